/*
 * Skill methods with empty bodies, inherited by whatever derives from SkillBase; calling them does
 * nothing.
 */
namespace Quarnhold.Game;

public abstract partial class SkillBase : Component
{
    public void UpdateSkillValue() { }

    public void InitSkillButton() { }

    public void OffSkillButton() { }
}

public partial class SkillController
{
    public void TurnOffPassiveSkill(int heroIdx) { }
}
