/*
 * Compares rows of the English text table with the exact wording expected of them, looked up by
 * key. The table is read directly, without starting a game, so the placeholders stay unfilled.
 */
namespace Quarnhold.Tests;

/// <summary>English texts whose wording is the game's own, kept letter for letter.</summary>
public sealed class EnglishWordingTests
{
    public static TheoryData<string, string> Wordings =>
        new()
        {
            { "QuestSurvivalDayRecord", "Renew the Survival Days" },
            { "QuestInfinityRecord", "Renew the Infinity Mode Record" },
            { "QuestDungeonClearCount", "Dungeon Clear Count" },
            { "QuestTownDefenseCount", "Town Defense Count" },
            { "QuestTownDefenseDay", "Renew the Town Defense Days" },
            { "QuestRaidHuntCount", "Raid Hunt Count" },
            { "SkillDescription.104", "Increases penetration of all units by {A%}." },
            {
                "SkillDescription.15",
                "Poisons the target on attack. Poisoned enemy gets {A%} damage of total HP per seconds."
            },
            { "SkillDescription.69", "Increases the attack speed of all units in the castle by {A%}." },
        };

    /// <summary>
    /// A changed letter, blank or full stop fails the row, so a deliberate rewording must be made
    /// in the table and in the list above together.
    /// </summary>
    [Theory, MemberData(nameof(Wordings))]
    public void TheEnglishTableHoldsTheWording(string key, string text) =>
        Assert.Equal(text, TextTable.Of("EN").Find(key));
}
