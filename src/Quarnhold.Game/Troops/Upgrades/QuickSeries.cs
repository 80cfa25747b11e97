namespace Quarnhold.Game;

/// <summary>Notices single upgrades that follow each other quickly, which is when ten at once are offered.</summary>
public sealed class QuickSeries
{
    private const float Window = 2;

    private double last = double.NegativeInfinity;

    /// <summary>Counts an upgrade; true if the one before it was only a moment ago.</summary>
    public bool Count()
    {
        bool isQuick = Time.Now - last < Window;
        last = Time.Now;
        return isQuick;
    }
}
