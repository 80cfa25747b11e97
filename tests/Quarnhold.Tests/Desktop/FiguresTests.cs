using Quarnhold.Desktop;
using static Quarnhold.Content.Palette;
using static Quarnhold.Content.Shape;

namespace Quarnhold.Tests;

// A process has one window at a time, so the tests that draw take turns.
[Collection(nameof(Photographer))]
public class FiguresTests : IDisposable
{
    private const int TiedPixels = 16;

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    /// <summary>
    /// Figures drawn whole, each part placed by its own joint, look as they do with every part drawn on its own: as they
    /// stand, walk and strike, near and far, mirrored, outlined or see-through, with their shadows, by one painter and
    /// by three, and once they have stood still long enough for the shadows of their still parts to be kept.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(3, 100)]
    public void AFigureDrawnWholeLooksAsItsPartsDrawnOneByOne(int painters, int frames)
    {
        using var world = new World { ScreenSize = new(480, 270) };
        world.Root.AddChild("Ground").Add(new MeshVisual(Box(Grass, 120, 0.2f, 120).At(0, -0.1f, 0).ToMesh()));
        var kinds = Enum.GetValues<Grell>();
        var pairs = new List<(Rig Whole, PartByPart Parts)>();
        for (int x = -4; x <= 4; x++)
        for (int z = 0; z < 6; z++)
        {
            int i = pairs.Count;
            var animator = new Animator();
            var rig = new Rig
            {
                Model = EnemyModels.Of(kinds[i % kinds.Length]),
                Outline = i % 5 == 0 ? Colour.Hex(0x202020) : default,
                Blend = i % 7 == 3 ? Blend.Translucent : Blend.Opaque,
                Tint = i % 7 == 3 ? Colour.White.WithAlpha(0.6f) : Colour.White,
            };
            var parts = new PartByPart(rig) { Enabled = false };
            var node = world.Root.AddChild($"Figure{i}").With(animator, rig, parts);
            node.Position = new(x * 5, 0, z * 7);
            node.Rotation = Quaternion.CreateFromYawPitchRoll(i * 0.7f, 0, 0);
            if (i % 4 == 1)
                node.LocalScale = new Vector3(-1, 1, 1);
            if (i % 3 == 1)
                animator.SetFlag(UnitMachine.Move, true);
            else if (i % 3 == 2)
                animator.Cue(UnitMachine.Attack);
            pairs.Add((rig, parts));
        }
        world
            .Root.AddChild("Camera")
            .With(new Camera())
            .SetPose(new(-18, 14, -16), Rotations.Facing(new(0.8f, -0.5f, 1)));
        _ = studio.Photographer;
        for (int step = 0; step < 20; step++)
            world.Advance(0.05f);

        byte[] Drawn(bool whole)
        {
            foreach (var (rig, parts) in pairs)
                (rig.Enabled, parts.Enabled) = (whole, !whole);
            using var renderer = new Renderer(painters) { SplitFrom = 0 };
            for (int frame = 1; frame < frames; frame++)
                renderer.Draw(world);
            return renderer.Draw(world).ReadPixels();
        }

        var (expected, actual) = (Drawn(whole: false), Drawn(whole: true));
        Assert.True(pairs.All(pair => pair.Parts.WasAFigure), "no figure was drawn whole");
        // Where faces of two parts lie at one depth, either may be drawn last: a few pixels may differ there.
        int apart = Enumerable
            .Range(0, expected.Length / 4)
            .Count(pixel => !expected.AsSpan(pixel * 4, 4).SequenceEqual(actual.AsSpan(pixel * 4, 4)));
        Assert.True(apart <= TiedPixels, $"{apart} pixels apart");
    }

    /// <summary>Draws a figure's parts as any other meshes, so that none of them is drawn whole.</summary>
    private sealed class PartByPart(Rig rig) : Visual
    {
        private readonly DrawList parts = new();

        public bool WasAFigure { get; private set; }

        public override void Draw(DrawList list)
        {
            parts.Clear();
            (parts.Scale, parts.Parallel, parts.Eye, parts.View, parts.ShadowTexel) = (
                list.Scale,
                list.Parallel,
                list.Eye,
                list.View,
                list.ShadowTexel
            );
            rig.Draw(parts);
            WasAFigure = parts.Figures.Length == 1;
            foreach (var (mesh, matrix, surface, shadow) in parts.Meshes)
                list.Add(mesh, matrix, surface, shadow);
        }
    }
}
