namespace Quarnhold.Game;

/// <summary>The candidates for the chosen slot, in a scrolling list at the left.</summary>
public abstract class ListPanel<TEntry> : SidePanel
    where TEntry : Widget
{
    private readonly Widget content;
    private readonly ScrollView scroll;

    protected ListPanel(Widget content)
        : base(Anchor.Left, ListWidth)
    {
        this.content = content;
        scroll = Theme.Scroll(content.At(Anchor.Top)).Fill();
        this.With(new Column(10, Title, new Image(Plates.Well, scroll, NoneYet).Fill().Padded(4)).Fill());
    }

    public Label Title { get; } = Theme.Heading();
    public Label NoneYet { get; } = Theme.Note(() => Lang.Get.NobodyForSlot).Inset(30).Hidden();

    public IEnumerable<TEntry> Entries => content.Children.OfType<TEntry>();

    /// <summary>Scrolls so that an entry's row comes second; without an entry, to the top.</summary>
    protected void Reveal(TEntry? entry, int columns, float rowPitch) =>
        scroll.Scrolled = ((entry?.OrderInParent ?? 0) / columns - 1) * rowPitch;

    protected void List(IEnumerable<TEntry> entries)
    {
        content.RemoveChildren();
        content.With(entries);
        scroll.Scrolled = 0;
        NoneYet.SetActive(content.ChildCount == 0);
    }
}
