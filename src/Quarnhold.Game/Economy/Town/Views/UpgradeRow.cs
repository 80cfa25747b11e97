namespace Quarnhold.Game;

/// <summary>
/// A line of a building's panel that buys the next level of something. It takes presses once the building has reached
/// its opening level, and until there is nothing left to buy.
/// </summary>
public sealed class UpgradeRow : Button
{
    private readonly int openingLevel;
    private readonly Image priceBack;
    private readonly Row padlock;
    private readonly Gleam gleam = new();

    public UpgradeRow(Sprite currency, int openingLevel = 1)
        : base(Plates.Slate with { Radius = 18 })
    {
        this.openingLevel = openingLevel;
        Price = new PriceTag(currency);
        priceBack = new Image(Plates.Pill with { Shadow = false }, Price).Padded(new Edges(14, 0)).Sized(196, 58);
        padlock = new Row(0, Theme.Icon(Icons.Lock, 42), Theme.Text(26, () => $"Lv {openingLevel}")).Hidden();
        var words = new Column(0, Caption.FillWidth(), new Row(18, Level, Bonus) { Gather = 0 }.FillWidth());
        this.With(gleam, new Row(14, Icon, words.FillWidth(), padlock, priceBack, MaxMark).Fill());
        this.Padded(new Edges(18, 4, 18, 10)).Sized(null, 108).FillWidth();
    }

    public Image Icon { get; } = Theme.Icon(null, 84);
    public Label Caption { get; } = Theme.Text(30).Aligned(Anchor.Left);
    public Label Level { get; } = Theme.Text(26).Coloured(Theme.Cream);
    public Label Bonus { get; } = Theme.Text(26).Coloured(Theme.Good);
    public PriceTag Price { get; }
    public Label MaxMark { get; } = Theme.Text(34).Coloured(Theme.Gold).Sized(196, null).Hidden();

    /// <summary>False while something other than the building's level stands in the way.</summary>
    public bool Available
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public int BuildingLevel
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void ShowPrice(string price) => ShowPrice(() => price);

    public void ShowPrice(Func<string> price)
    {
        Price.Amount.Bind(price);
        MaxMark.Hide();
        Refresh();
    }

    /// <summary>Puts a mark in the price's place.</summary>
    public void ShowMax(Func<string>? mark = null)
    {
        MaxMark.Bind(mark ?? (() => "Max"));
        MaxMark.Show();
        Refresh();
    }

    /// <summary>Shows a level with the price of the next, or that it is the last.</summary>
    public void ShowLevel(int level, bool isTop, string price)
    {
        Level.Bind(() => isTop ? Lang.Get.MaxLevel : $"Lv {level}");
        if (isTop)
            ShowMax();
        else
            ShowPrice(price);
    }

    /// <summary>Shows that a level has been bought.</summary>
    public void Celebrate()
    {
        gleam.Flash();
        Icon.Play(Motions.Leap());
    }

    protected override bool LooksDisabled => !Interactable && !MaxMark.Active;

    private void Refresh()
    {
        bool open = BuildingLevel >= openingLevel;
        (priceBack.Active, padlock.Active) = (!MaxMark.Active, !open && !MaxMark.Active);
        Interactable = open && Available && !MaxMark.Active;
        Sprite = MaxMark.Active ? Plates.Entry : Plates.Slate with { Radius = 18 };
    }
}
