namespace Quarnhold.Desktop;

/// <summary>
/// One texture that holds the pictures of the texts over the world, row by row, so that all of them take a single
/// call. When it is full, or mostly full at a sweep, it starts again empty and takes what is drawn next.
/// </summary>
internal sealed unsafe class TextSheet : IDisposable
{
    public const int Size = 1024;

    // Clear pixels between pictures, so that a scaled text does not take in its neighbour's edge.
    private const int Gap = 2;

    // Enough clear pixels for a gap along the longest side of a picture.
    private static readonly byte[] Clear = new byte[(Size + 2 * Gap) * Gap * 4];

    private readonly Dictionary<(string Text, int Pixels), Rect> places = [];
    private int rowTop;
    private int rowHeight;
    private int rowEnd;

    public uint Texture { get; } = Gl.MakeTexture(Size, Size, Gl.Rgba8, new byte[Size * Size * 4]);

    /// <summary>Where the text's picture lies in the sheet, in fractions of it; null if the sheet was full.</summary>
    /// <param name="draw">Makes the picture where the sheet does not hold it yet.</param>
    public Rect? Find((string Text, int Pixels) key, Func<(string Text, int Pixels), Picture> draw, out Vector2 size)
    {
        if (places.TryGetValue(key, out var place))
        {
            size = place.Size * Size;
            return place;
        }
        var picture = draw(key);
        size = picture.Size;
        if (picture.Width + Gap > Size || picture.Height + Gap > Size)
            return null;
        if (rowEnd + picture.Width + Gap > Size)
            (rowTop, rowEnd, rowHeight) = (rowTop + rowHeight, 0, 0);
        if (rowTop + picture.Height + Gap > Size)
            return null;

        Gl.BindTexture(Gl.Texture2D, Texture);
        var (left, top, width, height) = (rowEnd, rowTop, picture.Width, picture.Height);
        fixed (byte* pixels = picture.Pixels)
            Upload(left, top, width, height, pixels);

        // What an emptied sheet held around the picture is cleared, so that no stale edge is drawn with it.
        fixed (byte* clear = Clear)
        {
            Upload(left - Gap, top - Gap, width + 2 * Gap, Gap, clear);
            Upload(left - Gap, top + height, width + 2 * Gap, Gap, clear);
            Upload(left - Gap, top, Gap, height, clear);
            Upload(left + width, top, Gap, height, clear);
        }
        place = new Rect(new Vector2(rowEnd, rowTop) / Size, picture.Size / Size);
        places[key] = place;
        rowEnd += picture.Width + Gap;
        rowHeight = Math.Max(rowHeight, picture.Height + Gap);
        return place;
    }

    /// <summary>Writes rows of pixels into the bound sheet, leaving out what falls outside it.</summary>
    private static void Upload(int left, int top, int width, int height, byte* pixels)
    {
        var (right, bottom) = (Math.Min(left + width, Size), Math.Min(top + height, Size));
        var (from, to) = (Math.Max(left, 0), Math.Max(top, 0));
        if (right <= from || bottom <= to)
            return;
        // Only the clear strips are ever cut, and those are alike throughout.
        Gl.TexSubImage2D(Gl.Texture2D, 0, from, to, right - from, bottom - to, Gl.Rgba, Gl.UnsignedByte, pixels);
    }

    /// <summary>Forgets every picture; the old ones stay in the texture until they are drawn over.</summary>
    public void Empty()
    {
        places.Clear();
        (rowTop, rowEnd, rowHeight) = (0, 0, 0);
    }

    /// <summary>Empties a sheet that is more than half full, so that texts no longer shown give their room back.</summary>
    public void Sweep()
    {
        if (rowTop > Size / 2)
            Empty();
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Texture);
}
