namespace Quarnhold.Game;

/// <summary>Which of the three close-up view points frames a newcomer.</summary>
public enum CloseUp
{
    Ground,
    Air,
    Big,
}

/// <summary>The day on which an enemy kind or a king first appears.</summary>
public readonly record struct Introduction(int Day, CloseUp View = CloseUp.Ground);

/// <summary>The calendar of first appearances. The wave table is laid out around it.</summary>
public static class Introductions
{
    /// <summary>The king that is presented on a king's day which no other king claims.</summary>
    public const int StandInKing = 30;

    private const CloseUp Air = CloseUp.Air;
    private const CloseUp Big = CloseUp.Big;

    // csharpier-ignore
    /// <summary>By enemy kind.</summary>
    public static IReadOnlyList<Introduction> Kinds { get; } =
    [
        new(1), new(11), new(21), new(41), new(61),
        new(81), new(101), new(121), new(141), new(161),
        new(181), new(201), new(221, Air), new(241, Air), new(261, Air),
        new(281, Air), new(320, Air), new(341, Air), new(361), new(381, Air),
        new(401, Big), new(421), new(441), new(461), new(471, Big),
        new(481, Big), new(496, Big), new(501, Big), new(511, Big), new(516, Big),
        new(521, Big),
    ];

    // csharpier-ignore
    /// <summary>By king.</summary>
    public static IReadOnlyList<Introduction> Kings { get; } =
    [
        new(10), new(20), new(30), new(50), new(70),
        new(90), new(100, Big), new(110), new(130), new(150),
        new(160, Big), new(170), new(190), new(210), new(215, Big),
        new(230, Air), new(250, Air), new(255, Big), new(270, Air), new(290, Air),
        new(295, Big), new(330, Air), new(350, Air), new(360, Big), new(370),
        new(390, Air), new(410), new(430), new(450), new(470),
        new(480, Big), new(490, Big), new(500, Big), new(510, Big), new(515, Big),
        new(520, Big), new(525, Big),
    ];

    public static int? KindOn(int day) => IndexOf(Kinds, day);

    public static int? KingOn(int day) => IndexOf(Kings, day);

    private static int? IndexOf(IReadOnlyList<Introduction> calendar, int day)
    {
        for (var i = 0; i < calendar.Count; i++)
        {
            if (calendar[i].Day == day)
                return i;
        }
        return null;
    }
}
