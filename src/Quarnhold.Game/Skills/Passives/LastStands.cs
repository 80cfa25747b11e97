namespace Quarnhold.Game;

/// <summary>
/// An explosion a moment after the hero falls in a running battle, once for each time that it takes the field.
/// </summary>
public abstract class DeathBomb(int row) : PassiveSkill(row)
{
    private const float EffectDelay = 0.5f;
    private const float BlastDelay = 0.3f;

    private SkillDamage damage;
    private bool hasGoneOff;

    public Template? BombEffect { get; init; }

    protected virtual bool IsFighting =>
        WaveManager.Instance.state
            is WaveManager.State.Spawning
                or WaveManager.State.SpawnEnd
                or WaveManager.State.Conquer
                or WaveManager.State.Raid
                or WaveManager.State.Event;

    protected override bool ReloadsOnReturn => true;

    protected override void OnValuesLoaded() => damage = SpellDamage(Numbers.Value) with { Fly = 0 };

    protected override void OnEnable()
    {
        base.OnEnable();
        hasGoneOff = false;
    }

    protected override void OnFrame()
    {
        // A unit that has just come on the field may read 0 HP for a frame; only a fall sets it off.
        if (hasGoneOff || !hpController.isDead || !IsFighting)
            return;
        hasGoneOff = true;
        Run(Bomb());
    }

    protected override void OnQuit() => hasGoneOff = true;

    private IEnumerator<Wait> Bomb()
    {
        yield return Wait.Seconds(EffectDelay);
        if (BombEffect is not null)
        {
            Pool.Spawn(BombEffect, Node.Position + Node.Forward);
            Sound.ExplosionSound();
        }
        yield return Wait.Seconds(BlastDelay);
        damage.Hit(new SkillArea(Node.Position, Numbers.Range).Enemies(Targets.GroundAndBoss));
    }
}

/// <summary>Last Bomb.</summary>
public sealed class BombDeath() : DeathBomb(2);

/// <summary>Last Breath, which also goes off in the dungeon.</summary>
public sealed class LastBreath() : DeathBomb(85)
{
    protected override bool IsFighting => base.IsFighting || WaveManager.Instance.isDg;
}

/// <summary>
/// Deathly Look: on a beat, every enemy in a square round the hero loses a share of its maximum HP, a boss a share of
/// the hero's damage instead.
/// </summary>
public sealed class NewDeathlyLook() : PassiveSkill(107)
{
    private readonly Loan look = new();
    private Routine? deathlyLookCor;
    private int finalBossDamage;

    // The numbers stay loaded when the hero leaves the field, so that a hero brought back looks and strikes again.
    private bool loaded;

    public required Template DeathlyLookPref { get; init; }

    private float dmgPerTick => Numbers.Value;
    private float term => Numbers.Value2;

    protected override void OnValuesLoaded()
    {
        finalBossDamage = SpellDamage(Numbers.Value3).Boss;
        loaded = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        deathlyLookCor?.Stop();
        deathlyLookCor = Run(Init());
    }

    protected override void OnDisable() => look.TakeBack();

    protected override void OnPhysicsStep()
    {
        var state = WaveManager.Instance.state;
        bool shows =
            loaded
            && state is not (WaveManager.State.Wait or WaveManager.State.Clear)
            && !GameManager.Instance.isGameOver;
        if (shows && !look.IsOut)
            look.Wear(Node, DeathlyLookPref).LocalScale = new Vector3(Numbers.Range);
        else if (!shows)
            look.TakeBack();
    }

    private IEnumerator<Wait> Init()
    {
        while (true)
        {
            if (!Battlefield.IsWaiting && loaded)
                foreach (
                    var enemy in new SkillArea(Node.Position, Numbers.Range, IsBox: true).Enemies(Targets.Monsters)
                )
                    if (enemy.Node.Tag == Tags.BossEnemy)
                        enemy.GetTrueDamage(finalBossDamage, heroInfo.m_heroIdx);
                    else
                        enemy.GetTruePercentDamage(dmgPerTick, heroInfo.m_heroIdx);
            yield return term > 0 ? Wait.Seconds(term) : Wait.Frame;
        }
    }
}

/// <summary>
/// Berserker: below a tenth of its HP the hero makes a last stand, unhurt and enraged for a while, and then falls.
/// </summary>
public sealed class LastPower() : PassiveSkill(3)
{
    private const float Threshold = 0.1f;

    private readonly Loan rage = new();
    private bool hasFired;

    public required Template LastPowerEffectL { get; init; }
    public required Template LastPowerEffectR { get; init; }

    public bool IsStanding => rage.IsOut;

    protected override bool ReloadsOnReturn => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        hasFired = false;
    }

    protected override void OnDisable() => EndStand();

    protected override void OnFrame()
    {
        if (hasFired || Battlefield.IsWaiting || !isInit)
            return;
        var hp = hpController;
        // Written as "not below" so that a unit without HP yet (0 of 0) makes no stand.
        if (!((float)hp.currentHp / hp.totalHp < Threshold))
            return;
        hasFired = true;
        bool wasFalling = hp.isDead;
        hp.KillDieCoroutine();
        hp.StopRoutines();
        hp.HPreset(Threshold * 100);
        hp.currentHp = Math.Max(hp.totalHp / 10, 1);
        hp.HPbar();
        animator.SetFlag(Anim.Die, false);
        animator.Cue(wasFalling ? Anim.LastPower : Anim.Skill);
        if (Node.Get<TankerMoveController>() is { } mover)
            (mover.heroState, mover.target, mover.agent.Stopped) = (MoveBase.HeroState.idle, null, false);
        Run(InitLastPower());
    }

    private IEnumerator<Wait> InitLastPower()
    {
        hpController.SetInv(true);
        rage.Wear(Node, LastPowerEffectL);
        rage.Wear(Node, LastPowerEffectR);
        rage.Raise(stat, Numbers.Value, static (unit, by) => unit.bonusMoveSpeedPercent += by);
        rage.Raise(stat, Numbers.Value2, static (unit, by) => unit.bonusAttackSpeedPercent += by);
        rage.Raise(stat, Numbers.Value3, static (unit, by) => unit.bonusAttackDamagePercent += by);
        Sound.LastPowerSound();
        yield return Wait.Seconds(Numbers.Duration);
        EndStand();
        hpController.ForceDeath();
    }

    private void EndStand()
    {
        if (!rage.IsOut)
            return;
        hpController.SetInv(false);
        rage.TakeBack();
    }
}

/// <summary>Unhurt for a few seconds in every ten, in one rhythm from the last time that the numbers were loaded.</summary>
public sealed class SelfInvincibilityTerm() : PassiveSkill(8)
{
    private const float Rhythm = 10;

    private readonly Loan ward = new();
    private Routine? rhythm;

    public required Template InvParticle { get; init; }

    protected override bool ReloadsOnReturn => true;

    protected override void OnValuesLoaded()
    {
        EndWard();
        rhythm = Run(InitInvincibility());
    }

    protected override void OnDisable() => EndWard();

    private IEnumerator<Wait> InitInvincibility()
    {
        while (true)
        {
            yield return Wait.Seconds(MathF.Max(Rhythm - Numbers.Duration, 0));
            hpController.SetInv(true);
            ward.Wear(Node, InvParticle);
            yield return Wait.Seconds(Numbers.Duration);
            hpController.SetInv(false);
            ward.TakeBack();
        }
    }

    private void EndWard()
    {
        rhythm?.Stop();
        rhythm = null;
        if (!ward.IsOut)
            return;
        hpController.SetInv(false);
        ward.TakeBack();
    }
}
