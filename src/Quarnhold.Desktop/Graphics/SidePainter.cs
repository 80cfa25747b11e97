using System.Runtime.ExceptionServices;

namespace Quarnhold.Desktop;

/// <summary>
/// A painter on a thread of its own, in a context of its own, which draws some columns of the picture while the
/// window's thread draws the others: the software driver does the work of each triangle on the thread that sends it.
/// The thread holds its context for its whole life, and makes nothing that the other context uses while a frame is
/// drawn. Nor does it draw into anything that the other context draws into: two contexts that draw into one texture
/// corrupt the driver's heap, even in columns apart. So it draws its columns into a picture of its own, and the
/// window's context copies them from there.
/// <para>
/// While both draw, neither may read or write a texture or buffer on the processor: the software driver then looks
/// through the unfinished work of every context for it, lists that the other thread is changing. So a painter's own
/// buffers are written through new stores (see <see cref="Gl.Replace"/>), and what is copied is copied while the other
/// contexts are still: the kept shadows before the painters start, each in turn, and the columns once they are done.
/// Each hand-over waits on the processor for the card to finish what was sent before it, as the driver's waits within
/// the card order nothing between contexts.
/// </para>
/// </summary>
internal sealed unsafe class SidePainter : IDisposable
{
    private readonly SideContext context;
    private readonly MeshStore store;
    private readonly Thread thread;
    private readonly ManualResetEventSlim start = new();
    private readonly ManualResetEventSlim ready = new();
    private readonly ManualResetEventSlim go = new();
    private readonly ManualResetEventSlim done = new();

    private ScenePainter? painter;
    private MeshLayout? layout;
    private RenderTarget? target;
    private bool quitting;
    private Exception? fault;

    // The frame that is being drawn.
    private SceneFrame? frame;
    private Columns part;
    private int left;
    private int right;
    private int width;
    private int height;
    private nint begun;

    private SidePainter(SideContext context, MeshStore store)
    {
        (this.context, this.store) = (context, store);
        thread = new Thread(Run) { IsBackground = true, Name = "Side painter" };
    }

    // In the window's context, what the columns are copied from: the picture that they were last drawn into. A new
    // size makes a new one, whose texture may have the old one's name.
    private readonly uint drawn = Gl.Make(Gl.GenFramebuffers);
    private RenderTarget? attached;

    /// <summary>How many triangles the last frame took in each pass.</summary>
    public PassTriangles Triangles { get; private set; }

    /// <summary>Starts a painter beside the current context, or answers null where none can be.</summary>
    public static SidePainter? Beside(MeshStore store)
    {
        var context = SideContext.Beside();
        if (context is null)
            return null;
        var side = new SidePainter(context, store);
        side.thread.Start();
        side.done.Wait();
        side.done.Reset();
        if (side.fault is null)
            return side;

        // The window is made before any world runs, so there is no log to tell yet; the picture is the same anyway.
        side.Dispose();
        return null;
    }

    /// <summary>
    /// Makes ready to draw the frame's columns from left to right, into a picture of its own as large as the given one,
    /// from what was sent to the card until now, and returns once that is done: the kept shadows are copied.
    /// </summary>
    public void Begin(SceneFrame scene, in Columns columns, int from, int to, RenderTarget picture)
    {
        (frame, part, left, right, width, height) = (scene, columns, from, to, picture.Width, picture.Height);
        begun = Gl.FenceSync(Gl.GpuCommandsComplete, 0);
        Gl.Flush();
        start.Set();
        ready.Wait();
        ready.Reset();
    }

    /// <summary>Has the columns drawn, once every painter has begun.</summary>
    public void Draw() => go.Set();

    /// <summary>Waits until the columns are drawn, and the card has finished them.</summary>
    public void End()
    {
        // What the window's context drew meanwhile goes to the card first.
        Gl.Flush();
        done.Wait();
        done.Reset();
        Gl.DeleteSync(begun);
        if (fault is { } thrown)
        {
            fault = null;
            ExceptionDispatchInfo.Throw(thrown);
        }
    }

    /// <summary>Copies the columns that were drawn beside into the picture's raw scene, in the window's context.</summary>
    public void CopyInto(RenderTarget picture)
    {
        picture.BindScene();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, drawn);
        if (attached != target)
        {
            attached = target!;
            Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColourAttachment, Gl.Texture2D, attached.Scene, 0);
        }
        Gl.BlitFramebuffer(left, 0, right, height, left, 0, right, height, Gl.ColourBit, Gl.Nearest);
    }

    /// <summary>Forgets the meshes that cast no shadow since the last sweep; only while no frame is drawn.</summary>
    public void Sweep() => painter?.Sweep();

    /// <summary>Ends the thread, which frees what it made, and then the context.</summary>
    public void Dispose()
    {
        quitting = true;
        start.Set();
        thread.Join();
        context.Dispose();
        Gl.Free(Gl.DeleteFramebuffers, drawn);
        start.Dispose();
        ready.Dispose();
        go.Dispose();
        done.Dispose();
    }

    private void Run()
    {
        if (!context.Enter())
        {
            fault = new DisplayException("a second drawing context could not be used");
            done.Set();
            return;
        }
        try
        {
            layout = new MeshLayout(store);
            painter = new ScenePainter(layout);
            Gl.Finish();
        }
        catch (Exception e)
        {
            fault = e;
        }
        done.Set();
        while (fault is null)
        {
            start.Wait();
            start.Reset();
            if (quitting)
                break;
            try
            {
                Prepare();
            }
            catch (Exception e)
            {
                fault = e;
            }
            ready.Set();
            go.Wait();
            go.Reset();
            try
            {
                if (fault is null)
                    DrawColumns();
            }
            catch (Exception e)
            {
                fault = e;
            }
            done.Set();
        }
        painter?.Dispose();
        layout?.Dispose();
        target?.Dispose();
        context.Leave();
    }

    private void Prepare()
    {
        // The kept shadows are drawn, and the columns copied out of the last picture.
        Gl.Await(begun);
        RenderTarget.Fit(ref target, width, height);
        painter!.Prepare(frame!);
    }

    private void DrawColumns()
    {
        Triangles = painter!.Draw(frame!, target!, part, left, right);
        var ended = Gl.FenceSync(Gl.GpuCommandsComplete, 0);
        try
        {
            Gl.Await(ended);
        }
        finally
        {
            Gl.DeleteSync(ended);
        }
    }
}
