namespace Quarnhold.Game;

public partial class TdManager
{
    // Levels of the town guards and of the four guardian statues.
    public int TdSpearLv = 1;
    public int TdShieldLv = 1;
    public int TdCavalryLv = 1;
    public int TdArcherLv = 1;
    public int TdMageLv = 1;
    public int[] guardianStatueLv = [1, 1, 1, 1];

    /// <summary>1 once the hidden hero has been unlocked.</summary>
    public int getHiddenHero1;

    // Not saved: the stage is being swept, and the player stays on the chosen stage after winning it.
    public bool isSweep;
    public bool isTdNumLock;
}
