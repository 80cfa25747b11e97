/*
 * Checks how the wall and front troops grow with their levels, and that they keep their kit,
 * places, arrows and effects through rebuilds, battles and restarts. The table tests read
 * GrowthTable through State, without a game. The others start a Driver, call the troop methods or
 * click through the screens, and inspect the units in the singletons' arrays. ArmyLooks turns the
 * whole army into one text for comparison, and AssertInPlace matches the field units with their
 * places by order. Wall slots are numbered in one row, while front units form rows of six that the
 * tests flatten row by row.
 */
namespace Quarnhold.Tests;

public class GrowthTests
{
    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>
    /// An upgrade called with a level takes the army from that level to the next, so stepped[level
    /// - 1] holds the look of a level, and the loop ends one short of the cap. Each rebuild must
    /// give the same text as stepping did. The level is part of the compared pair so that a failure
    /// names it.
    /// </summary>
    [Fact]
    public void SteppingAndRebuildingGiveTheSameTroopsAtEveryLevel()
    {
        using var game = Driver.Start();
        var stepped = new List<string> { ArmyLooks() };
        for (int level = 1; level < GameManager.FrontTroopLvLimit; level++)
        {
            Troops.NewCastleTroopUpgrade(level);
            Troops.UpgradeFrontTroop2(level);
            stepped.Add(ArmyLooks());
        }

        // Downward, so that every unit comes out of the pool in better kit than it should now wear.
        for (int level = stepped.Count; level >= 1; level--)
        {
            // The places have to be emptied first, so that the rebuild fills them from the pool
            // instead of meeting a standing army.
            Troops.DisbandTroops();
            Troops.New2SetSavedCastleTroop(level);
            Troops.SetSavedFrontTroop2(level);
            Assert.Equal((level, stepped[level - 1]), (level, ArmyLooks()));
        }
    }

    [Fact]
    public void APlayerWhoBuysEveryLevelFindsTheSameArmyAndCastleAfterARestart()
    {
        // The value 2500 has to stay in this list, because its entry is looked up by number below.
        // A level above CastleLvLimit would never be recorded, and its lookup would throw.
        int[] restarts = [1, 2, 25, 100, 131, 250, 600, 1092, 1500, 1693, 1991, 1992, 2250, 2499, 2500];
        var bought = new Dictionary<int, (string Army, string Castle)>();
        // The block closes this game before the restarts begin, since the helpers read whichever
        // game the static instances belong to.
        using (var game = Driver.Start(AtLevel(1)))
        {
            for (int level = 1; ; level++)
            {
                // All three levels must rise together. If one purchase were refused, the recorded
                // look would belong to a mix of levels.
                Assert.Equal((level, level, level), (Rules.castleLevel, Rules.castleTroopLevel, Rules.frontTroopLevel));
                if (restarts.Contains(level))
                    bought[level] = (ArmyLooks(), CastleLooks());
                // The loop leaves before buying at the cap, after that level's look has been
                // recorded.
                if (level == GameManager.CastleLvLimit)
                    break;
                Rules.CastleUpgrade();
                Rules.CastleTroopUpgrade();
                Rules.FrontTroopUpgrade();
                if (level % 100 == 0)
                    game.Frames(1);
            }
        }

        // What was compared is a real army: it grows, and every chosen level looks unlike the others.
        Assert.Equal(
            CastleTroopGrowth.Units + FrontTroopGrowth.Rows * FrontTroopGrowth.Columns,
            bought[2500].Army.Split(' ').Count(unit => unit != "-")
        );
        Assert.Equal(restarts.Length, bought.Values.Select(looks => looks.Army).Distinct().Count());
        // The castle's look has to differ only between the chosen levels up to this bound; the
        // army's look differs between all of them.
        int[] castleGrows = [.. restarts.Where(level => level <= CastlePlan.FullCastleLevel + 100)];
        Assert.Equal(castleGrows.Length, castleGrows.Select(level => bought[level].Castle).Distinct().Count());

        foreach (int level in restarts)
        {
            using var game = Driver.Start(AtLevel(level));
            Assert.Equal((level, bought[level].Army), (level, ArmyLooks()));
            // From FirstTopLevel on, only the army is compared after a restart, not the castle.
            if (level < CastlePlan.FirstTopLevel)
                Assert.Equal((level, bought[level].Castle), (level, CastleLooks()));
        }

        // The three levels start out equal, as the loop above expects, and the mithril has to pay
        // for each purchase up to the cap.
        static GameData AtLevel(int level) =>
            Saves.Late(save =>
            {
                save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = level;
                save.mithril = 1e13f;
                Saves.BuildTown(save, level: 1);
            });

        // Puts the visible pieces of castle and keep, the camera level and both barrier sets into
        // one text, so that a difference in any of them fails the comparison.
        static string CastleLooks()
        {
            var castle = CastleManager.Instance;
            return $"{Shown(castle.castleObj)}; keep {Shown(castle.BackCastle)}; view {castle.castleCameraLevel}; "
                + $"barriers {castle.BarrierSetA.Active} {castle.BarrierSetB.Active}";
        }

        // Lists the indexes of the active children: with the first and third of three active, the
        // text is "0 2".
        static string Shown(Node parent) =>
            string.Join(' ', parent.Children.Index().Where(child => child.Item.Active).Select(child => child.Index));
    }

    /// <summary>
    /// Each row gives the level, the number of units on the wall, one slot and its kit.
    /// Neighbouring rows pin the level at which a slot changes: at 36 slot 10 already wears body 2
    /// and slot 11 still body 1, and at 37 slot 11 has it as well. At level 1 the wall is empty,
    /// yet asking for slot 0 gives zeros and does not fail.
    /// </summary>
    [Theory]
    [InlineData(10, 6, 2, "0/1/0/0/0")]
    [InlineData(10, 6, 3, "0/0/0/0/0")]
    [InlineData(80, 18, 6, "2/3/0/0/0")]
    [InlineData(80, 18, 7, "1/2/0/0/0")]
    [InlineData(131, 26, 25, "2/3/0/0/0")]
    [InlineData(1083, 34, 29, "9/9/0/0/0")]
    [InlineData(1083, 34, 30, "9/8/0/0/0")]
    [InlineData(2500, 34, 25, "16/16/0/0/0")]
    [InlineData(2500, 34, 33, "13/13/1/0/0")]
    [InlineData(1, 0, 0, "0/0/0/0/0")]
    [InlineData(2, 1, 0, "0/0/0/0/0")]
    [InlineData(36, 12, 10, "0/2/0/0/0")]
    [InlineData(36, 12, 11, "0/1/0/0/0")]
    [InlineData(37, 12, 11, "0/2/0/0/0")]
    [InlineData(90, 18, 16, "2/3/0/0/0")]
    [InlineData(90, 18, 17, "1/2/0/0/0")]
    [InlineData(91, 18, 17, "2/3/0/0/0")]
    [InlineData(155, 34, 25, "2/3/0/0/0")]
    [InlineData(155, 34, 26, "1/1/0/0/0")]
    [InlineData(907, 34, 25, "7/8/0/0/0")]
    [InlineData(907, 34, 26, "8/8/0/0/0")]
    [InlineData(1079, 34, 0, "9/9/0/0/0")]
    [InlineData(1079, 34, 33, "9/8/0/0/0")]
    [InlineData(1581, 34, 25, "13/13/0/0/0")]
    [InlineData(1581, 34, 26, "11/11/1/0/0")]
    [InlineData(2000, 34, 0, "15/15/0/0/0")]
    [InlineData(2000, 34, 33, "12/12/1/0/0")]
    [InlineData(2440, 34, 7, "16/15/0/0/0")]
    [InlineData(2440, 34, 8, "15/15/0/0/0")]
    [InlineData(2485, 34, 26, "13/12/1/0/0")]
    [InlineData(2485, 34, 27, "12/12/1/0/0")]
    [InlineData(2493, 34, 26, "13/13/1/0/0")]
    [InlineData(2493, 34, 27, "13/12/1/0/0")]
    public void WallTroopsWearTheKitOfTheirLevel(int level, int units, int unit, string kit) =>
        Assert.Equal((units, kit), State(CastleTroopGrowth.Table, level, unit));

    /// <summary>
    /// The levels come in pairs around each threshold: 36 needs no castle level and 37 needs 22, 90
    /// still needs 22 and 91 needs 52, 130 still needs 52 and 131 needs 97. The last requirement
    /// then holds up to 2500.
    /// </summary>
    [Fact]
    public void NewWallSectionsWaitForTheCastleLevelThatBuildsThem()
    {
        int[] levels = [1, 36, 37, 90, 91, 130, 131, 2500];
        Assert.Equal([0, 0, 22, 22, 52, 52, 97, 97], levels.Select(CastleTroopGrowth.CastleLevelNeeded));
    }

    /// <summary>
    /// The first six levels place one unit each, so level 7 has six bare units, and level 8 gives
    /// unit 0 its first head while unit 1 stays bare. The second row starts after level 61: at 62
    /// there are seven units.
    /// </summary>
    [Theory]
    [InlineData(20, 6, 0, "1/1/1/0/0")]
    [InlineData(20, 6, 1, "1/1/0/0/0")]
    [InlineData(64, 9, 5, "3/3/2/1/0")]
    [InlineData(181, 18, 6, "5/5/2/2/0")]
    [InlineData(1927, 18, 12, "9/9/5/4/6")]
    [InlineData(2497, 18, 0, "12/13/4/6/0")]
    [InlineData(2497, 18, 11, "13/13/4/7/0")]
    [InlineData(2497, 18, 17, "11/11/5/4/8")]
    [InlineData(1, 0, 0, "0/0/0/0/0")]
    [InlineData(7, 6, 5, "0/0/0/0/0")]
    [InlineData(8, 6, 0, "1/0/0/0/0")]
    [InlineData(8, 6, 1, "0/0/0/0/0")]
    [InlineData(61, 6, 3, "3/3/2/1/0")]
    [InlineData(62, 7, 6, "0/0/0/0/0")]
    [InlineData(181, 18, 0, "4/5/2/2/0")]
    [InlineData(181, 18, 17, "0/0/0/0/0")]
    [InlineData(1009, 18, 0, "10/11/4/6/0")]
    [InlineData(1009, 18, 6, "11/11/4/7/0")]
    [InlineData(1009, 18, 12, "9/9/5/4/6")]
    [InlineData(1927, 18, 5, "10/11/4/6/0")]
    [InlineData(2494, 18, 14, "11/11/5/4/8")]
    [InlineData(2494, 18, 15, "11/10/5/4/7")]
    [InlineData(2500, 18, 17, "11/11/5/4/8")]
    public void FrontTroopsWearTheKitOfTheirLevel(int level, int units, int unit, string kit) =>
        Assert.Equal((units, kit), State(FrontTroopGrowth.Table, level, unit));

    /// <summary>
    /// At the cap the rebuild gives full kit, and one level beyond it the units still stand in
    /// their cells but show entry 0 for each part. The test fixes this so that a change to the
    /// tables cannot alter it unnoticed.
    /// </summary>
    [Theory]
    [InlineData(2497, "12/13/4/6/0 13/13/4/7/0 11/11/5/4/8")]
    [InlineData(GameManager.FrontTroopLvLimit, "12/13/4/6/0 13/13/4/7/0 11/11/5/4/8")]
    [InlineData(GameManager.FrontTroopLvLimit + 1, "0/0/0/0/0 0/0/0/0/0 0/0/0/0/0")]
    public void ASavedFrontTroopLevelBeyondTheCapComesBackBare(int level, string kitByRow)
    {
        using var game = Driver.Start();
        Troops.DisbandTroops();
        Troops.SetSavedFrontTroop2(level);
        // Distinct reduces a row to the different kits in it. A row dressed alike gives one kit,
        // so three kits in the result also prove that no row is mixed.
        var rows = Enumerable
            .Range(0, FrontTroopGrowth.Rows)
            .Select(row =>
                string.Join(
                    ' ',
                    Enumerable
                        .Range(0, FrontTroopGrowth.Columns)
                        .Select(column => Troops.frontTroop[row, column]!.Require<ShapeData>())
                        .Select(shape => string.Join('/', Enum.GetValues<PartKind>().Select(shape.Shown)))
                        .Distinct()
                )
            );
        Assert.Equal(kitByRow, string.Join(' ', rows));
    }

    /// <summary>
    /// A wall level lights the unit it adds or dresses, once for each part it swaps, or all three sections at once;
    /// past the cap it only says so. Rebuilding the same army plays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "TroopUp@0")]
    [InlineData(7, "TroopUp@0")]
    [InlineData(90, "TroopUp@17 TroopUp@17")]
    [InlineData(131, "TroopUp@26")]
    [InlineData(155, "TroopUp@26")]
    [InlineData(1092, "TroopUp@31")]
    [InlineData(1573, "TroopUp@26")]
    [InlineData(1693, "Total@9 Total@19 Total@29")]
    [InlineData(GameManager.CastleTroopLvLimit, "Total@9 Total@19 Total@29")]
    [InlineData(GameManager.CastleTroopLvLimit + 1, "")]
    public void EachWallLevelPlaysItsOwnEffectsAndARebuildNone(int level, string effects)
    {
        // The army is built at a level within the cap, and only the upgrade call receives the
        // level beyond it.
        int saved = Math.Min(level, GameManager.CastleTroopLvLimit);
        using var game = Driver.Start(save => save.castleTroopLevel = save.frontTroopLevel = saved);
        Troops.DisbandTroops();
        Troops.New2SetSavedCastleTroop(saved);
        Troops.SetSavedFrontTroop2(saved);
        // Nothing may be playing yet; otherwise effects of the rebuild would be counted as those
        // of the upgrade.
        Assert.Equal("", Played());

        Troops.NewCastleTroopUpgrade(level);
        Assert.Equal(effects, Played());
        Assert.Equal(level > GameManager.CastleTroopLvLimit, game.Says(Lang.Get.MaxLevel2));

        // Finds the active effects by the name they share and labels each with its kind and the
        // nearest wall slot. Sorting makes the text independent of the order in which they were
        // added to the scene. A step that swaps two parts gives the same label twice.
        static string Played() =>
            string.Join(
                ' ',
                Scenes
                    .Root.Children.Where(node => node.Active && node.Name.Contains(nameof(Effects.TroopUp)))
                    .Select(node => (Kind: Kind(node.Name), Slot: NearestWallSlot(node.Position)))
                    .Order()
                    .Select(effect => $"{effect.Kind}@{effect.Slot}")
            );

        // The main section and the wings each have a whole-troop effect of their own.
        static string Kind(string name) =>
            name.StartsWith(nameof(Effects.TotalTroopUp)) || name.StartsWith(nameof(Effects.WingTroopUp))
                ? "Total"
                : name;

        // Takes the nearest slot, so an effect may stand a little away from its unit and still be
        // assigned to it.
        static int NearestWallSlot(Vector3 position) =>
            Troops.positionData.Walls.Index().MinBy(place => Vector3.Distance(place.Item, position)).Index;
    }

    /// <summary>Ten wall levels from 85: the main section's last swaps, then the north section while the castle allows.</summary>
    [Theory]
    [InlineData(30, 91)]
    [InlineData(52, 95)]
    public void TenWallLevelsStopWhereTheNorthWallNeedsABiggerCastle(int castleLevel, int reached)
    {
        // Ten levels from 85 would reach 95. Castle level 30 is below the 52 that wall level 91
        // asks for, so the purchase ends at 91; with 52 all ten go through.
        using var game = Driver.Start(save =>
            (save.castleLevel, save.castleTroopLevel, save.mithril) = (castleLevel, 85, 1e9f)
        );
        GameManager.Instance.CastleTroopUpgrade(GameManager.TenLevels);
        Assert.Equal(reached, GameManager.Instance.castleTroopLevel);
        // Slots 12 to 17 are the last of the main section to change, and by level 91 all six have
        // the same head and body.
        Assert.All(
            Enumerable.Range(12, 6),
            slot => Assert.Equal((2, 3), (Looks(slot).Shown(PartKind.Head), Looks(slot).Shown(PartKind.Body)))
        );
        // Each level past 91 adds one archer to the first 18, so reaching 95 means four more and
        // stopping at 91 means none.
        Assert.Equal(reached - 91, Troops.castleTroop.Count(unit => unit?.Tag == Tags.Archer) - 18);

        static ShapeData Looks(int slot) => Troops.castleTroop[slot]!.Require<ShapeData>();
    }

    /// <summary>
    /// Cheered gives the unit only for a Cheer step and null for any other kind, so a level that
    /// starts to equip someone fails here too. A salute is a different kind and is therefore
    /// checked by itself.
    /// </summary>
    [Fact]
    public void LevelsThatChangeNothingCheerTheUnitsInTurn()
    {
        int[] levels = [187, 217, 223, 1014, 1015, 1033, 1926, 1999, 2497];
        Assert.Equal([12, 6, 0, 11, 0, 0, 11, 0, 6], levels.Select(level => Cheered(FrontTroopGrowth.Table, level)));
        Assert.Equal([26, 31], new[] { 155, 1092 }.Select(level => Cheered(CastleTroopGrowth.Table, level)));
        Assert.Equal(GrowthKind.Salute, CastleTroopGrowth.Table.StepFrom(1931).Kind);

        static int? Cheered(GrowthTable table, int level) =>
            table.StepFrom(level) is { Kind: GrowthKind.Cheer } step ? step.Unit : null;
    }

    /// <summary>
    /// Unlike the test that looks for the nearest slot, this one asks for the exact effect names
    /// and for the exact position of a unit. It also relies on the rebuild that happens as the game
    /// starts, after which the wall units' HeroBase must be off.
    /// </summary>
    [Theory]
    [InlineData(1, "TroopUp@0")]
    [InlineData(7, "TroopUp@0")]
    [InlineData(73, "TroopUp@0 TroopUp@0")]
    [InlineData(155, "TroopUp@26")]
    [InlineData(1693, "TotalTroopUp@9 WingTroopUp@19 WingTroopUp@29")]
    public void AWallLevelPlaysItsEffectsWhereTheyBelongAndARebuildPlaysNone(int level, string effects)
    {
        using var game = Driver.Start(save => save.castleTroopLevel = level);
        Assert.Equal("", EffectsPlaying());
        Assert.All(Troops.CastleTroopContainer.Children, unit => Assert.False(unit.Require<HeroBase>().Enabled));

        Troops.NewCastleTroopUpgrade(level);
        Assert.Equal(effects, EffectsPlaying());

        // An effect that stands exactly on no unit gets the index -1 and so fails the comparison.
        static string EffectsPlaying()
        {
            string[] names = [Effects.TroopUp.Name, Effects.TotalTroopUp.Name, Effects.WingTroopUp.Name];
            var walls = Troops.castleTroop;
            return string.Join(
                ' ',
                Scenes
                    .Root.Children.Where(node => node.Active && names.Contains(node.Name))
                    .Select(node => $"{node.Name}@{Array.FindIndex(walls, unit => unit?.Position == node.Position)}")
            );
        }
    }

    /// <summary>Units by row and column that a step's level-up effects light; placing a unit lights none.</summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(7, "0")]
    [InlineData(60, "5")]
    [InlineData(187, "12")]
    [InlineData(217, "6")]
    [InlineData(1014, "11")]
    [InlineData(1015, "0")]
    [InlineData(1926, "11")]
    [InlineData(1999, "0")]
    [InlineData(2491, "12 12")]
    [InlineData(2497, "6")]
    [InlineData(GameManager.FrontTroopLvLimit, "9")]
    [InlineData(GameManager.FrontTroopLvLimit + 1, "")]
    public void EachFrontTroopStepLightsTheUnitItChanges(int step, string lit)
    {
        using var game = Driver.Start(save => save.frontTroopLevel = step);
        // The query is lazy, so it has to be copied into a set now; evaluated later, it would also
        // contain the new effects and nothing would be left to compare.
        var before = Effects().ToHashSet();
        Troops.UpgradeFrontTroop2(step);
        // Flattened row by row, which makes "12" the first unit of the third row. The array is
        // read after the upgrade, so a unit that the step has just placed is in it.
        var units = Troops.frontTroop.Cast<Node?>().ToArray();
        var at = Effects()
            .Where(effect => !before.Contains(effect))
            .Select(effect => Array.FindIndex(units, unit => unit?.Position == effect.Position));
        Assert.Equal(lit, string.Join(' ', at));

        IEnumerable<Node> Effects() =>
            Scenes.Root.Children.Where(node => node.Active && node.Name == Troops.TroopUpEffect.Name);
    }

    [Fact]
    public void ASoulWonDuringPlayJoinsTheArmyAtTheNextBattleAtItsLevel()
    {
        using var game = Driver.Start(
            Saves.Late(save => (save.day2, save.isGetSoul3, save.soulTroopLevel3, save.GolemSoulLv) = (3, false, 40, 5))
        );
        // Souls count from 0 here, so 2 is the one that the save calls the third and marks as not
        // yet won.
        UIManager.Instance.EarnSoul(2);
        game.Click("EarnSoulInfoPanel/Ok").Wait(1);
        // Winning the soul does not place it at once; it joins as the next wave starts.
        Assert.Null(Troops.soulTroop[2]);

        game.Click("WaveStartBtn").Wait(1);
        var golem = Troops.soulTroop[2]!;
        Assert.Same(Troops.troopData.souls[2], golem.Template);
        // The level comes from the saved soul level 40, three for each of the 5 levels of
        // GolemSoulLv, and 1, which makes 56.
        Assert.Equal(40 + 3 * 5 + 1, golem.Require<StatController>().level);
        Assert.InRange(Vector3.Distance(golem.Position, Troops.positionData.Formations[0].Defence.Souls[2]), 0, 1);
        // Its place marker stands as soon as the slots are drawn again, not only after a restart.
        Assert.True(UIManager.Instance.SlotSites[Slots.FirstSoul + 2].Current.Marker.Node.Active);
    }

    /// <summary>
    /// At level 181 all 18 front units exist, so each one can be paired with its place. The gate is
    /// open at the start and must be closed again 5 seconds later, with the units within 1 of their
    /// places.
    /// </summary>
    [Fact]
    public void TheFrontTroopsMarchThroughTheGateToTheirPlaces()
    {
        using var game = Driver.Start(save => save.frontTroopLevel = 181);
        Assert.True(CastleManager.Instance.CastleDoorAnimator.GetFlag(Anim.Open));
        game.Wait(5);
        Assert.False(CastleManager.Instance.CastleDoorAnimator.GetFlag(Anim.Open));
        Assert.All(
            Troops.frontTroop.Cast<Node>().Zip(Troops.positionData.Formations[0].Defence.Troops),
            pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second), 0, 1)
        );
    }

    /// <summary>
    /// Covers two ways back to the castle: from the town, and from a battle in which the troops
    /// have left their places. The check in between proves that they had really advanced, by more
    /// than 2 along Z from their origin; without it, an army that never moved would pass.
    /// </summary>
    [Fact]
    public void TheArmyIsBackOnItsPlacesAfterTheTownAndAfterABattle()
    {
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                save.day2 = 3;
                Saves.FillDeck(save);
            })
        );
        game.Wait(4).Click("GoTownBtn").Click("GoCastleBtn").Wait(5);
        AssertInPlace(Troops.positionData.Formations[0].Defence);

        game.Click("WaveStartBtn").Wait(1).Click("CommandGo").Wait(3);
        Assert.All(
            Troops.frontTroop.Cast<Node>(),
            unit => Assert.True(unit.Position.Z > unit.Require<MoveBase>().originPos.Z + 2)
        );
        Assert.True(game.UntilResult().HasWon);
        // The units need time to return before their places are checked.
        game.LeaveResult().Wait(7);
        AssertInPlace(Troops.positionData.Formations[0].Defence);
    }

    [Fact]
    public void AUnitThatFellStandsOnItsPlaceAgainAsTheNextBattleStarts()
    {
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                (save.day2, save.frontTroopLevel) = (3, 70);
                Saves.FillDeck(save);
            })
        );
        game.Wait(4).Click("WaveStartBtn").Wait(1);
        // Cell [1, 2] is entry 8 in the list of places, 1 * 6 + 2, which is the index used below.
        // The save's front level has to be high enough for this cell to be occupied.
        var fallen = Troops.frontTroop[1, 2]!;
        fallen.Require<HPController>().ForceDeath();
        game.Wait(3);
        // The unit must be gone before the battle ends, so that finding it active later proves a
        // return.
        Assert.False(fallen.Active);
        Assert.True(game.UntilResult().HasWon);
        // The wait after the start is short because the position is compared exactly, before the
        // unit has time to walk off.
        game.LeaveResult().Wait(7).Click("WaveStartBtn").Wait(0.15f);

        // The cell must hold the very same node, revived and not replaced, so its health, its life
        // flag and its death animation all have to be reset.
        Assert.Same(fallen, Troops.frontTroop[1, 2]);
        Assert.True(fallen.Active);
        Assert.Equal(Troops.positionData.Formations[0].Defence.Troops[8], fallen.Position);
        var health = fallen.Require<HPController>();
        Assert.Equal((health.totalHp, true), (health.currentHp, health.IsAlive));
        Assert.False(fallen.Require<Animator>().GetFlag(Anim.Die));
    }

    /// <summary>
    /// The cells are emptied first so that the conversion has to fill them, and formation 2 with
    /// the attack layout is chosen beforehand, since the last check expects its attack places.
    /// </summary>
    [Fact]
    public void AwayFromTheCastleAnEmptyCellIsFilledAndTheArmyTakesItsAttackPlaces()
    {
        using var game = Driver.Start(Saves.Late(save => Saves.FillDeck(save))).Wait(1);
        (Troops.FormType, Troops.frontTroopCase) = (2, TroopManager.AttackLayout);
        Troops.DisbandTroops();
        UIManager.Instance.convertingFrontTroops();
        // Set down a little above the assembly point, they stand on the ground.
        Assert.All(Troops.frontTroop.Cast<Node?>(), unit => Assert.Equal(0, unit!.Position.Y));

        // The waits add up: no teleport effect after 1.4 s, one for each hero slot at 1.6 s, and
        // none left at 6.6 s.
        Assert.Equal(0, Teleports(after: 1.4f));
        Assert.Equal(Slots.Heroes, Teleports(after: 0.2f));
        Assert.Equal(0, Teleports(after: 5));
        AssertInPlace(Troops.positionData.Formations[2].Attack);

        int Teleports(float after)
        {
            game.Wait(after);
            return Scenes.Root.Children.Count(node => node.Active && node.Name == Troops.Teleport.Name);
        }
    }

    /// <summary>
    /// Checks the defence places of troops, heroes and souls in each formation: all must lie more
    /// than 4.5 from where the golem stands.
    /// </summary>
    [Fact]
    public void EveryFormationLeavesRoomForTheAncientGolem()
    {
        using var game = Driver.Start(Saves.Late(save => Saves.FillDeck(save))).Wait(1);
        var golem = SkillController.Instance.ancientGolem!.Position;
        Assert.All(
            Troops.positionData.Formations.Select(formation => formation.Defence).SelectMany(Everywhere),
            place => Assert.True(Vector3.Distance(place, golem) > 4.5f)
        );
    }

    /// <summary>
    /// At level 2 the wall has a single archer in slot 0, so the click adds the one in slot 1,
    /// which must take up the arrow type chosen in the save.
    /// </summary>
    [Fact]
    public void ANewArcherShootsTheArrowsThatWereBought()
    {
        using var game = Driver.Start(save => (save.castleTroopLevel, save.typeArrow, save.mithril) = (2, 2, 1000));
        game.Click("CastleTroopUpgradeBtnObj");
        var attack = Troops.castleTroop[1]!.Require<Attack>();
        Assert.Same(attack.Bullets[2], attack.Bullet);
    }

    /// <summary>
    /// The expected list has an entry for each wall unit, so the level must be high enough to fill
    /// the wall; at 139 it is. Archers come first in slot order and use the bought arrow, while the
    /// units after them shoot the fire ball whichever arrow was bought.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheRebuiltWallShootsTheArrowsThatWereBought(int arrow)
    {
        using var game = Driver.Start(save => (save.castleTroopLevel, save.typeArrow) = (139, arrow));
        Template[] arrows = [Shots.Arrow, Shots.Arrow2, Shots.Arrow3];
        var shots = Troops.castleTroop.OfType<Node>().Select(unit => unit.Require<Attack>().Bullet!.Name);
        Assert.Equal(
            [
                .. Enumerable.Repeat(arrows[arrow].Name, CastleTroopGrowth.ArcherCount),
                .. Enumerable.Repeat(
                    Shots.Ball(Element.Fire).Name,
                    CastleTroopGrowth.Units - CastleTroopGrowth.ArcherCount
                ),
            ],
            shots
        );
    }

    private static GameManager Rules => GameManager.Instance;

    /// <summary>Every wall and front place: empty, or the kind of unit and the entry of each part list it shows.</summary>
    private static string ArmyLooks() =>
        string.Join(
            ' ',
            Troops
                .castleTroop.Concat(Troops.frontTroop.Cast<Node?>())
                .Select(unit =>
                    unit is null
                        ? "-"
                        : unit.Tag
                            + string.Join('/', Enum.GetValues<PartKind>().Select(unit.Require<ShapeData>().Shown))
                )
        );

    /// <summary>
    /// The order of troops, heroes and souls has to match the one in which AssertInPlace joins the
    /// units, because the two lists are paired by index.
    /// </summary>
    private static Vector3[] Everywhere(FieldPlaces places) => [.. places.Troops, .. places.Heroes, .. places.Souls];

    /// <summary>
    /// Fails for a missing unit as well as for one standing 1.5 or more away. The live check comes
    /// first, so a position is measured only for a unit that is there.
    /// </summary>
    private static void AssertInPlace(FieldPlaces places) =>
        Assert.All(
            Troops.frontTroop.Cast<Node?>().Concat(Troops.heroTroop).Concat(Troops.soulTroop).Zip(Everywhere(places)),
            pair =>
                Assert.True(
                    pair.First.IsLive() && Vector3.Distance(pair.First.Position, pair.Second) < 1.5f,
                    $"{pair.First} at {pair.First?.Position}, not {pair.Second}"
                )
        );

    /// <summary>
    /// Returns the number of units in the whole troop at that level together with the kit of the
    /// one unit asked for, so a single row can pin both.
    /// </summary>
    private static (int Units, string Kit) State(GrowthTable table, int level, int unit) =>
        (
            table.UnitsAt(level).Count(),
            string.Join('/', Enum.GetValues<PartKind>().Select(part => table.EntryAt(level, unit, part)))
        );
}
