namespace Quarnhold.Game;

/// <summary>Meteor Storm: two meteors at a time fall on random points ahead of the hero until its time is up.</summary>
public sealed class MeteorRain() : InstantSkill(36)
{
    private static readonly Vector3 Sky = new(0, 50, -30);

    public required Template[] MeteorPrefs { get; init; }

    protected override void Cast()
    {
        PlayCastMotion();
        Run(GenerateMeteors());
    }

    private IEnumerator<Wait> GenerateMeteors()
    {
        float term = TroopManager.Instance.frontTroopCase == 0 ? 10 : 3;
        var (meteorTerm, speed) = (Numbers.Value3, Numbers.Value2);
        var damage = SpellDamage(Numbers.Value);
        for (float cool = meteorTerm; ; cool += meteorTerm)
        {
            foreach (var meteor in MeteorPrefs)
            {
                var aim = new Vector3(Rng.Range(-26f, 35f), -1, Node.Position.Z + Rng.Range(term, term + 47));
                Pool.Spawn(meteor, aim + Sky, parent: WaveManager.Instance.SkillEffectContainer)
                    .Require<MeteorBase>()
                    .Fall(aim, speed, damage, Numbers.Range);
            }
            if (Numbers.Duration <= cool || Battlefield.IsOver)
                yield break;
            yield return Wait.Seconds(meteorTerm);
        }
    }
}

/// <summary>A meteor. It gathers speed as it falls and strikes the ground and the bosses round where it lands.</summary>
public sealed class MeteorBase : Component
{
    public required Template StrikeEffect { get; init; }

    private SkillDamage damage;
    private Vector3 targetPosition;
    private float speed;
    private float range;
    private int acc;
    private bool isCrash;

    public void Fall(Vector3 target, float startSpeed, SkillDamage dealt, float reach) =>
        (targetPosition, speed, damage, range) = (target, startSpeed, dealt, reach);

    protected override void OnEnable() => (isCrash, acc) = (false, 0);

    protected override void OnPhysicsStep()
    {
        Node.Position += Vector3.Normalize(targetPosition - Node.Position) * (speed + acc) * Time.Delta;
        acc++;
        if (Node.Position.Y >= 1 || isCrash)
            return;
        isCrash = true;
        var ground = Node.Position with { Y = 0.2f };
        SkillEffectBase.Cover(StrikeEffect, new SkillArea(ground, range), WaveManager.Instance.SkillEffectContainer);
        damage.Hit(new SkillArea(Node.Position, range).Enemies(Targets.GroundAndBoss));
        SoundManager.Instance.MeteorSound();
        CamShake.Instance.ShakeShot(duration: 0.3f, magnitude: 0.2f);
        Pool.Return(Node);
    }
}
