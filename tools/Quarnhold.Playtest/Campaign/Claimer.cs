namespace Quarnhold.Playtest;

/// <summary>
/// Takes, by clicking, what the game hands out as a plain player would: the offline offer without its ad, the daily
/// reward when its window comes up at launch, every quest whose row shows a dot, and the login reward of the day.
/// Says what it took.
/// </summary>
public sealed class Claimer(Driver game)
{
    private const float Receive = 0.5f;

    private static UIManager Ui => UIManager.Instance;
    private static QuestPanelView Panel => Ui.QuestPanel;

    /// <summary>What a launch offers: the mine's offline yield, then the daily reward.</summary>
    public IEnumerable<string> AtLaunch()
    {
        var offline = Ui.GetOfflineRewardPanel;
        if (game.Shows(offline.Claim))
        {
            long mithril = GameManager.Instance.offlineAmount;
            game.Click(offline.Claim).Wait(Receive);
            yield return $"offline {mithril}";
        }
        var window = Ui.DailyRewardWindow;
        if (!game.Shows(window))
            yield break;
        if (!window.buttonClaim.IsPressable)
        {
            game.Click(window.buttonClose);
            yield break;
        }
        int due = DailyClock.Instance.availableReward;
        var reward = DailyClock.Instance.GetReward(due);
        string worth = $"daily {due}: {DailyClock.Worth(reward)} {reward.unit}";
        game.Click(window.buttonClaim).Wait(Receive).Click(window.buttonCloseReward).Click(window.buttonClose);
        if (DailyClock.Instance.lastReward != due)
            throw new PlaytestException($"The daily reward {due} was not claimed.\n{game.Describe()}");
        yield return worth;
    }

    /// <summary>Claims, tab by tab, every quest whose row shows its dot; opens the panel only for a dot, unless told.</summary>
    public IEnumerable<string> Quests(bool alwaysOpen = false)
    {
        if (!(Ui.QuestAlert.Active || alwaysOpen) || !Ui.QuestPanelOpenBtn.IsPressable)
            yield break;
        game.Click(Ui.QuestPanelOpenBtn).Wait(Receive);
        foreach (var tab in Enum.GetValues<QuestTab>())
        {
            if (!Panel.TabAlert(tab).Active)
                continue;
            game.Click(Panel.Categories.Tab[(int)tab]);
            while (Claimable(tab) is { } quest)
            {
                game.Click(quest.Row!);
                var reward = quest.Step()!.Reward;
                game.Click(Panel.ClaimButton).Wait(Receive);
                if (quest.Row is { Alert.Active: true } && quest.Step()?.Reward == reward)
                    throw new PlaytestException($"The quest {quest.Name} was not claimed.\n{game.Describe()}");
                yield return $"{quest.Name.Replace("ListItem", "").Replace("QuestItem", "")} {Text(reward)}";
            }
        }
        game.Click(Panel.QuestPanelCloseButton).Wait(Receive);
    }

    /// <summary>Opens the login panel, and claims today's slot if it is armed.</summary>
    public IEnumerable<string> Login()
    {
        if (!Ui.DailyRewardBtn.IsPressable)
            yield break;
        var panel = Ui.DailyRewardPanel;
        game.Click(Ui.DailyRewardBtn).Wait(Receive);
        int slot = SetDailyRewardPanel.dailyReward % SetDailyRewardPanel.Slots;
        if (panel.ClaimButtons[slot].IsPressable)
        {
            game.Click(panel.ClaimButtons[slot]).Wait(Receive);
            if (SetDailyRewardPanel.dailyReward % SetDailyRewardPanel.Slots == slot)
                throw new PlaytestException($"The login reward {slot + 1} was not claimed.\n{game.Describe()}");
            yield return $"login {slot + 1}";
        }
        game.Click(panel.CloseButton).Wait(Receive);
    }

    private static Quest? Claimable(QuestTab tab) =>
        QuestManager.Instance.Quests.FirstOrDefault(quest =>
            quest.Tab == tab && quest.Row is { Alert.Active: true } && quest.Step() is { Reached: true, Claimed: false }
        );

    private static string Text(QuestReward reward) =>
        reward.What == QuestReward.Kind.Stone
            ? $"stone {reward.StoneClass}/{reward.StoneGrade}"
            : $"{reward.Amount} {reward.What}";
}
