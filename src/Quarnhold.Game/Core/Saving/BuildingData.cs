namespace Quarnhold.Game;

/// <summary>One town building. Its place in the list is its <see cref="buildingIdx"/>.</summary>
public sealed record BuildingData
{
    public const int ArcherGuild = 0;
    public const int SpearmenCamp = 1;
    public const int ShieldmenCamp = 2;
    public const int CavalryCamp = 3;
    public const int Mine = 4;
    public const int Vault = 5;
    public const int Blacksmith = 6;
    public const int MageTower = 7;
    public const int Market = 8;
    public const int TowerShop = 9;

    public int buildingIdx;
    public bool isHave;
    public int level;

    /// <summary>The purchase price in mithril.</summary>
    public int cost;
}
