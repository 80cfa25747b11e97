namespace Quarnhold.Game;

/// <summary>Alerts and highlights that the arrangement screen can use. Nothing calls for them at present.</summary>
public partial class TroopManager
{
    private const int TroopHeroKinds = 4;
    private const int LastTintedButton = 7;

    public void SwitchMessage1(int placeIdx) =>
        Alert(
            heroTroop[placeIdx] is { } unit
                ? Lang.Get.PlacedAt(unit.Require<HeroInfo>().m_heroName, placeIdx)
                : Lang.Get.HeroRemovedAt(placeIdx)
        );

    public static void SwitchMessage2(int i, int j)
    {
        if (i is >= 1 and <= TroopHeroKinds)
            Alert(Lang.Get.TroopPlacedAt(i, j));
    }

    public void SwitchMessage3(int placeIdx) =>
        Alert(
            towerTroop[placeIdx] is { } unit
                ? Lang.Get.PlacedAt(unit.Name, placeIdx)
                : Lang.Get.TowerRemovedAt(placeIdx)
        );

    /// <summary>
    /// Tints a slot button, counted from 1, red. The numbers up to the last tower's fall on the seventh.
    /// </summary>
    public static void SwitchHeroOnButton(int i)
    {
        if (i is >= 1 and <= Slots.FirstSoul)
            Ui.ArrangementPanel.Slot[Math.Min(i, LastTintedButton) - 1].Tint = new Colour(1, 0, 0);
    }

    public static void SwitchHeroOffButton(int i)
    {
        if (i is >= 1 and <= LastTintedButton)
            Ui.ArrangementPanel.Slot[i - 1].Tint = Colour.White;
    }

    public static void SwitchTowerOnButton(int i) => SwitchHeroOnButton(i);

    public static void SwitchTowerOffButton(int i) => SwitchHeroOffButton(i);

    private static void Alert(string text)
    {
        Ui.HeroArrangeAlertText.Text = text;
        Ui.HeroArrangementAlertFunc();
    }
}
