/*
 * Draws the reward cycle from DailyClock, which holds the claims and reckons what is due; the
 * window itself keeps just readyToClaim. UpdateUI asks the clock to reckon, gives the cells their
 * states and picks the button to show. While nothing is due, calls to CheckTimeDifference move the
 * countdown on, and redraw the window when it runs out. ClaimPrize has the clock settle the claim
 * and then redraws, whereas OnClaimPrize merely fills and opens the panel that names the reward.
 */
namespace Quarnhold.Game;

/// <summary>The cycle of daily rewards: which are claimed, which is due, and the time until the next.</summary>
public sealed class DailyRewardWindow : Widget
{
    public DailyRewardWindow()
    {
        // Days count from 1 while the list counts from 0, so the first reward becomes day 1;
        // UpdateUI compares these days with the clock's numbers.
        dailyRewardsUI = [.. DailyClock.rewards.Select((reward, index) => new DailyRewardCell(index + 1, reward))];
        var cells = new Row(14, dailyRewardsUI);
        // Both buttons sit at the same centre, so no more than one may be visible; UpdateUI
        // switches them as a pair.
        var controls = new Widget(buttonClaim.At(Anchor.Centre), buttonClose.At(Anchor.Centre)).Sized(360, 110);
        var panel = Theme
            .Panel(new Column(24, Theme.Title(() => Lang.Get.DailyReward), cells, textTimeDue, controls).Fill())
            .Padded(new Edges(32, 24, 32, 32))
            .Sized(1420, 640)
            .At(Anchor.Centre, 0, 20);
        var got = Theme
            .Panel(new Column(20, new RewardCellFrame(imageReward), textReward.FillWidth(), buttonCloseReward).Fill())
            .Sized(640, 520)
            .At(Anchor.Centre);
        panelReward = new Widget(Theme.Dimmer(), got).Fill().Hidden();
        this.With(Theme.Dimmer(), panel, buttonCloseWindow.At(Anchor.Centre, 574, -244), panelReward).Fill().Hide();
        buttonClose.Hide();
    }

    public IReadOnlyList<DailyRewardCell> dailyRewardsUI { get; }

    public CaptionButton buttonClaim { get; } = Theme.PrimaryButton(() => Lang.Get.Claim).Sized(320, 104);
    public CaptionButton buttonClose { get; } = Theme.Button(() => Lang.Get.Close).Sized(320, 104);
    public CaptionButton buttonCloseWindow { get; } = Theme.Button(() => Lang.Get.Close).Sized(200, 76);
    public Label textTimeDue { get; } = Theme.Text(32).Coloured(Theme.Cream);

    public Widget panelReward { get; }
    public Image imageReward { get; } = Theme.Icon(Icons.Mithril, 128);
    public Label textReward { get; } = Theme.Body().Aligned(new(0.5f, 0.5f));
    public CaptionButton buttonCloseReward { get; } = Theme.PrimaryButton(() => Lang.Get.Close).Sized(280, 100);

    /// <summary>A reward is due; the countdown waits until it has been claimed.</summary>
    public bool readyToClaim { get; private set; }

    /// <summary>
    /// Inside this class the name Clock means the DailyClock instance and hides the Clock class
    /// that gives the time elsewhere.
    /// </summary>
    private static DailyClock Clock => DailyClock.Instance;

    /// <summary>Draws the cells and the controls from the clock's reckoning.</summary>
    public void UpdateUI()
    {
        // Must run before the loop, which reads the availableReward and lastReward that the clock
        // has reckoned.
        Clock.CheckRewards();
        bool claimable = false;
        foreach (var cell in dailyRewardsUI)
        {
            // The due day is tested first, since it also lies beyond the last one claimed. With
            // lastReward 2 and availableReward 3, days 1 and 2 are claimed, day 3 is available and
            // later days are not. If availableReward matches no cell, nothing is claimable and the
            // close button shows.
            cell.state =
                cell.day == Clock.availableReward ? DailyRewardCell.State.UNCLAIMED_AVAILABLE
                : cell.day > Clock.lastReward ? DailyRewardCell.State.UNCLAIMED_UNAVAILABLE
                : DailyRewardCell.State.CLAIMED;
            claimable |= cell.state == DailyRewardCell.State.UNCLAIMED_AVAILABLE;
            cell.Refresh();
        }
        buttonClaim.SetActive(claimable);
        buttonClose.SetActive(!claimable);
        // Written in either case; when nothing is due, the next CheckTimeDifference replaces it
        // with the countdown.
        textTimeDue.Text = Lang.Get.CanClaim;
        readyToClaim = claimable;
    }

    /// <summary>Counts down to the next reward, and offers it when the time has come.</summary>
    public void CheckTimeDifference()
    {
        // Before the clock is initialized there is no time to count from, and once a reward is due
        // the text must stay as UpdateUI left it.
        if (readyToClaim || !Clock.isInitialized)
            return;
        var left = Clock.GetTimeDifference();
        if (left.TotalSeconds > 0)
            textTimeDue.Text = Lang.Get.AfterClaimSeconds(DailyClock.GetFormattedTime(left));
        else
        {
            // UpdateUI has the last word, as it sets the flag again from the cells. If the clock
            // finds no reward due after all, the flag falls back to false and the next call tries
            // again.
            readyToClaim = true;
            UpdateUI();
        }
    }

    public void ClaimPrize()
    {
        // The claim has to be settled before the redraw, so that UpdateUI finds the clock's new
        // numbers and can swap the claim button for the close button.
        Clock.ClaimPrize();
        readyToClaim = false;
        UpdateUI();
    }

    /// <summary>Shows what a claim pays, before it is paid.</summary>
    public void OnClaimPrize(int day)
    {
        var reward = Clock.GetReward(day);
        imageReward.Sprite = reward.sprite;
        // Units "M" and "D" are amounts that DailyClock.Worth works out; a reward of another unit
        // counts as one piece, whatever its number.
        int amount = reward.unit is "M" or "D" ? DailyClock.Worth(reward) : 1;
        if (DailyClock.NameOf(reward) is { } name)
            textReward.Text = Lang.Get.YouGot(amount, name);
        panelReward.Show();
    }

    // The developer's tools for trying the cycle out; no control of the window leads to them.
    public void AdvanceDay() => Advance("buttonAdvanceDay....", TimeSpan.FromDays(1));

    public void AdvanceHour() => Advance("buttonAdvanceHour....", TimeSpan.FromHours(1));

    private void Advance(string control, TimeSpan by)
    {
        Log.Info(control);
        // The shift adds up over calls: one AdvanceDay and two AdvanceHour move the clock's
        // debugTime by 26 hours. The redraw then reckons the rewards anew.
        Clock.debugTime += by;
        UpdateUI();
    }

    /// <summary>
    /// Does not redraw: the cells keep their look until the next UpdateUI. Clearing the flag lets
    /// CheckTimeDifference count again, and that leads to UpdateUI once no time is left.
    /// </summary>
    public void ResetClaims()
    {
        Log.Info("buttonReset....");
        Clock.ForgetClaims();
        readyToClaim = false;
    }

    public void ReloadScene()
    {
        Log.Info("buttonReloadScene....");
        Scenes.Load(SceneNames.Title);
    }
}

/// <summary>A reward's picture on the plate of a card.</summary>
public sealed class RewardCellFrame : Image
{
    public RewardCellFrame(Image picture)
        : base(Plates.Card(HeroData.Legendary))
    {
        this.With(picture.At(Anchor.Centre)).Sized(180);
    }
}

/// <summary>One reward of the cycle: its day, its picture and amount, and whether it is claimed or due.</summary>
public sealed class DailyRewardCell : Image
{
    public enum State
    {
        UNCLAIMED_AVAILABLE,
        UNCLAIMED_UNAVAILABLE,
        CLAIMED,
    }

    public DailyRewardCell(int day, DailyClock.Reward reward)
        : base(Plates.Entry)
    {
        this.day = day;
        this.reward = reward;
        imageReward = Theme.Icon(reward.sprite, 96);
        colorUnclaimed = imageReward.Tint;
        Name = $"DailyRewardCell{day}";
        textDay.Bind(() => Lang.Get.DailyDay(day));
        // A reward number below 1 means that the unit itself is the caption. Otherwise "M" shows
        // its worth as currency, and other units show the bare number, so 5 of "D" reads "5".
        textReward.Bind(() =>
            reward.reward < 1 ? reward.unit
            : reward.unit == "M" ? GameManager.DisplayCurrency(DailyClock.Worth(reward))
            : $"{reward.reward}"
        );
        var picture = new Image(Plates.Card(HeroData.Unique), imageReward.At(Anchor.Centre)).Sized(130);
        this.With(
                currentFrame,
                new Column(8, textDay, picture, textReward).Fill(),
                claimedMask,
                claimCheck.At(Anchor.Centre, 0, 10)
            )
            .Padded(10)
            .Sized(176, 270);
    }

    public int day { get; }
    public DailyClock.Reward reward { get; }
    /// <summary>
    /// Setting this changes nothing on screen; Refresh must follow, as it does in UpdateUI.
    /// </summary>
    public State state { get; set; } = State.UNCLAIMED_UNAVAILABLE;

    public Label textDay { get; } = Theme.Text(30);
    public Label textReward { get; } = Theme.Text(30).Coloured(Theme.Gold);
    public Image imageReward { get; }
    public Image claimCheck { get; } = Theme.Icon(Icons.Check, 110).Hidden();
    public Image claimedMask { get; } =
        new Image(Sprite.Solid) { Tint = Colour.Hex(0x0A0E1C, 0.55f) }
            .Fill()
            .Hidden();
    public Image currentFrame { get; } = new Image(Plates.Selection).Fill().Inset(-6).Hidden();

    /// <summary>The day caption of the cell that can be claimed now.</summary>
    public Colour colorClaim { get; init; } = Theme.Gold;

    /// <summary>The day caption of every other cell: the colour its picture had when it was made.</summary>
    public Colour colorUnclaimed { get; }

    /// <summary>
    /// Derives the frame, check, mask and caption colour from the state alone, so it can be called
    /// repeatedly and in any order of states.
    /// </summary>
    public void Refresh()
    {
        currentFrame.SetActive(state == State.UNCLAIMED_AVAILABLE);
        claimCheck.SetActive(state == State.CLAIMED);
        claimedMask.SetActive(state == State.CLAIMED);
        textDay.Colour = state == State.UNCLAIMED_AVAILABLE ? colorClaim : colorUnclaimed;
    }
}
