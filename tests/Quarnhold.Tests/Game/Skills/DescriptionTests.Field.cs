/*
 * Covers strikes on an area or the whole field, summoned units, heals, revivals and passives that
 * act during a fight. Active skills go through Cast and are judged in its callback, while passives
 * such as Explodes, StandsLast or Gazes are set off by a death, an attack or the passing of time.
 * Damage is mostly compared with Spell, a plain percentage of the hero's finalDamage that is the
 * same for every kind of monster. Timed effects are read again after their end, to see that units,
 * wards and slows are gone.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

// Fields, strikes, summons, heals and the passives that act in the fight.
public sealed partial class DescriptionTests
{
    /// <summary>
    /// Unlike Share, this leaves out MageMasterValue and the damage by kind: 150 percent of 200 is
    /// 300.
    /// </summary>
    private static float Spell(Promise said, float percent) => Stat(said.HeroIdx).finalDamage * percent / 100;

    /// <summary>
    /// Children that are out of play may still sit in the container, so only those in play are
    /// counted.
    /// </summary>
    private static int SummonedNow => WaveManager.Instance.SummonedContainer.Children.Count(unit => unit.InPlay);

    /// <summary>
    /// Takes one damage for all kinds, where the other overload asks a function for each. The slack
    /// is 1 percent, but at least 1.5, so it starts to grow above a damage of 150.
    /// </summary>
    private static void AssertLost(EnemyHpController[] posts, float damage, Targets targets)
    {
        foreach (var (post, kind) in posts.Zip(PostKinds))
            Assert.Equal(targets.HasFlag(kind) ? damage : 0, Lost(post), Math.Max(1.5f, damage * 0.01f));
    }

    /// <summary>Each kind that the skill reaches has lost what the description says, once the skill has landed.</summary>
    private static Trial Lands(Targets targets, float after = 0.05f, Func<Promise, float>? damage = null) =>
        (game, said) =>
        {
            var posts = Posts(Hero(said.HeroIdx).Position = Spot);
            Cast(
                game,
                said,
                () =>
                {
                    // The frames after the wait give the hit time to register on the posts.
                    game.Wait(after).Frames(3);
                    // Without a damage function the described Percent counts.
                    AssertLost(posts, damage?.Invoke(said) ?? Spell(said, said.Percent), targets);
                    // Blasts and meteors must have left play by then, so that none lingers after
                    // its strike.
                    game.Wait(3);
                    Assert.DoesNotContain(
                        Scenes.Root.GetAllInChildren<BirdExplosionBase>(),
                        blast => blast.Node.InPlay
                    );
                    Assert.DoesNotContain(Scenes.Root.GetAllInChildren<MeteorBase>(), meteor => meteor.Node.InPlay);
                }
            );
        };

    /// <summary>The ground post is slowed by a shot as well, whose share the blizzard leaves alone.</summary>
    private static void Chills(Driver game, Promise said)
    {
        var posts = Posts(Spot);
        const float Shot = 20;
        // This slow has to outlast the whole trial, because the last check expects it back
        // unchanged.
        posts[0].enemyMoveController!.Slow(Shot, 60);
        float[] before = [Shot, 0, 0];
        Cast(
            game,
            said,
            () =>
            {
                game.Frames(3);
                AssertLost(posts, Spell(said, said.Percent), Targets.Monsters);
                float slow = said.Figure("slows down #%");
                // Slows add up: a described 30 gives 50 on the first post and 30 on the others.
                Assert.Equal(
                    before.Select(share => share + slow),
                    posts.Select(post => post.stat.minusMoveSpeedPercent)
                );
                // A Duration of 5 means six strikes, at the start and after each second. The wait
                // reaches beyond the last by more than a second, so a seventh would show.
                game.Wait(Skill(said.Row).Numbers.Duration + 1.5f);
                AssertLost(
                    posts,
                    Spell(said, said.Percent) * ((int)Skill(said.Row).Numbers.Duration + 1),
                    Targets.Monsters
                );
                Assert.Equal(before, posts.Select(post => post.stat.minusMoveSpeedPercent));
            }
        );
    }

    private static void Burns(Driver game, Promise said)
    {
        var posts = Posts(Spot);
        Cast(
            game,
            said,
            () =>
            {
                game.Frames(3);
                AssertLost(posts, Spell(said, said.Percent), Targets.GroundAndBoss);
                // Here the first strike is one of the promised number: 4 seconds mean four strikes
                // in all, not five. The extra second would reveal another.
                game.Wait(said.Seconds + 1);
                AssertLost(posts, Spell(said, said.Percent) * said.Seconds, Targets.GroundAndBoss);
                Assert.Empty(WaveManager.Instance.SkillEffectContainer.Children);
            }
        );
    }

    /// <summary>Posts that the wave counts among its enemies, as a strike on the whole field finds them.</summary>
    private static EnemyHpController[] Enlisted(Vector3 at)
    {
        var posts = Posts(at);
        // A strike on the whole field looks for its targets in the wave's lists, which are kept by
        // tag. Posts that are only placed would be missed.
        foreach (var post in posts)
            WaveManager.Instance.ListOf(post.Node.Tag).Add(post);
        return posts;
    }

    private static void StrikesTheField(Driver game, Promise said)
    {
        var posts = Enlisted(Spot);
        Cast(
            game,
            said,
            () =>
            {
                game.Frames(3);
                // The first and third posts lose a share of their full health: 30 percent of
                // 10,000 is 3000, give or take 3. The share is taken from the first, so both need
                // the same totalHp.
                float share = said.Percent / 100 * posts[0].totalHp;
                Assert.Equal(share, Lost(posts[0]), share * 0.001f);
                Assert.Equal(share, Lost(posts[2]), share * 0.001f);
                // The second post is spared the share of health and takes ordinary damage by
                // SecondPercent.
                Assert.Equal(Spell(said, said.SecondPercent), Lost(posts[1]), 1.5f);
            }
        );
    }

    private static void CriesOut(Driver game, Promise said)
    {
        var posts = Enlisted(Spot);
        Cast(
            game,
            said,
            () =>
            {
                game.Frames(3);
                AssertLost(posts, Spell(said, said.Percent), Targets.Monsters);
                // The stun holds every post, where Stuns expects it on the first alone.
                Assert.All(posts, post => Assert.Equal(MoveBase.HeroState.stun, post.enemyMoveController!.heroState));
            }
        );
    }

    private static void Walls(Driver game, Promise said)
    {
        Cast(
            game,
            said,
            () =>
            {
                // Single also fails the trial if a second wall stands.
                var wall = Scenes.Root.GetAllInChildren<SummonedWallBase>().Single();
                Assert.True(wall.IsStanding);
                // The pair holds the clip and whether it plays. The music has to last as long as
                // the wall and stop with it.
                Assert.Equal((Clips.Electric, true), SoundManager.Instance.Music);
                game.Wait(said.Seconds + 0.2f);
                Assert.False(wall.IsStanding);
                Assert.False(SoundManager.Instance.Music.IsPlaying);
            }
        );
    }

    private static Trial Brings(Func<Promise, float> count, Func<Promise, float>? seconds = null) =>
        (game, said) =>
            Cast(
                game,
                said,
                () =>
                {
                    Assert.Equal(count(said), SummonedNow);
                    // Without a function for the seconds, the time comes from the skill's own
                    // numbers, for descriptions that do not state it.
                    game.Wait((seconds?.Invoke(said) ?? Skill(said.Row).Numbers.Duration) + 0.4f);
                    Assert.Equal(0, SummonedNow);
                }
            );

    private static void Mirrors(Driver game, Promise said)
    {
        var posts = Posts(Hero(said.HeroIdx).Position = Spot);
        Cast(
            game,
            said,
            () =>
            {
                // The clones are counted and the damage is read before any wait, so both must be
                // there as soon as the callback runs.
                Assert.Equal(2, SummonedNow);
                AssertLost(posts, Spell(said, said.Percent), Targets.GroundAndBoss);
                // Both clones strike the pose with the hero for a second, rooted, and are let go after it.
                var clones = WaveManager
                    .Instance.SummonedContainer.Children.Where(unit => unit.InPlay)
                    .Select(unit => unit.Require<TankerMoveController>())
                    .ToList();
                // The clones were gathered into a list beforehand, so both checks look at the same
                // units even if the container changes.
                game.Wait(0.9f);
                Assert.All(clones, clone => Assert.True(clone.isSkillCasting && !clone.agent.Enabled));
                game.Wait(0.2f);
                Assert.All(clones, clone => Assert.True(!clone.isSkillCasting && clone.agent.Enabled));
                // Takes off the 1.1 seconds already waited: for 10 seconds it waits 9.3 more and
                // looks 10.4 after the cast.
                game.Wait(said.Seconds + 0.4f - 1.1f);
                Assert.Equal(0, SummonedNow);
            }
        );
    }

    private static Trial Mends(bool wards, Func<Promise, HPController, float> healed) =>
        (game, said) =>
        {
            var front = Hero(FrontHero).Require<HPController>();
            // Nearly empty, so that the heal is not cut short by full health.
            front.currentHp = 1;
            Cast(
                game,
                said,
                () =>
                {
                    // Healing stops at totalHp: a heal of 5000 on a unit of 3000 has to end at
                    // 3000.
                    float expected = MathF.Min(1 + healed(said, front), front.totalHp);
                    Assert.Equal(expected, front.currentHp, Math.Max(2, front.totalHp * 0.002f));
                    // Checked both ways, so a skill that promises no ward must not give one.
                    Assert.Equal(wards, front.isInvincibility);
                    if (!wards)
                        return;
                    game.Wait(said.Seconds + 0.1f);
                    Assert.False(front.isInvincibility);
                }
            );
        };

    private static Trial Raises(bool wards) =>
        (game, said) =>
        {
            var front = Hero(FrontHero).Require<HPController>();
            front.ForceDeath();
            // Gives the body time to leave play, so that the cast has a fallen hero to bring back.
            game.Wait(2);
            Assert.False(front.Node.InPlay);
            Cast(
                game,
                said,
                () =>
                {
                    Assert.True(front.Node.InPlay && !front.isDead);
                    // The hero returns with a share of its full health, 2000 of 4000 for a Percent
                    // of 50.
                    Assert.Equal(said.Percent / 100 * front.totalHp, front.currentHp, 1f);
                    Assert.Equal(wards, front.isInvincibility);
                }
            );
        };

    /// <summary>A buff of the hero's own, which ends after its time.</summary>
    private static Trial Buffs(Func<StatController, float> measure, Func<Promise, StatController, float> raised) =>
        (game, said) =>
        {
            var hero = Stat(said.HeroIdx);
            // Read before the cast, as the raise is measured against it and the stat must return
            // to it.
            float plain = measure(hero);
            Cast(
                game,
                said,
                () =>
                {
                    // The raise is added to the plain reading, so the function must give an amount
                    // in the stat's own unit and not a percentage.
                    Assert.Equal(plain + raised(said, hero), measure(hero), 0.1f);
                    game.Wait(Skill(said.Row).Numbers.Duration + 0.1f);
                    Assert.Equal(plain, measure(hero), 0.01f);
                }
            );
        };

    private static void Explodes(Driver game, Promise said)
    {
        var hero = Hero(said.HeroIdx);
        // The hero moves to Spot as the posts are set around it, since the blast starts from where
        // it falls.
        var posts = Posts(hero.Position = Spot);
        // Death itself sets the skill off, so there is no cast, price or cooldown to check.
        hero.Require<HPController>().ForceDeath();
        game.Wait(1);
        AssertLost(posts, Spell(said, said.Percent), Targets.GroundAndBoss);
    }

    private static void StandsLast(Driver game, Promise said)
    {
        var hp = Hero(said.HeroIdx).Require<HPController>();
        hp.ForceDeath();
        game.Frames(2);
        // Instead of dying the hero holds a tenth of its health, and is invincible while it
        // stands.
        Assert.Equal(hp.totalHp / 10, hp.currentHp);
        Assert.True(hp.isInvincibility && !hp.isDead);
        // The time is looked up by the skill's row and the hero's star.
        float seconds = SkillNumbers.Of(said.Row, Troops.heroDatas[said.HeroIdx].star).Duration;
        game.Wait(seconds - 0.2f);
        Assert.True(hp.Node.InPlay && hp.isInvincibility);
        // Passes the end by about 1.8 seconds, which leaves time for the hero to fall and leave
        // play.
        game.Wait(2);
        Assert.False(hp.Node.InPlay);
        // Over gives the rise in percent, so a leftover bonus of 30 would read 30. The bonus has
        // to be gone after the stand.
        Assert.Equal(0, Over(Stat(said.HeroIdx).bonusAttackDamagePercent + 100, 100));
    }

    private static void WardsNowAndThen(Driver game, Promise said)
    {
        var hp = Hero(said.HeroIdx).Require<HPController>();
        // The ward comes by itself, so its start is awaited for up to 11 seconds and its length is
        // timed from there.
        game.WaitFor(() => hp.isInvincibility, 11);
        game.Wait(said.Seconds - 0.1f);
        Assert.True(hp.isInvincibility);
        game.Wait(0.2f);
        Assert.False(hp.isInvincibility);
    }

    private static Trial SplashesAround(Func<Promise, float> radius) =>
        (game, said) =>
        {
            var (inside, outside) = PostsAtTheRim(radius(said));
            // The shot goes at a post in the centre, and the posts at the rim show how far the
            // splash carries.
            Attack(game, said.HeroIdx, Posts(Spot)[0]);
            game.Wait(0.2f);
            Assert.True(Lost(inside) > 0);
            Assert.Equal(0, Lost(outside));
        };

    private static void LeechesMana(Driver game, Promise said)
    {
        // Emptied first, so that what is there after the attack is the restored amount. The 2
        // points of slack allow for regeneration.
        Castle.UseMp(Castle.currentMp);
        Attack(game, said.HeroIdx, Posts(Spot)[0]);
        Assert.InRange(Castle.currentMp, said.Figure("Restores #"), said.Figure("Restores #") + 2);
    }

    private static void LeechesLife(Driver game, Promise said)
    {
        var hp = Hero(said.HeroIdx).Require<HPController>();
        // At full health a leech could not show. Any gain passes, as no amount is compared.
        hp.currentHp = 1;
        var post = Posts(Spot)[0];
        Attack(game, said.HeroIdx, post);
        Assert.True(hp.currentHp > 1);
    }

    private static void Gazes(Driver game, Promise said)
    {
        var posts = Posts(Hero(said.HeroIdx).Position = Spot);
        game.Wait(1.05f);
        float share = Lost(posts[0]) / posts[0].totalHp * 100;
        // The number of strikes within the second is left open, but each must take the whole
        // Percent: at 5, a loss of 5 or 10 passes and 7 does not.
        Assert.Equal(0, share % said.Percent, 0.01f);
        Assert.True(share >= said.Percent);
        Assert.Equal(share, Lost(posts[2]) / posts[2].totalHp * 100, 0.01f);
        // The second post must be hurt too, but its loss is not held to the share.
        Assert.True(Lost(posts[1]) > 0);
    }

    private static void FiresEveryNth(Driver game, Promise said)
    {
        int every = (int)said.Figure("once every # attacks");
        var posts = Posts(Spot);
        int Lasers() => Scenes.Root.GetAllInChildren<LazerBase>().Count(laser => laser.Node.InPlay);
        var gun = Hero(said.HeroIdx).Require<KamaroAttack>();
        int shots = 0;
        gun.Shooting += _ => shots++;
        for (int shot = 1; shot <= every; shot++)
        {
            // Checked before each shot, so with every fifth attack the first four must leave no
            // laser, and the one after the loop belongs to the fifth.
            Assert.Equal(0, Lasers());
            gun._Fire(posts[0]);
            // Waits for the Shooting event before the next order, so that no attack is skipped in
            // the count, then two frames for a laser to appear.
            game.Until(() => shots == shot, 3).Frames(2);
        }
        Assert.Equal(1, Lasers());
    }
}
