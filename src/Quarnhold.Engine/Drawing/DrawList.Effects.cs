using System.Runtime.InteropServices;

namespace Quarnhold.Engine;

/// <summary>A corner of an unlit, see-through triangle.</summary>
/// <param name="Edge">The colour fades to nothing where this vector's length reaches 1.</param>
/// <param name="Colour">Premultiplied, so that light which only adds has an alpha of 0.</param>
public readonly record struct GlowVertex(Vector3 Position, Vector2 Edge, Vector4 Colour);

/// <summary>A gauge centred on a point of the world and drawn over it. Its size is in world units.</summary>
public readonly record struct BarDraw(Vector3 Position, Vector2 Size, float Fill, Colour Colour);

/// <summary>A text centred on a point of the world and drawn over it. Its size is in canvas units.</summary>
public readonly record struct TextDraw(Vector3 Position, string Text, float Size, float Scale, Colour Colour);

public sealed partial class DrawList
{
    private const int RingSides = 32;

    private readonly List<GlowVertex> glows = [];

    /// <summary>Where the picture is taken from, for the things that turn to face it.</summary>
    public (Vector3 Right, Vector3 Up, Vector3 Forward) View { get; set; } =
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    /// <summary>The camera's position.</summary>
    public Vector3 Eye { get; set; }

    /// <summary>
    /// The pixels that one unit covers one unit in front of the eye, or at any distance in a parallel view; 0 where
    /// the picture's size is not known.
    /// </summary>
    public float Scale { get; set; }

    public bool Parallel { get; set; }

    /// <summary>How wide a texel of the sun's shadow map is, in world units; 0 where it is not known.</summary>
    public float ShadowTexel { get; set; }

    /// <summary>
    /// Whether every model is drawn with all of its faces however small it shows, and casts its shadow with them: the
    /// picture that a plainer one is held to.
    /// </summary>
    public bool FullDetail { get; set; }

    /// <summary>Whether the figures' heads are washed in <see cref="FaceMark"/>, to show where their faces lie.</summary>
    public bool MarkFaces { get; set; }

    /// <summary>What the heads are washed in when their faces are marked: a colour that nothing else in a battle has.</summary>
    public static Colour FaceMark => new(1, 0, 1);

    /// <summary>How many pixels one unit covers at the point; without a known scale, as many as can be.</summary>
    public float PixelsPerUnit(Vector3 point) =>
        Scale <= 0 ? float.PositiveInfinity
        : Parallel ? Scale
        : Scale / MathF.Max(Vector3.Dot(point - Eye, View.Forward), 0.01f);

    /// <summary>Three for each triangle, seen from both sides.</summary>
    public ReadOnlySpan<GlowVertex> Glows => CollectionsMarshal.AsSpan(glows);
    public List<BarDraw> Bars { get; } = [];
    public List<TextDraw> Texts { get; } = [];

    /// <summary>A point that shows in the same place but lies that much nearer the camera.</summary>
    public Vector3 Nearer(Vector3 point, float distance) => Maths.StepToward(point, Eye, distance);

    /// <summary>
    /// A soft ball of light or smoke. Near the ground it comes forward, or the ground would cut it in half.
    /// </summary>
    public void AddHalo(Vector3 centre, float radius, Colour colour, Blend blend = Blend.Additive)
    {
        float sunk = radius * View.Up.Y - centre.Y;
        if (sunk > 0 && View.Forward.Y < 0)
            centre = Nearer(centre, MathF.Min(sunk / -View.Forward.Y, 2 * radius));
        AddOval(centre, View.Right * radius, View.Up * radius, colour, blend);
    }

    /// <summary>A soft oval with the two half-axes given.</summary>
    public void AddOval(Vector3 centre, Vector3 across, Vector3 along, Colour colour, Blend blend)
    {
        var ink = Ink(colour, blend);
        AddQuad(
            new(centre - across - along, new(-1, -1), ink),
            new(centre + across - along, new(1, -1), ink),
            new(centre + across + along, new(1, 1), ink),
            new(centre - across + along, new(-1, 1), ink)
        );
    }

    /// <summary>A soft-edged ring that lies flat.</summary>
    public void AddRing(Vector3 centre, float radius, float width, Colour colour, Blend blend = Blend.Additive)
    {
        var ink = Ink(colour, blend);
        var (inner, outer) = (MathF.Max(radius - width / 2, 0), radius + width / 2);
        var from = Vector3.UnitZ;
        for (int side = 1; side <= RingSides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / RingSides);
            var to = new Vector3(sin, 0, cos);
            AddQuad(
                new(centre + from * inner, -Vector2.UnitX, ink),
                new(centre + from * outer, Vector2.UnitX, ink),
                new(centre + to * outer, Vector2.UnitX, ink),
                new(centre + to * inner, -Vector2.UnitX, ink)
            );
            from = to;
        }
    }

    /// <summary>
    /// A soft-edged band through the points that faces the camera, changing evenly from its start to its end.
    /// </summary>
    public void AddRibbon(
        ReadOnlySpan<Vector3> points,
        (float Start, float End) width,
        (Colour Start, Colour End) colour,
        Blend blend
    )
    {
        (GlowVertex Left, GlowVertex Right) last = default;
        for (int i = 0; i < points.Length; i++)
        {
            float along = i / MathF.Max(points.Length - 1, 1);
            var heading = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var across =
                Vector3.Cross(heading, View.Forward).Normalized() * Maths.Lerp(width.Start, width.End, along) / 2;
            var ink = Ink(Colour.Lerp(colour.Start, colour.End, along), blend);
            GlowVertex left = new(points[i] - across, -Vector2.UnitX, ink);
            GlowVertex right = new(points[i] + across, Vector2.UnitX, ink);
            if (i > 0)
                AddQuad(last.Left, last.Right, right, left);
            last = (left, right);
        }
    }

    // Added light keeps some cover, or every colour would bleach to white over the bright grass.
    private static Vector4 Ink(Colour colour, Blend blend) =>
        new Vector4(colour.R, colour.G, colour.B, blend == Blend.Additive ? 0.45f : 1) * colour.A;

    private void AddQuad(GlowVertex a, GlowVertex b, GlowVertex c, GlowVertex d) => glows.AddRange(a, b, c, a, c, d);
}
