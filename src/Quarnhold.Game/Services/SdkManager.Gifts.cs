namespace Quarnhold.Game;

public partial class SdkManager
{
    /// <summary>What the code on each line of the list pays. Lines past the table pay nothing.</summary>
    private static readonly Action<GameManager>[][] LocalGifts =
    [
        [Gems(50), Mithril(5_000)],
        [Gems(300), Mithril(10_000)],
        [Mithril(30_000)],
        [Gems(1_500), Mithril(50_000)],
        [BoosterDays(1), game => game.EarnEnergy(15), Mithril(10_000)],
        [game => game.EarnJc(10), Mithril(20_000)],
        [StoneSet(grade: 4)],
        [BoosterDays(3), Gems(500)],
        [game => game.EarnSweepTicket(10), Mithril(10_000)],
        [game => game.EarnMS(10), Gems(600)],
        [StoneSet(grade: 5), BoosterDays(5)],
        [Mithril(100_000)],
        [game => game.EarnSweepTicket(10), Mithril(110_000)],
        [game => game.EarnExtraTicket(10), Mithril(130_000)],
        [Mithril(150_000)],
        [StoneSet(grade: 5)],
    ];

    /// <summary>Redeems a code of the list shipped with the game, once on each computer.</summary>
    public void GetGiftOne(string code)
    {
        int line = Array.IndexOf(Platform.Current.Config.GiftCodes, code);
        string usedMark = SettingKeys.GiftCodeUsed(line + 1);
        if (line < 0)
            ShowToast(Lang.Get.GiftCodeWrong);
        else if (KeyValueStore.Local.GetInt(usedMark) == 1)
            ShowToast(Lang.Get.GiftCodeUsed);
        else if (line < LocalGifts.Length)
        {
            foreach (var pay in LocalGifts[line])
                pay(GameManager.Instance);

            // The spent code and its reward reach the disk in one write, so that a kill cannot keep one of them.
            KeyValueStore.Local.Stage(usedMark, 1);
            DataController.Instance.LocalMainSave();
            UIManager.Instance.PopOkPanel(Lang.Get.GiftRedeemed, Lang.Get.GiftReward(line));
        }
    }

    public void GetGiftTwo(string code) => GameCallSdkGift(code);

    /// <summary>
    /// Sends a code to the publisher, who answers with <see cref="SdkCallBackGameGift"/>. Codes stay out of the log.
    /// </summary>
    public void GameCallSdkGift(string code) => Sdk.GetGift(code);

    public void SdkCallBackGameGift(string giftMessage)
    {
        Log.Info(giftMessage);
        if (GameJson.TryRead<GiftMessage>(giftMessage) is not { } gift)
            return;
        Log.Info(gift.msg ?? "");
        int amount = gift.propNumber;
        if (amount < 1)
        {
            ShowToast(gift.msg ?? "");
            return;
        }

        (Action<GameManager> Pay, string Name)? known = gift.propType switch
        {
            "diamonds" => (Gems(amount), Lang.Get.GiftGems),
            "golds" => (Mithril(amount), Lang.Get.GiftMithril),
            "fairystones" => (game => game.EarnEnergy(amount), Lang.Get.GiftEnergy),
            "carrots" => (game => game.EarnMS(amount), Lang.Get.GiftMythicStones),
            _ => null,
        };
        if (known is not { } goods)
            return;
        goods.Pay(GameManager.Instance);
        UIManager.Instance.PopOkPanel(Lang.Get.GiftRedeemed, Lang.Get.GiftReceived(amount, goods.Name));
    }

    private static Action<GameManager> Gems(int amount) => game => game.EarnGem(amount);

    private static Action<GameManager> Mithril(int amount) => game => game.EarnMithril2(amount);

    private static Action<GameManager> BoosterDays(int days) => game => game.EarnTimescaler(days);

    /// <summary>A guardian stone of the grade in each of the six classes.</summary>
    private static Action<GameManager> StoneSet(int grade) =>
        _ =>
        {
            for (int stoneClass = 0; stoneClass < ItemTables.StoneClasses; stoneClass++)
                RewardManager.Instance.GenerateStone(stoneClass, grade);
        };
}
