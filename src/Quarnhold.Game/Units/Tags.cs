namespace Quarnhold.Game;

/// <summary>What a thing on the battlefield is. The stat formula and every area effect go by these.</summary>
public static class Tags
{
    public const string Enemy = "Enemy";
    public const string FlyEnemy = "FlyEnemy";
    public const string BossEnemy = "BossEnemy";
    public const string EnemyBuilding = "EnemyBuilding";
    public const string Summoned = "Summoned";
    public const string SummonedWall = "SummonedWall";
    public const string Archer = "Archer";
    public const string Mage = "Mage";
    public const string Cavalry = "Cavalry";
    public const string Spearman = "Spearman";
    public const string Shieldman = "Shieldman";
    public const string TankerHero = "TankerHero";
    public const string CastleHero = "CastleHero";
    public const string Castle = "Castle";
    public const string Tower = "Tower";
    public const string Dead = "DeadObject";

    public static bool IsFrontTroop(string tag) => tag is Spearman or Shieldman or Cavalry;

    /// <summary>The front troops and the heroes who fight beside them.</summary>
    public static bool IsFrontLine(string tag) => IsFrontTroop(tag) || tag is TankerHero;

    /// <summary>Any living enemy but a building.</summary>
    public static bool IsMonster(string tag) => tag is Enemy or BossEnemy or FlyEnemy;
}
