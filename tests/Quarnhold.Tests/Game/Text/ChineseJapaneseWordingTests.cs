/*
 * Pins Chinese and Japanese texts at two levels. The theory reads raw rows from the text tables,
 * with their placeholders unfilled, while the fact builds finished skill descriptions through the
 * language objects and checks how each one puts tags, figures and signs together. The expected
 * figures are taken from the skill data, so the fact is about the form of a sentence and not about
 * a skill's balance.
 */
namespace Quarnhold.Tests;

/// <summary>Chinese and Japanese texts whose wording or form is the game's own, kept letter for letter.</summary>
public sealed class ChineseJapaneseWordingTests : EngineTest
{
    /// <summary>
    /// Each row is a language code, a key and the text. A number after the dot in a key picks one
    /// entry of a list, and marks such as {A%}, {D} and {R} belong to the stored text.
    /// </summary>
    public static TheoryData<string, string, string> Wordings =>
        new()
        {
            {
                "CH",
                "NoticeContents1",
                "魔像融合现已推出！ 前往社区页面，即可查看详情，以及隐藏英雄的获得方法和免费礼包码。"
            },
            {
                "CHT",
                "TownDes",
                "Grell（Grell）繞過了村莊前方的城堡守軍，正朝村莊襲來。請依靠古老的守護雕像和駐軍保衛村莊。 守住村莊即可獲得守護石作為獎勵。"
            },
            {
                "CH",
                "HeroStory.70",
                "他独守山口，Grell（Grell）如同撞上礁石的浪涛般溃散。敌人的每一击，他都连本带利地奉还。"
            },
            {
                "CH",
                "HeroStory.79",
                "来自遥远星球的士兵，追着Grell（Grell）辗转于各个世界。他的战舰仍停在云层之上，炮口随时待命。"
            },
            {
                "CHT",
                "HeroStory.70",
                "他獨守山口，Grell（Grell）如同撞上礁石的浪濤般潰散。敵人的每一擊，他都連本帶利地奉還。"
            },
            {
                "CHT",
                "HeroStory.79",
                "來自遙遠星球的士兵，追著Grell（Grell）輾轉於各個世界。他的戰艦仍停在雲層之上，砲口隨時待命。"
            },
            {
                "CH",
                "DungeonDescription.0",
                "Grell（Grell）的入侵撕裂了大地，一座被遗忘的墓穴重见天日。据说里面沉睡着远古的武器，那会是战胜Grell的关键吗？"
            },
            // Traditional texts whose form is not that of their simplified twins.
            { "CHT", "OfflineVaultTip", "離線開採秘銀最大量增加" },
            { "CHT", "MinerNumD", "礦工" },
            { "CHT", "Boss", "boss" },
            { "CHT", "DeckToolTip", "疊層按鈕可以輕鬆改變英雄組合。\n\n 疊層A、B、C的設置可以在英雄配置視窗中進行。" },
            { "CHT", "Days", "日" },
            {
                "CHT",
                "NoticeContents1",
                "魔像融合現已推出！前往社群頁面，即可查看詳情、隱藏英雄的獲得方法和免費禮包碼。"
            },
            {
                "CHT",
                "MythicStoneToolTip",
                "在一般模式中有機率獲得超越之石，生存天數越多，機率越高。在審判庭中也有機率獲得。"
            },
            { "CHT", "BlockedInDungeon", "不可用" },
            { "CHT", "TownAlertSpearmenCamp", "[村莊]需要建設長矛手訓練所。" },
            { "CHT", "SkillDescription.47", "以雷霆一擊對周圍的敵人造成{A%}的傷害，並使其暈眩{D}秒。 (範圍 {R})" },
            // Rows easily mistaken for a neighbour's: each names its own hero, event condition or skill effect.
            { "CHT", "HeroName.69", "量子" },
            { "JP", "EventOpenReq.0", "生存日数200日以上" },
            { "JP", "EventOpenReq.1", "生存日数300日以上" },
            { "CH", "SkillDescription.61", "增加英雄自己{A%}的攻击力持续{D}秒。" },
            { "JP", "SkillDescription.43", "時を巻き戻し、すべての味方ユニットを体力{A}[ % ]で回復・復活させます。" },
            { "CH", "SkillDescription.64", "召唤{A}个骷髅，骷髅的等级与召唤者的等级相同。" },
            {
                "CH",
                "SkillDescription.74",
                "代替法力使用秘银施加{A%}的伤害。此技术无法减少重复使用时发生的待机时间。 (范围 {R})"
            },
        };

    /// <summary>
    /// The comparison is exact, so a doubled blank, a line break or a full-width bracket in a row
    /// counts as part of the wording.
    /// </summary>
    [Theory, MemberData(nameof(Wordings))]
    public void TheTableHoldsTheWording(string code, string key, string text) =>
        Assert.Equal(text, TextTable.Of(code).Find(key));

    /// <summary>
    /// Each table frames a skill its own way: the tag and the blank after it, the header, the range note and the
    /// pieces of the per cent sign; a shared sentence shows the figures of the skill asked for.
    /// </summary>
    [Fact]
    public void SkillsKeepEachTablesFrame()
    {
        // The controller has to be added to the world before its Instance is read on the next
        // line.
        World.Root.AddChild("Skills").Add<SkillDataController>();
        var skills = SkillDataController.Instance.skillDatas;
        var (ch, cht, jp) = (Lang.Of("CH"), Lang.Of("CHT"), Lang.Of("JP"));
        // Index 0 holds the figures of the first star, which matches the star 1 passed to the
        // descriptions below. Ranges are shown at ten times their stored value, so a stored 8
        // would read 80.
        string A(int skill) => Lit($"{skills[skill].values[0]}");
        string R(int skill) => Lit($"{skills[skill].ranges[0] * 10}");

        // The blank after the passive tag may stand outside the colour, inside it, or be missing,
        // and that differs between skills of one language as well as between languages: skill 0
        // and skill 12 differ in CH.
        Assert.StartsWith($"<color=#008080ff>(被动)</color> 增加英雄{A(0)}{Lit("%")}", ch.SkillDescriptionAtStar(0, 1));
        Assert.StartsWith("<color=#008080ff>(被动) </color> 获得", ch.SkillDescriptionAtStar(12, 1));
        Assert.StartsWith("<color=#008080ff>(被動)</color> 獲得", cht.SkillDescriptionAtStar(12, 1));
        Assert.StartsWith($"<color=#008080ff>(パッシブ) </color>{A(12)}", jp.SkillDescriptionAtStar(12, 1));
        Assert.StartsWith("<color=#008080ff>(パッシブ)</color>一定", jp.SkillDescriptionAtStar(8, 1));
        // Skill 35 carries the English tag in all three tables, and the pattern demands that the
        // sentence follow it without a blank.
        Assert.All(
            [ch, cht, jp],
            lang => Assert.Matches(@"^<color=#008080ff>\(Passive\)</color>[^ ]", lang.SkillDescriptionAtStar(35, 1))
        );
        Assert.StartsWith(
            "<color=#10a1e2>MP 30</color>  <color=#6AC852>Cooldown 15.0s</color>\n所有的攻击力在",
            ch.SkillDescriptionAtStar(1, 1)
        );
        // Skill 74 is paid in mithril, so its header opens with that word in place of MP; the CHT
        // header keeps it in English.
        Assert.StartsWith("<color=#10a1e2>秘银 ", ch.SkillDescriptionAtStar(74, 1));
        Assert.StartsWith("<color=#10a1e2>Mithril ", cht.SkillDescriptionAtStar(74, 1));
        Assert.StartsWith("<color=#10a1e2>ミスリル ", jp.SkillDescriptionAtStar(74, 1));

        // The range note closes the Chinese sentence, with a blank before it for skill 5 and none
        // for skill 47. The Japanese sentence ends without a note.
        Assert.EndsWith($"。 (范围 {R(5)})", ch.SkillDescriptionAtStar(5, 1));
        Assert.EndsWith("スプレッシュダメージを与えます。", jp.SkillDescriptionAtStar(5, 1));
        Assert.EndsWith($"。(范围 {R(47)})", ch.SkillDescriptionAtStar(47, 1));
        // The same figure ends in three ways: the CH highlight takes in the full stop, the CHT one
        // has blanks around the sign and leaves the stop outside, and the JP one is followed by a
        // closing bracket and more words.
        Assert.EndsWith(A(77) + Lit("%。"), ch.SkillDescriptionAtStar(77, 1));
        Assert.EndsWith(A(77) + Lit(" % ") + "。", cht.SkillDescriptionAtStar(77, 1));
        Assert.EndsWith(A(77) + Lit("%") + "」増加させる。", jp.SkillDescriptionAtStar(77, 1));
        // The least and the greatest number come from values and values2, and the whole bracket is
        // one highlight instead of one for each figure.
        Assert.Contains(
            Lit($"(最少{skills[49].values[0]}个，最多{skills[49].values2[0]}个)"),
            ch.SkillDescriptionAtStar(49, 1)
        );

        Assert.StartsWith($"<color=#008080ff>(パッシブ)</color>防御貫通が{A(59)}", jp.SkillDescriptionAtStar(59, 1));
        Assert.Contains($"英雄の周辺に{A(68)}", jp.SkillDescriptionAtStar(68, 1));

        Assert.Equal(["辅助火", "輔助火", "支援射撃"], [ch.SkillName(114), cht.SkillName(114), jp.SkillName(114)]);
        // 114 is the last row with a name; one past it and a negative index both answer with the
        // same word.
        Assert.Equal(["undefined", "undefined"], [jp.SkillName(115), cht.SkillName(-1)]);
    }

    /// <summary>
    /// Spells out the highlight tag here, so the tests also catch a change of its colour or of
    /// where it opens and closes.
    /// </summary>
    private static string Lit(string text) => $"<color=#F3C81D>{text}</color>";
}
