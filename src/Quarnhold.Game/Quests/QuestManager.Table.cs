/*
 * Defines the quests and turns saved progress into what the panel shows. MakeQuests builds the
 * list once per call, giving each quest a step function and a record action. The step function
 * reads the live values afresh whenever it is asked and returns the current target, bar and
 * reward, or null when a finite ladder is finished. The record action advances the saved tier or
 * marks a daily as claimed. Ladder, Golem and Daily supply these pairs for the common shapes, and
 * share the saved fields through references.
 */
namespace Quarnhold.Game;

// The twenty quests: their kinds, ladders, targets and rewards.
public partial class QuestManager
{
    /// <summary>
    /// Returning a reference lets one lambda both read and write a saved field: tier()++ on the
    /// crypt ladder raises QuestDg1Clear itself.
    /// </summary>
    private delegate ref int IntField();
    private delegate ref bool BoolField();

    // The bar grows by a fixed step per count; a third is the float nearest 0.33334, so three counts fill it just past full.
    private sealed record DailyKind(
        Func<string> Title,
        Func<int> Target,
        QuestReward Reward,
        float PerCount,
        bool InMithril = false
    );

    private const float ThirdOfBar = 0.33334f;

    /// <summary>
    /// Target is the absolute value to reach, not the distance from the tier before.
    /// </summary>
    private sealed record Tier(int Target, QuestReward Reward);

    private static Lang L => Lang.Get;

    /// <summary>
    /// Position decides the kind number: the first entry is kind 1, the fourth kind 4.
    /// ResetDailyQuest and the CountDaily calls use those numbers, so reordering the entries would
    /// count progress towards the wrong quest.
    /// </summary>
    private DailyKind[] Daily1Kinds =>
        [
            new(() => L.QuestNormalDefenseClear, () => 5, QuestReward.LegendChests(1), 0.2f),
            new(() => L.QuestTownDefenseClear, () => 3, QuestReward.Gems(50), ThirdOfBar),
            new(() => L.QuestDungeonClear, () => 3, QuestReward.JokerCards(1), ThirdOfBar),
            new(() => L.QuestInfinityClear, () => 2, QuestReward.MythicStones(10), 0.5f),
        ];

    /// <summary>
    /// The mithril target is a function because it is read again at each step. Its PerCount of 0
    /// goes unused, since a mithril bar is the count divided by the target.
    /// </summary>
    private DailyKind[] Daily2Kinds =>
        [
            new(() => L.QuestConsumeGem, () => 50, QuestReward.LegendChests(1), 0.02f),
            new(() => L.QuestConsumeMithril, () => QuestMithrilAmount, QuestReward.Gems(30), 0, InMithril: true),
        ];

    /// <summary>
    /// ResetDailyQuest draws slots 2 and 3 with Range(1, 3), giving 1 or 2, so a third entry here
    /// would not be drawn until that range is widened.
    /// </summary>
    private static DailyKind[] Daily3Kinds =>
        [
            new(() => L.QuestItemUpgrade, () => 5, QuestReward.Gems(30), 0.2f),
            new(() => L.QuestItemFusion, () => 1, QuestReward.LegendChests(1), 1),
        ];

    /// <summary>
    /// Targets must rise strictly, because the bar divides by the gap between neighbours. Level 64
    /// on the second tier gives (64 - 25) / (103 - 25), or 0.5.
    /// </summary>
    private static readonly Tier[] FrontTroopTiers = [Gems(25, 10), Gems(103, 50), Gems(181, 100), Gems(250, 150)];
    /// <summary>
    /// CastleTroopLevelRaised stops checking single levels above 131, the last target here; a
    /// higher target needs that limit raised as well.
    /// </summary>
    private static readonly Tier[] CastleTroopTiers = [Gems(55, 20), Gems(131, 100)];

    /// <summary>
    /// The last target matches the limit of 250 in CastleLevelRaised, so the two have to move
    /// together.
    /// </summary>
    private static readonly Tier[] CastleTiers =
    [
        Gems(22, 10),
        Gems(46, 20),
        Gems(118, 30),
        Gems(142, 40),
        Gems(168, 50),
        Gems(199, 60),
        Gems(250, 100),
    ];

    /// <summary>
    /// Shared by the dungeon and raid counts, so a change here alters both ladders.
    /// </summary>
    private static readonly Tier[] RunTiers =
    [
        Gems(5, 10),
        Gems(10, 20),
        Gems(50, 100),
        Gems(100, 200),
        Gems(300, 500),
        Gems(500, 1000),
    ];

    /// <summary>
    /// The spread copies the tiers into an array, which Ladder needs for its length and indexing.
    /// </summary>
    private static readonly Tier[] CryptTiers = [.. FloorTiers(QuestReward.LegendChests)];
    private static readonly Tier[] DesertTiers = [.. FloorTiers(QuestReward.PremiumItemChests)];

    private static readonly Tier[] TrialTiers =
    [
        new(1, QuestReward.MythicStones(10)),
        new(2, QuestReward.MythicStones(20)),
        new(3, QuestReward.MythicStones(30)),
    ];

    /// <summary>
    /// The arguments are target, class and grade: 10 clears pay one stone of class 2 and grade 3.
    /// </summary>
    private static readonly Tier[] TownDefenceCountTiers =
    [
        Stone(10, 2, 3),
        Stone(30, 0, 4),
        Stone(50, 3, 4),
        Stone(100, 5, 4),
        Stone(300, 4, 5),
    ];

    private static readonly Tier[] TownDefenceRecordTiers =
    [
        Stone(50, 1, 4),
        Stone(100, 5, 4),
        Stone(150, 4, 4),
        Stone(200, 3, 5),
    ];

    /// <summary>
    /// The survival and infinity quests have no table of tiers and no end; their targets are 50,
    /// 100, 150 and so on.
    /// </summary>
    private const int RecordStep = 50;
    /// <summary>
    /// Paid for the plain soul and doubled for the super one: 1,000,000, then 2,000,000. The
    /// collector's sum below doubles in the same way, to 10,000,000.
    /// </summary>
    private const int SoulMithril = 1_000_000;
    private const int AllSoulsMithril = 5_000_000;

    private static Tier Gems(int target, int gems) => new(target, QuestReward.Gems(gems));

    private static Tier Stone(int target, int stoneClass, int grade) =>
        new(target, QuestReward.Stone(stoneClass, grade));

    /// <summary>
    /// The caller chooses the kind of chest, and the floors and amounts stay the same: floor 5 pays
    /// 3, floor 20 pays 10.
    /// </summary>
    private static IEnumerable<Tier> FloorTiers(Func<int, QuestReward> chests) =>
        [new(5, chests(3)), new(10, chests(5)), new(15, chests(7)), new(20, chests(10))];

    /// <summary>
    /// The names are the keys that the hooks and debug controls pass to Check, so renaming one
    /// means changing it there too. The three daily quests must stay in slot order, because
    /// CountDaily takes the one at slot - 1 among the dailies. Other quests may stand between them
    /// without harm to that lookup.
    /// </summary>
    private List<Quest> MakeQuests()
    {
        // Both managers are captured here for the life of the list, so they must exist before this
        // call. Game and WaveManager.Instance are looked up again at each step.
        var troops = TroopManager.Instance;
        // The dungeon ladders subtract one from these counters: a clearedDg of 6 counts as 5 and
        // meets the first crypt target.
        var dungeons = DgManager.Instance;
        return
        [
            new(
                "normalWaveListItem",
                QuestTab.Achievement,
                () => L.QuestSurvivalExpert,
                () =>
                {
                    int tier = NormalWaveTier();
                    // Odd tiers pay gems, even ones mythic stones. On tier 3 the target is 150 and
                    // the bar starts from 100, so day 120 fills 0.4 of it and the reward is 25
                    // gems.
                    var reward = tier % 2 == 1 ? QuestReward.Gems(25) : QuestReward.MythicStones(5);
                    return QuestStep.Of(
                        () => L.QuestSurvivalDayRecord,
                        Game.GetDay(),
                        RecordStep * (tier - 1),
                        RecordStep * tier,
                        reward
                    );
                },
                () => QuestNormalWave2++
            ),
            new(
                "infinityWaveListItem",
                QuestTab.Achievement,
                () => L.QuestCombatExpert,
                () =>
                {
                    // Asking for the step also writes the tier back, raised to at least 1. A fresh
                    // save holds 0, which would make the target 0.
                    int tier = QuestInfinityWave = Math.Max(QuestInfinityWave, 1);
                    return QuestStep.Of(
                        () => L.QuestInfinityRecord,
                        WaveManager.Instance.MaxInfStage2,
                        RecordStep * (tier - 1),
                        RecordStep * tier,
                        QuestReward.JokerCards(1)
                    );
                },
                () => QuestInfinityWave++
            ),
            Ladder(
                "dgRepeatListItem",
                QuestTab.Achievement,
                () => L.QuestRuinsExploer,
                () => ref QuestDgRepeatClear,
                () => QuestDgRepeatClearCount,
                RunTiers,
                _ => L.QuestDungeonClearCount
            ),
            Ladder(
                "dg1ClearListItem",
                QuestTab.Achievement,
                () => L.QuestCryptConquer,
                () => ref QuestDg1Clear,
                () => dungeons.clearedDg - 1,
                CryptTiers,
                tier => L.QuestCryptLevel + 5 * tier
            ),
            Ladder(
                "dg2ClearListItem",
                QuestTab.Achievement,
                () => L.QuestDesertConquer,
                () => ref QuestDg2Clear,
                () => dungeons.clearedDg2 - 1,
                DesertTiers,
                tier => L.QuestDesertLevel + 5 * tier
            ),
            Ladder(
                "dg3ClearListItem",
                QuestTab.Achievement,
                () => L.QuestChamberConquer,
                () => ref QuestTrialClear,
                () => dungeons.clearedDgInfi - 1,
                TrialTiers,
                tier => L.QuestChamberLevel + tier
            ),
            Ladder(
                "tankerListItem",
                QuestTab.Growth,
                () => L.QuestMeleeUpgrade,
                () => ref QuestTankerLevel,
                () => Game.frontTroopLevel,
                FrontTroopTiers,
                _ => L.QuestMeleeLevel
            ),
            Ladder(
                "archerListItem",
                QuestTab.Growth,
                () => L.QuestRangedUpgrade,
                () => ref QuestArcherLevel,
                () => Game.castleTroopLevel,
                CastleTroopTiers,
                _ => L.QuestRangedLevel
            ),
            Ladder(
                "castleListItem",
                QuestTab.Growth,
                () => L.QuestCastleUpgrade,
                () => ref QuestCastleLevel,
                () => Game.castleLevel,
                CastleTiers,
                _ => L.QuestCastleLevel
            ),
            Ladder(
                "tdRepeatListItem",
                QuestTab.Achievement,
                () => L.QuestSheriff,
                () => ref QuestTdRepeatClear,
                () => QuestTdRepeatClearCount,
                TownDefenceCountTiers,
                _ => L.QuestTownDefenseCount
            ),
            Ladder(
                "tdClearListItem",
                QuestTab.Achievement,
                () => L.QuestJustice,
                () => ref QuestTdClear,
                () => Game.lastTnum,
                TownDefenceRecordTiers,
                _ => L.QuestTownDefenseDay
            ),
            Ladder(
                "raidRepeatListItem",
                QuestTab.Achievement,
                () => L.QuestHunter,
                () => ref QuestRaidRepeatClear,
                () => QuestRaidRepeatClearCount,
                RunTiers,
                _ => L.QuestRaidHuntCount
            ),
            Golem(
                "stoneListItem",
                () => ref QuestRockGolem,
                [() => troops.isGetSoul1],
                [() => troops.isGetSSoul[0]],
                SoulMithril,
                [() => L.QuestMasterStoneGolem, () => L.QuestMasterSuperStoneGolem],
                [() => L.QuestAcqStoneGolem, () => L.QuestAcqSupStoneGolem]
            ),
            Golem(
                "waterListItem",
                () => ref QuestWaterGolem,
                [() => troops.isGetSoul2],
                [() => troops.isGetSSoul[1]],
                SoulMithril,
                [() => L.QuestMasterWaterGolem, () => L.QuestMasterSuperWaterGolem],
                [() => L.QuestAcqWaterGolem, () => L.QuestAcqSupWaterGolem]
            ),
            Golem(
                "iceListItem",
                () => ref QuestIceGolem,
                [() => troops.isGetSoul3],
                [() => troops.isGetSSoul[2]],
                SoulMithril,
                [() => L.QuestMasterIceGolem, () => L.QuestMasterSuperIceGolem],
                [() => L.QuestAcqIceGolem, () => L.QuestAcqSupIceGolem]
            ),
            Golem(
                "implingListItem",
                () => ref QuestImplingGolem,
                [() => troops.isGetSoul4],
                [() => troops.isGetSImpling],
                SoulMithril,
                [() => L.QuestMasterImpling, () => L.QuestMasterSuperImpling],
                [() => L.QuestAcqImpling, () => L.QuestAcqSupImpling]
            ),
            Golem(
                "allGolemListItem",
                () => ref QuestAllGolem,
                [() => troops.isGetSoul1, () => troops.isGetSoul2, () => troops.isGetSoul3, () => troops.isGetSoul4],
                [.. Enumerable.Range(0, 3).Select(golem => (Func<bool>)(() => troops.isGetSSoul[golem]))],
                AllSoulsMithril,
                [() => L.QuestGolemCollecter, () => L.QuestGolemCollecter],
                [() => L.QuestAcqAllGolem, () => L.SuperGolem3]
            ),
            Daily(
                "dailyQuestItem",
                1,
                () => ref QuestDailyIndex,
                () => ref QuestDailyCount,
                () => ref QuestDailyComplete,
                Daily1Kinds
            ),
            Daily(
                "dailyQuestItem2",
                2,
                () => ref QuestDaily2Index,
                () => ref QuestDaily2Count,
                () => ref QuestDaily2Complete,
                Daily2Kinds
            ),
            Daily(
                "dailyQuestItem3",
                3,
                () => ref QuestDaily3Index,
                () => ref QuestDaily3Count,
                () => ref QuestDaily3Complete,
                Daily3Kinds
            ),
        ];
    }

    /// <summary>The survival ladder's tier, continuing from the older count that a save may hold alone.</summary>
    private int NormalWaveTier()
    {
        // The older count is raised to 1 first, so the conversion below cannot start under tier 1.
        QuestNormalWave = Math.Max(QuestNormalWave, 1);
        // Zero means the newer count was never set. An older count of 3 becomes tier 5, with a
        // target of day 250; from then on only the newer count moves.
        if (QuestNormalWave2 == 0)
            QuestNormalWave2 = 2 * QuestNormalWave - 1;
        return QuestNormalWave2;
    }

    /// <summary>A ladder of tiers from 1; past the last one the quest leaves the list.</summary>
    private static Quest Ladder(
        string name,
        QuestTab tab,
        Func<string> rowTitle,
        IntField tier,
        Func<int> value,
        Tier[] tiers,
        Func<int, string> paneTitle
    ) =>
        new(
            name,
            tab,
            rowTitle,
            () =>
            {
                // A new save holds 0, so the tier is lifted to 1 and stored. The indexes below
                // rely on it being at least 1.
                int at = tier() = Math.Max(tier(), 1);
                // Claiming the last tier leaves the number one past the array, and the null tells
                // the caller that nothing remains.
                if (at > tiers.Length)
                    return null;
                // The bar restarts at each tier from the target before it, and from 0 on the
                // first. With 8 runs on the second run tier it shows (8 - 5) / (10 - 5), or 0.6.
                int previous = at == 1 ? 0 : tiers[at - 2].Target;
                // The title closure keeps this tier's number, so a step already handed out keeps
                // its title after the claim moves the tier on. The bar is not capped here: a value
                // past the target gives more than 1.
                return QuestStep.Of(() => paneTitle(at), value(), previous, tiers[at - 1].Target, tiers[at - 1].Reward);
            },
            () => tier()++
        );

    /// <summary>Owning a soul, then its super form; tiers count from 0. The collector counts several souls.</summary>
    private static Quest Golem(
        string name,
        IntField tier,
        Func<bool>[] souls,
        Func<bool>[] superSouls,
        int mithril,
        Func<string>[] rowTitles,
        Func<string>[] paneTitles
    ) =>
        new(
            name,
            QuestTab.Achievement,
            () => rowTitles[Math.Clamp(tier(), 0, 1)](),
            () =>
            {
                // Tier 0 asks for the soul, tier 1 for its super form. This is the raw saved
                // value; no lift to 1 is applied, since that would skip the first reward.
                int at = tier();
                if (at > 1)
                    return null;
                // The collector wants four souls on the first tier but three super souls on the
                // second, so the target shown comes from the length of the chosen array.
                var wanted = at == 0 ? souls : superSouls;
                // Flags are counted, not stored progress: with three of the four souls owned, the
                // pane shows 3 of 4 and a bar of 0.75.
                int owned = wanted.Count(soul => soul());
                return new QuestStep(
                    paneTitles[at],
                    $"{owned}",
                    $"{wanted.Length}",
                    (float)owned / wanted.Length,
                    owned == wanted.Length,
                    QuestReward.Mithril(mithril * (at + 1)),
                    RowTitle: rowTitles[at]
                );
            },
            () => tier()++,
            leavesClaimsWhenDone: true
        );

    /// <summary>A daily slot: the kind drawn for it, its counter, and whether it was claimed since the last draw.</summary>
    private static Quest Daily(
        string name,
        int slot,
        IntField kind,
        IntField count,
        BoolField complete,
        DailyKind[] kinds
    ) =>
        new(
            name,
            QuestTab.Daily,
            () => L.DailyQuest + slot,
            () =>
            {
                // The kind is read once, so the range check and the lookup below use the same
                // number.
                int drawn = kind();
                // A kind of 0 or beyond the table gives a blank step that cannot be reached, with
                // a default reward whose amount is 0. The claimed mark is still passed on.
                if (drawn < 1 || drawn > kinds.Length)
                    return complete()
                        ? new QuestStep(() => L.DailyQuest + slot, "0", "0", 0, false, default, Claimed: true)
                        : new QuestStep(() => L.DailyQuest + slot, "0", "0", 0, false, default);
                var what = kinds[drawn - 1];
                // Read once, so the cap, the text and the bar agree even though the function could
                // answer differently later.
                int target = what.Target();
                // The mithril count stops at its target while the quest waits to be claimed, and runs on after.
                if (what.InMithril && !complete() && count() >= target)
                    count() = target;
                // Must follow the cap above. With a target of 1000, an unclaimed count of 1200 is
                // stored and shown as 1000; once claimed, it would stay 1200.
                int counted = count();
                string Write(int amount) => what.InMithril ? GameManager.DisplayMithrilFormat(amount) : $"{amount}";
                // Kinds other than mithril multiply by their step: 30 gems at 0.02 fill 0.6 of the
                // bar. After a claim Reached can still be true, so it is Claimed and the reward of
                // 0 that tell the two states apart.
                return new QuestStep(
                    what.Title,
                    Write(counted),
                    Write(target),
                    what.InMithril ? (float)counted / target : counted * what.PerCount,
                    counted >= target,
                    complete() ? what.Reward with { Amount = 0 } : what.Reward,
                    complete()
                );
            },
            () => complete() = true,
            () => kind() is 0
        );
}
