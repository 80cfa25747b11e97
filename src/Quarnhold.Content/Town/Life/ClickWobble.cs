namespace Quarnhold.Content;

/// <summary>Shakes its figure for a moment at each tap: the scarecrow's "Click".</summary>
internal sealed class ClickWobble : Component
{
    public ClickWobble(Selectable tap) => tap.Selected += () => left = Seconds;

    private const float Seconds = 0.5f;
    private const float Degrees = 14;

    private float left;

    protected override void OnFrame()
    {
        if (left <= 0)
            return;
        left = MathF.Max(0, left - Time.Delta);
        float swing = Degrees * left / Seconds * MathF.Sin(left * 40);
        Node.LocalRotation = Rotations.FromAngles(0, 0, swing);
    }
}
