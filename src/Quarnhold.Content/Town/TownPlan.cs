namespace Quarnhold.Content;

/// <summary>
/// The layout of the town. Its own space has the fountain at the origin, +z toward the camera and +x away from the
/// castle, which is to the left on the screen.
/// </summary>
public static class TownPlan
{
    internal const float BackRow = -23;
    internal const float BackLane = -13;
    internal const float MiddleRow = -2;
    internal const float HighStreet = 9;
    internal const float FrontRow = 20;
    internal const float FrontLane = 29.5f;
    internal const float SquareRadius = 10;

    internal static readonly Vector3 PortalPlace = new(0, 0, -23);
    internal static readonly Vector3 Paddock = new(46, 0, 18.5f);
    internal static readonly Vector3 HenYard = new(-9, 0, -33);

    private static readonly Vector3 Centre = new(0, 0, -52);

    /// <summary>By building number.</summary>
    internal static Lot[] Lots { get; } =
    [
        new(-19, FrontRow, ArcherGuild.Levels, Height: 12),
        new(-3.5f, FrontRow, SpearmenCamp.Levels),
        new(15.5f, FrontRow, ShieldmenCamp.Levels),
        new(31, FrontRow, CavalryCamp.Levels, Height: 11),
        new(36, BackRow, MineWorks.Mine, Height: 11) { Swing = -14 },
        new(16.5f, BackRow, MineWorks.Vault, Height: 12) { Swing = -18 },
        new(38, MiddleRow, Trades.Blacksmith),
        new(-17, BackRow, MageSpire.Levels, Height: 18) { Swing = 24 },
        new(19.5f, MiddleRow, Trades.Market),
        new(-19, MiddleRow, Trades.TowerShop),
    ];

    /// <summary>The models of a building, from level 1 up.</summary>
    public static IReadOnlyList<Model> ModelsOf(int building) =>
        [.. Lots[building].Levels.Select(level => level.Model)];

    public static void AddPicturesTo(SpriteLibrary sprites)
    {
        var fromTheStreet = new Sitting(Turn: 20, Tilt: 24, UnitMachine.Idle);
        foreach (var (number, lot) in Lots.Index())
            sprites.Add(PurchaseBuildingView.PictureOf(number), Portrait.Of(lot.Levels[0].Model, fromTheStreet));
    }

    /// <summary>Makes the meshes ahead of the first visit.</summary>
    public static void WarmUp()
    {
        Premises[] all =
        [
            TownSquare.Furniture,
            Cottages.Outskirts,
            .. Lots.SelectMany(lot => lot.Levels.Append(lot.Plot)),
        ];
        Parallel.ForEach(all, premises => _ = premises.Model.Skeleton);
        Streets.WarmUp();
    }

    /// <summary>Puts a node at the town's origin.</summary>
    internal static Node Place(Node node)
    {
        node.SetPose(Centre, Rotations.Yaw(90));
        return node;
    }

    internal static Node Overview(Node town) =>
        View(town, "TownBasicCam", new(8, 1, 1), distance: 87, pitch: 38, swing: -3);

    /// <summary>Frames a building in the left of the screen, clear of its panel.</summary>
    internal static Node CloseUp(Node subject, float height, float swing)
    {
        float distance = 22 + 1.15f * height;
        var view = View(subject, "ViewPoint", new(0, height * 0.34f, 0), distance, pitch: 27, swing);
        view.Position += view.Right * distance * 0.27f;
        return view;
    }

    private static Node View(Node parent, string name, Vector3 focus, float distance, float pitch, float swing)
    {
        var view = parent.AddChild(name);
        view.LocalRotation = Rotations.FromAngles(pitch, 180 + swing, 0);
        view.Position = parent.ToWorld(focus) - view.Forward * distance;
        return view;
    }
}
