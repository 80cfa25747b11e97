/*
 * Builds the empty lot shown before a building exists, varied by a number so that neighbouring
 * lots can differ. Lot derives that number from its position and passes it to For, which defers
 * the work to Plot. SignPlace is shared with Lot, so the post, the board and the price sign stay
 * together.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>A lot that waits for its building: pegged out, with a signpost and the first materials.</summary>
internal static class Plots
{
    /// <summary>The head of the signpost, where the price sign hangs.</summary>
    public static readonly Vector3 SignPlace = new(0, 3.6f, 1.5f);

    private const float HalfWidth = 5.6f;
    private const float HalfDepth = 4.6f;

    public static Premises For(int building) => new(() => Plot(building));

    /// <summary>
    /// The number must not be negative, or the remainder would index outside the array; Lot passes
    /// an absolute value.
    /// </summary>
    private static Bone Plot(int number)
    {
        Shape[] materials =
        [
            Logs().Turned(0, 70, 0),
            Ingots(Stone, 3),
            Carpentry.Stores().Scaled(0.8f),
            Cart(Ingots(Stone, 2)).Turned(0, 200, 0).Scaled(0.8f),
        ];
        var peg = Solid(LightWood, 0.3f, 1.2f, 0.3f) + Box(Red, 0.36f, 0.2f, 0.36f).Up(0.95f);
        // Odd numbers swap the piles left to right. Number 7 puts the cart (7 % 4 = 3) at x = -3.4
        // and the logs (8 % 4 = 0) at x = 3.
        float side = number % 2 == 0 ? 1 : -1;
        return Fabric(
            Yard(Earth.Mix(Grass, 0.35f), 13.6f, 11.8f),
            Yard(Earth, 11.4f, 9.4f).Up(0.03f),
            peg.At(HalfWidth, 0, HalfDepth).Mirrored().Around(2),
            Box(Linen, 2 * HalfWidth, 0.08f, 0.08f).At(0, 0.8f, HalfDepth).Around(2),
            Box(Linen, 0.08f, 0.08f, 2 * HalfDepth).At(HalfWidth, 0.8f, 0).Mirrored(),
            materials[number % materials.Length].At(3.4f * side, 0.1f, 2.8f),
            materials[(number + 1) % materials.Length].At(-3 * side, 0.1f, -3),
            Many(
                4,
                i => Flora.Tuft().At(9 * Scatter.Share(number, i) - 4.5f, 0.1f, 7 * Scatter.Share(i, number) - 3.5f)
            ),
            Solid(Wood, 0.4f, SignPlace.Y, 0.4f).At(SignPlace.Flat()),
            Box(LightWood, 3, 1.4f, 0.5f).At(SignPlace)
        );
    }
}
