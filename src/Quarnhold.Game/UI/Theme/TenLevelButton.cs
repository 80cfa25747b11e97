namespace Quarnhold.Game;

/// <summary>Buys ten levels at once. It starts hidden, and goes away again when it is left alone.</summary>
public sealed class TenLevelButton : PriceButton
{
    public TenLevelButton()
        : base(Icons.Mithril, () => $"Lv. +{GameManager.TenLevels}", Plates.Green)
    {
        Clicked += Add<DespawnUpgradeBtn>().ResetCounter;
        this.Moving(Motions.PopIn).Hide();
    }
}
