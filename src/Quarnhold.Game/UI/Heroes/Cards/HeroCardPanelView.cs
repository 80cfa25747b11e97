/*
 * Lays out the card collection screen, with the filters and the fusion button above a scrolling
 * grid of cards and the chosen hero's detail in a fixed-width column beside them. The panel holds
 * the controls and starts hidden; UIManager adds the cells, subscribes to the buttons and decides
 * which cells a filter leaves visible. A filter is known by its position in Filters, which
 * UIManager hands back to Light.
 */
namespace Quarnhold.Game;

/// <summary>The card collection: every hero as a card, six filters, and the chosen hero's detail.</summary>
public sealed class HeroCardPanelView : Widget
{
    public HeroCardPanelView()
    {
        var filters = new Row(
            8,
            hcAllFilterBtn,
            hcNormalFilterBtn,
            hcUniqueFilterBtn,
            hcLegendFilterBtn,
            hcMythicFilterBtn,
            hcHaveFilterBtn,
            FusionPanelBtn
        );
        var scroll = Theme.Scroll(HeroCardListContent.At(Anchor.Top));
        var collection = new Image(
            Plates.Panel,
            new Column(10, filters, new Image(Plates.Well, scroll.Fill()).Padded(6).Fill()).Fill()
        ).Padded(18);
        this.With(
                Theme.Dimmer(),
                new Row(16, collection.Fill(), Detail.Sized(700, null).FillHeight())
                    .Fill()
                    .Inset(new Edges(20, 120, 20, 20)),
                Close.Pinned(Anchor.TopRight, -20, 120)
            )
            .Fill()
            .Hide();
        Detail.AddChild(Close.Pinned(Anchor.TopRight, -16, 16));
    }

    public Grid HeroCardListContent { get; } = new(6, HeroCardCell.Size, 8);
    public RenderHeroCardDetail Detail { get; } = new();
    public IconButton Close { get; } = Theme.CloseButton();

    public CaptionButton hcAllFilterBtn { get; } = Filter(() => Lang.Get.All);
    public CaptionButton hcNormalFilterBtn { get; } = Filter(() => Lang.Get.Normal);
    public CaptionButton hcUniqueFilterBtn { get; } = Filter(() => Lang.Get.Unique);
    public CaptionButton hcLegendFilterBtn { get; } = Filter(() => Lang.Get.Legendary);
    public CaptionButton hcMythicFilterBtn { get; } = Filter(() => Lang.Get.Mythic);
    public CaptionButton hcHaveFilterBtn { get; } = Filter(() => Lang.Get.Have);
    public CaptionButton FusionPanelBtn { get; } = Theme.PrimaryButton(() => Lang.Get.Fusion).Sized(170, 76);

    /// <summary>
    /// The order is a contract with UIManager.FilterHeroCard, which gets a button's index as its
    /// option: 0 leaves out mythic heroes not owned, 1 to 3 match a rareness one lower (the third
    /// button, index 2, wants rareness 1), 4 is owned mythic heroes, 5 is heroes owned or with a
    /// card.
    /// </summary>
    public IReadOnlyList<CaptionButton> Filters =>
        [hcAllFilterBtn, hcNormalFilterBtn, hcUniqueFilterBtn, hcLegendFilterBtn, hcMythicFilterBtn, hcHaveFilterBtn];

    /// <summary>
    /// Read from the grid at each enumeration, so during a stepped rebuild it yields just the cards
    /// added so far.
    /// </summary>
    public IEnumerable<HeroCardCell> Cells => HeroCardListContent.Children.OfType<HeroCardCell>();

    /// <summary>Lights the chosen filter's button.</summary>
    public void Light(int filter)
    {
        foreach (var (index, button) in Filters.Index())
            button.Sprite = index == filter ? Plates.Blue : Plates.Entry;
    }

    /// <summary>
    /// Static because the property initialisers call it, and those cannot use instance members.
    /// </summary>
    private static CaptionButton Filter(Func<string> caption)
    {
        var button = Theme.Button(caption).Sized(150, 76);
        button.Caption.FontSize = 26;
        button.Padding = button.Padding with { Left = 8, Right = 8 };
        return button;
    }
}
