namespace Quarnhold.Game;

/// <summary>
/// Turns a unit's decision to strike into damage. The caller chooses the target and paces the attacks.
/// </summary>
public partial class Attack : AttackBase
{
    public const int NUM_MULTISHOT = 6;

    private const float Percent = 0.01f;

    /// <summary>
    /// Blows that are being wound up. Each keeps its own values, since a volley starts several at once.
    /// </summary>
    private readonly List<Blow> windingUp = [];
    private readonly List<Collider> colliders = [];

    /// <summary>An archer's arrows, by the type that research has bought.</summary>
    public IReadOnlyList<Template> Bullets { get; init; } = [];

    /// <summary>Settled when the unit is created: it had no shot then.</summary>
    public bool isMelee { get; private set; }

    /// <summary>The radius of a melee blow; 0 strikes the target alone.</summary>
    public float splashRange { get; set; }
    public Template? SplashEffect { get; set; }
    public float deArmorPercent { get; set; }
    public float poisonDamagePercent { get; set; }

    public void ChangeArcherBullet()
    {
        if (Node.Tag == Tags.Archer)
            Bullet = Bullets[TroopManager.Instance.typeArrow];
    }

    protected override void OnCreate() => isMelee = Bullet is null;

    protected override void OnDisable() => windingUp.Clear();

    protected override void OnFrame()
    {
        for (int i = 0; i < windingUp.Count; )
        {
            var blow = windingUp[i];
            if (blow.DueAt > Time.Now)
            {
                i++;
                continue;
            }
            windingUp.RemoveAt(i);
            if (blow.Enemy is { } enemy)
                Deliver(blow, enemy);
            else
                ShootDefender(blow);
        }
    }

    private Vector3 Muzzle => Node.Position + Vector3.UnitY * stat.CentreHeight;

    private void BreakArmor(Health victim)
    {
        if (deArmorPercent <= 0 || !victim.IsAlive)
            return;
        if (victim.stat.deArmorPercent != deArmorPercent)
        {
            victim.stat.deArmorPercent = deArmorPercent;
            victim.stat.calculateStat();
        }
        victim.stateController.DecreasedArmor();
    }

    /// <param name="Enemy">The target's health when an ally strikes; null when an enemy does.</param>
    /// <param name="Damage">Before the critical multiplier.</param>
    /// <param name="Shift">How far beside the shooter, along x, the shot starts.</param>
    private readonly record struct Blow(
        float DueAt,
        Node Target,
        float Damage,
        EnemyHpController? Enemy = null,
        bool IsCritical = false,
        float Shift = 0
    );
}
