/*
 * Lends armour, attack speed, damage and a worn effect through the loan, while OnFrame moves the
 * hero's scale separately, from two timestamps. A cast sets castAt, and the scale climbs while
 * isCasted holds. Taking the loan back sets shrinkAt, and the scale then glides home from whatever
 * size it had reached.
 */
namespace Quarnhold.Game;

/// <summary>Avatar: the hero grows half as tall again, and strikes faster, harder and tougher while it is big.</summary>
public sealed class SuperPower() : TimedBuff(51)
{
    private const float GrowthSeconds = 1;
    private const float Growth = 1.5f;

    private Vector3 originScale;
    private float castAt = float.NegativeInfinity;
    private float shrinkAt = float.NegativeInfinity;
    private Vector3 shrinkFrom;

    public required Template SuperEffects { get; init; }

    protected override void OnStart()
    {
        originScale = Node.LocalScale;
        base.OnStart();
    }

    /// <summary>The growth runs its whole second before the bonuses may end.</summary>
    protected override float Lasts => MathF.Max(Numbers.Duration, GrowthSeconds);

    protected override void Lend(Loan loan)
    {
        castAt = Time.Now;
        loan.Wear(Node, SuperEffects);
        loan.Raise(stat, Numbers.Value3, static (unit, by) => unit.bonusArmorPercent += by);
        loan.Raise(stat, Numbers.Value, ArcherSpeedUp.AttackSpeed);
        loan.Raise(stat, Numbers.Value2, static (unit, by) => unit.bonusAttackDamagePercent += by);
        // Nothing is given here; the undo only marks when, and from what size, the shrinking
        // starts, whichever way the buff ends.
        loan.Make(() => { }, () => (shrinkAt, shrinkFrom) = (Time.Now, Node.LocalScale));
        ShowSkillIcon();
        Sound.SpellCast1Sound();
        Sound.SuperPowerSound();
    }

    protected override void OnFrame()
    {
        // Runs first, so a buff that expires in this frame has already set shrinkAt when isCasted
        // is read.
        base.OnFrame();
        var super = originScale * Growth;
        if (isCasted)
            Node.LocalScale = Vector3.Lerp(originScale, super, Maths.Clamp01((Time.Now - castAt) / GrowthSeconds));
        else if (!float.IsNegativeInfinity(shrinkAt))
        {
            float t = Maths.Clamp01((Time.Now - shrinkAt) / GrowthSeconds);
            // The last step lands exactly on the hero's own size.
            Node.LocalScale = t >= 1 ? originScale : Vector3.Lerp(shrinkFrom, originScale, t);
            if (t >= 1)
                shrinkAt = float.NegativeInfinity;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Taking back a running loan sets shrinkAt, so it can only be cleared afterwards.
        shrinkAt = float.NegativeInfinity;
        // Zero means OnStart has not yet stored a size to restore.
        if (originScale != Vector3.Zero)
            Node.LocalScale = originScale;
    }
}
