namespace Quarnhold.Playtest;

/// <summary>
/// How far a picture as the game draws it strays from the reference, the same moment drawn with no shortcut: over the
/// whole picture, and over the figures' faces alone, where a few pixels make an eye, a mouth or a visor's slit.
/// </summary>
internal static class PictureCheck
{
    /// <summary>A pixel whose channels are all within this of the reference's, out of 255, is alike.</summary>
    public const int Tolerance = 48;

    // How near a pixel of the marked picture is to the heads' wash to count as a face, out of 255.
    private const int MarkNear = 64;

    /// <summary>The share of unlike pixels in all of the picture and among the faces, and how many face pixels.</summary>
    /// <param name="played">The picture as the game draws it, as RGBA.</param>
    /// <param name="reference">The same moment with no shortcut.</param>
    /// <param name="marked">The reference with the heads washed in <see cref="DrawList.FaceMark"/>.</param>
    public static (double All, double Faces, int FacePixels) Compare(byte[] played, byte[] reference, byte[] marked)
    {
        var mark = DrawList.FaceMark;
        var (markR, markG, markB) = ((int)(mark.R * 255), (int)(mark.G * 255), (int)(mark.B * 255));
        int pixels = played.Length / 4,
            unlike = 0,
            faces = 0,
            unlikeFaces = 0;
        for (int i = 0; i < played.Length; i += 4)
        {
            bool differs =
                Math.Abs(played[i] - reference[i]) > Tolerance
                || Math.Abs(played[i + 1] - reference[i + 1]) > Tolerance
                || Math.Abs(played[i + 2] - reference[i + 2]) > Tolerance;
            bool face =
                Math.Abs(marked[i] - markR) <= MarkNear
                && Math.Abs(marked[i + 1] - markG) <= MarkNear
                && Math.Abs(marked[i + 2] - markB) <= MarkNear;
            unlike += differs ? 1 : 0;
            faces += face ? 1 : 0;
            unlikeFaces += face && differs ? 1 : 0;
        }
        return ((double)unlike / pixels, faces == 0 ? 0 : (double)unlikeFaces / faces, faces);
    }
}
