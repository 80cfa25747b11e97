/*
 * Sends ten adults and two children round closed lists of corners in the town's own space.
 * Populate picks who walks where, Add places a person exactly on its first corner, and the Stroll
 * routine, started on enabling, moves it from corner to corner. The index of the next corner lives
 * in the component and not in the routine, so a routine started again carries on toward the same
 * corner.
 */
using static Quarnhold.Content.TownPlan;

namespace Quarnhold.Content;

/// <summary>Walks a round of the streets for ever, stopping at some corners to look about.</summary>
internal sealed class Stroller(Vector2[] round, int next, float speed) : Component
{
    private const float TurnSpeed = 300;
    private const float LingerChance = 0.35f;

    // Each round keeps to its own side of the streets.
    private static readonly Vector2[] RoundTheFountain =
    [
        .. Enumerable.Range(0, 8).Select(i => new Vector2(float.SinPi(i / 4f), float.CosPi(i / 4f)) * 5.2f),
    ];

    private static readonly Vector2[] RoundTheMarket =
    [
        new(10, HighStreet - 1),
        new(20, HighStreet - 1),
        new(28.5f, HighStreet - 1),
        new(28.5f, BackLane + 0.8f),
        new(16, BackLane + 0.8f),
        new(1, BackLane + 0.8f),
        new(1, -6.2f),
        new(6.4f, -1),
        new(4, 5),
        new(2.5f, HighStreet - 1),
    ];

    private static readonly Vector2[] RoundTheCamps =
    [
        new(-28, HighStreet + 1),
        new(-12, HighStreet + 1),
        new(6, HighStreet + 1),
        new(6, FrontLane),
        new(-10, FrontLane),
        new(-28, FrontLane),
    ];

    /// <summary>
    /// The last corner leads back to the first, so a walk up and down a lane must list its return
    /// too: here it comes back by way of the lane's middle at x 16.
    /// </summary>
    private static readonly Vector2[] AlongTheBackLane =
    [
        new(46, BackLane - 0.9f),
        new(16, BackLane - 0.9f),
        new(-24, BackLane - 0.9f),
        new(16, BackLane),
    ];
    private static readonly Vector2[] AlongTheHighStreet =
    [
        new(50, HighStreet + 1.2f),
        new(30, HighStreet + 1.2f),
        new(10, HighStreet + 1.2f),
        new(32, HighStreet),
    ];

    private Animator Animator => Node.Require<Animator>();

    public static void Populate(Node people)
    {
        (Vector2[] Round, int[] Starts)[] walks =
        [
            (RoundTheMarket, [0, 3, 6]),
            (RoundTheCamps, [1, 3, 5]),
            (AlongTheBackLane, [0, 2]),
            (AlongTheHighStreet, [0, 2]),
        ];
        var adults = walks.SelectMany(walk => walk.Starts.Select(start => (walk.Round, start)));
        // There are more walkers than models, so the seventh looks like the first again. Speeds
        // cycle through 2, 2.25 and 2.5, which keeps neighbours in the list out of step.
        foreach (var (i, (round, start)) in adults.Index())
            Add(people, Townsfolk.People[i % Townsfolk.People.Length], round, start, speed: 2 + i % 3 * 0.25f);
        Add(people, Townsfolk.Child, RoundTheFountain, 0, speed: 3.6f);
        Add(people, Townsfolk.Child, RoundTheFountain, 3, speed: 3.6f);
    }

    protected override void OnEnable() => Run(Stroll());

    private static void Add(Node people, Model model, Vector2[] round, int start, float speed)
    {
        var person = people
            .AddChild("Stroller", OnGround(round[start]))
            .With(new Animator { Machine = UnitMachine.Animal }, new Rig { Model = model, Size = Townsfolk.Size });
        // The Stroller must be added first, because the Evacuee is handed that very component.
        person.Add(new Evacuee(person.Add(new Stroller(round, start, speed))));
    }

    /// <summary>
    /// Start and corners share this one height; Stroll compares whole positions, so a different
    /// height at the start would count as distance still to walk.
    /// </summary>
    private static Vector3 OnGround(Vector2 spot) => new(spot.X, 0.1f, spot.Y);

    private IEnumerator<Wait> Stroll()
    {
        // The first corner is the one the walker stands on, so the inner loop is skipped there and
        // it either lingers or moves on at once.
        for (; ; next = (next + 1) % round.Length)
        {
            var corner = OnGround(round[next]);
            Animator.SetFlag(UnitMachine.Run, true);
            // Exact comparison ends the walk only because the step stops on the corner instead of
            // passing it.
            while (Node.LocalPosition != corner)
            {
                var heading = Rotations.Facing(corner - Node.LocalPosition);
                // Walking goes on during the turn, at most 300 degrees a second, so a right-angled
                // corner takes 0.3 seconds to round.
                Node.LocalRotation = Rotations.TurnTowards(Node.LocalRotation, heading, TurnSpeed * Time.Delta);
                Node.LocalPosition = Maths.StepToward(Node.LocalPosition, corner, speed * Time.Delta);
                yield return Wait.Frame;
            }
            // About two corners in three are passed without a stop; continue still runs the loop's
            // step to the next corner.
            if (Rng.Looks.Value >= LingerChance)
                continue;
            Animator.SetFlag(UnitMachine.Run, false);
            Animator.SetFlag(UnitMachine.Idle2, true);
            yield return Wait.Seconds(Rng.Looks.Range(1.5f, 4));
        }
    }
}
