namespace Quarnhold.Game;

/// <summary>Raises the castle or a troop by a level: what it is, its level and the price of the next.</summary>
public sealed class UpgradeButton : Button
{
    private static readonly Plate Medal = Plates.Blue with
    {
        Radius = Plate.Round,
        Rim = 3,
        Lip = 0,
        Shadow = false,
        Trim = Theme.Gold,
    };

    private readonly Gleam gleam = new();
    private readonly Image emblem;

    public UpgradeButton(Sprite icon, Func<string> caption)
        : base(Plates.Slate)
    {
        emblem = new Image(Medal, Theme.Icon(icon, 60)).Sized(88);
        emblem.With(Theme.Icon(Icons.Up, 38).Pinned(Anchor.BottomRight, -10, -14));
        var level = new Row(6, Theme.Text(28, () => "Lv.").Coloured(Theme.Cream), Level);
        var title = new Column(0, Theme.Text(26, caption).FillWidth(), level).FillWidth();
        var price = new Image(Plates.Well, Price).Padded(new Edges(10, 0)).Sized(null, 48).FillWidth();
        this.With(gleam, new Column(4, new Row(8, emblem, title).FillWidth(), price).Fill());
        this.Padded(new Edges(14, 10, 14, 16)).Sized(292, 170);
    }

    public Label Level { get; } = Theme.Text(36).Coloured(Theme.Cream);
    public PriceTag Price { get; } = new(Icons.Mithril);

    /// <summary>Shows that a level has been bought.</summary>
    public void Celebrate()
    {
        gleam.Flash();
        emblem.Play(Motions.Leap());
        Level.Play(Motions.Leap());
    }
}
