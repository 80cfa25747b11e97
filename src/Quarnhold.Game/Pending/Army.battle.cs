/*
 * Gives UIManager two empty nodes, created with it and never replaced.
 */
namespace Quarnhold.Game;

public partial class UIManager
{
    public Node LineUpPanel { get; } = new();
    public Node HeroDetailPanel { get; } = new();

}
