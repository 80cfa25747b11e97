namespace Quarnhold.Content;

/// <summary>One phase of a day: a pack of one kind, with a king at its head or without.</summary>
/// <param name="IsPresented">It stands close together, for its close-up.</param>
/// <param name="Toughness">How many times as hard to wear down as its kind.</param>
/// <param name="Might">How many times as hard as its kind it hits.</param>
public readonly record struct Pack(
    Grell Kind,
    int Count,
    King? Leader = null,
    bool IsPresented = false,
    float Toughness = 1,
    float Might = 1
);

/// <summary>
/// Lays out every day of the wave table from two curves (how many packs, how large) and a few rules: a newcomer
/// leads its first day, a king leads his, the latest kinds are the most common, and each day has a theme.
/// </summary>
public static class WavePlan
{
    public const int Days = 526;
    public const float SecondsBetweenPacks = 3;

    /// <summary>How many packs a day past the table brings.</summary>
    public const int LoopPacks = 14;

    /// <summary>How many of the latest kinds make up the regular army.</summary>
    private const int KindsInService = 6;

    /// <summary>One pack in so many is of a kind that has left the regular army.</summary>
    private const int VeteranOdds = 7;

    /// <summary>
    /// The packs of a king's day against the usual: they gather while the walls shoot at the king, and storm the
    /// castle if his blows have cleared the front line.
    /// </summary>
    private const float KingsEscort = 1.1f;

    /// <summary>
    /// How many of the oldest kind walk in a king's own group, against the day's pack size. They set out with him and
    /// overtake him, so the walls no longer shoot him alone: every troop cuts them down alike and a heavy arrow is
    /// wasted on them, and a king's day turns less on one hero's bow.
    /// </summary>
    private static readonly Curve KingsRabble = new((10, 1.5f), (20, 3));

    /// <summary>The later kings walk out alone.</summary>
    private const int RabbleDays = 100;

    /// <summary>Two ranks behind the king: the deepest that the field holds behind the spawn line.</summary>
    private const int LargestRabble = 14;

    private const int NewcomersPresented = 3;
    private const int LoopKinds = 19;

    private static readonly Curve Packs = new(
        (1, 2),
        (3, 3),
        (5, 4),
        (10, 5),
        (30, 7),
        (100, 10),
        (250, 13),
        (Days, 16)
    );
    private static readonly Curve PackSize = new((1, 2), (5, 3), (10, 4), (30, 5.5f), (100, 8), (250, 10), (Days, 12));

    /// <summary>The packs of a day, in the order of their release.</summary>
    public static List<Pack> Of(int day)
    {
        var (packs, size) = ((int)Packs.At(day), PackSize.At(day));
        var plan = new List<Pack>();
        var known = Introductions.Kinds.Count(kind => kind.Day <= Math.Max(day, 1));

        if (Introductions.KindOn(day) is { } newcomer)
            plan.Add(
                new Pack(
                    (Grell)newcomer,
                    Math.Min(Headcount((Grell)newcomer, size), NewcomersPresented),
                    IsPresented: true
                )
            );
        if (Introductions.KingOn(day) is { } king)
        {
            plan.Add(new Pack(Grell.Conster, Rabble(day), (King)king));
            size *= KingsEscort;
        }

        var rolls = new Rolls(day);
        var theme = plan is [{ Leader: null } first] ? first.Kind : Regular(known, ref rolls);
        while (plan.Count < packs)
        {
            var kind =
                plan.Count % 3 == 1 ? theme
                : rolls.Roll(VeteranOdds) == 0 ? (Grell)rolls.Roll(known)
                : Regular(known, ref rolls);

            // A day builds up: its last packs are half again as large as its first.
            var swell = 0.8f + 0.4f * plan.Count / (packs - 1);
            plan.Add(new Pack(kind, Headcount(kind, size * swell)));
        }
        return plan;
    }

    /// <summary>The rabble that walks in a king's group on his day.</summary>
    private static int Rabble(int day) =>
        day > RabbleDays
            ? 0
            : Math.Min(Headcount(Grell.Conster, PackSize.At(day) * KingsRabble.At(day)), LargestRabble);

    /// <summary>
    /// The packs that the days past the table draw from: the later kinds, and their kings with an escort.
    /// </summary>
    public static IEnumerable<Pack> LoopPool()
    {
        var size = PackSize.At(Days);
        var kinds = Enum.GetValues<Grell>()[^LoopKinds..];
        foreach (var scale in (float[])[0.6f, 0.9f])
        {
            foreach (var kind in kinds)
                yield return new Pack(kind, Headcount(kind, size * scale));
        }
        yield return new Pack(Grell.Zic, 3, King.Zic);
        yield return new Pack(Grell.BlackDragon, 3, King.BlackDragon);
        yield return new Pack(Grell.FanaticShieldman, 4, King.Das);
    }

    /// <summary>Draws from the kinds in service; the better of two rolls favours the latest.</summary>
    private static Grell Regular(int known, ref Rolls rolls)
    {
        var inService = Math.Min(known, KindsInService);
        return (Grell)(known - 1 - Math.Min(rolls.Roll(inService), rolls.Roll(inService + 1)));
    }

    private static int Headcount(Grell kind, float size) =>
        Math.Max(1, (int)MathF.Round(size * EnemyStats.Of(kind).Pack));

    /// <summary>A day's own sequence of rolls, the same in every game.</summary>
    private struct Rolls(int day)
    {
        private uint state = (uint)day * 2654435761u;

        public int Roll(int sides)
        {
            state = (state ^ (state >> 15)) * 2246822519u + 374761393u;
            return (int)((state >> 8) % (uint)sides);
        }
    }
}
