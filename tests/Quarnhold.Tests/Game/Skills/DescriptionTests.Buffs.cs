/*
 * Checks buffs by reading each stat before the cast, during the buff and after its end. A bonus is
 * a tuple of the promised amount, a function that reads the stat, and a Rise that turns two
 * readings into the description's unit. The main Lends overload does this work through Cast, and
 * Grows, Taunts and SplashesForAWhile call it with their own bonuses before or around checks of
 * size, target or splash.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

// Buffs for a while: each measure is in the description's own unit, against what it was before the cast.
public sealed partial class DescriptionTests
{
    private delegate float Rise(float now, float before);

    /// <summary>
    /// A reading of 150 against 100 before gives 50 here, and Points gives 50 for the same pair by
    /// plain subtraction.
    /// </summary>
    private static readonly Rise Percentage = (now, before) => Over(now, before);
    private static readonly Rise Points = (now, before) => now - before;

    private static Trial Lends(Func<Promise, (float Amount, Func<float> Measure, Rise Rise)[]> bonuses) =>
        (game, said) =>
        {
            // Bonuses are built anew at each check and paired with these readings by position, so
            // the function must return them in the same order every time.
            var plain = bonuses(said).Select(bonus => bonus.Measure()).ToArray();
            int icons = UIManager.Instance.SkillIconContainer.ChildCount;
            float endsAt = float.MaxValue;
            Cast(
                game,
                said,
                () =>
                {
                    endsAt = Time.Now + said.Seconds;
                    game.Wait(0.1f);
                    AssertLent(1);
                }
            );
            // The cooldown may be the shorter.
            if (endsAt - Time.Now > 0.2f)
            {
                // Cast returns once the cooldown is over. With a cooldown of 20 seconds and a buff
                // of 30, this goes on to 29.8 and finds the bonus still whole.
                game.Wait(endsAt - Time.Now - 0.2f);
                AssertLent(1);
            }
            // If the buff ended during the cooldown the difference is negative, and the wait falls
            // back to 0.1.
            game.Wait(MathF.Max(endsAt - Time.Now + 0.1f, 0.1f));
            AssertLent(0);
            Assert.Equal(icons, UIManager.Instance.SkillIconContainer.ChildCount);

            // A share of 1 expects the full amounts and 0 expects the plain readings back.
            void AssertLent(float share) =>
                Assert.All(
                    bonuses(said).Zip(plain),
                    pair => AssertGives(share * pair.First.Amount, pair.First.Rise(pair.First.Measure(), pair.Second))
                );
        };

    /// <summary>Points of the unit's damage before any bonus, which passives of the deck may already raise.</summary>
    private static Rise OfPlainDamage(StatController unit) =>
        (now, before) => 100 * (now - before) / unit.defaultDamage;

    /// <summary>
    /// The unit is looked up at each reading and not when the trial is built, since no battle need
    /// exist yet at that point.
    /// </summary>
    private static Trial Lends(Func<StatController> unit, Func<StatController, float> measure, Rise rise) =>
        Lends(said => [(said.Percent, () => measure(unit()), rise)]);

    private static float MoveSpeed(StatController unit) => unit.finalMoveSpeed;

    private static float AttackSpeed(StatController unit) => unit.finalAttackSpeed;

    private static float ArmourOf(StatController unit) => unit.finalArmor;

    private static float Hits(StatController unit) => unit.finalDamage;

    private static StatController Own(Promise said) => Stat(said.HeroIdx);

    /// <summary>Half as tall again while the bonuses last, and its own size a second after.</summary>
    private static void Grows(Driver game, Promise said)
    {
        var hero = Hero(said.HeroIdx);
        var size = hero.LocalScale;
        Lends(said =>
            [
                (said.Percent, () => Hits(Own(said)), OfPlainDamage(Own(said))),
                (said.SecondPercent, () => ArmourOf(Own(said)), Percentage),
                (said.Figure("armor and #%"), () => AttackSpeed(Own(said)), Percentage),
            ]
        )(game, said);
        // Lends has already waited for the end of the buff, so this is the size after it.
        Assert.Equal(size, hero.LocalScale);

        // The second cast goes past Cast, as only the size matters now, and is given 1.1 seconds
        // to grow.
        Skill(said.Row).ResetSkill();
        game.Click($"Skill{said.Row}").Wait(1.1f);
        Assert.Equal(size * 1.5f, hero.LocalScale);
    }

    /// <summary>The monsters near the hero turn on it.</summary>
    private static void Taunts(Driver game, Promise said)
    {
        var hero = Hero(said.HeroIdx);
        // One unit within the radius: for a radius of 6 the posts gather 5 away from the hero.
        var near = Posts(hero.Position + Vector3.UnitX * (said.Radius - 1));
        // Switched on so that the posts can take a target at all.
        foreach (var post in near)
            post.enemyMoveController!.Enabled = true;
        Lends(said => [(said.Figure("increase #"), () => ArmourOf(Own(said)), Points)])(game, said);
        Assert.All(near, post => Assert.Equal(hero, post.enemyMoveController!.target));
    }

    /// <summary>Harder blows, which splash while it lasts.</summary>
    private static void SplashesForAWhile(Driver game, Promise said)
    {
        var attack = Hero(said.HeroIdx).Require<Attack>();
        Lends(said =>
            [
                (said.Percent, () => Hits(Own(said)), OfPlainDamage(Own(said))),
                (said.Radius, () => attack.splashRange, Points),
            ]
        )(game, said);
    }
}
