namespace Quarnhold.Game;

/// <summary>
/// One owned hero. The castle's detail previews it on the selected slot; a dungeon or town deck's arranges it on that
/// deck's selected entry and shows the stats of a unit that stands nowhere. Its buttons always act on the hero shown.
/// </summary>
public sealed class SetHeroDetail : DetailPanel
{
    private static readonly Colour[] RarenessColours =
    [
        Colour.Bytes(245, 181, 88),
        Colour.Bytes(0, 128, 255),
        Colour.Bytes(188, 0, 255),
        Colour.Bytes(142, 22, 0),
    ];

    private const float CastleRefreshHpBonus = 1;

    private readonly ScrollView skillScroll;
    private readonly DeckScreen? deck;
    private int idx;

    /// <param name="deck">The mode deck that the panel arranges for; none for the castle's.</param>
    public SetHeroDetail(DeckScreen? deck = null)
        : base(Anchor.Right)
    {
        this.deck = deck;
        ArrangeBtn = ArrangeButton(() => StandsHere, Arrange, Release);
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
        this.With(EmptyText.Hidden());
    }

    /// <summary>What a deck's detail says while its slot has nobody.</summary>
    public Label EmptyText { get; } = Theme.Heading(() => Lang.Get.SelectHero).Fill();

    /// <summary>The empty state of a mode deck's detail, for a slot that nobody holds.</summary>
    public void ResetDetailPanel()
    {
        Content.Hide();
        EmptyText.Show();
        TenLevels.Hide();
    }

    public Chip Rareness { get; } = new();
    public Chip Class { get; } = new();
    public Stars Stars { get; } = new(36);
    public ProgressCount AmountBar { get; } = new(Icons.Cards);
    public StatSheet Stats { get; } = new("#00ABFF", Icons.Critical, () => Lang.Get.ItemOptionNameNew(1));
    public IReadOnlyList<SkillBlock> Skills { get; } = [new(), new()];

    /// <summary>The weapon, the armour and the guardian stone.</summary>
    public IReadOnlyList<ItemSlot> ItemSlots { get; } =
    [
        new(Icons.Sword, () => Lang.Get.Weapon),
        new(Icons.Armour, () => Lang.Get.Accessory),
        new(Icons.Rune, () => Lang.Get.GuardianStone),
    ];
    public CaptionButton ArrangeBtn { get; }
    public PriceButton TenLevels { get; }

    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>The hero shown.</summary>
    public int HeroIdx => idx;

    private HeroData Hero => Troops.heroDatas[idx];
    private bool StandsHere =>
        deck is null
            ? TroopManager.SlotOf(Hero) == Troops.HeroPositionNum
            : deck.Deck.SlotOf(Hero) == deck.Deck.SelectedEntry;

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
        (Content.Active, EmptyText.Active) = (true, false);
        idx = heroIdx;
        ArrangeIsHeard = true;
        var hero = Hero;
        Present(Portraits.Of(hero), Plates.Card(hero.rareness), () => Lang.Get.HeroName(heroIdx));
        Rareness.Coloured(GetRarenessColor(hero.rareness)).Caption.Bind(() => GetRareness(hero.rareness));
        Class.Coloured(RewardManager.Instance.ClassColor(hero.heroType));
        // A class the game does not know keeps the name shown before.
        if (hero.heroType is HeroData.Melee or HeroData.Archer or HeroData.Mage)
            Class.Caption.Bind(() => ClassName(hero.heroType));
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
        if (deck is null)
        {
            Troops.SetHeroInPlace(heroIdx);
            WriteStats(stats =>
            {
                Stats.Write(stats);
                Stats.Write(Stats.Sixth, $"{stats.criticalProbability:F2}", bonus: 0);
            });
        }
        else
            UpdateDetailPanel2();
    }

    /// <summary>Rewrites what a level-up or a placement changes.</summary>
    public void UpdateDetailPanel2()
    {
        if (deck is null && Troops.TempHeroTroop is not null)
            Troops.SetHeroInPlace(idx);
        // Only the castle's refresh wants a whole point more health before it marks it.
        WriteStats(stats =>
        {
            Stats.Write(stats, leastHpBonus: deck is null ? CastleRefreshHpBonus : StatSheet.LeastBonus);
            Stats.Write(Stats.Sixth, $"{stats.criticalProbability:F2}", stats.itemCriticalProb);
        });
    }

    /// <summary>Fills the panel again for the hero it shows.</summary>
    public void Redraw() => UpdateDetailPanel(idx);

    public void OfferTenLevels() => TenLevels.Show();

    private void DrawItemSlots()
    {
        var ui = UIManager.Instance;
        foreach (var (slot, button) in ItemSlots.Index())
            button.Draw(Hero.items.ElementAtOrDefault(slot) is var id and not -1 ? ui.Owned(slot, id) : null);
    }

    /// <summary>
    /// Writes the level and the prices, and the fresh stats of the unit that stands for the hero: at the castle the
    /// one on the slot or its preview; for a mode deck one taken from the pool for the purpose and put back at once.
    /// </summary>
    private void WriteStats(Action<StatController> write)
    {
        Level.Text = $"Lv. {Hero.level}";
        ShowPrice(UpgradeBtn, Troops.HeroUpgradeCost(idx, 1), inFull: true);
        ShowPrice(TenLevels, Troops.HeroUpgradeCost(idx, GameManager.TenLevels));
        if (!Troops.HasRoomForLevels(idx, GameManager.TenLevels))
            TenLevels.Price.Show("Max");

        if (deck is not null)
        {
            var unit = Troops.StandIn(Hero);
            write(unit.Require<StatController>());
            Pool.Return(unit);
            return;
        }
        var standing = StandsHere ? Troops.heroTroop[Troops.HeroPositionNum] : Troops.TempHeroTroop;
        var stats = standing!.Require<StatController>();
        stats.statControllerUpdate();
        write(stats);
    }

    private void Arrange(bool heard)
    {
        if (deck is null)
            Troops.UpdateHeroPlacement(idx);
        else
            deck.Arrange(idx);
        if (heard)
            SoundManager.Instance.SPlayHeroArrange();
    }

    private void Release()
    {
        if (deck is null)
            Troops.UnarrangeHero();
        else
            deck.Release(idx);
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
            Troops.UpgradeHeroLevel(idx, this);
        else
            Troops.UpgradeHeroLevel(idx, amount, this);
        UpdateDetailPanel2();
        if (deck is null)
            return;
        deck.RefreshRow(idx);
        UIManager.Instance.UpdateHeroListItem(idx);
    }

    private static string ClassName(int heroType) =>
        heroType switch
        {
            HeroData.Melee => Lang.Get.Tanker,
            HeroData.Archer => Lang.Get.Archer,
            _ => Lang.Get.Mage,
        };
}
