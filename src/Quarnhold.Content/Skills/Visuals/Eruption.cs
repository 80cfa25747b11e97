namespace Quarnhold.Content;

/// <summary>Solid things that burst out of the ground and sink back: crystals, slabs of rock.</summary>
public sealed class Eruption(Mesh mesh, float seconds) : Flourish(seconds)
{
    protected override void Draw(DrawList list, Vector3 foot, float strength)
    {
        float risen = Eased.Out(Age * 7);
        var place = Matrix4x4.CreateScale(Node.Scale * new Vector3(risen, risen * strength + 0.01f, risen));
        place.Translation = foot;
        list.Add(mesh, place, Surface.Plain);
    }
}
