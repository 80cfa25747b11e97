namespace Quarnhold.Game;

/// <summary>The camera's places for one size of castle.</summary>
/// <param name="Castle">Between battles.</param>
/// <param name="Fights">In a battle, by view type: the usual view, the flat one and the second one.</param>
public sealed record CastleViews(Node Castle, IReadOnlyList<Node> Fights);

// The parts of the world that the screens switch, and the places that they look from.
public partial class UIManager
{
    public Camera MainCamera { get; } = new();

    /// <summary>Everything outdoors.</summary>
    public Node TotalWorld { get; } = new("TotalWorld");

    /// <summary>The dressing of the battlefield.</summary>
    public Node CastleTotal { get; } = new("CastleTotal");
    public IReadOnlyList<Visual> Rocks { get; set; } = null!;

    /// <summary>By castle view level.</summary>
    public IReadOnlyList<CastleViews> ViewPoints { get; set; } = null!;

    public Node CastleZoomPos(int level) => ViewsOf(level).Castle;

    public Node FightZoomPos(int level, int viewType = 0) => ViewsOf(level).Fights[viewType];

    private CastleViews ViewsOf(int level) => ViewPoints.ElementAtOrDefault(level) ?? ViewPoints[^1];
}
