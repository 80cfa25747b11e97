namespace Quarnhold.Game;

/// <summary>Returns an effect to the pool once its particles are over.</summary>
public sealed class AutoDespawn : Component
{
    private Particles ps => field ??= Node.Require<Particles>();

    protected override void OnPhysicsStep()
    {
        if (!ps.IsAlive)
            Pool.Return(Node);
    }
}

/// <summary>Returns an effect to the pool when it is switched off, as it is with the unit that carries it.</summary>
public class DespawnOnDisable : Component
{
    protected override void OnDisable() => Pool.Return(Node);
}

/// <summary>The sparkle on a healed unit.</summary>
public sealed class HealEffectBase : DespawnOnDisable
{
    private const float Seconds = 1.7f;

    protected override void OnEnable() => Pool.Return(Node, Seconds);
}

/// <summary>A block of ice.</summary>
public sealed class FrozenBase : Component
{
    public void DespawnDelay(float time) => Pool.Return(Node, time);
}

/// <summary>Switches its object off a while after each time it is switched on.</summary>
public sealed class LifeTime : Component
{
    public float lifeTime { get; init; } = 2;

    protected override void OnEnable() => Run(Expire());

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(lifeTime);
        Node.Hide();
    }
}

/// <summary>Destroys an effect that is not pooled once its particles are over.</summary>
public class ParticleAutoDestroy : Component
{
    protected override void OnFrame()
    {
        if (Node.Get<Particles>() is { IsAlive: false })
            Node.Destroy();
    }
}

/// <inheritdoc/>
public sealed class ParticleAutoDelayDestroy : ParticleAutoDestroy;
