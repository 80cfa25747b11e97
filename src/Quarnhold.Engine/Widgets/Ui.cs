namespace Quarnhold.Engine;

/// <summary>
/// All the canvases of a world. Widgets are laid out only when someone asks, to draw them or to find what is under the
/// pointer, so a game that nobody watches pays nothing for them.
/// </summary>
public sealed class Ui(World world)
{
    private const int KeptTexts = 4096;

    private readonly List<Widget> visible = [];
    private readonly List<Canvas> roots = [];
    private readonly Queue<(Widget, Placement)> onTop = [];
    private readonly FadingCache<(string Text, TextStyle Style, Vector2 Box, Script Script), TextBlock> texts = new(
        KeptTexts,
        _ => 1
    );
    private readonly Painter painter = new(world);

    /// <summary>Every canvas is at least this large; a window of another shape adds width or height.</summary>
    public static Vector2 DesignSize => new(1920, 1080);

    public Vector2 WindowSize => world.ScreenSize;

    /// <summary>Window pixels for each canvas unit.</summary>
    public float Scale => MathF.Max(0.01f, MathF.Min(WindowSize.X / DesignSize.X, WindowSize.Y / DesignSize.Y));
    public Vector2 CanvasSize => WindowSize / Scale;

    /// <summary>The script of the player's language.</summary>
    public Func<Script> Script { get; set; } = () => Engine.Script.Latin;

    /// <summary>
    /// How long a frame waits for slow pictures to be painted; the late ones join a later frame. Null waits for all.
    /// </summary>
    public TimeSpan? PicturePatience { get; set; }

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>Counts the layouts.</summary>
    internal long Pass { get; private set; }

    /// <summary>Lays the widgets out and lists those that are shown, back to front.</summary>
    public IReadOnlyList<Widget> Visible() => [.. LayOut()];

    /// <summary>Where a widget is in the window now; null if it is not shown.</summary>
    public Rect? Locate(Widget widget) => LayOut().Contains(widget) ? widget.ScreenRect : null;

    /// <summary>The frontmost widget that catches the pointer at a point of the window.</summary>
    public Widget? HitTest(Vector2 point)
    {
        var shown = LayOut();
        for (int i = shown.Count - 1; i >= 0; i--)
            if (Catches(shown[i], point))
                return shown[i];
        return null;
    }

    /// <summary>The control that a press at a point of the window would go to.</summary>
    public Control? ControlAt(Vector2 point) => Control.Around(HitTest(point));

    /// <summary>The widgets as triangles. The list is valid until the next call.</summary>
    public WidgetFrame Draw()
    {
        // Finding the hovered control lays everything out.
        world.Input.UpdateHover();
        return painter.Paint(visible);
    }

    internal TextBlock Lay(string text, TextStyle style, Vector2 box) =>
        texts.Get((text, style, box, Script()), static key => TextBlock.Lay(key.Text, key.Style, key.Box, key.Script));

    private static bool Catches(Widget widget, Vector2 point) =>
        widget is { CatchesPointer: true, Placement.IgnoresPointer: false }
        && widget.Placement.Clip.Contains(point)
        && widget.Bounds.Contains(widget.FromWindow(point));

    private List<Widget> LayOut()
    {
        Pass++;
        visible.Clear();
        var window = new Placement(Matrix3x2.CreateScale(Scale), new Rect(Vector2.Zero, WindowSize), 1, false, false);
        foreach (var canvas in RootsInOrder())
        {
            canvas.PlaceIn(new Rect(Vector2.Zero, CanvasSize));
            Visit(canvas, window);
        }
        while (onTop.TryDequeue(out var next))
        {
            if (next.Item1 is { ClosesWhenCovered: true, Parent: Widget owner } && IsCovered(owner))
                next.Item1.Hide();
            else
                Visit(next.Item1, next.Item2 with { Clip = window.Clip });
        }
        return visible;
    }

    /// <summary>Whether something in front of the widget and not inside it takes the pointer at its centre.</summary>
    private bool IsCovered(Widget widget)
    {
        var centre = widget.ScreenRect.Centre;
        for (int i = visible.Count - 1; i >= 0 && visible[i] != widget; i--)
            if (Catches(visible[i], centre) && !visible[i].IsUnder(widget))
                return true;
        return false;
    }

    /// <summary>The canvases that no widget holds, by their order; those of one order as they were made.</summary>
    private List<Canvas> RootsInOrder()
    {
        roots.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas.Parent is Widget)
                continue;
            int at = roots.Count;
            while (at > 0 && roots[at - 1].Order > canvas.Order)
                at--;
            roots.Insert(at, canvas);
        }
        return roots;
    }

    private void Visit(Widget widget, Placement parent)
    {
        var look = widget.CurrentLook;
        var alpha = parent.Alpha * widget.Alpha * look.Alpha;
        if (alpha <= 0 || widget is Canvas { Enabled: false })
            return;

        var centre = widget.Bounds.Centre;
        var toParent =
            Matrix3x2.CreateScale(widget.Zoom * look.Zoom, centre)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(widget.Angle + look.Angle), centre)
            * Matrix3x2.CreateTranslation(widget.Frame.Position + look.Shift);
        var greyed = parent.Greyed || widget.Greyed || widget is Control { LooksDisabled: true };
        var ignoresPointer = parent.IgnoresPointer || widget.IgnoresPointer || look.IgnoresPointer;
        widget.Placement = new Placement(toParent * parent.ToWindow, parent.Clip, alpha, greyed, ignoresPointer);
        visible.Add(widget);

        widget.Arrange();
        var inner = widget.Clips ? widget.Placement with { Clip = widget.VisibleRect } : widget.Placement;
        for (int i = 0; i < widget.ChildCount; i++)
        {
            if (widget.Children[i] is not Widget { Active: true } child)
                continue;
            if (child.OnTop)
                onTop.Enqueue((child, inner));
            else
                Visit(child, inner);
        }
    }
}
