/*
 * Draws a stamp prepared by the painter, whole when FillAmount is 1 and otherwise cut according to
 * FillMode. Straight fills narrow the rectangle, a capsule is drawn in two pieces, and both clock
 * modes build a fan of triangles around the centre.
 */
namespace Quarnhold.Engine;

/// <summary>How an image shows a part of its sprite.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Left to right, keeping the sprite's rounded right end.</summary>
    Capsule,

    /// <summary>A sector from the top, clockwise.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite over the widget's rectangle, behind its children.</summary>
public class Image(Sprite? sprite = null, params IEnumerable<Widget> children) : Widget(children)
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; } = sprite;
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>A disabled image draws nothing, but its children do.</summary>
    public bool Enabled { get; set; } = true;
    public FillMode FillMode { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // Math.Clamp lets NaN through, so a ratio such as 0/0 is turned into an empty fill first.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (!Enabled || Sprite is null || FillAmount <= 0 || painter.Prepare(Sprite, Bounds) is not { } stamp)
            return;
        var area = stamp.Area;
        if (FillAmount >= 1)
            painter.Draw(stamp, Tint);
        else if (FillMode == FillMode.LeftToRight)
            painter.Draw(stamp, area with { Size = area.Size * new Vector2(FillAmount, 1) }, Tint);
        else if (FillMode == FillMode.BottomToTop)
            painter.Draw(stamp, area.Inset(new Edges(0, area.Height * (1 - FillAmount), 0, 0)), Tint);
        else if (FillMode == FillMode.Capsule)
            DrawCapsule(painter, stamp);
        else
            DrawSector(painter, stamp);
    }

    private void DrawCapsule(Painter painter, Stamp stamp)
    {
        var area = stamp.Area;
        var width = area.Width * FillAmount;
        // For a 100 by 20 area at 0.5, width is 50 and cap 10: the body covers 0 to 40, and the
        // sprite's last 10 units move left by 50 to cover 40 to 50. Below a width of 20 the cap
        // shrinks to half the width.
        var cap = MathF.Min(area.Height, width) / 2;
        painter.Draw(stamp, new Rect(area.Left, area.Top, width - cap, area.Height), Tint);
        painter.Draw(
            stamp,
            new Rect(area.Right - cap, area.Top, cap, area.Height),
            Tint,
            new Vector2(width - area.Width, 0)
        );
    }

    private void DrawSector(Painter painter, Stamp stamp)
    {
        for (var octant = 0f; octant < FillAmount * Octants; octant++)
        {
            // The last triangle stops at the fill itself: 0.3 gives octants 0, 1 and 2, the third
            // running from 0.25 to 0.3.
            var end = MathF.Min((octant + 1) / Octants, FillAmount);
            painter.DrawTriangle(stamp, stamp.Area.Centre, OnEdge(octant / Octants), OnEdge(end), Tint);
        }

        Vector2 OnEdge(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau * (FillMode == FillMode.Clockwise ? 1 : -1));
            // Dividing by the larger part pushes the circle's point out to a square, so an eighth
            // of a turn lands on a corner. Each triangle's outer side therefore lies along one
            // edge of the area.
            var onSquare = new Vector2(sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            return stamp.Area.Centre + onSquare * stamp.Area.Size / 2;
        }
    }
}
