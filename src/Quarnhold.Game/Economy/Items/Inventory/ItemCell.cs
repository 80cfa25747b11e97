/*
 * Builds its widgets once in the constructor, then refills the same ones each time Draw is given a
 * record. Each Draw sets the card, picture, texts and option rows whether or not there is an item,
 * so a cell can be reused for another record without keeping traces of the last. Draw copies
 * values out of the record, so a later change to the item shows only after another Draw.
 */
namespace Quarnhold.Game;

/// <summary>
/// One item of the hero inventory: its picture on the card of its rareness, its name and level, its three options,
/// and the hero who wears it.
/// </summary>
public sealed class ItemCell : Button
{
    public static readonly Vector2 Size = new(238, 330);
    private const float OptionHeight = 40;

    public ItemCell()
        : base(ItemLooks.Card(0))
    {
        ItemName.Style = ItemName.Style with { MinSize = 16 };
        EquippedName.Style = EquippedName.Style with { MinSize = 14 };
        Option = [new(), new(), new()];
        // One label per icon, stored as a list so that the labels placed in the rows below are the
        // same ones Draw writes to by index.
        OptionValue = [.. Option.Select(_ => Theme.Text(26).Coloured(Theme.Cream).Aligned(Anchor.Left).FillWidth())];
        var options = new Column(
            4,
            [
                .. Option.Zip(
                    OptionValue,
                    (icon, value) => new Row(8, icon.Sized(OptionHeight), value).Sized(null, OptionHeight).FillWidth()
                ),
            ]
        ).FillWidth();
        var worn = new Image(Plates.Pill, EquippedName.Fill()).Padded(new Edges(10, 0)).Sized(null, 34).FillWidth();
        this.With(
            new Column(
                4,
                new Widget(ItemPicture.Sized(124).At(Anchor.Centre), Level.At(Anchor.TopLeft))
                    .Sized(null, 124)
                    .FillWidth(),
                ItemName.FillWidth(),
                options,
                worn
            )
                .Fill()
                .Padded(new Edges(10, 10, 10, 12))
        );
        // Holds the whole plate, so Draw can switch the pill and the name inside it together.
        EquippedLabel = worn;
    }

    public ItemPicture ItemPicture { get; } = new();
    public Label ItemName { get; } = Theme.Text(26);
    public Label Level { get; } = Theme.Text(24).Coloured(Theme.Gold);
    public Label EquippedName { get; } = Theme.Text(22).Coloured(Theme.Good);
    public IReadOnlyList<Image> Option { get; }
    public IReadOnlyList<Label> OptionValue { get; }
    private Image EquippedLabel { get; }

    /// <summary>The record drawn last.</summary>
    public ItemData? Shown { get; private set; }

    /// <summary>Shows a record, or nothing for one that is gone.</summary>
    public void Draw(ItemData? item)
    {
        Shown = item;
        Interactable = item is not null;
        Sprite = ItemLooks.Card(item?.rareness ?? 0);
        // Must run before the outline is cleared below, since it sets up the picture for this
        // record.
        ItemPicture.Show(item);
        // An old-format item is drawn without the glow of its rareness.
        if (item is { itemClass: < ItemData.FirstNewClass })
            ItemPicture.ItemOutlineImage.Sprite = null;
        ItemName.Text = item is null ? "" : UIManager.ItemName(item);
        Level.Text = item is null ? "" : $"{item.itemLevel}";
        for (int option = 0; option < Option.Count; option++)
        {
            // Type -1 marks an empty slot. An old-format item of rareness 1 has two options, so
            // its third type is -1 and that row is blanked. The length check covers records with
            // fewer than three types.
            bool has = item is not null && option < item.optionTypes.Length && item.optionTypes[option] != -1;
            Option[option].Sprite = has ? UIManager.OptionIcon(item!, option) : null;
            Option[option].SetActive(has);
            OptionValue[option].Text = has ? UIManager.OptionShortText(item!, option) : "";
        }
        bool worn = item is { IsWorn: true };
        EquippedLabel.SetActive(worn);
        EquippedName.Text = worn ? Lang.Get.HeroName(item!.heroIdx) : "";
    }
}
