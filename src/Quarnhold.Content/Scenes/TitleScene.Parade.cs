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

    /// <summary>Makes the castle and the figures of the parade ahead of its first frame.</summary>
    public static void WarmUp() =>
        Parallel.Invoke(
            () => CastleModel.WarmUp(CastleLevel),
            () => Parallel.ForEach(Parade().Select(figure => figure.Model).Distinct(), model => _ = model.Skeleton)
        );

    private static void AddParade(Node scene)
    {
        scene.AddChild(Valley.Land()).Add(Valley.Rocks());
        scene.AddChild(CastleModel.Standing(CastleLevel));
        scene.AddChild("Camera").With(new Camera(), new Drift());
        foreach (var (model, place, yaw) in Parade())
            scene.AddChild("Figure").With(new Animator(), new Rig { Model = model }).SetPose(place, Rotations.Yaw(yaw));
    }

    /// <summary>Who stands where: archers and mages on the walls, heroes, towers, the ranks before the gate.</summary>
    private static IEnumerable<(Model Model, Vector3 Place, float Yaw)> Parade()
    {
        foreach (var place in CastlePlaces.Main.Concat(CastlePlaces.North))
            yield return (TroopModels.Of(TroopKind.Archer, new TroopLook(Head: 2, Body: 2)), place, 0);
        foreach (var place in CastlePlaces.South)
            yield return (Veteran(TroopKind.Mage), place, 0);
        foreach (var (hero, place) in WallHeroes.Zip(CastlePlaces.Heroes))
            yield return (HeroModels.Of(hero), place, 0);
        foreach (var (tower, place) in Towers.Zip(CastlePlaces.Towers))
            yield return (TowerModels.Of(tower), place, 0);
        foreach (var (hero, x, z) in Champions)
            yield return (HeroModels.Of(hero), new Vector3(x, 0, z), -x * 1.5f);
        foreach (var (kind, z) in Ranks)
            for (float x = 7; x < 28; x += 4)
            {
                yield return (Veteran(kind), new Vector3(x, 0, z), 0);
                yield return (Veteran(kind), new Vector3(-x, 0, z), 0);
            }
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
