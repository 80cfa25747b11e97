namespace Quarnhold.Game;

/// <summary>The encyclopedia: a tab of monsters, a tab of what each mode pays, and a tab of the heroes' summons.</summary>
public sealed class Encyclopedia : Widget
{
    public const int MonsterTab = 0,
        RewardTab = 1,
        SummonedTab = 2,
        Closed = 3;

    public Encyclopedia()
    {
        Tab = new Tabs(() => Lang.Get.Monster, () => Lang.Get.RewardsInfo, () => Lang.Get.SummonedUnit);
        (MonsterInfoBtn.Name, RewardInfoBtn.Name, SummonedInfoBtn.Name) = (
            nameof(MonsterInfoBtn),
            nameof(RewardInfoBtn),
            nameof(SummonedInfoBtn)
        );
        Tab.Chosen += tab =>
        {
            Log.Info($"{Tab.Tab[tab].Name}....");
            SoundManager.Instance.SPlayUI();
            PanelCont(tab);
        };
        var pages = new Image(Plates.Well, MonsterInfoPanel.Fill(), RewardInfoPanel.Padded(12).Fill())
            .Padded(12)
            .Fill();
        var panel = Theme
            .Panel(new Column(12, Theme.Title(() => Lang.Get.Encyc), Tab.FillWidth(), pages).Fill())
            .Padded(new Edges(32, 24, 32, 32))
            .Sized(1500, 920)
            .At(Anchor.Centre, 0, 30);
        this.With(Theme.Dimmer(), panel, CancelBtn.At(Anchor.Centre, 720, -400)).Fill().Hide();
        CancelBtn.OnClick(() =>
        {
            Log.Info("CancelBtn....");
            Hide();
        });
        PanelCont(MonsterTab);
    }

    public Tabs Tab { get; }
    public CaptionButton MonsterInfoBtn => Tab.Tab[MonsterTab];
    public CaptionButton RewardInfoBtn => Tab.Tab[RewardTab];
    public CaptionButton SummonedInfoBtn => Tab.Tab[SummonedTab];
    public IconButton CancelBtn { get; } = Theme.CloseButton();
    public MonsterInfo MonsterInfoPanel { get; } = new();
    public RewardInfo RewardInfoPanel { get; } = new();

    /// <summary>The tab last chosen; closing the panel keeps it for the next opening.</summary>
    public int Shown { get; private set; }

    /// <summary>Opens the panel on the tab it last showed.</summary>
    public void Open() => Show();

    /// <summary>Switches to a tab, 0 to 2; 3 closes the panel; any other does nothing.</summary>
    public void PanelCont(int i)
    {
        if (i is < 0 or > Closed)
            return;
        if (i == Closed)
        {
            Hide();
            return;
        }
        Shown = Tab.Selected = i;
        MonsterInfoPanel.SetActive(i != RewardTab);
        RewardInfoPanel.SetActive(i == RewardTab);
        if (i == MonsterTab)
        {
            MonsterInfoPanel.MonTypeBtnG.Show();
            MonsterInfoPanel.MonsterTypeSelect(MonsterInfoPanel.MonTypeBtn.Selected);
        }
        else if (i == SummonedTab)
        {
            MonsterInfoPanel.MonTypeBtnG.Hide();
            MonsterInfoPanel.MonsterTypeSelect(4);
        }
    }
}
