/*
 * Lays out a skill's icon beside its name and description. The indices given to Show pick the icon
 * and are captured by the two text bindings, so the block needs a new call whenever the hero or
 * skill changes.
 */
namespace Quarnhold.Game;

/// <summary>One skill of a hero: icon, name, and what it does at the hero's stars.</summary>
public sealed class SkillBlock : Row
{
    public SkillBlock()
        : base(14)
    {
        Description.FontSize = 24;
        Description.Style = Description.Style with { LineHeight = 1.15f };
        this.With(Icon.At(Anchor.Top), new Column(0, SkillName, Description).FillWidth().At(Anchor.Top)).FillWidth();
    }

    public Image Icon { get; } = Theme.Icon(null, 84);
    public Label SkillName { get; } = Theme.Text(28).Coloured(Theme.Cream).Aligned(Anchor.Left).FillWidth();
    public Label Description { get; } = Theme.Body().Aligned(Anchor.TopLeft).FillWidth();

    public void Show(int skillIdx, int heroIdx)
    {
        Icon.Sprite = Icons.Skill(skillIdx);
        SkillName.Bind(() => UIManager.GetSkillname(skillIdx));
        Description.Bind(() => Lang.Get.SkillDescription(skillIdx, heroIdx));
        // This is the overload without arguments, which makes the block visible once its content
        // is set.
        Show();
    }
}
