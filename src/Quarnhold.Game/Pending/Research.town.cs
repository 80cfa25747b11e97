/*
 * Holds five UIManager methods with empty bodies; calling them sets nothing up.
 */
namespace Quarnhold.Game;

public partial class UIManager
{
    public void InitArcherBuilding() { }

    public void InitSpearBuilding() { }

    public void InitShieldBuilding() { }

    public void InitCavalryBuilding() { }

    public void InitMageBuilding() { }
}
