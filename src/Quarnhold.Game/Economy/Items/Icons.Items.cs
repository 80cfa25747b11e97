namespace Quarnhold.Game;

public static partial class Icons
{
    /// <summary>The picture of an item or relic class.</summary>
    public static string Item(int itemClass) => $"item/{itemClass}";

    /// <summary>The glow drawn around an item's picture, in the colour of its rareness.</summary>
    public static string ItemOutline(int itemClass) => $"item/{itemClass}-outline";

    /// <summary>The picture of an option type.</summary>
    public static string ItemOption(int optionType) => $"option/{optionType}";

    /// <summary>A guardian stone of a class, 0 to 5, and a grade, 0 to 6.</summary>
    public static string Stone(int stoneClass, int grade) => $"stone/{stoneClass}-{grade}";

    public static string StoneFrame(int grade) => $"stone/frame-{grade}";
}
