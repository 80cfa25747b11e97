/*
 * Keeps a skill's picture above its hero's head, and destroys it once its time is up, the skill
 * stops running or there is no main camera. The constructor registers Follow to run every frame,
 * and Follow works out position and opacity anew from the clock.
 */
namespace Quarnhold.Game;

/// <summary>The picture of a skill that has just been cast, floating over its hero.</summary>
public sealed class CastBadge : Image
{
    public const float Seconds = 2;
    private const float FadeSeconds = 0.3f;
    private const float Diameter = 64;

    public SkillBase Skill { get; }
    private readonly float seconds;
    private readonly float shownAt = Time.Now;

    public CastBadge(SkillBase skill, float seconds = Seconds)
        : base(Icons.Skill(skill.SKILL_IDX))
    {
        (Skill, this.seconds, IgnoresPointer) = (skill, seconds, true);
        this.Sized(Diameter).Moving(Motions.SlideIn(0, Diameter / 2)).Add(new EveryFrame(Follow));
    }

    private void Follow()
    {
        float left = seconds - (Time.Now - shownAt);
        if (left <= 0 || !Skill.IsRunning || Camera.Main is not { } camera)
        {
            Destroy();
            return;
        }
        var head = camera.ToScreen(Skill.Node.Position + Vector3.UnitY * (Skill.stat.height + 1)) / Ui.Scale;
        this.Pinned(Anchor.TopLeft, head.X, head.Y - Diameter / 2);
        // Opaque until the last 0.3 seconds; with 0.15 left, alpha is 0.5.
        Alpha = MathF.Min(left / FadeSeconds, 1);
    }
}
