/*
 * Presents one building for purchase and decides whether it may be bought. The constructor
 * arranges picture, description, price and lock notice once, and Offer refills them for the
 * building it is given, then opens the dialog. The unmet requirement drives the rest: its text
 * shows the lock notice, and the notice disables the Buy button.
 */
namespace Quarnhold.Game;

/// <summary>Offers a building: its picture, what it is for, its price, and what must come first.</summary>
public sealed class PurchaseBuildingView : Dialog
{
    /// <summary>
    /// The with expression makes a changed copy, so the shared well plate keeps its own colours.
    /// </summary>
    private static readonly Plate Meadow = Plates.Well with
    {
        Top = Colour.Hex(0x7CC0F0),
        Bottom = Colour.Hex(0xA9D77A),
    };

    public PurchaseBuildingView()
        : base(1080)
    {
        var about = new Column(Theme.Gap, BuildingTooltip.Fill(), Price.At(Anchor.Left).FillWidth());
        var requirement = new Column(
            4,
            Theme.Text(28, () => Lang.Get.BuildRequirement).Coloured(Theme.Muted).Aligned(Anchor.Left),
            Requirement.FillWidth()
        );
        LockNotice = Theme.Well(new Row(12, Theme.Icon(Icons.Lock, 48), requirement.FillWidth())).FillWidth();
        Body = Column(
            Row(new Image(Meadow, Picture).Sized(360), about.Fill()).Sized(null, 360).FillWidth(),
            LockNotice,
            new Row(Theme.Gap * 1.5f, Cancel, Buy)
        );
        // The way back is the Cancel button beside the way in.
        Close.Hide();
    }

    public Image Picture { get; } = Theme.Icon(null, 330);
    public Label BuildingTooltip { get; } = Theme.Body().Aligned(Anchor.Left);
    public PriceTag Price { get; } = new(Icons.Mithril, 38) { Gather = 0 };
    public Label Requirement { get; } = Theme.Warning();
    public Widget LockNotice { get; }
    public CaptionButton Buy { get; } = Theme.PrimaryButton(() => Lang.Get.Build, Icons.Hammer).Sized(340, 96);
    public CaptionButton Cancel { get; } = Theme.Button(() => Lang.Get.Cancel).Sized(260, 96);

    /// <summary>
    /// Building 3 gives building/3; the offline reward dialog uses the same path for its vault
    /// picture.
    /// </summary>
    public static string PictureOf(int building) => $"building/{building}";

    public void Offer(BuildingInfo building)
    {
        Title.Text = building.m_buildingname;
        Picture.Sprite = PictureOf(building.m_buildingIdx);
        BuildingTooltip.Text = BuildingRules.Description(building.m_buildingIdx);
        Price.Amount.Aligned(Anchor.Left);
        // A free building is offered by the word alone, without the currency it does not cost.
        Price.Icon.SetActive(!building.IsFree);
        if (building.IsFree)
            Price.Show(Lang.Get.Free);
        else
            Price.Show($"{Lang.Get.Price} : {building.cost:N0}");

        // Null means nothing stands in the way. An empty text would still count as a requirement
        // and show the lock.
        Requirement.Text = BuildingRules.UnmetRequirement(building.m_buildingIdx);
        LockNotice.SetActive(Requirement.Text is not null);
        // Reads the notice's state, so it has to follow the SetActive call above; otherwise it
        // would answer for the building offered before.
        Buy.Interactable = !LockNotice.Active;
        Show();
    }
}
