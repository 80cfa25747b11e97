namespace Quarnhold.Game;

public partial class UIManager
{
    // The levels of the troop researches and of the mana bought in the mage tower.
    public int TcavalryAtkDmgUpLv;
    public int TcavalryAtkSpeedUpLv;
    public int TcavalryDefenseUpLv;
    public int TshieldDefenseUpLv;
    public int TshieldAtkSpeedUpLv;
    public int TshieldAtkDmgUpLv;
    public int TspearDefenseUpLv;
    public int TspearAtkDmgUpLv;
    public int TspearAtkSpeedUpLv;
    public int TmageAtkRangeUpLv;
    public int TmageAtkSpeedUpLv;
    public int TmageAtkDmgUpLv;
    public int TarcherAtkRangeUpLv;
    public int TarcherAtkSpeedUpLv;
    public int TarcherAtkDmgUpLv;
    public int purchaseRegenMpLv;
    public int purchaseMpLv;
}
