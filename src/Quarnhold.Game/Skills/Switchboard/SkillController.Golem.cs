/*
 * Keeps at most one golem in the field for row 94, which the switchboard handles apart from its
 * table of values. Each re-check returns the old golem to the pool and, if a present hero has the
 * row, spawns another, whose isSetComplete turns true 0.3 seconds later.
 */
namespace Quarnhold.Game;

// The one passive that brings a unit: the ancient golem stands in the field for as long as its summoner is placed.
public sealed partial class SkillController
{
    private const int GolemRow = 94;
    private const float GolemWakeSeconds = 0.3f;

    public Template AncientGolemPref { get; set; } = null!;
    public Node? ancientGolem { get; private set; }

    public void SummonAncientGolemOff()
    {
        Pool.Return(ancientGolem);
        ancientGolem = null;
    }

    private void SummonAncientGolem(HeroData summoner, Vector3 summonerAt)
    {
        // When two present heroes have the row, the later one's golem replaces the earlier's.
        SummonAncientGolemOff();
        var golem = ancientGolem = Pool.Spawn(AncientGolemPref, GolemPlace(summonerAt), parent: Troops.HeroContainer);

        var mover = golem.Require<TankerMoveController>();
        mover.Enabled = true;
        (mover.stat.level, mover.stat.star) = (summoner.level, summoner.star);
        mover.stat.statControllerUpdate();
        mover.hpController.HPreset();
        (mover.originPos, mover.agent.Enabled, mover.isSetComplete) = (golem.Position, false, false);
        mover.AttackPosCal();
        mover.SetAtkPos();
        Scheduler.Run(setCompleteTrue(mover)).TiedTo(golem);
        UIManager.Instance.AttacheSkillIcon(Icons.Skill(GolemRow));
    }

    /// <summary>
    /// A summoner at X 4, Z 6 gives (6, 0, 6) in the dungeon, (0, 0, 26) in the defence layout and
    /// (6, 0, 21) otherwise.
    /// </summary>
    private static Vector3 GolemPlace(Vector3 summoner) =>
        WaveManager.Instance.isDg ? new(summoner.X + 2, 0, summoner.Z)
        : Troops.frontTroopCase == TroopManager.DefenceLayout ? new(0, 0, summoner.Z + 20)
        : new(summoner.X + 2, 0, summoner.Z + 15);

    private static IEnumerator<Wait> setCompleteTrue(TankerMoveController golem)
    {
        yield return Wait.Seconds(GolemWakeSeconds);
        golem.isSetComplete = true;
    }
}
