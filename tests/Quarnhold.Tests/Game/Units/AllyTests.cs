/*
 * Puts allied units into an arena and checks how they take damage, move, choose targets, attack
 * and heal. The helpers inherited from Arena place units: Ally for those that act, Bystander for
 * those that are acted on, Post for enemies. A test then sets fields or gives an order and lets
 * game time run, either for a fixed span or with Game.Until up to a limit in seconds. Damage is
 * read from the target's lost HP or from Dealt, which is indexed by the attacker's hero or unit
 * number. Movement tests compare a unit with its home, originPos, or its rally point, attackPos.
 */
namespace Quarnhold.Tests;

public class AllyTests : Arena
{
    [Theory]
    [InlineData(0, 0, 0, 100)]
    [InlineData(600, 0, 0, 50)]
    [InlineData(0, 95, 0, 10)]
    [InlineData(600, 0, 50, 25)]
    public void ABlowIsSoftenedByArmourInspirationAndItems(float armor, float inspiration, float items, ulong taken)
    {
        var hero = Bystander(AllyTemplates.Heroes[7]);
        (hero.armor, hero.stat.InspirationValue, hero.stat.itemDamageReduction) = (armor, inspiration, items);
        hero.GetDamage(100, ap: 100);
        // The reductions multiply: 600 armour halves 100 to 50, and 50 from items halves that to
        // 25. Inspiration of 95 still lets 10 through, so it counts as no more than 90. The
        // statistics record the damage after reduction.
        Assert.Equal((taken, taken), (hero.totalHp - hero.currentHp, (ulong)StatisticsManager.Instance.SumDef[7]));
    }

    [Fact]
    public void RevivingOneLeavesTheOthersDyingAndMarksNoLaterPlacement()
    {
        var (saved, lost) = (Bystander(AllyTemplates.Heroes[7]), Bystander(AllyTemplates.Heroes[8], x: 5));
        saved.GetTrueDamage(1e6f);
        lost.GetTrueDamage(1e6f);
        // The pending death has to be stopped before HP is given back, or it would still run out
        // during the two seconds below. The other unit's death must not be stopped with it.
        saved.KillDieCoroutine();
        saved.HPreset(50);
        Game.Wait(2);
        Assert.Equal((true, saved.totalHp / 2, false), (saved.IsLive(), saved.currentHp, lost.IsLive()));

        lost.HPreset(25);
        lost.Node.Show();
        saved.Node.Hide();
        saved.Node.Show();
        // The unit revived while down keeps its quarter when it is shown. The one revived on the
        // spot had half, and its next placement fills it up, so its earlier revival has left no
        // mark behind.
        Assert.Equal((lost.totalHp / 4, saved.totalHp), (lost.currentHp, saved.currentHp));
    }

    [Fact]
    public void ALaterInvincibilityReplacesTheEarlier()
    {
        var hero = Bystander(AllyTemplates.Heroes[7]);
        hero.SetInv(true, 2);
        Game.Wait(1);
        hero.SetInv(true, 2);
        Game.Wait(1.5f);
        // At 2.5 s the first invincibility would be over, but the second runs from 1 s to 3 s, so
        // this blow does nothing. The one at 3.2 s takes the 10.
        hero.GetTrueDamage(10);
        Game.Wait(0.7f);
        hero.GetTrueDamage(10);
        Assert.Equal(hero.totalHp - 10, hero.currentHp);
    }

    [Fact]
    public void APoisonTurnsTheBarGreenAsItTakesHoldAndALaterDoseLeavesItAsItIs()
    {
        var hero = Bystander(AllyTemplates.Heroes[7]);
        hero.Poisoning(1);
        Assert.Equal<Colour?>(HPBar.Poisoned, hero.hpBar.Status);

        // Switching invincibility on and off clears the bar's colour while the poison runs on. A
        // dose on top of a running poison does not colour it again.
        hero.SetInv(true);
        hero.SetInv(false);
        hero.Poisoning(1);
        Assert.Null(hero.hpBar.Status);

        // Long enough for the poison to end, after which a new dose counts as a fresh one and
        // colours the bar.
        Game.Wait(16);
        Assert.False(hero.isPoison);
        hero.Poisoning(1);
        Assert.Equal<Colour?>(HPBar.Poisoned, hero.hpBar.Status);
    }

    [Fact]
    public void TheFrontLineAdvancesFightsFallsBackAndHolds()
    {
        var mover = Ally(AllyTemplates.Cavalry, x: 9).Require<TankerMoveController>();
        var enemy = Post(Grunt, z: 45);
        enemy.currentHp = 30;
        Game.Wait(2);
        // Without an order the unit stays at its post although an enemy stands ahead.
        Assert.Equal(15, mover.Node.Position.Z);

        mover.UserCommand(TankerMoveController.Advance);
        Game.Until(() => !enemy.IsAlive, 15).Until(() => mover.heroState == MoveBase.HeroState.idle, 15);
        // Once the enemy is dead the advance goes on to the rally point, and the unit may stop up
        // to 2 short of it. Falling back, by contrast, must end exactly at home.
        Assert.InRange(Vector3.Distance(new(5, 0, 65), mover.Node.Position), 0, 2);

        mover.UserCommand(TankerMoveController.FallBack);
        Game.Until(() => mover.heroState == MoveBase.HeroState.idle, 15);
        Assert.Equal(mover.originPos, mover.Node.Position);

        Rules.isHold = 1;
        mover.CommandHold(1);
        // Nine ahead of the unit's post. It has to be struck from there, as the last line allows
        // no step away from home.
        var near = Post(Grunt, x: 9, z: 24);
        Game.Until(() => near.currentHp < near.totalHp, 3);
        Assert.Equal(mover.originPos, mover.Node.Position);
    }

    [Fact]
    public void AFallingBackUnitTurnsForHomeAtTheOrderAndStandsThereOnItsAgent()
    {
        var mover = Ally(AllyTemplates.Cavalry, x: 9).Require<TankerMoveController>();
        var home = mover.originPos;
        mover.Node.Position = home + new Vector3(0, 0, 6);
        // Faces away from home, so the turn checked below can only come from the order.
        mover.Node.LookAt(home + new Vector3(0, 0, 20));

        mover.UserCommand(TankerMoveController.FallBack);
        var facing = Vector3.Transform(Vector3.UnitZ, mover.Node.Rotation);
        // Read before any frame has run: the order itself switches the agent off, starts the
        // walking animation and turns the unit. The agent comes back on when home is reached.
        Assert.Equal((false, true), (mover.agent.Enabled, mover.animator.GetFlag(Anim.Move)));
        Assert.True(facing.Z < -0.99f, $"faces {facing}");

        Game.Until(() => mover.heroState == MoveBase.HeroState.idle, 5);
        Assert.Equal(
            (home, true, false),
            (mover.Node.Position, mover.agent.Enabled, mover.animator.GetFlag(Anim.Move))
        );
    }

    [Fact]
    public void ASetWalkThatRunsOutOfTimePlacesTheUnitHomeWithItsAgentStopped()
    {
        var mover = Ally(AllyTemplates.Spearman, x: 3).Require<TankerMoveController>();
        mover.isSetComplete = false;
        // Much too far to walk in the time allowed, so the walk can only end by its time limit.
        mover.originPos = new Vector3(300, 0, 15);
        mover.CommandSet(0);
        Game.Wait(4.5f);
        // Still walking after 4.5 s and placed within the next second, which puts the limit
        // between 4.5 s and 5.5 s.
        Assert.False(mover.isSetComplete);
        Game.Until(() => mover.isSetComplete, 1);
        Assert.Equal((mover.originPos, true, true), (mover.Node.Position, mover.agent.Enabled, mover.agent.Stopped));
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(79, true)]
    public void AWhirlingFighterOnlyClosesInButAWhirlingShooterShootsOn(int hero, bool strikes)
    {
        var enemy = Post(Grunt, z: 19);
        var mover = Ally(AllyTemplates.Heroes[hero], level: 20).Require<TankerMoveController>();
        for (int frame = 0; frame < 180; frame++)
        {
            // Set anew before each frame, so that nothing which clears it during a frame can end
            // the whirl early.
            mover.isWhirl = true;
            Game.Frames(1);
        }
        Assert.Equal(strikes, enemy.currentHp < enemy.totalHp);
    }

    [Fact]
    public void InAnAttackOneWhoseWayIsBlockedTakesOnWhoeverStandsInItsReach()
    {
        Troops.frontTroopCase = TroopManager.AttackLayout;
        var far = Post(Grunt, z: 40);
        var mover = Ally(AllyTemplates.Cavalry).Require<TankerMoveController>();
        mover.UserCommand(TankerMoveController.Advance);
        // The order to advance must have settled on the far enemy first; only then is the way
        // closed.
        Game.Until(() => mover.target == far.Node, 5);
        var at = mover.Node.Position;
        // Builds a wall of 25 comrades, one per unit of width from -12 to 12, two ahead of the
        // unit.
        foreach (int x in Enumerable.Range(-12, 25))
        {
            var comrade = Ally(AllyTemplates.Shieldman, x, at.Z + 2);
            // With its controller off a comrade will not walk or fight, while its agent, enabled
            // but stopped, still stands in the way.
            comrade.Require<TankerMoveController>().Enabled = false;
            (comrade.Require<Agent>().Enabled, comrade.Require<Agent>().Stopped) = (true, true);
        }
        var beside = Post(Grunt, at.X + 3, at.Z);
        Game.Until(() => beside.currentHp < beside.totalHp, 5);
        // Shows that the unit gave up its first target for the one beside it and did not get
        // through the wall.
        Assert.Equal(far.totalHp, far.currentHp);
    }

    [Fact]
    public void InAnAttackOneThatSeesNobodyAtItsRallyPointGoesOnToTheNearestEnemy()
    {
        Troops.frontTroopCase = TroopManager.AttackLayout;
        // Seen from the start at z 15 the enemy at z 20 is the nearer one. Only after the walk to
        // the rally point is the one at z 60 nearer, so the choice must be made from there.
        var (aside, further) = (Post(Grunt, x: -35, z: 60), Post(Grunt, x: 35, z: 20));
        var mover = Ally(AllyTemplates.Cavalry).Require<TankerMoveController>();
        mover.UserCommand(TankerMoveController.Advance);
        Game.Until(() => aside.currentHp < aside.totalHp, 40);
        Assert.Equal(further.totalHp, further.currentHp);
    }

    [Fact]
    public void OnlyShootersReachFlyersAndBuildingsComeLast()
    {
        var (flyer, grunt, nest) = (Post(Flyer, z: 20), Post(Grunt, x: 4, z: 20), Post(Nest, x: -4, z: 20));
        Ally(AllyTemplates.Heroes[7], level: 20);
        Game.Until(() => !grunt.IsAlive, 20);
        // The three stand equally far forward, so distance does not decide. The nest is untouched
        // until the grunt is dead, and the flyer is still unhurt after both.
        Assert.Equal(nest.totalHp, nest.currentHp);
        Game.Until(() => !nest.IsAlive, 20);
        Assert.Equal(flyer.totalHp, flyer.currentHp);

        Ally(AllyTemplates.Heroes[79], x: 3);
        Game.Until(() => !flyer.IsAlive, 20);
    }

    [Fact]
    public void EveryHeroButTheHealersHurtsAnEnemyUnderItsOwnName()
    {
        SkillController.Instance.SplashThunderRange = 5;
        var boss = Post(Boss, z: 22, level: 10_000);
        // 35 and 73 are the healers, which deal no damage to count.
        foreach (int index in Enumerable.Range(0, AllyTemplates.Heroes.Count).Except([35, 73]))
        {
            var hero = Ally(AllyTemplates.Heroes[index]);
            Assert.True(Game.WaitFor(() => Dealt[index] > 0, 4), hero.Name);
            // Each hero leaves before the next arrives, so they face the same boss one at a time.
            Pool.Return(hero);
        }
    }

    [Fact]
    public void ACastleUnitThatIsSwitchedOffAndOnFiresAgain()
    {
        var archer = Ally(AllyTemplates.Archer, z: 0).Require<HeroBase>();
        Post(Grunt);
        Game.Until(() => archer.target is not null, 1);
        archer.Enabled = false;
        Game.Wait(2);
        // Read after two seconds switched off, when shots already in flight have landed. Any rise
        // from here on comes from a new shot.
        float dealt = Dealt[UnitIds.Archer];
        archer.Enabled = true;
        Game.Until(() => Dealt[UnitIds.Archer] > dealt, 3);
    }

    [Fact]
    public void AVolleyTakesSixAndEachShotKeepsItsOwnDamage()
    {
        UIManager.Instance.BossDamageUpLv = 100;
        var boss = Post(Boss, x: -12);
        // Seven grunts stand from x -8 to 10, with the boss beyond them at -12. A volley of six
        // therefore takes the boss and the first five grunts and leaves the last two.
        var grunts = Enumerable.Range(0, 7).Select(i => Post(Grunt, x: 3 * i - 8)).ToArray();
        var astra = Ally(AllyTemplates.Heroes[72], z: 0).Require<StatController>();
        Game.Frames();
        Game.Until(() => Dealt[72] > 0, 2);
        // Stops the hero after the first hit so that a second volley cannot blur the numbers; the
        // wait lets the rest of the first one land.
        astra.Node.Require<HeroBase>().Enabled = false;
        Game.Wait(0.2f);

        ulong plain = (ulong)astra.groundDamage;
        ulong[] taken = [.. grunts.Select(grunt => grunt.totalHp - grunt.currentHp)];
        // Twice the plain damage is a critical hit. Any other amount would mean that the boss
        // bonus had leaked into a grunt's shot.
        Assert.All(taken[..5], damage => Assert.Contains(damage, new[] { plain, 2 * plain }));
        Assert.Contains(plain, taken);
        Assert.Equal([0ul, 0ul], taken[5..]);
        Assert.True(boss.totalHp - boss.currentHp >= 2 * plain);
    }

    [Fact]
    public void OneThatFallsKeepsItsPlaceInTheVolleyUntilTheNextVolleyHasPassedItBy()
    {
        var grunts = Enumerable.Range(0, 7).Select(i => Post(Grunt, x: 3 * i - 8)).ToArray();
        Ally(AllyTemplates.Heroes[72], z: 0);
        bool Struck(int i) => grunts[i].currentHp < grunts[i].totalHp;
        Game.Until(() => Struck(0), 3);
        // Falls after the first volley, which took grunts 0 to 5, while still holding its place
        // among the targets.
        grunts[0].GetTrueDamage(1e6f, 0);
        grunts[0].ForceDeath();

        ulong first = grunts[1].totalHp - grunts[1].currentHp;
        // A second loss on grunt 1 marks the next volley. Grunt 6 is still passed over in it,
        // because the fallen one uses up a sixth place, and moves up only for the volley after.
        Game.Until(() => grunts[1].totalHp - grunts[1].currentHp > first, 3);
        Game.Wait(0.2f);
        Assert.False(Struck(6));
        Game.Until(() => Struck(6), 3);
    }

    [Fact]
    public void ACastleHealerHealsByTheLevelOfThisBattle()
    {
        var patient = Bystander(AllyTemplates.Heroes[78]);
        var healer = Ally(AllyTemplates.Heroes[35], z: 0);
        var post = healer.Require<HeroBase>();
        foreach (int level in new[] { 1, 20 })
        {
            (post.stat.level, post.Enabled) = (level, true);
            // Works the damage out again for the new level; the heal is then compared with that
            // result.
            post.stat.statControllerUpdate();
            patient.currentHp = 1;
            Game.Until(() => patient.currentHp > 1, 3);
            // HP is a whole number, so the heal may differ from the computed value by a fraction.
            Assert.Equal(1 + healer.Require<StatController>().finalDamage, patient.currentHp, 0.99f);
            // Stops the healer, so that no further heal reaches the patient while the next level
            // is set up.
            post.Enabled = false;
        }
    }

    [Fact]
    public void AHeavyBlowCleavesButSparesFlyersAndGainsOnce()
    {
        var (first, second, flyer) = (Post(Grunt, z: 18), Post(Grunt, x: 2, z: 18), Post(Flyer, z: 18));
        var hero = Bystander(AllyTemplates.Heroes[7]);
        var attack = hero.Node.Require<Attack>();
        (attack.splashRange, attack.hitHpItem, attack.hitHpPercent, hero.currentHp, hero.stat.criticalProbability) = (
            8,
            2,
            50,
            1,
            0
        );
        // The blow is aimed at the first grunt, with the second and the flyer inside its range of
        // 8. Critical hits are off, so its damage is certain.
        attack._Fire(first);
        Game.Wait(0.5f);

        ulong blow = (ulong)hero.stat.groundDamage;
        // The hero starts at 1 HP and gains 2 per hit plus 50% of the damage, which makes 3 + blow
        // / 2. Gaining for both grunts would give 5 + blow.
        Assert.Equal(
            (1000 - blow, 1000 - blow, 1000ul, 3 + blow / 2),
            (first.currentHp, second.currentHp, flyer.currentHp, hero.currentHp)
        );
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, -1, 0)]
    public void TheJoystickSteersTheSquadAndLettingGoMakesItFight(bool dungeon, int x, int z)
    {
        (Waves.isDg, Waves.isTD) = (dungeon, !dungeon);
        var hero = Ally(AllyTemplates.Heroes[7], z: 30);
        var ui = UIManager.Instance;
        (ui.c2, ui.c, ui.CanvasDefaultUIAnim.Defense) = (0, 30, true);
        ui.Joystick.Show();
        Game.Wait(0.5f).Hit(Key.W, heldSeconds: 1);
        // One second on W carries the squad about 8 units: to z 38 in the dungeon, but to x -8 in
        // the town's defence, where the same key points another way.
        Assert.InRange(Vector3.Distance(new Vector3(8 * x, 0, 30 + 8 * z), hero.Position), 0, 1.5f);

        Post(Grunt, x: 10, z: 35);
        Game.Until(() => Dealt[7] > 0, 6);
    }

    [Fact]
    public void LetGoInTheDungeonASquadDrawsAnyEnemyWithinItsReachNotTheNearest()
    {
        Waves.isDg = true;
        var mover = Ally(AllyTemplates.Heroes[7], z: 10).Require<TankerMoveController>();
        // The enemies are 4, 21 and 24 away from where the hero is put for each draw, so his reach
        // lies between the last two.
        var (near, far, beyond) = (Post(Grunt, z: 14), Post(Grunt, z: 31), Post(Grunt, z: 34));
        var drawn = new HashSet<Node?>();
        for (int draw = 0; draw < 40; draw++)
        {
            // Target, state and position are all put back, so each frame makes a new choice from
            // the same place.
            mover.ClearTarget();
            mover.heroState = MoveBase.HeroState.idle;
            mover.Node.Position = new Vector3(0, 0, 10);
            Game.Frames(1);
            drawn.Add(mover.target);
        }

        // Over 40 draws both enemies in reach must turn up. Choosing the nearest would draw the
        // first one alone.
        Assert.Contains(near.Node, drawn);
        Assert.Contains(far.Node, drawn);
        Assert.DoesNotContain(beyond.Node, drawn);
    }

    [Fact]
    public void AFieldHealerTendsTheFirstWoundedHoweverLittleHeLost()
    {
        var template = AllyTemplates.Heroes.First(hero => hero.Original.Get<HealerMoveController>() is not null);
        var healer = Ally(template, z: 5);
        healer.Tag = Tags.TankerHero;
        // The castle post's behaviour is switched off, leaving the move controller alone to direct
        // the healer.
        healer.Get<HeroBase>()?.Enabled = false;
        var mover = healer.Require<HealerMoveController>();
        mover.Enabled = true;
        var (first, second) = (Bystander(AllyTemplates.Shieldman, x: -10), Bystander(AllyTemplates.Shieldman, x: 10));
        Assert.Null(mover.target);

        (first.currentHp, second.currentHp) = (first.totalHp - 1, 1);
        Game.Until(() => !first.IsWounded, 5);
        // The first lacks a single HP and the second has only one left, yet the second is still
        // waiting. The order is by place, not by need.
        Assert.Equal(1ul, second.currentHp);
        Game.Until(() => second.currentHp > 1, 5);
    }

    [Fact]
    public void AFallingBackHealerWalksTheLastStepsHomeWithoutJumping()
    {
        var template = AllyTemplates.Heroes.First(hero => hero.Original.Get<HealerMoveController>() is not null);
        var healer = Ally(template, z: 5);
        healer.Tag = Tags.TankerHero;
        healer.Get<HeroBase>()?.Enabled = false;
        var mover = healer.Require<HealerMoveController>();
        mover.Enabled = true;
        healer.Position = mover.originPos + new Vector3(0, 0, 3);

        mover.UserCommand(TankerMoveController.FallBack);
        float longest = 0;
        // The limit of 300 frames ends the loop if the healer never arrives, and the position
        // check then fails.
        for (int frame = 0; frame < 300 && mover.heroState != MoveBase.HeroState.idle; frame++)
        {
            var before = healer.Position;
            Game.Frames(1);
            longest = MathF.Max(longest, Vector3.Distance(before, healer.Position));
        }
        Assert.Equal(mover.originPos, healer.Position);
        // Home is 3 away, so a jump over the last stretch would show as one step longer than 0.5.
        Assert.InRange(longest, 0, 0.5f);
    }

    [Theory]
    [InlineData(2.99f, MoveBase.HeroState.idle)]
    [InlineData(3f, MoveBase.HeroState.go)]
    public void AnAdvancingHealerStandsOnlyNearerThanThreeToItsRallyPoint(float off, MoveBase.HeroState state)
    {
        var mover = FieldHealer();
        mover.CommandGo();
        mover.Node.Position = mover.attackPos + new Vector3(off, 0, 0);
        // At speed 0 the healer cannot walk closer during the frame, so the state is decided at
        // exactly the given distance: 2.99 stands, 3 goes on.
        mover.agent.Speed = 0;
        Game.Frames(1);
        Assert.Equal(state, mover.heroState);
    }

    [Fact]
    public void AHealerFallingBackUnderAChannelledSkillSlidesHomeAndStands()
    {
        var mover = FieldHealer();
        mover.Node.Position = mover.originPos + new Vector3(0, 0, 3);
        // A channelled skill is held throughout, and falling back must still bring the healer
        // home.
        mover.Node.Require<Animator>().SetFlag(Anim.Channeling, true);

        mover.UserCommand(TankerMoveController.FallBack);
        Game.Until(() => mover.heroState == MoveBase.HeroState.idle, 5);
        Assert.Equal(mover.originPos, mover.Node.Position);
    }

    /// <summary>
    /// Places a healer in the field, not at a castle post: it gets the front line's tag, its
    /// HeroBase is switched off if it has one, and its move controller is switched on.
    /// </summary>
    private HealerMoveController FieldHealer()
    {
        var template = AllyTemplates.Heroes.First(hero => hero.Original.Get<HealerMoveController>() is not null);
        var healer = Ally(template, z: 5);
        healer.Tag = Tags.TankerHero;
        healer.Get<HeroBase>()?.Enabled = false;
        var mover = healer.Require<HealerMoveController>();
        mover.Enabled = true;
        return mover;
    }

    [Fact]
    public void AHealIsNoHitAndEarnsNothingByTheHealersItems()
    {
        var template = AllyTemplates.Heroes.First(hero => hero.Original.Get<HealerMoveController>() is not null);
        var healer = Ally(template, z: 5);
        healer.Get<HeroBase>()?.Enabled = false;
        var heal = healer.Require<HealAttack>();
        var patient = Bystander(AllyTemplates.Shieldman, x: 3);
        patient.currentHp = 1;
        (Castle.currentHp, Castle.currentMp) = (Castle.currentHp / 2, 0);
        // Taken with the castle at half HP and no mana, so that there is room for a gain to show.
        var before = (Rules.mithril, Castle.currentHp, Castle.currentMp);

        (heal.hitMithril, heal.hitExp, heal.hitHpCastle, heal.hitMpCastle) = (100, 100, 100, 100);
        // The attack now carries large rewards per hit. The patient's rising HP shows that the
        // heal arrived, and the unchanged snapshot that it did not count as a hit.
        heal.Fire(patient);
        Game.Until(() => patient.currentHp > 1, 3);
        Assert.Equal(before, (Rules.mithril, Castle.currentHp, Castle.currentMp));
    }

    [Fact]
    public void InTheDungeonAMultishotHeroStrikesSixAtOnce()
    {
        Waves.isDg = true;
        var template = AllyTemplates.Heroes.First(hero =>
            hero.Original.Get<MultishotTankerMoveController>() is not null
        );
        var hero = Ally(template, z: 20);
        hero.Tag = Tags.TankerHero;
        hero.Get<HeroBase>()?.Enabled = false;
        hero.Require<MultishotTankerMoveController>().Enabled = true;
        var enemies = Enumerable.Range(0, 8).Select(i => Post(Grunt, x: 4 * i - 14)).ToList();

        Game.Wait(2);
        // Eight enemies stand in a row and two seconds pass. The same six are struck throughout,
        // or the count would rise above six.
        Assert.Equal(6, enemies.Count(enemy => enemy.currentHp < enemy.totalHp));
    }
}
