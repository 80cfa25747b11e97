namespace Quarnhold.Game;

// Written by the level-table skills; no rule of the battle reads them yet.
public partial class GameManager
{
    public float debuffEnemyMoveSlowPercent { get; set; }
    public float bonusFlyDamagePercent { get; set; }
    public float bonusGroundDamagePercent { get; set; }
}
