/*
 * Checks active skills against the figures of their descriptions, which arrive as a Promise. A
 * trial sets out posts, then hands Cast a callback. Cast clicks the skill, checks price and button
 * text, runs the callback and waits for the cooldown. Bursts adds an optional follow-up such as
 * Stuns, Heals or Wards, which relies on the state that Bursts has just set up. Posts are matched
 * with PostKinds by position, so the order of both must agree.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

public sealed partial class DescriptionTests
{
    /// <summary>Casts with the mouse, and checks the price before the effect and the cooldown after it.</summary>
    private static void Cast(Driver game, Promise said, Action checkEffect)
    {
        // The callback must finish within the cooldown: time that it spends counts towards the
        // elapsed time compared at the end, and a longer one would fail that check.
        var skill = Skill(said.Row);
        Castle.ResetHpMp();
        float before = Purse();

        game.Click($"Skill{said.Row}");
        if (skill is AimedSkill)
            game.ClickAt(Spot);
        // Taken after the aiming click, so that the cooldown is measured from the release and not
        // from the press of the button.
        float castAt = Time.Now;

        // The mana that a frame regenerates is all the slack there is.
        Assert.InRange(before - Purse(), said.Cost - 2, said.Cost);
        Assert.Equal($"{said.Cost}", skill.skillBtn!.Cost.Text);
        // A hero may hold a passive that shortens every cooldown, its own included.
        float cooldown = said.Cooldown * (100 - SkillController.Instance.AllCoolDownValue) / 100;
        // The text must read one less than the rounded-up cooldown: 20 seconds shortened by 10
        // percent are 18, and the button shows 17.
        Assert.Equal($"{MathF.Ceiling(cooldown) - 1}", skill.skillBtn.RemainTime.Text);
        checkEffect();

        // Comes after the callback because Wards needs this same unit to lose health there once
        // its ward has run out.
        skill.hpController.SetInv(true);
        game.Until(() => skill.skillBtn.Interactable, cooldown + 5);
        Assert.Equal(cooldown, Time.Now - castAt, 0.1f);

        float Purse() => said.IsPaidInMithril ? GameManager.Instance.GetMithril() : Castle.currentMp;
    }

    /// <summary>
    /// Expects one figure for every kind in targets and 0 for the rest. With 200 finalDamage, a
    /// Percent of 150 and 100 onTop, that is 500.
    /// </summary>
    private static void AssertHit(EnemyHpController[] posts, Promise said, Targets targets, float onTop = 0)
    {
        float damage = Stat(said.HeroIdx).finalDamage * (said.Percent + onTop) / 100;
        foreach (var (post, kind) in posts.Zip(PostKinds))
            Assert.Equal(targets.HasFlag(kind) ? damage : 0, Lost(post), 1.5f);
    }

    /// <param name="onTop">A share of the hero's damage that the sentence leaves out: it tells only what comes on top.</param>
    private static Trial Bursts(
        Targets targets,
        Action<Driver, Promise, EnemyHpController[]>? then = null,
        float onTop = 0
    ) =>
        (game, said) =>
        {
            var posts = Posts(Hero(said.HeroIdx).Position = Spot);
            var (inside, outside) = PostsAtTheRim(said.Radius);
            // Leaves room for healing to show, as Heals counts up from this 1.
            Skill(said.Row).hpController.currentHp = 1;
            Cast(
                game,
                said,
                () =>
                {
                    AssertHit(posts, said, targets, onTop);
                    Assert.Equal((Lost(posts[0]), 0), (Lost(inside), Lost(outside)));
                    then?.Invoke(game, said, posts);
                }
            );
        };

    /// <summary>
    /// Looks just before and just after the promised end: for 3 seconds, at 2.8 and at 3.1. Only
    /// the first post may be stunned.
    /// </summary>
    private static void Stuns(Driver game, Promise said, EnemyHpController[] posts)
    {
        game.Wait(said.Seconds - 0.2f);
        Assert.Equal([true, false, false], posts.Select(IsStunned));
        game.Wait(0.3f);
        Assert.DoesNotContain(posts, IsStunned);

        static bool IsStunned(EnemyHpController post) => post.enemyMoveController!.heroState == MoveBase.HeroState.stun;
    }

    private static void Heals(Driver game, Promise said, EnemyHpController[] posts)
    {
        var healer = Skill(said.Row);
        Assert.Equal(1 + healer.stat.finalDamage * said.Percent / 100, healer.hpController.currentHp, 0.6f);
    }

    private static void Wards(Driver game, Promise said, EnemyHpController[] posts)
    {
        var giant = Skill(said.Row).hpController;
        // Bite reads what is missing from full health, so the 1 that Bursts left has to be filled
        // up first.
        giant.currentHp = giant.totalHp;
        game.Wait(said.Seconds - 0.2f);
        Assert.Equal(0, Bite(giant.stat, Targets.Ground));
        game.Wait(0.3f);
        Assert.NotEqual(0, Bite(giant.stat, Targets.Ground));
    }

    private static void Strikes(Driver game, Promise said)
    {
        var posts = Posts(Spot);
        Cast(
            game,
            said,
            () =>
            {
                game.Frames(3);
                AssertHit(posts, said, Targets.Monsters);
            }
        );
    }

    /// <summary>Puts fresh posts under each bolt as it falls.</summary>
    private static void Storms(Driver game, Promise said) =>
        Cast(
            game,
            said,
            () =>
            {
                HashSet<(Node, int)> bolts = [];
                for (float end = Time.Now + 6; Time.Now < end; game.Frames())
                    foreach (var bolt in Scenes.Root.GetAllInChildren<ThunderBase>().Select(bolt => bolt.Node))
                    {
                        // Keyed by node and Life, so a node that returns with another Life counts
                        // as a new bolt, while one seen in an earlier frame is skipped.
                        if (!bolts.Add((bolt, bolt.Life)))
                            continue;
                        // Measured before the bolt is moved below. The limit holds for each axis
                        // by itself, so the allowed area is a square.
                        var scatter = Vector3.Abs(bolt.Position - Spot);
                        Assert.InRange(MathF.Max(scatter.X, scatter.Z), 0, said.Radius + 0.1f);
                        // Bolt and posts move to ground of their own, x 70 for the first and 80
                        // for the second, so that no bolt strikes another's posts.
                        var posts = Posts(bolt.Position = new Vector3(60 + 10 * bolts.Count, 0, 60));
                        game.Frames(2);
                        AssertHit(posts, said, Targets.Monsters);
                    }
                Assert.Equal(Skill(said.Row).Numbers.Value3, bolts.Count);
            }
        );

    /// <summary>
    /// Shoots before, during and after the buff. The bonus is a share of the hero's damage without bonuses.
    /// </summary>
    private static Trial Splashes(Func<Promise, float> bonus, Func<Promise, float> radius) =>
        (game, said) =>
        {
            // The plain figure is kept from before the cast, while hero is read again during and
            // after the buff.
            var (hero, plain) = (Stat(said.HeroIdx), Stat(said.HeroIdx).finalDamage);
            Assert.False(Splashed());
            Cast(
                game,
                said,
                () =>
                {
                    float endsAt = Time.Now + said.Seconds;
                    Assert.True(Splashed());
                    // The attack inside Splashed takes game time too, so the wait is worked out
                    // from endsAt.
                    game.Wait(endsAt - Time.Now - 0.2f);
                    Assert.Equal(plain + hero.defaultDamage * bonus(said) / 100, hero.finalDamage, 0.1f);
                    game.Wait(0.3f);
                    Assert.Equal(plain, hero.finalDamage);
                    Assert.False(Splashed());
                }
            );

            bool Splashed()
            {
                var (inside, outside) = PostsAtTheRim(radius(said));
                Attack(game, said.HeroIdx, Posts(Spot)[0]);
                Assert.Equal(0, Lost(outside));
                return Lost(inside) > 0;
            }
        };
}
