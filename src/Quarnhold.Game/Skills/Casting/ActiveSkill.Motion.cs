namespace Quarnhold.Game;

// The caster's own part: its gesture, and standing still while it lasts.
public abstract partial class ActiveSkill
{
    private const float StopSeconds = 1;

    private TankerMoveController? tankerMoveController => Node.Get<TankerMoveController>();

    protected void PlayCastMotion() => animator.Cue(Anim.Skill);

    /// <summary>Stops a hero who is on foot for a second. The crowd may still jostle it.</summary>
    protected void StopInSkillMotion() => Hold(StopSeconds, rooted: false);

    /// <summary>Roots a hero who is on foot to the spot.</summary>
    protected void StopOffInSkillMotion(float duration) => Hold(duration, rooted: true);

    private void Hold(float seconds, bool rooted)
    {
        if (tankerMoveController is not { agent.Enabled: true } mover)
            return;
        mover.isSkillCasting = mover.agent.Stopped = true;
        mover.agent.Enabled = !rooted;
        Run(Resume(mover, seconds));
    }

    private IEnumerator<Wait> Resume(TankerMoveController mover, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (mover.isGo)
            mover.heroState = MoveBase.HeroState.attacking;
        else if (!mover.agent.Enabled)
        {
            (mover.target, mover.heroState) = (null, MoveBase.HeroState.revival);
            animator.SetFlag(Anim.Move, false);
        }
        mover.agent.Enabled = true;
        mover.isSkillCasting = mover.agent.Stopped = false;
    }
}
