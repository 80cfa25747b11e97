/*
 * Names the golems, attack kinds and monsters, and labels the reward screens. Each property asks
 * Text() afresh whenever it is read and keeps nothing, so a caller that stores the string holds on
 * to the wording of that moment. No member takes a number; the names that go by number, such as
 * GrellName, come from Row instead.
 */
namespace Quarnhold.Game;

public abstract partial class Lang
{
    // Golems and enemy attack kinds
    public string StoneGolem => Text();
    public string WaterGolem => Text();
    public string IceGolem => Text();
    public string MeleeType => Text();
    public string RangedType => Text();
    public string SuicideType => Text();

    // Monster encyclopedia and rewards
    public string Encyc => Text();
    public string EnemyLvl => Text();
    public string AirUnit => Text();
    public string SiegeEngine => Text();
    public string Skeleton => Text();
    /// <summary>
    /// A whole text of its own, not Skeleton with a word put before it: rewording Skeleton leaves
    /// this one as it was.
    /// </summary>
    public string EnragedSkeleton => Text();
    public string SkeletonKing => Text();
    public string EnragedSkeletonKing => Text();
    public string EnragedGoblin => Text();
    /// <summary>
    /// Looked up as it is spelled, which is not the spelling in EnragedGoblinKing, so respelling
    /// the member means respelling its table lines too.
    /// </summary>
    public string GolbinKing => Text();
    public string EnragedGoblinKing => Text();
    public string Minotaur => Text();
    public string EnragedMinotaur => Text();
    public string Mummy => Text();
    public string ChampionMummy => Text();
    public string EnragedMummy => Text();
    public string Gaiga => Text();
    public string Troca => Text();
    public string Bakira => Text();
    public string EnragedGaiga => Text();
    public string EnragedTroca => Text();
    public string EnragedBakira => Text();
    public string LordDesert => Text();
    public string ChampionLordDesert => Text();
    public string Cyclops => Text();
    public string RewardsInfo => Text();
    public string PlayMode => Text();
    public string ListRewards => Text();
    public string QuestPass => Text();
    public string Claim2 => Text();
    public string ClaimComplete => Text();
    public string EnragedChampionMummy => Text();
    public string EnragedLordDesert => Text();
    public string SpiritofTree => Text();
    public string Lowclass => Text();
    public string Habitats => Text();
    public string StageCleaReward => Text();
    public string QuestReward => Text();
    public string Summoner => Text();
    public string ItemSell => Text();
}
