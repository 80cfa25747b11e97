namespace Quarnhold.Content;

public static partial class PlayScene
{
    private const float WallDepth = 9.5f;

    /// <summary>Inside the wall, straight behind the gate.</summary>
    private static readonly Vector3 RunnerStart = new(0, 0, -WallDepth - 3);

    private static void WireValley(Node scene)
    {
        var ui = UIManager.Instance;
        var outdoors = scene.AddChild(ui.TotalWorld);
        ui.Rocks = [outdoors.AddChild("Rocks").Add(Valley.Rocks())];
        outdoors.AddChild(Valley.Land());
        outdoors.AddChild(ui.CastleTotal).Add(Valley.Fringe());
        WireCastle(outdoors, ui.CastleTotal);
        WireRunner(ui.CastleTotal);
        WireWalls(scene.AddChild("Walls"));

        var viewPoints = scene.AddChild("ViewPoints");
        ui.ViewPoints =
        [
            .. Enumerable.Range(0, CastleCameras.Levels).Select(level => CastleCameras.Place(viewPoints, level)),
        ];
        var first = ui.CastleZoomPos(0);
        scene.AddChild("MainCamera").With(ui.MainCamera).SetPose(first.Position, first.Rotation);
    }

    private static void WireCastle(Node outdoors, Node field)
    {
        var castle = CastleManager.Instance;
        castle.CastleTemplate = CastleModel.Template;
        castle.BuildEffects = BuildEffects.BySite;
        castle.BackCastle = outdoors.AddChild(castle.CastleContainer).AddChild("BackCastle");
        foreach (var keep in CastleModel.Keeps)
            castle.BackCastle.AddChild("Keep").With(new Stonework(keep));
        castle.BarrierSetA = field.AddChild("BarrierSetA").With(new Stonework(CastleModel.InnerBarrier));
        castle.BarrierSetB = field.AddChild("BarrierSetB").With(new Stonework(CastleModel.OuterBarrier));
    }

    /// <summary>A townsman with his sack who runs out of the gate each time the castle is shown.</summary>
    private static void WireRunner(Node field) =>
        field
            .AddChild("Runner", RunnerStart)
            .With(
                new Animator { Machine = UnitMachine.Animal },
                new Rig { Model = Townsfolk.People[2], Size = Townsfolk.Size },
                new RunForLive()
            );

    /// <summary>
    /// The wall's line is closed into a ring far out of sight. With no way round it, the Grell march straight up to the
    /// wall. The gate bars the far end of its passage, so that troops who muster inside can still march out.
    /// </summary>
    private static void WireWalls(Node walls)
    {
        const float Reach = 220;
        const float Gateway = Rampart.GateHalfWidth;

        Node Block(string name, float left, float back, float right, float front) =>
            walls
                .AddChild(name)
                .With(
                    new Obstacle
                    {
                        Centre = new Vector3(left + right, 0, back + front) / 2,
                        Size = new Vector3(right - left, 0, front - back),
                    }
                );

        Block("NorthWall", -Reach, -WallDepth, -Gateway, 0);
        Block("SouthWall", Gateway, -WallDepth, Reach, 0);
        Block("NorthBound", -Reach, -Reach, WallDepth - Reach, 0);
        Block("SouthBound", Reach - WallDepth, -Reach, Reach, 0);
        Block("RearBound", -Reach, -Reach, Reach, WallDepth - Reach);
        WaveManager.Instance.gateObstacles = [Block("Gate", -2 * Gateway, -WallDepth, 2 * Gateway, 1 - WallDepth)];
    }
}
