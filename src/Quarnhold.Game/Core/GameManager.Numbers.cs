namespace Quarnhold.Game;

// The ways of writing an amount. Scaling is done in single precision, which shows in the last digit of large amounts.
public partial class GameManager
{
    private const int Million = 1_000_000;
    private const int Billion = 1_000_000_000;

    /// <summary>In full below ten million, then 12.35M, 100.00B, 100.00T.</summary>
    public static string DisplayMithrilFormat(float number) =>
        number switch
        {
            >= 1e14f => $"{number * 1e-12f:N2}T",
            >= 1e11f => $"{number * 1e-9f:N2}B",
            >= 1e7f => $"{number * 1e-6f:N2}M",
            _ => Whole(number),
        };

    public static string DisplayMithrilFormat(ulong number) =>
        number switch
        {
            >= 100_000_000_000_000 => $"{number * 1e-12f:N2}T",
            >= 100_000_000_000 => $"{number * 1e-9f:N2}B",
            >= 10_000_000 => $"{number * 1e-6f:N2}M",
            _ => $"{number:N0}",
        };

    /// <summary>999,999, then 1,234K and 1,500M.</summary>
    public static string DisplayCurrency(long number) =>
        number < 0 ? $"{number:N0}" : DisplayNumberShort((ulong)number);

    public static string DisplayNumberShort(ulong number) =>
        number switch
        {
            >= Billion => $"{(ulong)(number * 1e-6f):N0}M",
            >= Million => $"{(ulong)(number * 0.001f):N0}K",
            _ => $"{number:N0}",
        };

    /// <summary>999,999, then 1234K and 1500M.</summary>
    public static string DisplayNumberShort(int number) =>
        number switch
        {
            >= Billion => $"{(int)(number * 1e-6f)}M",
            >= Million => $"{(int)(number * 0.001f)}K",
            _ => $"{number:N0}",
        };

    /// <summary>1,000,000, then 1234.567K.</summary>
    public static string DisplayNumberShort(float number) =>
        number switch
        {
            > Billion => $"{number * 1e-6f:G7}M",
            > Million => $"{number * 0.001f:G7}K",
            _ => Whole(number),
        };

    public static string DisplayNumberShort(double number) =>
        number switch
        {
            > Billion => $"{(float)(number * 1e-6):G7}M",
            > Million => $"{(float)(number * 0.001):G7}K",
            _ => Whole(number),
        };

    private static string Whole(double number) => $"{number:N0}";
}
