/*
 * Draws a sheet of all dungeon monsters, then builds one preview after another in the same early
 * game. For each entry of Levels, Walk places the map piece, its monster groups from Groups, five
 * heroes and a camera under one node far from the town, sees the result and destroys the node. No
 * dungeon run is started, so the monsters' movement is switched off and their levels are set by
 * hand. Everything hangs on that node, which is what makes the clean-up complete before the next
 * level takes the same place.
 */
namespace Quarnhold.Playtest;

/// <summary>
/// The dungeons' monsters on a contact sheet, and a level of each kind of dungeon with its groups standing at their
/// spawn points, seen from above as the run's camera sees them.
/// </summary>
public sealed class DungeonModelsTour : Tour
{
    private static readonly Sitting Marching = new(Turn: -50, Tilt: 24);

    /// <summary>Far from the town, so that nothing of it shows.</summary>
    private static readonly Vector3 Away = new(-4000, 0, 4000);

    /// <summary>
    /// Floors and levels count from 0 while the names count from 1: crypt-5-3 is floor 4, level 2.
    /// </summary>
    private static readonly (string Name, int Dungeon, int Floor, int Level)[] Levels =
    [
        ("crypt-1-1", DungeonMaps.Crypt, 0, 0),
        ("crypt-5-3", DungeonMaps.Crypt, 4, 2),
        ("desert-1-2", DungeonMaps.Desert, 0, 1),
        ("desert-12-3", DungeonMaps.Desert, 11, 2),
        ("chamber-1", DungeonMaps.Chamber, 0, 0),
        ("goblin-floor-1", DungeonMaps.Crypt, DungeonMaps.FirstBonusFloor, 0),
    ];

    /// <summary>
    /// Indexed by the start points of a piece, so it needs at least as many heroes as any shown
    /// piece has starts.
    /// </summary>
    private static readonly int[] PartyOnShow = [3, 12, 21, 40, 57];

    public override void Walk(Visitor visitor)
    {
        if (!visitor.TakesPictures)
            return;
        using var game = visitor.Start(Saves.Early());
        visitor.Sheet(
            "models-dungeon",
            DungeonMonsters.All.Select(monster =>
                (
                    $"{monster.Index} {MonsterInfo.DgMonName(monster.Index)} {MonsterInfo.GradeName(MonsterInfo.TypeOf(1, monster.Index)!.Value.Grade)}",
                    Portrait.Of(DungeonModels.Of(monster), Marching)
                )
            ),
            cell: 220
        );
        foreach (var (name, dungeon, floor, level) in Levels)
        {
            var place = Scenes.Root.AddChild(new Node("DungeonPreview") { LocalPosition = Away });
            var piece = DungeonMaps.Piece(dungeon, floor, level);
            Pool.Spawn(piece.Template, Away, parent: place);
            var groups = Groups(dungeon, floor, level);
            foreach (var (i, group) in groups.Index())
            {
                // Group i stands at the template's node Spawn i. The position is local to the
                // piece, hence the added Away. A level with more groups than spawn nodes would
                // fail here.
                var point = piece.Template.Original.Find($"Spawn{i}")!;
                var spawned = Pool.Spawn(group, Away + point.LocalPosition, point.LocalRotation, place);
                // They stand where they spawned: without a party to hunt, they would set off for the castle.
                foreach (var walker in spawned.GetAllInChildren<EnemyMoveController>())
                    walker.Enabled = false;
                foreach (var stat in spawned.GetAllInChildren<StatController>())
                {
                    // The level has to be set before calculateStat is called, so that the stats
                    // are worked out from it.
                    stat.level = dungeon == DungeonMaps.Desert ? 60 : 45;
                    stat.calculateStat();
                }
            }
            // Five heroes for scale, where the party comes in.
            foreach (var (i, start) in piece.Starts.Index())
                place
                    .AddChild(new Node($"Hero{i}") { LocalPosition = start })
                    .With(new Animator(), new Rig { Model = HeroModels.Of(PartyOnShow[i]) });
            var rig = place.AddChild("PreviewCamera");
            rig.Rotation = Rotations.FromAngles(dungeon == DungeonMaps.Crypt ? 62 : 48, 0, 0);
            // The view centres halfway between the first start and the second spawn point, or the
            // only spawn point if there is just one. A piece without spawn points would fail on
            // index -1.
            var focus = Away + (piece.Starts[0] + piece.Spawns[Math.Min(1, piece.Spawns.Count - 1)]) / 2;
            // Stepping back along the view direction keeps the focus in the middle at any tilt, so
            // the rotation must be set first. The distance of 90 lies well within the near and far
            // planes.
            rig.Position = focus - rig.Forward * 90;
            rig.Add(
                new Camera
                {
                    Priority = 50,
                    Orthographic = dungeon == DungeonMaps.Crypt && floor < DungeonMaps.FirstBonusFloor,
                    OrthographicSize = 23,
                    FieldOfView = 45,
                    Near = 1,
                    Far = 400,
                    Backdrop = piece.Theme.Outside.Colour,
                }
            );
            visitor.See(game, $"dungeon-{name}", 1.5f);
            // The next level is built at the same place, so this one is removed and the game is
            // run on before the loop continues.
            place.Destroy();
            game.Frames();
        }
    }

    /// <summary>
    /// The order of the tests matters, since the goblin floor also belongs to the crypt and must be
    /// caught before the ordinary lineups. The chamber shows at most six groups of its pool; the
    /// goblin floor shows six as well, five of its first entry and one of its second.
    /// </summary>
    private static IReadOnlyList<Template> Groups(int dungeon, int floor, int level) =>
        dungeon == DungeonMaps.Chamber ? [.. DungeonLineups.ChamberPool(floor).Take(6).Select(DungeonLineups.GroupOf)]
        : floor >= DungeonMaps.FirstBonusFloor
            ?
            [
                .. Enumerable
                    .Repeat(DungeonLineups.GoblinFloor(0)[0], 5)
                    .Append(DungeonLineups.GoblinFloor(0)[1])
                    .Select(DungeonLineups.GroupOf),
            ]
        : [.. DungeonLineups.Level(dungeon, floor, level).Select(DungeonLineups.GroupOf)];
}
