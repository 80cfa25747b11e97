namespace Quarnhold.Game;

// What the units share through the game manager. None of it is saved.
public partial class GameManager
{
    /// <summary>Where enemies walk to and aim at: well behind the wall, so that they close in on the gate.</summary>
    public Vector3 castleFakePosition { get; set; } = new(0, 3, -25);
    public Vector3 CastlePosition { get; set; }
    public Vector3 townCenterPos { get; set; } = new(0, 0, -52);

    /// <summary>What enemies strike when they strike the castle.</summary>
    public Node Castle => CastleManager.Instance.Node;

    /// <summary>1 while the hold order is on.</summary>
    public int isHold { get; set; }

    /// <summary>Added to the castle heroes' range while they stand on the walls.</summary>
    public float castleAttackRange { get; set; } = 15;

    // Written by the support towers while they stand in a slot.
    public float archerTowerBonusAsPercent { get; set; }
    public float mageTowerBonusDamagePercent { get; set; }

    /// <summary>Raised for everyone, for a while, by a skill.</summary>
    public float bonusBossDamagePercent { get; set; }
    public float tankerTowerBonusArmor { get; set; }
    public float tankerTowerBonusArmorPercent { get; set; }
    public float bonusGoldPercent3 { get; set; }
    public float bonusExpPercent3 { get; set; }
    public int manaTowerValue { get; set; }

    // Written by skills.
    public float archerBonusDamageP { get; set; }
    public float debuffEnemyDamagePercent { get; set; }
    public float debuffEnemyAttackSpeedPercent { get; set; }

    public Template FrozenEffect { get; set; } = null!;
    public Template StunParticle { get; set; } = null!;
    public Template DeArmorEffect { get; set; } = null!;
    public Template PoisonEffect { get; set; } = null!;
    public Template stealHpEffect { get; set; } = null!;
    public Template HealEffect { get; set; } = null!;
}
