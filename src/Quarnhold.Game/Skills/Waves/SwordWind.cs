namespace Quarnhold.Game;

/// <summary>Sword Wind: a wave of steel flies along the hero's facing and cuts every monster it passes.</summary>
public sealed class SwordWind() : InstantSkill(14)
{
    public required Template SwordWindProjectile { get; init; }

    protected override void Cast()
    {
        PlayCastMotion();
        StopInSkillMotion();
        Pool.Spawn(SwordWindProjectile, Node.Position)
            .Require<SwordWindBase>()
            .Init(Node.Forward, SpellDamage(Numbers.Value));
    }
}

/// <summary>Sand Tornado: three sand waves, ahead and half a point to either side.</summary>
public sealed class SandWave() : LoadedInstantSkill(56)
{
    public required Template SandWaveProjectile { get; init; }

    /// <summary>The ground takes a share of the plain damage; bosses and flyers that of the last load.</summary>
    protected override void Cast()
    {
        PlayCastMotion();
        StopOffInSkillMotion(1);
        var damage = Loaded with { Ground = (int)(stat.finalDamage * Numbers.Value * Percent) };
        var (ahead, aside) = (Node.Forward, Node.Right);
        foreach (
            var way in (Vector3[])[ahead, Vector3.Normalize(2 * ahead + aside), Vector3.Normalize(2 * ahead - aside)]
        )
            Pool.Spawn(SandWaveProjectile, Node.Position).Require<SwordWindBase>().Init(way, damage);
    }
}

/// <summary>
/// A wave that flies for two seconds and hurts every monster that it passes through, once each time. It is not one of
/// the field's effects, which the end of a battle sweeps away: it flies its course.
/// </summary>
public sealed class SwordWindBase : Component, IContactBegin
{
    private const float FlightSeconds = 2;

    private SkillDamage damage;
    private Vector3 direction;

    public float speed { get; set; } = 20;

    public void Init(Vector3 way, SkillDamage dealt)
    {
        (damage, direction) = (dealt, way == Vector3.Zero ? Node.Forward : way);
        if (speed == 0)
            speed = 20;
        Node.LookAt(Node.Position + direction);
        Run(FireSkill());
    }

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Get<EnemyHpController>() is { } enemy)
            damage.Hit(enemy);
    }

    private IEnumerator<Wait> FireSkill()
    {
        var sound = SoundManager.Instance;
        sound.Wind1Sound();
        // The frame that completes the flight still carries the wave on, and it goes in that same frame.
        for (float count = 0; count < FlightSeconds; )
        {
            Node.Position += direction * speed * Time.Delta;
            count += Time.Delta;
            if (count < FlightSeconds)
                yield return Wait.Frame;
        }
        sound.StopSkillLoop();
        Pool.Return(Node);
    }
}
