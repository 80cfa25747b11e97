namespace Quarnhold.Engine;

/// <summary>
/// A group that slides away and back while staying active. It takes clicks only at rest, so the second half of a double
/// click never lands on a control that has just taken another's place.
/// </summary>
public class Slide(Vector2 away, params IEnumerable<Widget> children) : Widget(children)
{
    private const float Seconds = 0.35f;

    private Eased presence = new(1, Seconds);

    public bool IsIn
    {
        get => presence.Target > 0;
        set
        {
            if (InPlay)
                presence.MoveTo(value ? 1 : 0, Time.UnscaledNow);
            else
                presence.JumpTo(value ? 1 : 0);
        }
    }

    protected internal override Look CurrentLook
    {
        get
        {
            float present = presence.At(Time.UnscaledNow);
            return new Look(away * (1 - present), Alpha: present, IgnoresPointer: !IsIn || present < 1);
        }
    }
}
