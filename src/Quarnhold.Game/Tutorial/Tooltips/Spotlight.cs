namespace Quarnhold.Game;

/// <summary>Dims the screen except for one rounded opening, and takes every click.</summary>
public sealed class Spotlight : Widget
{
    public const float Radius = 28;

    private const int StepsPerCorner = 6;

    /// <summary>The shade reaches from the opening's outline to a copy of it this many times as large.</summary>
    private const float Reach = 200;

    private static readonly Colour Shade = Colour.Hex(0x0A0E1C, 0.42f);

    public Spotlight() => CatchesPointer = true;

    public Rect Opening { get; set; }

    protected override void Draw(Painter painter)
    {
        var plain = new Stamp(Picture.White, Bounds);
        const int Points = 4 * (StepsPerCorner + 1);
        for (int i = 0; i < Points; i++)
        {
            var (from, to) = (OnOutline(i), OnOutline((i + 1) % Points));
            painter.DrawTriangle(plain, from, Far(from), Far(to), Shade);
            painter.DrawTriangle(plain, from, Far(to), to, Shade);
        }

        Vector2 Far(Vector2 point) => Vector2.Lerp(Opening.Centre, point, Reach);
    }

    private Vector2 OnOutline(int point)
    {
        var (corner, step) = Math.DivRem(point, StepsPerCorner + 1);
        var (sin, cos) = float.SinCosPi((corner + (float)step / StepsPerCorner) / 2);
        var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        return Opening.Centre + side * (Opening.Size / 2 - new Vector2(Radius)) + new Vector2(cos, sin) * Radius;
    }
}
