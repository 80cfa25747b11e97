namespace Quarnhold.Content;

/// <summary>Something built at a castle level, and the level from which it is no longer needed.</summary>
internal sealed class Work(int from, Func<Shape> design, int until = int.MaxValue)
{
    private const float Grain = 0.02f;

    private static readonly Surface InTheWind = Surface.Plain with { Flutter = 0.13f, CastsShadow = false };

    // Made when first seen, so that a castle costs only what stands.
    private readonly Lazy<(Mesh Still, Mesh Fluttering)> meshes = new(() => Split(design()));

    public int From => from;

    public bool StandsAt(int level) => from <= level && level < until;

    public void Draw(DrawList list, in Matrix4x4 place)
    {
        list.Add(meshes.Value.Still, place, Surface.Plain);
        list.Add(meshes.Value.Fluttering, place, InTheWind);
    }

    private static (Mesh, Mesh) Split(Shape shape) =>
        (
            shape.Where(face => !Heraldry.Flutters(face.Paint)).ToMesh(Grain),
            shape.Where(face => Heraldry.Flutters(face.Paint)).ToMesh()
        );
}

/// <summary>Shows works at its node.</summary>
internal sealed class Stonework(params Work[] works) : Visual
{
    public override void Draw(DrawList list)
    {
        var place = Node.DrawMatrix;
        foreach (var work in works)
            work.Draw(list, place);
    }
}
