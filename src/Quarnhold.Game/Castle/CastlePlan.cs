namespace Quarnhold.Game;

/// <summary>The castle levels, both ends included, at which one piece of the castle stands.</summary>
/// <param name="Replaces">Whether the piece takes the place of those before it, rather than adding to them.</param>
public readonly record struct PieceSpan(int From, int Until, bool Replaces)
{
    public bool Covers(int level) => From <= level && level <= Until;
}

/// <summary>
/// What stands at each castle level. The rebuild, the upgrade step and the castle's model all read this table.
/// </summary>
public static class CastlePlan
{
    public const int PieceCount = 144;
    public const int BackCastleCount = 6;

    /// <summary>The first level of the full castle, which is also what a level below zero shows.</summary>
    public const int FullCastleLevel = 509;

    /// <summary>The last level whose upgrade follows the bands; above it an upgrade gives the full castle.</summary>
    public const int LastBandLevel = 518;

    /// <summary>From this level on an upgrade adds ornaments in an order of its own, unlike the rebuild.</summary>
    public const int FirstTopLevel = 1992;

    /// <summary>The piece that carries the finished walls under every ornament of the top levels.</summary>
    public const int Citadel = 118;

    private const int Crown = 143;
    private const int CrownPreviewLevel = 2490;
    private const int Always = int.MaxValue;

    private static readonly Bands<int> ViewLevels = new((0, 0), (49, 1), (70, 3), (97, 4), (118, 5), (142, 6));
    private static readonly Bands<int> BackCastles = new((0, 0), (94, 1), (209, 2), (509, 3), (1999, 4), (2490, 5));

    /// <summary>The span of every piece, in piece order.</summary>
    public static IReadOnlyList<PieceSpan> Pieces { get; } =
    [
        new(2, 39, false),
        new(2, 39, false),
        new(0, 1, false),
        .. Group(Every(3, from: 4, count: 4).Prepend(2), until: 15),
        .. Group(Every(3, from: 16, count: 3), until: 24),
        .. Group(Every(3, from: 25, count: 5), until: 45),
        new(40, 268, false),
        new(40, 268, false),
        new(43, 45, false),
        .. Group(Every(3, from: 46, count: 5), until: 60),
        .. Group(Every(3, from: 61, count: 3), until: 69),
        .. Group(Every(3, from: 70, count: 4), until: 81),
        .. Group(Every(3, from: 82, count: 4), until: 93),
        .. Group(Every(3, from: 94, count: 5), until: 108),
        .. Group(Every(3, from: 109, count: 3), until: 117),
        .. Group(Every(3, from: 118, count: 4), until: 129),
        .. Group(Every(3, from: 130, count: 4), until: 141),
        .. Group(Every(5, from: 145, count: 3).Prepend(142), until: 159),
        .. Group(Every(5, from: 160, count: 5), until: 184),
        .. Group(Every(5, from: 185, count: 3), until: 199),
        .. Singles([200, 205, .. Every(5, from: 209, count: 12)], until: 273),
        new(269, Always, false),
        new(269, Always, false),
        .. Singles([274, 279], until: 283),
        .. Group(Every(5, from: 284, count: 11), until: 338),
        .. Singles([.. Every(5, from: 339, count: 14)], until: 408),
        .. Group(Every(5, from: 409, count: 12), until: 468),
        new(469, 2498, true),
        .. Every(5, from: 474, count: 8).Select(from => new PieceSpan(from, 1998, false)),
        .. Singles([.. Every(1, from: 1999, count: 8)], until: 2489),
        .. Group(Every(1, from: 2491, count: 8), until: 2498),
        new(2499, Always, true),
    ];

    /// <summary>Whether a castle built whole for <paramref name="level"/> shows <paramref name="piece"/>.</summary>
    public static bool Shows(int piece, int level) =>
        (piece, level) switch
        {
            (Crown, CrownPreviewLevel) => true,
            (Citadel, CrownPreviewLevel) => false,
            _ => Pieces[piece].Covers(InRange(level)),
        };

    public static int ViewLevel(int level) => ViewLevels.At(InRange(level));

    public static int BackCastle(int level) => BackCastles.At(InRange(level));

    public static bool HasBarrierA(int level) => InRange(level) < 97;

    public static bool HasBarrierB(int level) => InRange(level) < 142;

    private static int InRange(int level) => level < 0 ? FullCastleLevel : level;

    private static IEnumerable<int> Every(int levels, int from, int count) =>
        Enumerable.Range(0, count).Select(band => from + band * levels);

    /// <summary>Pieces that rise one after another and come down together.</summary>
    private static IEnumerable<PieceSpan> Group(IEnumerable<int> starts, int until) =>
        starts.Select((from, index) => new PieceSpan(from, until, Replaces: index == 0));

    /// <summary>Pieces that each stand until the next one rises.</summary>
    private static IEnumerable<PieceSpan> Singles(int[] starts, int until) =>
        starts.Select(
            (from, index) => new PieceSpan(from, index + 1 < starts.Length ? starts[index + 1] - 1 : until, true)
        );

    /// <summary>Values that each hold from a level up to the next one's.</summary>
    private sealed class Bands<T>(params (int From, T Value)[] bands)
    {
        public T At(int level) => bands.Last(band => band.From <= level).Value;
    }
}
