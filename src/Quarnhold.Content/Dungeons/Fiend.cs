namespace Quarnhold.Content;

// csharpier-ignore
/// <summary>The 22 kinds that live in the dungeons, in the order of the encyclopedia's dungeon page.</summary>
public enum Fiend
{
    Skeleton,
    SkeletonKing,
    Goblin,
    GoblinKing,
    Minotaur,
    Mummy,
    ChampionMummy,
    Gaiga,
    Troca,
    Bakira,
    LordDesert,
    EnragedSkeleton,
    EnragedSkeletonKing,
    EnragedGoblin,
    EnragedGoblinKing,
    Cyclops,
    EnragedMummy,
    EnragedChampionMummy,
    EnragedGaiga,
    EnragedTroca,
    EnragedBakira,
    EnragedLordDesert,
}

/// <summary>One of the 55 dungeon monsters: its kind, grade (0 lowclass to 3 legendary), role and boss mark.</summary>
/// <param name="Role">0 tanker, 1 archer, 2 mage.</param>
public readonly record struct DungeonMonster(int Index, Fiend Fiend, int Grade, int Role, bool IsBoss)
{
    public const int Tanker = 0,
        Archer = 1,
        Mage = 2;

    public bool IsEnraged => Fiend >= Fiend.EnragedSkeleton && Fiend != Fiend.Cyclops;
}
