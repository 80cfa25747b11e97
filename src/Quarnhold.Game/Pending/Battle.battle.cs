namespace Quarnhold.Game;

public partial class EnemyHpController : Component;

public static partial class DamageNumber
{
    public static void Create(Vector3 position, int amount, int pfCase, int isEnemy) { }
}

public partial class CastleManager
{
    public void CastleHPbar() { }

    public void CastleMPbar() { }
}
