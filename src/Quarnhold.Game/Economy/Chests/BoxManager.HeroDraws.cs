namespace Quarnhold.Game;

// A hero-card chest gives three slots of cards, each from its lower or higher pool by a pattern roll, and an item.
public partial class BoxManager
{
    private const int Slots = 3;
    private const int NoResult = -1;

    /// <summary>The single chest's outcome: by slot, the hero and the cards given.</summary>
    public int[,] results = NoResults();

    // The draw pools, rebuilt at every draw: heroes below the top star, by rareness.
    public List<HeroData> validNormal = [];
    public List<HeroData> validUnique = [];
    public List<HeroData> validLegends = [];

    /// <summary>The bonus item of the chest drawn last.</summary>
    public ItemData earnedItem = new();

    // By chest kind: the pattern roll's range, where the higher pool falls for each roll (true: higher), and the
    // bonus item's rarity by a roll of 0 to 9. With one pool empty, all three slots draw from the other.
    private static readonly HeroChest[] HeroChests =
    [
        new(
            20,
            [
                [true, false, false],
                [false, true, false],
                [false, false, true],
            ],
            [0, 0, 0, 0, 0, 0, 0, 0, 0, 1]
        ),
        new(24, UniquePattern(), [0, 0, 0, 1, 1, 1, 1, 1, 1, 2]),
        new(24, LegendaryPattern(), [1, 1, 1, 1, 1, 1, 1, 2, 2, 2]),
    ];

    public static int[,] NoResults() =>
        new[,]
        {
            { NoResult, NoResult },
            { NoResult, NoResult },
            { NoResult, NoResult },
        };

    public void RandomChoiceNormalBox() => DrawHeroChest(Normal);

    public void RandomChoiceUniqueBox() => DrawHeroChest(Unique);

    public void RandomChoiceLegendBox() => DrawHeroChest(Legendary);

    public void RandomChoiceNormalBox(int amount) => DrawHeroChests(Normal, amount);

    public void RandomChoiceUniqueBox(int amount) => DrawHeroChests(Unique, amount);

    public void RandomChoiceLegendBox(int amount) => DrawHeroChests(Legendary, amount);

    /// <summary>1, 2 or 3 cards, half, three tenths and a fifth of the time.</summary>
    public static int GenerateCardAmountRandom() =>
        Rng.Range(0, 10) switch
        {
            < 5 => 1,
            < 8 => 2,
            _ => 3,
        };

    /// <summary>Stores a hero's new card count and shows it on its card.</summary>
    public void UpdateGetCards(HeroData heroData)
    {
        TroopManager.Instance.heroDatas[heroData.heroIdx] = heroData;
        Ui.UpdateHeroCardList(heroData.heroIdx);
    }

    private void DrawHeroChest(int kind)
    {
        var (lower, higher) = BuildPools(kind);
        var rolls = Roll(kind, lower, higher);
        if (rolls is not { } chest)
        {
            Unavailable(kind);
            return;
        }
        Backdrop(kind).Show();
        for (int slot = 0; slot < Slots; slot++)
        {
            var hero = TakeCards(chest.Higher[slot] ? higher : lower, out int cards);
            (results[slot, 0], results[slot, 1]) = (hero.heroIdx, cards);
            Ui.EarnHeroListPanel.UpdateHeroCardDetail(hero, slot, cards);
            UpdateGetCards(hero);
        }
        earnedItem = DrawBonusItem(chest.ItemRarity);
        Ui.EarnHeroListPanel.UpdateItemCardDetail(earnedItem);
        Counter(kind)--;
        ShowCount(kind);
        ShowEarnHeroList(results, kind);
    }

    private void DrawHeroChests(int kind, int amount)
    {
        var (lower, higher) = BuildPools(kind);
        var rows = Ui.BoxOpenResultPanel;
        for (int box = 0; box < Math.Min(amount, ChestResultView.Rows); box++)
        {
            if (Roll(kind, lower, higher) is not { } chest)
            {
                // The pools never change within an opening, so this can only happen at the first chest.
                Unavailable(kind);
                return;
            }
            var row = rows.HeroRow(box);
            for (int slot = 0; slot < Slots; slot++)
            {
                var hero = TakeCards(chest.Higher[slot] ? higher : lower, out int cards);
                TroopManager.Instance.heroDatas[hero.heroIdx] = hero;
                row.SetHeroData(slot, hero.heroIdx, cards);
            }
            earnedItem = DrawBonusItem(chest.ItemRarity);
            row.SetItemData(earnedItem);
        }
        // Every caller opens ten; the counter drops by ten whatever the amount.
        Counter(kind) -= 10;
        ShowCount(kind);
        rows.Show();
        Ui.InitHeroCardList();
    }

    /// <summary>The lower and higher pools of a kind: the heroes of its two rarenesses below the top star.</summary>
    private (List<HeroData> Lower, List<HeroData> Higher) BuildPools(int kind)
    {
        validNormal.Clear();
        validUnique.Clear();
        validLegends.Clear();
        bool hiddenFound = TdManager.Instance.getHiddenHero1 == 1;
        foreach (var hero in TroopManager.Instance.heroDatas)
        {
            if (hero.star == GameManager.MAX_HERO_STAR)
                continue;
            var pool = hero.rareness switch
            {
                HeroData.Normal when kind != Legendary => validNormal,
                HeroData.Unique when hero.heroIdx != GameManager.HiddenHero || hiddenFound => validUnique,
                HeroData.Legendary when kind == Legendary => validLegends,
                _ => null,
            };
            pool?.Add(hero with { });
        }
        return kind == Legendary ? (validUnique, validLegends) : (validNormal, validUnique);
    }

    /// <summary>A chest's pattern and bonus rolls; null when neither pool has a hero.</summary>
    private static ChestRoll? Roll(int kind, List<HeroData> lower, List<HeroData> higher)
    {
        var chest = HeroChests[kind];
        int pattern = Rng.Range(0, chest.Patterns);
        int bonus = Rng.Range(0, 10);
        if (lower.Count == 0 && higher.Count == 0)
            return null;
        bool[] slots = (lower.Count, higher.Count) switch
        {
            (0, _) => [true, true, true],
            (_, 0) => [false, false, false],
            _ => chest.SlotsOf(pattern),
        };
        return new ChestRoll(slots, chest.ItemRarities[bonus]);
    }

    /// <summary>The hero of one slot, re-read from the roster, with its new cards.</summary>
    private static HeroData TakeCards(List<HeroData> pool, out int cards)
    {
        int pick = Rng.Range(0, pool.Count);
        cards = GenerateCardAmountRandom();
        var hero = TroopManager.Instance.heroDatas[pool[pick].heroIdx];
        return hero with { amountCard = hero.amountCard + cards };
    }

    private ItemData DrawBonusItem(int rareness)
    {
        int type = Rng.Range(0, 2);
        return MakeItem(type, rareness, GetRandomItemClass(type));
    }

    /// <summary>Every hero of the kind's two rarenesses is at the top star: the room goes back as after a reveal.</summary>
    private void Unavailable(int kind)
    {
        Ui.PopOkPanel(
            Lang.Get.Unavailable,
            kind == Legendary ? Lang.Get.FullUniqueAndLegendaryBox : Lang.Get.FullNormalAndUniqueBox
        );
        Ui.SinglePanel.Hide();
        currentIndex = 0;
        Room.OfferNextChest();
        Ui.CanvasDefaultUI.Enabled = true;
        Ui.CanvasDefaultUIAnim.Town = Ui.CanvasDefaultUIAnim.Box = true;
        Ui.HeroCardCamera.Enabled = false;
        Ui.BoxCamera.Enabled = true;
        isOpening = false;
        Animators[kind].SetFlag(Kinds[kind].OpenFlag, false);
        HideBackdrops();
    }

    // Where the higher pool falls in the unique and legendary chests, by pattern roll 0 to 12; later rolls give none.
    private static bool[][] UniquePattern() =>
        [
            [true, true, true],
            [false, true, true],
            [true, false, true],
            [true, true, false],
            .. Thrice([true, false, false]),
            .. Thrice([false, true, false]),
            .. Thrice([false, false, true]),
        ];

    private static bool[][] LegendaryPattern() =>
        [
            [true, true, true],
            [true, true, false],
            [true, false, true],
            [false, true, true],
            .. Thrice([false, false, true]),
            .. Thrice([true, false, false]),
            .. Thrice([false, true, false]),
        ];

    private static bool[][] Thrice(bool[] slots) => [slots, slots, slots];

    private sealed record HeroChest(int Patterns, bool[][] Mixed, int[] ItemRarities)
    {
        /// <summary>Rolls past the table give three cards of the lower pool.</summary>
        public bool[] SlotsOf(int pattern) => pattern < Mixed.Length ? Mixed[pattern] : [false, false, false];
    }

    private readonly record struct ChestRoll(bool[] Higher, int ItemRarity);
}
