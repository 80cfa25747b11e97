namespace Quarnhold.Content;

/// <summary>A flat mesh that always shows its front to the camera, just above the health bar.</summary>
public sealed class Badge(Mesh mesh) : Visual
{
    private const float Lift = 0.9f;

    public override void Draw(DrawList list)
    {
        var (_, up, forward) = list.View;
        var place = Matrix4x4.CreateFromQuaternion(Rotations.Facing(-forward));
        place.Translation = Node.DrawMatrix.Translation + up * Lift;
        list.Add(mesh, place, new Surface(Colour.White, Glow: 0.8f, CastsShadow: false));
    }
}
