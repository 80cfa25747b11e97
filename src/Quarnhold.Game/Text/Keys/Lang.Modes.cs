/*
 * Labels the conquer, raid, dungeon, sweeping and fusion screens with fixed texts. Each property
 * passes no argument to Text(), so none can carry an amount or a name; a sentence that needs one
 * belongs with the methods that call Format. Texts that differ by raid, event or dungeon come from
 * the methods that take an index and call Row. All parts of Lang compile into one class, so a new
 * property's name must not be taken in any other part.
 */
namespace Quarnhold.Game;

public abstract partial class Lang
{
    // Conquer, raids, commander stats and unit stats
    public string ConquerMode => Text();
    public string ConquerModeD => Text();
    public string ConquerReward => Text();
    public string EventReward => Text();
    public string FirstRewardDescription => Text();
    public string ContinueRewardDescription => Text();
    public string ExpeditionaryForces => Text();
    public string CurrentCombat => Text();
    public string CombatRequirement => Text();
    public string GoConquer => Text();
    public string Revival => Text();
    public string Statpoints => Text();
    public string StatPanelTitle => Text();
    public string Weapon => Text();
    public string Accessory => Text();
    /// <summary>
    /// The heading alone, the same for all raids; the requirement of a given raid comes from
    /// RaidOpenReq(index).
    /// </summary>
    public string RaidOpenRequirement => Text();
    public string RaidVictoryRequirement => Text();
    public string RaidReward => Text();
    public string Inventory => Text();
    public string AttackDamage => Text();
    public string AttackSpeed => Text();
    public string AttackRange => Text();
    public string Armor => Text();
    public string ManaCapacity => Text();
    public string ManaRecovery => Text();

    // Golem souls and deployment requirements
    public string GotSoulTitle => Text();
    public string GotSoulDes => Text();
    public string T2Tooltip => Text();
    public string T3Tooltip => Text();
    public string T4Tooltip => Text();
    public string F1Tooltip => Text();
    public string F2Tooltip => Text();
    public string F3Tooltip => Text();
    public string F4Tooltip => Text();
    public string TW1Tooltip => Text();
    public string TW2Tooltip => Text();
    public string TW3Tooltip => Text();
    public string BoxOpenSaveAlert => Text();

    // Dungeons, sweeping, town defence and guardian stones
    public string Dungeon => Text();
    public string DungeonRewards => Text();
    public string EnterDg => Text();
    public string DungeonTicket => Text();
    public string BlockedInDungeon => Text();
    public string StatisticsTitle => Text();
    public string AlertHeroArrange => Text();
    public string CannotEnter => Text();
    public string CannotEnterDes => Text();
    public string Zone => Text();
    public string BonusZone => Text();
    /// <summary>
    /// The small first letter counts, since C# tells Hold from hold and callers use the name as it
    /// stands.
    /// </summary>
    public string hold => Text();
    public string OnlyNormal => Text();
    public string Sweep => Text();
    public string Start => Text();
    public string Mode => Text();
    public string Repeat => Text();
    /// <summary>
    /// A word to show, not a number: like Max, MinValue and MaxValue it is a string, so no limit
    /// can be read from it.
    /// </summary>
    public string Infinity => Text();
    public string TownDes => Text();
    public string JoystickTip => Text();
    public string SweepDes => Text();
    public string GuardianStone => Text();
    public string Present => Text();
    public string Max => Text();
    public string NotEnoughSweepContents => Text();
    /// <summary>
    /// Easily confused with NotEnoughMythicStoneContent, which lacks the last letter. They are two
    /// separate texts, and picking the wrong one still compiles.
    /// </summary>
    public string NotEnoughMythicStoneContents => Text();
    public string TownDefense => Text();
    public string Reward => Text();
    public string EntryConditions => Text();
    public string LastStage => Text();
    public string StoneTotalAmount => Text();
    public string UpgradeAmount => Text();
    public string UsingHero => Text();
    public string MythicStone => Text();
    public string SweepingTicket => Text();
    public string MinValue => Text();
    public string MaxValue => Text();
    public string SelectHero => Text();
    public string Fusion => Text();
    public string NotEnoughGS => Text();
    public string HiddenHero => Text();
    public string GetHiddenHero => Text();
    public string HiddenItem => Text();
    public string GetHiddenItem => Text();
    public string Notice => Text();

    // Notice, soul stones, fusion, mythic stones, goblin dungeons and wildcards
    public string NoticeContents1 => Text();
    public string NotEnoughSoulStone => Text();
    public string SoulStone => Text();
    public string CantFusionTitle => Text();
    public string CantFusionContent => Text();
    public string MythicStoneDes => Text();
    public string MithrilGoblineDes => Text();
    public string GemGoblineDes => Text();
    public string Gobline => Text();
    public string MythicFusionTip => Text();
    public string JokerTooltip => Text();
    public string JokerCard => Text();
    public string MythicStoneToolTip => Text();
    /// <summary>
    /// Title and content are looked up apart, so a popup has to read both; this title's partner by
    /// name is the member without the final s.
    /// </summary>
    public string NotEnoughMythicStoneTitle => Text();
    public string NotEnoughMythicStoneContent => Text();
    public string NotEnoughChest => Text();
    public string GoldDgTicket => Text();
    public string ContinueJokerCard => Text();
}
