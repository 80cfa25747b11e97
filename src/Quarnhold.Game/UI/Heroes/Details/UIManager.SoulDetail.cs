namespace Quarnhold.Game;

public partial class UIManager
{
    public SetSoulDetail SoulDetailPanel { get; } = new();

    public void SoulDetailPanelOpen(int soulidx)
    {
        VisitSlot(Slots.FirstSoul + soulidx);
        SoulDetailPanel.UpdateSoulPanel(soulidx);
        SoulDetailPanel.Show();
    }

    /// <summary>A soul has no list to return to, so its detail leads back to the castle view.</summary>
    public void SoulDetailPanelClose()
    {
        TroopArrangementPanelClose();
        DefenseModeBtn.SetActive(IsModeSwitchOpen);
    }
}
