/*
 * Holds GameManager methods with empty bodies, among them drawing values, switching modes,
 * commanding units and restarting. Calling them returns at once, changes no state and ignores the
 * arguments. The one piece of state is FovCo, a public field that starts at 1.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    public void DrawSavedValues() { }

    private void DrawMithril() { }

    private void DrawGems() { }

    private void DrawDay() { }

    private void DrawLevels() { }

    private void DrawSpeed() { }

    private void DrawCommander() { }

    private void CelebrateLevelUp() { }

    private void PulseMithril(bool strongly) { }

    private void PulseGems() { }

    public void SetInfinityDay(int value) { }

    public void Restart() { }

    public void GameOver() { }

    public void ConquerMode() { }

    public void RaidMode() { }

    public void EventMode() { }

    public void DefenseMode() { }

    public void TownMode() { }

    public void CommandTanker(int value) { }

    public void CommandHold() { }

    public void UnitIndexing() { }

    public void SwitchJoystick(int mode) { }

    public void ChangeDropDownVal(int deckIdx) { }

    public void RestartScene() { }

    public void RestartScene2() { }

    public void PostCalCombatPowFTroopDelay(float delay) { }

    public float FovCo = 1;
}
