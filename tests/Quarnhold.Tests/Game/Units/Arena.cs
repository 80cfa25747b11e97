/*
 * Starts a real game for each test and gives test classes the means to fill its battlefield. The
 * constructor brings the scene up, clears it of allies and puts it in the spawning state with the
 * defence layout, and Dispose shuts the game down. Tests then place units with Enemy and Ally, or
 * with Post and Bystander for passive ones, and move time on through Game. The static properties
 * read the running game's singletons, so they have meaning only while a Driver is alive.
 */
namespace Quarnhold.Tests;

/// <summary>
/// The real play scene in the middle of a defence battle, with nobody on the field but whom a test puts there.
/// </summary>
public abstract class Arena : IDisposable
{
    /// <summary>A sturdy, slow target: 1000 HP at level 1 and 100 more for each level, 10 mithril.</summary>
    protected static readonly UnitStats Dummy = new()
    {
        Hp = (1000, 100),
        Damage = (20, 10),
        Speed = 4,
        Range = 3,
        AttackSpeed = 0.8f,
        Mithril = 10,
        ExpPerLevel = 1,
        Height = 2,
    };

    /// <summary>
    /// The base for the templates below and for blueprints in the test classes. A change here or in
    /// Dummy shifts the expected numbers in many tests.
    /// </summary>
    protected static readonly EnemyBlueprint GruntBlueprint = new()
    {
        Name = "Grunt",
        Model = SoulModels.Of(3),
        Stats = Dummy,
    };
    protected static readonly Template Grunt = EnemyRecipe.Make(GruntBlueprint);
    protected static readonly Template Boss = EnemyRecipe.Make(GruntBlueprint with { IsBoss = true });
    protected static readonly Template Flyer = EnemyRecipe.Make(GruntBlueprint with { Gait = EnemyGait.Flying });
    protected static readonly Template Nest = EnemyRecipe.Make(GruntBlueprint with { Gait = EnemyGait.Nest });

    protected Arena()
    {
        Game = Driver.Start(save => (save.isDmgDisplay, save.castleLevel) = (1, 20));
        // The four ally groups are emptied into the pool, so no standing troop can hit, distract
        // or shield a unit under test.
        foreach (
            var group in new[]
            {
                Troops.CastleTroopContainer,
                Troops.TroopContainer,
                Troops.HeroContainer,
                Troops.TowerContainer,
            }
        )
            Pool.ReturnChildren(group);
        CastleManager.Instance.CastleDoorAnimator.SetFlag(Anim.Open, false);
        (Waves.state, Troops.frontTroopCase) = (WaveManager.State.Spawning, TroopManager.DefenceLayout);
    }

    protected Driver Game { get; }
    protected static WaveManager Waves => WaveManager.Instance;
    protected static TroopManager Troops => TroopManager.Instance;
    protected static GameManager Rules => GameManager.Instance;
    protected static CastleHpMpController Castle => CastleManager.Instance.hmController;
    /// <summary>
    /// Indexed by the heroIdx passed with a blow, so a hit with index 3 adds to Dealt[3].
    /// </summary>
    protected static float[] Dealt => StatisticsManager.Instance.SumDmg;
    protected static IEnumerable<DamageNumber> Numbers => Scenes.Root.GetAllInChildren<DamageNumber>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static EnemyHpController Enemy(Template kind, float x = 0, float z = 30, int level = 1)
    {
        var enemy = Pool.Spawn(kind, new Vector3(x, 0, z), parent: Waves.EnemyContainer).Require<EnemyHpController>();
        enemy.Deploy(level, detectionRange: 10);
        // The list is picked by the node's tag, so the wave counts this enemy like one it spawned
        // itself.
        Waves.ListOf(enemy.Node.Tag).Add(enemy);
        return enemy;
    }

    /// <summary>An enemy that stays where it is put and hurts nobody.</summary>
    protected static EnemyHpController Post(Template kind, float x = 0, float z = 30, int level = 1)
    {
        var enemy = Enemy(kind, x, z, level);
        // A kind without a move controller is left as it is.
        enemy.enemyMoveController?.Enabled = false;
        return enemy;
    }

    protected static Node Ally(Template kind, float x = 0, float z = 15, int level = 1)
    {
        // The tag on the template's original decides the group. An unlisted tag falls through to
        // the common troop group.
        var group = kind.Original.Tag switch
        {
            Tags.Tower => Troops.TowerContainer,
            Tags.Archer or Tags.Mage => Troops.CastleTroopContainer,
            Tags.TankerHero or Tags.CastleHero => Troops.HeroContainer,
            _ => Troops.TroopContainer,
        };
        var unit = Pool.Spawn(kind, new Vector3(x, 0, z), parent: group);
        var stat = unit.Require<StatController>();
        // The order matters: the stats are worked out from the level, and health is then reset
        // from those stats.
        stat.level = level;
        stat.statControllerUpdate();
        unit.Get<HPController>()?.HPreset();
        unit.Get<HeroBase>()?.Enabled = true;
        if (unit.Tag != Tags.CastleHero && unit.Get<TankerMoveController>() is { } mover)
        {
            (mover.Enabled, mover.originPos, mover.isSetComplete) = (true, unit.Position, true);
            // Runs after originPos is set, so the attack position is worked out from where the
            // unit now stands.
            mover.AttackPosCal();
        }
        return unit;
    }

    /// <summary>An ally that takes what comes and does nothing.</summary>
    protected HPController Bystander(Template kind, float x = 0, float z = 15)
    {
        var unit = Ally(kind, x, z);
        unit.Require<TankerMoveController>().Enabled = false;
        // Three frames let the unit settle before the test goes on. This moves the whole game, so
        // enemies placed earlier act in them too.
        Game.Frames(3);
        return unit.Require<HPController>();
    }

    protected static ProjectileBase Launch(Template shot, EnemyHpController target, float damage = 100, int heroIdx = 5)
    {
        var projectile = Pool.Spawn(shot).Require<ProjectileBase>();
        projectile.InitProjectile(
            new Vector3(0, 2, 10),
            target.Node,
            damage,
            0,
            target.stat.CentreHeight,
            false,
            heroIdx
        );
        return projectile;
    }

    /// <summary>
    /// Returns as soon as the shot is no longer live, with 5 as the limit of the wait.
    /// </summary>
    protected void Land(ProjectileBase shot) => Game.Until(() => !shot.IsLive(), 5);
}
