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

    private void Hold(float seconds, bool rooted) => tankerMoveController?.HoldForSkill(seconds, rooted);
}
