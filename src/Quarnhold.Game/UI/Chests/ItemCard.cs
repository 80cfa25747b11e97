using System.Globalization;

namespace Quarnhold.Game;

/// <summary>
/// An item that a chest gave: its picture, outlined in its rareness's colour, in its rareness's frame, its name and its
/// three options.
/// </summary>
public sealed class ItemCard : Image
{
    private readonly Label[] optionNames;
    private readonly Label[] optionValues;

    public ItemCard(float width = 260, float height = 380)
        : base(Plates.Card(0))
    {
        optionNames = [.. Enumerable.Range(0, ItemData.Options).Select(_ => OptionName())];
        optionValues = [.. Enumerable.Range(0, ItemData.Options).Select(_ => Theme.Text(22).Coloured(Theme.Good))];
        var options = new Column(
            2,
            optionNames.Zip(optionValues, (name, value) => new Row(6, name.FillWidth(), value).FillWidth())
        );
        OptionPanel = new Image(Plates.Well with { Radius = 12, Rim = 0 }, options.FillWidth()).Padded(8).FillWidth();
        this.With(Boundary, new Column(6, new Widget(Glow, Picture), ItemName.FillWidth(), OptionPanel).FillWidth())
            .Padded(12)
            .Sized(width, height);
    }

    /// <summary>Long names of options wrap and shrink rather than run out of the card.</summary>
    private static Label OptionName()
    {
        var name = Theme.Text(20).Wrapping().Coloured(Theme.Muted).Aligned(Anchor.Left);
        name.Style = name.Style with { MinSize = 13 };
        return name;
    }

    /// <summary>The glowing edge of a unique or legendary item.</summary>
    public Image Boundary { get; } = new Image(Plates.Selection).Covering().Inset(-6).Hidden();
    public Sunburst Glow { get; } = new(Colour.White.WithAlpha(0.5f), 170, degreesPerSecond: 18);
    public ItemPicture Picture { get; } = new ItemPicture().Sized(132, 132);
    public Label ItemName { get; } = Theme.Text(26).Wrapping();
    public Image OptionPanel { get; }

    public ItemData? Item { get; private set; }

    public void Show(ItemData item)
    {
        Item = item;
        Sprite = Plates.Card(Math.Min(item.rareness, HeroData.Mythic));
        ChestLooks.Apply(Boundary, Glow, item.rareness);
        Picture.Show(item);
        ItemName.Text = Lang.Get.ItemNameNew(item.itemClass);
        for (int k = 0; k < ItemData.Options; k++)
        {
            var (name, value) = ChestLooks.Option(item, k);
            optionNames[k].Text = name;
            optionValues[k].Text = value;
        }
    }
}

/// <summary>How a chest's results look by rareness, and how an item's options read.</summary>
public static class ChestLooks
{
    private static readonly Colour[] BoundaryColours =
    [
        Colour.Clear,
        Colour.Hex(0x6FD0FF),
        Colour.Hex(0xFFC640),
        Colour.Hex(0xFF6FD8),
    ];

    /// <summary>Normal things stand plain; unique, legendary and mythic ones glow at the edge.</summary>
    public static void Apply(Image boundary, Sunburst glow, int rareness)
    {
        boundary.SetActive(rareness is >= 1 and <= HeroData.Mythic);
        if (boundary.Active)
            boundary.Tint = BoundaryColours[rareness];
        glow.Tint =
            rareness >= 1 ? BoundaryColours[Math.Min(rareness, HeroData.Mythic)] : Colour.White.WithAlpha(0.35f);
    }

    public static Sprite? OptionIcon(ItemData item, int k) => UIManager.OptionIcon(item, k);

    /// <summary>An option's name and value; an option whose value is -1 reads as two empty lines.</summary>
    public static (string Name, string Value) Option(ItemData item, int k)
    {
        if (k >= item.optionValues.Length || item.optionValues[k] == -1 || k >= item.optionTypes.Length)
            return ("", "");
        string unit = item.optionUnits.ElementAtOrDefault(k) == 1 ? "%" : "";
        string value = item.optionValues[k].ToString("G7", CultureInfo.InvariantCulture) + unit;
        return (OptionName(item, item.optionTypes[k]), value);
    }

    public static string OptionName(ItemData item, int optionType) =>
        item.itemClass >= 100
            ? Lang.Get.ItemOptionNameNew(optionType)
            : GetOptionName(item.itemType, item.itemClass, optionType);

    /// <summary>The options of the older items, by type and class.</summary>
    public static string GetOptionName(int itemType, int itemClass, int optionType)
    {
        if (optionType == -1)
            return "";
        var text = Lang.Get;
        Func<int, string>? list = (itemType, itemClass) switch
        {
            (ItemData.Weapon, 0) => text.SwordOption,
            (ItemData.Weapon, 1) => text.BowOption,
            (ItemData.Weapon, 2) => text.StaffOption,
            (ItemData.Armour, 0) => text.HelmOption,
            (ItemData.Armour, 1) => text.GloveOption,
            (ItemData.Armour, 2) => text.RingOption,
            _ => null,
        };
        return list?.Invoke(optionType) ?? "Unknown";
    }
}
