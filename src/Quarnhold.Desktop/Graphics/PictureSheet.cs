namespace Quarnhold.Desktop;

/// <summary>
/// Pages that hold the small pictures of the flat layer row by row, so that the widgets of a frame take one call for
/// each page rather than one for each picture. Every picture is kept with a border of copies of its own edge pixels,
/// so that it is sampled in its page exactly as it would be on its own.
/// </summary>
internal sealed unsafe class PictureSheet
{
    public const int Size = 1024;

    /// <summary>Larger pictures keep textures of their own.</summary>
    public const int Largest = Size / 2 - 2 * Border;

    private const int Border = 1;
    private const int MostPages = 4;

    private readonly Dictionary<Picture, (int Page, Rect Place)> places = [];
    private readonly List<uint> pages = [];
    private byte[] framed = [];
    private int page;
    private int rowTop;
    private int rowHeight;
    private int rowEnd;
    private bool asked;

    /// <summary>
    /// The page that holds the picture, and where in it, in fractions of the page; false if the picture is too large
    /// or every page is full.
    /// </summary>
    public bool Find(Picture picture, out uint texture, out Rect place)
    {
        asked = true;
        if (places.TryGetValue(picture, out var found))
        {
            (texture, place) = (pages[found.Page], found.Place);
            return true;
        }
        (texture, place) = (0, default);
        var (width, height) = (picture.Width + 2 * Border, picture.Height + 2 * Border);
        if (picture.Width is 0 or > Largest || picture.Height is 0 or > Largest)
            return false;
        if (rowEnd + width > Size)
            (rowTop, rowEnd, rowHeight) = (rowTop + rowHeight, 0, 0);
        if (rowTop + height > Size)
        {
            if (page + 1 == MostPages)
                return false;
            (page, rowTop, rowEnd, rowHeight) = (page + 1, 0, 0, 0);
        }
        if (page == pages.Count)
            pages.Add(Gl.MakeTexture(Size, Size, Gl.Rgba8));

        texture = pages[page];
        Gl.BindTexture(Gl.Texture2D, texture);
        Frame(picture);
        fixed (byte* pixels = framed)
            Gl.TexSubImage2D(Gl.Texture2D, 0, rowEnd, rowTop, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);
        place = new Rect(new Vector2(rowEnd + Border, rowTop + Border) / Size, picture.Size / Size);
        places[picture] = (page, place);
        rowEnd += width;
        rowHeight = Math.Max(rowHeight, height);
        return true;
    }

    /// <summary>
    /// Starts again empty where the pages hold more than half a page, so that pictures no longer shown give their
    /// room back; pages that nothing was asked of since the last sweep are freed.
    /// </summary>
    public void Sweep()
    {
        if (page > 0 || rowTop > Size / 2 || !asked)
        {
            places.Clear();
            (page, rowTop, rowEnd, rowHeight) = (0, 0, 0, 0);
            for (int i = pages.Count - 1; i >= (asked ? 1 : 0); i--)
            {
                Gl.Free(Gl.DeleteTextures, pages[i]);
                pages.RemoveAt(i);
            }
        }
        asked = false;
    }

    /// <summary>Copies the picture into <see cref="framed"/> with its edge rows and columns repeated around it.</summary>
    private void Frame(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        int row = (width + 2 * Border) * 4;
        if (framed.Length < row * (height + 2 * Border))
            framed = new byte[row * (height + 2 * Border)];
        var source = picture.Pixels.AsSpan();
        for (int y = 0; y < height + 2 * Border; y++)
        {
            var from = source.Slice(Math.Clamp(y - Border, 0, height - 1) * width * 4, width * 4);
            var to = framed.AsSpan(y * row, row);
            for (int x = 0; x < Border; x++)
            {
                from[..4].CopyTo(to[(x * 4)..]);
                from[^4..].CopyTo(to[((Border + width + x) * 4)..]);
            }
            from.CopyTo(to[(Border * 4)..]);
        }
    }
}
