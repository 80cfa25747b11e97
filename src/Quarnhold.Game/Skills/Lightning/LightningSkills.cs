/*
 * Turns an aimed cast into bolts from the pool: each CastAt leads to Strike, which spawns
 * ThunderPref and hands the bolt its damage. The bolt then does its own hitting and returns
 * itself, so the skills keep no hold on it.
 */
namespace Quarnhold.Game;

/// <summary>A skill that calls lightning down on the field.</summary>
public abstract class LightningSkill(int row) : AimedSkill(row)
{
    public required Template ThunderPref { get; init; }

    /// <summary>
    /// Read from the template's original, so the size is known without spawning a bolt.
    /// </summary>
    public override float AimRadius => ThunderPref.Original.Require<ThunderBase>().Reach.Radius;

    protected void Strike(Vector3 point, SkillDamage damage) =>
        Pool.Spawn(ThunderPref, point).Require<ThunderBase>().InitThunder(damage);
}

/// <summary>One bolt on the aimed point.</summary>
public abstract class SingleBolt(int row) : LightningSkill(row)
{
    protected override void CastAt(Vector3 point)
    {
        Strike(point, SpellDamage(Numbers.Value));
        CamShake.Instance.ShakeShot(duration: 0.2f, magnitude: 0.2f);
        Sound.ThunderEndSound();
    }
}

/// <summary>Lightning Strike.</summary>
public sealed class ThunderShot() : SingleBolt(63);

/// <summary>Thunder Strike.</summary>
public sealed class ThunderShot2() : SingleBolt(91);

/// <summary>A run of bolts scattered over a square round the aimed point.</summary>
public sealed class ThunderStorm() : LightningSkill(40)
{
    public override float AimRadius => Numbers.Range;
    public override bool AimsAtBox => true;

    /// <summary>
    /// The cast drops the fraction: 4.9 gives four bolts.
    /// </summary>
    private int numOfThunder => (int)Numbers.Value3;
    private float thunderTerm => Numbers.Value2;

    protected override void CastAt(Vector3 point) => Run(GenerateThunders(point));

    private IEnumerator<Wait> GenerateThunders(Vector3 centre)
    {
        // Damage and spread are taken once for the whole storm, while the count and the pause are
        // read anew for each bolt.
        var (damage, range) = (SpellDamage(Numbers.Value), Numbers.Range);
        for (int strike = 0; strike < numOfThunder; strike++)
        {
            Strike(centre + new Vector3(Rng.Range(-range, range), 0, Rng.Range(-range, range)), damage);
            Sound.ThunderSound();
            if (Battlefield.IsOver)
                break;
            yield return Wait.Seconds(thunderTerm);
        }
        Sound.ThunderEndSound();
    }
}
