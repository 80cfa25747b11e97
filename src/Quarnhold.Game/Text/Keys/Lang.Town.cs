/*
 * Reads fixed captions that take no arguments. Text receives the calling property's name as the
 * key, and the table answers with the language's own words, or the English ones where the language
 * has none. A key that no table file holds throws when the property is read, not when the table
 * loads, so a new property needs a table line of the same name.
 */
namespace Quarnhold.Game;

public abstract partial class Lang
{
    // Town buildings, the vault and offline harvesting
    public string OfflineRewardTitle => Text();
    public string MineBupText => Text();
    public string VaultBupText => Text();
    public string MageBupText => Text();
    public string SpearBupText => Text();
    public string ShieldBupText => Text();
    public string CavalryBupText => Text();
    public string ArcheryBupText => Text();
    public string StorageAmount => Text();
    public string StorageLimit => Text();
    public string StorageCapacityUp => Text();
    public string Harvest => Text();
    public string AutoHarvest => Text();
    public string OfflineHarvestState => Text();
    public string OfflineVaultTip => Text();
    public string Arrow1 => Text();
    public string Arrow1d => Text();
    public string Arrow2 => Text();
    public string Arrow2d => Text();
    public string OfflineTip => Text();

    // Chest room, daily reward and building panels
    public string Tap => Text();
    public string ContinueOpen => Text();
    public string Skip => Text();
    public string Prev => Text();
    /// <summary>
    /// The lower-case v is part of the key: keys are case-sensitive, so a table line View1 would
    /// not be found here.
    /// </summary>
    public string view1 => Text();
    public string view2 => Text();
    public string DailyReward => Text();
    public string Close => Text();
    public string Build => Text();
    public string BuildRequirement => Text();
    public string MithrilOutput => Text();
    public string MinerNumD => Text();
    public string GemMinerNumD => Text();
    public string MinerLD => Text();
    public string AttackType => Text();

    // Building tooltips, chest draws, mine and vault tips
    public string MineBubble => Text();
    public string GemOutput => Text();
    public string ArcherBuildingTooltip => Text();
    public string SpearmanBuildingTooltip => Text();
    public string ShieldmanBuildingTooltip => Text();
    public string CavalryBuildingTooltip => Text();
    public string MineBuildingTooltip => Text();
    public string VaultBuildingTooltip => Text();
    public string SmithBuildingTooltip => Text();
    public string MageBuildingTooltip => Text();
    public string TowerBuildingTooltip => Text();
    public string LuckyBox => Text();
    /// <summary>
    /// The digits belong to the key itself: Chest1 and Chest11 are two separate table lines, not
    /// rows of a list, whose keys carry a dot as in HeroName.7.
    /// </summary>
    public string Chest1 => Text();
    public string Chest11 => Text();
    public string Ticket1 => Text();
    public string Ticket11 => Text();
    public string DeckToolTip => Text();
    /// <summary>
    /// Language.CombToolTip puts this first and joins three more texts below it with line breaks,
    /// so the text needs none at its end.
    /// </summary>
    public string CombinationToolTip => Text();
    public string TargetPriority => Text();
    /// <summary>
    /// ToolTipLang passes this inside a function, not as a finished string, so the words come from
    /// whichever language Lang.Get gives at that moment.
    /// </summary>
    public string PowDesc => Text();
    public string VaultTip1 => Text();
    public string VaultTip2 => Text();
    public string OfflineRewardGem => Text();
    public string ProbInfo => Text();
    public string NrmDes => Text();
    public string UnqDes => Text();
    public string LgdDes => Text();
    public string NrmDes2 => Text();
    public string UnqDes2 => Text();
    public string LgdDes2 => Text();
    public string MineToolTip1 => Text();
    public string MineToolTip2 => Text();
    public string MaximumSkillLevel => Text();
}
