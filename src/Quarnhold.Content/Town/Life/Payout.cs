/*
 * Draws a payment as a turning crystal with its amount above it. Over hangs the node on the mine
 * and returns the animator, whose state alone decides whether Draw shows anything. The amount is
 * asked for anew at each drawing, so it must stay valid until the state ends.
 */
namespace Quarnhold.Content;

/// <summary>What the mine has just paid: a crystal and its amount, which rise from the mine and fade.</summary>
internal sealed class Payout(Animator animator, Paint paint, Func<long> amount) : Visual
{
    private const float Seconds = 2;
    private const float Rise = 5;
    private const float TextSize = 40;

    private static readonly StateMachine Machine = StateMachine.OneShot(AdEnergyHandler.Mining, Seconds);

    private Mesh Crystal => field ??= Shape.Gem(paint, 0.8f, 2, 5).ToMesh();

    public static Animator Over(Node mine, Vector3 place, Paint paint, Func<long> amount)
    {
        var animator = new Animator { Machine = Machine };
        mine.AddChild(nameof(Payout), place).With(animator, new Payout(animator, paint, amount));
        return animator;
    }

    public override void Draw(DrawList list)
    {
        if (!animator.IsIn(AdEnergyHandler.Mining))
            return;
        float share = Maths.Clamp01(animator.StateProgress);
        // Grows over the first sixth and shrinks over the last: a share of 0.1 gives 0.6.
        float presence = Maths.Clamp01(6 * MathF.Min(share, 1 - share));
        // Eases out: half-way through, the crystal has already risen 3.75 of its 5.
        var place = Node.Position + Vector3.UnitY * (Rise * share * (2 - share));
        var turn = Matrix4x4.CreateScale(presence) * Matrix4x4.CreateRotationY(share * MathF.Tau);
        list.Add(Crystal, turn * Matrix4x4.CreateTranslation(place), Surface.Plain);
        list.Texts.Add(
            new(place + Vector3.UnitY * 2.4f, $"+{amount()}", TextSize, 1, paint.Colour.WithAlpha(presence))
        );
    }
}
