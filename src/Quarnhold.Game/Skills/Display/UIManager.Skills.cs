namespace Quarnhold.Game;

// What the skills show on the battle screen.
public partial class UIManager
{
    public const int ButtonsOnAnArc = 4;

    private static readonly Template SkillButton = new(nameof(SkillButton), () => new SkillButtonBase());

    public SkillIndicatorBase SkillIndicator { get; set; } = null!;

    /// <summary>Holds the badges over heroes who have just cast.</summary>
    public Widget CastBadges { get; } = new Widget { IgnoresPointer = true }.Covering();

    /// <summary>
    /// The front heroes' buttons go to the right, unless a joystick is there; all others go to the left.
    /// </summary>
    public void AddSkillButton(ActiveSkill skill)
    {
        bool isFront =
            skill.heroInfo.m_heroType == HeroData.Melee && WaveManager.Instance is { isDg: false, isTD: false };
        var panel =
            isFront ? SkillPanelRight
            : SkillPanelLeft.ChildCount < ButtonsOnAnArc ? SkillPanelLeft
            : SkillPanelLeft2;
        ((SkillButtonBase)Pool.Spawn(SkillButton, panel)).Show(skill);
    }

    /// <summary>Looked up and never kept, since the roster empties the panels without telling the skills.</summary>
    public SkillButtonBase? SkillButtonOf(ActiveSkill skill) =>
        ((Node[])[.. SkillPanelLeft.Children, .. SkillPanelLeft2.Children, .. SkillPanelRight.Children])
            .OfType<SkillButtonBase>()
            .FirstOrDefault(button => button.Skill == skill);

    public void ShowCastBadge(SkillBase skill, float seconds = CastBadge.Seconds) =>
        CastBadges.AddChild(new CastBadge(skill, seconds));

    public void HideCastBadges(SkillBase skill)
    {
        foreach (var badge in CastBadges.Children.OfType<CastBadge>().Where(badge => badge.Skill == skill).ToList())
            badge.Destroy();
    }

    /// <summary>Shows a status icon until it is handed back to <see cref="DetacheSkillIcon"/>.</summary>
    public Widget AttacheSkillIcon(Sprite icon) => SkillIconContainer.AddChild(Theme.Icon(icon, StatusIconSize));

    /// <summary>Harmless for an icon that has gone already.</summary>
    public static void DetacheSkillIcon(Node icon) => icon.SetParent(null);

    public void DetacheSkillIconAll() => SkillIconContainer.RemoveChildren();

    private void SetUpSkillDisplays() => CanvasDefaultUI.AddChild(CastBadges).Reorder(0);
}
