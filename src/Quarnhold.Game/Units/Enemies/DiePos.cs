namespace Quarnhold.Game;

/// <summary>A prop that acts out its death: at once, or a while into a conquest, raid or event.</summary>
public sealed class DiePos : UnitPart
{
    /// <summary>How long after it is switched on a prop may act out its death again.</summary>
    private const float RearmSeconds = 0.3f;

    private bool isTriggered;

    public float dieDelay { get; init; }
    public bool isDirectAction { get; init; }

    public void DieAction() => animator.SetFlag(Anim.Die, true);

    protected override void OnStart() => isTriggered = false;

    // A prop taken again from the pool keeps its last trigger until this runs.
    protected override void OnEnable() => Run(ResetBool());

    protected override void OnFrame()
    {
        bool isDue =
            isDirectAction
            || WaveManager.Instance.state
                is WaveManager.State.Conquer
                    or WaveManager.State.Raid
                    or WaveManager.State.Event;
        if (isTriggered || !isDue)
            return;
        isTriggered = true;
        if (isDirectAction)
            DieAction();
        else
            After(dieDelay, DieAction);
    }

    private IEnumerator<Wait> ResetBool()
    {
        yield return Wait.Seconds(RearmSeconds);
        isTriggered = false;
    }
}
