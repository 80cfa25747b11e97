/*
 * Builds the chest room and the card stages into a scene and hands their nodes, cameras and
 * animators to the UI, box and game managers, which must exist by then. Build makes the chests
 * first, then the view points, then the camera that starts at the last of them, and BuildStages
 * ends with the stages and their own camera. Chest kind is the shared index: it picks the look,
 * the place in the row, the animator and the view point. The room, the backdrops, both cameras and
 * all stages but the card stage start switched off or hidden.
 */
namespace Quarnhold.Content;

/// <summary>
/// The chest room, away from the town: a vault with the five chests in a row, the view points of its camera, the
/// backdrops of a reveal, and the stages on which the heroes of the cards stand.
/// </summary>
public static class ChestRoom
{
    public static readonly Vector3 RoomPlace = new(0, 0, -1400);
    public static readonly Vector3 StagePlace = new(0, -900, 0);

    private const float Spacing = 4.4f;

    // Where the reveal's stage stands and faces, by hero-card chest: each kind turns its hero its own way.
    private static readonly StagePose[] RevealPoses =
    [
        new(new(0, 0, 0), new(0, 6, 0), 1),
        new(new(0, 0, 0), new(0, -4, 0), 1),
        new(new(0, 0, 0), new(0, 18, 0), 1.08f),
    ];

    public static void Build(Node scene)
    {
        // The managers are filled in as the nodes are made, so a field set here refers to a node
        // that is already in the scene.
        var ui = UIManager.Instance;
        var boxes = BoxManager.Instance;
        var room = scene.AddChild(new Node("Chest") { LocalPosition = RoomPlace, Active = false });
        ui.Chest = room;
        room.AddChild("Vault").Add(new MeshVisual(Vault()));

        // The list follows ChestModels.Looks, and the assignment below reads places 0 to 4. A new
        // kind needs a manager field here and a camera name in ViewPoint, while fewer than five
        // looks would throw.
        var animators = new List<Animator>();
        for (int kind = 0; kind < ChestModels.Looks.Count; kind++)
            animators.Add(Chest(room, kind));
        (boxes.NBoxAnim, boxes.UBoxAnim, boxes.LBoxAnim, boxes.WBoxAnim, boxes.LwBoxAnim) = (
            animators[0],
            animators[1],
            animators[2],
            animators[3],
            animators[4]
        );

        // Places 0 to 4 are the close views by chest kind, and the wide view must stay last,
        // because the camera takes its first pose from the end of the list.
        ui.BoxViewPoints =
        [
            .. Enumerable.Range(0, ChestModels.Looks.Count).Select(kind => ViewPoint(room, ChestX(kind), kind)),
            ViewPoint(room, "BasicBoxCamera", new(0, 7, -20), new(0, 0.4f, 0)),
        ];

        // The rig holds the pose, and the lens below it holds the camera, the shake and the
        // backdrops.
        var rig = room.AddChild("BoxCamera");
        rig.SetPose(ui.BoxViewPoints[^1].Position, ui.BoxViewPoints[^1].Rotation);
        var lens = rig.AddChild("Lens");
        ui.BoxCamera = lens.Add(
            new Camera
            {
                Priority = 5,
                FieldOfView = GameManager.DefaultFov,
                Backdrop = Colour.Hex(0x141A2B),
            }
        );
        ui.BoxCamera.Enabled = false;
        ui.BoxCameraRig = rig;
        boxes.BoxCamShake = lens.Add<BoxCamShake>();
        Backdrops(lens, boxes);

        BuildStages(scene, ui, boxes);
    }

    /// <summary>
    /// Centres the row on kind 2: the chests stand at -8.8, -4.4, 0, 4.4 and 8.8. The 2 holds for
    /// five chests and has to change with their number.
    /// </summary>
    private static float ChestX(int kind) => (kind - 2) * Spacing;

    private static Animator Chest(Node room, int kind)
    {
        var look = ChestModels.Looks[kind];
        var chest = room.AddChild($"Chest{kind}");
        chest.LocalPosition = new(ChestX(kind), 0, 0);
        // The pedestal hangs from the room and not from the chest, so it stays put when the chest
        // moves. The small drop keeps it just below the chest's own level.
        room.AddChild($"Pedestal{kind}").With(new MeshVisual(Pedestal)).LocalPosition =
            chest.LocalPosition - Vector3.UnitY * 0.02f;
        var body = chest.AddChild("Body");
        body.Add(new MeshVisual(ChestModels.Body(look)) { Surface = Surface.Plain with { Outline = look.Outline } });
        // As a child of the body, the lid follows it when ChestLid lifts or shakes the body. Its
        // origin lies on the top back edge, (0, 1.3, 0.85), since the lid mesh is modelled from
        // its hinge; ChestLid then sets just the rotation.
        var lid = body.AddChild("Lid");
        lid.LocalPosition = new(0, ChestModels.BodyHeight, ChestModels.Depth / 2);
        lid.Add(new MeshVisual(ChestModels.Lid(look)) { Surface = Surface.Plain with { Outline = look.Outline } });
        // ChestLid looks for the animator on its own node, so both belong on the chest node.
        var animator = chest.Add(new Animator { Machine = ChestMachine.Machine });
        chest.Add(new ChestLid { Lid = lid, Body = body });
        return animator;
    }

    /// <summary>
    /// The eye goes only 0.6 of the way out to the chest, so outer chests are seen at a slant from
    /// the middle. For kind 0 the eye is at x = -5.28 and looks at x = -8.8.
    /// </summary>
    private static Node ViewPoint(Node room, float chestX, int kind) =>
        ViewPoint(
            room,
            (
                (string[])
                    ["NormalBoxCamera", "UniqueBoxCamera", "LegendBoxCamera", "WeaponBoxCamera", "LweaponBoxCamera"]
            )[kind],
            new(chestX * 0.6f, 4.4f, -9.5f),
            new(chestX, 1.2f, 0)
        );

    /// <summary>
    /// Eye and focus are both in the room's space, so their difference serves directly as the local
    /// facing.
    /// </summary>
    private static Node ViewPoint(Node room, string name, Vector3 eye, Vector3 focus)
    {
        var point = room.AddChild(name);
        point.LocalPosition = eye;
        point.LocalRotation = Rotations.Facing(focus - eye);
        return point;
    }

    /// <summary>Held before the camera, so that they stand behind a reveal's card wherever the camera looks.</summary>
    private static void Backdrops(Node lens, BoxManager boxes)
    {
        // The halo hangs at 11 and the panels at 12 along the lens's view, which leaves the glow
        // in front of whichever panel is shown.
        var halo = lens.AddChild("BackPanel");
        halo.Add(new MeshVisual(Halo) { Surface = Surface.Plain with { Blend = Blend.Additive, CastsShadow = false } });
        halo.LocalPosition = new(0, 0, 11);
        halo.Hide();
        var panels = new List<MeshVisual>();
        // Also records the panel's mesh. The calls below run from left to right, so BPMesh lists
        // panels 1, 2 and 3 in that order, without the halo.
        Node Panel(string name)
        {
            var panel = lens.AddChild(name);
            panel.LocalPosition = new(0, 0, 12);
            var mesh = panel.Add(new MeshVisual(Curtain) { Surface = Surface.Plain with { CastsShadow = false } });
            panels.Add(mesh);
            panel.Hide();
            return panel;
        }
        (boxes.BackPanel, boxes.BackPanel1, boxes.BackPanel2, boxes.BackPanel3) = (
            halo,
            Panel("BackPanel1"),
            Panel("BackPanel2"),
            Panel("BackPanel3")
        );
        boxes.BPMesh = panels;
        (boxes.N, boxes.U, boxes.L) = (Colour.Hex(0x7F8BB0), Colour.Hex(0x5DA8FF), Colour.Hex(0xFFB640));
        boxes.RevealPoses = RevealPoses;
    }

    /// <summary>The stages of the cards, far below the world, where only the card views look at them.</summary>
    private static void BuildStages(Node scene, UIManager ui, BoxManager boxes)
    {
        // The stages are spread along x, with the dressing at -60, the card at 0, the mythic
        // heroes at 40 and the reveal at 80. The dressing's floor has a radius of 30 and so ends
        // well short of the card stage.
        var stages = scene.AddChild(new Node("CardStages") { LocalPosition = StagePlace });
        var card = stages.AddChild("CardStage");
        ui.hcObjects = stages.AddChild("Dressing").With(new MeshVisual(Dressing));
        ui.hcObjects.LocalPosition = new(-60, 0, 0);
        ui.hcObjects.Hide();
        card.AddChild("Dais").Add(new MeshVisual(Dais));
        ui.hcHeroesContainer = card.AddChild("hcHeroesContainer");
        ui.hcEffects = card.AddChild("hcEffects");
        ui.hcCardStage = card;

        ui.mythicHeroes = stages.AddChild("mythicHeroes").With(new MeshVisual(Dais));
        ui.mythicHeroes.LocalPosition = new(40, 0, 0);
        ui.mythicHeroes.Hide();

        ui.RevealStage = stages.AddChild("RevealStage");
        ui.RevealStage.LocalPosition = new(80, 0, 0);
        ui.hcHeroesContainer4 = ui.RevealStage.AddChild("hcHeroesContainer4");
        ui.RevealStage.Hide();

        // The three stages stand at x = 110, 140 and 170. The spread runs the query once, here;
        // each further run would add the nodes again.
        ui.ListStages = [.. Enumerable.Range(1, 3).Select(i => Stage(stages, $"ListStage{i}", new(80 + 30 * i, 0, 0)))];
        // Container i lies under stage i, so the two lists have to keep the same order.
        ui.ListContainers = [.. ui.ListStages.Select((stage, i) => stage.AddChild($"hcHeroesContainer{i + 1}"))];

        var camera = stages.AddChild("HeroCardCamera");
        // Placed relative to the dressing, so moving the dressing takes the camera along.
        camera.LocalPosition = ui.hcObjects.LocalPosition + new Vector3(0, 6, -16);
        camera.LocalRotation = Rotations.Facing(new(0, -2, 16));
        ui.HeroCardCamera = camera.Add(
            new Camera
            {
                Priority = 6,
                Orthographic = true,
                OrthographicSize = GameManager.DefaultHcSize,
                Backdrop = Colour.Hex(0x1D2542),
            }
        );
        ui.HeroCardCamera.Enabled = false;

        var game = GameManager.Instance;
        (game.StarUpEff, game.StarUpEff6, game.CombineEff) = (
            CardEffects.StarUp,
            CardEffects.StarUpTop,
            CardEffects.Combine
        );
        // The place in this list is the hero's number, taken from the order of HeroModels.All.
        ui.uiHeroes = [.. HeroModels.All.Select((model, hero) => CardEffects.DisplayModel(hero, model))];
    }

    private static Node Stage(Node stages, string name, Vector3 place)
    {
        var stage = stages.AddChild(name).With(new MeshVisual(Dais));
        stage.LocalPosition = place;
        stage.Hide();
        return stage;
    }

    /// <summary>
    /// The static meshes are built once and shared by the nodes that show them.
    /// </summary>
    private static readonly Mesh Pedestal = Group(
            Cylinder(DarkStone, 1.9f, 0.3f, 12),
            Cylinder(Stone, 1.6f, 0.4f, 12).Up(0.05f)
        )
        .ToMesh();

    /// <summary>
    /// The disc is sunk by its own thickness, so its top lies at y = 0, where a hero's feet go.
    /// </summary>
    private static readonly Mesh Dais = Group(
            Cylinder(0x2B3458, 2.2f, 0.25f, 16).Up(-0.25f),
            Ring(ManaGlow, 2.25f, 0.08f, 24).Up(-0.02f)
        )
        .ToMesh();

    /// <summary>What the card camera looks at behind the panels: rings of light over a dark floor.</summary>
    private static readonly Mesh Dressing = Group(
            Cylinder(0x222B4A, 30, 0.2f, 24).Up(-0.2f),
            Ring(ManaGlow, 6, 0.15f, 32),
            Ring(new Paint(0xB184FF).Glowing, 9, 0.1f, 32),
            Ring(SunGlow, 12, 0.08f, 40),
            Many(8, i => Gem(FrostGlow, 0.5f, 1.6f).At(14, 0.8f, 0).Turned(0, 45 * i, 0))
        )
        .ToMesh();

    /// <summary>
    /// Disc and ring are modelled lying flat and are tipped by 90 degrees to face along the lens's
    /// view.
    /// </summary>
    private static readonly Mesh Halo = Group(
            Cylinder(new Paint(0xFFE9A8).Glowing, 3, 0.05f, 24).Turned(-90, 0, 0),
            Ring(SunGlow, 4.2f, 0.25f, 32).Turned(-90, 0, 0)
        )
        .ToMesh();

    private static readonly Mesh Curtain = Box(White, 34, 20, 0.2f).ToMesh();

    private static Mesh Vault()
    {
        // The gold sheet is 0.4 larger than the carpet each way and lies lower, so it shows as a
        // hem 0.2 wide. The lamps start at -10.4 and the pillars at -13, both in steps of 5.2,
        // which puts each lamp midway between two pillars.
        Paint floor = 0x4A4358;
        Paint wall = 0x2E3552;
        Paint carpet = Crimson;
        return Group(
                Box(floor, 60, 0.4f, 60).Up(-0.2f).At(0, 0, -20),
                Box(carpet, 26, 0.05f, 5).At(0, 0.03f, -1),
                Box(Gold, 26.4f, 0.04f, 5.4f).At(0, 0.01f, -1),
                Box(wall, 60, 22, 1).At(0, 11, 8),
                Box(wall, 1, 22, 40).At(-16, 11, 0).Mirrored(),
                Many(6, i => Cylinder(Stone, 0.7f, 14, 8).At(-13 + i * 5.2f, 0, 7)),
                Many(5, i => Box(Gold.Glowing, 0.5f, 0.9f, 0.3f).At(-10.4f + i * 5.2f, 6, 7.3f))
            )
            .ToMesh();
    }
}
