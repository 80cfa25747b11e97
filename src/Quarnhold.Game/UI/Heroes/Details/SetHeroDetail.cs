namespace Quarnhold.Game;

/// <summary>One owned hero, previewed on the selected slot. Its buttons always act on the hero shown.</summary>
public sealed class SetHeroDetail : DetailPanel
{
    private static readonly Colour[] RarenessColours =
    [
        Colour.Bytes(245, 181, 88),
        Colour.Bytes(0, 128, 255),
        Colour.Bytes(188, 0, 255),
        Colour.Bytes(142, 22, 0),
    ];
    private static readonly Colour[] ClassColours = [Colour.Hex(0xC9573A), Colour.Hex(0x3C9A36), Colour.Hex(0x6A5BD8)];

    private readonly ScrollView skillScroll;
    private int idx;

    public SetHeroDetail()
        : base(Anchor.Right)
    {
        ArrangeBtn = ArrangeButton(() => StandsHere, Arrange, () => Troops.UnarrangeHero());
        TenLevels = TenLevelsFoot(() => Upgrade(GameManager.TenLevels));
        UpgradeBtn.Clicked += () => Upgrade(1);
        skillScroll = Theme.Scroll(new Column(12, Skills) { Gather = 0 }.FillWidth()).Fill();

        foreach (var (slot, button) in ItemSlots.Index())
            button.OnClick(() => UIManager.Instance.OpenInventory(idx, slot));
        var slots = new Row(Theme.Gap, [.. ItemSlots]).At(Anchor.Centre);
        Compose(
            [
                new Row(12, Level.FillWidth(), Stars).FillWidth(),
                new Row(8, Rareness, Class, AmountBar.FillWidth()) { Gather = 0 }.FillWidth(),
            ],
            [
                Stats,
                new Widget(slots).Sized(null, ItemSlot.Side).FillWidth(),
                new Image(Plates.Well, skillScroll).Padded(6).Fill(),
            ],
            [ArrangeBtn, TenLevels]
        );
    }

    public Chip Rareness { get; } = new();
    public Chip Class { get; } = new();
    public Stars Stars { get; } = new(36);
    public ProgressCount AmountBar { get; } = new(Icons.Cards);
    public StatSheet Stats { get; } = new("#00ABFF", Icons.Critical, () => Lang.Get.CriticalShort);
    public IReadOnlyList<SkillBlock> Skills { get; } = [new(), new()];

    /// <summary>The weapon, the armour and the guardian stone.</summary>
    public IReadOnlyList<ItemSlot> ItemSlots { get; } = [new(Icons.Sword), new(Icons.Armour), new(Icons.Rune)];
    public CaptionButton ArrangeBtn { get; }
    public PriceButton TenLevels { get; }

    private static TroopManager Troops => TroopManager.Instance;
    private HeroData Hero => Troops.heroDatas[idx];
    private bool StandsHere => TroopManager.SlotOf(Hero) == Troops.HeroPositionNum;

    public static string GetRareness(int i) =>
        i switch
        {
            HeroData.Normal => Lang.Get.Normal,
            HeroData.Unique => Lang.Get.Unique,
            HeroData.Legendary => Lang.Get.Legendary,
            HeroData.Mythic => Lang.Get.Mythic,
            _ => "",
        };

    public static Colour GetRarenessColor(int i) =>
        i >= 0 && i < RarenessColours.Length ? RarenessColours[i] : Colour.Black;

    /// <summary>Fills the whole panel.</summary>
    public void UpdateDetailPanel(int heroIdx)
    {
        if (heroIdx != idx)
            TenLevels.Hide();
        idx = heroIdx;
        var hero = Hero;
        Present(Portraits.Of(hero), Plates.Card(hero.rareness), () => Lang.Get.HeroName(heroIdx));
        Rareness.Coloured(GetRarenessColor(hero.rareness)).Caption.Bind(() => GetRareness(hero.rareness));
        Class.Coloured(ClassColours.ElementAtOrDefault(hero.heroType)).Caption.Bind(() => ClassName(hero.heroType));
        Stars.Count = hero.star;
        AmountBar.SetActive(hero.star < HeroData.MaxStar);
        AmountBar.Count(hero.amountCard, (hero.star + 1) * (hero.star + 1));

        skillScroll.Scrolled = 0;
        foreach (var (position, block) in Skills.Index())
            if (position < hero.skills.Length)
                block.Show(hero.skills[position], heroIdx);
            else
                block.Hide();

        DrawItemSlots();
        Troops.SetHeroInPlace(heroIdx);
        var stats = WriteLevel();
        Stats.Write(stats);
        Stats.Write(Stats.Sixth, $"{stats.criticalProbability:F2}", bonus: 0);
    }

    // TODO(dungeon), TODO(tower-defence): the fills, refreshes and arrange actions for their decks

    /// <summary>Rewrites what a level-up or a placement changes.</summary>
    public void UpdateDetailPanel2()
    {
        if (Troops.TempHeroTroop is not null)
            Troops.SetHeroInPlace(idx);
        var stats = WriteLevel();
        Stats.Write(stats, leastHpBonus: 1);
        Stats.Write(Stats.Sixth, $"{stats.criticalProbability:F2}", stats.itemCriticalProb);
    }

    public void OfferTenLevels() => TenLevels.Show();

    private void DrawItemSlots()
    {
        var ui = UIManager.Instance;
        foreach (var (slot, button) in ItemSlots.Index())
            button.Draw(Hero.items.ElementAtOrDefault(slot) is var id and not -1 ? ui.Owned(slot, id) : null);
    }

    /// <summary>
    /// Writes the level and the prices, and answers with the fresh stats of the unit that stands for the hero.
    /// </summary>
    private StatController WriteLevel()
    {
        Level.Text = $"Lv. {Hero.level}";
        ShowPrice(UpgradeBtn, Troops.HeroUpgradeCost(idx, 1), inFull: true);
        ShowPrice(TenLevels, Troops.HeroUpgradeCost(idx, GameManager.TenLevels));
        if (!Troops.HasRoomForLevels(idx, GameManager.TenLevels))
            TenLevels.Price.Show("Max");

        var unit = StandsHere ? Troops.heroTroop[Troops.HeroPositionNum] : Troops.TempHeroTroop;
        var stats = unit!.Require<StatController>();
        stats.statControllerUpdate();
        return stats;
    }

    private void Arrange()
    {
        Troops.UpdateHeroPlacement(idx);
        SoundManager.Instance.SPlayHeroArrange();
    }

    private void Upgrade(int amount)
    {
        if (Hero.level >= TroopManager.HERO_MAX_LEVEL)
        {
            Level.Text = "Lv. Max";
            ShowMaxPrice();
            return;
        }
        if (amount == 1)
            Troops.UpgradeHeroLevel(idx);
        else
            Troops.UpgradeHeroLevel(idx, amount);
        UpdateDetailPanel2();
    }

    private static string ClassName(int heroType) =>
        heroType switch
        {
            HeroData.Melee => Lang.Get.Tanker,
            HeroData.Archer => Lang.Get.Archer,
            _ => Lang.Get.Mage,
        };
}
