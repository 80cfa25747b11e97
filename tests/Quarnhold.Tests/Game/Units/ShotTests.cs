/*
 * Fires towers and single projectiles at posted enemies and checks who is hit, for how much, and
 * what becomes of the shot. The usual path is to post targets, let a tower shoot or launch a shot
 * from its template, advance game time and read health back. Enemies and shots are pooled, so
 * several tests turn on what a reused object still carries. An unhurt grunt has 1000 health, the
 * base from which its expected figures are counted. The last test leaves shots aside and checks
 * the camera shake.
 */
using System.Collections;
using System.Reflection;

namespace Quarnhold.Tests;

public class ShotTests : Arena
{
    [Theory]
    [InlineData(0, UnitIds.ArrowTower)]
    [InlineData(1, UnitIds.FireTower)]
    [InlineData(2, UnitIds.IceTower)]
    [InlineData(5, UnitIds.AirTower)]
    [InlineData(9, UnitIds.TeleportTower)]
    public void EveryTowerHitsAtTheHighestPlaySpeed(int kind, int id)
    {
        GameManager.ApplyTimeScale(2.5f);
        // Tower 5 is given a flyer because it ignores ground enemies and would never deal damage
        // to the boss.
        Post(kind == 5 ? Flyer : Boss);
        Ally(AllyTemplates.Towers[kind], z: 0);
        Game.Until(() => Dealt[id] > 0, 2);
    }

    /// <summary>A faster straight shot steps past its target in one frame at 2.5 times the speed.</summary>
    [Fact]
    public void EveryStraightShotIsSlowEnoughToHitAtTheHighestPlaySpeed()
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // The set is both the result and the visited mark: a template is queued only the first
        // time it is seen, so the walk ends even where templates refer to each other.
        var seen = new HashSet<Template>();
        var nodes = new Queue<Node>([Game.World.Root]);
        // The walk starts at the live world and goes on through each template's own node tree, so
        // a shot that only another template refers to is found too. Base types are visited one by
        // one because reflection on a derived type doesn't return the private fields of its bases.
        while (nodes.TryDequeue(out var root))
            foreach (var node in root.SelfAndDescendants())
            foreach (var component in node.Components.ToArray())
                for (var type = component.GetType(); type is not null; type = type.BaseType)
                    foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
                    foreach (var template in TemplatesIn(field.GetValue(component)))
                        if (seen.Add(template))
                            nodes.Enqueue(template.Original);

        // The pattern drops templates without a projectile component, where the result is null, as
        // well as projectiles whose start speed is zero.
        var straight = seen.Select(shot => shot.Original.Get<ProjectileBase>())
            .Where(shot => shot is { startSpeed: > 0 })
            .ToList();
        // Guards the next assertion, which would also pass if the walk had found nothing.
        Assert.True(straight.Count > 20, $"only {straight.Count} straight shots were found");
        Assert.Empty(straight.Where(shot => shot!.startSpeed >= 110).Select(shot => shot!.Node.Name));

        // Dictionaries are matched before other sequences because enumerating one yields pairs,
        // among which no template would be found. Strings are kept out as sequences of characters,
        // and null falls through to the empty case.
        static IEnumerable<Template> TemplatesIn(object? value) =>
            value switch
            {
                Template template => [template],
                IDictionary map => map.Values.OfType<Template>(),
                IEnumerable items and not string => items.OfType<Template>(),
                _ => [],
            };
    }

    [Fact]
    public void ABossesFirstTowerPicksTheBossOutOfACrowd()
    {
        // The mode is set before the tower exists. Twelve grunts then stand at x from -12 to 10,
        // so the boss at z 40 has to be chosen from among them.
        Troops.towerDatas[0].mode = 1;
        for (int i = 0; i < 12; i++)
            Post(Grunt, x: 2 * i - 12);
        var boss = Post(Boss, z: 40);
        var tower = Ally(AllyTemplates.Towers[0], z: 0).Require<TowerBase>();
        Game.Wait(0.2f);
        Assert.Same(boss, tower.target);
    }

    [Fact]
    public void TheAirDefenceHoldsThreeFlyersAndIgnoresTheGround()
    {
        // The order matters to the assertion: index 0 is the ground enemy, and the flyers follow
        // at x 0, 3, 6, 9 and 12. The expected pattern means that those at 0, 3 and 6 are hurt and
        // the last two are untouched after four seconds.
        EnemyHpController[] enemies =
        [
            Post(Grunt),
            .. Enumerable.Range(0, 5).Select(i => Post(Flyer, x: 3 * i, level: 100)),
        ];
        Ally(AllyTemplates.Towers[5], z: 0);
        Game.Wait(4);
        Assert.Equal([false, true, true, true, false, false], enemies.Select(enemy => enemy.currentHp < enemy.totalHp));
    }

    [Fact]
    public void TheTeleportTowersChanceIsThatOfItsLevelAndSparesBosses()
    {
        var tower = Ally(AllyTemplates.Towers[9], z: 0, level: 8000);
        // With a billion health the grunt can't plausibly die of the ball's damage, so its death
        // below has to come from the teleport. The boss must lose some health and live.
        var sturdy = GruntBlueprint with { Stats = Dummy with { Hp = 1e9f } };
        var (grunt, boss) = (
            Post(EnemyRecipe.Make(sturdy)),
            Post(EnemyRecipe.Make(sturdy with { IsBoss = true }), x: 8)
        );
        // Disabling the tower's targeting component leaves the two explicit calls to Fire as the
        // shots under test.
        tower.Require<TowerBase>().Enabled = false;
        tower.Require<AttackTower>().Fire(grunt);
        tower.Require<AttackTower>().Fire(boss);
        Game.Wait(1.5f);

        Assert.False(grunt.IsAlive);
        Assert.InRange(boss.currentHp, 1ul, boss.totalHp - 1);
    }

    [Fact]
    public void ASplashFallsOffWithDistance()
    {
        // Distances of 0, 2.5, 4 and 6 from the impact cost 120, 100, 80 and 0 health. The enemy
        // at x -4 shows that the side doesn't matter.
        EnemyHpController[] enemies = [Post(Grunt), Post(Grunt, x: 2.5f), Post(Grunt, x: -4), Post(Grunt, x: 6)];
        Land(Launch(SkillEffects.BombArrow, enemies[0]));
        Assert.Equal([880ul, 900, 920, 1000], enemies.Select(enemy => enemy.currentHp));
    }

    [Fact]
    public void APooledSlowBallUsesWhatWasLastWrittenOnItsTemplate()
    {
        var (target, far) = (Post(Grunt), Post(Grunt, x: 8));
        Land(Launch(Shots.SlowBall, target));
        Assert.Equal((80, 0), (target.stat.minusMoveSpeedPercent, far.stat.minusMoveSpeedPercent));

        // The template is changed after one ball has flown, so a reused ball that kept its old
        // values would fail. Range 9 now takes in the enemy at x 8, which is slowed by 30 percent
        // but keeps its 1000 health.
        var written = Shots.SlowBall.Original.Require<SlowBall>();
        (written.range, written.slowPercent) = (9, 30);
        Land(Launch(Shots.SlowBall, target));
        Assert.Equal((30, 1000ul), (far.stat.minusMoveSpeedPercent, far.currentHp));
    }

    [Fact]
    public void ARemovedEnemyLeavesTheWaveWithoutABounty()
    {
        // A percentage above 100 keeps the outcome from hanging on a roll. Mithril is read before
        // the launch so that a bounty would show as a difference.
        Shots.RemoveBall.Original.Require<RemoveBall>().percent = 101;
        float mithril = Rules.GetMithril();
        Land(Launch(Shots.RemoveBall, Post(Grunt)));
        Assert.Equal((0, mithril), (Waves.spawnedMobList.Count, Rules.GetMithril()));
    }

    [Fact]
    public void NoShotStrikesWhoeverThePoolHasMadeOfItsTargetAndAllReturn()
    {
        var target = Post(Grunt);
        Template[] kinds =
        [
            Shots.Arrow,
            Shots.HeroArrow,
            Shots.MysticArrow,
            Shots.BallistaBolt,
            Shots.SlowArrow,
            Shots.TowerIce,
            Shots.Spark,
            Shots.WarpBall,
            Shots.RemoveBall,
            Shots.SlowBall,
        ];
        // ToArray launches all ten shots here; a lazy query would launch them only after the
        // target had died.
        var shots = kinds.Select(kind => Launch(kind, target)).ToArray();
        target.Suicide();
        // Posts a new enemy and also proves the premise: the pool must hand out the very object
        // that the shots still refer to, now alive at z 60.
        Assert.Same(target, Post(Grunt, z: 60));
        Game.Wait(2);

        Assert.Equal(target.totalHp, target.currentHp);
        Assert.DoesNotContain(shots, shot => shot.IsLive());
    }

    /// <summary>The archers' arrow lands as its flight ends, which takes 0.033 s for every unit of the way.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(22)]
    public void AnArchersArrowLandsTheMomentItsFlightEnds(float z)
    {
        Game.FrameSeconds = 0.02f;
        var target = Post(Grunt, z: z);
        var shot = Launch(Shots.Arrow, target);
        // The flight is measured from (0, 2, 10) to the target's centre; a way of 20 units would
        // take 0.66 s.
        float seconds =
            0.033f * Vector3.Distance(new(0, 2, 10), target.Node.Position + Vector3.UnitY * target.stat.CentreHeight);
        float launched = Time.Now;
        Game.Until(() => !shot.IsLive(), 2);
        // The landing can only be noticed on a frame, so it may come up to one frame of 0.02 s
        // late; the lower slack covers rounding.
        Assert.InRange(Time.Now - launched, seconds - 0.001f, seconds + 0.02f);
        Assert.True(target.currentHp < target.totalHp);
    }

    [Fact]
    public void ASlowArrowOrAnEnemyArrowWhoseTargetIsGoneFliesOnToItsAimAndHitsNobody()
    {
        var (target, archer) = (Post(Grunt), Post(Grunt, x: 8, z: 40));
        var ally = Bystander(AllyTemplates.Shieldman);
        // The aims are noted while the targets still stand, since both are gone before the shots
        // arrive.
        var aim = target.Node.Position + Vector3.UnitY * target.stat.CentreHeight;
        var (slow, plain) = (Launch(Shots.SlowArrow, target), Launch(Shots.HeroArrow, target));
        var enemyArrow = Pool.Spawn(Shots.EnemyArrow).Require<ProjectileBase>();
        enemyArrow.InitProjectile(archer.Node.Position + Vector3.UnitY, ally.Node, 100, 0, 1, archer.Node);
        var allyAim = ally.Node.Position + Vector3.UnitY;
        Game.Wait(0.05f);
        target.Suicide();
        Pool.Return(ally.Node);
        Game.Wait(0.05f);
        // The hero arrow vanishes with its target, while the slow arrow and the enemy arrow stay
        // in flight.
        Assert.Equal([true, false, true], new[] { slow, plain, enemyArrow }.Select(shot => shot.IsLive()));

        Game.Until(() => !slow.IsLive() && !enemyArrow.IsLive(), 3);
        // A squared distance of 8 allows a miss of about 2.8 units.
        Assert.InRange(Vector3.DistanceSquared(slow.Node.Position, aim), 0, 8);
        Assert.InRange(Vector3.DistanceSquared(enemyArrow.Node.Position, allyAim), 0, 8);
        Assert.Equal((target.totalHp, ally.totalHp), (target.currentHp, ally.currentHp));
    }

    [Fact]
    public void ShotsThatNeedAMoverOnlyHurtABuilding()
    {
        var nest = Post(Nest);
        // The four shots strike the same nest in turn, so 600 is what their damage leaves
        // together. A kind that did nothing to a target without a mover would leave more.
        foreach (var kind in new[] { Shots.SlowArrow, Shots.TowerIce, Shots.SlowBall, Shots.Arrow })
            Land(Launch(kind, nest));
        Assert.Equal(600ul, nest.currentHp);
    }

    [Fact]
    public void TheEndOfABattleStopsEveryShotButAnArcherArrow()
    {
        var target = Post(Grunt);
        // The fraction of the damage is dropped: 12.9 takes 12 from 1000 and leaves 988. The hero
        // arrow, already launched when the state changes, must add nothing.
        Launch(Shots.Arrow, target, damage: 12.9f);
        Launch(Shots.HeroArrow, target);
        Waves.state = WaveManager.State.Clear;
        Game.Wait(1);
        Assert.Equal(988ul, target.currentHp);
    }

    [Fact]
    public void TheLaserBurnsWhatItTouchesOnce()
    {
        var (grunt, boss, aside) = (Post(Grunt), Post(Boss, z: 40), Post(Grunt, x: 8));
        var laser = Pool.Spawn(Shots.Laser, new Vector3(0, 1, 10)).Require<LazerBase>();
        (laser.groundDamage, laser.bossDamage) = (100, 300);
        // The damages are written before the laser starts. The beam outlasts a single frame, yet
        // 100 and 300 may each be taken only once.
        laser.InitLazer();
        Game.Until(() => !laser.IsLive(), 3);
        Assert.Equal((900ul, 700ul, 1000ul), (grunt.currentHp, boss.currentHp, aside.currentHp));
    }

    [Fact]
    public void AShakeLeavesTheCameraWhereItWasAndObeysTheOption()
    {
        Game.Wait(3);
        var camera = Camera.Main!.Node;
        var steady = camera.Position;
        CamShake.Instance.ShakeGameOverShot(10, 0.5f);
        Game.Wait(0.3f);
        Assert.NotEqual(steady, camera.Position);
        // Stopping must put the camera back at once, as no frame passes before the check.
        CamShake.Instance.StopGameOverShake();
        Assert.Equal(steady, camera.Position);

        CamShake.Instance.ShakeShot(0.3f, 0.1f);
        // A second shake during the first must be ignored. If it took over, it could throw the
        // camera further than 0.1 and would still be running after the 0.4 s wait below.
        CamShake.Instance.ShakeShot(1, 5);
        // At time scale zero the shake must still move the camera, which is why more than one
        // position is expected over five frames.
        Time.Scale = 0;
        HashSet<Vector3> seen = [];
        for (int frame = 0; frame < 5; frame++)
        {
            Game.Frames(1);
            seen.Add(camera.Position);
        }
        Assert.True(seen.Count > 1);
        Assert.All(seen, place => Assert.InRange(Vector3.Distance(place, steady), 0, 0.1f));
        Time.Scale = 1;
        Game.Wait(0.4f);
        Assert.Equal((steady, false), (camera.Position, CamShake.Instance.isCamShake));

        // Both kinds of shake overlap here, and whichever ends last must return the camera to the
        // steady place and not to a shaken one.
        CamShake.Instance.ShakeGameOverShot(0.5f, 0.5f);
        CamShake.Instance.ShakeShot(0.3f, 0.1f);
        Game.Wait(0.8f);
        Assert.Equal(steady, camera.Position);

        Rules.isShakeOption = 0;
        CamShake.Instance.ShakeShot(1, 1);
        Assert.False(CamShake.Instance.isCamShake);
    }
}
