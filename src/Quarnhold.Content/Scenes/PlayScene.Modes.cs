/*
 * Sets up conquest, raids and events, which share one field under the UI manager's ConquerScene.
 * WireModes places the destination portal, the cameras and the enemy's positions there, then fills
 * the map data with monster groups, buildings and bosses for each stage, raid or event.
 * WireEncyclopedia hands the monster pages their templates and portraits. The valley and the town
 * must be wired first, as the field hangs under TotalWorld and one camera is placed from the
 * town's portal. WarmUpFigures stands apart and builds model skeletons in parallel.
 */
namespace Quarnhold.Content;

public static partial class PlayScene
{
    /// <summary>Where the army comes out of the destination portal, behind its assembly point.</summary>
    private static readonly Vector3 PortalOut = new(0, 0, -6);

    /// <summary>The front of the enemy's land, and how deep it reaches.</summary>
    private const float EnemyFront = 62;
    /// <summary>
    /// Added to EnemyFront to place the buildings: 62 + 20 puts them at depth 82.
    /// </summary>
    private const float EnemyDepth = 20;

    private static void WireModes(Node scene)
    {
        var ui = UIManager.Instance;
        var waves = WaveManager.Instance;
        var fields = ui.TotalWorld.AddChild(ui.ConquerScene);
        fields.AddChild(ui.ConquerGround);
        ui.ConquerScene.Hide();

        var portal = fields.AddChild(ui.PortalDest);
        // This comes to (0, 0, -10), four units behind the point where the army steps out.
        portal.Position = PortalOut + new Vector3(0, 0, -4);
        portal.AddChild(PortalGate.Whirl.Build("Whirl"));
        // The portal starts both at zero scale and hidden, so both have to be undone before it can
        // be seen.
        portal.LocalScale = Vector3.Zero;
        portal.Hide();

        var town = ui.Portal.Parent!;
        // WirePortal put the portal under its gate, so town is the gate's node here, and Hub goes
        // from the gate's space to the world's. Without the town wired first, Parent would be
        // null.
        ui.PortalZoomCam = View(town, "PortalZoomCam", town.ToWorld(PortalGate.Hub), distance: 5, pitch: 8, yaw: 180);
        ui.PortalOutCam = View(
            fields,
            "PortalOutCam",
            portal.Position + new Vector3(0, 5, 0),
            distance: 3,
            pitch: 10,
            yaw: 0
        );
        // The follow cameras stand aside and behind the army's middle, and look at it.
        ui.TrackCamConquer = Pose(fields, "TrackCamConquer", new(35, 30, 4), pitch: 37, yaw: -65);
        ui.TrackCamRaid = Pose(fields, "TrackCamRaid", new(45, 32, 8), pitch: 33, yaw: -75);
        // O1Cam repeats the pose of TrackCamConquer and R1Cam that of TrackCamRaid, but each is a
        // node of its own, so a change to one pose has to be made in its twin as well.
        ui.O1Cam = Pose(fields, "O1Cam", new(35, 30, 4), pitch: 37, yaw: -65);
        ui.R1Cam = Pose(fields, "R1Cam", new(45, 32, 8), pitch: 33, yaw: -75);

        // A half turn, so that the enemy's places face back down the field towards the army.
        var enemyLand = Rotations.Yaw(180);
        waves.spawnConquerGroundPostion =
        [
            .. Enumerable
                .Range(0, ConquestPlan.Positions)
                .Select(g =>
                {
                    // Groups fill rows of four, 16 apart, with rows 11 apart and odd rows shifted
                    // by 6. Group 5 gives rank 1 and file 1, so x is -0.5 * 16 + 6 = -2 and z is
                    // 62 + 11 = 73.
                    var (rank, file) = Math.DivRem(g, 4);
                    var place = fields.AddChild($"Group{g}");
                    place.SetPose(
                        new Vector3((file - 1.5f) * 16 + (rank % 2) * 6, 0, EnemyFront + rank * 11),
                        enemyLand
                    );
                    return place;
                }),
        ];
        var buildingPlace = fields.AddChild("GrellBuildPosition");
        buildingPlace.SetPose(new Vector3(0, 0, EnemyFront + EnemyDepth), enemyLand);
        var bossPlaces = Enumerable
            .Range(0, 9)
            .Select(i =>
            {
                var place = fields.AddChild($"RaidMonsterPosition{i}");
                // Nine places in a grid of three by three, 12 apart. The integer division i / 3
                // comes before the multiplication and picks the row: for i = 5, x is 12 and z is
                // 70 + 1 * 12 = 82.
                place.SetPose(new Vector3((i % 3 - 1) * 12, 0, 70 + i / 3 * 12), enemyLand);
                return place;
            })
            .ToArray();
        waves.RaidMonsterPositions = bossPlaces;
        // The front troops stay home in an event and stand in the way of the heroes behind them: the boss comes
        // within the reach of those who shoot from there.
        var eventPlace = fields.AddChild("EventMonsterPosition");
        eventPlace.SetPose(new Vector3(0, 0, 38), enemyLand);
        waves.EventMonsterPositions = [eventPlace];

        // Stages count from 1 but the arrays from 0, so stage 1 is maps[0]. An empty group closes
        // maps, which makes it one entry longer than GrellBuilding and GrellBuildPosition. Each
        // stage shares the same building place node. RaidWeights needs an entry for each raid in
        // RaidBosses, since it is read by the raid's index.
        waves.mapData = new MapData
        {
            maps =
            [
                .. Enumerable
                    .Range(1, ConquestPlan.Stages)
                    .Select(stage => new StageGroups([.. ConquestPlan.Of(stage).Select(WaveTable.GroupOf)])),
                new StageGroups([]),
            ],
            GrellBuilding = [.. Enumerable.Range(1, ConquestPlan.Stages).Select(BuildingsOf)],
            GrellBuildPosition = [.. Enumerable.Repeat(buildingPlace, ConquestPlan.Stages)],
            raidMonsters =
            [
                .. ConquestPlan.RaidBosses.Select((kings, raid) => Bosses(raid, kings, ConquestPlan.RaidWeights[raid])),
            ],
            eventMonsters =
            [
                .. ConquestPlan.EventBosses.Select(boss => new StageGroups([
                    new Template($"Event {boss.Name}", node => node.AddChild(boss.Build())),
                ])),
            ],
        };
        WireEncyclopedia();
    }

    /// <summary>
    /// Makes the figures that the castle's scene measures as it is built: the raids' bosses and the encyclopedia's
    /// monsters, whose templates are sized by their figures' height.
    /// </summary>
    public static void WarmUpFigures() =>
        Parallel.ForEach(
            ConquestPlan
                .RaidBosses.SelectMany((kings, raid) => kings.Select(king => EnemyModels.OfRaidBoss(raid, king)))
                .Concat(Enum.GetValues<Grell>().Select(EnemyModels.Of))
                .Concat(DungeonMonsters.All.Select(DungeonModels.Of))
                .Distinct(),
            model => _ = model.Skeleton
        );

    /// <summary>The encyclopedia's monsters, in the order of its pages, with their portraits.</summary>
    private static void WireEncyclopedia()
    {
        // One array drives both the templates and the portraits, which keeps the two lists in
        // step.
        var grell = Enum.GetValues<Grell>();
        // Nine entries: three single ones, DeathKnight five times, then the golem. The portraits
        // below follow the same layout, so an entry added or moved here must be added or moved
        // there too.
        Template[] summoned =
        [
            Summons.Skeleton2,
            Summons.Skeleton,
            Summons.TreeSpirit,
            .. Enumerable.Repeat(Summons.DeathKnight, 5),
            Summons.AncientGolem,
        ];
        Sprite[] summonedThumbs =
        [
            "summon/RisenSkeleton",
            "summon/Skeleton",
            "summon/TreeSpirit",
            .. Enumerable.Repeat<Sprite>("summon/DeathKnight", 5),
            "summon/AncientGolem",
        ];
        var bossThumbs = Enumerable
            .Range(0, MonsterInfo.BossCount)
            .Select(i => MonsterInfo.BossOf(i))
            .Select(boss => (Sprite)$"raid/{boss.Raid}/{boss.Phase}");
        UIManager.Instance.EncyclopediaPanel.MonsterInfoPanel.SetUp(
            [.. grell.Select(EnemyTemplates.Of)],
            [.. grell.Select(kind => (Sprite)$"enemy/{(int)kind}")],
            [.. DungeonMonsters.All.Select(monster => DungeonMonsters.Template(monster.Index))],
            [.. DungeonMonsters.All.Select(monster => (Sprite)DungeonMonsters.PortraitName(monster.Index))],
            summoned,
            summonedThumbs,
            [.. bossThumbs]
        );
    }

    /// <summary>
    /// Makes one template for each king of a raid. The raid counts from 0 for the model but from 1
    /// in the title, so raid 0 is titled "Raid 1". Each boss is built as a child of the template's
    /// node rather than on that node itself.
    /// </summary>
    private static StageGroups Bosses(int raid, King[] kings, (float Toughness, float Might) weight) =>
        new([
            .. kings.Select(king =>
            {
                string title = $"Raid {raid + 1} {king}";
                var boss = EnemyTemplates.Boss(
                    king,
                    EnemyModels.OfRaidBoss(raid, king),
                    title,
                    weight.Toughness,
                    might: weight.Might
                );
                return new Template($"{title} alone", node => node.AddChild(boss.Build()));
            }),
        ]);

    /// <summary>
    /// Takes a stage counted from 1. The buildings stand in two columns at x -4 and 4, each 7
    /// further back than the one before: building 3 stands at (4, 0, 21). Nothing is built until
    /// the template is.
    /// </summary>
    private static Template BuildingsOf(int stage) =>
        new(
            $"Grell buildings {stage}",
            group =>
            {
                foreach (var (i, building) in ConquestPlan.Buildings(stage).Index())
                    group.AddChild(building.Build()).LocalPosition = new Vector3(i % 2 * 8 - 4, 0, i * 7);
            }
        );

    private static Node Pose(Node parent, string name, Vector3 place, float pitch, float yaw)
    {
        var view = parent.AddChild(name);
        view.SetPose(place, Rotations.FromAngles(pitch, yaw, 0));
        return view;
    }

    /// <summary>
    /// Turns the view first, then backs it off from the focus along its own forward, so the focus
    /// ends up in the middle of the picture. Focus is a world position, unlike the spawn views'
    /// local one.
    /// </summary>
    private static Node View(Node parent, string name, Vector3 focus, float distance, float pitch, float yaw)
    {
        var view = parent.AddChild(name);
        view.Rotation = Rotations.FromAngles(pitch, yaw, 0);
        view.Position = focus - view.Forward * distance;
        return view;
    }
}
