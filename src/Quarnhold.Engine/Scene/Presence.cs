using System.Diagnostics.CodeAnalysis;

namespace Quarnhold.Engine;

/// <summary>Questions about references that may be null or may have outlived their object.</summary>
public static class Presence
{
    /// <summary>Null or destroyed.</summary>
    public static bool IsGone([NotNullWhen(false)] this Node? node) => node is null || node.IsDestroyed;

    public static bool IsGone([NotNullWhen(false)] this Component? component) => (component?.Node).IsGone();

    /// <summary>In the scene and active: not null, destroyed, hidden or back in the pool.</summary>
    public static bool IsLive([NotNullWhen(true)] this Node? node) => node is { InPlay: true };

    public static bool IsLive([NotNullWhen(true)] this Component? component) => (component?.Node).IsLive();
}
