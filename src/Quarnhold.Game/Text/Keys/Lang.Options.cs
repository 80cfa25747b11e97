/*
 * Labels the options panel, and supplies popups, alerts, the intro story and the save, statistics
 * and code screens. Each property is a separate lookup by its own name, with no argument and
 * nothing stored. Other parts of Lang build on some of these texts, so search the whole class
 * before removing or rewording one.
 */
namespace Quarnhold.Game;

public abstract partial class Lang
{
    // Options panel
    public string OptionTitle => Text();
    public string Graphics => Text();
    public string DamageDisplay => Text();
    public string CoinEff => Text();
    public string LanguageLabel => Text();
    public string SoundLabel => Text();
    public string BGMLabel => Text();
    public string HOMEPage => Text();
    public string Joystick => Text();
    public string Quest => Text();
    public string HapticLabel => Text();
    public string CamShakeLabel => Text();
    public string IntroLabel => Text();
    public string IntroQuit => Text();
    public string IntroSkip => Text();
    public string RestoreLabel => Text();
    public string RestoreTooltip => Text();

    // Cloud save and restore, stat reset, alerts, summoning and auto-save
    public string RestorePopTitle => Text();
    public string RestorePopContent => Text();
    public string CloudLoadFailTitle => Text();
    public string CloudLoadFailContent => Text();
    public string SaveCompleteTitle => Text();
    public string SaveCompleteContent => Text();
    public string ResetStat => Text();
    public string AskResetStat => Text();
    public string AlertSpearmenCamp => Text();
    /// <summary>
    /// The number is part of the name only. Nothing passes it to Text(), so any figure the player
    /// reads is written out in the table, and changing a figure in the game's rules does not change
    /// this text.
    /// </summary>
    public string AlertTankerTroop85 => Text();
    public string AlertTankerTroop175 => Text();
    public string AlertShieldmenCamp => Text();
    public string AlertMine => Text();
    public string AlertArcherGuild => Text();
    public string AlertArcherTroop132 => Text();
    public string AlertCastle169 => Text();
    public string NotEnoughStatToReset => Text();
    public string StatInitComplete => Text();
    /// <summary>
    /// Separate from CastleAtMaxLevel, and from CastleLevelLimit(num), which carries a number;
    /// rewording one leaves the others alone.
    /// </summary>
    public string CastleLevelMaximum => Text();
    public string TownAlertAdvancedArcherGuild => Text();
    public string TownAlertMageTower => Text();
    public string TownAlertSpearmenCamp => Text();
    public string TownAlertCavalryCamp => Text();
    public string HeroSummonFailTitle => Text();
    public string HeroSummonFailContent => Text();
    public string RestoreCompletePopTitle => Text();
    public string RestoreCompletePopContent => Text();
    public string ResetDeckCompleteTitle => Text();
    public string ResetDeckCompleteContent => Text();
    public string EnabledAutoSave => Text();
    public string EnabledAutoSaveContent => Text();
    public string DisabledAutoSave => Text();
    public string DisabledAutoSaveContent => Text();
    public string Combine => Text();
    public string HighestGrade => Text();
    public string LackCards => Text();
    public string SummonHero => Text();
    public string SellContinue => Text();

    // Item value, the day word and the intro story
    public string Value => Text();
    /// <summary>
    /// The bare word without a number; DailyDay(day) and SurvivalDay(day) give sentences with the
    /// day filled in.
    /// </summary>
    public string DayText => Text();
    /// <summary>
    /// The story comes as three properties rather than a list by number, so a fourth page needs a
    /// new member and a caller that reads it.
    /// </summary>
    public string IntroStory1 => Text();
    public string IntroStory2 => Text();
    public string IntroStory3 => Text();
    public string BattleStart => Text();

    // Community page, quitting, the Grell's rage, troops and hero reset
    public string Retract => Text();
    public string QuitContent => Text();
    public string Quit => Text();
    public string GrellTitle => Text();
    public string GrellDesc => Text();
    public string NormalUnitStatTitle => Text();
    /// <summary>
    /// TroopPlacedAt does not use these names: it fills only the place into its row, so a troop
    /// that is renamed here must be renamed in those rows too.
    /// </summary>
    public string Spearman => Text();
    public string Shieldman => Text();
    public string Cavalry => Text();
    public string ResetHeroTitle => Text();
    public string ResetHeroContent => Text();
    /// <summary>
    /// Takes no time, unlike RemainTimeText(time), so it cannot show how much is left.
    /// </summary>
    public string RemainTimeTextRe => Text();

    // Saving, defence modes, statistics, formation, checkpoints, transmuting and codes
    public string SaveFail => Text();
    public string SaveFailContent => Text();
    public string NotSignedInGameServices => Text();
    public string OfflineTip2 => Text();
    public string DefenseModeTitleNormal => Text();
    public string DefenseModeTitleInfinity => Text();
    public string MLonestSurvival => Text();
    public string MSurvival => Text();
    public string MdeadMonsters => Text();
    public string BattleFormation => Text();
    public string NotiPotion => Text();
    public string FormationTooltip => Text();
    public string CheckPoint => Text();
    public string NotiCheckPoint => Text();
    public string PayCheckPoint => Text();
    public string RestoreTooltip2 => Text();
    public string Transmute => Text();
    public string TransmutedComment => Text();
    public string TransmutedTip => Text();
    public string ItemNormalBox => Text();
    public string ItemPremiumBox => Text();
    public string TransmuteInfo => Text();
    public string Success => Text();
    public string InvalidCode => Text();
    public string InvalidCodeContent => Text();
    public string CodeTitle => Text();
    public string CodePlaceholder => Text();
    public string AccRemain => Text();
    public string Castle => Text();
    public string Days => Text();
    public string Level => Text();
    /// <summary>
    /// SkipDaysTitle passes this text to Format as its first argument, so a new wording must also
    /// read well inside that title.
    /// </summary>
    public string SurvivalDayText => Text();
    public string CastleLevel => Text();
    public string TankerLevel => Text();
    public string ArcherLevel => Text();
    public string CommanderLevel => Text();
}
