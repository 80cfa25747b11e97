namespace Quarnhold.Game;

// Buying and upgrading the town's buildings. Nothing here saves: the next save takes the records along.
public partial class GameManager
{
    /// <summary>The front troop level that opens the portal.</summary>
    public const int PortalLevel = 100;

    private const float ConstructionSeconds = 2;

    private const string AlreadyAtTopLevel = "건물이 이미 Max 레벨입니다.";

    /// <summary>The new model takes the old one's place while the dust is thickest.</summary>
    private const float ModelSwapSeconds = 1;

    /// <summary>By building number.</summary>
    public IReadOnlyList<BuildingInfo> Buildings { get; set; } = null!;

    public bool IsPortalOpen => frontTroopLevel >= PortalLevel;

    public bool Owns(int building) => buildingData[building].isHave;

    /// <summary>Brings the town's models into line with the saved records.</summary>
    public void InitBuildings()
    {
        Ui.Portal.SetActive(IsPortalOpen);
        foreach (var building in Buildings)
        {
            if (building.m_isHave)
                building.Record.level = Math.Clamp(building.m_level, 1, building.m_maxLevel);
            building.LevelCaption =
                building.m_buildingIdx == BuildingData.CavalryCamp && building.m_level == 2 ? "LV " : "Lv ";
            building.ShowModel();
        }
    }

    /// <summary>Tests only the price; the requirements are the caller's to check.</summary>
    public void PurchaseBuilding(int buildingIdx)
    {
        Log.Info($"buildingIdx...:{buildingIdx}");
        var building = Buildings[buildingIdx];
        if (building.m_isHave || !(building.IsFree || PayMithril(building.cost)))
            return;

        (building.Record.isHave, building.Record.level) = (true, 1);
        building.LevelCaption = "LV ";
        Construct(building, building.ShowFirstModel);
        Sound.SPlayHouseBuild();

        switch (buildingIdx)
        {
            case BuildingData.SpearmenCamp:
                TutorialManager.Instance.CampBuilt();
                break;
            case BuildingData.Mine:
                OpenMine();
                break;
            case BuildingData.Vault when StorageLevel == 0:
                StorageLevelUpgrade();
                break;
            case BuildingData.Blacksmith:
                Log.Info($"{buildingIdx}:xxxxxxxx");
                TutorialManager.Instance.ItemUpgradeTuto();
                break;
        }
    }

    /// <summary>Raises a building one level. A request at the top changes nothing; a refused payment ends it.</summary>
    public void UpgradeBuilding(int buildingIdx)
    {
        var building = Buildings[buildingIdx];
        if (!building.m_isHave || building.m_maxLevel == 0)
            return;
        if (!building.IsAtTopLevel)
        {
            if (!PayMithril(building.UpgradePrice))
                return;
            building.Record.level++;
            building.LevelCaption = "Lv ";
            Construct(building, building.ShowModel);
            Sound.SPlayBuildUp();
            Ui.DrawBuildingPanel(buildingIdx);
        }
        if (building.IsAtTopLevel)
            Log.Warn(AlreadyAtTopLevel);
    }

    /// <summary>Points out the plot of a building that an upgrade is waiting for, until it is bought.</summary>
    public void MarkBuilding(int building) => Ui.BuildingSigns[building].Marker.Show();

    /// <summary>Clears the town for a battle in its streets, whose fighters keep out of its buildings.</summary>
    public void OffBuildingTD() => SetBuildingsInPlay(false);

    public void OnBuildingTD() => SetBuildingsInPlay(true);

    private void SetBuildingsInPlay(bool inPlay)
    {
        foreach (var building in Buildings)
        {
            if (building.m_isHave)
                (building.Selectable.Enabled, building.Footprint.Enabled) = (inPlay, !inPlay);
            else
                building.Node.SetActive(inPlay);
        }
    }

    private void Construct(BuildingInfo building, Action swapModel)
    {
        building.ConstructionEffect.Show();
        After(ModelSwapSeconds, swapModel);
        After(ConstructionSeconds, building.ConstructionEffect.Hide);
    }
}
