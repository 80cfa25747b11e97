/*
 * Pairs a name with a recipe for each of the castle's defenders, so that nodes can be assembled
 * from it later. The private builders choose the parts: wall troops get no body to hurt and no
 * legs, field and town troops get both, and towers get a rule and perhaps a weapon. Most of the
 * parts come from AllyRecipe and the numbers from AllyStats. Components are created inside the
 * recipes, so each node has its own, while the stats and shots are shared.
 */
namespace Quarnhold.Content;

/// <summary>Everyone who fights for the castle.</summary>
public static class AllyTemplates
{
    /// <summary>
    /// Souls numbered below this are golems, so 0, 1 and 2 are, and 3 is the impling. It must agree
    /// with the order of AllyStats.Souls.
    /// </summary>
    private const int Golems = 3;
    private const float GolemSplash = 2.5f;

    /// <summary>
    /// Bullets repeats the basic arrow as its first entry beside the two others. The town's archer
    /// sets Bullet alone.
    /// </summary>
    public static Template Archer { get; } =
        OnTheWall(
            Tags.Archer,
            UnitIds.Archer,
            TroopKind.Archer,
            AllyStats.Archer,
            () => new() { Bullet = Shots.Arrow, Bullets = [Shots.Arrow, Shots.Arrow2, Shots.Arrow3] }
        );

    public static Template Mage { get; } =
        OnTheWall(
            Tags.Mage,
            UnitIds.Mage,
            TroopKind.Mage,
            AllyStats.Mage,
            () => new() { Bullet = Shots.Ball(Element.Fire), arrowSoundClip = Clips.MagicShot }
        );

    public static Template Spearman { get; } =
        InTheField(Tags.Spearman, UnitIds.Spearman, TroopKind.Spearman, AllyStats.Spearman);
    public static Template Shieldman { get; } =
        InTheField(Tags.Shieldman, UnitIds.Shieldman, TroopKind.Shieldman, AllyStats.Shieldman);
    public static Template Cavalry { get; } =
        InTheField(Tags.Cavalry, UnitIds.Cavalry, TroopKind.Cavalry, AllyStats.Cavalry);

    /// <summary>
    /// The town's guards: five picked men, one of each kind, each worth a squad of the castle's troops. The archers
    /// and mages hold the streets on foot.
    /// </summary>
    public static IReadOnlyList<Template> TownGuards { get; } =
    [
        InTheTown(Tags.Spearman, UnitIds.Spearman, TroopKind.Spearman, AllyStats.Spearman),
        InTheTown(Tags.Shieldman, UnitIds.Shieldman, TroopKind.Shieldman, AllyStats.Shieldman),
        InTheTown(Tags.Cavalry, UnitIds.Cavalry, TroopKind.Cavalry, AllyStats.Cavalry),
        OnFoot(Tags.Archer, UnitIds.Archer, TroopKind.Archer, AllyStats.Archer, () => new() { Bullet = Shots.Arrow }),
        OnFoot(
            Tags.Mage,
            UnitIds.Mage,
            TroopKind.Mage,
            AllyStats.Mage,
            () => new() { Bullet = Shots.Ball(Element.Fire), arrowSoundClip = Clips.MagicShot }
        ),
    ];

    public static IReadOnlyList<Template> Heroes { get; } = HeroRoster.Templates();

    /// <summary>
    /// The number given to each tower equals its place in the list, and also names the template,
    /// fills TowerInfo and picks the model. A new tower belongs at the end, since inserting one
    /// would break that match.
    /// </summary>
    public static IReadOnlyList<Template> Towers { get; } =
    [
        Tower<TowerBase>(0, AllyStats.ArrowTower, Shots.TowerBolt),
        Tower<TowerBase>(1, AllyStats.FireTower, Shots.TowerFire),
        Tower<SmartIceTower>(2, AllyStats.IceTower, Shots.TowerIce),
        Tower<GoldTower>(3, AllyStats.SupportTower),
        Tower<ExpTower>(4, AllyStats.SupportTower),
        Tower<SkyTurretTower>(5, AllyStats.AirTower, Shots.TowerRocket),
        Tower<TankerTower>(6, AllyStats.SupportTower),
        Tower<ArcherTower>(7, AllyStats.SupportTower),
        Tower<MageTower>(8, AllyStats.SupportTower),
        Tower<TeleportTower>(9, AllyStats.TeleportTower, Shots.TowerWarp),
        Tower<ManaTower>(10, AllyStats.SupportTower),
    ];

    /// <summary>
    /// The number of models decides how many souls are made, so a model without a row in
    /// AllyStats.Souls would fail with an index out of range once its node is assembled.
    /// </summary>
    public static IReadOnlyList<Template> Souls { get; } =
    [.. Enumerable.Range(0, SoulModels.Count).Select(soul => Soul(soul, super: false))];
    public static IReadOnlyList<Template> SuperSouls { get; } =
    [.. Enumerable.Range(0, SoulModels.Count).Select(soul => Soul(soul, super: true))];

    /// <summary>
    /// Uses Figure without Mortal or Walking, so these units have no collider, health controller or
    /// agent. The attack comes as a function because it is called once per node; a ready-made
    /// Attack would be shared between them.
    /// </summary>
    private static Template OnTheWall(string tag, int id, TroopKind kind, UnitStats stats, Func<Attack> attack) =>
        new(
            tag,
            node => node.Figure(tag, id, stats, new TroopRig(kind)).With(new ShapeData(), attack(), new HeroBase())
        );

    /// <summary>
    /// Passes no attack, so Fighter gives it a plain Attack.
    /// </summary>
    private static Template InTheField(string tag, int id, TroopKind kind, UnitStats stats) =>
        new(tag, node => node.Fighter(tag, id, stats, new TroopRig(kind)).With(new ShapeData()));

    /// <summary>
    /// Only the template's name gets the Town prefix. The node keeps the ordinary tag and id, so
    /// code that looks for those treats a guard like the castle's own troops.
    /// </summary>
    private static Template InTheTown(string tag, int id, TroopKind kind, UnitStats stats)
    {
        var guard = stats.Times(AllyStats.TownGuardPower);
        return new($"Town{tag}", node => node.Fighter(tag, id, guard, new TroopRig(kind)).With(new ShapeData()));
    }

    /// <summary>
    /// Repeats the steps of Fighter instead of calling it, because Fighter always adds a
    /// TankerMoveController and these need the ranged one.
    /// </summary>
    private static Template OnFoot(string tag, int id, TroopKind kind, UnitStats stats, Func<Attack> attack)
    {
        var guard = stats.Times(AllyStats.TownGuardPower);
        return new(
            $"Town{tag}",
            node =>
                node.Figure(tag, id, guard, new TroopRig(kind))
                    .Mortal(guard)
                    .Walking(guard, new RangeTankerMoveController())
                    .With(new ShapeData(), attack())
        );
    }

    /// <summary>
    /// The new() constraint lets the recipe create a fresh rule component for every node.
    /// </summary>
    private static Template Tower<TRule>(int index, UnitStats stats, Template? shot = null)
        where TRule : Component, new() =>
        new(
            $"Tower{index}",
            node =>
            {
                (node.Tag, node.Layer) = (Tags.Tower, Layers.Ally);
                node.With(
                    stats.ToController(),
                    new TowerInfo { m_towerIdx = index },
                    new Animator(),
                    new Rig { Model = TowerModels.Of(index) },
                    new TRule()
                );
                // Towers without a shot work through their rule alone and get no weapon.
                if (shot is not null)
                    node.Add(new AttackTower { Bullet = shot });
            }
        );

    /// <summary>
    /// Souls count as front heroes: they take the same orders, and stay on the roster when they fall.
    /// </summary>
    private static Template Soul(int soul, bool super) =>
        new(
            $"{(super ? "SuperSoul" : "Soul")}{soul}",
            node =>
            {
                // The golem test decides both the attack and the soul component below. Golems
                // strike over a splash radius with a heavy sound, and the impling uses a plain
                // Attack.
                bool isGolem = soul < Golems;
                var stats = AllyStats.Souls[soul].Times(super ? AllyStats.SuperSoulPower : 1);
                var attack = isGolem
                    ? new Attack { splashRange = GolemSplash, attackSound = Clips.HeavyBlow }
                    : new Attack();
                // The ordinary and the super form of a soul share tag and id, and differ in
                // template name, model, stats and soul component. Ids run on from FirstSoul, so
                // soul 2 has FirstSoul + 2.
                node.Fighter(
                    Tags.TankerHero,
                    UnitIds.FirstSoul + soul,
                    stats,
                    new Rig { Model = SoulModels.Of(soul, super) },
                    attack
                );
                // The type argument is needed because the four arms create different classes, and
                // SoulBase is what they are converted to.
                node.Add<SoulBase>(
                    (isGolem, super) switch
                    {
                        (true, false) => new GolemBase { golemType = soul },
                        (true, true) => new SsoulBase { golemType = soul },
                        (false, false) => new ImplingSoulBase(),
                        (false, true) => new sImplingSoulBase(),
                    }
                );
            }
        );
}
