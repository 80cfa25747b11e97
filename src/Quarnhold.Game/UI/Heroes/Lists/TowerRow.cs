/*
 * Shows one tower as a clickable row of fixed height. The level and name are functions that read
 * the record given at construction, while the Arranged and Selection marks are switched from
 * outside, by the Redraw of the list that holds the row.
 */
namespace Quarnhold.Game;

/// <summary>A tower in the list: picture, name and level.</summary>
public sealed class TowerRow : Button
{
    /// <summary>
    /// The list adds its gap to this to work out how far to scroll, so the row's real height must
    /// stay equal to it.
    /// </summary>
    public const float RowHeight = 116;

    public TowerRow(TowerData tower)
        : base(Plates.Entry)
    {
        Tower = tower;
        Name = $"Tower{tower.towerIdx}";
        Level = Theme.Text(26, () => $"Lv. {tower.level}").Coloured(Theme.Gold).Aligned(Anchor.Left).FillWidth();
        var picture = new Image(Portraits.TowerFrame, new Image(Portraits.Of(tower)).Fill()).Padded(7).Sized(96);
        var name = Theme.Text(30, () => Lang.Get.TowerName(tower.towerIdx)).Aligned(Anchor.Left).FillWidth();
        var words = new Column(4, name, new Row(8, Level, Arranged).FillWidth()).FillWidth();
        this.With(new Row(14, picture, words).Fill(), Selection).Padded(10).Sized(null, RowHeight).FillWidth();
    }

    public TowerData Tower { get; }
    public Label Level { get; }
    public Chip Arranged { get; } = Chip.Arranged();
    public Image Selection { get; } = new Image(Plates.Selection).Covering();
}
