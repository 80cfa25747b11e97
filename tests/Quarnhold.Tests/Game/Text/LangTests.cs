/*
 * Checks the language tables and how one is chosen: which table Lang.Get answers with, what a
 * table says for a given number, and which labels follow a change. Tests of the choice go through
 * changeLang, Lang.Get and the store that the constructor hands to the World. Tests of wording
 * mostly read the two tables held in fields, whatever language is current. Descriptions with
 * figures draw them from managers, so their tests make a UIManager, TroopManager or
 * SkillDataController before reading a text. The helpers at the end write out expected colour tags
 * and read an entry by its property name.
 */
using System.Text.RegularExpressions;

namespace Quarnhold.Tests;

public sealed class LangTests : EngineTest
{
    /// <summary>
    /// Kept as a field so that a test can write the stored number before a language is resolved and
    /// read it back afterwards.
    /// </summary>
    private readonly KeyValueStore settings = new(new MemoryFolder());
    /// <summary>
    /// Made directly and not through Lang.Get, so neither a stored choice nor changeLang decides
    /// which table these two fields hold.
    /// </summary>
    private readonly Lang english = new LangEN();
    private readonly Lang korean = new LangKR();

    /// <summary>
    /// xUnit builds a new instance for each case, so each gets a store of its own, in place before
    /// the test body first asks for a language.
    /// </summary>
    public LangTests() => World.Provide(settings);

    /// <summary>
    /// Among these rows only -1 leaves the choice to the device: zh_TW gives CHT, and C.UTF-8,
    /// which names no language, gives EN. Any other stored number wins over the locale, so 6 gives
    /// GM on a Korean device. Even -2 counts as a choice and gives CH on an English one.
    /// </summary>
    [Theory]
    [InlineData(-1, "de_DE.UTF-8", "GM")]
    [InlineData(-1, "zh_TW", "CHT")]
    [InlineData(-1, "fr_FR", "CH")]
    [InlineData(-1, "C.UTF-8", "EN")]
    [InlineData(6, "ko_KR", "GM")]
    [InlineData(8, "en_US", "CH")]
    [InlineData(-2, "en_US", "CH")]
    public void TheStoredChoiceComesBeforeTheDevice(int stored, string locale, string expected)
    {
        settings.SetInt("Language", stored);
        World.Provide(new DeviceLanguage(locale));

        Assert.Equal(expected, Lang.Get.Code);
        // Resolving the language must not write its result back. A stored -1 stays -1 and does not
        // turn into the number of the device's language.
        Assert.Equal(stored, settings.GetInt("Language"));
    }

    /// <summary>
    /// The code given to changeLang need not be the Code of the table it selects: DE stores 6,
    /// which the test above reads back as GM, while asking for GM stores 5 and brings the
    /// simplified Chinese font. Lower-case "en" is not taken for English and ends at 5 as well.
    /// </summary>
    [Theory]
    [InlineData("KR", 1, Script.Korean)]
    [InlineData("DE", 6, Script.Latin)]
    [InlineData("CHT", 7, Script.TraditionalChinese)]
    [InlineData("GM", 5, Script.SimplifiedChinese)]
    [InlineData("en", 5, Script.SimplifiedChinese)]
    public void AChangeIsStoredAndSwitchesTheFonts(string code, int stored, Script script)
    {
        Lang.Get.changeLang(code);

        // The current table, the store and the fonts are compared together, because a change that
        // reached only one or two of them would leave the text, its glyphs and the next start at
        // odds.
        Assert.Equal((stored, stored, script), (Lang.Get.Number, settings.GetInt("Language"), World.Ui.Script()));
    }

    /// <summary>
    /// The Korean word is read through Lang.Get only after the restart, so it can come out right
    /// only if the choice was kept and picked up again, fonts included.
    /// </summary>
    [Fact]
    public void TheChoiceSurvivesARestart()
    {
        using var game = Driver.Start();
        Lang.Get.changeLang("KR");

        using var restarted = game.Restart();

        Assert.Equal(("승리", Script.Korean), (Lang.Get.Victory, restarted.World.Ui.Script()));
    }

    [Fact]
    public void OnlyTheMarketKeepsTheLanguageOfItsFirstFilling()
    {
        var language = new Language();
        // Both labels take a function instead of a string, so their text can follow later changes.
        // The first asks the current table, the second the market's own texts.
        Label[] labels = [Theme.Body(() => Lang.Get.Close), Theme.Body(() => language.Market.Close)];
        Lang.Get.changeLang("DE");
        string german = Lang.Get.Close;
        // UpdateMarketPanel has not run yet, and the market's label already agrees with the
        // ordinary one.
        Assert.Equal([german, german], labels.Select(label => label.Text));

        // By the second call the market holds German texts, and that call must leave them alone
        // although the language is now Korean. The ordinary label turns Korean without any call.
        language.UpdateMarketPanel();
        Lang.Get.changeLang("KR");
        language.UpdateMarketPanel();

        Assert.Equal(["닫기", german], labels.Select(label => label.Text));
    }

    [Fact]
    public void SkillsShowTheFiguresOfTheHerosStar()
    {
        // The skill figures come from this component, which a later assertion also reaches through
        // its Instance, so it has to be in the world before the first description is read.
        World.Root.AddChild("Skills").Add<SkillDataController>();
        var heroes = new TroopManager { heroDatas = new GameData().heroDataList }.heroDatas;
        // Replacing the entry in the manager's own collection raises hero 1 to star 2. Skill 1
        // must then show 11.5 for hero 1, where it shows 10 per cent for hero 0.
        heroes[1] = heroes[1] with { star = 2 };

        Assert.Equal(
            $"<color=#008080ff>(Passive)</color> Armor is increased by an additional {Lit("50")}{Lit("%")}.",
            english.SkillDescription(0, 0)
        );
        // An active skill opens with a line for mana and cooldown, in English words even in the
        // Korean table. A passive one has a tag in place of that line, as skill 0 shows above.
        Assert.Equal(
            "MP 30  Cooldown 15.0s\n모든 근접 유닛의 공격력을 10초간 10% 증가시킵니다.",
            RichText.Plain(korean.SkillDescription(1, 0))
        );
        Assert.Contains(Lit("11.5"), english.SkillDescription(1, 1));
        Assert.EndsWith($"(range {Lit("80")})", english.SkillDescription(2, 0));
        Assert.StartsWith("(Passive)Increases", RichText.Plain(english.SkillDescription(35, 0)));
        // Only the shape is checked here: the highlighted bracket must hold two whole numbers,
        // whatever they are.
        Assert.Matches(@"<color=#F3C81D>\(min \d+, max \d+\)</color>", english.SkillDescription(49, 0));
        Assert.StartsWith("Mithril ", RichText.Plain(english.SkillDescription(74, 0)));
        // Thunder Clap states its row's figure as it stands, though the blow adds it to the hero's whole damage.
        Assert.Contains(
            $"Deals {Lit($"{SkillDataController.Instance.skillDatas[47].values[0]}")}{Lit("%")} of damage",
            english.SkillDescriptionAtStar(47, 1)
        );
        // Skill and hero are both out of range here and the answer names the skill, so the skill
        // is checked first. The next line has a valid skill and gets the complaint about the hero.
        Assert.Equal("Unknown Skill: 115", english.SkillDescription(115, -1));
        Assert.Equal("Unknown Hero: -1", english.SkillDescription(0, -1));
        // A skill beyond the sentences has neither a cost line nor a tag.
        Assert.Equal(
            ["undefined", "undefined"],
            [english.SkillDescriptionAtStar(115, 1), korean.SkillDescriptionAtStar(115, 1)]
        );
    }

    /// <summary>Past either end of its range a dialogue or a tooltip is missing, in every language.</summary>
    [Fact]
    public void DialoguesAndTooltipsAreMissingOutsideTheirRanges()
    {
        foreach (var code in Lang.Codes)
        {
            var lang = Lang.Of(code);
            Assert.All(
                [
                    lang.TutorialDialog(28),
                    lang.TutorialDialog(-1),
                    lang.ConquerStartDialog(0),
                    lang.ConquerStartDialog(36),
                    lang.ConquerEndDialog(1),
                    lang.ConquerEndDialog(36),
                ],
                Assert.Null
            );
            // The ?? operator passes on the second text when the first is null, so the whole is
            // null only if both ends of the range are missing.
            Assert.Null(lang.TutorialTooltip(48) ?? lang.TutorialTooltip(-1));
            Assert.Null(lang.ConquerTitle(36) ?? lang.ConquerTitle(-1));
            Assert.Null(lang.ConquerDescription(36) ?? lang.ConquerDescription(-1));
            // A dialogue is one flat list with three strings to a line, so a third of its count is
            // the number of lines: one in dialogue 4 and four in dialogue 23.
            Assert.Equal((1, 4), (lang.TutorialDialog(4)!.Count / 3, lang.TutorialDialog(23)!.Count / 3));
        }
    }

    /// <summary>
    /// Every errand opens with the way to town in every language; in English the skill lesson's call to battle is the
    /// castle lesson's.
    /// </summary>
    [Fact]
    public void RepeatedTooltipsShareTheirWords()
    {
        foreach (var code in Lang.Codes)
        {
            var lang = Lang.Of(code);
            // The code goes into each pair only so that a failure shows which language differs.
            // Within one language it is constant, so Distinct leaves one pair exactly when the
            // four texts are equal.
            var errands = new[] { 2, 21, 23, 37 }.Select(idx => (code, lang.TutorialTooltip(idx)));
            Assert.Single(errands.Distinct());
        }
        Assert.Equal(Lang.Of("EN").TutorialTooltip(9), Lang.Of("EN").TutorialTooltip(14));
    }

    /// <summary>
    /// The Chinese and Japanese tooltips repeat the start and the way to the town, and two stages have one title.
    /// </summary>
    [Theory]
    [InlineData("CH")]
    [InlineData("CHT")]
    [InlineData("JP")]
    public void ChineseAndJapaneseRepeatTheirSharedTexts(string code)
    {
        var lang = Lang.Of(code);

        // Comparing the distinct texts with a list of one checks two things at once: 9 and 14 say
        // the same, and what they say is tooltip 1.
        Assert.Equal([lang.TutorialTooltip(1)], new[] { 9, 14 }.Select(lang.TutorialTooltip).Distinct());
        Assert.Equal([lang.TutorialTooltip(2)], new[] { 21, 23, 37 }.Select(lang.TutorialTooltip).Distinct());
        Assert.NotEqual(lang.TutorialTooltip(1), lang.TutorialTooltip(2));
        Assert.Equal(("孤立", "突破"), (lang.ConquerTitle(21), lang.ConquerTitle(33)));
    }

    /// <summary>
    /// The manager is made for its effect alone, since the descriptions take the levels from it and
    /// not from an argument. Level 84 of the tanker's critical chance reads 8.4%, and 100 levels of
    /// SuperImplingSoulLv read 200.
    /// </summary>
    [Fact]
    public void StatsAndTowersShowTheFigureOfTheirLevel()
    {
        _ = new UIManager
        {
            TankerHeroCriticalLv = 84,
            SpearAtkSpeedLv = 7,
            SuperImplingSoulLv = 100,
            HpRegenLv = 10,
            CastleDefenseLv = 10,
        };

        // Heals gain 3 % a level where their description promises 1 %; the castle's armour tells its 2 % a level.
        Assert.Contains(Lit("10%"), english.StatDescription(2));
        Assert.Contains(Lit("20%"), english.StatDescription(11));
        Assert.Contains(Lit("8.4%"), english.StatDescription(22));
        // For this stat English highlights the number alone, while Korean takes the per cent sign
        // into the highlight.
        Assert.Contains(Lit("7"), english.StatDescription(28));
        Assert.Contains(Lit("7%"), korean.StatDescription(28));
        Assert.Contains($"Level of Elite Impling by {Lit("200")}", english.StatDescription(43));
        Assert.Contains(Lit("+50"), english.TowerDescription(6, 5));
        // This tower starts from 20 per cent and adds a hundredth for each level: 5 gives 20.05%,
        // and 100 gives 21% in the table of cases further down.
        Assert.Contains(Lit("20.05%"), english.TowerDescription(9, 5));
    }

    /// <summary>A stat's figure is its level times its step, with the per cent sign inside the highlight.</summary>
    [Theory]
    [InlineData(Stat.CastleHpRegenUp, 50, "150%"), InlineData(Stat.MaxCastleHpUp, 200, "600%")]
    [InlineData(Stat.HeroHpUp, 200, "6000")]
    [InlineData(Stat.CastleDefenseUp, 10, "20%"), InlineData(Stat.TankerHeroCriticalUp, 1, "0.1%")]
    [InlineData(Stat.TankerHeroCriticalUp, 7, "0.7%"), InlineData(Stat.TankerHeroCriticalUp, 100, "10%")]
    [InlineData(Stat.ItemCostSaveUp, 1, "0.5%"), InlineData(Stat.ItemCostSaveUp, 20, "10%")]
    public void AStatShowsItsLevelTimesItsStep(Stat stat, int level, string figure)
    {
        _ = new UIManager();
        // The level is set through the rule, so a row needs only the stat and not the name of its
        // field. The rows pin the steps: 200 levels of HeroHpUp give 6000, which is 30 a level,
        // and 20 levels of ItemCostSaveUp at 0.5 give 10%, written without a decimal.
        StatRule.Of(stat).Level = level;

        Assert.All([english, korean], table => Assert.Contains(Lit(figure), table.StatDescription((int)stat)));
    }

    [Fact]
    public void AStatDescriptionIsItsSentenceAroundTheFigure()
    {
        // A fresh manager has its levels at zero, so the figure is 0% and the whole sentence can
        // be compared.
        _ = new UIManager();

        Assert.Equal($"Get {Lit("0%")} additional exp.\n(Max Level 50)", english.StatDescription(0));
        Assert.Equal($"획득 경험치가 {Lit("0%")} 증가합니다.\n(최대 레벨 50)", korean.StatDescription(0));
        Assert.Null(korean.StatDescription(-1));
    }

    /// <summary>A tenth is not exact in single precision; no language shows more than one decimal.</summary>
    [Theory]
    [InlineData(84, "8.4"), InlineData(89, "8.9"), InlineData(94, "9.4"), InlineData(99, "9.9")]
    public void CriticalChancesShowOneDecimal(int level, string figure)
    {
        _ = new UIManager { TankerHeroCriticalLv = level, CastleHeroCriticalLv = level };

        // The lookarounds refuse a digit or a point on either side, so 8.4 is not found inside
        // 8.40001 or 18.4. Tags are stripped first and one space is allowed, because languages
        // differ in where they put the per cent sign.
        foreach (var code in Lang.Codes)
        foreach (var stat in (Stat[])[Stat.TankerHeroCriticalUp, Stat.CastleHeroCriticalUp])
            Assert.Matches(
                $@"(?<![\d.]){Regex.Escape(figure)}(?![\d.])\s?%",
                RichText.Plain(Lang.Of(code).StatDescription((int)stat)!)
            );
    }

    [Fact]
    public void SentencesAndDialoguesAreBuiltInTheLanguagesOrder()
    {
        Assert.Equal("You got 1,500 Gem!", english.YouGot(1500, english.Gem));
        Assert.Equal("다이아 3개", korean.YouGotTitle(3, korean.Gem));
        Assert.Equal("Energy Ads will appear in 01 days 02:03:04", english.YouGotEnergy(1, 2, 3, 4));
        Assert.Equal("Clear Crypt Level : ", english.QuestCryptLevel);
        // Skipping six strings passes the first two lines of the dialogue. What is left must be
        // exactly one more line, so this also fixes its length at three.
        Assert.Equal(["병사들", "1", "전진!"], korean.ConquerStartDialog(8)![6..]);
    }

    [Fact]
    public void FormattedTextsKeepTheirNumbersAndLines()
    {
        // Expected and actual texts pair up by position, so a new case needs an entry at the same
        // place in both lists. Numbers are written as given: 125 minutes do not roll over into
        // hours, -5 seconds become -05, and a null name leaves a gap in the sentence.
        Assert.Equal<IEnumerable<string>>(
            [
                "1,500개의 x 를(을) 얻었습니다!",
                "3 x",
                "Energy Ads will appear in 125:-05",
                "Would you like to buy x with 100gems?",
                "Castle level must be greater than 7",
                "Day\n12",
                "생존\n12일",
                "New quests will appear in\n01:02:03",
                "새 퀘스트 등장까지 남은 시간\n01:02:03",
                "Do you want to buy a ?",
            ],
            [
                korean.YouGot(1500, "x"),
                english.YouGotTitle(3, "x"),
                english.YouGotEnergyMinutes(125, -5),
                english.AskPurchaseItemWithGem("x", 100),
                english.CastleLevelLimit(7),
                english.SurvivalDay(12),
                korean.SurvivalDay(12),
                english.RemainTimeQuestText("01:02:03"),
                korean.RemainTimeQuestText("01:02:03"),
                english.BuyTowerContent(null!),
            ]
        );
    }

    [Fact]
    public void EveryTableOpensASkillWithTheSameManaLine()
    {
        foreach (var code in Lang.Codes)
        {
            var table = Lang.Of(code);
            Assert.Equal(
                "<color=#10a1e2>MP 30</color>  <color=#6AC852>Cooldown 12.0s</color>\n",
                table.ManaString(30, 12)
            );
            // Empty text still gets its pair of tags.
            Assert.Equal("<color=#F3C81D></color>", table.BoldString(""));
        }
    }

    /// <summary>The line that tells of a Chinese font of the system's own comes only when "CH" asks for one.</summary>
    [Theory]
    [InlineData("CH", true), InlineData("GM", false), InlineData("zh", false)]
    public void OnlyTheChineseCodeLooksForAChineseFont(string code, bool looks)
    {
        // The listener has to be attached before the change, because the line is written while
        // changeLang runs.
        var lines = new List<string>();
        World.Service<Log>().Written += (_, line) => lines.Add(line);

        Lang.Get.changeLang(code);

        // The expected result depends on the machine: without a simplified Chinese font of the
        // system's own, not even "CH" writes the line.
        Assert.Equal(looks && Fonts.HasOwnFont(Script.SimplifiedChinese), lines.Contains("----debugx--=====-----"));
    }

    /// <summary>Keys that share one text: in the table of both languages, or, after the bar, in Korean only.</summary>
    [Theory]
    [InlineData("SpearBupText ShieldBupText CavalryBupText|")]
    [InlineData("Arrow1d Arrow2d|")]
    [InlineData("OK Accept|")]
    [InlineData("NrmDes UnqDes|")]
    [InlineData("Hold hold|")]
    [InlineData("AutoHarvest OfflineHarvestState|")]
    [InlineData("|DayText Days")]
    [InlineData("|Combine Transmute")]
    [InlineData("|AlertSpearmenCamp TownAlertSpearmenCamp")]
    public void AKeyThatRepeatsAnotherIsTheVerySameStringOnEveryCall(string keys)
    {
        // Each row needs its bar, since both sides are read by index. Dropping empty entries turns
        // a bare side into an empty array: "OK Accept|" gives two shared keys and no Korean-only
        // ones.
        string[][] groups =
        [
            .. keys.Split('|').Select(group => group.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];
        var (shared, koreanOnly) = (groups[0], groups[1]);
        Lang.Get.changeLang("EN");
        var before = Lang.Get;
        Lang.Get.changeLang("KR");
        var inKorean = Lang.Get;
        Lang.Get.changeLang("EN");

        // Going to Korean and back must yield a new English table. Otherwise the comparison below
        // would hold a table against itself and prove nothing about its strings.
        Assert.NotSame(before, Lang.Get);
        foreach (var key in shared.Concat(koreanOnly))
            Assert.Same(Text(before, key), Text(Lang.Get, key));
        // With no shared keys Assert.All never calls its lambda, so shared[0] is not read from an
        // empty array. The Korean-only check below relies on the same.
        foreach (var lang in (Lang[])[Lang.Get, inKorean])
            Assert.All(shared, key => Assert.Same(Text(lang, shared[0]), Text(lang, key)));
        Assert.All(koreanOnly, key => Assert.Equal(Text(inKorean, koreanOnly[0]), Text(inKorean, key)));
        // The pair must differ in English, or the row would belong before the bar.
        if (koreanOnly.Length > 0)
            Assert.NotEqual(Text(english, koreanOnly[0]), Text(english, koreanOnly[1]));

        // The delegates are made before measuring, because looking up a property by reflection
        // allocates memory.
        var reads = shared.Concat(koreanOnly).Select(key => Getter(Lang.Get, key)).ToArray();
        // This first round lets anything that is set up on first use allocate outside the
        // measurement. The second round must then allocate nothing at all, so a getter that built
        // its string on each call would fail.
        Read();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        void Read()
        {
            foreach (var read in reads)
                for (var i = 0; i < 100; i++)
                    read();
        }
    }

    /// <summary>Below a day the sentence has room for minutes and seconds only.</summary>
    [Theory]
    [InlineData(307, "EN", "Energy Ads will appear in 05:07")]
    [InlineData(3723, "EN", "Energy Ads will appear in 02:03")]
    [InlineData(93784, "EN", "Energy Ads will appear in 01 days 02:03:04")]
    [InlineData(307, "KR", "05:07 후에 에너지를 얻을 수 있습니다.")]
    [InlineData(93784, "KR", "01 일 02:03:04 후에 에너지를 획득할 수 있습니다.")]
    public void TheEnergyAdsCooldownIsToldInDaysFromADay(int seconds, string code, string expected)
    {
        Lang.Get.changeLang(code);

        // The formatter is given no language and uses the current one. 93784 seconds are 1 day, 2
        // hours, 3 minutes and 4 seconds, all shown; 3723 seconds are 1:02:03 and show as 02:03,
        // without the hour.
        Assert.Equal(expected, AdEnergyHandler.GetFormattedTime(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void UnknownNumbersGetTheListsOwnAnswer()
    {
        // There is no common fallback: depending on the list, an unknown number gives an empty
        // string, a word, a default name or null. Callers have to know which one they are dealing
        // with.
        Assert.Equal<IEnumerable<string?>>(
            ["", "Unknown", "undefined", "unknown", "킹", "Guardian God Statue", null, null],
            [
                english.HeroName(-1),
                korean.HeroStory(80),
                english.SkillName(115),
                english.HelmOption(6),
                korean.GrellBossName(37),
                english.StatueName(4),
                english.ConquerTitle(36),
                english.StatDescription(44),
            ]
        );
        // A list of labels answers with one entry, never with an empty list or null here.
        Assert.Equal(["Unknown"], english.TowerStatName(10));
        Assert.Null(english.ConquerEndDialog(1));
    }

    /// <summary>The ends of the lists, negative numbers and the composed tower texts, in English and Korean.</summary>
    [Fact]
    public void NamesByNumberAnswerTheirEndsAndFallbacksInBothLanguages()
    {
        (Func<Lang, string?> Read, string? English, string? Korean)[] cases =
        [
            (l => l.SkillName(-1), "undefined", "undefined"),
            (l => l.GrellBossName(-1), "King", "킹"),
            (l => l.GrellCharacteristics(31), "null", "null"),
            (l => l.ItemOptionNameNew(21), "", ""),
            (l => l.SwordOption(10), "unknown", "unknown"),
            (l => l.ConquerTitle(35), "Coming Soon!", "곧 업데이트 예정"),
            (l => l.ConquerTitle(-1), null, null),
            (
                l => l.RaidAddInfo(8),
                "You can get the soul of Impling at a 2% probability.",
                "임플링의 영혼을 2% 확률로 포획"
            ),
            (l => l.RaidAddInfo(5) + l.RaidAddInfo(1) + l.RaidAddInfo(9), "", ""),
            (l => l.StatueName(0), "Guardian God Statue", "수호신 석상"),
            (l => l.StatueName(-1), "Guardian God Statue", "수호신 석상"),
            (l => l.StatueDes(-1) == l.StatueDes(0) ? l.StatueDes(4)[..11] : "", "The ancient", "마을을 지켜주는 태초"),
            (l => l.EventVicReq(1), "You get 1 minute", "1분 동안 공격 가능"),
            (l => l.EventVicReq(2), "", ""),
            (l => l.ItemNameNew(603) + l.ItemDescriptionNew(603) + l.ItemNameNew(99) + l.ItemNameNew(1019), "", ""),
            (l => l.ItemName(0, 3) + l.ItemName(2, 0), "", ""),
            (
                l => $"{l.ItemDescription(0, 0, 3)} {l.ItemDescription(0, 3, 0)} {l.ItemDescription(2, 0, 0)}",
                "Unknown Unknown Unknown",
                "Unknown Unknown Unknown"
            ),
            (l => l.TowerDescription(11, 1) + l.TowerDescription(-1, 1), "", ""),
            (
                l => l.TowerDescription(3, 7),
                $"You can earn {Lit("7")}{Lit("%")} more mithril.",
                $"{Lit("7")}{Lit("%")} 미스릴을 추가로 획득합니다."
            ),
            (
                l => l.TowerDescription(6, 5),
                $"Increase tanker's armor defense {Lit("+50")}.",
                $"근접 유닛의 방어력을 {Lit("50")} 증가시킵니다."
            ),
            (
                l => l.TowerDescription(8, 5),
                $"Increase mage unit's attack damage by {Lit("5")}{Lit("%")}.",
                $"마법 유닛의 공격력을 {Lit("5")}{Lit(" % ")} 증가시킵니다."
            ),
            (
                l => l.TowerDescription(9, 100),
                $"Delete the enemy in {Lit("21%")} probability at attacking (Excluding Boss Units)",
                $"공격 시 {Lit("21%")} 확률로 적을 삭제 합니다. (보스 유닛 제외) "
            ),
            (
                l => l.TowerDescription(10, 3),
                $"Recover {Lit("3")} Mana after killing an enemy(Max Level 5)",
                $"적 처치 시 마나를 {Lit("3")} 만큼 회복합니다.(최대 레벨 5)"
            ),
            (l => string.Join('|', l.TowerStatName(9)), "Damage|Atk Speed", "공격력|공격속도"),
            (l => string.Join('|', l.TowerStatName(-1)), "Unknown", "Unknown"),
        ];
        // Each case runs one expression against both tables. Where several calls are joined and
        // the result is empty, every part of it must be empty. Assert.All goes through all the
        // cases and reports the failures together.
        Assert.All(cases, c => Assert.Equal((c.English, c.Korean), (c.Read(english), c.Read(korean))));

        // Names are the table's own texts; a list of labels is made afresh for each caller.
        Assert.Same(english.HeroName(3), english.HeroName(3));
        Assert.NotSame(korean.TowerStatName(0), korean.TowerStatName(0));
    }

    [Fact]
    public void ThePowerTooltipShowsTheSevenStarBuffsWhileHeld()
    {
        // Three normal heroes give 3 per cent, one each, while two mythic ones give 20, ten each.
        // The unique count is left unset to show the row for zero.
        var troops = new TroopManager { NumSevenNormal = 3, NumSevenMythic = 2 };
        var tooltip = new ToolTipLang();
        var power = new Widget().Sized(200, 80).WithTooltip(tooltip);
        World.Root.AddChild(new Canvas(0, power));

        // Pressing away from the widget must not open the tooltip. The pointer is released again
        // so that the next press counts as a new one.
        Press(Vector2.Zero);
        Assert.False(tooltip.InPlay);
        World.Input.Release();
        Press(World.Ui.Locate(power)!.Value.Centre);
        Assert.True(tooltip.InPlay);
        // If the last row cannot be located, the comparison with null is false and the test fails,
        // so this checks both that the row is there and that it ends up within the tooltip's
        // height.
        Assert.True(
            World.Ui.Locate(tooltip.Mythic)?.Centre.Y < tooltip.ScreenRect.Position.Y + tooltip.ScreenRect.Height
        );
        Assert.Equal($"7 Stars Normal Hero X {Green("3")} : Health Buff + {Green("3")} %", tooltip.Normal.Text);
        Assert.EndsWith("X 0 : Armor Buff + 0 %", RichText.Plain(tooltip.Unique.Text));
        Assert.EndsWith("X 2 : Bonus Critical hit damage Buff + 20 %", RichText.Plain(tooltip.Mythic.Text));

        // The rows stay as written while the tooltip is up, and are written afresh when it is shown again.
        troops.NumSevenNormal = 4;
        Pass(0.02f);
        Assert.EndsWith("X 3 : Health Buff + 3 %", RichText.Plain(tooltip.Normal.Text));
        World.Input.Release();
        Pass(0.02f);
        Assert.False(tooltip.InPlay);
        Press(World.Ui.Locate(power)!.Value.Centre);
        Assert.EndsWith("X 4 : Health Buff + 4 %", RichText.Plain(tooltip.Normal.Text));
        World.Input.Release();
        Pass(0.02f);

        // The pointer moves before it presses, and a short step of time lets the world handle the
        // input before the test looks at the result.
        void Press(Vector2 point)
        {
            World.Input.MovePointer(point);
            World.Input.Press();
            Pass(0.02f);
        }
    }

    private static string Text(Lang lang, string key) => Getter(lang, key)();

    /// <summary>
    /// The getter is bound to the table as a typed delegate, so calling it later involves no
    /// reflection, which the allocation test depends on. A key that names no property fails here
    /// with a null reference.
    /// </summary>
    private static Func<string> Getter(Lang lang, string key) =>
        typeof(Lang).GetProperty(key)!.GetMethod!.CreateDelegate<Func<string>>(lang);

    /// <summary>
    /// The highlight is spelled out and not taken from BoldString, so a change of colour in the
    /// tables makes these tests fail.
    /// </summary>
    private static string Lit(string text) => $"<color=#F3C81D>{text}</color>";

    private static string Green(string text) => $"<color=#64dd17>{text}</color>";
}
