namespace Quarnhold.Game;

public partial class DgManager
{
    /// <summary>The local date of the last daily ticket grant, as yyyyMMdd.</summary>
    public string ticketClaimDate = "";

    // Floors open in each of the three dungeons.
    public int clearedDg = 1;
    public int clearedDg2 = 1;
    public int clearedDgInfi = 1;
}
