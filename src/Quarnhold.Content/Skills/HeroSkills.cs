/*
 * Turns the skill rows in a hero's record into skill objects. Of sends each row number through
 * Make, whose switch pairs the number with a class and, where the class takes them, the effects,
 * shots or summons it works with. The skill objects are new on each call, but the templates they
 * are handed come from static properties and are shared: SummonCircle, for instance, serves rows
 * 25, 64, 76, 84 and 108. The numbers must agree with the skill table, since a row renumbered
 * there but not here gives a hero a different skill, or none, without any error.
 */
using static Quarnhold.Content.SkillEffects;

namespace Quarnhold.Content;

/// <summary>
/// The class, and the effects, that serve each row of the skill table. A hero gets those of its record's rows.
/// </summary>
public static class HeroSkills
{
    /// <summary>
    /// Skills come out in the order of the record's rows, and OfType drops the nulls from Make:
    /// rows 0, 1 and 12 give BonusArmor and then BonusExp, because 1 has no case. A row listed
    /// twice gives two separate objects, and an empty list gives none. The sequence is lazy, so
    /// Make runs only as the caller enumerates, and enumerating again builds a second set of
    /// skills. A caller that needs to keep hold of the same objects has to store them, for example
    /// in a list.
    /// </summary>
    public static IEnumerable<SkillBase> Of(HeroData hero) => hero.skills.Select(Make).OfType<SkillBase>();

    /// <summary>Null for the rows that the hero kinds themselves serve.</summary>
    public static SkillBase? Make(int row) =>
        row switch
        {
            0 => new BonusArmor(),
            2 => new BombDeath { BombEffect = DeathBlast },
            3 => new LastPower
            {
                LastPowerEffectL = SkillEffects.LastPowerEffectL,
                LastPowerEffectR = SkillEffects.LastPowerEffectR,
            },
            4 => new Clap { SkillParticle = ManaWave },
            5 => new SplashMeleeAttack(),
            7 => new StunClap { SkillParticle = ManaClap },
            8 => new SelfInvincibilityTerm { InvParticle = SkillEffects.InvParticle },
            10 => new BuildingDamage(),
            12 => new BonusExp(),
            13 => new BoxProbabilityUp(),
            15 => new PoisonAttack(),
            17 => new AsUp(),
            18 => new SplashArrow { SplashArrowPref = ExplosiveArrow, SkillParticle = ExplosiveAura },
            19 => new InvAndHeal { InvEffect = SkillEffects.InvEffect },
            20 => new AllCoolDown(),
            22 => new Blizzard { BlizzardPref = BlizzardField },
            23 => new SummonWall { WallPref = ElectricWall },
            25 => new SummonSkeleton { Skeleton = Summons.Skeleton, SkillParticle = SummonCircle },
            27 => new BonusGold(),
            28 => new SplashArrow2 { SplashArrowPref = MagicArrow, SkillParticle = MagicAura },
            29 => new BonusDamage2(),
            31 => new BonusAp(),
            32 => new AllDamageUp(),
            33 => new BonusExp1(),
            35 => new NewArcherSpeedUp(),
            37 => new NewArcherDamageUp(),
            40 => new ThunderStorm { ThunderPref = StormStrike },
            41 => new ManaLeech(),
            43 => new ReviveAllTankers { RevivePref = RewindLight },
            45 => new AllHeal(),
            46 => new HpLeech(),
            47 => new StunClap2 { SkillParticle = ThunderClap },
            48 => new TankerBonusDamage(),
            53 => new BonusAp2(),
            55 => new BossArmor(),
            57 => new BonusMithril(),
            58 => new SplashArrow3 { SplashArrowPref = BombArrow, SkillParticle = BombAura },
            59 => new BonusAp3(),
            61 => new DamageUpBuster { PowerArrow = Shots.PowerArrow },
            63 => new ThunderShot { ThunderPref = LightningStrike },
            64 => new SummonSkeleton2 { Skeleton = Summons.Skeleton2, SkillParticle = SummonCircle },
            65 => new CallMeteor { MeteorPref = Meteor },
            67 => new TankerBonusHp(),
            68 => new JumpClap { SkillParticle = JumpClapWave },
            69 => new ArcherAsUp(),
            71 => new DarkKnight(),
            73 => new MysticShot(),
            74 => new MithrilClap { SkillParticle = MithrilBurst },
            75 => new BonusMithrilDamage(),
            76 => new ForceOfNature
            {
                Skeleton = Summons.TreeSpirit,
                SkillParticle = SummonCircle,
                SummonEffect = NatureBloom,
            },
            77 => new ShieldOfNature(),
            78 => new DevineExplosion { SkillParticle = DivineExplosion },
            79 => new DevineAttack(),
            80 => new BirdExplosion { BirdExplosionPref = BirdBlast },
            81 => new BirdSlaughterer(),
            82 => new DarkFlame { FlamePref = DarkFlameField },
            83 => new LordOfDarkness(),
            84 => new MirrorImage
            {
                MirrorPref = Summons.MirrorClone,
                SkillParticle = SummonCircle,
                DespawnParticle = DespawnPuff,
                DamageParticle = MirrorBurst,
            },
            85 => new LastBreath { BombEffect = LastBreathBlast },
            86 => new RoarOfGiant { SkillParticle = GiantsRoar, Ward = GiantsWard },
            88 => new ArcherDamageUp2(),
            90 => new BlessOfChill(),
            91 => new ThunderShot2 { ThunderPref = ThunderStrike },
            92 => new SplashThunderAttack(),
            93 => new Abysm { AbysmEffect = AbysmDark },
            94 => new AncientGolem(),
            95 => new ThornArmor { SkillParticle = ThornAura },
            96 => new ManaShield(),
            98 => new Vessel(),
            99 => new SplashArrow4 { SplashArrowPref = DestructionArrow, SkillParticle = DestructionAura },
            101 => new Resurrection { RevivePref = ResurrectionLight, InvEffect = SkillEffects.InvEffect },
            104 => new Recitation(),
            106 => new MageMaster(),
            107 => new NewDeathlyLook { DeathlyLookPref = DeathlyGaze },
            108 => new KnightsOfDeath
            {
                DeathKnights = [.. Enumerable.Repeat(Summons.DeathKnight, 5)],
                SkillParticle = SummonCircle,
                DespawnParticle = DespawnPuff,
            },
            109 => new PheonixShot { PheonixArrowPref = Shots.PhoenixArrow },
            110 => new Discernment(),
            111 => new BattleCry(),
            112 => new Inspiration(),
            113 => new NewRailgun { LazerPref = Shots.Laser },
            _ => null,
        };
}
