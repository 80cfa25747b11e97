namespace Quarnhold.Game;

public partial class GameManager
{
    // Levels of the three golem souls and the impling soul, and of their super forms.
    public int soulTroopLevel1;
    public int soulTroopLevel2;
    public int soulTroopLevel3;
    public int soulTroopLevel4;
    public int[] sSoulTroopLevel = new int[3];
    public int sSoulTroopLevel4;

    // Stones held toward each super form.
    public int[] NumSoulStone = new int[3];
    public int NumImplingStone;
}
