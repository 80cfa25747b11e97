namespace Quarnhold.Game;

/// <summary>
/// Freeze All: every monster on the ground and in the air is frozen and struck, every boss struck and slowed, one kind
/// a frame. In a dungeon it reaches only those near the hero.
/// </summary>
public sealed class IceAll() : InstantSkill(38)
{
    private const float DungeonReachSquared = 3000;
    private const float BossSlowPercent = 30;

    public required Template IceAllPref { get; init; }

    /// <summary>Whom the damage is credited to: the frost's own, not the caster's.</summary>
    public required int heroIdx { get; init; }

    /// <summary>Worked out when the numbers are loaded: a change of stats shows at the next load, not at the cast.</summary>
    private SkillDamage loaded;

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        loaded = SpellDamage(Numbers.Value) with { HeroIdx = heroIdx };
    }

    protected override void Cast()
    {
        var frost = Pool.Spawn(IceAllPref, new Vector3(0, 0, 40), parent: WaveManager.Instance.SkillEffectContainer);
        frost.LocalScale = new Vector3(1.5f);
        Run(CastSkillOpt(loaded, Numbers.Duration));
        Sound.FreezeSound();
    }

    private IEnumerator<Wait> CastSkillOpt(SkillDamage damage, float duration)
    {
        var waves = WaveManager.Instance;
        bool isDg = waves.isDg;
        foreach (var enemy in Reached(waves.spawnedMobList))
        {
            enemy.enemyMoveController?.Freeze(duration);
            damage.Hit(enemy);
        }
        yield return Wait.Frame;
        foreach (var enemy in Reached(waves.spawnedFlyMobList))
        {
            enemy.enemyMoveController?.Freeze(duration);
            damage.Hit(enemy);
        }
        yield return Wait.Frame;
        foreach (var enemy in Reached(waves.spawnedBossMobList))
        {
            damage.Hit(enemy);
            enemy.enemyMoveController?.Slow(BossSlowPercent, duration);
        }

        IEnumerable<EnemyHpController> Reached(List<EnemyHpController> list) =>
            list.ToArray()
                .Where(enemy =>
                    enemy.Node.InPlay
                    && enemy.Node.Tag != Tags.EnemyBuilding
                    && (!isDg || Vector3.DistanceSquared(enemy.Node.Position, Node.Position) <= DungeonReachSquared)
                );
    }
}

/// <summary>Ice Field: a sheet of ice where the monsters on the ground walk slower. It has no cooldown.</summary>
public sealed class IceField() : InstantSkill(LevelBuff.NoRow)
{
    public required Template IceGround { get; init; }

    protected override bool PaysFirst => true;

    protected override SkillNumbers ReadNumbers()
    {
        int level = heroInfo.m_level is >= 1 and <= 5 ? heroInfo.m_level : 8;
        return new(25 + 5 * level, 0, 0, 6.5f + 0.5f * level, 0, 15, 20 * level + 10);
    }

    protected override void Cast()
    {
        Pool.Spawn(IceGround, parent: WaveManager.Instance.SkillEffectContainer)
            .Require<IceGroundBase>()
            .InitIceGround(Numbers.Value, Numbers.Duration);
        ResetSkill();
    }
}

/// <summary>The ice: the monsters on the ground walk slower on it, until they leave it or it melts.</summary>
public sealed class IceGroundBase : SlowField
{
    protected override bool Reaches(string tag) => tag == Tags.Enemy;

    public void InitIceGround(float value, float duration)
    {
        Slow(value);
        Run(DespawnIceGround(duration));
    }

    private IEnumerator<Wait> DespawnIceGround(float duration)
    {
        yield return Wait.Seconds(duration);
        Pool.Return(Node);
    }
}

/// <summary>Ice Shot: the hero's shots become balls of frost that slow all round where they land.</summary>
public sealed class IceShot() : PassiveSkill(39)
{
    public required Template SlowBallPref { get; init; }

    protected override void OnValuesLoaded()
    {
        var ball = SlowBallPref.Original.Require<SlowBall>();
        (ball.range, ball.slowPercent, ball.duration) = (Numbers.Range, Numbers.Value, Numbers.Duration);
        attack.Bullet = SlowBallPref;
    }
}

/// <summary>
/// Ground that slows the monsters on it. Its slow is a share of its own in each monster's slow, taken back as the
/// monster leaves or the ground goes, so that slows from elsewhere keep theirs.
/// </summary>
public abstract class SlowField : Component, IContactBegin, IContactEnd
{
    private readonly Dictionary<StatController, float> slowed = [];
    private float slowPercent;

    protected abstract bool Reaches(string tag);

    /// <summary>Monsters that stand on it already are noticed at the next step.</summary>
    protected void Slow(float percent) => slowPercent = percent;

    public void OnContactBegin(Collider other)
    {
        if (slowPercent > 0 && Reaches(other.Node.Tag) && other.Node.Get<StatController>() is { } unit)
            if (slowed.TryAdd(unit, slowPercent))
                Change(unit, slowPercent);
    }

    public void OnContactEnd(Collider other)
    {
        if (other.Node.Get<StatController>() is { } unit && slowed.Remove(unit, out float share))
            Change(unit, -share);
    }

    protected override void OnDisable() => Lift();

    protected void Lift()
    {
        slowPercent = 0;
        foreach (var (unit, share) in slowed)
            Change(unit, -share);
        slowed.Clear();
    }

    private static void Change(StatController unit, float share)
    {
        unit.minusMoveSpeedPercent += share;
        unit.calculateStat();
    }
}
