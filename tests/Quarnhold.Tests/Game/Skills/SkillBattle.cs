namespace Quarnhold.Tests;

/// <summary>
/// A real battle, started with the mouse, in which only the heroes and the test's own posts take part.
/// </summary>
public sealed class SkillBattle : IDisposable
{
    public const int PostDamage = 1000;

    /// <summary>In mithril and in experience alike.</summary>
    public const int PostBounty = 2000;

    /// <summary>Well away from the road, so that the day's own enemies never come into it.</summary>
    public static readonly Vector3 Spot = new(-16, 0, 30);

    /// <summary>What <see cref="Posts"/> puts up, in its order.</summary>
    public static readonly Targets[] PostKinds = [Targets.Ground, Targets.Boss, Targets.Fly];

    private static readonly EnemyBlueprint Post = new()
    {
        Name = nameof(Post),
        Model = SoulModels.Of(3),
        Stats = new()
        {
            Hp = 10_000_000,
            Armor = 500,
            Damage = PostDamage,
            Mithril = PostBounty,
            ExpPerLevel = PostBounty,
            Height = 2,
        },
    };
    private static readonly Template[] Kinds =
    [
        EnemyRecipe.Make(Post),
        EnemyRecipe.Make(Post with { IsBoss = true }),
        EnemyRecipe.Make(Post with { Gait = EnemyGait.Flying }),
    ];

    public SkillBattle(int star, params int[] heroes)
    {
        Game = Driver.Start(save =>
        {
            (save.day2, save.mithril, save.gem, save.castleLevel) = (13, 100_000, 1000, 400);
            save.userLevel = 100;
            save.castleTroopLevel = save.frontTroopLevel = 20;
            Saves.Place(save, heroes);
            foreach (int hero in heroes)
                (save.heroDataList[hero].level, save.heroDataList[hero].star) = (20, star);
        });
        Game.Click(nameof(UIManager.WaveStartBtn)).Wait(1);
        Troops.ToggleHeroBaseScript(false);
        foreach (var unit in Troops.HeroContainer.Children.Concat(Troops.TroopContainer.Children))
        {
            unit.Get<HeroBase>()?.Enabled = false;
            unit.Require<TankerMoveController>().Enabled = false;
        }
    }

    public Driver Game { get; }
    public static TroopManager Troops => TroopManager.Instance;
    public static CastleHpMpController Castle => CastleManager.Instance.hmController;

    /// <summary>Each row at the lowest and at the highest star.</summary>
    public static TheoryData<int, int> AtBothEnds(IEnumerable<int> rows)
    {
        TheoryData<int, int> cases = [];
        foreach (int row in rows)
        {
            cases.Add(row, 1);
            cases.Add(row, HeroData.MaxStar);
        }
        return cases;
    }

    public static int HeroWith(int row) => NewGame.Heroes().Single(hero => hero.skills.Contains(row)).heroIdx;

    public static Node Hero(int heroIdx) =>
        Troops.HeroContainer.Children.Single(unit => unit.Require<HeroInfo>().m_heroIdx == heroIdx);

    public static ActiveSkill Skill(int row) =>
        Hero(HeroWith(row)).GetAll<ActiveSkill>().Single(skill => skill.SKILL_IDX == row);

    /// <summary>A ground enemy, a boss and a flyer that stand on one point and do nothing.</summary>
    public static EnemyHpController[] Posts(Vector3 at) =>
        Array.ConvertAll(
            Kinds,
            kind =>
            {
                var post = Pool.Spawn(kind, at, parent: WaveManager.Instance.EnemyContainer)
                    .Require<EnemyHpController>();
                post.Deploy(level: 1, detectionRange: 0);
                post.enemyMoveController!.Enabled = false;
                return post;
            }
        );

    public static float Lost(Health unit) => unit.totalHp - unit.currentHp;

    public void Dispose() => Game.Dispose();
}
