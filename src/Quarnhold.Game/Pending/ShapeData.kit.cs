/*
 * Answers 0 for whatever part kind it is asked about.
 */
namespace Quarnhold.Game;

public partial class ShapeData : Component
{
    public int Shown(PartKind kind) => 0;
}
