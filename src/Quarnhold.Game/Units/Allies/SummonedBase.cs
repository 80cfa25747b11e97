namespace Quarnhold.Game;

/// <summary>A summoned unit leaves when its time is up, or at the counter's next beat once the battle is over.</summary>
public class SummonedBase : UnitPart
{
    /// <summary>The counter's beat: a unit leaves at the first beat at which its time is up.</summary>
    private const float Step = 0.2f;

    private float? leavesAt;
    private float nextLook;

    public float lifeTime { get; private set; }

    /// <summary>
    /// The counter adds up its beats in single precision, so fifty beats of 0.2 fall short of ten seconds and a unit
    /// of ten seconds stays for a fifty-first.
    /// </summary>
    public void InitSummoned(float value)
    {
        lifeTime = value;
        (int beats, float count) = (0, 0);
        do
        {
            count += Step;
            beats++;
        } while (count < value);
        leavesAt = Time.Now + beats * Step;
        nextLook = Time.Now;
    }

    protected override void OnDisable() => leavesAt = null;

    protected override void OnFrame()
    {
        if (leavesAt is not { } end)
            return;
        if (Time.Now >= end)
        {
            Pool.Return(Node);
            return;
        }
        if (Time.Now < nextLook)
            return;
        while (nextLook <= Time.Now)
            nextLook += Step;
        if (Battlefield.IsOver)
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
