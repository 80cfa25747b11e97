namespace Quarnhold.Desktop;

/// <summary>
/// What the picture's columns cost to send, from which the seams between the painters are chosen. A painter sends
/// every drawing and every shadow that may reach into its columns, and sends it whole: one that lies across a seam is
/// paid for on both sides of it, and a crowd's shadows, which fall some way past their figures, reach over several
/// columns. So each is counted in every column that it may reach, and the seams are chosen so that the painter with
/// the most to send has as little as it can.
/// </summary>
internal sealed class ColumnCosts
{
    private const int MostColumns = 128;

    // For each column, what starts in it and what ends in it: what a run of columns costs is what starts before its
    // end, less what ended before its start.
    private readonly float[] starts = new float[MostColumns];
    private readonly float[] ends = new float[MostColumns];
    private readonly float[] startsBefore = new float[MostColumns + 1];
    private readonly float[] endsBefore = new float[MostColumns + 1];

    private Matrix4x4 view;
    private int columns;
    private int tile;
    private float margin;

    /// <summary>Forgets the last picture's costs, for one of the width seen through the lens.</summary>
    /// <param name="tile">How wide a column is at least, in pixels: the seams lie between columns.</param>
    /// <param name="marginPixels">How far past its columns a painter looks for what may reach into them.</param>
    public void Begin(in Lens lens, int width, int tile, int marginPixels)
    {
        view = lens.Matrix;
        this.tile = tile * Math.Max((width + MostColumns * tile - 1) / (MostColumns * tile), 1);
        columns = Math.Max((width + this.tile - 1) / this.tile, 1);
        margin = 2f * marginPixels / width;
        Array.Clear(starts, 0, columns);
        Array.Clear(ends, 0, columns);
    }

    /// <summary>Counts what is sent of a drawing within a ball.</summary>
    public void Add(Vector3 centre, float radius, float cost)
    {
        var (left, right) = Across(centre, radius);
        Add(left, right, cost);
    }

    /// <summary>Counts what is sent of a box swept along a way, with a margin round it, as a shadow is.</summary>
    /// <param name="reach">How far the box reaches from its middle along each of the world's axes.</param>
    public void Add(Vector3 centre, Vector3 reach, Vector3 sweep, float worldMargin, float cost)
    {
        float across = Vector3.Dot(Vector3.Abs(Side(0).Normal), reach) + worldMargin;
        var (left, right) = Across(centre, across);
        var (endLeft, endRight) = Across(centre + sweep, across);
        Add(MathF.Min(left, endLeft), MathF.Max(right, endRight), cost);
    }

    /// <summary>
    /// Chooses the seams, in pixels: the first and last are the picture's edges, and each painter has at least so
    /// many columns.
    /// </summary>
    /// <param name="seams">One more than there are painters; the window's thread draws the first columns.</param>
    public void Choose(Span<int> seams, int width, int narrowest)
    {
        int painters = seams.Length - 1;
        narrowest = Math.Clamp(narrowest, 1, Math.Max(columns / painters, 1));
        startsBefore[0] = endsBefore[0] = 0;
        for (int i = 0; i < columns; i++)
        {
            startsBefore[i + 1] = startsBefore[i] + starts[i];
            endsBefore[i + 1] = endsBefore[i] + ends[i];
        }

        // The least cost of the dearest painter, found by halving: a cost is enough where painters that each take as
        // many columns as it allows reach the picture's right edge.
        var (low, high) = (0f, startsBefore[columns]);
        for (int step = 0; step < 24 && high - low > 1; step++)
        {
            float middle = (low + high) / 2;
            if (Reaches(middle, painters, narrowest, null))
                high = middle;
            else
                low = middle;
        }
        Reaches(high, painters, narrowest, seams);
        for (int i = 0; i < seams.Length; i++)
            seams[i] = Math.Min(seams[i] * tile, width);
        seams[^1] = width;
    }

    /// <summary>Whether the painters, each taking as many columns as the cost allows, cover the whole picture.</summary>
    /// <param name="seams">Where the columns that they took are written, if anywhere; they then cover it anyway.</param>
    private bool Reaches(float cost, int painters, int narrowest, Span<int> seams)
    {
        bool writes = !seams.IsEmpty;
        int at = 0;
        for (int painter = 0; painter < painters; painter++)
        {
            int last = columns - (painters - 1 - painter) * narrowest;
            int end = at + narrowest;
            if (!writes && Cost(at, end) > cost)
                return false;
            while (end < last && Cost(at, end + 1) <= cost)
                end++;
            if (painter == painters - 1 && end < columns)
            {
                if (!writes)
                    return false;
                end = columns;
            }
            if (writes)
                (seams[painter], seams[painter + 1]) = (at, end);
            at = end;
        }
        return true;
    }

    private float Cost(int first, int end) => startsBefore[end] - endsBefore[first];

    private void Add(float left, float right, float cost)
    {
        starts[Column(left - margin)] += cost;
        ends[Column(right + margin)] += cost;
    }

    private int Column(float across) => Math.Clamp((int)MathF.Floor((across + 1) / 2 * columns), 0, columns - 1);

    /// <summary>How far across the picture, from -1 to 1, a ball may reach on either side.</summary>
    private (float Left, float Right) Across(Vector3 centre, float radius)
    {
        var clip = Vector4.Transform(new Vector4(centre, 1), view);
        if (clip.W <= 0)
            return (-1, 1);
        float middle = clip.X / clip.W;
        float reach = radius * Side(middle).Length / clip.W;
        return (middle - reach, middle + reach);
    }

    /// <summary>
    /// The way that the side of the columns at a place across the picture faces in the world, and how much farther
    /// across the picture a point lies for each unit it moves that way, at a distance of one.
    /// </summary>
    private (Vector3 Normal, float Length) Side(float across)
    {
        var normal = new Vector3(
            view.M11 - across * view.M14,
            view.M21 - across * view.M24,
            view.M31 - across * view.M34
        );
        float length = normal.Length();
        return (normal / length, length);
    }
}
