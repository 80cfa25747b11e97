namespace Quarnhold.Game;

/// <summary>
/// A unit's stat record: the design values of its template, the bonuses that skills and items write, and the final
/// values that everything else reads. It never recomputes by itself: whoever changes an input asks for a refresh.
/// </summary>
public sealed partial class StatController : Component
{
    private const float Percent = 0.01f;

    public int level { get; set; }
    public int star { get; set; }

    public float finalDamage { get; private set; }
    public float normalDamage { get; private set; }
    public float groundDamage { get; private set; }
    public float buildingDamage { get; private set; }
    public float bossDamage { get; private set; }
    public float flyDamage { get; private set; }
    public float finalAp { get; private set; }
    public float criticalProbability { get; set; }
    public float criticalCoefficent { get; set; }
    public ulong finalHp { get; private set; }
    public float finalArmor { get; private set; }
    public float finalMoveSpeed { get; private set; }
    public float finalAttackSpeed { get; private set; }
    public float finalAttackRange { get; private set; }
    public float powFinalAttackRange { get; private set; }
    public float detectionRange { get; private set; }

    /// <summary>The hold order narrows it until the next refresh.</summary>
    public float powDetectionRange { get; set; }
    public float finalMithril { get; private set; }
    public float finalExp { get; private set; }

    public HPController? hpController => field ??= Node.Get<HPController>();
    public EnemyHpController? enemyHpController => field ??= Node.Get<EnemyHpController>();

    /// <summary>How far above the unit's feet the middle of its body is, in flight too.</summary>
    public float CentreHeight => flyHeight + 0.5f * height;

    private HeroInfo? heroInfo => field ??= Node.Get<HeroInfo>();
    private Attack? attack => field ??= Node.Get<Attack>();
    private HealAttack? healAttack => field ??= Node.Get<HealAttack>();
    private Agent? agent => field ??= Node.Get<Agent>();

    /// <summary>Recomputes the final values and hands them to the unit's attack, armour and agent.</summary>
    public void calculateStat()
    {
        DropNegativeBonuses();
        switch (Node.Tag)
        {
            case Tags.Enemy
            or Tags.EnemyBuilding
            or Tags.BossEnemy
            or Tags.FlyEnemy
            or Tags.Summoned
            or Tags.TankerHero when level == 0:
                return;
            case Tags.Enemy or Tags.EnemyBuilding:
                CalculateEnemy(attackSpeedCap: 0.83f, armorCap: 2500);
                break;
            case Tags.BossEnemy or Tags.FlyEnemy:
                CalculateEnemy(attackSpeedCap: 1.24f, armorCap: 3500);
                attack?.SetAttackSpeed(finalAttackSpeed);
                break;
            case Tags.Tower:
                CalculateTower();
                break;
            case Tags.Spearman or Tags.Shieldman or Tags.Cavalry:
                CalculateFrontTroop(Node.Tag);
                break;
            case Tags.Archer:
                CalculateArcher();
                break;
            case Tags.Mage:
                CalculateMage();
                break;
            case Tags.Summoned:
                CalculateSummoned();
                break;
            case Tags.TankerHero:
                CalculateFrontHero();
                break;
            case Tags.CastleHero:
                CalculateCastleHero();
                break;
        }

        if (agent is { } walker)
            (walker.Speed, walker.Acceleration) = (finalMoveSpeed, 2 * finalMoveSpeed);
    }

    /// <summary>The full refresh, for whenever the level or the maximum HP may have changed.</summary>
    public void statControllerUpdate()
    {
        Node.Get<ItemHandler>()?.CalculateItemStat();
        calculateStat();
        hpController?.FollowMaximum(finalHp);
        Node.Get<SupportTower>()?.UpdateValue();
    }

    protected override void OnStart() => statControllerUpdate();

    /// <summary>To the nearest whole number through a 32-bit integer, as troops and heroes count their HP.</summary>
    private static ulong Nearest(float hp) => unchecked((ulong)Maths.RoundToInt(hp));

    /// <summary>To the nearest whole number, halves to even, without passing through 32 bits.</summary>
    private static ulong Nearest64(float hp) => (ulong)MathF.Round(hp);

    private void SetRanges(float reach, float detection)
    {
        (finalAttackRange, powFinalAttackRange) = (reach, reach * reach);
        (detectionRange, powDetectionRange) = (detection, detection * detection);
    }

    private void SetAttackSpeed(float speed, float cap)
    {
        finalAttackSpeed = MathF.Min(speed, cap);
        attack?.SetAttackSpeed(finalAttackSpeed);
    }

    private void SetArmor(float armor)
    {
        finalArmor = armor;
        hpController?.armor = armor;
    }
}
