/*
 * Works out a pose from a model, a state name, the normalised time in that state and a running
 * clock, and keeps nothing between calls. The public overload for an animator picks the pose
 * through the one that takes a state name, then adds the cross-fade and the flinch, so those two
 * never show when a state is posed directly. One-off motions such as blows, casts and deaths
 * follow the normalised time, while breathing and walking follow the clock and so do not restart
 * with the state. Skeleton turns the result into matrices and reads the same step count and wave
 * for the legs.
 */
using static Quarnhold.Engine.UnitMachine;

namespace Quarnhold.Content;

/// <summary>Turns an animator's state into a pose.</summary>
public static class Choreography
{
    /// <summary>Not a state of any machine: the pose struck for a portrait.</summary>
    public const string Showing = "Showing";

    private const float BlendSeconds = 0.1f;
    private const float FlinchSeconds = 0.22f;
    private const float StepsPerSecond = 1.7f;

    /// <summary>The pose now, eased in from the previous state and jolted by a recent hit.</summary>
    public static Pose Of(Model model, Animator animator, float clock)
    {
        var pose = Of(model, animator.StateName, animator.StateProgress, clock);
        var (previous, leftAt) = animator.Previous;
        // The previous state is posed at the progress where it was left, though its clock runs on.
        // Channeling is not faded from because angles are blended linearly: left at 0.75 of a
        // turn, the figure would spin back 270 degrees within the fade.
        if (animator.SecondsInState < BlendSeconds && previous is not ("" or Channeling))
            pose = Pose.Blend(Of(model, previous, leftAt, clock), pose, animator.SecondsInState / BlendSeconds);

        if (animator.SecondsSinceFlinch < FlinchSeconds && pose.Fallen == 0)
        {
            // Half a sine wave, so the jolt starts and ends at nothing and peaks after 0.11
            // seconds, with the torso 9 degrees back.
            float jolt = float.SinPi(animator.SecondsSinceFlinch / FlinchSeconds);
            pose.Stretch -= (model.Gait == Gait.Rigid ? 0.02f : 0.07f) * jolt;
            pose.Torso.X -= 9 * jolt;
            pose.Head.X -= 10 * jolt;
        }
        return pose;
    }

    /// <summary>The pose at a normalised time of a state; <paramref name="clock"/> drives what never stops.</summary>
    public static Pose Of(Model model, string state, float time, float clock) =>
        state switch
        {
            Move or Run => Walking(model, clock),
            UnitMachine.Attack => Striking(model.Style, float.Lerp(HitMoment, 1, time)),
            AttackA => Striking(model.Style, time),
            AttackB or AttackC => Leaping(model, time),
            Skill => Casting(model, time),
            Showing when model.Gait is Gait.Biped or Gait.Float && model.Style != Style.Punch => ShowingOff(
                model.Style
            ),
            Channeling => Whirling(model, time),
            Die or Death => Dying(model, time),
            Revive => Pose.Blend(Dying(model, 0.5f), model.Style.Rest, Maths.Smooth(time)),
            Idle1 => Resting(model, clock) with { Head = new(48 + 10 * Wave(clock * 2.5f), 0, 0) },
            Idle2 => Resting(model, clock) with { Head = new(-8, 38 * Wave(clock * 0.4f), 0) },
            Idle when model.Gait is Gait.Biped or Gait.Float => AtEase(Resting(model, clock)),
            _ => Resting(model, clock),
        };

    /// <summary>Walk cycles completed by the given time.</summary>
    internal static float Steps(Model model, float clock) => clock * StepsPerSecond * model.Tempo;

    /// <summary>
    /// A sine that takes whole cycles, not radians: 0 gives 0, 0.25 gives 1, 0.75 gives -1.
    /// </summary>
    internal static float Wave(float cycles) => float.SinPi(2 * cycles);

    /// <summary>Arms held out to the sides, clear of the face.</summary>
    private static Pose ShowingOff(Style style)
    {
        const float Outward = 13;
        // Flourish is in degrees, hence the division for half turns. The 13 degree tilt is shared
        // between x and z by that angle: 0 gives (0, 0, -13) and 90 gives (13, 90, 0).
        var (sin, cos) = float.SinCosPi(style.Flourish / 180);
        return style.Rest with
        {
            MainArm = style == Style.Bow ? new(-15, 0, 62) : new(-15, 0, 28),
            OffArm = new(-25, 0, -12),
            Weapon = new(Outward * sin, style.Flourish, -Outward * cos),
            Shield = style == Style.Twin ? new(Outward, -70, 0) : new(0, -5, 0),
        };
    }

    private static Pose Resting(Model model, float clock)
    {
        // Pose is a struct, so this is a copy and the changes below never reach the style's own
        // rest pose.
        var pose = model.Style.Rest;
        if (model.Gait == Gait.Rigid)
            return pose;
        float breath = Wave(clock * 0.55f);
        pose.Stretch += 0.018f * breath;
        pose.Head += new Vector3(2 * breath, 9 * Wave(clock * 0.13f), 0);
        pose.MainArm.X += 3 * breath;
        pose.OffArm.X += 3 * breath;
        pose.Weapon.X += 2 * breath;
        if (model.Gait is Gait.Flyer or Gait.Float)
            pose.Offset.Y += 0.15f * breath;
        return pose;
    }

    /// <summary>Turned a little to the right, where the camera stands, so that the face shows.</summary>
    private static Pose AtEase(Pose pose) =>
        pose with
        {
            Lean = new(0, 10, 0),
            Head = pose.Head + new Vector3(-6, 22, 0),
            Weapon = pose.Weapon + new Vector3(8, -28, 0),
        };

    private static Pose Walking(Model model, float clock)
    {
        // Stride is what lets Skeleton swing legs and roll wheels. Clearing Head drops the idle
        // glance, so a walker looks ahead.
        var pose = Resting(model, clock) with { Stride = 1, Head = default };
        float swing = Wave(Steps(model, clock));
        // Peaks twice in a cycle, once for each leg's step, where the swing itself peaks once to
        // each side.
        float bounce = MathF.Abs(swing);
        switch (model.Gait)
        {
            case Gait.Biped:
                pose.Offset.Y += 0.17f * bounce;
                pose.Lean += new Vector3(6, 0, 3 * swing);
                pose.Torso.Y += 8 * swing;
                pose.MainArm.X -= 20 * swing;
                pose.OffArm.X += 24 * swing;
                pose.Weapon.X += 10 - 5 * swing;
                break;
            case Gait.Beast:
                pose.Offset.Y += 0.14f * bounce;
                pose.Lean.X += 3 * swing;
                pose.Head.X -= 5 * swing;
                pose.Weapon.X += 30;
                break;
            case Gait.Hop:
                pose.Offset.Y += 0.6f * bounce;
                // Squashed by 0.12 on the ground and stretched by 0.10 at the top of the hop.
                pose.Stretch += 0.22f * bounce - 0.12f;
                break;
            case Gait.Flyer or Gait.Float:
                pose.Lean.X += 9;
                break;
            default:
                pose.Lean.Z += swing;
                break;
        }
        return pose;
    }

    /// <summary>
    /// AttackA runs through the whole range, while UnitMachine.Attack enters at HitMoment and so
    /// plays just the blow and the recovery.
    /// </summary>
    private static Pose Striking(Style style, float time)
    {
        const float WoundUp = HitMoment * 0.7f;
        // From HitMoment until here the last blend's argument is negative, so the blow is held
        // only as long as Maths.Smooth stays at 0 below 0.
        const float Recovering = HitMoment + 0.14f;
        // Effort passes through 0 on its way from -1 to 1, and Skeleton moves barrels only while
        // it is above 0.
        var windUp = style.WindUp with { Effort = -1 };
        var blow = style.Blow with { Effort = 1 };
        return time switch
        {
            < WoundUp => Pose.Blend(style.Rest, windUp, Maths.Smooth(time / WoundUp)),
            < HitMoment => Pose.Blend(windUp, blow, (time - WoundUp) / (HitMoment - WoundUp)),
            _ => Pose.Blend(blow, style.Rest, Maths.Smooth((time - Recovering) / (1 - Recovering))),
        };
    }

    /// <summary>The second attack is the first with a leap that lands on the blow.</summary>
    private static Pose Leaping(Model model, float time)
    {
        var pose = Striking(model.Style, time);
        // The arc is 0 at the start, 0.55 at half of HitMoment and 0 again at the blow, so landing
        // and hit coincide.
        if (model.Gait != Gait.Rigid && time < HitMoment)
            pose.Offset.Y += 0.55f * float.SinPi(time / HitMoment);
        return pose;
    }

    private static Pose Casting(Model model, float time)
    {
        var raised = new Pose
        {
            Torso = new(-12, 0, 0),
            Head = new(-18, 0, 0),
            MainArm = new(-125, 0, 50),
            OffArm = new(-110, 0, -60),
            Weapon = new(0, 0, -12),
            Shield = new(0, -30, 12),
            Offset = new(0, model.Gait == Gait.Rigid ? 0 : 0.6f, 0),
            Stretch = 0.08f,
            Effort = 1,
        };
        // The product of two ramps: arms rise over the first quarter and sink over the last 0.3,
        // so the cast begins and ends at rest.
        return Pose.Blend(model.Style.Rest, raised, Maths.Smooth(time / 0.25f) * Maths.Smooth((1 - time) / 0.3f));
    }

    /// <summary>
    /// The remainder lets a time beyond 1 carry on into another turn; 0.25 gives -90 degrees.
    /// </summary>
    private static Pose Whirling(Model model, float time) =>
        model.Style.Rest with
        {
            Lean = new(0, -360 * (time % 1), 0),
            MainArm = new(0, 0, 70),
            OffArm = new(0, 0, -70),
            Weapon = new(0, 0, -88),
            Shield = new(0, 0, 70),
            Offset = new(0, 0.2f, 0),
        };

    private static Pose Dying(Model model, float time)
    {
        // The body is down by 0.3, lies still, then shrinks from 0.75 to 1. Revive starts from the
        // pose at 0.5, which must stay between the two.
        const float Landed = 0.3f;
        const float Fading = 0.75f;
        var lying = new Pose
        {
            Fallen = 1,
            Effort = 0.6f,
            MainArm = new(0, 0, 70),
            OffArm = new(0, 0, -70),
            Weapon = new(0, 0, -75),
            Head = new(0, 25, 0),
        };
        // Figures fall on their backs and the rest on their sides. Lean turns the model about its
        // origin at the feet, so Offset lifts the lying body, whose middle would otherwise be
        // level with the ground.
        lying = model.Gait switch
        {
            Gait.Biped or Gait.Float => lying with { Lean = new(-86, 0, 0), Offset = new(0, 0.5f, -0.3f) },
            Gait.Rigid => new()
            {
                Fallen = 1,
                Lean = new(7, 0, 12),
                Stretch = -0.45f,
            },
            _ => lying with { Lean = new(0, 0, 88), Offset = new(0.6f, 0.55f, -0.3f) },
        };
        float fall = MathF.Min(time / Landed, 1);
        // Squaring makes the fall gather speed: at time 0.15 it is half over, yet the pose is only
        // a quarter of the way down.
        var pose = Pose.Blend(model.Style.Rest, lying, fall * fall);
        if (model.Gait != Gait.Rigid)
            pose.Offset.Y += 0.6f * float.SinPi(fall);
        // Set after the blend, which would overwrite it.
        pose.Shrink = Maths.Smooth((time - Fading) / (1 - Fading));
        return pose;
    }
}
