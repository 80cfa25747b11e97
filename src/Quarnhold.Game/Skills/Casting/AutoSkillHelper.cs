/*
 * Runs one routine that, on each pass, searches the heroes' active skills afresh and calls
 * AutoCast on the first that qualifies. AutoSkillOn starts it, tied to the wave manager's node,
 * and AutoSkillOff stops it.
 */
namespace Quarnhold.Game;

/// <summary>
/// Automatic casting: twice a second, the first skill in slot order that is ready, affordable and has a target.
/// </summary>
public sealed class AutoSkillHelper
{
    private const float PassSeconds = 0.5f;

    private Routine? autoSkillHandle;

    public void AutoSkillOn(int delay = 0) =>
        Scheduler.RunSingle(ref autoSkillHandle, CastInTurn(delay)).TiedTo(WaveManager.Instance.Node);

    public void AutoSkillOff() => autoSkillHandle?.Stop();

    private static IEnumerator<Wait> CastInTurn(int delay)
    {
        if (delay != 0)
            yield return Wait.Seconds(delay);

        // The mode is read once, after the delay, so a running loop keeps its choice of heroes.
        var (troops, waves) = (TroopManager.Instance, WaveManager.Instance);
        var heroes =
            waves.isDg ? troops.dungeonTroop
            : waves.isTD ? troops.tdTroop
            : troops.heroTroop;
        while (true)
        {
            // One cast at most per pass, so the next check sees the mana already spent.
            heroes
                .SelectMany(hero => hero?.GetAll<ActiveSkill>() ?? [])
                .FirstOrDefault(skill =>
                    skill is { HasCaster: true, HasTargetIfNeeded: true, isReady: true, isMpEnough: true }
                )
                ?.AutoCast();
            yield return Wait.Seconds(PassSeconds);
        }
    }
}
