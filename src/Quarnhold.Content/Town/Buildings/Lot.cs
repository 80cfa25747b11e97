namespace Quarnhold.Content;

/// <summary>Where a building stands in the town, and what it looks like at each level.</summary>
/// <param name="Height">Of its tallest level, by which its close-up is framed.</param>
internal sealed record Lot(float X, float Z, Premises[] Levels, float Height = 10)
{
    public const float Width = 14;
    public const float Depth = 12;

    private const float TapHeight = 7;

    /// <summary>Degrees by which the close-up is taken from the left, to see past what stands in front.</summary>
    public float Swing { get; init; } = 6;

    public Premises Plot { get; } = Plots.For((int)MathF.Abs(X + Z));

    public BuildingInfo Build(Node town, int number)
    {
        // Nothing stands behind the back row, so its buildings may take taps up to their tops.
        float height = Z == TownPlan.BackRow ? Height : TapHeight;
        var lot = town.AddChild($"Building{number}", new(X, 0, Z));
        lot.Add(new BoxCollider { Size = new(Width - 1, height, Depth - 1), Centre = new(0, height / 2, 0) });
        var selectable = lot.Add<Selectable>();
        var models = lot.AddChild("Models");
        return lot.Add(
            new BuildingInfo
            {
                m_buildingIdx = number,
                Plot = models.AddChild(Plot.Build("Plot", selectable)),
                Levels = [.. Levels.Select((level, i) => models.AddChild(level.Build($"Level{i + 1}", selectable)))],
                ConstructionEffect = lot.AddChild(Construction.Over(models)),
                ViewPoint = TownPlan.CloseUp(lot, Height, Swing),
                Selectable = selectable,
                Footprint = lot.Add(new Obstacle { Size = new(Width - 2, 1, Depth - 2), Enabled = false }),
                SignPlace = Plots.SignPlace,
            }
        );
    }
}
