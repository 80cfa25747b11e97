/*
 * Turns the bought research levels into the amounts they are worth, worked out afresh on each
 * read, so a raised level counts at the next read and there is no stored value to refresh.
 */
namespace Quarnhold.Game;

// What each research is worth at its present level.
public partial class UIManager
{
    public const float TupgradeTerm = 0.1f;

    /// <summary>
    /// Grows with the square of the level: levels 1, 2 and 3 give 5, 20 and 45 in all, so each
    /// level adds more than the last.
    /// </summary>
    public int purchaseMp => 5 * purchaseMpLv * purchaseMpLv;
    public int purchaseRegenMp => 2 * purchaseRegenMpLv;

    /// <summary>
    /// Linear, as for the other troop researches: level 7 gives about 0.7.
    /// </summary>
    public float TarcherAtkDmgUp => TupgradeTerm * TarcherAtkDmgUpLv;
    public float TarcherAtkSpeedUp => TupgradeTerm * TarcherAtkSpeedUpLv;
    public float TarcherAtkRangeUp => TupgradeTerm * TarcherAtkRangeUpLv;
    public float TmageAtkDmgUp => TupgradeTerm * TmageAtkDmgUpLv;
    public float TmageAtkSpeedUp => TupgradeTerm * TmageAtkSpeedUpLv;
    public float TmageAtkRangeUp => TupgradeTerm * TmageAtkRangeUpLv;
    public float TspearAtkDmgUp => TupgradeTerm * TspearAtkDmgUpLv;
    public float TspearAtkSpeedUp => TupgradeTerm * TspearAtkSpeedUpLv;
    public float TspearDefenseUp => TupgradeTerm * TspearDefenseUpLv;
    public float TshieldAtkDmgUp => TupgradeTerm * TshieldAtkDmgUpLv;
    public float TshieldAtkSpeedUp => TupgradeTerm * TshieldAtkSpeedUpLv;
    public float TshieldDefenseUp => TupgradeTerm * TshieldDefenseUpLv;
    public float TcavalryAtkDmgUp => TupgradeTerm * TcavalryAtkDmgUpLv;
    public float TcavalryAtkSpeedUp => TupgradeTerm * TcavalryAtkSpeedUpLv;
    public float TcavalryDefenseUp => TupgradeTerm * TcavalryDefenseUpLv;
}
