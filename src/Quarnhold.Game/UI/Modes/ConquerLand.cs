/*
 * Paints one upright strip of the conquer map's land. Paint turns the canvas to the map's own
 * coordinates, then lays down the ground, the river, the road and the scattered things, each over
 * the last, through one Brushes whose two paints they share. A step that puts a shader or a path
 * effect on a paint must therefore take it off before the next. StageAt and LandAt turn a place
 * along the map into a stage and its biome, while Noise gives the places, sizes and choices that
 * look random. No state is kept between strips: what crosses an edge is worked out again by both
 * neighbours, from grids that are fixed to the map and not to the strip.
 */
using SkiaSharp;

namespace Quarnhold.Game;

/// <summary>
/// The painted land of the conquer map, one strip of it a picture, so that only the strips in view are kept. The
/// kingdom's lands change along the road as its stages do; below the river lie the wilds that the raids, events and
/// dungeons are found in. Everything is placed by hashing its cell, so neighbouring strips meet without a seam.
/// </summary>
internal sealed partial record ConquerLand(int Strip) : Sprite
{
    /// <summary>
    /// Strip 0 starts at x = 0 and strip 9 ends at the land's full width.
    /// </summary>
    public const int Strips = 10;

    /// <summary>How far the land runs above and below the entries' band, for windows taller than it.</summary>
    public const float Overhang = 420;

    /// <summary>
    /// The mean lines of the two banks. Bank moves both by up to 8, and the bounds in Ground and
    /// Scatter are measured from them.
    /// </summary>
    private const float RiverTop = 312,
        RiverBottom = 346;
    /// <summary>
    /// The side of a square of the scatter grid, which holds at most one thing.
    /// </summary>
    private const float Cell = 30;

    /// <summary>The look of the kingdom around each occupation, in the order of the stages.</summary>
    private static readonly Biome[] Lands =
    [
        Biome.Meadow,
        Biome.Meadow,
        Biome.Rocks,
        Biome.Field,
        Biome.Forest,
        Biome.Rocks,
        Biome.Meadow,
        Biome.Forest,
        Biome.Meadow,
        Biome.Ruin,
        Biome.Ruin,
        Biome.Field,
        Biome.Grell,
        Biome.Grell,
        Biome.Grell,
        Biome.Meadow,
        Biome.Rails,
        Biome.Rails,
        Biome.Meadow,
        Biome.Forest,
        Biome.Rocks,
        Biome.Meadow,
        Biome.Crater,
        Biome.Ruin,
        Biome.Forest,
        Biome.Blight,
        Biome.Sand,
        Biome.Sand,
        Biome.Snow,
        Biome.Sand,
        Biome.Ruin,
        Biome.Rocks,
        Biome.Coast,
        Biome.Rocks,
        Biome.Grell,
        Biome.Fog,
    ];

    /// <summary>
    /// The base colour for the gradient and the colour of the patches laid over it. A biome used in
    /// Lands must have an entry here, or the look-up in Ground throws.
    /// </summary>
    private static readonly Dictionary<Biome, (uint Ground, uint Patch)> Grounds = new()
    {
        [Biome.Meadow] = (0x7FB84B, 0x6FA842),
        [Biome.Forest] = (0x5F9A3D, 0x548C36),
        [Biome.Field] = (0x96B24C, 0x86A444),
        [Biome.Rocks] = (0x8FA65E, 0x9A9884),
        [Biome.Ruin] = (0x8C9E58, 0x7E8452),
        [Biome.Grell] = (0x6F6A5C, 0x7A5A86),
        [Biome.Rails] = (0x88AE52, 0x7C9E4A),
        [Biome.Crater] = (0x8A9A56, 0x6E6E4E),
        [Biome.Blight] = (0x6F8A4A, 0x7A6A8A),
        [Biome.Sand] = (0xD8BC7C, 0xC8A868),
        [Biome.Snow] = (0xE6ECF0, 0xCCD8E2),
        [Biome.Coast] = (0x86BC52, 0x78AE4A),
        [Biome.Fog] = (0x98A29A, 0x8A9490),
    };

    private static float Width => ConquerMapView.LandWidth;
    private static float StripWidth => Width / Strips;

    /// <summary>
    /// Width over height of the same area that Paint scales to its size, so a picture of this shape
    /// is not stretched.
    /// </summary>
    public override float? Aspect => StripWidth / (ConquerMapView.LandHeight + 2 * Overhang);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        float left = Strip * StripWidth;
        // The scale comes first, so the translation after it counts in land units: the strip's
        // left edge lands at 0, and y = -Overhang at the top of the picture.
        canvas.Scale(size.X / StripWidth, size.Y / (ConquerMapView.LandHeight + 2 * Overhang));
        canvas.Translate(-left, Overhang);
        using var painter = new Brushes(canvas);
        Ground(painter, left);
        River(painter, left);
        Road(painter, left);
        // Things rooted outside the strip may reach into it, so two more cells are scattered on
        // both sides. The widest, a snowy peak at scale 1.5, reaches 34 * 1.5 = 51 from its foot,
        // within the margin of 60.
        Scatter(painter, left - 2 * Cell, left + StripWidth + 2 * Cell);
    }

    /// <summary>
    /// A new kind needs colours in Grounds and a case in Kingdom; without the case its land stays
    /// bare.
    /// </summary>
    private enum Biome
    {
        Meadow,
        Forest,
        Field,
        Rocks,
        Ruin,
        Grell,
        Rails,
        Crater,
        Blight,
        Sand,
        Snow,
        Coast,
        Fog,
    }

    /// <summary>
    /// Takes the nearest stage: 3.4 gives entry 3, the field, and 3.6 gives entry 4, the forest.
    /// Places before the first stage or past the last take the land at that end.
    /// </summary>
    private static Biome LandAt(float x) => Lands[Math.Clamp((int)MathF.Round(StageAt(x)), 0, Lands.Length - 1)];

    /// <summary>
    /// The stage as a fraction, 0 at the first occupation and one more for each step. It is not
    /// clamped, so it is negative west of the first.
    /// </summary>
    private static float StageAt(float x) => (x - ConquerMapView.Edge) / ConquerMapView.Step;

    private static float RoadAt(float x) => ConquerMapView.RoadAt(x);

    private static void Ground(Brushes brushes, float left)
    {
        float top = -Overhang,
            bottom = ConquerMapView.LandHeight + Overhang;
        // The kingdom: each stage's ground, blended into the next halfway between them.
        var stops = Lands.Index().Select(land => (ConquerMapView.OccupationPlace(land.Index).X, land.Item)).ToList();
        // The gradient spans the whole land and not just the strip, so both sides of a strip's
        // edge get the same colour.
        using var kingdom = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(Width, 0),
            [.. stops.Select(stop => Colour(Grounds[stop.Item].Ground))],
            [.. stops.Select(stop => stop.X / Width)],
            SKShaderTileMode.Clamp
        );
        brushes.Fill.Shader = kingdom;
        // The ground stops at 312 + 8 = 320 and the wilds begin at 346 - 8 = 338. The banks sway
        // by no more than 8, so the water covers the bare band between and both joins.
        brushes.Canvas.DrawRect(new SKRect(left - 1, top, left + StripWidth + 1, RiverTop + 8), brushes.Fill);
        // While a shader is set the paint ignores its colour, so the patches and everything after
        // them need it gone. It is also freed when this method ends.
        brushes.Fill.Shader = null;

        // The wilds darken toward the east, where the dungeons lie.
        using var wilds = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(Width, 0),
            [Colour(0x5C5466), Colour(0x544A62), Colour(0x4A4058), Colour(0x5A5262), Colour(0x6A5A48)],
            [0, 0.4f, 0.75f, 0.86f, 1],
            SKShaderTileMode.Clamp
        );
        brushes.Fill.Shader = wilds;
        brushes.Canvas.DrawRect(new SKRect(left - 1, RiverBottom - 8, left + StripWidth + 1, bottom), brushes.Fill);
        brushes.Fill.Shader = null;

        // Broad patches break up the ground.
        for (float y = top; y < bottom; y += 140)
        for (float x = MathF.Floor(left / 140) * 140 - 140; x < left + StripWidth + 140; x += 140)
        {
            // A patch is at most 120 wide to either side of its centre. The columns are multiples
            // of 140 and start one before the strip, so those left out end before its edge.
            float cx = x + 140 * Noise(x, y, 1),
                cy = y + 140 * Noise(x, y, 2);
            // Patches centred between 282 and 376 are left out. They are less than 54 high to
            // either side, so one at 282 ends before 336, under the water that is painted later,
            // and none shows on the far bank.
            if (cy is > RiverTop - 30 and < RiverBottom + 30)
                continue;
            // The land at the centre colours the whole patch, even where it reaches into the next
            // stage.
            uint colour = cy < RiverTop ? Grounds[LandAt(cx)].Patch : 0x4E4658;
            brushes.Fill.Color = Colour(colour).WithAlpha(110);
            brushes.Canvas.DrawOval(cx, cy, 70 + 50 * Noise(x, y, 3), 34 + 20 * Noise(x, y, 4), brushes.Fill);
        }
    }

    private static void River(Brushes brushes, float left)
    {
        float right = left + StripWidth + 10;
        // East along the upper bank and back west along the lower one, which makes a single closed
        // outline. It runs past the strip at both sides, so its closing ends lie outside the
        // picture.
        var banks = new List<SKPoint>();
        for (float x = left - 10; x <= right; x += 10)
            banks.Add(new SKPoint(x, Bank(x, RiverTop)));
        for (float x = right; x >= left - 10; x -= 10)
            banks.Add(new SKPoint(x, Bank(x, RiverBottom)));
        using var water = Outline([.. banks], closed: true);
        // The fill painted next covers the inner half of this line, which leaves a rim 4 wide
        // outside the water.
        brushes.Stroke.Color = Colour(0x5B7E9A);
        brushes.Stroke.StrokeWidth = 8;
        brushes.Canvas.DrawPath(water, brushes.Stroke);
        brushes.Fill.Color = Colour(0x4C8CCB);
        brushes.Canvas.DrawPath(water, brushes.Fill);
        brushes.Stroke.Color = Colour(0x9CCBEE).WithAlpha(170);
        brushes.Stroke.StrokeWidth = 3;
        // Ripples start at multiples of 90, whatever the strip. They lie between 325 and 333,
        // inside the water even where the banks sway furthest.
        for (float x = MathF.Floor(left / 90) * 90; x < right; x += 90)
        {
            float y = (RiverTop + RiverBottom) / 2 + 8 * (Noise(x, 0, 5) - 0.5f);
            brushes.Canvas.DrawLine(x + 20, y, x + 48, y, brushes.Stroke);
        }

        // Two waves of different length, at most 5 + 3 = 8 off the line. They depend on x alone,
        // so both banks sway together and the river keeps its width of 34.
        static float Bank(float x, float y) => y + 5 * MathF.Sin(x * 0.021f) + 3 * MathF.Sin(x * 0.057f);
    }

    /// <summary>A dirt road through every occupation, from the castle's gate at the west end.</summary>
    private static void Road(Brushes brushes, float left)
    {
        var line = new List<SKPoint>();
        // The line starts and ends beyond the strip, so that its round ends are cut off.
        for (float x = left - 20; x <= left + StripWidth + 20; x += 10)
            line.Add(new SKPoint(x, RoadAt(x)));
        using var road = Outline([.. line], closed: false);
        // The broad dark line goes first; the lighter one over it leaves an edge 5 wide on both
        // sides.
        foreach (var (width, colour) in new[] { (34f, 0x8E6C42u), (24f, 0xCDAA72u) })
        {
            brushes.Stroke.StrokeWidth = width;
            brushes.Stroke.Color = Colour(colour);
            brushes.Canvas.DrawPath(road, brushes.Stroke);
        }
        brushes.Stroke.StrokeWidth = 4;
        brushes.Stroke.Color = Colour(0xE4CC98);
        // The round caps add 2 to both ends of a dash, so 18 are painted and 12 left clear.
        using var dashes = SKPathEffect.CreateDash([14, 16], 0);
        brushes.Stroke.PathEffect = dashes;
        brushes.Canvas.DrawPath(road, brushes.Stroke);
        // The scattered things use the same stroke next and would come out dashed.
        brushes.Stroke.PathEffect = null;
    }

    /// <summary>Trees, rocks, houses and the rest, a cell at a time, row by row so that nearer things overlap.</summary>
    private static void Scatter(Brushes brushes, float from, float to)
    {
        var camps = Enumerable.Range(0, ConquerMapView.Camps).Select(ConquerMapView.CampPlace).ToList();
        for (float y = -Overhang; y < ConquerMapView.LandHeight + Overhang; y += Cell)
        for (float x = MathF.Floor(from / Cell) * Cell; x < to; x += Cell)
        {
            // The thing stands anywhere within its cell. A later row never has its foot above one
            // of an earlier row, but within a row the order may differ from the depth.
            float px = x + Cell * Noise(x, y, 6),
                py = y + Cell * Noise(x, y, 7);
            // Chance decides what stands here, if anything; the last noise, passed on as pick,
            // sets its size or variant. Noise gets the cell's corner and a different salt each
            // time, so the values do not follow one another.
            float chance = Noise(x, y, 8);
            // No foot between 300 and 362. The band reaches further on the south side, where
            // things rise from their feet toward the water.
            if (py is > RiverTop - 12 and < RiverBottom + 16)
                continue;
            // North of the river the road and its entries are kept clear, south of it the camps:
            // 150 to both sides of a camp, 80 above and 116 below.
            if (py < RiverTop)
            {
                if (!NearRoad(px, py))
                    Kingdom(brushes, LandAt(px), px, py, chance, Noise(x, y, 9));
            }
            else if (!camps.Any(camp => MathF.Abs(px - camp.X) < 150 && py - camp.Y is > -80 and < 116))
                Wilds(brushes, px, py, chance, Noise(x, y, 9));
        }
    }

    /// <summary>On the road, or under an entry and its label.</summary>
    private static bool NearRoad(float x, float y)
    {
        // Positive below the road, negative above it.
        float dy = y - RoadAt(x);
        // The distance along x to the nearest whole stage, in land units.
        float fromEntry = MathF.Abs(StageAt(x) - MathF.Round(StageAt(x))) * ConquerMapView.Step;
        // Within 95 of an entry the clear space runs from 78 above the road to 112 below,
        // elsewhere 34 both ways. West of the first entry whole stages have no entry, so the test
        // on x leaves only the road's own margin there.
        return fromEntry < 95 && x > ConquerMapView.Edge - 95 ? dy is > -78 and < 112 : MathF.Abs(dy) < 34;
    }

    private static void Kingdom(Brushes b, Biome land, float x, float y, float chance, float pick)
    {
        // The chances are running totals: in a meadow, below 0.16 is a tree, from there to 0.2 a
        // house, so 4 cells in 100, and from 0.38 up the cell stays empty.
        switch (land)
        {
            // This must come before the case that also names the coast. From y = 242 down to the
            // river the coast is all waves; above that it looks like a meadow.
            case Biome.Coast when y > RiverTop - 70:
                b.Wave(x, y);
                break;
            case Biome.Meadow or Biome.Coast or Biome.Rails:
                if (chance < 0.16f)
                    b.RoundTree(x, y, 0.8f + 0.4f * pick, 0x5FA23A);
                else if (chance < 0.2f)
                    b.House(x, y, pick);
                else if (chance < 0.34f)
                    b.Tuft(x, y, 0x5E9A38);
                else if (chance < 0.38f)
                    b.Flowers(x, y, pick);
                // Only values above 0.9 bring rails, which the choices before leave empty, so
                // nothing is drawn twice in a cell.
                if (land == Biome.Rails && chance > 0.9f)
                    b.Rails(x, y);
                break;
            case Biome.Forest:
                if (chance < 0.62f)
                    b.Pine(x, y, 0.8f + 0.5f * pick, 0x3C7A34, 0x2E6229);
                else if (chance < 0.7f)
                    b.RoundTree(x, y, 0.9f, 0x4E9236);
                break;
            case Biome.Field:
                if (chance < 0.3f)
                    b.Crop(x, y, pick);
                else if (chance < 0.34f)
                    b.House(x, y, pick);
                else if (chance < 0.4f)
                    b.RoundTree(x, y, 0.8f, 0x6AA83E);
                break;
            case Biome.Rocks:
                // Pick sets both the size of a peak and its snow, so only those above a scale of
                // 0.8 + 0.6 * 0.6 = 1.16 are white.
                if (chance < 0.18f)
                    b.Rock(x, y, 0.8f + 0.8f * pick, 0xA8A294);
                else if (chance < 0.26f)
                    b.Peak(x, y, 0.8f + 0.6f * pick, 0x9C9A92, snow: pick > 0.6f);
                else if (chance < 0.36f)
                    b.Pine(x, y, 0.7f + 0.3f * pick, 0x4C8238, 0x3A6A2E);
                break;
            case Biome.Ruin:
                if (chance < 0.12f)
                    b.BrokenWall(x, y, pick);
                else if (chance < 0.2f)
                    b.DeadTree(x, y, 0x5E4A36);
                else if (chance < 0.32f)
                    b.Tuft(x, y, 0x6E8A40);
                break;
            case Biome.Grell:
                if (chance < 0.14f)
                    b.Crystal(x, y, 0.8f + 0.6f * pick);
                else if (chance < 0.24f)
                    b.DeadTree(x, y, 0x4A3A40);
                else if (chance < 0.3f)
                    b.Nest(x, y);
                break;
            case Biome.Crater:
                if (chance < 0.18f)
                    b.Crater(x, y, 0.7f + 0.6f * pick);
                else if (chance < 0.26f)
                    b.Tuft(x, y, 0x6E8A40);
                break;
            case Biome.Blight:
                // The same pick sets size and colour: trees above scale 1 are green, the others
                // purple.
                if (chance < 0.5f)
                    b.RoundTree(x, y, 0.8f + 0.4f * pick, pick > 0.5f ? 0x7A9A3Au : 0x8A6A9Au);
                else if (chance < 0.58f)
                    b.DeadTree(x, y, 0x4E4038);
                break;
            case Biome.Sand:
                if (chance < 0.14f)
                    b.Dune(x, y);
                else if (chance < 0.2f)
                    b.Cactus(x, y);
                else if (chance < 0.24f)
                    b.Pillar(x, y, 0xE0CCA0);
                break;
            case Biome.Snow:
                if (chance < 0.4f)
                    b.Pine(x, y, 0.8f + 0.4f * pick, 0x3E6E52, 0x2E5A44, snow: true);
                else if (chance < 0.48f)
                    b.Peak(x, y, 1 + 0.5f * pick, 0xB8C4CE, snow: true);
                break;
            case Biome.Fog:
                b.Fog(x, y);
                break;
        }
    }

    private static void Wilds(Brushes b, float x, float y, float chance, float pick)
    {
        // A share of the land's width from 0 to 1, not a stage number as StageAt gives. The 0.86
        // below is also a stop of the wilds' gradient.
        float stage = x / Width;
        if (stage > 0.86f)
        {
            // The dungeons' country: graves, then sand, then the trial's pillars.
            if (chance >= 0.16f)
                return;
            if (stage < 0.91f)
                b.Grave(x, y);
            else if (stage < 0.96f)
                b.Dune(x, y);
            else
                b.Pillar(x, y, 0x8A7E70);
            return;
        }
        // Running totals again: 40 cells in 100 hold something here, against 16 in the dungeons'
        // country.
        if (chance < 0.12f)
            b.DeadTree(x, y, 0x3A3038);
        else if (chance < 0.2f)
            b.Rock(x, y, 0.7f + 0.6f * pick, 0x6E6878);
        else if (chance < 0.25f)
            b.Crystal(x, y, 0.6f + 0.5f * pick);
        else if (chance < 0.28f)
            b.Bones(x, y);
        else if (chance < 0.4f)
            b.Tuft(x, y, 0x4A4254);
    }

    /// <summary>0 to 1, the same for the same cell and salt.</summary>
    private static float Noise(float x, float y, int salt)
    {
        // Coordinates are rounded, so places that round alike share a value. The step through int
        // lets negative ones, such as y = -420, wrap into a uint, and the products are meant to
        // overflow.
        uint h = (uint)(int)MathF.Round(x) * 73856093u ^ (uint)(int)MathF.Round(y) * 19349663u ^ (uint)salt * 83492791u;
        h ^= h >> 13;
        h *= 0x5BD1E995u;
        h ^= h >> 15;
        // The low 24 bits over 2 to the 24th: 0x800000 gives 0.5. A float holds them exactly, so
        // the result never reaches 1 and a jittered place stays in its cell.
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>
    /// The caller owns the path that comes back and has to dispose it; only the builder is freed
    /// here.
    /// </summary>
    private static SKPath Outline(SKPoint[] points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, closed);
        return builder.Detach();
    }

    /// <summary>
    /// Sets the alpha byte to full, since a plain 0xRRGGBB would be wholly clear: 0x7FB84B becomes
    /// 0xFF7FB84B.
    /// </summary>
    private static SKColor Colour(uint rgb) => new(0xFF000000 | rgb);
}
