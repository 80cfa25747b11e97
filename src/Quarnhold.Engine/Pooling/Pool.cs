namespace Quarnhold.Engine;

/// <summary>Hands out objects built from templates and takes them back for reuse.</summary>
public sealed class Pool
{
    private readonly Dictionary<Template, Shelf> shelves = [];

    /// <summary>Appends an active object in the template's own local pose. Its fields keep their last use's values.</summary>
    public static Node Spawn(Template template, Node? parent = null) => Activate(Take(template, parent));

    /// <summary>Spawns at a world position and, unless another is given, in the template's rotation.</summary>
    public static Node Spawn(Template template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var node = Take(template, parent);
        node.SetPose(position, rotation ?? node.LocalRotation);
        return Activate(node);
    }

    /// <summary>
    /// Deactivates and detaches at once. Null, a second return and a destroyed object are harmless. A child of a spawned
    /// group may be returned on its own. Neither is reused then: a group builds its own members, so one that was
    /// shelved would lie there for good.
    /// </summary>
    public static void Return(Node? node)
    {
        if (node.IsGone() || node.Parent is null || node.PoolTicket is { Shelved: true })
            return;

        if (node.PoolTicket is null && node.Parent.PoolTicket is { } group)
        {
            group.Broken = true;
            node.PoolTicket = new Ticket(node) { Broken = true };
        }
        var shelf = node.Template is null ? null : ShelfOf(node.Template);
        var ticket = node.PoolTicket ??= new Ticket(node);
        ticket.Shelved = true;
        node.Active = false;
        node.SetParent(null);
        if (!ticket.Broken)
            shelf?.Idle.Push(node);
    }

    /// <summary>Returns the object after that much game time, unless it has been deactivated meanwhile.</summary>
    public static void Return(Node node, float afterSeconds) =>
        Scheduler.Run(ReturnLater(node, afterSeconds)).TiedTo(node);

    public static void ReturnChildren(Node parent)
    {
        for (int i = parent.ChildCount - 1; i >= 0; i--)
            if (i < parent.ChildCount)
                Return(parent.Children[i]);
    }

    internal static Node OriginalOf(Template template) => ShelfOf(template).Original ??= template.Build();

    private static Node Take(Template template, Node? parent)
    {
        if (!ShelfOf(template).Idle.TryPop(out var node))
            node = template.Build();
        var ticket = node.PoolTicket ??= new Ticket(node);
        ticket.Shelved = false;
        node.Active = false;
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = ticket.Pose;
        node.SetParent(parent ?? Scenes.Root);
        return node;
    }

    private static Node Activate(Node node)
    {
        node.Active = true;
        return node;
    }

    private static IEnumerator<Wait> ReturnLater(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Return(node);
    }

    private static Shelf ShelfOf(Template template)
    {
        var shelves = World.Current.Service<Pool>().shelves;
        return shelves.TryGetValue(template, out var shelf) ? shelf : shelves[template] = new Shelf();
    }

    /// <summary>What the pool knows of one object.</summary>
    internal sealed class Ticket(Node node)
    {
        public (Vector3, Quaternion, Vector3) Pose { get; } =
            PoseOf(node.Parent is null ? node : node.Template?.Original ?? node);
        public bool Shelved { get; set; }
        public bool Broken { get; set; }

        private static (Vector3, Quaternion, Vector3) PoseOf(Node fresh) =>
            (fresh.LocalPosition, fresh.LocalRotation, fresh.LocalScale);
    }

    private sealed class Shelf
    {
        public Stack<Node> Idle { get; } = [];
        public Node? Original { get; set; }
    }
}
