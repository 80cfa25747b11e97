/*
 * Checks the order of a component's life and how scenes are loaded, held, entered and replaced.
 * Recorder writes every callback with its node's name to a shared list, and Taken reads and
 * empties it, so each check sees what happened since the last. Scenes are registered as builder
 * functions, whole or in parts, and loaded at once or in steps. The last tests cover focus, poses
 * and drawing between physics steps.
 */
namespace Quarnhold.Tests;

public class SceneTests : EngineTest
{
    private readonly List<string> steps = [];

    [Fact]
    public void ASceneIsCreatedWholeBeforeAnythingStarts()
    {
        Scenes.Register(
            "One",
            scene =>
            {
                scene.AddChild("a").Add(new Recorder(steps));
                scene.AddChild("b").Add(new Recorder(steps));
                // An inactive node stays silent: not even its "create" is in the expected list.
                scene.AddChild(new Node("hidden") { Active = false }).Add(new Recorder(steps));
                Assert.Empty(steps);
            }
        );
        Scenes.Load("One");
        // Two frames: the first ends with the scene entered and started, the second runs physics
        // and frame.
        Pass(0.04f);

        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a physics, b physics, a frame, b frame",
            Taken()
        );
    }

    [Fact]
    public void StartWaitsUntilActiveAndDestroyWaitsForTheFramesEnd()
    {
        var node = Place(default, new Recorder(steps));
        // Hidden before any frame has passed, so the component is created and enabled but has not
        // started.
        node.Hide();
        Pass(0.1f);
        Assert.Equal("Thing create, Thing enable, Thing disable", Taken());

        node.Show();
        node.Destroy();
        Assert.False(node.IsGone());
        Pass(0.1f);
        // Five frames pass, yet physics and frame appear once, because the node goes at the end of
        // the first.
        Assert.Equal("Thing enable, Thing start, Thing physics, Thing frame, Thing disable, Thing destroy", Taken());
        Assert.True(node.IsGone());
    }

    [Fact]
    public void AFailingStepIsLoggedWithItsPathAndTheGameGoesOn()
    {
        Place(default).AddChild("Faulty").Add<Thrower>();
        // Placed after the faulty node, so its "frame" entry shows that the exception did not end
        // the round.
        Place(default, new Recorder(steps));
        Pass(0.02f);

        Assert.StartsWith("Thing/Faulty: ", Assert.Single(Errors));
        Assert.Contains("Thing frame", steps);
        // The error was expected and must not fail the test at disposal.
        Errors.Clear();
    }

    [Fact]
    public void ASteppedLoadWaitsForLeaveAndSparesMarkedObjects()
    {
        Scenes.Register("One", scene => scene.AddChild("Kept"));
        Scenes.Register("Two", _ => { }, () => steps.Add("warm"));
        Scenes.Load("One");
        Pass(0.02f);
        var (first, kept) = (Scenes.Root, Scenes.Root.Children[0]);
        kept.KeepAcrossScenes();

        var load = Scenes.LoadInSteps("Two");
        Pass(1);
        // The load stops at 0.9 with its warming done and the old scene still active until
        // MayEnter is set.
        Assert.Equal((0.9f, "One", "warm"), (load.Progress, Scenes.Active, Taken()));

        load.MayEnter = true;
        Pass(0.02f);
        Assert.Equal("Two", Scenes.Active);
        Assert.True(first.IsGone() && kept.IsLive());
    }

    [Fact]
    public void AHeldSceneIsBuiltOncePartByPartWhileHeldAndIsReachedAndStartsOnlyWhenItEnters()
    {
        Scenes.Register(
            "Two",
            [
                scene =>
                {
                    steps.Add(Scenes.Root == scene ? "managers" : "managers elsewhere");
                    scene.AddChild("Lonely").Add<Lonely>();
                },
                scene =>
                {
                    // While a part is being built, its scene counts as the root and the managers
                    // of earlier parts can be found. Outside the build the check below sees
                    // neither.
                    steps.Add(Scenes.Root == scene && Lonely.Exists ? "wiring" : "wiring blind");
                    scene.AddChild("a").Add(new Recorder(steps));
                },
            ],
            () => steps.Add("warm")
        );
        var load = Scenes.LoadInSteps("Two");
        // One frame for the warming and one for each part, so building is spread over several
        // frames.
        Pass(0.02f);
        Assert.Equal("warm", Taken());
        Pass(0.02f);
        Assert.Equal("managers", Taken());
        Pass(1);
        // No scene was loaded before, hence the empty name.
        Assert.Equal((0.9f, "", "wiring", false), (load.Progress, Scenes.Active, Taken(), Lonely.Exists));

        load.MayEnter = true;
        Pass(0.02f);
        Assert.Equal(("Two", "a create, a enable, a start", true), (Scenes.Active, Taken(), Lonely.Exists));
    }

    [Fact]
    public void AHeldSceneThatIsReplacedNeverComesWithinReach()
    {
        Scenes.Register("Held", scene => scene.AddChild("Lonely").Add<Lonely>());
        Scenes.Register("Other", _ => { });
        Scenes.LoadInSteps("Held");
        // Long enough to build the held scene, so a manager really exists that must stay out of
        // reach.
        Pass(0.1f);

        Scenes.Load("Other");
        Pass(0.02f);
        Assert.Equal((false, "Other"), (Lonely.Exists, Scenes.Active));
    }

    [Fact]
    public void WithoutTheFocusNothingAdvances()
    {
        Place(default, new Recorder(steps));
        Pass(0.02f);
        steps.Clear();
        World.SetFocus(false);
        Pass(1);
        // The clock stands at the single frame that ran before the focus went.
        Assert.Equal(("Thing focus False", 0.02f), (Taken(), Time.Now));
    }

    [Fact]
    public void PosesFollowTheParentInLeftHandedSpace()
    {
        var parent = Place(new Vector3(1, 0, 0));
        var child = parent.AddChild("Child", new Vector3(0, 0, 2));
        Assert.Equal(new Vector3(1, 0, 2), child.Position);

        parent.Angles = new Vector3(0, 90, 0);
        // A quarter turn about y carries positive z to positive x, so the child's offset of 2 is
        // added to the parent's x: 1 + 2 = 3.
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), child.Position) < 1e-4f);

        child.Angles = new Vector3(30, 200, 70);
        Assert.True(Vector3.Distance(new Vector3(30, 200, 70), child.Angles) < 0.01f);
        // A pitch of 30 degrees points downwards: -sin 30 = -0.5.
        Assert.Equal(-0.5f, child.Forward.Y, 3);
    }

    [Fact]
    public void MovementIsDrawnBetweenPhysicsSteps()
    {
        var node = Place(default, new Body { Velocity = new Vector3(50, 0, 0) });
        // One physics step of 0.02 moves the node 50 * 0.02 = 1. The 0.01 left over is half a
        // step, so it is drawn at 0.5.
        World.Advance(0.03f);
        Assert.Equal(1, node.Position.X, 3);
        Assert.Equal(0.5f, node.DrawMatrix.Translation.X, 3);
    }

    private string Taken()
    {
        string taken = string.Join(", ", steps);
        steps.Clear();
        return taken;
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Lonely : Manager<Lonely>;

    private sealed class Recorder(List<string> steps) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("physics");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnFocus(bool focused) => Note($"focus {focused}");

        private void Note(string step) => steps.Add($"{Node.Name} {step}");
    }
}
