namespace Quarnhold.Game;

public static partial class Icons
{
    public const string StatPoint = "icon/stat-point";

    public static string Of(Stat stat) => $"stat/{stat}";

    /// <summary>The picture on a row of a camp's panel.</summary>
    public static string Research(int building, int row) => $"research/{building}/{row}";
}
