namespace Quarnhold.Game;

/// <summary>
/// How many of something are held against how many are needed. It turns green and stirs once there are enough.
/// </summary>
public sealed class ProgressCount : Row
{
    public ProgressCount(Sprite icon, float height = 38)
        : base(4)
    {
        Icon = Theme.Icon(icon, height * 1.15f);
        Gauge = new Bar(Plates.Blue, height: height).Sized(null, height).FillWidth();
        this.With(Icon, Gauge);
    }

    public Image Icon { get; }
    public Bar Gauge { get; }

    public void Count(int held, int needed)
    {
        bool isFull = held >= needed;
        Gauge.Value = (float)held / needed;
        Gauge.Caption.Text = $"{held}/{needed}";
        Gauge.Liquid.Sprite = Plates.BarFill(isFull ? Plates.Green : Plates.Blue);
        Icon.Play(isFull ? Motions.Pulse : null);
    }
}
