namespace Quarnhold.Game;

/// <summary>One of the four souls, in whichever form it has: a window on its scattered saved values.</summary>
/// <param name="Index">0 to 2 the stone, water and ice golems, 3 the impling.</param>
public readonly record struct Soul(int Index)
{
    private const int Impling = 3;
    private const int FirstSuperTitle = 12;
    private const int ImplingTitle = 8;

    public static IEnumerable<Soul> Owned =>
        Enumerable.Range(0, Slots.Souls).Select(index => new Soul(index)).Where(soul => soul.IsOwned);

    public bool IsOwned =>
        Index switch
        {
            0 => Troops.isGetSoul1,
            1 => Troops.isGetSoul2,
            2 => Troops.isGetSoul3,
            _ => Troops.isGetSoul4,
        };

    public ref bool IsSuper => ref Index == Impling ? ref Troops.isGetSImpling : ref Troops.isGetSSoul[Index];

    /// <summary>Soul stones held toward the super form.</summary>
    public ref int Stones => ref Index == Impling ? ref Game.NumImplingStone : ref Game.NumSoulStone[Index];

    /// <summary>The bought level of the current form; each form keeps its own.</summary>
    public ref int Level
    {
        get
        {
            if (IsSuper)
                return ref Index == Impling ? ref Game.sSoulTroopLevel4 : ref Game.sSoulTroopLevel[Index];
            if (Index < 2)
                return ref Index == 0 ? ref Game.soulTroopLevel1 : ref Game.soulTroopLevel2;
            return ref Index == Impling ? ref Game.soulTroopLevel4 : ref Game.soulTroopLevel3;
        }
    }

    /// <summary>The levels that the commander's soul stats add.</summary>
    public int Bonus =>
        (Index == Impling, IsSuper) switch
        {
            (false, false) => 3 * UIManager.Instance.GolemSoulLv,
            (false, true) => 3 * UIManager.Instance.SuperGolemSoulLv,
            (true, false) => 3 * UIManager.Instance.ImplingSoulLv,
            (true, true) => 2 * UIManager.Instance.SuperImplingSoulLv,
        };

    /// <summary>The level at which its unit fights.</summary>
    public int UnitLevel => Level + Bonus + 1;

    public Template Template => (IsSuper ? Troops.troopData.sSouls : Troops.troopData.souls)[Index];

    public string Name => IsSuper ? Lang.Get.RaidTitle(FirstSuperTitle + Index) : NameOf(Index);

    /// <summary>The name of a soul's ordinary form.</summary>
    public static string NameOf(int index) =>
        index switch
        {
            0 => Lang.Get.StoneGolem,
            1 => Lang.Get.WaterGolem,
            2 => Lang.Get.IceGolem,
            _ => Lang.Get.RaidTitle(ImplingTitle),
        };

    private static TroopManager Troops => TroopManager.Instance;
    private static GameManager Game => GameManager.Instance;
}
