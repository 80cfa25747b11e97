namespace Quarnhold.Game;

/// <summary>The rows of the battle statistics for everything that is not a hero; heroes use their own index.</summary>
public static class UnitIds
{
    public const int LastHero = 200;

    public const int Archer = 201;
    public const int Mage = 202;
    public const int Spearman = 203;
    public const int Shieldman = 204;
    public const int Cavalry = 205;
    public const int ArrowTower = 206;
    public const int FireTower = 207;
    public const int IceTower = 208;
    public const int AirTower = 209;
    public const int TeleportTower = 210;
    public const int Skeleton = 211;
    public const int Treant = 212;
    public const int AncientGolem = 213;
    public const int OtherSummon = 214;
    public const int FirstStatue = 215;
    public const int FirstSoul = 219;
}
