/*
 * Fills a sprite library with portraits of heroes, towers, souls, statues, summoned creatures and
 * troops. AddTo goes through the model lists in turn, has Portrait.Of picture each model and files
 * the result under a text key. Numbered keys come from a model's place in its list, so reordering
 * a list changes which picture a key gives.
 */
namespace Quarnhold.Content;

/// <summary>
/// The army's pictures in the sprite library: "hero/43" is a bust and "hero/43/full" the whole figure.
/// </summary>
public static class ArmyPortraits
{
    public static void AddTo(SpriteLibrary sprites)
    {
        foreach (var (i, hero) in HeroModels.All.Index())
        {
            sprites.Add($"hero/{i}", Portrait.Of(hero, Sitting.Bust));
            sprites.Add($"hero/{i}/full", Portrait.Of(hero));
        }
        foreach (var (i, tower) in TowerModels.All.Index())
            sprites.Add($"tower/{i}", Portrait.Of(tower));
        // Both forms of a soul share one number and differ only in the key's prefix.
        for (int i = 0; i < SoulModels.Count; i++)
        {
            sprites.Add($"soul/{i}", Portrait.Of(SoulModels.Of(i)));
            sprites.Add($"supersoul/{i}", Portrait.Of(SoulModels.Of(i, super: true)));
        }
        foreach (var (i, statue) in Guardians.Statues.Index())
            sprites.Add($"statue/{i}", Portrait.Of(statue, Sitting.Bust));
        sprites.Add("summon/AncientGolem", Portrait.Of(SoulModels.AncientGolem));
        sprites.Add("summon/Skeleton", Portrait.Of(SummonModels.Skeleton));
        sprites.Add("summon/RisenSkeleton", Portrait.Of(SummonModels.RisenSkeleton));
        sprites.Add("summon/TreeSpirit", Portrait.Of(SummonModels.TreeSpirit));
        sprites.Add("summon/DeathKnight", Portrait.Of(SummonModels.DeathKnight));
        foreach (var kind in Enum.GetValues<TroopKind>())
        {
            // Troops are shown with gear chosen by kind. The last arm catches any kind not named,
            // so a new one would get the cavalry's set, horse included.
            var veteran = TroopModels.Of(
                kind,
                kind switch
                {
                    TroopKind.Archer => new(3, 2),
                    TroopKind.Mage => new(3, 3),
                    TroopKind.Spearman => new(4, 4, Weapon: 2),
                    TroopKind.Shieldman => new(7, 7, Weapon: 2, Shield: 4),
                    _ => new(5, 5, Weapon: 3, Shield: 2, Horse: 6),
                }
            );
            // The key holds the enum member's name, so renaming a member renames its picture.
            // Cavalry alone is turned, by 60.
            sprites.Add(
                $"troop/{kind}",
                Portrait.Of(veteran, kind == TroopKind.Cavalry ? new(Turn: 60) : Sitting.Whole)
            );
        }
    }
}
