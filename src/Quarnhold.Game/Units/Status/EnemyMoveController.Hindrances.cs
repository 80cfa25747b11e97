namespace Quarnhold.Game;

// What holds an enemy back: ice, slows and summoned walls.
public partial class EnemyMoveController
{
    private const float BlockedRadius = 0.01f;

    private float originRadius;
    private Routine? freezeHandle;
    private Node? frozenEffect;

    /// <summary>The animator's speed from before the running freeze, if there is one.</summary>
    private float? thawedAnimSpeed;

    /// <summary>False while a wall blocks it.</summary>
    public bool canMove { get; private set; } = true;
    public bool isSlowed { get; private set; }

    /// <summary>Bosses are immune. A new freeze replaces the running one.</summary>
    public void Freeze(float duration)
    {
        if (!enemyHpController.IsAlive || Node.Tag is Tags.BossEnemy or Tags.EnemyBuilding)
            return;
        ShowChill(true);
        frozenEffect ??= Pool.Spawn(GameManager.Instance.FrozenEffect, Node.Position + Vector3.UnitY * stat.flyHeight);
        frozenEffect.LocalScale = new Vector3(Math.Clamp(stat.height, 2, 5));
        ClearTarget();
        thawedAnimSpeed ??= animator.speed;
        animator.speed = 0;
        heroState = HeroState.freeze;
        freezeHandle?.Stop();
        freezeHandle = Run(EndFreeze(duration));
    }

    /// <summary>Slows add up, and each takes back its own share.</summary>
    public void Slow(float slowPercent, float duration)
    {
        if (!enemyHpController.IsAlive)
            return;
        ChangeSlow(slowPercent, slowed: true);
        Run(EndSlow(slowPercent, duration));
    }

    /// <summary>Pins it in place, small enough for the others to pass.</summary>
    public void Block()
    {
        if (agent.Enabled)
            (agent.Radius, agent.Speed, canMove) = (BlockedRadius, 0, false);
    }

    public void Unblock() => (agent.Radius, agent.Speed, canMove) = (originRadius, stat.finalMoveSpeed, true);

    private IEnumerator<Wait> EndFreeze(float duration)
    {
        yield return Wait.Seconds(duration);
        Thaw();
        heroState = HeroState.idle;
    }

    private void Thaw()
    {
        if (thawedAnimSpeed is not { } speed)
            return;
        (animator.speed, thawedAnimSpeed) = (speed, null);
        freezeHandle?.Stop();
        Drop(ref frozenEffect);
        ShowChill(false);
    }

    private IEnumerator<Wait> EndSlow(float slowPercent, float duration)
    {
        yield return Wait.Seconds(duration);
        ChangeSlow(-slowPercent, slowed: false);
    }

    private void ChangeSlow(float percent, bool slowed)
    {
        stat.minusMoveSpeedPercent += percent;
        stat.calculateStat();
        isSlowed = slowed;
        ShowChill(slowed);
    }

    private void ShowChill(bool chilled) =>
        enemyHpController.stateController.SetStateColor(StateController.ChillTint, chilled);
}
