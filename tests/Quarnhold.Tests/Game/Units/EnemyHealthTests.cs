/*
 * Tests what happens to an enemy's health: damage and its numbers, death and pay, the health bar,
 * freezes, stuns, slows and poison, and reuse from the pool. Tests call the damage and status
 * methods directly, mostly on enemies from Post so that no fighting disturbs the sums. Dummy gives
 * 1000 health at level 1, which most expected values rest on. Death and return to the pool are
 * separate moments: a corpse stays in play for a while, and several tests check what may still act
 * on it.
 */
namespace Quarnhold.Tests;

public class EnemyHealthTests : Arena
{
    [Fact]
    public void ArmourHalvesABlowAndOnlyBossesAndCriticalsShowANumber()
    {
        var (grunt, boss) = (Post(Grunt), Post(Boss, x: 8));
        grunt.armor = 600;
        grunt.GetDamage(100, 100, heroIdx: 3);
        // Armour 600 lets 50 of the 100 through when the second argument is 100. In the strike
        // below that argument is 1000, and the full 100 shows.
        Assert.Equal((950ul, 50f), (grunt.currentHp, Dealt[3]));
        Assert.Empty(Numbers);

        grunt.Strike(100, 1000, isCritical: true, 3);
        // Five billion is more than an unsigned 32-bit number can hold, and a float holds it
        // exactly, so the text must show each digit. The number is the whole blow, not the health
        // that was left.
        boss.GetDamage(5e9f, 0, 3);
        Assert.Equal(
            [("100", DamageCase.Critical), ("5000000000", DamageCase.Boss)],
            Numbers.Select(n => (n.Text, n.Case))
        );
        Game.Wait(1.2f);
        Assert.Empty(Numbers);
    }

    [Fact]
    public void NumbersOnOneSpotAllStayTheirSecondAndTheNewestDrawsOnTop()
    {
        var boss = Post(Boss);
        boss.GetDamage(300, 0, 3);
        boss.Strike(200, 0, isCritical: true, 3);
        boss.GetDamage(100, 0, 3);
        Game.Wait(0.9f);

        var list = new DrawList();
        list.Collect(Scenes.Root);
        // The list is in drawing order, oldest first, so the newest number comes last and covers
        // the others. At 0.9 seconds none has shrunk or faded.
        Assert.Equal(["300", "200", "100"], list.Texts.Select(text => text.Text));
        Assert.All(list.Texts, text => Assert.Equal((1f, 1f), (text.Scale, text.Colour.A)));
        var (plain, critical) = (Numbers.First(), Numbers.Single(n => n.Case == DamageCase.Critical));
        Assert.Equal(20f / 18, critical.Size / plain.Size, 4);
    }

    [Fact]
    public void AKillPaysOnceAndAnEnemyInThePoolIsOutOfReach()
    {
        var enemy = Enemy(Grunt);
        float before = Rules.GetMithril();
        enemy.GetTrueDamage(5000, 0);
        // A second death on the same enemy, which must not pay again.
        enemy.ForceDeath();
        Assert.Empty(Waves.spawnedMobList);
        Assert.Equal(Tags.Dead, enemy.Node.Tag);

        Game.Wait(2.2f);
        // After 2.2 seconds the enemy is in the pool with its living tag back, ready for the next
        // spawn.
        Assert.Equal((false, Tags.Enemy, 1), (enemy.IsLive(), enemy.Node.Tag, Waves.NumDeathEnemy));

        var bomber = Enemy(Grunt);
        bomber.Suicide();
        bomber.GetTrueDamage(5000, 0);
        bomber.ForceDeath();
        // Only the first kill pays its 10. The second enemy ended itself, and the blows that
        // follow its death come too late to earn anything.
        Assert.Equal(before + 10, Rules.GetMithril());
    }

    [Fact]
    public void AKillWorthNoMithrilPaysItsExperienceWithoutAWordOfWarning()
    {
        var enemy = Enemy(EnemyRecipe.Make(GruntBlueprint with { Stats = Dummy with { Mithril = 0 } }));
        (float mithril, int warned) = (Rules.GetMithril(), Game.Warnings.Count);
        enemy.GetTrueDamage(5000, 0);

        // An award of zero must not reach code that warns about it, hence the count of warnings.
        Assert.Equal((mithril, warned), (Rules.GetMithril(), Game.Warnings.Count));
    }

    [Fact]
    public void ACorpseStaysWhereItFellAndCannotBeFrozenOrStunned()
    {
        var enemy = Enemy(Grunt);
        // A second of marching first, so the enemy is in motion when it dies and any sliding on
        // would show.
        Game.Wait(1);
        enemy.ForceDeath();
        var fellAt = enemy.Node.Position;
        enemy.enemyMoveController!.Freeze(5);
        enemy.enemyStateController.Stun(5);
        Game.Wait(1);

        Assert.Equal(
            (fellAt, MoveBase.HeroState.dead, Anim.Die),
            (enemy.Node.Position, enemy.enemyMoveController.heroState, enemy.animator.StateName)
        );
    }

    [Fact]
    public void TheBarAppearsAtTheFirstBlowAndItsEmptyFrameStaysOverTheCorpse()
    {
        var enemy = Post(Grunt);
        float[] Bars()
        {
            var list = new DrawList();
            list.Collect(enemy.Node);
            return [.. list.Bars.Select(bar => bar.Fill)];
        }
        Assert.Empty(Bars());

        enemy.GetTrueDamage(250, 0);
        // 250 off 1000 leaves three quarters of the bar.
        Assert.Equal([0.75f], Bars());

        enemy.GetTrueDamage(5000, 0);
        Game.Wait(1);
        Assert.Equal([0f], Bars());
    }

    [Fact]
    public void EachStunsStarsBurnOutOnTheirOwnTimeEvenOverACorpse()
    {
        var enemy = Post(Grunt);
        int Stars() =>
            Waves.SkillEffectContainer.Children.Count(star => star.Active && star.Template == Effects.Stunned);
        enemy.enemyStateController.Stun(2);
        Game.Wait(0.5f);
        enemy.enemyStateController.Stun(2);
        Assert.Equal(2, Stars());
        // The stuns end at 2 and 2.5 seconds. At 2.1 the first star is gone; at 2.3 the second
        // still burns over the corpse, and at 2.6 none is left.
        Game.Wait(1.6f);
        Assert.Equal(1, Stars());

        enemy.ForceDeath();
        Game.Wait(0.2f);
        Assert.Equal((1, MoveBase.HeroState.dead), (Stars(), enemy.enemyMoveController!.heroState));
        Game.Wait(0.3f);
        Assert.Equal(0, Stars());
    }

    [Fact]
    public void AReusedEnemyStartsWholeAndFreeOfEveryStatus()
    {
        int standing = Scenes.Root.ChildCount;
        var enemy = Enemy(Grunt);
        var (mover, status) = (enemy.enemyMoveController!, enemy.enemyStateController);
        Game.Wait(0.5f);
        mover.Block();
        // The lengths of 60 outlast the test, so only the reset on reuse can clear these effects,
        // not time running out.
        mover.Slow(50, 60);
        mover.Freeze(60);
        status.Stun(60);
        status.DecreasedArmor();
        status.PoisonFieldStart(60, 1, 1, 0);
        enemy.Poisoning(1, 0);
        enemy.stat.deArmorPercent = 50;
        Game.Wait(0.2f);
        enemy.Suicide();
        Game.Wait(1.2f);
        // The same number of children under the root as at the start shows that no ice, stars or
        // other effects were left behind.
        Assert.Equal(standing, Scenes.Root.ChildCount);

        // The pool hands back the same object. At level 3 it must have 1000 plus twice 100 health,
        // not what its first life had.
        Assert.Same(enemy, Enemy(Grunt, level: 3));
        Assert.Equal(
            (1200ul, 1200ul, 1f, false),
            (enemy.currentHp, enemy.totalHp, enemy.hpBar.Fill, enemy.hpBar.Shown)
        );
        Assert.Equal(
            (4f, 1f, 0f, 0),
            (enemy.stat.finalMoveSpeed, enemy.animator.speed, enemy.stat.deArmorPercent, enemy.Node.ChildCount)
        );
        Assert.False(
            status.isDecreasedArmor
                || status.isInfectedPoisonField
                || status.IsChilled
                || status.IsPoisonTinted
                || enemy.isPoison
        );
        Game.Wait(2);
        // Walking from 30 to below 25 proves that no block, freeze or stun survived, which the
        // fields above would not all reveal.
        Assert.True(enemy.Node.Position.Z < 25);
    }

    [Fact]
    public void ASecondFreezeReplacesTheFirstAndBossesShrugItOff()
    {
        var (enemy, boss) = (Enemy(Grunt), Enemy(Boss, x: 8));
        var mover = enemy.enemyMoveController!;
        mover.Freeze(2);
        boss.enemyMoveController!.Freeze(2);
        Game.Wait(1);
        // This short stun ends inside the second freeze and must not set the animator going again.
        enemy.enemyStateController.Stun(0.1f);
        mover.Freeze(2);
        Assert.Equal(30, enemy.Node.Position.Z);
        Assert.True(boss.Node.Position.Z < 29);

        Game.Wait(1.8f);
        // The second freeze began at 1 second, so it holds until 3. At 2.8 the enemy is still
        // frozen, though the first would have ended at 2.
        Assert.Equal(0, enemy.animator.speed);
        Game.Wait(0.4f);
        Assert.Equal(1, enemy.animator.speed);
    }

    [Fact]
    public void AThawedEnemyLetsGoOfItsIceForTheNextToUse()
    {
        var (first, second) = (Enemy(Grunt), Enemy(Grunt, x: 8));
        first.enemyMoveController!.Freeze(0.5f);
        Game.Wait(1);
        // The second enemy can now take the ice the first has let go. When the first then dies and
        // goes to the pool, it must not take that ice with it.
        second.enemyMoveController!.Freeze(5);
        first.Suicide();
        Game.Wait(1.5f);

        var ice = Scenes.Root.GetAllInChildren<FrozenBase>().Where(block => block.Node.InPlay).ToList();
        Assert.Single(ice);
        Assert.Equal(second.Node.Position.X, ice[0].Node.Position.X, 0.01f);
    }

    [Fact]
    public void SlowsAddUpToALimitAndNeverRefillHealth()
    {
        var enemy = Post(EnemyRecipe.Make(GruntBlueprint with { Stats = Dummy with { Speed = 10 } }));
        enemy.GetTrueDamage(400, 0);
        enemy.enemyMoveController!.Slow(50, 1);
        enemy.enemyMoveController.Slow(45, 2);
        // 50 and 45 percent would leave 0.5 of the speed of 10, but the limit stops at 80 percent
        // and leaves 2. Once the first slow ends, 45 percent alone gives 5.5.
        Assert.Equal(2, enemy.stat.finalMoveSpeed, 0.001f);
        Game.Wait(1.2f);
        Assert.Equal(5.5f, enemy.stat.finalMoveSpeed, 0.001f);
        // Each slow recalculates the stats, and that must leave the 400 lost health lost.
        Assert.Equal(600ul, enemy.currentHp);
    }

    [Fact]
    public void ANewPoisonRestartsTheOldAndAFieldTicksOnceATerm()
    {
        var (bitten, gassed) = (Post(Grunt), Post(Grunt, x: 8));
        gassed.enemyStateController.PoisonFieldStart(5, 10, 1, 0);
        bitten.Poisoning(10, 0);
        Game.Wait(4);
        bitten.Poisoning(10, 0);
        Game.Wait(16);

        // The field takes 10 percent of 1000 each second for five seconds, 500 in all. The bitten
        // enemy loses 700, as the second poison starts the count again at 4 seconds and does not
        // run beside the first.
        Assert.Equal((300ul, 500ul), (bitten.currentHp, gassed.currentHp));
        Assert.False(bitten.isPoison || gassed.enemyStateController.isInfectedPoisonField);
    }

    [Theory]
    [InlineData(1, 5_000_000, 700_000, "5000K")]
    [InlineData(1, 40_000_000, 3_150_000, "40000K")]
    [InlineData(2, 20_000_000, 160, "20000K")]
    [InlineData(2, 3_000_000_000, 1775, "3,000M")]
    [InlineData(1, 999_999, 149_999.85f, "999,999")]
    public void AnEventPaysForTheDamageDealt(int stage, float damage, float reward, string shown)
    {
        (Waves.state, Waves.eventStageNum) = (WaveManager.State.Event, stage);
        // Health of ten billion outlasts the largest blow, so the reward follows from the full
        // damage.
        Post(EnemyRecipe.Make(GruntBlueprint with { Stats = Dummy with { Hp = 1e10f } })).GetDamage(damage, 0, 0);

        // Mithril and gems are added up, so this checks the amount and not which of the two is
        // paid. In stage 1, damage of 999,999 earns 0.15 a point, while 5,000,000 earns 700,000
        // and not 750,000: the rate falls as damage grows. The tolerance scales with the reward
        // because floats lose precision at this size.
        Assert.Equal(reward, Waves.eventMithrilAmount + Waves.eventGemAmount, reward * 1e-5f);
        Assert.Equal(shown, Waves.eventDamageText);
    }
}
