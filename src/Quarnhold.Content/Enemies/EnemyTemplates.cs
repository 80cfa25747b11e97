using System.Collections.Concurrent;

namespace Quarnhold.Content;

/// <summary>
/// Every enemy as a template, made from its model and its row of <see cref="EnemyStats"/> when first asked for.
/// </summary>
public static class EnemyTemplates
{
    /// <summary>Buildings are as strong as the army that stands when the conquests open.</summary>
    private const int DayOfBuildings = 100;

    // What the close-ups have room for.
    private const float TallestKing = 8.6f;
    private const float TallestGiant = 12;

    private static readonly ConcurrentDictionary<string, Template> Made = [];

    public static Template BoltTower => Make("Bolt Tower", EnemyModels.BoltTower, EnemyStats.BoltTower, DayOfBuildings);
    public static Template ThornTower =>
        Make("Thorn Tower", EnemyModels.ThornTower, EnemyStats.ThornTower, DayOfBuildings);
    public static Template Nest => Make("Nest", EnemyModels.Nest, EnemyStats.Nest, DayOfBuildings);

    public static Template Of(Grell kind) =>
        Make($"{kind}", EnemyModels.Of(kind), EnemyStats.Of(kind), Introductions.Kinds[(int)kind].Day);

    /// <summary>A soldier of the pack's kind, as hard to wear down and hitting as hard as the pack says.</summary>
    public static Template Of(Pack pack)
    {
        if (pack is { Toughness: 1, Might: 1 })
            return Of(pack.Kind);
        var row = EnemyStats.Of(pack.Kind);
        var weighed = row with { Health = row.Health * pack.Toughness, Damage = row.Damage * pack.Might };
        return Make(NameOf(pack), EnemyModels.Of(pack.Kind), weighed, Introductions.Kinds[(int)pack.Kind].Day);
    }

    public static string NameOf(Pack pack) =>
        pack is { Toughness: 1, Might: 1 } ? $"{pack.Kind}" : $"{pack.Kind} {pack.Toughness:0.##}/{pack.Might:0.##}";

    public static Template Of(King king)
    {
        var (model, row, (debut, view)) = (EnemyModels.Of(king), EnemyStats.Of(king), Introductions.Kings[(int)king]);
        float fitting = (view == CloseUp.Ground ? TallestKing : TallestGiant) / model.Skeleton.Height;
        return Make($"King {king}", model, row with { Size = MathF.Min(row.Size, fitting) }, debut, isBoss: true);
    }

    /// <summary>A king who stands as the boss of an event, that many times as hard to wear down.</summary>
    public static Template Boss(King king, string title, float toughness) =>
        Boss(king, EnemyModels.Of(king), title, toughness);

    /// <summary>
    /// A king who stands as a boss in a figure of its own, that many times as hard to wear down, in a share of its
    /// armour, and hitting that many times as hard. A boss fights on to the end of its stage: the blast with which its
    /// kind blows itself up becomes the reach of its blows.
    /// </summary>
    public static Template Boss(
        King king,
        Model model,
        string title,
        float toughness,
        float armour = 1,
        float might = 1
    )
    {
        var (row, (debut, view)) = (EnemyStats.Of(king), Introductions.Kings[(int)king]);
        float fitting = (view == CloseUp.Ground ? TallestKing : TallestGiant) / model.Skeleton.Height;
        var tough = row with
        {
            Health = row.Health * toughness,
            Damage = row.Damage * might,
            Armor = row.Armor * armour,
            Size = MathF.Min(row.Size, fitting),
            Splash = MathF.Max(row.Splash, row.Blast),
            Blast = 0,
        };
        return Make(title, model, tough, debut, isBoss: true);
    }

    /// <summary>"enemy/3", "king/3" and, for the second boss of raid 11, "raid/10/1" in the sprite library.</summary>
    public static void AddPortraits(SpriteLibrary sprites)
    {
        var sitting = new Sitting(Turn: -35, Tilt: 18);
        foreach (var kind in Enum.GetValues<Grell>())
            sprites.Add($"enemy/{(int)kind}", Portrait.Of(EnemyModels.Of(kind), sitting));
        foreach (var king in Enum.GetValues<King>())
            sprites.Add($"king/{(int)king}", Portrait.Of(EnemyModels.Of(king), sitting));
        foreach (var (raid, kings) in ConquestPlan.RaidBosses.Index())
        foreach (var (phase, king) in kings.Index())
            sprites.Add($"raid/{raid}/{phase}", Portrait.Of(EnemyModels.OfRaidBoss(raid, king), sitting));
    }

    private static Template Make(string name, Model model, EnemyStats row, int debut, bool isBoss = false) =>
        Made.GetOrAdd(
            name,
            _ =>
                EnemyRecipe.Make(
                    new EnemyBlueprint
                    {
                        Name = name,
                        Model = model,
                        Stats = row.ToUnit(debut, isBoss) with { Height = model.Skeleton.Height * row.Size },
                        Size = row.Size,
                        Gait = row.Gait,
                        IsBoss = isBoss,
                        Shot = row.Shot,
                        BlastRadius = row.Blast,
                        Splash = row.Splash,
                        Poison = row.Poison,
                        DeathSound = isBoss ? Clips.DragonRoar : null,
                    }
                )
        );
}
