namespace Quarnhold.Engine;

/// <summary>The player's ear.</summary>
public sealed class Hearing
{
    private bool paused;

    /// <summary>While set, nothing is heard and the sources' own clips wait.</summary>
    public static bool Paused
    {
        get => World.Current.Service<Hearing>().paused;
        set
        {
            World.Current.Service<Hearing>().paused = value;
            World.Current.Find<Mixer>()?.Paused = value;
        }
    }
}
