using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Quarnhold.Tests;

public class SavedGameTests
{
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
        var distinct = Distinct();
        using var game = Driver.Start();

        // Into the managers through one record and out through another, so that an uncopied field cannot pass.
        CopyInto(DataController.Instance.gameData, Distinct(), Fields);
        DataController.Instance.GetGameData();
        CopyInto(
            DataController.Instance.gameData,
            new GameData(),
            Fields.Where(field => !Unmirrored.Contains(field.Name))
        );
        Assert.True(DataController.Instance.LocalMainSave());

        using var next = new Driver(new Setup { Folder = game.Folder });
        distinct.LastExitTime = (int)game.Clock.Now.ToUnixTimeSeconds();
        Assert.Equal(GameJson.Write(distinct), GameJson.Write(DataController.Instance.gameData));
        Assert.Equal(distinct.TarcherAtkSpeedUpLV, UIManager.Instance.TarcherAtkSpeedUpLv);
        Assert.Equal(60, Time.FrameCap);
        Assert.Empty(next.Warnings);
    }

    [Fact]
    public void ADocumentNeedsOnlyTheMembersItKnows()
    {
        var data = GameJson.TryRead<GameData>(
            """{"day2":9,"future":[1],"TarcherAtkSpeedUpLv":4,"heroDataList":[{"star":3}]}"""
        )!;

        Assert.Equal((9, 1, 0, 2000f), (data.day2, data.TdMageLv, data.TarcherAtkSpeedUpLV, data.mithril));
        Assert.Equal((3, 0), (Assert.Single(data.heroDataList).star, data.heroDataList[0].level));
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
        Assert.Equal(Enumerable.Range(0, 115), data.heroDataList.SelectMany(hero => hero.skills).Order());
    }

    [Fact]
    public void ASaveBehindTheStoredDayIsRefusedButABackupIsNot()
    {
        using var game = Driver.Start(save => save.day2 = 40);
        GameManager.Instance.SetDay(39);

        Assert.False(DataController.Instance.LocalMainSave());
        Assert.Equal(40, game.Saved!.day2);
        Assert.Equal(["Higher data in saved file"], game.Warnings);

        DataController.Instance.BackupSave();
        Assert.Equal(39, game.Saved!.day2);
    }

    [Fact]
    public void TheArchiveWinsOverTheLocalCopy()
    {
        var folder = new MemoryFolder { Files = { [LocalPublisher.ArchiveFile] = """{"gem":7}""" } };
        using var game = Driver.Start(Saves.Early(save => save.gem = 500), new Setup { Folder = folder });

        Assert.Equal(7, GameManager.Instance.GetGem());
    }

    private static void CopyInto(GameData target, GameData source, IEnumerable<FieldInfo> fields)
    {
        foreach (var field in fields)
            field.SetValue(target, field.GetValue(source));
    }

    /// <summary>A sound game in which no field has its new-game value, and next to no two are alike.</summary>
    private static GameData Distinct()
    {
        var data = new GameData();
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
                    var array = (IList)field.GetValue(data)!;
                    array[1] = array[1] is bool ? true : (object)(i % 5 + 2);
                    break;
            }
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
        data.stoneDataList.Add(data.itemDataList[0] with { itemType = ItemData.Stone });
        data.heroDataList[43].placedIdx[0] = data.heroDataList[43].level = data.towerDatas[3].level = 3;
        data.buildingDataList[0].level = data.itemDataList[1].itemLevel = 2;
        return data;
    }
}
