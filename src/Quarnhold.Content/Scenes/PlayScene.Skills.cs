/*
 * Creates the inactive node that carries the aiming mark and its indicator component, and gives
 * the skill controller its golem template.
 */
namespace Quarnhold.Content;

public static partial class PlayScene
{
    private static void WireSkills(Node scene)
    {
        var indicator = scene.AddChild(new Node(nameof(UIManager.SkillIndicator)) { Active = false });
        UIManager.Instance.SkillIndicator = indicator.With(new AimMark()).Add<SkillIndicatorBase>();
        SkillController.Instance.AncientGolemPref = Summons.AncientGolem;
    }
}
