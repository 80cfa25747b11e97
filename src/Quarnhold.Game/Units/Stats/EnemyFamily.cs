namespace Quarnhold.Game;

/// <summary>The values of <see cref="StatController.enemyIdx"/>.</summary>
public static class EnemyFamily
{
    public const int Other = 0;
    public const int Z = 1;
    public const int Zx = 2;
    public const int StoneMonster = 3;
}
