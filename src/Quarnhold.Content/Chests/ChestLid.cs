namespace Quarnhold.Content;

/// <summary>
/// Poses a chest by its animator: it rises into view ("Intro"), trembles and bursts open ("Open"), or, legendary,
/// trembles longer and flings its lid wide ("OpenLegendary").
/// </summary>
public sealed class ChestLid : Component
{
    private const float RiseSeconds = 0.6f;
    private const float TrembleShare = 0.55f;

    public required Node Lid { get; init; }
    public required Node Body { get; init; }

    private Animator Animator => field ??= Node.Require<Animator>();

    protected override void OnLateFrame()
    {
        float seconds = Animator.SecondsInState;
        var (tremble, open, rise) = Animator.StateName switch
        {
            ChestMachine.Open => Opening(Animator.StateProgress, 105),
            ChestMachine.OpenLegendary => Opening(Animator.StateProgress, 125),
            ChestMachine.Intro => (0, 0, Maths.Smooth(Maths.Clamp01(seconds / RiseSeconds))),
            _ => (0, 0, 1),
        };
        Body.LocalPosition = new Vector3(0, -1.5f * (1 - rise), 0);
        Body.LocalRotation = Rotations.FromAngles(0, 0, tremble * MathF.Sin(seconds * 60));
        Lid.LocalRotation = Rotations.FromAngles(open, 0, 0);
    }

    /// <summary>A growing tremble, then the lid swings up and overshoots a little.</summary>
    private static (float Tremble, float Open, float Rise) Opening(float progress, float widest)
    {
        float shaking = Maths.Clamp01(progress / TrembleShare);
        if (progress < TrembleShare)
            return (4 * shaking, 4 * shaking, 1);
        float swing = Maths.Clamp01((progress - TrembleShare) / (1 - TrembleShare) * 2.5f);
        return (0, widest * Maths.Smooth(swing) + 8 * MathF.Sin(swing * MathF.PI), 1);
    }
}
