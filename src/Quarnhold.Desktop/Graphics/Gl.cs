/*
 * Loads the system's OpenGL library and turns its function names into typed pointers, which
 * callers use directly or through the wrapper methods. Initialisation runs from top to bottom: the
 * library handle first, then the pointers through Find. Wrappers that bind programs, textures or
 * targets, give buffers new stores, or flush, mark the calling thread as unsettled; the next
 * wrapped draw or clear on that thread takes a shared gate and removes the mark, while copies and
 * reads take the gate regardless. The helpers at the end work on whichever context is current on
 * the calling thread. Replace and Await turn a failed driver call into a DisplayException, but
 * nothing here asks OpenGL for its error state.
 */
using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>
/// The OpenGL 3.3 entry points that the renderer needs and the window library does not wrap: off-screen targets,
/// depth comparison and streamed instance data. They bind on first use, so a window must be open by then.
/// </summary>
internal static unsafe class Gl
{
    public const uint Triangles = 0x0004;
    public const uint DepthBit = 0x0100;
    public const uint ColourBit = 0x4000;
    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint LessOrEqual = 0x0203;
    public const uint Front = 0x0404;
    public const uint Back = 0x0405;
    public const uint Clockwise = 0x0900;
    /// <summary>
    /// A capability for Enable, Disable and Switch. Which side is dropped is a separate setting,
    /// made by calling CullFace with Front or Back.
    /// </summary>
    public const uint CullFaces = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Blend = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    public const uint Texture2D = 0x0DE1;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint DepthComponent = 0x1902;
    public const uint Rgba = 0x1908;
    public const uint RendererName = 0x1F01;
    public const uint Extensions = 0x1F03;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Rgba8 = 0x8058;
    public const uint ClampToEdge = 0x812F;
    public const uint MajorVersion = 0x821B;
    public const uint MinorVersion = 0x821C;
    public const uint ExtensionCount = 0x821D;
    public const uint Depth16 = 0x81A5;
    public const uint Depth24 = 0x81A6;
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;
    public const uint CopyReadBuffer = 0x8F36;
    public const uint CopyWriteBuffer = 0x8F37;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint ColourAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;
    public const uint GpuCommandsComplete = 0x9117;
    public const uint SyncFlushCommands = 0x0001;
    public const uint WaitFailed = 0x911D;
    public const uint MapWrite = 0x0002;
    public const uint MapUnsynchronised = 0x0020;
    /// <summary>
    /// In nanoseconds this is some 584 years, so ClientWaitSync in effect waits until the fence is
    /// reached. It is also the only timeout that OpenGL accepts for WaitSync.
    /// </summary>
    public const ulong NoTimeout = ulong.MaxValue;
    /// <summary>
    /// The first texture unit; the others follow by number. For unit 2, ActiveTexture takes
    /// Texture0 + 2, while the sampler's Uniform1i takes plain 2.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint TextureBuffer = 0x8C2A;
    /// <summary>
    /// A texel of four floats, 16 bytes: a texture buffer of this format over a store of 640 bytes
    /// holds 40 texels.
    /// </summary>
    public const uint Rgba32f = 0x8814;

    /// <summary>
    /// Must stay above the pointers: static fields are initialised in the order they are written,
    /// and Find needs this handle. A pointer declared higher up would be looked for in a zero
    /// handle, and the whole type would fail to initialise.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// Nothing checks these signatures against the driver. A parameter of the wrong width or in the
    /// wrong order compiles, and then passes garbage or upsets the stack, so a new entry must match
    /// the C prototype exactly.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");
    /// <summary>
    /// Left, bottom, width and height, counted from the bottom left of the target. A negative size
    /// is an error that leaves the old rectangle in force. While the scissor test is on, the
    /// rectangle limits clears and blits as well as draws.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glScissor");
    /// <summary>
    /// Private because the Clear method stands in front of it. The other private pointers are
    /// wrapped in the same way: a caller that reached one directly would skip the gate or the mark,
    /// or, with getString, the conversion to a string.
    /// </summary>
    private static readonly delegate* unmanaged<uint, void> clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    /// <summary>
    /// Takes 1 to let depth be written and 0 to stop it. Clearing obeys the mask too, so Clear with
    /// DepthBit leaves the depth as it was while this is 0.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(
        "glDepthMask"
    );
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find(
        "glDepthFunc"
    );
    public static readonly delegate* unmanaged<uint, void> CullFace = (delegate* unmanaged<uint, void>)Find(
        "glCullFace"
    );
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBlendFunc");
    private static readonly delegate* unmanaged<void> finish = (delegate* unmanaged<void>)Find("glFinish");
    private static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<uint, uint, nint> fenceSync = (delegate* unmanaged<
        uint,
        uint,
        nint>)Find("glFenceSync");
    /// <summary>
    /// Makes the card wait rather than this thread: later commands of the current context hold
    /// until the fence is reached. OpenGL requires flags of 0 and NoTimeout here, and the context
    /// that made the fence must have flushed it, or the wait may not end.
    /// </summary>
    public static readonly delegate* unmanaged<nint, uint, ulong, void> WaitSync = (delegate* unmanaged<
        nint,
        uint,
        ulong,
        void>)Find("glWaitSync");
    public static readonly delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync = (delegate* unmanaged<
        nint,
        uint,
        ulong,
        uint>)Find("glClientWaitSync");
    /// <summary>
    /// A fence lives until it is deleted here. Await only waits on it, so whoever made the fence
    /// still has to release it.
    /// </summary>
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find(
        "glDeleteSync"
    );
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find(
        "glDrawBuffer"
    );
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find(
        "glReadBuffer"
    );
    private static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> readPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    private static readonly delegate* unmanaged<uint, int, int, void> drawArrays = (delegate* unmanaged<
        uint,
        int,
        int,
        void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<uint, int, int, int, void> DrawArraysInstanced = (delegate* unmanaged<
        uint,
        int,
        int,
        int,
        void>)Find("glDrawArraysInstanced");
    /// <summary>
    /// With an element buffer bound, the pointer is not an address but an offset into that buffer
    /// in bytes: to start at the seventh index of four bytes, pass 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, void*, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, void*, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindBuffer");
    private static readonly delegate* unmanaged<uint, nint, void*, uint, void> bufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData = (delegate* unmanaged<
        uint,
        nint,
        nint,
        void*,
        void>)Find("glBufferSubData");
    public static readonly delegate* unmanaged<uint, nint, nint, uint, void*> MapBufferRange = (delegate* unmanaged<
        uint,
        nint,
        nint,
        uint,
        void*>)Find("glMapBufferRange");
    public static readonly delegate* unmanaged<uint, byte> UnmapBuffer = (delegate* unmanaged<uint, byte>)Find(
        "glUnmapBuffer"
    );
    private static readonly delegate* unmanaged<uint, uint, nint, nint, nint, void> copyBufferSubData =
        (delegate* unmanaged<uint, uint, nint, nint, nint, void>)Find("glCopyBufferSubData");
    private static readonly delegate* unmanaged<uint, int, uint, nint, int, int, void> drawElementsInstancedBaseVertex =
        (delegate* unmanaged<uint, int, uint, nint, int, int, void>)Find("glDrawElementsInstancedBaseVertex");

    /// <summary>Only where the driver offers it: see <see cref="Offers"/>.</summary>
    private static readonly delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        int,
        int,
        uint,
        void> drawElementsInstancedBaseVertexBaseInstance = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        int,
        int,
        uint,
        void>)Find("glDrawElementsInstancedBaseVertexBaseInstance");
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<
        uint,
        int*,
        void>)Find("glGetIntegerv");
    private static readonly delegate* unmanaged<uint, byte*> getString = (delegate* unmanaged<uint, byte*>)Find(
        "glGetString"
    );
    public static readonly delegate* unmanaged<uint, uint, byte*> GetStringi = (delegate* unmanaged<
        uint,
        uint,
        byte*>)Find("glGetStringi");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "glBindVertexArray"
    );
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// A divisor of 0 moves the input on with each vertex, and 1 with each instance. Attribute does
    /// not set it, so an input that holds instance data needs this call as well.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glVertexAttribDivisor");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteTextures");
    private static readonly delegate* unmanaged<uint, uint, void> bindTexture = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    private static readonly delegate* unmanaged<uint, uint, void> bindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    private static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find(
        "glBlitFramebuffer"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, uint, int, int, void> RenderbufferStorage = (delegate* unmanaged<
        uint,
        uint,
        int,
        int,
        void>)Find("glRenderbufferStorage");
    private static readonly delegate* unmanaged<uint, void> useProgram = (delegate* unmanaged<uint, void>)Find(
        "glUseProgram"
    );
    /// <summary>
    /// Sets a value in the program in use, so UseProgram has to come first. OpenGL silently ignores
    /// a location of -1, which is what it gives for a name the program does not have.
    /// </summary>
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f = (delegate* unmanaged<
        int,
        float,
        float,
        float,
        float,
        void>)Find("glUniform4f");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(
        "glUniform1i"
    );
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find(
        "glActiveTexture"
    );
    private static readonly delegate* unmanaged<uint, uint, uint, void> texBuffer = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glTexBuffer");
    /// <summary>
    /// The byte says whether to transpose. With 0, the sixteen floats are read column by column, in
    /// the order they lie in memory.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv = (delegate* unmanaged<
        int,
        int,
        byte,
        float*,
        void>)Find("glUniformMatrix4fv");

    // When a context binds a texture for its shaders, or copies or reads one, the software driver looks through the
    // unfinished work of every context for it, and reads lists that the thread of each context changes as it starts
    // new work or binds new textures. That is done in the first call that draws or clears after a change of program,
    // texture, buffer or target, or after a flush: those calls of every painter are made one at a time, and so are
    // copies and reads. The calls that only add triangles to what is bound go on side by side.
    private static readonly Lock Gate = new();

    /// <summary>
    /// Kept for the thread and not for the context, so that one painter's binding does not send the
    /// others to the gate. It therefore describes the right context only while a context stays on
    /// its thread.
    /// </summary>
    [ThreadStatic]
    private static bool unsettled;

    /// <summary>Holds the gate for a call that may look through or change the driver's lists.</summary>
    private readonly ref struct Settling
    {
        /// <summary>
        /// Whether this instance entered the gate. Lock.Exit throws on a thread that does not hold
        /// the lock, so Dispose has to know which way the constructor went.
        /// </summary>
        private readonly bool held;

        /// <summary>
        /// Enters the gate if the call always needs it or if this thread has changed something
        /// since its last gated call. After BindTexture, DrawArrays, DrawArrays, BindTexture,
        /// DrawArrays, the first and third draws take the gate and the second goes straight
        /// through.
        /// </summary>
        public Settling(bool always)
        {
            if (!always && !unsettled)
                return;
            // The mark is removed whichever reason led here, so a blit or a read also settles the
            // thread. Only this thread reads the mark, so it needs no protection from the lock.
            Gate.Enter();
            (held, unsettled) = (true, false);
        }

        /// <summary>
        /// Run by the using declaration when the wrapper returns, after the driver call, so the
        /// gate covers the whole call.
        /// </summary>
        public void Dispose()
        {
            if (held)
                Gate.Exit();
        }
    }

    /// <summary>
    /// Takes the bits of the buffers to clear, joined with |, such as ColourBit | DepthBit. It is
    /// gated like a draw, since a clear can be the first call to reach a newly bound target.
    /// </summary>
    public static void Clear(uint mask)
    {
        using var _ = new Settling(always: false);
        clear(mask);
    }

    public static void DrawArrays(uint mode, int first, int count)
    {
        using var _ = new Settling(always: false);
        drawArrays(mode, first, count);
    }

    /// <summary>
    /// The indices are a byte offset into the bound element buffer. The base vertex is added to
    /// each index after it is read, so meshes can share a vertex buffer and keep indices that count
    /// from 0: with a base of 100, index 3 fetches vertex 103.
    /// </summary>
    public static void DrawElementsInstancedBaseVertex(
        uint mode,
        int count,
        uint type,
        nint indices,
        int instances,
        int baseVertex
    )
    {
        using var _ = new Settling(always: false);
        drawElementsInstancedBaseVertex(mode, count, type, indices, instances, baseVertex);
    }

    /// <summary>
    /// Call it only where Offers(4, 2, "GL_ARB_base_instance") holds, as the pointer may be null
    /// elsewhere. The base instance shifts where inputs with a divisor are read: with a divisor of
    /// 1 and a base of 50, the third instance reads element 52. The shader's gl_InstanceID still
    /// counts from 0.
    /// </summary>
    public static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode,
        int count,
        uint type,
        nint indices,
        int instances,
        int baseVertex,
        uint baseInstance
    )
    {
        using var _ = new Settling(always: false);
        drawElementsInstancedBaseVertexBaseInstance(mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    /// <summary>
    /// Copies from what is bound to ReadFramebuffer into what is bound to DrawFramebuffer. The
    /// sides are edges, not sizes. Depth can be copied only with the Nearest filter; Linear makes
    /// the whole call an error.
    /// </summary>
    public static void BlitFramebuffer(
        int fromLeft,
        int fromBottom,
        int fromRight,
        int fromTop,
        int toLeft,
        int toBottom,
        int toRight,
        int toTop,
        uint mask,
        uint filter
    )
    {
        // Gated even on a settled thread, because the copy reads its source on each call and not
        // only after a binding has changed.
        using var _ = new Settling(always: true);
        blitFramebuffer(fromLeft, fromBottom, fromRight, fromTop, toLeft, toBottom, toRight, toTop, mask, filter);
    }

    /// <summary>
    /// Rows arrive from the bottom up. For Rgba and UnsignedByte, the memory must hold width *
    /// height * 4 bytes, which is not checked here. The gate is held until the driver returns, so
    /// gated calls on other threads wait for the read as well.
    /// </summary>
    public static void ReadPixels(int left, int bottom, int width, int height, uint format, uint type, void* pixels)
    {
        using var _ = new Settling(always: true);
        readPixels(left, bottom, width, height, format, type, pixels);
    }

    /// <summary>
    /// Takes the targets that the buffers are bound to, such as CopyReadBuffer and CopyWriteBuffer,
    /// not the buffers' own numbers. Offsets and size are in bytes.
    /// </summary>
    public static void CopyBufferSubData(uint from, uint to, nint fromOffset, nint toOffset, nint size)
    {
        using var _ = new Settling(always: true);
        copyBufferSubData(from, to, fromOffset, toOffset, size);
    }

    /// <summary>
    /// Sets the mark even when the same program is already in use, so needless calls cost the next
    /// draw a trip to the gate. The other marking wrappers behave alike.
    /// </summary>
    public static void UseProgram(uint program)
    {
        unsettled = true;
        useProgram(program);
    }

    public static void BindTexture(uint target, uint texture)
    {
        unsettled = true;
        bindTexture(target, texture);
    }

    /// <summary>
    /// Attaches the buffer to the texture bound to the target; shaders then read the buffer's own
    /// store and no copy is made.
    /// </summary>
    public static void TexBuffer(uint target, uint format, uint buffer)
    {
        unsettled = true;
        texBuffer(target, format, buffer);
    }

    /// <summary>
    /// Gives the bound buffer a new store. Null data leaves its content undefined, as Replace does
    /// before it writes.
    /// </summary>
    public static void BufferData(uint target, nint size, void* data, uint usage)
    {
        unsettled = true;
        bufferData(target, size, data, usage);
    }

    /// <summary>
    /// Framebuffer as the target binds for both reading and drawing, while ReadFramebuffer and
    /// DrawFramebuffer bind one side only. Framebuffer 0 is the window's own.
    /// </summary>
    public static void BindFramebuffer(uint target, uint framebuffer)
    {
        unsettled = true;
        bindFramebuffer(target, framebuffer);
    }

    public static void Flush()
    {
        unsettled = true;
        flush();
    }

    /// <summary>
    /// Blocks this thread until the card has finished the context's work. The gate is not held
    /// meanwhile, so other painters can go on drawing.
    /// </summary>
    public static void Finish()
    {
        unsettled = true;
        finish();
    }

    /// <summary>
    /// Marks the thread as a flush does, so the next wrapped draw or clear takes the gate again.
    /// The result stays valid until DeleteSync.
    /// </summary>
    public static nint FenceSync(uint condition, uint flags)
    {
        unsettled = true;
        return fenceSync(condition, flags);
    }

    /// <summary>Makes one object with a <c>Gen…</c> function.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        // The driver writes the new number straight into the local, which lives on the stack and
        // so needs no pinning.
        generate(1, &id);
        return id;
    }

    /// <summary>Frees one object with a <c>Delete…</c> function.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// Chooses between the two pointers first and then calls the chosen one with the capability.
    /// </summary>
    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Replaces the whole content of a vertex buffer and leaves it bound.</summary>
    public static void Upload<T>(uint buffer, ReadOnlySpan<T> items, uint usage, uint kind = ArrayBuffer)
        where T : unmanaged
    {
        // The binding of an ElementArrayBuffer belongs to the bound vertex array, so uploading
        // indices also attaches the buffer to whichever vertex array is bound at the time.
        BindBuffer(kind, buffer);
        Replace(kind, items.Length * sizeof(T), items, usage);
    }

    /// <summary>
    /// Gives the bound buffer a new store of the given size and writes the items at its start. The old store lives on
    /// for what was drawn from it, so the new one is written without a wait. Written so, the software driver does not
    /// look through every context's unfinished work for the buffer, as it does for a plain write: while another
    /// context draws, that look reads lists which the other thread is changing.
    /// </summary>
    public static void Replace<T>(uint kind, nint size, ReadOnlySpan<T> items, uint usage)
        where T : unmanaged
    {
        // Size is in bytes and may exceed what the items fill, which leaves room to write later;
        // it must not be less. With a size of 4096 and ten items of 16 bytes, the first 160 bytes
        // are written and the rest stay undefined.
        BufferData(kind, size, null, usage);
        // OpenGL refuses to map a range of no bytes, so an empty span ends here, with the new
        // store in place but unwritten.
        if (items.IsEmpty)
            return;
        // Widened before it is multiplied, so that in a 64-bit process a large span's byte count
        // does not overflow an int.
        nint length = (nint)items.Length * sizeof(T);
        // Unsynchronised mapping tells the driver not to wait for earlier work. That holds only
        // because the store was made just above and no command sent so far can read it; on a store
        // already in use, this could overwrite data still being drawn.
        var store = MapBufferRange(kind, 0, length, MapWrite | MapUnsynchronised);
        if (store == null)
            throw new DisplayException("the graphics driver could not take a buffer's data");
        items.CopyTo(new Span<T>(store, items.Length));
        // The buffer must be unmapped before a draw reads it: OpenGL rejects draws from a buffer
        // that is still mapped this way.
        _ = UnmapBuffer(kind);
    }

    /// <summary>Waits on this thread until the card has done all that was sent before the fence, in any context.</summary>
    public static void Await(nint fence)
    {
        // The flag flushes the current context's commands first, so a fence just made in it does
        // reach the card. It does nothing for a fence of another context, which must flush its
        // own, or this waits without end.
        if (ClientWaitSync(fence, SyncFlushCommands, NoTimeout) == WaitFailed)
            throw new DisplayException("the graphics driver could not wait for its work");
    }

    /// <summary>Whether the current context has at least the version, or else the extension.</summary>
    public static bool Offers(int major, int minor, string extension)
    {
        // Version 3.3 becomes 33 and 4.6 becomes 46, so one comparison covers both numbers. Asked
        // for 4.2 on a 3.3 context, 33 is less than 42 and the extensions decide.
        int have = Integer(MajorVersion) * 10 + Integer(MinorVersion);
        if (have >= major * 10 + minor)
            return true;
        // Names are fetched one at a time, as a core context no longer gives them as a single
        // text. The match is exact, so the extension must be passed in full, with its GL_ prefix.
        for (uint i = 0, count = (uint)Integer(ExtensionCount); i < count; i++)
            if (Marshal.PtrToStringAnsi((nint)GetStringi(Extensions, i)) == extension)
                return true;
        return false;
    }

    /// <summary>One of the current context's texts, such as the name of the renderer; empty where it has none.</summary>
    public static string Text(uint name) => Marshal.PtrToStringAnsi((nint)getString(name)) ?? "";

    public static int Integer(uint name)
    {
        // Stays 0 if the driver does not know the name, since a failed query writes nothing. Ask
        // only for states of a single value: one with several, such as the viewport's four, would
        // be written past this variable.
        int value = 0;
        GetIntegerv(name, &value);
        return value;
    }

    /// <summary>Points a shader input at the bound buffer. Bytes are read as fractions of 255.</summary>
    public static void Attribute(uint location, int components, uint type, int stride, int offset)
    {
        // Acts on the bound vertex array, which remembers the buffer bound to ArrayBuffer at this
        // moment; both must be bound before. Stride and offset are in bytes.
        EnableVertexAttribArray(location);
        // The flag is set for bytes only, so a colour channel of 255 reaches the shader as 1.0 and
        // 128 as about 0.502. Other integer types arrive as their plain value, 128 as 128.0.
        VertexAttribPointer(location, components, type, (byte)(type == UnsignedByte ? 1 : 0), stride, offset);
    }

    /// <summary>Makes a clamped, linearly filtered texture and leaves it bound.</summary>
    public static uint MakeTexture(int width, int height, uint storage, ReadOnlySpan<byte> pixels = default)
    {
        var texture = Make(GenTextures);
        // Format and type describe the pixels handed over and must suit the storage even when
        // there are none: OpenGL rejects a depth storage paired with a colour format.
        var (format, type) = storage switch
        {
            Depth24 => (DepthComponent, UnsignedInt),
            Depth16 => (DepthComponent, UnsignedShort),
            _ => (Rgba, UnsignedByte),
        };
        BindTexture(Texture2D, texture);
        // An empty span pins as a null pointer, which makes the driver set aside the texture
        // without filling it, as a render target needs. Otherwise the driver reads the full size
        // unchecked: a 16 by 16 Rgba8 texture takes 1024 bytes.
        fixed (byte* data = pixels)
            TexImage2D(Texture2D, 0, storage, width, height, 0, format, type, data);
        // Needed for more than looks: by default OpenGL shrinks through smaller levels, and as
        // only level 0 is made here, the texture would count as incomplete and sample as black.
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, ClampToEdge);
        TexParameteri(Texture2D, WrapT, ClampToEdge);
        return texture;
    }

    /// <summary>
    /// Tries the library's own exports first and then the driver's look-up function. The look-up
    /// may return null for a function it lacks, and this passes it on without throwing; on other
    /// systems it may return an address even for one the context does not support. An address alone
    /// is thus no proof that a function can be called, which is why optional ones are checked with
    /// Offers.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Windows exports only OpenGL 1.1; the rest comes from the driver.
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The look-up functions expect a C string, and GetBytes adds no terminator of its own,
        // hence the '\0'. The array has to stay pinned only for the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
