namespace Quarnhold.Game;

/// <summary>The defeat panel: back to the castle, with some mithril for watching an ad.</summary>
public sealed class SetGameOverUI : ResultDialog
{
    private readonly Settlement settlement = new();
    private int gameoverAdRand;

    public SetGameOverUI()
        : base(Icons.Skull, Mood.Loss)
    {
        Title.Bind(() => Lang.Get.Defeat);
        var offer = Row(Theme.Heading(() => Lang.Get.AdReward), Theme.Icon(Icons.Mithril, 64), ADgameOverRewardValue);
        Body = Column(
            Advice,
            Row(Theme.Well(offer).FillWidth(), packageButton).FillWidth(),
            Row(RestartBtn, ADRestartBtn)
        );

        ADRestartBtn.Caption.Bind(() => Lang.Get.Claim);
        RestartBtn.Clicked += () => settlement.Settle(() => Restart(afterAd: false));
        ADRestartBtn.OnClick(() => settlement.SettleAfterAd(AdPlacements.Defeat, RestartWithReward));
        packageButton.Clicked += () =>
        {
            Log.Info("packagebutton....");
            SdkManager.Instance.ShowToast(Lang.Get.ShopNotOpen);
            Language.Instance.UpdateMarketPanel();
        };
    }

    /// <summary>What to do after a fallen castle; a lost town defence, dungeon run or attack is no fallen castle.</summary>
    public Label Advice { get; } = Theme.Text(34, () => Lang.Get.DefeatAdvice).Wrapping().Fill();

    public Label ADgameOverRewardValue { get; } = Theme.Text(44).Coloured(Theme.Good);
    public CaptionButton RestartBtn { get; } =
        Theme.PrimaryButton(() => Lang.Get.Quit, Icons.Castle).Sized(ButtonWidth, 100);
    public CaptionButton ADRestartBtn { get; } = AdButton();
    public IconButton packageButton { get; } = Theme.IconButton(Icons.Market, 96);

    private long AdReward => (long)GameManager.Instance.GetDay() * gameoverAdRand;

    public void Refresh()
    {
        var waves = WaveManager.Instance;
        Advice.Active = !(
            waves.isTD || waves.isDg || TroopManager.Instance.frontTroopCase == TroopManager.AttackLayout
        );
        gameoverAdRand = Rng.Range(200, 300);
        ADgameOverRewardValue.Text = $"+{GameManager.DisplayCurrency(AdReward)}";
        settlement.Open();
    }

    private void RestartWithReward()
    {
        Restart(afterAd: true);
        GameManager.Instance.EarnMithril2(AdReward);
    }

    private static void Restart(bool afterAd)
    {
        var waves = WaveManager.Instance;
        if (waves.isDg)
        {
            waves.QuitWave();
        }
        else
        {
            if (waves.isTD && !afterAd)
                CamShake.Instance.StopShake();
            // A dungeon is left without the click; the ad's answer comes with none either.
            if (!afterAd)
                SoundManager.Instance.SPlayUI();
            GameManager.Instance.GameController("Restart");
        }
        StatisticsManager.Instance.CloseStat();
    }
}
