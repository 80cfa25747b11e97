namespace Quarnhold.Game;

public partial class UIManager
{
    /// <summary>The battle joystick stands on the right.</summary>
    public bool isJsRight;

    /// <summary>The mine's storage has no cap.</summary>
    public bool isAutoHarvestPurchased;
    public bool isNewAccount;

    /// <summary>The highest conquer stage cleared.</summary>
    public int conquerClearedAt;
}
