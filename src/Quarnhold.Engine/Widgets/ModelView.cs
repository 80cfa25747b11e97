namespace Quarnhold.Engine;

/// <summary>
/// A live model among the widgets: the renderer draws <see cref="Subject"/> alone, on a clear ground.
/// </summary>
public class ModelView : Widget
{
    /// <summary>The root of the objects to show.</summary>
    public Node? Subject { get; set; }

    /// <summary>Where the viewer stands, as an offset from the subject in world axes.</summary>
    public Vector3 Eye { get; set; } = new(3.5f, 4, 9);

    /// <summary>What the viewer looks at, as an offset from the subject in world axes.</summary>
    public Vector3 Focus { get; set; } = new(0, 2, 0);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 32;

    protected internal override void Draw(Painter painter)
    {
        if (Subject is { InPlay: true })
            painter.DrawModel(this);
    }
}
