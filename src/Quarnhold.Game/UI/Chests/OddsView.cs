namespace Quarnhold.Game;

/// <summary>The odds of every chest: the share of each rareness among its cards and among its items.</summary>
public sealed class OddsView : Image
{
    public OddsView()
        : base(Plates.Well with { Radius = 18 })
    {
        var rows = Enumerable
            .Range(BoxManager.Normal, BoxManager.Kinds.Length)
            .Select(kind =>
                Theme.Text(24, () => BoxManager.OddsText(kind)).Wrapping().Coloured(Theme.Cream).Sized(256, null)
            );
        this.With(
                new Column(
                    4,
                    Theme.Text(26, () => Lang.Get.ProbInfo).Coloured(Theme.Gold),
                    new Row(10, rows).At(Anchor.Top)
                )
            )
            .Padded(new Edges(10, 6, 10, 10));
    }
}
