namespace Quarnhold.Desktop;

/// <summary>
/// The corners and faces of many meshes, in one pair of buffers on the card that are read through one layout. A call
/// that draws one mesh after another then changes nothing that the driver would have to work out again: only where it
/// starts reading.
/// </summary>
internal sealed unsafe class MeshStore : IDisposable
{
    private const int FirstRoom = 1 << 15;

    /// <summary>Whether the stores made from now on draw as a driver without a first drawing for each call would.</summary>
    internal static bool WithoutFirstInstance { get; set; }

    private readonly Part corners = new(sizeof(Corner));
    private readonly Part indices = new(sizeof(uint));

    public MeshStore() => Layout = new MeshLayout(this);

    /// <summary>How the context that made the store reads it.</summary>
    public MeshLayout Layout { get; }

    /// <summary>Whether a call can say at which drawing it starts.</summary>
    internal bool StartsAtInstance { get; } = !WithoutFirstInstance && Gl.Offers(4, 2, "GL_ARB_base_instance");

    /// <summary>How often the buffers have moved, so that each layout knows when to point at them again.</summary>
    internal int Moves { get; private set; }

    internal uint CornerBuffer => corners.Buffer;
    internal uint IndexBuffer => indices.Buffer;

    /// <summary>Keeps the corners and faces of a mesh.</summary>
    /// <returns>Where its corners and its indices start.</returns>
    public (int FirstCorner, int FirstIndex) Keep(CornerList list)
    {
        bool moved = corners.Reserve(list.Corners.Length, out int firstCorner);
        moved |= indices.Reserve(list.Indices.Length, out int firstIndex);
        if (moved)
            Moves++;
        corners.Write(firstCorner, list.Corners);
        indices.Write(firstIndex, list.Indices);
        return (firstCorner, firstIndex);
    }

    public void Free(int firstCorner, int cornerCount, int firstIndex, int indexCount)
    {
        corners.Room.Give(firstCorner, cornerCount);
        indices.Room.Give(firstIndex, indexCount);
    }

    public void Dispose()
    {
        Layout.Dispose();
        corners.Dispose();
        indices.Dispose();
    }

    /// <summary>One of the two buffers, which grows by moving to a larger one.</summary>
    private sealed class Part(int itemSize) : IDisposable
    {
        public Stretches Room { get; } = new();

        public uint Buffer { get; private set; }

        /// <summary>Takes room for the items.</summary>
        /// <returns>Whether the buffer had to move to make it.</returns>
        public bool Reserve(int count, out int first)
        {
            first = Room.Take(count);
            if (first >= 0)
                return false;
            // Half as large again, so that moving costs little over all: the driver keeps all of a buffer in memory,
            // used or not, and the old one too while it moves. A single large mesh takes only its own room.
            Move(Math.Max(Math.Max(FirstRoom, Room.Room + Room.Room / 2), Room.Room + count));
            first = Room.Take(count);
            return true;
        }

        public void Write<T>(int first, ReadOnlySpan<T> items)
            where T : unmanaged
        {
            if (items.IsEmpty)
                return;
            Gl.BindBuffer(Gl.CopyWriteBuffer, Buffer);
            fixed (T* data = items)
                Gl.BufferSubData(Gl.CopyWriteBuffer, first * itemSize, items.Length * itemSize, data);
        }

        public void Dispose()
        {
            if (Buffer != 0)
                Gl.Free(Gl.DeleteBuffers, Buffer);
        }

        private void Move(int room)
        {
            var larger = Gl.Make(Gl.GenBuffers);
            Gl.BindBuffer(Gl.CopyWriteBuffer, larger);
            Gl.BufferData(Gl.CopyWriteBuffer, (nint)room * itemSize, null, Gl.StaticDraw);
            if (Buffer != 0)
            {
                Gl.BindBuffer(Gl.CopyReadBuffer, Buffer);
                Gl.CopyBufferSubData(Gl.CopyReadBuffer, Gl.CopyWriteBuffer, 0, 0, (nint)Room.Room * itemSize);
                Gl.Free(Gl.DeleteBuffers, Buffer);
            }
            Buffer = larger;
            Room.Grow(room);
        }
    }
}

/// <summary>
/// How one context reads a store's buffers. A layout belongs to the context that made it, so every context that draws
/// from the store has one of its own.
/// </summary>
internal sealed unsafe class MeshLayout : IDisposable
{
    private const uint FirstInstanceInput = 3;

    // The floats of each per-drawing input, in the order of instance.glsl.
    private static ReadOnlySpan<int> InstanceInputs => [3, 3, 3, 3, 4, 4, 2, 1];

    // Past them, the corner's joint in a jointed mesh.
    private const uint JointInput = 11;

    private readonly MeshStore store;
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private int pointedMoves = -1;

    // The buffer that the per-drawing inputs read, where a call can say at which drawing it starts.
    private InstanceBuffer? pointed;

    public MeshLayout(MeshStore store)
    {
        this.store = store;
        Gl.BindVertexArray(layout);
        for (uint i = 0; i < InstanceInputs.Length; i++)
        {
            Gl.EnableVertexAttribArray(FirstInstanceInput + i);
            Gl.VertexAttribDivisor(FirstInstanceInput + i, 1);
        }
        Gl.BindVertexArray(0);
    }

    public void Draw(int firstCorner, int firstIndex, int indexCount, InstanceBuffer instances, int first, int count)
    {
        Gl.BindVertexArray(layout);
        if (pointedMoves != store.Moves)
            Point();
        nint start = firstIndex * sizeof(uint);
        if (!store.StartsAtInstance)
        {
            PointAt(instances, first);
            Gl.DrawElementsInstancedBaseVertex(Gl.Triangles, indexCount, Gl.UnsignedInt, start, count, firstCorner);
            return;
        }
        if (pointed != instances)
        {
            PointAt(instances, 0);
            pointed = instances;
        }
        Gl.DrawElementsInstancedBaseVertexBaseInstance(
            Gl.Triangles,
            indexCount,
            Gl.UnsignedInt,
            start,
            count,
            firstCorner,
            (uint)first
        );
    }

    public void Dispose() => Gl.Free(Gl.DeleteVertexArrays, layout);

    /// <summary>Points the layout at the store's buffers, which are new.</summary>
    private void Point()
    {
        Gl.BindBuffer(Gl.ArrayBuffer, store.CornerBuffer);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Corner), 24);
        Gl.Attribute(JointInput, 1, Gl.Float, sizeof(Corner), 28);
        Gl.BindBuffer(Gl.ElementArrayBuffer, store.IndexBuffer);
        pointedMoves = store.Moves;
    }

    private void PointAt(InstanceBuffer instances, int first)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, instances.Id);
        var (location, offset) = (FirstInstanceInput, first * sizeof(Instance));
        foreach (int floats in InstanceInputs)
        {
            Gl.VertexAttribPointer(location++, floats, Gl.Float, 0, sizeof(Instance), offset);
            offset += floats * sizeof(float);
        }
    }
}
