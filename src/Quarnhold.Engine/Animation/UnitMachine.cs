/*
 * Builds the immutable state machines that each Animator steps through, taking at most one
 * transition a frame. A constant may name a state, a flag or both, so setting the flag Move leads
 * into the state Move. Names listed as triggers last one frame, while the others are booleans that
 * hold until cleared. Each transition list is also a ranking, because the first that applies wins:
 * in Fighter, dying comes first and the return to Idle last.
 */
namespace Quarnhold.Engine;

/// <summary>The standard state machines of things that walk and fight, and the names they use.</summary>
public static class UnitMachine
{
    public const string Idle = "Idle";
    public const string Idle1 = "Idle1";
    public const string Idle2 = "Idle2";
    public const string Move = "Move";
    public const string Run = "Run";

    /// <summary>A shot with no wind-up, as a tower fires it.</summary>
    public const string Attack = "Attack";
    public const string AttackA = "AttackA";
    public const string AttackB = "AttackB";
    public const string AttackC = "AttackC";
    /// <summary>
    /// A float, not a flag, and 1 while unset. At 2 an attack takes 0.35 s and its blow lands after
    /// 0.15 s, still at HitMoment, since that is a share of the pass.
    /// </summary>
    public const string AttackSpeed = "attackSpeed";
    public const string Skill = "Skill";
    public const string Channeling = "Channeling";
    /// <summary>
    /// A boolean that interrupts every other state and holds the unit down until it is cleared.
    /// </summary>
    public const string Die = "Die";
    /// <summary>
    /// A trigger, and no transition leaves its state except into Die, so the unit stays down until
    /// then or until Rebind.
    /// </summary>
    public const string Death = "Death";
    public const string Revive = "Revive";
    /// <summary>
    /// Read only in Die, on a frame when the Die flag is already clear. Cued earlier it is lost,
    /// and cued later the unit has gone to Idle.
    /// </summary>
    public const string LastPower = "LastPower";
    public const string Awake = "Awake";

    /// <summary>The length of an attack at attack speed 1.</summary>
    public const float AttackSeconds = 0.7f;

    /// <summary>How far through an attack the blow lands: the end of its 0.3 s wind-up.</summary>
    public const float HitMoment = 0.3f / AttackSeconds;

    public const float DieSeconds = 1.5f;

    /// <summary>Troops, heroes, monsters, towers and nests.</summary>
    public static StateMachine Fighter { get; } =
        new(
            [
                new(Idle, 2),
                new(Move, 0.6f),
                new(AttackA, AttackSeconds) { PacedBy = AttackSpeed },
                new(AttackB, AttackSeconds) { PacedBy = AttackSpeed },
                new(AttackC, AttackSeconds) { PacedBy = AttackSpeed },
                new(Attack, 0.4f),
                new(Skill, 0.9f),
                new(Channeling, 0.4f),
                new(Die, DieSeconds) { IgnoresSpeed = true },
                new(Death, DieSeconds) { IgnoresSpeed = true },
                new(Revive, 0.6f),
            ],
            [Attack, AttackA, AttackB, AttackC, Skill, Death, Revive, LastPower, Awake],
            [
                new(null, Die) { When = Die },
                new(Die, Revive) { When = LastPower, Unless = Die },
                new(Die, Idle) { Unless = Die },
                .. FromAny([Idle, Move, AttackA, AttackB, AttackC, Attack, Skill], Death, Death),
                .. FromAny([Idle, Move, AttackA, AttackB, AttackC, Skill], Channeling, Channeling),
                .. FromAny([Idle, Move, AttackA, AttackB, AttackC, Skill], Skill, Skill),
                .. FromAny([Idle, Move, AttackA, AttackB, AttackC], AttackA, AttackA),
                .. FromAny([Idle, Move, AttackA, AttackB, AttackC], AttackB, AttackB),
                .. FromAny([Idle, Move, AttackA, AttackB, AttackC], AttackC, AttackC),
                .. FromAny([Idle, Attack], Attack, Attack),
                .. FromAny([Idle, Move], Revive, Awake),
                new(Idle, Move) { When = Move },
                new(Move, Idle) { Unless = Move },
                new(Channeling, Idle) { Unless = Channeling },
                .. BackToIdle(Attack, AttackA, AttackB, AttackC, Skill, Revive),
            ]
        );

    /// <summary>Animals and townsfolk: they run, or rest in one of two ways.</summary>
    public static StateMachine Animal { get; } =
        new(
            [new(Idle, 2), new(Run, 0.6f), new(Idle1, 2), new(Idle2, 2)],
            [],
            [
                new(null, Run) { When = Run },
                new(Run, Idle) { Unless = Run },
                new(Idle, Idle1) { When = Idle1 },
                new(Idle, Idle2) { When = Idle2 },
                new(Idle1, Idle) { Unless = Idle1 },
                new(Idle2, Idle) { Unless = Idle2 },
            ]
        );

    /// <summary>A single second that starts whenever its object is activated.</summary>
    public static StateMachine Thorn { get; } = new([new(Attack, 1)], [], []);

    /// <summary>
    /// States left out cannot be interrupted this way. Listing the target itself lets a trigger
    /// restart it; a boolean would restart it every frame, so Channeling is not among its own
    /// sources.
    /// </summary>
    private static IEnumerable<Transition> FromAny(string[] states, string to, string when) =>
        states.Select(from => new Transition(from, to) { When = when });

    /// <summary>
    /// Needs no flag, only a finished pass. Coming last, it lets an AttackB cued on the frame when
    /// AttackA ends follow directly, without a frame of Idle.
    /// </summary>
    private static IEnumerable<Transition> BackToIdle(params string[] states) =>
        states.Select(from => new Transition(from, Idle) { AtEnd = true });
}
