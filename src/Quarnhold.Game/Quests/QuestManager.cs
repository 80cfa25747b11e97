using System.Globalization;

namespace Quarnhold.Game;

/// <summary>Daily, growth and achievement quests: their rows, the detail pane, the dots and the claims.</summary>
public sealed partial class QuestManager : Manager<QuestManager>
{
    private const int MostMithrilTarget = 1_000_000;
    private const int MithrilTargetPerLevel = 10_000;
    private const string SurvivalLadder = "normalWaveListItem";

    private bool isInit;
    private QuestRow? prevSelectedItem;
    private readonly List<QuestRow> dummyListItems = [];

    /// <summary>Target of the mithril-spending daily quest, taken once when the manager starts.</summary>
    public int QuestMithrilAmount { get; private set; } = MithrilTargetPerLevel;

    private static GameManager Game => GameManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    private static SoundManager Sound => SoundManager.Instance;
    private static QuestPanelView Panel => Ui.QuestPanel;

    /// <summary>Every quest of the panel, in the order of their rows.</summary>
    public IReadOnlyList<Quest> Quests => field ??= MakeQuests();

    public Quest QuestNamed(string name) => Quests.First(quest => quest.Name == name);

    protected override void OnStart()
    {
        Panel.Hide();
        if (Game.isQuestPass)
            Panel.ClaimButton.Hide();
        else
            // Until the first quest shown below binds its own claims.
            Panel.qpClaimButton.SetHandler(OpenQuestPassPopup);
        QuestMithrilAmount = (int)Math.Min((long)Game.userLevel * MithrilTargetPerLevel, MostMithrilTarget);
        InitQuest();
    }

    public void OpenQuestPanel()
    {
        Sound.SPlayUI();
        Panel.Show();
        InitQuest();
    }

    public void CloseQuestPanel()
    {
        Panel.Hide();
        Sound.SPlayUI();
    }

    /// <summary>What the quest pass gives; no control opens it while the shop is hidden.</summary>
    public void OpenQuestPassPopup() => Panel.QuestPassPopup.Show();

    public void CloseQuestPassPopup() => Panel.QuestPassPopup.Hide();

    /// <summary>Builds the rows on the first call of a run; every call shows the daily tab with daily quest 1.</summary>
    public void InitQuest()
    {
        foreach (var row in dummyListItems)
            row.Destroy();
        dummyListItems.Clear();
        if (!isInit)
        {
            isInit = true;
            foreach (var quest in Quests)
            {
                var row = new QuestRow(quest.RowTitle) { Name = quest.Name };
                row.Clicked += () =>
                {
                    Select(quest);
                    Panel.PassReceived = false;
                };
                Panel.Content(quest.Tab).AddChild(row);
                quest.Row = row;
            }
            CheckAlert();
        }
        Panel.ShowTab(QuestTab.Daily);
        Select(Quests.First(quest => quest.IsDaily));
    }

    /// <summary>Puts out every dot, then lets every quest light its own again.</summary>
    public void CheckAlert()
    {
        foreach (var tab in Enum.GetValues<QuestTab>())
            Panel.TabAlert(tab).Hide();
        Ui.QuestAlert.Hide();
        foreach (var quest in CheckOrder)
            Check(quest);
    }

    // Achievements first, then growth, then the daily quests.
    private IEnumerable<Quest> CheckOrder =>
        Quests.Where(q => q.Tab == QuestTab.Achievement).Concat(Quests.Where(q => q.Tab != QuestTab.Achievement));

    public void TurnOnCategoryAlert(QuestTab tab)
    {
        Ui.QuestAlert.Show();
        Panel.TabAlert(tab).Show();
    }

    /// <summary>Puts out one tab's dot; the quest button's dot stays as it is.</summary>
    public void TurnOffCategoryAlert(QuestTab tab) => Panel.TabAlert(tab).Hide();

    /// <summary>Lights the dots when the quest can be claimed; a check never puts out a tab's dot.</summary>
    public void Check(Quest quest)
    {
        if (!isInit)
        {
            InitQuest();
            return;
        }
        var step = quest.Step();
        if (step is null)
        {
            if (!quest.LeavesClaimsWhenDone)
                Panel.LockClaims(complete: true);
            quest.Row?.Destroy();
            quest.Row = null;
            return;
        }
        var row = quest.Row!;
        if (step.Claimed)
        {
            Panel.LockClaims(complete: true);
            row.Done.Show();
            row.Alert.Hide();
            if (Quests.Where(q => q.IsDaily).All(q => q.Step()?.Claimed ?? true))
                Panel.DailyQuestRemainText.Show();
            return;
        }
        if (quest.IsDaily)
        {
            row.Done.Hide();
            Panel.DailyQuestRemainText.Hide();
            if (quest.IsUndrawn)
                return;
        }
        if (step.Reached)
        {
            TurnOnCategoryAlert(quest.Tab);
            row.Alert.Show();
        }
        else
            row.Alert.Hide();
    }

    public void Check(string name) => Check(QuestNamed(name));

    /// <summary>Shows a quest in the detail pane and binds its claims when its step is reached.</summary>
    public void Select(Quest quest)
    {
        if (quest.IsUndrawn && !(quest.Step()?.Claimed ?? false))
            ResetDailyQuest();
        var row = quest.Row;
        prevSelectedItem?.Highlight.Hide();
        row?.Highlight.Show();
        prevSelectedItem = row;
        var step = quest.Step();
        if (step is null || row is null)
        {
            Panel.LockClaims(complete: true);
            return;
        }
        Panel.Show(step);
        if (step.Claimed)
        {
            Panel.LockClaims(complete: true);
            row.Done.Show();
            row.Alert.Hide();
            return;
        }
        row.Done.Hide();
        if (step.Reached)
        {
            row.Alert.Show();
            var reward = step.Reward;
            Panel.OpenClaims(() => Claim(quest, reward), () => PassClaim(quest, reward));
        }
        else
        {
            row.Alert.Hide();
            Panel.LockClaims(complete: false);
        }
    }

    public void Select(string name) => Select(QuestNamed(name));

    /// <summary>The normal claim: once with a pass-less claim's half put in the bank, twice with the quest pass.</summary>
    private void Claim(Quest quest, QuestReward reward)
    {
        Log.Info("ClaimButton....");
        if (quest.Step() is not { Claimed: false, Reached: true } step || step.Reward != reward)
            return;
        Sound.SPlayUI();
        Pay(reward, Game.isQuestPass ? 2 : 1);
        if (!Game.isQuestPass)
            Bank(reward);
        Record(quest, pass: false);
        Panel.PlayReceive(pass: false);
    }

    /// <summary>The pass claim pays double to an owner of the quest pass; anyone else is told there is none.</summary>
    private void PassClaim(Quest quest, QuestReward reward)
    {
        Log.Info("qpClaimButton....");
        if (!Game.isQuestPass)
        {
            SdkManager.Instance.ShowToast(Lang.Get.NoQuestPass);
            return;
        }
        if (quest.Step() is not { Claimed: false, Reached: true } step || step.Reward != reward)
            return;
        Sound.SPlayUI();
        Pay(reward, 2);
        Record(quest, pass: true);
        Panel.PlayReceive(pass: true);
    }

    private void Record(Quest quest, bool pass)
    {
        if (!quest.IsDaily && quest.Row is { } live)
        {
            // A claimed row looks like the others, but a tap on it does nothing.
            var claimed = new QuestRow(quest.Step()?.RowTitle ?? quest.RowTitle) { Name = $"{quest.Name}Claimed" };
            claimed.Done.Show();
            live.Parent!.AddChild(claimed);
            // The survival ladder's claims stack at the top of the list, newest first; the others gather above their row.
            claimed.Reorder(quest.Name == SurvivalLadder ? 0 : live.OrderInParent);
            dummyListItems.Add(claimed);
        }
        Panel.LockAfterClaim(pass);
        quest.Record();
        CheckAlert();
        // What was paid is kept at once, as every reward of the game is.
        DataController.Instance.MainSave();
    }

    private static void Pay(QuestReward reward, int times)
    {
        int amount = reward.Amount * times;
        switch (reward.What)
        {
            case QuestReward.Kind.Gems:
                Game.EarnGem(amount);
                break;
            case QuestReward.Kind.MythicStones:
                Game.EarnMS(amount);
                break;
            case QuestReward.Kind.JokerCards:
                Game.EarnJc(amount);
                Ui.HeroCardDetail.ShowJokers();
                break;
            case QuestReward.Kind.Mithril:
                Game.EarnMithril(amount);
                break;
            case QuestReward.Kind.LegendChests:
                AddChests(BoxManager.Legendary, amount);
                Ui.BoxCanvas.NumLegendBox.Text = BoxManager.Instance.numLegendBox.ToString(
                    CultureInfo.InvariantCulture
                );
                break;
            case QuestReward.Kind.PremiumItemChests:
                AddChests(BoxManager.PremiumItem, amount);
                Ui.BoxCanvas.NumLweaponBox.Text = BoxManager.Instance.numLweaponBox.ToString(
                    CultureInfo.InvariantCulture
                );
                break;
            case QuestReward.Kind.Stone:
                for (int stone = 0; stone < times; stone++)
                    RewardManager.Instance.GenerateStone(reward.StoneClass, reward.StoneGrade);
                break;
        }
    }

    /// <summary>Only the count is raised: the chest button's mark and the continue button catch up where they are drawn.</summary>
    private static void AddChests(int kind, int amount)
    {
        var boxes = BoxManager.Instance;
        boxes.Counter(kind) = int.CreateSaturating((long)boxes.Counter(kind) + amount);
    }

    /// <summary>Keeps what the quest pass would have added, in case it is bought later.</summary>
    private void Bank(QuestReward reward)
    {
        switch (reward.What)
        {
            case QuestReward.Kind.Gems:
                StoredPassDia += reward.Amount;
                break;
            case QuestReward.Kind.MythicStones:
                StoredPassMs += reward.Amount;
                break;
            case QuestReward.Kind.JokerCards:
                StoredPassJc += reward.Amount;
                break;
            case QuestReward.Kind.Mithril:
                StoredPassMithril += reward.Amount;
                break;
            case QuestReward.Kind.LegendChests:
                StoredPassLb += reward.Amount;
                break;
            case QuestReward.Kind.PremiumItemChests:
                StoredPassLwb += reward.Amount;
                break;
            case QuestReward.Kind.Stone:
                StoredPassGs.Add([reward.StoneClass, reward.StoneGrade]);
                break;
        }
    }
}
