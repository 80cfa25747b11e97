/*
 * Opens chests through BoxManager and checks which heroes and items come out, how many there are,
 * and how the chest counters and result panels follow. The draws are random, so tests narrow the
 * save until only one pool is left to draw from, or check bounds that hold for every draw. Cards
 * and items gained are measured against counts taken before the opening, because the starting save
 * may already hold some. Other tests fill the result rows and cards by hand, or click through the
 * town to the chest room.
 */
namespace Quarnhold.Tests;

public class ChestDrawTests
{
    private static BoxManager Boxes => BoxManager.Instance;

    [Fact]
    public void HeroesAtTheTopStarAndTheUnfoundHiddenHeroAreNeverDrawn()
    {
        using var game = Driver.Start(
            Saves.Early(save =>
            {
                // With the normal heroes all at star 7, only unique heroes are left for a unique
                // chest to give.
                foreach (var hero in save.heroDataList.Where(hero => hero.rareness == HeroData.Normal))
                    hero.star = 7;
                save.numOfUniqueBox = 40;
            })
        );
        // Four openings of ten use up the 40 chests of the save, which is why the counter must end
        // at 0.
        for (int chest = 0; chest < 4; chest++)
        {
            Boxes.RandomChoiceUniqueBox(10);
            Assert.All(Ui.BoxOpenResultPanel.Entries.OfType<HeroBoxRow>(), row => Assert.All(row.Heroes, Drawn));
        }
        Assert.Equal(0, Boxes.numUniqueBox);

        // A cell shows the rareness of its hero by the frame, so the frame tells which pool the
        // card came from.
        static void Drawn(HeroCell cell) => Assert.Equal(Plates.Card(HeroData.Unique), cell.Sprite);
    }

    /// <summary>
    /// With every other normal and unique hero at the top star, the hidden hero is the whole unique pool once found,
    /// and before that the chest has nothing to give.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheHiddenHeroJoinsTheUniquePoolOnlyOnceFound(int found)
    {
        using var game = Driver.Start(
            Saves.Early(save =>
            {
                // The hidden hero stays at star 1 and is thus the only one of these heroes that
                // could still take cards.
                foreach (var hero in save.heroDataList.Where(hero => hero.rareness <= HeroData.Unique))
                    hero.star = hero.heroIdx == GameManager.HiddenHero ? 1 : GameManager.MAX_HERO_STAR;
                (save.getHiddenHero1, save.numOfUniqueBox) = (found, 10);
            })
        );
        var hidden = TroopManager.Instance.heroDatas[GameManager.HiddenHero];
        int cardsBefore = hidden.amountCard;
        Boxes.RandomChoiceUniqueBox(10);

        int gained = TroopManager.Instance.heroDatas[GameManager.HiddenHero].amountCard - cardsBefore;
        if (found == 1)
        {
            // Ten chests give 30 to 90 cards, on average three to nine for each, and all of them
            // go to the one hero left.
            Assert.InRange(gained, 30, 90);
            Assert.Equal(0, Boxes.numUniqueBox);
        }
        else
        {
            // A refused opening costs nothing: no cards are gained and all ten chests are still
            // there.
            Assert.Equal((0, 10), (gained, Boxes.numUniqueBox));
            Assert.True(game.Says(Lang.Get.Unavailable));
        }
    }

    /// <summary>
    /// With one of a kind's two pools all at the top star, every card comes from the other; every chest still gives
    /// one item, of the kind's rarenesses.
    /// </summary>
    [Theory]
    [InlineData(BoxManager.Normal, HeroData.Unique, HeroData.Normal, 0, 1)]
    [InlineData(BoxManager.Unique, HeroData.Normal, HeroData.Unique, 0, 2)]
    [InlineData(BoxManager.Legendary, HeroData.Legendary, HeroData.Unique, 1, 2)]
    [InlineData(BoxManager.Legendary, HeroData.Unique, HeroData.Legendary, 1, 2)]
    public void AKindWithOnePoolAtTheTopStarDrawsAllItsCardsFromTheOther(
        int kind,
        int full,
        int drawn,
        int lowestItem,
        int highestItem
    )
    {
        const int Openings = 4;
        using var game = Driver.Start(
            Saves.Early(save =>
            {
                // Fills up one of the two pools from which this kind of chest draws, so each card
                // has to come from the other.
                foreach (var hero in save.heroDataList.Where(hero => hero.rareness == full))
                    hero.star = GameManager.MAX_HERO_STAR;
                (save.numOfNormalBox, save.numOfUniqueBox, save.numOfLegendBox) = (40, 40, 40);
            })
        );
        var heroes = TroopManager.Instance.heroDatas;
        var cardsBefore = heroes.Select(hero => hero.amountCard).ToArray();
        int itemsBefore = Ui.itemDatas.Count;
        // The cast in the first arm gives the whole switch its delegate type, and the chosen
        // method is then called with ten chests.
        for (int opening = 0; opening < Openings; opening++)
            (
                kind switch
                {
                    BoxManager.Normal => (Action<int>)Boxes.RandomChoiceNormalBox,
                    BoxManager.Unique => Boxes.RandomChoiceUniqueBox,
                    _ => Boxes.RandomChoiceLegendBox,
                }
            )(10);

        // The counts from before are indexed by heroIdx, so each hero must stand in the list at
        // the position of its own index.
        var gained = heroes.Where(hero => hero.amountCard > cardsBefore[hero.heroIdx]).ToList();
        Assert.All(gained, hero => Assert.Equal(drawn, hero.rareness));
        int cards = gained.Sum(hero => hero.amountCard - cardsBefore[hero.heroIdx]);
        // Four openings of ten chests have to give between 120 and 360 cards in all.
        Assert.InRange(cards, Openings * 30, Openings * 90);
        var items = Ui.itemDatas.Skip(itemsBefore).ToList();
        // One item for each chest makes 40, even though one of the hero pools is closed.
        Assert.Equal(Openings * 10, items.Count);
        Assert.All(items, item => Assert.InRange(item.rareness, lowestItem, highestItem));
        Assert.Equal(0, Boxes.Counter(kind));
    }

    private static UIManager Ui => UIManager.Instance;

    [Fact]
    public void WithEveryHeroOfBothPoolsAtTheTopStarTheChestStaysShut()
    {
        // Sets both the normal and the unique heroes to the top star, so a normal chest has no
        // pool left to turn to.
        using var game = Driver.Start(
            Saves.Early(save =>
            {
                foreach (var hero in save.heroDataList.Where(hero => hero.rareness <= HeroData.Unique))
                    hero.star = 7;
            })
        );
        game.Click("GoTownBtn").Wait(2).Click("BoxOpenBtn").Wait(2).Click("NormalBoxOpen").Wait(2.5f);
        // The one chest of the starting save is not used up by the refused opening.
        Assert.Equal(1, Boxes.numNormalBox);
        Assert.True(game.Says(Lang.Get.Unavailable));
        // The refusal must also end the opening state, though no result panel follows that could
        // be closed.
        Assert.False(Boxes.isOpening);
    }

    [Fact]
    public void ItemChestsDrawTheirRarenessesAndFourItemsEach()
    {
        using var game = Driver.Start(Saves.Early(save => (save.numOfWeaponBox, save.numOfLweaponBox) = (10, 10)));
        int before = Ui.itemDatas.Count;
        Boxes.RandomChoiceWeaponBox(10);
        Boxes.RandomChoiceLweaponBox(10);
        var drawn = Ui.itemDatas.Skip(before).ToList();
        // Two kinds of chest, ten of each and four items in every one make 80.
        Assert.Equal(80, drawn.Count);
        // New items go to the end of the list, so the first 40 are from the weapon chests and the
        // other 40 from the second kind.
        Assert.All(drawn.Take(40), item => Assert.InRange(item.rareness, 0, 2));
        Assert.All(drawn.Skip(40), item => Assert.InRange(item.rareness, 1, 2));
        Assert.Equal((0, 0), (Boxes.numWeaponBox, Boxes.numLweaponBox));
        // Holds in both directions: an item of type 0 has a class below 500, and an item of any
        // other type has not.
        Assert.All(drawn, item => Assert.Equal(item.itemType == 0, item.itemClass < 500));
    }

    [Fact]
    public void ARowMadeForAnEarlierChestShowsNoOptionThatTheNextItemLacks()
    {
        using var game = Driver.Start();
        var row = new ItemBoxRow();
        var full = new ItemData
        {
            optionTypes = [5, 2, 7],
            optionValues = [1, 1, 1],
            optionUnits = [0, 0, 0],
        };
        // Differs from the full item only in the third slot, where -1 stands for no option.
        var bare = full with { optionTypes = [5, 2, -1] };
        row.SetItemData(full, 0);
        // The same cell is filled a second time, so the third icon left on by the first item has
        // to be switched off.
        row.SetItemData(bare, 0);
        Assert.Equal([true, true, false], row.Cells[0].OptionIcons.Select(icon => icon.Active));
    }

    [Fact]
    public void ResultRowsAndCardsOutlineEachItemInTheColourOfItsRareness()
    {
        using var game = Driver.Start();
        var rewards = RewardManager.Instance;
        // The four items share one class and differ only in rareness, so a difference in tint or
        // frame can come only from the rareness.
        var items = Enumerable
            .Range(0, 4)
            .Select(rareness => new ItemData
            {
                itemType = ItemData.Weapon,
                itemClass = 100,
                rareness = rareness,
                optionTypes = [5, -1, -1],
                optionValues = [1, -1, -1],
                optionUnits = [0, 0, 0],
            })
            .ToList();
        var itemRow = new ItemBoxRow();
        var heroRow = new HeroBoxRow();
        var card = new ItemCard();
        // The item row has a cell for each position, but the hero row and the card are filled
        // again in every round, so all three are checked before the next item replaces what they
        // show.
        foreach (var (seq, item) in items.Index())
        {
            itemRow.SetItemData(item, seq);
            heroRow.SetItemData(item);
            card.Show(item);
            var looks = (ChestItemCell[])[itemRow.Cells[seq], heroRow.ItemCell];
            foreach (
                var (picture, frame) in looks
                    .Select(cell => (cell.Picture, cell.Sprite))
                    .Append((card.Picture, card.Sprite))
            )
            {
                // The picture and its outline shape follow the item class, while the outline
                // colour and the frame follow the rareness.
                Assert.Equal(rewards.NewItemImage(100), picture.ItemImage.Sprite);
                Assert.Equal(rewards.NewItemImageOutline(100), picture.ItemOutlineImage.Sprite);
                Assert.Equal(rewards.RareColor(item.rareness), picture.ItemOutlineImage.Tint);
                Assert.Equal(Plates.Card(item.rareness), frame);
            }
        }
    }

    [Theory]
    [InlineData(BoxManager.Normal, "95%", "5%")]
    [InlineData(BoxManager.Unique, "75%", "25%")]
    [InlineData(BoxManager.PremiumItem, "70%", "30%")]
    public void TheRoomShowsTheOddsOfTheDrawTables(int kind, string lower, string higher)
    {
        using var game = Driver.Start();
        // The text has one line for each rareness, the lower first. Only the ends of the lines are
        // compared, so the wording before the figures may change.
        var lines = BoxManager.OddsText(kind).Split('\n');
        Assert.EndsWith(lower, lines[0]);
        Assert.EndsWith(higher, lines[1]);
    }

    [Fact]
    public void AnItemChestRevealsItsFourItemsOneAPressAndEndsOnTheirList()
    {
        using var game = Driver
            .Start(Saves.Early(save => save.numOfWeaponBox = 2))
            .Click("GoTownBtn")
            .Wait(2)
            .Click("BoxOpenBtn")
            .Wait(2);
        int before = Ui.itemDatas.Count;
        game.Click("WeaponBoxOpen").Wait(2.5f);
        // All four items are owned and the chest is used up before the first press, so the presses
        // only reveal what was already given.
        Assert.Equal((before + 4, 1), (Ui.itemDatas.Count, Boxes.numWeaponBox));
        var single = Ui.SinglePanel;
        Assert.False(single.ItemOnly.Active);
        // Three presses stay on the single panel, and only the fourth, after the loop, brings up
        // the list.
        for (int press = 1; press < 4; press++)
        {
            game.Click("ShowNextBtn");
            Assert.True(single.ItemOnly.Active);
            Assert.False(game.Shows("EarnItemListPanel"));
        }
        game.Click("ShowNextBtn");
        Assert.True(game.Shows("EarnItemListPanel"));

        // The second chest is opened from the result screen, and skipping leads to the list
        // without single presses. The eight items and the empty counter show that it was still
        // paid out in full.
        game.Click("EarnItemListPanel/Close").Click("ContinueOpenBtn").Wait(2.5f).Click("SkipBtn");
        Assert.True(game.Shows("EarnItemListPanel"));
        Assert.Equal((before + 8, 0), (Ui.itemDatas.Count, Boxes.numWeaponBox));
    }
}
