/*
 * Plays the hero collection: opening it on a card, summoning, raising stars with cards, wildcards
 * and gems, filtering, and the detail with its model. Most tests go through OnCard, which edits an
 * early save, starts the game and taps one hero's card. They then press the star button and
 * compare the hero's record and the wallet with what the detail, the lists and the effects show.
 * Hero records are read from TroopManager anew each time, because some tests replace a record
 * while the screen is open.
 */
namespace Quarnhold.Tests;

public class HeroCardTests
{
    private const int Finger = 44;

    private static TroopManager Troops => TroopManager.Instance;
    private static GameManager Rules => GameManager.Instance;
    private static UIManager Ui => UIManager.Instance;

    private static HeroData Hero(int heroIdx) => Troops.heroDatas[heroIdx];

    /// <summary>
    /// The change is applied to the save before the game starts. The short wait comes before the
    /// tap because the card must be there to be pressed.
    /// </summary>
    private static Driver OnCard(int heroIdx, Action<GameData> change) =>
        Driver.Start(Saves.Early(change)).Click("hcPanelBtn").Wait(0.2f).Click($"Card{heroIdx}");

    [Fact]
    public void HeldTheJokersSayWhatTheyStandInForAndTheStarsWhatCombiningGives()
    {
        using var game = OnCard(Finger, _ => { });
        var detail = Ui.HeroCardDetail;
        foreach (
            var (held, words) in new (Widget, string)[]
            {
                (detail.Jokers, Lang.Get.JokerTooltip),
                (detail.Stars, Lang.Get.SvnStarBuffDes01),
            }
        )
        {
            // Checked before, during and after the hold, so the words can only come from holding.
            Assert.False(game.Says(words));
            game.Press(held.ScreenRect.Centre).Frames(2);
            Assert.True(game.Says(words));
            game.Release().Frames(2);
            Assert.False(game.Says(words));
        }
    }

    [Fact]
    public void ASummonedHeroIsListedAtOncePlacedAndFoughtWith()
    {
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                // Empties the first deck, so that slot 0 is free for the newcomer.
                save.heroDataList.ForEach(hero => hero.placedIdx[0] = -1);
                (save.heroDataList[Finger].isHave, save.heroDataList[Finger].amountCard) = (false, 2);
            })
        );
        game.Click("hcPanelBtn").Wait(0.2f).Click("hcNormalFilterBtn").Click($"Card{Finger}").Click("UpgradeStarBtn");
        // The summoning uses up both cards.
        Assert.Equal((true, 1, 0), (Hero(Finger).isHave, Hero(Finger).star, Hero(Finger).amountCard));
        Assert.True(game.Says(Lang.Get.HighestGrade) || game.Says(Lang.Get.LackCards));

        game.Click("hcPanel/Close")
            .Click("TroopArrangementBtn")
            .Click("Slot0")
            .Click($"Hero{Finger}")
            .Click("ArrangeBtn");
        Assert.Equal(Finger, Troops.heroTroop[0]!.Require<HeroInfo>().m_heroIdx);
        game.Click("ArrangementPanel/Close").StartBattle().Wait(5).Click(Ui.CommandGo);
        // Damage booked under the hero's own index shows that the placed unit took part in the
        // battle.
        game.Until(() => StatisticsManager.Instance.SumDmg[Finger] > 0, 90);
    }

    [Fact]
    public void WildcardsMakeUpExactlyWhatIsMissingAfterTheQuestion()
    {
        using var game = OnCard(
            Finger,
            save =>
            {
                var hero = save.heroDataList[Finger];
                (hero.isHave, hero.star, hero.amountCard) = (true, 1, 3);
                (save.heroJokerCard, save.gem) = (5, 3);
            }
        );
        Ui.DungeonDeck.BuildList();
        Ui.TdDeck.BuildList();
        // A level gained while the detail is open outlasts the star-up.
        Troops.heroDatas[Finger] = Hero(Finger) with
        {
            level = 30,
        };
        // The record was swapped for a copy, so a star-up that wrote back the one the detail
        // opened with would lose level 30. With one card missing, the press only asks, and the
        // star stays 1 until the answer.
        game.Click("UpgradeStarBtn");
        Assert.True(game.Says(Lang.Get.JokerCard));
        Assert.Equal(1, Hero(Finger).star);
        game.Click("OkCancelDialog/Ok");
        // The star takes 4 cards: the 3 owned and 1 wildcard, so the wildcards drop from 5 to 4.
        // The 3 gems are all spent.
        Assert.Equal(
            (2, 0, 30, 4, 0),
            (Hero(Finger).star, Hero(Finger).amountCard, Hero(Finger).level, Rules.heroJokerCard, Rules.gem)
        );
        // Every list that holds the hero shows the new star at once.
        Assert.Equal(
            [2, 2],
            [Ui.DungeonHeroListPanel.CardOf(Finger)!.Stars.Count, Ui.TdHeroListPanel.CardOf(Finger)!.Stars.Count]
        );
    }

    /// <summary>A star raised with wildcards glows with the top stars' light one star earlier, and each glow lasts 2 s.</summary>
    [Theory]
    [InlineData(4, 25, false)]
    [InlineData(4, 24, false)]
    [InlineData(5, 36, false)]
    [InlineData(5, 35, true)]
    [InlineData(6, 49, true)]
    public void TheTopStarsGlowOneStarEarlierWithWildcards(int star, int cards, bool topGlow)
    {
        using var game = OnCard(
            Finger,
            save =>
            {
                var hero = save.heroDataList[Finger];
                (hero.isHave, hero.star, hero.amountCard) = (true, star, cards);
                (save.heroJokerCard, save.gem) = (1, 100);
            }
        );
        game.Click("UpgradeStarBtn");
        // The question comes up only when cards are missing. At star 5 the price is 36, so 36
        // cards raise the star at once, while 35 ask for the one wildcard in the save.
        bool wildcards = cards < GameManager.CardsForStar(star);
        if (wildcards)
            game.Click("OkCancelDialog/Ok");
        Assert.Equal((star + 1, wildcards ? 0 : 1), (Hero(Finger).star, Rules.heroJokerCard));
        // Fails unless exactly one effect is playing, so a top glow shown together with the common
        // one is caught as well.
        var glow = Ui.hcEffects.Children.Single(effect => effect.Active);
        Assert.Same(topGlow ? Rules.StarUpEff6 : Rules.StarUpEff, glow.Template);
        // Still glowing at 1.8 s and gone at 2.2 s.
        game.Wait(1.8f);
        Assert.True(glow.Active);
        game.Wait(0.4f);
        Assert.False(glow.Active);
    }

    [Theory]
    [InlineData(100, 7, 0)]
    [InlineData(99, 6, 49)]
    public void ALegendaryHerosSeventhStarCostsFortyNineCardsAndAHundredGems(int gems, int star, int cards)
    {
        int legendary = NewGame.Heroes().First(hero => hero.rareness == HeroData.Legendary).heroIdx;
        using var game = OnCard(
            legendary,
            save =>
            {
                var hero = save.heroDataList[legendary];
                (hero.isHave, hero.star, hero.amountCard, save.gem) = (true, 6, 49, gems);
            }
        );
        game.Click("UpgradeStarBtn");
        // One gem short, the hero keeps star 6 and all 49 cards.
        Assert.Equal((star, cards), (Hero(legendary).star, Hero(legendary).amountCard));
        Assert.Equal(gems == 100 ? 0 : gems, Rules.gem);
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void ATankerHeroIsSummonedOnlyFromSpearmenLevel25(int level, bool summoned)
    {
        // Two cards are enough for the summoning, which leaves the level as the only thing that
        // can stop it.
        using var game = OnCard(1, save => (save.heroDataList[1].amountCard, save.frontTroopLevel) = (2, level));
        game.Click("UpgradeStarBtn");
        Assert.Equal(summoned, Hero(1).isHave);
        Assert.Equal(!summoned, game.Says(Lang.Get.HeroSummonFailTitle));
    }

    [Fact]
    public void TheCollectionOpensAgainOnTheHeroItShowed()
    {
        // The two cards pay for the summoning at the end, which must work without a single gem.
        using var game = OnCard(Finger, save => (save.heroDataList[Finger].amountCard, save.gem) = (2, 0));
        game.Click("hcPanel/Close").Click("hcPanelBtn").Wait(0.2f);
        Assert.Equal(Finger, Ui.HeroCardDetail.Shown.heroIdx);
        Assert.Equal(Lang.Get.HeroName(Finger), Ui.HeroCardDetail.heroName.Text);
        game.Click("UpgradeStarBtn");
        // The button has to act on the hero shown; hero 0 would be summoned instead if reopening
        // fell back to the first card.
        Assert.Equal((true, false), (Hero(Finger).isHave, Hero(0).isHave));
    }

    [Fact]
    public void TheCardDetailReadsTheButtonStateOfTheTable()
    {
        int unique = NewGame.Heroes().First(hero => hero.rareness == HeroData.Unique).heroIdx;
        using var game = OnCard(
            unique,
            save =>
                (
                    save.heroDataList[unique].isHave,
                    save.heroDataList[unique].star,
                    save.heroDataList[unique].amountCard
                ) = (true, 3, 16)
        );
        // At star 3 the 16 cards are enough, so the button shows its price.
        Assert.Equal("18", Ui.HeroCardDetail.UpgradeStarBtn.Price.Amount.Text);
        Troops.heroDatas[unique] = Hero(unique) with { star = 7 };
        // The record was replaced behind the screen's back, so the detail reads the seventh star
        // only through this refresh. Seven is the top, and the button goes away.
        Ui.UpdateHeroCardList(unique);
        Assert.True(game.Says(Lang.Get.HighestGrade));
        Assert.False(game.Shows("UpgradeStarBtn"));
    }

    [Fact]
    public void FiltersShowTheirCardsAndARefreshDuringASteppedRebuildCompletesIt()
    {
        using var game = Driver.Start(Saves.Early(save => save.heroDataList[70].isHave = true)).Click("hcPanelBtn");
        // Two rebuilds and a refresh of one card are started without a frame between them.
        // Afterwards each hero must have one cell, in the order of the records, so a doubled or
        // missing cell fails.
        Ui.InitHeroCardListOpt();
        Ui.InitHeroCardListOpt();
        Ui.UpdateHeroCardList(5);
        game.Frames(4);
        Assert.Equal(Troops.heroDatas.Select(hero => hero.heroIdx), Ui.hcPanel.Cells.Select(cell => cell.heroIdx));

        // A lambda, so the visible cells are collected again after each filter is pressed.
        var shown = () => Ui.hcPanel.Cells.Where(cell => cell.Active).Select(cell => Hero(cell.heroIdx)).ToList();
        game.Click("hcMythicFilterBtn");
        // Hero 70 is the mythic that the save made owned; mythics not owned stay out of this
        // filter and of the one for all.
        Assert.Equal([70], shown().Select(hero => hero.heroIdx));
        game.Click("hcAllFilterBtn");
        Assert.DoesNotContain(shown(), hero => hero.rareness == HeroData.Mythic && !hero.isHave);
        game.Click("hcHaveFilterBtn");
        // Cards in hand are enough to be listed here, even for a hero not yet summoned.
        Assert.All(shown(), hero => Assert.True(hero.isHave || hero.amountCard > 0));
    }

    [Fact]
    public void TheHiddenHerosCardKeepsItsStarsAndEveryHeroShownReadsFromTheTop()
    {
        using var game = Driver.Start(Saves.Early()).Click("hcPanelBtn").Wait(0.2f);
        var hidden = Ui.hcPanel.Cells.Single(cell => cell.heroIdx == GameManager.HiddenHero);
        Assert.Equal((Icons.Lock, Hero(GameManager.HiddenHero).star), (hidden.Portrait.Sprite, hidden.Stars.Count));
        // Keeps the comparison above from passing on two zeros.
        Assert.True(hidden.Stars.Count > 0);

        // Both heroes' stories and skills run longer than the panel.
        var detail = Ui.HeroCardDetail;
        game.Click("Card19").Scroll(detail.DetailContent.ScreenRect.Centre, -5).Wait(1);
        // Proves that the first detail really was scrolled; otherwise the zero below would hold
        // without any reset.
        Assert.True(detail.DetailContent.Scrolled > 0);
        game.Click("Card35").Frames(2);
        Assert.Equal(0, detail.DetailContent.Scrolled);
    }

    [Theory]
    [InlineData(HeroData.Legendary, 5, null)]
    [InlineData(HeroData.Mythic, 5, null)]
    [InlineData(HeroData.Legendary, 6, "six")]
    [InlineData(HeroData.Mythic, 6, "mythSix")]
    [InlineData(HeroData.Legendary, 7, "seven")]
    [InlineData(HeroData.Mythic, 7, "mythSeven")]
    public void TheCardsModelGlowsByItsStarsAndRareness(int rareness, int star, string? glow)
    {
        int heroIdx = NewGame.Heroes().First(hero => hero.rareness == rareness).heroIdx;
        using var game = OnCard(
            heroIdx,
            save => (save.heroDataList[heroIdx].isHave, save.heroDataList[heroIdx].star) = (true, star)
        );
        // Attribute arguments must be constants, so the rows name the colours and this switch
        // finds them. A null row, as for five stars, expects no glow colour at all.
        Colour? expected = glow switch
        {
            "six" => TroopManager.sixStarColor,
            "mythSix" => TroopManager.mythSixStarColor,
            "seven" => TroopManager.sevenStarColor,
            "mythSeven" => TroopManager.mythSevenStarColor,
            _ => null,
        };
        // One model only: the hero shown on opening must have been cleared away when the card was
        // tapped.
        var model = Assert.Single(Ui.hcHeroesContainer.Children);
        Assert.Equal(expected, model.Require<StarGlow>().Colour);
    }
}
