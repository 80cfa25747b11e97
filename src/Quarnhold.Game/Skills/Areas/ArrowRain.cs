namespace Quarnhold.Game;

/// <summary>Rain of Arrows: each monster under the falling arrows, or walking in, is struck once.</summary>
public sealed class ArrowRain() : AreaSkill(34)
{
    public required Template ArrowRainPref { get; init; }

    protected override void CastAt(Vector3 point)
    {
        Cover(ArrowRainPref, point, ArrowRainBase.Seconds).Require<ArrowRainBase>().damage = SpellDamage(Numbers.Value);
        Sound.ArrowRainSound();
    }
}

/// <summary>The rain's reach. Its arrows are looks only.</summary>
public sealed class ArrowRainBase : Component, IContactBegin
{
    public const float Seconds = 1.6f;

    public SkillDamage damage { get; set; }

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Get<EnemyHpController>() is { } enemy)
            damage.Hit(enemy);
    }

    /// <summary>Arrows put themselves away on the ground, so a rain that comes back from the pool shows them again.</summary>
    protected override void OnEnable()
    {
        foreach (var arrow in Node.GetAllInChildren<ArrowRainArrow>())
            arrow.Node.Show();
    }
}

/// <summary>One falling arrow of a rain.</summary>
public sealed class ArrowRainArrow : Component
{
    private Vector3 originPosition;
    private float speed;

    protected override void OnCreate() => originPosition = Node.LocalPosition;

    protected override void OnStart() => speed = 30 + Rng.Looks.Range(-5f, 5f);

    protected override void OnEnable() => Node.LocalPosition = originPosition;

    protected override void OnFrame()
    {
        Node.Position += Node.Forward * speed * Time.Delta;
        if (Node.Position.Y <= 0)
            Node.Hide();
    }
}
