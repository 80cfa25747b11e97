namespace Quarnhold.Game;

/// <summary>A healer's counterpart of <see cref="Attack"/>: it throws a heal at a wounded ally.</summary>
public sealed class HealAttack : AttackBase
{
    public int healAmount { get; private set; }

    // What the healer's items give on a hit; a heal is no hit, and gains nothing by them.
    public int hitHp { get; set; }
    public int hitMpCastle { get; set; }

    /// <summary>A field healer's shot, worked out anew each time.</summary>
    public void Fire(HPController patient)
    {
        if (!patient.IsLive())
            return;
        SetDamage();
        Run(Cast(patient));
    }

    /// <summary>A castle healer's shot, which keeps the amount of its first in the battle.</summary>
    public void _Fire(HPController patient)
    {
        if (!patient.IsLive())
            return;
        if (healAmount == 0)
            SetDamage();
        Run(Cast(patient));
    }

    /// <summary>The next shot is worked out anew.</summary>
    public void ForgetAmount() => healAmount = 0;

    private void SetDamage()
    {
        if (stat.finalDamage == 0)
            stat.calculateStat();
        healAmount = (int)MathF.Ceiling(stat.finalDamage * (stat.healEfficiency + 100) * 0.01f);
    }

    private IEnumerator<Wait> Cast(HPController patient)
    {
        animator.Cue(Anim.AttackA);
        yield return Wait.Seconds(attackDelay);
        if (!patient.IsLive())
            yield break;
        var start = Node.Position + Vector3.UnitY * (0.5f * stat.height);
        TakeShot()
            .InitProjectile(
                start,
                patient.Node,
                healAmount,
                0,
                patient.stat.height,
                isCritical: false,
                heroInfo.m_heroIdx
            );
        SoundManager.Instance.SPlayArrowOneShot();
    }
}
