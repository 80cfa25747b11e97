namespace Quarnhold.Game;

// The farewell to the first season: three dialogs in a row, each paid by its OK.
public partial class GameManager
{
    private const int SeasonMinimumDay = 5;
    private const int SeasonCarriedDay = 526;
    private const int SeasonRelic = 1016;
    private const float SeasonDialogPause = 0.5f;

    /// <summary>Set by the last step only, so a chain that is broken off starts over.</summary>
    public bool isGetSeasonRankingReward;
    public bool isGetLbRankingReward;

    public void GetSv1Reward()
    {
        if (GetOldDay() >= SeasonMinimumDay)
            After(SeasonDialogPause, OfferSurvivalReward);
    }

    public void GetInfi1Reward() => After(SeasonDialogPause, OfferInfinityReward);

    public void GetSeason1Reward() => After(SeasonDialogPause, OfferSeasonRelic);

    /// <summary>Shows a relic of a season with its picture, made and handed over by the dialog's OK.</summary>
    public static void OfferRelic(string text, int relicClass, Action then) =>
        Ui.PopOkPanelImg(
            Lang.Get.SeasonReward,
            text,
            0,
            RewardManager.Instance.NewItemImage(relicClass) ?? Icons.Chest,
            () =>
            {
                var rewards = RewardManager.Instance;
                rewards.GenerateRelic(ItemTables.RelicSlot(relicClass), ItemData.RelicRareness, relicClass);
                then();
            }
        );

    private static int StartedHundreds(int count) => (int)Math.Ceiling(count / 100.0);

    private void OfferSurvivalReward()
    {
        int stones = StartedHundreds(GetOldDay());
        Ui.PopOkPanelImg(
            Lang.Get.SurviveReward,
            Lang.Get.NotiS2(4),
            stones,
            Icons.Rune,
            () =>
            {
                EarnMS(stones);
                GetInfi1Reward();
            }
        );
    }

    private void OfferInfinityReward()
    {
        int cards = StartedHundreds(dataController.gameData.MaxInfStage);
        if (cards < 1)
        {
            GetSeason1Reward();
            return;
        }
        Ui.PopOkPanelImg(
            Lang.Get.InfiDefense,
            Lang.Get.NotiS2(5),
            cards,
            Icons.Cards,
            () =>
            {
                EarnJc(cards);
                GetSeason1Reward();
            }
        );
    }

    private void OfferSeasonRelic() =>
        OfferRelic(
            Lang.Get.ThanksToSeason,
            SeasonRelic,
            () =>
            {
                isGetSeasonRankingReward = true;
                int day = GetOldDay() >= SeasonCarriedDay ? SeasonCarriedDay : Math.Max(GetDay(), GetOldDay());
                bool lowered = day < GetDay();
                SetDay(day);
                // The guarded save refuses a day below the stored one, which would lose the reward, and every save
                // after it until the stored day came round again.
                if (lowered)
                    dataController.LocalAndCloudMainSaveForce();
                else
                    dataController.LocalAndCloudMainSave();
            }
        );
}
