namespace Quarnhold.Game;

/// <summary>The end of an infinity run: how far it got, and its reward, which an ad doubles.</summary>
public sealed class SetInfinityRewardUI : ResultDialog
{
    private readonly Settlement settlement = new();
    private long reward;

    public SetInfinityRewardUI()
        : base(Icons.Infinity, Mood.Triumph)
    {
        Title.Bind(() => Lang.Get.DefenseModeTitleInfinity);
        var record = new Column(14, MaxInfinityDays, InfinityDays, KilledMonsters).FillWidth();
        Body = Column(
            Theme.Well(Row(record, Mythril).FillWidth()).Fill(),
            Row(RewardBtn, Reward2Btn.With(DoubleMark()))
        );

        RewardBtn.OnClick(() => settlement.Settle(() => Claim(times: 1)));
        Reward2Btn.OnClick(() => settlement.SettleAfterAd(AdPlacements.InfinityRun, () => Claim(times: 2)));
    }

    public StatRow MaxInfinityDays { get; } = new(Icons.Trophy, () => Lang.Get.MLonestSurvival);
    public StatRow InfinityDays { get; } = new(Icons.Banner, () => Lang.Get.MSurvival);
    public StatRow KilledMonsters { get; } = new(Icons.Skull, () => Lang.Get.MdeadMonsters);
    public RewardCell Mythril { get; } = new(Icons.Mithril);
    public CaptionButton RewardBtn { get; } = Theme.PrimaryButton(() => Lang.Get.OK).Sized(ButtonWidth, 100);
    public CaptionButton Reward2Btn { get; } = AdButton();

    public void Refresh(int enemys, int days)
    {
        var waves = WaveManager.Instance;
        int criteria = days / InfinityReward.StagesPerCheckpoint;
        if (waves.MaxInfStage2 < days)
        {
            GameServicesManager.Instance.ReportLbInfinity(days);
            (waves.MaxInfStage2, waves.infinityCriteria2) = (days, criteria);
            QuestManager.Instance.InfinityRecordChanged();
        }
        waves.infinityCriteria2 = Math.Max(waves.infinityCriteria2, criteria);

        reward = InfinityReward.Mithril(enemys, days);
        MaxInfinityDays.Value.Text = $"{waves.MaxInfStage2}";
        InfinityDays.Value.Text = $"{days}";
        KilledMonsters.Value.Text = $"{waves.NumDeathEnemy}";
        Mythril.Show(GameManager.DisplayNumberShort(int.CreateSaturating(reward)));
        settlement.Open();
    }

    public void ResetInfinityStage() => InfinityDays.Value.Text = "0";

    private void Claim(int times)
    {
        Hide();
        GameManager.Instance.EarnMithril2(times * reward);
        GameManager.Instance.GameController("Restart");
        StatisticsManager.Instance.CloseStat();
    }
}
