using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>Draws whole frames: the main camera's scene, the marks over it, and the widgets over those.</summary>
internal sealed class Renderer : IDisposable
{
    private const int FramesBetweenSweeps = 240;
    private const float ModelFarClip = 200;

    // Samples a pixel where the picture is drawn with every sample: a graphics card's, and the reference picture.
    private const int FullSamples = 4;

    private readonly SceneRenderer scene;
    private readonly FlatRenderer flat = new();
    private readonly MarkPainter marks;
    private readonly DrawList list = new();
    private readonly GpuCache<(ModelView Model, int Width, int Height), Portrait> portraits;

    private RenderTarget? frame;
    private int framesDrawn;

    /// <param name="painters">
    /// How many painters may draw the main picture at once, each on its own thread; 0 chooses by the driver and the
    /// cores (see <see cref="Drivers.Painters"/>).
    /// </param>
    public Renderer(int painters = 0)
    {
        NativeHeap.KeepLargeApart();
        var name = Gl.Text(Gl.RendererName);
        Samples = Drivers.IsSoftware(name) ? 1 : FullSamples;
        scene = new SceneRenderer(
            Samples > 1 ? 1
            : painters > 0 ? painters
            : Drivers.Painters(name, Environment.ProcessorCount)
        );
        marks = new MarkPainter(flat);
        portraits = new(key => new Portrait(key.Width, key.Height, Samples), portrait => portrait.Dispose());
    }

    /// <summary>How many painters draw the main picture.</summary>
    public int Painters => scene.Painters;

    /// <summary>How many painters drew the last main picture.</summary>
    public int Shared => scene.Shared;

    /// <summary>The fewest solid triangles in view for which the side painters share the main picture.</summary>
    public int SplitFrom
    {
        get => scene.SplitFrom;
        set => scene.SplitFrom = value;
    }

    /// <summary>
    /// Samples a pixel of the scene: several on a graphics card, which blends them; one on a software rasteriser,
    /// which smooths the edges of the finished picture in their place.
    /// </summary>
    public int Samples { get; }

    /// <summary>Whether the main picture is drawn by the window's thread alone, whatever painters there are.</summary>
    public bool Alone
    {
        get => scene.Alone;
        set => scene.Alone = value;
    }

    /// <summary>How many triangles the last frame took in each pass, portraits of models included.</summary>
    public PassTriangles Triangles { get; private set; }

    /// <summary>Draws the world at its screen size, into the window's back buffer or else into the returned target.</summary>
    public RenderTarget Draw(World world, bool inWindow = false)
    {
        if (++framesDrawn % FramesBetweenSweeps == 0)
            Sweep();
        var window = Vector2.Max(world.ScreenSize, Vector2.One);
        var target = RenderTarget.Fit(ref frame, (int)window.X, (int)window.Y, Samples);
        target.InWindow = inWindow;
        Draw(world, target, Purpose.AsPlayed);
        return target;
    }

    /// <summary>
    /// Draws the world as it stands into a picture of its own, without a shortcut that may cost the picture anything,
    /// or with the figures' heads marked: every model with all its faces, every shadow drawn anew, several samples a
    /// pixel, and one painter. Nothing of it is kept, nor does it change what the next frame keeps.
    /// </summary>
    /// <returns>Its pixels as RGBA rows, bottom row first.</returns>
    public byte[] DrawReference(World world, bool markFaces = false)
    {
        var window = Vector2.Max(world.ScreenSize, Vector2.One);
        using var target = new RenderTarget((int)window.X, (int)window.Y, FullSamples);
        Draw(world, target, markFaces ? Purpose.Faces : Purpose.Reference);
        return target.ReadPixels();
    }

    private void Draw(World world, RenderTarget target, Purpose picture)
    {
        var window = new Vector2(target.Width, target.Height);
        var camera = Camera.Main;
        var lens = camera is null
            ? Lens.Parallel(Vector3.Zero, Quaternion.Identity, 1, 1, 0, 1)
            : Lens.Of(camera, window.X / window.Y);
        var sun = ShadowMap.Over(lens);
        (list.FullDetail, list.MarkFaces) = (picture != Purpose.AsPlayed, picture == Purpose.Faces);
        Collect(camera is null ? null : world.Root, lens, sun, window.Y, camera?.Orthographic ?? true);
        Triangles = scene.Draw(
            list,
            lens,
            sun,
            camera is null ? Colour.Black : camera.Backdrop,
            target,
            everyFrame: picture == Purpose.AsPlayed
        );
        (list.FullDetail, list.MarkFaces) = (false, false);

        flat.Begin(target);
        marks.Draw(list, lens, window, world.Ui.Scale);

        DrawWidgets(world, target);
        flat.Submit();
    }

    private void Collect(Node? root, Lens lens, Lens sun, float height, bool parallel)
    {
        list.Clear();
        list.View = (lens.Right, lens.Up, lens.Forward);
        list.Eye = lens.Eye;
        (list.Scale, list.Parallel) = (lens.Zoom * height / 2, parallel);
        list.ShadowTexel = ShadowMap.TexelSize(sun);
        if (root is not null)
            list.Collect(root);
    }

    private void DrawWidgets(World world, RenderTarget target)
    {
        var widgets = world.Ui.Draw();
        foreach (var batch in widgets.Batches)
        {
            if (batch.Model is { } model)
            {
                DrawModel(model, batch.Clip, target);
                continue;
            }
            for (int i = batch.Start; i < batch.Start + batch.Count; i++)
                flat.Add(widgets.Vertices[i]);
            flat.Flush(batch.Picture, batch.Clip);
        }
    }

    private void DrawModel(ModelView model, Rect area, RenderTarget target)
    {
        // Sizes come in steps, so that a panel which eases in does not make a new target every frame.
        const int SizeStep = 64;
        static int Stepped(float length) => (int)MathF.Ceiling(length / SizeStep) * SizeStep;
        if (model.Subject is not { } subject || area.IsEmpty)
            return;

        var rotation = Rotations.Facing(model.Focus - model.Eye);
        var lens = Lens.Perspective(
            subject.Position + model.Eye,
            rotation,
            model.FieldOfView,
            area.Width / area.Height,
            0,
            ModelFarClip
        );
        var sun = ShadowMap.Around(subject.Position + model.Focus, Vector3.Distance(model.Eye, model.Focus));
        var portrait = portraits[(model, Stepped(area.Width), Stepped(area.Height))];
        Collect(subject, lens, sun, area.Height, parallel: false);
        if (!portrait.Shows(list, lens, sun))
        {
            flat.Submit();
            Triangles += scene.Draw(list, lens, sun, Colour.Clear, portrait.Picture, everyFrame: false);
            portrait.Remember(list, lens, sun);
        }

        // A target's rows run from the bottom up.
        flat.Begin(target);
        flat.Add(new Rect(area.Left, area.Bottom, area.Width, -area.Height), Colour.White);
        flat.Flush(portrait.Picture.Texture);
    }

    /// <summary>Frees what it made on the graphics card; the window stays open.</summary>
    public void Dispose()
    {
        Sweep();
        Sweep();
        scene.Dispose();
        marks.Dispose();
        flat.Dispose();
        frame?.Dispose();
    }

    /// <summary>Frees every mesh and picture made for the frames so far; the next frame makes again what it needs.</summary>
    public void Forget()
    {
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        scene.Sweep();
        marks.Sweep();
        flat.Sweep();
        portraits.Sweep();
        NativeHeap.GiveBack();
    }

    /// <summary>
    /// A model's picture among the widgets, with what it was drawn from: while nothing in it moves, it is shown again
    /// as it is, and not drawn anew every frame.
    /// </summary>
    private sealed class Portrait(int width, int height, int samples) : IDisposable
    {
        private readonly List<MeshDraw> drawn = [];
        private (Matrix4x4 View, Matrix4x4 Sun)? seen;

        public RenderTarget Picture { get; } = new(width, height, samples);

        /// <summary>
        /// Whether the picture shows these drawings from this view already. Glows come and go, and cloth flutters
        /// with the clock, so a picture with any of them is always drawn anew.
        /// </summary>
        public bool Shows(DrawList list, in Lens lens, in Lens sun)
        {
            if (
                seen != (lens.Matrix, sun.Matrix)
                || list.Glows.Length > 0
                || !list.Meshes.SequenceEqual(CollectionsMarshal.AsSpan(drawn))
            )
                return false;
            foreach (ref readonly var draw in list.Meshes)
                if (draw.Surface.Flutter != 0)
                    return false;
            return true;
        }

        public void Remember(DrawList list, in Lens lens, in Lens sun)
        {
            drawn.Clear();
            foreach (ref readonly var draw in list.Meshes)
                drawn.Add(draw);
            seen = (lens.Matrix, sun.Matrix);
        }

        public void Dispose() => Picture.Dispose();
    }
}

/// <summary>What a picture is drawn for.</summary>
internal enum Purpose
{
    /// <summary>The game's own, with every shortcut that the picture does not show.</summary>
    AsPlayed,

    /// <summary>With no shortcut at all, to hold the picture as played to.</summary>
    Reference,

    /// <summary>The reference with the figures' heads washed in one colour, to tell where faces show.</summary>
    Faces,
}
