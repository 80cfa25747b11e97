namespace Quarnhold.Game;

/// <summary>
/// An effect that returns to the pool after its time, or as soon as it or its wearer is switched off.
/// </summary>
public sealed class SkillEffectBase : DespawnOnDisable
{
    private float spawnedAt;

    /// <summary>Seconds. A spawner may set it right after the spawn.</summary>
    public float lifeTime { get; set; } = 2;

    /// <summary>The radius of the area that the effect was drawn for.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>Spawns an effect at the true size of an area.</summary>
    public static Node Cover(Template effect, SkillArea area, Node? parent = null)
    {
        var node = Pool.Spawn(effect, area.Centre, parent: parent);
        node.LocalScale = new Vector3(area.Radius / node.Require<SkillEffectBase>().Radius);
        return node;
    }

    /// <summary>Spawns an effect for a time of its own.</summary>
    public static Node Spawn(Template effect, Vector3 at, float seconds, Node? parent = null)
    {
        var node = Pool.Spawn(effect, at, parent: parent);
        node.Require<SkillEffectBase>().lifeTime = seconds;
        return node;
    }

    protected override void OnEnable() => spawnedAt = Time.Now;

    protected override void OnFrame()
    {
        if (Time.Now - spawnedAt >= lifeTime)
            Pool.Return(Node);
    }
}
