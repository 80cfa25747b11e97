/*
 * Shows fighting in two ways. SeeMelee and SeeSiege start real battles and wait for the thick of
 * them, while SeeAilments and SeeEffects place enemies or effects by hand on a field set up by
 * OnAnEmptyField. The last two share the grid that Spot computes, which the camera in
 * OnAnEmptyField is aimed at, so the grid and the camera have to change together. Each scene has
 * its own game, and the tour does nothing without pictures.
 */
using System.Reflection;

namespace Quarnhold.Playtest;

/// <summary>What blows look like: the thick of a melee, every ailment, and the battle's effects side by side.</summary>
public sealed class CombatTour : Tour
{
    private const int GalleryColumns = 6;
    private const float GallerySpacing = 9;

    public override void Walk(Visitor visitor)
    {
        if (!visitor.TakesPictures)
            return;
        SeeMelee(visitor, day: 180, level: 250);
        SeeMelee(visitor, day: 420, level: 450);
        SeeSiege(visitor);
        SeeAilments(visitor);
        SeeEffects(visitor);
    }

    /// <summary>
    /// Heroes and towers follow the castle level by whole-number division: level 250 gives heroes
    /// level 31 and towers level 8, level 450 gives 56 and 15. The three pictures are four seconds
    /// apart in one battle.
    /// </summary>
    private static void SeeMelee(Visitor visitor, int day, int level)
    {
        using var game = visitor.Start(
            Saves.Late(save =>
            {
                save.day2 = day;
                save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = level;
                save.heroDataList.ForEach(hero => hero.level = level / 8);
                save.towerDatas.ForEach(tower => tower.level = level / 30);
                save.isGetSoul2 = save.isGetSoul3 = save.isGetSoul4 = false;
                Saves.FillDeck(save);
            })
        );
        game.StartBattle().Wait(7).Click(UIManager.Instance.CommandGo);
        for (int moment = 1; moment <= 3; moment++)
            visitor.See(game, $"combat-day-{day}-{moment}", settleSeconds: 4);
    }

    private static void SeeSiege(Visitor visitor)
    {
        using var game = visitor.Start(
            Saves.Early(save => (save.day2, save.castleLevel, save.castleTroopLevel) = (490, 2400, 60))
        );
        var castle = CastleManager.Instance.hmController;
        // Waits for damage and not for a fixed time, so the picture shows a castle already hit:
        // with 1000 life, it is taken once less than 800 is left.
        game.StartBattle().Until(() => castle.currentHp < 0.8f * castle.maxHp);
        visitor.See(game, "combat-siege");
    }

    private static void SeeAilments(Visitor visitor)
    {
        using var game = OnAnEmptyField(visitor);
        Action<EnemyHpController>[] ailments =
        [
            enemy => enemy.enemyMoveController!.Freeze(9),
            enemy => enemy.enemyMoveController!.Slow(50, 9),
            enemy => enemy.enemyStateController.Stun(9),
            enemy => enemy.Poisoning(20, 0),
            enemy => enemy.enemyStateController.DecreasedArmor(),
            enemy => enemy.ForceDeath(),
        ];
        // One row per kind of enemy and one column per ailment, so there must be no more ailments
        // than GalleryColumns, or the rows would run into each other.
        foreach (var (row, kind) in new[] { Grell.RedDragon, Grell.Zic, Grell.Conster }.Index())
        foreach (var (column, afflict) in ailments.Index())
        {
            var enemy = Pool.Spawn(EnemyTemplates.Of(kind), Spot((row + 1) * GalleryColumns + column))
                .Require<EnemyHpController>();
            // The enemy is deployed before its life is read for the blow, which takes a quarter of
            // it. Movement is switched off to keep it on its spot, and only the middle row is
            // struck critically.
            enemy.Deploy(level: 5, detectionRange: 0);
            enemy.enemyMoveController!.Enabled = false;
            enemy.Strike(enemy.totalHp / 4f, ap: 9999, isCritical: row == 1, heroIdx: 0);
            afflict(enemy);
        }
        visitor.See(game, "combat-hits", settleSeconds: 0.07f);
        // Continues the same game, so this shows the ailments about 0.62 seconds after the blows,
        // once the hits themselves have had time to fade.
        visitor.See(game, "combat-ailments", settleSeconds: 0.55f);
    }

    private static void SeeEffects(Visitor visitor)
    {
        using var game = OnAnEmptyField(visitor);
        // Reflection finds the effects, so a new public static Template property of Effects joins
        // the gallery by itself. OfType drops properties of other types and nulls; the bursts,
        // made by a method per element, have to be added separately.
        var effects = typeof(Effects)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null))
            .OfType<Template>()
            .Concat(Element.All.Select(Effects.Burst));
        foreach (var (index, effect) in effects.Index())
            Pool.Spawn(effect, Spot(index));
        visitor.See(game, "combat-effects-1", settleSeconds: 0.15f);
        visitor.See(game, "combat-effects-2", settleSeconds: 0.25f);
    }

    private static Driver OnAnEmptyField(Visitor visitor)
    {
        var game = visitor.Start(Saves.Early()).Wait(2);
        WaveManager.Instance.state = WaveManager.State.Spawning;
        var camera = UIManager.Instance.MainCamera.Node;
        camera.Position = new Vector3(54, 44, 52);
        camera.LookAt(new Vector3(-3, 0, 52));
        return game;
    }

    /// <summary>
    /// Index 8 lies in row 1, column 2: x is -18 + 9 = -9 and z is 30 + 18 = 48. The division must
    /// stay a whole-number one, or the rows would slant.
    /// </summary>
    private static Vector3 Spot(int index) =>
        new(-18 + index / GalleryColumns * GallerySpacing, 0, 30 + index % GalleryColumns * GallerySpacing);
}
