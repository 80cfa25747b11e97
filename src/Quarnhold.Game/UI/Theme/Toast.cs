namespace Quarnhold.Game;

/// <summary>A notice at the foot of the screen that goes by itself; a new one replaces the last.</summary>
public sealed class Toast : Bubble
{
    private Routine? timer;

    public Toast()
    {
        Sprite = Plates.Pill with { Radius = 36 };
        this.At(Anchor.Bottom, 0, -240).Moving(Motions.SlideIn(0, 40));
    }

    public void Flash(string text, float seconds = 2.5f) => Scheduler.RunSingle(ref timer, ShowFor(text, seconds));

    private IEnumerator<Wait> ShowFor(string text, float seconds)
    {
        Show(text);
        yield return Wait.RealSeconds(seconds);
        Hide();
    }
}
