namespace Quarnhold.Playtest;

public static partial class Saves
{
    /// <summary>Owns every building at that level, or at its top level if that is lower.</summary>
    public static void BuildTown(GameData save, int level = 3)
    {
        foreach (var building in save.buildingDataList)
            (building.isHave, building.level) = (true, Math.Min(level, TownPlan.ModelsOf(building.buildingIdx).Count));
        save.MinerLevel = save.StorageLevel = 1;

        // Saved this very moment, so that the vault has nothing to offer.
        save.LastExitTime = (int)new Setup().Date.ToUnixTimeSeconds();
    }
}
