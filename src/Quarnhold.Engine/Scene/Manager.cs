namespace Quarnhold.Engine;

/// <summary>
/// A component of which a world has one, reachable from its construction until its node is destroyed.
/// </summary>
public abstract class Manager<T> : Component
    where T : Manager<T>
{
    protected Manager() => World.Current.Provide((T)this);

    public static T Instance => World.Current.Require<T>();

    /// <summary>False in a scene that has no such manager.</summary>
    public static bool Exists => World.Current.Find<T>() is not null;

    internal override void Release()
    {
        base.Release();
        World.Current.Withdraw((T)this);
    }
}
