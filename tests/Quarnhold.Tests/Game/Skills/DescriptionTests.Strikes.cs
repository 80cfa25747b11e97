using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

// Skills that act round their hero, or send something off from it.
public sealed partial class DescriptionTests
{
    /// <summary>What flies from the hero along its facing reaches posts well ahead, once.</summary>
    private static Trial Flies(float ahead) =>
        (game, said) =>
        {
            var hero = Hero(said.HeroIdx);
            (hero.Position, hero.Rotation) = (Spot, Quaternion.Identity);
            var posts = Posts(Spot + Vector3.UnitZ * ahead);
            Cast(
                game,
                said,
                () =>
                {
                    game.Wait(1.8f);
                    AssertLost(posts, Targets.Monsters, kind => Share(said, said.Percent, kind));
                }
            );
        };

    /// <summary>Strikes all round its hero on a beat while it lasts.</summary>
    private static Trial Lingers(Func<Promise, float> term, Targets targets) =>
        (game, said) =>
        {
            var posts = Posts(Hero(said.HeroIdx).Position = Spot);
            var outside = PostsAtTheRim(said.Radius + 1).Outside;
            float beat = term(said),
                seconds = Skill(said.Row).Numbers.Duration;
            Cast(
                game,
                said,
                () =>
                {
                    game.Wait(seconds + 1.2f);
                    float strikes = Lost(posts[0]) / Share(said, said.Percent, Targets.Ground);
                    Assert.InRange(strikes, MathF.Floor(seconds / beat) - 1.01f, MathF.Floor(seconds / beat) + 1.01f);
                    Assert.Equal(strikes, MathF.Round(strikes), 0.05f);
                    AssertLost(posts, targets, kind => strikes * Share(said, said.Percent, kind));
                    Assert.Equal(0, Lost(outside));
                }
            );
        };

    /// <summary>Each meteor strikes the ground and the bosses where it lands; fresh posts wait under each.</summary>
    private static void MeteorStorms(Driver game, Promise said) =>
        Cast(
            game,
            said,
            () =>
            {
                var skill = Skill(said.Row);
                var seen = new List<(EnemyHpController[] Posts, Node Meteor, int Life)>();
                for (float end = Time.Now + said.Seconds + 2; Time.Now < end; game.Frames())
                    foreach (var meteor in Scenes.Root.GetAllInChildren<MeteorBase>().Select(meteor => meteor.Node))
                        if (!seen.Exists(entry => entry.Meteor == meteor && entry.Life == meteor.Life))
                            seen.Add((Posts(meteor.Position - new Vector3(0, 49, -30)), meteor, meteor.Life));
                Assert.Equal(2 * MathF.Ceiling(skill.Numbers.Duration / skill.Numbers.Value3), seen.Count);
                // Meteors fall close together, so a post may be struck by a neighbour's too.
                foreach (var (posts, _, _) in seen)
                {
                    float strikes = Lost(posts[0]) / Share(said, said.Percent, Targets.Ground);
                    Assert.True(strikes >= 0.99f);
                    Assert.Equal(MathF.Round(strikes), strikes, 0.02f);
                    Assert.Equal((Lost(posts[0]), 0), (Lost(posts[1]), Lost(posts[2])));
                }
            }
        );

    /// <summary>Everything on the ground and in the air is frozen and struck; the bosses are struck and slowed.</summary>
    private static void FreezesAll(Driver game, Promise said)
    {
        var waves = WaveManager.Instance;
        var posts = Posts(Spot);
        waves.spawnedMobList.Add(posts[0]);
        waves.spawnedFlyMobList.Add(posts[2]);
        waves.spawnedBossMobList.Add(posts[1]);
        Cast(
            game,
            said,
            () =>
            {
                game.Frames(3);
                AssertLost(posts, Targets.Monsters, kind => Share(said, said.Percent, kind));
                Assert.Equal([true, false, true], posts.Select(IsFrozen));
                Assert.Equal(30, posts[1].stat.minusMoveSpeedPercent);
                game.Wait(said.Seconds + 0.2f);
                Assert.DoesNotContain(posts, IsFrozen);
                Assert.Equal(0, posts[1].stat.minusMoveSpeedPercent);
            }
        );
    }

    /// <summary>So many of the first ordinary monsters vanish, and each pays its bounty and the skill's mithril.</summary>
    private static void Removes(Driver game, Promise said)
    {
        var waves = WaveManager.Instance;
        var posts = Posts(Spot);
        waves.spawnedMobList.Insert(0, posts[0]);
        waves.spawnedFlyMobList.Insert(0, posts[2]);
        waves.spawnedBossMobList.Insert(0, posts[1]);
        int Living() => waves.spawnedMobList.Concat(waves.spawnedFlyMobList).Count(enemy => enemy.IsAlive);
        int before = Living();
        float purse = GameManager.Instance.GetMithril();
        Cast(
            game,
            said,
            () =>
            {
                int removed = before - Living();
                Assert.InRange(removed, said.Figure("min #"), said.Figure("max #"));
                Assert.Equal(0UL, posts[0].currentHp);
                Assert.True(posts[1].IsAlive);
                Assert.True(GameManager.Instance.GetMithril() - purse >= removed * said.Figure("to # mithril"));
            }
        );
    }

    private static void HealsItself(Driver game, Promise said)
    {
        var health = Hero(said.HeroIdx).Require<HPController>();
        health.currentHp = 1;
        Cast(game, said, () => Assert.Equal(1 + health.totalHp * said.Percent / 100, health.currentHp, 1f));
    }

    /// <summary>The armour of all but the bosses is broken for a while, and whole again after.</summary>
    private static void BreaksArmour(Driver game, Promise said)
    {
        var waves = WaveManager.Instance;
        var posts = Posts(Spot);
        waves.spawnedMobList.Add(posts[0]);
        waves.spawnedFlyMobList.Add(posts[2]);
        waves.spawnedBossMobList.Add(posts[1]);
        Cast(
            game,
            said,
            () =>
            {
                float endsAt = Time.Now + said.Seconds;
                Assert.Equal([said.Percent, 0, said.Percent], posts.Select(post => post.stat.deArmorPercent));
                Assert.Single(UIManager.Instance.SkillIconContainer.Children);
                game.Wait(endsAt - Time.Now - 0.2f);
                Assert.Equal(said.Percent, posts[0].stat.deArmorPercent);
                game.Wait(0.3f);
                Assert.All(posts, post => Assert.Equal(0, post.stat.deArmorPercent));
                Assert.Empty(UIManager.Instance.SkillIconContainer.Children);
            }
        );
    }

    /// <summary>A blow of the hero breaks its target's armour by the share, and a second blow no further.</summary>
    private static void BreaksArmourOnHits(Driver game, Promise said)
    {
        var post = Posts(Spot)[0];
        Attack(game, said.HeroIdx, post);
        Assert.Equal(said.Percent, post.stat.deArmorPercent);
        Attack(game, said.HeroIdx, post);
        Assert.Equal(said.Percent, post.stat.deArmorPercent);
    }

    /// <summary>The hero's shot slows all round where it lands.</summary>
    private static void SlowsOnHits(Driver game, Promise said)
    {
        var posts = Posts(Spot);
        var outside = PostsAtTheRim(said.Radius).Outside;
        Attack(game, said.HeroIdx, posts[0]);
        // A flyer is out of reach of a ball that bursts on the ground.
        Assert.All(posts[..2], post => Assert.Equal(said.Percent, post.stat.minusMoveSpeedPercent));
        Assert.Equal(0, outside.stat.minusMoveSpeedPercent);
    }

    /// <summary>Each blow strikes every monster on the ground within five of the hero, with a share of its damage.</summary>
    private static void Dances(Driver game, Promise said)
    {
        var posts = Posts(Hero(said.HeroIdx).Position = Spot);
        Attack(game, said.HeroIdx, posts[0]);
        AssertLost(posts, Targets.GroundAndBoss, kind => Share(said, said.Figure("with #"), kind));
    }

    private static void Warps(Driver game, Promise said)
    {
        var ball = Hero(said.HeroIdx).Require<Attack>().Bullet!.Original.Require<TeleportBallHero>();
        Assert.Equal(said.Percent, ball.probability);
    }
}
