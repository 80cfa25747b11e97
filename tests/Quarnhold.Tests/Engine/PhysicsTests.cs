/*
 * Checks contacts, bodies, searches, picking and agents by placing nodes in a world and stepping
 * it. Contacts writes down what it is told, and Once acts from within a physics step, so that
 * spawning in the middle of a step can be tried. Searches are compared with a plain walk over all
 * colliders. Agent tests check positions after many steps, and the largest one repeats a whole run
 * in worlds of its own and demands identical results.
 */
namespace Quarnhold.Tests;

public class PhysicsTests : EngineTest
{
    [Fact]
    public void ATriggerMeetsAStandingUnitWhenSpawnedMovedOrSwitchedOn()
    {
        var unit = new Contacts();
        Place(default, new CapsuleCollider(), unit);
        var trigger = new BoxCollider { IsTrigger = true, Size = new Vector3(4) };
        // A box of 4 centred on x = 1 reaches from -1 to 3 and so covers the unit at the origin;
        // at x = 9 it starts at 7 and has left it.
        var area = Place(Vector3.UnitX, trigger);
        Pass(0.1f);
        area.Position = new Vector3(9, 0, 0);
        Pass(0.1f);
        area.Position = default;
        Pass(0.1f);
        trigger.Enabled = false;
        // Off and on again between two steps gives a new "enter" with no "exit" before it.
        trigger.Enabled = true;
        Pass(0.1f);
        Assert.Equal(["enter", "exit", "enter", "enter"], unit.Heard);
    }

    [Fact]
    public void ATriggerSpawnedInAPhysicsStepStartsFirstAndMissesWhatItsListenerMovedAway()
    {
        Node[] units = [Place(default, new SphereCollider()), Place(default, new SphereCollider())];
        // Both units overlap the blast when it appears. The first contact moves both 50 away, so
        // the second must not be reported any more: one "enter", not two.
        var blast = new Contacts { Entered = () => Array.ForEach(units, unit => unit.Position = new(50, 0, 0)) };
        Place(default, new Once(() => Place(default, new SphereCollider { IsTrigger = true }, blast)));

        Pass(0.02f);

        Assert.Equal(["enter"], blast.Heard);
    }

    [Fact]
    public void ABodyFallsAlongItsFreeAxesUnlessItIsKinematic()
    {
        var thrown = Place(
            default,
            new Body
            {
                Velocity = new(5, 0, 5),
                UseGravity = true,
                FreeAxes = new(0, 1, 1),
            }
        );
        var carried = Place(default)
            .Add(
                new Body
                {
                    UseGravity = true,
                    Kinematic = true,
                    FreeAxes = Vector3.UnitX,
                }
            );

        carried.MoveTo(Vector3.One);
        Pass(1);

        // The blocked x axis swallows that part of the velocity, z covers 5 * 1 second, and y
        // falls about half of 9.8. The tolerance takes up the error of stepping.
        Assert.True(Vector3.Distance(new(0, -5, 5), thrown.Position) < 0.15f, $"{thrown.Position}");
        // Of the move to (1, 1, 1) the free x axis alone is carried out, and y = 0 shows that
        // gravity leaves a kinematic body alone.
        Assert.Equal(Vector3.UnitX, carried.Node.Position);
    }

    [Fact]
    public void TheGridFindsWhatASearchOfEverythingFindsAndAllocatesNothing()
    {
        var balls = Enumerable
            .Range(0, 400)
            .Select(_ => Place(default).Add(new SphereCollider { Radius = Rng.Range(0.2f, 5) }))
            .ToList();
        // Room for every ball, since a list that had to grow would count as an allocation in the
        // last check.
        var found = new List<Collider>(400);
        for (int round = 0; round < 50; round++)
        {
            // No step follows the move, so the search has to see new positions at once.
            balls.ForEach(ball => ball.Node.Position = Rng.Rules.InSphere().Flat() * 200);
            var (centre, radius) = (Rng.Rules.InSphere().Flat() * 150, Rng.Range(1f, 50));
            var expected = balls.Where(ball => Vector3.Distance(ball.Node.Position, centre) <= radius + ball.Radius);
            // Compared as sets, because the order of the finds does not matter here.
            Assert.True(Physics.FindInSphere(centre, radius, found).ToHashSet().SetEquals(expected));
        }

        // Measured after 50 rounds, when whatever the first searches set up already exists.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Physics.FindInSphere(default, 20, found);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void PickingFindsTheNearestColliderOnTheAskedLayers()
    {
        Place(new Vector3(30, 30, 0), new Camera()).LookAt(default);
        // Half a unit below zero and one unit thick, so its upper face lies at y = 0, level with
        // the spot.
        var ground = Place(new Vector3(0, -0.5f, 0), new BoxCollider { Size = new Vector3(200, 1, 200) });
        var spot = new Vector3(3, 0, 8);
        var ball = Place(spot, new SphereCollider { Radius = 2 });
        ground.Layer = 3;
        var pixel = Camera.Main!.ToScreen(spot).AsVector2();

        // The camera looks towards negative x, and in left-handed space positive z is then on its
        // right. A mirrored picture would put the spot in the left half.
        Assert.True(pixel.X > World.ScreenSize.X / 2);
        Assert.Same(ball, Physics.Pick(pixel)?.Collider.Node);
        // The mask admits layer 3 alone, so the ray goes through the ball and meets the ground at
        // the ball's centre.
        Assert.True(Vector3.Distance(spot, Physics.Pick(pixel, 1 << 3)!.Value.Point) < 0.05f);
    }

    [Fact]
    public void AgentsGoThroughTheGateAndNeverThroughTheWall()
    {
        // Each wall is 29 wide around x = 17 or -17, from 2.5 to 31.5 on its side, and 6 deep,
        // from z = -3 to 3. That leaves a gate of 5 in the middle.
        foreach (float x in (float[])[-17, 17])
            Place(new Vector3(x, 0, 0), new Obstacle { Size = new Vector3(29, 1, 6) });
        var agents = Walkers(12, i => new Vector3(8 + 2 * i, 0, -10), i => new Vector3(2 * i, 0, 20));
        for (int step = 0; step < 1000; step++)
        {
            Pass(0.02f);
            Assert.DoesNotContain(
                agents,
                agent => MathF.Abs(agent.Node.Position.Z) < 3 && MathF.Abs(agent.Node.Position.X) is > 2.5f and < 31
            );
        }
        Assert.All(
            agents,
            agent =>
                Assert.True(
                    Vector3.Distance(agent.Destination, agent.Node.Position) < 0.5f,
                    $"stuck at {agent.Node.Position}"
                )
        );
    }

    [Fact]
    public void ACrowdWithOneGoalKeepsApartAndComesToRest()
    {
        // Six rows of ten, 2 apart, all bound for the origin. At a radius of 0.8 two agents touch
        // at 1.6, so the limit of 1 below allows some squeezing.
        var agents = Walkers(60, i => new Vector3(i % 10 * 2, 0, 20 + i / 10 * 2), _ => default);
        Pass(25);
        foreach (var agent in agents)
        {
            Assert.True(agent.Velocity.Length() < 1, $"still moving at {agent.Velocity}");
            Assert.DoesNotContain(
                agents,
                other => other != agent && Vector3.Distance(other.Node.Position, agent.Node.Position) < 1
            );
        }
    }

    [Fact]
    public void AGreatCrowdTakesTheSameStepsEveryTime()
    {
        // So many that the crowd is stepped on several cores at once, of three sizes, packed tighter than they fit,
        // some pairs on the very same spot, and each with a collider on a node of its own, which moves with it.
        static (Vector3[] Places, string[] Found) Press()
        {
            using var world = new World(seed: 1);
            var agents = Enumerable
                .Range(0, 1600)
                .Select(i =>
                {
                    // The integer division gives 80 walkers the same z while x repeats after 40,
                    // so walkers 0 and 40 both stand at the origin. Every spot is taken twice.
                    var walker = world.Root.AddChild(
                        new Node($"Walker {i}") { LocalPosition = new(i % 40 * 0.6f, 0, i / 80 * 0.7f) }
                    );
                    walker.AddChild("Body").Add(new SphereCollider { Radius = 0.3f });
                    return walker.Add(new Agent { Radius = 0.3f + i % 3 * 0.2f, Destination = new(9, 0, -20) });
                })
                .ToList();
            // A trigger looks every step, and so has the grid file every step what moved.
            world
                .Root.AddChild("Gate", new Vector3(9, 0, -5))
                .Add(new SphereCollider { Radius = 3, IsTrigger = true });
            for (int step = 0; step < 50; step++)
                world.Advance(0.02f);
            // The grid lists what it finds in the order in which it was filed.
            var found = Physics.FindInSphere(new Vector3(9, 0, -5), 12, []);
            return (
                [.. agents.Select(agent => agent.Node.Position)],
                [.. found.Select(body => body.Node.Parent!.Name)]
            );
        }

        var pressed = Press();
        // Exact equality, without tolerance: floating point sums depend on their order, so a
        // changed order of work would show here.
        Assert.Equal(pressed.Places, Press().Places);
        // No two agents share a place at the end, so the pairs that began on one spot were parted.
        Assert.Equal(pressed.Places.Length, pressed.Places.Distinct().Count());
        // Keeps the later comparison of the finds from passing on two empty lists.
        Assert.NotEmpty(pressed.Found);

        // Stepped in one walk on one core, it takes the very same steps, and files its colliders in the same order.
        int sharedFrom = Crowd.SharedFrom;
        Crowd.SharedFrom = int.MaxValue;
        try
        {
            var alone = Press();
            Assert.Equal(pressed.Places, alone.Places);
            Assert.Equal(pressed.Found, alone.Found);
        }
        finally
        {
            // The threshold is static and outlives this test, so it is put back even when a check
            // fails.
            Crowd.SharedFrom = sharedFrom;
        }
    }

    private List<Agent> Walkers(int count, Func<int, Vector3> from, Func<int, Vector3> to) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    Place(from(i))
                        .Add(
                            new Agent
                            {
                                Speed = 6,
                                Radius = 0.8f,
                                Destination = to(i),
                            }
                        )
                ),
        ];

    private sealed class Contacts : Component, IContactBegin, IContactEnd
    {
        private bool started;

        public List<string> Heard { get; } = [];
        public Action? Entered { get; init; }

        public void OnContactBegin(Collider other)
        {
            // The wording of the entry gives away a contact that arrives ahead of OnStart.
            Heard.Add(started ? "enter" : "enter before the start");
            Entered?.Invoke();
        }

        public void OnContactEnd(Collider other) => Heard.Add("exit");

        protected override void OnStart() => started = true;
    }

    private sealed class Once(Action act) : Component
    {
        protected override void OnPhysicsStep()
        {
            // Switched off before acting, so that it acts in one physics step and no further one.
            Enabled = false;
            act();
        }
    }
}
