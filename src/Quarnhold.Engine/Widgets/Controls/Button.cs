namespace Quarnhold.Engine;

/// <summary>Swells under the pointer, sinks when held, and clicks when let go over it.</summary>
public class Button(Sprite? sprite = null, params IEnumerable<Widget> children) : Control(sprite, children)
{
    private const float Swell = 7;
    private const float MostSwell = 0.05f;

    private Eased lift = new(0, 0.08f);

    /// <summary>Handlers run in the order added; changes made during a click count from the next one.</summary>
    public event Action? Clicked;

    /// <summary>Makes <paramref name="handler"/> the only one.</summary>
    public void SetHandler(Action handler) => Clicked = handler;

    protected internal override Look CurrentLook
    {
        get
        {
            lift.MoveTo(Interactable && IsHovered ? (IsHeld ? -1 : 1) : 0, Time.UnscaledNow);
            var look = base.CurrentLook;
            return look with
            {
                Zoom = look.Zoom * (1 + lift.At(Time.UnscaledNow) * MathF.Min(MostSwell, Swell / Frame.Width)),
            };
        }
    }

    protected internal override void OnClick() => Clicked?.Invoke();
}
