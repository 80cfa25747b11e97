namespace Quarnhold.Playtest;

/// <summary>
/// Takes pictures of a game. The display and the window are opened only when the first one is asked for.
/// </summary>
/// <param name="painters">How many painters draw; 0 chooses as the game does.</param>
public sealed class Studio(int painters = 0) : IDisposable
{
    private VirtualDisplay? display;
    private Photographer? photographer;

    public Photographer Photographer
    {
        get
        {
            display ??= VirtualDisplay.StartIfNeeded();
            return photographer ??= new Photographer(painters);
        }
    }

    public void Shoot(Driver game, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Photographer.Save(game.World, file);
        game.ThrowOnErrors();
    }

    public void Dispose()
    {
        photographer?.Dispose();
        display?.Dispose();
    }
}
