/*
 * Scheduler routines that stage a boss's arrival: SpawnBoss runs introAnimator for each boss it
 * places, and RaidMonstersGenerator adds debrisEffect for the raids listed in RaidsWithDebris.
 */
namespace Quarnhold.Game;

// How the bosses of raids and events arrive.
public partial class WaveManager
{
    public Vector3 RaidMonsterPosition { get; set; }
    public Template RaidDebrisEffectA { get; set; } = null!;
    public Template RaidDebrisEffectB { get; set; } = null!;

    public static IEnumerator<Wait> introAnimator(Node boss)
    {
        var animator = boss.Require<Animator>();
        animator.SetFlag(Anim.Intro, true);
        yield return Wait.Seconds(6);
        animator.SetFlag(Anim.Intro, false);
    }

    public IEnumerator<Wait> debrisEffect()
    {
        // Read once before the waits, so both effects appear at the same spot even if
        // RaidMonsterPosition changes in between.
        var place = RaidMonsterPosition + Vector3.UnitY;
        yield return Wait.Seconds(1);
        Sound.DragonRoarSound();
        Pool.Return(Pool.Spawn(RaidDebrisEffectA, place), afterSeconds: 3);
        yield return Wait.Seconds(3);
        Sound.DragonLandSound();
        Pool.Return(Pool.Spawn(RaidDebrisEffectB, place), afterSeconds: 3);
        yield return Wait.Seconds(3);
        Sound.DragonRoarSound();
    }
}
