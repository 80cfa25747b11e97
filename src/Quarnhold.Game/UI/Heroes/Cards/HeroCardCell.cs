namespace Quarnhold.Game;

/// <summary>A hero of the card collection: portrait, frame, stars, level, name and its gauge of cards.</summary>
public sealed class HeroCardCell : Button
{
    private static readonly Colour NotOwned = new(100 / 255f, 100 / 255f, 100 / 255f, 100 / 255f);

    public HeroCardCell(int heroIdx)
        : base(Plates.Card(0))
    {
        this.heroIdx = heroIdx;
        Name = $"Card{heroIdx}";
        HeroName = Theme.Text(22, () => Lang.Get.HeroName(this.heroIdx));
        HeroName.Style = HeroName.Style with { MinSize = 14 };
        var counts = new Row(0, Count, Needed).At(Anchor.Centre);
        this.With(
            Portrait.At(Anchor.Top, 0, 8),
            new Image(Plates.Well with { Radius = Plate.Round, Rim = 0 }, Stars)
                .Padded(new Edges(6, 2))
                .At(Anchor.Top, 0, 112),
            Level.At(Anchor.TopLeft, 10, 8),
            HeroName.Sized(null, 34).FillWidth().Inset(new Edges(6, 0)).At(Anchor.Bottom, 0, -48),
            new Widget(Gauge, FullMark, counts)
                .Sized(null, 38)
                .FillWidth()
                .Inset(new Edges(8, 0))
                .At(Anchor.Bottom, 0, -8)
        );
        this.Sized(Size.X, Size.Y);
    }

    public static Vector2 Size => new(156, 236);

    /// <summary>The hero shown, and its class, by which the arrangement's lists tell heroes apart.</summary>
    public int heroIdx { get; }
    public int typeForFilter { get; private set; }

    /// <summary>Enough cards for the next summon or star.</summary>
    public bool isFull { get; private set; }

    public Image Portrait { get; } = Theme.Icon(null, 104);
    public Stars Stars { get; } = new(20);
    public Label Level { get; } = Theme.Text(22).Coloured(Theme.Gold);
    public Label HeroName { get; }
    public Bar Gauge { get; } = new(Plates.Green, 140, 38);
    public Label Count { get; } = Theme.Text(24);
    public Label Needed { get; } = Theme.Text(24).Coloured(Theme.Cream);

    /// <summary>Shines while the gauge is full: the "CardFull" look.</summary>
    public Image FullMark { get; } = new Image(Plates.Selection).Covering().Inset(-3).Moving(Motions.Pulse).Hidden();

    /// <summary>The record that the cell was filled with last, which its press opens.</summary>
    public HeroData Shown { get; private set; } = new();

    public void Fill(HeroData hero, bool hidden)
    {
        Shown = hero;
        typeForFilter = hero.heroType;
        // The hidden hero keeps its stars and name; only its picture stays secret.
        Stars.Count = hero.star;
        Sprite = Plates.Card(hero.rareness is >= HeroData.Unique and <= HeroData.Mythic ? hero.rareness : 0);
        Portrait.Sprite = hidden ? Icons.Lock : Portraits.Of(hero);
        Level.Text = $"{hero.level}";
        int needed = NeededFor(hero);
        Count.Text = $"{hero.amountCard}";
        Needed.Text = $"/{needed}";
        Gauge.Value = hero.isHave ? hero.amountCard / (float)needed : hero.amountCard * 0.5f;
        // A hero not owned is dimmed in its picture and its frame alike.
        Tint = Portrait.Tint = hero.isHave ? Colour.White : NotOwned;
        isFull = hero.amountCard >= needed;
        FullMark.SetActive(isFull);
    }

    public static int NeededFor(HeroData hero) =>
        hero.isHave ? GameManager.CardsForStar(hero.star) : GameManager.SummonCards;
}
