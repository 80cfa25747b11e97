namespace Quarnhold.Game;

/// <summary>
/// A plot of the town and the building on it. Ownership, level and price are those of its saved record.
/// </summary>
public sealed class BuildingInfo : Component
{
    public required int m_buildingIdx { get; init; }

    /// <summary>What stands here before the purchase.</summary>
    public required Node Plot { get; init; }

    /// <summary>The model of each level, from level 1 up.</summary>
    public required IReadOnlyList<Node> Levels { get; init; }

    public required Node ConstructionEffect { get; init; }
    public required Node ViewPoint { get; init; }
    public required Selectable Selectable { get; init; }

    /// <summary>Keeps the fighters in the streets while the town is defended; off in peace.</summary>
    public required Obstacle Footprint { get; init; }

    /// <summary>Where the price sign is seen, in the plot's space.</summary>
    public required Vector3 SignPlace { get; init; }

    public BuildingData Record => GameManager.Instance.buildingData[m_buildingIdx];
    public string m_buildingname => Lang.Get.BuildingName(m_buildingIdx);
    public bool m_isHave => Record.isHave;
    public int m_level => Record.level;
    public int m_maxLevel => Levels.Count;
    public int cost => Record.cost;

    public bool IsAtTopLevel => m_level >= m_maxLevel;

    /// <summary>
    /// What the panel writes before the level: "LV " after a purchase, "Lv " after an upgrade or at a launch, where
    /// only the cavalry camp at level 2 reads "LV ". It is not saved.
    /// </summary>
    public string LevelCaption { get; set; } = "Lv ";
    public int UpgradePrice => cost * m_level * m_level;

    /// <summary>The first camp is a gift, whatever its record says.</summary>
    public bool IsFree => m_buildingIdx == BuildingData.SpearmenCamp;

    /// <summary>
    /// After a purchase the plot gives way to the first level's model, even if the building has been raised since:
    /// that upgrade's own swap follows.
    /// </summary>
    public void ShowFirstModel()
    {
        Plot.SetActive(false);
        Levels[0].SetActive(true);
    }

    /// <summary>Shows the model of the present level, or the empty plot.</summary>
    public void ShowModel()
    {
        Plot.SetActive(!m_isHave);
        foreach (var (index, model) in Levels.Index())
            model.SetActive(m_isHave && index + 1 == m_level);
    }
}
