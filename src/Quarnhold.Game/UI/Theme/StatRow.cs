namespace Quarnhold.Game;

/// <summary>A line of a table: an icon, what it stands for, and its value at the right.</summary>
public class StatRow : Row
{
    public StatRow(Sprite icon, Func<string?>? caption = null, float size = 28)
        : base(12)
    {
        Icon = Theme.Icon(icon, size * 1.4f);
        Caption = Theme.Text(size, caption).Coloured(Theme.Muted).Aligned(Anchor.Left).FillWidth();
        Value = Theme.Text(size).Aligned(Anchor.Right);
        this.With(Icon, Caption, Value).FillWidth();
    }

    public Image Icon { get; }
    public Label Caption { get; }
    public Label Value { get; }
}
