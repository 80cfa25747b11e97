namespace Quarnhold.Engine;

/// <summary>One state of a <see cref="StateMachine"/>, and the length of one pass through it.</summary>
public sealed record AnimationState(string Name, float Seconds)
{
    /// <summary>The float parameter that multiplies this state's pace.</summary>
    public string? PacedBy { get; init; }

    /// <summary>Plays on while the animator's speed is zero, so that a frozen unit still falls.</summary>
    public bool IgnoresSpeed { get; init; }
}

/// <summary>
/// A way from one state (null: from any other) into another. It is taken when <see cref="When"/> is
/// set, <see cref="Unless"/> is clear and, if asked for, the state has played through once.
/// </summary>
public sealed record Transition(string? From, string To)
{
    public string? When { get; init; }
    public string? Unless { get; init; }
    public bool AtEnd { get; init; }
}

/// <summary>
/// The immutable states and transitions that animators share. The first state is the default one and
/// the first transition that applies wins. Flags are bits, so an idle frame costs a few comparisons.
/// </summary>
public sealed class StateMachine
{
    private readonly Dictionary<string, uint> bits = [];
    private readonly Exit[][] exits;

    public StateMachine(AnimationState[] states, string[] triggers, Transition[] transitions)
    {
        States = states;
        foreach (string trigger in triggers)
            Triggers |= Declare(trigger);
        exits = [.. states.Select(state => ExitsOf(state, transitions))];
    }

    public IReadOnlyList<AnimationState> States { get; }

    internal uint Triggers { get; }

    /// <summary>
    /// Starts in "Rest", is in the state named after the boolean while that is set, and in "Off" afterwards.
    /// </summary>
    public static StateMachine Switch(string boolean, float seconds) =>
        new(
            [new("Rest", seconds), new(boolean, seconds), new("Off", seconds)],
            [],
            [new(null, boolean) { When = boolean }, new(boolean, "Off") { Unless = boolean }]
        );

    /// <summary>Plays the state named after the trigger once each time that is set.</summary>
    public static StateMachine OneShot(string trigger, float seconds) =>
        new(
            [new("Rest", 1), new(trigger, seconds)],
            [trigger],
            [new(null, trigger) { When = trigger }, new(trigger, "Rest") { AtEnd = true }]
        );

    /// <summary>The parameter's bit; zero for one that this machine lacks.</summary>
    internal uint Bit(string name) => bits.GetValueOrDefault(name);

    /// <summary>The state to enter now, or -1 to stay.</summary>
    internal int Next(int state, uint flags, bool playedThrough)
    {
        foreach (var exit in exits[state])
        {
            bool due = playedThrough || !exit.AtEnd;
            if (due && (flags & (exit.Set | exit.Clear)) == exit.Set)
                return exit.To;
        }
        return -1;
    }

    private Exit[] ExitsOf(AnimationState state, Transition[] transitions) =>
        [
            .. transitions
                .Where(way => way.From is null ? Interrupts(way, state) : way.From == state.Name)
                .Select(way => new Exit(IndexOf(way.To), Declare(way.When), Declare(way.Unless), way.AtEnd)),
        ];

    // A trigger restarts its own state; a boolean that stays set must not.
    private bool Interrupts(Transition way, AnimationState state) =>
        way.To != state.Name || (Declare(way.When) & Triggers) != 0;

    private int IndexOf(string name) => States.Index().Single(state => state.Item.Name == name).Index;

    private uint Declare(string? name)
    {
        if (name is null)
            return 0;
        bits.TryAdd(name, 1u << bits.Count);
        return bits[name];
    }

    private readonly record struct Exit(int To, uint Set, uint Clear, bool AtEnd);
}
