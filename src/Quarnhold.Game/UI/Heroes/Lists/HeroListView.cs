/*
 * Lists the owned heroes that the current filter admits and reports a click through the callback
 * given to Fill. Filter has to be set before Fill, which reads it while building the cards;
 * changing it later does not rebuild them. Redraw then only updates the marks on existing cards.
 */
namespace Quarnhold.Game;

/// <summary>Which heroes a slot takes.</summary>
public enum HeroFilter
{
    Tankers,
    CastleHeroes,
    All,
}

/// <summary>The owned heroes of one kind, the rarest first.</summary>
public sealed class HeroListView() : ListPanel<HeroCard>(new Grid(Columns, HeroCard.Size, Gap))
{
    private const int Columns = 3;
    private const float Gap = 8;

    public HeroFilter Filter { get; set; } = HeroFilter.All;

    public void Fill(IEnumerable<HeroData> roster, Action<HeroData> pick)
    {
        Title.Bind(() => Filter == HeroFilter.Tankers ? Lang.Get.FieldHeroSlots : Lang.Get.WallHeroSlots);
        // The sort is stable, so heroes of equal rareness keep their roster order.
        List(
            from hero in roster
            where hero.isHave && Admits(hero)
            orderby hero.rareness descending
            select new HeroCard(hero).Set(card => card.Clicked += () => pick(hero))
        );
    }

    public HeroCard? CardOf(int heroIdx) => Entries.FirstOrDefault(card => card.Hero.heroIdx == heroIdx);

    /// <summary>
    /// The row pitch is 216 + 8 = 224. An entry with OrderInParent 7 is in row 7 / 3 = 2, so the
    /// list scrolls to (2 - 1) * 224 = 224.
    /// </summary>
    public void Reveal(HeroData hero) => Reveal(CardOf(hero.heroIdx), Columns, HeroCard.Size.Y + Gap);

    /// <summary>Redraws the cards and marks one hero's as chosen.</summary>
    public void Redraw(int chosenHero)
    {
        foreach (var card in Entries)
            card.Redraw(card.Hero.heroIdx == chosenHero);
    }

    private bool Admits(HeroData hero) =>
        Filter switch
        {
            HeroFilter.Tankers => hero.heroType == HeroData.Melee,
            HeroFilter.CastleHeroes => hero.heroType != HeroData.Melee,
            _ => true,
        };
}
