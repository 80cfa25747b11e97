namespace Quarnhold.Game;

public partial class GameManager
{
    public Animator HpAnim { get; } = new();

    public void PostCalCombatPowFTroop() { }
}
