/*
 * Holds a SkillController method with an empty body; calling it does nothing.
 */
namespace Quarnhold.Game;

public partial class SkillController
{
    public void CheckPassiveSkill() { }
}
