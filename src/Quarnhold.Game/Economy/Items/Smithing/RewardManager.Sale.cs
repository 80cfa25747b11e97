namespace Quarnhold.Game;

// Taking items out of the inventory: selling one, removing one by id, and combining five into one.
public partial class RewardManager
{
    /// <summary>Combining five items of a rareness costs this many gems.</summary>
    public int GetCombinePrice(int rareness) => 25 * rareness + 25;

    /// <summary>Sells an item; a worn one only after the player agrees, and its wearer loses it at once.</summary>
    public void SellItem(int itemIdx, int price)
    {
        if (Find(itemIdx) is not var (at, item))
            return;
        if (!item.IsWorn)
        {
            Ui.itemDatas.RemoveAt(at);
            Game.EarnMithril(price);
            Ui.smithGrid.GetNextItemIdx(itemIdx);
            return;
        }
        Ui.PopOkCancelPanel(
            Lang.Get.Warning,
            Lang.Get.SellContinue,
            () =>
            {
                Ui.itemDatas.RemoveAll(sold => sold.itemIdx == itemIdx);
                Game.EarnMithril(price);
                var troops = TroopManager.Instance;
                var wearer = troops.heroDatas[item.heroIdx];
                troops.heroDatas[item.heroIdx] = wearer with
                {
                    items = [.. wearer.items.Select((worn, slot) => slot == item.itemType ? -1 : worn)],
                };
                RefreshWearer(item.heroIdx);
                Ui.smithGrid.GetNextItemIdx(itemIdx);
            }
        );
    }

    /// <summary>Removes an item that nobody wears.</summary>
    public void RemoveItem(int itemIdx) => Remove(Ui.itemDatas, itemIdx);

    /// <summary>Removes a stone that nobody wears, and has the stone inventory built again.</summary>
    public void RemoveStone(int itemIdx)
    {
        if (Remove(Ui.stoneDatas, itemIdx))
            Ui.shouldInitStone = true;
    }

    private static bool Remove(List<ItemData> list, int itemIdx)
    {
        int at = list.FindIndex(item => item.itemIdx == itemIdx);
        if (at < 0)
        {
            Log.Warn("item array idx is -1");
            return false;
        }
        if (list[at].IsWorn)
            return false;
        list.RemoveAt(at);
        return true;
    }

    /// <summary>
    /// The item and the four lowest levels of its unworn kind, with gems, become one item of the next rareness.
    /// Nothing happens, and nothing is said, when an item, a gem or the chosen item itself is missing or it is worn.
    /// </summary>
    public void CombineItem(ItemData itemData)
    {
        var chosen = Ui.itemDatas.Find(item => item.itemIdx == itemData.itemIdx);
        if (chosen is null || chosen.IsWorn || chosen.itemClass < ItemData.FirstNewClass)
            return;
        var others = Ui
            .itemDatas.Where(item =>
                !item.IsWorn
                && item.itemIdx != chosen.itemIdx
                && item.rareness == chosen.rareness
                && item.itemClass == chosen.itemClass
            )
            .OrderBy(item => item.itemLevel)
            .Take(4)
            .ToList();
        if (others.Count < 4 || !Game.UseGem(GetCombinePrice(chosen.rareness)))
            return;

        RemoveItem(chosen.itemIdx);
        foreach (var other in others)
            RemoveItem(other.itemIdx);
        var made = GenerateItemNew(chosen.itemType, chosen.rareness + 1, chosen.itemClass);
        Ui.SmithPanel.FusePanel.ShowResult(made);
        Sound.PlayShotDelay(Clips.Fuse, 2);

        QuestManager.Instance.ItemsCombined();
    }

    /// <summary>Shows a hero's new stats, on the field and in the detail that is open.</summary>
    private static void RefreshWearer(int heroIdx)
    {
        var troops = TroopManager.Instance;
        var hero = troops.heroDatas[heroIdx];
        int place = Game.currentDeck < hero.placedIdx.Length ? hero.placedIdx[Game.currentDeck] : -1;
        if (place >= 0 && troops.heroTroop.ElementAtOrDefault(place) is { } unit)
            unit.Require<StatController>().statControllerUpdate();
        if (Ui.HeroDetailPanel.Active)
            Ui.HeroDetailPanel.UpdateDetailPanel2();
    }
}
