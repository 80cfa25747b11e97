/*
 * Parts of three managers whose methods have empty bodies, so calling them changes nothing and
 * their arguments are ignored.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    public void UpgradeCostInit() { }

    public void PostCalCombatPowFTroopDelay(float delay) { }
}

public partial class TroopManager
{
    public void DisbandTroops() { }

    public void New2SetSavedCastleTroop(int level) { }

    public void SetEarnedSoulTroop() { }
}

public partial class UIManager
{
    public void InitTowerList() { }

    public void ResetHeroList() { }
}
