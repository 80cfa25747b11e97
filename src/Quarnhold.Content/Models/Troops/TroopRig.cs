/*
 * Starts with the kind's default model, then on each draw reads the shown parts from the nearest
 * ShapeData above its node and swaps in the matching cached model.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quarnhold.Content;

/// <summary>Draws a troop in whichever parts its <see cref="ShapeData"/> shows.</summary>
public sealed class TroopRig : Rig
{
    private readonly TroopKind kind;

    [SetsRequiredMembers]
    public TroopRig(TroopKind kind) => (this.kind, Model) = (kind, TroopModels.Of(kind));

    public override void Draw(DrawList list)
    {
        // Without a ShapeData the current model stays. The swap must precede the base call for
        // this draw to use it.
        if (Node.GetInParents<ShapeData>() is { } parts)
        {
            var look = new TroopLook(
                parts.Shown(PartKind.Head),
                parts.Shown(PartKind.Body),
                parts.Shown(PartKind.Weapon),
                parts.Shown(PartKind.Shield),
                parts.Shown(PartKind.Horse)
            );
            Model = TroopModels.Of(kind, look);
        }
        base.Draw(list);
    }
}
