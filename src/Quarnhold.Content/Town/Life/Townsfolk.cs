/*
 * Holds the models of the townspeople, each made once and shared by whoever shows it. Most come
 * from Person, which fills in bare hands and an empty shield arm where nothing is given. Riders
 * come from Mounted, which joins a figure to a horse. Stroller walks the crowd in People and the
 * Child through the streets.
 */
namespace Quarnhold.Content;

/// <summary>The people of the town.</summary>
internal static class Townsfolk
{
    /// <summary>They are drawn smaller than soldiers in the field, so that the houses tower over them.</summary>
    public const float Size = 0.75f;

    /// <summary>
    /// Stroller deals these out in order and starts over at the end, so with ten walkers the first
    /// four people appear twice.
    /// </summary>
    public static Model[] People { get; } =
    [
        Person(Face(Mood.Merry, Tan) + StrawHat(Straw), Jerkin(Leather, Linen), Trident(Iron, Wood).Scaled(0.8f)),
        Person(Face(Mood.Merry) + Braids(Gold), Robe(Pink, White), carried: Basket()),
        Person([Face(), Hair(DarkLeather), Beret(Red)], Tunic(Teal) + Clutter.Sack().At(0, 1.1f, -0.8f)),
        Person(Face(Mood.Calm, Umber) + Ponytail(Ink, Gold), Robe(Orange, Linen), carried: Basket()),
        Person([Face(), Beard(White), Hood(Leather)], Robe(Leather, Linen), Staff(Wood, Ball(Wood, 0.25f))),
        Person(Face(Mood.Merry) + Bandana(Red), Robe(Sky, White)),
    ];

    /// <summary>
    /// Made without Person, which has no way to pass on the figure's own Size of 0.7.
    /// </summary>
    public static Model Child { get; } =
        new Figure(Face(Mood.Merry) + Spiky(Orange, 0.4f), Tunic(Gold), Fists) { Size = 0.7f }.ToModel();
    public static Model Archer { get; } =
        Person([Face(), Hair(Leather), Bycocket(Forest, Red)], Jerkin(Leather, Forest), Bow(Wood, Linen));
    public static Model Spearman { get; } = Person(Face() + Kettle(Steel, Red), Tunic(Red), Spear(Steel, Wood));
    public static Model Shieldman { get; } =
        Person(
            Face() + Nasal(Steel, Iron),
            Armour(Steel, Blue, Iron),
            Sword(Steel, Gold),
            Accessories.Heater(Blue, Steel)
        );
    public static Model Apprentice { get; } =
        Person(Face() + Wizard(Purple, Gold), Robe(Purple, Gold), Staff(Wood, Gem(FrostGlow, 0.3f, 0.8f)));
    public static Model Merchant { get; } =
        Person([Face(Mood.Merry, Tan), Moustache(Ink), Turban(White, Red)], Robe(Teal, Gold));
    public static Model Smith { get; } =
        Person(
            [Face(Mood.Fierce, Tan), Beard(Orange), Bandana(Obsidian)],
            Bare(Tan, DarkLeather),
            Hammer(Iron, Steel).Scaled(0.7f)
        );

    /// <summary>
    /// The pick is a pole with a tube across it that thins to nothing at both ends. It borrows the
    /// Style of a hammer made only for that purpose, so the miner handles it as one.
    /// </summary>
    public static Model Miner { get; } =
        Person(
            [Face(), Beard(Leather), Kettle(Gold, Leather), Gem(SunGlow, 0.22f, 0.4f).At(0, 0.6f, 0.8f)],
            Jerkin(DarkLeather, Blue),
            new Weapon(
                Pole(Wood, -0.4f, 1.7f) + Tube(Steel, 4, (0, 1.3f, -0.9f, 0), (0, 1.65f, 0, 0.18f), (0, 1.3f, 0.9f, 0)),
                Hammer(Iron, Iron).Style
            )
        );

    public static Model PortalMage { get; } =
        Person(
            [Face(), Beard(White, 0.9f), Wizard(Navy.Shade(1.6f), Gold, 1.8f)],
            Robe(Navy.Shade(1.6f), Gold),
            Staff(Wood, Clawed(Gold, Gem(VoidGlow, 0.35f, 0.9f)))
        );

    public static Model Rider { get; } =
        Mounted(Kettle(Steel, Orange), () => Horses.Horse(Leather, Ink).Saddled(Orange));
    public static Model Knight { get; } =
        Mounted(OpenHelm(Steel, Gold) + Plume(Orange), () => Horses.Horse(White, Straw).Draped(Orange, White));

    /// <summary>
    /// Whatever is carried takes the shield's slot, so a person can hold a basket or a shield but
    /// not both.
    /// </summary>
    private static Model Person(Shape head, Garb body, Weapon? tool = null, Shape? carried = null) =>
        new Figure(head, body, tool ?? Fists) { Shield = carried ?? None }.ToModel();

    /// <summary>
    /// The horse comes as a function so that it is built only when the model asks for its bones.
    /// The rider is made at once, since his weapon's style is needed to create the model.
    /// </summary>
    private static Model Mounted(Shape helm, Func<Beast> horse)
    {
        var rider = new Figure(Face() + helm, Armour(Steel, Orange, Gold), Lance(White, Orange));
        return new(Gait.Beast, rider.Weapon.Style, () => rider.Riding(horse().ToBones(), Horses.Saddle));
    }

    /// <summary>
    /// The lathe takes pairs of radius and height: the basket widens from 0.32 at the bottom to
    /// 0.48 at the rim, with three red balls lying just above it.
    /// </summary>
    private static Shape Basket() =>
        Group(Lathe(Straw, 6, (0.32f, -0.55f), (0.48f, -0.1f)), Ball(Red, 0.2f, 5).At(0, -0.05f, 0.2f).Around(3))
            .At(-0.15f, 0, 0.1f);
}
