namespace Quarnhold.Content;

/// <summary>
/// The sellswords whom the Grell hire for the eleventh raid: a fire-caster, an archer and a shield-bearer in the crimson
/// and brass of their company, each in a hood, a turban or a helm of his own.
/// </summary>
internal static class Mercenaries
{
    public static Model Caster { get; } =
        Person(
            Style.Staff,
            () =>
                new(
                    Faces.Face(Mood.Fierce, Umber) + Hats.Turban(Obsidian, Gold) + Faces.Veil(Crimson),
                    Garb.Robe(Crimson, Gold, DarkLeather),
                    Weapons.Staff(Wood, Weapons.Crescent(FireGlow))
                )
                {
                    Cape = Cloak(Obsidian, Crimson),
                }
        );

    public static Model Archer { get; } =
        Person(
            Style.Bow,
            () =>
                new(
                    Faces.Face(Mood.Fierce, Tan) + Faces.Patch() + Hats.Hood(DarkLeather) + Faces.Veil(Obsidian),
                    Garb.Jerkin(DarkLeather, Crimson),
                    Weapons.Bow(Wood, Gold, 1.35f)
                )
                {
                    Cape = Cloak(Crimson, Obsidian, 1.3f),
                }
        );

    public static Model ShieldBearer { get; } =
        Person(
            Style.Smash,
            () =>
                new(
                    Helms.GreatHelm(Iron, Crimson, FireGlow) + Helms.Plume(Crimson, 1.1f),
                    Garb.Armour(Iron, Crimson, Bronze),
                    Weapons.Club(Bronze)
                )
                {
                    Girth = 1.5f,
                    Shield = Pavise(Crimson, Bronze) + Device(Gold, 5),
                }
        );

    private static Model Person(Style style, Func<Figure> figure) => new(Gait.Biped, style, () => figure().ToBones());
}
