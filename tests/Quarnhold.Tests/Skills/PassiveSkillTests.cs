/*
 * Plays real battles with chosen heroes and checks what their passive skills do to the figures of
 * the game. Two tables pair a skill's row with a way to measure its effect, and the theories run
 * through their keys at several star levels. Battle sets up a game with the passives applied, a
 * table entry reads the result, and AssertGives holds it to the number that SkillNumbers has for
 * that row and star. The remaining tests cover icons, the golem, enemies' choice of target and
 * poison.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

/// <summary>
/// The tables are keyed by skill row, not by hero: HeroWith turns a row into the hero to place,
/// while WallHero and FrontHero are hero numbers already.
/// </summary>
public sealed class PassiveSkillTests
{
    /// <summary>Witnesses with no passives of their own: an archer on the wall and a hero in the field.</summary>
    const int WallHero = 43,
        FrontHero = 4;

    /// <summary>
    /// The widest error that AssertGives allows, reached once the expected value is 27.5 or more.
    /// </summary>
    const float Tolerance = 0.6f;

    static SkillController Board => SkillController.Instance;

    /// <summary>What a passive gives, measured in the unit of its row's first number. Each is 0 without the passive.</summary>
    static readonly Dictionary<int, Func<float>> ToOthers = new()
    {
        [12] = () => Board.BonusExpValue,
        [13] = () => Board.BoxProbabilityValue,
        [20] = () => 100 - 100 * Skill(58).coolTime / Skill(58).Numbers.CoolTime,
        [27] = () => Board.BonusGoldValue,
        [32] = () => Damage(WallHero),
        [33] = () => Board.BonusExp1Value,
        [35] = () => Over(Stat(WallHero).finalAttackSpeed, Stat(WallHero).defaultAttackSpeed),
        [37] = () => Damage(WallHero),
        [48] = () => Damage(FrontHero) - Damage(WallHero),
        [57] = () => Board.BonusMithrilValue,
        [67] = () => Health(FrontHero) - Health(WallHero),
        [69] = () => Archer.ArcherAsUpPercent,
        [77] = () => Health(FrontHero),
        [83] = () => Damage(FrontHero) * 2.5f,
        [88] = () => Damage(WallHero) - Damage(FrontHero),
        [90] = () => Over(Stat(WallHero).flyDamage, Stat(WallHero).finalDamage),
        [92] = () => Board.BonusSkillDamage,
        [94] = () => Troops.HeroContainer.Children.Count(unit => unit.Template == Summons.AncientGolem),
        [96] = () => Health(WallHero),
        [98] = () => Damage(FrontHero) - Damage(WallHero),
        [104] = () => Over(Stat(FrontHero).finalAp, Stat(FrontHero).defaultAp),
        [106] = () => Board.MageMasterValue,
        [110] = () => Damage(FrontHero),
        [112] = () => Troops.TroopContainer.Children[0].Require<StatController>().InspirationValue,
    };

    /// <summary>
    /// These passives are read from their own hero's stats, so no witness is needed. Row 75 is
    /// divided by the gems held, which must not be 0.
    /// </summary>
    static readonly Dictionary<int, Func<StatController, float>> ToItself = new()
    {
        [0] = own => Over(own.finalArmor, own.defaultArmor),
        [10] = own => Over(own.buildingDamage, own.finalDamage),
        [15] = own => own.Node.Require<Attack>().poisonDamagePercent,
        [29] = own => Over(own.finalDamage, own.defaultDamage),
        [31] = own => own.finalAp - own.defaultAp,
        [53] = own => own.finalAp - own.defaultAp,
        [55] = own => own.bossResistance,
        [59] = own => own.finalAp - own.defaultAp,
        [75] = own => 100 * (own.finalDamage - own.defaultDamage) / GameManager.Instance.GetGem(),
        [81] = own => 100 * own.flyDamage / own.finalDamage,
    };

    /// <summary>
    /// Built from the table's keys, so a row added there is tested with no other change.
    /// </summary>
    public static TheoryData<int, int> Shared => AtBothEnds(ToOthers.Keys);
    public static TheoryData<int, int> Own => AtBothEnds(ToItself.Keys);

    static StatController Archer => Troops.CastleTroopContainer.Children[0].Require<StatController>();

    [Theory]
    [MemberData(nameof(Shared))]
    public void APassiveReachesOthersUntilItsHeroIsRemoved(int row, int star)
    {
        using var battle = Battle(star, HeroWith(row), WallHero, FrontHero);
        AssertGives(SkillNumbers.Of(row, star).Value, ToOthers[row]());

        // UnarrangeHero takes no argument, so the hero's slot has to be chosen first. No passive
        // check is asked for afterwards: the removal itself must take the bonus back.
        Troops.HeroPositionNum = TroopManager.SlotOf(Troops.heroDatas[HeroWith(row)]);
        Troops.UnarrangeHero();
        AssertGives(0, ToOthers[row]());
        Assert.Empty(UIManager.Instance.SkillIconContainer.Children);
    }

    [Theory]
    [MemberData(nameof(Own))]
    public void AStatPassiveRaisesItsOwnHeroOnce(int row, int star)
    {
        // Battle has already applied the passives, so this second check would show a bonus that
        // stacks: one of 10 would then measure about 20.
        using var battle = Battle(star, HeroWith(row));
        Board.CheckPassiveSkill();
        AssertGives(SkillNumbers.Of(row, star).Value, ToItself[row](Stat(HeroWith(row))));
    }

    [Fact]
    public void PassivesAndAdBuffsShowTheirIcons()
    {
        using var battle = new SkillBattle(1, 29, 68, 13, 70);
        GameManager.Instance.StartBonusAdDamage();
        Board.CheckPassiveSkill();

        // The sequences are compared whole, so a missing, extra or misplaced icon fails.
        Sprite[] expected = [Icons.Skill(32), Icons.Skill(33), Icons.Skill(96), Icons.AdDamageStatus];
        Assert.Equal(expected, UIManager.Instance.SkillIconContainer.Children.Select(icon => ((Image)icon).Sprite));
        Assert.Equal(20, Archer.AdDamage);
    }

    [Fact]
    public void TheGolemFollowsOrdersAndComesBackForTheNextBattle()
    {
        using var game = Driver.Start(Saves.Late(save => Saves.Place(save, 69)));
        game.Click(nameof(UIManager.WaveStartBtn)).Wait(1);
        var golem = Board.ancientGolem!;
        float home = golem.Position.Z;

        game.Click(nameof(UIManager.CommandGo)).Wait(2);
        Assert.True(golem.Position.Z > home + 3);

        // The golem is read from the board again after the reset, so the test holds whether the
        // same node is revived or another takes its place.
        golem.Require<HPController>().ForceDeath();
        game.Wait(2);
        Troops.ResetHeroes();
        Assert.True(Board.ancientGolem!.Require<HPController>() is { IsAlive: true, IsWounded: false });
    }

    /// <summary>
    /// The first case is the control: it shows that enemies do target a hero in this setting,
    /// without which the second would prove little.
    /// </summary>
    [Theory]
    [InlineData(FrontHero, true)]
    [InlineData(56, false)]
    public void OrdinaryEnemiesPassTheDarkKnightBy(int heroIdx, bool isAttacked)
    {
        using var battle = new SkillBattle(1, heroIdx);
        Pool.ReturnChildren(Troops.TroopContainer);
        var (hero, enemies) = (Hero(heroIdx), WaveManager.Instance.spawnedMobList);

        Assert.Equal(
            isAttacked,
            battle.Game.WaitFor(() => enemies.Any(enemy => enemy.enemyMoveController!.target == hero), 25)
        );
    }

    [Fact]
    public void AntiToxinWeakensAnEnemysPoison()
    {
        using var game = Driver.Start(save => save.AntiToxicLv = 20);
        var viper = Pool.Spawn(
            EnemyRecipe.Make(
                new()
                {
                    Name = "Viper",
                    Model = SoulModels.Of(3),
                    Stats = new(),
                    Poison = 10,
                }
            )
        );
        // A poison of 10 comes down by a tenth at level 20.
        Assert.Equal(9, viper.Require<Attack>().poisonDamagePercent, 0.001f);
    }

    /// <summary>Without the points that the collection grants for each seven-star hero.</summary>
    static SkillBattle Battle(int star, params int[] heroes)
    {
        // The counts are cleared before the passives are checked again, so that the check works
        // without them.
        var battle = new SkillBattle(star, heroes);
        Troops.NumSevenNormal = Troops.NumSevenUnique = Troops.NumSevenLegendary = 0;
        Board.CheckPassiveSkill();
        return battle;
    }

    /// <summary>
    /// The margin grows with the value: 0.05 when nothing is expected, 0.25 for 10, and never above
    /// Tolerance.
    /// </summary>
    static void AssertGives(float expected, float measured) =>
        Assert.Equal(expected, measured, MathF.Min(Tolerance, 0.05f + expected / 50));

    static StatController Stat(int heroIdx) => Hero(heroIdx).Require<StatController>();

    /// <summary>
    /// The gain in hundredths of the plain value: 150 over 100 gives 50, and equal values give 0.
    /// </summary>
    static float Over(float value, float plain) => 100 * value / plain - 100;

    /// <summary>
    /// Table rows that subtract one witness from the other read 0 if both gain alike, so they also
    /// prove that the passive is confined to one place.
    /// </summary>
    static float Damage(int heroIdx) => Over(Stat(heroIdx).finalDamage, Stat(heroIdx).defaultDamage);

    static float Health(int heroIdx) => Over(Hero(heroIdx).Require<HPController>().totalHp, Stat(heroIdx).defaultHp);
}
