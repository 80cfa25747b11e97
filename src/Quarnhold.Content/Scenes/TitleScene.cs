namespace Quarnhold.Content;

/// <summary>
/// Assembles the two scenes in front of the game: the title, and the loading screen over the same view.
/// </summary>
public static partial class TitleScene
{
    public static void Build(Node scene)
    {
        AddLastingServices(scene);
        scene.AddChild("Sound Manager").Add<SoundManager>();
        scene.AddChild(nameof(GameStart)).Add<GameStart>();
        AddParade(scene);
    }

    public static void BuildLoading(Node scene)
    {
        scene.AddChild(nameof(LoadingSceneManager)).Add<LoadingSceneManager>();
        AddParade(scene);
    }

    /// <summary>What comes up with the first scene, whichever that is, and outlives it.</summary>
    public static void AddLastingServices(Node scene)
    {
        if (SdkManager.Exists)
            return;
        scene.AddChild(nameof(SdkManager)).Add<SdkManager>();
        var guard = scene.AddChild(nameof(Pay_Health)).Add<Pay_Health>();
        if (Platform.Current.Config.ShowFrameTime)
            guard.Node.AddChild(nameof(FPSDisplay)).Add<FPSDisplay>();
    }
}
