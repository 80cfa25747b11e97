/*
 * Lists the figures of the normal rank, each under the hero index by which its model is later
 * looked up. An entry hands Normal an index and a Figure made of a head, a body and a weapon, with
 * further slots such as Shield, Companion, Cape, Girth and Size set in the initialiser. Normal
 * multiplies the figure's Size by the rank factor of 1.08 and wraps it with its index. The list is
 * then joined with those of the other ranks, sorted by index and turned into models. The indices
 * here run from 0 to 17 and from 43 to 52.
 */
namespace Quarnhold.Content;

public static partial class HeroModels
{
    /// <summary>
    /// Runs while the static Models array is being filled. The place of an entry in this list has
    /// no effect, as the joined lists are sorted, but its number does: Of uses the hero index as an
    /// array position, so a number left out or used twice would shift the heroes after it. Without
    /// 43, for one, Of(43) would return the hero numbered 44. Shapes are joined with + or as a list
    /// in brackets. Method calls bind tighter than +, so the Up at the end of Mangchi's head lifts
    /// only the ball.
    /// </summary>
    private static Entry[] NormalHeroes() =>
        [
            // Mangchi, a bald bruiser with a stone maul.
            Normal(
                0,
                new(
                    Face(Mood.Fierce, Tan) + Moustache(Raven) + Ball(Raven, 0.24f).Up(0.72f),
                    Bare(Tan, Leather).Sash(DarkLeather),
                    Hammer(DarkStone, Iron).Scaled(1.15f)
                )
                {
                    Girth = 1.3f,
                }
            ),
            // Axeye, a one-eyed commander under his own banner.
            Normal(
                1,
                new(
                    [Face(), Patch(), Skullcap(Steel, Bronze), Crest(Red)],
                    Armour(Iron, Red, Bronze)
                        .Carrying(
                            Pole(Wood, -0.5f, 2.6f).At(0.5f, 0, -0.2f) + Pennant(Red).Scaled(1.2f).At(0.5f, 2.6f, -0.2f)
                        ),
                    Axe(Steel, Wood)
                )
            ),
            // Dokki, a sapper with a keg on his back.
            Normal(
                2,
                new(
                    [Face(Mood.Merry), Spiky(Ginger, 0.55f), Goggles(Bronze, Sky).Up(0.42f)],
                    Jerkin(DarkLeather, Orange)
                        .Carrying(Lathe(LightWood, 8, (0.45f, -0.5f), (0.6f, 0.15f), (0.45f, 0.8f))),
                    Axe(Iron, Wood).Scaled(0.85f)
                )
                {
                    // Shield takes any shape, not only shields: a bomb here, a lamp, a flask or a
                    // book for other heroes. The Size set below is not final, since Sized
                    // multiplies it by the rank factor: 0.92 × 1.08 gives about 0.99, while a
                    // figure with a Size of 1 would reach 1.08.
                    Shield = Bomb().At(-0.1f, 0.3f, 0.2f),
                    Size = 0.92f,
                }
            ),
            // Shurac, a berserker.
            Normal(
                3,
                new(
                    [Face(Mood.Fierce), Mohawk(Red), Beard(Red, 0.15f)],
                    Bare(Fair, Teal.Shade(0.7f)),
                    Axe(Steel, DarkLeather).Swung(Style.Twin)
                )
                {
                    // Axe returns a Weapon, while Shield wants the bare geometry, so Shape takes
                    // it out before it is flipped. The two axes come from separate calls, so a
                    // change of paint has to be made in both for the pair to match.
                    Shield = Axe(Steel, DarkLeather).Shape.Flipped(),
                    Girth = 1.12f,
                }
            ),
            // Uradin, whose mana flows through his fist.
            Normal(
                4,
                new(
                    [Face(), OpenHelm(Steel, Sky), HelmWings(Sky, 0.85f)],
                    Armour(Steel, Blue, Sky).Badge(ManaGlow),
                    Fists + Pillow(Steel, 0.72f, 0.72f, 0.72f) + Flame(ManaGlow, FrostGlow).Up(0.15f)
                )
                {
                    Shield = Heater(Navy, Sky),
                }
            ),
            // Slark, a harbour brawler with a ball and chain.
            Normal(
                5,
                new(
                    [Face(Mood.Sly, Tan), Bandana(Red), Beard(Raven, 0.1f)],
                    Tunic(White, Navy, Tan).Sash(Red),
                    Flail(Obsidian)
                )
                {
                    Girth = 1.15f,
                }
            ),
            // Deep Knight, up from the chasm with his watch lamp and the wind at his back.
            Normal(
                6,
                new(
                    GreatHelm(0x2B6F7C, Teal, FrostGlow) + Plume(0x5FD6C0, 1.2f),
                    Armour(0x2B6F7C, Navy, Teal).Pauldrons(Teal).Scarf(0x5FD6C0),
                    Halberd(0x5FD6C0, Navy)
                )
                {
                    Shield = (Cylinder(SunGlow, 0.24f, 0.5f, 5) + Cone(Obsidian, 0.36f, 0.3f, 5).Up(0.5f)).At(
                        -0.1f,
                        -0.8f,
                        0.15f
                    ),
                }
            ),
            // Zide, the youngest knight, in gauntlets full of mana.
            Normal(
                7,
                new(
                    [Face(), Spiky(0x3F86E0), Headband(White)],
                    Jerkin(Steel, Navy).Scarf(Gold),
                    Mace(ManaGlow, White) + Gauntlet(Steel, ManaGlow)
                )
                {
                    Shield = Gauntlet(Steel, ManaGlow),
                }
            ),
            // Kai, a foundling of the shrine.
            Normal(
                8,
                new(
                    [Face(Mood.Merry), Gem(Red, 0.08f, 0.14f).At(0, 0.27f, 0.68f)],
                    Tunic(Orange, Crimson).Sash(Crimson) + Ball(Wood, 0.15f, 4).At(0, 1.8f, 0.62f).Around(10),
                    new Weapon(Pole(Red, -0.9f, 2.2f) + Cylinder(Gold, 0.16f, 0.4f, 6).Up(2.1f), Style.Slash)
                )
                {
                    // With a radius of 0.24 and its centre at x -1.2, the ball's near edge lies at
                    // x -0.96, clear of the figure's middle; a bigger ball needs a wider offset to
                    // keep that distance. In the string of beads above, At comes before Around
                    // because the bead must already stand 0.62 from the axis for its copies to
                    // form a ring.
                    Companion = Ball(VoidGlow, 0.24f).At(-1.2f, 2.9f, 0),
                }
            ),
            // Ballak, all iron.
            Normal(
                9,
                new(
                    GreatHelm(Iron, Obsidian) + Spike(Steel),
                    Armour(Iron, Obsidian, Steel).Pauldrons(Iron, 1.3f),
                    Sword(Steel, Iron, 1.3f, 0.26f)
                )
                {
                    Shield = Pavise(Iron, Obsidian) + Cross(Steel),
                    Girth = 1.25f,
                }
            ),
            // Bench, smith and mason, with a load of bricks.
            Normal(
                10,
                new(
                    [Face(), Beard(Ginger, 0.75f), Beret(DarkLeather)],
                    Tunic(Linen)
                        .Tabard(Leather)
                        .Carrying(
                            Many(
                                4,
                                i =>
                                    Box(0xB5532E, 0.9f, 0.36f, 0.5f)
                                        .At(-0.55f - i % 2 * 0.25f, 0.3f + 0.42f * i, -0.25f)
                            )
                        ),
                    Hammer(Steel, FireGlow)
                )
                {
                    // Size becomes 0.9 × 1.08 = 0.972 under the rank factor, while Girth passes
                    // through unchanged, so the two are tuned separately. In the load above, % and
                    // * rank equally and run left to right, so i % 2 * 0.25f is 0 for even bricks
                    // and 0.25 for odd ones. The bricks thus sit at x -0.55, -0.8, -0.55, -0.8 and
                    // y 0.3, 0.72, 1.14, 1.56. The step of 0.42 against a brick height of 0.36
                    // leaves gaps of 0.06.
                    Girth = 1.35f,
                    Size = 0.9f,
                }
            ),
            // Stone, in rusty odds and ends.
            Normal(
                11,
                new(
                    [Face(Mood.Sly), Kettle(0xA85C32, Iron), Moustache(Silver)],
                    Armour(0xA85C32, 0x6E7444, Iron),
                    Mace(0xA85C32, Iron)
                )
                {
                    Shield = Buckler(LightWood, Iron),
                }
            ),
            // Gedric, a hunter in a wolf's skin.
            Normal(
                12,
                new(Face() + Pelt(0x8C8F9B), Jerkin(Leather, 0x6E7444).Fur(0xB9BBC4), Spear(Palette.Bone, Wood, 0.28f))
            ),
            // Clark and his lucky hat.
            Normal(
                13,
                new(
                    [Face(Mood.Merry), Locks(Ginger), TopHat(0x35A852, Gold, 1.15f)],
                    Tunic(0x35A852, White).Badge(Gold),
                    Sword(Steel, Gold, 1.9f, 0.1f).Swung(Style.Thrust)
                )
            ),
            // Spears, quick as the wind.
            Normal(
                14,
                new(
                    [Face(), Hair(Silver), Ponytail(Silver, Teal)],
                    Tunic(Teal, White).Scarf(White),
                    Sword(Ice, Teal, 2.3f, 0.15f)
                )
                {
                    Girth = 0.92f,
                }
            ),
            // Cruise, a ship's surgeon turned poisoner.
            Normal(
                15,
                new(
                    [Face(Mood.Sly), Veil(0x5BA832), Hood(0x3B3550)],
                    Jerkin(0x3B3550, 0x4C7A30).Tabard(Linen),
                    Scimitar(VenomGlow, Obsidian).Scaled(0.9f)
                )
                {
                    Shield = Flask(VenomGlow).Scaled(1.2f).At(-0.05f, 0.3f, 0.2f),
                    Girth = 0.9f,
                }
            ),
            // Kenshin, a wandering swordsman.
            Normal(
                16,
                new([Face(Mood.Sly), Locks(Raven, 0.6f), StrawHat(Straw)], Robe(0x4A5A8C, Linen), Katana(Steel, Navy))
            ),
            // Tarion, a born swordsman.
            Normal(
                17,
                new(
                    [Face(Mood.Fierce), Hair(Blond), Circlet(Bronze, Red)],
                    Jerkin(Leather, Red).Pauldrons(Steel),
                    Greatsword(Steel, Bronze, Iron).Scaled(0.9f)
                )
                {
                    Cape = Cloak(Red, length: 1.1f),
                }
            ),
            // Eyes, the first to answer the call.
            Normal(
                43,
                new(
                    [Face(), Hair(Ginger), Hood(Red, Gold)],
                    Jerkin(Leather, Red).Quiver(DarkLeather, Gold),
                    Bow(LightWood, Gold, 1.15f)
                )
                {
                    Shield = Bomb().Scaled(0.6f).At(0, 0.15f, 0.2f),
                }
            ),
            // Finger, an elf with bandaged hands.
            Normal(
                44,
                new(
                    [Face(Mood.Sly), Hair(Blond, 0.9f), ElfEars(Fair), Circlet(Forest, VenomGlow)],
                    Tunic(0x7FB83C, hands: White).Quiver(Leather, White),
                    Bow(Linen, Steel, 1.25f)
                )
                {
                    Shield = Ball(White, 0.28f),
                    Girth = 0.88f,
                }
            ),
            // Karrow, the terror of crows.
            Normal(
                45,
                new(
                    [Face(Mood.Fierce, Umber), Locks(Raven), Beret(Blue), Feather(Raven)],
                    Jerkin(Linen, Blue).Sash(DarkLeather).Quiver(Straw, Raven),
                    Bow(Wood, Straw, 1.1f)
                )
            ),
            // Siz, who needs only one shot.
            Normal(
                46,
                new(
                    [Face(), Locks(Blond), Skullcap(Leather, Forest), Feather(Red), Goggles(Steel, SunGlow).Up(0.02f)],
                    Tunic(0xC9973B).Scarf(Forest),
                    Crossbow(Wood, Steel).Scaled(1.35f)
                )
            ),
            // Nature, a druid.
            Normal(
                47,
                new(
                    [Face(Mood.Merry), Hair(0x62B544, 0.7f), Antlers(LightWood).Scaled(0.85f)],
                    Robe(Linen, Forest),
                    Staff(Wood, Blade(Pink, 0.2f, Star(6, 0.6f, 0.38f)) + Ball(SunGlow, 0.22f))
                )
            ),
            // Flash, whose hair never lies down.
            Normal(48, new(Face(Mood.Fierce) + Spiky(0xFFE04A, 1), Robe(Navy, Gold), Staff(Iron, Bolt(SunGlow)))),
            // Gloom, the gravedigger's son, with his spade and an old friend.
            Normal(
                49,
                new(
                    [Face(Mood.Sly, 0xD5DCCB), Hair(Raven, 0.6f), Beret(0x4F5A55)],
                    Robe(0x4F5A55, Palette.Bone, 0xD5DCCB).Scarf(0x7FA05A),
                    Staff(Wood, Blade(Iron, 0.14f, BothSides((0.42f, -0.35f), (0.42f, 0.35f), (0, 0.75f))))
                )
                {
                    // Scaled comes before At so that it shrinks the skull and not its offset; the
                    // other way round it would end up at (-0.675, 1.2, 0.1), half as far out and
                    // half as high. The paint 0xD5DCCB is written twice above, for the face and as
                    // the robe's third paint, so change both together if they are to match.
                    Companion = Skull(VenomGlow).Scaled(0.5f).At(-1.35f, 2.4f, 0.2f),
                }
            ),
            // Sage, an astronomer who calls down stars.
            Normal(
                50,
                new(
                    [
                        Face(),
                        Beard(White, 0.8f),
                        Locks(White, 0.6f),
                        Cylinder(0xB5532E, 0.6f, 0.55f).Up(0.5f),
                        Blade(Gold, 0.14f, Star(5, 0.24f, 0.1f)).At(0, 0.8f, 0.6f),
                    ],
                    Robe(0xB5532E, Straw),
                    Staff(Wood, Clawed(Wood, Ball(FireGlow, 0.34f)))
                )
                {
                    // The brackets make Turned act on the tube and its lens as one piece. Without
                    // them it would turn only the cylinder, and the lens would no longer sit
                    // square on the tube. The lens radius of 0.24 is kept below the tube's 0.28 at
                    // the same height of 1.1, so it stays within the rim.
                    Shield = (
                        Lathe(Gold, 6, (0.12f, -0.4f), (0.28f, 1.1f)) + Cylinder(FrostGlow, 0.24f, 0.06f, 6).Up(1.1f)
                    ).Turned(30, 0, 25),
                }
            ),
            // Glacier, wrapped against his own cold.
            Normal(
                51,
                new(
                    [
                        Face(Mood.Gentle),
                        Hood(Sky),
                        Ring(White, 0.72f, 0.2f).Rough(0.04f).Turned(90, 0, 0).At(0, -0.05f, 0.62f),
                    ],
                    Robe(Sky, White, Blue),
                    Staff(Steel, Gem(FrostGlow, 0.32f, 1.1f, 5))
                )
                {
                    // Only Size is multiplied by the rank, so this Girth reaches the model as
                    // written. The white ring over the face is turned by 90 degrees before At
                    // moves it. Turned afterwards, it would swing round the origin and its offset
                    // of 0.62 along z would no longer put it in front of the face.
                    Girth = 1.1f,
                }
            ),
            // Adrian, a teacher.
            Normal(
                52,
                new(
                    [
                        Face(),
                        Hair(Chestnut),
                        Box(Raven, 1.7f, 0.1f, 1.7f).Turned(0, 45, 0).Turned(-10, 0, 0).Up(0.82f),
                        Cone(Gold, 0.1f, 0.6f, 4).At(1.12f, 0.2f, 0),
                        Ring(Gold, 0.2f, 0.035f, 8).Turned(90, 0, 0).At(0.23f, -0.03f, 0.73f).Mirrored(),
                    ],
                    Robe(0x7A2F4E, White),
                    new Weapon(Pole(Wood, -0.2f, 1.2f) + Gem(SunGlow, 0.16f, 0.36f).Up(1.3f), Style.Staff)
                )
                {
                    // The pointer is wrapped in a Weapon by hand because it is a bare shape, which
                    // carries no Style of its own. On the hat, the board is 1.7 wide and turned by
                    // 45 degrees, so its corner reaches 0.85 × 1.41, about 1.2, along x; the
                    // tassel at 1.12 hangs just inside it. Resize one and the other must follow.
                    // Mirrored closes the chain of the ring at x 0.23, which yields the second
                    // eyeglass at -0.23.
                    Shield = Book(Blue).Scaled(1.2f),
                }
            ),
        ];

    /// <summary>
    /// Returns a bare shape, so it can be added to a weapon such as Mace or Fists and also fill the
    /// Shield slot, which is how both hands get the same glove. Neither part is moved from the
    /// origin, so a caller may scale the result without the ring drifting off the glove.
    /// </summary>
    private static Shape Gauntlet(Paint metal, Paint light) =>
        Pillow(metal, 0.7f, 0.7f, 0.7f) + Ring(light, 0.42f, 0.08f, 8);
}
