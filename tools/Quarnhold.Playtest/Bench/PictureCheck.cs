namespace Quarnhold.Playtest;

/// <summary>
/// How far a picture as the game draws it strays from the reference, the same moment drawn with no shortcut: over the
/// whole picture, and over the figures' faces alone, where a few pixels make an eye, a mouth or a visor's slit.
/// </summary>
/// <remarks>
/// A pixel is alike when some pixel next to it in the other picture, or in its own place, is within the tolerance of
/// it, both ways round: an edge drawn with one sample a pixel falls a pixel to one side or the other of where the
/// reference's samples blend it, but an eye that was lost, faded or blurred has no like pixel near it in the other.
/// </remarks>
internal static class PictureCheck
{
    /// <summary>Channels within this of each other, out of 255, are alike.</summary>
    public const int Tolerance = 48;

    // How near a pixel of the marked picture is to the heads' wash to count as a face, out of 255.
    private const int MarkNear = 64;

    /// <summary>The share of unlike pixels in all of the picture and among the faces, and how many face pixels.</summary>
    /// <param name="played">The picture as the game draws it, as RGBA rows.</param>
    /// <param name="reference">The same moment with no shortcut.</param>
    /// <param name="marked">The reference with the heads washed in <see cref="DrawList.FaceMark"/>.</param>
    public static (double All, double Faces, int FacePixels) Compare(
        byte[] played,
        byte[] reference,
        byte[] marked,
        int width
    )
    {
        var mark = DrawList.FaceMark;
        var (markR, markG, markB) = ((int)(mark.R * 255), (int)(mark.G * 255), (int)(mark.B * 255));
        int height = played.Length / 4 / width,
            unlike = 0,
            faces = 0,
            unlikeFaces = 0;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int i = (y * width + x) * 4;
            bool differs =
                !HasNear(played, i, reference, x, y, width, height)
                || !HasNear(reference, i, played, x, y, width, height);
            bool face =
                Math.Abs(marked[i] - markR) <= MarkNear
                && Math.Abs(marked[i + 1] - markG) <= MarkNear
                && Math.Abs(marked[i + 2] - markB) <= MarkNear;
            unlike += differs ? 1 : 0;
            faces += face ? 1 : 0;
            unlikeFaces += face && differs ? 1 : 0;
        }
        return ((double)unlike / (width * height), faces == 0 ? 0 : (double)unlikeFaces / faces, faces);
    }

    /// <summary>Whether the pixel at <paramref name="i"/> has a like pixel in the other picture at or next to its place.</summary>
    private static bool HasNear(byte[] picture, int i, byte[] other, int x, int y, int width, int height)
    {
        for (int ny = Math.Max(y - 1, 0); ny <= Math.Min(y + 1, height - 1); ny++)
        for (int nx = Math.Max(x - 1, 0); nx <= Math.Min(x + 1, width - 1); nx++)
        {
            int j = (ny * width + nx) * 4;
            if (
                Math.Abs(picture[i] - other[j]) <= Tolerance
                && Math.Abs(picture[i + 1] - other[j + 1]) <= Tolerance
                && Math.Abs(picture[i + 2] - other[j + 2]) <= Tolerance
            )
                return true;
        }
        return false;
    }
}
