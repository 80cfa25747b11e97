/*
 * A member's position is its number: DialogManager casts it to pick the script, so reordering
 * members would pair dialogues with the wrong text.
 */
namespace Quarnhold.Game;

/// <summary>The guide's dialogues, as the text tables number them.</summary>
public enum Talk
{
    Welcome,
    CampNeeded,
    Town,
    Orders,
    Castle,
    Heroes,
    Farewell,
    Portal,
    Towers,
    HeroUpgrade,
    Equipment,
    HeroesGrow,
    TankerHero,
    Summoned,
    TowerShop,
    Raids,
    Mine,
    Blacksmith,
    PortalEnergy,
    CommanderStats,
    GiftChests,
    HeroCards,
    RepeatDay,
    InfinityMode,
    DungeonRift,
    Transmuting,
    TownDefence,
    /// <summary>
    /// Number 27, the last that DialogManager's TalkCount of 28 admits.
    /// </summary>
    Statues,
}
