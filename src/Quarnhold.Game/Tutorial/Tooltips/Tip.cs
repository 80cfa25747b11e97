namespace Quarnhold.Game;

/// <summary>The tutorial's tooltips, as the text tables number them.</summary>
public enum Tip
{
    SummonArcher,
    FirstBattle,
    GoToTown,
    BuildCamp,
    GoToCastle,
    SummonSpearman,
    SecondBattle,
    Go,
    UpgradeCastle,
    ThirdBattle,
    OpenArrangement,
    ChooseHero,
    PlaceHero,
    CloseArrangement,
    FourthBattle,
    CastSkill,

    // The lessons on heroes, their cards and their items.
    ReopenArrangement,
    SelectHero,
    UpgradeHero,
    EquipWeapon,
    EquipBow,

    // The way to the town of an errand that is told on the castle screen, and where it leads.
    TownErrand,
    EnterPortal,
    TowerErrand,
    BuildTowerShop,
    OpenCards,
    SummonZide,
    CommanderStats,
    SummonHero,
    RepeatDay,
    InfinityMode,

    // The dungeon's panel.
    EnterDungeon,
    DungeonFloors,
    DungeonRelics,
    DungeonTicket,
    ChooseDungeonHeroes,
    DungeonHeroes,

    // The town's defence.
    TownDefenceErrand,
    StartTownDefence,
    DefenceDays,
    TownGuards,
    DefenceReward,
    SweepingTicket,
    ChooseGuardHeroes,
    GuardHeroes,
    Joystick,
    PlaySpeed,
    Hold,
}
