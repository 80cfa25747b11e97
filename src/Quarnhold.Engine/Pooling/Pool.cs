namespace Quarnhold.Engine;

/// <summary>Hands out objects built from templates and takes them back for reuse.</summary>
public sealed class Pool
{
    private readonly Dictionary<Template, Shelf> shelves = [];

    /// <summary>
    /// Appends an active object in the template's own local pose. Its fields keep their last use's values.
    /// </summary>
    public static Node Spawn(Template template, Node? parent = null) => Activate(Take(template, parent));

    /// <summary>Spawns at a world position and, unless another is given, in the template's rotation.</summary>
    public static Node Spawn(Template template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var node = Take(template, parent);
        node.SetPose(position, rotation ?? node.LocalRotation);
        return Activate(node);
    }

    /// <summary>
    /// Deactivates and detaches at once. Null, a second return and a destroyed object are harmless. A child of a
    /// spawned group may be returned on its own, but only what was itself spawned is kept for reuse.
    /// </summary>
    public static void Return(Node? node)
    {
        if (node.IsGone() || node.Parent is null || node.PoolTicket is { Shelved: true })
            return;

        node.PoolTicket?.Shelved = true;
        node.Active = false;
        node.SetParent(null);
        if (node.PoolTicket is { IsWhole: true })
            ShelfOf(node.Template!).Idle.Push(node);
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
        var node = ShelfOf(template).TakeWhole() ?? template.Build();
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

    /// <summary>What the pool knows of an object that it built.</summary>
    internal sealed class Ticket(Node node)
    {
        private readonly Node[] members = [.. node.Children];

        public (Vector3, Quaternion, Vector3) Pose { get; } = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        public bool Shelved { get; set; }

        /// <summary>False once it is destroyed or has lost one of the children that it was built with.</summary>
        public bool IsWhole
        {
            get
            {
                foreach (var member in members)
                    if (member.Parent != node)
                        return false;
                return !node.IsDestroyed;
            }
        }
    }

    private sealed class Shelf
    {
        public Stack<Node> Idle { get; } = [];
        public Node? Original { get; set; }

        /// <summary>
        /// An object may come to harm on the shelf: one that is destroyed can return itself as it goes.
        /// </summary>
        public Node? TakeWhole()
        {
            while (Idle.TryPop(out var node))
                if (node.PoolTicket!.IsWhole)
                    return node;
            return null;
        }
    }
}
