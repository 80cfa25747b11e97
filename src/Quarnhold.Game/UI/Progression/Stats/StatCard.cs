namespace Quarnhold.Game;

/// <summary>A stat on its page: its emblem and name over a gauge that fills toward its cap.</summary>
public sealed class StatCard : Button
{
    private readonly Image frame = new Image(Plates.Selection with { Radius = 16 }).Covering().Hidden();

    public StatCard(Stat stat)
        : base(Plates.Entry)
    {
        (Stat, Name) = (stat, $"{stat}");
        Icon = Theme.Icon(Icons.Of(stat), 100);
        var caption = Theme.Text(24, () => Lang.Get.StatName((int)stat)).Wrapping().Fill();
        caption.Style = caption.Style with { LineHeight = 1.05f, MinSize = 18 };
        this.With(new Column(2, Icon, caption, Level).Fill(), frame).Padded(new Edges(10, 10, 10, 12));
    }

    public Stat Stat { get; }
    public Image Icon { get; }
    public Bar Level { get; } = new(Plates.Blue, 180, 36);

    public void Draw(bool isSelected)
    {
        var rule = StatRule.Of(Stat);
        Level.Value = (float)rule.Level / rule.Cap;
        Level.Caption.Text = rule.IsMaxed ? "Max" : $"Lv {rule.Level}";
        Level.Liquid.Sprite = Plates.BarFill(rule.IsMaxed ? Plates.Gold : Plates.Blue);
        Sprite = isSelected ? Plates.Slate with { Radius = 16, Rim = 3, Lip = 0 } : Plates.Entry;
        frame.SetActive(isSelected);
    }
}
