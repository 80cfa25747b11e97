namespace Quarnhold.Playtest;

public sealed partial class Driver
{
    /// <summary>The texts in the window, back to front, without their markup.</summary>
    public IEnumerable<string> Texts => TextsIn(World.Ui.Visible());

    /// <summary>The controls that a click would reach now.</summary>
    public IEnumerable<Control> Pressable => World.Ui.Visible().OfType<Control>().Where(control => control.IsPressable);

    /// <summary>Whether a widget of that name, or "Owner/Name", is in the window.</summary>
    public bool Shows(string name) => Named(name).Any(widget => !widget.VisibleRect.IsEmpty);

    public bool Shows(Widget widget) => World.Ui.Locate(widget) is not null && !widget.VisibleRect.IsEmpty;

    /// <summary>Whether some text in the window contains these words.</summary>
    public bool Says(string words) => Texts.Any(text => text.Contains(RichText.Plain(words), StringComparison.Ordinal));

    public bool CanPress(string name) => Named(name).Any(widget => widget is Control { IsPressable: true });

    /// <summary>Waits until a control of that name can be pressed, or another widget of that name shows.</summary>
    public Driver Until(string name, float seconds = 300) =>
        Until(
            () => Time.FrameCount % 5 == 0 && Named(name).Any(widget => widget is not Button { IsPressable: false }),
            seconds,
            name
        );

    /// <summary>What the player sees and can press.</summary>
    public string Describe() =>
        $"texts: {string.Join(" | ", Texts.Select(text => text.ReplaceLineEndings(" ")))}\n"
        + $"controls: {string.Join(", ", Pressable.Select(control => control.Name))}";

    private static IEnumerable<string> TextsIn(IEnumerable<Widget> widgets) =>
        widgets
            .OfType<Label>()
            .Where(label => !string.IsNullOrEmpty(label.Text) && !label.VisibleRect.IsEmpty)
            .Select(label => RichText.Plain(label.Text));

    private List<Widget> Named(string name)
    {
        string[] steps = name.Split('/');
        return
        [
            .. World
                .Ui.Visible()
                .Where(widget => widget.Name == steps[^1] && steps.All(widget.Path.Split('/').Contains)),
        ];
    }
}
