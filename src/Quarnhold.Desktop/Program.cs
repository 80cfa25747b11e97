namespace Quarnhold.Desktop;

internal static class Program
{
    private const string NoCjkFont =
        "No font for Chinese, Japanese or Korean was found. Install Noto Sans CJK (fonts-noto-cjk).";

    private static int Main()
    {
        using var home = DataHome.Open();
        if (home is null)
            return 1;
        GameContent.WarmUp();
        try
        {
            using var window = new GameWindow();
            using var world = new World(Random.Shared.Next());
            home.Install();
            if (!Fonts.HasCjk)
                Log.Warn(NoCjkFont);
            GameContent.Install();
            Scenes.Load(SceneNames.Title);
            window.Run(world);
            return 0;
        }
        catch (DisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
