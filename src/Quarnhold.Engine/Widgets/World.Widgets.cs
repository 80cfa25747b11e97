/*
 * Gives each world its own interface, input and sprites.
 */
namespace Quarnhold.Engine;

public sealed partial class World
{
    /// <summary>
    /// Built on first read, as an initializer cannot pass this.
    /// </summary>
    public Ui Ui => field ??= new Ui(this);
    public Input Input => field ??= new Input(this);
    public SpriteLibrary Sprites { get; } = new();
}
