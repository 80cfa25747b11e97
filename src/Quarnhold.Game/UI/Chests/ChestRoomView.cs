namespace Quarnhold.Game;

/// <summary>The chest room's controls: under each chest its count and its open buttons, and the ways out.</summary>
public sealed class ChestRoomView : Widget
{
    private readonly Widget[] chestColumns;

    public ChestRoomView()
    {
        var names = BoxManager.Kinds.Select(kind => Theme.Text(28, kind.Name).Wrapping().FillWidth()).ToArray();
        chestColumns =
        [
            .. Enumerable
                .Range(0, BoxManager.Kinds.Length)
                .Select(kind =>
                    new Image(
                        Plates.Well with
                        {
                            Radius = 18,
                        },
                        new Column(6, names[kind], Counts[kind], OpenOne[kind], OpenTen[kind]).FillWidth()
                    )
                        .Padded(10)
                        .Sized(300, null)
                ),
        ];
        var granted = new Column(4, SortOfBox, SortOfBoxU, SortOfBoxL);
        this.With(
                new Column(10, AutoSaveAlert, new Row(14, chestColumns)).At(Anchor.Bottom, 0, -24),
                BoxCloseBtn.At(Anchor.TopRight, -24, 116),
                BoxQuitBtn.At(Anchor.BottomLeft, 24, -24),
                ContinueOpenBtn.At(Anchor.BottomRight, -24, -24),
                ProbabilityInfo.At(Anchor.Top, 0, 116),
                granted.At(Anchor.Centre, 0, 60)
            )
            .Fill()
            .Hide();
        BoxQuitBtn.Hide();
        ContinueOpenBtn.Hide();
        ContinueOpenBtn.Caption.Bind(() => $"{Lang.Get.Open} {NumContinueBox.Text}");
    }

    public Label NumNormalBox { get; } = Count();
    public Label NumUniqueBox { get; } = Count();
    public Label NumLegendBox { get; } = Count();
    public Label NumWeaponBox { get; } = Count();
    public Label NumLweaponBox { get; } = Count();

    public CaptionButton NormalBoxOpen { get; } = OpenButton();
    public CaptionButton UniqueBoxOpen { get; } = OpenButton();
    public CaptionButton LegendBoxOpen { get; } = OpenButton();
    public CaptionButton WeaponBoxOpen { get; } = OpenButton();
    public CaptionButton LweaponBoxOpen { get; } = OpenButton();

    public CaptionButton NormalBoxOpen10 { get; } = OpenTenButton();
    public CaptionButton UniqueBoxOpen10 { get; } = OpenTenButton();
    public CaptionButton LegendBoxOpen10 { get; } = OpenTenButton();
    public CaptionButton WeaponBoxOpen10 { get; } = OpenTenButton();
    public CaptionButton LweaponBoxOpen10 { get; } = OpenTenButton();

    public CaptionButton BoxCloseBtn { get; } = Theme.Button(() => Lang.Get.Prev, Icons.Left).Sized(240, 92);
    public CaptionButton BoxQuitBtn { get; } = Theme.Button(() => Lang.Get.Prev, Icons.Left).Sized(240, 92);
    public CaptionButton ContinueOpenBtn { get; } =
        Theme.PrimaryButton(() => Lang.Get.Open, Icons.Chest).Sized(360, 110);
    public Label NumContinueBox { get; } = Theme.Text(26).Coloured(Theme.Cream);

    public OddsView ProbabilityInfo { get; } = new();

    /// <summary>Tells the player when the chests' contents are kept.</summary>
    public Label AutoSaveAlert { get; } = Theme.Note(() => Lang.Get.BoxOpenSaveAlert).Coloured(Theme.Cream);

    // The latest chests granted, by the kind's rareness.
    public Label SortOfBox { get; } = Theme.Text(30).Coloured(Theme.Cream);
    public Label SortOfBoxU { get; } = Theme.Text(30).Coloured(Theme.Rarity(HeroData.Unique));
    public Label SortOfBoxL { get; } = Theme.Text(30).Coloured(Theme.Rarity(HeroData.Legendary));

    /// <summary>By chest kind.</summary>
    public IReadOnlyList<Label> Counts => [NumNormalBox, NumUniqueBox, NumLegendBox, NumWeaponBox, NumLweaponBox];
    public IReadOnlyList<CaptionButton> OpenOne =>
        [NormalBoxOpen, UniqueBoxOpen, LegendBoxOpen, WeaponBoxOpen, LweaponBoxOpen];
    public IReadOnlyList<CaptionButton> OpenTen =>
        [NormalBoxOpen10, UniqueBoxOpen10, LegendBoxOpen10, WeaponBoxOpen10, LweaponBoxOpen10];

    /// <summary>
    /// The ten open buttons stand in their chests' columns, which go with them; the odds stay up while the room is
    /// open, openings included.
    /// </summary>
    public void ShowOpenButtons(bool shown)
    {
        foreach (var column in chestColumns)
            column.SetActive(shown);
        AutoSaveAlert.SetActive(shown);
    }

    /// <summary>After a result: the next chest of the kind, or back to all five.</summary>
    public void OfferNextChest()
    {
        ShowOpenButtons(false);
        ContinueOpenBtn.Show();
        BoxQuitBtn.Show();
    }

    private static Label Count() => Theme.Text(34).Coloured(Theme.Gold);

    private static CaptionButton OpenButton() => Theme.PrimaryButton(() => Lang.Get.Open).Sized(null, 84).FillWidth();

    private static CaptionButton OpenTenButton() =>
        Theme.Button(() => $"{Lang.Get.Open} x10").Sized(null, 84).FillWidth();
}
