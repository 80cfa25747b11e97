namespace Quarnhold.Game;

public partial class TutorialManager
{
    /// <summary>
    /// Over every screen and panel, but under the options, which must stay within reach when they open.
    /// </summary>
    private const int TooltipOrder = 34;

    /// <summary>Over the dialogue too, which some notices accompany.</summary>
    private const int NoticeOrder = 38;

    private readonly Dictionary<Tip, TutorialTooltip> tooltips = [];

    /// <summary>For tooltips that wait for one press and let no other through.</summary>
    public Canvas TutorialCanvas { get; } = new(TooltipOrder);

    /// <summary>For notices that the player may ignore.</summary>
    public Canvas TutorialCanvasNoMask { get; } = new(NoticeOrder) { IgnoresPointer = true };

    /// <summary>The tooltip whose press the game is waiting for, if any.</summary>
    public TutorialTooltip? WaitingTooltip =>
        tooltips.Values.FirstOrDefault(tooltip => tooltip is { Active: true, Masks: true });

    public TutorialTooltip Tooltip(Tip tip) => tooltips[tip];

    public void ShowTooltip(Tip tip) => Tooltip(tip).Show();

    public void HideTooltip(Tip tip) => Tooltip(tip).Hide();

    /// <summary>
    /// Has the tooltip's press hide it and then act, in place of whatever an earlier lesson had it do.
    /// </summary>
    private void Bind(Tip tip, Action action) => Tooltip(tip).Button.SetHandler(Tooltip(tip).Hide + action);

    private void SetUpTooltips()
    {
        Node.AddChild(TutorialCanvas);
        Node.AddChild(TutorialCanvasNoMask);
        foreach (var tip in Enum.GetValues<Tip>())
        {
            bool masks = tip is not (Tip.SummonHero or Tip.RepeatDay or Tip.InfinityMode);
            tooltips[tip] = new TutorialTooltip(tip, () => TargetOf(tip), masks);
            (masks ? TutorialCanvas : TutorialCanvasNoMask).With(tooltips[tip]);
        }
        Tooltip(Tip.PlaceHero).Window = Ui.HeroDetailPanel;
    }

    private static Widget? TargetOf(Tip tip) =>
        tip switch
        {
            Tip.SummonArcher => Ui.CastleTroopUpgradeBtnObj,
            Tip.SummonSpearman => Ui.FrontTroopUpgradeBtnObj,
            Tip.UpgradeCastle => Ui.CastleUpgradeBtnObj,
            Tip.FirstBattle or Tip.SecondBattle or Tip.ThirdBattle or Tip.FourthBattle => Ui.WaveStartBtn,
            Tip.GoToTown or Tip.TownErrand => Ui.GoTownBtn,
            Tip.BuildCamp => Ui.BuildingSigns[BuildingData.SpearmenCamp].Board,
            Tip.GoToCastle => Ui.GoCastleBtn,
            Tip.Go => Ui.CommandGo,
            Tip.OpenArrangement or Tip.ReopenArrangement => Ui.TroopArrangementBtn,
            Tip.ChooseHero => Ui.HeroListPanel.CardOf(FirstHero),
            Tip.PlaceHero => Ui.HeroDetailPanel.ArrangeBtn,
            Tip.CloseArrangement => Ui.ArrangementPanel.Close,
            Tip.CastSkill => FirstSkill?.skillBtn,
            Tip.OpenCards or Tip.SummonHero => Ui.hcPanelBtn,
            Tip.CommanderStats => Ui.UserStatUpgradeObj,
            Tip.RepeatDay => Ui.RepeatDefenseBtn,
            Tip.InfinityMode => Ui.DefenseModeBtn,
            Tip.EquipWeapon => Ui.HeroDetailPanel.ItemSlots[ItemData.Weapon],
            // TODO(tower-defence): the mode's start button
            _ => null,
        };
}
