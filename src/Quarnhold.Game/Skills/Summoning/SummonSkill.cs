namespace Quarnhold.Game;

/// <summary>
/// A skill that brings units into the field for a while. They stand off the hero, or off the middle of the line when
/// the castle is defended, and wait a moment before they move.
/// </summary>
public abstract class SummonSkill(int row) : InstantSkill(row)
{
    private const float WakeSeconds = 0.3f;

    /// <summary>Shown where each unit appears.</summary>
    public required Template SkillParticle { get; init; }

    protected static Node Container => WaveManager.Instance.SummonedContainer;

    /// <summary>What appears with each unit, if anything.</summary>
    protected virtual Template? Arrival => SkillParticle;

    /// <summary>Where a unit stands that is so far to the side and so far ahead.</summary>
    protected Vector3 Place(float offset, float forward)
    {
        var hero = Node.Position;
        return WaveManager.Instance.isDg ? new(hero.X + offset, 0, hero.Z)
            : TroopManager.Instance.frontTroopCase != TroopManager.DefenceLayout
                ? new(hero.X + offset, 0, hero.Z + forward)
            : new(offset, 0, hero.Z + forward);
    }

    /// <summary>The summoner's level, raised by the research into summoning.</summary>
    protected int ResearchedLevel => heroInfo.m_level + 5 * UIManager.Instance.SummonSkeletonLv;

    /// <summary>
    /// Spawns one unit of the summoner's star, which leaves when its time is up or the battle ends. Its agent stays
    /// on only for a unit that is paused on the spot right after (a clone's pose), which the pause needs.
    /// </summary>
    protected Node Summon(Template unit, Vector3 at, int level, Node? parent = null, bool agentOn = false)
    {
        var summoned = Pool.Spawn(unit, at, parent: parent ?? Container);
        var mover = summoned.Require<TankerMoveController>();
        (mover.Enabled, mover.agent.Enabled, mover.isSetComplete) = (true, agentOn, false);
        mover.originPos = at;
        mover.AttackPosCal();
        (mover.stat.level, mover.stat.star) = (level, heroInfo.m_star);
        mover.stat.statControllerUpdate();
        mover.hpController.HPreset();
        summoned.Require<SummonedBase>().InitSummoned(Numbers.Duration);
        mover.heroState = MoveBase.HeroState.idle;
        Run(setCompleteTrue(mover));
        if (Arrival is { } effect)
            Pool.Spawn(effect, at);
        return summoned;
    }

    /// <summary>Takes a unit of an earlier cast off the field, with a puff where it stood.</summary>
    protected static void Dismiss(ref Node? unit, Template? despawnEffect)
    {
        if (unit is { InPlay: true } && despawnEffect is not null)
            Pool.Spawn(despawnEffect, unit.Position);
        if (unit is { InPlay: true })
            Pool.Return(unit);
        unit = null;
    }

    private static IEnumerator<Wait> setCompleteTrue(TankerMoveController mover)
    {
        yield return Wait.Seconds(WakeSeconds);
        mover.isSetComplete = true;
    }
}

/// <summary>Units in a row that spreads out to both sides in turn.</summary>
public abstract class RowSummon(int row, float spacing, int most, float forward) : SummonSkill(row)
{
    public required Template Skeleton { get; init; }

    protected abstract int Count { get; }

    protected virtual int Level => ResearchedLevel;

    protected virtual void OnSummoned(Node unit) => Sound.Summon2Sound();

    protected override void Cast()
    {
        for (int i = 0; i < Math.Min(Count, most); i++)
        {
            float offset = spacing * (i / 2 + 1) * (i % 2 == 0 ? 1 : -1);
            OnSummoned(Summon(Skeleton, Place(offset, forward), Level));
        }
    }
}

/// <summary>Elite skeletons.</summary>
public sealed class SummonSkeleton() : RowSummon(25, spacing: 2, most: 8, forward: 12)
{
    protected override int Count => (int)Numbers.Value;

    protected override void OnSummoned(Node unit) => Sound.SummonSound();

    protected override void Cast()
    {
        base.Cast();
        PlayCastMotion();
    }
}

/// <summary>A pair of skeletons.</summary>
public sealed class SummonSkeleton2() : RowSummon(64, spacing: 2, most: 2, forward: 15)
{
    protected override int Count => 2;
}

/// <summary>Tree spirits, of the summoner's own level.</summary>
public sealed class ForceOfNature() : RowSummon(76, spacing: 3, most: 6, forward: 15)
{
    public required Template SummonEffect { get; init; }

    protected override int Count => (int)MathF.Round(Numbers.Value);
    protected override int Level => heroInfo.m_level;

    protected override void OnSummoned(Node unit)
    {
        Pool.Spawn(SummonEffect, unit.Position);
        Sound.Summon2Sound();
    }
}

/// <summary>The old god: one at a time, and a new one replaces the old.</summary>
public sealed class SummonOldGod() : SummonSkill(94)
{
    private Node? oldGod;

    public required Template OldGodPref { get; init; }
    public required Template DespawnEffect { get; init; }

    protected override void Cast()
    {
        Sound.SummonOldGodSound();
        Dismiss(ref oldGod, DespawnEffect);
        var at =
            WaveManager.Instance.isDg || TroopManager.Instance.frontTroopCase != TroopManager.DefenceLayout
                ? Place(2, 15)
                : new Vector3(2, 0, Node.Position.Z + 20);
        oldGod = Summon(OldGodPref, at, ResearchedLevel);
    }
}

/// <summary>
/// Five knights of death at most, in five places; a new cast replaces those of the last, place by place.
/// </summary>
public sealed class KnightsOfDeath() : SummonSkill(108)
{
    private static readonly float[] SpawnPositions = [0, 2.2f, -2.2f, 4.4f, -4.4f];

    private readonly Node?[] deathKnights = new Node?[SpawnPositions.Length];

    public required IReadOnlyList<Template> DeathKnights { get; init; }
    public required Template DespawnParticle { get; init; }

    protected override void Cast()
    {
        for (int i = 0; i < Math.Min(DeathKnights.Count, deathKnights.Length); i++)
        {
            Sound.SummonSound();
            Dismiss(ref deathKnights[i], DespawnParticle);
            var knight = Summon(DeathKnights[i], Place(SpawnPositions[i], 12), heroInfo.m_level);
            // An advance order leads it to the rally point of its new place, not of the place it had last time.
            knight.Require<TankerMoveController>().SetAtkPos();
            deathKnights[i] = knight;
        }
        PlayCastMotion();
    }
}

/// <summary>A golem that stands in front of the castle for half a minute; its numbers grow with the hero's level.</summary>
public sealed class SummonGolem() : SummonSkill(0)
{
    private const int TopLevel = 8;
    private static readonly Vector3 SpawnPosition = new(0, 0, 10);

    public required Template Golem { get; init; }

    /// <summary>It comes without a flourish.</summary>
    protected override Template? Arrival => null;

    /// <summary>Its numbers go by the hero's level alone.</summary>
    protected override bool HasStar => true;

    protected override SkillNumbers ReadNumbers()
    {
        int level = heroInfo.m_level is >= 1 and <= TopLevel ? heroInfo.m_level : TopLevel;
        return new(0, 0, 0, Duration: 30, 0, CoolTime: 40, Cost: 5 * level + 25);
    }

    protected override void Cast() =>
        Summon(Golem, SpawnPosition, heroInfo.m_level, TroopManager.Instance.TroopContainer);
}
