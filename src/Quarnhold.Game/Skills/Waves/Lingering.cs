namespace Quarnhold.Game;

/// <summary>An effect round the hero that strikes everything in a box about it on a beat, for a while.</summary>
public abstract class Lingering(int row) : InstantSkill(row)
{
    public required Template Pref { get; init; }

    protected abstract float Term { get; }

    protected abstract LingeringBase.Strike StrikeAt();

    protected override void Cast()
    {
        PlayCastMotion();
        var effect = Pool.Spawn(Pref, Node);
        var lingering = effect.Require<LingeringBase>();
        effect.LocalScale = new Vector3(Numbers.Range / lingering.Radius) / Node.Scale;
        lingering.Init(StrikeAt(), Numbers.Range, Term, Numbers.Duration);
    }
}

/// <summary>Startail: stars circle the hero and strike all round it every half second.</summary>
public sealed class Startail() : Lingering(103)
{
    protected override float Term => 0.5f;

    protected override LingeringBase.Strike StrikeAt()
    {
        var damage = SpellDamage(Numbers.Value);
        return enemies =>
        {
            Sound.StartailSound();
            damage.Hit(enemies);
        };
    }
}

/// <summary>Deathly Look: the hero's gaze takes a share of the health of all round it; bosses lose half as much.</summary>
public sealed class DeathlyLook() : Lingering(107)
{
    protected override float Term => Numbers.Value2;

    protected override LingeringBase.Strike StrikeAt()
    {
        int percentDamage = (int)(Numbers.Value * (stat.itemBonusSpellDamage + 100) * Percent);
        int heroIdx = heroInfo.m_heroIdx;
        return enemies =>
        {
            Sound.DLookSound();
            foreach (var enemy in enemies)
                enemy.GetTruePercentDamage(
                    enemy.Node.Tag == Tags.BossEnemy ? percentDamage * 0.5f : percentDamage,
                    heroIdx
                );
        };
    }
}

/// <summary>The lingering effect itself. It goes when it is done, or with its hero.</summary>
public sealed class LingeringBase : DespawnOnDisable
{
    public delegate void Strike(List<EnemyHpController> enemies);

    /// <summary>The half side of the box that its look was drawn for.</summary>
    public float Radius { get; init; } = 1;

    private (Strike Strike, float Range, float Term, float Duration)? armed;

    public void Init(Strike strike, float range, float term, float duration)
    {
        armed = (strike, range, term, duration);
        InitLingering();
    }

    /// <summary>Ticks again as it was last armed, beside any ticking that still runs; for the look to call.</summary>
    public void InitLingering()
    {
        if (armed is var (strike, range, term, duration))
            Run(Tick(strike, range, term, duration));
    }

    private IEnumerator<Wait> Tick(Strike strike, float range, float term, float duration)
    {
        for (float count = 0; count <= duration; count += term)
        {
            strike(new SkillArea(Node.Position, range, IsBox: true).Enemies(Targets.Monsters));
            yield return Wait.Seconds(term);
        }
        yield return Wait.Seconds(0.5f);
        Pool.Return(Node);
    }
}
