namespace Quarnhold.Game;

/// <summary>Pays and shows the rewards of the battles beyond the portal: conquests, raids, events and dungeon floors.</summary>
public sealed class ConquerController : Manager<ConquerController>
{
    // csharpier-ignore
    /// <summary>The raids whose boss may give up its soul, the soul, and the chance of a draw in [0, 100) at most.</summary>
    private static readonly Dictionary<int, (int Soul, int MostDraw)> SoulDrops = new()
    {
        [3] = (0, 2), [4] = (1, 2), [5] = (2, 2), [9] = (3, 1),
    };

    /// <summary>The raids that pay soul stones, their soul, and the largest amount.</summary>
    private static readonly Dictionary<int, (int Soul, int Most)> StoneDrops = new()
    {
        [13] = (0, 4),
        [14] = (1, 4),
        [15] = (2, 4),
        [16] = (3, 3),
    };

    /// <summary>The item made by the most recent first clear of a conquest stage.</summary>
    public ItemData? newItemInfo;

    /// <summary>Soul stones granted by the most recent soul-stone raid.</summary>
    public int Rsoul;

    // The mithril and gems of the most recent dungeon reward.
    public int mith;
    public int gem;

    private static UIManager Ui => UIManager.Instance;
    private static SetRewardPanel Panel => Ui.ConquerRewardPanel;
    private static GameManager Game => GameManager.Instance;

    public void conquerRewardDesign(int conquerPlaceIdx)
    {
        Open(() => Lang.Get.ConquerReward);
        conquerRewardCalculator(conquerPlaceIdx);
    }

    public void raidRewardDesign(int raidPlaceIdx)
    {
        Open(() => Lang.Get.RaidReward);
        raidRewardCalculator(raidPlaceIdx);
    }

    public void eventRewardDesign(int raidPlaceIdx)
    {
        Open(() => Lang.Get.EventReward);
        eventRewardCalculator(raidPlaceIdx);
    }

    public void conquerRewardCalculator(int stage)
    {
        var row = Ui.conquerStageDatas[stage - 1];
        Panel.InitRewardPanel(0, 0);
        if (Ui.conquerClearedAt < stage)
        {
            Game.EarnMithril2(row.mithril1);
            Panel.Mythril.Show($"{row.mithril1}");
            Game.EarnGem(row.dia1);
            Panel.Diamond.Show($"{row.dia1}");
            PayBox(row.sortsOfBox, row.numBox);
            int type = Rng.Range(0, 2) is 0 ? ItemData.Weapon : ItemData.Armour;
            newItemInfo = RewardManager.Instance.GenerateItemNew(
                type,
                row.itemRareness,
                BoxManager.GetRandomItemClass(type)
            );
            Panel.ShowItem(newItemInfo);
            var item = Panel.RewardItem1;
            item.ItemClass.Bind(ItemClassName(newItemInfo.heroType));
            if (ItemRarenessName(newItemInfo.rareness) is { } rareness)
                item.ItemRareness.Bind(rareness);
            item.ShowDetails(true);
        }
        else
        {
            Game.EarnMithril2(row.mithril2);
            Panel.Mythril.Show($"{row.mithril2}");
            Game.EarnGem(row.dia2);
            Panel.Diamond.Show($"{row.dia2}");
            Panel.Diamond.SetActive(row.dia2 >= 1);
        }
        Panel.OfferDouble(false);
        BoxManager.Instance.AlertBoxOpenChecker();
        Reveal();
    }

    public void raidRewardCalculator(int raid)
    {
        var row = Ui.raidStageDatas[raid - 1];
        Panel.InitRewardPanel(0, 0);
        Game.EarnMithril2(row.mithril1);
        Panel.Mythril.Show($"{row.mithril1}");
        Game.EarnGem(row.dia1);
        Panel.Diamond.Show($"{row.dia1}");
        PayBox(ChestKind(Rng.Range(0, 100), row.boxProbability, SkillController.Instance.BoxProbabilityValue), 1);

        if (
            SoulDrops.TryGetValue(raid, out var drop)
            && !new Soul(drop.Soul).IsOwned
            && Rng.Range(0, 100) <= drop.MostDraw
        )
            Ui.EarnSoul(drop.Soul);
        if (StoneDrops.TryGetValue(raid, out var stones))
        {
            Rsoul = Rng.Range(1, stones.Most + 1);
            new Soul(stones.Soul).Stones += Rsoul;
            Panel.RewardSoulStone.Show($"{Rsoul}");
        }
        Reveal();
    }

    public void eventRewardCalculator(int eventNumber)
    {
        var waves = WaveManager.Instance;
        switch (eventNumber)
        {
            case 2:
                int gems = (int)waves.eventGemAmount;
                Game.EarnGem(gems);
                Panel.InitRewardPanel(0, gems);
                break;
            case 1:
                Game.EarnMithril2(waves.eventMithrilAmount);
                Panel.InitRewardPanel((int)waves.eventMithrilAmount, 0);
                break;
            default:
                Panel.InitRewardPanel(0, 0);
                break;
        }
        Reveal();
    }

    /// <summary>Pays a won dungeon floor of the dungeon just played, and shows the panel over the damage statistics.</summary>
    public void dgRewardDesign(int dgPlaceIdx)
    {
        Panel.RewardSoulStone.Hide();
        dgRewardCalculator(dgPlaceIdx);
    }

    public void dgRewardCalculator(int floor)
    {
        var waves = WaveManager.Instance;
        int stage = DgManager.Instance.dgStage;
        if (DgReward(stage, floor, waves.NumDeathEnemy, waves.NumBossEnemy, Rng.Range(1, 6)) is var (mithril, gems))
        {
            (mith, gem) = (mithril, gems);
            Game.EarnMithril2(mith);
            Game.EarnGem(gem);
            Panel.InitRewardPanelDg(mith, gem, stage, floor);
        }
        Panel.Title.Bind(() => Lang.Get.Victory);
        Panel.OfferDouble(false);
        Reveal();
    }

    /// <summary>
    /// What a floor pays, with a draw of 1 to 5 for the gems of a normal floor: normal floors grow with the floor and
    /// the dungeon, the crypt's first bonus floor pays mithril and its second gems by the kills; any other pays nothing.
    /// </summary>
    public static (int Mithril, int Gems)? DgReward(int stage, int floor, int kills, int bossKills, int draw) =>
        floor switch
        {
            < DgManager.FirstBonusFloor => ((floor * 50_000 + 150_000) * (stage + 1), draw * (stage + 1)),
            DgManager.FirstBonusFloor => (kills * 5_000 + bossKills * 15_000, 0),
            DgManager.FirstBonusFloor + 1 => (0, (int)(bossKills + kills * 0.5)),
            _ => null,
        };

    /// <summary>
    /// The chest that a draw in [0, 100) gives; the chest bonus moves that many points from the normal to the
    /// legendary chest.
    /// </summary>
    public static int ChestKind(int draw, IReadOnlyList<int> boxProbability, float bonus)
    {
        if (draw < boxProbability[0] - bonus)
            return 0;
        return draw < boxProbability[0] + boxProbability[1] - bonus ? 1 : 2;
    }

    /// <summary>The word for the hero class that an item is made for; anything but the three classes is common.</summary>
    public static Func<string> ItemClassName(int heroClass) =>
        heroClass switch
        {
            HeroData.Melee => () => Lang.Get.Tanker,
            HeroData.Archer => () => Lang.Get.Archer,
            HeroData.Mage => () => Lang.Get.Mage,
            _ => () => Lang.Get.Common,
        };

    /// <summary>The word for a rareness, or null for a value that has none, which leaves the text as it was.</summary>
    public static Func<string>? ItemRarenessName(int rareness) =>
        rareness switch
        {
            0 => () => Lang.Get.Normal,
            1 => () => Lang.Get.Unique,
            2 => () => Lang.Get.Legendary,
            3 => () => Lang.Get.Mythic,
            4 => () => Lang.Get.Relics,
            _ => null,
        };

    /// <summary>Grants the hero-card chests of a kind; the row of the chest won shows their count, the other two stay away.</summary>
    private static void PayBox(int kind, int count)
    {
        if (kind is < BoxManager.Normal or > BoxManager.Legendary)
            return;
        BoxManager.Instance.GetBox(kind, count);
        foreach (var (index, cell) in new[] { Panel.NormalBox, Panel.UniqueBox, Panel.LegendBox }.Index())
            if (index == kind)
                cell.Show($"x{count}");
            else
                cell.Hide();
    }

    private static void Open(Func<string> title)
    {
        Ui.EnableCanvases(false);
        Panel.Title.Bind(title);
        Panel.RewardSoulStone.Hide();
    }

    private static void Reveal()
    {
        Panel.Show();
        StatisticsManager.Instance.ShowStatistics();
    }
}
