using System.Collections.Concurrent;

namespace Quarnhold.Content;

/// <summary>
/// The 55 dungeon monsters as templates, by their index on the encyclopedia's dungeon page. A dungeon's level gives
/// them their level when they spawn; their rows here are what level 1 holds and what each level adds.
/// </summary>
public static class DungeonMonsters
{
    public const int Count = 55;

    // What an ordinary skeleton of level 1 has, and what each level adds. The first floors' monsters stay within reach
    // of the deck that a player has on the day the dungeons open, and the levels of the later floors do the rest. A
    // floor pays for itself: its kills are a small part of what its clear pays.
    private static readonly Growth BaseHp = (560, 6);
    private static readonly Growth BaseDamage = (20, 0.2f);
    private static readonly Growth BaseMithril = (10, 3);
    private const int BaseExp = 18;

    /// <summary>The kinds in the order of the page, and how many forms each has there.</summary>
    private static readonly (Fiend Fiend, int Forms)[] Runs =
    [
        (Fiend.Skeleton, 7),
        (Fiend.SkeletonKing, 1),
        (Fiend.Goblin, 7),
        (Fiend.GoblinKing, 1),
        (Fiend.Minotaur, 1),
        (Fiend.Mummy, 6),
        (Fiend.ChampionMummy, 1),
        (Fiend.Gaiga, 1),
        (Fiend.Troca, 1),
        (Fiend.Bakira, 1),
        (Fiend.LordDesert, 1),
        (Fiend.EnragedSkeleton, 6),
        (Fiend.EnragedSkeletonKing, 1),
        (Fiend.EnragedGoblin, 7),
        (Fiend.EnragedGoblinKing, 1),
        (Fiend.Cyclops, 1),
        (Fiend.EnragedMummy, 6),
        (Fiend.EnragedChampionMummy, 1),
        (Fiend.EnragedGaiga, 1),
        (Fiend.EnragedTroca, 1),
        (Fiend.EnragedBakira, 1),
        (Fiend.EnragedLordDesert, 1),
    ];

    public static IReadOnlyList<DungeonMonster> All { get; } =
    [
        .. Runs.SelectMany(run => Enumerable.Repeat(run.Fiend, run.Forms))
            .Select(
                (fiend, i) =>
                {
                    var (grade, kind, boss) = MonsterInfo.TypeOf(MonsterInfo.Dungeon, i)!.Value;
                    return new DungeonMonster(i, fiend, grade, kind, boss);
                }
            ),
    ];

    // csharpier-ignore
    /// <summary>
    /// Each kind against an ordinary skeleton: health, damage, armour, speed, size. The kings and named champions are
    /// worth a group of their subjects; the enraged forms are the same kinds grown savage.
    /// </summary>
    private static readonly Dictionary<Fiend, (float Health, float Damage, float Armor, int Speed, float Size)> Kinds = new()
    {
        //                                  health damage armour speed size
        [Fiend.Skeleton]             = (1.0f,  1.0f,   20,    5,  1.0f),
        [Fiend.SkeletonKing]         = (4,     1.1f,  160,    5,  1.55f),
        [Fiend.Goblin]               = (0.8f,  1.1f,   10,    7,  0.85f),
        [Fiend.GoblinKing]           = (7,     1.5f,  120,    6,  1.45f),
        [Fiend.Minotaur]             = (10,    1.7f,  200,    6,  1.75f),
        [Fiend.Mummy]                = (1.4f,  1.25f,  40,    4,  1.0f),
        [Fiend.ChampionMummy]        = (4.0f,  2.0f,  140,    4,  1.25f),
        [Fiend.Gaiga]                = (4.8f,  2.1f,  200,    5,  1.4f),
        [Fiend.Troca]                = (3.0f,  2.6f,   60,    5,  1.2f),
        [Fiend.Bakira]               = (4.4f,  2.4f,  160,    7,  1.35f),
        [Fiend.LordDesert]           = (11,    1.8f,  240,    5,  1.7f),
        [Fiend.EnragedSkeleton]      = (1.3f,  1.2f,   30,    6,  1.05f),
        [Fiend.EnragedSkeletonKing]  = (9,     1.7f,  200,    6,  1.6f),
        [Fiend.EnragedGoblin]        = (1.1f,  1.3f,   20,    8,  0.9f),
        [Fiend.EnragedGoblinKing]    = (9,     1.8f,  160,    7,  1.5f),
        [Fiend.Cyclops]              = (12,    2.0f,  260,    5,  1.9f),
        [Fiend.EnragedMummy]         = (1.75f, 1.45f,  55,    5,  1.05f),
        [Fiend.EnragedChampionMummy] = (5.0f,  2.4f,  180,    5,  1.3f),
        [Fiend.EnragedGaiga]         = (6.0f,  2.5f,  240,    6,  1.45f),
        [Fiend.EnragedTroca]         = (3.8f,  3.1f,   80,    6,  1.25f),
        [Fiend.EnragedBakira]        = (5.6f,  2.9f,  200,    8,  1.4f),
        [Fiend.EnragedLordDesert]    = (14,    2.2f,  300,    6,  1.8f),
    };

    /// <summary>Health and damage by grade, lowclass to legendary.</summary>
    private static readonly (float Health, float Damage)[] Grades = [(1, 1), (1.5f, 1.3f), (2.2f, 1.7f), (3.2f, 2.2f)];

    /// <summary>
    /// Health and damage of a boss: it closes its floor's last level without outlasting the squads around it, so that
    /// the floors that share a boss ask more one after another as their squads do.
    /// </summary>
    private static readonly (float Health, float Damage) BossGrade = (1.6f, 1.6f);

    // csharpier-ignore
    /// <summary>What the role changes: health, damage, range, attacks a second.</summary>
    private static readonly (float Health, float Damage, float Range, float Rate)[] Roles =
    [
        (1.2f, 1.0f, 3.2f, 0.8f),
        (0.65f, 0.9f, 14, 0.7f),
        (0.75f, 1.35f, 11, 0.5f),
    ];

    private static readonly ConcurrentDictionary<int, Template> Made = [];

    public static DungeonMonster Of(int index) => All[index];

    /// <summary>The template of a monster, made when first asked for.</summary>
    public static Template Template(int index) => Made.GetOrAdd(index, static i => Make(All[i]));

    public static Model Model(int index) => DungeonModels.Of(All[index]);

    /// <summary>The stats of a monster at level 1, with their growth per level.</summary>
    public static UnitStats Stats(DungeonMonster monster)
    {
        var kind = Kinds[monster.Fiend];
        // A boss is dressed as a legendary whatever its mark says, and built as its own grade.
        var grade = monster.IsBoss ? BossGrade : Grades[monster.Grade];
        var role = Roles[monster.Role];
        float health = kind.Health * grade.Health * role.Health;
        float size = kind.Size * (monster.IsBoss ? 1 : 1 + 0.04f * monster.Grade);
        return new UnitStats
        {
            Hp = BaseHp * health,
            Damage = BaseDamage * (kind.Damage * grade.Damage * role.Damage),
            Armor = (kind.Armor * (1 + 0.5f * monster.Grade), kind.Armor * 0.001f),
            AttackSpeed = role.Rate * (monster.IsBoss ? 0.8f : 1),
            Range = role.Range + (monster.IsBoss && monster.Role == DungeonMonster.Tanker ? 2 : 0),
            Speed = kind.Speed,
            Radius = MathF.Max(1, 1.1f * size),
            Mithril = BaseMithril * MathF.Sqrt(health),
            ExpPerLevel = Maths.RoundToInt(BaseExp * MathF.Sqrt(health)),
        };
    }

    /// <summary>"dungeon/i" in the sprite library, for the encyclopedia.</summary>
    public static void AddPortraits(SpriteLibrary sprites)
    {
        var sitting = new Sitting(Turn: -35, Tilt: 18);
        foreach (var monster in All)
            sprites.Add(PortraitName(monster.Index), Portrait.Of(DungeonModels.Of(monster), sitting));
    }

    public static string PortraitName(int index) => $"dungeon/{index}";

    private static Template Make(DungeonMonster monster)
    {
        var model = DungeonModels.Of(monster);
        var stats = Stats(monster);
        float size = Kinds[monster.Fiend].Size * (monster.IsBoss ? 1 : 1 + 0.04f * monster.Grade);
        return EnemyRecipe.Make(
            new EnemyBlueprint
            {
                Name = $"Dungeon {monster.Index} {monster.Fiend}",
                Model = model,
                Stats = stats with { Height = model.Skeleton.Height * size },
                Size = size,
                IsBoss = monster.IsBoss,
                Shot = ShotOf(monster),
                Splash = monster.IsBoss && monster.Role == DungeonMonster.Tanker ? 3.5f : 0,
                AttackSound = monster switch
                {
                    { Role: DungeonMonster.Archer } => Clips.ArrowFire,
                    { Role: DungeonMonster.Mage } => Clips.MagicShot,
                    { IsBoss: true } or { Grade: 3 } => Clips.HeavyBlow,
                    _ => null,
                },
                DeathSound = monster switch
                {
                    { IsBoss: true } => Clips.GolathRoar,
                    { Grade: 3, Fiend: not (Fiend.Skeleton or Fiend.Goblin or Fiend.Mummy) } => Clips.RaidMobVoice1,
                    _ => null,
                },
            }
        );
    }

    private static Template? ShotOf(DungeonMonster monster) =>
        monster.Role switch
        {
            DungeonMonster.Archer => Shots.EnemyArrow,
            DungeonMonster.Mage => Shots.EnemyBall(DungeonModels.SpellOf(monster.Fiend)),
            _ => null,
        };
}
