namespace Quarnhold.Game;

public partial class NoticeManager
{
    /// <summary>The version of the last notice that the player confirmed.</summary>
    public int isOpened;
}
