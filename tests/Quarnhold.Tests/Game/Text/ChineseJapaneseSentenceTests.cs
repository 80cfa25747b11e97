namespace Quarnhold.Tests;

/// <summary>Chinese and Japanese sentences built around a stat's level or a caller's values.</summary>
public sealed class ChineseJapaneseSentenceTests : EngineTest
{
    private const string On = "<color=#F3C81D>";
    private const string Off = "</color>";

    /// <summary>The stat's words, its figure and unit in the highlight, and its tail with the cap.</summary>
    [Theory]
    [InlineData("CH", 0, 12, $"获得经验值增加{On}12%{Off}。\n(已知最高等级 50)")]
    [InlineData("CHT", 0, 12, $"獲得經驗值增加{On}12%{Off}。\n(最高等級50)")]
    [InlineData("JP", 0, 12, $"獲得経験値が{On}12%{Off}増加します。\n(最大レベルです 50)")]
    [InlineData("CH", 22, 84, $"增加坦克英雄的暴击几率{On}8.4%{Off}。\n(已知最高等级 100)")]
    [InlineData("CHT", 22, 100, $"坦克手英雄的暴擊幾率增加{On}10%{Off}。\n(最高等級100）")]
    [InlineData("CHT", 31, 1, $"升級物品所需費用減少 {On}0.5%{Off} 。\n(最高等級20)")]
    [InlineData("JP", 31, 20, $"アイテムアップグレードにかかる費用が{On}10%{Off}減少します。\n(最大レベルです 20)")]
    [InlineData("JP", 40, 1, $"Zの攻撃力を{On}0.5%{Off}減らします。\n(最大レベルです 50)")]
    [InlineData("JP", 24, 200, $"全体の英雄の体力が{On}6000{Off}増加します。\n(最大レベルです 200)")]
    [InlineData("CH", 43, 100, $"将精英印谱灵的水平提高{On}200{Off}。\n (已知最高等级 100)")]
    [InlineData("CH", 38, 0, $"降低敌人防御力{On}0{Off}点。。\n（已知最高等级 50)")]
    [InlineData("JP", 8, 6, $"占領前のエネルギー最大貯蔵量が{On}6{Off} 増加します。\n(最大レベルです 6)")]
    [InlineData("CHT", 5, 0, $"技能冷卻時間縮短 {On}0%{Off} 。\n(最高等級 20)")]
    // A level kept above the cap from a save is written in plain digits, however high.
    [InlineData("CH", 14, 12_345_678, $"射手单位的攻击力提高{On}12345678%{Off}。\n(已知最高等级 50)")]
    public void StatsTellTheirLevelsFigure(string code, int stat, int level, string text)
    {
        _ = new UIManager();
        StatRule.Of((Stat)stat).Level = level;

        Assert.Equal(text, Lang.Of(code).StatDescription(stat));
    }

    [Theory]
    [InlineData("CH"), InlineData("CHT"), InlineData("JP")]
    public void AStatOutsideTheListHasNoDescription(string code)
    {
        _ = new UIManager();

        Assert.Null(Lang.Of(code).StatDescription(44));
        Assert.Null(Lang.Of(code).StatDescription(-1));
    }

    /// <summary>Amounts grouped, times in two digits after any sign, a missing name written as nothing.</summary>
    public static TheoryData<string, string> Sentences =>
        new()
        {
            { Lang.Of("CH").YouGot(30000, "宝石"), "获得 30,000 宝石!" },
            { Lang.Of("CH").YouGotEnergy(1, 2, 3, 4), "01 日 02:03:04 后可获得能量" },
            { Lang.Of("CHT").YouGotEnergy(12, 0, 5, 9), "12 日00:05:09 之後即可獲得能量。" },
            { Lang.Of("JP").YouGotEnergyMinutes(0, 7), "00:07 後にエネルギーを獲得することが出来ます。" },
            { Lang.Of("CHT").YouGotEnergyMinutes(-5, 7), "-05:07 之後即可得到能量。" },
            { Lang.Of("CH").SurvivalDay(3), "天\n3" },
            { Lang.Of("CHT").SurvivalDay(3), "生存\n3日" },
            { Lang.Of("JP").YouGotTitle(1, "ラッキーボックス"), "1 ラッキーボックス" },
            { Lang.Of("JP").AskPurchaseItemWithGem("ラッキーボックス", 30), "ラッキーボックスを30で購入しますか? " },
            { Lang.Of("CHT").CastleLevelLimit(-5), "城堡等級必須達到-5級以上才能升級。" },
            { Lang.Of("JP").BuyTowerTitle(null!), "Buy a " },
        };

    [Theory, MemberData(nameof(Sentences))]
    public void SentencesTakeTheCallersValues(string built, string text) => Assert.Equal(text, built);

    /// <summary>
    /// A tower's figure and its per cent sign as two highlights, the teleport chance with its sign in one, the
    /// tanker statue's armour at ten a level, and the mana tower's cap kept in the words whatever the level.
    /// </summary>
    [Theory]
    [InlineData("CH", 3, 5, $"你可以获得{On}5{Off}{On}%{Off}的秘银")]
    [InlineData("JP", 4, 12, $"{On}12{Off}{On}%{Off}経験値を追加で獲得します。")]
    [InlineData("CH", 8, 2, $"法师单位的攻击伤害提高{On}2{Off}{On} % {Off}。")]
    [InlineData("CHT", 8, 2, $"魔法單元的攻擊力增加{On}2{Off}{On}%{Off}。")]
    [InlineData("JP", 9, 1, $"攻撃時、{On}20.01%{Off}の確率で敵を削除します。(ボスユニットを除く)")]
    [InlineData("CHT", 9, 0, $"攻擊時，以{On}20%{Off}的概率刪除敵人。(不包括老闆單位)")]
    [InlineData("CHT", 6, 0, $"可增加{On}+0{Off}的近單元防禦力。")]
    [InlineData("JP", 6, 4, $"近接ユニットの防御力{On}40{Off}を高めます。")]
    [InlineData("CH", 10, 3, $"杀死一个敌人后恢复 {On}3{Off} 法力(已是最高级 5)")]
    [InlineData("CH", 0, 7, "发射大型弓箭，给敌人更大打击")]
    [InlineData("JP", 11, 1, "")]
    [InlineData("CHT", -1, 1, "")]
    public void TowersTellTheirLevelsFigure(string code, int tower, int level, string text) =>
        Assert.Equal(text, Lang.Of(code).TowerDescription(tower, level));

    /// <summary>Offer packages are named by grade in these languages alone; a grade outside the five names none.</summary>
    [Theory]
    [InlineData("CH", 0, "新手礼包")]
    [InlineData("CHT", 2, "高級套裝")]
    [InlineData("JP", 4, "超越パッケージ")]
    [InlineData("JP", 5, "")]
    [InlineData("CH", -1, "")]
    public void PackagesAreNamedByGrade(string code, int rare, string name) =>
        Assert.Equal(name, Lang.Of(code).PackageName(rare));
}
