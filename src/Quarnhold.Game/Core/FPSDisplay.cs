namespace Quarnhold.Game;

/// <summary>Shows the smoothed frame time in a corner, for development.</summary>
public sealed class FPSDisplay : Component
{
    private const int Order = 1100;

    private float deltaTime;

    private Label label = null!;

    protected override void OnCreate()
    {
        label = Theme.Text(43, () => $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
        label.Style = label.Style with { Colour = new Colour(0, 0, 0.5f), OutlineColour = Colour.White };
        Node.AddChild(new Canvas(Order, label.Aligned(Anchor.TopLeft)));
    }

    protected override void OnFrame()
    {
        deltaTime += (Time.UnscaledDelta - deltaTime) * 0.1f;
        // A twenty-fifth of the window's height, in whole pixels, whatever the window's shape.
        var ui = World.Current.Ui;
        label.FontSize = (int)ui.WindowSize.Y * 4 / 100 / ui.Scale;
    }
}
