/*
 * Shows a grid of portraits for each of four kinds of monster and, beside it, a panel with the
 * details of the portrait pressed. SetUp takes templates and sprites, fills the normal and
 * summoned grids, and leaves the dungeon and boss grids to MonsterTypeSelect, which fills each
 * when it is first opened. A press runs one of the four page methods, which gather sprite,
 * template and text for an index and hand them to Display. The static tables, the template lists
 * and the sprite lists are matched by index alone, so they must share one order. Display also
 * records the shown entry in stat and type.
 */
using System.Globalization;

namespace Quarnhold.Game;

/// <summary>
/// The encyclopedia's monster pages, each a list of portraits, and the detail of the monster chosen: its name, grade,
/// kind, boss mark, description and the stats its template holds, with their growth per level.
/// </summary>
public sealed class MonsterInfo : Widget
{
    /// <summary>
    /// These index lists, Scroll, EntryLogLines and TypeOf. They are not the numbers
    /// MonsterTypeSelect takes: there 2 means the boss page and 4 the summoned page, while here
    /// Boss is 3 and Summoned is 2.
    /// </summary>
    public const int Normal = 0,
        Dungeon = 1,
        Summoned = 2,
        Boss = 3;

    /// <summary>
    /// The value is the index into GradeColours and GradeNames, so the three must change together.
    /// The order counts too, since SetMonType treats grades up to NormalGrade as pale chips.
    /// </summary>
    private const int Lowclass = 0,
        NormalGrade = 1,
        Unique = 2,
        Legendary = 3,
        Mythic = 4;
    /// <summary>
    /// The value is the index into KindNames; Siege, 7, reads the eighth entry there.
    /// </summary>
    private const int Tanker = 0,
        Archer = 1,
        Mage = 2,
        Melee = 3,
        Ranged = 4,
        Suicide = 5,
        Air = 6,
        Siege = 7;

    /// <summary>
    /// Used for the cells of the grids and for the buttons laid in them, so both keep the same
    /// size.
    /// </summary>
    private const float Thumb = 132;

    /// <summary>The grade, kind and boss mark of each Grell, by kind.</summary>
    // csharpier-ignore
    private static readonly (int Grade, int Kind, bool Boss)[] NormalTypes =
    [
        (Lowclass, Melee, false), (Lowclass, Ranged, false), (Lowclass, Ranged, false), (Lowclass, Melee, false),
        (NormalGrade, Melee, false), (NormalGrade, Melee, false), (NormalGrade, Melee, false), (NormalGrade, Melee, false),
        (Unique, Melee, false), (Unique, Suicide, false), (Unique, Melee, false), (Unique, Melee, false),
        (NormalGrade, Air, false), (Unique, Air, false), (Unique, Air, false), (Unique, Air, false), (Unique, Air, false),
        (Legendary, Air, false), (Legendary, Melee, false), (Legendary, Air, false), (Legendary, Melee, true),
        (Legendary, Archer, false), (Legendary, Tanker, false), (Legendary, Mage, false),
        (Legendary, Siege, false), (Legendary, Siege, false), (Legendary, Siege, false), (Legendary, Melee, false),
        (Legendary, Siege, false), (Legendary, Siege, false), (Legendary, Siege, false),
    ];

    /// <summary>Each dungeon monster: its name, the dungeon it lives in, its grade and kind, and its boss mark.</summary>
    // csharpier-ignore
    private static readonly (Func<string> Name, int Habitat, int Grade, int Kind, bool Boss)[] DgTypes =
    [
        .. Run(() => Lang.Get.Skeleton, 0, (Lowclass, Tanker), (NormalGrade, Tanker), (Unique, Tanker), (Legendary, Tanker), (NormalGrade, Archer), (Unique, Archer), (Legendary, Mage)),
        .. Boss1(() => Lang.Get.SkeletonKing, 0),
        .. Run(() => Lang.Get.Gobline, 0, (Lowclass, Tanker), (NormalGrade, Tanker), (Unique, Tanker), (Legendary, Tanker), (NormalGrade, Archer), (Unique, Archer), (Legendary, Mage)),
        .. Boss1(() => Lang.Get.GolbinKing, 0),
        .. Boss1(() => Lang.Get.Minotaur, 0),
        .. Run(() => Lang.Get.Mummy, 1, (Lowclass, Tanker), (NormalGrade, Tanker), (Unique, Tanker), (Legendary, Tanker), (NormalGrade, Archer), (Unique, Archer)),
        .. Run(() => Lang.Get.ChampionMummy, 1, (Legendary, Tanker)),
        .. Run(() => Lang.Get.Gaiga, 1, (Legendary, Tanker)),
        .. Run(() => Lang.Get.Troca, 1, (Legendary, Mage)),
        .. Run(() => Lang.Get.Bakira, 1, (Legendary, Tanker)),
        (() => Lang.Get.LordDesert, 1, Lowclass, Tanker, true),
        .. Run(() => Lang.Get.EnragedSkeleton, 0, (NormalGrade, Archer), (Unique, Tanker), (Legendary, Tanker), (NormalGrade, Archer), (Unique, Archer), (Legendary, Mage)),
        .. Boss1(() => Lang.Get.EnragedSkeletonKing, 0),
        .. Run(() => Lang.Get.EnragedGoblin, 0, (Lowclass, Tanker), (NormalGrade, Tanker), (Unique, Tanker), (Legendary, Tanker), (NormalGrade, Archer), (Unique, Archer), (Legendary, Mage)),
        .. Boss1(() => Lang.Get.EnragedGoblinKing, 0),
        .. Boss1(() => Lang.Get.Cyclops, 0),
        .. Run(() => Lang.Get.EnragedMummy, 1, (Lowclass, Tanker), (NormalGrade, Tanker), (Unique, Tanker), (Legendary, Tanker), (NormalGrade, Archer), (Unique, Archer)),
        .. Run(() => Lang.Get.EnragedChampionMummy, 1, (Legendary, Tanker)),
        .. Run(() => Lang.Get.EnragedGaiga, 1, (Legendary, Tanker)),
        .. Run(() => Lang.Get.EnragedTroca, 1, (Legendary, Mage)),
        .. Run(() => Lang.Get.EnragedBakira, 1, (Legendary, Tanker)),
        .. Boss1(() => Lang.Get.EnragedLordDesert, 1),
    ];

    /// <summary>Each summoned unit: its grade and kind, the hero who calls it, and its name.</summary>
    // csharpier-ignore
    private static readonly (int Grade, int Kind, int Summoner, Func<string> Name)[] SummonedTypes =
    [
        (NormalGrade, Tanker, 49, () => Lang.Get.Skeleton),
        (Unique, Tanker, 24, () => Lang.Get.Skeleton),
        (Legendary, Tanker, 60, () => Lang.Get.SpiritofTree),
        (Mythic, Tanker, 76, () => Lang.Get.SkillName(108)),
        (Mythic, Tanker, 76, () => Lang.Get.SkillName(108)),
        (Mythic, Archer, 76, () => Lang.Get.SkillName(108)),
        (Mythic, Mage, 76, () => Lang.Get.SkillName(108)),
        (Mythic, Tanker, 76, () => Lang.Get.SkillName(108)),
        (Mythic, Tanker, 69, () => Lang.Get.SkillName(94)),
    ];

    /// <summary>Each raid boss entry: its grade and kind, its raid and the phase whose boss it shows.</summary>
    // csharpier-ignore
    private static readonly (int Grade, int Kind, int Raid, int Phase)[] BossTypes =
    [
        (NormalGrade, Ranged, 0, 0), (NormalGrade, Melee, 1, 0), (Unique, Melee, 2, 0), (Unique, Melee, 3, 0),
        (Unique, Melee, 4, 0), (Legendary, Ranged, 5, 0), (Legendary, Ranged, 6, 0), (Legendary, Ranged, 7, 0),
        (Legendary, Melee, 8, 0), (Legendary, Melee, 9, 0),
        (Legendary, Mage, 10, 0), (Legendary, Archer, 10, 5), (Legendary, Tanker, 10, 8),
        (Mythic, Melee, 11, 0), (Mythic, Melee, 12, 0), (Mythic, Melee, 13, 0), (Mythic, Melee, 14, 0),
        (Mythic, Melee, 15, 0),
    ];

    /// <summary>
    /// Makes one entry for each form, with the name and habitat shared and the boss mark off. The
    /// order of the forms sets the indexes: the seven forms of the first Skeleton run become
    /// entries 0 to 6, which puts SkeletonKing at 7. Adding a form in the middle shifts the later
    /// entries against MonsterDg and MonThumDg.
    /// </summary>
    private static (Func<string>, int, int, int, bool)[] Run(
        Func<string> name,
        int habitat,
        params (int Grade, int Kind)[] forms
    ) => [.. forms.Select(form => (name, habitat, form.Grade, form.Kind, false))];

    /// <summary>
    /// Returns an array of one, so that a boss can be spread into the table in the same way as a
    /// run. The grade and kind are fixed at Legendary and Tanker; a boss with others has to be
    /// written out as a full entry.
    /// </summary>
    private static (Func<string>, int, int, int, bool)[] Boss1(Func<string> name, int habitat) =>
        [(name, habitat, Legendary, Tanker, true)];

    /// <summary>
    /// One colour for each grade, from Lowclass to Mythic.
    /// </summary>
    private static readonly Colour[] GradeColours =
    [
        Colour.Hex(0xB1FFC0),
        Colour.Hex(0xF5B558),
        Colour.Hex(0x0080FF),
        Colour.Hex(0xBC00FF),
        Colour.Hex(0x8E1600),
    ];

    /// <summary>
    /// Functions rather than strings, so the text is looked up in Lang when a label asks for it and
    /// not once when the class loads.
    /// </summary>
    private static readonly Func<string>[] GradeNames =
    [
        () => Lang.Get.Lowclass,
        () => Lang.Get.Normal,
        () => Lang.Get.Unique,
        () => Lang.Get.Legendary,
        () => Lang.Get.Mythic,
    ];

    /// <summary>
    /// In the order of the kind constants, since KindName indexes straight into it.
    /// </summary>
    private static readonly Func<string>[] KindNames =
    [
        () => Lang.Get.Tanker,
        () => Lang.Get.Archer,
        () => Lang.Get.Mage,
        () => Lang.Get.MeleeType,
        () => Lang.Get.RangedType,
        () => Lang.Get.SuicideType,
        () => Lang.Get.AirUnit,
        () => Lang.Get.SiegeEngine,
    ];

    // The lower grades' chips are pale: their names are dark there, and ringed in white, since a dark ring would close
    // up the letters into one blot.
    private static readonly TextStyle OnDarkChip = Theme.Text(28).Style;
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// OnDarkChip, which it copies.
    /// </summary>
    private static readonly TextStyle OnPaleChip = OnDarkChip with { Colour = Theme.Ink, OutlineColour = Colour.White };

    /// <summary>
    /// One grid for each page constant, in that order. They are created before the constructor body
    /// runs, which wraps each in a scroll area.
    /// </summary>
    private readonly Grid[] lists = [.. Enumerable.Range(0, 4).Select(_ => new Grid(3, new(Thumb), 12))];

    public MonsterInfo()
    {
        // Three tabs, whose indexes 0, 1 and 2 go unchanged to MonsterTypeSelect as normal,
        // dungeon and boss. The summoned page has no tab here and is reached only by calling
        // MonsterTypeSelect(4).
        MonTypeBtn = new Tabs(() => Lang.Get.Normal, () => Lang.Get.Infinity, () => Lang.Get.Boss);
        foreach (var (i, button) in MonTypeBtn.Tab.Index())
            button.Name = $"MonTypeBtn{i}";
        // Both properties hold the same object, so hiding one hides the other.
        MonTypeBtnG = MonTypeBtn;
        // Keeps the order of lists, so that a page constant picks the matching scroll area.
        Scroll = [.. lists.Select(list => Theme.Scroll(list).Fill())];
        MonTypeBtn.Chosen += page =>
        {
            Log.Info("MonTypeBtn....");
            SoundManager.Instance.SPlayUI();
            MonsterTypeSelect(page);
        };
        // SetMonType relies on this order: 0 is the grade, 1 the kind and 2 the boss mark.
        Class = [Theme.Text(28), Theme.Text(28), Theme.Text(28).Coloured(Theme.Danger)];
        // The plate is white to light grey because the colour comes from the tint that SetMonType
        // sets for each grade.
        GradeChip = new Image(new Plate(Colour.Hex(0xFFFFFF), Colour.Hex(0xD8D8D8)) { Rim = 0 }, Class[0]).Padded(
            new Edges(16, 4)
        );
        var boss = new Image(Plates.Slate with { Lip = 0 }, Class[2]).Padded(new Edges(16, 4));
        BossMark = boss;
        // The value labels come from property initialisers, which run before this body, so they
        // already exist here.
        var stats = new Column(
            6,
            Stat(AtkValue, Icons.Sword, () => Lang.Get.AttackDamage),
            Stat(AsValue, Icons.AttackSpeed, () => Lang.Get.AttackSpeed),
            Stat(ArValue, Icons.Range, () => Lang.Get.AttackRange),
            Stat(HpValue, Icons.Heart, () => Lang.Get.Health),
            Stat(ArmorValue, Icons.Armour, () => Lang.Get.Armor)
        ).FillWidth();
        var portrait = new Image(Plates.Well, MonThumDetail.Fill()).Padded(8).Sized(220);
        var heading = new Column(
            10,
            MonsterName.Aligned(Anchor.Left).FillWidth(),
            new Row(10, GradeChip, Class[1], boss)
        ).FillWidth();
        MonseterInfoPanel = Theme
            .Well(
                new Column(
                    Theme.Gap,
                    new Row(Theme.Gap, portrait, heading).FillWidth(),
                    MonDes.FillWidth(),
                    stats
                ).Fill()
            )
            .Sized(760, null)
            .FillHeight();
        // The four scroll areas share one space and each fills it, so MonsterTypeSelect has to
        // keep no more than one of them active.
        var pages = new Column(Theme.Gap, MonTypeBtnG.FillWidth(), new Widget(Scroll).Fill()).Fill();
        this.With(new Row(Theme.Gap, pages, MonseterInfoPanel).Fill());
        // The panel stays hidden until Display shows it for a chosen entry.
        MonseterInfoPanel.Hide();
    }

    public Tabs MonTypeBtn { get; }

    /// <summary>The row of type buttons, hidden on the summoned tab.</summary>
    public Widget MonTypeBtnG { get; }

    /// <summary>The list areas: normal, dungeon, boss, and the summoned page.</summary>
    public IReadOnlyList<ScrollView> Scroll { get; }

    public Image MonseterInfoPanel { get; }
    public Image MonThumDetail { get; } = new();
    public Label MonsterName { get; } = Theme.Title();

    /// <summary>The grade, kind and boss mark labels.</summary>
    public IReadOnlyList<Label> Class { get; }

    public Image GradeChip { get; }
    public Widget BossMark { get; }
    public Label MonDes { get; } = Theme.Body().Coloured(Theme.Muted);
    public Label AtkValue { get; } = StatText();
    public Label AsValue { get; } = StatText();
    public Label ArValue { get; } = StatText();
    public Label HpValue { get; } = StatText();
    public Label ArmorValue { get; } = StatText();

    public IReadOnlyList<Template> Monster { get; private set; } = [];
    public IReadOnlyList<Template> MonsterDg { get; private set; } = [];
    public IReadOnlyList<Template> MonsterSummoned { get; private set; } = [];
    public IReadOnlyList<Sprite> MonThum { get; private set; } = [];
    public IReadOnlyList<Sprite> MonThumDg { get; private set; } = [];
    public IReadOnlyList<Sprite> MonThumSummoned { get; private set; } = [];
    public IReadOnlyList<Sprite> MonThumBoss { get; private set; } = [];

    /// <summary>
    /// These four lists are built anew from the grid's children at each read. The dungeon and boss
    /// ones are empty until their page has been opened once, because their buttons do not exist
    /// before that.
    /// </summary>
    public IReadOnlyList<Button> MonBtnNormal => [.. lists[Normal].Children.OfType<Button>()];
    public IReadOnlyList<Button> MonBtnDg => [.. lists[Dungeon].Children.OfType<Button>()];
    public IReadOnlyList<Button> MonBtnSummoned => [.. lists[Summoned].Children.OfType<Button>()];
    public IReadOnlyList<Button> MonBtnBoss => [.. lists[Boss].Children.OfType<Button>()];

    /// <summary>
    /// The stats of the entry shown last; null when that entry has no template or its template has
    /// no StatController.
    /// </summary>
    public StatController? stat { get; private set; }
    public bool isLoadedDg { get; private set; }
    public bool isLoadedBoss { get; private set; }

    /// <summary>The shown monster's grade, kind and boss flag.</summary>
    public int[] type { get; } = new int[3];

    /// <summary>
    /// The counts follow the tables, but the range checks in the lookups below use the literals 31,
    /// 55, 9 and 18. A new table entry needs its literal raised as well, or the lookups treat it as
    /// out of range.
    /// </summary>
    public static int NormalCount => NormalTypes.Length;
    public static int DungeonCount => DgTypes.Length;
    public static int SummonedCount => SummonedTypes.Length;
    public static int BossCount => BossTypes.Length;

    /// <summary>Takes the monsters and their portraits, and lays out the normal and summoned lists.</summary>
    public void SetUp(
        IReadOnlyList<Template> monster,
        IReadOnlyList<Sprite> thumbs,
        IReadOnlyList<Template> dungeon,
        IReadOnlyList<Sprite> dungeonThumbs,
        IReadOnlyList<Template> summoned,
        IReadOnlyList<Sprite> summonedThumbs,
        IReadOnlyList<Sprite> bossThumbs
    )
    {
        (Monster, MonThum, MonsterDg, MonThumDg, MonsterSummoned, MonThumSummoned, MonThumBoss) = (
            monster,
            thumbs,
            dungeon,
            dungeonThumbs,
            summoned,
            summonedThumbs,
            bossThumbs
        );
        // Fill adds buttons without clearing the grid, so a page must be filled once only. The
        // dungeon and boss pages wait for their first opening, guarded by their isLoaded flags.
        Fill(Normal, MonThum, DisplayMonsterDetailNormal);
        Fill(Summoned, MonThumSummoned, DpMonsSummoned);
        MonsterTypeSelect(0);
        // Puts entry 0 into the panel so that its labels hold something before the first press.
        // Display shows the panel, so the Hide has to come after it.
        DisplayMonsterDetailNormal(0);
        MonseterInfoPanel.Hide();
    }

    /// <summary>Shows a page's list: 0 normal, 1 dungeon, 2 boss, 3 none, 4 summoned.</summary>
    public void MonsterTypeSelect(int i)
    {
        // Other numbers leave the current page as it is.
        if (i is < 0 or > 4)
            return;
        if (i == 1 && !isLoadedDg)
        {
            // Set so that later visits skip Fill, which would add the same buttons a second time.
            isLoadedDg = true;
            Fill(Dungeon, MonThumDg, DisplayMonsterDetailDg);
        }
        if (i == 2 && !isLoadedBoss)
        {
            isLoadedBoss = true;
            Fill(Boss, MonThumBoss, DpMonsBoss);
        }
        // Translates the caller's number into a page constant: 2 gives Boss, which is 3, and 4
        // gives Summoned, which is 2. For 3 the result is -1, which matches no scroll area and so
        // hides them all.
        int shown = i switch
        {
            0 => Normal,
            1 => Dungeon,
            2 => Boss,
            4 => Summoned,
            _ => -1,
        };
        foreach (var (page, scroll) in Scroll.Index())
            scroll.SetActive(page == shown);
        // Only 0 to 2 have a tab, so 3 and 4 leave the selected tab unchanged.
        if (i < 3)
            MonTypeBtn.Selected = i;
    }

    /// <summary>
    /// An index past the end of the sprites or templates gives null for either, and Display copes
    /// with both. The name and description are passed as functions and read from Lang by the
    /// labels.
    /// </summary>
    public void DisplayMonsterDetailNormal(int i) =>
        Display(
            Normal,
            i,
            MonThum,
            Monster.ElementAtOrDefault(i),
            () => Lang.Get.GrellName(i),
            () => Lang.Get.GrellCharacteristics(i).TrimEnd()
        );

    public void DisplayMonsterDetailDg(int i) =>
        Display(Dungeon, i, MonThumDg, MonsterDg.ElementAtOrDefault(i), () => DgMonName(i), () => DgDes(i));

    public void DpMonsSummoned(int i) =>
        Display(
            Summoned,
            i,
            MonThumSummoned,
            MonsterSummoned.ElementAtOrDefault(i),
            () => SummonedName(i),
            () => SummonedDes(i)
        );

    /// <summary>
    /// SetUp receives sprites for the bosses but no templates; those are looked up in the wave data
    /// on each call. Entries 10, 11 and 12 share raid 10 and so show the same title and
    /// description, but take their stats from phases 0, 5 and 8.
    /// </summary>
    public void DpMonsBoss(int i) =>
        Display(Boss, i, MonThumBoss, BossTemplate(i), () => RaidName(i), () => BossDes(i));

    /// <summary>The template of a boss entry: its raid's boss of the entry's phase.</summary>
    public static Template? BossTemplate(int i) =>
        i is >= 0 and < 18
            ? WaveManager
                .Instance.mapData.raidMonsters.ElementAtOrDefault(BossTypes[i].Raid)
                ?.phases.ElementAtOrDefault(BossTypes[i].Phase)
            : null;

    /// <summary>The raid and phase of a boss entry.</summary>
    public static (int Raid, int Phase) BossOf(int i) => (BossTypes[i].Raid, BossTypes[i].Phase);

    /// <summary>
    /// An index outside the table gives an empty string instead of an exception, as in the other
    /// text lookups for dungeon, summoned and boss entries.
    /// </summary>
    public static string DgMonName(int i) => i is >= 0 and < 55 ? DgTypes[i].Name() : "";

    public static string DgDes(int i) =>
        i is >= 0 and < 55 ? $"{Lang.Get.Habitats}: {Lang.Get.DungeonName(DgTypes[i].Habitat)}" : "";

    public static string SummonedName(int i) => i is >= 0 and < 9 ? SummonedTypes[i].Name() : "";

    public static string SummonedDes(int i) =>
        i is >= 0 and < 9 ? $"{Lang.Get.Summoner}: {Lang.Get.HeroName(SummonedTypes[i].Summoner)}" : "";

    public static string RaidName(int i) => i is >= 0 and < 18 ? Lang.Get.RaidTitle(BossTypes[i].Raid) : "";

    public static string BossDes(int i) =>
        i is >= 0 and < 18 ? Lang.Get.RaidDescription(BossTypes[i].Raid).TrimEnd() : "";

    /// <summary>
    /// Clamps the grade, so 7 gives the Mythic colour and -1 the Lowclass one. GradeName and
    /// KindName do not clamp and throw on such values.
    /// </summary>
    public static Colour GetRarenessColor(int grade) => GradeColours[Math.Clamp(grade, 0, GradeColours.Length - 1)];

    public static string GradeName(int grade) => GradeNames[grade]();

    public static string KindName(int kind) => KindNames[kind]();

    /// <summary>The grade, kind and boss flag of an entry of a page; null outside the page.</summary>
    public static (int Grade, int Kind, bool Boss)? TypeOf(int page, int i) =>
        page switch
        {
            Normal when i is >= 0 and < 31 => NormalTypes[i],
            Dungeon when i is >= 0 and < 55 => (DgTypes[i].Grade, DgTypes[i].Kind, DgTypes[i].Boss),
            Dungeon => (Lowclass, Tanker, false),
            Summoned when i is >= 0 and < 9 => (SummonedTypes[i].Grade, SummonedTypes[i].Kind, false),
            Boss when i is >= 0 and < 18 => (BossTypes[i].Grade, BossTypes[i].Kind, true),
            _ => null,
        };

    /// <summary>Fills <see cref="type"/> for an entry of a page and shows the grade, kind and boss labels.</summary>
    public void SetMonType(int mode, int i)
    {
        // The pattern matches only when TypeOf returns a value. On null, type keeps the previous
        // entry's values and the labels below are drawn from those. A dungeon index outside the
        // table does not give null: TypeOf answers Lowclass, Tanker and no boss mark.
        if (TypeOf(mode, i) is var (grade, kind, boss))
            (type[0], type[1], type[2]) = (grade, kind, boss ? 1 : 0);
        // The bound functions capture these locals and not the type array, because the next call
        // overwrites the array.
        int shownGrade = type[0],
            shownKind = type[1];
        Class[0].Bind(() => GradeName(shownGrade));
        Class[0].Style = shownGrade <= NormalGrade ? OnPaleChip : OnDarkChip;
        GradeChip.Tint = GetRarenessColor(shownGrade);
        Class[1].Bind(() => KindName(shownKind));
        Class[2].Bind(() => Lang.Get.Boss);
        // Entries of the boss page carry the mark whatever their row says, since TypeOf sets it
        // for the whole page.
        BossMark.SetActive(type[2] == 1);
    }

    /// <summary>The five stat texts of a template's stats: attack, attack speed, range, health, armour.</summary>
    public static string[] StatTexts(StatController stat, string level)
    {
        // Puts the growth on a second line: a base of 120 with a term of 15 and the level word
        // "Level" gives "120", then "( +15 X Level )". Attack range is written without it, having
        // no term.
        string Grows(string value, string term) => $"{value}\n( +{term} X {level} )";
        return
        [
            Grows(Plain(stat.baseDamage), Plain(stat.termDamage)),
            Grows(General(stat.baseAttackSpeed), General(stat.termAttckSpeed)),
            General(stat.baseAttackRange),
            Grows(Plain(stat.baseHp), Plain(stat.termHp)),
            Grows(General(stat.baseArmor), General(stat.termArmor)),
        ];
    }

    /// <summary>The stats of a template, on its copy that never spawns.</summary>
    public static StatController? StatsOf(Template? template) => template?.Original.GetInChildren<StatController>();

    /// <summary>
    /// The "D" format exists only for whole numbers; a float passed here would throw a
    /// FormatException, so fractional stats go through General.
    /// </summary>
    private static string Plain<T>(T value)
        where T : IFormattable => value.ToString("D", CultureInfo.InvariantCulture);

    /// <summary>Six figures, so that a sum of steps such as 0.39999998 reads as the 0.4 it was meant to be.</summary>
    private static string General(float value) => value.ToString("G6", CultureInfo.InvariantCulture);

    /// <summary>
    /// The shared path of the four pages. It shows the panel and replaces each part of it, so
    /// nothing of the former entry is left when a sprite or template is missing.
    /// </summary>
    private void Display(
        int page,
        int i,
        IReadOnlyList<Sprite> thumbs,
        Template? template,
        Func<string> name,
        Func<string> des
    )
    {
        MonseterInfoPanel.Show();
        MonThumDetail.Sprite = thumbs.ElementAtOrDefault(i);
        stat = StatsOf(template);
        MonsterName.Bind(name);
        SetMonType(page, i);
        MonDes.Bind(des);
        // Without stats there must still be five blanks, because Zip stops at the shorter side and
        // an empty array would leave the former numbers standing.
        var texts = stat is null ? ["", "", "", "", ""] : StatTexts(stat, Lang.Get.Level);
        // Pairs labels and texts by position, so this order must match the one StatTexts returns.
        // The texts are fixed here, unlike the bound name and description, and change only at the
        // next Display.
        foreach (var (label, text) in new[] { AtkValue, AsValue, ArValue, HpValue, ArmorValue }.Zip(texts))
            label.Text = text;
    }

    /// <summary>The log line of a press on an entry of each page.</summary>
    private static readonly string[] EntryLogLines =
    [
        "MonBtnNormal....",
        "MonBtnDg....",
        "MonBtnSummoned....",
        "MonBtnBoss....",
    ];

    /// <summary>
    /// The number of buttons comes from the sprites, not the templates; a portrait without a
    /// template still gets a button, and its stats show blank.
    /// </summary>
    private void Fill(int page, IReadOnlyList<Sprite> thumbs, Action<int> display)
    {
        lists[page]
            .With(
                thumbs.Select(
                    (thumb, i) =>
                    {
                        // The name joins the page constant and the index, so the first boss
                        // portrait is Monster3_0.
                        var button = new Button(Plates.Entry, new Image(thumb).Fill()) { Name = $"Monster{page}_{i}" };
                        button.Padded(8).Sized(Thumb);
                        button.OnClick(() =>
                        {
                            Log.Info(EntryLogLines[page]);
                            display(i);
                        });
                        return button;
                    }
                )
            );
    }

    private static Label StatText() => Theme.Text(26).Aligned(Anchor.Right).Coloured(Theme.Cream);

    /// <summary>
    /// The caption fills the width left over, which pushes the value to the right edge of the row.
    /// </summary>
    private static Widget Stat(Label value, Sprite icon, Func<string> caption) =>
        new Row(
            12,
            Theme.Icon(icon, 40),
            Theme.Text(28, caption).Coloured(Theme.Muted).Aligned(Anchor.Left).FillWidth(),
            value
        ).FillWidth();
}
