namespace Quarnhold.Content;

/// <summary>
/// A moment of animation that fits any model: angles in degrees for the roles that act, and amounts for
/// those that cycle. The default pose is the model as it was built.
/// </summary>
public record struct Pose
{
    /// <summary>The whole model's displacement, in units of a person's size.</summary>
    public Vector3 Offset;
    public Vector3 Lean;
    public Vector3 Torso;
    public Vector3 Head;
    public Vector3 MainArm;
    public Vector3 OffArm;
    public Vector3 Weapon;
    public Vector3 Shield;

    /// <summary>Growth in height at the cost of width; negative squashes.</summary>
    public float Stretch;

    /// <summary>0 at full size, 1 when gone.</summary>
    public float Shrink;

    /// <summary>0 standing, 1 in full stride.</summary>
    public float Stride;

    /// <summary>-1 wound up, 1 at the blow: drives jaws, barrels and slings.</summary>
    public float Effort;

    /// <summary>0 alive, 1 lying on the ground.</summary>
    public float Fallen;

    public static Pose Blend(in Pose a, in Pose b, float t) =>
        new()
        {
            Offset = Vector3.Lerp(a.Offset, b.Offset, t),
            Lean = Vector3.Lerp(a.Lean, b.Lean, t),
            Torso = Vector3.Lerp(a.Torso, b.Torso, t),
            Head = Vector3.Lerp(a.Head, b.Head, t),
            MainArm = Vector3.Lerp(a.MainArm, b.MainArm, t),
            OffArm = Vector3.Lerp(a.OffArm, b.OffArm, t),
            Weapon = Vector3.Lerp(a.Weapon, b.Weapon, t),
            Shield = Vector3.Lerp(a.Shield, b.Shield, t),
            Stretch = float.Lerp(a.Stretch, b.Stretch, t),
            Shrink = float.Lerp(a.Shrink, b.Shrink, t),
            Stride = float.Lerp(a.Stride, b.Stride, t),
            Effort = float.Lerp(a.Effort, b.Effort, t),
            Fallen = float.Lerp(a.Fallen, b.Fallen, t),
        };
}
