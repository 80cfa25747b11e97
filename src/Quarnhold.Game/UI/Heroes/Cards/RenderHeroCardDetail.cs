/*
 * Shows one hero's record and offers the summon or star upgrade that its cards allow.
 * UpdateHeroCardDetail is the way in: it copies the record, fills the texts, swaps the model on
 * UIManager's shared stage, fills the skill blocks, then lets ShowButton choose between the button
 * and a warning. Nothing here follows later changes to the roster, so after one the caller has to
 * pass the record in again, as UIManager.UpdateHeroCardList does. The press itself goes to
 * GameManager.
 */
namespace Quarnhold.Game;

/// <summary>One hero of the collection: its model, story, skills and stars, and the button that summons or raises it.</summary>
public sealed class RenderHeroCardDetail : Image
{
    private const string Chinese = "CH";

    public RenderHeroCardDetail()
        : base(Plates.Panel)
    {
        // Assembled in the constructor because it takes JokerAmount, and a property initialiser
        // cannot read another instance member.
        Jokers = new Row(6, Theme.Icon(Icons.Cards, 48), JokerAmount);
        var heading = new Column(2, heroName, new Row(12, Rareness, Class, heroLevel)).FillWidth();
        var stage = new Image(Plates.Well, Model.Fill(), Stars.At(Anchor.Bottom, 0, -10)).Sized(null, 330).FillWidth();
        var skills = new Column(10, heroDescription.FillWidth(), Skill1, Skill2).FillWidth();
        DetailContent = Theme.Scroll(skills.At(Anchor.Top));
        var button = new Column(4, UpgradeStarBtn, LackCardText).At(Anchor.Centre);
        DetailContainer = new Column(
            10,
            heading,
            stage,
            new Image(Plates.Well, DetailContent.Fill()).Padded(10).Fill(),
            new Row(16, Jokers.At(Anchor.Centre), button).FillWidth()
        ).Fill();
        // Held, the joker cards say what they stand in for, and the stars what combining gives.
        Jokers.WithTooltip(() => Lang.Get.JokerTooltip);
        Stars.WithTooltip(() => Language.CombToolTip);
        this.With(DetailContainer).Padded(18);
        UpgradeStarBtn.Price.Icon.Sprite = Icons.Gem;
    }

    public Column DetailContainer { get; }

    /// <summary>The story and the skills, which every hero shown reads from the top.</summary>
    public ScrollView DetailContent { get; }
    public Label heroName { get; } = Theme.Title();
    public Label heroLevel { get; } = Theme.Text(28).Coloured(Theme.Gold);
    public Label Rareness { get; } = Theme.Text(28);
    public Label Class { get; } = Theme.Text(28).Coloured(Theme.Muted);
    public Label heroDescription { get; } = Theme.Note();
    public ModelView Model { get; } = new() { Eye = new(0, 3, 11), Focus = new(0, 2.3f, 0) };
    public Stars Stars { get; } = new(40);
    public SkillBlock Skill1 { get; } = new();
    public SkillBlock Skill2 { get; } = new();
    public PriceButton UpgradeStarBtn { get; } = new(Icons.Gem);
    public Label LackCardText { get; } = Theme.Warning();
    public Label JokerAmount { get; } = Theme.Text(32).Coloured(Theme.Gold);
    public Row Jokers { get; }

    /// <summary>The record that the panel shows.</summary>
    public HeroData Shown { get; private set; } = new();

    public static string GetRareness(int rareness) =>
        rareness switch
        {
            HeroData.Normal => Lang.Get.Normal,
            HeroData.Unique => Lang.Get.Unique,
            HeroData.Legendary => Lang.Get.Legendary,
            HeroData.Mythic => Lang.Get.Mythic,
            _ => Lang.Get.Unknown,
        };

    /// <summary>
    /// Null for a type without a class name, where GetRareness falls back to a text instead;
    /// callers must handle it.
    /// </summary>
    public static string? ClassOf(int heroType) =>
        heroType switch
        {
            HeroData.Melee => Lang.Get.Tanker,
            HeroData.Archer => Lang.Get.Archer,
            HeroData.Mage => Lang.Get.Mage,
            _ => null,
        };

    /// <summary>The hidden hero shows only its name and ranks until it has been found.</summary>
    public static bool IsHidden(HeroData hero) =>
        hero.heroIdx == GameManager.HiddenHero && TdManager.Instance.getHiddenHero1 != 1;

    public void UpdateHeroCardDetail(HeroData heroData)
    {
        // A shallow copy, so a value later assigned on the roster's record does not alter what
        // Shown says.
        var hero = Shown = heroData with { };
        bool hidden = IsHidden(hero);
        var ui = UIManager.Instance;
        heroName.Text = Lang.Get.HeroName(hero.heroIdx);
        heroLevel.Text = $"Lv. {hero.level}";
        Rareness.Text = GetRareness(hero.rareness);
        // Clamped so that a rareness out of range, which GetRareness names as unknown, still asks
        // for the colour of a rank that exists.
        Rareness.Colour = Theme.Rarity(Math.Clamp(hero.rareness, 0, HeroData.Mythic));
        if (ClassOf(hero.heroType) is { } heroClass)
            Class.Text = heroClass;
        heroDescription.Text = hidden ? "???" : Lang.Get.HeroStory(hero.heroIdx);

        // PutOnStage clears the container too, but it is skipped for the hidden hero, and the
        // model shown before would then stay in view.
        Pool.ReturnChildren(ui.hcHeroesContainer);
        if (!hidden)
            ui.PutOnStage(ui.hcHeroesContainer, hero);
        // Set at each fill rather than in the constructor: this panel is created by a UIManager
        // property initialiser, before hcCardStage can have been assigned.
        Model.Subject = ui.hcCardStage;

        // Both blocks go first, since the loop reaches only as many as the hero has skills: with
        // one skill, Skill2 would otherwise keep the last hero's.
        Skill1.Hide();
        Skill2.Hide();
        foreach (var (index, skill) in hero.skills.Take(2).Index())
        {
            var block = index == 0 ? Skill1 : Skill2;
            block.Show(skill, hero.heroIdx);
            // Comes after Show, so that the question marks and the empty icon replace what the
            // block was given there.
            if (hidden)
                (block.SkillName.Text, block.Description.Text, block.Icon.Sprite) = ("???", "???", null);
            else
                block.Description.Bind(() => SkillText(skill, hero.heroIdx));
        }
        Stars.Count = hidden ? 0 : hero.star;
        Stars.SetActive(!hidden);
        ShowButton(hero);
        DetailContent.Scrolled = 0;
        ShowJokers();
    }

    /// <summary>Writes the joker cards held.</summary>
    public void ShowJokers() => JokerAmount.Text = $"X {GameManager.Instance.heroJokerCard}";

    public void TurnOffDetail() => DetailContainer.Hide();

    /// <summary>The Chinese table writes the cooldown in English; the card says it in Chinese.</summary>
    private static string SkillText(int skill, int heroIdx)
    {
        // Replace is case-sensitive and changes each occurrence; a text without the word comes
        // back as it was.
        string text = Lang.Get.SkillDescription(skill, heroIdx);
        return Lang.Get.Code == Chinese ? text.Replace("Cooldown", "冷却时长") : text;
    }

    /// <summary>
    /// Jokers make up for missing cards: with 7 needed, 5 cards and 2 jokers give 7 and the button
    /// shows, while 1 joker gives 6 and the warning shows instead. The cell's isFull counts the
    /// hero's own cards alone, so the button can be usable while the card's gauge is not full.
    /// </summary>
    private void ShowButton(HeroData hero)
    {
        int jokers = GameManager.Instance.heroJokerCard;
        int needed = HeroCardCell.NeededFor(hero);
        // Only an owned hero can be at the top; one not owned is judged by its cards, whatever its
        // star says.
        bool topStar = hero.isHave && hero.star >= GameManager.MAX_HERO_STAR;
        bool usable = !topStar && hero.amountCard + jokers >= needed;
        UpgradeStarBtn.SetActive(usable);
        LackCardText.SetActive(!usable);
        LackCardText.Text = topStar ? Lang.Get.HighestGrade : Lang.Get.LackCards;
        // The caption, price and handler keep their old values here, on a button that is now
        // hidden; the next usable hero rewrites all three.
        if (!usable)
            return;
        UpgradeStarBtn.Caption.Text = hero.isHave ? Lang.Get.Combine : Lang.Get.SummonHero;
        UpgradeStarBtn.Price.Amount.Text = hero.isHave
            ? $"{GameManager.UpgradeHeroStarCost(hero.rareness, hero.star)}"
            : Lang.Get.Free;
        // The handler captures the index alone and looks the record up when pressed, which relies
        // on heroDatas being ordered by hero index.
        int heroIdx = hero.heroIdx;
        // The press passes the roster's current record, not the copy of the last fill.
        UpgradeStarBtn.SetHandler(() => GameManager.Instance.UpgradeHeroStar(TroopManager.Instance.heroDatas[heroIdx]));
    }
}
