/*
 * Holds each skill row that a hero lists to the numbers in its description. The theory takes a row
 * and a star from EverySkill, starts a battle with the hero of that row and two witness heroes,
 * looks the row up in Trials and runs the trial found there against a Promise for the row. Trials
 * is a static table built once, before any battle exists, so its entries hold delegates that fetch
 * heroes and numbers only when a case runs. The helpers at the end serve those trials: they read a
 * hero's stats, turn two values into a percentage, place posts at the edge of a radius and deliver
 * a single attack.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

/// <summary>
/// Every skill that has a class, held to its description in a real battle. A new class needs a line here.
/// </summary>
public sealed partial class DescriptionTests
{
    /// <summary>Witnesses with no passives of their own: an archer on the wall and a hero in the field.</summary>
    private const int WallHero = 43,
        FrontHero = 4;

    // csharpier-ignore
    private static readonly Dictionary<int, Trial> Trials = new()
    {
        [4] = Bursts(Targets.GroundAndBoss),
        [7] = Bursts(Targets.GroundAndBoss, then: Stuns),
        [47] = Bursts(Targets.GroundAndBoss, then: Stuns, onTop: 100),
        [74] = Bursts(Targets.GroundAndBoss),
        [78] = Bursts(Targets.GroundAndBoss, then: Heals),
        [86] = Bursts(Targets.Monsters, then: Wards),
        [63] = Strikes,
        [91] = Strikes,
        [40] = Storms,
        [18] = Splashes(said => said.Percent, said => said.Radius),
        [28] = Splashes(said => said.Percent, radius: _ => 4),
        [58] = Splashes(bonus: _ => Skill(58).Numbers.Value, said => said.Radius),
        [99] = Splashes(said => said.Percent, said => said.Radius),

        [0] = Has(own => Over(own.finalArmor, own.defaultArmor)),
        [10] = Has(own => Over(own.buildingDamage, own.finalDamage)),
        [29] = Has(own => Over(own.finalDamage, own.defaultDamage)),
        [31] = HasPenetration,
        [53] = HasPenetration,
        [59] = HasPenetration,
        [55] = Has(own => 100 - 100 * Bite(own, Targets.Boss) / Bite(own, Targets.Ground)),
        [75] = Has(own => 100 * (own.finalDamage - own.defaultDamage) / GameManager.Instance.GetGem()),
        [81] = Has(own => 100 * own.flyDamage / own.finalDamage),
        [15] = Poisons,
        [71] = IsPassedBy,
        [73] = PiercesArmour,

        [12] = Gives(() => Bounty(() => GameManager.Instance.userExp)),
        [33] = Gives(() => Bounty(() => GameManager.Instance.userExp)),
        [27] = Gives(() => Bounty(() => GameManager.Instance.GetMithril())),
        [57] = Gives(() => Bounty(() => GameManager.Instance.GetMithril())),
        // It acts on a raid's chest alone.
        [13] = Gives(() => SkillController.Instance.BoxProbabilityValue),
        [20] = Gives(() => -Over(Skill(58).coolTime, new Promise(58).Cooldown)),
        [32] = Gives(() => Damage(WallHero), () => Damage(FrontHero), () => Damage(Archer)),
        [110] = Gives(() => Damage(WallHero), () => Damage(FrontHero), () => Damage(Archer)),
        [35] = Gives(() => Speed(Stat(WallHero)), () => Speed(Archer)),
        [69] = Gives(() => Speed(Archer) - Speed(Stat(WallHero))),
        [37] = Gives(() => Damage(WallHero) - Damage(FrontHero), () => Damage(Archer)),
        [88] = Gives(() => Damage(WallHero) - Damage(FrontHero), () => Damage(Archer)),
        [48] = Gives(() => Damage(FrontHero) - Damage(WallHero), () => Damage(Soldier)),
        [98] = Gives(() => Damage(FrontHero) - Damage(WallHero), () => Damage(Soldier)),
        [67] = Gives(() => Health(FrontHero) - Health(WallHero)),
        [90] = Gives(() => Over(Stat(WallHero).flyDamage, Stat(WallHero).finalDamage)),
        [104] = Gives(() => Penetration(FrontHero) - Penetration(WallHero)),
        [106] = Gives(() => SkillDamageTaken(Posts(Spot)[0])),
        [112] = Gives(() => Spared(Stat(FrontHero))),
        [77] = Gives(said => [(said.Percent, () => Health(FrontHero)), (said.Figure("defense by #"), () => Front.finalArmor - Front.defaultArmor)]),
        [96] = Gives(said => [(said.Percent, () => Health(WallHero)), (said.SecondPercent, () => Over(Front.finalArmor, Front.defaultArmor))]),
        [83] = Gives(said => [(said.SecondPercent, () => Damage(FrontHero)), (said.Percent, () => InADungeon(() => Damage(FrontHero)))]),
        [94] = Gives(said => [(said.Figure("Summons #"), () => Troops.HeroContainer.Children.Count(unit => unit.Template == Summons.AncientGolem))]),
        [92] = MarksForSkills,

        [22] = Chills,
        [82] = Burns,
        [65] = Lands(Targets.GroundAndBoss, after: 3),
        [80] = Lands(Targets.Fly | Targets.Boss),
        [68] = Lands(Targets.GroundAndBoss, after: 1),
        [93] = StrikesTheField,
        [111] = CriesOut,
        [23] = Walls,
        [25] = Brings(said => said.Figure("Summon #")),
        [64] = Brings(said => said.Figure("Summon #")),
        [76] = Brings(said => said.Figure("Summon #")),
        [108] = Brings(_ => 5),
        [84] = Mirrors,
        [19] = Mends(wards: true, (said, front) => front.totalHp * said.Percent / 100 * HealFactor),
        [45] = Mends(wards: false, (said, _) => (int)(Stat(said.HeroIdx).finalDamage * (said.Percent + 100) / 100) * HealFactor),
        [43] = Raises(wards: false),
        [101] = Raises(wards: true),
        [61] = Buffs(own => own.finalDamage, (said, own) => own.defaultDamage * said.Percent / 100),
        [95] = Buffs(own => own.Node.Require<HPController>().thornDamagePercent, (said, _) => said.Percent),
        [109] = Buffs(own => own.criticalProbability, (said, _) => said.Figure("critical chance by #")),
        [2] = Explodes,
        [85] = Explodes,
        [3] = StandsLast,
        [8] = WardsNowAndThen,
        [5] = SplashesAround(said => said.Radius),
        [79] = SplashesAround(said => said.Radius),
        [17] = (_, said) =>
        {
            // The hero serves as its own baseline: its speed with the bonus is kept first, because
            // calculateStat works finalAttackSpeed out anew once AsUpPercent is zero. A speed of
            // 1.5 that falls back to 1.2 gives 25, which is held against the promised percent.
            var own = Stat(said.HeroIdx);
            float fast = own.finalAttackSpeed;
            own.AsUpPercent = 0;
            own.calculateStat();
            AssertGives(said.Percent, Over(fast, own.finalAttackSpeed));
        },
        [41] = LeechesMana,
        [46] = LeechesLife,
        [107] = Gazes,
        [113] = FiresEveryNth,
        [34] = StrikesOnce(Targets.Monsters, after: 0.4f),
        [87] = HellFires,
        [66] = Freezes,
        [21] = Burns(said => (int)said.Seconds + 1),
        [89] = Blizzards,
        [105] = Armageddons,
        [114] = Beams,
        [62] = HealsAllies,
        [14] = Flies(ahead: 12),
        [56] = Flies(ahead: 24),
        [103] = Lingers(_ => 0.5f, Targets.Monsters),
        [24] = Lingers(said => said.Figure("every # seconds"), Targets.GroundAndBoss),
        [52] = Lingers(_ => Skill(52).Numbers.Value2, Targets.GroundAndBoss),
        [36] = MeteorStorms,
        [38] = FreezesAll,
        [49] = Removes,
        [9] = HealsItself,
        [16] = BreaksArmour,
        [11] = BreaksArmourOnHits,
        [72] = BreaksArmourOnHits,
        [39] = SlowsOnHits,
        [42] = Dances,
        [50] = Warps,
        [1] = Lends(() => Front, Hits, Percentage),
        [6] = Lends(() => Front, MoveSpeed, Percentage),
        [26] = Lends(() => Soldier, ArmourOf, Percentage),
        [70] = Lends(said => [(said.Percent, () => AttackSpeed(Front), Percentage), (said.SecondPercent, () => MoveSpeed(Soldier), Percentage)]),
        [30] = Lends(said => [(100, () => AttackSpeed(Own(said)), Percentage)]),
        [60] = Lends(said => [(said.Percent, () => AttackSpeed(Own(said)), Percentage)]),
        [51] = Grows,
        [54] = Taunts,
        [97] = SplashesForAWhile,
    };

    /// <summary>
    /// A trial gets the driver of a running battle and the promise of the row, and reports failure
    /// by throwing from an assertion. Plain methods such as Strikes fit it directly, while
    /// factories such as Flies take their settings and return a closure of this shape.
    /// </summary>
    private delegate void Trial(Driver game, Promise said);

    /// <summary>
    /// Rows come from the skill lists of the heroes, and those for which HeroSkills.Make returns
    /// null are dropped, so a row that no hero lists never becomes a case. Each entry pairs a row
    /// with a star, in the order of the test's parameters.
    /// </summary>
    public static TheoryData<int, int> EverySkill =>
        AtBothEnds(NewGame.Heroes().SelectMany(hero => hero.skills).Where(row => HeroSkills.Make(row) is not null));

    /// <summary>
    /// One case per pair of row and star, so a failure names the skill and the star at which it
    /// broke its promise.
    /// </summary>
    [Theory]
    [MemberData(nameof(EverySkill))]
    public void ASkillDoesWhatItsDescriptionSays(int row, int star)
    {
        // The hero of the row can be one of the witnesses, and Distinct then keeps it from being
        // fielded twice: 43, 43, 4 becomes 43, 4. The row's hero stays first in the list.
        using var battle = new SkillBattle(star, [.. new[] { HeroWith(row), WallHero, FrontHero }.Distinct()]);

        // Without the points that the collection grants for each seven-star hero.
        Troops.NumSevenNormal = Troops.NumSevenUnique = Troops.NumSevenLegendary = 0;
        // The counts were changed under a battle that has already started, so the passives are
        // checked again after the zeroing and before the trial takes its first reading.
        SkillController.Instance.CheckPassiveSkill();

        // A row without an entry throws KeyNotFoundException here, which is how a newly added
        // skill class makes itself known.
        Trials[row](battle.Game, new Promise(row));
    }

    /// <summary>
    /// Looks the hero up on each call instead of keeping it, so a lambda in Trials can name a hero
    /// long before its battle starts.
    /// </summary>
    private static StatController Stat(int heroIdx) => Hero(heroIdx).Require<StatController>();

    /// <summary>
    /// The percentage by which a value lies above a plain one: 120 over 100 gives 20. A smaller
    /// value gives a negative result, 36 over 45 being -20, which is why the cooldown trial of row
    /// 20 flips the sign. The plain value must not be zero.
    /// </summary>
    private static float Over(float value, float plain) => 100 * value / plain - 100;

    /// <summary>
    /// Healing grows by 3 percent for each HpRegenLv, so level 10 gives 1.3. It is a property
    /// because the level has to be read from the running battle, not when the table is built.
    /// </summary>
    private static float HealFactor => 1 + 0.03f * UIManager.Instance.HpRegenLv;

    /// <summary>A post that a reach from <see cref="Spot"/> just touches, and one that it just misses.</summary>
    private static (EnemyHpController Inside, EnemyHpController Outside) PostsAtTheRim(float radius) =>
        (Posts(Spot + Vector3.UnitZ * radius)[0], Posts(Spot - Vector3.UnitZ * (radius + 1.5f))[0]);

    /// <summary>One ordinary attack of a hero, followed until it lands.</summary>
    private static void Attack(Driver game, int heroIdx, EnemyHpController post)
    {
        // A critical blow would multiply the damage, and trials such as Dances compare the loss
        // with an exact share.
        Stat(heroIdx).criticalProbability = 0;
        // Fires directly at the given post, so the trial does not depend on which target the hero
        // would pick or when its next attack falls due.
        Hero(heroIdx).Require<Attack>()._Fire(post);
        // A shot needs time to fly, so this watches for lost health, up to a limit of 4, instead
        // of waiting a fixed time.
        game.Until(() => Lost(post) > 0, 4);
    }
}
