namespace Quarnhold.Game;

// The battle screen: skills round the lower corners, orders between them, speed and potions under the wallet.
public partial class UIManager
{
    public const float SkillButtonSize = 116;
    public const float StatusIconSize = 48;

    // The skill arcs round off the lower corners. They are shallow, so that the wall and the road stay in sight.
    private const float SkillArcRadius = 760;
    private const float SkillArcSweep = 28;

    /// <summary>How far an arc's lowest button stands from the side of the window, and from its bottom.</summary>
    private const float SkillArcReach = 448,
        SkillArcClearance = 100;

    public TileButton CommandBack { get; } = new(Icons.Left, () => Lang.Get.Back);
    public TileButton CommandHold { get; } = new(Icons.Hold, () => Lang.Get.Hold);
    public TileButton CommandGo { get; } = new(Icons.Right, () => Lang.Get.Attack, Plates.Gold);

    public TileButton ViewBtn1 { get; } = BattleTile(Icons.Eye, null);
    public TileButton AutoSkillBtn { get; } = BattleTile(Icons.AutoOff, () => Lang.Get.HudAuto);
    public TileButton PlaySpeed1 { get; } = BattleTile(Icons.Speed1, () => "x1");

    public PotionButton HpPotionBtn { get; } = new PotionButton(Icons.HealthPotion).Hidden();
    public PotionButton MpPotionBtn { get; } = new PotionButton(Icons.ManaPotion).Hidden();
    public PotionButton HealBtn { get; } = new PotionButton(Icons.HealPotion).Hidden();

    /// <summary>The parents of the skill buttons.</summary>
    public Arc SkillPanelLeft { get; } = SkillArc(SkillArcRadius);
    public Arc SkillPanelLeft2 { get; } = SkillArc(SkillArcRadius - SkillButtonSize - 12);
    public Arc SkillPanelRight { get; } = SkillArc(SkillArcRadius);

    /// <summary>The icons of running buffs and passive skills.</summary>
    public Grid SkillIconContainer { get; } = new Grid(10, new Vector2(StatusIconSize), 4).Hidden();
    public Joystick Joystick { get; } = Theme.Joystick().Hidden();

    public void ShowSkillPanels(bool shown)
    {
        foreach (var panel in (Widget[])[SkillPanelLeft, SkillPanelLeft2, SkillPanelRight, SkillIconContainer])
            panel.SetActive(shown);
    }

    public void ShowPotions(bool shown) => HpPotionBtn.Active = MpPotionBtn.Active = HealBtn.Active = shown;

    public void HideTenLevelButtons() =>
        CastleUpgradeBtnObj10.Active = CastleTroopUpgradeBtnObj10.Active = FrontTroopUpgradeBtnObj10.Active = false;

    /// <summary>Puts the joystick on one side and the main group of skills on the other.</summary>
    public void PlaceBattleControls(bool joystickRight)
    {
        Corner(SkillPanelLeft, onLeft: joystickRight);
        Corner(SkillPanelLeft2, onLeft: joystickRight);
        Corner(SkillPanelRight, onLeft: !joystickRight);
        Joystick.Pinned(joystickRight ? Anchor.BottomRight : Anchor.BottomLeft, joystickRight ? -363 : 363, -287.3f);

        static void Corner(Arc arc, bool onLeft)
        {
            const float Down = 180;
            arc.Pinned(
                onLeft ? Anchor.BottomLeft : Anchor.BottomRight,
                onLeft ? SkillArcReach : -SkillArcReach,
                -(SkillArcRadius + SkillArcClearance)
            );
            (arc.FirstAngle, arc.LastAngle) = onLeft ? (Down + SkillArcSweep, Down) : (Down, Down - SkillArcSweep);
        }
    }

    private static Arc SkillArc(float radius) => new Arc { Radius = radius, Spacing = SkillButtonSize + 8 }.Hidden();

    private static TileButton BattleTile(Sprite icon, Func<string>? caption) =>
        new TileButton(icon, caption).Sized(112, 108).Set(tile => tile.Caption.Height = 32);

    private Widget[] BuildBattleControls()
    {
        var layout = CanvasDefaultUIAnim;
        PlaceBattleControls(joystickRight: true);
        ViewBtn1.Caption.Bind(() => viewType == 0 ? Lang.Get.view1 : Lang.Get.view2);
        PlaySpeed1.With(accDisplayer.Pinned(Anchor.Bottom, 0, 60));
        var switches = new Row(8, ViewBtn1, AutoSkillBtn, PlaySpeed1).At(Anchor.Right);
        var potions = new Row(24, HpPotionBtn, MpPotionBtn, HealBtn).At(Anchor.Right, -8);
        return
        [
            layout.Group(
                () => layout.InBattle,
                SlideAway,
                0,
                new Column(12, switches, potions).At(Anchor.TopRight, 0, SecondLine - 8)
            ),
            layout.Group(
                () => layout.InBattle,
                0,
                SlideAway,
                new Row(12, CommandBack, CommandHold, CommandGo).At(Anchor.Bottom)
            ),
            layout.Group(
                () => layout.InBattle,
                -SlideAway,
                0,
                SkillIconContainer.At(Anchor.TopLeft, 0, SecondLine + 58)
            ),
            layout
                .Group(() => layout.InBattle, 0, SlideAway, SkillPanelLeft, SkillPanelLeft2, SkillPanelRight, Joystick)
                .Covering(),
        ];
    }
}
