/*
 * Holds everything that is stored about a game as plain public fields, which GameJson writes and
 * reads as one JSON object. DataController owns the live instance: SavedFields copies values
 * between it and the managers, and a few fields are set by hand. About once a second the record is
 * written to JSON and compared with the last saved text, so a change in any field leads to a save
 * attempt. A new public field joins the JSON without further marking.
 */
namespace Quarnhold.Game;

/// <summary>
/// The saved game. Field names and their order are the stored format; the initial values are a new game, and also
/// what a file written before a field existed loads with.
/// </summary>
public sealed class GameData
{
    /// <summary>
    /// Sizes the two arrays of a new game only. Reading a file replaces an array with the stored
    /// one, at the length it has there.
    /// </summary>
    public const int RandomPhases = 22;

    // Progress and currency. `day` is the first season's counter; the live day is `day2`.
    public int day = 1;
    /// <summary>
    /// Decides which of two games is further on. With 40 in the store and 38 live, LocalMainSave
    /// refuses to write, while BackupSave writes anyway. A stored game with 1 here counts as no
    /// backup when the player asks to restore it. The value comes from WaveManager.DayToSave before
    /// each save.
    /// </summary>
    public int day2 = 1;
    /// <summary>
    /// A float can become NaN or infinite. GameJson allows those as named literals, so such a value
    /// does not stop the save.
    /// </summary>
    public float mithril = 2000;
    public int enemyOrder;
    public int KingEnemyOrder;

    // Options: 1 on, 0 off.
    public int isKorean = -1;
    public int isSoundOn = 1;
    public int isShakeOption = 1;
    public int isBGMOn = 1;
    public int isDmgDisplay = 1;
    public int isCoinEff = 1;
    /// <summary>
    /// Runs against its neighbours on screen: the options show the frame-rate tile as on when this
    /// is 0.
    /// </summary>
    public int is30FPS = 1;
    /// <summary>
    /// Stored as true or false, unlike the 0 and 1 above. Changing a field's type is not harmless:
    /// a stored value that no longer fits makes GameJson.TryRead return null for the whole text,
    /// not just for this field.
    /// </summary>
    public bool isJsRight;

    // Tutorial, formation, infinity checkpoint, souls and town flags.
    public int TutorialStep = 1;
    public int FormType;
    public int infinityCriteria;
    public int infinityCriteria2;
    public bool isGetSoul1;
    public bool isGetSoul2;
    public bool isGetSoul3;
    public bool isGetSoul4;
    public bool isAutoHarvestPurchased;
    public bool isAutoHarvest;
    public bool isNewAccount;
    /// <summary>
    /// DataController.GetGameData also hands this to SdkManager directly.
    /// </summary>
    public bool isNoAds;

    // Random waves past the wave table.
    public int[] randMon = new int[RandomPhases];
    public int[] exRandMon = new int[RandomPhases];
    public bool isRandMon = true;

    // Boxes, gems, play-speed booster and arrow type.
    public int numOfLegendBox;
    public int numOfUniqueBox = 1;
    public int numOfNormalBox = 1;
    public int numOfWeaponBox;
    public int numOfLweaponBox;
    public int gem;
    /// <summary>
    /// An end time, not a duration. On loading, GameManager's value of this name is compared with
    /// the current Unix time: boosted speeds apply only while the end is later, so 0 or an end
    /// equal to now gives the standard speeds.
    /// </summary>
    public int scalerEndAt;
    public int typeArrow;

    // Castle, troop, soul, mine and infinity levels.
    public int castleLevel = 1;
    /// <summary>
    /// Taken from GameManager.GetCastleTroopLv after SavedFields.Store has run, so that result is
    /// the one saved.
    /// </summary>
    public int castleTroopLevel = 1;
    /// <summary>
    /// Expected to be at least 1. SetGameData logs a warning for a lower value but does not correct
    /// it or stop the save.
    /// </summary>
    public int frontTroopLevel = 1;
    public int soulTroopLevel1;
    public int soulTroopLevel2;
    public int soulTroopLevel3;
    public int soulTroopLevel4;
    public int StorageLevel;
    public int MinerLevel;
    public int NumMiner = 1;
    public int NumGemMiner;
    public int MaxInfStage;
    public int MaxInfStage2;

    // The commander.
    public float userExp;
    public int userLevel = 1;
    public int userStatPoints;

    // Commander stat levels.
    public int ExpUpLv;
    public int ManaRegenLv;
    public int HpRegenLv;
    public int GoldEarnLv;
    public int ArcherAtkSpeedLv;
    public int SkillCoolDownLv;
    public int FrontTroopDefenseUpLv;
    public int CastleHpRegenLv;
    public int BossDamageUpLv;
    public int EnergyVolumeLv;
    public int MageAtkSpeedLv;
    public int CastleDefenseLv;
    public int MaxManaLv;
    public int MaxCastleHpLv;
    public int ArcherAtkDmgLv;
    public int MageAtkDmgLv;
    public int FrontTroopAttackUpLv;
    public int TowerAttackUpLv;
    public int FlyEnemyAttackUpLv;
    public int GolemSoulLv;
    public int SlowEnemyLv;
    public int SuperGolemSoulLv;
    public int WeakenZLv;
    public int WeakenZxLv;
    public int WeakenSmLv;
    public int SuperImplingSoulLv;
    public int TowerAttackSpeedLv;
    public int TankerHeroCriticalLv;
    public int CastleHeroCriticalLv;
    public int HeroHpLv;
    public int HeroSpeedLv;
    public int TankerHpLv;
    public int ImplingSoulLv;
    public int SpearAtkSpeedLv;
    public int ShieldAtkSpeedLv;
    public int CavalryAtkSpeedLv;
    public int ItemCostSaveLv;
    public int FrontUpSaveLv;
    public int CastleTroopUpSaveLv;
    public int CastleUpSaveLv;
    public int HeroUpSaveLv;
    public int AntiToxicLv;
    public int SummonSkeletonLv;
    public int DeArmorLv;

    // Troop research levels. The capital V of one name is in players' files and has to stay.
    public int TcavalryAtkDmgUpLv;
    public int TcavalryAtkSpeedUpLv;
    public int TcavalryDefenseUpLv;
    public int TshieldDefenseUpLv;
    public int TshieldAtkSpeedUpLv;
    public int TshieldAtkDmgUpLv;
    public int TspearDefenseUpLv;
    public int TspearAtkDmgUpLv;
    public int TspearAtkSpeedUpLv;
    public int TmageAtkRangeUpLv;
    public int TmageAtkSpeedUpLv;
    public int TmageAtkDmgUpLv;
    public int TarcherAtkRangeUpLv;
    /// <summary>
    /// Names are matched with their case when read. Under another spelling, the level in an
    /// existing file would be skipped and this would start at 0.
    /// </summary>
    public int TarcherAtkSpeedUpLV;
    public int TarcherAtkDmgUpLv;

    // Mana purchases, lucky box and conquest.
    public int purchaseRegenMpLv;
    public int purchaseMpLv;
    /// <summary>
    /// The initial value matters for older files too: one without this field loads with true, not
    /// with the false that a bool has by default.
    /// </summary>
    public bool canClaimLuckybox = true;
    public int conquerClearedAt;

    // Rosters.
    public List<HeroData> heroDataList = NewGame.Heroes();
    public List<HeroData> restoreHeroDataList = [];
    /// <summary>
    /// The managers work on these same lists, so an item added during play is in the record without
    /// being copied. Loading brings in new list objects, which is why GetGameData has to follow it.
    /// </summary>
    public List<ItemData> itemDataList = NewGame.Items();
    public List<ItemData> stoneDataList = [];
    /// <summary>
    /// A building is found by position: the market, for example, is entry 8. Removing or reordering
    /// entries would turn one building into another.
    /// </summary>
    public List<BuildingData> buildingDataList = NewGame.Buildings();
    public List<TowerData> towerDatas = NewGame.Towers();
    public List<BuildingData> maxBuildingDataList = NewGame.FinishedBuildings();

    // Exit time, item counters and lesson markers.
    public int LastClaimDay = 1;
    /// <summary>
    /// Unix seconds, stamped by SetGameData and not by the once-a-second look. Were it refreshed
    /// there, the JSON would differ each time and the game would be saved every second. The time
    /// away is the difference on loading: 1000 here and 4600 now gives 3600 seconds.
    /// </summary>
    public int LastExitTime;
    public double TimeItemRemainTime;
    public int nextItemIdx = 2;
    public int nextStoneIdx;
    public bool firstBoxPanelOpen;
    public int firstGetHeroCard;
    public int firstGameOver;
    public int isPotionTutoShow;
    public int isFormationTutoShow;
    public int isDungeonTutoShow;
    public int isCombineMythicTutoShow;
    public int isTdTutoShow;

    // Tickets, dungeons, play speed and tower defence.
    public List<string> UrCodes = [];
    public string DungeonTicketClaimDate = "";
    public int dungeonTicket;
    public int dungeonTicketExtra;
    public int bonusDungeonTicket;
    public int sweepTicket;
    public int heroJokerCard;
    public int clearedDg = 1;
    public int clearedDg2 = 1;
    public int clearedDgInfi = 1;
    public int playSpeed;
    public int lastTnum;
    public int currentTnum;
    public int OnIntroTd = 1;
    public int TdSpearLv = 1;
    public int TdShieldLv = 1;
    public int TdCavalryLv = 1;
    public int TdArcherLv = 1;
    public int TdMageLv = 1;
    /// <summary>
    /// Four entries in a new game. Lengthening this initial value would not lengthen an array read
    /// from a file, so code that indexes further has to allow for four.
    /// </summary>
    public int[] guardianStatueLv2 = [1, 1, 1, 1];

    // Super souls, stones and one-off markers.
    public int[] NumSoulStone = new int[3];
    public int NumImplingStone;
    public bool[] isGetSSoul = new bool[3];
    public bool isGetSImpling;
    public int[] sSoulTroopLevel = new int[3];
    public int sSoulTroopLevel4;
    public int getHiddenHero1;
    public int isOpened;
    public int checkedPlaceIdx;
    public int MythicStoneNum;

    // Seconds left on each countdown at LAST_EXIT_TIME.
    public float REMAIN_COUNTER_TIME;
    /// <summary>
    /// A new game starts with one minute here, one hour for GEM, 24 hours for each raid counter,
    /// twelve hours for DUNGEON and half an hour for SWEEP.
    /// </summary>
    public float REMAIN_COUNTER_TIME_MITHRIL = 60;
    public float REMAIN_COUNTER_TIME_GEM = 3600;
    public float REMAIN_COUNTER_TIME_MITHRIL_RAID = 86400;
    public float REMAIN_COUNTER_TIME_GEM_RAID = 86400;
    public float REMAIN_COUNTER_TIME_DUNGEON = 43200;
    public float REMAIN_COUNTER_TIME_SWEEP = 1800;
    /// <summary>
    /// A separate stored value from LastExitTime, despite the name. GetGameData works out the time
    /// away from LastExitTime, so the two cannot be swapped or merged.
    /// </summary>
    public int LAST_EXIT_TIME;

    // Quest counters.
    public int dQuestNormalWave;
    public int dQuestNormalWave2;
    public int dQuestInfinityWave;
    public int dQuestDgRepeatClear;
    public int dQuestDgRepeatClearCount;
    public int dQuestDg1Clear;
    public int dQuestDg2Clear;
    public int dQuestTrialClear;
    public int dQuestTankerLevel;
    public int dQuestArcherLevel;
    public int dQuestCastleLevel;
    public int dQuestTdRepeatClear;
    public int dQuestTdRepeatClearCount;
    public int dQuestTdClear;
    public int dQuestRaidRepeatClear;
    public int dQuestRaidRepeatClearCount;
    public int dQuestRockGolem;
    public int dQuestWaterGolem;
    public int dQuestIceGolem;
    public int dQuestImplingGolem;
    public int dQuestAllGolem;
    public int dQuestDailyIndex;
    public bool dQuestDailyComplete;
    public int dQuestDailyCount;
    public int dQuestDaily2Count;
    public int dQuestDaily3Count;
    public int dQuestDaily2Index;
    public int dQuestDaily3Index;
    public bool dQuestDaily2Complete;
    public bool dQuestDaily3Complete;

    // What the quest pass would have added to past claims.
    public int StoredPassMithril;
    public int StoredPassMs;
    public int StoredPassDia;
    public int StoredPassLb;
    public int StoredPassLwb;
    public int StoredPassJc;
    public List<int[]> StoredPassGs = [];

    // Season, automatic casting and quest pass.
    public bool isGetSeasonRankingReward;
    public bool isGetLbRankingReward;
    /// <summary>
    /// Without an initial value, this and its neighbours are false both in a new game and after
    /// loading a file that lacks them.
    /// </summary>
    public bool isAutoSkillOn;
    public bool isQuestPass;
}
