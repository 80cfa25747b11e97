/*
 * Turns clicks, drags, wheel turns and keys into input for the world, and runs frames after each
 * so that the game can react. Clicks on a control, by name or by reference, go through one private
 * method that waits until the control is pressable and nearly still, searching scroll lists if
 * need be. Gestures on a bare pixel make no such check. A press holds the button until Release is
 * called.
 */
namespace Quarnhold.Playtest;

public sealed partial class Driver
{
    /// <summary>How long a click waits for its control to slide in or be uncovered.</summary>
    private const float Patience = 3;

    /// <summary>Clicks the control of that name, or "Owner/Name".</summary>
    public Driver Click(string name) => Click(() => Named(name).OfType<Control>(), name);

    /// <summary>Clicks a control, turning the wheel first if it lies further along a list.</summary>
    public Driver Click(Control control) => Click(() => [control], control.Path);

    /// <summary>Clicks where a point of the world is seen.</summary>
    public Driver ClickAt(Vector3 worldPoint) => ClickAt(PixelOf(worldPoint));

    /// <summary>
    /// Press runs a frame before Release, so the game sees the button down for one frame.
    /// </summary>
    public Driver ClickAt(Vector2 pixel) => Press(pixel).Release();

    /// <summary>Clicks a building of the town, or its plot.</summary>
    public Driver Tap(int building) => ClickAt(GameManager.Instance.Buildings[building].Node.ToWorld(new(0, 2, 4)));

    public Driver Drag(Vector2 from, Vector2 to)
    {
        const int Strides = 6;
        Press(from);
        // The cast keeps the division fractional. A drag from x = 0 to x = 60 visits 10, 20 and so
        // on to 60, one frame each, so the pointer is on the goal before the release.
        for (int i = 1; i <= Strides; i++)
            Move(Vector2.Lerp(from, to, i / (float)Strides));
        return Release();
    }

    public Driver Move(Vector2 pixel)
    {
        World.Input.MovePointer(pixel);
        return Frames();
    }

    public Driver Press(Vector2 pixel)
    {
        World.Input.MovePointer(pixel);
        World.Input.Press();
        return Frames();
    }

    public Driver Release()
    {
        World.Input.Release();
        return Frames();
    }

    /// <summary>
    /// Positive notches go towards the start of a list, negative ones further along it.
    /// </summary>
    public Driver Scroll(Vector2 pixel, float notches)
    {
        World.Input.MovePointer(pixel);
        World.Input.Scroll(notches);
        return Wait(0.2f);
    }

    public Driver Hit(Key key, float heldSeconds = 0)
    {
        World.Input.KeyDown(key);
        // The one frame makes even a hold of zero seconds visible to the game, since Wait(0) runs
        // none.
        Frames().Wait(heldSeconds);
        World.Input.KeyUp(key);
        return Frames();
    }

    public Driver Type(string text)
    {
        World.Input.Type(text);
        return Frames();
    }

    public Vector2 PixelOf(Vector3 worldPoint) =>
        (Camera.Main ?? throw new PlaytestException("No camera is on.")).ToScreen(worldPoint).AsVector2();

    /// <summary>
    /// Takes a search rather than a control, so that each look finds what is on screen at that
    /// moment.
    /// </summary>
    private Driver Click(Func<IEnumerable<Control>> find, string what)
    {
        Control? target = null;
        // A distance to NaN is never below a limit, so the first look cannot succeed and at least
        // two are needed.
        var lastSeen = Vector2.NaN;
        // The second wait is reached only if paging through the lists brought the control up.
        if (!WaitFor(IsWithinReach, Patience) && !(LeafThroughLists(find) && WaitFor(IsWithinReach, Patience)))
            throw new PlaytestException($"{what} cannot be pressed: {WhyNot(find().LastOrDefault())}.\n{Describe()}");

        // The hand follows a control that is still easing in.
        Press(lastSeen);
        // Press ran a frame in which the control may have moved or gone; if it is gone, the
        // release falls where the press did.
        if (World.Ui.Locate(target!) is not null)
            World.Input.MovePointer(target!.VisibleRect.Centre);
        return Release();

        bool IsWithinReach()
        {
            var candidates = find().ToList();
            // Widgets come back to front, so the last match is the one in front.
            target = candidates.LastOrDefault(control => control.IsPressable);
            if (target is null && candidates is [.., var last])
                ScrollTo(last);
            var before = lastSeen;
            lastSeen = target?.VisibleRect.Centre ?? Vector2.NaN;
            // A control of 100 by 40 pixels must have moved less than 10 since the last look. A
            // lost target resets lastSeen to NaN, and the comparison starts over.
            return target is not null
                && !World.Input.IsStrayPress(lastSeen)
                && Vector2.Distance(before, lastSeen)
                    < MathF.Min(target.VisibleRect.Width, target.VisibleRect.Height) / 4;
        }
    }

    /// <summary>
    /// A recycling list makes only the cells in sight, so one of them is looked for a page at a time.
    /// </summary>
    private bool LeafThroughLists(Func<IEnumerable<Control>> find)
    {
        const float ToTheTop = 1e6f;
        // A control that already exists gains nothing from paging, so the click is left to fail
        // with its reason.
        if (find().Any())
            return false;
        foreach (var list in World.Ui.Visible().OfType<ScrollView>())
        {
            var (middle, size) = (list.ScreenRect.Centre, list.Frame.Size);
            // Passes over a list whose middle is covered by something else, where the wheel would
            // not reach it.
            if (World.Ui.HitTest(middle)?.IsUnder(list) != true)
                continue;
            Scroll(middle, ToTheTop);
            // Ends when a page no longer moves the list, which is its end, or when the control
            // turns up; -1 lets the first page through.
            for (float before = -1; list.Scrolled != before && !find().Any(); )
            {
                before = list.Scrolled;
                // The shorter side is used as the page, so no cell is skipped whichever way the
                // list runs.
                Scroll(middle, -MathF.Min(size.X, size.Y) / ScrollView.WheelStep);
            }
            if (find().Any())
                return true;
        }
        return false;
    }

    private void ScrollTo(Control control)
    {
        var list = control.Parent;
        while (list is not (null or ScrollView))
            list = list.Parent;
        // A control that shows even in part is left where it is.
        if (list is not ScrollView view || World.Ui.Locate(control) is not { } place || !control.VisibleRect.IsEmpty)
            return;
        // Sideways distance counts only when it exceeds half the view's width. With way.Y = 600, a
        // scale of 2 and a wheel step of, say, 50, the wheel turns by -6 notches.
        var way = place.Centre - view.ScreenRect.Centre;
        Scroll(
            view.ScreenRect.Centre,
            -(MathF.Abs(way.X) > view.ScreenRect.Width / 2 ? way.X : way.Y) / World.Ui.Scale / ScrollView.WheelStep
        );
    }

    /// <summary>
    /// The order matters: being covered is concluded only once hidden and disabled are ruled out.
    /// </summary>
    private string WhyNot(Control? control) =>
        control is null || !Shows(control) ? "it is not shown"
        : !control.Interactable ? "it is disabled"
        : $"it is covered by {World.Ui.HitTest(control.VisibleRect.Centre)}";
}
