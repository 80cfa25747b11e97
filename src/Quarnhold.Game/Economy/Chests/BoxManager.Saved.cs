namespace Quarnhold.Game;

public partial class BoxManager
{
    // Chests held: three kinds of hero cards, items and premium items.
    public int numNormalBox;
    public int numUniqueBox;
    public int numLegendBox;
    public int numWeaponBox;
    public int numLweaponBox;

    public bool canClaimLuckybox = true;
}
