/*
 * Pays out the lucky box and fills the one reward panel that it shares with market purchases.
 * SetUpLuckyBox, run from OnStart, makes the button pass OpenLuckyBox to ShowAd as its callback;
 * that method spends canClaimLuckybox, rolls, pays and disables the button. GetBundleBox and
 * GetBundleTicket are called by RewardManager once the gems are taken. Each path sets the title
 * and shows the panel before Announce writes its picture and text.
 */
namespace Quarnhold.Game;

// The free lucky box of each daily reward, and the reward panel that also announces the market's bundles.
public partial class BoxManager
{
    private const int LuckyBoxPlacement = 3;
    private const int BundleChests = 11;

    /// <summary>The latest lucky roll, 0 to 9.</summary>
    public int RandBoxProb;

    private static RewardPanelView RewardPanel => UIManager.Instance.RandomRewardPanel;
    private static MarketView Market => UIManager.Instance.MarketPanel;

    public void OpenLuckyBox()
    {
        if (!canClaimLuckybox)
            return;
        // Cleared before the roll, so a repeated callback returns above and pays nothing.
        canClaimLuckybox = false;
        RewardPanel.Title.Text = Lang.Get.LuckyBox;
        RewardPanel.Show();
        RandBoxProb = Rng.Range(0, 10);
        Run(LuckyBoxSound());
        // The ten equal rolls give a normal chest 30%, a unique chest 30%, a legendary chest 10%,
        // mithril 20% and gems 10%.
        switch (RandBoxProb)
        {
            case <= 2:
                AnnounceChests(Normal, 1);
                break;
            case <= 5:
                AnnounceChests(Unique, 1);
                break;
            case 6:
                AnnounceChests(Legendary, 1);
                break;
            case 7 or 8:
                // The upper bound is exclusive: roll 7 pays 30,000 to 99,999 and roll 8 pays 1,000
                // to 29,999.
                int mithril = RandBoxProb == 7 ? Rng.Range(30_000, 100_000) : Rng.Range(1_000, 30_000);
                GameManager.Instance.EarnMithril2(mithril);
                Announce(Icons.Mithril, 0, $"{Lang.Get.Mithril}{mithril}");
                break;
            default:
                int gems = Rng.Range(5, 30);
                GameManager.Instance.EarnGem(gems);
                Announce(Icons.Gem, 0, $"{Lang.Get.Gem}{gems}");
                break;
        }
        DisableLuckyBox();
    }

    /// <summary>Sets the lucky box's button from whether the day's box is still to be opened.</summary>
    public void ShowLuckyBox()
    {
        if (canClaimLuckybox)
            EnableLuckyBox();
        else
            DisableLuckyBox();
    }

    public void DisableLuckyBox()
    {
        Market.LuckyBoxBtn.Interactable = false;
        Market.LuckyBoxRemainText.Show();
    }

    public void EnableLuckyBox()
    {
        Market.LuckyBoxBtn.Interactable = true;
        Market.LuckyBoxRemainText.Hide();
    }

    /// <summary>Announces a bundle of chests: one for <paramref name="num"/> 0, eleven for 1.</summary>
    public void GetBundleBox(int unique, int num)
    {
        Run(BundleBoxSound());
        RewardPanel.Title.Text = Lang.Get.BundleBox;
        RewardPanel.Show();
        // BuyBundleBox makes the same check before it takes gems, so a purchase it lets through
        // also passes here.
        if (!IsKind(unique) || num is not (0 or 1))
            return;
        AnnounceChests(unique, num == 1 ? BundleChests : 1);
    }

    /// <summary>Announces tickets that the caller has added.</summary>
    public void GetBundleTicket(int num)
    {
        Run(BundleBoxSound());
        RewardPanel.Title.Text = Lang.Get.DungeonTicket;
        RewardPanel.Show();
        Announce(Icons.Ticket, 0, Lang.Get.YouGotTitle(num, Lang.Get.DungeonTicket));
    }

    /// <summary>
    /// The explosion falls 1.3 seconds in, as in BundleBoxSound.
    /// </summary>
    public IEnumerator<Wait> LuckyBoxSound()
    {
        Sound.LuckyReadySound();
        yield return Wait.Seconds(1.2f);
        Sound.StopExf2();
        yield return Wait.Seconds(0.1f);
        Sound.ExplosionSound();
    }

    public IEnumerator<Wait> BundleBoxSound()
    {
        yield return Wait.Seconds(1.3f);
        Sound.ExplosionSound();
    }

    /// <summary>
    /// Grants the chests through GetBox as well as announcing them, so callers must not add them
    /// too; GetBundleTicket, by contrast, only announces.
    /// </summary>
    private void AnnounceChests(int kind, int count)
    {
        GetBox(kind, count);
        Announce(Kinds[kind].Icon, Kinds[kind].Rarity, Lang.Get.YouGotTitle(count, Kinds[kind].Name()));
    }

    private static void Announce(Sprite picture, int rarity, string text)
    {
        // The amount is blanked because the text below already carries it.
        var cell = RewardPanel.Picture;
        (cell.Sprite, cell.Picture.Sprite, cell.Amount.Text) = (Plates.Card(rarity), picture, "");
        RewardPanel.What.Text = text;
    }

    private void SetUpLuckyBox()
    {
        // The handler is added, not replaced, so a second run would ask for two ads per click.
        Market.LuckyBoxBtn.Clicked += () =>
        {
            Log.Info("LuckyBoxBtn....");
            SdkManager.Instance.ShowAd(OpenLuckyBox, LuckyBoxPlacement);
        };
        RewardPanel.Close.OnClick(RewardPanel.Hide);
    }
}
