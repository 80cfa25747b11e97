using static Quarnhold.Content.Anatomy;

namespace Quarnhold.Content;

/// <summary>What the Grell build.</summary>
internal static class Strongholds
{
    /// <summary>A crooked watchtower whose eye shoots bolts.</summary>
    public static Model BoltTower { get; } =
        new(
            Gait.Rigid,
            Style.Engine,
            () =>
                Joint(
                    Role.Still,
                    0,
                    0,
                    0,
                    [
                        Lathe(Obsidian, 6, (2.3f, 0), (1.5f, 1.6f), (1.1f, 5), (1.9f, 6), (1.9f, 6.6f))
                            .Rough(0.1f)
                            .Painted(f => f.Centre.Y > 5.9f ? Violet : f.Paint),
                        Tube(Ivory, 4, (0, 6.2f, 1.6f, 0.35f), (0, 7.7f, 2.1f, 0.25f), (0, 9.2f, 1, 0))
                            .Around(4)
                            .Turned(0, 45, 0),
                        Spike(Ivory, (0, 0.5f, 1.7f), (0, 2, 3.2f), 0.4f).Around(6),
                        Gem(BloodGlow, 0.3f, 1.3f).At(0, 3.6f, 1.15f).Around(3),
                    ],
                    Joint(
                        Role.Hover,
                        0,
                        7.8f,
                        0,
                        Ball(BloodGlow, 0.9f, 8).Up(7.8f) + Gem(Ink, 0.22f, 1.2f).At(0, 7.8f, 0.78f)
                    )
                )
        );

    /// <summary>A carnivorous stalk whose roots strike from below.</summary>
    public static Model ThornTower { get; } =
        new(
            Gait.Rigid,
            Style.Engine,
            () =>
                Joint(
                    Role.Still,
                    0,
                    0,
                    0,
                    [
                        Tube(Wine, 6, (0, 0, 0, 1.7f), (0.3f, 2, 0, 0.9f), (-0.2f, 4, -0.3f, 0.7f), (0, 5.5f, 0, 0.9f)),
                        Tube(Plum, 4, (0, 1, 0.8f, 0.6f), (0, 0.8f, 2.3f, 0.45f), (0, 0, 3.4f, 0.15f)).Around(5),
                        Many(
                            7,
                            i =>
                                Spike(Ivory, (0, 0, 0.6f), (0, 0.6f, 1.9f), 0.28f)
                                    .Turned(0, 137 * i, 0)
                                    .Up(1.6f + 0.5f * i)
                        ),
                    ],
                    Joint(
                        Role.Sling,
                        0,
                        5.4f,
                        0,
                        [
                            Blade(Crimson, 0.5f, (0, 0), (0.9f, 1.3f), (0, 3), (-0.9f, 1.3f))
                                .Turned(35, 0, 0)
                                .At(0, 5.3f, 0.5f)
                                .Around(5),
                            Gem(VenomGlow, 0.7f, 2.2f, 5).Up(6.6f),
                        ]
                    )
                )
        );

    /// <summary>A ribbed hive ringed with eggs.</summary>
    public static Model Nest { get; } =
        new(
            Gait.Rigid,
            Style.Engine,
            () =>
                Joint(
                    Role.Still,
                    0,
                    0,
                    0,
                    [
                        Lathe(Violet, 9, (5, 0), (4.8f, 2), (3.5f, 4.4f), (1.8f, 5.8f), (2.2f, 6.8f))
                            .Rough(0.25f)
                            .Painted(f => f.Centre.Y < 1.2f ? Plum : f.Paint),
                        Tube(Ivory, 4, (0, 0, 5.4f, 0.6f), (0, 3.6f, 5, 0.5f), (0, 6.6f, 3.2f, 0.35f), (0, 9, 3, 0))
                            .Around(6)
                            .Turned(0, 30, 0),
                        Egg(Ink, 3.4f, 4, 2).At(0, 1, 4.2f),
                        Teeth(5, 2.4f, 2.7f, 5.1f, -1),
                        Eyes(1.2f, 4, 3.6f, 0.5f),
                        Ball(VenomGlow, 0.7f).Scaled(1, 1.35f, 1).At(0, 0.7f, 5.8f).Around(7).Turned(0, 25, 0),
                    ],
                    Joint(Role.Flicker, 0, 6.6f, 0, Gem(VoidGlow, 1.4f, 4, 6).Up(7.6f))
                )
        );
}
