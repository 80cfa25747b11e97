namespace Quarnhold.Game;

/// <summary>
/// Raises the fallen of the front line, those still falling and those already gone, with a share of their HP, and heals
/// those who stand. In the dungeon the raised gather round the caster.
/// </summary>
public abstract class Revival(int row) : InstantSkill(row)
{
    private static readonly Vector3[] DgRevivePosition = [new(2, 0, 0), new(-2, 0, 0), new(0, 0, 2), new(0, 0, -2)];

    public required Template RevivePref { get; init; }

    protected float revivePercent => Numbers.Value;

    protected abstract void Heal(HPController standing);

    protected abstract void OnRaised(HPController raised);

    protected abstract void PlaySound();

    public override void CastSkill()
    {
        if (heroInfo.m_star != 0)
            base.CastSkill();
    }

    protected override void Cast()
    {
        int gathered = 0;
        foreach (var unit in FrontLine.Revivable)
        {
            var hp = unit.Require<HPController>();
            if (unit.InPlay && !hp.isDead)
                Heal(hp);
            else
                Raise(hp, ref gathered);
        }
        PlaySound();
        PlayCastMotion();
    }

    private void Raise(HPController hp, ref int gathered)
    {
        var unit = hp.Node;
        bool wasFalling = unit.InPlay;
        hp.StopRoutines();
        hp.KillDieCoroutine();
        if (wasFalling)
            foreach (var skill in unit.GetAll<ActiveSkill>())
                skill.ResetSkill();
        unit.Show();
        bool isDg = WaveManager.Instance.isDg;
        if (isDg)
            unit.Position =
                Node.Position + (gathered < DgRevivePosition.Length ? DgRevivePosition[gathered++] : default);
        if (unit.Get<TankerMoveController>() is { } mover)
        {
            (mover.target, mover.isGo, mover.heroState) = (null, false, MoveBase.HeroState.idle);
            // In the dungeon one that had gone waits off its agent until the squad is steered or stands guard.
            if (!isDg)
                (mover.agent.Enabled, mover.agent.Stopped) = (true, false);
            else if (wasFalling)
                mover.agent.Stopped = false;
            else
                mover.agent.Enabled = false;
        }
        var figure = unit.Require<Animator>();
        figure.Rebind();
        figure.SetFlag(Anim.Die, false);
        figure.Cue(Anim.Revive);
        hp.HPreset(revivePercent);
        OnRaised(hp);
        Pool.Spawn(RevivePref, unit.Position);
    }
}

/// <summary>Resurrection: the raised and the healed alike are unhurtable for a while.</summary>
public sealed class Resurrection() : Revival(101)
{
    public required Template InvEffect { get; init; }

    protected override void Heal(HPController standing)
    {
        FrontLine.Ward(standing, Numbers.Duration, WaveManager.Instance.isDg ? null : InvEffect);
        standing.GetHealPercent(revivePercent);
    }

    protected override void OnRaised(HPController raised) => FrontLine.Ward(raised, Numbers.Duration, InvEffect);

    protected override void PlaySound() => Sound.ResurrectionSound();
}

/// <summary>Rewind: it raises and heals, and no more.</summary>
public sealed class ReviveAllTankers() : Revival(43)
{
    protected override void Heal(HPController standing) => standing.GetHealPercent(revivePercent);

    protected override void OnRaised(HPController raised) { }

    protected override void PlaySound() => Sound.ReviveSound();
}
