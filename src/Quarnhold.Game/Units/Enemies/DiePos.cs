namespace Quarnhold.Game;

/// <summary>A prop that acts out its death: at once, or a while into a conquest, raid or event.</summary>
public sealed class DiePos : UnitPart
{
    private bool isTriggered;

    public float dieDelay { get; init; }
    public bool isDirectAction { get; init; }

    public void DieAction() => animator.SetFlag(Anim.Die, true);

    protected override void OnEnable() => isTriggered = false;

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
}
