/*
 * Creates the tower models as a fixed array whose positions are the tower indexes. Each builder
 * composes masonry from primitive shapes and hands it to Tower, which makes a still root bone and
 * hangs the moving pieces on it as child bones from Part or Floating. A bone has a single role,
 * such as barrel, flicker, hover or spin, so pieces that move differently need separate bones.
 * Heights are measured from the ground, and Deck ties the masonry to what stands on it. The
 * statues flatten a troop figure's bones into one shape and stand it on a plinth.
 */
namespace Quarnhold.Content;

/// <summary>The eleven towers, each under five units across.</summary>
public static class TowerModels
{
    /// <summary>
    /// Keep's top ring ends at this height. Its courses reach 0.5 + 4 × 0.52 = 2.58 and overlap the
    /// ring's start at Deck - 0.5 = 2.5, so raising Deck without adding to the courses would open a
    /// gap.
    /// </summary>
    private const float Deck = 3;

    /// <summary>
    /// A tower's index is its position here, so reordering or inserting entries changes what Of
    /// returns. Indexes outside 0 to 10 throw.
    /// </summary>
    private static readonly Model[] Models =
    [
        .. new Func<Bone>[]
        {
            Arrow,
            Fire,
            Frost,
            Treasury,
            Library,
            AirDefence,
            TankerStatue,
            ArcherStatue,
            MageStatue,
            Portal,
            Mana,
        }.Select(build => new Model(Gait.Rigid, Style.Engine, build)),
    ];

    public static IReadOnlyList<Model> All => Models;

    public static Model Of(int towerIdx) => Models[towerIdx];

    private static Bone Arrow()
    {
        Shape frame =
        [
            Limb(Wood, new(1.45f, 0, 1.45f), new(1.05f, Deck, 1.05f), 0.27f, 0.24f, 4).Around(4),
            Limb(LightWood, new(-1.35f, 0.5f, 1.38f), new(1.1f, 2.5f, 1.12f), 0.13f, 0.13f, 4).Mirrored().Around(4),
            Box(DarkStone, 0.8f, 0.4f, 0.8f).At(1.45f, 0.2f, 1.45f).Around(4),
            Box(LightWood, 3.1f, 0.25f, 3.1f).Up(Deck),
            Many(5, i => Box(i % 2 == 0 ? Blue : White, 0.62f, 0.7f, 0.12f).At(0.63f * (i - 2), Deck + 0.05f, 1.58f))
                .Around(4),
            Cylinder(Iron, 0.4f, 1).Up(Deck),
        ];
        // The weapon is lowered by one before the 62 degree tilt, so it turns about a point one
        // unit up its length. It is lifted above the deck last, because a tilt after that would
        // swing it away in a wide arc.
        var ballista = (
            Crossbow(Wood, Blue).Shape.Scaled(2.2f, 1.8f, 1.6f)
            + Spear(Steel, Straw, 0.34f).Shape.Turned(0, 90, 0).At(0, 0.6f, -0.35f)
        )
            .Up(-1)
            .Turned(62, 0, 0)
            .Up(Deck + 1.3f);
        return Tower(frame, Part(Role.Barrel, ballista));
    }

    private static Bone Fire()
    {
        Shape bowl =
        [
            Lathe(Obsidian, 8, (0.7f, 0), (1.5f, 0.9f), (1.25f, 0.9f)),
            Tube(Gold, 4, (0, 0.1f, 0.9f, 0.2f), (0, 0.7f, 1.7f, 0.2f), (0, 1.6f, 1.5f, 0)).Around(6),
        ];
        return Tower(
            Keep(0xB5563E, FireGlow) + bowl.Up(Deck),
            Part(Role.Flicker, Flame(FireGlow, SunGlow).Scaled(2.4f, 2.1f, 2.4f).Up(Deck + 0.7f))
        );
    }

    private static Bone Frost()
    {
        var shards = Gem(Ice, 0.42f, 2, 5).Turned(22, 0, 0).At(0, 0.9f, 1.65f).Around(5);
        return Tower(
            [
                Keep(0x9DBBD8, FrostGlow),
                shards,
                Lathe(White, 8, (1.65f, Deck - 0.1f), (1.3f, Deck + 0.35f)).Rough(0.08f),
                Cone(Ice, 0.16f, 0.8f, 4).Turned(180, 0, 0).At(0, Deck - 0.3f, 1.5f).Around(9),
            ],
            Floating(
                Gem(FrostGlow, 0.8f, 2.8f, 6).Up(Deck + 1.9f) + Gem(Ice, 0.24f, 1).At(0, Deck + 1.4f, 1.35f).Around(3)
            )
        );
    }

    private static Bone Treasury()
    {
        // Each layer is smaller but thicker than the one before, 0.3, 0.34 and 0.7, so it stands
        // out from the faces beneath it.
        Shape coin =
        [
            Plate(Gold, 0.3f, Oval(2.2f, 2.2f, 12)),
            Plate(Gold.Shade(0.82f), 0.34f, Oval(1.7f, 1.7f, 12)),
            Blade(SunGlow, 0.7f, Star(5, 0.72f, 0.32f)),
        ];
        // Moving each pile out before turning it carries it round the tower. Seven steps of 51
        // degrees make 357, almost a full circle, and the heights cycle through 0.3, 0.55 and 0.8.
        var hoard = Many(7, i => Cylinder(Gold, 0.36f, 0.3f + 0.25f * (i % 3)).At(0, 0, 1.85f).Turned(0, 51 * i, 0));
        return Tower(
            [Keep(Linen, SunGlow), hoard, Lathe(Gold, 8, (1.6f, Deck), (1.2f, Deck + 0.6f), (0, Deck + 0.9f))],
            Floating(coin.Up(Deck + 2.2f))
        );
    }

    private static Bone Library()
    {
        Paint[] covers = [Crimson, Blue, Forest, Purple];
        // Books sit 0.74 apart, the 0.62 between a book's covers plus one cover's 0.12, so
        // neighbours just touch. The lowest reaches down to 0.9 - 0.31 - 0.06 = 0.53, slightly
        // inside the base, which is 0.55 high. Turns alternate between -15 and 25 degrees. The
        // count must not exceed the length of covers.
        var books = Many(
            4,
            i =>
                Group(
                        Box(Linen, 2.7f, 0.55f, 2.1f),
                        Many(2, side => Box(covers[i], 2.9f, 0.12f, 2.3f).Up(0.62f * side - 0.31f)),
                        Box(covers[i], 2.9f, 0.7f, 0.14f).At(0, 0, 1.1f),
                        Box(Gold, 0.2f, 0.72f, 0.18f).At(0.9f, 0, 1.1f).Mirrored()
                    )
                    .Scaled(1 - 0.07f * i, 1, 1 - 0.07f * i)
                    .Turned(0, i % 2 * 40 - 15, 0)
                    .Up(0.9f + 0.74f * i)
        );
        return Tower(
            Cylinder(Stone, 2.1f, 0.55f) + books,
            Part(Role.Hover, Book(Teal).Turned(0, 180, 0).Scaled(2.6f).At(0, Deck + 0.9f, 0.7f)),
            Part(Role.Spin, Circling(Blade(VenomGlow, 0.2f, Star(4, 0.45f, 0.16f))).Up(Deck + 0.3f))
        );
    }

    private static Bone AirDefence()
    {
        Shape rocket =
        [
            Cylinder(Steel, 0.36f, 2.2f, 6),
            Cone(Red, 0.42f, 0.9f).Up(2.2f),
            Cylinder(Gold, 0.4f, 0.2f, 6).Up(1.5f),
            Sheet(Red, (0.3f, 0.8f), (0.72f, -0.1f), (0.3f, 0)).Around(4),
        ];
        var battery = Many(3, i => rocket.At(0.85f * (i - 1), i == 1 ? 0.3f : 0, 0))
            .Turned(42, 0, 0)
            .At(0, Deck + 0.5f, -0.8f);
        return Tower(
            [Keep(Iron, SunGlow), Battlements(Iron), Ball(Navy, 1.1f, 8).Up(Deck + 0.1f)],
            Part(Role.Barrel, battery)
        );
    }

    private static Bone TankerStatue() =>
        Statue(
            Red,
            new(
                Visored(Stone, Gold) + Plume(Red),
                Armour(Stone, DarkStone, Gold).Lames(Stone, Gold),
                new(Sword(Stone, Gold, 2, 0.28f).Shape.Turned(12, 100, 0), Style.Slash)
            )
            {
                Shield = Pavise(Stone, Gold) + Device(Red),
                Girth = 1.3f,
            }
        );

    private static Bone ArcherStatue() =>
        Statue(
            Forest,
            new(
                Face(Mood.Calm, Stone) + Hood(Stone, Gold),
                Jerkin(Stone, DarkStone).Quiver(Stone, Gold),
                new(Bow(Gold, Forest, 1.25f).Shape.Turned(0, 80, 0).At(0.3f, 0.45f, 0), Style.Bow)
            )
            {
                Cape = Cloak(Stone),
            }
        );

    private static Bone MageStatue() =>
        Statue(
            Purple,
            new(
                [Face(Mood.Calm, Stone), Beard(Stone, 0.7f), Wizard(Stone, Gold)],
                Robe(Stone, Gold, Stone),
                Staff(Gold, Clawed(Gold, Ball(VoidGlow, 0.36f)))
            )
        );

    private static Bone Portal()
    {
        // The ring and gems are built lying flat, since Around works about the vertical axis, and
        // are turned upright when they join the vortex.
        Shape gate =
        [
            Ring(Obsidian, 1.65f, 0.36f, 10),
            Gem(Gold, 0.3f, 0.9f).Turned(90, 0, 0).At(0, 0, 1.95f).Around(8),
        ];
        // Five arms fanned over 288 degrees leave four gaps of 72, so the fifth does not land on
        // the first. At 0.16 thick against the disc's 0.1, they show on its faces.
        Shape vortex =
            Plate(new Paint(0x5A22A8).Glowing, 0.1f, Oval(2.8f, 2.8f, 10))
            + Plate(VoidGlow, 0.16f, (0, 0), (0.55f, 0.3f), (0.6f, 0.8f), (0.1f, 1.3f), (0.3f, 0.7f)).Fanned(5, 288);
        return Tower(
            [
                Lathe(0x5E5878, 8, (2.1f, 0), (2, 0.5f), (1.4f, 0.5f), (1, 1.8f)),
                Gem(VoidGlow, 0.24f, 1.2f).At(0, 0.9f, 1.7f).Around(4).Turned(0, 45, 0),
            ],
            Floating((gate.Turned(90, 0, 0) + vortex).Up(Deck + 0.95f))
        );
    }

    /// <summary>
    /// The pool meets the basin's inner edge at radius 1.8 and height 0.8, where the falling tubes
    /// also end. The gold tubes are turned to 60, 180 and 300 degrees so that they stand between
    /// the falling ones at 0, 120 and 240.
    /// </summary>
    private static Bone Mana() =>
        Tower(
            [
                Lathe(White, 8, (2.1f, 0), (2.1f, 0.8f), (1.8f, 0.8f)),
                Cylinder(ManaGlow, 1.8f, 0.05f).Up(0.8f),
                Lathe(White, 8, (0.7f, 0.8f), (0.4f, 2), (1.2f, 2.6f)),
                Tube(Gold, 4, (0, 2.3f, 0.9f, 0.2f), (0, 3.4f, 1.5f, 0.2f), (0, 4.8f, 1.1f, 0))
                    .Around(3)
                    .Turned(0, 60, 0),
                Tube(FrostGlow, 4, (0, 2.6f, 1, 0.1f), (0, 2.2f, 1.45f, 0.12f), (0, 0.8f, 1.5f, 0.14f)).Around(3),
            ],
            Floating(Lathe(ManaGlow, 8, (0, 0), (0.7f, 0.25f), (0.95f, 0.85f), (0.6f, 1.6f), (0, 2.5f)).Up(Deck))
        );

    private static Bone Tower(Shape building, params Bone[] moving) => new(Role.Still, default, building, moving);

    private static Bone Part(Role role, Shape shape) => new(role, new(0, Deck, 0), shape);

    /// <summary>
    /// The hovering bone is empty and only carries the spinning one, because a piece that does both
    /// needs two roles.
    /// </summary>
    private static Bone Floating(Shape shape) => Part(Role.Hover, None).With(Part(Role.Spin, shape));

    /// <summary>A round tower in courses of masonry, with lit windows.</summary>
    private static Shape Keep(Paint stone, Paint windows) =>
        [
            Lathe(stone.Shade(0.75f), 8, (1.85f, 0), (1.7f, 0.5f)),
            Many(4, i => Cylinder(stone.Shade(i % 2 == 0 ? 1 : 0.92f), 1.45f - 0.04f * i, 0.52f).Up(0.5f + 0.52f * i)),
            Lathe(stone.Shade(0.8f), 8, (1.3f, Deck - 0.5f), (1.65f, Deck - 0.25f), (1.65f, Deck)),
            (Plate(Ink, 0.14f, Arch).Scaled(1.35f, 1.2f, 1) + Plate(windows, 0.18f, Arch)).At(0, 1.6f, 1.29f).Around(4),
        ];

    private static (float, float)[] Arch => BothSides((0, 0.45f), (0.2f, 0.22f), (0.2f, -0.4f));

    private static Shape Battlements(Paint stone) => Box(stone, 0.62f, 0.5f, 0.3f).At(0, Deck + 0.2f, 1.4f).Around(8);

    private static Bone Statue(Paint banner, Figure figure)
    {
        // The capping slab is centred 0.12 below this height and is 0.24 thick, so its top is
        // exactly where the statue stands.
        const float Plinth = 1.5f;
        Shape plinth =
        [
            Taper(DarkStone, 3.3f, 0.4f, 3.3f, 0.95f),
            Taper(Stone, 2.6f, 1.3f, 2.6f, 0.95f),
            Box(DarkStone, 2.9f, 0.24f, 2.9f).Up(Plinth - 0.12f),
            (
                Plate(banner, 0.1f, BothSides((0.6f, 0.45f), (0.6f, -0.2f), (0, -0.5f)))
                + Blade(Gold, 0.24f, Star(4, 0.3f, 0.14f))
            )
                .At(0, 0.9f, 1.33f)
                .Around(4),
        ];
        // Gathers the shapes of a bone and, recursively, of its children. It applies no bone
        // positions, so it relies on the shapes already lying in the figure's own coordinates.
        static Shape Carved(Bone bone) => Group([bone.Shape, .. bone.Children.Select(Carved)]);
        // Only exact matches of Fair and DarkLeather turn to stone; gold trim and banner colours
        // stay. Scaling comes before the lift onto the plinth, or the 1.5 would grow to 1.725 and
        // leave the statue floating.
        var statue = Carved(figure.ToBones())
            .Painted(f => f.Paint == Fair || f.Paint == DarkLeather ? Stone : f.Paint)
            .Scaled(1.15f)
            .Turned(0, 25, 0);
        return Tower(
            plinth + statue.Up(Plinth),
            Part(Role.Spin, Circling(Gem(banner.Shade(1.4f).Glowing, 0.18f, 0.5f)).Up(Plinth))
        );
    }
}
