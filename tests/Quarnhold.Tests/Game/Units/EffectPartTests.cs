/*
 * Tests small components by putting each on a bare node, or on a tower for the range circle, and
 * stepping the game clock. Most checks come in pairs, one just before a delay runs out and one
 * just after, which pins the delay without relying on an exact frame. Several tests hide and show
 * a node to imitate its return from the pool, since timers and sounds must start afresh then.
 */
namespace Quarnhold.Tests;

/// <summary>The small parts that effects, animator states and tapped units carry.</summary>
public class EffectPartTests : Arena
{
    [Fact]
    public void TheRangeCircleStartsAtTwentyDegreesAndClosesAtTheRootOfTheRange()
    {
        // The tower stands at the origin, so the length of a point is its distance from the tower.
        var tower = Ally(AllyTemplates.Towers[0], z: 0);
        tower.AddChild("Tap").Add<Selectable>();
        var line = new WorldLine(Colour.White);
        var circle = new ShowAttackRange();
        tower.With(line, circle);
        Game.Frames(2);

        circle.ShowAttackRangeFunc();
        // The range is kept squared: a finalAttackRange of 100 gives a circle of radius 10.
        float radius = MathF.Sqrt(tower.Require<StatController>().finalAttackRange);
        // The last point repeats the first to close the ring, so 51 points make 50 sides of 7.2
        // degrees each.
        Assert.Equal(51, line.Points.Count);
        Assert.All(line.Points, point => Assert.Equal(radius, point.Length(), tolerance: 1e-4f));
        var first = radius * new Vector3(MathF.Sin(20 * Maths.DegToRad), 0, MathF.Cos(20 * Maths.DegToRad));
        Assert.Equal(0, Vector3.Distance(first, line.Points[0]), tolerance: 1e-4f);
        Assert.Equal(0, Vector3.Distance(first, line.Points[^1]), tolerance: 1e-4f);

        circle.DisableLineRenderer();
        Assert.Empty(line.Points);
    }

    [Fact]
    public void ALifeTimeCountsFromTheLatestTimeItsObjectWasSwitchedOn()
    {
        var effect = Scenes.Root.AddChild("Effect").With(new LifeTime());
        Game.Wait(1);
        effect.Hide();
        effect.Show();
        // By now 2.5 seconds have passed since the effect was made but only 1.5 since it was
        // shown. It must still be there, and be gone at 2.1.
        Game.Wait(1.5f);
        Assert.True(effect.Active);
        Game.Wait(0.6f);
        Assert.False(effect.Active);
    }

    [Fact]
    public void APropActsOutItsDeathAtOnceAndOnItsReturnFromThePoolOnlyThreeTenthsOfASecondLater()
    {
        var (animator, later) = (
            new Animator { Machine = UnitMachine.Fighter },
            new Animator { Machine = UnitMachine.Fighter }
        );
        var prop = Scenes.Root.AddChild("Prop").With(animator, new DiePos { isDirectAction = true });
        Scenes.Root.AddChild("Ruin").With(later, new DiePos { dieDelay = 1 });
        Game.Frames(2);
        Assert.True(animator.GetFlag(Anim.Die));

        prop.Hide();
        // The flag is cleared by hand while the prop is hidden, so that seeing it set later proves
        // a second death and not a leftover of the first.
        animator.SetFlag(Anim.Die, false);
        prop.Show();
        Game.Wait(0.25f);
        Assert.False(animator.GetFlag(Anim.Die));
        Game.Wait(0.1f);
        Assert.True(animator.GetFlag(Anim.Die));

        // The ruin waits for this state before its delay of 1 starts. It has already stood for
        // over 0.35 seconds, so a count from its creation would run out before the check at 0.9.
        Waves.state = WaveManager.State.Conquer;
        Game.Wait(0.9f);
        Assert.False(later.GetFlag(Anim.Die));
        Game.Wait(0.2f);
        Assert.True(later.GetFlag(Anim.Die));
    }

    [Fact]
    public void AStateCuesEachClipAfterItsDelayAndItsEffectAtOnce()
    {
        var heard = Heard.Listen(Game);
        var spark = new Template("Spark", node => node.Add<Spark>());
        var figure = Scenes
            .Root.AddChild("Figure")
            .With(
                new Animator { Machine = UnitMachine.Animal },
                new PlaySound(UnitMachine.Run, (Clips.UI1, 0), (Clips.Explosion1, 0.5f)) { Effect = spark }
            );
        Game.Frames(2);

        figure.Require<Animator>().SetFlag(UnitMachine.Run, true);
        Game.Frames(2);
        Assert.Equal((1, 0, 1), (heard.Count(Clips.UI1), heard.Count(Clips.Explosion1), Sparks()));
        // Together with the two frames before, this passes the 0.5 delay of the second clip. The
        // first clip and the spark must still count one, which shows that staying in the state
        // does not cue them again.
        Game.Wait(0.6f);
        Assert.Equal((1, 1, 1), (heard.Count(Clips.UI1), heard.Count(Clips.Explosion1), Sparks()));

        static int Sparks() => Scenes.Root.GetAllInChildren<Spark>().Count;
    }

    [Theory]
    [InlineData("as built", 2f)]
    [InlineData("set by its spawner", 5f)]
    [InlineData("switched off", 0f)]
    public void ASkillEffectGoesBackToThePoolAfterItsLifeTime(string how, float seconds)
    {
        var template = new Template("SkillFx", node => node.Add<SkillEffectBase>());
        var effect = Pool.Spawn(template, Vector3.Zero);
        // The life time is written after the spawn, so the effect has to read it later than its
        // own activation.
        if (how == "set by its spawner")
            effect.Require<SkillEffectBase>().lifeTime = seconds;
        else if (how == "switched off")
            effect.Require<SkillEffectBase>().Enabled = false;

        if (seconds > 0)
        {
            Game.Wait(seconds - 0.1f);
            Assert.True(effect.Active);
            Game.Wait(0.2f);
        }
        // Switching the component off sends the effect back with no wait at all, which is why that
        // case skips the timing above.
        Assert.False(effect.Active);
        // Getting the same node from the next spawn proves that it went to the pool and was not
        // merely hidden.
        Assert.Same(effect, Pool.Spawn(template, Vector3.Zero));
    }

    /// <summary>A pooled effect keeps its sound for each of its uses, not only the first.</summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.5f, 0)]
    public void AnEffectSoundsOnceEachTimeItIsUsedUnlessItIsDelayed(float timeDelay, int times)
    {
        var heard = Heard.Listen(Game);
        var effect = Scenes
            .Root.AddChild("Effect")
            .With(new ParticleSoundEffect { SoundEffect = Clips.Explosion1, timeDelay = timeDelay });
        // Each use lasts five frames. Without a delay that gives one sound per use, two in all,
        // while with a delay of 0.5 none is heard in either.
        Game.Frames(5);
        effect.Hide();
        effect.Show();
        Game.Frames(5);
        Assert.Equal(times, heard.Count(Clips.Explosion1));
    }

    /// <summary>
    /// A marker with no behaviour, there only to be counted.
    /// </summary>
    private sealed class Spark : Component;
}
