namespace Quarnhold.Game;

public partial class UIManager
{
    public Joystick Joystick { get; } = Theme.Joystick();
    public Widget ViewBtn1 { get; } = new();
}

public partial class GameManager
{
    public Animator HpAnim { get; } = new();

    public void PostCalCombatPowFTroop() { }
}
