/*
 * Builds one flat list of slot buttons and shows it as groups for wall heroes, field heroes,
 * towers and souls, with the reset and close buttons at the end. The groups are slices of that
 * list and hold the same button objects, so a change made through Slot shows in the bar. The bar
 * starts hidden, as do the soul group and its buttons.
 */
namespace Quarnhold.Game;

/// <summary>
/// The bar along the foot of the arrangement screen: every slot of the deck, the reset and the way back.
/// </summary>
public sealed class ArrangementView : Image
{
    public const float BarHeight = 184;

    public ArrangementView()
        : base(Plates.Panel)
    {
        // The order is the arrangement index. The eleven entries before the souls must agree with
        // the bounds in Slots, which cut the groups below; only the first has no requirement tip.
        SlotButton[] slots =
        [
            new(),
            new(() => Lang.Get.T2Tooltip),
            new(() => Lang.Get.T3Tooltip),
            new(() => Lang.Get.T4Tooltip),
            new(() => Lang.Get.F1Tooltip),
            new(() => Lang.Get.F2Tooltip),
            new(() => Lang.Get.F3Tooltip),
            new(() => Lang.Get.F4Tooltip),
            new(() => Lang.Get.TW1Tooltip),
            new(() => Lang.Get.TW2Tooltip),
            new(() => Lang.Get.TW3Tooltip),
            .. Enumerable.Range(0, Slots.Souls).Select(_ => new SlotButton().Hidden()),
        ];
        Slot = slots;
        Souls = Group(Icons.Soul, () => Lang.Get.SoulSlots, slots[Slots.FirstSoul..]).Hidden();
        ResetBtn.Caption.FontSize = Close.Caption.FontSize = 26;

        var groups = new Row(
            22,
            Group(Icons.Castle, () => Lang.Get.WallHeroSlots, slots[..Slots.WallHeroes]),
            Group(Icons.Swords, () => Lang.Get.FieldHeroSlots, slots[Slots.WallHeroes..Slots.Heroes]),
            Group(Icons.Tower, () => Lang.Get.TowerSlots, slots[Slots.FirstTower..Slots.FirstSoul]),
            Souls,
            new Column(4, ResetBtn, Close)
        );
        CatchesPointer = true;
        this.With(groups).Padded(new Edges(22, 12)).Sized(null, BarHeight);
        this.At(Anchor.Bottom, 0, -14).Moving(Motions.SlideIn(0, 120)).Hide();
    }

    /// <summary>By arrangement index.</summary>
    public IReadOnlyList<SlotButton> Slot { get; }
    public Widget Souls { get; }
    public CaptionButton ResetBtn { get; } = Theme.Button(() => Lang.Get.ResetSlots).Sized(196, 64);
    public CaptionButton Close { get; } = Theme.DangerButton(() => Lang.Get.Close).Sized(196, 84);

    /// <summary>Lights one slot; null lights none.</summary>
    public void Select(int? slot)
    {
        // Each button is set, so the former choice goes dark. No index equals null, which is why
        // null lights none.
        foreach (var (index, button) in Slot.Index())
            button.Selection.SetActive(index == slot);
    }

    private static Column Group(Sprite icon, Func<string?> caption, SlotButton[] slots) =>
        new(8, new Row(8, Theme.Icon(icon, 34), Theme.Text(26, caption).Coloured(Theme.Cream)), new Row(7, slots));
}
