/*
 * Gives each wave manager its own automatic caster, created with it.
 */
namespace Quarnhold.Game;

public partial class WaveManager
{
    public AutoSkillHelper autoSkillHelper { get; } = new();
}
