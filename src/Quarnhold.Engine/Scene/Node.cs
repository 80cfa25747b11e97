namespace Quarnhold.Engine;

/// <summary>
/// An object of the scene tree. A new node is in no scene and takes no steps, so it can be built and wired whole; it
/// comes alive when it is added under a live one.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];

    /// <summary>The world of a node that is in play; null otherwise.</summary>
    private World? liveIn;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; queries and cameras choose layers by a mask of <c>1 &lt;&lt; Layer</c>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;

    internal Node ChildAt(int index) => children[index];

    public int OrderInParent => Parent?.children.IndexOf(this) ?? 0;
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own switch; see also <see cref="InPlay"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene and switched on, as are all its ancestors.</summary>
    public bool InPlay => liveIn is not null;

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times it was deactivated: tells one use of a pooled object from the next.</summary>
    public int Life { get; private set; }

    public void SetActive(bool active) => Active = active;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Appends a child, which keeps its local pose.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Moves this node to the end of another's children; null takes it out of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        Teleported();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (
                pose.Position,
                pose.Rotation,
                pose.Scale / (parent?.Scale ?? Vector3.One)
            );
        RefreshActivity();
    }

    /// <summary>Takes every child out of the scene.</summary>
    public void RemoveChildren()
    {
        foreach (var child in children.ToArray())
            child.SetParent(null);
    }

    /// <summary>Moves this node to that index among its parent's children.</summary>
    public void Reorder(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.ChildCount), this);
        Parent.OnChildrenChanged();
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public Node? Find(string descendantName)
    {
        foreach (var child in children)
            if ((child.Name == descendantName ? child : child.Find(descendantName)) is { } found)
                return found;
        return null;
    }

    public bool IsOnLayers(int layerMask) => (layerMask >> Layer & 1) != 0;

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Destroys the node and its descendants at the end of the frame.</summary>
    public void Destroy() => World.Current.QueueDestroy(this);

    /// <summary>Lets the node outlive the scene that it came with.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.Root, keepWorldPose: true);

    public override string ToString() => Path;

    /// <summary>After a child was added, removed or reordered.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>When the node comes into play or leaves it, before its components hear of it.</summary>
    protected virtual void OnActivityChanged() { }

    internal static Node MakeRoot(World world) => new("World") { liveIn = world };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Release();
        SetParent(null);
    }

    private void Release()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.Release();
        foreach (var child in children.ToArray())
            child.Release();
    }

    /// <summary>Marks the whole subtree first, then runs all created steps, then all enable or disable steps.</summary>
    private void RefreshActivity()
    {
        var world = Active && !IsDestroyed ? Parent?.liveIn : null;
        if (world == liveIn)
            return;

        // Steps may activate other nodes, so the shared list is used as a stack of ranges.
        var changed = (world ?? liveIn)!.Service<ActivityChanges>().Nodes;
        int first = changed.Count;
        Mark(world, changed);
        int end = changed.Count;
        for (int i = first; i < end; i++)
            changed[i].OnActivityChanged();
        for (int i = first; i < end; i++)
            foreach (var component in changed[i].components)
                component.CreateOnce();
        for (int i = first; i < end; i++)
            foreach (var component in changed[i].components)
                component.Refresh();
        changed.RemoveRange(first, end - first);
    }

    private void Mark(World? world, List<Node> changed)
    {
        liveIn = world;
        if (world is null)
            Life++;
        else
            AppearedIn(world);
        changed.Add(this);
        foreach (var child in children)
            if (child.Active)
                child.Mark(world, changed);
    }

    private sealed class ActivityChanges
    {
        public List<Node> Nodes { get; } = [];
    }
}
