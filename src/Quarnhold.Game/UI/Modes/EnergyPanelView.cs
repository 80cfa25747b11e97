namespace Quarnhold.Game;

/// <summary>The raid energy beside the wallet: the count and its maximum, the time to the next point, and a top-up.</summary>
public sealed class EnergyPanelView : Widget
{
    public EnergyPanelView()
    {
        var counter = new Counter(Icons.Energy, energyStatus, 230);
        counter.With(BuyEnergyBtn);
        // The energy ad rests for a while once it has been watched.
        BuyEnergyBtn.Add(new EveryFrame(() => BuyEnergyBtn.Interactable = Cooldown.IsOver));
        AdCooldown.Bind(() => Cooldown.IsOver ? "" : Cooldown.Text);
        this.With(new Column(2, counter, new Image(Plates.Pill, timerText).Sized(150, 36), AdCooldown))
            .Sized(230, 130)
            .Hide();
    }

    public Label energyStatus { get; } = Theme.Text(32, () => RaidEnergyTimer.Instance.StatusText);
    public Label timerText { get; } = Theme.Text(24, () => RaidEnergyTimer.Instance.TimerText).Coloured(Theme.Muted);

    public Label AdCooldown { get; } = Theme.Text(22).Coloured(Theme.Muted);

    private static Countdown Cooldown => AdEnergyHandler.Instance.timer;

    /// <summary>Runs the energy ad.</summary>
    public IconButton BuyEnergyBtn { get; } = UIManager.TopUpButton();
}
