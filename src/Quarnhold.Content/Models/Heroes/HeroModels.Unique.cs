/*
 * Lists the figures of the unique rank and holds the claw shape that one of them wears on both
 * hands. Entries are built as in the normal rank, from a head, a body and a weapon plus optional
 * slots, but Unique multiplies their Size by 1.15. Capes, orbiting shapes and wings are set
 * through the same initialiser. The indices lie scattered between 18 and 65, and the gaps between
 * them have to be filled by the other ranks, because the joined and sorted list is read by
 * position.
 */
namespace Quarnhold.Content;

public static partial class HeroModels
{
    /// <summary>
    /// Called from the initialiser of Models, so the static paints it reads, such as Chestnut and
    /// Raven, must already be set by then. They are, because they stand above Models in the same
    /// part of the class. C# fixes no order between static fields in different parts, so a shared
    /// paint added beside this method could still hold its default value when it is read here.
    /// </summary>
    private static Entry[] UniqueHeroes() =>
        [
            // Steam, with a boiler on his back.
            Unique(
                18,
                new(
                    [Face(), Moustache(Chestnut), TopHat(DarkLeather, Bronze, 0.7f), Goggles(Gold, FrostGlow).Up(0.6f)],
                    Jerkin(Bronze, DarkLeather)
                        .Pauldrons(Bronze)
                        .Carrying([
                            Ball(Bronze, 0.6f, 8),
                            Tube(Iron, 6, (0.3f, 0, 0, 0.18f), (1, 0.6f, -0.2f, 0.18f), (1.1f, 1.7f, -0.2f, 0.26f)),
                        ]),
                    Crossbow(Bronze, Gold).Scaled(1.1f)
                )
                {
                    // Three puffs that grow as they rise and drift back: radius 0.2 at (1.1, 3.45,
                    // -1), 0.28 at (1.2, 3.85, -1.2) and 0.36 at (1.3, 4.25, -1.4). Centres lie
                    // about 0.46 apart, less than the sum of neighbouring radii, so the puffs
                    // touch. Nothing ties them to the pipe on his back; if that moves, move these
                    // by hand.
                    Companion = Many(
                        3,
                        i => Ball(White, 0.2f + 0.08f * i).At(1.1f + 0.1f * i, 3.45f + 0.4f * i, -1 - 0.2f * i)
                    ),
                }
            ),
            // Leonardo, a bishop who keeps the hours.
            Unique(
                19,
                new(
                    [Face(Mood.Merry), Beard(Silver, 0.3f), Mitre(White, Gold)],
                    Robe(White, Gold).Pauldrons(Crimson),
                    Staff(
                        Gold,
                        [
                            Lathe(SunGlow, 6, (0.34f, -0.4f), (0.05f, 0), (0.34f, 0.4f)),
                            Many(2, i => Cylinder(Gold, 0.42f, 0.1f, 6).Up(-0.5f + 0.9f * i)),
                        ]
                    )
                )
                {
                    // The hourglass on the staff depends on matching numbers. The glass runs from
                    // -0.4 to 0.4, and the caps, 0.1 thick, start at -0.5 and 0.4, so they close
                    // it at both ends without a gap. A longer glass needs new values in the Up
                    // call.
                    Cape = Cloak(Crimson),
                }
            ),
            // Magnus, a pyromancer.
            Unique(
                20,
                new(
                    [
                        Face(Mood.Fierce),
                        Beard(Orange, 0.45f),
                        Hair(Orange),
                        Flame(Orange, Gold).Scaled(1.4f, 0.9f, 1.4f).Up(0.45f),
                    ],
                    Robe(Red, Gold).Collar(Crimson, Gold),
                    Staff(Obsidian, Flame(FireGlow, SunGlow).Up(-0.35f))
                )
                {
                    // The flame on his head is scaled before it is lifted, so it sits at exactly
                    // 0.45. Lifted first, its height would shrink with the 0.9 to about 0.41, and
                    // the flame would sink into the hair.
                    Cape = Cloak(Crimson),
                }
            ),
            // Izac, master of snow.
            Unique(
                21,
                new(
                    [Face(Mood.Sly), Locks(White, 0.8f), Wizard(0x3E8FDB, White, 1.9f, 1.35f)],
                    Robe(0x3E8FDB, Ice).Fur(White),
                    Staff(Ice, Snowflake(FrostGlow))
                )
                {
                    // The cape is a slot of its own, so its paint is independent of the robe. The
                    // blue 0x3E8FDB, though, is written out for both hat and robe and has to be
                    // changed in both places.
                    Cape = Cloak(Navy),
                }
            ),
            // Zeus, Thunder's pupil, behind his barrier.
            Unique(
                22,
                new(
                    [
                        Face(),
                        Hair(White).Rough(0.05f),
                        Beard(White, 0.25f),
                        HelmWings(Gold, 0.6f),
                        Circlet(Gold, ManaGlow),
                    ],
                    Robe(White, Sky).Sash(Blue),
                    new Weapon(Bolt(SunGlow).Scaled(1.4f).Turned(0, 45, 0).Up(0.5f), Style.Staff)
                )
                {
                    // Circling is called without a count here and so uses its default number of
                    // plates. Unique passes the Orbit on as it is, whereas Mythic would add an
                    // aura to it. The bolt above is the whole weapon, with no pole, so it is
                    // wrapped in a Weapon by hand to give it the staff style.
                    Orbit = Circling(Plate(ManaGlow, 0.06f, Oval(0.75f, 0.75f))),
                }
            ),
            // Kaiser, a crown prince with a whirling axe.
            Unique(
                23,
                new(
                    [
                        Face(Mood.Fierce),
                        Moustache(Blond),
                        Locks(Blond, 0.7f),
                        Skullcap(Obsidian, Gold),
                        Crown(Gold, Red, 0.35f),
                        Spike(Gold),
                    ],
                    Armour(Steel, Navy, Gold).Fur(Chestnut),
                    DoubleAxe(Steel, Wood)
                )
                {
                    Cape = Cloak(Chestnut),
                    Girth = 1.25f,
                }
            ),
            // Warlock, a necromancer.
            Unique(
                24,
                new(
                    [Spirit(0x5A5470, VenomGlow), Hood(0x3E2760, Forest), RamHorns(Palette.Bone)],
                    Robe(0x3E2760, Forest, 0xB9B3CF),
                    Staff(
                        Obsidian,
                        Crescent(Palette.Bone).Scaled(1.2f) + Flame(VenomGlow, White).Scaled(0.7f).Up(-0.15f)
                    )
                )
                {
                    // In the staff's head, the second Scaled and the Up belong to the flame alone,
                    // as calls bind before +. The crescent keeps its own factor of 1.2 and is not
                    // lowered with the flame.
                    Cape = Cloak(Raven),
                }
            ),
            // Bulk, a walking wall.
            Unique(
                25,
                new(
                    Visored(Bronze, Gold).Scaled(0.85f),
                    Armour(Bronze, Forest, Gold).Lames(Bronze, Gold),
                    Hammer(Bronze, Gold).Scaled(0.85f)
                )
                {
                    Shield = Buckler(Forest, Gold, 0.95f),
                    Girth = 1.65f,
                }
            ),
            // Skull King, greedy beyond the grave.
            Unique(
                26,
                new(
                    Skull(BloodGlow) + Crown(Gold, Red).Turned(0, 0, -10).Up(0.1f),
                    Bones(Palette.Bone, Purple).Fur(White),
                    Jagged(Gold, Obsidian)
                )
                {
                    Cape = Cloak(Purple),
                    Shield =
                        Ball(Leather, 0.42f).Up(-0.4f) + Plate(Gold, 0.1f, Oval(0.36f, 0.36f, 8)).At(0, -0.4f, 0.36f),
                }
            ),
            // Hector, the sword dancer.
            Unique(
                34,
                new(
                    [Face(Mood.Fierce, Tan), OpenHelm(Gold, Bronze), Crest(Blue).Scaled(1.15f)],
                    Armour(Gold, White, Bronze),
                    Sword(Steel, Gold).Swung(Style.Twin)
                )
                {
                    Shield = Sword(Steel, Gold).Shape.Flipped(),
                    Cape = Cloak(Blue),
                    Orbit = Circling(Sword(FrostGlow, Gold).Shape.Scaled(0.45f).Turned(180, 0, 0).Up(0.7f)),
                }
            ),
            // Ashes, grey from head to foot, a cinder that flares into a giant.
            Unique(
                39,
                new(
                    [Spirit(0x8A8690, FireGlow), Spiky(Silver, 0.8f)],
                    Bare(0x8A8690, Iron).Badge(FireGlow).Pauldrons(Obsidian),
                    Fists + Gauntlet(Obsidian, FireGlow).Scaled(1.15f)
                )
                {
                    Shield = Gauntlet(Obsidian, FireGlow).Scaled(1.15f),
                    Girth = 1.3f,
                }
            ),
            // Zion, a lion-maned monk with bare palms, who carries what is left of the temple bell.
            Unique(
                53,
                new(
                    [
                        Face(Mood.Fierce, Tan),
                        Moustache(0xA5502A),
                        Blade(0xA5502A, 1.3f, Star(10, 1.25f, 0.95f)).At(0, 0, -0.15f),
                    ],
                    Bare(Tan, Blue)
                        .Sash(Straw)
                        .Carrying(
                            Lathe(Teal, 8, (1.05f, -0.7f), (0.75f, -0.35f), (0.62f, 0.6f), (0.2f, 0.95f))
                                .Rough(0.08f)
                                .Turned(0, 0, 40)
                                .At(-0.75f, 0.3f, -0.45f)
                        ) + Ball(Wood, 0.17f, 4).At(0, 1.72f, 0.7f).Around(10),
                    Fists + Pillow(Tan, 0.7f, 0.8f, 0.4f)
                )
                {
                    // The same pillow is added to Fists above, so both palms must be changed
                    // together. The beads are added after the Carrying call has closed, which
                    // makes them part of the body and not of the load. The bell is turned before
                    // At places it, so the tilt of 40 degrees does not swing it away from its
                    // spot.
                    Shield = Pillow(Tan, 0.7f, 0.8f, 0.4f),
                    Girth = 1.3f,
                }
            ),
            // Ragnarok, a northern archer.
            Unique(
                54,
                new(
                    [Face(Mood.Fierce), Braids(Ginger), Nasal(Steel, Bronze), HelmWings(White, 1.15f)],
                    Jerkin(Iron, Teal).Fur(Linen).Quiver(Leather, Red),
                    Bow(Palette.Bone, Red, 1.35f)
                )
                {
                    Shield = Ball(Gold, 0.34f),
                    Cape = Cloak(Teal),
                }
            ),
            // Cerberus, keeper of the hounds, with one at each shoulder.
            Unique(
                55,
                new(
                    [Face(Mood.Fierce, Umber), Spiky(Raven, 0.45f), Ring(Red, 0.76f, 0.09f, 8).Up(0.34f)],
                    Bare(Umber, Red)
                        + (Muzzled(0x4A4558, 0x77718A, FireGlow) + BeastEars(0x4A4558))
                            .Scaled(0.55f)
                            .Turned(0, 25, -12)
                            .At(1, 2.1f, 0.05f)
                            .Mirrored()
                        + Ring(Red, 0.55f, 0.12f, 8).Up(1.85f),
                    Fists + Claws(Steel)
                )
                {
                    // Claws gives a bare shape that fits this slot as well as the sum with Fists.
                    // The hounds are one head: muzzle and ears are bracketed so that they shrink
                    // and turn together, then moved to x 1 and mirrored to x -1. Mirrored has to
                    // stay last, because a head still at the origin would be mirrored onto itself.
                    Shield = Claws(Steel),
                    Cape = Cloak(0x4A4558, Red),
                    Girth = 1.2f,
                }
            ),
            // NoName, a dark knight.
            Unique(
                56,
                new(
                    Visored(Obsidian, Iron, VoidGlow) + Plume(Purple, 1.3f),
                    Armour(Obsidian, Purple.Shade(0.6f), Iron).Pauldrons(Obsidian, 1.2f).Spiked(Iron),
                    Greatsword(Obsidian, Iron, VoidGlow)
                )
                {
                    // Purple lines both this cloak and the plume, and VoidGlow goes to both the
                    // helm and the sword, so each pair of accents should be changed together.
                    Cape = Cloak(Raven, Purple),
                }
            ),
            // Vendetta, behind a beaked mask.
            Unique(
                57,
                new(
                    [
                        Spirit(White, BloodGlow),
                        Beak(White),
                        Locks(Raven, 0.7f),
                        Wizard(Raven, Red, 0.55f, 1.45f),
                        Feather(Red).Up(0.15f),
                    ],
                    Jerkin(Raven, Crimson).Scarf(Red),
                    Crossbow(Obsidian, Red)
                )
                {
                    Cape = Cloak(Raven, Red),
                    Girth = 0.92f,
                }
            ),
            // Imagine, a fairy archer.
            Unique(
                58,
                new(
                    [
                        Face(Mood.Gentle),
                        Hair(Pink, 0.5f),
                        ElfEars(Fair),
                        Ball(Pink, 0.36f).At(0.6f, 0.75f, -0.1f).Mirrored(),
                    ],
                    Tunic(0xB08CF0, White).Badge(FrostGlow),
                    WingedBow(White, VoidGlow, 1.05f)
                )
                {
                    Wing =
                        Blade(Ice, 0.1f, Oval(1, 1.9f, 8)).Up(0.9f).Turned(0, 0, -55)
                        + Blade(0xD9B8FF, 0.1f, Oval(0.7f, 1.3f, 8)).Up(0.6f).Turned(0, 0, -115),
                    Floats = true,
                    Girth = 0.88f,
                    Size = 0.92f,
                }
            ),
            // Poleon, a small general and a great fowler.
            Unique(
                62,
                new(
                    [Face(Mood.Sly), Locks(Chestnut), Bicorne(Navy, Gold)],
                    Tunic(Navy, White, White).Tabard(White).Sash(Red).Pauldrons(Gold, 0.85f),
                    Cannon(Gold, Wood).Scaled(1.1f)
                )
                {
                    Girth = 1.1f,
                    Size = 0.92f,
                }
            ),
            // Golath, a shepherd with giant's blood.
            Unique(
                65,
                new(
                    [Face(Mood.Gentle, Tan), Spiky(Chestnut, 0.3f), Beard(Chestnut, 0.2f)],
                    Bare(Tan, 0x6E7444).Sash(Leather).Fur(White),
                    new Weapon(
                        Tube(
                            LightWood,
                            5,
                            (0, -0.9f, 0, 0.14f),
                            (0, 2.2f, 0, 0.16f),
                            (0, 2.7f, -0.2f, 0.17f),
                            (0, 2.7f, -0.65f, 0.16f),
                            (0, 2.2f, -0.8f, 0.12f)
                        ),
                        Style.Smash
                    )
                )
                {
                    // The lamb is assembled round the origin and moved as one piece. Its ears are
                    // mirrored inside the brackets, while the middle of the head is still at x 0;
                    // they end up at x 0.25 and -0.35, even about the shifted middle of -0.05.
                    // Mirroring after the move would copy the whole lamb to the other side as
                    // well. The Size of 1.1 below becomes 1.1 × 1.15 = 1.265.
                    Shield = (
                        Ball(White, 0.5f).Rough(0.06f)
                        + Pillow(Raven, 0.42f, 0.4f, 0.45f).At(0, 0.2f, 0.5f)
                        + Gem(Raven, 0.1f, 0.3f).Turned(0, 0, 90).At(0.3f, 0.3f, 0.42f).Mirrored()
                    ).At(-0.05f, 0.35f, 0.3f),
                    Girth = 1.6f,
                    Size = 1.1f,
                }
            ),
        ];

    /// <summary>
    /// Draws one claw, spreads three of them in a fan of 40 degrees and then tips the fan by 75
    /// degrees about the x axis. Tipping comes last so that the claws keep their spread within one
    /// tilted plane. The outline is written out point by point because it is lopsided: one edge
    /// bends at (0.07, 0.7), the other runs straight to the tip at (0, 1.1).
    /// </summary>
    private static Shape Claws(Paint metal) =>
        Blade(metal, 0.12f, (-0.08f, 0.1f), (0.08f, 0.1f), (0.07f, 0.7f), (0, 1.1f)).Fanned(3, 40).Turned(75, 0, 0);
}
