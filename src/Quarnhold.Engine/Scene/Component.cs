using System.Collections.Concurrent;
using System.Reflection;

namespace Quarnhold.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. Override the steps that it needs.</summary>
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, (bool Physics, bool Frame, bool Late)> StepsByType = new();

    private readonly (bool Physics, bool Frame, bool Late) steps;
    private bool created;
    private bool started;
    private int enabledInLife;

    protected Component() =>
        steps = StepsByType.GetOrAdd(
            GetType(),
            static type =>
                (
                    Overrides(type, nameof(OnPhysicsStep)),
                    Overrides(type, nameof(OnFrame)),
                    Overrides(type, nameof(OnLateFrame))
                )
        );

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs while this is on and its node is in play.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>True between the enable step and the disable step.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts the times it was disabled, so that step lists can tell their stale entries.</summary>
    internal int Turn { get; private set; }

    private bool ShouldRun => created && Enabled && Node.InPlay;

    /// <summary>Once, when the node first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, some time after the first enable step and before any repeated step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all frame steps and routines.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void CreateOnce()
    {
        if (created || !Node.InPlay)
            return;
        created = true;
        Take(Step.Create);
    }

    /// <summary>Runs the disable and the enable step where they are due.</summary>
    internal void Refresh()
    {
        // An earlier component's disable step may have switched the node on again before this one heard of it.
        if (IsRunning && (!ShouldRun || enabledInLife != Node.Life))
        {
            IsRunning = false;
            Turn++;
            Take(Step.Disable);
        }
        if (IsRunning || !ShouldRun)
            return;

        (IsRunning, enabledInLife) = (true, Node.Life);
        if (started)
            JoinStepLists();
        else
            World.Current.QueueStart(this);
        Take(Step.Enable);
    }

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;
        started = true;
        JoinStepLists();
        Take(Step.Start);
    }

    internal virtual void Release()
    {
        if (created)
            Take(Step.Destroy);
    }

    internal void Take(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Physics:
                    OnPhysicsStep();
                    break;
                case Step.Frame:
                    OnFrame();
                    break;
                case Step.LateFrame:
                    OnLateFrame();
                    break;
                case Step.Create:
                    OnCreate();
                    break;
                case Step.Enable:
                    OnEnable();
                    break;
                case Step.Start:
                    OnStart();
                    break;
                case Step.Disable:
                    OnDisable();
                    break;
                case Step.Destroy:
                    OnDestroy();
                    break;
                case Step.FocusGained or Step.FocusLost:
                    OnFocus(step == Step.FocusGained);
                    break;
                case Step.Paused or Step.Resumed:
                    OnPause(step == Step.Paused);
                    break;
                case Step.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, Node);
        }
    }

    private void JoinStepLists()
    {
        if (steps.Physics)
            World.Current.PhysicsSteppers.Add(this);
        if (steps.Frame)
            World.Current.FrameSteppers.Add(this);
        if (steps.Late)
            World.Current.LateSteppers.Add(this);
    }

    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
