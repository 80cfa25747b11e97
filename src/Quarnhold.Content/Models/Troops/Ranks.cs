/*
 * Turns a rung or list entry into the head, body and cape of a soldier, archer or mage. Soldiers
 * and mages use rungs 0 to 13 directly, and Rung stretches a list of another length over them.
 * ArcherBody reuses the soldiers' bodies in order and slips in its own at entries 4, 5 and 9, so
 * entry 8 wears rung 6 and entry 16 wears rung 13. The functions hold no state, and in the
 * switches the last arm also takes values past the top.
 */
namespace Quarnhold.Content;

/// <summary>
/// The ladders that troops climb, one rung for each entry of a part list: from cloth through leather, iron
/// and steel to gold.
/// </summary>
internal static class Ranks
{
    /// <summary>
    /// Rung scales an entry to 0 to 13 and needs a list of at least two, as it divides by entries -
    /// 1. With 13 entries, entry 6 gives 6.5, which MathF.Round takes to the even 6, while entry 7
    /// gives 7.58 and so 8: rung 7 is skipped.
    /// </summary>
    public const int Rungs = 14;

    /// <summary>The rung for an entry of a list of the given length; the last entry is the top rung.</summary>
    public static int Rung(int entry, int entries) => (int)MathF.Round(entry * (Rungs - 1f) / (entries - 1));

    /// <summary>
    /// The rungs built on GreatHelm or Visored add no Face of their own. A negative rung falls to
    /// the last arm and gets the finest head.
    /// </summary>
    public static Shape SoldierHead(int rung, Paint colours, Paint plume) =>
        rung switch
        {
            0 => Face() + Hair(0x6B4226),
            1 => [Face(), Locks(0x6B4226), Bandana(colours)],
            2 => [Face(), Locks(0x6B4226), Skullcap(Leather, DarkLeather)],
            3 => [Face(), Locks(Leather, 0.55f), Nasal(Leather, Iron)],
            4 => [Face(), Locks(0x6B4226), Kettle(Iron, colours)],
            5 => [Face(), Locks(Iron, 0.6f), Nasal(Iron, Steel)],
            6 => [Face(Mood.Fierce), OpenHelm(Iron, Steel), Spike(Steel, 0.4f)],
            7 => [Face(Mood.Fierce), OpenHelm(Steel, colours), Plume(plume, 0.7f)],
            8 => [Face(Mood.Fierce), OpenHelm(Steel, Gold), Crest(plume)],
            9 => GreatHelm(Steel, Gold) + Plume(plume, 0.9f),
            10 => Visored(Steel, Gold) + Plume(plume, 1.2f),
            11 => [Face(Mood.Fierce), OpenHelm(Gold, colours), Crest(plume)],
            12 => Visored(Gold, colours) + Plume(plume, 1.2f),
            _ => [Visored(Gold, colours, FrostGlow), Plume(plume, 1.4f), HelmWings(colours, 0.8f)],
        };

    public static Garb SoldierBody(int rung, Paint colours) =>
        rung switch
        {
            0 => Tunic(colours, Leather).Sash(Linen),
            1 => Tunic(colours),
            2 => Jerkin(Leather, colours),
            3 => Jerkin(DarkLeather, colours).Pauldrons(Leather),
            4 => Jerkin(Iron, colours).Pauldrons(Leather),
            5 => Armour(Iron, colours, Leather),
            6 => Armour(Iron, colours, Steel).Pauldrons(Iron).Tabard(colours),
            7 => Armour(Steel, colours, Iron).Pauldrons(Steel),
            8 => Armour(Steel, colours, Gold).Pauldrons(Steel, 1.2f).Tabard(colours),
            9 => Armour(Steel, colours, Gold).Lames(Steel, colours).Badge(Gold),
            10 => Armour(Steel, colours, Gold).Lames(Steel, Gold).Tabard(colours).Badge(Gold),
            11 => Armour(Steel, colours, Gold).Lames(Gold, colours).Badge(Gold),
            12 => Armour(Gold, colours, White).Lames(Gold, colours).Tabard(colours),
            _ => Armour(colours, colours, Gold).Lames(Gold, colours).Spiked(Gold, 0.35f).Tabard(Gold).Badge(FrostGlow),
        };

    /// <summary>
    /// If drops the cloak below rung 9, so callers may pass low or even negative rungs, as archers
    /// do with their body less three. The last factor grows from 1.22 at rung 9 to 1.54 at rung 13.
    /// </summary>
    public static Shape Cape(int rung, Paint colours) =>
        Cloak(colours, rung >= 12 ? Gold : null, 0.5f + rung * 0.08f).If(rung >= 9);

    /// <summary>
    /// These are the archer's own entries, 0 to 16, and do not go through Rung.
    /// </summary>
    public static Shape ArcherHead(int entry) =>
        entry switch
        {
            0 => Face() + Hood(Forest),
            1 => [Face(), Hood(Forest, Linen), Feather(White)],
            2 => [Face(), Locks(0x6B4226), Bycocket(Forest, White)],
            3 => [Face(), Locks(0xB5702F), Bycocket(Forest, Red)],
            4 => [Face(), Locks(Forest, 0.6f), Skullcap(Leather, DarkLeather), Feather(White)],
            5 => [Face(Mood.Fierce), Veil(Forest), Hood(Leather, Straw)],
            6 => [Face(), Locks(Forest, 0.6f), Kettle(Iron, Forest)],
            7 => [Face(), Locks(Iron, 0.6f), Nasal(Iron, Steel), Feather(Forest)],
            8 => [Face(Mood.Fierce), OpenHelm(Iron, Forest), Spike(Steel, 0.4f)],
            9 => [Face(), Locks(Steel, 0.6f), Kettle(Steel, Gold), Feather(Red)],
            10 => [Face(Mood.Fierce), OpenHelm(Steel, Forest), Plume(Forest, 0.8f)],
            11 => [Face(Mood.Fierce), OpenHelm(Steel, Gold), Crest(Forest)],
            12 => [Face(Mood.Fierce), OpenHelm(Steel, Gold), HelmWings(White, 0.8f)],
            13 => [Face(), Veil(White), Hood(Forest.Shade(0.75f), Gold), Feather(Gold)],
            14 => [Face(), Locks(Forest, 0.6f), Nasal(Gold, White), Feather(Forest).Mirrored()],
            15 => [Face(Mood.Fierce), OpenHelm(Gold, Forest), Plume(Forest, 1.1f)],
            _ => [Face(Mood.Fierce), OpenHelm(Forest, Gold), Plume(Gold, 0.9f), HelmWings(Gold, 0.7f)],
        };

    /// <summary>Seventeen bodies: the soldiers' fourteen, and three more of an archer's own.</summary>
    public static Garb ArcherBody(int entry) =>
        (
            entry switch
            {
                < 4 => SoldierBody(entry, Forest),
                4 => SoldierBody(3, Forest).Scarf(Red),
                5 => Jerkin(Bronze, Forest).Fur(Linen),
                < 9 => SoldierBody(entry - 2, Forest),
                9 => SoldierBody(6, Forest).Fur(White),
                _ => SoldierBody(entry - 3, Forest),
            }
        ).Quiver(DarkLeather, White);

    /// <summary>
    /// From rung 3 up, one list serves every rung and If picks the extras. Arguments are still
    /// evaluated for a dropped part: at rung 3 the beard's factor is 0.12 × -3, which does not show
    /// because the beard starts at rung 7, with 0.12. The hat grows with each rung, its first
    /// factor going from 1.04 at rung 3 to 1.84 at rung 13.
    /// </summary>
    public static Shape MageHead(int rung) =>
        rung switch
        {
            0 => Face(Mood.Gentle) + Hair(0x4A3560, 0.6f),
            1 => Face(Mood.Gentle) + Hood(MageCloth(0)),
            2 => Face() + Hood(Purple, Linen),
            _ =>
            [
                Face(),
                Locks(rung < 7 ? 0x4A3560 : White, 0.6f),
                Beard(White, 0.12f * (rung - 6)).If(rung >= 7),
                Wizard(MageCloth(rung), MageTrim(rung), 0.8f + 0.08f * rung, 0.98f + 0.025f * rung),
                Feather(Sky).Up(0.1f).If(rung is 4 or 6 or 9),
                Blade(rung < 12 ? Gold : FrostGlow, 0.2f, Star(5, 0.3f, 0.13f))
                    .Turned(-25, 0, 0)
                    .At(0, 0.8f, 0.55f)
                    .If(rung >= 10),
                Sunburst(SunGlow, 7).If(rung == 13),
            ],
        };

    public static Garb MageBody(int rung)
    {
        var robe = Robe(MageCloth(rung), MageTrim(rung));
        // Rungs that share an arm get the same additions and are told apart by their cloth, and
        // some by their trim as well.
        return rung switch
        {
            0 or 2 => robe,
            1 or 3 => robe.Sash(Leather),
            4 or 7 => robe.Scarf(Sky),
            5 or 8 => robe.Pauldrons(MageTrim(rung)),
            6 or 9 => robe.Fur(White).Badge(Gold),
            10 or 12 => robe.Lames(Gold, Purple).Badge(FrostGlow),
            _ => robe.Lames(Gold, Purple).Collar(Purple, Gold).Badge(FrostGlow),
        };
    }

    /// <summary>
    /// The steps at 2, 7 and 12 fall between the rungs that share an arm in MageBody. Moving the
    /// step at 12 up by one, for example, would make bodies 10 and 12 identical, since their trim
    /// is gold in both.
    /// </summary>
    private static Paint MageCloth(int rung) =>
        rung switch
        {
            < 2 => 0x9A86B8,
            < 7 => Purple,
            < 12 => 0x4B35A0,
            _ => 0x6A24B8,
        };

    private static Paint MageTrim(int rung) =>
        rung switch
        {
            < 5 => Linen,
            < 8 => Steel,
            _ => Gold,
        };
}
