namespace Quarnhold.Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            using var window = new GameWindow();
            using var world = new World(Random.Shared.Next());
            if (!Fonts.HasCjk)
                Log.Warn("No font for Chinese, Japanese or Korean was found. Install Noto Sans CJK (fonts-noto-cjk).");
            GameContent.Install();
            Scenes.Load(PlayScene.Name);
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
