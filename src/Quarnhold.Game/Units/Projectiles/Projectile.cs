namespace Quarnhold.Game;

/// <summary>A shot without a flight of its own: it is only placed, and remembers its target and damage.</summary>
public sealed class Projectile : Component
{
    public Node? targetTransform { get; private set; }
    public float mDamage { get; private set; }

    public void Fire(Vector3 startPosition, Node target) => (Node.Position, targetTransform) = (startPosition, target);

    public void SetSpec(float damage) => mDamage = damage;
}
