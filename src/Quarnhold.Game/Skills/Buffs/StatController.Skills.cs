namespace Quarnhold.Game;

public sealed partial class StatController
{
    /// <summary>Lent by a level-table skill to the troops on the wall; no rule of the battle reads it yet.</summary>
    public float bonusAttackRange { get; set; }
}
