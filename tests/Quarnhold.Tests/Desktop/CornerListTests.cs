/*
 * Checks the two ways of turning a mesh into corners and indices. Faceted lists must let each face
 * own its last corner, which carries the face's normal and paint, while the other two may be
 * shared; welded lists must hold one corner for each position, with a unit normal. Both must keep
 * every face's winding, which AssertSameTurn checks. The last test builds further lists after the
 * first ones, to show that finished lists do not change.
 */
using Quarnhold.Desktop;
using static Quarnhold.Content.Palette;
using static Quarnhold.Content.Shape;

namespace Quarnhold.Tests;

public class CornerListTests
{
    private static readonly Mesh[] Meshes =
    [
        Lathe(Steel, 9, (0, 0), (1, 0.5f), (0.8f, 2), (0, 3)).ToMesh(),
        (Box(Wood, 1, 2, 3) + Cone(Gold, 1, 3, sides: 5).At(0, 2, 0)).ToMesh(),
        // Two faces back to back, whose normals cancel where they meet.
        new([
            new(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Colour.White),
            new(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Colour.White),
        ]),
    ];

    [Fact]
    public void EachFaceKeepsItsCornersInOrderAndOwnsItsLast()
    {
        foreach (var mesh in Meshes)
        {
            var list = CornerList.Faceted(mesh);
            var faces = mesh.Triangles;
            Assert.Equal(faces.Length * 3, list.Indices.Length);
            var owners = new HashSet<uint>();
            for (int i = 0; i < faces.Length; i++)
            {
                var corners = list
                    .Indices.Slice(i * 3, 3)
                    .ToArray()
                    .Select(index => list.Corners[(int)index])
                    .ToArray();
                AssertSameTurn(faces[i], corners.Select(corner => corner.Position).ToArray());
                Assert.Equal(faces[i].Normal, corners[2].Normal);
                Assert.Equal(Paint(faces[i]), corners[2].Paint);
                // Sharing a last corner would give two faces one normal and one paint, so its
                // index may occur only once in that place.
                Assert.True(owners.Add(list.Indices[i * 3 + 2]), "two faces speak through one corner");
            }
        }

        // A closed solid needs about one corner a face, not three.
        Assert.InRange(CornerList.Faceted(Meshes[0]).Corners.Length, 1, Meshes[0].Triangles.Length * 1.2);
    }

    [Fact]
    public void WeldedCornersAreOneAPlaceWithTheMeanNormal()
    {
        foreach (var mesh in Meshes)
        {
            var list = CornerList.Welded(mesh);
            Assert.Equal(
                list.Corners.Length,
                list.Corners.ToArray().Select(corner => corner.Position).Distinct().Count()
            );
            for (int i = 0; i < mesh.Triangles.Length; i++)
                AssertSameTurn(
                    mesh.Triangles[i],
                    list.Indices.Slice(i * 3, 3).ToArray().Select(index => list.Corners[(int)index].Position).ToArray()
                );
            // The back-to-back faces make this more than a formality: their normals sum to zero,
            // and dividing that by its length would give NaN, which fails here.
            foreach (var corner in list.Corners)
                Assert.Equal(1, corner.Normal.Length(), 0.001f);
        }

        // The tip of a cone looks straight up, whatever the number of its sides.
        var tip = CornerList.Welded(Meshes[1]).Corners.ToArray().MaxBy(corner => corner.Position.Y);
        Assert.Equal(1, tip.Normal.Y, 0.001f);
    }

    [Fact]
    public void AListStaysAsItWasWhileOthersAreMade()
    {
        var faceted = CornerList.Faceted(Meshes[0]);
        var welded = CornerList.Welded(Meshes[1]);
        // The copies are taken before anything else is built; comparing the lists with themselves
        // later would not show an overwrite.
        var (corners, indices) = (faceted.Corners.ToArray(), faceted.Indices.ToArray());
        var (weldedCorners, weldedIndices) = (welded.Corners.ToArray(), welded.Indices.ToArray());

        // A great mesh too, whose tables are let go once it is made.
        var great = new Mesh(
            Enumerable
                .Range(0, 1 << 15)
                .Select(i => new Triangle(new(i, 0, 0), new(i, 1, 0), new(i, 0, 1), Colour.White))
        );
        // The great mesh has 32,768 triangles and no position in common between them, so 98,304
        // separate places go through both builders.
        foreach (var mesh in (Mesh[])[.. Meshes, great])
            (_, _) = (CornerList.Faceted(mesh), CornerList.Welded(mesh));

        Assert.Equal(corners, faceted.Corners.ToArray());
        Assert.Equal(indices, faceted.Indices.ToArray());
        Assert.Equal(weldedCorners, welded.Corners.ToArray());
        Assert.Equal(weldedIndices, welded.Indices.ToArray());
        // Building the same meshes again shows that nothing left over from the great one leaks
        // into a later list.
        Assert.Equal(corners, CornerList.Faceted(Meshes[0]).Corners.ToArray());
        Assert.Equal(indices, CornerList.Faceted(Meshes[0]).Indices.ToArray());
        Assert.Equal(weldedCorners, CornerList.Welded(Meshes[1]).Corners.ToArray());
    }

    private static uint Paint(Triangle face)
    {
        // Adding a half before the cast rounds to the nearest step: 0.5 becomes 128, and 1 stays
        // 255 because the cast drops the fraction.
        static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
        // Red takes the lowest byte and glow the highest; the shifts bind tighter than the ors.
        return Byte(face.Colour.R) | Byte(face.Colour.G) << 8 | Byte(face.Colour.B) << 16 | Byte(face.Glow) << 24;
    }

    /// <summary>The same three places, turned but never flipped, so that the front stays the front.</summary>
    private static void AssertSameTurn(Triangle face, Vector3[] places)
    {
        Vector3[] wanted = [face.A, face.B, face.C];
        // The last place fixes the turn. For B, C, A it is found at 0, so start is -2 and the
        // places are compared with wanted 1, 2, 0. Adding 3 is needed because the remainder of a
        // negative number is negative in C#. A flipped A, C, B gives start -1 and fails at once,
        // and a place that is not found fails at the last comparison.
        int start = Array.IndexOf(wanted, places[2]) - 2;
        Assert.True(
            Enumerable.Range(0, 3).All(k => places[k] == wanted[((start + k) % 3 + 3) % 3]),
            $"{string.Join(' ', places)} is not {string.Join(' ', wanted)} in turn"
        );
    }
}
