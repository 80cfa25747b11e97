/*
 * Checks the text of each language in Lang.Codes against the game's data and against the English
 * table. Walk calls the string members of Lang by reflection, with arguments taken from Lists or
 * from the parameter's name, so a new member is covered without a new test. The other tests
 * compare raw rows: File reads one table, TextTable.Find looks up one key, and Glossary loads the
 * agreed names. ItemClasses has to stay above Lists, because static fields are initialised in
 * textual order and Lists reads it.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quarnhold.Tests;

/// <summary>Proofreads the languages' files.</summary>
public sealed class TextTableTests : EngineTest
{
    // csharpier-ignore
    private static readonly int[] ItemClasses =
    [
        .. Span(100, 104), .. Span(200, 204), .. Span(300, 305), 400, 401, .. Span(500, 505), .. Span(600, 602),
        .. Span(700, 703), 800, 801, .. Span(1000, 1018),
    ];

    /// <summary>The members that answer by number, and the numbers for which they have a text.</summary>
    // csharpier-ignore
    private static readonly Dictionary<string, int[]> Lists = new (string Members, int[] Numbers)[]
    {
        ("EventTitle EventDescription EventOpenReq EventVicReq EventRewardDesc StatisticsSubtitle", [0, 1]),
        ("DungeonName DungeonDescription", Span(0, 2)),
        ("StatueName StatueDes", Span(0, 3)),
        ("HelmOption GloveOption RingOption NotiS2", Span(0, 5)),
        ("BuildingName SwordOption BowOption StaffOption TowerStatName", Span(0, 9)),
        ("TowerName TowerDescription", Span(0, 10)),
        ("RaidTitle RaidDescription RaidOpenReq RaidVicReq GiftReward", Span(0, 15)),
        ("RaidAddInfo", [2, 3, 4, 8]),
        ("PackageName", Span(0, 4)),
        ("TroopPlacedAt", Span(1, 4)),
        ("ItemOptionNameNew", Span(0, 20)),
        ("ItemNameNew ItemDescriptionNew", ItemClasses),
        ("GrellName GrellCharacteristics", Span(0, 30)),
        ("GrellBossName", Span(0, 36)),
        ("ConquerTitle ConquerDescription", Span(0, 35)),
        ("ConquerStartDialog", Span(1, 35)),
        ("ConquerEndDialog", Span(2, 35)),
        ("TutorialDialog", Span(0, 27)),
        ("TutorialTooltip", Span(0, 47)),
        ("StatPageName", Span(0, 4)),
        ("StatName StatDescription", Span(0, 43)),
        ("HeroName HeroStory", Span(0, 79)),
        ("SkillName SkillDescription SkillDescriptionAtStar", Span(0, 114)),
        ("ItemName ItemDescription", [0, 1]),
    }.SelectMany(list => list.Members.Split(' ').Select(member => (member, list.Numbers))).ToDictionary();

    public static TheoryData<string> Languages => [.. Lang.Codes];

    [Theory, MemberData(nameof(Languages))]
    public void EveryMemberAnswersAWellFormedText(string code)
    {
        // These objects are built for their side effect: the checks below read the troop and skill
        // data back through the static Instance properties, so they must exist before the walk
        // starts.
        World.Root.AddChild("Skills").Add<SkillDataController>();
        _ = new TroopManager { heroDatas = new GameData().heroDataList };
        _ = new UIManager();

        Platform.Current.Config.Community = "https://community.example/";

        // Only the Chinese and Japanese tables name the offer packages; elsewhere the name is empty.
        string[] absent = code is "CH" or "CHT" or "JP" ? [] : [nameof(Lang.PackageName)];
        // The absent members leave the list here, because their empty answer would fail the later
        // check that a text holds something other than white space.
        var answers = Walk(Lang.Of(code)).Where(answer => !absent.Contains(answer.Member)).ToList();

        // The walk reaches every member, and every row of the game's own tables.
        Assert.Equal(
            Members.Select(member => member.Name).Except(absent).Distinct(),
            answers.Select(answer => answer.Member).Distinct()
        );
        // An absent name must really be empty. Once a language gains package names, this fails and
        // the exception above has to go.
        Assert.All(absent, _ => Assert.Equal("", Lang.Of(code).PackageName(0)));
        // The lower bound catches a reflection filter that quietly stops finding members, which
        // the comparison above would miss since both of its sides use Members. Property getters
        // count as methods here.
        Assert.True(Members.Count() > 538);
        // These equalities compare whole sequences, so a hero, skill or enum value added to the
        // game fails here until its range in Lists grows, and the walk then asks for its text.
        Assert.Equal(Span(0, TroopManager.Instance.heroDatas.Count - 1), Lists[nameof(Lang.HeroName)]);
        Assert.Equal(Span(0, SkillDataController.Instance.skillDatas.Count - 1), Lists[nameof(Lang.SkillName)]);
        Assert.Equal(Numbers<Stat>(), Lists[nameof(Lang.StatName)]);
        Assert.Equal(Numbers<Grell>(), Lists[nameof(Lang.GrellName)]);
        Assert.Equal(Numbers<King>(), Lists[nameof(Lang.GrellBossName)]);
        // The first argument is the permitted superset: each Talk and Tip value needs a number in
        // its list, while the list may hold numbers that the enum lacks.
        Assert.Subset(Lists[nameof(Lang.TutorialDialog)].ToHashSet(), Numbers<Talk>().ToHashSet());
        Assert.Subset(Lists[nameof(Lang.TutorialTooltip)].ToHashSet(), Numbers<Tip>().ToHashSet());
        Assert.All(answers, answer => Assert.Matches(@"\S", answer.Text));
        // The pattern is anchored at both ends, so only a text that consists entirely of such a
        // word fails; a sentence that contains "unknown" passes.
        Assert.All(
            answers.Where(answer => Lists.ContainsKey(answer.Member)),
            answer => Assert.DoesNotMatch("^([Uu]nknown|undefined|null)$", answer.Text)
        );
        // With well-formed colour pairs removed, a remaining brace, angle bracket, pipe or
        // backslash is markup that a player would see, such as a "{0}" that was never filled in.
        Assert.All(answers, answer => Assert.DoesNotMatch(@"[{}<>|\\]|^@", WithoutTagPairs(answer.Text)));
        // Runes keep a character outside the basic plane whole, where chars would split it in two.
        // The font manager asks the fonts of the machine that runs the test, so the result depends
        // on what is installed there.
        var letters = answers.SelectMany(answer => answer.Text.EnumerateRunes()).Distinct();
        Assert.All(
            letters.Where(letter => letter.Value != '\n'),
            letter => Assert.NotNull(SKFontManager.Default.MatchCharacter(letter.Value))
        );
    }

    /// <summary>
    /// Compares the placeholders and line separators of each translation with the English. Skeleton
    /// keeps only an opening brace with its first character, and each pipe, then sorts them, so a
    /// translation may reorder its placeholders but not drop or add one: "{1} of {0}|Go" becomes
    /// "{0{1|". The key is part of the compared pair so that a failure names the text.
    /// </summary>
    [Theory, MemberData(nameof(Languages))]
    public void TranslationsKeepTheFiguresAndLinesOfTheEnglish(string code)
    {
        var (english, table) = (TextTable.Of("EN"), TextTable.Of(Lang.Of(code).Code));
        var keys = File("EN").Keys.Except(SkillsWithOtherFigures(code).Select(skill => $"SkillDescription.{skill}"));

        Assert.All(keys, key => Assert.Equal((key, Skeleton(english.Find(key)!)), (key, Skeleton(table.Find(key)!))));

        static string Skeleton(string text) =>
            string.Concat(Regex.Matches(text, @"\{\w|\|").Select(mark => mark.Value).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Digits written out in the English must also occur in the translation, which may have more.
    /// Tags and placeholders are removed first, so colour codes do not count, and separators
    /// between digits go too: "1,500" and "1.500" both become "1500". Except also drops repeats, so
    /// a number needs to appear only once.
    /// </summary>
    [Theory, MemberData(nameof(Languages))]
    public void TranslationsStateTheNumbersThatTheEnglishSpellsOut(string code)
    {
        var (english, table) = (TextTable.Of("EN"), TextTable.Of(Lang.Of(code).Code));

        Assert.DoesNotContain(
            File("EN").Keys,
            key => Numbers(english.Find(key)!).Except(Numbers(table.Find(key)!)).Any()
        );

        // Many languages say "a" for 1, and they differ in their separators.
        static IEnumerable<string> Numbers(string text) =>
            Regex
                .Matches(Regex.Replace(text, @"<[^>]*>|\{[^}]*\}|(?<=\d)[.,](?=\d)", ""), @"\d+")
                .Select(number => number.Value)
                .Except(["1"]);
    }

    /// <summary>
    /// Each language's glossary gives a thing one name: the text of its key. Stories and descriptions that name the
    /// thing in English name it so in the translation too.
    /// </summary>
    [Theory, MemberData(nameof(Languages))]
    public void TextsNameEachThingAsTheGlossaryDoes(string code)
    {
        var (english, glossary) = (Glossary("EN"), Glossary(Lang.Of(code).Code));
        var (table, translation) = (TextTable.Of(Lang.Of(code).Code), File(Lang.Of(code).Code));
        // The dot belongs to each prefix, so that only rows of that very list match and not those
        // of a longer list name.
        string[] written =
        [
            "HeroStory.",
            "ItemDescriptionNew.",
            "ConquerDescription.",
            "RaidDescription.",
            "DungeonDescription.",
        ];

        // Both glossaries need the same keys, since the query below looks up each entry of one in
        // the other.
        Assert.Equal(english.Keys.Order(), glossary.Keys.Order());
        Assert.All(glossary, entry => Assert.Contains(entry.Value.Forms[0], AsRead(table.Find(entry.Key)!), Ignoring));
        // Pairs each glossary entry that is not a common word with the English prose that mentions
        // it, and keeps the pairs whose translation has none of the entry's forms. An English form
        // must start a word but may run on, so "golem" also finds "golems". In the translation a
        // form may stand anywhere, even inside a compound.
        var misnamed =
            from entry in glossary
            where !entry.Value.IsCommonWord
            from text in File("EN").Where(text => written.Any(list => text.Key.StartsWith(list)))
            where
                english[entry.Key]
                    .Forms.Any(form => Regex.IsMatch(text.Value, $@"(?<!\p{{L}}){Regex.Escape(form)}", Options))
            where !entry.Value.Forms.Any(form => AsRead(translation[text.Key]).Contains(form, Ignoring))
            select $"{text.Key} does not name {entry.Key}";
        Assert.Empty(misnamed);
    }

    [Fact]
    public void EveryLineOfADialogueHasASpeaker()
    {
        // A cast row lists speakers separated by spaces, and its key without "Cast" is the key of
        // the dialogue, whose lines are separated by pipes. A cast of three names therefore needs
        // a text with two pipes.
        var (english, casts) = (File("EN"), File("Shared").Where(row => row.Key.Contains("Cast.")));

        Assert.All(
            casts,
            cast => Assert.Equal(cast.Value.Split(' ').Length, english[cast.Key.Replace("Cast", "")].Split('|').Length)
        );
    }

    /// <summary>
    /// Only keys missing from the translation fail; keys that it has beyond the English are
    /// allowed.
    /// </summary>
    [Theory, MemberData(nameof(Languages))]
    public void NothingIsLeftInEnglish(string code) =>
        Assert.Empty(File("EN").Keys.Except(File(Lang.Of(code).Code).Keys));

    /// <summary>
    /// Beyond the English keys, the Chinese and Japanese tables hold the same further texts, the shop's words among
    /// them, each in its own file and none blank.
    /// </summary>
    [Fact]
    public void ChineseAndJapaneseHoldTheSameFurtherTexts()
    {
        var tables = ((string[])["CH", "CHT", "JP"]).Select(File).ToList();
        var further = tables
            .Select(table => table.Keys.Where(key => !key.Contains('.')).Except(File("EN").Keys).Order().ToList())
            .ToList();

        // The four known keys prove that the first list is not empty, since three empty lists
        // would pass the comparison that follows.
        Assert.All((string[])["SSSGuardianStone", "NoAdsName", "A30", "Day"], key => Assert.Contains(key, further[0]));
        Assert.All(further, keys => Assert.Equal(further[0], keys));
        Assert.All(tables, table => Assert.All(further[0], key => Assert.Matches(@"\S", table[key])));
    }

    /// <summary>
    /// Skill 52 shows its duration in English and the time between its hits elsewhere; the Japanese 5 has no range
    /// note.
    /// </summary>
    private static int[] SkillsWithOtherFigures(string code) => code == "JP" ? [5, 52] : [52];

    /// <summary>Throws if the file has a key twice.</summary>
    private static Dictionary<string, string> File(string name) => TextTable.Read(name).ToDictionary();

    private const StringComparison Ignoring = StringComparison.OrdinalIgnoreCase;

    /// <summary>The text as a reader sees it on one line: a soft hyphen shows only where a line ends on it.</summary>
    private static string AsRead(string text) => text.Replace("\u00AD", "");

    private const RegexOptions Options = RegexOptions.IgnoreCase;

    /// <summary>Key=name|inflection|...; a key after ~ is a common word that prose may also use plainly.</summary>
    private static Dictionary<string, (bool IsCommonWord, string[] Forms)> Glossary(string file)
    {
        // The glossary is an embedded resource, and a missing one gives a null stream, hence the
        // throw. A line is split at its first equals sign only: "~Gate=gate|gates" gives the key
        // Gate, marked as common, with two forms. A repeated key throws.
        using var stream = typeof(TextTableTests).Assembly.GetManifestResourceStream($"Glossary/{file}");
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException($"There is no glossary {file}."));
        return reader
            .ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('=', 2))
            .ToDictionary(entry => entry[0].TrimStart('~'), entry => (entry[0].StartsWith('~'), entry[1].Split('|')));
    }

    /// <summary>
    /// Both ends are included: Span(300, 305) gives six numbers.
    /// </summary>
    private static int[] Span(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    /// <summary>
    /// Accepts three or four hex pairs and no tag inside, so a malformed or nested tag stays in the
    /// text for the caller to report. "&lt;color=#FF0000&gt;5&lt;/color&gt;" becomes "5".
    /// </summary>
    private static string WithoutTagPairs(string text) =>
        Regex.Replace(text, "<color=#(?:[0-9a-fA-F]{2}){3,4}>([^<]*)</color>", "$1");

    /// <summary>
    /// The filter takes instance members that Lang itself declares, so inherited ones stay out. A
    /// string is a sequence of chars, not of strings, and therefore needs its own test.
    /// </summary>
    private static IEnumerable<MethodInfo> Members =>
        from member in typeof(Lang).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        where member.ReturnType == typeof(string) || member.ReturnType.IsAssignableTo(typeof(IEnumerable<string>))
        select member;

    /// <summary>
    /// The cast unboxes, so an enum based on byte, for example, would throw here. Values come in
    /// ascending order, as the comparisons with Lists require.
    /// </summary>
    private static int[] Numbers<T>()
        where T : struct, Enum => [.. Enum.GetValuesAsUnderlyingType<T>().Cast<int>()];

    /// <summary>
    /// A member that returns a sequence yields one row per text. A null answer becomes an empty
    /// text, which the caller's check then reports, while an empty sequence yields no row and shows
    /// up as a member not reached.
    /// </summary>
    private static IEnumerable<(string Member, string Text)> Walk(Lang lang) =>
        from member in Members
        from arguments in Arguments(member)
        let answer = member.Invoke(lang, arguments)
        from text in answer as IEnumerable<string> ?? [(string?)answer ?? ""]
        select (member.Name, text);

    /// <summary>
    /// Builds each combination of arguments, starting from one empty call and multiplying it by the
    /// values of each parameter in turn. Three numbers and three rarenesses give nine calls; a
    /// member without parameters keeps the single empty call.
    /// </summary>
    private static IEnumerable<object[]> Arguments(MethodInfo member) =>
        member
            .GetParameters()
            .Aggregate<ParameterInfo, IEnumerable<object[]>>(
                [
                    [],
                ],
                (calls, next) => from call in calls from value in Values(next) select (object[])[.. call, value]
            );

    /// <summary>
    /// The order of the cases matters: a first parameter takes its numbers from Lists whatever its
    /// name is. A parameter without a rule gets 1 converted to its type, so a string receives "1",
    /// and a type that cannot be converted throws.
    /// </summary>
    private static IEnumerable<object> Values(ParameterInfo parameter) =>
        parameter switch
        {
            { Position: 0 } when Lists.TryGetValue(parameter.Member.Name, out var numbers) => numbers.Cast<object>(),
            { Name: "itemClass" or "rareness" } => [0, 1, 2],
            { Name: "star" } => Span(1, HeroData.MaxStar).Cast<object>(),
            _ => [Convert.ChangeType(1, parameter.ParameterType)],
        };
}
