namespace Quarnhold.Game;

/// <summary>A hero or a kind of troop, with its sum as a share of the largest.</summary>
public sealed class StatisticsRow : Row
{
    public StatisticsRow(Plate colours)
        : base(12)
    {
        Share = new Bar(colours, height: 28).Sized(null, 28).FillWidth();
        PortraitFrame = new Image(null, Portrait).Padded(6).Sized(80);
        var figures = new Row(12, UnitName.FillWidth(), Sum).Padded(new Edges(6, 0)).FillWidth();
        this.With(PortraitFrame, new Column(2, figures, Share).FillWidth()).Padded(new Edges(4, 2)).FillWidth();
    }

    public Image Portrait { get; } = new Image().Fill();
    public Image PortraitFrame { get; }
    public Bar Share { get; }
    public Label UnitName { get; } = Theme.Text(28).Aligned(Anchor.Left);
    public Label Sum { get; } = Theme.Text(30).Coloured(Theme.Cream);

    public void Show(Sprite portrait, Func<string> name, bool isHero, float sum, float largest)
    {
        Portrait.Sprite = portrait;
        PortraitFrame.Sprite = Plates.Card(isHero ? 2 : 0);
        Share.Value = largest > 0 ? sum / largest : 0;
        UnitName.Bind(name);
        Sum.Text = GameManager.DisplayNumberShort(sum);
    }
}
