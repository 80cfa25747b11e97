/*
 * Drives the fusion of hero 66 out of three ingredient heroes through the collection's fusion
 * panel. One test gives exactly what the fusion takes and follows the result through the hero
 * records, the worn items, the standing units and the hero lists. The other comes up short, first
 * of stones and then of stars, and checks that nothing is spent. It then closes the panels one by
 * one to see that each hands back the cameras and controls it took over.
 */
namespace Quarnhold.Tests;

public class FusionTests
{
    /// <summary>
    /// The order counts: a hero's place here gives its slot and item id in the first test, and hero
    /// 20, at index 1, is the ingredient whose lock the second test reads.
    /// </summary>
    private static readonly int[] Ingredients = [31, 20, 50];

    private static TroopManager Troops => TroopManager.Instance;
    private static UIManager Ui => UIManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFusionTakesTheIngredientsOffEveryListAndWhatTheyWore(bool closeAtOnce)
    {
        using var game = Driver.Start(
            Saves.Early(save =>
            {
                foreach (var (slot, idx) in Ingredients.Index())
                {
                    var hero = save.heroDataList[idx];
                    (hero.isHave, hero.star, hero.level) = (true, 7, 40);
                    hero.placedIdx[0] = slot;
                    // Hero 31 wears [100, -1, 100], the last being the stone, hero 20 wears [101,
                    // -1, -1] and hero 50 wears [102, -1, -1].
                    hero.items = [100 + slot, -1, slot == 0 ? 100 : -1];
                    save.itemDataList.Add(
                        new ItemData
                        {
                            itemIdx = 100 + slot,
                            heroIdx = idx,
                            optionTypes = [-1, -1, -1],
                        }
                    );
                }
                // An item that shares the stone's id, and the stone itself.
                save.stoneDataList.Add(
                    new ItemData
                    {
                        itemType = ItemData.Stone,
                        itemIdx = 100,
                        heroIdx = 31,
                    }
                );
                // Exactly the price: the fusion leaves 0, and 149 is refused in the other test.
                save.MythicStoneNum = 150;
            })
        );
        // Both lists are built before the fusion, so the checks below are about rows that have to
        // leave or join a list already filled.
        Ui.DungeonDeck.BuildList();
        Ui.TdDeck.BuildList();
        game.Click("hcPanelBtn").Wait(0.2f).Click("FusionPanelBtn").Wait(0.5f).Click("Fusion66").Click("FusionBtn");
        // Closing the panel right after the press must not cut the fusion's work short; the same
        // results are expected either way.
        if (closeAtOnce)
            game.Click("HeroFusionPanel/Close");
        game.Frames(4);

        Assert.Equal((true, 1), (Troops.heroDatas[66].isHave, Troops.heroDatas[66].star));
        Assert.Equal(0, GameManager.Instance.MythicStoneNum);
        Assert.All(Ui.HeroFusionPanel.Ingredients, piece => Assert.True(piece.Lock.Active));
        Assert.Equal("X 0", Ui.HeroFusionPanel.MythicStoneAmount.Text);
        foreach (int idx in Ingredients)
        {
            var hero = Troops.heroDatas[idx];
            Assert.Equal((false, 1, 1), (hero.isHave, hero.star, hero.level));
            // The save filled only the first deck, but no deck may still name a hero that is gone.
            Assert.All(hero.placedIdx, place => Assert.Equal(-1, place));
            Assert.All(hero.items, item => Assert.Equal(-1, item));
        }
        // Items 100 to 102 stay in the bag and only lose their wearer.
        Assert.All(
            Ui.itemDatas.Where(item => item.itemIdx is >= 100 and < 103),
            item => Assert.Equal(-1, item.heroIdx)
        );
        // The stone has id 100 like hero 31's first item, so it is checked in its own list;
        // freeing the item alone would leave it worn.
        Assert.Equal(-1, Ui.stoneDatas.Single().heroIdx);
        Assert.All(
            Troops.heroTroop,
            unit => Assert.True(unit is null || !Ingredients.Contains(unit.Require<HeroInfo>().m_heroIdx))
        );
        // The town's defence takes normal heroes only, so the mythic newcomer joins the other two lists.
        foreach (var list in (ListPanel<HeroCard>[])[Ui.HeroListPanel, Ui.DungeonHeroListPanel, Ui.TdHeroListPanel])
            Assert.DoesNotContain(list.Entries, card => Ingredients.Contains(card.Hero.heroIdx));
        Assert.All(
            (ListPanel<HeroCard>[])[Ui.HeroListPanel, Ui.DungeonHeroListPanel],
            list => Assert.Contains(list.Entries, card => card.Hero.heroIdx == 66)
        );
    }

    [Fact]
    public void ShortOfStonesOrOfStarsNothingIsFused()
    {
        using var game = Driver.Start(
            Saves.Early(save =>
            {
                foreach (int idx in Ingredients)
                    (save.heroDataList[idx].isHave, save.heroDataList[idx].star) = (true, 7);
                // One star below the seven that the other two ingredients have.
                save.heroDataList[20].star = 6;
                save.MythicStoneNum = 149;
            })
        );
        game.Click("hcPanelBtn").Wait(0.2f).Click("FusionPanelBtn").Wait(0.5f).Click("Fusion66");
        // The collection beneath shows no way out of its own beside the fusion's.
        Assert.False(game.Shows(Ui.hcPanel.Close));
        Assert.True(Ui.HeroFusionPanel.Ingredients[1].Lock.Active);
        // Stones and stars are both short here, and the stones are what the player is told about.
        game.Click("FusionBtn");
        Assert.True(game.Says(Lang.Get.FusionLacksStones));
        game.Click("OkDialog/Ok");
        GameManager.Instance.MythicStoneNum = 150;
        // The stone count was set directly, so going to another fusion and back selects 66 afresh
        // before the second try, which now fails on hero 20's star alone.
        game.Click("Fusion67").Click("Fusion66").Click("FusionBtn");
        Assert.True(game.Says(Lang.Get.CantFusionContent));
        Assert.False(Troops.heroDatas[66].isHave);
        Assert.Equal(150, GameManager.Instance.MythicStoneNum);
        Assert.Equal(999, GameManager.GetFusionCost(65));
        // The collection's models are put away while the fusion panel is open and return when it
        // closes.
        Assert.False(Ui.hcObjects.Active);
        game.Click("OkDialog/Ok").Click(Ui.HeroFusionPanel.Close);
        Assert.True(game.Shows(Ui.hcPanel.Close));
        // The collection it was opened from keeps its stage, without the world or the castle's controls behind it.
        Assert.Equal(
            (true, false, false, false, true),
            (
                Ui.HeroCardCamera.Enabled,
                Ui.MainCamera.Enabled,
                Ui.CanvasDefaultUI.Enabled,
                Ui.TotalWorld.Active,
                Ui.hcObjects.Active
            )
        );
        // Only leaving the collection itself gives the main camera, the default controls and the
        // world back.
        game.Click(Ui.hcPanel.Close);
        Assert.Equal(
            (false, true, true, true),
            (Ui.HeroCardCamera.Enabled, Ui.MainCamera.Enabled, Ui.CanvasDefaultUI.Enabled, Ui.TotalWorld.Active)
        );
    }
}
