/*
 * Pairs the fields of the saved record with the fields of the managers that hold the same values
 * during play, one method for each area of the game. The record is the shared member data, and the
 * managers come in mostly as parameters. Field receives both sides by reference, so it can assign
 * either one, while Elements receives two arrays and can change only their entries. The names on
 * the two sides sometimes differ, so a pair has to be checked by its meaning. What SaveRepair
 * guarantees for a value depends on the name on the record's side.
 */
namespace Quarnhold.Game;

internal sealed partial class SavedFields
{
    /// <summary>
    /// SaveRepair has no arm of its own for these amounts, so those stored as int are held between
    /// 0 and int.MaxValue.
    /// </summary>
    private void Wallet(GameManager game)
    {
        Field(ref data.mithril, ref game.mithril);
        Field(ref data.gem, ref game.gem);
        Field(ref data.heroJokerCard, ref game.heroJokerCard);
        Field(ref data.MythicStoneNum, ref game.MythicStoneNum);
        Field(ref data.dungeonTicket, ref game.dungeonTicket);
        Field(ref data.dungeonTicketExtra, ref game.dungeonTicketExtra);
        Field(ref data.bonusDungeonTicket, ref game.bonusDungeonTicket);
        Field(ref data.sweepTicket, ref game.sweepTicket);
        Field(ref data.scalerEndAt, ref game.scalerEndAt);
        Field(ref data.isNoAds, ref game.isNoAds);
        Field(ref data.isQuestPass, ref game.isQuestPass);
        // The list as a whole is paired, not its entries. SaveRepair has removed null codes from a
        // loaded record.
        Field(ref data.UrCodes, ref game.UrCodes);
    }

    private void Progress(GameManager game)
    {
        // SaveStore reads this day straight from the stored text, to choose between two copies
        // saved at the same time and to recognise one that fell back to day 1. A rename in the
        // record has to keep that in step.
        Field(ref data.day2, ref game.day2);
        Field(ref data.userExp, ref game.userExp);
        Field(ref data.userLevel, ref game.userLevel);
        Field(ref data.userStatPoints, ref game.userStatPoints);
        Field(ref data.lastTnum, ref game.lastTnum);
        Field(ref data.currentTnum, ref game.currentTnum);
        Field(ref data.LastClaimDay, ref game.LastClaimDay);
        Field(ref data.isGetSeasonRankingReward, ref game.isGetSeasonRankingReward);
        Field(ref data.isGetLbRankingReward, ref game.isGetLbRankingReward);
        // These three reach their owners through Instance, so this method depends on more managers
        // than its parameter shows.
        Field(ref data.conquerClearedAt, ref UIManager.Instance.conquerClearedAt);
        Field(ref data.isNewAccount, ref UIManager.Instance.isNewAccount);
        Field(ref data.isOpened, ref NoticeManager.Instance.isOpened);
    }

    /// <summary>
    /// Most switches here are numbers that SaveRepair holds to 0 or 1, and playSpeed to 0 through
    /// 3. The language setting keeps whatever number it has.
    /// </summary>
    private void Options(GameManager game, UIManager ui)
    {
        Field(ref data.isKorean, ref game.isKorean);
        Field(ref data.isSoundOn, ref game.isSoundOn);
        Field(ref data.isShakeOption, ref game.isShakeOption);
        Field(ref data.isBGMOn, ref game.isBGMOn);
        Field(ref data.isDmgDisplay, ref game.isDmgDisplay);
        Field(ref data.isCoinEff, ref game.isCoinEff);
        Field(ref data.is30FPS, ref game.is30FPS);
        Field(ref data.playSpeed, ref game.playSpeed);
        Field(ref data.isAutoSkillOn, ref game.isAutoSkillOn);
        Field(ref data.isJsRight, ref ui.isJsRight);
    }

    private void Army(GameManager game, TroopManager troops)
    {
        Field(ref data.castleLevel, ref game.castleLevel);
        Field(ref data.castleTroopLevel, ref game.castleTroopLevel);
        Field(ref data.frontTroopLevel, ref game.frontTroopLevel);
        Field(ref data.soulTroopLevel1, ref game.soulTroopLevel1);
        Field(ref data.soulTroopLevel2, ref game.soulTroopLevel2);
        Field(ref data.soulTroopLevel3, ref game.soulTroopLevel3);
        Field(ref data.soulTroopLevel4, ref game.soulTroopLevel4);
        // The fourth level is a field of its own, while the array of nearly the same name holds
        // exactly three after a repair. Neither covers the other.
        Field(ref data.sSoulTroopLevel4, ref game.sSoulTroopLevel4);
        Field(ref data.NumImplingStone, ref game.NumImplingStone);
        // Entries are paired here, so each side keeps its own array and a later change to one does
        // not show in the other.
        Elements(data.sSoulTroopLevel, game.sSoulTroopLevel);
        Elements(data.NumSoulStone, game.NumSoulStone);
        Field(ref data.heroDataList, ref troops.heroDatas);
        Field(ref data.towerDatas, ref troops.towerDatas);
        Field(ref data.FormType, ref troops.FormType);
        Field(ref data.typeArrow, ref troops.typeArrow);
        // Belongs with the hero list above. When this mark differs from
        // TroopManager.CurrentRosterMark, SaveRepair converts every hero from the older form, so a
        // current roster stored without its mark would be converted again.
        Field(ref data.checkedPlaceIdx, ref troops.checkedPlaceIdx);
        Field(ref data.isGetSoul1, ref troops.isGetSoul1);
        Field(ref data.isGetSoul2, ref troops.isGetSoul2);
        Field(ref data.isGetSoul3, ref troops.isGetSoul3);
        Field(ref data.isGetSoul4, ref troops.isGetSoul4);
        Field(ref data.isGetSImpling, ref troops.isGetSImpling);
        // SaveRepair ensures at least three entries but does not cut a longer array, unlike the
        // two soul arrays above.
        Elements(data.isGetSSoul, troops.isGetSSoul);
    }

    private void Town(GameManager game, UIManager ui, AdEnergyHandler timers)
    {
        Field(ref data.buildingDataList, ref game.buildingData);
        Field(ref data.StorageLevel, ref game.StorageLevel);
        Field(ref data.MinerLevel, ref game.MinerLevel);
        // The number of miners is capped at 1000, whereas MinerLevel falls under the general rule
        // for names containing Level and may reach 2500.
        Field(ref data.NumMiner, ref game.NumMiner);
        Field(ref data.NumGemMiner, ref game.NumGemMiner);
        Field(ref data.isAutoHarvest, ref game.isAutoHarvest);
        Field(ref data.isAutoHarvestPurchased, ref ui.isAutoHarvestPurchased);
        Field(ref data.REMAIN_COUNTER_TIME, ref timers.REMAIN_COUNTER_TIME);
        Field(ref data.REMAIN_COUNTER_TIME_MITHRIL, ref timers.REMAIN_COUNTER_TIME_MITHRIL);
        Field(ref data.REMAIN_COUNTER_TIME_GEM, ref timers.REMAIN_COUNTER_TIME_GEM);
        Field(ref data.REMAIN_COUNTER_TIME_MITHRIL_RAID, ref timers.REMAIN_COUNTER_TIME_MITHRIL_RAID);
        Field(ref data.REMAIN_COUNTER_TIME_GEM_RAID, ref timers.REMAIN_COUNTER_TIME_GEM_RAID);
        Field(ref data.REMAIN_COUNTER_TIME_DUNGEON, ref timers.REMAIN_COUNTER_TIME_DUNGEON);
        Field(ref data.REMAIN_COUNTER_TIME_SWEEP, ref timers.REMAIN_COUNTER_TIME_SWEEP);
        // Not the LastExitTime by which SaveStore tells which copy is newer. The two differ in
        // more than spelling and must not be merged.
        Field(ref data.LAST_EXIT_TIME, ref timers.LAST_EXIT_TIME);
    }

    private void Items(UIManager ui, BoxManager boxes, RewardManager rewards)
    {
        Field(ref data.itemDataList, ref ui.itemDatas);
        Field(ref data.stoneDataList, ref ui.stoneDatas);
        Field(ref data.numOfNormalBox, ref boxes.numNormalBox);
        Field(ref data.numOfUniqueBox, ref boxes.numUniqueBox);
        Field(ref data.numOfLegendBox, ref boxes.numLegendBox);
        Field(ref data.numOfWeaponBox, ref boxes.numWeaponBox);
        Field(ref data.numOfLweaponBox, ref boxes.numLweaponBox);
        Field(ref data.canClaimLuckybox, ref boxes.canClaimLuckybox);
        // Both counters must travel with their lists. Heroes refer to items by id, so a counter
        // that fell back to an id in use would let a new item pass for one already worn.
        // SaveRepair raises each counter above the highest id in its list.
        Field(ref data.nextItemIdx, ref rewards.nextItemIdx);
        Field(ref data.nextStoneIdx, ref rewards.nextStoneIdx);
    }

    private void Modes(WaveManager waves, DgManager dungeon, TdManager towerDefence)
    {
        // Both arrays are paired whole, unlike the statue levels below. After a repair they have
        // exactly GameData.RandomPhases entries.
        Field(ref data.randMon, ref waves.randMon);
        Field(ref data.exRandMon, ref waves.exRandMon);
        Field(ref data.isRandMon, ref waves.isRandMon);
        Field(ref data.infinityCriteria2, ref waves.infinityCriteria2);
        Field(ref data.MaxInfStage2, ref waves.MaxInfStage2);
        Field(ref data.OnIntroTd, ref waves.OnIntroTd);
        Field(ref data.DungeonTicketClaimDate, ref dungeon.ticketClaimDate);
        // These three start at 1, not 0, since SaveRepair raises anything lower.
        Field(ref data.clearedDg, ref dungeon.clearedDg);
        Field(ref data.clearedDg2, ref dungeon.clearedDg2);
        Field(ref data.clearedDgInfi, ref dungeon.clearedDgInfi);
        // The record's names matter for these five: beginning with Td and ending in Lv gives them
        // the range 1 to 2500. Without the prefix they would fall to 0 through 1000, and higher
        // saved levels would be cut at the next load.
        Field(ref data.TdSpearLv, ref towerDefence.TdSpearLv);
        Field(ref data.TdShieldLv, ref towerDefence.TdShieldLv);
        Field(ref data.TdCavalryLv, ref towerDefence.TdCavalryLv);
        Field(ref data.TdArcherLv, ref towerDefence.TdArcherLv);
        Field(ref data.TdMageLv, ref towerDefence.TdMageLv);
        Field(ref data.getHiddenHero1, ref towerDefence.getHiddenHero1);
        // The names differ by the final 2. The record's side has four entries of at least 1 after
        // a repair, and the array in play needs to match that length.
        Elements(data.guardianStatueLv2, towerDefence.guardianStatueLv);
    }

    private void Lessons(TutorialManager tutorial)
    {
        // Loaded steps lie between TutorialSteps.Story and TutorialSteps.Items, so a step added
        // outside these two needs a wider range in SaveRepair, or it is moved back on loading.
        Field(ref data.TutorialStep, ref tutorial.TutorialStep);
        Field(ref data.firstBoxPanelOpen, ref tutorial.firstBoxPanelOpen);
        Field(ref data.firstGetHeroCard, ref tutorial.firstGetHeroCard);
        Field(ref data.firstGameOver, ref tutorial.firstGameOver);
        Field(ref data.isPotionTutoShow, ref tutorial.isPotionTutoShow);
        Field(ref data.isFormationTutoShow, ref tutorial.isFormationTutoShow);
        Field(ref data.isDungeonTutoShow, ref tutorial.isDungeonTutoShow);
        Field(ref data.isCombineMythicTutoShow, ref tutorial.isCombineMythicTutoShow);
        Field(ref data.isTdTutoShow, ref tutorial.isTdTutoShow);
    }
}
