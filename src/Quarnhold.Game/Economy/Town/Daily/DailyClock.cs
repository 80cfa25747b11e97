using System.Globalization;

namespace Quarnhold.Game;

/// <summary>
/// The turn of the game's day. It comes not at midnight but with the claim of the daily reward, which is due 24 hours
/// after the one before: the claim pays, re-arms the lucky box and draws new daily quests.
/// </summary>
public sealed class DailyClock : Manager<DailyClock>
{
    public const string LastRewardTimeKey = "LastRewardTime";
    public const string LastRewardKey = "LastReward";
    public const string DebugTimeKey = "DebugTime";

    private static readonly TimeSpan Period = TimeSpan.FromHours(24);

    /// <summary>Mithril rewards grow by one step for every so many days up to the last claim of the cycle's end.</summary>
    private const int DaysPerMithrilStep = 20;

    /// <summary>The cycle, balanced against a day's defence reward.</summary>
    public static IReadOnlyList<Reward> rewards { get; } =
    [
        new("M", 5_000, Icons.Mithril),
        new("NC", 1, BoxManager.Kinds[BoxManager.Normal].Icon),
        new("M", 10_000, Icons.Mithril),
        new("D", 20, Icons.Gem),
        new("UC", 1, BoxManager.Kinds[BoxManager.Unique].Icon),
        new("M", 20_000, Icons.Mithril),
        new("LC", 1, BoxManager.Kinds[BoxManager.Legendary].Icon),
    ];

    private readonly TimedClock clock = new() { useNetworkTime = false };

    /// <summary>On by default: two days away start the cycle again.</summary>
    public bool resetPrize { get; init; } = true;

    /// <summary>On by default: the reward window comes up at every launch, and stays up after a claim.</summary>
    public bool keepOpen { get; init; } = true;

    public DateTime now => clock.now;
    public bool isInitialized => clock.isInitialized;
    public DateTime? lastRewardTime { get; private set; }

    /// <summary>The reward that can be claimed now, from 1; 0 for none.</summary>
    public int availableReward { get; private set; }

    /// <summary>The reward claimed before, from 1; 0 for none, or when the cycle starts again.</summary>
    public int lastReward { get; private set; }

    /// <summary>A test offset of whole hours added to <see cref="now"/>.</summary>
    public TimeSpan debugTime { get; set; }

    /// <summary>Raised by a claim before it pays, with the reward's number.</summary>
    public event Action<int>? onClaimPrize;

    /// <summary>Raised once the clock has its time.</summary>
    public event Action? onInitialize;

    private static KeyValueStore Store => KeyValueStore.Local;

    public Reward GetReward(int k) => rewards[k - 1];

    /// <summary>How much the mithril of the cycle is worth now.</summary>
    public static int MithrilFactor =>
        (int)MathF.Ceiling(GameManager.Instance.LastClaimDay / (float)DaysPerMithrilStep);

    protected override void OnStart()
    {
        // The start-up's offline offer is the only report of the absence; this clock makes none of its own.
        clock.InitializeDate();
        debugTime = TimeSpan.FromHours(Store.GetInt(DebugTimeKey));
        CheckRewards();
        onInitialize?.Invoke();
        UIManager.Instance.OnDailyClockReady();
    }

    protected override void OnCreate() => onClaimPrize += UIManager.Instance.DailyRewardWindow.OnClaimPrize;

    protected override void OnFrame() => clock.TickTime();

    protected override void OnPause(bool paused) => StepAway(paused);

    protected override void OnFocus(bool focused) => StepAway(!focused);

    // The reckoning is made again both on leaving and on coming back, which also takes the device's time afresh.
    private void StepAway(bool away)
    {
        if (!away)
            clock.Reset();
        CheckRewards();
    }

    public void CheckRewards()
    {
        lastReward = Store.GetInt(LastRewardKey);
        lastRewardTime = StoredTime();
        if (lastRewardTime is not { } last)
        {
            availableReward = 1;
            return;
        }
        // Away either way: a clock set back counts as much as one gone forward.
        int days = (int)(Math.Abs((now + debugTime - last).TotalHours) / 24);
        if (days == 0)
            availableReward = 0;
        else if (days == 1 && lastReward == rewards.Count)
            (availableReward, lastReward) = (1, 0);
        else if (days == 1)
            availableReward = lastReward + 1;
        else if (resetPrize)
            (availableReward, lastReward) = (1, 0);
    }

    /// <summary>Claims the reward that is due and turns the day.</summary>
    public void ClaimPrize()
    {
        if (availableReward <= 0)
        {
            if (availableReward == 0)
                Log.Warn("Daily reward already claimed.");
            CheckRewards();
            return;
        }
        int claimed = availableReward;
        onClaimPrize?.Invoke(claimed);
        Pay(GetReward(claimed));
        var game = GameManager.Instance;
        if (claimed == rewards.Count)
            game.LastClaimDay = game.GetDay();
        Store.SetInt(LastRewardKey, claimed);
        var boxes = BoxManager.Instance;
        boxes.canClaimLuckybox = true;
        boxes.EnableLuckyBox();
        QuestManager.Instance.ResetDailyQuest();
        Store.SetString(LastRewardTimeKey, (now + debugTime).ToString("O", CultureInfo.InvariantCulture));
        Store.SetInt(DebugTimeKey, (int)debugTime.TotalHours);
        CheckRewards();
        DataController.Instance.MainSave();
    }

    /// <summary>The time until the next reward is due; negative while one is, hugely so before the first claim.</summary>
    public TimeSpan GetTimeDifference() =>
        lastRewardTime is { } last ? last - now - debugTime + Period : TimeSpan.FromDays(-36_500);

    /// <summary>A countdown's sentence about the time to the next reward, or its own text once one is due.</summary>
    public string Countdown(Func<string, string> sentence, string due)
    {
        var left = GetTimeDifference();
        return left.TotalSeconds > 0 ? sentence(GetFormattedTime(left)) : due;
    }

    /// <summary>Whole hours, minutes and seconds: a clock set back can leave more than a day to wait, told as such.</summary>
    public static string GetFormattedTime(TimeSpan span) =>
        $"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>What a reward is worth now: the amount, in mithril scaled by the cycle.</summary>
    public static int Worth(Reward reward) => reward.unit == "M" ? reward.reward * MithrilFactor : reward.reward;

    private static void Pay(Reward reward)
    {
        var game = GameManager.Instance;
        switch (reward.unit)
        {
            case "M":
                game.EarnMithril2(Worth(reward));
                break;
            case "D":
                game.EarnGem(reward.reward);
                break;
            case "NC" or "UC" or "LC":
                BoxManager.Instance.GetBox(Array.IndexOf(ChestUnits, reward.unit), 1);
                break;
        }
    }

    private static readonly string[] ChestUnits = ["NC", "UC", "LC"];

    /// <summary>The name of what a reward pays, for the "you got" line; none for a unit that pays nothing.</summary>
    public static string? NameOf(Reward reward) =>
        reward.unit switch
        {
            "M" => Lang.Get.Mithril,
            "D" => Lang.Get.Gem,
            "NC" => Lang.Get.NormalBox,
            "UC" => Lang.Get.UniqueBox,
            "LC" => Lang.Get.LegendaryBox,
            _ => null,
        };

    /// <summary>Forgets every claim, as if the game had never been played.</summary>
    public void ForgetClaims()
    {
        foreach (string key in (string[])[LastRewardTimeKey, LastRewardKey, DebugTimeKey])
            Store.DeleteKey(key);
        debugTime = TimeSpan.Zero;
        lastRewardTime = DateTime.MinValue;
    }

    private static DateTime? StoredTime()
    {
        string text = Store.GetString(LastRewardTimeKey);
        return DateTime.TryParseExact(
            text,
            "O",
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var time
        )
            ? time.ToUniversalTime()
            : null;
    }

    /// <summary>One reward of the cycle: its unit ("M" mithril, "D" gems, "NC", "UC", "LC" chests) and amount.</summary>
    public sealed record Reward(string unit, int reward, Sprite? sprite);
}
