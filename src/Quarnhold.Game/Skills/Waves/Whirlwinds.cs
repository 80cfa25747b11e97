namespace Quarnhold.Game;

/// <summary>
/// A spin of the hero's weapon: a second's wind-up, then every ground monster and boss within reach is struck on a
/// beat, while the hero keeps closing in without attacking of its own.
/// </summary>
public abstract class Spin(int row) : InstantSkill(row)
{
    private const float WindUpSeconds = 1;

    /// <summary>The radius at which <see cref="particle"/> is drawn.</summary>
    public const float BladeReach = 4.5f;

    private Routine? spinning;

    public required Template particle { get; init; }

    private TankerMoveController mover => field ??= Node.Require<TankerMoveController>();

    /// <summary>Whether the hero's stats are worked out again as the spin begins and ends.</summary>
    protected virtual bool Recalculates => true;

    /// <summary>Whether a spin may stop the looped sound when the hero leaves.</summary>
    protected virtual bool MayStopSound => true;

    public bool IsSpinning => spinning is { IsRunning: true };

    protected override bool PaysFirst => true;

    protected override void Cast()
    {
        // A spin cut short by a new cast keeps its blades and its sound through the new wind-up.
        spinning?.Stop();
        spinning = Run(InitWhirl());
    }

    protected override void OnDisable()
    {
        spinning?.Stop();
        if (IsSpinning || mover.isWhirl)
            EndSpin();
    }

    private IEnumerator<Wait> InitWhirl()
    {
        animator.SetFlag(Anim.Channeling, true);
        mover.isWhirl = true;
        if (Recalculates)
            stat.calculateStat();
        yield return Wait.Seconds(WindUpSeconds);

        Sound.WheelWindSound();
        TakeOffParticle();
        // The blades circle at the reach of the strikes.
        Pool.Spawn(particle, Node).LocalScale = new Vector3(Numbers.Range / BladeReach) / Node.Scale;
        var (term, duration) = (Numbers.Value2, Numbers.Duration);
        var damage = SpellDamage(Numbers.Value);
        float count = 0,
            clock = 0;
        while (count <= duration && !Battlefield.IsOver)
        {
            count += Time.Delta;
            clock += Time.Delta;
            if (clock >= term)
            {
                damage.Hit(new SkillArea(Node.Position, Numbers.Range).Enemies(Targets.GroundAndBoss));
                clock = 0;
            }
            yield return Wait.Frame;
        }
        EndSpin();
    }

    private void TakeOffParticle()
    {
        foreach (var worn in Node.Children.Where(child => child.Template == particle).ToArray())
            Pool.Return(worn);
    }

    private void EndSpin()
    {
        if (MayStopSound)
            Sound.StopExf2();
        TakeOffParticle();
        animator.SetFlag(Anim.Channeling, false);
        mover.isWhirl = false;
        if (Recalculates)
            stat.calculateStat();
    }
}

/// <summary>Whirl Wind.</summary>
public sealed class Whirlwind() : Spin(24);

/// <summary>Whirl Wind of a hero whose stats stay as they are. It leaves the sound be while the game is away.</summary>
public sealed class WhirlWind3() : Spin(52)
{
    private bool isQuit;

    protected override bool Recalculates => false;
    protected override bool MayStopSound => !isQuit;

    protected override void OnFocus(bool focused) => isQuit = !focused;
}

/// <summary>Sword Dance: every blow of the hero strikes all round it.</summary>
public sealed class WhirlWind2() : PassiveSkill(42)
{
    protected override void OnValuesLoaded() =>
        (attack.isWhirlWind2, attack.whirlWind2DmgPercent) = (true, Numbers.Value);
}
