namespace Quarnhold.Engine;

/// <summary>A group that slides away and back while staying active. It takes no clicks from the moment it leaves.</summary>
public class Slide(Vector2 away, params IEnumerable<Widget> children) : Widget(children)
{
    private const float Seconds = 0.25f;

    private Eased presence = new(1, Seconds);

    public bool IsIn
    {
        get => presence.Target > 0;
        set
        {
            IgnoresPointer = !value;
            if (ActiveInHierarchy)
                presence.MoveTo(value ? 1 : 0, Time.UnscaledNow);
            else
                presence.JumpTo(value ? 1 : 0);
        }
    }

    protected internal override Look CurrentLook =>
        new(away * (1 - presence.At(Time.UnscaledNow)), Alpha: presence.At(Time.UnscaledNow));
}
