namespace Quarnhold.Game;

/// <summary>The tower shop: every kind with its price, beside a showcase of the one last pressed.</summary>
public sealed class TowerShopView : Dialog
{
    private readonly Column list = new Column(10) { Gather = 0 }.FillWidth();
    private readonly ScrollView scroll;

    public TowerShopView()
        : base(width: 1640, height: 900)
    {
        Title.Bind(() => Lang.Get.BuildingName(BuildingData.TowerShop));
        var stage = new Image(Portraits.TowerFrame, Showcase.Fill(), ShowcaseName.At(Anchor.Bottom, 0, -12));
        scroll = Theme.Scroll(list);
        Body = Row(
            stage.Padded(12).Sized(480, null).FillHeight(),
            new Image(Plates.Well, scroll.Fill()).Padded(6).Fill()
        );
    }

    public ModelView Showcase { get; } = new() { Eye = new(10, 9, 17), Focus = new(0, 3, 0) };
    public Label ShowcaseName { get; } = Theme.Heading();

    /// <summary>Holds one model for each kind of tower, in tower order.</summary>
    public Node tsTowersContainer { get; set; } = null!;

    public IEnumerable<TowerOffer> Offers => list.Children.OfType<TowerOffer>();

    /// <summary>Opens at the top, with the first tower in the showcase.</summary>
    public void Fill(IEnumerable<TowerData> towers)
    {
        list.RemoveChildren();
        scroll.Scrolled = 0;
        foreach (var tower in towers)
            list.AddChild(new TowerOffer(tower)).Clicked += () => Present(tower.towerIdx);
        Present(0);
    }

    public void Redraw()
    {
        foreach (var offer in Offers)
            offer.Redraw();
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        tsTowersContainer.SetActive(InPlay);
        // The town's controls are not drawn while the shop covers them.
        UIManager.Instance.CanvasDefaultUI.Enabled = !InPlay;
    }

    private void Present(int towerIdx)
    {
        foreach (var (index, model) in tsTowersContainer.Children.Index())
            model.SetActive(index == towerIdx);
        foreach (var (index, offer) in Offers.Index())
            offer.Selection.SetActive(index == towerIdx);
        Showcase.Subject = tsTowersContainer.Children[towerIdx];
        ShowcaseName.Bind(() => Lang.Get.TowerName(towerIdx));
    }
}
