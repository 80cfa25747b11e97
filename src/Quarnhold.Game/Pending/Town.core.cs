/*
 * Holds methods with empty bodies for three classes, and one empty node that UIManager creates
 * with itself.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    public void InitBuildings() { }
}

public partial class AdEnergyHandler
{
    public void SaveCounters() { }

    public void LoadCooldowns() { }
}

public partial class UIManager
{
    public Node GetOfflineRewardPanel { get; } = new();

    public void InitTownPanel() { }
}
