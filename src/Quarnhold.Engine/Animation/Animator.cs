namespace Quarnhold.Engine;

/// <summary>
/// Runs a <see cref="StateMachine"/>. It keeps only the state and its clock, which the rules read;
/// whatever draws the object derives a pose from those. A trigger is offered for one frame.
/// </summary>
public sealed class Animator : Component
{
    private const float LongAgo = 1000;

    private readonly Dictionary<string, float> floats = [];
    private uint flags;
    private int state;
    private float pace = 1;

    /// <summary>Raised with the name of each state that a transition enters.</summary>
    public event Action<string>? StateEntered;

    public StateMachine Machine { get; init; } = UnitMachine.Fighter;

    /// <summary>Playback speed; zero freezes the object in its pose.</summary>
    public float speed { get; set; } = 1;

    public string StateName => State.Name;

    /// <summary>Passes played of the current state; it goes on growing past 1.</summary>
    public float StateProgress { get; private set; }

    /// <summary>The state before this one and where it was left, for blending.</summary>
    public (string Name, float StateProgress) Previous { get; private set; } = ("", 0);

    public float SecondsInState => StateProgress * State.Seconds;

    /// <summary>Seconds played in all states, for motion that never stops, such as wing beats.</summary>
    public float Age { get; private set; }

    public float SecondsSinceFlinch { get; private set; } = LongAgo;

    private AnimationState State => Machine.States[state];

    public bool IsIn(string name) => State.Name == name;

    public bool GetFlag(string name) => (flags & Machine.Bit(name)) != 0;

    /// <summary>Setting a trigger's name to true fires it.</summary>
    public void SetFlag(string name, bool value) =>
        flags = value ? flags | Machine.Bit(name) : flags & ~Machine.Bit(name);

    public void Cue(string name) => SetFlag(name, true);

    public void CancelCue(string name) => SetFlag(name, false);

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        pace = PaceOf(State);
    }

    /// <summary>Jolts the figure without leaving its state, so that a hit never delays an attack.</summary>
    public void Flinch() => SecondsSinceFlinch = 0;

    /// <summary>Returns to the default state and clears every boolean and trigger.</summary>
    public void Rebind()
    {
        flags = 0;
        Begin(0);
    }

    protected override void OnDisable()
    {
        floats.Clear();
        Rebind();
        Previous = ("", 0);
        speed = 1;
        SecondsSinceFlinch = LongAgo;
    }

    protected override void OnFrame()
    {
        float elapsed = Time.Delta;
        float played = State.IgnoresSpeed ? elapsed : elapsed * speed;
        SecondsSinceFlinch += elapsed;
        Age += played;
        StateProgress += played * pace / State.Seconds;

        int next = Machine.Next(state, flags, StateProgress >= 1);
        flags &= ~Machine.Triggers;
        if (next < 0)
            return;
        Begin(next);
        StateEntered?.Invoke(StateName);
    }

    private void Begin(int next)
    {
        Previous = (StateName, StateProgress);
        state = next;
        StateProgress = 0;
        pace = PaceOf(State);
    }

    private float PaceOf(AnimationState playing) => playing.PacedBy is { } name ? floats.GetValueOrDefault(name, 1) : 1;
}
