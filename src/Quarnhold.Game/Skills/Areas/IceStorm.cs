namespace Quarnhold.Game;

/// <summary>Ice Storm: a field that strikes all monsters in it once a second and slows those that walk in it.</summary>
public sealed class IceStorm() : AreaSkill(89)
{
    public required Template IceStormPref { get; init; }

    public override bool AimsAtBox => true;

    protected override void CastAt(Vector3 point)
    {
        Cover(IceStormPref, point, Numbers.Duration + IceStormBase.LeaveSeconds)
            .Require<IceStormBase>()
            .InitBlizzard(LoadedDamage, Numbers.Value2, Numbers.Duration, AreaAt(point));
        Sound.FreezeSound();
    }
}

/// <summary>The storm's field.</summary>
public sealed class IceStormBase : SlowField
{
    public const float LeaveSeconds = 0.5f;
    private const float Term = 1;

    protected override bool Reaches(string tag) => Tags.IsMonster(tag);

    public void InitBlizzard(SkillDamage damage, float slow, float duration, SkillArea area)
    {
        Slow(slow);
        Run(Blow(damage, duration, area with { IsBox = true }));
    }

    private IEnumerator<Wait> Blow(SkillDamage damage, float duration, SkillArea area)
    {
        for (float elapsed = 0; elapsed <= duration; elapsed += Term)
        {
            damage.Hit(area.Enemies(Targets.Monsters));
            yield return Wait.Seconds(Term);
        }
        Lift();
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
