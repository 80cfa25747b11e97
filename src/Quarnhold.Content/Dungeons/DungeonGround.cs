/*
 * Turns a dungeon plan, a grid of marked cells, into what the player sees and what the party walks
 * round. A DungeonTheme supplies paints, measures and functions that make props and pillars from a
 * seed, and DungeonGround.Mesh walks the plan row by row and merges the chosen shapes into one
 * mesh. Obstacles reads the same plan on its own, so a change to what blocks the way must be made
 * in both. Hoard copies Crypt in a static initialiser, and since those run in the order they are
 * written, Crypt must stay above it.
 */
namespace Quarnhold.Content;

/// <summary>How a dungeon is built: its stone, its sand, what lies about, and what lights it.</summary>
public sealed record DungeonTheme(
    string Name,
    Paint Floor,
    Paint Joint,
    Paint Wall,
    Paint WallTop,
    float WallHeight,
    Paint Outside,
    Func<int, Shape> Prop,
    Func<int, Shape> Pillar,
    Shape Light
)
{
    /// <summary>What grows in the joints of the floor.</summary>
    public Paint Moss { get; init; } = 0x6F8A4A;

    /// <summary>The runner laid along the way from the start to the exit, and its hem.</summary>
    public (Paint Cloth, Paint Hem)? Runner { get; init; }

    /// <summary>What hangs on the walls between the lights, if anything.</summary>
    public Shape Hanging { get; init; } = Shape.None;

    /// <summary>How far the walls have weathered out of true.</summary>
    public float Crumble { get; init; }

    /// <summary>The crypt: grey flagstones, mossy walls, torches, coffins and bones.</summary>
    public static DungeonTheme Crypt { get; } =
        new(
            "Crypt",
            Floor: 0x9A8E7A,
            Joint: 0x6B655B,
            Wall: 0x67627F,
            WallTop: 0x8A84A0,
            WallHeight: 3.2f,
            Outside: 0x2A2838,
            Prop: CryptProp,
            Pillar: seed => StonePillar(0xA8A292, 0x7E786C, seed),
            Light: Torch(FireGlow).Scaled(1.6f)
        )
        {
            Hanging = WallBanner(Crimson, Gold),
            Runner = (Crimson.Shade(0.85f), Gold),
        };

    /// <summary>The goblins' hoard in the crypt: the same halls, strewn with gold and cages.</summary>
    public static DungeonTheme Hoard { get; } =
        Crypt with
        {
            Name = "Hoard",
            Floor = 0x857A66,
            Prop = HoardProp,
            Light = Torch(VenomGlow).Scaled(1.6f),
        };

    /// <summary>The storm desert: sand under low sandstone walls, broken columns and bleached bones.</summary>
    public static DungeonTheme Desert { get; } =
        new(
            "Desert",
            Floor: 0xDDBE7E,
            Joint: 0xC9A767,
            Wall: 0xC08B52,
            WallTop: 0xE0B070,
            WallHeight: 2.4f,
            Outside: 0xB58A55,
            Prop: DesertProp,
            Pillar: seed => StonePillar(0xE6C994, 0xB99362, seed),
            Light: Brazier(SunGlow)
        )
        {
            Moss = 0xC49A5C,
            Crumble = 0.14f,
            Runner = (0xC9A66B, 0xB48F58),
        };

    /// <summary>The chamber of trial: a ring of pale marble with runes, under braziers.</summary>
    public static DungeonTheme Chamber { get; } =
        new(
            "Chamber",
            Floor: 0xB9B4C8,
            Joint: 0x8E88A4,
            Wall: 0x4B4F7A,
            WallTop: 0x7479A8,
            WallHeight: 3.6f,
            Outside: 0x1E2236,
            Prop: ChamberProp,
            Pillar: seed => StonePillar(0xD7D2E4, 0x9A94B4, seed) + Gem(ManaGlow, 0.35f, 0.9f).Up(5.2f),
            Light: Brazier(ManaGlow)
        )
        {
            Moss = 0x9DA6D8,
            Runner = (Navy, ManaGlow),
        };

    /// <summary>
    /// The seed's remainder picks the kind, and the seed goes on to vary the details, so a cell
    /// gets the same prop each time. The last arm takes remainder 3 and would also take negative
    /// ones.
    /// </summary>
    private static Shape CryptProp(int seed) =>
        (seed % 4) switch
        {
            0 => Group(
                Box(0x6B5A48, 1.6f, 0.9f, 3.2f).Up(0.45f),
                Box(0x7C6A55, 1.8f, 0.25f, 3.4f).Up(1),
                Cross(Gold).Scaled(0.5f).Turned(-90, 0, 0).Up(1.15f)
            ),
            1 => BonePile(seed),
            2 => Group(Lathe(0x9E7A55, 7, (0.35f, 0), (0.6f, 0.5f), (0.45f, 1.1f), (0.3f, 1.3f)), Candles(seed)),
            _ => Group(Box(DarkStone, 1.4f, 0.8f, 1.4f).Up(0.4f), Candles(seed).Up(0.8f)),
        };

    /// <summary>
    /// Three kinds here: a heap of gold, a cage and a chest. The cage's eight bars stand 0.785
    /// radians apart, an eighth of a turn.
    /// </summary>
    private static Shape HoardProp(int seed) =>
        (seed % 3) switch
        {
            0 => Group(
                Cone(Gold, 1.1f, 0.9f, 7).Rough(0.1f, seed),
                Many(4, i => Cylinder(Gold, 0.18f, 0.05f, 6).At(0.9f * MathF.Cos(i * 1.7f), 0, 0.9f * MathF.Sin(i)))
            ),
            1 => Group(
                Box(Wood, 1.6f, 0.2f, 1.6f),
                Many(
                    8,
                    i => Cylinder(Iron, 0.06f, 2, 3).At(0.7f * MathF.Cos(i * 0.785f), 0, 0.7f * MathF.Sin(i * 0.785f))
                ),
                Cone(Iron, 0.85f, 0.6f, 8).Up(2)
            ),
            _ => Group(
                Box(Wood, 1.4f, 0.9f, 1).Up(0.45f),
                Box(LightWood, 1.45f, 0.15f, 1.05f).Up(0.95f),
                Gem(Gold, 0.3f, 0.5f).Up(1.05f)
            ),
        };

    private static Shape DesertProp(int seed) =>
        (seed % 4) switch
        {
            0 => Group(
                Cylinder(0xE6C994, 0.7f, 1.6f, 8).Turned(0, 0, 80).At(0.6f, 0.6f, 0),
                Cylinder(0xD9BC88, 0.75f, 0.8f, 8)
            ),
            1 => Group(
                Cylinder(0x5E9A4A, 0.35f, 2.6f, 6),
                Cylinder(0x5E9A4A, 0.22f, 1.1f, 6).Turned(0, 0, -50).At(0.3f, 1.2f, 0),
                Cylinder(0x5E9A4A, 0.2f, 0.9f, 6).Turned(0, 0, 55).At(-0.3f, 1.5f, 0)
            ),
            2 => BonePile(seed),
            _ => Lathe(0xD2AE74, 6, (1.6f, 0), (1.1f, 0.45f), (0, 0.6f)).Rough(0.08f, seed),
        };

    /// <summary>
    /// The gems sit on the ring 2.1 radians apart, close to a third of a turn, and the seed, read
    /// as radians, turns the whole set.
    /// </summary>
    private static Shape ChamberProp(int seed) =>
        Group(
            Ring(ManaGlow, 1.3f, 0.06f, 12).Up(0.05f),
            Many(
                3,
                i =>
                    Gem(FrostGlow, 0.12f, 0.3f)
                        .At(1.3f * MathF.Cos(i * 2.1f + seed), 0.05f, 1.3f * MathF.Sin(i * 2.1f + seed))
            )
        );

    /// <summary>
    /// The four bones fan out in steps of 30 degrees. The seed turns them by a further 17 degrees
    /// and the skull by 40, so neighbouring piles differ.
    /// </summary>
    private static Shape BonePile(int seed) =>
        Group(
            Skull(Ink).Scaled(0.5f).Turned(0, 40 * seed, 0).At(0.3f, 0.25f, 0.2f),
            Many(
                4,
                i =>
                    Cylinder(Palette.Bone, 0.08f, 1.1f, 4)
                        .Turned(90, 30 * i + 17 * seed, 0)
                        .At(-0.4f + 0.25f * i, 0.1f, -0.2f)
            )
        );

    /// <summary>
    /// Candle i is 0.35 + 0.1 * i tall and its flame starts 0.1 above that. The remainder of seed +
    /// i sets every other candle back by 0.15, and an odd seed swaps which ones.
    /// </summary>
    private static Shape Candles(int seed) =>
        Many(
            3,
            i =>
                Cylinder(White, 0.09f, 0.35f + 0.1f * i, 5).At(0.3f * (i - 1), 0, 0.15f * ((seed + i) % 2))
                + Gem(FireGlow, 0.06f, 0.14f).At(0.3f * (i - 1), 0.45f + 0.1f * i, 0.15f * ((seed + i) % 2))
        );

    /// <summary>
    /// The foot ends at 0.6, where the shaft begins, and the shaft ends at 4.8 in the middle of the
    /// cap. The foot's width of 2.2 is also the size Obstacles gives a pillar, so the two must
    /// change together.
    /// </summary>
    private static Shape StonePillar(Paint stone, Paint trim, int seed) =>
        Group(
            Box(trim, 2.2f, 0.6f, 2.2f).Up(0.3f),
            Cylinder(stone, 0.8f, 4.2f, 8).Rough(0.04f, seed).Up(0.6f),
            Box(trim, 2, 0.5f, 2).Up(4.8f)
        );

    /// <summary>
    /// Modelled with the wall at z = 0 and the front toward +z, as Mesh expects. Cloth and device
    /// lie at 0.12 and 0.16 so that the device stays in front.
    /// </summary>
    private static Shape WallBanner(Paint cloth, Paint trim) =>
        Group(
            Cylinder(trim, 0.08f, 2.2f, 4).Turned(0, 0, 90).At(1.1f, 1.2f, 0.1f),
            Sheet(cloth, (-0.9f, 1.1f), (0.9f, 1.1f), (0.9f, -0.6f), (0, -1.1f), (-0.9f, -0.6f)).At(0, 0, 0.12f),
            Device(trim).Scaled(0.35f).At(0, 0.2f, 0.16f)
        );

    /// <summary>
    /// Leans out toward +z, the side that Mesh turns to the floor, which brings the flame clear of
    /// the wall.
    /// </summary>
    private static Shape Torch(Paint flame) =>
        Group(
            Cylinder(DarkLeather, 0.1f, 0.9f, 4).Turned(-25, 0, 0),
            Cone(Iron, 0.22f, 0.3f, 5).Turned(180, 0, 0).At(0, 1.05f, 0.4f),
            Gem(flame, 0.34f, 0.85f, 5).At(0, 1.05f, 0.42f),
            Gem(flame.Mix(White, 0.5f), 0.16f, 0.45f, 4).At(0, 1.15f, 0.5f)
        );

    private static Shape Brazier(Paint flame) =>
        Group(
            Lathe(Bronze, 7, (0.25f, 0), (0.15f, 0.9f), (0.6f, 1.1f), (0.7f, 1.4f)),
            Gem(flame, 0.45f, 0.9f, 6).Up(1.45f)
        );
}

/// <summary>Turns a plan and a theme into the ground of a level: one mesh, and the walls as obstacles.</summary>
public static class DungeonGround
{
    private const float Cell = DungeonLayout.Cell;

    /// <summary>Torches stand along the walls at about this spacing, in cells.</summary>
    private const int TorchEvery = 3;

    /// <summary>
    /// Walks the grid once, adding walls, floor and whatever stands on it, then lays the runner
    /// over the finished floor.
    /// </summary>
    public static Mesh Mesh(DungeonLayout plan, DungeonTheme theme)
    {
        // Seeded from the lengths of the two names, so a plan and theme give the same ground on
        // each build. The draws are taken in grid order: one more or one fewer in a cell shifts
        // the look of all cells after it.
        var dice = new Dice(plan.Name.Length * 131 + theme.Name.Length);
        var parts = new List<Shape>
        {
            // A skirt of the dungeon's dark ground beyond its walls, so that its edge never shows.
            Box(theme.Outside, (plan.Width + 8) * Cell, 0.2f, (plan.Depth + 8) * Cell).Up(-0.35f),
        };
        int lights = 0;
        for (int row = 0; row < plan.Depth; row++)
        for (int column = 0; column < plan.Width; column++)
        {
            var here = plan.Centre((column, row));
            char mark = plan.At(column, row);
            // A blank cell is outside the dungeon; it adds nothing and takes no draw.
            if (mark == ' ')
                continue;
            if (mark == '#')
            {
                // A wall with no floor among its eight neighbours is left out of the mesh.
                // Diagonals count, since otherwise the corners of a room would stand open.
                if (!Neighbours(plan, column, row).Any(n => plan.IsFloor(n.Column, n.Row)))
                    continue;
                float shade = 0.94f + 0.12f * dice.Value;
                // A draw of 0 gives 0.92 of the theme's height and a draw of 1 gives 1.08, so a
                // wall of 3.2 varies between about 2.94 and 3.46.
                float height = theme.WallHeight * (0.92f + 0.16f * dice.Value);
                parts.Add(Wall(theme, shade, height, column * 31 + row * 17).At(here));
                // The count rises only for walls with floor straight beside them, in grid order
                // and not along the wall. Every third of these carries something: the 3rd and 9th
                // get the theme's hanging, the 6th and 12th its light.
                if (FacingFloor(plan, column, row) is { } facing && (++lights % TorchEvery) == 0)
                {
                    // Turns the ornament's front from +z to the floor: a facing of (1, 0, 0) gives
                    // 90 degrees.
                    var yaw = MathF.Atan2(facing.X, facing.Z) * 180 / MathF.PI;
                    var hung = lights % (2 * TorchEvery) == 0 ? theme.Light : theme.Hanging;
                    // Half a cell reaches the wall's face, and the further 0.2 clears the plinth
                    // and the cap, which overhang by 0.1 and 0.15.
                    parts.Add(hung.Turned(0, yaw, 0).At(here + facing * (Cell / 2 + 0.2f) + new Vector3(0, 1.2f, 0)));
                }
                continue;
            }
            // Flagstones in a soft chequer, each a little off the next, with now and then a crack or a patch of moss.
            float tone = ((column + row) % 2 == 0 ? 0.97f : 1.04f) * (0.96f + 0.08f * dice.Value);
            // The joint slab's top lies at 0 and the flagstone's at 0.06. The stone is 0.3
            // narrower than the cell, so the slab shows as a joint between neighbours.
            parts.Add(Box(theme.Joint, Cell, 0.2f, Cell).At(here + new Vector3(0, -0.1f, 0)));
            parts.Add(
                Box(theme.Floor.Shade(tone), Cell - 0.3f, 0.06f, Cell - 0.3f).At(here + new Vector3(0, 0.03f, 0))
            );
            // One draw decides for the whole stone: below 0.12 a crack, from there to 0.2 moss,
            // otherwise nothing. Both decals lie at 0.07, just above the stone, so that they don't
            // sink into it. Moss takes a second draw for its width.
            float chance = dice.Value;
            if (chance < 0.12f)
                parts.Add(
                    Decal(theme.Joint, (0, 0), (1.4f, 0.15f), (2.1f, -0.3f), (1.3f, 0.05f))
                        .Turned(-90, 0, 0)
                        .Turned(0, 90 * (column % 4), 0)
                        .At(here + new Vector3(-1, 0.07f, 0.4f))
                );
            else if (chance < 0.2f)
                parts.Add(
                    Decal(theme.Moss, Oval(1.6f + dice.Value, 1.1f, 7))
                        .Turned(-90, 0, 0)
                        .At(here + new Vector3(0.6f, 0.07f, -0.5f))
                );
            // Comes from the cell and not from the dice, so props and pillars can change without
            // disturbing the draws.
            int seed = column * 7 + row * 13;
            // These things stand on a flagstone laid above, and a mark not listed here leaves
            // plain floor.
            Shape? extra = mark switch
            {
                'o' => theme.Pillar(seed),
                'p' => theme.Prop(seed).Turned(0, 90 * (seed % 4), 0),
                'E' => ExitStair(theme),
                'S' => Ring(Gold.Glowing, 2.2f, 0.08f, 14).Up(0.08f),
                _ => null,
            };
            if (extra is not null)
                parts.Add(extra.At(here));
        }
        // The pattern matches only when the theme has a runner; a null one is passed over.
        if (theme.Runner is var (cloth, hem))
            parts.Add(Runner(plan, cloth, hem));
        return Group([.. parts]).ToMesh();
    }

    /// <summary>A strip of cloth with a hem, along the way from the start to the exit.</summary>
    private static Shape Runner(DungeonLayout plan, Paint cloth, Paint hem)
    {
        const float Width = 2.2f;
        var legs = new List<Shape>();
        var here = plan.Start;
        // Each corner ends one leg and starts the next, beginning from the plan's start.
        foreach (var corner in plan.Hallway())
        {
            var along = corner - here;
            float length = along.Length();
            // A leg this short has no usable direction, for instance when the first corner is the
            // start itself.
            if (length > 0.1f)
            {
                // The strip is modelled along z, so this angle lays it along the leg: a way of (0,
                // 0, -8) gives 180 degrees.
                float yaw = MathF.Atan2(along.X, along.Z) * 180 / MathF.PI;
                var middle = (here + corner) / 2;
                // The added Width carries the hem 1.1 past both ends, so that two legs meeting at
                // a right angle fill the corner. The cloth is 0.4 smaller each way, which leaves a
                // hem of 0.2 all round, and it lies higher, so at a corner it covers the hem of
                // the other leg.
                legs.Add(
                    Group(
                            Box(hem, Width + 0.4f, 0.03f, length + Width).Up(0.07f),
                            Box(cloth, Width, 0.04f, length + Width - 0.4f).Up(0.09f)
                        )
                        .Turned(0, yaw, 0)
                        .At(middle)
                );
            }
            here = corner;
        }
        return Group([.. legs]);
    }

    /// <summary>
    /// A block of wall on a plinth, with a course of darker stone, a cap that overhangs it, and, in a ruin, rough
    /// edges.
    /// </summary>
    private static Shape Wall(DungeonTheme theme, float shade, float height, int seed)
    {
        // The plinth fills the lowest 0.6 and the main block the rest, so height must be more than
        // 0.6. At 3.2 the block is 2.6 tall and centred at 1.9. The cap is centred on the height
        // and so rises a little above it.
        var stone = theme.Wall.Shade(shade);
        Shape block = Group(
            Box(stone.Shade(0.8f), Cell + 0.2f, 0.6f, Cell + 0.2f).Up(0.3f),
            Box(stone, Cell, height - 0.6f, Cell).Up(0.6f + (height - 0.6f) / 2),
            Box(stone.Shade(0.86f), Cell + 0.08f, 0.18f, Cell + 0.08f).Up(height * 0.55f),
            Box(theme.WallTop.Shade(shade), Cell + 0.3f, 0.35f, Cell + 0.3f).Up(height)
        );
        // The seed comes from the cell, so a ruined wall has the same rough edges on each build.
        return theme.Crumble > 0 ? block.Rough(theme.Crumble, seed) : block;
    }

    /// <summary>
    /// Rectangles that the party walks round: the walls, merged into as few blocks as a greedy sweep finds, and every
    /// pillar. What lies outside the walls needs none.
    /// </summary>
    public static IEnumerable<(Vector3 Centre, Vector3 Size)> Obstacles(DungeonLayout plan)
    {
        // Marks the wall cells already covered by a block, so that none is given out twice.
        var taken = new bool[plan.Width, plan.Depth];
        // The mark is tested first, and taken is read only for a wall. The sweep below asks one
        // cell past the edge, so it relies on At giving something other than '#' there.
        bool Free(int column, int row) => plan.At(column, row) == '#' && !taken[column, row];
        for (int row = 0; row < plan.Depth; row++)
        for (int column = 0; column < plan.Width; column++)
        {
            // A pillar gets its own block, as wide as its foot. It is not a wall, so it also ends
            // a block that is growing.
            if (plan.At(column, row) == 'o')
                yield return (plan.Centre((column, row)), new Vector3(2.2f, 1, 2.2f));
            if (!Free(column, row))
                continue;
            // Grows to the right as far as free wall goes, then down for as long as the whole
            // width stays free. A strip 5 cells wide and 2 deep becomes one block; an L becomes
            // two.
            int right = column;
            while (Free(right + 1, row))
                right++;
            int bottom = row;
            while (Enumerable.Range(column, right - column + 1).All(c => Free(c, bottom + 1)))
                bottom++;
            // The later cells of this block are still visited by the outer loops, and this makes
            // them fail the test for Free.
            for (int r = row; r <= bottom; r++)
            for (int c = column; c <= right; c++)
                taken[c, r] = true;
            // The middle of the two corner cells is the middle of the block, whichever way the
            // rows run. The size counts both end cells, hence the + 1.
            var (first, last) = (plan.Centre((column, row)), plan.Centre((right, bottom)));
            yield return ((first + last) / 2, new Vector3((right - column + 1) * Cell, 1, (bottom - row + 1) * Cell));
        }
    }

    /// <summary>The stair down into the dark, under a gold arch that glows, where a level ends.</summary>
    private static Shape ExitStair(DungeonTheme theme) =>
        Group(
            Many(
                4,
                i =>
                    Box(theme.Joint.Shade(1 - 0.15f * i), 4 - 0.6f * i, 0.12f, 1)
                        .At(0, 0.1f - 0.05f * i, -1.2f + 0.8f * i)
            ),
            Box(Ink, 3.2f, 0.05f, 2.2f).At(0, 0.14f, 0.6f),
            Box(theme.WallTop, 0.6f, 4, 0.6f).At(1.9f, 2, 1.6f).Mirrored(),
            Box(Gold, 4.4f, 0.6f, 0.8f).At(0, 4.2f, 1.6f),
            Gem(SunGlow, 0.35f, 0.8f).At(0, 4.9f, 1.6f),
            Ring(SunGlow, 2.4f, 0.1f, 14).Up(0.1f)
        );

    /// <summary>
    /// Yields the eight cells around this one, those beyond the plan's edge included, so the
    /// caller's test must accept such places.
    /// </summary>
    private static IEnumerable<(int Column, int Row)> Neighbours(DungeonLayout plan, int column, int row)
    {
        for (int dz = -1; dz <= 1; dz++)
        for (int dx = -1; dx <= 1; dx++)
            if (dx != 0 || dz != 0)
                yield return (column + dx, row + dz);
    }

    /// <summary>The way from a wall into the floor beside it, if a floor lies straight beside it.</summary>
    private static Vector3? FacingFloor(DungeonLayout plan, int column, int row)
    {
        (int dx, int dz)[] ways = [(0, 1), (0, -1), (1, 0), (-1, 0)];
        // The first way that finds floor wins, so a wall between two rooms is dressed on one side,
        // the next row being tried first. Rows run toward -z, which is why the row step changes
        // sign in the result.
        foreach (var (dx, dz) in ways)
            if (plan.IsFloor(column + dx, row + dz))
                return new Vector3(dx, 0, -dz);
        // A wall that meets floor only at a corner ends here, and so carries no ornament and isn't
        // counted.
        return null;
    }
}
