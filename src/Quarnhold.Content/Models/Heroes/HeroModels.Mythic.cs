/*
 * Describes the mythic heroes, numbers 66 to 79, in the same form as the legendary ones: head
 * shapes, body and weapon, then optional slots. An entry here also names a glowing paint, which
 * its look uses again in its own parts, so a change of theme has to be made in both. Most of the
 * work lies in chains that lift a shape, fan it out and tilt it, and these depend on their order.
 * Cog, at the end, is a shared part that Gear wears in three places.
 */
namespace Quarnhold.Content;

public static partial class HeroModels
{
    /// <summary>
    /// Weapon helpers bring a fighting style with them, which Swung replaces, as for Inferno's
    /// trident held like a staff. A weapon built from loose shapes has no style to inherit, so
    /// Blast and Kamaro wrap theirs in new Weapon and name one. GiantKing is the only look in this
    /// list that sets Size as well as Girth.
    /// </summary>
    private static Entry[] MythicHeroes() =>
        [
            // Inferno, a living fire.
            Mythic(
                66,
                FireGlow,
                new(
                    [
                        Spirit(0x8E2420, SunGlow),
                        Flame(FireGlow, SunGlow).Scaled(1.9f, 1.35f, 1.9f).At(0, 0.2f, -0.12f),
                        Horns(Obsidian, 1.3f),
                    ],
                    Robe(0x8E2420, FireGlow, FireGlow).Lames(Obsidian, FireGlow),
                    Trident(FireGlow, Obsidian).Swung(Style.Staff)
                )
                {
                    Orbit = Circling(Flame(FireGlow, SunGlow).Scaled(0.55f)),
                    Floats = true,
                }
            ),
            // Blizzard, crowned with icicles.
            Mythic(
                67,
                FrostGlow,
                new(
                    [
                        Spirit(0x3F7CCB, White.Glowing),
                        Beard(White, 0.7f),
                        Locks(White, 0.9f),
                        Crown(FrostGlow, White, 1.1f),
                    ],
                    Robe(0x2C6CC0, FrostGlow, Ice).Fur(White).Spiked(FrostGlow, 0.8f),
                    Staff(White, Snowflake(FrostGlow).Scaled(1.3f))
                )
                {
                    // The order makes the wing. Lifting the gem by 1.2 moves it off the pivot, so
                    // fanning spreads three spikes like fingers, with two gaps of 30 degrees in
                    // the 60. The final turn of -62 then tips the whole fan sideways. Fanned
                    // without the lift, the gems would cross at their middles; turned before the
                    // fan, they would no longer spread evenly about the tilted line.
                    Wing = Gem(Ice, 0.26f, 2).Up(1.2f).Fanned(3, 60).Turned(0, 0, -62),
                    Orbit = Circling(Snowflake(White.Glowing).Scaled(0.45f)),
                    Floats = true,
                }
            ),
            // Blast, who beats the thunder drums.
            Mythic(
                68,
                SunGlow,
                new(
                    [Spirit(0x4A63C8, SunGlow), Spiky(White, 1.05f), Tusks()],
                    Bare(0x4A63C8, Gold)
                        .Badge(SunGlow)
                        .Scarf(White)
                        .Carrying(
                            Ring(Gold, 1.75f, 0.07f, 14).Turned(90, 0, 0).Up(0.9f)
                                + (
                                    Plate(Red, 0.4f, Oval(0.72f, 0.72f, 8))
                                    + Plate(SunGlow, 0.44f, Oval(0.48f, 0.48f, 8))
                                )
                                    .Up(1.75f)
                                    .Fanned(6, 210)
                                    .Up(0.9f)
                        ),
                    new Weapon(Bolt(SunGlow).Scaled(1.4f).Turned(0, 45, 0).Up(0.6f), Style.Staff)
                )
                {
                    // Shield carries a second bolt here, a partner to the one in the weapon. The
                    // drums on the back above use two lifts with different jobs: the first, 1.75,
                    // is the radius of the hoop, and the second, 0.9, raises the fan to the hoop's
                    // own centre. Change the hoop's radius or height and the matching lift must
                    // follow. Six drums over 210 degrees stand 42 degrees apart, leaving the hoop
                    // open below.
                    Shield = Bolt(SunGlow).Scaled(1.6f).Up(0.6f).Flipped(),
                    Floats = true,
                    Girth = 1.2f,
                }
            ),
            // Quantum, one eye looking out of the abyss.
            Mythic(
                69,
                VoidGlow,
                new(
                    [
                        Ball(0x231A4A, 0.85f, 10).Up(0.1f),
                        (Plate(VoidGlow, 0.2f, Oval(0.8f, 0.62f, 8)) + Plate(Ink, 0.24f, Oval(0.18f, 0.48f))).At(
                            0,
                            0.1f,
                            0.76f
                        ),
                        Ring(FrostGlow, 1.3f, 0.06f, 14).Turned(-18, 0, 24).Up(0.2f),
                        Ring(Gold, 1.15f, 0.06f, 14).Turned(-25, 0, -38).Up(0.2f),
                    ],
                    Robe(0x32256E, VoidGlow, VoidGlow).Lames(Gold, 0x32256E),
                    Staff(Gold, Box(VoidGlow, 0.55f, 0.55f, 0.55f).Turned(45, 0, 35).Up(0.25f))
                )
                {
                    // The cubes in orbit have the same turn as the one on the staff, so they read
                    // as small copies of it. The head is a bare ball of radius 0.85, raised by
                    // 0.1, and the eye is centred at that same height. At z = 0.76 its front, half
                    // of 0.2 further out, reaches 0.86 and just clears the ball. The dark pupil is
                    // the thicker plate, 0.24, so that it is not buried in the iris.
                    Cape = Cloak(0x231A4A, VoidGlow),
                    Orbit = Circling(Box(FrostGlow, 0.3f, 0.3f, 0.3f).Turned(45, 0, 35), 5),
                    Floats = true,
                }
            ),
            // Cliff, a mountain in thorns of crystal.
            Mythic(
                70,
                ManaGlow,
                new(
                    [
                        GreatHelm(0x77808F, 0x566070, FrostGlow).Rough(0.05f),
                        Gem(ManaGlow, 0.22f, 1.1f).Up(0.95f).Fanned(3, 64),
                    ],
                    Armour(0x77808F, Navy, ManaGlow).Pauldrons(0x77808F, 1.45f).Spiked(ManaGlow, 0.9f).Badge(FrostGlow),
                    Mace(0x566070, ManaGlow).Scaled(1.45f).Swung(Style.Smash)
                )
                {
                    Shield =
                        Pavise(0x77808F, ManaGlow).Rough(0.05f)
                        + Cone(FrostGlow, 0.15f, 0.55f, 4).Turned(90, 0, 0).At(0, 0.42f, 0.3f).Fanned(3, 240),
                    Girth = 1.6f,
                }
            ),
            // Gear, a clockwork knight with a demon's sword.
            Mythic(
                71,
                BloodGlow,
                new(
                    [
                        Visored(Bronze, Obsidian, BloodGlow),
                        Cog(Gold).Scaled(0.75f).Turned(0, 90, 0).At(0, 0.75f, -0.1f),
                    ],
                    Armour(Bronze, Obsidian, Gold)
                        .OnShoulder(Cog(Steel).Scaled(0.6f).Turned(90, 0, 0).Up(0.15f))
                        .Badge(BloodGlow)
                        .Carrying(Cog(Iron).Scaled(1.6f).At(0, 0.7f, -0.15f)),
                    Jagged(BloodGlow, Obsidian).Scaled(1.35f)
                )
                {
                    // One wheel serves three places above by its turn alone. A quarter turn about
                    // y sets it edge forward as a crest on the helmet, a quarter turn about x lays
                    // it flat on the shoulder, and on the back it keeps its upright stand. There
                    // its teeth, which reach 1.05 from the hub, come to 1.05 * 1.6 = 1.68.
                    Girth = 1.25f,
                }
            ),
            // Astra, the moon's huntsman.
            Mythic(
                72,
                FrostGlow,
                new(
                    [
                        Face(Mood.Sly, 0xCDBBEA),
                        Hair(White, 1.1f),
                        ElfEars(0xCDBBEA),
                        Circlet(Steel, FrostGlow),
                        Crescent(FrostGlow).Scaled(1.25f).At(0, 1.2f, 0.3f),
                    ],
                    Armour(Steel, Navy, FrostGlow).Lames(Navy, FrostGlow),
                    WingedBow(White, FrostGlow, 1.4f)
                )
                {
                    Cape = Cloak(Navy, Sky, 1.7f),
                    Wing = (Pole(FrostGlow, 0.8f, 2).Scaled(0.5f, 1, 0.5f) + Gem(FrostGlow, 0.16f, 0.5f).Up(2.1f))
                        .Fanned(3, 50)
                        .Turned(0, 0, -55),
                    Girth = 0.92f,
                }
            ),
            // Eternal, older than the sun.
            Mythic(
                73,
                SunGlow,
                new(
                    [Spirit(0x1C5560, SunGlow), Hood(White, Gold), Sunburst(SunGlow, 11).Scaled(1.15f)],
                    Robe(White, SunGlow, Gold).Lames(Gold, White).Tabard(Teal),
                    Staff(
                        Gold,
                        Ring(SunGlow, 0.34f, 0.1f, 8).Turned(90, 0, 0).Scaled(1, 1.3f, 1).Up(0.4f)
                            + Box(SunGlow, 1, 0.16f, 0.16f).Up(-0.12f)
                    )
                )
                {
                    // The staff head above is a loop over a crossbar. The ring is turned upright
                    // first and stretched by 1.3 in y afterwards, which makes the loop taller;
                    // stretched while flat, it would only get a thicker rim. Its lowest point is
                    // 0.4 - 0.34 * 1.3, about -0.04, and the bar's top is -0.12 + 0.08 = -0.04, so
                    // the two meet. A new radius, stretch or lift needs the bar moved to match.
                    Cape = Cloak(Teal, Gold),
                    Orbit = Circling(Ball(SunGlow, 0.18f)),
                    Floats = true,
                }
            ),
            // Stardust, a knight out of the night sky.
            Mythic(
                74,
                SunGlow,
                new(
                    [
                        Face(),
                        Locks(Sky, 0.7f),
                        OpenHelm(0x3A3F9E, Gold),
                        Blade(SunGlow, 0.3f, Star(5, 0.7f, 0.3f)).At(0, 1.15f, 0.45f),
                        HelmWings(Pink, 0.9f),
                    ],
                    Armour(0x3A3F9E, White, Gold).Lames(0x3A3F9E, SunGlow).Scarf(Pink),
                    Greatsword(new Paint(0xFFB8E6).Glowing, Gold, White.Glowing)
                )
                {
                    // The five stars in orbit repeat the helmet's star at about half its size,
                    // with nearly the same ratio of inner to outer radius. The sword's pink is
                    // written as new Paint(...) because a bare number turns into a paint only
                    // where one is expected, and Glowing has to be asked of a paint.
                    Cape = Cloak(0x23266B, Pink),
                    Orbit = Circling(Blade(SunGlow, 0.16f, Star(5, 0.34f, 0.15f)), 5),
                }
            ),
            // Archmage, first of his order.
            Mythic(
                75,
                ManaGlow,
                new(
                    [
                        Face(Mood.Fierce),
                        Beard(White, 1.25f),
                        Locks(White, 0.9f),
                        Wizard(Purple, SunGlow, 2, 1.6f),
                        Blade(SunGlow, 0.2f, Star(5, 0.3f, 0.13f)).Turned(-28, 0, 0).At(0, 1.1f, 0.32f),
                    ],
                    Robe(Purple, Gold).Lames(Gold, Purple),
                    Staff(
                        Gold,
                        Clawed(Gold, Ball(ManaGlow, 0.36f, 8)).Scaled(1.35f)
                            + Ring(FrostGlow, 0.75f, 0.04f).Turned(20, 0, 25)
                    )
                )
                {
                    // The star on the hat is tilted by -28 degrees about its own centre and then
                    // moved into place; moved first, it would swing round the origin and leave the
                    // hat. On the staff, only the claw and its ball are scaled. The ball grows to
                    // 0.36 * 1.35, about 0.49, and the ring, joined on afterwards, keeps its 0.75
                    // and so still passes clear around it.
                    Cape = Cloak(Navy, Gold, 1.7f),
                    Orbit = Circling(Book(Crimson).Turned(0, 180, 0)),
                    Floats = true,
                    Girth = 1.1f,
                }
            ),
            // Nightmare, captain of the dead.
            Mythic(
                76,
                VenomGlow,
                new(
                    [
                        Visored(Obsidian, Palette.Bone, VenomGlow),
                        Horns(Palette.Bone, 1.55f),
                        Flame(VenomGlow, White.Glowing).Scaled(0.7f).Up(0.75f),
                    ],
                    Armour(Obsidian, 0x1F4A3C, VenomGlow).Lames(Obsidian, VenomGlow).Spiked(Palette.Bone),
                    Scythe(VenomGlow, Obsidian).Scaled(1.15f)
                )
                {
                    Cape = Cloak(Raven, 0x1F4A3C, 1.75f),
                    Orbit = Circling(Skull(VenomGlow).Scaled(0.35f), 2),
                    Girth = 1.2f,
                }
            ),
            // Icarus, on the wings of the phoenix.
            Mythic(
                77,
                FireGlow,
                new(
                    [Face(Mood.Fierce, Tan), Spiky(Red, 0.6f), Circlet(Gold, SunGlow), HelmWings(SunGlow, 0.8f)],
                    Armour(Gold, White, Red).Badge(FireGlow),
                    WingedBow(Gold, FireGlow, 1.3f)
                )
                {
                    Wing = FeatherWing(FireGlow, SunGlow, 1.2f),
                    Floats = true,
                    Girth = 0.95f,
                }
            ),
            // GiantKing, whose cry carries over the field.
            Mythic(
                78,
                FireGlow,
                new(
                    [
                        Face(Mood.Fierce, 0x9DB4CC),
                        Beard(Ginger, 0.85f),
                        Braids(Ginger),
                        Crown(Gold, FireGlow),
                        Horns(Palette.Bone, 1.4f),
                    ],
                    Bare(0x9DB4CC, Crimson).Fur(White).Lames(Gold, Crimson).Spiked(Palette.Bone),
                    DoubleAxe(Gold, Obsidian).Scaled(1.2f) + Gem(FireGlow, 0.3f, 0.7f).Up(2.2f)
                )
                {
                    Cape = Cloak(Crimson, White),
                    Girth = 1.7f,
                    Size = 1.12f,
                }
            ),
            // Kamaro, a walking battery with a railgun.
            Mythic(
                79,
                FrostGlow,
                new(
                    [
                        Block(Iron, (0.55f, -0.64f), (0.74f, -0.35f), (0.74f, 0.4f), (0.45f, 0.75f)),
                        Pillow(Orange, 1.6f, 0.5f, 1.6f).Up(0.08f),
                        Box(FrostGlow, 0.8f, 0.2f, 0.1f).At(0, 0.08f, 0.78f),
                        Many(3, i => Box(Ink, 0.07f, 0.24f, 0.1f).At(0.18f * (i - 1), -0.38f, 0.7f)),
                        (Pole(Obsidian, 0.6f, 1.3f) + Ball(FrostGlow, 0.2f).Up(1.4f)).At(0.25f, 0, 0),
                    ],
                    Armour(Iron, Obsidian, Orange)
                        .OnShoulder(Pillow(Orange, 0.8f, 0.55f, 0.85f).At(0.1f, 0.05f, 0))
                        .Badge(FrostGlow)
                        .Carrying(
                            (
                                Box(Iron, 0.55f, 0.6f, 1)
                                + Many(
                                    2,
                                    i => Gem(FireGlow, 0.14f, 0.4f).Turned(90, 0, 0).At(0, 0.28f * i - 0.14f, 0.52f)
                                )
                            )
                                .Turned(-20, 0, 0)
                                .At(0.85f, 1.35f, 0)
                                .Mirrored()
                        ),
                    new Weapon(
                        [
                            Pillow(Obsidian, 0.55f, 1.2f, 0.6f).Up(0.2f),
                            Taper(White, 0.16f, 2, 0.42f, 0.6f).At(0.22f, 0.6f, 0).Mirrored(),
                            Pole(FrostGlow, 0.6f, 2.4f),
                        ],
                        Style.Gun
                    )
                )
                {
                    // The blade's outline starts at (0, 0), so unlike the gems of other wings it
                    // needs no lift: both copies spring from one root, 30 degrees apart. The turn
                    // of -105 carries them 15 degrees past level, so they droop. For the shoulder
                    // pods above, Mirrored comes after At, because the copy takes its distance
                    // from the middle, 0.85, from that move. Their two barrels sit at 0.28 * i -
                    // 0.14, that is -0.14 and 0.14, even about the centre of the box.
                    Wing = Blade(FrostGlow, 0.14f, (0, 0), (0.2f, 0.7f), (0, 2), (-0.2f, 0.7f))
                        .Fanned(2, 30)
                        .Turned(0, 0, -105),
                    Girth = 1.3f,
                }
            ),
        ];

    /// <summary>
    /// Ten teeth have nine gaps between the first and the last, so the fan spans 9 * 36 = 324
    /// degrees; with 360 the last tooth would land on the first. Cliff's three shield crystals
    /// follow the same rule with 240. The wheel is 1.6 across, radius 0.8, and a tooth 0.34 long
    /// centred at 0.88 runs from 0.71 to 1.05, so it is rooted in the rim. The hub plate is thicker
    /// than the wheel, 0.26 against 0.2, to show on its face. A new tooth count needs a new angle.
    /// </summary>
    private static Shape Cog(Paint metal) =>
        [
            Plate(metal, 0.2f, Oval(1.6f, 1.6f, 10)),
            Box(metal, 0.3f, 0.34f, 0.18f).Up(0.88f).Fanned(10, 324),
            Plate(Obsidian, 0.26f, Oval(0.55f, 0.55f)),
        ];
}
