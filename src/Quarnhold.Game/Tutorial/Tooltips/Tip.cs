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
    ReopenArrangement,
    EquipWeapon = 19,
    TownErrand = 21,
    OpenCards = 25,
    CommanderStats = 27,
    SummonHero,
    RepeatDay,
    InfinityMode,
    StartTownDefence = 38,
}
