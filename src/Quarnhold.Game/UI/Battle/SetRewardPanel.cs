namespace Quarnhold.Game;

/// <summary>The victory panel. It only shows the reward; the battle that fills it binds the buttons that pay.</summary>
public sealed class SetRewardPanel : ResultDialog
{
    public SetRewardPanel()
        : base(Icons.Trophy, Mood.Triumph)
    {
        Adv = new Widget(AdsBtn.With(DoubleMark()));
        var cells = Row(
            Mythril,
            Diamond,
            MythicStone,
            JokerCard,
            BonusDgCard,
            NormalBox,
            UniqueBox,
            LegendBox,
            RewardItem1,
            RewardSoulStone
        );
        Body = Column(Theme.Well(cells).Fill(), Stones, Row(CloseBtn, Adv));
        Mythril.Play(Motions.SpringIn(0.15f));
        foreach (var cell in cells.Children.OfType<RewardCell>().Skip(1))
            cell.Play(Motions.SpringIn(0.3f));
        RewardItem1.Play(Motions.SpringIn(0.3f));
        this.With(AtEmblem(new Confetti()));
    }

    public RewardCell Mythril { get; } = new(Icons.Mithril);
    public RewardCell Diamond { get; } = new(Icons.Gem);
    public RewardCell MythicStone { get; } = new(Icons.Rune, 3);
    public RewardCell JokerCard { get; } = new(Icons.Cards, 2);
    public RewardCell BonusDgCard { get; } = new(Icons.Ticket, 2);
    public RewardCell NormalBox { get; } = new(Icons.Chest, 0);
    public RewardCell UniqueBox { get; } = new(Icons.Chest, 1);
    public RewardCell LegendBox { get; } = new(Icons.Chest, 2);

    /// <summary>The item of a conquest's first clear, or the item or relic that a dungeon floor dropped.</summary>
    public ItemRewardCell RewardItem1 { get; } = new();

    /// <summary>A copy of the latest item that a dungeon floor dropped.</summary>
    public ItemData? newItemDataDg { get; private set; }

    /// <summary>The soul stones of a raid.</summary>
    public RewardCell RewardSoulStone { get; } = new RewardCell(Icons.SoulStone, 3).Hidden();

    /// <summary>The guardian stones that a town-defence stage paid.</summary>
    public StoneRewardRow Stones { get; } = new StoneRewardRow().Hidden();

    public CaptionButton CloseBtn { get; } = Theme.PrimaryButton(() => Lang.Get.OK).Sized(ButtonWidth, 100);
    public CaptionButton AdsBtn { get; } = AdButton();

    /// <summary>The offer to double the reward.</summary>
    public Widget Adv { get; }

    /// <summary>Fills the panel afresh, without the offer to double: only the daily defence makes that.</summary>
    public void InitRewardPanel(
        int myth,
        int dia,
        int mythic = 0,
        int jokerCard = 0,
        int bonusCard = 0,
        int boxtype = 0,
        int boxNum = 0
    )
    {
        Mythril.Show(GameManager.DisplayNumberShort(myth));
        Diamond.ShowIfAny(dia);
        MythicStone.ShowIfAny(mythic);
        JokerCard.ShowIfAny(jokerCard);
        BonusDgCard.ShowIfAny(bonusCard);
        foreach (var (kind, box) in new[] { NormalBox, UniqueBox, LegendBox }.Index())
            box.ShowIfAny(kind == boxtype ? boxNum : 0);
        RewardItem1.Hide();
        OfferDouble(false);
    }

    /// <summary>Pays the mithril as it shows it. The stone, card and ticket rows stay as they were.</summary>
    public void InitRewardPanel(int myth)
    {
        Mythril.Show($"{myth}");
        GameManager.Instance.EarnMithril2(myth);
        foreach (var row in new[] { Diamond, NormalBox, UniqueBox, LegendBox })
            row.Hide();
        RewardItem1.Hide();
    }

    /// <summary>The older form with an item, named with its rareness and class; a chest row shows even for none.</summary>
    public void InitRewardPanel(int myth, int dia, int boxtype, int boxNum, ItemData itemData)
    {
        Mythril.Show(GameManager.DisplayNumberShort(myth));
        Diamond.ShowIfAny(dia);
        foreach (var (kind, box) in new[] { NormalBox, UniqueBox, LegendBox }.Index())
        {
            box.ShowIfAny(boxNum);
            box.SetActive(kind == boxtype);
        }
        RewardItem1.Show(itemData);
        RewardItem1.ItemName.Bind(() => Lang.Get.ItemName(itemData.itemType, itemData.itemClass));
        RewardItem1.ItemRareness.Bind(() => RenderHeroCardDetail.GetRareness(itemData.rareness));
        RewardItem1.ItemClass.Bind(() => ItemDetailTexts.GetClass(itemData.itemClass));
        RewardItem1.ShowDetails(true);
    }

    /// <summary>Shows what a dungeon floor has paid, and rolls and stores its extra drop.</summary>
    public void InitRewardPanelDg(int myth, int dia, int dgStage, int floor)
    {
        InitRewardPanel(myth, dia);
        Diamond.Show($"{dia}");
        switch (DungeonDrop.Roll(dgStage, floor))
        {
            case DungeonDrop.MythicStone:
                GameManager.Instance.EarnMS(1);
                RewardItem1.Show(Icons.Rune, HeroData.Mythic, () => Lang.Get.MythicStone);
                break;
            case DungeonDrop.GoldenTicket:
                GameManager.Instance.EarnBonusTicket(1);
                RewardItem1.Show(Icons.Ticket, HeroData.Legendary, () => Lang.Get.GoldDgTicket);
                break;
            case DungeonDrop.Item(int type, int rare):
                var item = RewardManager.Instance.GenerateItemNew(type, rare, BoxManager.GetRandomItemClass(type));
                RewardItem1.Show(newItemDataDg = item with { });
                break;
            case DungeonDrop.Relic(int type, int relicClass):
                RewardItem1.Show(RewardManager.Instance.GenerateRelic(type, ItemData.RelicRareness, relicClass));
                break;
        }
        DataController.Instance.LocalAndCloudMainSave();
    }

    /// <summary>The item of a conquest's first clear.</summary>
    public void ShowItem(ItemData item) => RewardItem1.Show(item);

    public void OfferDouble(bool offered)
    {
        Adv.SetActive(offered);
        AdsBtn.SetActive(offered);
    }
}
