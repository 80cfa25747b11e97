namespace Quarnhold.Game;

/// <summary>
/// A skill that falls on a point of the field. Its button arms it, the next press aims it, and the release casts it, or
/// cancels it when it is over a control.
/// </summary>
public abstract class AimedSkill(int row) : ActiveSkill(row)
{
    /// <summary>Armed: the next press starts the aim.</summary>
    public bool isActivated { get; private set; }

    /// <summary>Aiming: the indicator follows the finger.</summary>
    public bool isLocked { get; private set; }

    /// <summary>How far from the aimed point the skill reaches; the indicator shows it.</summary>
    public virtual float AimRadius => Numbers.Range;

    public virtual bool AimsAtBox => false;

    /// <summary>Whether the hero acts out the cast.</summary>
    protected virtual bool HasCastMotion => true;

    private static Input Input => World.Current.Input;

    public sealed override void CastSkill()
    {
        if (!MayCast())
            return;
        isActivated = true;
        Ui.SkillMaskOn();
    }

    /// <summary>
    /// It leaves the indicator and the mask alone, since the player may be aiming another skill; a hero with no
    /// target disarms the skill and takes the mask away.
    /// </summary>
    public sealed override void AutoCast()
    {
        if (Target is not { } target)
        {
            Log.Info("타겟이 NULL이어서 스킬 발사 X");
            isActivated = false;
            Ui.SkillMaskOff();
            return;
        }
        if (!MayCast())
            return;
        EndAim();
        Release(target.Position);
    }

    public sealed override void ResetSkill()
    {
        base.ResetSkill();
        EndAim();
    }

    protected abstract void CastAt(Vector3 point);

    protected override void OnEnable()
    {
        base.OnEnable();
        Input.FingerDown += HandleFingerDown;
        Input.FingerUp += HandleFingerUp;
    }

    protected override void OnDisable()
    {
        Input.FingerDown -= HandleFingerDown;
        Input.FingerUp -= HandleFingerUp;
        EndAim();
    }

    protected override void OnPhysicsStep()
    {
        if (Battlefield.IsOver || !HasCaster)
            EndAim();
    }

    private void HandleFingerDown(Finger finger)
    {
        if (!isActivated)
            return;
        (isActivated, isLocked) = (false, true);
        Ui.SkillPanelSet(0);
        Ui.SkillIndicator.Aim(finger.Position, AimRadius, AimsAtBox);
    }

    private void HandleFingerUp(Finger finger)
    {
        // A skill button hides as it is pressed, but a click on it is still a click on a control.
        bool isOnControl = finger is { IsOverWidget: true } or { StartedOverWidget: true, IsTap: true };
        bool casts = isLocked && isMpEnough && !isOnControl;
        if (isLocked || !isMpEnough)
            EndAim();
        if (casts)
            Release(SkillIndicatorBase.PointUnder(finger.Position));
    }

    private void Release(Vector3 point)
    {
        PayAndCoolDown();
        if (HasCastMotion)
            PlayCastMotion();
        CastAt(point);
    }

    /// <summary>Gives the screen back, if this skill had it.</summary>
    private void EndAim()
    {
        if (!isActivated && !isLocked)
            return;
        if (isLocked)
        {
            Ui.SkillIndicator.Node.Hide();
            Ui.SkillPanelSet(1);
        }
        isActivated = isLocked = false;
        Ui.SkillMaskOff();
    }
}
