/*
 * Checks how item options, rareness names and item pictures are shown to the player. The text
 * helpers are static and get plain values or a hand-made item, while the tests that need the
 * commander's level or loaded pictures start a game first. Throughout, an option type or value of
 * -1 stands for an unused place and must give empty text or no icon.
 */
namespace Quarnhold.Tests;

public class OptionTextTests
{
    /// <summary>
    /// Value and bonus are summed, 7 + 2.5 = 9.5, and unit 1 adds the percent sign. A value of -1
    /// gives empty text even when a bonus and a unit are present.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 1, "7%")]
    [InlineData(7, 2.5f, 0, "9.5")]
    [InlineData(2.5f, 0, 0, "2.5")]
    [InlineData(-1, 3, 1, "")]
    public void AShortOptionTextAddsTheBonusIntoOneNumber(float value, float bonus, int unit, string text) =>
        Assert.Equal(text, UIManager.GetOptionDetailShort(value, bonus, unit));

    /// <summary>
    /// The sum still comes first and already contains the bonus in brackets, so 9.5(+2.5)% means 7
    /// plus 2.5. A bonus of 0 leaves the brackets out.
    /// </summary>
    [Theory]
    [InlineData(7, 2.5f, 1, "9.5(+2.5)%")]
    [InlineData(7, 0, 0, "7")]
    [InlineData(-1, 0, 0, "")]
    public void ALongOptionTextShowsTheBonusApart(float value, float bonus, int unit, string text) =>
        Assert.Equal(text, UIManager.GetOptionDetail(value, bonus, unit));

    [Fact]
    public void MithrilOptionsShowWhatAHitPaysAndOldItemsNameTheirOwnOptions()
    {
        // The level matters for mithril: 1000 + 2 + 20 × 2 × 0.25 = 1012, where the 2 comes from
        // rareness 1 plus one.
        using var game = Driver.Start(save => save.userLevel = 20);
        var item = new ItemData
        {
            itemClass = 800,
            itemType = ItemData.Armour,
            rareness = 1,
            optionTypes = [9, 14, -1],
            optionValues = [1000, 12, -1],
            optionBonusValues = [2, 0, 0],
            optionUnits = [0, 1, 0],
        };
        Assert.Equal(
            ["1,012", "12%", ""],
            Enumerable.Range(0, 3).Select(option => UIManager.OptionShortText(item, option))
        );
        // The icons follow the same three places as the texts, and the unused third one has no
        // icon.
        Assert.Equal(
            [Icons.ItemOption(9), Icons.ItemOption(14), null],
            Enumerable.Range(0, 3).Select(option => UIManager.OptionIcon(item, option))
        );

        // On an old bow the option numbers have a meaning of their own: its type 4 counts as
        // mithril, while the new item above used type 9.
        var bow = item with { itemClass = 1, itemType = ItemData.Weapon, optionTypes = [4, 0, -1] };
        Assert.True(UIManager.IsMithrilOption(bow, 0));
        Assert.Null(UIManager.GetOptionOldIcon(1, 0, 6));
        Assert.NotNull(UIManager.GetOptionOldIcon(0, 0, 10));
        Assert.Equal(
            ("Unknown", "", Lang.Get.BowOption(4)),
            (UIManager.GetOptionName(2, 0, 1), UIManager.GetOptionName(0, 1, -1), UIManager.GetOptionName(0, 1, 4))
        );
        // Rareness 4 is the relic grade and the highest with a name here; 5 falls outside and
        // gives empty text.
        Assert.Equal(("", Lang.Get.Relics), (UIManager.GetRareness(5), UIManager.GetRareness(4)));
    }

    [Fact]
    public void OldItemsShowAPictureOfTheirOwnForEachKindAndRarenessWithoutAnOutline()
    {
        using var game = Driver.Start();
        // One picture is reused for all the items, so the checks also catch an outline left over
        // from the item before.
        var picture = new ItemPicture();
        var shown = new HashSet<Sprite?>();
        foreach (int type in new[] { ItemData.Weapon, ItemData.Armour })
        foreach (int kind in Enumerable.Range(0, 3))
        foreach (int rareness in Enumerable.Range(0, 3))
        {
            picture.Show(
                new ItemData
                {
                    itemType = type,
                    itemClass = kind,
                    rareness = rareness,
                }
            );
            Assert.NotNull(picture.ItemImage.Sprite);
            Assert.Null(picture.ItemOutlineImage.Sprite);
            shown.Add(picture.ItemImage.Sprite);
        }
        // Two item types, three classes and three rarenesses make 18. The set drops repeats, so a
        // sprite shared by two of them would lower the count.
        Assert.Equal(18, shown.Count);
        // An old unique bow is drawn as the longbow.
        picture.Show(
            new ItemData
            {
                itemType = ItemData.Weapon,
                itemClass = 1,
                rareness = 1,
            }
        );
        Assert.Equal(RewardManager.Instance.NewItemImage(203), picture.ItemImage.Sprite);
    }
}
