namespace Quarnhold.Game;

/// <summary>
/// Guards a control that is not for everyday use: only the fifth tap within three seconds gets through.
/// </summary>
public sealed class FiveTaps(Action open)
{
    private const int Taps = 5;
    private const float WindowSeconds = 3;

    private int count;
    private float firstTapAt;

    public void Tap()
    {
        if (count == 0 || Time.UnscaledNow - firstTapAt >= WindowSeconds)
            (count, firstTapAt) = (0, Time.UnscaledNow);
        if (++count < Taps)
            return;
        count = 0;
        open();
    }
}
