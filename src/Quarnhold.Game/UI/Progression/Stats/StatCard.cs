/*
 * Draws one stat as a button on its page and shows how far it has been raised. The constructor
 * sets the emblem and binds the name, while Draw reads the stat's StatRule for the gauge, the
 * level text and the colour. The card keeps no level of its own, so it has to be drawn again after
 * a level or the selection changes.
 */
namespace Quarnhold.Game;

/// <summary>A stat on its page: its emblem and name over a gauge that fills toward its cap.</summary>
public sealed class StatCard : Button
{
    /// <summary>The stats' buttons by stat: most are named after the stat's level.</summary>
    // csharpier-ignore
    private static readonly string[] Names =
    [
        "ExpUpBtn", "ManaRegenBtn", "HpRegenBtn", "GoldEarnBtn", "ArcherAtkSpeedBtn", "SkillCoolDownBtn",
        "FrontTroopDefenseUpBtn", "BossDamageUpBtn", "EnergyVolumeBtn", "CastleHpRegenBtn", "MageAtkSpeedBtn",
        "CastleDefenseBtn", "MaxManaBtn", "MaxCastleHpBtn", "ArcherAtkDmgBtn", "MageAtkDmgBtn", "FrontTroopAttackUpBtn",
        "TowerAttackUpBtn", "FlyEnemyAttackUpBtn", "GolemSoulBtn", "SlowEnemyBtn", "TowerAttackSpeedBtn",
        "TankerHeroCriticalBtn", "CastleHeroCriticalBtn", "HeroHpBtn", "HeroSpeedBtn", "TankerHpBtn", "ImplingSoulBtn",
        "SpearAtkSpeedBtn", "ShieldAtkSpeedBtn", "CavalryAtkSpeedBtn", "ItemCostSaveBtn", "FrontUpSaveBtn",
        "CastleTroopUpSaveBtn", "HeroUpSaveBtn", "AntiToxicBtn", "CastleUpSaveBtn", "SummonSkeletonBtn", "DeArmorUpBtn",
        "SuperGolemSoulBtn", "WeakenZBtn", "WeakenZxBtn", "WeakenSmBtn", "SuperImplingSoulBtn",
    ];

    private readonly Image frame = new Image(Plates.Selection with { Radius = 16 }).Covering().Hidden();

    public StatCard(Stat stat)
        : base(Plates.Entry)
    {
        (Stat, Name) = (stat, NameOf(stat));
        Icon = new Image(Icons.Of(stat)).Fill();
        var caption = Theme.Text(26, () => Lang.Get.StatName((int)stat)).Wrapping().FillWidth().Sized(null, 58);
        caption.Style = caption.Style with { LineHeight = 1.05f, MinSize = 18 };
        this.With(new Column(2, Icon, caption, Level).Fill(), frame).Padded(new Edges(12, 12, 12, 14));
    }

    public Stat Stat { get; }

    /// <summary>
    /// The enum's number is the index, so the order of Names must follow Stat, and a stat past its
    /// end throws.
    /// </summary>
    public static string NameOf(Stat stat) => Names[(int)stat];

    public Image Icon { get; }
    public Bar Level { get; } = new Bar(Plates.Blue).Sized(null, 36).FillWidth();

    public void Draw(bool isSelected)
    {
        var rule = StatRule.Of(Stat);
        // The cast comes before the division, because whole numbers would give 0 for any level
        // below the cap; level 25 of 50 gives 0.5.
        Level.Value = (float)rule.Level / rule.Cap;
        // A level kept above its cap reads "Max" too, since IsMaxed only asks whether levels are
        // left.
        Level.Caption.Text = rule.IsMaxed ? "Max" : $"Lv {rule.Level}";
        Level.Liquid.Sprite = Plates.BarFill(rule.IsMaxed ? Plates.Gold : Plates.Blue);
        Sprite = isSelected ? Plates.Slate with { Radius = 16, Rim = 3, Lip = 0 } : Plates.Entry;
        frame.SetActive(isSelected);
    }
}
