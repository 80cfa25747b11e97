namespace Quarnhold.Game;

/// <summary>
/// The pause between two attacks. It is a deadline rather than a routine, so hundreds of them cost nothing.
/// </summary>
public struct Cooldown
{
    private float readyAt;

    public readonly bool IsReady => Time.Now >= readyAt;

    /// <summary>One frame plus one attack's share of a second; a whole second at attack speed 0.</summary>
    public void StartAttack(float attackSpeed) =>
        Start(Time.UnscaledDelta * Time.Scale + (attackSpeed == 0 ? 1 : 1 / attackSpeed));

    public void Start(float seconds) => readyAt = Time.Now + seconds;

    public void Reset() => readyAt = 0;
}
