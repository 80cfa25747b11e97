namespace Quarnhold.Game;

// How items, relics and stones are drawn: their pictures, and the colours and words of rarenesses and hero classes.
public partial class RewardManager
{
    /// <summary>The channel that the item screens use for white.</summary>
    private const float NearWhite = 0.999855f;

    private static readonly Colour Plain = new(NearWhite, NearWhite, NearWhite);

    private static readonly Colour[] RareColours =
    [
        new(NearWhite, 0.86654097f, 0.466599f),
        new(0.19997099f, 0.599913f, NearWhite),
        new(0.97632897f, 0.14507699f, NearWhite),
        new(0.933198f, 0.023525998f, 0.317601f),
        new(0.99593395f, 0.48228297f, 0),
    ];

    private static readonly Colour[] ClassColours =
    [
        new(0.737148f, 0.592071f, 0.39209998f),
        new(0.39602098f, 0.737148f, 0.48620397f),
        new(0.29799598f, NearWhite, 0.984171f),
        new(0.55678195f, 0.086261995f, 0),
    ];

    /// <summary>The rareness each stone grade borrows its colour from.</summary>
    private static readonly int[] StoneGradeRareness = [0, 1, 2, 3, 4, 1, 2];

    /// <summary>The picture of an item or relic class; null for a class that has none.</summary>
    public string? NewItemImage(int itemClass) => HasPicture(itemClass) ? Icons.Item(itemClass) : null;

    /// <summary>The outline drawn around an item's picture; relics have none.</summary>
    public string? NewItemImageOutline(int itemClass) =>
        HasPicture(itemClass) && itemClass < ItemData.FirstRelicClass ? Icons.ItemOutline(itemClass) : null;

    private static bool HasPicture(int itemClass) =>
        ItemTables.Openings.ContainsKey(itemClass) || ItemTables.RelicOf(itemClass) is not null;

    public Colour RareColor(int rareness) => RarenessColour(rareness);

    /// <summary>The colour that every item screen shows a rareness in; near-white outside 0 to 4.</summary>
    public static Colour RarenessColour(int rareness) =>
        rareness is >= 0 and <= ItemData.RelicRareness ? RareColours[rareness] : Plain;

    public Colour ClassColor(int heroClass) => heroClass is >= 0 and < 4 ? ClassColours[heroClass] : Plain;

    /// <summary>The word for the hero class that an item's <see cref="ItemData.heroType"/> names.</summary>
    public string GetClass(int heroType) =>
        heroType switch
        {
            HeroData.Melee => Lang.Get.Tanker,
            HeroData.Archer => Lang.Get.Archer,
            HeroData.Mage => Lang.Get.Mage,
            ItemData.AnyHeroType => Lang.Get.Common,
            _ => Lang.Get.Unknown,
        };

    /// <summary>The same word, read from the class number. The relics after 1014 read as unknown.</summary>
    public string GetClassNew(int classIdx) =>
        classIdx switch
        {
            < ItemData.FirstNewClass => "",
            >= 1000 and <= 1005 => Lang.Get.Tanker,
            >= 1006 and <= 1009 => Lang.Get.Archer,
            >= 1010 and <= 1014 => Lang.Get.Mage,
            >= 900 => Lang.Get.Unknown,
            _ => GetClass(HeroTypeOf(classIdx)),
        };

    public Colour StoneRareColor(int rareness) =>
        rareness is >= 0 and < ItemTables.StoneGrades ? RareColours[StoneGradeRareness[rareness]] : Plain;

    /// <summary>The frame of a stone grade; grade 0's for anything else.</summary>
    public string StoneRareFrame(int rareness) =>
        Icons.StoneFrame(rareness is > 0 and < ItemTables.StoneGrades ? rareness : 0);

    public string? GetStoneImage(int itemClass, int rare) =>
        itemClass is >= 0 and < ItemTables.StoneClasses ? Icons.Stone(itemClass, rare) : null;
}
