namespace Quarnhold.Game;

/// <summary>
/// The encyclopedia's tab of what each game mode pays: a button for each mode, the icons of its rewards, and a line
/// that names a reward and how it is won when its icon is tapped.
/// </summary>
public sealed class RewardInfo : Widget
{
    /// <summary>Hides the line.</summary>
    public const int NoTip = 99;

    /// <summary>By reward: mithril, gems, mythic stone, wildcard, guardian stone, legendary chest, golden ticket, relic.</summary>
    public static readonly IReadOnlyList<string> RewardIcons =
    [
        "reward/mithril",
        "reward/gem",
        "reward/mythic-stone",
        "reward/wildcard",
        "reward/guardian-stone",
        "reward/legendary-chest",
        "reward/gold-ticket",
        "reward/relic",
    ];

    /// <summary>The rewards of each mode, by mode: every mode pays mithril.</summary>
    private static readonly int[][] RewardsOfMode =
    [
        [0, 1, 2],
        [0, 1, 3],
        [0, 4],
        [0, 6, 7],
        [0, 1, 5],
        [0, 2, 6],
    ];

    // By mode: the two defences, the town's, the dungeons, the conquest and the chamber of trial.
    private static readonly Func<string>[] ModeNames =
    [
        () => Lang.Get.NomalDefense,
        () => Lang.Get.InfiDefense,
        () => Lang.Get.TownDefense,
        () => Lang.Get.Dungeon,
        () => Lang.Get.ConquerMode,
        () => Lang.Get.DungeonName(DgManager.Trial),
    ];

    public RewardInfo()
    {
        ModeBtn = [.. ModeNames.Select(name => Theme.Button(name).Sized(null, 76).FillWidth())];
        RewardBtn = [.. RewardIcons.Select(icon => new IconButton(Plates.Entry, icon, 140))];
        foreach (var (mode, button) in ModeBtn.Index())
            button.OnClick(() =>
            {
                Log.Info("ModeBtn....");
                DisplayReward(mode);
                DisplayToolTip(NoTip);
            });
        foreach (var (reward, button) in RewardBtn.Index())
            button.OnClick(() =>
            {
                Log.Info("RewardBtn....");
                DisplayToolTip(reward);
            });
        ToolTipPanel = new Image(Plates.Well, ToolTipText.Fill())
            .Padded(new Edges(20, 10))
            .Sized(null, 150)
            .FillWidth();
        this.With(
            new Column(
                Theme.Gap,
                Heading(() => Lang.Get.PlayMode),
                new Row(8, ModeBtn).FillWidth(),
                Heading(() => Lang.Get.ListRewards),
                new Row(Theme.Gap, RewardBtn).At(Anchor.Centre).Sized(null, 150),
                ToolTipPanel
            ).Fill()
        );
        DisplayReward(-1);
        DisplayToolTip(NoTip);
    }

    public IReadOnlyList<CaptionButton> ModeBtn { get; }
    public IReadOnlyList<IconButton> RewardBtn { get; }
    public Image ToolTipPanel { get; }
    public Label ToolTipText { get; } = Theme.Body().Coloured(Theme.Cream);

    /// <summary>Shows the rewards of a mode, 0 to 5; any other shows none.</summary>
    public void DisplayReward(int i)
    {
        foreach (var (mode, button) in ModeBtn.Index())
            button.Sprite = mode == i ? Plates.Blue : Plates.Slate;
        var shown = RewardsOfMode.ElementAtOrDefault(i) ?? [];
        foreach (var (reward, button) in RewardBtn.Index())
            button.SetActive(shown.Contains(reward));
    }

    /// <summary>Names a reward, 0 to 7, and how it is won; <see cref="NoTip"/> empties the line.</summary>
    public void DisplayToolTip(int i)
    {
        if (i == NoTip)
            ToolTipText.Bind(() => "");
        else if (i is >= 0 and < 8)
            ToolTipText.Bind(() => ToolTip(i));
    }

    private static Label Heading(Func<string> text) =>
        Theme.Text(30, text).Coloured(Theme.Gold).Aligned(Anchor.Left).FillWidth();

    public static string ToolTip(int reward)
    {
        var lang = Lang.Get;
        string both = $"{lang.StageCleaReward} & {lang.QuestReward}: ";
        return reward switch
        {
            0 => $"{lang.StageCleaReward}: {lang.Mithril}",
            1 => $"{lang.StageCleaReward}: {lang.Gem}",
            2 => $"{both}{lang.MythicStone}\n{lang.MythicStoneDes}",
            3 => $"{both}{lang.JokerCard}\n{lang.JokerTooltip}",
            4 => $"{both}{lang.GuardianStone}",
            5 => $"{lang.StageCleaReward}: {lang.LegendaryBox}",
            6 => $"{lang.StageCleaReward}: {lang.GoldDgTicket}",
            _ => $"{lang.StageCleaReward}: {lang.Relics}",
        };
    }
}
