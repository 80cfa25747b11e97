/*
 * Checks routines, delayed calls and tweens by letting a known time pass and counting ticks. Most
 * tests run Ticking, which counts once as it starts and again after each wait, so a count tells
 * how many waits have ended.
 */
namespace Quarnhold.Tests;

public class TimerTests : EngineTest
{
    private int ticks;

    [Fact]
    public void DeactivationEndsRoutinesWithTheirNestedOnesButNotDelayedCalls()
    {
        var owner = Place(default).Add<Body>();
        bool called = false;
        var routine = owner.Run(Nesting());
        Scheduler.Run(Ticking(Wait.Seconds(1))).TiedTo(owner.Node);
        owner.After(1, () => called = true);
        owner.After(1, () => Assert.Fail("cancelled")).Stop();
        // Both routines run up to their first wait as soon as they are launched, before any frame.
        Assert.Equal(2, ticks);

        // Showing the node again does not revive them: the count stays at 2, while the delayed
        // call still comes.
        owner.Node.Hide();
        owner.Node.Show();
        Pass(3);
        Assert.Equal((2, false, true), (ticks, routine.IsRunning, called));

        IEnumerator<Wait> Nesting()
        {
            yield return Wait.For(Ticking(Wait.Seconds(1)));
        }
    }

    [Fact]
    public void ATagIsOnlyALabelWhileAHandleHoldsOneRoutine()
    {
        Routine? handle = null;
        for (int i = 0; i < 2; i++)
        {
            Scheduler.Run(Ticking(Wait.Seconds(1)), "tag");
            Scheduler.RunSingle(ref handle, Ticking(Wait.Seconds(1)));
        }
        // Two tagged routines run side by side, but the second RunSingle ended the one its handle
        // held: 2 + 1.
        Assert.Equal(3, Scheduler.Running.Count());

        Scheduler.Stop("tag");
        Assert.Same(handle, Assert.Single(Scheduler.Running));
    }

    [Fact]
    public void StoppingFromInsideFinishesTheStretch()
    {
        Scheduler.Run(Quitting(), "tag");
        Pass(1);
        Assert.Equal(1, ticks);

        IEnumerator<Wait> Quitting()
        {
            // The code up to the next yield still runs, so the first tick counts and the second
            // does not.
            Scheduler.Stop("tag");
            ticks++;
            yield return Wait.Frame;
            ticks++;
        }
    }

    [Fact]
    public void APauseKeepsWhatIsLeftOfTheWait()
    {
        var routine = Scheduler.Run(Ticking(Wait.Seconds(1)));
        Pass(0.6f);
        routine.Pause();
        Pass(5);
        routine.Resume();
        // 0.6 + 0.3 leaves the wait just short of its second, and the next 0.2 completes it; the 5
        // paused seconds do not count.
        Pass(0.3f);
        Assert.Equal(1, ticks);
        Pass(0.2f);
        Assert.Equal(2, ticks);
    }

    [Theory]
    [InlineData(Segment.GameTime, 0.49f, 0)]
    [InlineData(Segment.GameTime, 0, 50)]
    [InlineData(Segment.RealTime, 0.49f, 2)]
    [InlineData(Segment.SlowTick, 0, 6)]
    public void AtTimeScaleZeroOnlyGameSecondsStandStill(Segment segment, float seconds, int expected)
    {
        Time.Scale = 0;
        Scheduler.Run(Ticking(seconds > 0 ? Wait.Seconds(seconds) : Wait.Frame), segment: segment);
        Pass(1);
        // Less the tick at launch. A wait of one frame still ends 50 times in the second, though
        // game time stands still.
        Assert.Equal(expected, ticks - 1);
    }

    [Fact]
    public void AFailingRoutineIsLoggedWithItsPathAndTheOthersGoOn()
    {
        Place(default).Add<Body>().Run(Failing());
        Scheduler.Run(Ticking(Wait.Frame));
        Pass(0.1f);

        // One tick at launch and one for each of five frames.
        Assert.Equal((1, 6), (Errors.RemoveAll(error => error.StartsWith("Thing: ")), ticks));

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void ATweenEndsOnItsTargetWithACallUnlessItsNodeIsDeactivated()
    {
        var (flying, hidden, target) = (Place(default), Place(default), new Vector3(0, 0, 8));
        Tween.Path(flying, new(0, 4, 0), new(0, 4, 8), target, 1, done: () => ticks++);
        Tween.Move(hidden, target, 1, done: () => ticks++);
        Pass(0.5f);
        // Halfway along the cubic curve each inner point weighs 3/8, so y = 4 * 3/8 * 2 = 3.
        Assert.Equal(3, flying.Position.Y, 0.01f);

        hidden.Hide();
        Pass(0.6f);

        Assert.Equal((target, 1), (flying.Position, ticks));
        // The hidden node stays halfway to 8, and its closing call is left out, so the single tick
        // is the other's.
        Assert.Equal(4, hidden.Position.Z, 0.01f);
    }

    private IEnumerator<Wait> Ticking(Wait between)
    {
        while (true)
        {
            ticks++;
            yield return between;
        }
    }
}
