namespace Quarnhold.Game;

/// <summary>
/// A skill that strikes the whole field, kind by kind and a frame apart: the ground, then the air, then the bosses. In
/// the dungeon it reaches only those near its hero.
/// </summary>
public abstract class FieldStrike(int row) : InstantSkill(row)
{
    private const float DungeonReach = 3000;

    protected abstract void StrikeOne(EnemyHpController enemy, Targets kind);

    protected void StrikeAll() => Run(Groups());

    private IEnumerator<Wait> Groups()
    {
        var waves = WaveManager.Instance;
        Strike(waves.spawnedMobList, Targets.Ground);
        yield return Wait.Frame;
        Strike(waves.spawnedFlyMobList, Targets.Fly);
        yield return Wait.Frame;
        Strike(waves.spawnedBossMobList, Targets.Boss);
    }

    private void Strike(List<EnemyHpController> live, Targets kind)
    {
        foreach (var enemy in live.ToList())
        {
            if (enemy.IsGone() || !enemy.Node.InPlay || enemy.Node.Tag == Tags.EnemyBuilding)
                continue;
            if (WaveManager.Instance.isDg && SquaredDistanceTo(enemy.Node) > DungeonReach)
                continue;
            StrikeOne(enemy, kind);
        }
    }
}

/// <summary>Battle Cry: every enemy is struck and stunned, a boss for half the time.</summary>
public sealed class BattleCry() : FieldStrike(111)
{
    private SkillDamage damage;

    /// <summary>The shout, rolling out from the hero.</summary>
    public required Template SkillParticle { get; init; }

    protected override void Cast()
    {
        int Nearest(float own) =>
            Maths.RoundToInt(own * Numbers.Value * Percent * (stat.itemBonusSpellDamage + 100) * Percent);
        damage = new(Nearest(stat.groundDamage), Nearest(stat.bossDamage), Nearest(stat.flyDamage), heroInfo.m_heroIdx);
        StrikeAll();
        StopOffInSkillMotion(1);
        PlayCastMotion();
        Pool.Spawn(SkillParticle, Node.Position);
        Sound.BattleCrySound();
        Ui.ShowCastBadge(this);
        Sound.SpellCast1Sound();
    }

    protected override void StrikeOne(EnemyHpController enemy, Targets kind)
    {
        damage.Hit(enemy);
        enemy.enemyStateController.Stun(kind == Targets.Boss ? Numbers.Duration * 0.5f : Numbers.Duration);
    }
}

/// <summary>Abysm: every enemy loses a share of its maximum HP; a boss takes a share of the hero's damage.</summary>
public sealed class Abysm() : FieldStrike(93)
{
    /// <summary>The darkness that falls over the field.</summary>
    public required Template AbysmEffect { get; init; }

    private int bossDamage;

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        bossDamage = (int)(stat.finalDamage * Numbers.Value2 * Percent * (stat.itemBonusSpellDamage + 100) * Percent);
    }

    protected override void Cast()
    {
        StrikeAll();
        Sound.AbysmSound();
        Pool.Spawn(AbysmEffect, WaveManager.Instance.isDg ? Node.Position : Vector3.Zero);
    }

    protected override void StrikeOne(EnemyHpController enemy, Targets kind)
    {
        if (kind == Targets.Boss)
            enemy.GetTrueDamage(bossDamage, heroInfo.m_heroIdx);
        else
            enemy.GetTruePercentDamage(Numbers.Value, heroInfo.m_heroIdx);
    }
}

/// <summary>Jump Clap: a leap, and a second later the blow all round where the hero lands.</summary>
public sealed class JumpClap() : InstantSkill(68)
{
    private const float LeapSeconds = 1;

    public required Template SkillParticle { get; init; }

    /// <summary>Of the last time that the numbers were loaded.</summary>
    private SkillDamage damage;

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        damage = SpellDamage(Numbers.Value) with { Fly = 0 };
    }

    protected override void Cast()
    {
        StopOffInSkillMotion(LeapSeconds);
        PlayCastMotion();
        // The blow is due once the hero has leapt, even if the hero leaves the field in the air.
        After(LeapSeconds, DamageStart);
        SkillEffectBase.Cover(SkillParticle, new SkillArea(Node.Position, Numbers.Range));
        CamShake.Instance.ShakeShot(0.3f, 0.2f);
        Sound.SupaKickSound();
        Sound.SupaKickLandSound();
    }

    private void DamageStart() =>
        damage.Hit(new SkillArea(Node.Position, Numbers.Range).Enemies(Targets.GroundAndBoss));
}

/// <summary>Kamaro's railgun: every so many shots of his gun, a laser burns through all in its path.</summary>
public sealed class NewRailgun() : PassiveSkill(113)
{
    public required Template LazerPref { get; init; }

    /// <summary>Kept between battles.</summary>
    public int lazerCount { get; private set; }

    private int lazerTerm => (int)Numbers.Value2;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (attack is KamaroAttack gun)
            gun.Shooting += CastSkill;
    }

    protected override void OnDisable()
    {
        if (attack is KamaroAttack gun)
            gun.Shooting -= CastSkill;
    }

    /// <summary>Counts one shot. A star-up may lower the term below the count, which then fires at once.</summary>
    public void CastSkill(EnemyHpController target)
    {
        UpdateSkillValue();
        lazerCount++;
        if (lazerTerm <= 0 || lazerCount < lazerTerm)
            return;
        animator.Cue(Anim.Skill);
        var muzzle = Node.Position + Vector3.UnitY * stat.height / 2;
        var laser = Pool.Spawn(LazerPref, muzzle, Node.Rotation);
        laser.LookAt(target.Node.Position + Vector3.UnitY * (target.stat.flyHeight + target.stat.height / 2));
        var damage = SpellDamage(Numbers.Value);
        var beam = laser.Require<LazerBase>();
        (beam.groundDamage, beam.flyDamage, beam.bossDamage, beam.heroIdx) = (
            damage.Ground,
            damage.Fly,
            damage.Boss,
            heroInfo.m_heroIdx
        );
        beam.InitLazer();
        Sound.RailgunSound();
        lazerCount = 0;
    }
}
