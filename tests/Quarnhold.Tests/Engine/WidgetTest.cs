/*
 * Gives widget tests a canvas and pointer gestures, made of input calls followed by a short Pass
 * in which the world reacts. Press, MoveBy and Release chain into a drag, since the button stays
 * down until Release.
 */
namespace Quarnhold.Tests;

/// <summary>A canvas in a window of the canvas's own size, and a hand to work it.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest()
    {
        World.ScreenSize = Ui.DesignSize;
        Canvas = World.Root.AddChild(new Canvas());
    }

    protected Canvas Canvas { get; }
    protected Input Input => World.Input;

    protected T Put<T>(T widget, float width = 200, float height = 100)
        where T : Widget => Canvas.AddChild(widget.Sized(width, height));

    /// <summary>
    /// Throws when Locate yields null, so a widget without a place fails the test here.
    /// </summary>
    protected Rect RectOf(Widget widget) => World.Ui.Locate(widget)!.Value;

    protected void Press(Widget widget)
    {
        Input.MovePointer(RectOf(widget).Centre);
        Input.Press();
        Pass(0.02f);
    }

    protected void MoveBy(float x, float y)
    {
        Input.MovePointer(Input.Pointer + new Vector2(x, y));
        Pass(0.02f);
    }

    protected void Release()
    {
        Input.Release();
        Pass(0.02f);
    }

    protected void Click(Widget widget)
    {
        Press(widget);
        Release();
    }
}
