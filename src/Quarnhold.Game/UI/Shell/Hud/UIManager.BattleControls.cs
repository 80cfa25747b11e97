namespace Quarnhold.Game;

// The battle screen: skills round the lower corners, orders between them, speed and potions under the wallet.
public partial class UIManager
{
    public const float SkillButtonSize = 116;
    public const float StatusIconSize = 48;

    // The skill groups fan round the lower corners: the main ones wide, the second castle group inside the first.
    private static readonly SkillFan LeftFan = new(Anchor.BottomLeft, new(114, 118), 420, 90, 180, 90);
    private static readonly SkillFan RightFan = new(Anchor.BottomRight, new(-134, 141), 420, 184, 177, 84.3f);
    private static readonly SkillFan LeftInnerFan = new(Anchor.BottomLeft, new(121, 120), 200, 90, 180, 90);
    private static readonly SkillFan RightInnerFan = new(Anchor.BottomRight, new(-108, 120), 185, 185, 180, 88);

    /// <summary>The joystick's centre, from the corner it stands in.</summary>
    private static readonly Vector2 JoystickPlace = new(363, 287.3f);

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
    public Arc SkillPanelLeft { get; } = new Arc().Hidden();
    public Arc SkillPanelLeft2 { get; } = new Arc().Hidden();
    public Arc SkillPanelRight { get; } = new Arc().Hidden();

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
        (joystickRight ? LeftFan : RightFan).Lay(SkillPanelLeft);
        (joystickRight ? LeftInnerFan : RightInnerFan).Lay(SkillPanelLeft2);
        (joystickRight ? RightFan : LeftFan).Lay(SkillPanelRight);
        Joystick.Pinned(
            joystickRight ? Anchor.BottomRight : Anchor.BottomLeft,
            joystickRight ? -JoystickPlace.X : JoystickPlace.X,
            -JoystickPlace.Y
        );
    }

    /// <summary>
    /// A group's place, from its corner with y up, and its arc: the first child at the start angle, the others
    /// spread evenly over last - first more degrees, counter-clockwise from the right.
    /// </summary>
    private sealed record SkillFan(Vector2 Corner, Vector2 Place, float Radius, float Start, float First, float Last)
    {
        public void Lay(Arc arc)
        {
            arc.Pinned(Corner, Place.X, -Place.Y);
            arc.Radius = Radius;
            // The arc counts clockwise from the top.
            (arc.FirstAngle, arc.LastAngle) = (90 - Start, 90 - (Start + Last - First));
        }
    }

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
