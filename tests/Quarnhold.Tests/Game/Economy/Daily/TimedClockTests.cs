/*
 * Checks that TimedClock logs its time source once and adds the exact length of each frame.
 */
namespace Quarnhold.Tests;

public class TimedClockTests : EngineTest
{
    [Fact]
    public void TheClockSaysWhereItsTimeComesFromAndMovesByEachFrameAsItIs()
    {
        List<string> said = [];
        World.Service<Log>().Written += (_, line) => said.Add(line);
        var clock = new TimedClock();
        clock.TickTime();
        clock.InitializeDate();
        DateTime start = clock.now;

        for (int frame = 0; frame < 3; frame++)
        {
            World.Advance(0.0166f);
            clock.TickTime();
        }

        Assert.Equal(["UseNetworkTime: False"], said);
        // Three frames of 16.6 ms make 49.8; steps rounded to whole milliseconds would give 51.
        Assert.Equal(49.8, (clock.now - start).TotalMilliseconds, 0.01);
    }
}
