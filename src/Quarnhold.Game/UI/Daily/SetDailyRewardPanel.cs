/*
 * Offers five prizes in turn, driven by two values in the local store: the count of claims and the
 * date of the latest one. The first Open fixes the cycle and the date, ticks the claimed slots and
 * arms the next button unless today's claim is already made; later calls just show the panel.
 * Claim pays through GetDailyReward, then moves the count on, stamps the date and saves. The
 * captions and the payment share SlotMithril, so the mithril shown is the mithril paid.
 */
using System.Globalization;

namespace Quarnhold.Game;

/// <summary>
/// The daily login reward: five slots, one claimable per calendar day, in order; the cycles' labels count on.
/// </summary>
public sealed class SetDailyRewardPanel : Widget
{
    /// <summary>
    /// Prizes has one entry per slot and GetDailyReward one case per slot, so a change here needs
    /// both changed too.
    /// </summary>
    public const int Slots = 5;
    public const string DailyRewardKey = "dailyReward";
    public const string LastClaimedDateKey = "LastClaimedDate";

    /// <summary>The very first claim, for which the slot's formula gives nothing.</summary>
    public const int FirstClaimMithril = 10_000;

    private static readonly Colour ArmedCaption = Colour.Hex(0xFFC000);

    /// <summary>
    /// Amount receives the number of claims made before the slot's own. The box and gem entries are
    /// fixed texts and must be kept in step with what GetDailyReward gives.
    /// </summary>
    private static readonly (Func<int, string> Amount, Sprite? Picture)[] Prizes =
    [
        (n => GameManager.DisplayMithrilFormat(SlotMithril(0, n)), Icons.Mithril),
        (_ => "1", BoxManager.Kinds[BoxManager.Unique].Icon),
        (n => GameManager.DisplayMithrilFormat(SlotMithril(2, n)), Icons.Mithril),
        (_ => "1", BoxManager.Kinds[BoxManager.Legendary].Icon),
        (_ => "100", Icons.Gem),
    ];

    private bool isSetUp;
    /// <summary>
    /// A multiple of five: the claims made before the cycle on show. With 7 claims it is 5, and the
    /// days read 6 to 10.
    /// </summary>
    private int cycleStart;
    /// <summary>
    /// Set once by Open and stored by Claim, so a claim is dated by the set-up, not by the moment
    /// of the click.
    /// </summary>
    private string today = "";

    public SetDailyRewardPanel()
    {
        var slots = Enumerable.Range(0, Slots).Select(Slot);
        var panel = Theme
            .Panel(new Column(24, Theme.Title(() => Lang.Get.DailyReward), new Row(16, slots)).Fill())
            .Padded(new Edges(32, 24, 32, 32))
            .Sized(1200, 560)
            .At(Anchor.Centre, 0, 20);
        this.With(Theme.Dimmer(), panel, CloseButton.At(Anchor.Centre, 580, -260)).Fill().Hide();
    }

    public IReadOnlyList<CaptionButton> ClaimButtons { get; } =
    [
        .. Enumerable
            .Range(0, Slots)
            .Select(slot => Theme.Button(() => Lang.Get.Claim).Sized(190, 84).Named($"ClaimButton{slot}")),
    ];

    public IReadOnlyList<Image> Checks { get; } =
    [.. Enumerable.Range(0, Slots).Select(slot => Theme.Icon(Icons.Check, 96).Named($"Check{slot}").Hidden())];

    public IReadOnlyList<Label> Days { get; } =
    [.. Enumerable.Range(0, Slots).Select(slot => Theme.Text(32).Named($"Day{slot}"))];

    public IconButton CloseButton { get; } = Theme.CloseButton();

    /// <summary>Slots claimed so far; the next is this modulo five, the cycle this divided by five.</summary>
    public static int dailyReward
    {
        get => KeyValueStore.Local.GetInt(DailyRewardKey);
        private set => KeyValueStore.Local.SetInt(DailyRewardKey, value);
    }

    /// <summary>The local date of the latest claim, "MM/dd".</summary>
    public static string LastClaimedDate
    {
        get => KeyValueStore.Local.GetString(LastClaimedDateKey);
        private set => KeyValueStore.Local.SetString(LastClaimedDateKey, value);
    }

    /// <summary>
    /// Follows the running count rather than cycleStart: with 7 claims, index 2 gives 2 + 5 + 1 =
    /// day 8, and after the tenth claim index 0 moves on to day 11.
    /// </summary>
    public string DayStringBuilder(int idx) => Lang.Get.DailyDay(idx + Slots * (dailyReward / Slots) + 1);

    /// <summary>Sets the panel up the first time it opens, and shows it.</summary>
    public void Open()
    {
        Show();
        if (isSetUp)
            return;
        isSetUp = true;
        // The count within the cycle is also the index of the next slot: 7 claims give 2, so slots
        // 0 and 1 are ticked and slot 2 comes next.
        int claimed = dailyReward % Slots;
        // The days and prizes stay those of the cycle that was open at the set-up, also once its last day is claimed.
        cycleStart = dailyReward - claimed;
        for (int slot = 0; slot < Slots; slot++)
        {
            // The loop variable is shared by the lambdas made in the loop; without this copy they
            // would read its final value, 5, and show the same day.
            int label = slot;
            Days[slot].Bind(() => Lang.Get.DailyDay(cycleStart + label + 1));
            // Unclaimed buttons start out visible but disabled; the one armed below is the
            // exception.
            ClaimButtons[slot].Interactable = false;
            ClaimButtons[slot].SetActive(slot >= claimed);
            Checks[slot].SetActive(slot < claimed);
        }
        today = Clock.LocalNow.ToString("MM/dd", CultureInfo.InvariantCulture);
        if (LastClaimedDate == today)
            return;
        var armed = ClaimButtons[claimed];
        armed.Interactable = true;
        armed.Sprite = Plates.Gold;
        armed.Caption.Colour = ArmedCaption;
        armed.SetHandler(Claim);
        SoundManager.Instance.SPlayUI();
    }

    /// <summary>
    /// Pays by the present count and changes neither count nor date, which is Claim's part. An
    /// index outside 0 to 4 pays nothing.
    /// </summary>
    public void GetDailyReward(int idx)
    {
        int n = dailyReward;
        var game = GameManager.Instance;
        switch (idx)
        {
            case 0 or 2:
                game.EarnMithril2(SlotMithril(idx, n));
                break;
            case 1:
                BoxManager.Instance.GetBox(BoxManager.Unique, 1);
                break;
            case 3:
                BoxManager.Instance.GetBox(BoxManager.Legendary, 1);
                break;
            case 4:
                game.EarnGem(100);
                break;
        }
    }

    private void Claim()
    {
        // The slot and the payment both depend on the count, so they come before the increment.
        // Hiding the button ends the claim for this set-up, and the save comes last, after the
        // prize, count and date have changed.
        int slot = dailyReward % Slots;
        GetDailyReward(slot);
        ClaimButtons[slot].Hide();
        Checks[slot].Show();
        dailyReward++;
        LastClaimedDate = today;
        DataController.Instance.MainSave();
    }

    /// <summary>
    /// Here n is the count before the claim. Slot 0 pays 10,000 at n = 0 and 50,000 at n = 5; slot
    /// 2 pays 100,000 at n = 2 and 350,000 at n = 7.
    /// </summary>
    private static int SlotMithril(int slot, int n) =>
        slot == 0 ? (n == 0 ? FirstClaimMithril : 10_000 * n) : 50_000 * n;

    /// <summary>
    /// Relies on the button, check and day lists being filled already, which holds because property
    /// initialisers run before the constructor's body.
    /// </summary>
    private Widget Slot(int slot)
    {
        var (amount, picture) = Prizes[slot];
        var shown = new Image(Plates.Card(HeroData.Unique), Theme.Icon(picture, 96).At(Anchor.Centre)).Sized(140);
        // When a slot's turn comes, cycleStart + slot equals dailyReward, so this is the n that
        // the payment will use.
        var count = Theme.Text(30, () => amount(cycleStart + slot)).Coloured(Theme.Gold);
        var check = new Widget(ClaimButtons[slot].At(Anchor.Centre), Checks[slot].At(Anchor.Centre)).Sized(190, 100);
        return new Image(Plates.Entry, new Column(12, Days[slot], shown, count, check).Fill())
            .Padded(12)
            .Sized(214, 400);
    }
}
