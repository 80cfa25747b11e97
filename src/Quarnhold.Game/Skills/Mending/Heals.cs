namespace Quarnhold.Game;

/// <summary>The units that the healing skills reach: the front troops, and the heroes who fight beside them.</summary>
internal static class FrontLine
{
    private static TroopManager Manager => TroopManager.Instance;

    public static IEnumerable<Node> Troops => Manager.TroopContainer.Children.ToList();

    public static IEnumerable<Node> TankerHeroes =>
        Manager.HeroContainer.Children.Where(unit => unit.Tag == Tags.TankerHero).ToList();

    /// <summary>In the dungeon the heroes fight alone, whatever their kind.</summary>
    public static IEnumerable<Node> Revivable =>
        WaveManager.Instance.isDg ? Manager.HeroContainer.Children.ToList() : Troops.Concat(TankerHeroes);

    /// <summary>Worn for as long as a unit cannot be hurt.</summary>
    public static void Ward(HPController unit, float seconds, Template? effect)
    {
        unit.SetInv(true, seconds);
        if (effect is not null)
            SkillEffectBase.Spawn(effect, unit.Node.Position, seconds, parent: unit.Node);
    }
}

/// <summary>Mends the castle by a share of its maximum HP, which grows with the hero's level.</summary>
public sealed class RepairCastle() : InstantSkill(0)
{
    private const int TopLevel = 8;

    protected override SkillNumbers ReadNumbers()
    {
        int level = heroInfo.m_level is >= 1 and <= TopLevel ? heroInfo.m_level : TopLevel;
        return new(Value: 7.5f + 2.5f * level, 0, 0, 0, 0, CoolTime: 10, Cost: 20 * level + 80);
    }

    protected override void Cast()
    {
        var castle = CastleManager.Instance.hmController;
        castle.RecoverHp((int)MathF.Ceiling(Numbers.Value * castle.maxHp / 100));
    }
}

/// <summary>Heals the front line and makes it unhurtable for a while.</summary>
public sealed class InvAndHeal() : InstantSkill(19)
{
    public required Template InvEffect { get; init; }

    private int realHealAmount;

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        realHealAmount = Maths.RoundToInt(
            stat.finalDamage * Numbers.Value * Percent * (stat.healEfficiency + 100) * Percent
        );
    }

    protected override void Cast()
    {
        foreach (var troop in FrontLine.Troops.Where(unit => unit.InPlay))
            Mend(troop, unit => unit.GetHeal(realHealAmount));
        foreach (var hero in FrontLine.TankerHeroes.Where(unit => unit.InPlay))
            Mend(hero, unit => unit.GetHealPercent(Numbers.Value));
        PlayCastMotion();
        Sound.Heal1Sound();
    }

    private void Mend(Node unit, Action<HPController> heal)
    {
        var hp = unit.Require<HPController>();
        heal(hp);
        Pool.Spawn(GameManager.Instance.HealEffect, unit);
        FrontLine.Ward(hp, Numbers.Duration, InvEffect);
    }
}

/// <summary>
/// Heals the whole front line, spearmen, shieldmen and cavalry and then the heroes beside them, by the hero's damage
/// and a share of it: those who were on the field when the battle began, wherever they fight.
/// </summary>
public sealed class AllHeal() : InstantSkill(45)
{
    protected override void Cast()
    {
        Sound.Heal2Sound();
        float amount = (int)(stat.finalDamage * (Numbers.Value + 100 + stat.healEfficiency) * Percent);
        var game = GameManager.Instance;
        // One that has gone from the field would only show the glow when it comes back.
        foreach (var unit in game.Spearmen.Concat(game.Shieldmen).Concat(game.Cavalry).Concat(game.TankerHeroes))
            if (unit.InPlay)
            {
                unit.Require<HPController>().GetHeal(amount);
                Pool.Spawn(game.HealEffect, unit);
            }
    }
}

/// <summary>The glow of a heal over an area, which goes a moment after it is shown.</summary>
public sealed class AllHealBase : Component
{
    private const float Seconds = 0.2f;

    public void InitAreaHeal() => After(Seconds, DespawnPref);

    public void DespawnPref() => Pool.Return(Node);
}
