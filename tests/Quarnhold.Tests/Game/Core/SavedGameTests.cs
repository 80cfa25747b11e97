/*
 * Checks that a GameData record survives being written, read, passed through the managers and
 * stored in two places. Reflection over its public fields drives the broad round trip, while other
 * tests pin the values of a new game, the tolerance of the reader and the independence of its
 * arrays. The remaining tests run a game through Driver and look at when saves happen, which copy
 * wins at the start and when a save is refused. CopyInto and Distinct at the end prepare the
 * records for the round trip.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Quarnhold.Tests;

public class SavedGameTests
{
    /// <summary>
    /// A field added to GameData joins the round trip by itself; it then needs a manager that
    /// carries it or an entry in Unmirrored.
    /// </summary>
    private static readonly FieldInfo[] Fields = typeof(GameData).GetFields(
        BindingFlags.Public | BindingFlags.Instance
    );

    /// <summary>Carried from file to file without a manager, or stamped by the save itself.</summary>
    private static readonly string[] Unmirrored =
    [
        "day",
        "enemyOrder",
        "KingEnemyOrder",
        "infinityCriteria",
        "MaxInfStage",
        "restoreHeroDataList",
        "maxBuildingDataList",
        "TimeItemRemainTime",
        "LastExitTime",
    ];

    [Fact]
    public void EveryFieldPassesThroughItsManagerAndSurvivesARestart()
    {
        // A separate record is kept as the expectation. CopyInto shares arrays instead of cloning
        // them, so reusing this one would let changes made by the game alter both sides.
        var distinct = Distinct();
        using var game = Driver.Start();

        // Into the managers through one record and out through another, so that an uncopied field cannot pass.
        CopyInto(DataController.Instance.gameData, Distinct(), Fields);
        // Hands the loaded record to the managers, which from here on hold the distinct values.
        DataController.Instance.GetGameData();
        // Resets the mirrored fields of the record to new-game values. A field that the save does
        // not fetch back from its manager then stays at that value and fails the comparison. The
        // unmirrored ones have no other source and must be left alone.
        CopyInto(
            DataController.Instance.gameData,
            new GameData(),
            Fields.Where(field => !Unmirrored.Contains(field.Name))
        );
        Assert.True(DataController.Instance.LocalMainSave());

        // The second game shares only the folder with the first, so what it knows has been through
        // the stored text.
        using var next = new Driver(new Setup { Folder = game.Folder });
        // The save stamps this field from the game's clock, so the expectation has to take the
        // same time.
        distinct.LastExitTime = (int)game.Clock.Now.ToUnixTimeSeconds();
        Assert.Equal(GameJson.Write(distinct), GameJson.Write(DataController.Instance.gameData));
        Assert.Equal(distinct.TarcherAtkSpeedUpLV, UIManager.Instance.TarcherAtkSpeedUpLv);
        // Distinct sets is30FPS to 0, and the cap of 60 shows that the option was applied as well
        // as loaded.
        Assert.Equal(60, Time.FrameCap);
        Assert.Empty(next.Warnings);
    }

    [Fact]
    public void ADocumentNeedsOnlyTheMembersItKnows()
    {
        var data = GameJson.TryRead<GameData>(
            """{"day2":9,"future":[1],"TarcherAtkSpeedUpLv":4,"heroDataList":[{"star":3}]}"""
        )!;

        // Missing members keep their new-game values, such as 1 for TdMageLv and 2000 for mithril.
        // Names are matched by case: the text ends in "Lv", the field in "LV", so its 4 is
        // ignored.
        Assert.Equal((9, 1, 0, 2000f), (data.day2, data.TdMageLv, data.TarcherAtkSpeedUpLV, data.mithril));
        Assert.Equal((3, 0), (Assert.Single(data.heroDataList).star, data.heroDataList[0].level));
        // Compares the order as well as the names, so writing yields the members as reflection
        // lists the fields.
        Assert.Equal(
            Fields.Select(field => field.Name),
            JsonNode.Parse(GameJson.Write(data))!.AsObject().Select(member => member.Key)
        );
    }

    [Fact]
    public void ANewGameOwnsOneHeroAndEachSkillBelongsToOneHero()
    {
        var data = new GameData();

        Assert.Equal(43, Assert.Single(data.heroDataList, hero => hero.isHave).heroIdx);
        // After sorting, the skills must be exactly 0 to 114, so a repeated or missing number
        // fails. The count below fits: 35 heroes with two skills and 45 with one make 115.
        Assert.Equal(Enumerable.Range(0, 115), data.heroDataList.SelectMany(hero => hero.skills).Order());
        Assert.Equal(35, data.heroDataList.Count(hero => hero.skills.Length == 2));
        Assert.Equal(
            (0, 8, 2, 0),
            (
                Assert.Single(data.towerDatas, tower => tower.isHave).towerIdx,
                Assert.Single(data.buildingDataList, building => building.isHave).buildingIdx,
                data.nextItemIdx,
                data.nextStoneIdx
            )
        );
        Assert.Equal([0, 1], data.itemDataList.Select(item => item.itemIdx));
        Assert.All(data.itemDataList, item => Assert.Equal((true, -1), (item.isHave, item.heroIdx)));
        // Each row's number equals its position, which is what lets code and tests reach hero 43
        // as heroDataList[43].
        Assert.Equal(Enumerable.Range(0, 80), data.heroDataList.Select(hero => hero.heroIdx));
        Assert.Equal(Enumerable.Range(0, 11), data.towerDatas.Select(tower => tower.towerIdx));
        Assert.Equal(Enumerable.Range(0, 10), data.buildingDataList.Select(building => building.buildingIdx));
    }

    [Fact]
    public void NoTwoRowsAndNoTwoNewGamesShareAnArray()
    {
        var (first, second) = (new GameData(), new GameData());
        // The list is kept by hand: a new array or list in GameData is covered only once it is
        // added here.
        static IEnumerable<object> ArraysOf(GameData data) =>
            [
                data.heroDataList,
                data.itemDataList,
                data.stoneDataList,
                data.buildingDataList,
                data.towerDatas,
                data.maxBuildingDataList,
                data.UrCodes,
                data.StoredPassGs,
                data.randMon,
                data.exRandMon,
                data.guardianStatueLv2,
                data.NumSoulStone,
                data.isGetSSoul,
                data.sSoulTroopLevel,
                .. data.heroDataList.SelectMany(hero => new object[] { hero.items, hero.skills, hero.placedIdx }),
                .. data.towerDatas.SelectMany(tower =>
                    new object[] { tower.towerName, tower.towerDescription, tower.placedIdx }
                ),
                .. data.itemDataList.SelectMany(item =>
                    new object[] { item.optionTypes, item.optionValues, item.optionBonusValues, item.optionUnits }
                ),
            ];

        var all = ArraysOf(first).Concat(ArraysOf(second)).ToList();
        // Compares by reference, since arrays with equal contents are fine. One object reached
        // twice makes the distinct count smaller.
        Assert.Equal(all.Count, all.Distinct(ReferenceEqualityComparer.Instance).Count());

        // Equipping one hero of one game leaves every other hero, and the other game, as they were.
        first.heroDataList[43].items[0] = 0;
        // Of the heroes of both games exactly one may now hold an item; -1 means an empty slot.
        Assert.Single(first.heroDataList.Concat(second.heroDataList), hero => hero.items[0] != -1);
    }

    [Fact]
    public void ANewGameReadsBackAsItWasWritten()
    {
        string text = GameJson.Write(new GameData());
        var data = GameJson.TryRead<GameData>(text)!;

        Assert.DoesNotContain('\n', text);
        // Writing, reading and writing again must give the same text, so a value lost or changed
        // on the way shows up.
        Assert.Equal(text, GameJson.Write(data));
        Assert.Equal(["Ice Tower", "아이스 타워"], data.towerDatas[2].towerName);
        Assert.Equal(
            (60f, 3600f, 86400f, 86400f, 43200f, 1800f),
            (
                data.REMAIN_COUNTER_TIME_MITHRIL,
                data.REMAIN_COUNTER_TIME_GEM,
                data.REMAIN_COUNTER_TIME_MITHRIL_RAID,
                data.REMAIN_COUNTER_TIME_GEM_RAID,
                data.REMAIN_COUNTER_TIME_DUNGEON,
                data.REMAIN_COUNTER_TIME_SWEEP
            )
        );
    }

    [Fact]
    public void ASaveBehindTheStoredDayIsRefusedButABackupIsNot()
    {
        using var game = Driver.Start(save => save.day2 = 40);
        // Puts the running game one day behind the 40 already stored.
        GameManager.Instance.SetDay(39);

        Assert.False(DataController.Instance.LocalMainSave());
        Assert.Equal(40, game.Saved!.day2);
        Assert.Equal(["Higher data in saved file"], game.Warnings);

        // A backup skips the comparison of days and so may replace day 40 with 39.
        DataController.Instance.BackupSave();
        Assert.Equal(39, game.Saved!.day2);
    }

    /// <summary>
    /// The later time wins even with the lower day, as in the second row, where 27 beats 28. At
    /// equal times the higher day wins, and when both are equal the archive is used.
    /// </summary>
    [Theory]
    [InlineData(100, 27, 200, 28, 28)]
    [InlineData(200, 27, 100, 28, 27)]
    [InlineData(100, 27, 100, 28, 28)]
    [InlineData(100, 28, 100, 28, 28)]
    public void TheNewerCopyComesBackAndTheOlderIsReplacedOnlyByALaterSave(
        int archiveTime,
        int archiveDay,
        int localTime,
        int localDay,
        int expected
    )
    {
        // Gems mark the source: 1 for the archive, 2 for the local copy. This tells them apart in
        // the last row, where the days are the same.
        string archive = GameJson.Write(
            Saves.Early(save => (save.LastExitTime, save.day2, save.gem) = (archiveTime, archiveDay, 1))
        );
        var folder = new MemoryFolder { Files = { [LocalPublisher.ArchiveFile] = archive } };
        using var game = Driver.Start(
            Saves.Early(save => (save.LastExitTime, save.day2, save.gem) = (localTime, localDay, 2)),
            new Setup { Folder = folder }
        );

        Assert.Equal(expected, GameManager.Instance.GetDay());
        Assert.Equal(
            archiveTime == localTime && archiveDay == localDay ? 1
                : expected == localDay ? 2
                : 1,
            GameManager.Instance.GetGem()
        );
        Assert.False(game.Says(Lang.Get.SaveDamaged));

        // The start alone need not touch the older copy; the first change saved afterwards makes
        // both texts equal.
        GameManager.Instance.EarnGem(5);
        game.Wait(1.1f);
        Assert.Equal(game.SavedText, folder.Files[LocalPublisher.ArchiveFile]);
    }

    [Fact]
    public void WhatChangesIsSavedWithinASecondAndAtMostOnceASecond()
    {
        var folder = new MemoryFolder();
        using var game = Driver.Start(
            Saves.Early(save => (save.mithril, save.castleTroopLevel) = (1e6f, 1)),
            new Setup { Folder = folder }
        );
        game.Click("CastleTroopUpgradeBtnObj").Wait(1.05f);
        Assert.Equal(GameManager.Instance.castleTroopLevel, game.Saved!.castleTroopLevel);
        // Makes sure the upgrade took place; otherwise the comparison above would hold with
        // nothing changed.
        Assert.True(game.Saved!.castleTroopLevel > 1);

        var written = new HashSet<string>();
        // Every frame for about three seconds changes the gems, so each write leaves a different
        // text and the set counts the writes, along with the text present at the start.
        for (int frame = 0; frame < 3 * Time.FrameCap; frame++)
        {
            GameManager.Instance.EarnGem(1);
            written.Add(folder.Files[LocalPublisher.ArchiveFile]);
            game.Frames();
        }
        Assert.InRange(written.Count, 3, 4);
        // The last changes of the burst fall inside the pause between saves and must still be
        // written when it ends.
        game.Wait(1.05f);
        Assert.Equal(GameManager.Instance.GetGem(), game.Saved!.gem);

        // Nothing changed, nothing written.
        string settled = folder.Files[LocalPublisher.ArchiveFile];
        // A save stamps its time, so even a needless one would alter the text during these three
        // seconds.
        Assert.Equal(settled, game.Wait(3).Folder.Read(LocalPublisher.ArchiveFile));
    }

    [Fact]
    public void AGiftCodeIsSpentInTheVeryWriteThatStoresItsReward()
    {
        var folder = new MemoryFolder();
        using var game = Driver.Start(Saves.Early(save => save.gem = 0), new Setup { Folder = folder });
        Platform.Current.Config.GiftCodes = ["WELCOME"];

        SdkManager.Instance.GetGiftOne("WELCOME");

        // Opens a new store on the settings text as written at this moment. No frame has passed
        // since the code was used, so a reward left for a later save would be missing.
        var stored = new KeyValueStore(
            new MemoryFolder { Files = { [KeyValueStore.FileName] = folder.Files[KeyValueStore.FileName] } }
        );
        Assert.Equal(1, stored.GetInt(SettingKeys.GiftCodeUsed(1)));
        Assert.Equal(
            GameManager.Instance.GetGem(),
            GameJson.TryRead<GameData>(stored.GetString(SettingKeys.SavedGame))!.gem
        );
        // The game began with no gems, so this rules out a match of zero with zero.
        Assert.True(GameManager.Instance.GetGem() > 0);
    }

    private static void CopyInto(GameData target, GameData source, IEnumerable<FieldInfo> fields)
    {
        // SetValue copies references, so both records share their arrays and lists afterwards.
        foreach (var field in fields)
            field.SetValue(target, field.GetValue(source));
    }

    /// <summary>A sound game in which no field has its new-game value, and next to no two are alike.</summary>
    private static GameData Distinct()
    {
        var data = new GameData();
        // The position of the field supplies its value: the int at position 10 becomes 12 and a
        // float there 10.25. Strings, doubles, lists and nested arrays match no case and are set
        // by hand below.
        foreach (var (i, field) in Fields.Index())
            switch (field.GetValue(data))
            {
                case int:
                    field.SetValue(data, i + 2);
                    break;
                case float:
                    field.SetValue(data, i + 0.25f);
                    break;
                case bool flag:
                    field.SetValue(data, !flag);
                    break;
                case int[] or bool[]:
                    // Changes the array in place, and only its second element; ints get 2 to 6
                    // from i % 5 + 2.
                    var array = (IList)field.GetValue(data)!;
                    array[1] = array[1] is bool ? true : (object)(i % 5 + 2);
                    break;
            }
        // Overrides the numbers given above, because a switch such as isSoundOn set to its
        // position would not make a sound game.
        data.isSoundOn =
            data.isBGMOn =
            data.isShakeOption =
            data.isDmgDisplay =
            data.isCoinEff =
            data.is30FPS =
            data.OnIntroTd =
                0;
        (data.TutorialStep, data.FormType, data.typeArrow, data.playSpeed, data.checkedPlaceIdx) = (11, 3, 2, 1, 2270);
        (data.DungeonTicketClaimDate, data.TimeItemRemainTime) = ("20260601", 0.1);
        (data.UrCodes, data.StoredPassGs) = (
            ["코드"],
            [
                [2, 3],
                [5, 0],
            ]
        );
        // The copy made by with is shallow, so the stone shares its option arrays with the first
        // item; the comparison by text is not affected.
        data.stoneDataList.Add(data.itemDataList[0] with { itemType = ItemData.Stone });
        data.heroDataList[43].placedIdx[0] = data.heroDataList[43].level = data.towerDatas[3].level = 3;
        data.buildingDataList[0].level = data.itemDataList[1].itemLevel = 2;
        return data;
    }
}
