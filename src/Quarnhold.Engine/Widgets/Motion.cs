namespace Quarnhold.Engine;

/// <summary>A passing change to how a widget is shown, on top of its own offset, zoom, alpha and angle.</summary>
public readonly record struct Look(
    Vector2 Shift = default,
    float Zoom = 1,
    float Alpha = 1,
    bool IgnoresPointer = false,
    float Angle = 0
)
{
    public static Look Plain => new(Vector2.Zero);
}

/// <summary>
/// A widget's look at some real seconds after it appeared. Nothing is computed for frames never drawn.
/// </summary>
public delegate Look Motion(float seconds);

/// <summary>A number that eases toward its target in real time.</summary>
public struct Eased(float value, float seconds)
{
    private float from = value;
    private float changedAt;

    public float Target { get; private set; } = value;

    /// <summary>Fast at first and slow at the end, for a progress from 0 to 1.</summary>
    public static float Out(float progress) => 1 - MathF.Pow(1 - Math.Clamp(progress, 0, 1), 3);

    public readonly float At(float now) => float.Lerp(from, Target, Out((now - changedAt) / seconds));

    public void MoveTo(float target, float now)
    {
        if (target != Target)
            (from, changedAt, Target) = (At(now), now, target);
    }

    public void JumpTo(float target) => from = Target = target;
}

public partial class Widget
{
    private Motion? motion;
    private float motionStart;

    /// <summary>Starts a motion now, and again each time that the widget appears.</summary>
    public void Play(Motion? next) => (motion, motionStart) = (next, Time.UnscaledNow);

    protected internal virtual Look CurrentLook => motion?.Invoke(Time.UnscaledNow - motionStart) ?? Look.Plain;

    protected override void OnActivityChanged() => motionStart = Time.UnscaledNow;
}
