namespace Quarnhold.Game;

/// <summary>
/// A mode's deck screen: the entry slots on the mode's own panel, and the arrangement with its tabs, slots, hero list
/// and hero detail. The dungeon and the town's defence each have one.
/// </summary>
public sealed class DeckScreen
{
    private const int NoHero = -1;

    /// <summary>The row tapped last: only a tap on a row, or the opening, moves the list's mark.</summary>
    private int markedHero = NoHero;

    /// <param name="mode">The first word of the screen's widgets' names: "Dungeon" or "Td".</param>
    public DeckScreen(ModeDeck deck, string mode)
    {
        Deck = deck;
        Bar = new DeckBarView(deck.Entries) { Name = $"{mode}ArrangemenPanel" };
        List = new DeckHeroListView(deck) { Name = $"{mode}HeroListPanel" };
        Detail = new SetHeroDetail(this) { Name = $"{mode}HeroDetailPanel" };
        DirectBtns =
        [
            .. Enumerable.Range(0, deck.Entries).Select(slot => new SlotButton { Name = $"{mode}Entry{slot}" }),
        ];

        // The deck's own buttons are quiet: only a tab (with the deck's sound) and a hero's card are heard.
        Bar.DeckTabs.Chosen += tab => ChangeDeck(deck.FirstDeck + tab);
        Bar.Close.Clicked += Close;
        Detail.Close.OnClick(CloseDetail);
        foreach (var (slot, button) in Bar.Slot.Index())
            button.Clicked += () => SelectEntry(slot);
        // A slot button opens its own slot and whoever holds it now, however the deck has changed since it was drawn.
        foreach (var (slot, button) in DirectBtns.Index())
            button.Clicked += () => OpenOn(slot);
    }

    public ModeDeck Deck { get; }
    public DeckBarView Bar { get; }
    public DeckHeroListView List { get; }
    public SetHeroDetail Detail { get; }

    /// <summary>The entry slots shown on the mode's own panel, each a way into the arrangement.</summary>
    public IReadOnlyList<SlotButton> DirectBtns { get; }

    public bool IsOpen => Bar.Active;

    public event Action? Opened;
    public event Action? Closed;

    public IEnumerable<Widget> Widgets => [List, Detail, Bar];

    /// <summary>Draws every slot of the current deck on both views, and comes back to slot 0.</summary>
    public void DrawSlots()
    {
        DrawHolders();
        SelectEntry(0, fillDetail: false);
    }

    /// <summary>Opens the arrangement on a slot, with its holder's detail if it has one.</summary>
    public void OpenOn(int slot)
    {
        Deck.SelectedEntry = slot;
        OpenDetail(NoHero);
        OpenList();
    }

    public void OpenList()
    {
        if (!List.IsBuilt)
            BuildList();
        List.Show();
    }

    /// <summary>Builds the list anew, as when a hero joins the roster.</summary>
    public void BuildList() =>
        List.Fill(hero =>
        {
            OpenDetail(hero.heroIdx);
            SoundManager.Instance.SPlayUI();
        });

    /// <summary>Shows a hero's detail, or with none the detail of the selected slot's holder.</summary>
    public void OpenDetail(int heroIdx)
    {
        Bar.Select(Deck.SelectedEntry);
        Bar.DeckTabs.Selected = Deck.Current - Deck.FirstDeck;
        markedHero = heroIdx;
        var hero = heroIdx == NoHero ? Deck.HolderOf(Deck.SelectedEntry) : TroopManager.Instance.heroDatas[heroIdx];
        Fill(hero);
        Detail.Show();
        if (!Bar.Active)
            Opened?.Invoke();
        Bar.Show();
    }

    public void Close()
    {
        CloseDetail();
        List.Hide();
        Bar.Hide();
        Closed?.Invoke();
    }

    public void ChangeDeck(int deck)
    {
        var game = GameManager.Instance;
        if (Deck.FirstDeck == GameManager.FirstDungeonDeck)
            game.ChangeDungeonDeck(deck);
        else
            game.ChangeTdDeck(deck);
        Fill(Deck.HolderOf(0));
        Bar.DeckTabs.Selected = Deck.Current - Deck.FirstDeck;
    }

    /// <summary>After a deck change: the slots of the new deck, and every card's tag for it.</summary>
    public void ShowDeck()
    {
        DrawSlots();
        RefreshTags();
    }

    public void SelectEntry(int slot) => SelectEntry(slot, fillDetail: true);

    public void Arrange(int heroIdx)
    {
        Deck.Arrange(TroopManager.Instance.heroDatas[heroIdx]);
        DrawHolders();
        RefreshTags();
    }

    public void Release(int heroIdx)
    {
        Deck.Release(TroopManager.Instance.heroDatas[heroIdx]);
        DrawHolders();
        RefreshTags();
    }

    /// <summary>Every card's tag for the current deck; a barred hero's card keeps its own.</summary>
    public void RefreshTags() => List.Redraw(markedHero);

    /// <summary>One hero's new level or stars; a list never built is built now.</summary>
    public void RefreshRow(int heroIdx)
    {
        if (!List.IsBuilt)
        {
            BuildList();
            return;
        }
        List.CardOf(heroIdx)?.Redraw(heroIdx == markedHero);
    }

    /// <summary>As <see cref="RefreshRow"/> on a list already made, and shows the row; an unmade list stays so.</summary>
    public void UpdateHeroList(int heroIdx)
    {
        if (List.CardOf(heroIdx) is not { } card)
            return;
        card.Redraw(heroIdx == markedHero);
        card.Show();
    }

    private void SelectEntry(int slot, bool fillDetail)
    {
        Deck.SelectedEntry = slot;
        Bar.Select(slot);
        if (fillDetail)
            Fill(Deck.HolderOf(slot));
    }

    private void DrawHolders()
    {
        for (int slot = 0; slot < Deck.Entries; slot++)
        {
            var holder = Deck.HolderOf(slot);
            foreach (var button in (SlotButton[])[Bar.Slot[slot], DirectBtns[slot]])
                if (holder is not null && holder.rareness < Deck.FramedRarities)
                    button.ShowHolder(Portraits.Of(holder), Plates.Card(holder.rareness));
                else
                    button.ShowEmpty();
        }
    }

    /// <summary>The detail of a hero, or with none its empty state, which asks for one from the list.</summary>
    private void Fill(HeroData? hero)
    {
        List.Redraw(markedHero);
        if (hero is null)
        {
            Detail.ResetDetailPanel();
            UIManager.Instance.CloseInventory();
            return;
        }
        Detail.UpdateDetailPanel(hero.heroIdx);
        Detail.Show();
    }

    private void CloseDetail()
    {
        if (!Detail.Active)
            return;
        Detail.Hide();
        UIManager.Instance.CloseInventory();
    }
}
