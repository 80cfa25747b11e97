namespace Quarnhold.Content;

// The view behind the title: the castle at the height of its glory, with its army drawn up before the gate.
public static partial class TitleScene
{
    private const int CastleLevel = 900;

    private static readonly int[] WallHeroes = [66, 72, 67, 30];
    private static readonly int[] Towers = [1, 2, 0];

    private static readonly (int Hero, float X, float Z)[] Champions =
    [
        (78, -13.5f, 44),
        (59, -8.5f, 47),
        (43, -5.2f, 51),
        (70, 13.5f, 44),
        (75, 8.5f, 47),
        (37, 5.2f, 51),
    ];

    private static readonly (TroopKind Kind, float Z)[] Ranks =
    [
        (TroopKind.Cavalry, 12),
        (TroopKind.Spearman, 20),
        (TroopKind.Spearman, 25),
        (TroopKind.Shieldman, 30),
    ];

    private static void AddParade(Node scene)
    {
        scene.AddChild(Valley.Land()).Add(Valley.Rocks());
        scene.AddChild(CastleModel.Standing(CastleLevel));
        scene.AddChild("Camera").With(new Camera(), new Drift());

        foreach (var place in CastlePlaces.Main.Concat(CastlePlaces.North))
            Stand(Finest(TroopKind.Archer), place);
        foreach (var place in CastlePlaces.South)
            Stand(Finest(TroopKind.Mage), place);
        foreach (var (hero, place) in WallHeroes.Zip(CastlePlaces.Heroes))
            Stand(HeroModels.Of(hero), place);
        foreach (var (tower, place) in Towers.Zip(CastlePlaces.Towers))
            Stand(TowerModels.Of(tower), place);
        foreach (var (hero, x, z) in Champions)
            Stand(HeroModels.Of(hero), new Vector3(x, 0, z), yaw: -x * 1.5f);
        foreach (var (kind, z) in Ranks)
            for (float x = 7; x < 24; x += 4)
            {
                Stand(Finest(kind), new Vector3(x, 0, z));
                Stand(Finest(kind), new Vector3(-x, 0, z));
            }

        void Stand(Model model, Vector3 place, float yaw = 0) =>
            scene.AddChild("Figure").With(new Animator(), new Rig { Model = model }).SetPose(place, Rotations.Yaw(yaw));
    }

    private static Model Finest(TroopKind kind) => TroopModels.Of(kind, TroopModels.Finest(kind));

    /// <summary>Sways the camera slowly before the gate. It goes by the world's clock, so a change of scene does not show.</summary>
    private sealed class Drift : Component
    {
        private const float FieldOfView = 42;

        protected override void OnStart() => OnFrame();

        protected override void OnFrame()
        {
            float swing = MathF.Sin(Time.UnscaledNow * 0.16f);
            Node.Position = new Vector3(2.5f * swing, 6.5f, 76);
            Node.LookAt(new Vector3(0, 13, 0));
            Node.Require<Camera>().FieldOfView = FieldOfView * GameManager.ScreenFit;
        }
    }
}
