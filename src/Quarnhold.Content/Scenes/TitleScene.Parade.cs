namespace Quarnhold.Content;

// The view behind the title: the castle at the height of its glory, with its army drawn up before the gate.
public static partial class TitleScene
{
    private const int CastleLevel = 900;

    private static readonly int[] WallHeroes = [66, 72, 67, 30];
    private static readonly int[] Towers = [1, 2, 0];

    private static readonly (int Hero, float X, float Z)[] Champions =
    [
        (78, -18.5f, 43),
        (59, -12.6f, 46),
        (43, -7.4f, 48.5f),
        (70, 18.5f, 43),
        (75, 12.8f, 46),
        (37, 7.8f, 48.5f),
    ];

    private static readonly (TroopKind Kind, float Z)[] Ranks =
    [
        (TroopKind.Cavalry, 9),
        (TroopKind.Spearman, 18),
        (TroopKind.Shieldman, 26),
    ];

    private static void AddParade(Node scene)
    {
        scene.AddChild(Valley.Land()).Add(Valley.Rocks());
        scene.AddChild(CastleModel.Standing(CastleLevel));
        scene.AddChild("Camera").With(new Camera(), new Drift());

        foreach (var place in CastlePlaces.Main.Concat(CastlePlaces.North))
            Stand(TroopModels.Of(TroopKind.Archer, new TroopLook(Head: 2, Body: 2)), place);
        foreach (var place in CastlePlaces.South)
            Stand(Veteran(TroopKind.Mage), place);
        foreach (var (hero, place) in WallHeroes.Zip(CastlePlaces.Heroes))
            Stand(HeroModels.Of(hero), place);
        foreach (var (tower, place) in Towers.Zip(CastlePlaces.Towers))
            Stand(TowerModels.Of(tower), place);
        foreach (var (hero, x, z) in Champions)
            Stand(HeroModels.Of(hero), new Vector3(x, 0, z), yaw: -x * 1.5f);
        foreach (var (kind, z) in Ranks)
            for (float x = 7; x < 28; x += 4)
            {
                Stand(Veteran(kind), new Vector3(x, 0, z));
                Stand(Veteran(kind), new Vector3(-x, 0, z));
            }

        void Stand(Model model, Vector3 place, float yaw = 0) =>
            scene.AddChild("Figure").With(new Animator(), new Rig { Model = model }).SetPose(place, Rotations.Yaw(yaw));
    }

    private static Model Veteran(TroopKind kind) =>
        TroopModels.Of(kind, new TroopLook(Head: 7, Body: 7, Weapon: 1, Shield: 3, Horse: 4));

    /// <summary>
    /// Sways the camera slowly before the gate. It goes by the world's clock, so a change of scene does not show.
    /// </summary>
    private sealed class Drift : Component
    {
        private const float FieldOfView = 42;

        protected override void OnStart() => OnFrame();

        protected override void OnFrame()
        {
            float swing = MathF.Sin(Time.UnscaledNow * 0.16f);
            Node.Position = new Vector3(1.5f * swing, 9, 78);
            Node.LookAt(new Vector3(0, 12.5f, 0));
            Node.Require<Camera>().FieldOfView = FieldOfView * GameManager.ScreenFit;
        }
    }
}
