namespace Quarnhold.Game;

/// <summary>One item of the blacksmith's grid: its picture on the card of its rareness, level, name and wearer.</summary>
public sealed class SmithCell : Button
{
    public static readonly Vector2 Size = new(164, 214);

    public SmithCell()
        : base(Plates.Card(0))
    {
        ItemName.Style = ItemName.Style with { MinSize = 14, LineHeight = 1 };
        var namePlate = new Image(
            Plates.Well with
            {
                Radius = 12,
                Rim = 0,
            },
            new Column(0, ItemName.Fill(), ItemLevelValue.Sized(null, 24).FillWidth()).Fill()
        )
            .Padded(new Edges(4, 2))
            .Sized(null, 80)
            .FillWidth()
            .Inset(7)
            .At(Anchor.Bottom);
        this.With(
            Highlight,
            BackCard,
            ItemThumb.Sized(118).At(Anchor.Top, 0, 12),
            namePlate,
            Equipment.Sized(null, 32).At(Anchor.Top, 0, -8),
            Selected
        );
        this.Fill();
    }

    public Label ItemName { get; } = Theme.Text(20).Wrapping();
    public Label ItemLevelValue { get; } = Theme.Text(22).Coloured(Theme.Gold);

    /// <summary>The wearer's name; hidden for an item that nobody wears.</summary>
    public Chip Equipment { get; } = new Chip().Coloured(Plates.Green.Bottom);
    public ItemPicture ItemThumb { get; } = new();
    public Image Selected { get; } = new Image(Plates.Selection).Covering().Inset(-4);

    /// <summary>In the plain item list, the glowing card behind a unique or legendary item.</summary>
    public Image BackCard { get; } = new Image().Covering().Inset(-9).Moving(Motions.Glow).Hidden();

    /// <summary>In the plain item list, the sheen on a legendary item.</summary>
    public Image Highlight { get; } = new Image(
            new Plate(Colour.Clear, Colour.Clear)
            {
                Rim = 0,
                Radius = 18,
                Shadow = false,
                Glossy = true,
            }
        ).Covering().Hidden();

    public void Draw(ItemData item, bool isSelected)
    {
        (Sprite, Interactable) = (ItemLooks.Card(item.rareness), true);
        ItemThumb.Show(item);
        ItemThumb.Show();
        ItemName.Bind(() => UIManager.ItemName(item));
        ItemLevelValue.Text = $"{item.itemLevel}";
        Equipment.SetActive(item.IsWorn);
        Equipment.Caption.Bind(() => item.IsWorn ? Lang.Get.HeroName(item.heroIdx) : "");
        Selected.SetActive(isSelected);
        (BackCard.Active, Highlight.Active) = (false, false);
    }

    /// <summary>The item list's look of a rareness: unique and legendary glow, and legendary shines as well.</summary>
    public void ShowRarityLook(int rareness)
    {
        const int unique = 1,
            legendary = 2;
        bool glows = rareness is unique or legendary;
        BackCard.SetActive(glows);
        if (glows)
            BackCard.Sprite = new Plate(Colour.Clear, Colour.Clear)
            {
                Rim = 0,
                Radius = 24,
                Shadow = false,
                Trim = ItemLooks.Rarity(rareness),
            };
        Highlight.SetActive(rareness == legendary);
    }

    /// <summary>A cell whose item has gone: nothing on it, and nothing to press.</summary>
    public void DrawEmpty()
    {
        (Sprite, Interactable) = (Plates.Well, false);
        SetHandler(() => { });
        ItemThumb.Hide();
        (ItemName.Text, ItemLevelValue.Text) = ("", "");
        ItemName.Bind(null);
        Equipment.Hide();
        Selected.Hide();
        (BackCard.Active, Highlight.Active) = (false, false);
    }
}
