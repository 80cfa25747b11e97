namespace Quarnhold.Game;

/// <summary>A summoned unit leaves when its time is up or the battle ends.</summary>
public class SummonedBase : UnitPart
{
    /// <summary>The counter's beat: a unit leaves at the first beat at which its time is up.</summary>
    private const float Step = 0.2f;

    private float? leavesAt;

    public float lifeTime { get; private set; }

    public void InitSummoned(float value)
    {
        lifeTime = value;
        leavesAt = Time.Now + MathF.Ceiling(value / Step - 0.001f) * Step;
    }

    protected override void OnDisable() => leavesAt = null;

    protected override void OnFrame()
    {
        if (leavesAt is { } end && (Time.Now >= end || Battlefield.IsOver))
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
