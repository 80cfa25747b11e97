namespace Quarnhold.Game;

/// <summary>The rows of the battle statistics for everything that is not a hero; heroes use their own index.</summary>
public static class UnitIds
{
    public const int LastHero = 200;

    public const int Archer = 201;
    public const int Mage = 202;
    public const int Spearman = 203;
    public const int Shieldman = 204;
    public const int Cavalry = 205;
    public const int ArrowTower = 206;
    public const int FireTower = 207;
    public const int IceTower = 208;
    public const int AirTower = 209;
    public const int TeleportTower = 210;
    public const int Skeleton = 211;
    public const int Treant = 212;
    public const int AncientGolem = 213;
    public const int OtherSummon = 214;
    public const int FirstStatue = 215;
    public const int FirstSoul = 219;

    private const int AncientGolemSkill = 94;

    /// <summary>
    /// A guardian statue's id. The names of the statues list the God's last, as their table's default, and the ids
    /// follow them.
    /// </summary>
    public static int StatueOf(int statue) => FirstStatue + (statue + 3) % 4;

    /// <summary>The kinds of the towers, from <see cref="ArrowTower"/> on.</summary>
    private static readonly int[] TowerKinds = [0, 1, 2, 5, 9];

    /// <summary>What a row is called; summons that have no name of their own go by their picture.</summary>
    public static string NameOf(int id) =>
        id switch
        {
            <= LastHero => Lang.Get.HeroName(id),
            Archer => Lang.Get.Archer,
            Mage => Lang.Get.Mage,
            Spearman => Lang.Get.Spearman,
            Shieldman => Lang.Get.Shieldman,
            Cavalry => Lang.Get.Cavalry,
            <= TeleportTower => Lang.Get.TowerName(TowerKinds[id - ArrowTower]),
            Skeleton => Lang.Get.Skeleton,
            AncientGolem => Lang.Get.SkillName(AncientGolemSkill),
            < FirstStatue => "",
            < FirstSoul => Lang.Get.StatueName(id - FirstStatue + 1),
            _ => Soul.NameOf(id - FirstSoul),
        };
}
