namespace Quarnhold.Game;

/// <summary>A summoned unit leaves when its time is up or the battle ends.</summary>
public class SummonedBase : UnitPart
{
    private const float Step = 0.2f;

    public float lifeTime { get; private set; }

    public void InitSummoned(float value)
    {
        lifeTime = value;
        Run(SummonLifeCounter());
    }

    private IEnumerator<Wait> SummonLifeCounter()
    {
        for (float count = Step; !Battlefield.IsOver; count += Step)
        {
            yield return Wait.Seconds(Step);
            if (count >= lifeTime)
                break;
        }
        Pool.Return(Node);
    }
}

/// <summary>A summoned golem.</summary>
public sealed class Golem : SummonedBase;

/// <summary>A raised skeleton, whole again however it last fell.</summary>
public sealed class SkeletonBase : SummonedBase
{
    protected override void OnEnable() => Node.Require<HPController>().HPreset();
}
