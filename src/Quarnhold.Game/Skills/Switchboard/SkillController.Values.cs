namespace Quarnhold.Game;

// What the switched-on passive skills hold. Every value is 0 until a passive sets it; most are percentage points.
public partial class SkillController
{
    public float AllCoolDownValue { get; set; }
    public float BonusExpValue { get; set; }
    public float BonusExp1Value { get; set; }
    public float BoxProbabilityValue { get; set; }
    public float BonusGoldValue { get; set; }
    public float BonusMithrilValue { get; set; }
    public float AllDamageUpValue { get; set; }
    public float TankerBonusDamageValue { get; set; }
    public float TankerBonusHPValue { get; set; }
    public float ArcherAsUpValue { get; set; }
    public float ArcherAsUpValue2 { get; set; }
    public float ArcherDamageUpValue { get; set; }
    public float ArcherDamageUpValue2 { get; set; }
    public float ShieldOfNatureHp { get; set; }
    public float ShieldOfNatureArmor { get; set; }
    public float LordOfDarknessValue { get; set; }
    public float BlessOfChillValue { get; set; }
    public float VesselValue { get; set; }
    public float ManaShieldValueHp { get; set; }
    public float ManaShieldValueArmor { get; set; }
    public float RecitationValue { get; set; }
    public float DiscernmentValue { get; set; }
    public float InspirationValue { get; set; }
    public float AdDamageValue { get; set; }
    public float AdMithrilValue { get; set; }

    /// <summary>Added to all true damage that enemies take.</summary>
    public float MageMasterValue { get; set; }

    /// <summary>The radius of a thunder ball's strike.</summary>
    public float SplashThunderRange { get; set; }

    /// <summary>The extra skill damage taken by enemies that a thunder ball has struck.</summary>
    public float BonusSkillDamage { get; set; }

    /// <summary>Owned by the timed tanker damage buff; the switchboard never touches it.</summary>
    public float TankerDamageUpValue { get; set; }
}
