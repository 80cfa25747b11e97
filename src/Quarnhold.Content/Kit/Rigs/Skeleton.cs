using System.Runtime.InteropServices;
using static Quarnhold.Content.Choreography;

namespace Quarnhold.Content;

/// <summary>A model's bones, baked into meshes and listed parents first, ready to be posed.</summary>
public sealed class Skeleton
{
    private const float PersonHeight = 3.5f;
    private const int Root = -1;

    private readonly List<Joint> joints = [];

    // Made with the bones' own meshes, by detail and then the detail of the shadow; those of the same parts are one.
    private readonly Mesh[,] wholes = new Mesh[3, 3];

    // The top of each bone's own faces, but of what is held.
    private readonly List<float> tops = [];

    public Skeleton(Bone root)
    {
        Add(root, Root);
        Height = tops.Max();
        List<(Mesh[] Parts, Mesh Whole)> made = [];
        foreach (var detail in Enum.GetValues<Detail>())
        foreach (var shadow in Enum.GetValues<Detail>())
        {
            Mesh[] parts = [.. from joint in joints where !joint.In(detail).Triangles.IsEmpty select joint.In(shadow)];
            var whole = made.Find(other => other.Parts.SequenceEqual(parts, ReferenceEqualityComparer.Instance)).Whole;
            if (whole is null)
                made.Add((parts, whole = Mesh.Jointed(parts)));
            wholes[(int)detail, (int)shadow] = whole;
        }
    }

    /// <summary>To the top of the head or hat; what is held does not count.</summary>
    public float Height { get; }

    public int TriangleCount => joints.Sum(joint => joint.Mesh.Triangles.Length);

    /// <summary>Where the head turns, if there is one; for a mounted figure, the rider's.</summary>
    public Vector3? Neck => joints.FindLast(joint => joint.Role == Role.Head)?.Pivot;

    /// <summary>Adds every bone to the list, in the given pose.</summary>
    /// <param name="detail">How plainly the bones are drawn: the smaller a model shows, the fewer faces.</param>
    /// <param name="shadow">How plainly their shadow is cast, at least as plainly as they are drawn.</param>
    internal void Draw(
        DrawList list,
        Model model,
        in Pose pose,
        float clock,
        in Matrix4x4 place,
        in Surface surface,
        Detail detail = Detail.Full,
        Detail shadow = Detail.Full
    )
    {
        float size = 1 - pose.Shrink;
        float width = size * (1 - pose.Stretch / 2);
        var body =
            Matrix4x4.CreateScale(width, size * (1 + pose.Stretch), width)
            * Rotation(pose.Lean)
            * Matrix4x4.CreateTranslation(pose.Offset * (Height / PersonHeight))
            * place;

        int first = list.Meshes.Length;
        var joints = CollectionsMarshal.AsSpan(this.joints);
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[joints.Length];
        for (int i = 0; i < joints.Length; i++)
        {
            var joint = joints[i];
            ref readonly var parent = ref joint.Parent == Root ? ref body : ref matrices[joint.Parent];
            if (joint.Role == Role.Still)
                matrices[i] = parent;
            else
            {
                var frame = joint.Role is Role.Weapon or Role.Shield ? body : parent;
                frame.Translation = Vector3.Transform(joint.Pivot, parent);
                // Turned round its pivot: the motion moved back by the pivot, then into the frame.
                var motion = Motion(joint, model, pose, clock);
                motion.Translation -= Vector3.TransformNormal(joint.Pivot, motion);
                matrices[i] = motion * frame;
            }
            var mesh = joint.In(detail);
            if (mesh.Triangles.IsEmpty)
                continue;
            if (list.MarkFaces && joint.Role is Role.Head or Role.Jaw)
                list.Add(mesh, matrices[i], surface with { Wash = DrawList.FaceMark }, joint.In(shadow));
            else
                list.Add(mesh, matrices[i], surface, joint.In(shadow));
        }
        if (list.Meshes.Length - first > 1)
            list.AddFigure(first, Whole(detail, detail), Whole(detail, shadow), place);
    }

    /// <summary>
    /// The parts that are drawn in the given detail, all in one mesh: as drawn, or as they cast their shadow. A figure
    /// drawn so takes one drawing where its parts would take one each.
    /// </summary>
    private Mesh Whole(Detail detail, Detail shadow) => wholes[(int)detail, (int)shadow];

    private static Matrix4x4 Motion(Joint joint, Model model, in Pose pose, float clock)
    {
        float side = joint.Pivot.X < 0 ? -1 : 1;
        float alive = 1 - pose.Fallen;
        float step = Steps(model, clock) + joint.Phase;
        float Sway(float perSecond) => alive * Wave(clock * perSecond + joint.Phase);
        return joint.Role switch
        {
            Role.Torso => Rotation(pose.Torso),
            Role.Head => Rotation(pose.Head),
            Role.MainArm => Rotation(pose.MainArm),
            Role.OffArm => Rotation(pose.OffArm),
            Role.Weapon => Rotation(pose.Weapon),
            Role.Shield => Rotation(pose.Shield),
            Role.Jaw => Rotation(new(4 + 3 * Sway(0.6f) + 34 * MathF.Abs(pose.Effort), 0, 0)),
            Role.Leg when model.Gait == Gait.Flyer => Rotation(new(30 + 6 * Sway(0.8f), 0, 0)),
            Role.Leg => Rotation(new(38 * pose.Stride * Wave(step), 0, 14 * side * pose.Fallen)),
            Role.SideLeg => Rotation(
                pose.Stride * new Vector3(0, 22 * side * Wave(step), 12 * side * MathF.Max(0, -Wave(step + 0.25f)))
            ),
            Role.Wing when model.Gait == Gait.Flyer => Rotation(new(0, 0, side * (19 + 27 * Sway(1.8f * model.Tempo)))),
            Role.Wing => Rotation(new(0, 0, side * (6 + 20 * pose.Stride) * Sway(1.5f))),
            Role.FoldedWing => Rotation(new(0, side * (24 + 12 * Sway(0.6f) - 18 * pose.Effort), 0)),
            Role.Tail => Rotation(new(0, 16 * Sway(0.8f), 0)),
            Role.Cape => Rotation(new(4 + 3 * Sway(0.5f) + pose.Stride * (24 + 7 * Wave(2 * step)), 0, 0)),
            Role.Wheel => Rotation(new(pose.Stride < 1 ? 0 : 180 * step, 0, 0)),
            Role.Spin => Matrix4x4.CreateScale(alive)
                * Rotation(new(0, 60 * clock * model.Tempo + 360 * joint.Phase, 0)),
            Role.Mill => Rotation(new(0, 0, 45 * clock * model.Tempo)),
            Role.Hover => Matrix4x4.CreateTranslation(0, 0.14f * Sway(0.5f), 0),
            Role.Flicker => Matrix4x4.CreateScale(
                1 - 0.06f * Sway(2.3f),
                1 + 0.14f * Sway(2.3f) + 0.3f * pose.Effort,
                1 + 0.06f * Sway(1.7f)
            ),
            Role.Barrel => Matrix4x4.CreateTranslation(0, 0, -0.5f * MathF.Max(0, pose.Effort)),
            Role.Sling => Rotation(new(pose.Effort * (pose.Effort < 0 ? 18 : 70), 0, 0)),
            _ => Matrix4x4.Identity,
        };
    }

    private static Matrix4x4 Rotation(Vector3 degrees) => Matrix4x4.CreateFromQuaternion(Shape.Turn(degrees));

    private void Add(Bone bone, int parent)
    {
        var mesh = bone.Shape.ToMesh();
        if (mesh.Triangles.IsEmpty && bone.Children.Length == 0)
            return;
        // The plainer meshes also leave out what is buried inside other parts; the full one keeps it all, as it was.
        // A head keeps all its faces at every size, and what it wears with them: a few pixels of a small figure are
        // its eyes, its mouth, its visor's slit and the shade under its brim, which fewer sides would blur or bury.
        bool face = bone.Role is Role.Head or Role.Jaw || (bone.Role == Role.Still && IsFace(parent));
        var plain = face
            ? bone.Shape.ToMesh(detail: Detail.Full, unburied: true)
            : bone.Shape.ToMesh(detail: Detail.Plain);
        if ((face || !bone.Shape.HasPlainer) && plain.Triangles.Length == mesh.Triangles.Length)
            plain = mesh;
        var sketch = bone.Shape.HasSketch && !face ? bone.Shape.ToMesh(detail: Detail.Sketch) : plain;
        if (bone.Role is not (Role.Weapon or Role.Shield))
            tops.Add(mesh.Max.Y);

        // A still bone moves only with its parent, so it is drawn as part of it: a call fewer for each figure.
        int index = parent;
        if (bone.Role == Role.Still && parent != Root)
            joints[parent] = joints[parent].With(mesh, plain, sketch);
        else
        {
            joints.Add(new(bone.Role, bone.Pivot, bone.Phase, parent, mesh, plain, sketch));
            index = joints.Count - 1;
        }
        foreach (var child in bone.Children)
            Add(child, index);
    }

    private bool IsFace(int joint) => joint != Root && joints[joint].Role is Role.Head or Role.Jaw;

    private sealed record Joint(Role Role, Vector3 Pivot, float Phase, int Parent, Mesh Mesh, Mesh Plain, Mesh Sketch)
    {
        public Mesh In(Detail detail) =>
            detail switch
            {
                Detail.Sketch => Sketch,
                Detail.Plain => Plain,
                _ => Mesh,
            };

        /// <summary>With another bone's faces added, in the full, the plainer and the sketched meshes alike.</summary>
        public Joint With(Mesh mesh, Mesh plain, Mesh sketch)
        {
            var full = Join(Mesh, mesh);
            var plainer = ReferenceEquals(Mesh, Plain) && ReferenceEquals(mesh, plain) ? full : Join(Plain, plain);
            return this with
            {
                Mesh = full,
                Plain = plainer,
                Sketch =
                    ReferenceEquals(Plain, Sketch) && ReferenceEquals(plain, sketch) ? plainer : Join(Sketch, sketch),
            };
        }

        private static Mesh Join(Mesh a, Mesh b) => new([.. a.Triangles, .. b.Triangles]);
    }
}
