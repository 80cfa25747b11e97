namespace Quarnhold.Game;

// What a battle beyond the portal shows over the field: the raid's clock and its bosses' health, the event's three
// counters, and the notice of a soul won.
public partial class UIManager
{
    public Bar RaidBossHealthBar { get; } = new Bar(Plates.Red, 900, 56).Hidden();
    public Label RaidBossHealthNumber => RaidBossHealthBar.Caption;
    public Label RaidTime { get; } = Theme.Text(44).Coloured(Theme.Cream);
    public Image RaidTimeFrame { get; } = new Image(Plates.Banner).Sized(300, 76).Hidden();

    public Label EventDamageText { get; } = Theme.Text(34);
    public Label EventMithrilText { get; } = Theme.Text(34);
    public Label EventGemText { get; } = Theme.Text(34);
    public Widget EventDamage => field ??= new Counter(Icons.Sword, EventDamageText, 280).Hidden();
    public Widget EventMithril => field ??= new Counter(Icons.Mithril, EventMithrilText, 280).Hidden();
    public Widget EventGem => field ??= new Counter(Icons.Gem, EventGemText, 280).Hidden();

    public EarnSoulView EarnSoulInfoPanel { get; } = new();

    /// <summary>The name of the stage that the army has gone through the portal for.</summary>
    private Func<string?> attackTitle = () => null;

    /// <summary>The enemies that an infinity run or a conquest has felled.</summary>
    public Label MonsterNumText { get; } = Theme.Text(34);
    public Widget MonsterNum => field ??= new Counter(Icons.Skull, MonsterNumText, 220).Hidden();

    /// <summary>The castle screen offers the next day, or an infinity run once the mode switch has chosen it.</summary>
    public void ShowFightButton()
    {
        bool infinity = WaveManager.Instance.isInfinityButtonMode;
        WaveStartBtn.SetActive(!infinity);
        InfinityStartBtn.SetActive(infinity);
    }

    /// <summary>A raid's boss has given up its soul: it is owned from now on, and the notice says so.</summary>
    public void EarnSoul(int soul)
    {
        switch (soul)
        {
            case 0:
                Troops.isGetSoul1 = true;
                break;
            case 1:
                Troops.isGetSoul2 = true;
                break;
            case 2:
                Troops.isGetSoul3 = true;
                break;
            default:
                Troops.isGetSoul4 = true;
                break;
        }
        string name = soul switch
        {
            0 => Lang.Get.StoneGolem,
            1 => Lang.Get.WaterGolem,
            2 => Lang.Get.IceGolem,
            _ => Lang.Get.RaidTitle(8),
        };
        EarnSoulInfoPanel.EarnSoulInfoPanelText.Text = Lang.Get.YouGot(1, name);
        EarnSoulInfoPanel.EarnSoulInfoPanelImage.Sprite = $"soul/{soul}";
        // The impling is no golem, so its notice says nothing of using one.
        EarnSoulInfoPanel.GotSoulDes.SetActive(soul is 0 or 1 or 2);
        EarnSoulInfoPanel.Show();
        QuestManager.Instance.SoulGained(soul);
    }

    private Widget[] BuildModeDisplays()
    {
        RaidTimeFrame.With(new Row(10, Theme.Icon(Icons.Clock, 50), RaidTime));
        RaidBossHealthBar.Caption.Bind(() => RaidBossHealthText);
        RaidBossHealthBar.With(Theme.Icon(Icons.Skull, 60).Pinned(Anchor.Left, -20));
        RaidBossHealthBar.Add(new EveryFrame(() => RaidBossHealthBar.Value = RaidBossHealthFill));
        EventDamageText.Bind(() => WaveManager.Instance.eventDamageText);
        EventMithrilText.Bind(() => WaveManager.Instance.eventMithrilText);
        EventGemText.Bind(() => WaveManager.Instance.eventGemText);
        MonsterNumText.Bind(() => $"{WaveManager.Instance.NumDeathEnemy + WaveManager.Instance.NumBossEnemy}");
        var layout = CanvasDefaultUIAnim;
        return
        [
            layout.Group(
                () => layout.Conquer,
                0,
                -SlideAway,
                new Column(8, RaidBossHealthBar, RaidTimeFrame).At(Anchor.Top, 0, 200),
                new Column(8, EventDamage, EventMithril, EventGem).At(Anchor.TopLeft, 24, SecondLine + 70)
            ),
            layout.Group(() => layout.InBattle, -SlideAway, 0, MonsterNum.At(Anchor.TopLeft, 24, SecondLine + 70)),
        ];
    }
}

/// <summary>The notice of a soul won in a raid.</summary>
public sealed class EarnSoulView : Dialog
{
    public EarnSoulView()
        : base(760, 620)
    {
        Title.Bind(() => Lang.Get.GotSoulTitle);
        Close.Hide();
        Body = Column(EarnSoulInfoPanelImage, EarnSoulInfoPanelText.FillWidth(), GotSoulDes, Ok);
        Ok.OnClick(Hide);
    }

    /// <summary>The line under a golem's name.</summary>
    public Label GotSoulDes { get; } = Theme.Note(() => Lang.Get.GotSoulDes).Aligned(Anchor.Centre).FillWidth();

    public Image EarnSoulInfoPanelImage { get; } = Theme.Icon(Icons.Soul, 220);
    public Label EarnSoulInfoPanelText { get; } = Theme.Heading().Aligned(Anchor.Centre);
    public CaptionButton Ok { get; } = Theme.PrimaryButton(() => Lang.Get.OK);
}
