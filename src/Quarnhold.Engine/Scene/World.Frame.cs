/*
 * Drives a world through one frame: waiting components start, input goes out, physics catches up
 * in fixed steps, then frame steppers, routines and late steppers run. Queued nodes are destroyed
 * and a pending scene change advances only after those phases. Both queues and the time not yet
 * stepped carry over between calls.
 */
namespace Quarnhold.Engine;

public sealed partial class World
{
    /// <summary>A longer real frame (a stall, a dragged window) counts as this long.</summary>
    private const float LongestFrame = 0.25f;

    private readonly Queue<Component> awaitingStart = new();
    private readonly Queue<Node> doomed = new();
    private float unsteppedTime;

    internal TimeState Time { get; } = new();
    internal StepList PhysicsSteppers { get; } = new(Step.Physics);
    internal StepList FrameSteppers { get; } = new(Step.Frame);
    internal StepList LateSteppers { get; } = new(Step.LateFrame);
    internal RoutineRunner Routines { get; } = new();

    /// <summary>Runs one frame that lasted <paramref name="realSeconds"/>.</summary>
    public void Advance(float realSeconds)
    {
        // Set before the focus check, because the static faces resolve through it and one thread
        // may advance several worlds in turn.
        current = this;
        if (!HasFocus)
            return;

        Time.BeginFrame(MathF.Min(realSeconds, LongestFrame));
        StartWaiting();
        Input.Dispatch();
        RunPhysicsSteps();
        FrameSteppers.Run(this);
        Routines.Run(Time);
        LateSteppers.Run(this);
        DestroyDoomed();
        Service<Scenes>().Advance();
        StartWaiting();
    }

    internal void QueueStart(Component component) => awaitingStart.Enqueue(component);

    internal void QueueDestroy(Node node) => doomed.Enqueue(node);

    internal void StartWaiting()
    {
        // A component queued by another's start is started in this same pass.
        while (awaitingStart.TryDequeue(out var component))
            component.StartOnce();
    }

    private void RunPhysicsSteps()
    {
        // With a step of 0.02, a carry of 0.005 and a delta of 0.04 run two steps and leave 0.005,
        // a fraction of 0.25.
        for (unsteppedTime += Time.Delta; unsteppedTime >= Time.PhysicsStep; )
        {
            unsteppedTime -= Time.PhysicsStep;
            Time.BeginPhysicsStep();
            PhysicsSteppers.Run(this);
            Service<Crowd>().Step(Service<ObstacleMap>(), Time.PhysicsStep);
            StartWaiting();
            Service<Physics>().ReportContacts();
            Time.EndPhysicsStep();
        }
        Time.StepFraction = unsteppedTime / Time.PhysicsStep;
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }
}
