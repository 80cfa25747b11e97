/*
 * Tries skills by lending them to a front hero in a SkillBattle, then casting them and reading the
 * effect from the game manager, the troops, the castle or the posts. The Borrow overloads all end
 * in the one that adds the skill to the hero and has it read its numbers, so the hero's star and
 * level must be set before that. Lent maps the name of a debuff to the global figure that it
 * changes. Time is then moved on to see the effect end.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

/// <summary>The skill classes that no hero of the roster holds, tried on a borrowed hero.</summary>
public sealed class SpareSkillTests
{
    private const int WallHero = 43,
        FrontHero = 4;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Name, level and the amount that one cast lends. Level 9 lies beyond the top of the table and
    /// is treated as level 8.
    /// </summary>
    public static TheoryData<string, int, float> LevelBuffs =>
        new()
        {
            { nameof(EnemyDamageDown), 1, 10 },
            { nameof(EnemyDamageDown), 9, 24 },
            { nameof(EnemyAsDown), 4, 26 },
            { nameof(EnemyMoveSpeedDown), 8, 34 },
            { nameof(FlyDamageUp), 2, 60 },
            { nameof(GroundDamageUp), 6, 100 },
        };

    /// <summary>Casts stack and end one by one, the level sets the numbers, and the end of the battle ends them all.</summary>
    [Theory]
    [MemberData(nameof(LevelBuffs))]
    public void ALevelTableDebuffStacksAndEndsInTurn(string name, int level, float amount)
    {
        using var battle = new SkillBattle(1, FrontHero);
        var skill = Borrow(FrontHero, name, level);
        // Level 1 costs 30 and lasts 10 seconds; level 9 is clamped to 8, so it costs 65 and lasts
        // 17.
        int topLevel = Math.Clamp(level, 1, 8);
        Assert.Equal((5 * topLevel + 25, 15f, 9f + topLevel), (skill.manaCost, skill.coolTime, skill.Numbers.Duration));

        skill.CastSkill();
        battle.Game.Wait(2);
        skill.ResetSkill();
        skill.CastSkill();
        Assert.Equal(2 * amount, Lent(name));
        // The casts are 2 seconds apart, so this look falls 0.1 after the first has ended and 1.9
        // before the second does. The next wait of 2 passes that end as well.
        battle.Game.Wait(skill.Numbers.Duration - 1.9f);
        Assert.Equal(amount, Lent(name));
        battle.Game.Wait(2);
        Assert.Equal(0, Lent(name));

        skill.ResetSkill();
        skill.CastSkill();
        // The battle is quit with the cast still fresh, so only the end of the battle can take the
        // amount back.
        WaveManager.Instance.QuitWave();
        battle.Game.Frames(2);
        Assert.Equal(0, Lent(name));
    }

    /// <summary>A hero not yet given its star still has the numbers of its level, and so a price to pay.</summary>
    [Theory]
    [InlineData(nameof(ArcherRangeUp))]
    [InlineData(nameof(EnemyDamageDown))]
    [InlineData(nameof(EnemyMoveSpeedDown))]
    [InlineData(nameof(FlyDamageUp))]
    [InlineData(nameof(GroundDamageUp))]
    [InlineData(nameof(EnemyAsDown))]
    [InlineData(nameof(TankerSpeedUp))]
    [InlineData(nameof(BossDamageUp))]
    public void ALevelTableSkillReadsItsNumbersWithoutAStar(string name)
    {
        using var battle = new SkillBattle(1, FrontHero);
        // The star must be cleared before Borrow, which is where the skill reads its numbers.
        // Level 3 then gives 5 * 3 + 25 = 40 mana and 9 + 3 = 12 seconds.
        Hero(FrontHero).Require<HeroInfo>().m_star = 0;
        var skill = Borrow(FrontHero, name, 3);
        Assert.True(skill.isInit);
        Assert.Equal((40, 12f), (skill.manaCost, skill.Numbers.Duration));
        Assert.True(skill.Numbers.Value > 0);
    }

    [Fact]
    public void TheWallAndTheFieldTroopsGetTheirLevelBuffs()
    {
        using var battle = new SkillBattle(1, FrontHero);
        var (archer, soldier) = (Ranks.CastleTroops.First(), Ranks.FrontTroops.First());
        // Noted before the casts, so that the bonus is shown to reach the final speed and not just
        // its own field.
        float speed = soldier.finalAttackSpeed;
        var (range, quick) = (
            (ActiveSkill)Borrow(FrontHero, nameof(ArcherRangeUp), 1),
            (ActiveSkill)Borrow(FrontHero, nameof(TankerSpeedUp), 1)
        );
        Assert.Equal(12, range.coolTime);
        range.CastSkill();
        quick.CastSkill();
        Assert.Equal((30, 0.6f), (archer.bonusAttackRange, soldier.bonusAttackSpeedPercent));
        Assert.True(soldier.finalAttackSpeed > speed);
        // At level 1 both buffs are over after 10 seconds; the extra tenth steps past the end.
        battle.Game.Wait(10.1f);
        Assert.Equal((0, 0), (archer.bonusAttackRange, soldier.bonusAttackSpeedPercent));
    }

    /// <summary>
    /// From level 1 to 8 the shares rise by one per level and the cooldown falls by one: level 5
    /// gives 24, 19 and 26. Level 12 is past the top, where the shares are those of level 1 again
    /// but the cooldown stays at the 23 of level 8. The last row runs with no star.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 15, 30)]
    [InlineData(8, 27, 22, 23)]
    [InlineData(12, 20, 15, 23)]
    [InlineData(5, 24, 19, 26, 0)]
    public void RecoverCastleMendsTheWallsAndTheManaForNothing(
        int level,
        float hp,
        float mp,
        float coolTime,
        int star = 1
    )
    {
        using var battle = new SkillBattle(1, FrontHero);
        Hero(FrontHero).Require<HeroInfo>().m_star = star;
        var skill = Borrow<RecoverCastle>(FrontHero, level);
        var castle = Castle;
        // The castle is emptied of mana first, so the cast succeeds only if it costs nothing, and
        // the mana found afterwards is all from the skill. Health starts at 1, which is why 1 is
        // added below: with a maximum of 1234, 20 percent is 246.8, rounded up to 247, making 248.
        castle.UseMp(castle.currentMp);
        castle.currentHp = 1;
        skill.CastSkill();
        Assert.Equal(coolTime, skill.coolTime, 0.01f);
        Assert.Equal(1 + MathF.Ceiling(hp * castle.maxHp / 100), castle.currentHp, 1f);
        Assert.Equal(MathF.Ceiling(mp * castle.maxMp / 100), castle.currentMp, 1f);
    }

    /// <summary>
    /// The figures do not follow one straight line: the cost rises by 80 over the four levels up to
    /// 5, then by 60 for level 6 alone.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 30, 7)]
    [InlineData(5, 110, 50, 9)]
    [InlineData(6, 170, 65, 10.5f)]
    public void IceFieldSlowsTheWalkersOnItAndHasNoCooldown(int level, int cost, float slow, float seconds)
    {
        using var battle = new SkillBattle(1, FrontHero);
        var skill = Borrow(FrontHero, new IceField { IceGround = SkillEffects.IceGround }, level);
        // Index 0 is the ground post and 2 the flyer, as in PostKinds; both stand on the same
        // point, so only their kind sets them apart.
        var (onIce, flyer) = (Posts(new Vector3(0, 0, 30))[0], Posts(new Vector3(0, 0, 30))[2]);
        Assert.Equal(cost, skill.manaCost);
        skill.CastSkill();
        // Still ready straight after the cast, which is what having no cooldown means here.
        Assert.True(skill.isReady);
        battle.Game.Frames(3);
        Assert.Equal((slow, 0), (onIce.stat.minusMoveSpeedPercent, flyer.stat.minusMoveSpeedPercent));
        battle.Game.Wait(seconds);
        Assert.Equal(0, onIce.stat.minusMoveSpeedPercent);
    }

    [Fact]
    public void TheRailgunFiresAtItsHerosTargetAndTheGazeTakesAShareOfHealth()
    {
        using var battle = new SkillBattle(7, FrontHero);
        var hero = Hero(FrontHero);
        (hero.Position, hero.Rotation) = (Spot, Quaternion.Identity);
        // The posts stand 10 ahead along Z, and the first is made the hero's target before the
        // cast.
        var posts = Posts(Spot + Vector3.UnitZ * 10);
        hero.Require<TankerMoveController>().target = posts[0].Node;

        var railgun = Borrow(FrontHero, new Railgun { LazerPref = Shots.Laser });
        railgun.CastSkill();
        battle.Game.Wait(0.5f);
        // The expected loss is the hero's ground damage times Value percent, cut to a whole
        // number; the post's armor of 500 plays no part in it.
        Assert.Equal(
            (int)(hero.Require<StatController>().groundDamage * railgun.Numbers.Value / 100),
            Lost(posts[0]),
            1f
        );

        // The hero moves 40 away, so the gaze is tried on fresh posts whose losses owe nothing to
        // the railgun.
        hero.Position = Spot + Vector3.UnitX * 40;
        battle.Game.Wait(2.5f);
        var near = Posts(hero.Position);
        var gaze = Borrow(FrontHero, new DeathlyLook { Pref = SkillEffects.DeathlyLookPref });
        gaze.CastSkill();
        battle.Game.Frames(2);
        // The boss, second in the list, loses half the share. Keeping the share a float lets an
        // odd one halve exactly: 15 gives 7.5.
        float share = (int)gaze.Numbers.Value;
        Assert.Equal([share, share / 2, share], near.Select(post => Lost(post) * 100 / post.totalHp));
    }

    [Fact]
    public void TheWallsBuffsOfRowsWithoutTimeEndAtOnce()
    {
        using var battle = new SkillBattle(7, FrontHero);
        var archer = Ranks.CastleTroops.First();
        var speed = Borrow(FrontHero, new ArcherSpeedUp());
        var damage = Borrow(FrontHero, new ArcherDamageUp());
        speed.CastSkill();
        damage.CastSkill();
        // Read before any frame has run, since these buffs last no time and are gone two frames
        // later.
        Assert.Equal(
            (speed.Numbers.Value, damage.Numbers.Value),
            (archer.bonusAttackSpeedPercent, Game.archerBonusDamageP)
        );
        battle.Game.Frames(2);
        Assert.Equal((0, 0), (archer.bonusAttackSpeedPercent, Game.archerBonusDamageP));
        Assert.Empty(UIManager.Instance.SkillIconContainer.Children);
    }

    [Fact]
    public void AFlameCloudStrikesAtLeastOnceAndGoesOut()
    {
        using var battle = new SkillBattle(1, FrontHero);
        var post = Posts(Spot)[0];
        Hero(FrontHero).Require<TankerMoveController>().target = post.Node;
        var cloud = Borrow(FrontHero, new FlameCloud { Flame = SkillEffects.FlameCloudPref });
        cloud.AutoCast();
        Assert.Equal(1, WaveManager.Instance.SkillEffectContainer.ChildCount);
        battle.Game.Wait(0.5f);
        Assert.Equal(0, WaveManager.Instance.SkillEffectContainer.ChildCount);
    }

    /// <summary>
    /// Any name without an arm of its own falls through to the ground bonus, so a new debuff in
    /// LevelBuffs needs an arm here.
    /// </summary>
    private static float Lent(string name) =>
        name switch
        {
            nameof(EnemyDamageDown) => Game.debuffEnemyDamagePercent,
            nameof(EnemyAsDown) => Game.debuffEnemyAttackSpeedPercent,
            nameof(EnemyMoveSpeedDown) => Game.debuffEnemyMoveSlowPercent,
            nameof(FlyDamageUp) => Game.bonusFlyDamagePercent,
            _ => Game.bonusGroundDamagePercent,
        };

    /// <summary>
    /// The class is looked up by name in the game's assembly, so it must stay in the Quarnhold.Game
    /// namespace and keep a constructor without parameters.
    /// </summary>
    private static LevelBuff Borrow(int heroIdx, string name, int level) =>
        Borrow(
            heroIdx,
            (LevelBuff)Activator.CreateInstance(typeof(LevelBuff).Assembly.GetType($"Quarnhold.Game.{name}")!)!,
            level
        );

    private static T Borrow<T>(int heroIdx, int level)
        where T : SkillBase, new() => Borrow(heroIdx, new T(), level);

    /// <summary>Gives the hero a skill that it does not have, at a level of the test's choice.</summary>
    private static T Borrow<T>(int heroIdx, T skill, int level = 0)
        where T : SkillBase
    {
        var hero = Hero(heroIdx);
        // Level 0 means that the hero keeps the level it has, which SkillBattle sets to 20.
        if (level != 0)
            hero.Require<HeroInfo>().m_level = level;
        hero.Add(skill);
        // This has to follow both the level and the Add, because the skill takes its numbers from
        // the hero that holds it.
        skill.UpdateSkillValue();
        return skill;
    }
}
