namespace Quarnhold.Game;

/// <summary>A field unit that shoots: it reaches flyers too, and takes any target within its range.</summary>
public sealed class RangeTankerMoveController : TankerMoveController
{
    protected override float SearchRange => stat.powFinalAttackRange;
    protected override bool ReachesFlyers => true;
    protected override bool Whirls => false;
}
