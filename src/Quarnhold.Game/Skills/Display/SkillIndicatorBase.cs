namespace Quarnhold.Game;

/// <summary>
/// The one aiming indicator. While it is shown it stays under the finger, at the size of the skill's area.
/// </summary>
public sealed class SkillIndicatorBase : Component
{
    private const float Height = 0.5f;

    public float Radius { get; private set; }
    public bool IsBox { get; private set; }

    /// <summary>Where a window pixel shows the ground; the sky counts as the world's origin.</summary>
    public static Vector3 PointUnder(Vector2 pixel)
    {
        var point = Camera.Main?.RayThrough(pixel) is { Direction.Y: < 0 } ray
            ? ray.At(-ray.Origin.Y / ray.Direction.Y)
            : Vector3.Zero;
        return point with { Y = Height };
    }

    public void Aim(Vector2 pixel, float radius, bool isBox)
    {
        (Node.Position, Radius, IsBox) = (PointUnder(pixel), radius, isBox);
        Node.Show();
    }

    protected override void OnFrame() => Node.Position = PointUnder(World.Current.Input.Pointer);
}
