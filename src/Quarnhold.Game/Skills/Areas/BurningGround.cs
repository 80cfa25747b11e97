namespace Quarnhold.Game;

/// <summary>
/// A fire on the aimed point that strikes the ground and the bosses in it once a second, the first time at once. It
/// burns on the hero's own time: when the hero leaves, its fires go out.
/// </summary>
public abstract class BurningGround(int row) : AreaSkill(row)
{
    private readonly List<(Node Flame, int Life)> burning = [];

    public required Template Flame { get; init; }

    protected abstract int Strikes { get; }

    protected virtual void OnStrike() { }

    protected override void CastAt(Vector3 point)
    {
        var flame = Cover(Flame, point);
        burning.Add((flame, flame.Life));
        Run(Burn(AreaAt(point), flame));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var flame in burning)
            PutOut(flame);
        burning.Clear();
    }

    /// <summary>Each cast puts out its own fire, also when a later one still burns.</summary>
    private IEnumerator<Wait> Burn(SkillArea area, Node flame)
    {
        var (damage, strikes) = (LoadedDamage, Strikes);
        for (int strike = 1; ; strike++)
        {
            damage.Hit(area.Enemies(Targets.GroundAndBoss));
            OnStrike();
            if (strike >= strikes)
                break;
            yield return Wait.Seconds(1);
        }
        yield return Wait.Seconds(0.3f);
        var own = burning.Find(entry => entry.Flame == flame);
        burning.Remove(own);
        PutOut(own);
    }

    /// <summary>A fire that the battle's end has swept up may be burning somewhere else by now.</summary>
    private static void PutOut((Node Flame, int Life) fire)
    {
        if (fire.Flame is { } flame && flame.Life == fire.Life && flame.Active)
            Pool.Return(flame);
    }
}

/// <summary>Fire Storm: one strike more than its whole seconds, with a crash of fire each time.</summary>
public sealed class FireStorm() : BurningGround(21)
{
    protected override int Strikes => (int)Numbers.Duration + 1;

    protected override void CastAt(Vector3 point)
    {
        base.CastAt(point);
        Sound.FireWallSound();
    }

    protected override void OnStrike() => Sound.MeteorSound();
}

/// <summary>Flame Cloud: as many strikes as its rounded seconds, at least one.</summary>
public sealed class FlameCloud() : BurningGround(106)
{
    protected override int Strikes => Maths.RoundToInt(Numbers.Duration);

    protected override void CastAt(Vector3 point)
    {
        base.CastAt(point);
        Sound.FlameCloudSound();
    }
}
