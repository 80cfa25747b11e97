namespace Quarnhold.Game;

public partial class UIManager
{
    private CloseUp enemyCamOrder;
    private CloseUp kingCamOrder;

    public SetRewardPanel ConquerRewardPanel { get; } = new();
    public SetGameOverUI GameOverUI { get; } = new();
    public SetInfinityRewardUI InfinityRewardPanel { get; } = new();
    public StatisticsView StPanel { get; } = new();
    public WaveSkipView WaveSkipPanel { get; } = new();
    public EnemyInfoView EnemyInfoPanel { get; } = new();
    public WarningBanner KingInfoPanel { get; } = new WarningBanner(Icons.Crown).At(Anchor.Bottom, 0, -180);
    public WarningBanner GrellAlert { get; } = new WarningBanner(Icons.Skull).At(Anchor.Bottom, 0, -180);

    /// <summary>Darkens the field while a skill waits to be aimed.</summary>
    public Image SkillMask { get; } =
        new Image(Sprite.Solid) { Tint = Theme.Ink.WithAlpha(0.35f), IgnoresPointer = true }
            .Covering()
            .Hidden();

    // The close-up view points, by CloseUp.
    public IReadOnlyList<Node> EnemyZoomPos { get; set; } = null!;
    public IReadOnlyList<Node> KingZoomPos { get; set; } = null!;

    public void SetEnemyInfoPanel(int day)
    {
        var kind = Introductions.KindOn(day);
        if (kind is { } listed)
            enemyCamOrder = Introductions.Kinds[listed].View;
        EnemyInfoPanel.Describe(kind ?? 0);
    }

    public void SetKingInfoPanel(int day)
    {
        int king = Introductions.KingOn(day) ?? Introductions.StandInKing;
        kingCamOrder = Introductions.Kings[king].View;
        KingInfoPanel.Heading.Bind(() => Lang.Get.GrellBossName(king));
        KingInfoPanel.Note.Bind(() => Lang.Get.Boss);
    }

    public void WaveEnemyZoomCam() => MoveToTargetCamBasic(EnemyZoomPos[(int)enemyCamOrder]);

    public void WaveKingZoomCam() => MoveToTargetCamBasic(KingZoomPos[(int)kingCamOrder]);

    public void SkillMaskOn()
    {
        SkillMask.Show();
        if (WaveManager.Instance is { isDg: true } or { isTD: true })
            Joystick.Hide();
    }

    public void SkillMaskOff()
    {
        SkillMask.Hide();
        if (
            WaveManager.Instance
            is { IsBattleOver: false, state: not WaveManager.State.Wait }
                and ({ isDg: true } or { isTD: true })
        )
            Joystick.Show();
    }

    /// <summary>
    /// 0 hides the skill buttons while a skill is aimed; 1 brings them back if the battle still runs.
    /// </summary>
    public void SkillPanelSet(int i)
    {
        if (i == 0 || (i == 1 && Game.isGaming))
            foreach (var panel in (ReadOnlySpan<Widget>)[SkillPanelLeft, SkillPanelLeft2, SkillPanelRight])
                panel.SetActive(i == 1);
    }

    private void SetUpBattleDisplays()
    {
        CanvasDefaultUI.AddChild(SkillMask).Reorder(0);
        CanvasDefaultUI.With(EnemyInfoPanel, KingInfoPanel, GrellAlert);
        CanvasMain.With(WaveSkipPanel);
        CanvasOverlay.With(ConquerRewardPanel, GameOverUI, InfinityRewardPanel, StPanel);
        SetUpBonusMithril();
    }
}
