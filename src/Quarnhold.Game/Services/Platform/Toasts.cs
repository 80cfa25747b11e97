namespace Quarnhold.Game;

/// <summary>Draws the desktop's toasts, over everything and in every scene.</summary>
public static class Toasts
{
    private const int Order = 1000;
    private const float ShortestSeconds = 2.5f;
    private const float SecondsPerCharacter = 0.06f;

    /// <summary>The text that is showing, if any.</summary>
    public static string? Current => World.Current.Find<Toast>() is { InPlay: true } toast ? toast.Caption.Text : null;

    public static void Show(string text)
    {
        var world = World.Current;
        if (world.Find<Toast>().IsGone())
            world.Root.AddChild(new Canvas(Order, world.Provide(new Toast())).Named("Toasts"));
        world.Require<Toast>().Flash(text, MathF.Max(ShortestSeconds, text.Length * SecondsPerCharacter));
    }
}
