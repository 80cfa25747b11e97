namespace Quarnhold.Game;

/// <summary>The raid energy beside the wallet: the count and its maximum, the time to the next point, and a top-up.</summary>
public sealed class EnergyPanelView : Widget
{
    public EnergyPanelView()
    {
        var counter = new Counter(Icons.Energy, energyStatus, 230);
        counter.With(BuyEnergyBtn);
        this.With(new Column(2, counter, new Image(Plates.Pill, timerText).Sized(150, 36))).Sized(230, 96).Hide();
    }

    public Label energyStatus { get; } = Theme.Text(32, () => RaidEnergyTimer.Instance.StatusText);
    public Label timerText { get; } = Theme.Text(24, () => RaidEnergyTimer.Instance.TimerText).Coloured(Theme.Muted);

    /// <summary>Runs the energy ad.</summary>
    public IconButton BuyEnergyBtn { get; } = UIManager.TopUpButton();
}
