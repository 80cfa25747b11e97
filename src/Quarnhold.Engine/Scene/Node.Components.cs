using System.Diagnostics.CodeAnalysis;

namespace Quarnhold.Engine;

public partial class Node
{
    // Replaced, never changed in place, so that a step may add a component while the others are being walked.
    private Component[] components = [];

    // The visuals among them, which every drawn frame looks for.
    private Visual[] visuals = [];

    public ReadOnlySpan<Component> Components => components;

    internal ReadOnlySpan<Visual> Visuals => visuals;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        // A component built once and handed to every object of a template would be shared by them all, and by
        // every world that builds it.
        if (component.Node is not null)
            throw new InvalidOperationException(
                $"{component.GetType().Name} already belongs to {component.Node.Name}."
            );
        component.Node = this;
        components = [.. components, component];
        if (component is Visual visual)
            visuals = [.. visuals, visual];
        component.CreateOnce();
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns the node, for declaring an object in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, if there is one.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>A component that the node must have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    /// <summary>Looks on this node and then on its descendants, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every match on this node and its descendants, active or not, in tree order.</summary>
    public List<T> GetAllInChildren<T>() => [.. SelfAndDescendants().SelectMany(node => node.GetAll<T>())];

    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }
}
