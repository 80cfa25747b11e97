/*
 * Follows the spell from cast to burnt-out fire. CastAt works out both damages from the hero's
 * numbers and hands them to a pooled star through Fall. The star moves each physics step, strikes
 * what it touches and, once low enough, crashes: it spawns the fire, passes it the Burning record
 * and returns to the pool. The fire then strikes on its own routine, so it needs neither star nor
 * hero.
 */
namespace Quarnhold.Game;

/// <summary>A burning star falls from behind the clouds; what it touches loses all armour, and it leaves a fire.</summary>
public sealed class Armageddon() : AreaSkill(105)
{
    /// <summary>
    /// Added to the aimed point: aiming at (10, 0, 5) starts the star at (10, 50, -25), so it comes
    /// down at a slant.
    /// </summary>
    private static readonly Vector3 Sky = new(0, 50, -30);

    public required Template ArmageddonPref { get; init; }
    public float armageddonSpeed { get; init; } = 30;

    protected override void CastAt(Vector3 point)
    {
        Sound.PreArmageddonSound();
        var star = Pool.Spawn(ArmageddonPref, point + Sky, parent: WaveManager.Instance.SkillEffectContainer);
        star.Require<ArmageddonBase>()
            .Fall(
                point,
                armageddonSpeed,
                SpellDamage(Numbers.Value),
                new(
                    SpellShare(stat.groundDamage, Numbers.Value3),
                    SpellShare(stat.bossDamage, Numbers.Value3),
                    heroInfo.m_heroIdx,
                    Maths.RoundToInt(Numbers.Value2),
                    AreaAt(point)
                )
            );
    }
}

/// <summary>
/// What a fire left on the ground does: strikes the ground and the bosses in it once a second. Its damage keeps its
/// fractions.
/// </summary>
public readonly record struct Burning(float Ground, float Boss, int HeroIdx, int Strikes, SkillArea Area)
{
    /// <summary>
    /// Bosses are told apart by tag and take their own amount; anything else passed in takes the
    /// ground amount.
    /// </summary>
    public void Hit(IEnumerable<EnemyHpController> enemies)
    {
        foreach (var enemy in enemies)
            enemy.GetTrueDamage(enemy.Node.Tag == Tags.BossEnemy ? Boss : Ground, HeroIdx);
    }
}

/// <summary>The falling star of Armageddon.</summary>
public sealed class ArmageddonBase : Component, IContactBegin
{
    public required Template StrikeEffect { get; init; }
    public required Template FlameCloud { get; init; }

    private SkillDamage damage;
    private Burning cloud;
    private Vector3 targetPosition;
    private float speed;
    /// <summary>
    /// Physics steps since the star was enabled, added to the speed: from 30, the first step moves
    /// at 30 and the 21st at 50.
    /// </summary>
    private int acc;
    private bool isCrash;

    public void Fall(Vector3 target, float startSpeed, SkillDamage touch, Burning left) =>
        (targetPosition, speed, damage, cloud) = (target, startSpeed, touch, left);

    public void OnContactBegin(Collider other)
    {
        // Monsters of any kind count here, unlike the fire, which seeks only ground and boss
        // targets.
        if (isCrash || other.Node.Get<EnemyHpController>() is not { } enemy || !Tags.IsMonster(enemy.Node.Tag))
            return;
        // The blow comes before the armour is cleared, so only later blows meet an armour of 0.
        damage.Hit(enemy);
        enemy.armor = 0;
    }

    /// <summary>
    /// Pooled stars come back with old values. Fall sets the rest, so it must follow every spawn.
    /// </summary>
    protected override void OnEnable() => (isCrash, acc) = (false, 0);

    /// <summary>It gathers speed with every step.</summary>
    protected override void OnPhysicsStep()
    {
        // The fall ends by height, below 1, and not by reaching the target, so the star may land a
        // little off the aimed point.
        Node.Position += Vector3.Normalize(targetPosition - Node.Position) * (speed + acc) * Time.Delta;
        acc++;
        if (Node.Position.Y < 1 && !isCrash)
            Crash();
    }

    private void Crash()
    {
        isCrash = true;
        var ground = Node.Position with { Y = 0.2f };
        Pool.Spawn(StrikeEffect, ground);
        var fire = SkillEffectBase.Cover(
            FlameCloud,
            cloud.Area with
            {
                Centre = ground,
            },
            WaveManager.Instance.SkillEffectContainer
        );
        // The fire is drawn at height 0.2 but strikes round the star's own position, which must be
        // read before the star is returned.
        fire.Require<FlameCloudBase>().Init(cloud with { Area = cloud.Area with { Centre = Node.Position } });
        SoundManager.Instance.ArmageddonSound();
        CamShake.Instance.ShakeShot(duration: 0.3f, magnitude: 0.2f);
        Pool.Return(Node);
    }
}

/// <summary>The fire that Armageddon leaves where it lands.</summary>
public sealed class FlameCloudBase : Component
{
    public void Init(Burning burning) => Run(Burn(burning));

    /// <summary>
    /// Three strikes fall at about 0, 1 and 2 seconds, and the fire goes 0.3 seconds after the
    /// last. A count of zero or less still strikes once, as the check follows the blow.
    /// </summary>
    private IEnumerator<Wait> Burn(Burning burning)
    {
        yield return Wait.Frame;
        for (int strike = 1; ; strike++)
        {
            // Looks the area up anew each time, so monsters that walk in later are struck and
            // those that left are not.
            burning.Hit(burning.Area.Enemies(Targets.GroundAndBoss));
            if (strike >= burning.Strikes)
                break;
            yield return Wait.Seconds(1);
        }
        yield return Wait.Seconds(0.3f);
        Pool.Return(Node);
    }
}
