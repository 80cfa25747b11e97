using static Quarnhold.Content.SkillEffects;

namespace Quarnhold.Content;

/// <summary>
/// The class, and the effects, that serve each row of the skill table. A hero gets those of its record's rows.
/// </summary>
public static class HeroSkills
{
    public static IEnumerable<SkillBase> Of(HeroData hero) => hero.skills.Select(Make).OfType<SkillBase>();

    public static SkillBase? Make(int row) =>
        row switch
        {
            0 => new BonusArmor(),
            4 => new Clap { SkillParticle = ManaWave },
            7 => new StunClap { SkillParticle = ManaClap },
            10 => new BuildingDamage(),
            12 => new BonusExp(),
            13 => new BoxProbabilityUp(),
            15 => new PoisonAttack(),
            18 => new SplashArrow { SplashArrowPref = ExplosiveArrow, SkillParticle = ExplosiveAura },
            20 => new AllCoolDown(),
            27 => new BonusGold(),
            28 => new SplashArrow2 { SplashArrowPref = MagicArrow, SkillParticle = MagicAura },
            29 => new BonusDamage2(),
            31 => new BonusAp(),
            32 => new AllDamageUp(),
            33 => new BonusExp1(),
            35 => new NewArcherSpeedUp(),
            37 => new NewArcherDamageUp(),
            40 => new ThunderStorm { ThunderPref = StormStrike },
            47 => new StunClap2 { SkillParticle = ThunderClap },
            48 => new TankerBonusDamage(),
            53 => new BonusAp2(),
            55 => new BossArmor(),
            57 => new BonusMithril(),
            58 => new SplashArrow3 { SplashArrowPref = BombArrow, SkillParticle = BombAura },
            59 => new BonusAp3(),
            63 => new ThunderShot { ThunderPref = LightningStrike },
            67 => new TankerBonusHp(),
            69 => new ArcherAsUp(),
            71 => new DarkKnight(),
            73 => new MysticShot(),
            74 => new MithrilClap { SkillParticle = MithrilBurst },
            75 => new BonusMithrilDamage(),
            77 => new ShieldOfNature(),
            78 => new DevineExplosion { SkillParticle = DivineExplosion },
            81 => new BirdSlaughterer(),
            83 => new LordOfDarkness(),
            86 => new RoarOfGiant { SkillParticle = GiantsRoar, Ward = GiantsWard },
            88 => new ArcherDamageUp2(),
            90 => new BlessOfChill(),
            91 => new ThunderShot2 { ThunderPref = ThunderStrike },
            92 => new SplashThunderAttack(),
            94 => new AncientGolem(),
            96 => new ManaShield(),
            98 => new Vessel(),
            99 => new SplashArrow4 { SplashArrowPref = DestructionArrow, SkillParticle = DestructionAura },
            104 => new Recitation(),
            106 => new MageMaster(),
            110 => new Discernment(),
            112 => new Inspiration(),
            // TODO(skills): the other rows. Until then their heroes show no button for them.
            _ => null,
        };
}
