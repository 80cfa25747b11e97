/*
 * Turns a blueprint into a template whose recipe builds the enemy's node. Assemble first corrects
 * the stats, then adds the parts that every enemy has, and then branches on the gait for weapon
 * and movement. Poison comes last and does not depend on the gait. Weapon and TagOf read the
 * blueprint itself, while the controller, rig, collider, bar and agent use the corrected stats.
 */
namespace Quarnhold.Content;

/// <summary>Assembles any enemy from its model and its row of stats.</summary>
public static class EnemyRecipe
{
    /// <summary>Where shots aim: at a soldier's chest.</summary>
    private const float AimHeight = 1.8f;

    /// <summary>
    /// The reach of our melee units allows for a body of this radius; a larger one lends them the rest.
    /// </summary>
    private const float UsualRadius = 1;

    /// <summary>
    /// However short its row's range, an enemy reaches this far past its own room: across that of the broadest
    /// defender.
    /// </summary>
    public const float LeastReach = 2.4f;
    /// <summary>
    /// Stands in when a flying enemy's row leaves its height at 0. Any other height is kept.
    /// </summary>
    private const float UsualFlyHeight = 6;

    private static readonly Colour BarColour = Colour.Hex(0xF0483E);

    public static Template Make(EnemyBlueprint enemy) => new(enemy.Name, node => Assemble(node, enemy));

    private static void Assemble(Node node, EnemyBlueprint enemy)
    {
        // Must come first, since the parts below take their range, room and height from the
        // corrected copy.
        var stats = Workable(enemy);
        (node.Tag, node.Layer, node.LocalRotation) = (TagOf(enemy), Layers.Enemy, Rotations.Yaw(180));
        // Thickness is the room beyond the usual radius: 2.5 gives 1.5, while 0.8 gives 0 and not
        // a negative number.
        node.With(
            stats.ToController(thickness: MathF.Max(stats.Room - UsualRadius, 0)),
            new Animator(),
            new UnitSkin(),
            new Rig
            {
                Model = enemy.Model,
                Size = enemy.Size,
                Altitude = stats.FlyHeight,
            },
            stats.ToCollider(),
            stats.ToBar(BarColour),
            new EnemyStateController(),
            new EnemyHpController { EnemyDeathAudio = enemy.DeathSound }
        );

        // A nest gets neither weapon nor agent, and a tower gets a weapon but stays put. The rest
        // can move, with an agent that starts switched off, and only flyers are taken off the
        // ground.
        if (enemy.Gait == EnemyGait.Nest)
            node.Add<GrellBuildingManager>();
        else if (enemy.Gait == EnemyGait.Tower)
            node.With(TowerWeapon(enemy.Shot ?? Shots.EnemyTowerBolt), new EnemyTowerBase());
        else
            node.With(
                new Agent
                {
                    Radius = stats.Room,
                    OnGround = enemy.Gait != EnemyGait.Flying,
                    Enabled = false,
                },
                Weapon(enemy),
                enemy.Gait == EnemyGait.Catapult ? new EnemyCatapultMoveController() : new EnemyMoveController()
            );
        if (enemy.Poison > 0)
            node.Add(new PoisonAttackEnemy { baseDamagePerSecond = enemy.Poison });
    }

    /// <summary>
    /// Works on a copy, so the blueprint keeps its own numbers. With a room of 1, a base range of 2
    /// is raised to 3.4 and one of 5 stays; growth per level is untouched.
    /// </summary>
    private static UnitStats Workable(EnemyBlueprint enemy) =>
        enemy.Stats with
        {
            FlyHeight = enemy is { Gait: EnemyGait.Flying, Stats.FlyHeight: 0 }
                ? UsualFlyHeight
                : enemy.Stats.FlyHeight,
            Range = enemy.Stats.Range with { Base = MathF.Max(enemy.Stats.Range.Base, enemy.Stats.Room + LeastReach) },
        };

    /// <summary>
    /// The order decides the overlaps: a tower or nest is a building even if it is a boss, and a
    /// flying boss is tagged as a boss, not as a flyer.
    /// </summary>
    private static string TagOf(EnemyBlueprint enemy) =>
        enemy switch
        {
            { Gait: EnemyGait.Tower or EnemyGait.Nest } => Tags.EnemyBuilding,
            { IsBoss: true } => Tags.BossEnemy,
            { Gait: EnemyGait.Flying } => Tags.FlyEnemy,
            _ => Tags.Enemy,
        };

    /// <summary>
    /// A blast radius wins over a shot, which is then ignored. Otherwise a catapult without a shot
    /// of its own throws boulders, and anyone else without one has no bullet and fights hand to
    /// hand.
    /// </summary>
    private static Component Weapon(EnemyBlueprint enemy) =>
        enemy.BlastRadius > 0
            ? new SuicideBomb
            {
                range = enemy.BlastRadius,
                SuicideEffect = Effects.Explosion,
                mobAtkSound = enemy.AttackSound ?? Clips.Explosion1,
            }
            : new Attack
            {
                Bullet = enemy.Shot ?? (enemy.Gait == EnemyGait.Catapult ? Shots.Boulder : null),
                armorPenetration = enemy.Stats.Penetration.Base,
                targetHeight = AimHeight,
                splashRange = enemy.Splash,
                deArmorPercent = enemy.ArmorBreak,
                mobAtkSound = enemy.AttackSound,
            };

    /// <summary>
    /// The attack type follows from the shot, so a blueprint gets the thorn attack just by naming
    /// GroundThorn.
    /// </summary>
    private static AttackTower TowerWeapon(Template shot) =>
        new()
        {
            Bullet = shot,
            targetHeight = AimHeight,
            towerAttackType =
                shot == Shots.GroundThorn ? AttackTower.TowerAttackType.thorn : AttackTower.TowerAttackType.normalType,
        };
}
