namespace Quarnhold.Game;

/// <summary>What an event stage pays for the damage dealt to its enemy. Each band pays less for more.</summary>
public static class EventRewards
{
    /// <summary>Each band starts again from its own lower bound, so the curve steps up at the last two.</summary>
    public static float Mithril(ulong damage) =>
        (damage * 0.15f) switch
        {
            < 500_000 and var raw => raw,
            < 1_000_000 and var raw => 500_000 + (raw - 500_000) * 0.8f,
            < 3_000_000 and var raw => 1_000_000 + (raw - 1_000_000) * 0.4f,
            var raw => 3_000_000 + (raw - 3_000_000) * 0.05f,
        };

    public static float Gems(ulong damage) =>
        (damage * 0.00001f) switch
        {
            < 100 and var raw => raw,
            < 300 and var raw => 100 + (raw - 100) * 0.6f,
            < 500 and var raw => 220 + (raw - 300) * 0.4f,
            var raw => 300 + (raw - 500) * 0.05f,
        };
}
