/*
 * Presses single controls and checks the notice, level, purse, language or dialog that follows.
 * The tests stand alone, each starting its own game and disposing it at the end. Driver calls
 * chain, and game time passes in them through Wait, Frames or Until, so the timing tests rest on
 * the sum of the waits since the last press. Results are read from the managers and from what the
 * screen shows.
 */
namespace Quarnhold.Tests;

/// <summary>The smaller controls, which no test of a feature happens to press.</summary>
public class ControlTests : ArrangementTest
{
    [Fact]
    public void EveryWayIntoTheShopSaysThatItIsClosed()
    {
        var save = Saves.OnDay(100, level: 1);
        Saves.BuildTown(save);
        using var game = Driver.Start(save);

        Assert.All(["MarketBtn", "BuyMithrilPageBtn", "BuyDiaPageBtn"], AssertClosed);
        // The next two entries are found on the result screen and in the vault, so the game has to
        // be taken there first.
        game.StartBattle().UntilResult();
        AssertClosed("packageButton");
        game.LeaveResult().Click("GoTownBtn").Wait(1).Tap(BuildingData.Vault);
        AssertClosed("AutoHarvest");

        // Waits for the notice of the previous entry to go; it would otherwise count as the answer
        // to this click.
        void AssertClosed(string entry) =>
            Assert.True(game.Until(() => !game.Says(Lang.Get.ShopNotOpen)).Click(entry).Says(Lang.Get.ShopNotOpen));
    }

    /// <summary>
    /// Two clicks on the plain button give one level each and the button for ten adds the rest, 2 +
    /// 10 = 12, while the other two levels stay put.
    /// </summary>
    [Theory]
    [InlineData("CastleUpgradeBtnObj", 12, 0, 0)]
    [InlineData("CastleTroopUpgradeBtnObj", 0, 12, 0)]
    [InlineData("FrontTroopUpgradeBtnObj", 0, 0, 12)]
    public void QuickUpgradesOfferTenLevelsOfTheSameForAWhile(string button, int castle, int wall, int front)
    {
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                Saves.BuildTown(save);
                (save.castleLevel, save.castleTroopLevel, save.frontTroopLevel) = (900, 600, 600);
            })
        );

        game.Click(button).Click(button).Click($"{button}10");

        Assert.Equal(
            (900 + castle, 600 + wall, 600 + front),
            (Rules.castleLevel, Rules.castleTroopLevel, Rules.frontTroopLevel)
        );
        // Without another press the offer is still there after 2.5 s and gone after 3.5 s.
        Assert.True(game.Wait(2.5f).Shows($"{button}10"));
        Assert.False(game.Wait(1).Shows($"{button}10"));
    }

    [Fact]
    public void ATenLevelButtonInUseStaysAndAButtonHiddenByOthersCountsAfreshWhenShownAgain()
    {
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                Saves.BuildTown(save);
                save.castleLevel = 900;
            })
        );
        const string ten = "CastleUpgradeBtnObj10";
        game.Click("CastleUpgradeBtnObj").Click("CastleUpgradeBtnObj");
        // Three presses 2 s apart span 6 s, longer than the button lasts unused, so it can still
        // be there only if a press starts the count again.
        foreach (int _ in Enumerable.Range(0, 3))
            Assert.True(game.Wait(2).Click(ten).Shows(ten));
        // Narrows the time since the last press to between 2.9 and 3.2 s.
        Assert.True(game.Wait(2.9f).Shows(ten));
        Assert.False(game.Wait(0.3f).Shows(ten));

        var button = UIManager.Instance.CastleUpgradeBtnObj10;
        button.Show();
        // The button uses up 2 s of its time before it is hidden. If that still counted, it would
        // be gone 2.5 s after being shown again.
        game.Wait(2);
        UIManager.Instance.HideTenLevelButtons();
        game.Frames(2);
        button.Show();
        Assert.True(game.Wait(2.5f).Shows(ten));
        Assert.False(game.Wait(1).Shows(ten));
    }

    [Fact]
    public void TheDeckListAndTheDeckTabsFollowEachOther()
    {
        using var game = Driver.Start();

        // Decks count from 0, so Option1 is the second deck and Tag3 below is the third, number 2,
        // named Deck C.
        game.Click("DeckDropdown").Click("Option1").Click("TroopArrangementBtn");
        Assert.Equal((1, 1), (Rules.currentDeck, Ui.DeckTabs.Selected));

        game.Click("Tag3").Click("ArrangementPanel/Close").Wait(1);
        Assert.Equal(2, Rules.currentDeck);
        Assert.True(game.Says("Deck C"));
    }

    [Fact]
    public void TheManaAndHealingPotionsAreBoughtInASkippedBattle()
    {
        using var game = Driver.Start(Saves.Late(save => save.gem = 100));
        var castle = CastleManager.Instance.hmController;
        game.Click("WaveSkipBtn").Click("Skip2Btn").Wait(1);
        // With the mana emptied first, the potion's gain can be read from the final amount.
        castle.UseMp(castle.currentMp);

        game.Click("MpPotionBtn").Click("HealBtn");

        // The skip and the two potions cost 45 + 5 + 5 = 55 gems together.
        Assert.Equal((410, 100 - 45 - 5 - 5), (Rules.GetDay(), Rules.GetGem()));
        Assert.InRange(castle.currentMp, 150, 250);
    }

    [Theory]
    [InlineData("RewardBtn", 220_000)]
    [InlineData("Reward2Btn", 440_000)]
    public void AnInfinityRunPaysOnce(string button, int mithril)
    {
        using var game = Driver.Start();
        var panel = Ui.InfinityRewardPanel;
        panel.Show();
        panel.Refresh(enemys: 40, days: 1000);

        // Spending counts what leaves the purse, so a reward shows as a negative amount.
        Assert.Equal(-mithril, Spending(() => game.Click(button).Wait(1)));

        // Shown again without a new Refresh, the panel has no run left to pay for, whichever
        // button is pressed.
        panel.Show();
        Assert.Equal(0, Spending(() => game.Click("RewardBtn").Click("Reward2Btn").Wait(1)));
    }

    [Fact]
    public void EachFlagChoosesItsLanguageAndTheFirstIsKorean()
    {
        using var game = Driver.Start().Click("OptionBtn");

        // ToList makes the clicks happen here, in order of place.
        var chosen = Enumerable.Range(0, 8).Select(Choose).ToList();

        Assert.Equal([1, 0, 2, 3, 4, 5, 6, 7], chosen);

        int Choose(int place)
        {
            // Goes by the flag's place in its parent and not by its index in Choices, because
            // place and language number differ: the first two flags give languages 1 and 0.
            game.Click("LanguageBtn").Click((Control)Ui.LanguagePanel.Choices[0].Parent!.Children[place]).Click("Ok");
            return Lang.Get.Number;
        }
    }

    [Fact]
    public void TheCommunityButtonOpensThePageOfTheLanguageInUse()
    {
        List<Uri> opened = [];
        var config = new GameConfig
        {
            CommunityByLanguage = new() { ["EN"] = "https://example.com/en", ["GM"] = "https://example.com/de" },
        };
        // Browse collects the address in a list, so the test can compare the pages and no browser
        // is needed.
        var setup = new Setup { Platform = folder => new(folder, config) { Browse = opened.Add } };
        using var game = Driver.Start(Saves.Early(), setup).Click("OptionBtn").Click("HomepageBtn");

        // Language 6 leads to the GM entry. Language 2 has no entry in this config, so the button
        // is hidden and the list stays at two pages.
        Ui.LanguageSetting(6);
        game.Click("Ok").Click("HomepageBtn");
        Ui.LanguageSetting(2);
        game.Click("Ok");

        Assert.Equal([new Uri("https://example.com/en"), new Uri("https://example.com/de")], opened);
        Assert.False(game.Shows("HomepageBtn"));
    }

    [Fact]
    public void TheOptionsSwitchVibrationAndPutOffTheLeaderboard()
    {
        using var game = Driver.Start().Click("OptionBtn");
        // The starting setting isn't fixed here, so the switch is checked against its earlier
        // value.
        bool vibrated = SoundManager.Instance.isHapticOn;

        game.Click("HapticOnOff").Click("GiftCodeBtn").Click("CodePanel/Cancel").Click("OptionPanel/LeaderboardBtn");

        Assert.Equal(!vibrated, SoundManager.Instance.isHapticOn);
        Assert.True(game.Says(Lang.Get.NotOpenYet));
    }

    [Fact]
    public void EachRivetAsksItsQuestionAtTheFifthTap()
    {
        using var game = Driver.Start().Click("OptionBtn");

        foreach (var rivet in Ui.OptionPanel.Rivets)
        {
            Assert.False(game.Click(rivet).Click(rivet).Click(rivet).Click(rivet).CanPress("Ok"));
            // The receiver is evaluated first, so the fifth tap comes before the wait and the
            // choice of button. Cancel is preferred where the question has one. Closing the dialog
            // also keeps its Ok from being found at the next rivet, where four taps must bring up
            // nothing.
            game.Click(rivet).Click(game.Wait(0.5f).Shows("Cancel") ? "Cancel" : "Ok");
        }
    }

    [Fact]
    public void TheQuitButtonEndsTheGame()
    {
        using var game = Driver.Start().Hit(Key.Escape).Click(QuitController.Instance.View.Quit);

        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void ConfirmingTheNoticeIsRemembered()
    {
        using var game = Driver.Start();
        NoticeManager.Instance.NoticePanel.Show();

        // The restart makes the value come from what was stored at Ok and not from memory.
        using var next = game.Click("NoticePanel/Ok").Restart();

        Assert.Equal(2500, NoticeManager.Instance.isOpened);
    }

    [Fact]
    public void TheControlsOfLaterFeaturesHaveRoom()
    {
        using var game = Driver.Start(Saves.Late(save => save.userLevel = 50));
        Widget[] later = [.. UnbuiltPlace.All(UIManager.Instance.Node), Ui.LeaderboardBtn, Ui.CastleUpgradeBtnObj10];
        // The parent is switched on as well, since a control would stay out of sight in a hidden
        // one.
        foreach (var control in later)
            control.Active = control.Parent!.Active = true;

        AssertRoom();
        game.Click("GoTownBtn").Wait(1);
        AssertRoom();

        void AssertRoom()
        {
            // The shapes run from 4:3 through 16:9 to a screen of 2560 / 1080, about 2.37. The
            // half second lets the layout follow the new size before it is checked.
            foreach (var size in (Vector2[])[new(1280, 720), new(2560, 1080), new(1024, 768)])
            {
                game.World.ScreenSize = size;
                Assert.Empty(LayoutCheck.Problems(game.Wait(0.5f).World.Ui));
            }
        }
    }
}
