namespace Quarnhold.Game;

public partial class TroopManager
{
    private static readonly Template EmptySkillButton = new(
        nameof(EmptySkillButton),
        () => new Widget().Sized(UIManager.SkillButtonSize)
    );

    /// <summary>
    /// Pads the skill panels with blanks, so that a button's place does not depend on how many there are.
    /// </summary>
    public void SetSkillEmptyButtons()
    {
        Pad(Ui.SkillPanelLeft, UIManager.ButtonsOnAnArc);
        if (Ui.SkillPanelLeft2.ChildCount == 1)
            Pad(Ui.SkillPanelLeft2, 2);
        if (WaveManager.Instance is { isDg: false, isTD: false })
            Pad(Ui.SkillPanelRight, UIManager.ButtonsOnAnArc);

        static void Pad(Node panel, int count)
        {
            while (panel.ChildCount < count)
                Pool.Spawn(EmptySkillButton, panel);
        }
    }

    private static void ClearSkillPanels()
    {
        Pool.ReturnChildren(Ui.SkillPanelLeft);
        Pool.ReturnChildren(Ui.SkillPanelLeft2);
        Pool.ReturnChildren(Ui.SkillPanelRight);
    }
}
