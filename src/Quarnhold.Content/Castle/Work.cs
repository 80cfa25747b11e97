namespace Quarnhold.Content;

/// <summary>Something built at a castle level, and the level from which it is no longer needed.</summary>
internal sealed class Work(int from, Func<Shape> design, int until = int.MaxValue)
{
    private const float Grain = 0.02f;

    // Made when first seen, so that a castle costs only what stands.
    private readonly Lazy<Built> meshes = new(() => Built.Of(design()));

    public int From => from;

    private Shape Design => design();

    public bool StandsAt(int level) => from <= level && level < until;

    /// <summary>
    /// The works merged, made when first seen: however many works a piece shows, it costs two calls.
    /// </summary>
    public static Lazy<Built> Merged(IReadOnlyList<Work> works) =>
        works.Count == 1 ? works[0].meshes : new(() => Built.Of(Shape.Group([.. works.Select(work => work.Design)])));

    /// <summary>What stands still, and the cloth that flutters.</summary>
    internal sealed record Built(Mesh Still, Mesh Fluttering)
    {
        public static Built Of(Shape shape)
        {
            var still = shape.Facets().Where(face => !Heraldry.Flutters(face.Paint)).ToList();
            var hidden = HiddenFaces.Of(still);
            return new(
                Shape.Of(still.Where(face => !hidden.Contains(face))).ToMesh(Grain),
                shape.Where(face => Heraldry.Flutters(face.Paint)).ToMesh()
            );
        }
    }
}

/// <summary>Shows works at its node.</summary>
internal sealed class Stonework(Lazy<Work.Built> meshes) : Visual
{
    private static readonly Surface InTheWind = Surface.Plain with { Flutter = 0.13f, CastsShadow = false };

    public Stonework(params Work[] works)
        : this(Work.Merged(works)) { }

    private FrontFaces? still;

    public override void Draw(DrawList list)
    {
        var place = Node.DrawMatrix;
        still ??= new FrontFaces(meshes.Value.Still);
        still.Draw(list, place, Surface.Plain);
        list.Add(meshes.Value.Fluttering, place, InTheWind);
    }
}
