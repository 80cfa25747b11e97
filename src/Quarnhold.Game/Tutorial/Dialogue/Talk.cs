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
    TankerHero = 12,
    CommanderStats = 19,
    HeroCards = 21,
    RepeatDay,
    InfinityMode,
    TownDefence = 26,
    Statues,
}
