namespace Quarnhold.Game;

/// <summary>
/// Shakes the chest room's camera, on which it sits under the node that glides, for a moment after a delay, as a chest
/// bursts open: not while a shake is on its way or running, nor when the player has turned the camera's shake off.
/// </summary>
public sealed class BoxCamShake : Component
{
    private float startsAt = float.NegativeInfinity;
    private float endsAt = float.NegativeInfinity;
    private float magnitude;

    public void ShakeShot(float delay, float duration, float strength)
    {
        if (Time.Now < endsAt || GameManager.Instance.isShakeOption != 1)
            return;
        (startsAt, endsAt, magnitude) = (Time.Now + delay, Time.Now + delay + duration, strength);
    }

    protected override void OnFrame()
    {
        bool shaking = Time.Now >= startsAt && Time.Now < endsAt;
        Node.LocalPosition = shaking ? Rng.Looks.InSphere() * magnitude : Vector3.Zero;
    }
}
