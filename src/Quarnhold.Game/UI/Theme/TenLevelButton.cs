namespace Quarnhold.Game;

/// <summary>Buys ten levels at once. It starts hidden, and goes away again when it is left alone.</summary>
public sealed class TenLevelButton : PriceButton
{
    /// <param name="pressKeepsIt">Whether any press counts as use; otherwise only a purchase does
    /// (<see cref="KeepShown"/>).</param>
    public TenLevelButton(bool pressKeepsIt = true)
        : base(Icons.Mithril, () => $"Lv. +{GameManager.TenLevels}", Plates.Green)
    {
        idle = Add<DespawnUpgradeBtn>();
        if (pressKeepsIt)
            Clicked += idle.ResetCounter;
        this.Moving(Motions.PopIn).Hide();
    }

    private readonly DespawnUpgradeBtn idle;

    /// <summary>Starts the wait before the button goes away again.</summary>
    public void KeepShown() => idle.ResetCounter();
}
