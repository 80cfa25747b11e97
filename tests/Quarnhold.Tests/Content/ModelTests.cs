using static Quarnhold.Content.Palette;
using static Quarnhold.Content.Shape;

namespace Quarnhold.Tests;

public class ModelTests : EngineTest
{
    [Fact]
    public void SolidsAreClosedAndFaceOutwards()
    {
        (float, float)[] corner = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];
        (Shape Shape, float Volume)[] solids =
        [
            (Box(Wood, 1, 2, 3), 6),
            (Box(Wood, 1, 2, 3).At(2, 0, 0).Turned(10, 20, 30).Mirrored(), 12),
            (Cone(Wood, 1, 3, sides: 4), 2),
            (Limb(Wood, default, new(3, 0, 4), 1, 1, sides: 4), 10),
            (Plate(Wood, 2, corner), 6),
            (Blade(Wood, 3, (0, 0), (2, 0), (2, 1), (0, 1)), 2),
        ];

        // Away from the origin, a missing or reversed face changes the signed volume.
        foreach (var (shape, volume) in solids)
            Assert.Equal(volume, Volume(shape.At(1, 2, 3), plain: false), 0.01f);
    }

    /// <summary>
    /// A round solid's plainer self has fewer faces but is as closed and nearly as big, and painting, cutting or
    /// roughening a shape does the same to it.
    /// </summary>
    [Fact]
    public void PlainerSolidsAreClosedAndFewerFaced()
    {
        Shape[] solids =
        [
            Ball(Wood, 1),
            Cylinder(Wood, 1, 2),
            Lathe(Wood, 12, (1, 0), (0.6f, 1), (0.8f, 2)),
            Limb(Wood, default, new(3, 0, 4), 1, 0.5f),
            Tube(Wood, 6, (0, 0, 0, 0.5f), (0, 1, 1, 0.4f), (0, 3, 1, 0.2f)),
            Ring(Wood, 2, 0.5f),
            Ball(Wood, 1).Rough(0.1f).Painted(_ => Gold).Turned(10, 20, 30).Mirrored(),
            [Box(Wood, 1, 1, 1), Cylinder(Wood, 1, 2).Up(3)],
        ];
        foreach (var shape in solids)
        {
            Assert.True(shape.HasPlainer);
            Assert.True(shape.Facets(plain: true).Count < shape.Facets().Count);
            float full = Volume(shape.At(1, 2, 3), plain: false);
            Assert.Equal(Volume(shape, plain: true), Volume(shape.At(1, 2, 3), plain: true), 0.01f);
            Assert.InRange(Volume(shape, plain: true), full * 0.8f, full * 1.1f);
        }
        Assert.All(Ball(Wood, 1).Painted(_ => Gold).Facets(plain: true), f => Assert.Equal(Gold, f.Paint));
        Assert.False(Box(Wood, 1, 1, 1).HasPlainer);
        Assert.False(Cone(Wood, 1, 1, sides: 4).HasPlainer);
    }

    /// <summary>
    /// A sketch has fewer faces again than the plainer self, yet is as closed and about as big; a shape without one of
    /// its own gives its plainer self.
    /// </summary>
    [Fact]
    public void SketchesAreClosedAndFewerFacedStill()
    {
        Shape[] solids =
        [
            Ball(Wood, 0.2f, 5),
            Ball(Wood, 1, 8),
            Lathe(Wood, 12, (1, 0), (0.6f, 1), (0.8f, 2)),
            Limb(Wood, default, new(3, 0, 4), 1, 0.5f, sides: 4),
            Ring(Wood, 2, 0.5f),
            Decal(Wood, Oval(1, 0.5f, 8)).Lined(Wood),
            Limb(Wood, default, new(0, 2, 0), 0.2f, 0.1f).Painted(_ => Gold).Turned(10, 20, 30).Mirrored(),
        ];
        foreach (var shape in solids)
        {
            Assert.True(shape.HasSketch);
            Assert.True(shape.Facets(Detail.Sketch).Count < shape.Facets(Detail.Plain).Count);
            float plain = Volume(shape.At(1, 2, 3), Detail.Plain);
            Assert.Equal(Volume(shape, Detail.Sketch), Volume(shape.At(1, 2, 3), Detail.Sketch), 0.01f);
            Assert.InRange(Volume(shape, Detail.Sketch), plain * 0.75f - 0.01f, plain * 1.1f + 0.01f);
        }
        Assert.All(
            Limb(Wood, default, Vector3.One, 1, 1).Painted(_ => Gold).Facets(Detail.Sketch),
            f => Assert.Equal(Gold, f.Paint)
        );
        Shape decal = Decal(Wood, Oval(1, 0.5f, 8));
        Assert.Equal(Area(decal, Detail.Full), Area(decal, Detail.Sketch), 0.01f);
        Assert.Equal(Cylinder(Wood, 1, 2, 6).Facets(Detail.Plain), Cylinder(Wood, 1, 2, 6).Facets(Detail.Sketch));
        Assert.False(Plate(Wood, 1, Oval(1, 1, 8)).HasSketch);
    }

    /// <summary>
    /// The plainer meshes leave out faces wholly buried inside another part that is closed and convex, and only those:
    /// not what pokes out or touches the surface from within, nor what is inside an open or a hollow part. The full mesh
    /// keeps them.
    /// </summary>
    [Fact]
    public void OnlyBuriedFacesAreLeftOutOfPlainerMeshes()
    {
        (float, float)[] corner = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];
        var hidden = Ball(Gold, 0.5f, 8).Up(0.2f);
        (Shape Shape, int Buried)[] cases =
        [
            ([Box(Wood, 2, 2, 2), hidden], hidden.Facets(Detail.Plain).Count),
            (
                [Box(Wood, 2, 2, 2).Turned(10, 20, 30).Mirrored(), hidden.Turned(10, 20, 30)],
                hidden.Facets(Detail.Plain).Count
            ),
            ([Box(Wood, 2, 2, 2), hidden.At(0.8f, 0, 0)], -1),
            ([Box(Wood, 2, 2, 2), hidden.At(3, 0, 0)], 0),
            ([Box(Wood, 2, 2, 2).Where(f => f.Normal.Y < 0.5f), hidden], 0),
            ([Plate(Wood, 2, corner).At(-1, -1, 0), Ball(Gold, 0.2f).At(0.5f, 0.5f, 0)], 0),
            ([Box(Wood, 2, 2, 2), Box(Gold, 1, 1, 1).At(0, 0, 0.5f)], 2),
        ];
        foreach (var (shape, buried) in cases)
        {
            int all = shape.Facets(Detail.Plain).Count;
            int left = all - shape.Unburied(Detail.Plain).Count;
            if (buried < 0)
                Assert.InRange(left, 1, hidden.Facets(Detail.Plain).Count - 1);
            else
                Assert.Equal(buried, left);
            Assert.Equal(all - left, shape.ToMesh(detail: Detail.Plain).Triangles.Length);
            Assert.Equal(shape.Facets().Count, shape.ToMesh().Triangles.Length);
        }
    }

    /// <summary>A paint can be written out, in a failed check's message for one, glowing or not.</summary>
    [Fact]
    public void PaintsCanBeWrittenOut()
    {
        Assert.Contains("Glow = 1", Gold.Glowing.ToString());
        Assert.Contains("Glow = 0", Gold.ToString());
    }

    /// <summary>
    /// A figure drawn only some pixels tall takes its plainer meshes, one smaller still its sketches, and one seen
    /// large its full ones.
    /// </summary>
    [Fact]
    public void ASmallFigureIsDrawnPlainer()
    {
        var figure = new Model(
            Gait.Beast,
            Style.Bite,
            new Beast(Ball(Violet, 1).Up(1) + Limb(Violet, default, new(0, 1.5f, 0), 0.3f, 0.2f)).ToBones
        );
        var node = Place(new(0, 0, 10), new Rig { Model = figure });
        int Drawn(float scale)
        {
            var list = new DrawList { Scale = scale };
            list.Collect(node);
            return list.Meshes.ToArray().Sum(draw => draw.Mesh.Triangles.Length);
        }

        Assert.True(Drawn(scale: 100) < Drawn(scale: 250));
        Assert.True(Drawn(scale: 250) < Drawn(scale: 1000));
        Assert.Equal(Drawn(scale: 0), Drawn(scale: 1000));
    }

    /// <summary>
    /// A figure only some texels tall in the sun's map casts its shadow with its plainer meshes, and one fewer texels
    /// tall still with its sketches, however large it is drawn; a figure seen plain casts a shadow at least as plain;
    /// a close-up in a fine map casts its full one. The figure is drawn as it would be without any map.
    /// </summary>
    /// <param name="castAsDrawnAt">The scale at which the figure is drawn with the meshes that cast its shadow.</param>
    [Theory]
    [InlineData(1000f, 0f, 1000f)]
    [InlineData(1000f, 0.001f, 1000f)]
    [InlineData(1000f, 0.025f, 250f)]
    [InlineData(1000f, 0.1f, 100f)]
    [InlineData(250f, 0f, 250f)]
    [InlineData(250f, 0.025f, 250f)]
    [InlineData(250f, 0.1f, 100f)]
    [InlineData(100f, 0f, 100f)]
    [InlineData(100f, 0.1f, 100f)]
    [InlineData(0f, 0.1f, 100f)]
    public void AFigureSmallInTheSunsMapCastsAPlainerShadow(float scale, float shadowTexel, float castAsDrawnAt)
    {
        var figure = new Model(
            Gait.Beast,
            Style.Bite,
            new Beast(Ball(Violet, 1).Up(1) + Limb(Violet, default, new(0, 1.5f, 0), 0.3f, 0.2f)).ToBones
        );
        var node = Place(new(0, 0, 10), new Rig { Model = figure });
        int Count(float scale, float shadowTexel, Func<MeshDraw, Mesh> mesh)
        {
            var list = new DrawList { Scale = scale, ShadowTexel = shadowTexel };
            list.Collect(node);
            return list.Meshes.ToArray().Sum(draw => mesh(draw).Triangles.Length);
        }
        int Drawn(float scale) => Count(scale, 0, draw => draw.Mesh);

        // Each scale of the table draws the figure in its own detail: sketched, plain and full.
        Assert.True(Drawn(100) < Drawn(250) && Drawn(250) < Drawn(1000));
        Assert.Equal(Drawn(1000), Count(1000, 0, draw => draw.Shadow));
        Assert.Equal(Drawn(scale), Count(scale, shadowTexel, draw => draw.Mesh));
        Assert.Equal(Drawn(castAsDrawnAt), Count(scale, shadowTexel, draw => draw.Shadow));
    }

    /// <summary>
    /// A figure drawn a few pixels tall keeps the faces of its head that a pixel may show: its eyes, its mouth, its
    /// visor and the sides of the helmet that shade them are those that it is drawn with large, but for what is buried
    /// inside its other parts.
    /// </summary>
    [Fact]
    public void ASmallFigureKeepsItsFace()
    {
        IEnumerable<Model> models =
        [
            .. HeroModels.All,
            .. TowerModels.All,
            .. Enum.GetValues<TroopKind>().Select(kind => TroopModels.Of(kind)),
            .. Enum.GetValues<Grell>().Select(EnemyModels.Of),
        ];
        foreach (var model in models)
        {
            var node = Place(new(0, 0, 10), new Rig { Model = model });
            HashSet<Triangle> Head(float scale)
            {
                var list = new DrawList { Scale = scale, MarkFaces = true };
                list.Collect(node);
                return
                [
                    .. list
                        .Meshes.ToArray()
                        .Where(draw => draw.Surface.Wash == DrawList.FaceMark)
                        .SelectMany(draw => draw.Mesh.Triangles.ToArray()),
                ];
            }
            var (large, small) = (Head(scale: 1000), Head(scale: 50));
            node.Destroy();
            if (large.Count == 0)
                continue;
            Assert.Subset(large, small);
            Assert.InRange(small.Count, large.Count * 0.75, large.Count);
        }
    }

    private static float Volume(Shape shape, bool plain) => Volume(shape, plain ? Detail.Plain : Detail.Full);

    private static float Volume(Shape shape, Detail detail) =>
        shape.Facets(detail).Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B, f.C)) / 6);

    private static float Area(Shape shape, Detail detail) =>
        shape.Facets(detail).Sum(f => Vector3.Cross(f.B - f.A, f.C - f.A).Length() / 2);

    [Fact]
    public void NoTwoHeroesShareAnOutline()
    {
        var heroes = HeroModels.All.ToList();
        Assert.Equal(new GameData().heroDataList.Count, heroes.Count);
        Assert.Empty(AlikeInOutline(heroes));
    }

    /// <summary>A portrait fills its frame, so a king that were only a larger copy of his kind would be caught.</summary>
    [Fact]
    public void NoTwoEnemiesShareAnOutlineAndNoKingIsHisKindEnlarged()
    {
        List<Model> enemies =
        [
            .. Enum.GetValues<Grell>().Select(EnemyModels.Of),
            .. Enum.GetValues<King>().Select(EnemyModels.Of),
            EnemyModels.BoltTower,
            EnemyModels.ThornTower,
            EnemyModels.Nest,
        ];
        Assert.Equal(31 + 37 + 3, enemies.Count);
        Assert.Empty(AlikeInOutline(enemies));
    }

    /// <summary>
    /// A raid's or an event's boss is a figure of its own, not the king it stands for, yet as tall as he is, so that it
    /// is hit and placed as he was.
    /// </summary>
    [Fact]
    public void EveryRaidAndEventBossOutgrowsItsKingAtHisHeight()
    {
        List<(Model Boss, King King)> bosses =
        [
            .. ConquestPlan
                .RaidBosses.SelectMany((kings, raid) => kings.Distinct().Select(king => (raid, king)))
                .Where(pair => pair.raid is not (10 or >= 12))
                .Select(pair => (EnemyModels.OfRaidBoss(pair.raid, pair.king), pair.king)),
            .. ConquestPlan.EventBossKinds.Select((boss, stage) => (EnemyModels.OfEventBoss(stage), boss.King)),
        ];
        Assert.Equal(13 + 2, bosses.Count);
        foreach (var (boss, king) in bosses)
            Assert.Equal(EnemyModels.Of(king).Skeleton.Height, boss.Skeleton.Height, 0.001f);
        Assert.Empty(
            from pair in bosses
            where AlikeInOutline([pair.Boss, EnemyModels.Of(pair.King)]).Any()
            select pair.King
        );
    }

    /// <summary>The dungeons' kinds are new figures: none is a Grell redrawn, and no two kinds share an outline.</summary>
    [Fact]
    public void NoDungeonKindSharesAnOutlineWithAnotherOrWithTheGrell()
    {
        List<Model> grell =
        [
            .. Enum.GetValues<Grell>().Select(EnemyModels.Of),
            .. Enum.GetValues<King>().Select(EnemyModels.Of),
        ];
        List<Model> kinds =
        [
            .. DungeonMonsters.All.DistinctBy(monster => monster.Fiend).Select(monster => DungeonModels.Of(monster)),
        ];
        Assert.Equal(22, kinds.Count);
        Assert.Empty(AlikeInOutline(kinds));
        Assert.DoesNotContain(
            AlikeInOutline([.. grell, .. kinds]),
            pair => pair.Item1 >= grell.Count && pair.Item2 < grell.Count
        );
    }

    [Fact]
    public void EveryPartSwapChangesATroopsLook()
    {
        foreach (var kind in Enum.GetValues<TroopKind>())
        {
            var top = TroopModels.Finest(kind);
            void EachDiffers(int last, Func<int, TroopLook> look) =>
                Assert.Distinct(
                    Enumerable
                        .Range(0, last + 1)
                        .Select(entry =>
                            Convert.ToBase64String(
                                Portrait.Render(TroopModels.Of(kind, look(entry)), Sitting.Whole, 24, 24).Pixels
                            )
                        )
                );

            EachDiffers(top.Head, entry => new(entry, 0));
            EachDiffers(top.Body, entry => new(0, entry));
            EachDiffers(top.Weapon, entry => new(0, 0, Weapon: entry));
            EachDiffers(top.Shield, entry => new(0, 0, Shield: entry));
            EachDiffers(top.Horse, entry => new(0, 0, Horse: entry));
        }
    }

    [Fact]
    public void AFlyerIsDrawnAtItsAltitudeUntilItDies()
    {
        var animator = new Animator();
        var bird = new Model(Gait.Flyer, Style.Bite, new Beast(Ball(Violet, 1).Up(1)).ToBones);
        var node = Place(default, animator, new Rig { Model = bird, Altitude = 8 });
        float DrawnHeight()
        {
            var list = new DrawList();
            list.Collect(node);
            return list.Meshes[0].Matrix.Translation.Y;
        }

        Assert.InRange(DrawnHeight(), 7.5f, 8.5f);
        animator.SetFlag(UnitMachine.Die, true);
        Pass(1);
        Assert.InRange(DrawnHeight(), 0, 1);
    }

    private static IEnumerable<(int, int)> AlikeInOutline(IReadOnlyList<Model> models)
    {
        const int Size = 48;
        const int LeastDifference = Size * Size / 50;
        bool[][] outlines =
        [
            .. models.Select(model =>
                Portrait
                    .Render(model, Sitting.Whole, Size, Size)
                    .Pixels.Chunk(4)
                    .Select(pixel => pixel[3] > 127)
                    .ToArray()
            ),
        ];
        return from a in Enumerable.Range(0, outlines.Length)
            from b in Enumerable.Range(0, a)
            where outlines[a].Zip(outlines[b]).Count(pair => pair.First != pair.Second) < LeastDifference
            select (a, b);
    }
}
