namespace Quarnhold.Game;

/// <summary>The heroes that a mode's deck offers, the rarest first; a barred one is listed grey and cannot be chosen.</summary>
public sealed class DeckHeroListView(ModeDeck deck) : ListPanel<HeroCard>(new Grid(Columns, HeroCard.Size, Gap))
{
    private const int Columns = 3;
    private const float Gap = 8;

    /// <summary>Whether the cards have been made; they are made once, and again only when a hero joins.</summary>
    public bool IsBuilt { get; private set; }

    public void Fill(Action<HeroData> pick)
    {
        Title.Bind(() => Lang.Get.SelectHero);
        List(
            deck.Listed.Select(hero =>
            {
                var card = new HeroCard(hero, deck.IsPlaced);
                if (deck.IsBarred(hero))
                    return card.Barred();
                card.Clicked += () => pick(hero);
                return card;
            })
        );
        IsBuilt = true;
    }

    public HeroCard? CardOf(int heroIdx) => Entries.FirstOrDefault(card => card.Hero.heroIdx == heroIdx);

    /// <summary>Redraws the cards' levels, stars and tags, and marks one hero's as chosen.</summary>
    public void Redraw(int chosenHero)
    {
        foreach (var card in Entries)
            card.Redraw(card.Hero.heroIdx == chosenHero);
    }
}
