namespace Quarnhold.Content;

internal static class TownPlan
{
    public static Lot[] Lots { get; } =
    [
        new(-18, 21, 3),
        new(-2, 21, 3),
        new(14, 21, 3),
        new(31, 21, 3),
        new(35, -23, 2),
        new(16, -23, 2),
        new(37, -1, 1),
        new(-17, -23, 3),
        new(20, -1, 1),
        new(-20, -1, 1),
    ];

    public static Node Place(Node node)
    {
        node.SetPose(new(0, 0, -52), Rotations.Yaw(90));
        return node;
    }

    public static Node Overview(Node town)
    {
        var view = town.AddChild("TownBasicCam", new(7, 52, 66));
        view.LookAt(town.ToWorld(new(7, 0, 0)));
        return view;
    }
}

internal sealed record Lot(float X, float Z, int Levels)
{
    public BuildingInfo Build(Node town, int number)
    {
        var lot = town.AddChild($"Building{number}", new(X, 0, Z));
        var view = lot.AddChild("ViewPoint", new(-8, 18, 28));
        view.LookAt(lot.ToWorld(new(-8, 3, 0)));
        lot.Add(new BoxCollider { Size = new(13, 8, 11), Centre = new(0, 4, 0) });
        return lot.Add(
            new BuildingInfo
            {
                m_buildingIdx = number,
                Plot = lot.AddChild("Plot"),
                Levels = [.. Enumerable.Range(1, Levels).Select(level => lot.AddChild($"Level{level}"))],
                ConstructionEffect = lot.AddChild("Construction"),
                ViewPoint = view,
                Selectable = lot.Add<Selectable>(),
                SignPlace = new(0, 3, 0),
            }
        );
    }
}
