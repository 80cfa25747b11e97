namespace Quarnhold.Game;

/// <summary>The results of several chests opened at once: a row for each chest.</summary>
public sealed class ChestResultView : Dialog
{
    /// <summary>An opening shows at most this many chests.</summary>
    public const int Rows = 10;

    private readonly Widget?[] rows = new Widget?[Rows];
    private readonly Column content = new Column(10) { Gather = 0 }.FillWidth();
    private readonly ScrollView scroll;

    public ChestResultView()
        : base(width: 1300, height: 920)
    {
        Title.Bind(() => BoxManager.Kinds[BoxManager.Instance.typeOfBox].Name());
        scroll = Theme.Scroll(content);
        Body = Column(new Image(Plates.Well, scroll.Fill()).Padded(8).Fill(), Ok.At(Anchor.Centre));
        // The results are put away with the OK button under them.
        Close.Hide();
    }

    public CaptionButton Ok { get; } = Theme.PrimaryButton(() => Lang.Get.OK).Sized(300, 96);

    public IEnumerable<Widget> Entries => content.Children.OfType<Widget>();

    /// <summary>Row <paramref name="box"/> made anew for a hero-card chest.</summary>
    public HeroBoxRow HeroRow(int box) => Replace(box, new HeroBoxRow());

    public ItemBoxRow ItemRow(int box) => Replace(box, new ItemBoxRow());

    private T Replace<T>(int box, T row)
        where T : Widget
    {
        if (box == 0)
            scroll.Scrolled = 0;
        rows[box]?.Destroy();
        rows[box] = row;
        content.AddChild(row).Reorder(box);
        return row;
    }
}

/// <summary>One hero-card chest: its three heroes with their cards, and its item.</summary>
public sealed class HeroBoxRow : Row
{
    public HeroBoxRow()
        : base(10)
    {
        Heroes = [.. Enumerable.Range(0, 3).Select(_ => new HeroCell())];
        this.With([.. Heroes, ItemCell]).Sized(null, 200);
    }

    public IReadOnlyList<HeroCell> Heroes { get; }
    public ChestItemCell ItemCell { get; } = new();

    public void SetHeroData(int index, int heroIndex, int amount)
    {
        if (index is >= 0 and < 3)
            Heroes[index].Show(TroopManager.Instance.heroDatas[heroIndex], $"X {amount}");
    }

    public void SetItemData(ItemData itemData) => ItemCell.Show(itemData);
}

/// <summary>One item chest: its four items.</summary>
public sealed class ItemBoxRow : Row
{
    public ItemBoxRow()
        : base(10)
    {
        Cells = [.. Enumerable.Range(0, BoxManager.ItemsPerChest).Select(_ => new ChestItemCell())];
        this.With(Cells).Sized(null, 200);
    }

    public IReadOnlyList<ChestItemCell> Cells { get; }

    public void SetItemData(ItemData itemData, int seq)
    {
        if (seq is >= 0 and < BoxManager.ItemsPerChest)
            Cells[seq].Show(itemData);
    }
}

/// <summary>A hero in a result row: its portrait in the frame of its rareness, and its cards.</summary>
public sealed class HeroCell : Image
{
    public HeroCell()
        : base(Plates.Card(0)) =>
        this.With(Portrait.At(Anchor.Top, 0, 6), Amount.At(Anchor.Bottom, 0, -6)).Sized(200, 190);

    public Image Portrait { get; } = Theme.Icon(null, 130);
    public Label Amount { get; } = Theme.Text(30).Coloured(Theme.Gold);

    public void Show(HeroData hero, string amount)
    {
        Sprite = Plates.Card(hero.rareness);
        Portrait.Sprite = Portraits.Of(hero);
        Amount.Text = amount;
    }
}

/// <summary>An item in a result row: its outlined picture in its frame, and an icon for each option it has.</summary>
public sealed class ChestItemCell : Image
{
    public ChestItemCell()
        : base(Plates.Card(0))
    {
        OptionIcons = [.. Enumerable.Range(0, ItemData.Options).Select(_ => Theme.Icon(null, 40).Hidden())];
        this.With(Picture.At(Anchor.Top, 0, 8), new Row(4, OptionIcons).At(Anchor.Bottom, 0, -8)).Sized(200, 190);
    }

    /// <summary>The item's picture inside its outline in the colour of its rareness.</summary>
    public ItemPicture Picture { get; } = new ItemPicture().Sized(120);
    public IReadOnlyList<Image> OptionIcons { get; }

    public void Show(ItemData item)
    {
        Sprite = Plates.Card(Math.Min(item.rareness, HeroData.Mythic));
        Picture.Show(item);
        // Every icon is set, so that a row made for an earlier chest shows no option that this item lacks.
        foreach (var (k, icon) in OptionIcons.Index())
        {
            int type = item.optionTypes.ElementAtOrDefault(k);
            icon.SetActive(k < item.optionTypes.Length && type != -1);
            if (icon.Active)
                icon.Sprite = ChestLooks.OptionIcon(item, k);
        }
    }
}
