namespace Quarnhold.Game;

/// <summary>The list that ends a hero-card chest's reveal: its three heroes, each on a stage, and its item.</summary>
public sealed class EarnCardView : Dialog
{
    private readonly HeroStageCard[] heroes = [new(), new(), new()];

    public EarnCardView()
        : base(width: 1300)
    {
        Title.Bind(() => BoxManager.Kinds[BoxManager.Instance.typeOfBox].Name());
        DetailContainer = new Row(16, [.. heroes, ItemCard]).At(Anchor.Centre);
        Body = DetailContainer;
    }

    public ItemCard ItemCard { get; } = new();

    /// <summary>The three heroes and the item.</summary>
    public Widget DetailContainer { get; }

    public IReadOnlyList<HeroStageCard> Heroes => heroes;

    /// <summary>Slot <paramref name="k"/> (0 to 2) shows the hero with the cards drawn; another slot is ignored.</summary>
    public void UpdateHeroCardDetail(HeroData heroData, int k, int j)
    {
        if (k is < 0 or > 2)
            return;
        heroes[k].Show(heroData, UIManager.Instance.ListContainers[k], $"X {j}");
    }

    public void UpdateItemCardDetail(ItemData itemData) => ItemCard.Show(itemData);

    /// <summary>Leaves the panel without its cards.</summary>
    public void TurnOffDetail() => DetailContainer.Hide();
}

/// <summary>The list of an item chest's four items.</summary>
public sealed class EarnItemListView : Dialog
{
    private readonly ItemCard[] items = [new(), new(), new(), new()];

    public EarnItemListView()
        : base(width: 1300)
    {
        Title.Bind(() => BoxManager.Kinds[BoxManager.Instance.typeOfBox].Name());
        Body = new Row(16, [.. items, BoxItem]).At(Anchor.Centre);
    }

    public IReadOnlyList<ItemCard> Cards => items;

    /// <summary>The chest itself, standing where the fourth item would.</summary>
    public Image BoxItem { get; } = Theme.Icon(Icons.ItemChest, 220).Hidden();

    public void UpdateItemCardDetail(ItemData itemData, int i)
    {
        if (i is < 0 or >= BoxManager.ItemsPerChest)
            return;
        (items[^1].Active, BoxItem.Active) = (true, false);
        items[i].Show(itemData);
    }

    /// <summary>Shows the chest in place of the fourth item.</summary>
    public void UpdateItemCardDetail() => (items[^1].Active, BoxItem.Active) = (false, true);
}
