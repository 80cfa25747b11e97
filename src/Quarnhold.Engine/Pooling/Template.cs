namespace Quarnhold.Engine;

/// <summary>A recipe for an object. It holds no state, so one template serves every world.</summary>
public sealed class Template(string name, Action<Node> recipe)
{
    private readonly Func<Node> makeRoot = () => new Node();

    /// <summary>For recipes that make their own root, such as a widget.</summary>
    public Template(string name, Func<Node> make)
        : this(name, static (Node _) => { }) => makeRoot = make;

    public string Name => name;

    /// <summary>
    /// This world's never-active copy. Read values from it without spawning; a value written on it is seen by the
    /// spawned objects that look at <see cref="Node.Template"/> when they are enabled.
    /// </summary>
    public Node Original => Pool.OriginalOf(this);

    /// <summary>Builds an object that is in no scene yet.</summary>
    public Node Build()
    {
        var node = makeRoot();
        node.Name = name;
        node.Template = this;
        recipe(node);
        return node;
    }

    public override string ToString() => name;
}

public partial class Node
{
    /// <summary>The template that this node was built from as a root.</summary>
    public Template? Template { get; internal set; }

    internal Pool.Ticket? PoolTicket { get; set; }
}
