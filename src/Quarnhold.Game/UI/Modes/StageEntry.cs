namespace Quarnhold.Game;

/// <summary>A stage on the conquer map: a marker with its number, its power below and a mark once it is cleared.</summary>
public sealed class StageEntry : Button
{
    public const float Size = 112;

    public StageEntry(Plate plate, Sprite icon, string number, float labelWidth = 150)
        : base(plate with { Radius = Plate.Round })
    {
        Emblem = Theme.Icon(icon, 58).At(Anchor.Centre, 0, -14);
        Number = Theme.Text(26, () => number).Coloured(Theme.Cream).At(Anchor.Bottom, 0, -8);
        this.With(
            Emblem,
            Number,
            ClearedMark.Pinned(Anchor.TopRight, 6, -6),
            LockMark.Pinned(Anchor.Centre),
            new Image(Plates.Pill, Power).Padded(new Edges(12, 0)).Sized(labelWidth, 40).Pinned(Anchor.Bottom, 0, 44)
        );
        this.Sized(Size);
    }

    public Image Emblem { get; }
    public Label Number { get; }

    /// <summary>The recommended combat power, or a word for a stage that cannot be entered.</summary>
    public Label Power { get; } = Theme.Text(24);
    public Image ClearedMark { get; } =
        new Image(Plates.Green with { Radius = Plate.Round, Lip = 0 }, Theme.Icon(Icons.Check, 34)).Sized(48).Hidden();
    public Image LockMark { get; } = Theme.Icon(Icons.Lock, 64).Hidden();

    private bool isOpen = true;
    private Func<bool> isResting = () => false;

    /// <summary>
    /// Cleared, open or still locked; a locked stage cannot be pressed unless <paramref name="pressable"/> says that its
    /// panel tells why.
    /// </summary>
    public void Mark(bool cleared, bool open, bool? pressable = null)
    {
        ClearedMark.SetActive(cleared);
        LockMark.SetActive(!open);
        Emblem.SetActive(open);
        isOpen = pressable ?? open;
        Follow();
    }

    /// <summary>
    /// Rests while the cooldown runs, as an event does once entered: it cannot be pressed, and the time left shows
    /// above it.
    /// </summary>
    public StageEntry RestingOn(Func<Countdown> cooldown, Label remainTime)
    {
        var shown = new Image(Plates.Pill, remainTime).Sized(RemainTimeWidth, 40).Pinned(Anchor.Top, 0, -46).Hidden();
        remainTime.Bind(() => cooldown().Text);
        isResting = () => !cooldown().IsOver;
        this.With(shown);
        this.Add(
            new EveryFrame(() =>
            {
                shown.SetActive(isResting());
                Follow();
            })
        );
        return this;
    }

    private const float RemainTimeWidth = 150;

    private void Follow() => Interactable = isOpen && !isResting();
}
