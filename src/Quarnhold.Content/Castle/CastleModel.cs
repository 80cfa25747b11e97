namespace Quarnhold.Content;

/// <summary>Puts the castle's pieces together from its works.</summary>
public static class CastleModel
{
    private static readonly Work TimberWall = new(0, Rampart.Main.Timber);

    /// <summary>
    /// The pieces that stand beside the others: the gate wall and the first hero's tower, in each of their states.
    /// </summary>
    private static readonly Dictionary<int, (Work[] Works, Door? Door)> Foundations = new()
    {
        [0] = ([TimberWall], Door.Planks),
        [1] = ([new(0, Turret.OfHeroes[0].Timber)], null),
        [2] = ([TimberWall, new(0, () => Bailey.Fence(-30, -8.5f) + Bailey.Fence(8.5f, 13.5f))], Door.Planks),
        [16] = ([new(0, () => Rampart.Main.Stone(Masonry.Rough))], Door.Banded),
        [17] = ([new(0, () => Turret.OfHeroes[0].Stone(Masonry.Rough))], null),
        [77] = ([new(0, () => Rampart.Main.Stone(Masonry.Dressed))], Door.Royal),
        [78] = ([new(0, () => Turret.OfHeroes[0].Stone(Masonry.Dressed))], null),
    };

    /// <summary>Each piece's works merged, shared by every castle that is made.</summary>
    private static readonly Lazy<Work.Built>[] PieceMeshes =
    [
        .. Enumerable
            .Range(0, CastlePlan.PieceCount)
            .Select(index =>
                Work.Merged(Foundations.TryGetValue(index, out var foundation) ? foundation.Works : WorksOf(index))
            ),
    ];

    /// <summary>As made it is the castle of level 1.</summary>
    public static Template Template { get; } = new("Castle_whole", castle => Build(castle, level: 1));

    internal static Work[] Keeps { get; } =
    [.. Enumerable.Range(0, CastlePlan.BackCastleCount).Select(state => new Work(0, () => Bailey.Keep(state)))];

    /// <summary>Holds the line where the south wing will stand.</summary>
    internal static Work InnerBarrier { get; } = new(0, () => Carpentry.Stakes(13.5f, 23.5f).At(0, 0, -1.2f));

    /// <summary>Holds the line beyond both wings.</summary>
    internal static Work OuterBarrier { get; } =
        new(0, () => (Carpentry.Stakes(29.5f, 41).Mirrored() + Carpentry.Stakes(23.5f, 29.5f)).At(0, 0, -1.2f));

    /// <summary>The castle of a level with its keep, as scenery that no manager looks after.</summary>
    public static Node Standing(int level)
    {
        var castle = new Node("Castle").With(new Stonework(Keeps[CastlePlan.BackCastle(level)]));
        Build(castle, level);
        return castle;
    }

    /// <summary>Makes the meshes of the castle of a level and its keep ahead of their first frame.</summary>
    public static void WarmUp(int level)
    {
        Lazy<Work.Built>[] standing =
        [
            .. PieceMeshes.Where((_, index) => CastlePlan.Shows(index, level)),
            Work.Merged([Keeps[CastlePlan.BackCastle(level)]]),
        ];
        Parallel.ForEach(standing, meshes => _ = meshes.Value);
    }

    private static void Build(Node castle, int level)
    {
        var hinge = castle.Add(new Animator { Machine = CastleGate.Machine });
        for (int index = 0; index < CastlePlan.PieceCount; index++)
        {
            var door = Foundations.TryGetValue(index, out var foundation) ? foundation.Door : null;
            var piece = castle.AddChild($"Piece{index}").With(new Stonework(PieceMeshes[index]));
            piece.Active = CastlePlan.Shows(index, level);
            if (door is not null)
                piece.Add(new CastleGate(hinge, door));
        }
    }

    /// <summary>
    /// A piece shows what is new at its level and, if it replaces the pieces before it, all that they showed.
    /// </summary>
    private static Work[] WorksOf(int piece)
    {
        var span = CastlePlan.Pieces[piece];
        var citadel = CastlePlan.Pieces[CastlePlan.Citadel];
        bool onCitadel = piece > CastlePlan.Citadel && citadel.Covers(span.From);
        int since =
            !span.Replaces ? span.From
            : onCitadel ? citadel.From + 1
            : 0;
        return [.. CastleWorks.All.Where(work => work.From >= since && work.StandsAt(span.From))];
    }
}
