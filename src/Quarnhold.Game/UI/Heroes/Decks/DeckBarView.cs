namespace Quarnhold.Game;

/// <summary>The bar along the foot of a mode's deck screen: the three decks' tabs, the entry slots and the way back.</summary>
public sealed class DeckBarView : Image
{
    public DeckBarView(int entries)
        : base(Plates.Panel)
    {
        Slot = [.. Enumerable.Range(0, entries).Select(_ => new SlotButton())];
        var tabs = DeckTabs.Sized(420, 76);
        var body = new Row(28, tabs, new Row(7, Slot), Close);
        CatchesPointer = true;
        this.With(body).Padded(new Edges(22, 12)).Sized(null, ArrangementView.BarHeight);
        this.At(Anchor.Bottom, 0, -14).Moving(Motions.SlideIn(0, 120)).Hide();
    }

    public Tabs DeckTabs { get; } =
        new(() => Lang.Get.HudDeck("A"), () => Lang.Get.HudDeck("B"), () => Lang.Get.HudDeck("C"));
    public IReadOnlyList<SlotButton> Slot { get; }
    public CaptionButton Close { get; } = Theme.DangerButton(() => Lang.Get.Close).Sized(196, 84);

    /// <summary>Lights one slot.</summary>
    public void Select(int slot)
    {
        foreach (var (index, button) in Slot.Index())
            button.Selection.SetActive(index == slot);
    }
}
