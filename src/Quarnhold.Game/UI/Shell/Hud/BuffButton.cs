namespace Quarnhold.Game;

/// <summary>Offers a bonus for an ad; while the bonus runs, its ring shows the time left.</summary>
public sealed class BuffButton : Button
{
    private static readonly Plate Disc = Plates.Slate with { Radius = Plate.Round, Lip = 0 };

    public BuffButton(Sprite icon, Func<string> bonus)
        : base(Disc)
    {
        this.With(
                Gauge.Fill(),
                Theme.Icon(icon, 54),
                Theme.Icon(Icons.Video, 38).Pinned(Anchor.TopRight, -8, 12),
                Theme.Text(24, bonus).Pinned(Anchor.Bottom, 0, -6)
            )
            .Sized(88);
    }

    public Image Gauge { get; } =
        new(Plates.Green with { Radius = Plate.Round, Lip = 0, Shadow = false })
        {
            FillMode = FillMode.Clockwise,
            FillAmount = 0,
        };

    /// <summary>A running bonus cannot be bought again, but it is anything but off.</summary>
    protected override bool LooksDisabled => false;
}
