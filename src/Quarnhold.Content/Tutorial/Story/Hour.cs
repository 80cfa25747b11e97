namespace Quarnhold.Content;

/// <summary>The colour of the light in a story picture, and of the air that veils what is far.</summary>
internal sealed record Hour(Colour Light, Colour Air)
{
    private const float ClearUpTo = 35;
    private const float HazeDepth = 190;

    /// <summary>Scenery as it looks at this hour from the origin. What glows keeps its own colour.</summary>
    public Mesh Bake(Shape scenery) =>
        new(
            scenery
                .ToMesh()
                .Triangles.ToArray()
                .Select(face =>
                {
                    float haze = Haze((face.A + face.B + face.C) / 3);
                    var lit = Colour.Lerp(face.Colour * Light, face.Colour, face.Glow);
                    return face with { Colour = Colour.Lerp(lit, Air, haze), Glow = MathF.Max(face.Glow, haze) };
                })
        );

    /// <summary>The same for something that moves.</summary>
    public Surface Grade(Surface surface, Vector3 place) =>
        surface with
        {
            Tint = Colour.Lerp(Light, Colour.White, 0.5f),
            Wash = Air.WithAlpha(0.6f * Haze(place)),
        };

    private static float Haze(Vector3 place) => 1 - MathF.Exp(-MathF.Max(0, -place.Z - ClearUpTo) / HazeDepth);
}
