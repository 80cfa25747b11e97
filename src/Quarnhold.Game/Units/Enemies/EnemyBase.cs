/*
 * Drives a stationary enemy through a state checked once a frame. Without a target it draws a
 * random defender within detection range; from the next frame it strikes that one whenever the
 * cooldown is ready. A target out of attack range is dropped, and the next frame draws again.
 */
namespace Quarnhold.Game;

/// <summary>A rooted enemy that strikes the troops and heroes around it. Its life is kept like an ally's.</summary>
public sealed class EnemyBase : UnitPart
{
    public enum EnemyState
    {
        idle,
        attacking,
        dead,
        intro,
    }

    private readonly List<HPController> inRanges = [];
    private Cooldown cooldown;

    public EnemyState enemyState { get; private set; }
    public HPController? target { get; private set; }

    private HPController hPController => field ??= Node.Require<HPController>();
    private Attack attack => field ??= Node.Require<Attack>();

    protected override void OnEnable()
    {
        if (Node.Position.Y < 0)
            Log.Warn($"Enemy 시작 포지션 y값이 0보다 작습니다: {Node.Name}");
    }

    protected override void OnStart() => Face(GameManager.Instance.CastlePosition);

    protected override void OnFrame()
    {
        // Tested before the state, so zero hit points override a fight; dead is not latched, and
        // health above zero resumes the search.
        if (hPController.currentHp == 0)
            enemyState = EnemyState.dead;
        else if (enemyState == EnemyState.attacking)
            TraceTarget();
        else
            FindEnemy();
    }

    private void FindEnemy()
    {
        target = FieldDefenders.Draw(inRanges, Node.Position, stat.powDetectionRange);
        if (target is not null)
            enemyState = EnemyState.attacking;
    }

    private void TraceTarget()
    {
        if (animator.StateName is Anim.AttackA or Anim.AttackB or Anim.AttackC)
            return;
        // Detection can reach further than attack: with squared ranges of 100 and 36, a target at
        // squared distance 64 is drawn, then dropped here.
        if (target?.IsWithin(Node.Position, stat.powFinalAttackRange) != true)
            (target, enemyState) = (null, EnemyState.idle);
        else if (cooldown.IsReady)
        {
            Face(target.Node.Position);
            attack._Fire2(target.Node);
            // This kind's attack speed is its pause, in seconds.
            cooldown.Start(stat.finalAttackSpeed * (1 + GameManager.Instance.debuffEnemyAttackSpeedPercent * 0.01f));
        }
    }
}
