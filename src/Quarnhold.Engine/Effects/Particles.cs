namespace Quarnhold.Engine;

/// <summary>
/// Plays emitters from the moment it is enabled. Nothing is simulated: a particle's place follows from its number and
/// the time, and is worked out only when a frame is drawn.
/// </summary>
public sealed class Particles(params Emitter[] emitters) : Visual
{
    private float startedAt;
    private float stoppedAfter = Emitter.Forever;
    private int seed;
    private Wake? wake;

    /// <summary>Whether it still emits or has a particle left.</summary>
    public bool IsAlive
    {
        get
        {
            foreach (var emitter in emitters)
                if (IsRunning && Age < emitter.EndsAt(stoppedAfter))
                    return true;
            return false;
        }
    }

    private float Age => Time.Now - startedAt;

    /// <summary>Starts again from the beginning.</summary>
    public void Play() =>
        (startedAt, stoppedAfter, seed) = (Time.Now, Emitter.Forever, Rng.Looks.Range(0, int.MaxValue));

    /// <summary>Emits no more; the particles in the air live out their lives.</summary>
    public void Stop() => stoppedAfter = MathF.Min(stoppedAfter, Age);

    public override void Draw(DrawList list)
    {
        var place = Node.DrawMatrix;
        for (int i = 0; i < emitters.Length; i++)
        {
            var emitter = emitters[i];
            float clock = Age - emitter.Delay;
            if (clock < 0 || stoppedAfter < emitter.Delay)
                continue;

            int stream = seed + i * 7919;
            for (int number = 1; number <= emitter.Burst && clock < emitter.Life.Max; number++)
                Draw(list, emitter, stream - number * 31, clock, place);
            if (emitter.Rate <= 0)
                continue;

            float emitted = MathF.Min(clock, MathF.Min(emitter.Duration, stoppedAfter - emitter.Delay));
            int oldest = (int)MathF.Ceiling(MathF.Max(clock - emitter.Life.Max, 0) * emitter.Rate);
            for (int number = oldest; number <= emitted * emitter.Rate; number++)
                Draw(list, emitter, stream + number * 31, clock - number / emitter.Rate, place);
        }
    }

    protected override void OnCreate()
    {
        if (emitters.Any(emitter => emitter.LeftBehind))
            wake = Wake.Of(Node);
    }

    protected override void OnEnable() => Play();

    private void Draw(DrawList list, Emitter emitter, int particleSeed, float age, Matrix4x4 place)
    {
        if (emitter.LeftBehind && wake is not null)
            place.Translation = wake.PositionAgo(age);
        new Particle(emitter, particleSeed, age).Draw(list, place);
    }
}
