namespace Quarnhold.Game;

// These only mark their hero. The switchboard applies them, going by the skills in the hero's record.

public sealed class BonusExp() : PassiveSkill(12);

public sealed class BoxProbabilityUp() : PassiveSkill(13);

public sealed class AllCoolDown() : PassiveSkill(20);

public sealed class BonusGold() : PassiveSkill(27);

public sealed class AllDamageUp() : PassiveSkill(32);

public sealed class BonusExp1() : PassiveSkill(33);

public sealed class NewArcherSpeedUp() : PassiveSkill(35);

public sealed class NewArcherDamageUp() : PassiveSkill(37);

public sealed class TankerBonusDamage() : PassiveSkill(48);

public sealed class BonusMithril() : PassiveSkill(57);

public sealed class TankerBonusHp() : PassiveSkill(67);

public sealed class ArcherAsUp() : PassiveSkill(69);

public sealed class ShieldOfNature() : PassiveSkill(77);

public sealed class LordOfDarkness() : PassiveSkill(83);

public sealed class ArcherDamageUp2() : PassiveSkill(88);

public sealed class BlessOfChill() : PassiveSkill(90);

public sealed class SplashThunderAttack() : PassiveSkill(92);

public sealed class AncientGolem() : PassiveSkill(94);

public sealed class ManaShield() : PassiveSkill(96);

public sealed class Vessel() : PassiveSkill(98);

public sealed class Recitation() : PassiveSkill(104);

public sealed class Discernment() : PassiveSkill(110);

public sealed class Inspiration() : PassiveSkill(112);

/// <summary>Its hero's record holds row 106; nothing reads the row given here.</summary>
public sealed class MageMaster() : PassiveSkill(98);

/// <summary>Only a boss picks this hero for a target.</summary>
public sealed class DarkKnight() : PassiveSkill(71), IUnseen;

/// <summary>The hero's own shot is all there is to it.</summary>
public sealed class MysticShot() : PassiveSkill(73);

/// <summary>Gem Charge, which the stat formula applies.</summary>
public sealed class BonusMithrilDamage() : PassiveSkill(75);
