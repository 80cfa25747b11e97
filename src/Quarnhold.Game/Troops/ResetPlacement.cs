/*
 * On confirmation, rewrites the hero, tower, item and stone records in place and leaves the
 * standing units alone, then restarts the scene last.
 */
namespace Quarnhold.Game;

/// <summary>Takes every hero and tower out of every deck, and every item and stone off its wearer.</summary>
public static class ResetPlacement
{
    private const int None = -1;

    public static void AskReset() =>
        UIManager.Instance.PopOkCancelPanel(Lang.Get.ResetHeroTitle, Lang.Get.ResetHeroContent, Reset);

    public static void Reset()
    {
        var (troops, ui) = (TroopManager.Instance, UIManager.Instance);
        troops.EndHeroPreview();
        foreach (var hero in troops.heroDatas)
            (hero.placedIdx, hero.items) = (NewGame.Vacant(HeroData.Decks), NewGame.Vacant(HeroData.ItemSlots));
        foreach (var tower in troops.towerDatas)
            tower.placedIdx = NewGame.Vacant(TowerData.Decks);
        TakeOffAndRenumber(ui.itemDatas);
        TakeOffAndRenumber(ui.stoneDatas);
        GameManager.Instance.RestartScene2();
    }

    /// <summary>
    /// Heroes refer to what they wear by itemIdx, so this may run only after their items are
    /// emptied. Ids become list positions: 4 and 9 turn into 0 and 1.
    /// </summary>
    private static void TakeOffAndRenumber(List<ItemData> items)
    {
        foreach (var (position, item) in items.Index())
            (item.heroIdx, item.itemIdx) = (None, position);
    }
}
