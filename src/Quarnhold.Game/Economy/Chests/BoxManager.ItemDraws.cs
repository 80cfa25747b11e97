namespace Quarnhold.Game;

// An item chest gives four items, each of a rareness by its own roll.
public partial class BoxManager
{
    public const int ItemsPerChest = 4;

    private static readonly int[] WeaponClasses =
    [
        100,
        101,
        102,
        103,
        104,
        200,
        201,
        202,
        203,
        204,
        300,
        301,
        302,
        303,
        304,
        305,
        400,
        401,
    ];
    private static readonly int[] ArmourClasses =
    [
        500,
        501,
        502,
        503,
        504,
        505,
        600,
        601,
        602,
        700,
        701,
        702,
        703,
        800,
        801,
    ];

    // The items' rareness by a roll of 0 to 9: the item chest, then the premium item chest.
    private static readonly int[][] ItemRarities =
    [
        [0, 0, 0, 0, 0, 0, 1, 1, 1, 2],
        [1, 1, 1, 1, 1, 1, 1, 2, 2, 2],
    ];

    /// <summary>The four items of the item chest opened last.</summary>
    public ItemData[] earnedItems = [.. Enumerable.Repeat(new ItemData(), ItemsPerChest)];

    /// <summary>The next card of the reveal: 0 to 2 heroes, 3 the item; for an item chest, 0 to 3 the items.</summary>
    public int currentIndex;

    public static int GetRandomItemClass(int itemType) =>
        itemType == ItemData.Weapon
            ? WeaponClasses[Rng.Range(0, WeaponClasses.Length)]
            : ArmourClasses[
                Rng.Range(WeaponClasses.Length, WeaponClasses.Length + ArmourClasses.Length) - WeaponClasses.Length
            ];

    public void RandomChoiceWeaponBox() => DrawItemChest(Item);

    public void RandomChoiceLweaponBox() => DrawItemChest(PremiumItem);

    public void RandomChoiceWeaponBox(int amount) => DrawItemChests(Item, amount);

    public void RandomChoiceLweaponBox(int amount) => DrawItemChests(PremiumItem, amount);

    /// <summary>Makes item <paramref name="index"/> of a one-chest opening.</summary>
    public void EarnItem4(int rare, int index)
    {
        var item = DrawItem(rare);
        if (index is >= 0 and < ItemsPerChest)
            earnedItems[index] = item;
    }

    private void DrawItemChest(int kind)
    {
        BackPanel3.Show();
        for (int index = 0; index < ItemsPerChest; index++)
        {
            EarnItem4(RollItemRarity(kind), index);
            Ui.EarnItemListPanel.UpdateItemCardDetail(earnedItems[index], index);
        }
        Counter(kind)--;
        ShowCount(kind);
        ShowEarnItemList();
    }

    private void DrawItemChests(int kind, int amount)
    {
        var rows = Ui.BoxOpenResultPanel;
        for (int box = 0; box < Math.Min(amount, ChestResultView.Rows); box++)
        {
            var row = rows.ItemRow(box);
            for (int seq = 0; seq < ItemsPerChest; seq++)
            {
                earnedItem = DrawItem(RollItemRarity(kind));
                row.SetItemData(earnedItem, seq);
            }
        }
        Counter(kind) -= amount;
        ShowCount(kind);
        rows.Show();
    }

    private static int RollItemRarity(int kind) => ItemRarities[kind - Item][Rng.Range(0, 10)];

    private static ItemData DrawItem(int rareness)
    {
        int type = Rng.Range(0, 2);
        return MakeItem(type, rareness, GetRandomItemClass(type));
    }

    /// <summary>An item of the older format, of any type, rareness and class; nothing calls it.</summary>
    public void GenerateRandomItemForDebug() =>
        earnedItem = RewardManager.Instance.GenerateItem(Rng.Range(0, 2), Rng.Range(0, 3), Rng.Range(0, 3));

    /// <summary>The one way in which chests make an item; it joins the player's items.</summary>
    private static ItemData MakeItem(int type, int rareness, int itemClass) =>
        RewardManager.Instance.GenerateItemNew(type, rareness, itemClass);
}
