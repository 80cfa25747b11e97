/*
 * Describes the legendary heroes as data: a hero number paired with a look put together from a
 * list of head shapes, a body and a weapon. Optional slots such as Cape, Wing, Shield and Orbit
 * are set in the initialiser that follows. Shapes are built by chaining moves and joining with +,
 * and the order of a chain matters, since a turn or scale also acts on the offsets made before it.
 * In these coordinates y runs up and faces look along positive z. The helpers at the end make
 * parts that several looks, or several slots of one look, share.
 */
namespace Quarnhold.Content;

public static partial class HeroModels
{
    /// <summary>
    /// A new array is built on each call. The number in front of a look, not its place in the list,
    /// says which hero it belongs to: the numbers jump from 33 to 35, so hero 35 stands at index 7.
    /// Slots take plain shapes, whatever their name suggests, which is why Saladin's second
    /// scimitar goes into Shield through the weapon's Shape.
    /// </summary>
    private static Entry[] LegendaryHeroes() =>
        [
            // Saurus, a lizard with enchanted arrows.
            Legendary(
                27,
                new(
                    [Muzzled(0x3FAE6A, 0x7CCB72, SunGlow), Mohawk(Orange)],
                    Bare(0x3FAE6A, Purple).Tabard(Straw).Lames(Gold, Purple).Quiver(Purple, VoidGlow),
                    WingedBow(Gold, VoidGlow)
                )
                {
                    Tail = ScalyTail(0x3FAE6A, Orange),
                }
            ),
            // Slayer, the hawk-eyed.
            Legendary(
                28,
                new(
                    [
                        Face(Mood.Fierce),
                        Veil(Raven),
                        Hood(0x6E4A2E, Gold),
                        Beak(Gold).Scaled(0.8f).At(0, 0.72f, 0.15f),
                        HelmWings(White, 0.9f).Up(0.1f),
                    ],
                    Armour(DarkLeather, Raven, Gold).Fur(White),
                    Crossbow(Obsidian, Gold).Scaled(1.3f)
                )
                {
                    Wing = FeatherWing(0x6E4A2E, Linen, 0.7f),
                }
            ),
            // Emperor, the last king, with his dice.
            Legendary(
                29,
                new(
                    [
                        Face(),
                        Beard(Silver, 0.45f),
                        Ball(Red, 0.68f, 8).Up(0.62f),
                        Crown(Gold, ManaGlow),
                        Spike(Gold, 0.35f).Up(0.45f),
                    ],
                    Robe(Red, White).Fur(White).Lames(Gold, White),
                    WingedBow(Gold, Gold)
                )
                {
                    Cape = Cloak(Red, White, 1.75f),
                    Orbit = Circling(Die(), 2),
                    Girth = 1.15f,
                }
            ),
            // Robin, of the greenwood.
            Legendary(
                30,
                new(
                    [
                        Face(Mood.Merry),
                        Locks(Blond),
                        Moustache(Blond).Scaled(0.8f, 1, 1),
                        Bycocket(Forest, Red),
                        Feather(Gold).Turned(-22, 0, 0),
                    ],
                    Jerkin(Leather, Forest).Sash(Gold).Quiver(Leather, Red),
                    Bow(LightWood, Gold, 1.35f)
                )
                {
                    Cape = Cloak(Forest, Gold),
                    Orbit = Circling(
                        Blade(VenomGlow, 0.08f, (0, -0.3f), (0.18f, 0), (0, 0.3f), (-0.18f, 0)).Turned(0, 0, 35)
                    ),
                }
            ),
            // Chaos, among his meteors.
            Legendary(
                31,
                new(
                    [Spirit(Ink, SunGlow), Wizard(0x8E2440, Gold, 1.7f, 1.6f)],
                    Robe(0x8E2440, Gold, Ink).Scarf(Orange).Lames(Obsidian, Gold),
                    Staff(Gold, Crescent(Gold) + Ball(FireGlow, 0.26f).Up(0.2f))
                )
                {
                    // A meteor is a roughened ball with a four-sided cone as its trail. The cone
                    // is turned by 75 degrees before it is joined on, so it lies almost flat while
                    // the ball keeps its place. Turning the sum would give much the same outline,
                    // but would also turn the ball's rough surface.
                    Cape = Cloak(Obsidian, Orange),
                    Orbit = Circling(
                        Ball(FireGlow, 0.27f).Rough(0.06f) + Cone(SunGlow, 0.17f, 0.75f, 4).Turned(0, 0, 75)
                    ),
                }
            ),
            // Snow Dragon, in human shape but for horns, wings and tail.
            Legendary(
                32,
                new(
                    [Face(Mood.Gentle), Hair(0x2F55B0, 0.9f), Horns(White, 1.4f).Turned(-20, 0, 0)],
                    Robe(White, Sky).Spiked(FrostGlow),
                    Staff(Sky, Clawed(White, Gem(FrostGlow, 0.3f, 1.1f, 5)))
                )
                {
                    // Horns belong to the head list, while wings and tail have slots of their own.
                    // ScalyTail takes the hide first and the spines second, so this tail is ice
                    // with sky-coloured spines, where Saurus has a green one with orange spines.
                    Wing = BatWing(Sky, White, 0.95f),
                    Tail = ScalyTail(Ice, Sky),
                }
            ),
            // Thunder, the old master, on his cloud.
            Legendary(
                33,
                new(
                    [Face(Mood.Fierce, Tan), Beard(White, 0.9f), Spiky(White, 0.9f), Circlet(Gold, FrostGlow)],
                    Robe(0x4B4FA8, Gold, Tan).Lames(Gold, Navy)
                        + Ball(Silver, 0.48f).At(0, 0.05f, 0.68f).Around(6).Rough(0.08f),
                    Staff(Gold, Bolt(FrostGlow).Scaled(1.3f))
                )
                {
                    // The cloud is no slot but part of the body, joined to the robe above. One
                    // ball is moved 0.68 out from the axis and then repeated six times round it,
                    // so neighbouring centres are also 0.68 apart. With a radius of 0.48 the balls
                    // overlap into a closed ring. Repeating before moving would pile all six on
                    // one spot.
                    Floats = true,
                    Orbit = Circling(Bolt(SunGlow).Scaled(0.55f)),
                }
            ),
            // Saints, archmage of the paladins.
            Legendary(
                35,
                new(
                    [Face(Mood.Gentle), Hair(Blond, 1.1f), Circlet(White, FrostGlow), Halo(SunGlow)],
                    Robe(White, Gold).Badge(Sky),
                    Staff(
                        White,
                        Ring(Gold, 0.45f, 0.08f).Turned(90, 0, 0) + Blade(SunGlow, 0.2f, Star(4, 0.72f, 0.15f))
                    )
                )
                {
                    // In the staff above, the ring is turned by 90 degrees to stand in the same
                    // upright plane as the star's outline. The star reaches 0.72 and the ring
                    // 0.45, so the four points stick out 0.27 beyond it; a larger ring would
                    // swallow them.
                    Wing = FeatherWing(White, 0xFFE9B0, 0.85f),
                    Girth = 0.88f,
                }
            ),
            // Maul, whose hammer drinks.
            Legendary(
                36,
                new(
                    [GreatHelm(White, Red), Crown(Gold, Red, 0.3f).Up(0.25f)],
                    Armour(White, Red, Gold).Lames(White, Gold).Tabard(Red).Badge(Gold),
                    (Hammer(Gold, White) + Gem(BloodGlow, 0.5f, 0.7f).Up(1.7f)).Scaled(1.4f)
                )
                {
                    // The hammer and its gem are joined before they are scaled, so the gem stays
                    // on the hammer head: its height of 1.7 becomes 1.7 * 1.4 = 2.38. Guan Yu's
                    // glaive below does it the other way, scaling the blade alone, so its red cone
                    // keeps both its own size and its height of 1.7.
                    Cape = Cloak(Red, Gold),
                    Girth = 1.35f,
                }
            ),
            // Guan Yu, of the long beard.
            Legendary(
                37,
                new(
                    [
                        Face(Mood.Fierce, 0xE08560),
                        Beard(Raven, 1.1f),
                        Bandana(0x1F8A5A),
                        Ball(0x1F8A5A, 0.38f).At(0, 0.9f, -0.1f),
                        Circlet(Gold, Red),
                    ],
                    Robe(0x1F8A5A, Gold, 0xE08560).Lames(Gold, Red),
                    Glaive(Steel, Crimson).Scaled(1.15f) + Cone(Red, 0.24f, 0.5f).Up(1.7f)
                )
                {
                    Cape = Cloak(0x1F8A5A, Red),
                    Girth = 1.25f,
                }
            ),
            // Grotesque, an alchemist with half a face of iron.
            Legendary(
                38,
                new(
                    [
                        Face(Mood.Merry, 0xB9CF8E),
                        Box(Iron, 0.74f, 0.95f, 0.3f).At(-0.36f, -0.05f, 0.62f),
                        Plate(BloodGlow, 0.1f, Oval(0.3f, 0.3f, 8)).At(-0.3f, 0.05f, 0.78f),
                        Jester(Purple, 0x7FCB3A),
                    ],
                    Robe(Purple, 0x7FCB3A, 0xB9CF8E).Fur(White),
                    Staff(Gold, Flask(VenomGlow).Scaled(1.5f))
                )
                {
                    // The same flask heads the staff at 1.5 times its size and in another colour.
                    // The iron half of the face is a box 0.74 wide centred on x = -0.36, so it
                    // runs from -0.73 to 0.01 and ends at the middle of the face. Its front lies
                    // at z = 0.62 + 0.15 = 0.77, and the glowing eye is set at 0.78 so that the
                    // iron does not hide it.
                    Orbit = Circling(Flask(VoidGlow)),
                    Girth = 1.1f,
                }
            ),
            // Nacho, champion of the arena.
            Legendary(
                40,
                new(
                    [Face(Mood.Fierce, Tan), Kettle(Gold, Red), Veil(Gold), Crest(Red).Scaled(1.25f)],
                    Bare(Tan, Red).Sash(DarkLeather).Lames(Gold, Bronze).Spiked(Steel, 0.4f),
                    Sword(Steel, Gold, 1.8f, 0.34f)
                )
                {
                    Shield = Buckler(Red, Gold, 0.75f) + Blade(Steel, 0.1f, Star(8, 1.05f, 0.6f)).At(0, 0, 0.22f),
                    Girth = 1.35f,
                }
            ),
            // Maginot, a fortress in himself.
            Legendary(
                41,
                new(
                    [
                        GreatHelm(Steel, Blue),
                        Box(Steel, 0.36f, 0.42f, 0.22f).At(0, 0.78f, 0.64f).Around(6),
                        Pole(Gold, 0.7f, 1.8f),
                        Pennant(Blue).Scaled(0.8f).Up(1.8f),
                    ],
                    Armour(Steel, Blue, Gold)
                        .OnShoulder(
                            (Cylinder(Steel, 0.36f, 0.55f, 6).Up(-0.2f) + Cone(Blue, 0.46f, 0.6f).Up(0.35f)).At(
                                0.05f,
                                0,
                                0
                            )
                        ),
                    Mace(Steel, Gold)
                )
                {
                    // Shield and device are joined first so that they grow together, and the lift
                    // comes last so that it stays 0.15 instead of growing to 0.1875. The shoulder
                    // turrets above fit by numbers too: the cylinder starts at -0.2 and is 0.55
                    // high, so its top is at 0.35, just where the cone begins. Change the height
                    // of one and the other must move.
                    Shield = (Pavise(Blue, Gold) + Device(Gold)).Scaled(1.25f).Up(0.15f),
                    Girth = 1.5f,
                }
            ),
            // Saladin, lord of the sands.
            Legendary(
                42,
                new(
                    [
                        Face(Mood.Sly, Umber),
                        Beard(Raven, 0.2f),
                        Turban(White, BloodGlow),
                        Plume(Teal, 0.8f).At(0, 0.35f, 0.55f),
                    ],
                    Armour(Gold, White, Teal).Sash(Teal).Pauldrons(Gold),
                    Scimitar(Steel, Gold).Scaled(1.2f).Swung(Style.Twin)
                )
                {
                    Shield = Scimitar(Steel, Gold).Shape.Scaled(1.2f).Flipped(),
                    Cape = Cloak(Teal, Gold),
                }
            ),
            // TheKing, who turns mithril into force.
            Legendary(
                59,
                new(
                    [Face(Mood.Merry), Beard(Chestnut, 0.3f), Locks(Chestnut, 0.55f), Crown(Gold, FrostGlow, 0.95f)],
                    Armour(Gold, Purple, White).Fur(White).Lames(Gold, Purple).Badge(FrostGlow),
                    Greatsword(Ice, Gold, FrostGlow)
                )
                {
                    Cape = Cloak(Purple, White, 1.75f),
                    Orbit = Circling(Gem(new Paint(0xFF5FA8).Glowing, 0.24f, 0.55f, 5)),
                    Girth = 1.4f,
                }
            ),
            // Loa, the spirit of the wood behind a carved mask.
            Legendary(
                60,
                new(
                    [
                        Spirit(Umber, Ink),
                        Plate(LightWood, 0.2f, BothSides((0, 0.95f), (0.72f, 0.6f), (0.6f, -0.4f), (0, -0.95f)))
                            .At(0, 0, 0.75f),
                        Glare(VenomGlow).Scaled(1.35f).At(0, 0.2f, 0.85f),
                        Tusks().At(0, 0, 0.2f),
                        Sunburst(0x58B83E, 7).Scaled(1.15f).At(0, 0, 0.7f),
                        Sunburst(Red, 6).At(0, 0, 0.8f),
                    ],
                    Bare(Umber, Straw).Fur(Forest),
                    Staff(Wood, Antlers(Wood).Scaled(0.55f).Up(-0.55f) + Ball(VenomGlow, 0.28f))
                )
                {
                    // The mask above is layered by depth: one sunburst at 0.7 behind the plate at
                    // 0.75, a smaller one at 0.8, and the eyes at 0.85 so that they show in front
                    // of the wood. Its outline is given for one half only, from (0, 0.95) down to
                    // (0, -0.95); BothSides adds the other half, so the first and last points must
                    // stay on x = 0.
                    Cape = Cloak(Forest),
                }
            ),
            // Karadin, a paladin.
            Legendary(
                61,
                new(
                    [Visored(White, Gold, FrostGlow), HelmWings(Gold, 1.35f), Plume(Sky)],
                    Armour(White, Sky, Gold).Lames(White, Gold).Badge(SunGlow),
                    Sword(SunGlow, Gold, 2.2f, 0.27f)
                )
                {
                    Shield = (Heater(White, Gold) + Cross(Gold)).Scaled(1.15f),
                    Cape = Cloak(Sky, White),
                    Girth = 1.15f,
                }
            ),
            // Darkest, lord of the night.
            Legendary(
                63,
                new(
                    [
                        Spirit(0xCFC6E0, BloodGlow),
                        Hair(Raven, 0.8f),
                        ElfEars(0xCFC6E0),
                        Crown(Obsidian, VoidGlow, 0.7f),
                    ],
                    Robe(Raven, Purple, 0xCFC6E0).Collar(Raven, Crimson),
                    Staff(Obsidian, Flame(VoidGlow, Ink).Up(-0.35f))
                )
                {
                    // The pale 0xCFC6E0 is given to the face, the ears and the robe alike, and has
                    // to be changed in all three places or the parts no longer match. Guan Yu and
                    // Grotesque repeat their face colour in the robe in the same way.
                    Wing = BatWing(0x4A2A72, Raven),
                    Floats = true,
                    Girth = 0.92f,
                }
            ),
            // Breaker, an assassin among the pieces of his mirror.
            Legendary(
                64,
                new(
                    [Face(Mood.Fierce), Veil(Red), Hair(Raven), Headband(Steel), Ponytail(Raven, Red)],
                    Jerkin(Obsidian, Red).Scarf(Red).Pauldrons(Steel),
                    Katana(FrostGlow, Obsidian).Scaled(1.1f)
                )
                {
                    Wing = MirrorShard().Scaled(1.5f).Up(1.3f).Fanned(2, 40).Turned(0, 0, -60),
                    Orbit = Circling(MirrorShard(), 5),
                    Girth = 0.95f,
                }
            ),
        ];

    /// <summary>
    /// The tail leaves the body backwards along negative z, sags, swings to one side and lifts at
    /// the tip. The fourth number of each point is the radius, falling from 0.36 to 0 so that the
    /// tube closes in a point. The spines do not follow the tube by themselves. Their formula is
    /// matched to its upper side: spine 0 starts at y = -0.3, z = -1, close to the second point,
    /// whose top is at -0.55 + 0.27 = -0.28, and spine 2 sits at z = -1.7 by the third. Move the
    /// points and the formula must be fitted again.
    /// </summary>
    private static Shape ScalyTail(Paint hide, Paint spines) =>
        [
            Tube(
                hide,
                5,
                (0, 0, -0.3f, 0.36f),
                (0.2f, -0.55f, -1.1f, 0.27f),
                (0.7f, -0.55f, -1.7f, 0.17f),
                (1.3f, -0.1f, -1.9f, 0)
            ),
            Many(3, i => Cone(spines, 0.13f, 0.4f, 3).At(0.15f + 0.26f * i, -0.3f - 0.06f * i, -1 - 0.35f * i)),
        ];

    /// <summary>
    /// Ball, neck and cork are stacked by hand. The neck starts at 0.2, inside the ball's radius of
    /// 0.28, so no gap shows, and ends at 0.2 + 0.26 = 0.46, where the cork begins. The cork is a
    /// little wider than the neck, 0.13 against 0.1, so that it shows as a rim.
    /// </summary>
    private static Shape Flask(Paint potion) =>
        [Ball(potion, 0.28f), Cylinder(Ice, 0.1f, 0.26f, 5).Up(0.2f), Cylinder(LightWood, 0.13f, 0.1f, 5).Up(0.46f)];

    /// <summary>
    /// The outline is uneven on purpose of shape: no two corners mirror each other, so it reads as
    /// a broken piece. The with expression copies the paint, leaving Ice itself unchanged for its
    /// other users. The shard spans -0.5 to 0.55 about its own middle, so Breaker's wing has to
    /// lift it before fanning, or the copies would cross at their centres.
    /// </summary>
    private static Shape MirrorShard() =>
        Blade(Ice with { Glow = 0.5f }, 0.1f, (0, -0.5f), (0.26f, 0.05f), (0.05f, 0.55f), (-0.22f, 0.2f));

    /// <summary>
    /// The cube's faces lie 0.25 from its centre, and the pips at 0.26 so that they stay visible
    /// just outside. The index gives offsets of -0.14, 0 and 0.14 in both directions, a diagonal of
    /// three, which Around copies to the four upright faces. The tilt comes last so that it carries
    /// cube and pips together.
    /// </summary>
    private static Shape Die() =>
        (
            Box(White, 0.5f, 0.5f, 0.5f)
            + Many(3, i => Decal(Red, Oval(0.12f, 0.12f)).At(0.14f * (i - 1), 0.14f * (i - 1), 0.26f)).Around(4)
        ).Turned(25, 20, 30);
}
