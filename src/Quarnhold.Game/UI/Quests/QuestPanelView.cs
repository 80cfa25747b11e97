/*
 * Builds the quest panel, the rows for its lists and the quest pass popup, and offers the calls
 * that change what the panel shows. Choosing a tab leads to ShowTab, which swaps the lists. Show
 * writes a step into the pane, and OpenClaims, LockClaims or LockAfterClaim then sets the two
 * claim buttons, as Show does not touch them. The quest steps and the claim actions are handed in
 * by the caller.
 */
namespace Quarnhold.Game;

/// <summary>The quest panel: three tabs of quest rows beside the detail pane of the selected quest.</summary>
public sealed class QuestPanelView : Widget
{
    public QuestPanelView()
    {
        Categories = new Tabs(
            () => Lang.Get.QuestTabDaily,
            () => Lang.Get.QuestTabGrowth,
            () => Lang.Get.QuestTabAchievements
        );
        // In the order of the tabs above, which must also be the order of QuestTab, since the
        // category properties index the tabs by that enum.
        string[] names = [nameof(DailyCategory), nameof(GrowUpCategory), nameof(AchievementCategory)];
        foreach (var (index, tab) in Categories.Tab.Index())
        {
            tab.Name = names[index];
            tab.With(alerts[index]);
        }
        // The scroll views are made here and not in initialisers, because each wraps a content
        // column and an initialiser can't refer to another instance member.
        DailyQuestSv = Theme.Scroll(DailyQuestContent.FillWidth());
        GrowUpSv = Theme.Scroll(GrowUpContent.FillWidth());
        AchievementSv = Theme.Scroll(AchievementContent.FillWidth());
        // Has to follow the three assignments above, or it would hold nulls. ShowTab compares the
        // index with the number of the tab, so the order matters as well.
        Views = [DailyQuestSv, GrowUpSv, AchievementSv];
        // The three lists share one well, and the constructor hides none of them; it takes a call
        // to ShowTab to leave just one active.
        var lists = new Image(Plates.Well, Views.Select(view => view.Fill())).Padded(8).Fill();
        var progress = new Row(
            8,
            Theme.Text(30, () => Lang.Get.Goal).Coloured(Theme.Muted),
            ProgressValue,
            Theme.Text(30, () => "/"),
            ProgressMaxValue
        );
        var reward = new Row(
            16,
            Theme.Text(30, () => Lang.Get.Reward).Coloured(Theme.Muted),
            new Image(Plates.Card(HeroData.Legendary), RewardImage.At(Anchor.Centre)).Sized(130),
            RewardAmount
        );
        var pass = new Column(4, qpClaimButton, new Row(8, Theme.Icon(Icons.Crown, 40), qRewardAmount));
        var claims = new Row(20, ClaimButton, pass);
        var pane = new Image(
            Plates.Well,
            new Column(
                22,
                QuestTitle.FillWidth(),
                progress,
                ProgressBar,
                reward,
                claims,
                DailyQuestRemainText.FillWidth()
            ).Fill()
        )
            .Padded(24)
            .Sized(640, null)
            .FillHeight();
        var body = new Row(20, new Column(12, Categories.FillWidth(), lists).Fill(), pane).Fill();
        var panel = Theme
            .Panel(new Column(12, Theme.Title(() => Lang.Get.Quest), body).Fill())
            .Padded(new Edges(32, 24, 32, 32))
            .Sized(1500, 920)
            .At(Anchor.Centre, 0, 30);
        // The close button is placed from the centre and not from the panel. The panel is 1500 by
        // 920 and shifted by 30, so its corner lies at 750, -430 and the button sits 30 inside
        // both edges; a new panel size needs new numbers here.
        this.With(Theme.Dimmer(), panel, QuestPanelCloseButton.At(Anchor.Centre, 720, -400), QuestPassPopup)
            .Fill()
            .Hide();
        Categories.Chosen += tab => ShowTab((QuestTab)tab);
    }

    /// <summary>
    /// One badge for each tab, in the order of QuestTab. Initialisers run before the constructor
    /// body, so the badges exist when the constructor attaches them.
    /// </summary>
    private readonly Image[] alerts = [Theme.Badge(), Theme.Badge(), Theme.Badge()];

    public Tabs Categories { get; }
    public CaptionButton DailyCategory => Categories.Tab[(int)QuestTab.Daily];
    public CaptionButton GrowUpCategory => Categories.Tab[(int)QuestTab.Growth];
    public CaptionButton AchievementCategory => Categories.Tab[(int)QuestTab.Achievement];

    public Column DailyQuestContent { get; } = new(10);
    public Column GrowUpContent { get; } = new(10);
    public Column AchievementContent { get; } = new(10);
    public ScrollView DailyQuestSv { get; }
    public ScrollView GrowUpSv { get; }
    public ScrollView AchievementSv { get; }
    private IReadOnlyList<ScrollView> Views { get; }

    public Label QuestTitle { get; } = Theme.Heading().Wrapping();
    public Label ProgressValue { get; } = Theme.Text(34).Coloured(Theme.Gold);
    public Label ProgressMaxValue { get; } = Theme.Text(34);
    public Bar ProgressBar { get; } = new(Plates.Green, 560, 40);
    public Image RewardImage { get; } = Theme.Icon(Icons.Gem, 96);
    public Label RewardAmount { get; } = Theme.Text(44).Coloured(Theme.Gold);
    public Label qRewardAmount { get; } = Theme.Text(30).Coloured(Theme.Gold);
    public CaptionButton ClaimButton { get; } = Theme.PrimaryButton(() => Lang.Get.Claim2).Sized(270, 100);
    public CaptionButton qpClaimButton { get; } = Theme.Button().Sized(270, 100);

    /// <summary>The time to the next daily quests, once all three have been claimed.</summary>
    public Label DailyQuestRemainText { get; } =
        Theme.Note(() => DailyClock.Instance.Countdown(Lang.Get.RemainTimeQuestText, "")).Hidden();

    public IconButton QuestPanelCloseButton { get; } = Theme.CloseButton();
    public QuestPassPopupView QuestPassPopup { get; } = new();

    /// <summary>The last claim was a pass claim; a tap on a row clears it.</summary>
    public bool PassReceived { get; set; }

    /// <summary>
    /// Any value other than Daily and Growth falls to the achievements, whereas TabAlert throws for
    /// a number outside the array.
    /// </summary>
    public Column Content(QuestTab tab) =>
        tab switch
        {
            QuestTab.Daily => DailyQuestContent,
            QuestTab.Growth => GrowUpContent,
            _ => AchievementContent,
        };

    public Image TabAlert(QuestTab tab) => alerts[(int)tab];

    /// <summary>Shows one tab's list; the detail pane and the selected row stay as they are.</summary>
    public void ShowTab(QuestTab tab)
    {
        foreach (var (index, view) in Views.Index())
            view.SetActive(index == (int)tab);
        // Set here as well, so that a tab opened from code is also marked as selected and not only
        // one that was tapped.
        Categories.Selected = (int)tab;
    }

    /// <summary>Writes a quest's step into the pane.</summary>
    public void Show(QuestStep step)
    {
        QuestTitle.Bind(step.Title);
        // The figures are copied in as text, unlike the bound title, so Show must be called again
        // when the progress moves.
        ProgressValue.Text = step.Value;
        ProgressMaxValue.Text = step.Target;
        // Progress past the goal stays a full bar: 1.4 becomes 1.
        ProgressBar.Value = Math.Clamp(step.Bar, 0, 1);
        if (!step.Claimed)
            RewardImage.Sprite = Picture(step.Reward);
        RewardAmount.Text = step.Reward.Text(1);
        // Asked for with 2, in line with the "X2" that Label puts on the pass button.
        qRewardAmount.Text = step.Reward.Text(2);
    }

    /// <summary>
    /// Makes both claims available for the step in the pane. The actions belong to that step, so
    /// this has to be called again when another claimable step is shown.
    /// </summary>
    public void OpenClaims(Action claim, Action passClaim)
    {
        ClaimButton.SetHandler(claim);
        qpClaimButton.SetHandler(passClaim);
        // Needed because an earlier lock may have left one or both buttons reading "Complete".
        Label(complete: false);
        ClaimButton.Interactable = qpClaimButton.Interactable = true;
    }

    /// <summary>Nothing to claim: both buttons off, reading "Complete" once the step has been claimed.</summary>
    public void LockClaims(bool complete)
    {
        // Empty handlers take the place of the last step's claims, so the lock does not rest on
        // the Interactable flag alone.
        ClaimButton.SetHandler(() => { });
        qpClaimButton.SetHandler(() => { });
        ClaimButton.Interactable = qpClaimButton.Interactable = false;
        Label(complete);
    }

    /// <summary>After a claim: both buttons off, and the button that paid reads "Complete"; the other keeps its label.</summary>
    public void LockAfterClaim(bool pass)
    {
        // Comes first because it relabels both buttons; run after the next line, it would wipe out
        // the "Complete" on the button that paid.
        LockClaims(complete: false);
        (pass ? qpClaimButton : ClaimButton).Caption.Bind(() => Lang.Get.ClaimComplete);
    }

    /// <summary>
    /// The picture leaps for either claim, but only the amount that was paid leaps with it.
    /// </summary>
    public void PlayReceive(bool pass)
    {
        PassReceived = pass;
        RewardImage.Play(Motions.Leap());
        (pass ? qRewardAmount : RewardAmount).Play(Motions.Leap());
    }

    private void Label(bool complete)
    {
        // The text is chosen inside the lambda, so it is read from Lang each time the binding is
        // evaluated and not fixed at this call.
        ClaimButton.Caption.Bind(() => complete ? Lang.Get.ClaimComplete : Lang.Get.Claim2);
        qpClaimButton.Caption.Bind(() => complete ? Lang.Get.ClaimComplete : Lang.Get.Claim2 + " X2");
    }

    /// <summary>
    /// The kinds named here have one fixed picture each. The rest are drawn as stones, and only for
    /// those do StoneClass and StoneGrade matter.
    /// </summary>
    private static Sprite? Picture(QuestReward reward) =>
        reward.What switch
        {
            QuestReward.Kind.Gems => Icons.Gem,
            QuestReward.Kind.MythicStones => Icons.Rune,
            QuestReward.Kind.JokerCards => Icons.Cards,
            QuestReward.Kind.LegendChests => BoxManager.Kinds[BoxManager.Legendary].Icon,
            QuestReward.Kind.PremiumItemChests => BoxManager.Kinds[BoxManager.PremiumItem].Icon,
            QuestReward.Kind.Mithril => Icons.Mithril,
            _ => RewardManager.Instance.GetStoneImage(reward.StoneClass, reward.StoneGrade),
        };
}

/// <summary>A quest's row: its title, the dot of a claim waiting, the mark of a claim made, and the selection.</summary>
public sealed class QuestRow : Button
{
    /// <summary>
    /// The row only holds its marks and never switches them itself: whoever owns the list shows or
    /// hides Highlight, Done and Alert as the selection and the claims change.
    /// </summary>
    public QuestRow(Func<string> title)
        : base(Plates.Entry)
    {
        this.With(
                Highlight,
                new Row(12, Theme.Icon(Icons.Scroll, 56), Theme.Text(30, title).Wrapping().FillWidth(), Done).Fill(),
                Alert
            )
            .Padded(new Edges(18, 8))
            .Sized(null, 104)
            .FillWidth();
    }

    public Image Highlight { get; } = new Image(Plates.Selection).Fill().Inset(-4).Hidden();
    public Image Done { get; } = Theme.Icon(Icons.Check, 56).Hidden();
    public Image Alert { get; } = Theme.Badge();
}

/// <summary>What the quest pass gives; nothing opens it while the shop is hidden.</summary>
public sealed class QuestPassPopupView : Widget
{
    public QuestPassPopupView()
    {
        var panel = Theme
            .Panel(
                new Column(
                    16,
                    Theme.Title(() => Lang.Get.QuestPass),
                    Theme.Body(() => Lang.Get.QpassTip1),
                    Theme.Body(() => Lang.Get.QpassTip2)
                ).Fill()
            )
            .Sized(800, 500)
            .At(Anchor.Centre);
        // Starts hidden. The button is placed from the centre, 20 inside both edges of the corner
        // of the 800 by 500 panel, at 400, -250.
        this.With(Theme.Dimmer(), panel, QuestPassCloseButton.At(Anchor.Centre, 380, -230)).Fill().Hide();
    }

    public IconButton QuestPassCloseButton { get; } = Theme.CloseButton();
}
