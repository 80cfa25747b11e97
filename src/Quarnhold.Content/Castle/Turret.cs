/*
 * Builds the shapes of one castle tower, from timber frame and scaffold to finished stone and its
 * ornaments. The methods model their parts round the origin with the ground at y = 0, take the
 * vertical measure from Height, and end in Placed, which moves the group to the tower's spot.
 * Those that should be seen from the camera go through Facing first, which adds the ShowSide turn.
 * A turret holds no state but Top, so its shapes can be asked for in any order.
 */
namespace Quarnhold.Content;

/// <summary>
/// An open-topped tower that carries a hero or a war engine at <paramref name="Top"/>, in each of its states.
/// </summary>
internal sealed record Turret(Vector3 Top)
{
    private const float Radius = 2.75f;

    /// <summary>Ornaments face between the field and the camera.</summary>
    private const float ShowSide = 30;

    public static Turret[] OfHeroes { get; } = [.. CastlePlaces.Heroes.Select(top => new Turret(top))];
    public static Turret[] Bastions { get; } = [.. CastlePlaces.Towers.Select(top => new Turret(top))];

    private float Height => Top.Y;

    public Shape Timber() =>
        Placed(
            Many(14, i => Carpentry.Log(0, Height - 0.1f, i).At(0, 0, 1.85f).Turned(0, i * 360f / 14, 0)),
            Many(2, i => Cylinder(Palette.Wood.Shade(0.8f), 2.42f, 0.3f, 12).Up(Height * (0.2f + 0.4f * i))),
            Lathe(Palette.LightWood, 12, (2, Height - 1.3f), (2.62f, Height - 0.4f), (2.62f, Height - 0.04f)),
            Taper(Palette.Wood, 0.26f, 1, 0.26f, 1).At(0, Height - 0.1f, 2.42f).Around(10),
            Ring(Palette.LightWood, 2.45f, 0.13f).Turned(0, 18, 0).Up(Height + 0.85f)
        );

    /// <summary>One of <paramref name="stages"/> lifts of stone, on their way up round the timber.</summary>
    public Shape Courses(int stage, int stages)
    {
        // Stages count from 0 and share the height up to 1.6 below the top. With a Height of 10
        // and 3 stages a lift is 2.8, so stage 1 spans 2.8 to 5.6. The drum is 0.14 narrower than
        // the one in Stone, which therefore encloses it.
        float lift = (Height - 1.6f) / stages;
        return Placed(Masonry.Rough.Drum(Radius - 0.14f, lift * stage, lift * (stage + 1)));
    }

    public Shape Stone(Masonry masonry) =>
        Placed(
            masonry.Drum(Radius, 0, Height - 1),
            masonry.Crown(Radius).Up(Height),
            Masonry.Window().At(0, Height - 4.4f, Radius - 0.05f).Turned(0, 90, 0),
            Masonry.Window().At(0, Height - 4.4f, Radius - 0.05f).Turned(0, -30, 0)
        );

    public Shape Scaffold() => Placed(Carpentry.Scaffold(2.8f, Height - 0.4f).At(0, 0, Radius).Turned(0, ShowSide, 0));

    /// <summary>The frame of a tower that is yet to be built.</summary>
    public Shape Frame() => Placed(Carpentry.Trestle(3, Height * 0.7f).At(0, 0, 1.5f).Around(4));

    public Shape Banner() => Facing(Heraldry.Banner().At(0, Height - 1.6f, Radius + 0.08f));

    public Shape Flag() => Placed(Heraldry.Flag(6.5f, Heraldry.GoldCloth).At(-1.7f, Height - 0.5f, -1.7f));

    public Shape Plinth() =>
        Placed(Lathe(Masonry.Dressed.Trim, 12, (Radius + 0.75f, 0), (Radius + 0.65f, 0.9f), (Radius, 2)));

    public Shape Hoop(Paint paint, float drop) => Placed(Ring(paint, Radius + 0.42f, 0.16f, 12).Up(Height - drop));

    /// <summary>
    /// The two torches sit at -32 and 32 degrees, and Facing turns them on to -2 and 62.
    /// </summary>
    public Shape Torches() =>
        Facing(Many(2, i => Heraldry.Torch().At(0, Height - 3, Radius).Turned(0, i * 64 - 32, 0)));

    public Shape Shields() =>
        Placed(
            Many(
                6,
                i =>
                    Heraldry
                        .Shield(Palette.Blue)
                        .Scaled(0.75f)
                        .At(0, Height - 0.15f, Radius + 0.36f)
                        .Turned(0, i * 60, 0)
            )
        );

    /// <summary>
    /// The count is cut to a whole number: 2.75 * 3.4 = 9.35 gives 9 caps.
    /// </summary>
    public Shape GildedMerlons() =>
        Placed(
            Taper(Palette.Gold, 1.1f, 0.45f, 0.62f, 0.2f)
                .At(0, Height + 0.9f, Radius + 0.05f)
                .Around((int)(Radius * 3.4f))
        );

    public Shape Crystals() =>
        Facing(Gem(Palette.FrostGlow, 0.42f, 1.7f, 5).At(0, Height - 0.9f, Radius + 1.2f).Around(5));

    private Shape Facing(Shape shape) => Placed(shape.Turned(0, ShowSide, 0));

    private Shape Placed(params ReadOnlySpan<Shape> shapes) => Shape.Group(shapes).At(Top.Flat());
}
