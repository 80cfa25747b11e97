/*
 * Describes each emblem as a Design of colour, subject name and optional mark name, and turns the
 * designs into sprites in a library. AddTo registers one emblem for each stat and one for each
 * research row, resolving the names through the same library, so it must run after the icons and
 * portraits have been added. Research designs are partly built by Troop and partly borrowed from
 * OfStats. Static fields initialise in textual order, so OfStats has to stay above OfResearch.
 */
namespace Quarnhold.Content;

using static Icons;
using static Stat;

/// <summary>The emblem of every stat and research. The tile's colour tells the kind of gain.</summary>
public static class ProgressionEmblems
{
    /// <summary>
    /// These are hex colours that Make passes to Colour.Hex. A new stat should take the colour of
    /// its kind of gain, as attack does with this one.
    /// </summary>
    private const uint Force = 0xE8604C;
    private const uint Haste = 0xF2A93B;
    private const uint Guard = 0x6F93C9;
    private const uint Life = 0x5FC25A;
    private const uint Magic = 0x57C7F2;
    private const uint Wealth = 0x35BFA8;
    private const uint Spirit = 0x9D72EE;
    /// <summary>
    /// Used for stats that slow or weaken enemies, in contrast to those that strengthen the
    /// player's side.
    /// </summary>
    private const uint Curse = 0xF3CFE6;

    /// <summary>
    /// Names in the sprite library, spelled out here and checked only when Find resolves them.
    /// </summary>
    private const string Discount = "icon/discount";
    private const string Renew = "icon/renew";
    private const string Weaken = "icon/weaken";

    // csharpier-ignore
    private static readonly Dictionary<Stat, Design> OfStats = new()
    {
        [ArcherAtkDmgUp]       = new(Force, Bow, Sword),
        [ArcherAtkSpeedUp]     = new(Haste, Bow, Speed3),
        [MageAtkDmgUp]         = new(Force, Staff, Sword),
        [MageAtkSpeedUp]       = new(Haste, Staff, Speed3),
        [FrontTroopAttackUp]   = new(Force, Helmet, Sword),
        [FrontTroopDefenseUp]  = new(Guard, Helmet, Icons.Armour),
        [TankerHpUp]           = new(Life, Helmet, Heart),
        [SpearAtkSpeedUp]      = new(Haste, Spear, Speed3),
        [ShieldAtkSpeedUp]     = new(Haste, Shield, Speed3),
        [CavalryAtkSpeedUp]    = new(Haste, Icons.Horse, Speed3),
        [HeroHpUp]             = new(Life, Crown, Heart),
        [HeroSpeedUp]          = new(Haste, Boot, Crown),
        [TankerHeroCriticalUp] = new(Spirit, Swords, Critical),
        [CastleHeroCriticalUp] = new(Spirit, Bow, Critical),

        [MaxCastleHpUp]        = new(Life, Icons.Castle, Heart),
        [CastleHpRegenUp]      = new(Life, Icons.Castle, Hammer),
        [CastleDefenseUp]      = new(Guard, Icons.Castle, Shield),
        [MaxManaUp]            = new(Magic, Mana, Up),
        [ManaRegenUp]          = new(Magic, Mana, Renew),
        [TowerAttackUp]        = new(Force, Tower, Sword),
        [TowerAttackSpeedUp]   = new(Haste, Tower, Speed3),

        [ExpUp]                = new(Spirit, Book, Up),
        [GoldEarnUp]           = new(Wealth, Mithril, Up),
        [SkillCoolDown]        = new(Magic, Icons.Clock, Speed3),
        [HpRegenUp]            = new(Life, Heart, Plus),
        [EnergyVolumeUp]       = new(Guard, Energy, Plus),
        [CastleUpSaveUp]       = new(Wealth, Icons.Castle, Discount),
        [CastleTroopUpSaveUp]  = new(Wealth, Bow, Discount),
        [FrontUpSaveUp]        = new(Wealth, Helmet, Discount),
        [HeroUpSaveUp]         = new(Wealth, Crown, Discount),
        [ItemCostSaveUp]       = new(Wealth, Hammer, Discount),

        [GolemSoulUp]          = new(Magic, "soul/0", Up),
        [SuperGolemSoulUp]     = new(Spirit, "supersoul/0", Star),
        [ImplingSoulUp]        = new(Magic, "soul/3", Up),
        [SuperImplingSoulUp]   = new(Spirit, "supersoul/3", Star),
        [SummonSkeletonUp]     = new(Spirit, "icon/bones", Up),

        [BossDamageUp]         = new(Force, Skull, Sword),
        [FlyEnemyAttackUp]     = new(Force, Wing, Sword),
        [SlowEnemyUp]          = new(Curse, "icon/snail"),
        [DeArmorUp]            = new(Curse, "icon/broken-shield"),
        [AntiToxicUp]          = new(Guard, "icon/toxin", Shield),
        [WeakenZUp]            = new(Curse, Picture(Grell.Z), Weaken),
        [WeakenZxUp]           = new(Curse, Picture(Grell.Zx), Weaken),
        [WeakenSmUp]           = new(Curse, Picture(Grell.StoneMonster), Weaken),
    };

    /// <summary>By building number, in the order of the panel's rows.</summary>
    private static readonly Dictionary<int, Design[]> OfResearch = new()
    {
        [BuildingData.ArcherGuild] =
        [
            .. Troop(Bow, Icons.Range),
            new(Guard, "icon/steel-arrow"),
            new(Spirit, "icon/saw-arrow"),
        ],
        [BuildingData.SpearmenCamp] = Troop(Spear, Icons.Armour),
        [BuildingData.ShieldmenCamp] = Troop(Shield, Icons.Armour),
        [BuildingData.CavalryCamp] = Troop(Icons.Horse, Icons.Armour),
        [BuildingData.MageTower] = [.. Troop(Staff, Icons.Range), OfStats[MaxManaUp], OfStats[ManaRegenUp]],
    };

    /// <summary>The icons and portraits that the emblems are made of must be in the library already.</summary>
    public static void AddTo(SpriteLibrary sprites)
    {
        // A missing name throws part of the way through, leaving the emblems registered before it
        // in the library.
        foreach (var (stat, design) in OfStats)
            sprites.Add(Of(stat), Make(design));
        // The row number is the design's position in its array and becomes part of the sprite's
        // name, so reordering an array moves emblems to other rows. In the mage tower, Troop fills
        // rows 0 to 2 and the two mana stats take rows 3 and 4, as second emblems beside the
        // stats' own.
        foreach (var (building, rows) in OfResearch)
        foreach (var (row, design) in rows.Index())
            sprites.Add(Icons.Research(building, row), Make(design));

        // A null mark passes through as null, and the emblem then draws its subject larger, at 78
        // instead of 72, with no medal.
        Emblem Make(Design design) =>
            new(Colour.Hex(design.Field), Find(design.Subject), design.Mark is null ? null : Find(design.Mark));

        // Failing here names the missing sprite at once, rather than leaving an emblem without a
        // subject to fail when painted.
        Sprite Find(string name) =>
            sprites.Resolve(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");
    }

    /// <summary>
    /// Gives rows 0 to 2 that the troop buildings share: damage, speed, then a third gain whose
    /// icon the caller picks. For spearmen that is the spear marked with a sword, Speed3 and
    /// armour.
    /// </summary>
    private static Design[] Troop(string weapon, string third) =>
        [new(Force, weapon, Sword), new(Haste, weapon, Speed3), new(Guard, weapon, third)];

    /// <summary>
    /// The enum's number forms the name, so renumbering Grell would point these emblems at other
    /// portraits or at none.
    /// </summary>
    private static string Picture(Grell kind) => $"enemy/{(int)kind}";

    /// <summary>
    /// Holds names rather than sprites, so the tables can be built before any library exists.
    /// </summary>
    private sealed record Design(uint Field, string Subject, string? Mark = null);
}
