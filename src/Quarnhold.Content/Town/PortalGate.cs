/*
 * Builds the portal in two premises, so that the standing Frame can be shown without the Whirl.
 * Both are laid out around Hub, with Radius and Stones in common, which makes the whirl fit the
 * ring; change these values together for both. Mark is a separate model, and MagePlace is the
 * keeper's spot.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>
/// The ring of stones at the head of the town, the whirl that fills it once it opens, and its keeper's mark.
/// </summary>
internal static class PortalGate
{
    public static readonly Vector3 Hub = new(0, 5, 0);
    public static readonly Vector3 MagePlace = new(-6.6f, 0, 5.6f);

    private const float Radius = 3.7f;
    private const int Stones = 12;

    public static Premises Frame { get; } = new(Ring);

    public static Premises Whirl { get; } =
        new(Vortex)
        {
            Effects =
            [
                new(ParticleLook.Star, FrostGlow)
                {
                    Rate = 8,
                    Offset = new(0, 2, 1),
                    Radius = 3,
                    Gravity = -3,
                    Life = 1.6f,
                    Size = (0.6f, 1.2f),
                },
            ],
        };

    /// <summary>An exclamation mark that floats over the mage.</summary>
    public static Model Mark { get; } =
        new(
            Gait.Rigid,
            Style.Engine,
            () =>
                new(Role.Hover, default, Taper(SunGlow, 0.3f, 1.3f, 0.3f, 2).Up(0.65f) + Ball(SunGlow, 0.27f).Up(0.2f))
        );

    private static Bone Ring()
    {
        Paint basalt = 0x77739A;
        Shape stone =
        [
            Taper(basalt, 1.7f, 1.3f, 1.7f, 1.25f).Up(Radius - 0.45f),
            Plate(FrostGlow, 2.1f, Star(4, 0.34f, 0.14f)).Up(Radius + 0.2f),
        ];
        // Three steps, each taller and narrower than the last: 5.6, 4.9 and 4.2 across the radius,
        // 0.35, 0.7 and 1.05 high. The fan spans 330 degrees, not 360, so that the twelfth stone
        // stops 30 short of the first instead of covering it.
        return Fabric(
                Many(3, i => Cylinder(Stone.Mix(basalt, 0.25f * i), 5.6f - i * 0.7f, 0.35f * (i + 1), 10))
                    .Scaled(1, 1, 0.8f),
                stone.Fanned(Stones, 360 - 360f / Stones).At(Hub),
                Taper(basalt.Shade(0.85f), 2.2f, 3, 2.4f, 0.6f).At(3.4f, 0.4f, 0).Mirrored()
            )
            .With(new Bone(Role.Hover, default, Gem(VoidGlow, 0.7f, 2, 5).At(Hub).Up(Radius + 2.1f)));
    }

    private static Bone Vortex()
    {
        var arm = Plate(
            FrostGlow,
            0.3f,
            (0, 0.3f),
            (0.9f, 0.9f),
            (1.1f, 2),
            (0.4f, 3.2f),
            (1.7f, 2.2f),
            (1.5f, 0.7f),
            (0.3f, 0)
        );
        // The purple disc reaches 3.7 from the hub while the stones begin at about 3.25, so they
        // hide its edge. The five arms span 288 degrees, 72 apart, and turn about the hub as a
        // bone of their own.
        return Fabric(
                Plate(Purple.Glowing, 0.1f, Oval(2 * Radius, 2 * Radius, Stones)).At(Hub),
                Plate(VoidGlow, 0.2f, Oval(4.4f, 4.4f, Stones)).At(Hub)
            )
            .With(Turning(arm.Fanned(5, 288) + Plate(White.Glowing, 0.4f, Oval(1.3f, 1.3f, 8)), Hub));
    }
}
