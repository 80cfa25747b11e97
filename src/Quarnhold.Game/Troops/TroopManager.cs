namespace Quarnhold.Game;

/// <summary>The roster, the decks and the army that stands in the field.</summary>
public sealed partial class TroopManager : Manager<TroopManager>
{
    public const int DefenceLayout = 0;
    public const int AttackLayout = 1;

    /// <summary>The slot number of a hero or tower that is in no slot of a deck.</summary>
    public const int Unplaced = -1;

    /// <summary>
    /// The units of the current castle deck by slot: four heroes on the walls, then four in the field.
    /// </summary>
    public readonly Node?[] heroTroop = new Node?[Slots.Heroes];
    public readonly Node?[] towerTroop = new Node?[Slots.Towers];
    public readonly Node?[] soulTroop = new Node?[Slots.Souls];

    /// <summary>The archers and mages by wall slot.</summary>
    public readonly Node?[] castleTroop = new Node?[CastleTroopGrowth.Units];

    /// <summary>Spearmen, shieldmen and cavalry by row and column.</summary>
    public readonly Node?[,] frontTroop = new Node?[FrontTroopGrowth.Rows, FrontTroopGrowth.Columns];

    /// <summary><see cref="DefenceLayout"/> at the castle, <see cref="AttackLayout"/> away from it.</summary>
    public int frontTroopCase = AttackLayout;

    public Node TroopContainer { get; set; } = null!;
    public Node CastleTroopContainer { get; set; } = null!;

    /// <summary>Holds the deck's heroes and the souls.</summary>
    public Node HeroContainer { get; set; } = null!;
    public Node TowerContainer { get; set; } = null!;

    /// <summary>Holds the guards and heroes who defend the town.</summary>
    public Node TownGuardContainer { get; } = new("TownGuards");

    public IReadOnlyList<Template> AllHeroList { get; set; } = [];
    public IReadOnlyList<Template> AllTowerList { get; set; } = [];
    public TroopData troopData { get; set; } = null!;
    public PositionData positionData { get; set; } = null!;

    private static GameManager Game => GameManager.Instance;
    private static UIManager Ui => UIManager.Instance;

    /// <summary>Empties a slot and returns its unit, if it has one, to the pool.</summary>
    private static void Dismiss(ref Node? unit)
    {
        Pool.Return(unit);
        unit = null;
    }

    private static void DismissAll(Node?[] units)
    {
        for (int i = 0; i < units.Length; i++)
            Dismiss(ref units[i]);
    }
}
