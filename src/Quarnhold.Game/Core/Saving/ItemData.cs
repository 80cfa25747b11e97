using System.Text.Json.Serialization;

namespace Quarnhold.Game;

/// <summary>One weapon, armour, relic or guardian stone.</summary>
public sealed record ItemData
{
    public const int Weapon = 0,
        Armour = 1,
        Stone = 2;
    public const int AnyHeroType = 999;
    public const int Options = 3;
    public const int RelicRareness = 4;

    /// <summary>Classes below this are of the old format; relics start at 1000.</summary>
    public const int FirstNewClass = 100,
        FirstRelicClass = 1000;

    [JsonIgnore]
    public bool IsRelic => itemClass >= FirstRelicClass;

    [JsonIgnore]
    public bool IsWorn => heroIdx >= 0;

    public int itemType;
    public int itemClass;

    /// <summary>The id by which <see cref="HeroData.items"/> refers to it, unique within its list.</summary>
    public int itemIdx;
    public bool isNew;
    public int heroType;
    public int imageIdx;
    public int itemLevel;
    public bool isHave;

    /// <summary>The wearer; -1 for nobody.</summary>
    public int heroIdx;
    public int rareness;

    /// <summary>The kinds of its three options; -1 for none.</summary>
    public int[] optionTypes = [];
    public float[] optionValues = [];

    /// <summary>What upgrades have added to each option.</summary>
    public float[] optionBonusValues = [];

    /// <summary>1 percent, 0 flat, -1 no option.</summary>
    public int[] optionUnits = [];
}
