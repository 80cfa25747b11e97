/*
 * Plays the conquest mode against a running game: a test builds a save, a driver starts the game
 * from it, and clicks and waited seconds stand in for the player. The results are read back from
 * the widgets, the game's singletons and the written save. The singletons belong to the running
 * game, so they are read only after the driver has started, and a save is finished before it is
 * handed over. Waits are in seconds, and several checks depend on exactly where they stand between
 * a press and an assertion. The tests cover entering, refusing, winning, quitting and replaying
 * lands, and the map's shortcut list.
 */
namespace Quarnhold.Tests;

/// <summary>The conquest as a player goes through it: from the town, through the portal, to the reward and back.</summary>
public class ConquestTests
{
    /// <summary>
    /// Looks the instance up at each use instead of keeping it, so a test that starts its own game
    /// reads the widgets of that game and not those of an earlier one.
    /// </summary>
    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// Both ways out, the portal panel's cancel button and the conquer map's close button, must end
    /// with the same camera pose, so the rest of the test is shared.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingThePortalOrTheMapPutsTheCameraOnTheTownAtOnce(bool fromMap)
    {
        using var game = Driver.Start(Saves.OnDay(100, level: 100));
        game.OpenPortal();
        if (fromMap)
            game.Click("MapBtn").Wait(0.5f).Click(Ui.ConquerMap.Close);
        else
            game.Click(Ui.ConquerModePanel.Cancel);
        // The tuple holds the two nodes, not their poses, so each later comparison reads where the
        // camera stands at that moment.
        var (camera, town) = (Ui.MainCamera.Node, Ui.TownBasicCam);
        // Compared before any wait: a camera that glided home would still be on its way here and
        // fail.
        Assert.Equal((town.Position, town.Rotation), (camera.Position, camera.Rotation));
        // Two seconds later the camera must still be there, which catches a movement left running
        // that would carry it off again.
        game.Wait(2);
        Assert.Equal(town.Position, camera.Position);
        // The portal has sunk; its keeper raises it again.
        Assert.False(Ui.Portal.Active);
        // The keeper is a body in the scene and not a widget, so the press goes to a point 2.6
        // above the node's origin, turned into world coordinates.
        game.ClickAt(Ui.PortalMage.ToWorld(new(0, 2.6f, 0))).Wait(1.5f);
        Assert.True(Ui.Portal.Active && Ui.ConquerModePanel.Active);
        Assert.False(Ui.EventSign.Active);
    }

    /// <summary>
    /// One case for each kind of entry on the map. With no energy the description still opens, and
    /// only its enter button refuses.
    /// </summary>
    [Theory]
    [InlineData("Occupation0")]
    [InlineData("Raid0")]
    [InlineData("Event0")]
    public void AnEntryRefusedForWantOfEnergyClosesItsPanelOverTheMap(string entry)
    {
        using var game = Driver.Start(Saves.OnDay(400, level: 400), new Setup().WithEnergy(0)).OpenConquerMap();
        game.Click(entry).Wait(0.3f);
        // The three panels share a base view that has the enter button. Single picks the one that
        // the entry opened, and throws if none or several are active.
        var panel = new Widget[] { Ui.OccupationDescriptionPanel, Ui.RaidDescriptionPanel, Ui.EventDescriptionPanel }
            .OfType<StageDescriptionView>()
            .Single(panel => panel.Active);
        game.Click(panel.EnterBtn).Wait(1);
        // A refusal closes the description but starts nothing: the map and its ground stay up and
        // the game is still in town mode.
        Assert.False(panel.Active);
        Assert.True(Ui.ConquerMap.Active && Ui.ConquerGround.Active);
        Assert.True(GameManager.Instance.isTownMode);
    }

    /// <summary>
    /// Follows one land through two clears. Energy starts at 7 and each entry takes 1, so it reads
    /// 6 after the first entry and 5 after the second.
    /// </summary>
    [Fact]
    public void TheFirstLandPaysItsFirstRewardOnceAndTheMapOpensTheNext()
    {
        var save = Saves.OnDay(100, level: 100);
        Saves.FillDeck(save);
        using var game = Driver.Start(save, new Setup().WithEnergy(7));
        game.OpenConquerMap();
        Assert.True(game.Shows("ConquerMap") && game.Says("4,000"));
        Assert.False(game.CanPress("Occupation1"));
        // With nothing cleared, just the first land can be chosen from the list. The same three
        // buttons are read again after the win, when the second has opened.
        Assert.Equal([true, false, false], Ui.ConquerMap.ConquerListBtn.Take(3).Select(button => button.Interactable));

        game.Enter("Occupation0");
        Assert.Equal(6, RaidEnergyTimer.Count);
        game.UntilExpeditionEnds();
        Assert.True(game.HasWon);

        var panel = Ui.ConquerRewardPanel;
        Assert.Equal(
            ("10000", "10", "x1"),
            (panel.Mythril.Amount.Text, panel.Diamond.Amount.Text, panel.NormalBox.Amount.Text)
        );
        // The saved value counts the cleared lands: winning the land at index 0 makes it 1, which
        // is also the index of the land that opens next.
        Assert.Equal(1, game.Saved!.conquerClearedAt);
        // The save built above serves as the baseline, so the check holds whatever number of boxes
        // it starts with.
        Assert.Equal(save.numOfNormalBox + 1, game.Saved.numOfNormalBox);
        var item = ConquerController.Instance.newItemInfo!;
        Assert.True(panel.RewardItem1.Active && item.rareness == 1);
        // The item names the class it is made for and its rareness.
        string[] classes = ["Tanker", "Archer", "Mage"];
        // Hero types 0 to 2 pick a name from the array. Any other value makes ElementAtOrDefault
        // return null, which becomes "Common". The rareness is fixed at 1 by the check above,
        // hence "Unique".
        Assert.Equal(
            (classes.ElementAtOrDefault(item.heroType) ?? "Common", "Unique"),
            (panel.RewardItem1.ItemClass.Text, panel.RewardItem1.ItemRareness.Text)
        );
        Assert.True(game.Wait(1).Shows(panel.RewardItem1.ItemClass) && game.Shows(panel.RewardItem1.ItemRareness));
        // The item has to be in the written save and not only on the panel, or it would be gone
        // after a restart.
        Assert.Contains(game.Saved.itemDataList, saved => saved.itemClass == item.itemClass);

        game.Click(panel.CloseBtn).Wait(1);
        Assert.True(game.Shows("ConquerMap") && game.CanPress("Occupation1"));
        Assert.Equal([true, true, false], Ui.ConquerMap.ConquerListBtn.Take(3).Select(button => button.Interactable));
        Assert.True(Ui.ConquerMap.Occupation[0].ClearedMark.Active);

        // A later clear of the same land pays its mithril and nothing else.
        game.Enter("Occupation0").UntilExpeditionEnds();
        // The same panel object is filled anew for the second clear, so the gems, box and item
        // shown the first time must be hidden again.
        Assert.Equal("3000", panel.Mythril.Amount.Text);
        Assert.False(panel.Diamond.Active || panel.NormalBox.Active || panel.RewardItem1.Active);
        // Energy is spent on a repeat too, while the count of cleared lands stays at 1, so
        // replaying the first land opens nothing further.
        Assert.Equal((5, 1), (RaidEnergyTimer.Count, game.Saved!.conquerClearedAt));
    }

    /// <summary>
    /// With five lands cleared, indices 0 to 4 are taken and index 5 is the next to fight. That
    /// makes six buttons interactable and leaves the seventh shut.
    /// </summary>
    [Fact]
    public void TheShortCutListOpensOnTheLandsAndLeadsOnlyToLandsReached()
    {
        using var game = Driver.Start(Saves.Late(save => save.conquerClearedAt = 5)).OpenConquerMap();
        var map = Ui.ConquerMap;
        Assert.False(game.Shows(map.ShortcutPanel));
        Assert.Equal(Icons.Right, map.ListOpenBtn.Icon.Sprite);
        Assert.Equal(
            [true, true, true, true, true, true, false],
            map.ConquerListBtn.Take(7).Select(button => button.Interactable)
        );

        // Listening begins once the map is open, so the count covers the three clicks that follow:
        // the list button, the second tab and a raid's button.
        var heard = Heard.Listen(game);
        game.Click(map.ListOpenBtn).Click(map.ShortcutTabs.Tab[1]).Click(map.RaidListBtn[3]);
        // One sound for each click means that no button plays it twice. The arrow has turned from
        // right to left because the list is now open.
        Assert.Equal((3, (Sprite?)Icons.Left), (heard.Count(Clips.UI1), map.ListOpenBtn.Icon.Sprite));
        Assert.True(game.Shows(map.ShortcutPages[1]) && !map.ShortcutPages[0].Active);

        // Closed and opened again, the list shows the lands' page.
        game.Click(map.ListOpenBtn);
        Assert.False(game.Shows(map.ShortcutPanel) || map.isListOpen);
        game.Click(map.ListOpenBtn);
        Assert.True(game.Shows(map.ShortcutPages[0]) && !map.ShortcutPages[1].Active && map.ShortcutTabs.Selected == 0);
    }

    /// <summary>
    /// The words for an item's class and rareness, with values outside the known ones included:
    /// classes other than 0 to 2 are "Common", and a rareness of -1 has no word.
    /// </summary>
    [Theory]
    [InlineData(0, "Tanker", "Normal")]
    [InlineData(1, "Archer", "Unique")]
    [InlineData(2, "Mage", "Legendary")]
    [InlineData(3, "Common", "Mythic")]
    [InlineData(4, "Common", "Relics")]
    [InlineData(-1, "Common", null)]
    public void AnItemsClassAndRarenessHaveTheirWords(int value, string kind, string? rareness)
    {
        using var game = Driver.Start(Saves.OnDay(100, level: 100));
        // Both lookups return a function that gives the text, hence the extra call. For an unknown
        // rareness the function itself is null, so it is invoked only if present.
        Assert.Equal(
            (kind, rareness),
            (ConquerController.ItemClassName(value)(), ConquerController.ItemRarenessName(value)?.Invoke())
        );
    }

    [Fact]
    public void ALandsWalkersAndLeadersAreOutlinedItsFlyersAndTheFallenAreNot()
    {
        var save = Saves.OnDay(100, level: 100);
        Saves.FillDeck(save);
        using var game = Driver.Start(save, new Setup().WithEnergy(7));
        game.OpenConquerMap().Enter("Occupation0").Wait(3);
        var waves = WaveManager.Instance;
        // Assert.All passes on an empty list, so the test first makes sure that walkers have
        // spawned within the three seconds.
        Assert.NotEmpty(waves.spawnedMobList);
        Assert.All(waves.spawnedMobList.Concat(waves.spawnedBossMobList), enemy => Assert.True(enemy.outline));
        Assert.All(waves.spawnedFlyMobList, enemy => Assert.False(enemy.outline));

        // Going back to the pool stands for falling here. The outline must be cleared at that
        // point, since a pooled enemy can be handed out again.
        var enemy = waves.spawnedMobList[0];
        Pool.Return(enemy.Node);
        Assert.False(enemy.outline);
    }

    /// <summary>
    /// The same won battle is played with the setting off and on, so the setting alone decides
    /// whether the cloud slot appears.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AWonLandIsSavedToTheCloudOnlyWithAutoSaveOn(int autoSave, bool inTheCloud)
    {
        var save = Saves.OnDay(100, level: 100);
        Saves.FillDeck(save);
        var services = new ScriptedServices();
        // The platform is built by a factory that receives the game's folder. One scripted object
        // supplies the config and acts as publisher and as game services, so the test can look
        // into the slots that the game wrote.
        var setup = new Setup().WithEnergy(7) with
        {
            Platform = folder => new Platform(folder, services.Config)
            {
                Publisher = services,
                GameServices = services,
            },
        };
        using var game = Driver.Start(save, setup);
        // Set on the running game, before the battle whose end triggers the save.
        GameManager.Instance.autoCloudSave = autoSave;

        game.OpenConquerMap().Enter("Occupation0").UntilExpeditionEnds().Wait(3);

        Assert.True(game.HasWon);
        // The main slot's key exists once something has been uploaded to it, so its mere presence
        // is the answer and its content is not examined.
        Assert.Equal(inTheCloud, services.Slots.ContainsKey(ScriptedServices.MainSlot));
    }

    [Fact]
    public void AQuitConquestPutsTheHeroesBackOnTheWallsWithTheirReachAndItsSkillsAwayAtOnce()
    {
        var save = Saves.OnDay(100, level: 100);
        Saves.FillDeck(save);
        using var game = Driver.Start(save, new Setup().WithEnergy(7));
        // Collected while the heroes stand on the walls and fixed by ToList. The same nodes are
        // then checked after the retreat, whatever happened to their tags in between.
        var wall = TroopManager.Instance.HeroContainer.Children.Where(hero => hero.Tag == Tags.CastleHero).ToList();
        Assert.NotEmpty(wall);
        // Taken before the expedition, as the value that the hero must have again at the end.
        float reach = wall[0].Require<StatController>().finalAttackRange;

        game.OpenConquerMap().Enter("Occupation0").Wait(5);
        // The castle's bonus to the range is 0 while the army is in the field and 15 once it is
        // home. If it were not put back, the heroes' final range would differ from the one noted
        // above.
        Assert.Equal(0, GameManager.Instance.castleAttackRange);
        Assert.True(Ui.SkillPanelLeft.Active);
        game.Click("OptionBtn").Click("WaveQuitBtn");
        // No wait comes between the quit and this check: the skills must go with the press itself
        // and not after the way back.
        Assert.False(Ui.SkillPanelLeft.Active || Ui.SkillIconContainer.Active);
        game.Wait(1);
        Assert.Equal(15, GameManager.Instance.castleAttackRange);
        Assert.All(wall, hero => Assert.Equal(Tags.CastleHero, hero.Tag));
        Assert.Equal(reach, wall[0].Require<StatController>().finalAttackRange);
    }

    /// <summary>
    /// A press during the passage reaches nothing behind it. A battle left through the options halfway was followed by
    /// the rest of the passage, which hid the castle on the screen that the retreat led back to.
    /// </summary>
    [Fact]
    public void NoPressGoesThroughThePassageAndTheCastleStandsAfterARetreat()
    {
        var save = Saves.OnDay(100, level: 100);
        Saves.FillDeck(save);
        using var game = Driver.Start(save, new Setup().WithEnergy(7));
        // The passage begins with this press on the enter button, so the moments in the loop below
        // are counted from here.
        game.OpenConquerMap().Click("Occupation0").Click(Ui.OccupationDescriptionPanel.EnterBtn);
        // The place is noted once and pressed as a bare screen point. That sends the press to
        // whatever lies there, as a finger would, even when the button cannot take it.
        var options = Ui.OptionBtn.VisibleRect.Centre;
        // Into the portal, out over the field, and while the portal closes behind the army.
        float passed = 0;
        // The moments are absolute, so each wait covers only the difference from the one before:
        // 0.3 s, then 1.5 s, then 2.5 s.
        foreach (float at in (float[])[0.3f, 1.8f, 4.3f])
        {
            game.Wait(at - passed).ClickAt(options);
            passed = at;
            Assert.False(Ui.OptionPanel.Active, $"the options opened {at} s into the passage");
        }

        // The passage is first let run to its end. Then the battle is left, the map closed and the
        // castle opened, with six seconds for any late step to show its effect.
        game.Wait(2).TalkThrough().Retreat().Click(Ui.ConquerMap.Close).Wait(1).Click("GoCastleBtn").Wait(6);
        Assert.True(Ui.CastleTotal.Active && Ui.CanvasDefaultUIAnim.OnCastleScreen);
        Assert.True(game.CanPress("WaveStartBtn"));
    }

    /// <summary>
    /// The castle's slot markers open no arrangement while the army waits beyond the portal: its placement reset
    /// rebuilt the castle screen under the battlefield, and the fight button then offered an infinity run.
    /// </summary>
    [Fact]
    public void TheSlotMarkersOpenNoArrangementBeyondThePortal()
    {
        var save = Saves.OnDay(400, level: 400);
        Saves.FillDeck(save);
        using var game = Driver.Start(save, new Setup().WithEnergy(7));
        game.OpenConquerMap().Click("Occupation0").Click(Ui.OccupationDescriptionPanel.EnterBtn).Wait(6).TalkThrough();
        var screen = game.World.ScreenSize;
        // Keeps the markers that a player could really hit: those active and whose projected pixel
        // falls strictly inside the screen.
        var markers = Ui
            .SlotSites.Select(site => site.Current.Marker)
            .Where(marker => marker.Node.Active)
            .Select(marker => game.PixelOf(marker.Node.Position))
            .Where(pixel => pixel is { X: > 0, Y: > 0 } && pixel.X < screen.X && pixel.Y < screen.Y)
            .ToList();
        // Without a visible marker the loop would press nothing and the test would pass without
        // checking anything.
        Assert.NotEmpty(markers);
        foreach (var pixel in markers)
        {
            game.ClickAt(pixel).Wait(0.5f);
            Assert.False(Ui.ArrangementPanel.Active, $"a marker at {pixel} opened the arrangement");
        }
        // After all those presses the fight button must still be usable, so the battle that waits
        // beyond the portal can begin.
        Assert.True(game.CanPress("WaveStartBtn"));
    }

    [Theory]
    [InlineData("EN", "Coming soon!")]
    [InlineData("CH", "马上来临!")]
    [InlineData("JP", "近日公開！")]
    public void TheMapsLastLandIsComingSoonInThePlayersLanguage(string language, string label)
    {
        using var game = Driver.Start(Saves.OnDay(100, level: 100), new Setup { Language = language });
        game.OpenConquerMap();
        // The last entry on the map shows this text in the field where it would show a power.
        Assert.Equal(label, Ui.ConquerMap.Occupation[^1].Power.Text);
    }

    [Fact]
    public void TheShortcutListNumbersEachLandBeforeItsTitle()
    {
        using var game = Driver.Start(Saves.OnDay(100, level: 100), new Setup { Language = "CH" });
        game.OpenConquerMap();
        // The captions count from one and the stages from zero, so stage 12 is shown as "13." and
        // stage 35 as "36.".
        Assert.Equal(
            ["1. 拯救", "13. 攻击Grell基地", "36. 即将升级"],
            new[] { 0, 12, 35 }.Select(stage => Ui.ConquerMap.ConquerListBtn[stage].Caption.Text)
        );
    }

    /// <summary>
    /// With 35 lands cleared, index 35 is reached and its entry opens a description like the
    /// others. Its enter button only closes the panel, and the energy stays at 7.
    /// </summary>
    [Fact]
    public void TheLastLandTellsItsStoryOnceTheOthersAreTakenButCannotBeEntered()
    {
        using var game = Driver.Start(Saves.Late(save => save.conquerClearedAt = 35), new Setup().WithEnergy(7));
        game.OpenConquerMap().Click(Ui.ConquerMap.Occupation[^1]).Wait(0.3f);
        var panel = Ui.OccupationDescriptionPanel;
        Assert.True(panel.Active);
        Assert.Equal(
            (Lang.Get.ConquerTitle(35), Lang.Get.ConquerDescription(35)),
            (panel.Title.Text, panel.Description.Text)
        );
        game.Click(panel.EnterBtn).Wait(1);
        Assert.False(panel.Active);
        Assert.True(Ui.ConquerMap.Active && GameManager.Instance.isTownMode);
        Assert.Equal(7, RaidEnergyTimer.Count);
    }

    [Fact]
    public void ALandsRepeatRewardShowsItsMithrilItsGemsAndNoChest()
    {
        using var game = Driver.Start(Saves.OnDay(100, level: 100), new Setup().WithEnergy(7));
        game.OpenConquerMap().Click("Occupation0");
        var panel = Ui.OccupationDescriptionPanel;
        // The expected texts come from the stage table itself, so a change of the amounts in the
        // data does not break the test.
        var row = ConquerData.conquerStageDatas[0];
        Assert.Equal(
            ($"{row.mithril2}", $"{row.dia2}", "0"),
            (
                panel.OccupationContinueReward.Value.Text,
                panel.OccupationContinueGems.Value.Text,
                panel.OccupationContinueBoxes.Text
            )
        );
        // The chest and its count stay visible with a "0", unlike the reward panel after a battle,
        // which hides what is not paid.
        Assert.True(game.Shows("OccupationContinueBox") && game.Shows("OccupationContinueBoxes"));
        // The power asked for is the expeditionary force's.
        Assert.True(game.Says("Expeditionary Force"));
        Assert.Equal("OK", panel.EnterBtn.Caption.Text);
    }
}
