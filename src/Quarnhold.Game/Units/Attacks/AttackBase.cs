namespace Quarnhold.Game;

/// <summary>What attacks and heals share: a shot, and a wind-up that keeps pace with the animation.</summary>
public abstract class AttackBase : UnitPart
{
    private const float WindUpSeconds = 0.3f;

    private float pace = 1;

    /// <summary>The projectile. Skills swap it while they last.</summary>
    public Template? Bullet { get; set; }

    /// <summary>Seconds from the start of the animation to the blow.</summary>
    public float attackDelay => WindUpSeconds / pace;

    // Gained with every attack, from items.
    public float hitMithril { get; set; }
    public float hitExp { get; set; }
    public int hitHpCastle { get; set; }

    protected HeroInfo heroInfo => field ??= Node.Require<HeroInfo>();

    /// <summary>Slow attacks play at normal speed and wait longer; fast ones play faster.</summary>
    public void SetAttackSpeed(float speed)
    {
        pace = MathF.Max(speed, 1);
        animator.SetFloat(Anim.AttackSpeed, pace);
    }

    /// <summary>The animator forgets its parameters while the unit is off the field.</summary>
    protected override void OnEnable() => animator.SetFloat(Anim.AttackSpeed, pace);

    protected ProjectileBase TakeShot() => Pool.Spawn(Bullet!).Require<ProjectileBase>();
}
