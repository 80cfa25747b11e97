namespace Quarnhold.Game;

/// <summary>
/// Meteor Storm: two meteors at a time fall on random points ahead of the hero until its time is up, or the battle's.
/// A meteor already falling when the battle ends still lands.
/// </summary>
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
        for (float cool = meteorTerm; ; cool += meteorTerm)
        {
            // Each volley hits as hard as the hero does when it falls.
            var damage = SpellDamage(Numbers.Value);
            foreach (var meteor in MeteorPrefs)
            {
                var aim = new Vector3(Rng.Range(-26f, 35f), -1, Node.Position.Z + Rng.Range(term, term + 47));
                Pool.Spawn(meteor, aim + Sky)
                    .Require<MeteorBase>()
                    .Launch(aim, new SkillArea(aim, Numbers.Range), damage, speed);
            }
            if (Numbers.Duration <= cool || Battlefield.IsOver)
                yield break;
            yield return Wait.Seconds(meteorTerm);
        }
    }
}
