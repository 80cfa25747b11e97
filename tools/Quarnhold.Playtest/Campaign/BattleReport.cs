namespace Quarnhold.Playtest;

/// <summary>How one battle of a campaign went.</summary>
public sealed record BattleReport
{
    public required int Day { get; init; }
    public required bool IsRepeat { get; init; }
    public required (int Castle, int Wall, int Front, int Hero) Levels { get; init; }

    /// <summary>At normal speed, without the tutorial's time stops.</summary>
    public required float Seconds { get; init; }

    /// <summary>The share that was left at the end.</summary>
    public required float CastleHealth { get; init; }

    /// <summary>In the purse afterwards, before anything is bought.</summary>
    public float Mithril { get; init; }
    public bool CanBuy { get; init; }

    /// <summary>The heroes of the deck, where they changed since the battle before.</summary>
    public string? Deck { get; init; }

    /// <summary>What was claimed afterwards: quests, and after a night the offline yield and the daily reward.</summary>
    public IReadOnlyList<string> Claims { get; init; } = [];

    public bool IsWon => CastleHealth > 0;
    public bool HasKing => Introductions.KingOn(Day) is not null;

    public override string ToString() =>
        $"day {Day, 3}  castle {Levels.Castle, 3}  wall {Levels.Wall, 3}  front {Levels.Front, 3}  hero {Levels.Hero, 3}"
        + $"  mithril {Mithril, 7:F0}  {Seconds, 3:F0} s  health {CastleHealth * 100, 3:F0}%"
        + (HasKing ? "  king" : "")
        + (IsRepeat ? "  repeat" : "")
        + (IsWon ? "" : "  LOST")
        + (Deck is null ? "" : $"  deck {Deck}")
        + (Claims.Count > 0 ? $"  claims: {string.Join(", ", Claims)}" : "");
}
