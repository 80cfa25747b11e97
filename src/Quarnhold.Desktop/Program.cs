/*
 * Opens the data home, the window and the world, then loads the title scene and stays in the
 * window's loop until it ends. Where no home was obtained, the same loop shows the already-running
 * view instead, and the exit code is 1.
 */
namespace Quarnhold.Desktop;

internal static class Program
{
    private const string NoCjkFont =
        "No font for Chinese, Japanese or Korean was found. Install Noto Sans CJK (fonts-noto-cjk).";

    private static int Main()
    {
        using var home = DataHome.Open();
        if (home is not null)
            _ = GameContent.WarmUp();
        try
        {
            using var window = new GameWindow();
            using var world = new World(Random.Shared.Next());
            if (home is null)
                return SayAlreadyRunning(window, world);
            home.Install();
            if (!Fonts.HasCjk)
                Log.Warn(NoCjkFont);
            GameContent.Install();
            Scenes.GatherOnChange = true;
            Scenes.Load(SceneNames.Title);
            window.Run(world);
            return 0;
        }
        catch (DisplayException failure)
        {
            // Window and world are already disposed here, while the home is still open. Exceptions
            // of other types are not caught.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>A copy started from a menu has no terminal to say it in.</summary>
    private static int SayAlreadyRunning(GameWindow window, World world)
    {
        DataHome.InstallOnlooker();
        GameContent.Install();
        AlreadyRunningView.Open();
        window.Run(world);
        return 1;
    }
}
