namespace Quarnhold.Game;

public abstract partial class Lang
{
    /// <summary>What a commander stat gives at its present level; null for an unknown stat.</summary>
    public string? StatDescription(int statIdx) =>
        OptionalRow(statIdx) is { } template
            // Rounded, because a tenth is not exact in single precision and some levels would read 8.400001.
            ? Sentence.Fill(template, MathF.Round(StatFigure(statIdx, UIManager.Instance), 1))
            : null;

    static float StatFigure(int statIdx, UIManager ui) =>
        statIdx switch
        {
            0 => ui.ExpUpLv,
            1 => ui.ManaRegenLv,
            2 => ui.HpRegenLv,
            3 => ui.GoldEarnLv,
            4 => ui.ArcherAtkSpeedLv,
            5 => ui.SkillCoolDownLv,
            6 => ui.FrontTroopDefenseUpLv,
            7 => ui.BossDamageUpLv,
            8 => ui.EnergyVolumeLv,
            9 => ui.CastleHpRegenLv * 3,
            10 => ui.MageAtkSpeedLv,
            11 => ui.CastleDefenseLv * 2,
            12 => ui.MaxManaLv,
            13 => ui.MaxCastleHpLv * 3,
            14 => ui.ArcherAtkDmgLv,
            15 => ui.MageAtkDmgLv,
            16 => ui.FrontTroopAttackUpLv,
            17 => ui.TowerAttackUpLv,
            18 => ui.FlyEnemyAttackUpLv,
            19 => ui.GolemSoulLv * 3,
            20 => ui.SlowEnemyLv,
            21 => ui.TowerAttackSpeedLv,
            22 => ui.TankerHeroCriticalLv * 0.1f,
            23 => ui.CastleHeroCriticalLv * 0.1f,
            24 => ui.HeroHpLv * 30,
            25 => ui.HeroSpeedLv,
            26 => ui.TankerHpLv,
            27 => ui.ImplingSoulLv * 3,
            28 => ui.SpearAtkSpeedLv,
            29 => ui.ShieldAtkSpeedLv,
            30 => ui.CavalryAtkSpeedLv,
            31 => ui.ItemCostSaveLv * 0.5f,
            32 => ui.FrontUpSaveLv * 0.5f,
            33 => ui.CastleTroopUpSaveLv * 0.5f,
            34 => ui.HeroUpSaveLv * 0.5f,
            35 => ui.AntiToxicLv * 0.5f,
            36 => ui.CastleUpSaveLv * 0.5f,
            37 => ui.SummonSkeletonLv * 5,
            38 => ui.DeArmorLv * 3,
            39 => ui.SuperGolemSoulLv * 3,
            40 => ui.WeakenZLv * 0.5f,
            41 => ui.WeakenZxLv * 0.5f,
            42 => ui.WeakenSmLv * 0.5f,
            43 => ui.SuperImplingSoulLv * 2,
            _ => throw new ArgumentOutOfRangeException(nameof(statIdx)),
        };
}
