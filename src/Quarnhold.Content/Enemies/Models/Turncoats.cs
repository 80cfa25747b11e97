/*
 * Holds the models of the people on the Grell side as static properties, so every model is created
 * once, at type initialisation, and shared by all readers. A model pairs a gait and a style with a
 * function that composes head, garb and weapon into a Figure and turns the result into bones.
 * Fighters on foot go through Person, which supplies the biped gait and the ToBones call. The two
 * riders construct their Model directly with the beast gait and seat the figure on a horse through
 * Riding.
 */
namespace Quarnhold.Content;

/// <summary>
/// The people who fight for the Grell: bandits for pay, fanatics for faith, and three heroes against their will.
/// </summary>
internal static class Turncoats
{
    /// <summary>
    /// Static initialisers run in textual order, so keeping these three aliases above the models
    /// means they are set even if a figure is built during initialisation.
    /// </summary>
    private static readonly Paint Plum = Anatomy.Plum;
    private static readonly Paint Wine = Anatomy.Wine;
    private static readonly Paint Ivory = Anatomy.Ivory;

    public static Model BanditSpearman { get; } =
        Person(
            Style.Thrust,
            () =>
                new(
                    Faces.Face(Mood.Fierce, Tan) + Hats.Bandana(Crimson) + Faces.Veil(Obsidian),
                    Garb.Jerkin(DarkLeather, Wine),
                    Weapons.Glaive(Iron, Wood)
                )
        );

    /// <summary>
    /// Riding takes the horse's finished bones and the saddle, and its result goes to Model as it
    /// is. That is why the horse gets a ToBones call here and the figure does not.
    /// </summary>
    public static Model BanditCavalry { get; } =
        new(
            Gait.Beast,
            Style.Slash,
            () =>
                new Figure(
                    Faces.Face(Mood.Fierce, Tan) + Hats.Turban(Crimson, Ivory) + Faces.Veil(Obsidian),
                    Garb.Tunic(Wine),
                    Weapons.Scimitar(Steel, Bronze)
                ).Riding(Horses.Horse(Obsidian, Crimson).ToBones(), Horses.Saddle)
        )
        {
            Tempo = 1.3f,
        };

    /// <summary>
    /// Girth and Cape sit in the initialiser of the Figure, which completes before Person calls
    /// ToBones, so the bones are made from the finished figure.
    /// </summary>
    public static Model Cavin { get; } =
        Person(
            Style.Smash,
            () =>
                new(
                    Faces.Face(Mood.Fierce, Tan)
                        + Faces.Patch()
                        + Faces.Beard(Orange, 0.7f)
                        + Helms.Crown(Gold, BloodGlow)
                        + Helms.Horns(Ivory, 1.2f),
                    Garb.Bare(Tan, Wine),
                    Weapons.DoubleAxe(Steel, DarkLeather)
                )
                {
                    Girth = 1.6f,
                    Cape = Cloak(DarkLeather, Crimson),
                }
        );

    /// <summary>
    /// The initialiser binds to the new Figure before Riding is called, so the rider is already
    /// caped when seated. The horse is likewise draped and barded before its own ToBones call,
    /// while it is still a horse and not bones.
    /// </summary>
    public static Model Javel { get; } =
        new(
            Gait.Beast,
            Style.Thrust,
            () =>
                new Figure(
                    Faces.Face(Mood.Fierce, Umber)
                        + Faces.Moustache(Ink)
                        + Hats.Bicorne(Obsidian, Gold)
                        + Hats.Feather(Crimson),
                    Garb.Armour(Bronze, Wine, Gold),
                    Weapons.Trident(Gold, Obsidian) + Weapons.Pennant(Crimson)
                )
                {
                    Cape = Cloak(Crimson, Gold),
                }.Riding(
                    Horses.Horse(Ivory, Ink).Draped(Wine, Gold).Barded(Obsidian, Helms.Horns(Gold, 0.5f)).ToBones(),
                    Horses.Saddle
                )
        );

    public static Model FanaticArcher { get; } =
        Person(
            Style.Bow,
            () =>
                new(
                    Faces.Spirit(Ink, GrellEye) + Hats.Hood(Crimson) + Faces.Beak(Ivory),
                    Garb.Tunic(Plum),
                    Weapons.Bow(Ivory, Crimson, 1.2f)
                )
        );

    /// <summary>
    /// The helm stands in for a face: it takes the eye paint itself, so no Faces shape is added
    /// beneath it.
    /// </summary>
    public static Model FanaticShieldman { get; } =
        Person(
            Style.Smash,
            () =>
                new(
                    Helms.GreatHelm(Obsidian, Crimson, GrellEye) + Helms.Horns(Ivory),
                    Garb.Tunic(Obsidian, Plum),
                    Weapons.Club(Iron)
                )
                {
                    Girth = 1.35f,
                    Shield = Pavise(Violet, Ivory),
                }
        );

    public static Model FanaticMage { get; } =
        Person(
            Style.Staff,
            () =>
                new(
                    Faces.Skull(VoidGlow) + Cone(Violet, 0.85f, 1.9f).Up(0.3f),
                    Garb.Robe(Plum, Crimson, Ivory),
                    Weapons.Staff(Obsidian, Weapons.Crescent(VoidGlow))
                )
                {
                    // Person still passes the biped gait, so floating is stated on the figure
                    // alone and not through the gait.
                    Floats = true,
                }
        );

    public static Model Kaal { get; } =
        Person(
            Style.Bow,
            () =>
                new(
                    Faces.Spirit(Anatomy.Lilac, BloodGlow)
                        + Faces.ElfEars(Anatomy.Lilac)
                        + Hairdos.Ponytail(White, Gold)
                        + Helms.Antlers(Gold),
                    Garb.Armour(Obsidian, Crimson, Gold),
                    Weapons.WingedBow(Gold, BloodGlow, 1.5f)
                )
                {
                    Wing = FeatherWing(Obsidian, Crimson, 1.2f),
                }
        );

    public static Model Das { get; } =
        Person(
            Style.Smash,
            () =>
                new(
                    Helms.Visored(Obsidian, Gold, VoidGlow) + Helms.RamHorns(Gold) + Helms.Plume(Violet, 1.3f),
                    Garb.Armour(Obsidian, Violet, Gold),
                    Weapons.Greatsword(Iron, Gold, VoidGlow)
                )
                {
                    Girth = 1.55f,
                    Shield = Pavise(Plum, Gold) + Device(VoidGlow, 6),
                    Cape = Cloak(Violet, Ink),
                }
        );

    /// <summary>
    /// The staff is topped with the same skull shape that serves the mage above as a head, scaled
    /// to 0.55 to suit its new place.
    /// </summary>
    public static Model Mott { get; } =
        Person(
            Style.Staff,
            () =>
                new(
                    Faces.Spirit(Ink, VenomGlow) + Faces.Beard(White, 0.9f) + Hats.Wizard(Obsidian, Gold, 1.9f, 1.5f),
                    Garb.Robe(Obsidian, VenomGlow, Ivory),
                    Weapons.Staff(Ivory, Faces.Skull(VenomGlow).Scaled(0.55f))
                )
                {
                    Floats = true,
                    Cape = Cloak(Plum, VenomGlow),
                    Orbit = Circling(Weapons.Book(Crimson)),
                }
        );

    /// <summary>
    /// Wraps the figure function in a second one, so each run of the builder makes a fresh Figure
    /// and converts it at once. The Func&lt;Figure&gt; parameter also gives the callers' bare
    /// new(...) its type.
    /// </summary>
    private static Model Person(Style style, Func<Figure> figure) => new(Gait.Biped, style, () => figure().ToBones());
}
