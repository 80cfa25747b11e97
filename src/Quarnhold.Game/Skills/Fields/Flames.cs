namespace Quarnhold.Game;

/// <summary>A flame that burns a circle on a beat of a second. Flyers are above it.</summary>
public abstract class Flame(int row) : AimedSkill(row)
{
    private const float Beat = 1;
    private const float EmberSeconds = 0.3f;

    /// <summary>The flames still burning, which go out with their hero.</summary>
    private readonly HashSet<Node> burning = [];

    public required Template FlamePref { get; init; }

    /// <summary>Fixed when the numbers are loaded; a later buff counts from the next load.</summary>
    protected SkillDamage LoadedDamage { get; private set; }

    protected abstract int Ticks { get; }

    protected abstract void OnTick();

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        LoadedDamage = SpellDamage(Numbers.Value) with { Fly = 0 };
    }

    protected void Burn(Node flame, Vector3 point)
    {
        burning.Add(flame);
        Run(Burning(flame, new SkillArea(point, Numbers.Range)));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var flame in burning)
            Pool.Return(flame);
        burning.Clear();
    }

    private IEnumerator<Wait> Burning(Node flame, SkillArea area)
    {
        int ticks = Math.Max(Ticks, 1);
        for (int tick = 1; ; tick++)
        {
            LoadedDamage.Hit(area.Enemies(Targets.GroundAndBoss));
            OnTick();
            if (tick >= ticks)
                break;
            yield return Wait.Seconds(Beat);
        }
        yield return Wait.Seconds(EmberSeconds);
        burning.Remove(flame);
        Pool.Return(flame);
    }
}

/// <summary>Dark Flame: as many ticks as its seconds, the first at the cast.</summary>
public sealed class DarkFlame() : Flame(82)
{
    protected override int Ticks => (int)MathF.Round(Numbers.Duration);

    protected override void CastAt(Vector3 point)
    {
        var flame = SkillEffectBase.Cover(
            FlamePref,
            new SkillArea(point, Numbers.Range),
            WaveManager.Instance.SkillEffectContainer
        );
        flame.Require<SkillEffectBase>().lifeTime = float.MaxValue;
        Burn(flame, point);
    }

    protected override void OnTick() => Sound.DarkFlameSound();
}

/// <summary>A darker flame that burns one tick longer, drawn at a fixed size.</summary>
public sealed class DarknessFlame() : Flame(82)
{
    private const float Size = 4;

    protected override int Ticks => (int)Numbers.Duration + 1;

    protected override void CastAt(Vector3 point)
    {
        var flame = SkillEffectBase.Spawn(FlamePref, point, float.MaxValue);
        flame.LocalScale = new Vector3(Size);
        Sound.FireWallSound();
        Burn(flame, point);
    }

    protected override void OnTick() => Sound.MeteorSound();
}

/// <summary>A meteor that falls from high behind the aimed point.</summary>
public sealed class CallMeteor() : AimedSkill(65)
{
    private static readonly Vector3 Start = new(0, 50, -30);

    public required Template MeteorPref { get; init; }

    protected override void CastAt(Vector3 point) =>
        Pool.Spawn(MeteorPref, point + Start)
            .Require<MeteorBase>()
            .Launch(point, new SkillArea(point, Numbers.Range), SpellDamage(Numbers.Value) with { Fly = 0 });
}

/// <summary>
/// A meteor. It speeds up with every physics step and, once low enough, strikes the ground around where it is.
/// </summary>
public sealed class MeteorBase : Component
{
    private const float BaseSpeed = 60;
    private const float StrikeHeight = 1;

    private Vector3 targetPosition;
    private float range;
    private SkillDamage damage;
    private float startSpeed;
    private int steps;

    /// <summary>Shown on the ground where it lands.</summary>
    public required Template StrikeEffect { get; init; }

    /// <summary>What it deals where it lands.</summary>
    public SkillDamage Dealt => damage;

    public void Launch(Vector3 target, SkillArea reach, SkillDamage dealt, float speed = BaseSpeed)
    {
        (targetPosition, range, damage, startSpeed, steps) = (target, reach.Radius, dealt, speed, 0);
        Node.LookAt(target);
    }

    protected override void OnPhysicsStep()
    {
        var left = targetPosition - Node.Position;
        float stride = (startSpeed + steps++) * Time.Delta;
        Node.Position = left.Length() <= stride ? targetPosition : Node.Position + Vector3.Normalize(left) * stride;
        if (Node.Position.Y >= StrikeHeight)
            return;
        var ground = Node.Position with { Y = 0.2f };
        SkillEffectBase.Cover(StrikeEffect, new SkillArea(ground, range), WaveManager.Instance.SkillEffectContainer);
        damage.Hit(new SkillArea(Node.Position, range).Enemies(Targets.GroundAndBoss));
        SoundManager.Instance.MeteorSound();
        CamShake.Instance.ShakeShot(0.3f, 0.2f);
        Pool.Return(Node);
    }
}

/// <summary>An explosion in the air: only what flies, and bosses, are caught in it.</summary>
public sealed class BirdExplosion() : AimedSkill(80)
{
    public required Template BirdExplosionPref { get; init; }

    public override float AimRadius => BirdExplosionPref.Original.Require<BirdExplosionBase>().Reach;

    /// <summary>Of the last time that the numbers were loaded.</summary>
    private int realDamage;

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        realDamage = (int)(stat.finalDamage * Numbers.Value * Percent * (stat.itemBonusSpellDamage + 100) * Percent);
    }

    protected override void CastAt(Vector3 point)
    {
        Sound.BirdExplosionSound();
        Pool.Spawn(BirdExplosionPref, point).Require<BirdExplosionBase>().InitExplosion(realDamage, heroInfo.m_heroIdx);
    }
}

/// <summary>The explosion: for half a second it hurts every flyer and boss that its box touches.</summary>
public sealed class BirdExplosionBase : Component, IContactBegin
{
    private const float LiveSeconds = 0.5f;
    private const float AfterglowSeconds = 2;

    private int flyDamage;
    private int heroIdx;

    private BoxCollider box => field ??= Node.Require<BoxCollider>();

    /// <summary>Half the side of the box, as the indicator shows it.</summary>
    public float Reach => box.Size.X / 2;

    public void InitExplosion(int damage, int credited)
    {
        (flyDamage, heroIdx) = (damage, credited);
        Run(DelayDespawn());
    }

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Tag is Tags.FlyEnemy or Tags.BossEnemy && other.Node.Get<EnemyHpController>() is { } enemy)
            enemy.GetTrueDamage(flyDamage, heroIdx);
    }

    protected override void OnEnable() => box.Enabled = true;

    private IEnumerator<Wait> DelayDespawn()
    {
        yield return Wait.Seconds(LiveSeconds);
        box.Enabled = false;
        yield return Wait.Seconds(AfterglowSeconds);
        Pool.Return(Node);
    }
}
