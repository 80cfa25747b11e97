/*
 * Lists the works of the castle with the level at which each begins and, for those that are
 * replaced, the level at which it ends. CastleModel picks from All the works that stand at a
 * piece's level and merges their shapes. A successor begins at the level where its forerunner
 * ends, as the second hero's tower does at 82, when rough stone takes over from timber, so the two
 * numbers have to change together. Early works are written out one by one, while Rising and InTurn
 * work out the levels of regular series.
 */
using static Quarnhold.Content.Bailey;
using static Quarnhold.Content.Masonry;

namespace Quarnhold.Content;

/// <summary>
/// The castle's building history, apart from the gate wall and the first hero's tower, which are pieces of their own.
/// Each piece of the model is put together from the works that stand when it rises.
/// </summary>
internal static class CastleWorks
{
    /// <summary>
    /// These are the walls themselves, while the bare North and South used below are Bailey's signs
    /// for a side.
    /// </summary>
    private static readonly Rampart Gate = Rampart.Main,
        NorthWing = Rampart.North,
        SouthWing = Rampart.South;
    private static readonly Turret[] Hero = Turret.OfHeroes,
        Bastion = Turret.Bastions;
    /// <summary>
    /// Static fields are set from top to bottom, so these groups must come after the walls and
    /// turrets they gather and before All, which goes through them.
    /// </summary>
    private static readonly Rampart[] Walls = [Gate, NorthWing, SouthWing];
    private static readonly Turret[] Turrets = [.. Hero, .. Bastion];

    /// <summary>
    /// The list is laid out once, but the designs are delegates, so no shape is built until a work
    /// is merged. Works are picked by their levels, not by their place here.
    /// </summary>
    public static IReadOnlyList<Work> All { get; } =
    [.. Outpost(), .. Wings(), .. Stronghold(), .. Fortress(), .. Wonder()];

    /// <summary>A palisade that is slowly cased in stone.</summary>
    private static Work[] Outpost() =>
        [
            new(2, Gate.Flags),
            new(2, () => Fence(-14, -8.5f), until: 46),
            new(2, () => Fence(-23, -14), until: 61),
            new(2, () => Fence(-30, -23), until: 118),
            new(4, Gate.Shields, until: 25),
            new(7, Hero[0].Flag),
            new(10, () => Heraldry.Brazier(2.2f).At(4.3f, 0, 3).Mirrored()),
            new(13, () => Carpentry.Stores().At(14.5f, 0, -6), until: 97),
            new(16, () => Gate.Courses(0, 0.9f), until: 40),
            new(19, () => Gate.Courses(0.9f, 1.8f), until: 40),
            new(22, Gate.TimberBackRow, until: 40),
            new(25, () => Gate.Courses(1.8f, 3.6f) + Gate.Scaffold(), until: 40),
            new(28, () => Gate.Courses(3.6f, 4.5f), until: 40),
            new(31, () => Hero[0].Courses(0, 2) + Hero[0].Scaffold(), until: 40),
            new(34, () => Gate.Courses(4.5f, 6.3f), until: 40),
            new(37, () => Hero[0].Courses(1, 2), until: 40),
        ];

    /// <summary>Each wing and tower goes up in timber as its places open, and the stone climbs round it.</summary>
    private static Work[] Wings() =>
        [
            new(43, Hero[1].Frame, until: 46),
            new(46, Hero[1].Timber, until: 82),
            new(49, () => NorthWing.Yard() + NorthWing.Scaffold() + NorthWing.Courses(0, CourseHeight), until: 70),
            new(52, NorthWing.Timber, until: 70),
            new(55, NorthWing.Flags),
            .. Rising(NorthWing, [52, 55, 58, 61, 64], until: 70),
            new(67, () => NorthWing.Stone(Rough), until: 205),
            .. Rising(Hero[1], [70, 73, 76, 79], until: 82),
            new(82, () => Hero[1].Stone(Rough), until: 219),
            new(82, Gate.Banners),
            new(85, Hero[1].Banner),
            new(88, Hero[1].Flag),
            new(91, Hero[0].Banner),
            new(94, Gate.Torches),
            new(97, () => SouthWing.Yard() + SouthWing.Scaffold() + SouthWing.Courses(0, CourseHeight), until: 118),
            new(97, SouthWing.Timber, until: 118),
            new(103, SouthWing.Flags),
            .. Rising(SouthWing, [97, 100, 103, 106, 109, 112], until: 118),
            new(115, () => SouthWing.Stone(Rough), until: 209),
            new(118, Hero[2].Timber, until: 130),
            .. Rising(Hero[2], [121, 124, 127], until: 130),
            new(130, () => Hero[2].Stone(Rough), until: 224),
            new(133, Hero[2].Banner),
            new(136, Hero[2].Flag),
            new(139, () => SideWall(North, Rough, 5.4f), until: 339),
            new(142, Hero[3].Timber, until: 160),
            .. Rising(Hero[3], [145, 150, 155], until: 160),
            new(160, () => Hero[3].Stone(Rough), until: 229),
        ];

    /// <summary>Bastions for the war engines, corner towers, and dressed stone throughout.</summary>
    private static Work[] Stronghold() =>
        [
            new(165, () => Bastion[0].Stone(Rough), until: 254),
            new(170, Hero[3].Banner),
            new(175, Hero[3].Flag),
            new(180, () => SideWall(South, Rough, 5.4f), until: 344),
            new(185, () => Heraldry.Crest(1.5f).At(0, 6.6f, 0.45f)),
            new(190, NorthWing.Banners),
            new(195, () => Bastion[1].Stone(Rough), until: 259),
            new(200, SouthWing.Banners),
            new(205, () => NorthWing.Stone(Dressed)),
            new(209, () => SouthWing.Stone(Dressed)),
            new(214, () => CornerTower(North, Rough, 11), until: 349),
            new(219, () => Hero[1].Stone(Dressed)),
            new(224, () => Hero[2].Stone(Dressed)),
            new(229, () => Hero[3].Stone(Dressed)),
            new(234, () => CornerTower(South, Rough, 9), until: 354),
            new(239, Bastion[2].Frame, until: 244),
            new(244, () => Bastion[2].Stone(Rough), until: 264),
            new(249, GateTower),
            new(254, () => Bastion[0].Stone(Dressed)),
            new(259, () => Bastion[1].Stone(Dressed)),
            new(264, () => Bastion[2].Stone(Dressed)),
        ];

    /// <summary>
    /// A work's place in this list sets its level, five levels to a place, and the rough side walls
    /// and corner towers end at fixed levels that must agree with it. With four hero towers and
    /// three bastions, 3 + 4 + 3 + 3 = 13 designs come before the dressed north wall, which puts it
    /// at 274 + 13 * 5 = 339, where the rough one ends. The next three follow at 344, 349 and 354.
    /// Adding, removing or moving a design above them leaves a gap or shows both at once.
    /// </summary>
    private static IEnumerable<Work> Fortress() =>
        InTurn(
            from: 274,
            levelsEach: 5,
            [
                .. Each(Walls, wall => wall.Buttresses()),
                .. Each(Hero, turret => turret.Plinth()),
                .. Each(Walls, wall => wall.Spikes()),
                .. Each(Bastion, turret => turret.Banner()),
                () => SideWall(North, Dressed, 7.2f),
                () => SideWall(South, Dressed, 6.3f),
                () => CornerTower(North, Dressed, 15),
                () => CornerTower(South, Dressed, 12),
                () => RearWall(North),
                () => RearWall(South),
                .. Each(Turrets, turret => turret.Shields()),
                .. Each(Turrets, turret => turret.Torches()),
                NorthWing.Torches,
                SouthWing.Torches,
                Bastion[1].Plinth,
                .. Each(Turrets, turret => turret.Hoop(Palette.Gold, 0.8f)),
                .. Each(Walls, wall => wall.Stripe(Palette.Gold, 0.55f)),
                () => Heraldry.Guardian().At(-5.9f, 0, 1.6f),
                () => Heraldry.Guardian().At(5.9f, 0, 1.6f),
            ]
        );

    /// <summary>
    /// Each spreads its parts over a level apiece, while a single lambda that gathers several
    /// shapes takes one level for them all. The three walls are gilded at 1999, 2000 and 2001, the
    /// hero towers one by one after that, and the bastions together. With seven turrets the
    /// crystals fill 2491 to 2497 and the stripes take 2498, just ahead of the wings at 2499.
    /// </summary>
    private static IEnumerable<Work> Wonder() =>
        [
            .. InTurn(
                1999,
                1,
                [
                    .. Each(Walls, wall => wall.GildedMerlons()),
                    .. Each(Hero, turret => turret.GildedMerlons()),
                    () => [.. Bastion.Select(turret => turret.GildedMerlons())],
                ]
            ),
            .. InTurn(
                2491,
                1,
                [
                    .. Each(Turrets, turret => turret.Crystals()),
                    () => [.. Walls.Select(wall => wall.Stripe(Palette.FrostGlow, 0.1f))],
                ]
            ),
            new(2499, () => Heraldry.Wings().At(0, 6.5f, 0.9f)),
        ];

    /// <summary>One course of stone at each of the levels, above the footing.</summary>
    private static IEnumerable<Work> Rising(Rampart wall, int[] levels, int until) =>
        levels.Select(
            (level, course) =>
                new Work(level, () => wall.Courses((course + 1) * CourseHeight, (course + 2) * CourseHeight), until)
        );

    /// <summary>
    /// A turret has no separate footing, so its stages count from 0, and the number of levels is
    /// also the number of stages. Levels 70, 73, 76 and 79 give stages 0 to 3 of 4. The scaffold
    /// comes with the first stage only, and as the stages all end at the same level, it stands
    /// until then without being doubled.
    /// </summary>
    private static IEnumerable<Work> Rising(Turret turret, int[] levels, int until) =>
        levels.Select(
            (level, stage) =>
                new Work(level, () => turret.Courses(stage, levels.Length) + turret.Scaffold().If(stage == 0), until)
        );

    /// <summary>
    /// The first design begins at the given level itself, and each one after it a fixed step later:
    /// from 1999 in steps of 1, the third comes at 2001. No end is passed, so these works are not
    /// replaced by later ones.
    /// </summary>
    private static IEnumerable<Work> InTurn(int from, int levelsEach, Func<Shape>[] designs) =>
        designs.Select((design, index) => new Work(from + index * levelsEach, design));

    /// <summary>
    /// Ties each part to the design without calling it, so that every part becomes a work of its
    /// own and its shape is still made only on demand. An empty array adds nothing and takes up no
    /// levels.
    /// </summary>
    private static IEnumerable<Func<Shape>> Each<T>(T[] parts, Func<T, Shape> design) =>
        parts.Select(part => (Func<Shape>)(() => design(part)));
}
