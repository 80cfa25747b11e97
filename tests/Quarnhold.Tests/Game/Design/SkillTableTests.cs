/*
 * Guards the skill table of SkillDataController in two ways. SkillTableTests starts a game and
 * checks rules for the table as a whole, for the descriptions built from it and for the limits
 * that certain skills must keep. SkillTableValueTests adds only the controller to the world and
 * compares chosen rows, figure by figure, with expectations written as short text. Both find a row
 * by its position, which works because the first test demands that skillIdx runs from 0 without
 * gaps.
 */
using System.Globalization;

namespace Quarnhold.Tests;

public class SkillTableTests
{
    [Fact]
    public void EveryRowIsWholeAndEveryFigureThatItsDescriptionShowsIsSet()
    {
        using var game = Driver.Start();
        var rows = SkillDataController.Instance.skillDatas;
        // There are 115 rows, each standing at the position of its own index, so the list can be
        // indexed by skill.
        Assert.Equal(Enumerable.Range(0, 115), rows.Select(row => row.skillIdx));

        foreach (var row in rows)
        {
            // Costs are missing from this list because they are not floats. Each column needs
            // seven entries, one for each star.
            float[][] columns = [row.values, row.values2, row.values3, row.durations, row.coolTimes, row.ranges];
            Assert.All(columns, column => Assert.Equal(7, column.Length));
            // Sorting must change nothing, so the main figure may stay level from star to star but
            // may not fall.
            Assert.Equal(row.values.Order(), row.values);
            // A zero between tags, after MP or as the cooldown means that the description shows a
            // figure which the table leaves at zero.
            Assert.DoesNotMatch(@">0<|MP 0|Cooldown 0\.0", Lang.Get.SkillDescription(row.skillIdx, heroIdx: 0));
        }
    }

    [Fact]
    public void RowsKeepWithinWhatTheirSkillsCanDo()
    {
        using var game = Driver.Start();
        var rows = SkillDataController.Instance.skillDatas;

        // Max and Min run over all seven stars, so each limit here holds at every star and not
        // just at the first.
        Assert.True(rows[25].values.Max() <= 8 && rows[76].values.Max() <= 6, "more summons than places");
        Assert.True(rows[24].values2.Min() > 0 && rows[52].values2.Min() > 0, "a whirlwind without a pause");
        Assert.True(rows[8].durations.Max() < 10, "always invincible");
        Assert.True(rows[5].values.Min() >= 100, "a splash weaker than the shot");
        Assert.All(rows[64].values, skeletons => Assert.Equal(2, skeletons));
        Assert.Equal(rows[96].values, rows[96].values2);
        // Compares the cost at one star with the mana that the castle's hero has in a new game, so
        // a larger cost or a smaller pool can both break it.
        Assert.True(rows[58].costs[0] <= CastleManager.Instance.hmController.maxMp, "the first skill cannot be cast");
    }
}

/// <summary>The skill table's fixed rows, as the game's heroes were designed around them, at stars 1 to 7.</summary>
public sealed class SkillTableValueTests : EngineTest
{
    /// <summary>
    /// Each column as its seven figures, or as one figure that holds at every star; a column not named is all zeros.
    /// </summary>
    // csharpier-ignore
    public static TheoryData<int, string, string, bool, string> Rows => new()
    {
        { 0, "Hard Skinned", "단단한 피부", true, "values 50 70 90 110 150 200 250" },
        { 1, "Brave Commander", "용감한 지휘관", false, "values 10 11.5 13 15.5 18 25 35; durations 10 11 12 13 14 15 16; coolTimes 15; costs 30 35 40 45 50 55 60" },
        { 2, "Last Bomb", "최후의 폭탄", true, "values 600 700 800 900 1000 1500 2000; ranges 8 8.5 9 9.5 10 11 12" },
        { 3, "Berserker", "광전사", true, "values 100; values2 100; values3 50 60 70 80 100 110 120; durations 8 9 10 11 12 13 14" },
        { 7, "Mana Clap", "마나클랩", false, "values 100 100 100 100 100 100 120; durations 2 2.2 2.4 2.6 2.8 3.5 4.2; coolTimes 15; costs 30 35 40 45 50 55 60; ranges 7" },
        { 12, "Lucky Hunter", "행운의 사냥꾼", false, "values 1.5 3 4.5 6 7.5 9 10.5" },
        { 22, "Blizzard", "블리자드", false, "values 30 35 40 45 50 55 60; values2 50; durations 6 6.5 7 7.5 8 8.5 9; coolTimes 20; costs 40 45 50 55 60 65 70; ranges 12" },
        { 36, "Meteor Storm", "메테오폭풍", false, "values 300 370 440 510 580 650 720; values2 50; values3 0.25; durations 7 7.5 8 8.5 9 9.5 10; coolTimes 25; costs 60 75 90 105 120 135 150; ranges 4" },
        { 44, "Heal", "힐", false, "" },
        { 49, "Alchemist", "알케미스트", false, "values 1 2 3 4 5 6 7; values2 4 5 6 7 8 9 10; values3 600 1100 1600 2100 2600 3100 3600; coolTimes 27 26.5 26 25.5 25 24.5 24; costs 80 85 90 95 100 105 110" },
        { 70, "Haste", "헤이스트", false, "values 50 55 60 65 70 75 80; values2 20 23 26 29 32 35 38; durations 6 6.5 7 7.5 8 8.5 9; coolTimes 24; costs 40 45 50 55 60 65 70" },
        { 74, "Mithril Destruction", "미스릴파괴술", false, "values 100 140 190 250 320 400 480; coolTimes 2; costs 2000 2500 3000 3500 4000 4500 5000; ranges 11" },
        { 75, "Gem Charge", "다이아 충전", true, "values 5 6 7 8 9 10 11" },
        { 94, "Summon Ancient Golem", "고대골렘 소환", true, "values 1" },
        { 97, "Devil Sword", "악마검", false, "values 500 550 600 650 700 750 800; durations 12; coolTimes 26; costs 140 150 160 170 180 190 100; ranges 5" },
        { 100, "Multi Shot", "멀티샷", true, "values 6" },
        { 102, "Primordial Force", "태초의 힘", true, "" },
        { 105, "Armageddon", "아마겟돈", false, "values 2000 2100 2200 2300 2400 2500 2600; values2 8; values3 250 260 270 280 290 300 310; coolTimes 28 27.5 26 26.5 26 25.5 25; costs 150 160 170 180 190 200 210; ranges 18 18.5 19 19.5 20 20.5 21" },
        { 113, "Railgun", "레일건", true, "values 400 440 480 520 560 600 640; values2 8 8 7 7 6 6 5" },
        { 114, "Supporting Fire", "지원사격", false, "values 3000 3200 3400 3600 3800 4000 4200; coolTimes 14; costs 130 140 150 160 170 180 190" },
    };

    [Theory, MemberData(nameof(Rows))]
    public void RowHoldsItsFiguresAtEveryStar(int index, string english, string korean, bool isPassive, string figures)
    {
        // The controller alone is enough to read the table, so no game has to be started for each
        // row.
        World.Root.AddChild("Skills").Add<SkillDataController>();
        var row = SkillDataController.Instance.skillDatas[index];

        Assert.Equal(
            (index, english, korean, isPassive),
            (row.skillIdx, row.skillName[0], row.skillName[1], row.isPassive)
        );
        // Turns the text into one array for each column name: in "values 1 2; coolTimes 15" the
        // first word of each part is the key and the rest are its figures. Empty parts are
        // removed, so an empty text gives no columns at all. The invariant culture makes 11.5 read
        // the same on every machine.
        var given = figures
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(column => column.Split(' '))
            .ToDictionary(
                column => column[0],
                column => column[1..].Select(figure => float.Parse(figure, CultureInfo.InvariantCulture)).ToArray()
            );
        // The keys are the field names themselves, so the names in the texts above must change
        // along with the fields.
        var columns = new Dictionary<string, float[]>
        {
            [nameof(row.values)] = row.values,
            [nameof(row.values2)] = row.values2,
            [nameof(row.values3)] = row.values3,
            [nameof(row.durations)] = row.durations,
            [nameof(row.coolTimes)] = row.coolTimes,
            [nameof(row.costs)] = [.. row.costs.Select(cost => (float)cost)],
            [nameof(row.ranges)] = row.ranges,
        };
        // A misspelt column name is caught here. Otherwise its figures would be passed over in
        // silence.
        Assert.Empty(given.Keys.Except(columns.Keys));
        foreach (var (name, column) in columns)
        {
            // One figure is spread over seven stars, so "coolTimes 15" expects 15 seven times. A
            // column that is not named falls back to a single 0 and expects seven zeros. Any other
            // count is compared as given, so a list of six figures fails against a column of
            // seven.
            float[] expected = given.GetValueOrDefault(name, [0]) is [var flat]
                ? [.. Enumerable.Repeat(flat, 7)]
                : given[name];
            // The figures are compared exactly, without a tolerance, and the message prints the
            // column as the table holds it.
            Assert.True(expected.SequenceEqual(column), $"{name} of row {index}: {string.Join(" ", column)}");
        }
    }
}
