namespace Quarnhold.Game;

public partial class UIManager
{
    /// <summary>Weapons, armour and relics owned. This and the stones are the saved game's own lists.</summary>
    public List<ItemData> itemDatas = [];
    public List<ItemData> stoneDatas = [];

    /// <summary>Set when items were added or changed, so that item lists are built again before they are shown.</summary>
    public bool shouldInitItems = true;

    /// <summary>Adds a new item's cells to the item lists.</summary>
    public void SetItemInfo(ItemData item) => shouldInitItems = true;
}
