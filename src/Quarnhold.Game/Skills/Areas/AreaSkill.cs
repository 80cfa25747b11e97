namespace Quarnhold.Game;

/// <summary>
/// An aimed skill that acts on the table's range round the aimed point; its effect is drawn at that size and lives in
/// the battle's effect container, so that the end of the battle sweeps it away.
/// </summary>
public abstract class AreaSkill(int row) : AimedSkill(row)
{
    /// <summary>The spell damage as of the last time that the numbers were loaded.</summary>
    protected SkillDamage LoadedDamage { get; private set; }

    protected SkillArea AreaAt(Vector3 point) => new(point, Numbers.Range);

    /// <summary>Spawns an effect over the area; it stays for <paramref name="seconds"/>, or until it is returned.</summary>
    protected Node Cover(Template effect, Vector3 point, float seconds = float.MaxValue)
    {
        var node = SkillEffectBase.Cover(effect, AreaAt(point), WaveManager.Instance.SkillEffectContainer);
        node.Require<SkillEffectBase>().lifeTime = seconds;
        return node;
    }

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        LoadedDamage = SpellDamage(Numbers.Value);
    }
}
