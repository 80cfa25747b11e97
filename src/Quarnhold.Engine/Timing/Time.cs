namespace Quarnhold.Engine;

/// <summary>The running world's time, in seconds.</summary>
public static class Time
{
    public const float MaxScale = 2.5f;

    /// <summary>The game time that this frame covers; inside a physics step, the step.</summary>
    public static float Delta => State.InPhysicsStep ? State.PhysicsStep : State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)State.Now;

    public static float UnscaledNow => (float)State.UnscaledNow;
    public static long FrameCount => State.FrameCount;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Clamp(value, 0, MaxScale);
    }

    /// <summary>The game time between physics steps. A value of 0 or less keeps the present step.</summary>
    public static float PhysicsStep
    {
        get => State.PhysicsStep;
        set => State.PhysicsStep = value > 0 ? value : State.PhysicsStep;
    }

    /// <summary>The frames a second that the host should keep to.</summary>
    public static int FrameCap
    {
        get => State.FrameCap;
        set => State.FrameCap = value;
    }

    private static TimeState State => World.Current.Time;
}

/// <summary>One world's values behind <see cref="Time"/>.</summary>
internal sealed class TimeState
{
    public float Scale { get; set; } = 1;
    public float PhysicsStep { get; set; } = 0.02f;
    public int FrameCap { get; set; } = 60;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame has run past the last physics step, as a share of a step.</summary>
    public float StepFraction { get; set; }

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledNow += UnscaledDelta = realSeconds;
        Now += Delta = realSeconds * Scale;
    }

    public void BeginPhysicsStep()
    {
        StepCount++;
        InPhysicsStep = true;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;
}
