/*
 * Tests how enemies march, pick targets, strike and react to being stopped. Each test places
 * enemies and mostly passive allies at chosen distances, lets the game run and then reads
 * positions, states and health. The wall lies towards z = 0 and enemies come from higher z, so a
 * falling z means progress. Distances are picked against the range in the stats and the detection
 * range of 10 that Enemy sets, so moving a unit can change what a test proves.
 */
namespace Quarnhold.Tests;

public class EnemyBehaviourTests : Arena
{
    /// <summary>
    /// Built from the keys of Kinds, so a new entry there gets its own run of the wall test.
    /// </summary>
    public static TheoryData<string> Attackers => [.. Kinds.Keys];

    /// <summary>
    /// Each entry changes only what sets its kind apart from the grunt. The keys matter: tests look
    /// kinds up by them, and the wall test treats "bomber" as a special case.
    /// </summary>
    private static Dictionary<string, EnemyBlueprint> Kinds { get; } =
        new()
        {
            ["melee"] = GruntBlueprint,
            ["flyer"] = GruntBlueprint with
            {
                Gait = EnemyGait.Flying,
                Shot = Shots.EnemyBall(Element.Fire),
                Stats = Dummy with { Range = 12 },
            },
            ["archer"] = GruntBlueprint with { Shot = Shots.EnemyArrow, Stats = Dummy with { Range = 20 } },
            ["bomber"] = GruntBlueprint with { BlastRadius = 4 },
            ["catapult"] = GruntBlueprint with { Gait = EnemyGait.Catapult, Stats = Dummy with { Range = 30 } },
            ["boss"] = GruntBlueprint with
            {
                IsBoss = true,
                Splash = 4,
                Stats = Dummy with { Radius = 2.5f, Range = 5 },
            },
        };

    [Theory]
    [MemberData(nameof(Attackers))]
    public void EveryKindReachesTheWallAndStrikesItFromItsRange(string kind)
    {
        var enemy = Enemy(EnemyRecipe.Make(Kinds[kind]), x: 12, z: 62);
        Game.Until(() => Castle.currentHp < Castle.maxHp, 30);

        // An enemy stops at its range, or at its own room plus the least reach if that is more, so
        // a large body with a short range still stands clear of the wall. The bomber is left out
        // below because its strike kills it.
        float range = MathF.Max(Kinds[kind].Stats.Range.Base, Kinds[kind].Stats.Room + EnemyRecipe.LeastReach);
        Assert.Equal(kind != "bomber", enemy.IsAlive);
        if (enemy.IsAlive)
            Assert.InRange(enemy.Node.Position.Z, range - 0.5f, range);
    }

    [Fact]
    public void ABomberHurtsTheFrontLineByItsOwnLevelAndPaysNothing()
    {
        var bomber = EnemyRecipe.Make(Kinds["bomber"]);
        // A level 9 bomber is used up first, so that its higher damage would show if it leaked
        // into the level 2 one.
        Enemy(bomber, level: 9).Suicide();
        var spearman = Bystander(AllyTemplates.Spearman);
        // Read after the first bomber's end and before the second is placed, so any pay for the
        // second would show as a difference.
        float mithril = Rules.GetMithril();
        var enemy = Enemy(bomber, z: 22, level: 2);
        Game.Until(() => !enemy.IsLive(), 10);

        // Damage is 20 at level 1 and 10 more per level, so level 2 deals 30, where level 9 would
        // deal 100.
        Assert.Equal((spearman.totalHp - 30, mithril), (spearman.currentHp, Rules.GetMithril()));
    }

    [Fact]
    public void AStrayDiesWithItsBounty()
    {
        // So far to the side, an enemy dies within 0.2 seconds though nobody hits it.
        var stray = Enemy(Grunt, x: 45);
        Game.Wait(0.2f);
        Assert.True(stray.isDead);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyBossesNoticeAnUnseenHero(bool boss)
    {
        var hero = Bystander(AllyTemplates.Heroes[56]);
        hero.Node.Add(new Cloak());
        // The enemy starts 9 from the hero, inside its detection range of 10, so only the cloak
        // can keep a grunt from attacking.
        Enemy(boss ? Boss : Grunt, z: 24);
        Game.Wait(10);
        Assert.Equal(boss, hero.currentHp < hero.totalHp);
    }

    [Theory]
    [InlineData("melee")]
    [InlineData("archer")]
    public void ThornsReturnTheBlowAndMore(string kind)
    {
        var hero = Bystander(AllyTemplates.Heroes[7]);
        hero.thornDamagePercent = 50;
        // With a range of 6 and 5 between them, both kinds can strike from where they start.
        var enemy = Enemy(EnemyRecipe.Make(Kinds[kind] with { Stats = Dummy with { Range = 6 } }), z: 20);
        Game.Until(() => hero.IsWounded, 10);
        // The blow of 20 comes back with 50 percent on top: 30 off 1000 leaves 970, credited to
        // hero index 7.
        Assert.Equal((970ul, 30f), (enemy.currentHp, Dealt[7]));
    }

    [Fact]
    public void ABossTramplesEveryoneAroundItsTargetByTheirResistanceAndShowsNothing()
    {
        var boss = Post(EnemyRecipe.Make(Kinds["boss"]), z: 20);
        var resistances = new[] { 10f, 50f, 0f };
        var allies = resistances
            .Select(
                (resistance, i) =>
                {
                    // The allies stand at x = -2, 0 and 2. The blow is aimed at the middle one,
                    // and the splash of 4 reaches the two beside it.
                    var ally = Bystander(AllyTemplates.Heroes[7 + i], x: 2 * i - 2, z: 15);
                    (ally.armor, ally.stat.bossResistance) = (0, resistance);
                    return ally;
                }
            )
            .ToList();

        float damage = boss.stat.finalDamage;
        boss.Node.Require<Attack>()._Fire2(allies[1].Node);
        // Armour is zero, so resistance alone counts: a blow of 100 would take 90, 50 and 100. The
        // cast drops fractions as whole health is lost.
        Assert.Equal(
            resistances.Select(resistance => (ulong)(damage * (100 - resistance) * 0.01f)),
            allies.Select(ally => ally.totalHp - ally.currentHp)
        );
        Assert.DoesNotContain(Scenes.Root.SelfAndDescendants(), node => node.Template == Effects.Stomp);
    }

    [Fact]
    public void ACatapultRollsOnInItsStrideAndAStunHoldsItInItsFirstPose()
    {
        var catapult = Enemy(EnemyRecipe.Make(Kinds["catapult"]), z: 62);
        var animator = catapult.animator;
        Game.Wait(1);
        // The catapult is already attacking the castle while its move flag is still set, unlike a
        // grunt, which stands at the wall in this state.
        Assert.Equal(
            (MoveBase.HeroState.attackCastle, true),
            (catapult.enemyMoveController!.heroState, animator.GetFlag(Anim.Move))
        );
        Assert.True(catapult.Node.Position.Z < 60);

        catapult.enemyStateController.Stun(2);
        float z = catapult.Node.Position.Z;
        Game.Wait(1);
        // A full second has passed, yet the time in the animator state is under 0.1, so the pose
        // is held at its start and not merely slowed.
        Assert.Equal((z, true), (catapult.Node.Position.Z, animator.SecondsInState < 0.1f));
        Game.Wait(1.2f);
        Assert.True(catapult.Node.Position.Z < z);
    }

    [Fact]
    public void AnEnemyFrozenAtAWallWalksOnWhenBothAreGone()
    {
        var enemy = Enemy(Grunt);
        var mover = enemy.enemyMoveController!;
        Game.Wait(0.2f);
        mover.Block();
        mover.Freeze(1);
        Game.Wait(0.5f);
        // The block is lifted while the freeze still has half a second to run. The enemy must
        // remember neither once the ice is gone, and walk 10 units at speed 4, about 2.5 seconds.
        mover.Unblock();
        Game.Until(() => enemy.Node.Position.Z < 20, 6);
    }

    [Fact]
    public void AnEnemyWhoseTargetLeavesTheFieldGoesBackToItsMarchAndDropsItAtItsNextLook()
    {
        var hero = Bystander(AllyTemplates.Heroes[7], z: 22);
        var mover = Enemy(Grunt).enemyMoveController!;
        Game.Until(() => mover.heroState == MoveBase.HeroState.attacking, 5);

        hero.Node.Hide();
        Game.Frames(1);
        // The state changes in the first frame, but the target is cleared only at the next search.
        // In between, target still points to a hidden node.
        Assert.Equal((MoveBase.HeroState.idle, hero.Node), (mover.heroState, mover.target));
        Game.Frames(3);
        Assert.Null(mover.target);
    }

    [Fact]
    public void AtTheWallAnEnemyFightsASoldierInItsReachBackInTheCrowd()
    {
        var mover = Enemy(Grunt, z: 6).enemyMoveController!;
        Game.Until(() => mover.heroState == MoveBase.HeroState.attackCastle, 2);
        // The agent is off while the enemy stands at the wall and has to come back on when it
        // turns to a soldier.
        Assert.False(mover.agent.Enabled);

        // Placed 2.5 in front of the enemy, within its range of 3, so it can be hit without a
        // step.
        var spearman = Bystander(AllyTemplates.Spearman, z: mover.Node.Position.Z - 2.5f);
        Game.Until(() => spearman.IsWounded, 5);
        Assert.Equal((MoveBase.HeroState.attacking, true), (mover.heroState, mover.agent.Enabled));
    }

    [Fact]
    public void OneThatDiesFrozenStaysInTheIceUntilTheFreezeEnds()
    {
        var enemy = Enemy(Grunt);
        var mover = enemy.enemyMoveController!;
        mover.Freeze(1);
        Game.Wait(0.2f);
        enemy.GetTrueDamage(1e6f, heroIdx: 7);
        Game.Wait(0.5f);
        // At 0.7 seconds the freeze still holds the animator at speed 0 although the enemy is
        // dead. At 1.2 it runs again, with the body still in play.
        Assert.Equal(0, enemy.animator.speed);
        Game.Wait(0.5f);
        Assert.Equal((true, 1f), (enemy.Node.InPlay, enemy.animator.speed));
    }

    [Fact]
    public void InADungeonEnemiesWaitUntilAHeroHitsThem()
    {
        (Waves.isDg, Troops.frontTroopCase) = (true, TroopManager.AttackLayout);
        Bystander(AllyTemplates.Heroes[7]);
        var (enemy, nest) = (Enemy(Grunt, z: 45), Enemy(Nest, x: 9));
        Game.Wait(2);
        // Exact equality is meant: the enemy must not have moved at all in two seconds.
        Assert.Equal(45, enemy.Node.Position.Z);

        // One point of damage is enough to set it marching. The nest takes 5000 against its 1000
        // health and must leave play in this mode too.
        enemy.GetDamage(1, 0, heroIdx: 7);
        nest.GetTrueDamage(5000, heroIdx: 7);
        Game.Until(() => enemy.Node.Position.Z < 25 && !nest.IsLive(), 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATowerHoldsItsFireWhileItsTargetIsOutOfRange(bool thorns)
    {
        var hero = Bystander(AllyTemplates.Heroes[7], z: 22);
        Enemy(
            EnemyRecipe.Make(
                GruntBlueprint with
                {
                    Gait = EnemyGait.Tower,
                    Shot = thorns ? Shots.GroundThorn : null,
                    Stats = Dummy with { Range = 10 },
                }
            )
        );
        Game.Until(() => hero.IsWounded, 3);

        // The hero is now 20 away, beyond the range of 10, while the spearman stands only 6 away.
        // The tower must keep its old target and hold fire, not switch to the nearer one.
        hero.Node.Position = new Vector3(0, 0, 10);
        var other = Bystander(AllyTemplates.Spearman, z: 24);
        Game.Wait(4);
        Assert.False(other.IsWounded);
        Assert.Empty(Scenes.Root.GetAllInChildren<ProjectileBase>());
    }

    [Fact]
    public void ATowersBoltAimsAtTheHeightTheTowerIsBuiltWithWhoeverItsTarget()
    {
        var hero = Bystander(AllyTemplates.Heroes[7], z: 24);
        Enemy(EnemyRecipe.Make(GruntBlueprint with { Gait = EnemyGait.Tower, Stats = Dummy with { Range = 10 } }));
        Game.Until(() => Scenes.Root.GetAllInChildren<ProjectileBase>().Count > 0, 3);

        var bolt = Scenes.Root.GetAllInChildren<ProjectileBase>()[0].Node;
        // The aim point is 1.8 above the hero's feet. The check that the hero's own centre height
        // differs keeps the test from passing by coincidence.
        var aim = hero.Node.Position + 1.8f * Vector3.UnitY;
        Assert.NotEqual(1.8f, hero.stat.CentreHeight);
        // A dot product above 0.9999 allows the bolt to be off by about 0.8 of a degree.
        Assert.True(Vector3.Dot(bolt.Forward, Vector3.Normalize(aim - bolt.Position)) > 0.9999f);
    }

    /// <summary>
    /// A marker that makes its bearer unseen through IUnseen alone.
    /// </summary>
    private sealed class Cloak : Component, IUnseen;
}
