namespace Quarnhold.Game;

public partial class UIManager
{
    /// <summary>Weapons, armour and relics owned. This and the stones are the saved game's own lists.</summary>
    public List<ItemData> itemDatas = [];
    public List<ItemData> stoneDatas = [];
}
