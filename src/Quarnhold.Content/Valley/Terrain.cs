/*
 * Defines the ground as a pure function of x and z, and builds its triangles from it. Patch takes
 * jittered corners at that height and colours each facet by height and noise, while Road lays a
 * strip just above the flat floor. The planting code asks the same functions for height, treeline
 * and distance from the road, so plants and ground agree. Irregularity comes from Scatter alone,
 * which lets separately built patches meet.
 */
namespace Quarnhold.Content;

/// <summary>The lie of the land: a flat floor for the town, the castle and the field, with hills all round.</summary>
public static class Terrain
{
    private const float RoadHalfWidth = 4.2f;
    /// <summary>
    /// Must stay within the flat floor, which ends at z 156, because the road is laid at a fixed
    /// height.
    /// </summary>
    private const float RoadEnd = 150;
    /// <summary>
    /// Turf adds up to 8 of grain before comparing, so stone can begin at 22, which is just where
    /// the trees stop.
    /// </summary>
    private const float Treeline = 30;

    /// <summary>The flat floor in x and z. It reaches far to the south, where the cameras are.</summary>
    private static readonly (Vector2 Min, Vector2 Max) Floor = (new(-48, -114), new(120, 156));

    public static float HeightAt(float x, float z)
    {
        var point = new Vector2(x, z);
        // Zero anywhere on the floor, otherwise the distance to its nearest edge.
        float away = Vector2.Distance(point, Vector2.Clamp(point, Floor.Min, Floor.Max));
        float foothills = Maths.Smooth(away / 70) * (3 + 11 * Scatter.Rolling(x, z, 38));
        // Peaks begin 75 out and are full at 165, between 2 and 68 high. Squaring the noise keeps
        // most of them low and a few tall.
        float peaks = Maths.Smooth((away - 75) / 90) * (2 + 66 * MathF.Pow(Scatter.Rolling(x, z, 46), 2));
        return foothills + peaks;
    }

    /// <summary>Whether trees grow here, rather than bare rock.</summary>
    internal static bool IsBelowTreeline(float x, float z) => HeightAt(x, z) < Treeline - 8;

    /// <summary>How far a point is from the middle of the road.</summary>
    internal static float FromRoad(float x, float z) =>
        z is > -12 and < RoadEnd ? MathF.Abs(x - RoadAt(z)) : float.MaxValue;

    /// <summary>A square of ground, in facets about <paramref name="cell"/> across.</summary>
    internal static IEnumerable<Triangle> Patch(int left, int back, int size, int cell)
    {
        for (int x = left; x < left + size; x += cell)
        for (int z = back; z < back + size; z += cell)
        {
            var (a, b, c, d) = (Corner(x, z), Corner(x, z + cell), Corner(x + cell, z + cell), Corner(x + cell, z));
            // Picks which diagonal splits the cell, so that the facets don't all run one way.
            bool rising = Scatter.Share(x, z) < 0.5f;
            yield return Turf(a, b, rising ? c : d);
            yield return Turf(rising ? a : b, c, d);
        }
    }

    /// <summary>A worn track with a paler middle, which widens before the gate.</summary>
    internal static IEnumerable<Triangle> Road()
    {
        const float Stride = 3;
        // Lane edges in half-widths of the road. The six edges bound five lanes: a half-grassy
        // verge on each side, two of plain track and the paler middle.
        ReadOnlyMemory<float> lanes = new[] { -1.22f, -1, -0.35f, 0.35f, 1, 1.22f };
        for (float z = -12; z < RoadEnd; z += Stride)
        for (int lane = 0; lane < lanes.Length - 1; lane++)
        {
            var (left, right) = (lanes.Span[lane], lanes.Span[lane + 1]);
            var (a, b, c, d) = (Kerb(z, left), Kerb(z + Stride, left), Kerb(z + Stride, right), Kerb(z, right));
            var paint = lane is 0 or 4
                ? Palette.Road.Mix(Palette.Grass, 0.5f)
                : Palette.Road.Shade(lane == 2 ? 1.04f : 1);
            yield return new(a, b, c, paint.Shade(0.97f + 0.06f * Scatter.Share((int)z, lane)));
            yield return new(a, c, d, paint.Shade(0.97f + 0.06f * Scatter.Share((int)z, lane + 9)));
        }
    }

    /// <summary>
    /// Straight up to z 6, so it meets the gate squarely; the bends reach full strength at z 36 and
    /// swing at most 4 either way.
    /// </summary>
    private static float RoadAt(float z) => MathF.Sin(z / 17) * 4 * Maths.Clamp01((z - 6) / 30);

    private static Vector3 Kerb(float z, float lane)
    {
        float forecourt = 2.2f * Maths.Clamp01(1 - MathF.Abs(z - 3) / 9);
        // Depends only on z and the lane edge, so strips and lanes that share an edge get the same
        // point and leave no gap.
        float ragged = (Scatter.Share((int)z, (int)(lane * 20)) - 0.5f) * 0.85f;
        // Narrows the road to a point over its last 15.
        float taper = Maths.Clamp01((RoadEnd - z) / 15);
        return new(RoadAt(z) + (lane * (RoadHalfWidth + forecourt) + ragged) * taper, 0.03f, z);
    }

    private static Vector3 Corner(int column, int row)
    {
        // Moves a corner at most 1.3, under half a ground cell, so cells can't fold over.
        // Neighbouring patches compute the same corner and join without cracks.
        float x = column + (Scatter.Share(column, row) - 0.5f) * 2.6f;
        float z = row + (Scatter.Share(row, column + 1) - 0.5f) * 2.6f;
        return new(x, HeightAt(x, z), z);
    }

    private static Triangle Turf(Vector3 a, Vector3 b, Vector3 c)
    {
        var (x, height, z) = ((a.X + b.X + c.X) / 3, (a.Y + b.Y + c.Y) / 3, (a.Z + b.Z + c.Z) / 3);
        float grain = Scatter.Share((int)(x * 5), (int)(z * 5));
        var meadow = Palette.Grass.Mix(
            Palette.LightGrass,
            0.65f * Scatter.Rolling(x, z, 21) + 0.35f * Scatter.Rolling(x, z, 8)
        );
        meadow = meadow.Mix(Palette.Forest, 0.45f * Maths.InverseLerp(0.5f, 1, Scatter.Rolling(x + 90, z, 13)));
        // Grain frays the borders between colours: at height 25, a grain of 0.7 gives 30.6 and
        // stone, while 0.5 gives 29 and grass.
        var paint = (height + grain * 8) switch
        {
            > Treeline + 20 => Palette.White,
            > Treeline => 0x8E97A3,
            _ => meadow.Mix(Palette.Forest, Maths.Clamp01(height / 30) * 0.6f),
        };
        return new(a, b, c, paint.Shade(0.97f + 0.06f * grain));
    }
}
