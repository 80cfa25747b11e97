/*
 * Opens the encyclopedia by clicks and compares the name, stats, grade, kind and boss mark of its
 * entries with the templates and language texts behind them. The Pages table drives one long walk
 * over the four pages, while a second test holds the grade and kind tables as compact strings and
 * needs no game. The others cover the tabs, what is remembered on reopening, the log of presses
 * and the writing of large stats. The helpers at the end work out expected names and templates
 * apart from MonsterInfo, except that raid templates come from MonsterInfo.BossTemplate. Panel and
 * Info read the running UIManager, so a Driver must be started first.
 */
using System.Globalization;

namespace Quarnhold.Tests;

public class EncyclopediaTests
{
    private static Encyclopedia Panel => UIManager.Instance.EncyclopediaPanel;
    private static MonsterInfo Info => Panel.MonsterInfoPanel;

    /// <summary>Each page: the tab, the type button, its entries, and what each entry's template and words are.</summary>
    private static readonly (string Tab, string? Type, int Page, int Count)[] Pages =
    [
        ("MonsterInfoBtn", "MonTypeBtn0", MonsterInfo.Normal, 31),
        ("MonsterInfoBtn", "MonTypeBtn1", MonsterInfo.Dungeon, 55),
        ("SummonedInfoBtn", null, MonsterInfo.Summoned, 9),
        ("MonsterInfoBtn", "MonTypeBtn2", MonsterInfo.Boss, 18),
    ];

    [Fact]
    public void EveryEntryShowsItsTemplatesNameGradeKindBossMarkAndStats()
    {
        using var game = Driver.Start();
        game.Click("EncyclopediaBtn");
        var lang = Lang.Get;
        // The dungeon's page is captioned as the infinity mode's.
        Assert.Equal(["Normal", "Infinity", "Boss"], Info.MonTypeBtn.Tab.Select(button => button.Caption.Text));
        foreach (var (tab, typeButton, page, count) in Pages)
        {
            // The tab is clicked anew for each page because the summoned tab hides the type
            // buttons, and the boss page after it needs them back.
            game.Click(tab);
            if (typeButton is not null)
                game.Click(typeButton);
            for (int i = 0; i < count; i++)
            {
                string entry = $"page {page} entry {i}";
                // A button is named by its page constant and its index, so entry 27 of the dungeon
                // page is Monster1_27.
                game.Click($"Monster{page}_{i}");
                // Raid titles follow the entry up to 9, entries 10 to 12 share title 10, and from
                // 13 on the title is two behind: entry 13 takes 11 and entry 17 takes 15. Among
                // the summons, entries 0 and 1 share a name but not a template, and 3 to 7 are all
                // named after skill 108.
                var (template, name) = page switch
                {
                    MonsterInfo.Normal => (EnemyTemplates.Of((Grell)i), lang.GrellName(i)),
                    MonsterInfo.Dungeon => (DungeonMonsters.Template(i), DungeonName(i)),
                    MonsterInfo.Summoned => (
                        SummonOf(i),
                        i switch
                        {
                            < 2 => lang.Skeleton,
                            2 => lang.SpiritofTree,
                            8 => lang.SkillName(94),
                            _ => lang.SkillName(108),
                        }
                    ),
                    _ => (
                        Raid(i),
                        lang.RaidTitle(
                            i < 10 ? i
                            : i < 13 ? 10
                            : i - 2
                        )
                    ),
                };
                Assert.Equal(name, Info.MonsterName.Text);
                var stats = template.Original.GetInChildren<StatController>()!;
                string level = lang.Level;
                // The order is attack, attack speed, range, health, armour, and must match the
                // widgets joined below. Range is the one stat without growth per level, and it is
                // ArValue that shows it, not ArmorValue.
                string[] expected =
                [
                    $"{stats.baseDamage}\n( +{stats.termDamage} X {level} )",
                    $"{F(stats.baseAttackSpeed)}\n( +{F(stats.termAttckSpeed)} X {level} )",
                    F(stats.baseAttackRange),
                    $"{stats.baseHp}\n( +{stats.termHp} X {level} )",
                    $"{F(stats.baseArmor)}\n( +{F(stats.termArmor)} X {level} )",
                ];
                // Joining the five texts makes one failure show them all.
                Assert.Equal(
                    string.Join('|', expected),
                    string.Join(
                        '|',
                        Info.AtkValue.Text,
                        Info.AsValue.Text,
                        Info.ArValue.Text,
                        Info.HpValue.Text,
                        Info.ArmorValue.Text
                    )
                );
                var (grade, kind, boss) = MonsterInfo.TypeOf(page, i)!.Value;
                // The boss flag must be true exactly when the third class text says so and the
                // mark is visible as well.
                Assert.Equal(lang.Boss == Info.Class[2].Text && game.Shows(Info.BossMark), boss);
                // Checks the same flag against a rule kept here: the whole boss page, entry 20 of
                // the normal page, and the listed dungeon entries.
                Assert.Equal(
                    boss,
                    page == MonsterInfo.Boss
                        || (page == MonsterInfo.Normal && i == 20)
                        || (page == MonsterInfo.Dungeon && DungeonBosses.Contains(i))
                );
                // Entries 17 to 27 and 44 to 54 live in dungeon 1, while 0 to 16 and 28 to 43 live
                // in dungeon 0. The enraged forms start at 28 and repeat the split.
                if (page == MonsterInfo.Dungeon)
                    Assert.Equal(
                        $"{lang.Habitats}: {lang.DungeonName(i is >= 17 and <= 27 or >= 44 ? 1 : 0)}",
                        Info.MonDes.Text
                    );
                // Looks for the grade's name among what the screen shows, while the next check
                // reads it from its own widget.
                Assert.True(game.Says(MonsterInfo.GradeName(grade)), entry);
                Assert.Equal(MonsterInfo.GradeName(grade), Info.Class[0].Text);
                Assert.Equal(MonsterInfo.GetRarenessColor(grade), Info.GradeChip.Tint);
                Assert.Equal(MonsterInfo.KindName(kind), Info.Class[1].Text);
            }
        }

        // Spot checks of the tables against the monsters they describe.
        Assert.Equal((2, 5, false), MonsterInfo.TypeOf(MonsterInfo.Normal, 9));
        Assert.Equal((1, 4, true), MonsterInfo.TypeOf(MonsterInfo.Boss, 0));
        Assert.Equal((3, 1, true), MonsterInfo.TypeOf(MonsterInfo.Boss, 11));
        Assert.Equal((4, 0, false), MonsterInfo.TypeOf(MonsterInfo.Summoned, 8));
        Assert.Equal(MonsterInfo.RaidName(10), MonsterInfo.RaidName(12));
        // Entries 10 to 12 share one raid name but are separate monsters, so a lookup by name
        // cannot tell them apart.
        Assert.NotSame(MonsterInfo.BossTemplate(10), MonsterInfo.BossTemplate(11));
        // One past the last entry: the boss page answers null here, and the summoned page's name
        // lookup below answers with an empty text.
        Assert.Null(MonsterInfo.TypeOf(MonsterInfo.Boss, 18));
        Assert.Equal("", MonsterInfo.SummonedName(9));
        // The desert's lord is a boss of the lowest grade; his enraged form is a legendary one.
        Assert.Equal((0, 0, true), MonsterInfo.TypeOf(MonsterInfo.Dungeon, 27));
        Assert.Equal((1, 1, false), MonsterInfo.TypeOf(MonsterInfo.Dungeon, 28));
        Assert.Equal((3, 0, true), MonsterInfo.TypeOf(MonsterInfo.Dungeon, 54));
        Assert.Equal((0, 0, false), MonsterInfo.TypeOf(MonsterInfo.Dungeon, 55));
        Assert.Equal("", MonsterInfo.DgMonName(55));

        // The invariant culture keeps the decimal point the same on every machine, and G6 rounds
        // to six significant digits.
        static string F(float value) => value.ToString("G6", CultureInfo.InvariantCulture);
        static Template Raid(int i) => MonsterInfo.BossTemplate(i)!;
    }

    /// <summary>
    /// Each page's entries as grade and kind digits, "b" for the boss mark. Grades: 0 lowclass, 1 normal, 2 unique,
    /// 3 legendary, 4 mythic; kinds: 0 tanker, 1 archer, 2 mage, 3 melee, 4 ranged, 5 suicide, 6 air, 7 siege.
    /// </summary>
    [Theory]
    [InlineData(
        MonsterInfo.Normal,
        "03 04 04 03 13 13 13 13 23 25 23 23 16 26 26 26 26 36 33 36 33b 31 30 32 37 37 37 33 37 37 37"
    )]
    [InlineData(
        MonsterInfo.Dungeon,
        "00 10 20 30 11 21 32 30b 00 10 20 30 11 21 32 30b 30b 00 10 20 30 11 21 30 30 32 30 00b "
            + "11 20 30 11 21 32 30b 00 10 20 30 11 21 32 30b 30b 00 10 20 30 11 21 30 30 32 30 30b"
    )]
    [InlineData(MonsterInfo.Summoned, "10 20 30 40 40 41 42 40 40")]
    [InlineData(MonsterInfo.Boss, "14b 13b 23b 23b 23b 34b 34b 34b 33b 33b 32b 31b 30b 43b 43b 43b 43b 43b")]
    public void EveryPageHoldsTheGradesKindsAndBossMarksOfItsMonsters(int page, string entries)
    {
        // A word's position is its entry's index: the normal page's 33b is the twenty-first word,
        // so entry 20 must be (3, 3, true). Adding a monster in the middle of a page shifts every
        // word after it.
        var expected = entries.Split(' ');
        var actual = Enumerable
            .Range(0, expected.Length)
            .Select(i => MonsterInfo.TypeOf(page, i)!.Value)
            .Select(type => $"{type.Grade}{type.Kind}{(type.Boss ? "b" : "")}");
        Assert.Equal(expected, actual);
        // Asks for the entry just past the end, so a page that has grown fails here even if its
        // first entries still match. The dungeon page answers (0, 0, false) there instead of null,
        // so null cannot be used to find its end.
        Assert.Equal(page == MonsterInfo.Dungeon ? (0, 0, false) : null, MonsterInfo.TypeOf(page, expected.Length));
        // Entries 10, 11 and 12 all belong to raid 10 and differ in the second number: 0, 5 and 8.
        // That is why entry 13 is raid 11 and entry 17 is raid 15.
        if (page == MonsterInfo.Boss)
            Assert.Equal(
                [
                    .. Enumerable.Range(0, 10).Select(raid => (raid, 0)),
                    (10, 0),
                    (10, 5),
                    (10, 8),
                    (11, 0),
                    (12, 0),
                    (13, 0),
                    (14, 0),
                    (15, 0),
                ],
                Enumerable.Range(0, expected.Length).Select(MonsterInfo.BossOf)
            );
    }

    [Fact]
    public void TheTabsKeepTheTypeButtonsOfTheMonsterTabAndCloseBehindTheCross()
    {
        using var game = Driver.Start();
        game.Click("EncyclopediaBtn").Click("SummonedInfoBtn");
        Assert.False(game.Shows(Info.MonTypeBtnG));
        game.Click("RewardInfoBtn");
        Assert.False(game.Shows(Info.MonTypeBtnG));
        Assert.True(game.Shows(Panel.RewardInfoPanel));
        // Coming back from a tab without type buttons must restore them and hide the reward page.
        game.Click("MonsterInfoBtn");
        Assert.True(game.Shows(Info.MonTypeBtnG));
        Assert.False(game.Shows(Panel.RewardInfoPanel));
        game.Click("EncyclopediaPanel/CancelBtn");
        Assert.False(game.Shows(Panel));
        // The button that opened the panel can be pressed again, so closing left nothing lying
        // over it.
        Assert.True(game.CanPress("EncyclopediaBtn"));
    }

    [Fact]
    public void ReopeningShowsTheTabAndMonsterLeftOpenAndEveryPressIsLogged()
    {
        using var game = Driver.Start();
        var log = new List<string>();
        // Subscribed before the first click, since the expected list starts with the press that
        // opens the panel.
        game.World.Service<Log>().Written += (_, line) => log.Add(line);
        // Leaves the monster tab on the dungeon page, which is checked only after the summoned tab
        // has been opened, closed and reopened in between.
        game.Click("EncyclopediaBtn").Click("MonTypeBtn1").Click("Monster1_27");
        game.Click("SummonedInfoBtn").Click("Monster2_8").Click("EncyclopediaPanel/CancelBtn");
        game.Click("EncyclopediaBtn");
        Assert.True(game.Shows(Info.Scroll[MonsterInfo.Summoned]));
        Assert.False(game.Shows(Info.MonTypeBtnG));
        Assert.Equal(MonsterInfo.SummonedName(8), Info.MonsterName.Text);
        // The monster tab comes back on the page it showed.
        game.Click("MonsterInfoBtn");
        Assert.True(game.Shows(Info.Scroll[MonsterInfo.Dungeon]));
        // The reward tab is remembered across closing in the same way as the monster tabs.
        game.Click("RewardInfoBtn").Click("EncyclopediaPanel/CancelBtn").Click("EncyclopediaBtn");
        Assert.True(game.Shows(Panel.RewardInfoPanel));
        game.Click("MonsterInfoBtn").Click("MonTypeBtn0").Click("Monster0_3").Click("MonTypeBtn2").Click("Monster3_0");
        // The sixteen presses of this test, in order. A line names the kind of button and not the
        // entry, so Monster1_27 is logged as MonBtnDg and all the type buttons read alike. Log
        // lines without the four dots at the end are left out.
        Assert.Equal(
            [
                "EncyclopediaBtn....",
                "MonTypeBtn....",
                "MonBtnDg....",
                "SummonedInfoBtn....",
                "MonBtnSummoned....",
                "CancelBtn....",
                "EncyclopediaBtn....",
                "MonsterInfoBtn....",
                "RewardInfoBtn....",
                "CancelBtn....",
                "EncyclopediaBtn....",
                "MonsterInfoBtn....",
                "MonTypeBtn....",
                "MonBtnNormal....",
                "MonTypeBtn....",
                "MonBtnBoss....",
            ],
            log.Where(line => line.EndsWith("...."))
        );
    }

    [Fact]
    public void HealthAboveThirtyTwoBitsIsWrittenInFull()
    {
        // Both health values are too large for 32 bits: 4,294,967,296 is 2 to the 32nd and would
        // be cut to 0.
        var stats = new StatController
        {
            baseHp = 5_000_000_000,
            termHp = 4_294_967_296,
            baseAttackSpeed = 0.85f,
        };
        var texts = MonsterInfo.StatTexts(stats, "Level");
        // Index 3 is health and index 1 is attack speed, the same order as on the page.
        Assert.StartsWith("5000000000\n( +4294967296 X ", texts[3]);
        Assert.StartsWith("0.85\n", texts[1]);
    }

    /// <summary>
    /// These are the entries that carry a "b" in the dungeon page's string above, so the two must
    /// be changed together.
    /// </summary>
    private static readonly int[] DungeonBosses = [7, 15, 16, 27, 34, 42, 43, 54];

    private static string DungeonName(int i)
    {
        var lang = Lang.Get;
        string[] names =
        [
            lang.Skeleton,
            lang.SkeletonKing,
            lang.Gobline,
            lang.GolbinKing,
            lang.Minotaur,
            lang.Mummy,
            lang.ChampionMummy,
            lang.Gaiga,
            lang.Troca,
            lang.Bakira,
            lang.LordDesert,
            lang.EnragedSkeleton,
            lang.EnragedSkeletonKing,
            lang.EnragedGoblin,
            lang.EnragedGoblinKing,
            lang.Cyclops,
            lang.EnragedMummy,
            lang.EnragedChampionMummy,
            lang.EnragedGaiga,
            lang.EnragedTroca,
            lang.EnragedBakira,
            lang.EnragedLordDesert,
        ];
        int[] firsts = [0, 7, 8, 15, 16, 17, 23, 24, 25, 26, 27, 28, 34, 35, 42, 43, 44, 50, 51, 52, 53, 54];
        // Each name covers the entries from its own first index up to the next one. Entry 12 lies
        // between 8 and 15, so it takes the third name, Gobline; entry 30 lies between 28 and 34
        // and takes EnragedSkeleton. The two arrays are matched by position, 22 items each, so a
        // name added to one needs its first index in the other.
        return names[Array.FindLastIndex(firsts, first => first <= i)];
    }

    /// <summary>
    /// Entries 3 to 7 all fall through to the death knight, and so would an index outside the
    /// page's nine entries.
    /// </summary>
    private static Template SummonOf(int i) =>
        i switch
        {
            0 => Summons.Skeleton2,
            1 => Summons.Skeleton,
            2 => Summons.TreeSpirit,
            8 => Summons.AncientGolem,
            _ => Summons.DeathKnight,
        };
}
