using System.Text.RegularExpressions;

namespace Quarnhold.Tests;

public sealed class LangTests : EngineTest
{
    private readonly KeyValueStore settings = new(new MemoryFolder());
    private readonly Lang english = new LangEN();
    private readonly Lang korean = new LangKR();

    public LangTests() => World.Provide(settings);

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
        Assert.Equal(stored, settings.GetInt("Language"));
    }

    [Theory]
    [InlineData("KR", 1, Script.Korean)]
    [InlineData("DE", 6, Script.Latin)]
    [InlineData("CHT", 7, Script.TraditionalChinese)]
    [InlineData("GM", 5, Script.SimplifiedChinese)]
    [InlineData("en", 5, Script.SimplifiedChinese)]
    public void AChangeIsStoredAndSwitchesTheFonts(string code, int stored, Script script)
    {
        Lang.Get.changeLang(code);

        Assert.Equal((stored, stored, script), (Lang.Get.Number, settings.GetInt("Language"), World.Ui.Script()));
    }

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
        Label[] labels = [Theme.Body(() => Lang.Get.Close), Theme.Body(() => language.Market.Close)];
        Lang.Get.changeLang("DE");
        string german = Lang.Get.Close;
        Assert.Equal([german, german], labels.Select(label => label.Text));

        language.UpdateMarketPanel();
        Lang.Get.changeLang("KR");
        language.UpdateMarketPanel();

        Assert.Equal(["닫기", german], labels.Select(label => label.Text));
    }

    [Fact]
    public void SkillsShowTheFiguresOfTheHerosStar()
    {
        World.Root.AddChild("Skills").Add<SkillDataController>();
        var heroes = new TroopManager { heroDatas = new GameData().heroDataList }.heroDatas;
        heroes[1] = heroes[1] with { star = 2 };

        Assert.Equal(
            $"<color=#008080ff>(Passive)</color> Armor is increased by an additional {Lit("50")}{Lit("%")}.",
            english.SkillDescription(0, 0)
        );
        Assert.Equal(
            "MP 30  Cooldown 15.0s\n모든 근접 유닛의 공격력을 10초간 10% 증가시킵니다.",
            RichText.Plain(korean.SkillDescription(1, 0))
        );
        Assert.Contains(Lit("11.5"), english.SkillDescription(1, 1));
        Assert.EndsWith($"(range {Lit("80")})", english.SkillDescription(2, 0));
        Assert.StartsWith("(Passive)Increases", RichText.Plain(english.SkillDescription(35, 0)));
        Assert.Matches(@"<color=#F3C81D>\(min \d+, max \d+\)</color>", english.SkillDescription(49, 0));
        Assert.StartsWith("Mithril ", RichText.Plain(english.SkillDescription(74, 0)));
        // Thunder Clap states its row's figure as it stands, though the blow adds it to the hero's whole damage.
        Assert.Contains(
            $"Deals {Lit($"{SkillDataController.Instance.skillDatas[47].values[0]}")}{Lit("%")} of damage",
            english.SkillDescriptionAtStar(47, 1)
        );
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
            Assert.Null(lang.TutorialTooltip(48) ?? lang.TutorialTooltip(-1));
            Assert.Equal((1, 4), (lang.TutorialDialog(4)!.Count / 3, lang.TutorialDialog(23)!.Count / 3));
        }
    }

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
        Assert.Contains(Lit("7"), english.StatDescription(28));
        Assert.Contains(Lit("7%"), korean.StatDescription(28));
        Assert.Contains($"Level of Impling by {Lit("200")}", english.StatDescription(43));
        Assert.Contains(Lit("+50"), english.TowerDescription(6, 5));
        Assert.Contains(Lit("20.05%"), english.TowerDescription(9, 5));
    }

    /// <summary>A tenth is not exact in single precision; no language shows more than one decimal.</summary>
    [Theory]
    [InlineData(84, "8.4"), InlineData(89, "8.9"), InlineData(94, "9.4"), InlineData(99, "9.9")]
    public void CriticalChancesShowOneDecimal(int level, string figure)
    {
        _ = new UIManager { TankerHeroCriticalLv = level, CastleHeroCriticalLv = level };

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
        Assert.Equal(["병사들", "1", "전진!"], korean.ConquerStartDialog(8)![6..]);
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

        Assert.Equal(expected, AdEnergyHandler.GetFormattedTime(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void UnknownNumbersGetTheListsOwnAnswer()
    {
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
        Assert.Equal(["Unknown"], english.TowerStatName(10));
        Assert.Null(english.ConquerEndDialog(1));
    }

    [Fact]
    public void ThePowerTooltipShowsTheSevenStarBuffsWhileHeld()
    {
        _ = new TroopManager { NumSevenNormal = 3, NumSevenMythic = 2 };
        var tooltip = new ToolTipLang();
        var power = new Widget().Sized(200, 80).WithTooltip(tooltip);
        World.Root.AddChild(new Canvas(0, power));

        Press(Vector2.Zero);
        Assert.False(tooltip.InPlay);
        World.Input.Release();
        Press(World.Ui.Locate(power)!.Value.Centre);
        Assert.True(tooltip.InPlay);
        Assert.True(
            World.Ui.Locate(tooltip.Mythic)?.Centre.Y < tooltip.ScreenRect.Position.Y + tooltip.ScreenRect.Height
        );
        Assert.Equal("7 Stars Normal Hero X 3 : Health Buff + 3 %", RichText.Plain(tooltip.Normal.Text));
        Assert.EndsWith("X 2 : Bonus Critical hit damage Buff + 20 %", RichText.Plain(tooltip.Mythic.Text));
        World.Input.Release();
        Pass(0.02f);
        Assert.False(tooltip.InPlay);

        void Press(Vector2 point)
        {
            World.Input.MovePointer(point);
            World.Input.Press();
            Pass(0.02f);
        }
    }

    private static string Lit(string text) => $"<color=#F3C81D>{text}</color>";
}
