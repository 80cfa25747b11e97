/*
 * Looks up names and descriptions by number. Row and OptionalRow get only the row's key, so the
 * calling member decides which list is read: HeroName(3) and HeroStory(3) both ask for row 3, each
 * in its own list. Row always gives a string, while OptionalRow may give null.
 */
namespace Quarnhold.Game;

public abstract partial class Lang
{
    // Names and descriptions by number. A number outside a list gives the list's * row, else an empty text or null.
    /// <summary>The name of an offer package by its grade; only the Chinese and Japanese tables name them.</summary>
    public string PackageName(int rare) => Row(rare);

    public string BuildingName(int idx) => Row(idx);

    public string TowerName(int idx) => Row(idx);

    /// <summary>
    /// One row holds all the tower's labels, parted by bars: "a|b|c" gives three. An empty row
    /// gives an array of one empty string, not an empty array.
    /// </summary>
    public string[] TowerStatName(int towerIdx) => Row(towerIdx).Split('|');

    public string SwordOption(int optionType) => Row(optionType);

    public string BowOption(int optionType) => Row(optionType);

    public string StaffOption(int optionType) => Row(optionType);

    public string HelmOption(int optionType) => Row(optionType);

    public string GloveOption(int optionType) => Row(optionType);

    public string RingOption(int optionType) => Row(optionType);

    /// <summary>
    /// The dot keeps pairs apart: type 1, class 12 is "1.12" and type 11, class 2 is "11.2", where
    /// bare digits would make both 112.
    /// </summary>
    public string ItemName(int itemType, int itemClass) => Row($"{itemType}.{itemClass}");

    public string ItemNameNew(int itemClass) => Row(itemClass);

    public string ItemDescription(int itemType, int itemClass, int rareness) =>
        Row($"{itemType}.{itemClass}.{rareness}");

    public string ItemDescriptionNew(int itemClass) => Row(itemClass);

    public string ItemOptionNameNew(int optionType) => Row(optionType);

    /// <summary>
    /// Null tells the caller that this number has no tooltip, so check before use.
    /// </summary>
    public string? TutorialTooltip(int idx) => OptionalRow(idx);

    public string HeroStory(int heroIdx) => Row(heroIdx);

    public string SkillName(int skillIdx) => Row(skillIdx);

    public string GrellName(int idx) => Row(idx);

    public string GrellBossName(int idx) => Row(idx);

    public string GrellCharacteristics(int index) => Row(index);

    public string? ConquerTitle(int index) => OptionalRow(index);

    public string? ConquerDescription(int index) => OptionalRow(index);

    /// <summary>
    /// Nothing ties the raid lists together; to describe one raid, pass the same index to each.
    /// </summary>
    public string RaidTitle(int index) => Row(index);

    public string RaidDescription(int index) => Row(index);

    public string RaidOpenReq(int index) => Row(index);

    public string RaidVicReq(int index) => Row(index);

    public string RaidAddInfo(int index) => Row(index);

    public string EventTitle(int index) => Row(index);

    public string EventDescription(int index) => Row(index);

    public string EventOpenReq(int index) => Row(index);

    public string EventVicReq(int index) => Row(index);

    public string EventRewardDesc(int index) => Row(index);

    public string HeroName(int idx) => Row(idx);

    public string DungeonDescription(int index) => Row(index);

    public string DungeonName(int index) => Row(index);

    public string StatisticsSubtitle(int index) => Row(index);

    public string StatueName(int index) => Row(index);

    public string StatueDes(int index) => Row(index);

    public string NotiS2(int index) => Row(index);
}
