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

    /// <summary>Every tooltip and notice of the lessons.</summary>
    public IEnumerable<TutorialTooltip> AllTooltips => tooltips.Values.Append(PotionTooltip).Append(FormationTooltip);

    public void ShowTooltip(Tip tip) => Tooltip(tip).Show();

    public void HideTooltip(Tip tip) => Tooltip(tip).Hide();

    /// <summary>
    /// Has the tooltip's press hide it and then act, in place of whatever an earlier lesson had it do.
    /// </summary>
    private void Bind(Tip tip, Action action) => Tooltip(tip).Button.SetHandler(Tooltip(tip).Hide + action);

    /// <summary>Tells of the potions at the first battle that sells them.</summary>
    public TutorialTooltip PotionTooltip { get; } =
        new("PotionTooltip", () => Lang.Get.NotiPotion, () => Ui.HpPotionBtn, masks: false);

    /// <summary>Tells of the line-up once the front troops are many enough.</summary>
    public TutorialTooltip FormationTooltip { get; } =
        new("FormationTooltip", () => Lang.Get.FormationTooltip, () => Ui.LineUpBtn, masks: false);

    public Label PotionTutorilaText => PotionTooltip.Caption;
    public Label FormationTutorilaText => FormationTooltip.Caption;

    /// <summary>Marks the statue in the middle of the town, which the town's defence must keep.</summary>
    public Image StatueIndicator { get; } = Theme.Icon(Icons.Hand, 120).Moving(Motions.Bob).Hidden();

    /// <summary>Where the portal and the tower shop stand on the screen, for the tooltips that point at them.</summary>
    private readonly Widget portalSpot = new Widget().Sized(260, 260);
    private readonly Widget towerShopSpot = new Widget().Sized(260, 200);

    /// <summary>Under every screen, so that its places are known before the tooltips are laid out.</summary>
    private const int SpotOrder = 0;

    private void SetUpTooltips()
    {
        Node.AddChild(TutorialCanvas);
        Node.AddChild(TutorialCanvasNoMask);
        foreach (var tip in Enum.GetValues<Tip>())
        {
            bool masks = !Notices.Contains(tip);
            tooltips[tip] = new TutorialTooltip(tip, () => TargetOf(tip), masks);
            (masks ? TutorialCanvas : TutorialCanvasNoMask).With(tooltips[tip]);
        }
        TutorialCanvasNoMask.With(PotionTooltip, FormationTooltip);
        foreach (var tip in (Tip[])[Tip.PlaceHero, Tip.UpgradeHero, Tip.EquipWeapon])
            Tooltip(tip).Window = Ui.HeroDetailPanel;

        portalSpot.IgnoresPointer = towerShopSpot.IgnoresPointer = StatueIndicator.IgnoresPointer = true;
        portalSpot.Add(new WorldPin(() => Ui.Portal.ToWorld(new(0, 5, 0))));
        towerShopSpot.Add(new WorldPin(() => Game.Buildings[BuildingData.TowerShop].Node.ToWorld(new(0, 2, 4))));
        StatueIndicator.Add(new WorldPin(() => TdManager.Instance.TdBuildingContainer.Position));
        Node.AddChild(new Canvas(SpotOrder, portalSpot, towerShopSpot, StatueIndicator).Named("TutorialSpots"));
    }

    /// <summary>The tooltips that only tell, and let every press through.</summary>
    private static readonly Tip[] Notices =
    [
        Tip.SummonHero,
        Tip.RepeatDay,
        Tip.InfinityMode,
        Tip.Joystick,
        Tip.PlaySpeed,
        Tip.Hold,
    ];

    private static TdManager Td => TdManager.Instance;

    private Widget? TargetOf(Tip tip) =>
        tip switch
        {
            Tip.SummonArcher => Ui.CastleTroopUpgradeBtnObj,
            Tip.SummonSpearman => Ui.FrontTroopUpgradeBtnObj,
            Tip.UpgradeCastle => Ui.CastleUpgradeBtnObj,
            Tip.FirstBattle or Tip.SecondBattle or Tip.ThirdBattle or Tip.FourthBattle => Ui.WaveStartBtn,
            Tip.GoToTown or Tip.TownErrand or Tip.TowerErrand or Tip.TownDefenceErrand => Ui.GoTownBtn,
            Tip.BuildCamp => Ui.BuildingSigns[BuildingData.SpearmenCamp].Board,
            Tip.GoToCastle => Ui.GoCastleBtn,
            Tip.Go => Ui.CommandGo,
            Tip.OpenArrangement or Tip.ReopenArrangement => Ui.TroopArrangementBtn,
            Tip.ChooseHero => Ui.HeroListPanel.CardOf(FirstHero),
            Tip.SelectHero => Ui.ArrangementPanel.Slot[LessonHeroSlot],
            Tip.UpgradeHero => Ui.HeroDetailPanel.UpgradeBtn,
            Tip.PlaceHero => Ui.HeroDetailPanel.ArrangeBtn,
            Tip.CloseArrangement => Ui.ArrangementPanel.Close,
            Tip.CastSkill => FirstSkill?.skillBtn,
            Tip.OpenCards or Tip.SummonHero => Ui.hcPanelBtn,
            Tip.SummonZide => Ui.HeroCardDetail.UpgradeStarBtn,
            Tip.CommanderStats => Ui.UserStatUpgradeObj,
            Tip.RepeatDay => Ui.RepeatDefenseBtn,
            Tip.InfinityMode => Ui.DefenseModeBtn,
            Tip.EquipWeapon => Ui.HeroDetailPanel.ItemSlots[ItemData.Weapon],
            Tip.EquipBow => LessonWeapon is { } weapon ? Ui.ItemListPanel.CellOf(weapon) : null,
            Tip.EnterPortal => portalSpot,
            Tip.BuildTowerShop => towerShopSpot,
            Tip.EnterDungeon => Ui.ConquerMap.Dungeon[DungeonOfTheLesson],
            Tip.StartTownDefence => Ui.TDpanelBtn,
            Tip.Joystick => Ui.Joystick,
            Tip.PlaySpeed => Ui.PlaySpeed1,
            Tip.Hold => Ui.CommandHold,
            Tip.DungeonFloors => Ui.DgPanel.FloorBtn[DungeonOfTheLesson][0],
            Tip.DungeonRelics => Ui.DgPanel.DropItem1,
            Tip.DungeonTicket => Ui.DgPanel.TicketText,
            Tip.ChooseDungeonHeroes => Ui.DgPanel.DungeonHeroOpenBtn,
            Tip.DungeonHeroes => Ui.DungeonHeroListPanel.Entries.FirstOrDefault(),
            Tip.DefenceDays => Td.TDpanel.CurrentTdNumTxt,
            Tip.TownGuards => Td.TDpanel.Guards[0],
            Tip.DefenceReward => Td.TDpanel.Preview[0],
            Tip.SweepingTicket => Td.TDpanel.TdSweepBtn,
            Tip.ChooseGuardHeroes => Td.TDpanel.TdArrangeBtn,
            Tip.GuardHeroes => Ui.TdHeroListPanel.Entries.FirstOrDefault(),
            _ => null,
        };
}
