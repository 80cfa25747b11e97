namespace Quarnhold.Playtest;

/// <summary>Finds text that is cut off, controls that overlap or leave the window, and tooltips on their targets.</summary>
public static class LayoutCheck
{
    /// <summary>Canvas units by which two things may touch.</summary>
    private const float Tolerance = 4;

    public static IEnumerable<string> Problems(Ui ui)
    {
        var visible = ui.Visible();
        var window = new Rect(Vector2.Zero, ui.WindowSize);
        float slack = Tolerance * ui.Scale;
        foreach (var widget in visible)
        {
            if (widget is Label { IsCutOff: true } label)
                yield return $"{widget} cuts off \"{label.Text!.ReplaceLineEndings(" ")}\"";
            var lost = widget.ScreenRect.Size - widget.ScreenRect.Intersect(window).Size;
            if (
                widget is Control or Label { Text.Length: > 0 }
                && MathF.Max(lost.X, lost.Y) > slack
                && !IsClipped(widget)
            )
                yield return $"{widget} leaves the window";
        }

        // A lesson's words stand beside what they point at, never on it.
        foreach (var tooltip in visible.OfType<TutorialTooltip>())
            if (
                tooltip.Target is { VisibleRect.IsEmpty: false } target
                && tooltip.Caption.VisibleRect.Intersect(target.VisibleRect) is var covered
                && MathF.Min(covered.Width, covered.Height) > slack
            )
                yield return $"{tooltip} hides {target}";

        // Backdrops and lists lie under other controls by design.
        var controls = visible
            .OfType<Control>()
            .Where(control =>
                control is not ScrollView && control.ScreenRect.Height < window.Height * 0.9f && IsExposed(ui, control)
            )
            .ToList();
        foreach (var (index, front) in controls.Index())
        foreach (var back in controls.Take(index))
        {
            var shared = front.VisibleRect.Intersect(back.VisibleRect);
            if (MathF.Min(shared.Width, shared.Height) > slack && !front.IsUnder(back) && !IsOnTop(front))
                yield return $"{front} overlaps {back}";
        }
    }

    private static bool IsClipped(Widget widget) =>
        widget.Parent is Widget parent && (parent.Clips || IsClipped(parent));

    private static bool IsOnTop(Widget widget) => widget.OnTop || widget.Parent is Widget parent && IsOnTop(parent);

    /// <summary>Whether some of the control can be reached, and so is not behind a dialog.</summary>
    private static bool IsExposed(Ui ui, Control control) =>
        !control.VisibleRect.IsEmpty
        && new Vector2[] { new(0.5f), new(0.1f), new(0.9f) }.Any(spot =>
            ui.ControlAt(control.VisibleRect.Position + control.VisibleRect.Size * spot) == control
        );
}
