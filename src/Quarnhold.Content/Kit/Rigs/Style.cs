/*
 * Gives each kind of attack a fixed set of three poses, which callers read from shared static
 * properties. Weapon styles are built as variations of two private base poses, while Punch, Bite,
 * Ram, Spit and Engine start from an empty pose and set only what moves. Each pose is complete in
 * itself: a blow is not added to the wind-up before it, so a part that must stay moved has to be
 * set in both. Static initializers run from top to bottom, so the base poses must stay above the
 * styles that read them. Where a blow sets an offset, its z is positive, except in Gun, which goes
 * to -0.3.
 */
namespace Quarnhold.Content;

/// <summary>A way of fighting, as three key poses: at rest, wound up, and at the blow.</summary>
public sealed record Style(Pose Rest, Pose WindUp, Pose Blow)
{
    /// <summary>Degrees by which a portrait turns the weapon, so that a blade or a bow shows its flat.</summary>
    public float Flourish { get; init; } = 108;

    /// <summary>
    /// The common stance from which the weapon styles are varied, so a change here reaches every
    /// pose that leaves the changed part out. The wind-up of Slash, for example, sets no OffArm and
    /// so keeps (-55, 22, 0), and its Shield stays at (0, 18, 0). Parts not named here, such as
    /// Head, Offset and Stretch, have the value of an empty pose: Gun turns Head to (4, 12, -8) in
    /// its wind-up and drops that again at the blow, which doesn't mention it.
    /// </summary>
    private static readonly Pose Armed = new()
    {
        MainArm = new(-38, 0, 12),
        OffArm = new(-55, 22, 0),
        Weapon = new(46, 0, -10),
        Shield = new(0, 18, 0),
    };
    /// <summary>
    /// Differs from Armed only in MainArm, whose x goes from -38 to -60, and in Weapon, whose x
    /// goes from 46 to 22; OffArm and Shield are carried over. A pose that sets both MainArm and
    /// Weapon therefore comes out the same from either base. So this one shows only in the rest
    /// pose of Staff, and in that of Thrust, which keeps the arm but sets its own Weapon. It reads
    /// Armed while the type is being initialized and must come after it.
    /// </summary>
    private static readonly Pose Upright = Armed with { MainArm = new(-60, 0, 12), Weapon = new(22, 0, -7) };

    /// <summary>Swords and axes.</summary>
    public static Style Slash { get; } =
        new(
            Armed,
            Armed with
            {
                Torso = new(-10, 32, 0),
                Head = new(4, -24, 0),
                MainArm = new(-135, 0, 40),
                Weapon = new(-50, 0, -30),
                Offset = new(0, 0, -0.15f),
            },
            Armed with
            {
                Torso = new(16, -28, 0),
                Head = new(-8, 22, 0),
                MainArm = new(-65, 10, 0),
                OffArm = new(20, 0, -25),
                Weapon = new(102, -14, 0),
                Offset = new(0, 0, 0.55f),
            }
        );

    /// <summary>Hammers and great weapons, brought down from overhead.</summary>
    public static Style Smash { get; } =
        new(
            Armed with
            {
                Weapon = new(30, 0, -14),
            },
            Armed with
            {
                Torso = new(-20, 12, 0),
                MainArm = new(-150, 0, 30),
                OffArm = new(-120, 0, -25),
                Weapon = new(-70, 0, -14),
                Offset = new(0, 0.3f, -0.1f),
                Stretch = 0.08f,
            },
            Armed with
            {
                Torso = new(28, -12, 0),
                Head = new(-16, 8, 0),
                MainArm = new(-75, -10, 0),
                OffArm = new(-55, 20, 0),
                Weapon = new(100, -8, 0),
                Offset = new(0, 0, 0.5f),
                Stretch = -0.1f,
            }
        );

    /// <summary>Spears and lances.</summary>
    public static Style Thrust { get; } =
        new(
            Upright with
            {
                Weapon = new(44, 0, -5),
            },
            Armed with
            {
                Torso = new(-6, 38, 0),
                Head = new(0, -32, 0),
                MainArm = new(35, 0, 25),
                Weapon = new(84, 0, 0),
                Offset = new(0, 0, -0.25f),
            },
            Armed with
            {
                Torso = new(14, -26, 0),
                Head = new(-10, 22, 0),
                MainArm = new(-75, 20, 0),
                Weapon = new(93, -4, 0),
                Offset = new(0, 0, 0.7f),
            }
        );

    /// <summary>A blade in each hand.</summary>
    public static Style Twin { get; } =
        new(
            Armed with
            {
                OffArm = new(-38, 0, -12),
                Weapon = new(45, 0, -18),
                Shield = new(45, 0, 18),
            },
            Armed with
            {
                Torso = new(-14, 0, 0),
                MainArm = new(-120, 0, 55),
                OffArm = new(-120, 0, -55),
                Weapon = new(-35, 0, -45),
                Shield = new(-35, 0, 45),
            },
            Armed with
            {
                Torso = new(20, 0, 0),
                Head = new(-14, 0, 0),
                MainArm = new(-80, -20, 0),
                OffArm = new(-80, 20, 0),
                Weapon = new(100, -25, 0),
                Shield = new(100, 25, 0),
                Offset = new(0, 0, 0.7f),
            }
        );

    /// <summary>
    /// Keeps the torso turned to the same side throughout, at y -35 and then -42, where Slash
    /// swings from 32 to -28. Head turns the other way by nearly as much, 32 and then 38, so a
    /// change to one calls for a matching change to the other. OffArm is left out at rest and comes
    /// from Armed, then goes from (-80, 50, 0) to (-30, 0, -75) at the blow. Flourish is not set,
    /// so it stays at 108.
    /// </summary>
    public static Style Bow { get; } =
        new(
            Armed with
            {
                MainArm = new(-80, 0, 6),
                Weapon = new(14, 0, -6),
            },
            Armed with
            {
                Torso = new(-20, -35, 0),
                Head = new(0, 32, 0),
                MainArm = new(-100, 22, 0),
                OffArm = new(-80, 50, 0),
                Weapon = new(-30, 0, -10),
                Offset = new(0, 0, -0.25f),
            },
            Armed with
            {
                Torso = new(12, -42, 0),
                Head = new(-4, 38, 0),
                MainArm = new(-88, 32, 0),
                OffArm = new(-30, 0, -75),
                Weapon = new(6, 0, -10),
                Offset = new(0, 0, 0.25f),
            }
        );

    /// <summary>Crossbows and guns, which are modelled pointing up.</summary>
    public static Style Gun { get; } =
        new(
            Armed with
            {
                Weapon = new(50, 0, -8),
            },
            Armed with
            {
                Torso = new(4, -12, 0),
                Head = new(4, 12, -8),
                MainArm = new(-60, 0, 0),
                OffArm = new(-75, 45, 0),
                Weapon = new(90, 0, 0),
            },
            Armed with
            {
                Torso = new(-12, 5, 0),
                MainArm = new(-55, 0, 0),
                OffArm = new(-80, 35, 0),
                Weapon = new(72, 0, 0),
                Offset = new(0, 0, -0.3f),
            }
        )
        {
            // Replaces the default of 108, since the initializer in braces runs after the
            // constructor has set up the record. It changes none of the three poses.
            Flourish = 25,
        };

    /// <summary>
    /// Rests in Upright exactly as it stands, so an edit to that base moves this rest pose
    /// directly. The other two poses set both of the parts in which Upright differs from Armed, and
    /// take only Shield from it. The blow is a short one: Weapon stops at x 52, where Slash reaches
    /// 102, and Offset goes 0.25 forward against 0.55. The Stretch of 0.06 belongs to the wind-up
    /// alone and is gone at the blow.
    /// </summary>
    public static Style Staff { get; } =
        new(
            Upright,
            Upright with
            {
                Torso = new(-12, 18, 0),
                Head = new(-8, -14, 0),
                MainArm = new(-110, 0, 35),
                OffArm = new(-50, 0, -35),
                Weapon = new(-24, 0, -10),
                Stretch = 0.06f,
            },
            Upright with
            {
                Torso = new(14, -18, 0),
                Head = new(-8, 14, 0),
                MainArm = new(-80, 10, 0),
                OffArm = new(25, 0, -40),
                Weapon = new(52, 0, 0),
                Offset = new(0, 0, 0.25f),
            }
        )
        {
            // The one negative value among the styles, so a portrait turns this weapon the
            // opposite way from the others, 123 degrees from the default of 108.
            Flourish = -15,
        };

    /// <summary>Bare fists and claws; also serves for throwing.</summary>
    public static Style Punch { get; } =
        new(
            new() { MainArm = new(-10, 0, 6), OffArm = new(-10, 0, -6) },
            new()
            {
                Torso = new(-12, 36, 0),
                Head = new(0, -26, 0),
                MainArm = new(-140, 0, 35),
                OffArm = new(-45, 0, -12),
                Weapon = new(-60, 0, 0),
            },
            new()
            {
                Torso = new(20, -30, 0),
                Head = new(-12, 24, 0),
                MainArm = new(-75, 12, 0),
                OffArm = new(28, 0, -18),
                Weapon = new(80, 0, 0),
                Offset = new(0, 0, 0.55f),
                Stretch = -0.06f,
            }
        );

    /// <summary>Rears up and snaps.</summary>
    public static Style Bite { get; } =
        new(
            default,
            new()
            {
                Lean = new(-16, 0, 0),
                Head = new(-24, 0, 0),
                MainArm = new(-70, 0, 20),
                OffArm = new(-70, 0, -20),
                Offset = new(0, 0.2f, -0.35f),
            },
            new()
            {
                Lean = new(8, 0, 0),
                Head = new(14, 0, 0),
                MainArm = new(-20, -20, 0),
                OffArm = new(-20, 20, 0),
                Offset = new(0, 0.1f, 0.9f),
                Stretch = -0.08f,
            }
        );

    /// <summary>Lowers its head and tosses it.</summary>
    public static Style Ram { get; } =
        new(
            default,
            new()
            {
                Lean = new(7, 0, 0),
                Head = new(26, 0, 0),
                Offset = new(0, 0, -0.55f),
                Stretch = -0.1f,
            },
            new()
            {
                Lean = new(-12, 0, 0),
                Head = new(-28, 0, 0),
                Offset = new(0, 0.2f, 1.1f),
            }
        );

    /// <summary>Swells, then spits or breathes from where it stands.</summary>
    public static Style Spit { get; } =
        new(
            default,
            new()
            {
                Torso = new(-14, 0, 0),
                Head = new(-32, 0, 0),
                Offset = new(0, 0, -0.25f),
                Stretch = 0.12f,
            },
            new()
            {
                Torso = new(12, 0, 0),
                Head = new(14, 0, 0),
                Offset = new(0, 0, 0.25f),
                Stretch = -0.08f,
            }
        );

    /// <summary>Towers and engines: only the barrel or the sling moves.</summary>
    public static Style Engine { get; } = new(default, new() { Stretch = -0.03f }, new() { Stretch = 0.03f });
}
