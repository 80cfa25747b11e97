namespace Quarnhold.Desktop;

/// <summary>Draws whole frames: the main camera's scene, the marks over it, and the widgets over those.</summary>
internal sealed class Renderer : IDisposable
{
    private const int FramesBetweenSweeps = 240;
    private const float ModelFarClip = 200;

    private readonly SceneRenderer scene = new();
    private readonly FlatRenderer flat = new();
    private readonly MarkPainter marks;
    private readonly DrawList list = new();
    private readonly GpuCache<(int Width, int Height), RenderTarget> targets = new(
        size => new RenderTarget(size.Width, size.Height),
        target => target.Dispose()
    );

    private RenderTarget? frame;
    private int framesDrawn;

    public Renderer() => marks = new MarkPainter(flat);

    /// <summary>How many triangles the last frame took in each pass, portraits of models included.</summary>
    public PassTriangles Triangles { get; private set; }

    /// <summary>Draws the world at its screen size, into the window's back buffer or else into the returned target.</summary>
    public RenderTarget Draw(World world, bool inWindow = false)
    {
        if (++framesDrawn % FramesBetweenSweeps == 0)
            Sweep();

        var window = Vector2.Max(world.ScreenSize, Vector2.One);
        var target = RenderTarget.Fit(ref frame, (int)window.X, (int)window.Y);
        target.InWindow = inWindow;
        var camera = Camera.Main;
        var lens = camera is null
            ? Lens.Parallel(Vector3.Zero, Quaternion.Identity, 1, 1, 0, 1)
            : Lens.Of(camera, window.X / window.Y);
        var sun = ShadowMap.Over(lens);
        Collect(camera is null ? null : world.Root, lens, sun, window.Y, camera?.Orthographic ?? true);
        Triangles = scene.Draw(
            list,
            lens,
            sun,
            camera is null ? Colour.Black : camera.Backdrop,
            target,
            everyFrame: true
        );

        flat.Begin(target);
        marks.Draw(list, lens, window, world.Ui.Scale);

        DrawWidgets(world, target);

        return target;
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
        var picture = targets[(Stepped(area.Width), Stepped(area.Height))];
        Collect(subject, lens, sun, area.Height, parallel: false);
        Triangles += scene.Draw(list, lens, sun, Colour.Clear, picture, everyFrame: false);

        // A target's rows run from the bottom up.
        flat.Begin(target);
        flat.Add(new Rect(area.Left, area.Bottom, area.Width, -area.Height), Colour.White);
        flat.Flush(picture.Texture);
    }

    /// <summary>Frees what it made on the graphics card; the window stays open.</summary>
    public void Dispose()
    {
        Sweep();
        Sweep();
        scene.Dispose();
        marks.Dispose();
        frame?.Dispose();
    }

    private void Sweep()
    {
        scene.Sweep();
        marks.Sweep();
        flat.Sweep();
        targets.Sweep();
        NativeHeap.GiveBack();
    }
}
