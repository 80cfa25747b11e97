namespace Quarnhold.Game;

public enum QuestTab
{
    Daily,
    Growth,
    Achievement,
}

/// <summary>What a claim pays: an amount of one thing, or one guardian stone of a class and grade.</summary>
public readonly record struct QuestReward(QuestReward.Kind What, int Amount, int StoneClass = -1, int StoneGrade = -1)
{
    public enum Kind
    {
        Gems,
        MythicStones,
        JokerCards,
        LegendChests,
        PremiumItemChests,
        Mithril,
        Stone,
    }

    public static QuestReward Gems(int amount) => new(Kind.Gems, amount);

    public static QuestReward MythicStones(int amount) => new(Kind.MythicStones, amount);

    public static QuestReward JokerCards(int amount) => new(Kind.JokerCards, amount);

    public static QuestReward LegendChests(int amount) => new(Kind.LegendChests, amount);

    public static QuestReward PremiumItemChests(int amount) => new(Kind.PremiumItemChests, amount);

    public static QuestReward Mithril(int amount) => new(Kind.Mithril, amount);

    public static QuestReward Stone(int stoneClass, int grade) => new(Kind.Stone, 1, stoneClass, grade);

    /// <summary>The amount as the pane writes it: mithril in the short currency format (1,000K), the rest plain.</summary>
    public string Text(int times) =>
        What == Kind.Mithril ? GameManager.DisplayCurrency((long)Amount * times) : $"{Amount * times}";
}

/// <summary>A quest's current step as the detail pane shows it.</summary>
/// <param name="Claimed">A daily quest claimed today: the pane shows its progress and a reward of 0.</param>
/// <param name="RowTitle">The title of this step's claimed row, where it differs from the quest's.</param>
public sealed record QuestStep(
    Func<string> Title,
    string Value,
    string Target,
    float Bar,
    bool Reached,
    QuestReward Reward,
    bool Claimed = false,
    Func<string>? RowTitle = null
)
{
    public static QuestStep Of(Func<string> title, int value, int previous, int target, QuestReward reward) =>
        new(title, $"{value}", $"{target}", (float)(value - previous) / (target - previous), value >= target, reward);
}

/// <summary>One row of the quest panel: its tab, its title, and the step it stands at.</summary>
/// <param name="Step">The current step, or null once the last tier has been claimed.</param>
/// <param name="Record">Marks the shown step as claimed: a daily quest completes, a ladder climbs a tier.</param>
public sealed class Quest(
    string name,
    QuestTab tab,
    Func<string> rowTitle,
    Func<QuestStep?> step,
    Action record,
    Func<bool>? undrawn = null,
    bool leavesClaimsWhenDone = false
)
{
    public string Name { get; } = name;
    public QuestTab Tab { get; } = tab;
    public Func<string> RowTitle { get; } = rowTitle;
    public Action Record { get; } = record;

    public QuestStep? Step() => step();

    /// <summary>A daily quest whose kind has not been drawn yet.</summary>
    public bool IsUndrawn => undrawn?.Invoke() ?? false;

    public bool IsDaily => Tab == QuestTab.Daily;

    /// <summary>Past its last tier, its check only takes the row away and leaves the claim buttons as they are.</summary>
    public bool LeavesClaimsWhenDone { get; } = leavesClaimsWhenDone;

    /// <summary>The live row; empty once the quest has left the list.</summary>
    public QuestRow? Row { get; set; }
}
