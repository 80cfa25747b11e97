/*
 * Plants the land and bakes it into a few large meshes. For each tile, Strew walks a jittered grid
 * and asks a Sower what belongs at each spot, then copies the chosen model's triangles into place;
 * Tiles merges the results, and Scenery draws them. Building waits until the first draw or WarmUp,
 * and the finished meshes are shared by every node made here. Each tile has its own seeded dice,
 * so tiles don't depend on the order in which they are built.
 */
namespace Quarnhold.Content;

/// <summary>The valley's scenery, merged into square tiles so that those out of view can be skipped.</summary>
public static class Valley
{
    /// <summary>
    /// A multiple of the ground cell and of every spacing used below, so that the grids of
    /// neighbouring tiles line up.
    /// </summary>
    private const int TileSize = 30;
    private const int GroundCell = 5;
    private const float TreeSpacing = 6;

    /// <summary>
    /// The ground and its grass are merged into fields of this many tiles a side: they are cheap to draw, but each
    /// tile would cost a call of its own.
    /// </summary>
    private const int FieldTiles = 2;

    /// <summary>The land in x and z, in tiles.</summary>
    private static readonly (int From, int To) Columns = (-8, 6),
        Rows = (-9, 11);

    private static readonly Vector2[] Copses = [new(44, -4), new(41, 58)];

    private static readonly Mesh[] Pines =
    [
        .. new Paint[] { 0x2F8A4B, 0x3C9A52, 0x287A48 }.Select(paint => Flora.Pine(paint).ToMesh()),
    ];
    private static readonly Mesh[] FarPines =
    [
        .. new Paint[] { 0x2F8A4B, 0x3C9A52, 0x287A48 }.Select(paint => Flora.FarPine(paint).ToMesh()),
    ];
    /// <summary>
    /// The first green is listed twice, so it has two chances in four of being picked.
    /// </summary>
    private static readonly Mesh[] Oaks =
    [
        .. new Paint[] { 0x62AC3C, 0x79B843, 0x62AC3C, 0xE9A23B }.Select(paint => Flora.Oak(paint).ToMesh()),
    ];
    private static readonly Mesh[] Bushes =
    [
        .. new Paint[] { 0x4C9A3E, 0x62AC3C }.Select(paint => Flora.Bush(paint).ToMesh()),
    ];
    private static readonly Mesh[] Stones = [.. Enumerable.Range(0, 4).Select(seed => Flora.Rock(seed).ToMesh())];
    private static readonly Mesh[] Blooms =
    [
        .. new[] { Palette.White, Palette.Gold, Palette.Pink }.Select(paint => Flora.Flowers(paint).ToMesh()),
    ];
    private static readonly Mesh[] Tufts = [Flora.Tuft().ToMesh(grain: 0.1f)];

    /// <summary>
    /// Grass is still sown tile by tile and only merged by field, so FieldTiles can change without
    /// moving a blade. The 14 by 20 tiles make 70 fields.
    /// </summary>
    private static readonly Lazy<Mesh[]> GroundTiles = new(() =>
        [
            .. Tiles(
                (left, back) => Terrain.Patch(left, back, TileSize, GroundCell).Concat(Strew(left, back, 3, Grass)),
                FieldTiles
            ),
            new Mesh(Terrain.Road()),
            .. Clouds(),
        ]
    );
    private static readonly Lazy<Mesh[]> ForestTiles = Strewn(TreeSpacing, Tree);
    private static readonly Lazy<Mesh[]> FringeTiles = Strewn(spacing: 3.75f, Fringe);
    private static readonly Lazy<Mesh[]> RockTiles = Strewn(spacing: 6, Rock);

    /// <summary>What to put at a spot, if anything, and how large.</summary>
    private delegate (Mesh[] Kinds, float Scale)? Sower(float x, float z, Dice dice);

    /// <summary>The ground with its road, woods and grass, but without its rocks.</summary>
    public static Node Land() =>
        new Node("Valley").With(
            new Scenery(ForestTiles, castsShadows: true),
            new Scenery(GroundTiles, castsShadows: false)
        );

    /// <summary>
    /// Each call makes a new visual over the same meshes.
    /// </summary>
    public static Visual Rocks() => new Scenery(RockTiles, castsShadows: true);

    /// <summary>
    /// What frames the castle's views but would be in the town's way: near copses, and grass on the town's ground.
    /// </summary>
    public static Visual Fringe() => new Scenery(FringeTiles, castsShadows: true);

    /// <summary>Makes the meshes ahead of their first frame.</summary>
    public static void WarmUp() =>
        Parallel.ForEach([GroundTiles, ForestTiles, FringeTiles, RockTiles], tiles => _ = tiles.Value);

    /// <summary>How far into the woods a point lies; below zero in the open.</summary>
    private static float IntoWoods(float x, float z)
    {
        // Distance beyond the clearing's rectangle along the worse axis, negative inside it.
        float beyond = MathF.Max(MathF.Max(-41 - x, x - 128), MathF.Max(-108 - z, z - 134));
        // Noise makes the wood's edge wander between 2 inside the rectangle and 7 outside it.
        return beyond - 9 * Scatter.Rolling(x, z, 17) + 2;
    }

    /// <summary>
    /// The town's ground, 31 to each side of the middle near the castle and 42 south of z -23.
    /// </summary>
    private static bool IsBuiltOn(float x, float z) => MathF.Abs(x) < (z > -23 ? 31 : 42) && z is > -108 and < 3;

    private static (Mesh[], float)? Tree(float x, float z, Dice dice)
    {
        float depth = IntoWoods(x, z);
        // The offset of 500 reads another part of the noise, so glades don't follow the wood's
        // edge.
        bool glade = Scatter.Rolling(x + 500, z, 26) < 0.3f;
        if (depth < -4 || Terrain.FromRoad(x, z) < 8 || !Terrain.IsBelowTreeline(x, z))
            return null;
        // Bushes soften the last 4 before the wood and fill the glades, but glades 30 or more deep
        // stay empty.
        if (depth < 0 || glade)
            return depth < 30 && dice.Value < 0.35f ? (Bushes, dice.Range(0.9f, 1.5f)) : null;
        // Far from the clearing the cheaper pines take over, and they thin out again past 90.
        if (depth > 42)
            return dice.Value < (depth > 90 ? 0.3f : 0.55f) ? (FarPines, dice.Range(0.9f, 1.35f)) : null;
        // Two separate rolls: 88% of spots get a tree, and 16% of those are oaks.
        return dice.Value < 0.88f ? (dice.Value < 0.16f ? Oaks : Pines, dice.Range(0.8f, 1.3f)) : null;
    }

    private static (Mesh[], float)? Grass(float x, float z, Dice dice)
    {
        bool open = IntoWoods(x, z) < 0 && x < 70 && !IsBuiltOn(x, z) && Terrain.FromRoad(x, z) > 6;
        // Noise scales the chance from 0 to 85%, so grass grows in drifts instead of an even
        // spread.
        return open && dice.Value < 0.85f * Scatter.Rolling(x, z + 300, 11)
            ? (dice.Value < 0.28f ? Blooms : Tufts, dice.Range(1, 1.6f))
            : null;
    }

    private static (Mesh[], float)? Fringe(float x, float z, Dice dice)
    {
        float fromCopse = Copses.Min(copse => Vector2.Distance(copse, new(x, z)));
        // Arms are tried in order: pines at a copse's heart, then a thin ring of bushes. The last
        // planting arm covers the town's ground, which Grass leaves bare; it lies well away from
        // both copses.
        return fromCopse switch
        {
            < 4.5f => (Pines, dice.Range(0.55f, 0.85f)),
            < 8 when dice.Value < 0.4f => (Bushes, dice.Range(0.8f, 1.3f)),
            _ when z < -23 && IsBuiltOn(x, z) && dice.Value < 0.5f => (dice.Value < 0.3f ? Blooms : Tufts, 1.2f),
            _ => null,
        };
    }

    /// <summary>Pebbles where the armies march, and boulders only at the field's edges.</summary>
    private static (Mesh[], float)? Rock(float x, float z, Dice dice)
    {
        // Rocks may lie up to 3 inside the wood, so they don't stop in a line at its edge.
        if (IntoWoods(x, z) > 3 || x > 75 || IsBuiltOn(x, z) || Terrain.FromRoad(x, z) < 5)
            return null;
        bool atEdge = MathF.Abs(x) > 24;
        return dice.Value < (atEdge ? 0.42f * Scatter.Rolling(x, z, 14) : 0.1f)
            ? (Stones, atEdge ? dice.Range(0.5f, 1.6f) : dice.Range(0.25f, 0.5f))
            : null;
    }

    private static IEnumerable<Mesh> Clouds()
    {
        // One model serves for all the clouds. Each copy is pushed 250 out before it is turned,
        // which sets the fourteen in a ring round the origin, between 85 and 120 up.
        var cloud = Flora.Cloud();
        return Enumerable
            .Range(0, 14)
            .Select(i =>
                cloud
                    .Scaled(1 + Scatter.Share(i, 1))
                    .At(-250, 85 + 35 * Scatter.Share(i, 2), 0)
                    .Turned(0, i * 360f / 14, 0)
                    .ToMesh(grain: 0)
            );
    }

    /// <summary>A mesh for each block of tiles, filled tile by tile.</summary>
    /// <param name="span">How many tiles a block has a side.</param>
    private static Mesh[] Tiles(Func<int, int, IEnumerable<Triangle>> fill, int span = 1) =>
        [
            .. from column in Steps(Columns, span)
            from row in Steps(Rows, span)
            let tile = new Mesh(
                from inColumn in Steps((column, Math.Min(column + span, Columns.To)), 1)
                from inRow in Steps((row, Math.Min(row + span, Rows.To)), 1)
                from face in fill(inColumn * TileSize, inRow * TileSize)
                select face
            )
            where !tile.Triangles.IsEmpty
            select tile,
        ];

    /// <summary>
    /// Rounds the count up, and To itself is left out: 0 to 5 in steps of 2 gives 0, 2 and 4. The
    /// last block may then overhang, which is why Tiles cuts it off at the range's end.
    /// </summary>
    private static IEnumerable<int> Steps((int From, int To) range, int step) =>
        Enumerable.Range(0, (range.To - range.From + step - 1) / step).Select(i => range.From + i * step);

    /// <summary>
    /// Lazy's default locking lets WarmUp and a first draw ask at the same time while only one of
    /// them builds.
    /// </summary>
    private static Lazy<Mesh[]> Strewn(float spacing, Sower sow) =>
        new(() => Tiles((left, back) => Strew(left, back, spacing, sow)));

    private static List<Triangle> Strew(int left, int back, float spacing, Sower sow)
    {
        // All choices in a tile come from this one sequence, so adding or dropping a roll in a
        // Sower reshuffles the rest of that tile but no other.
        var dice = new Dice(left * 1009 + back + (int)spacing);
        var faces = new List<Triangle>();
        for (float column = left; column < left + TileSize; column += spacing)
        for (float row = back; row < back + TileSize; row += spacing)
        {
            // Shifts a spot forward by less than one spacing, so it stays in its own cell and
            // tile.
            var (x, z) = (column + dice.Value * spacing * 0.85f, row + dice.Value * spacing * 0.85f);
            if (sow(x, z, dice) is not var (kinds, scale))
                continue;

            var place = Matrix4x4.CreateRotationY(dice.Value * MathF.Tau) * Matrix4x4.CreateScale(scale);
            // Set after the scaling, so the position isn't scaled too. Sinking it by 0.05 hides
            // the foot where the ground slopes.
            place.Translation = new Vector3(x, Terrain.HeightAt(x, z) - 0.05f, z);
            // One shade for the whole plant or stone, so that copies of a model differ while their
            // own colours keep their balance.
            float shade = dice.Range(0.92f, 1.08f);
            foreach (var (a, b, c, colour, _) in dice.Pick(kinds).Triangles)
                faces.Add(
                    new(
                        Vector3.Transform(a, place),
                        Vector3.Transform(b, place),
                        Vector3.Transform(c, place),
                        colour.Shade(shade)
                    )
                );
        }
        return faces;
    }

    private sealed class Scenery(Lazy<Mesh[]> tiles, bool castsShadows) : Visual
    {
        public override void Draw(DrawList list)
        {
            var surface = Surface.Plain with { CastsShadow = castsShadows };
            // The triangles already stand in world coordinates, hence the identity matrix; moving
            // the node would not move them. Without WarmUp, the first draw stops here to build the
            // tiles.
            foreach (var tile in tiles.Value)
                list.Add(tile, Matrix4x4.Identity, surface);
        }
    }
}
