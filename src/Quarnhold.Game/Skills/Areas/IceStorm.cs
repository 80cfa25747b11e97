namespace Quarnhold.Game;

/// <summary>
/// Ice Storm: a blizzard of its own size and strength on the aimed point, which strikes all monsters in it on its beat
/// and slows those that walk in it.
/// </summary>
public sealed class IceStorm() : AreaSkill(89)
{
    public required Template IceStormPref { get; init; }

    public override bool AimsAtBox => true;

    protected override void CastAt(Vector3 point) =>
        Cover(IceStormPref, point)
            .Require<BlizzardBase>()
            .Init(SpellDamage(Numbers.Value), Numbers.Range, Numbers.Value2, Numbers.Duration);
}
