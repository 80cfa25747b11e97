/*
 * Offers one tower for sale and swaps its buy button for a chip once the tower is owned. A press
 * on the button asks for confirmation, and only the confirmed dialog calls BuyTower. The offer
 * does not watch its record, so Redraw has to be called after a purchase.
 */
namespace Quarnhold.Game;

/// <summary>One kind of tower in the shop, with its price or the mark that it is owned.</summary>
public sealed class TowerOffer : Button
{
    private readonly TowerData tower;

    public TowerOffer(TowerData tower)
        : base(Plates.Entry)
    {
        this.tower = tower;
        Name = $"Offer{tower.towerIdx}";
        // The tower field must be set before this, because CostsMithril reads it to choose the
        // icon.
        Buy = new PriceButton(CostsMithril ? Icons.Mithril : Icons.Gem, () => Lang.Get.Build).Sized(230, 104);
        Buy.OnClick(AskToBuy);

        var picture = new Image(Portraits.TowerFrame, new Image(Portraits.Of(tower)).Fill()).Padded(7).Sized(124);
        var name = Theme.Text(32, () => TowerName).Coloured(Theme.Cream).Aligned(Anchor.Left).FillWidth();
        var description = Theme.Note(() => Lang.Get.TowerDescription(tower.towerIdx, tower.level));
        var words = new Column(2, name, description.Aligned(Anchor.TopLeft).FillWidth()).FillWidth();
        this.With(new Row(16, picture, words, new Widget(Buy, Owned).Sized(230, 104)).FillWidth(), Selection);
        this.Padded(12).FillWidth();
        Redraw();
    }

    public PriceButton Buy { get; }
    public Chip Owned { get; } = new Chip(() => Lang.Get.Possession).Coloured(Plates.Green.Bottom);
    public Image Selection { get; } = new Image(Plates.Selection).Covering();

    /// <summary>
    /// Any mithril price other than 0 takes precedence, and the gem price is then not shown.
    /// </summary>
    private bool CostsMithril => tower.mithrilPrice != 0;

    /// <summary>The mana tower's Build shows no price and buys nothing: its record alone makes it owned.</summary>
    private bool IsForSale => TowerKind.Of(tower.towerIdx).IsForSale;
    private string TowerName => Lang.Get.TowerName(tower.towerIdx);

    /// <summary>
    /// Both controls stand in the same place, so they are switched by opposite conditions. The
    /// price is hidden separately, which leaves a button without a price for a tower that is not
    /// for sale.
    /// </summary>
    public void Redraw()
    {
        Owned.SetActive(tower.isHave);
        Buy.SetActive(!tower.isHave);
        Buy.Price.SetActive(IsForSale);
        if (CostsMithril)
            Buy.Price.Show(GameManager.DisplayNumberShort(tower.mithrilPrice));
        else
            Buy.Price.Show($"{tower.gemPrice}");
    }

    private void AskToBuy()
    {
        if (!IsForSale)
            return;
        // The third argument runs on confirmation; until then nothing is bought.
        UIManager.Instance.PopOkCancelPanel(
            Lang.Get.BuyTowerTitle(TowerName),
            Lang.Get.BuyTowerContent(TowerName),
            () => TroopManager.Instance.BuyTower(tower.towerIdx)
        );
    }
}
