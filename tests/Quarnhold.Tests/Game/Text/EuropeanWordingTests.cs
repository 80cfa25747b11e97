using System.Text.RegularExpressions;

namespace Quarnhold.Tests;

/// <summary>Spanish, Italian and German texts whose wording or form is the game's own, kept letter for letter.</summary>
public sealed class EuropeanWordingTests : EngineTest
{
    public static TheoryData<string, string, string> Wordings =>
        new()
        {
            // The German notice repeats its title before the advice.
            {
                "GM",
                "DisabledAutoSaveContent",
                "Auto-Speichern ist aus. Speichere von Hand, damit deine Daten nicht verloren gehen."
            },
            // One sentence a line; the last one names the invasion.
            {
                "GM",
                "IntroStory2",
                "Der Frieden schien ewig zu währen.\nDoch dann kamen sie, ohne Warnung.\n"
                    + "Es waren Ungeheuer von jenseits der Sterne.\nIhre Schwärme verdunkelten den Himmel.\n"
                    + "Niemand war vorbereitet.\nSo begann die Invasion der Grell, der Zerstörer der Welt."
            },
            // The castle-upgrade lesson words its call to battle otherwise than the archer and skill lessons.
            { "ES", "TutorialTooltip.1", "Pulsa «¡A la batalla!» para defender el castillo contra los Grell." },
            { "ES", "TutorialTooltip.9", "Pulsa «¡A la batalla!» y defiende el castillo de los Grell." },
            { "ES", "TutorialTooltip.14", "Pulsa «¡A la batalla!» para defender el castillo contra los Grell." },
            // A countdown is hours, minutes and seconds: not days in German, and no time of day in Spanish.
            { "GM", "RemainTimeText", "Komm in {0} zurück für deinen nächsten Artikel" },
            { "GM", "RemainTimeLuckyBoxText", "Komm in {0} für deine nächste Glücksbox zurück" },
            { "ES", "RemainTimeQuestText", "Aparecerán nuevas misiones en\n{0}" },
            // The gem row of the offline reward says where the gems came from, as in the other languages.
            { "GM", "OfflineRewardGem", "Offline verdiente Diamanten" },
        };

    [Theory, MemberData(nameof(Wordings))]
    public void TheTableHoldsTheWording(string code, string key, string text) =>
        Assert.Equal(text, TextTable.Of(code).Find(key));

    [Theory]
    [InlineData("ES", "Días de supervivencia Saltar")]
    [InlineData("IT", "Giorni di sopravvivenza Salta")]
    [InlineData("DE", "Überlebte Tage Überspringen")]
    public void TheDaySkipTitleJoinsTheSurvivedDaysAndTheSkip(string code, string title) =>
        Assert.Equal(title, Lang.Of(code).SkipDaysTitle);

    [Fact]
    public void TowersShowTheirValueWithTheLanguagesPieces()
    {
        var (spanish, italian, german) = (new LangES(), new LangIT(), new LangGM());

        Assert.Contains(Lit(" + 30"), spanish.TowerDescription(6, 3));
        Assert.Contains($"di {Lit("30")} l'armatura", italian.TowerDescription(6, 3));
        Assert.Contains(Lit("+30"), german.TowerDescription(6, 3));
        Assert.Contains(Lit("20%"), german.TowerDescription(9, 0));
        Assert.Contains(Lit("20.1%"), spanish.TowerDescription(9, 10));
        Assert.Contains(Lit("5") + Lit("%"), spanish.TowerDescription(3, 5));
        Assert.Contains(Lit("5") + Lit(" % "), italian.TowerDescription(8, 5));
        // Whole figures stay in plain digits however large: a float would write 2E+07 and round the second.
        Assert.Contains(Lit("+20000000"), german.TowerDescription(6, 2_000_000));
        Assert.Contains(Lit("123456789"), italian.TowerDescription(3, 123_456_789));
        Assert.Equal(["Unknown"], italian.TowerStatName(-1));
        Assert.Equal(["Unbekannt"], german.TowerStatName(10));
        Assert.Equal(["Daño", "Velocidad de Ataque"], spanish.TowerStatName(9));
        Assert.NotSame(spanish.TowerStatName(9), spanish.TowerStatName(9));
        Assert.Equal("", spanish.TowerDescription(11, 5));
    }

    [Fact]
    public void StatsShowTheirValueAndCap()
    {
        _ = new UIManager
        {
            TankerHeroCriticalLv = 84,
            EnergyVolumeLv = 6,
            ItemCostSaveLv = 3,
        };

        Assert.EndsWith($"{Lit("8.4%")}.\n(Nivel máximo 100)", new LangES().StatDescription(22));
        Assert.EndsWith($"{Lit("1.5%")} in meno.\n(Livello Massimo 20)", new LangIT().StatDescription(31));
        Assert.StartsWith(Lit("6") + " ", new LangGM().StatDescription(8));
        Assert.Null(new LangGM().StatDescription(-1));
    }

    [Fact]
    public void SkillsShowTheirFiguresWithTheLanguagesPieces()
    {
        World.Root.AddChild("Skills").Add<SkillDataController>();
        _ = new TroopManager { heroDatas = new GameData().heroDataList };
        var (spanish, italian, german) = (new LangES(), new LangIT(), new LangGM());

        Assert.StartsWith("<color=#008080ff>(Pasivo)</color> ", spanish.SkillDescription(2, 0));
        Assert.EndsWith($"(radio {Lit("80")})", spanish.SkillDescription(2, 0));
        Assert.EndsWith($"(gamma {Lit("80")})", italian.SkillDescription(2, 0));
        Assert.StartsWith("<color=#008080ff>(Passiv)</color> ", german.SkillDescription(0, 0));
        Assert.StartsWith(
            "<color=#10a1e2>MP 30</color>  <color=#6AC852>Cooldown 15.0s</color>\n",
            german.SkillDescription(1, 0)
        );
        // The German sentence names the duration before the share.
        Assert.Matches($"{Lit("10")}.*{Lit("10")}{Lit("%")}", german.SkillDescription(1, 0));
        Assert.StartsWith("<color=#10a1e2>Mithril ", italian.SkillDescription(74, 0));
        Assert.Contains(Lit("(minimo 1, máximo 4)"), spanish.SkillDescriptionAtStar(49, 1));
        Assert.Contains(Lit("(min 2, max 5)"), german.SkillDescriptionAtStar(49, 2));
        // Bosses take the skill's third figure; the second is the time between its beats.
        var deathlyLook = SkillDataController.Instance.skillDatas[107];
        Assert.Contains(Lit($"{deathlyLook.values3[0]}") + Lit("%"), spanish.SkillDescriptionAtStar(107, 1));
        Assert.Equal("Unknown Skill: -1", italian.SkillDescription(-1, -1));
        Assert.Equal("Unknown Hero: -1", german.SkillDescription(0, -1));
    }

    /// <summary>
    /// A figure that a sentence states in its words is written as the filled figures beside it and the gems on the
    /// screen are: a decimal point and a comma between thousands.
    /// </summary>
    [Fact]
    public void SkillSentencesWriteTheirOwnFiguresAsTheFilledOnes()
    {
        World.Root.AddChild("Skills").Add<SkillDataController>();
        var decimalComma = new Regex(@"\d,\d(?!\d\d)|\d\.\d\d\d(?!\d)");

        foreach (var code in new[] { "ES", "IT", "DE" })
        {
            var lang = Lang.Of(code);
            for (int skill = 0; skill <= 114; skill++)
                Assert.DoesNotMatch(decimalComma, RichText.Plain(lang.SkillDescriptionAtStar(skill, 1)));
            Assert.Contains(" 0.5 ", lang.SkillDescriptionAtStar(103, 1));
            Assert.Contains(" 0.5 ", lang.SkillDescriptionAtStar(107, 1));
            Assert.Contains(" 999,999)", lang.SkillDescriptionAtStar(75, 1));
        }
    }

    /// <summary>
    /// Outside its range a stage text has no text at all for a conquer stage and the empty text elsewhere, but for
    /// the Italian time limit, which answers with its three-minute line.
    /// </summary>
    [Theory]
    [InlineData("ES", "")]
    [InlineData("IT", "Distruggi il nemico in 3 minuti")]
    [InlineData("DE", "")]
    public void StageTextsAnswerTheirDefaultsOutsideTheirRanges(string code, string timeLimit)
    {
        var lang = Lang.Of(code);

        Assert.Null(lang.ConquerTitle(36));
        Assert.Null(lang.ConquerDescription(-1));
        Assert.NotNull(lang.ConquerTitle(35));
        Assert.Equal(timeLimit, lang.RaidVicReq(16));
        Assert.Equal(timeLimit, lang.RaidVicReq(-1));
        Assert.All(
            [
                lang.RaidTitle(16),
                lang.RaidDescription(-1),
                lang.RaidOpenReq(16),
                lang.EventTitle(2),
                lang.EventVicReq(2),
                lang.StatisticsSubtitle(-1),
                .. new[] { -1, 0, 1, 5, 6, 7, 9 }.Select(lang.RaidAddInfo),
            ],
            text => Assert.Equal("", text)
        );
        Assert.Contains("3%", lang.RaidAddInfo(2));
        Assert.Contains("2%", lang.RaidAddInfo(8));
        Assert.Equal(lang.EventVicReq(0), lang.EventVicReq(1));
        // Two lines, power then days; the power of the last four raids is not told.
        Assert.All(
            Enumerable.Range(0, 16),
            raid =>
            {
                var lines = lang.RaidOpenReq(raid).Split('\n');
                Assert.Equal(2, lines.Length);
                Assert.Equal(raid >= 12, lines[0].Contains("???"));
            }
        );
    }

    /// <summary>
    /// Outside its rows a name table answers its default: the empty text, an English word, or the king and the guardian
    /// god in the table's own language; the rows at the edges are the table's own, and a row is the same string on
    /// every call.
    /// </summary>
    [Theory]
    [InlineData("ES", "Rey", "Estatua de la Deidad Guardiana", "Estatua del guardián del fuego", "Rey de Gant")]
    [InlineData("IT", "Re", "Statua della divinità guardiana", "Statua del guardiano del fuoco", "Re Gant")]
    [InlineData("DE", "König", "Wächtergottheitsstatue", "Feuerwächter-Statue", "König Gant ")]
    public void NameTablesAnswerTheirDefaultsOutsideTheirRows(
        string code,
        string king,
        string godStatue,
        string fireStatue,
        string gantKing
    )
    {
        var lang = Lang.Of(code);
        (Func<Lang, string> Read, string Text)[] cases =
        [
            (l => l.HeroName(-1), ""),
            (l => l.HeroName(80), ""),
            (l => l.HeroName(79), "Kamaro"),
            (l => l.HeroStory(80), "Unknown"),
            (l => l.HeroStory(-1), "Unknown"),
            (l => l.SkillName(115), "undefined"),
            (l => l.GrellName(31), ""),
            (l => l.GrellCharacteristics(31), "null"),
            (l => l.GrellBossName(37), king),
            (l => l.GrellBossName(int.MinValue), king),
            (l => l.GrellBossName(1), gantKing),
            (l => l.StatueName(0), godStatue),
            (l => l.StatueName(4), godStatue),
            (l => l.StatueName(-5), godStatue),
            (l => l.StatueName(1), fireStatue),
            (l => l.HelmOption(6), "unknown"),
            (l => l.GloveOption(6), "unknown"),
            (l => l.RingOption(-1), "unknown"),
            (l => l.SwordOption(10), "unknown"),
            (l => l.ItemOptionNameNew(21), ""),
            (l => l.BuildingName(10), ""),
            (l => l.TowerName(11), ""),
            (l => l.DungeonName(3), ""),
            (l => l.DungeonDescription(-1), ""),
            (l => l.NotiS2(6), ""),
            (l => l.ItemName(0, 3) + l.ItemName(2, 0) + l.ItemName(0, -1), ""),
            (l => $"{l.ItemDescription(0, 0, 3)} {l.ItemDescription(1, 3, 0)}", "Unknown Unknown"),
            (l => l.ItemNameNew(99) + l.ItemNameNew(0) + l.ItemDescriptionNew(105) + l.ItemDescriptionNew(1019), ""),
        ];
        Assert.All(cases, item => Assert.Equal(item.Text, item.Read(lang)));
        Assert.NotEqual("Unknown", lang.HeroStory(79));
        Assert.NotEqual(lang.StatueDes(1), lang.StatueDes(0));
        Assert.Equal(lang.StatueDes(0), lang.StatueDes(4));
        Assert.Equal(lang.SwordOption(6), lang.ItemOptionNameNew(3));
        Assert.All(
            [(14, 0), (16, 11), (17, 12), (19, 4)],
            pair => Assert.Equal(lang.ItemOptionNameNew(pair.Item2), lang.ItemOptionNameNew(pair.Item1))
        );
        Assert.Same(lang.SkillName(114), lang.SkillName(114));
        Assert.Same(lang.StatueName(-5), lang.StatueName(0));
    }

    private static string Lit(string text) => $"<color=#F3C81D>{text}</color>";
}
