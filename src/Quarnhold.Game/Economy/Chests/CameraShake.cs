namespace Quarnhold.Game;

/// <summary>Shakes its node, a camera under the node that glides, for a moment after a delay.</summary>
public sealed class CameraShake : Component
{
    private float startsAt = float.NegativeInfinity;
    private float endsAt = float.NegativeInfinity;
    private float magnitude;

    public void ShakeShot(float delay, float duration, float strength)
    {
        (startsAt, endsAt, magnitude) = (Time.Now + delay, Time.Now + delay + duration, strength);
    }

    protected override void OnFrame()
    {
        bool shaking = Time.Now >= startsAt && Time.Now < endsAt;
        Node.LocalPosition = shaking ? Rng.Looks.InSphere() * magnitude * 10 : Vector3.Zero;
    }
}
