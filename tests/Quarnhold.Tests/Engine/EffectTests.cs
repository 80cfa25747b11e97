/*
 * Runs particle bursts, particle streams and trails through time and checks what they put into a
 * DrawList at chosen moments. Drawn collects the whole world, so the counts hold only while
 * nothing else there draws. The burst and the trail are spawned from the Pool twice, to show that
 * a reused node starts afresh.
 */
namespace Quarnhold.Tests;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void ABurstLivesUntilItsLastParticleIsGoneAndPlaysAgainWhenReused()
    {
        var burst = new Emitter(ParticleLook.Ember, Colour.White)
        {
            Burst = 5,
            Delay = 0.5f,
            Life = (0.8f, 1),
        };
        var effect = new Template("Burst", node => node.Add(new Particles(burst)));
        for (int use = 0; use < 2; use++)
        {
            var particles = Pool.Spawn(effect).Require<Particles>();
            // Alive during the delay, though nothing is drawn yet.
            Assert.Equal((true, 0), (particles.IsAlive, Drawn().Meshes.Length));
            // Half a second after the burst, less than the shortest life of 0.8, so all 5 remain;
            // at 1.6 seconds even the longest life of 1 is over.
            Pass(1);
            Assert.Equal((true, 5), (particles.IsAlive, Drawn().Meshes.Length));
            Pass(0.6f);
            Assert.Equal((false, 0), (particles.IsAlive, Drawn().Meshes.Length));
            Pool.Return(particles.Node);
        }
    }

    [Fact]
    public void AStreamRunsUntilStoppedAndThenDiesAway()
    {
        var stream = World
            .Root.AddChild("Stream")
            .Add(new Particles(new Emitter(ParticleLook.Puff, Colour.White) { Rate = 10, Life = 1 }));
        Pass(30);
        stream.Stop();
        // Ten a second living one second each keep about 10 in view; half a second after the stop,
        // about half are left.
        Assert.InRange(Drawn().Meshes.Length, 9, 11);
        Pass(0.5f);
        Assert.InRange(Drawn().Meshes.Length, 4, 6);
        Assert.True(stream.IsAlive);
        Pass(0.6f);
        Assert.False(stream.IsAlive);
    }

    [Fact]
    public void AReusedShotLeavesNoStreakFromItsLastFlight()
    {
        var template = new Template("Shot", node => node.Add(new Trail(Colour.White, seconds: 0.3f)));
        var shot = Pool.Spawn(template);
        Pass(0.2f);
        shot.Position = new(0, 0, 10);
        Pass(0.1f);
        // The trail still reaches back to where the shot began, near 0.
        Assert.Contains(Drawn().Glows.ToArray(), corner => corner.Position.Z < 1);

        Pool.Return(shot);
        Pool.Spawn(template, new Vector3(0, 0, 50));
        Pass(0.1f);
        // Any corner left from the first flight would lie between 0 and 10, far short of 49.
        Assert.DoesNotContain(Drawn().Glows.ToArray(), corner => corner.Position.Z < 49);
    }

    private DrawList Drawn()
    {
        var list = new DrawList();
        list.Collect(World.Root);
        return list;
    }
}
