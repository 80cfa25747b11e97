/*
 * Checks skills that act on an area around the aimed point, and the state they leave on posts or
 * allies. Trials place their posts at Spot before calling Cast, and the callback then steps
 * through the skill's timeline, asserting shortly before and after each expected moment. Expected
 * losses come mostly from Share, which depends on the kind of monster, and go through AssertLost,
 * which pairs posts with PostKinds by position. Many trials wait past the end and compare again,
 * to show that nothing more is dealt.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

// Skills that strike, burn, freeze or heal an area, and what they leave behind.
public sealed partial class DescriptionTests
{
    /// <summary>A share of the hero's damage against one kind of monster, as a skill deals it.</summary>
    private static float Share(Promise said, float percent, Targets kind = Targets.Ground)
    {
        // MageMasterValue multiplies the result instead of adding to the percent: 150 percent of
        // 200 groundDamage is 300, and a value of 20 makes it 360. Kinds other than Boss and Fly
        // use groundDamage.
        var hero = Stat(said.HeroIdx);
        return percent
            / 100
            * (100 + SkillController.Instance.MageMasterValue)
            / 100
            * kind switch
            {
                Targets.Boss => hero.bossDamage,
                Targets.Fly => hero.flyDamage,
                _ => hero.groundDamage,
            };
    }

    /// <summary>
    /// Takes a function because the loss may differ by kind. It is not called for kinds outside
    /// targets, which must have lost nothing.
    /// </summary>
    private static void AssertLost(EnemyHpController[] posts, Targets targets, Func<Targets, float> each)
    {
        foreach (var (post, kind) in posts.Zip(PostKinds))
        {
            float expected = targets.HasFlag(kind) ? each(kind) : 0;
            // The slack grows with the amount, as repeated strikes add up their rounding: 1.5 at
            // zero, 4.5 at 3000.
            Assert.Equal(expected, Lost(post), 1.5f + expected / 1000);
        }
    }

    /// <summary>An aimed skill that strikes once, a little after the release, those on the aimed point alone.</summary>
    private static Trial StrikesOnce(Targets targets, float after) =>
        (game, said) =>
        {
            var posts = Posts(Spot);
            var (inside, outside) = PostsAtTheRim(said.Radius);
            Cast(
                game,
                said,
                () =>
                {
                    game.Wait(after);
                    AssertLost(posts, targets, kind => Share(said, said.Percent, kind));
                    // Whoever stands just inside the rim loses exactly what the first post does,
                    // so the damage does not fade with distance, and the post just outside loses
                    // nothing.
                    Assert.Equal((Lost(posts[0]), 0), (Lost(inside), Lost(outside)));
                }
            );
        };

    /// <summary>A fire on the ground that strikes a number of times, a second apart, and then goes out.</summary>
    private static Trial Burns(Func<Promise, int> strikes, Targets targets = Targets.GroundAndBoss) =>
        (game, said) =>
        {
            var posts = Posts(Spot);
            var outside = PostsAtTheRim(said.Radius).Outside;
            int count = strikes(said);
            Cast(
                game,
                said,
                () =>
                {
                    // The first strike comes at once, so the last of five falls after 4 seconds
                    // and the sum is read at 4.2.
                    game.Wait(count - 1 + 0.2f);
                    AssertLost(posts, targets, kind => count * Share(said, said.Percent, kind));
                    // Long enough for one more strike to fall if the fire still burned. The totals
                    // must stand still, and the effect must have left its container.
                    game.Wait(1.5f);
                    AssertLost(posts, targets, kind => count * Share(said, said.Percent, kind));
                    Assert.Equal(0, Lost(outside));
                    Assert.Empty(WaveManager.Instance.SkillEffectContainer.Children);
                }
            );
        };

    private static void Freezes(Driver game, Promise said)
    {
        var posts = Posts(Spot);
        Cast(
            game,
            said,
            () =>
            {
                // The freeze takes hold of the first post alone and is in force as soon as the
                // callback runs. The later looks fall 0.2 seconds before its end and 0.1 after.
                Assert.Equal([true, false, false], posts.Select(IsFrozen));
                game.Wait(said.Seconds - 0.2f);
                Assert.True(IsFrozen(posts[0]));
                game.Wait(0.3f);
                Assert.DoesNotContain(posts, IsFrozen);
                // The freeze is promised without damage, so a loss on any post fails the trial.
                AssertLost(posts, Targets.None, _ => 0);
            }
        );
    }

    private static bool IsFrozen(EnemyHpController post) =>
        post.enemyMoveController!.heroState == MoveBase.HeroState.freeze;

    private static bool IsStunned(EnemyHpController post) =>
        post.enemyMoveController!.heroState == MoveBase.HeroState.stun;

    private static void HellFires(Driver game, Promise said)
    {
        var posts = Posts(Spot);
        Cast(
            game,
            said,
            () =>
            {
                // The blow has to fall between 0.9 and 1.1 seconds after the cast.
                game.Wait(0.9f);
                AssertLost(posts, Targets.None, _ => 0);
                game.Wait(0.2f);
                // The second part is a share of the target's full health, of which the second post
                // takes a tenth. With 10,000 totalHp and a SecondPercent of 5, the first loses 500
                // beyond the blow and the second 50.
                float blow = Share(said, said.Percent),
                    share = posts[0].totalHp * said.SecondPercent / 100;
                Assert.Equal(blow + share, Lost(posts[0]), 2f);
                Assert.Equal(blow + share / 10, Lost(posts[1]), 2f);
                Assert.Equal(0, Lost(posts[2]));
                Assert.Equal([true, false, false], posts.Select(IsStunned));
            }
        );
    }

    /// <summary>Strikes a number of times, and slows whoever stands in it by its own share until it ends.</summary>
    private static void Blizzards(Driver game, Promise said)
    {
        var posts = Posts(Spot);
        // One strike at the start and one after each full second: 5 seconds give 6 strikes.
        int strikes = (int)said.Seconds + 1;
        Cast(
            game,
            said,
            () =>
            {
                // The slow is read early, while the storm stands. The next wait then ends 0.2
                // seconds after the last strike.
                game.Wait(0.2f);
                Assert.All(posts, post => Assert.Equal(said.SecondPercent, post.stat.minusMoveSpeedPercent));
                game.Wait(strikes - 1);
                AssertLost(posts, Targets.Monsters, kind => strikes * Share(said, said.Percent, kind));
                game.Wait(1.5f);
                // The slow has to be taken back in full, from the flyers as well.
                Assert.All(posts, post => Assert.Equal(0, post.stat.minusMoveSpeedPercent));
                AssertLost(posts, Targets.Monsters, kind => strikes * Share(said, said.Percent, kind));
            }
        );
    }

    /// <summary>The star falls, breaks the armour of what it touches, and burns the ground where it lands.</summary>
    private static void Armageddons(Driver game, Promise said)
    {
        var posts = Posts(Spot);
        float burn = said.Figure("Deals #%");
        int ticks = Maths.RoundToInt(said.Seconds);
        Cast(
            game,
            said,
            () =>
            {
                // The moment of impact is not fixed, so the trial waits until each post has lost
                // something, at most 4 seconds. The burning is timed from there.
                game.Until(() => posts.All(post => Lost(post) > 0), 4);
                Assert.Equal([0, 0, 0], posts.Select(post => post.armor));
                // Half a second more than the ticks need, so that the last one has surely been
                // counted.
                game.Wait(ticks + 0.5f);
                // The flyers are struck by the star alone.
                AssertLost(
                    posts,
                    Targets.Monsters,
                    kind =>
                        Share(said, said.Percent, kind) + (kind == Targets.Fly ? 0 : ticks * Share(said, burn, kind))
                );
            }
        );
    }

    /// <summary>Nothing for five seconds, then a beam that hits everything under it.</summary>
    private static void Beams(Driver game, Promise said)
    {
        var posts = Posts(Spot);
        Cast(
            game,
            said,
            () =>
            {
                // Brackets the moment of the strike: nothing after 4.8 seconds, the whole damage
                // after 5.3.
                game.Wait(4.8f);
                AssertLost(posts, Targets.None, _ => 0);
                game.Wait(0.5f);
                AssertLost(posts, Targets.Monsters, kind => Share(said, said.Percent, kind));
            }
        );
    }

    private static void HealsAllies(Driver game, Promise said)
    {
        var healer = Stat(said.HeroIdx);
        // Both allies are brought to the aimed point, because the heal reaches an area and they
        // would otherwise stand wherever the battle put them.
        var (front, archer) = (Hero(FrontHero).Require<HPController>(), Troops.CastleTroopContainer.Children[0]);
        (Hero(FrontHero).Position, archer.Position) = (Spot, Spot);
        front.currentHp = 1;
        Cast(
            game,
            said,
            () =>
            {
                // The heal is 100 points above the described percent, and healEfficiency adds to
                // the same sum. With 200 finalDamage, a Percent of 50 and an efficiency of 10 it
                // is 160 percent, or 320, so front ends at 321.
                float healed = (int)(healer.finalDamage * (said.Percent + 100 + healer.healEfficiency) / 100);
                Assert.Equal(1 + healed, front.currentHp, 1f);
            }
        );
    }
}
