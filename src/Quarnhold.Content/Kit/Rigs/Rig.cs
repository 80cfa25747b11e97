using System.Runtime.CompilerServices;

namespace Quarnhold.Content;

/// <summary>
/// Shows a model at its node, posed by the animator on that node or above it. Joints are not scene nodes:
/// the pose is worked out only when a frame is drawn.
/// </summary>
public class Rig : UnitVisual
{
    private const float FlashSeconds = 0.1f;
    private const float FlashStrength = 0.45f;

    /// <summary>A model that shows shorter than this is drawn with fewer faces.</summary>
    private const float PlainBelowPixels = 56;

    /// <summary>A model that shows shorter than this is drawn with fewer faces still.</summary>
    private const float SketchBelowPixels = 48;

    /// <summary>A model that stands shorter than this in the sun's shadow map casts its shadow with fewer faces.</summary>
    private const float PlainShadowBelowTexels = 100;

    /// <summary>
    /// A model that stands shorter than this in the shadow map casts its shadow with fewer faces still: a shadow is
    /// soft and falls on grass and on other figures, and shows no corner of a round part at that size.
    /// </summary>
    private const float SketchShadowBelowTexels = 64;

    public required Model Model { get; set; }

    /// <summary>How far above its node a flyer is drawn; it drops to the ground as it dies.</summary>
    public float Altitude { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>Keeps a crowd from breathing and marching as one, without drawing on the game's dice.</summary>
    private float Stagger => RuntimeHelpers.GetHashCode(this) % 997 / 100f;

    public override void Draw(DrawList list)
    {
        var animator = Node.GetInParents<Animator>();
        float clock = (animator?.Age ?? Time.UnscaledNow) + Stagger;
        var pose = animator is null
            ? Choreography.Of(Model, UnitMachine.Idle, 0, clock)
            : Choreography.Of(Model, animator, clock);
        var place =
            Matrix4x4.CreateScale(Size)
            * Matrix4x4.CreateTranslation(0, Altitude * (1 - pose.Fallen), 0)
            * Node.DrawMatrix;
        var wash =
            animator?.SecondsSinceFlinch < FlashSeconds && Wash.A == 0 ? Colour.White.WithAlpha(FlashStrength) : Wash;
        var skeleton = Model.Skeleton;
        float pixels = list.PixelsPerUnit(place.Translation) * skeleton.Height * Size;
        var detail =
            list.FullDetail ? Detail.Full
            : pixels < SketchBelowPixels ? Detail.Sketch
            : pixels < PlainBelowPixels ? Detail.Plain
            : Detail.Full;
        float height = skeleton.Height * Size;
        var shadow =
            list.FullDetail ? Detail.Full
            : height < SketchShadowBelowTexels * list.ShadowTexel ? Detail.Sketch
            : detail < Detail.Plain && height < PlainShadowBelowTexels * list.ShadowTexel ? Detail.Plain
            : detail;
        skeleton.Draw(list, Model, pose, clock, place, new(Tint, Blend, wash, Glow, Outline), detail, shadow);
    }
}
