/*
 * Defines the projectiles of archers, heroes, skills and towers as templates. Shot joins two parts
 * on one node: a factory for the component that rules the flight, and a look made by Shaft,
 * Glowing, Orb or Tracer. Laser is composed directly, since it is a standing beam with a trigger.
 * Balls and MagicArrows hold one template per element in Element.All and are read through Ball and
 * MagicArrow. The Grell's shots reuse Shot, Shaft, Orb and Slipstream, so a change to these alters
 * both sides.
 */
namespace Quarnhold.Content;

/// <summary>Our side's projectiles: a flight rule, a speed and a look each.</summary>
public static partial class Shots
{
    private const float ArrowSpeed = 55;
    private const float BallSpeed = 34;
    private const float BulletSpeed = 90;

    private static readonly Colour Slipstream = Colour.White.WithAlpha(0.75f);
    /// <summary>
    /// These meshes must be declared above the templates: Shaft(Wooden, ...) reads the field while
    /// the class initialises, and a mesh declared further down would still be null.
    /// </summary>
    private static readonly Mesh Wooden = Props.Arrow(LightWood, Steel, White);
    private static readonly Mesh Steely = Props.Arrow(Steel, FrostGlow, Blue);
    private static readonly Mesh Gilded = Props.Arrow(Gold, SunGlow, Red);
    private static readonly Mesh Enchanted = Props.Arrow(White.Glowing, White.Glowing, White.Glowing);

    /// <summary>
    /// The element is captured by each factory, so the ball, its glow and its burst share one pair
    /// of colours.
    /// </summary>
    private static readonly Dictionary<Element, Template> Balls = Element.Each(element =>
        Shot(
            $"{element.Name}Ball",
            () => new FireBall { startSpeed = BallSpeed, SplashEffect = Effects.Burst(element) },
            Orb(element)
        )
    );

    private static readonly Dictionary<Element, Template> MagicArrows = Element.Each(element =>
        Shot($"{element.Name}Arrow", () => new ArrowLinear { startSpeed = ArrowSpeed }, Glowing(element))
    );

    // The archers' three grades.
    public static Template Arrow { get; } = Shot(nameof(Arrow), () => new Arrow(), Shaft(Wooden, Slipstream));
    /// <summary>
    /// Inside the factory, new Arrow names the projectile class, not the Arrow property above,
    /// because a type is looked up there. The grades differ in BonusPercent and look; none sets
    /// startSpeed, so they fly at the class's own default.
    /// </summary>
    public static Template Arrow2 { get; } =
        Shot(nameof(Arrow2), () => new Arrow { BonusPercent = 5 }, Shaft(Steely, Element.Frost.Rim));
    public static Template Arrow3 { get; } =
        Shot(nameof(Arrow3), () => new Arrow { BonusPercent = 10 }, Shaft(Gilded, Element.Storm.Rim));

    // Heroes.
    public static Template HeroArrow { get; } =
        Shot(
            nameof(HeroArrow),
            () => new ArrowLinear { startSpeed = ArrowSpeed },
            Shaft(Gilded, Element.Holy.Rim, 1.3f)
        );
    public static Template Quarrel { get; } =
        Shot(nameof(Quarrel), () => new ArrowLinear { startSpeed = 70 }, Shaft(Steely, Slipstream, 1.3f));
    public static Template Slug { get; } =
        Shot(nameof(Slug), () => new ArrowLinear { startSpeed = BulletSpeed }, Tracer(Element.Fire));
    public static Template Plasma { get; } =
        Shot(nameof(Plasma), () => new ArrowLinear { startSpeed = BulletSpeed }, Tracer(Element.Frost));
    /// <summary>
    /// Looks like a MagicArrow of the Void but flies by TrueAttack instead of ArrowLinear.
    /// </summary>
    public static Template MysticArrow { get; } =
        Shot(nameof(MysticArrow), () => new TrueAttack { startSpeed = ArrowSpeed }, Glowing(Element.Void));

    public static Template WarpBall { get; } =
        Shot(
            nameof(WarpBall),
            () => new TeleportBallHero { startSpeed = BallSpeed, TpBallEffect = Effects.Banish },
            Orb(Element.Void)
        );

    /// <summary>
    /// The strike is a separate template, Lightning, which brings its own Bolt and sparks; the ball
    /// only carries the reference.
    /// </summary>
    public static Template ThunderBall { get; } =
        Shot(
            nameof(ThunderBall),
            () => new ThunderSplashBall { startSpeed = 45, ThunderPref = Effects.Lightning },
            Orb(Element.Storm, 1.3f)
        );

    public static Template HealBall { get; } =
        Shot(
            nameof(HealBall),
            () => new HealBall { startSpeed = BallSpeed, HealSplashEffect = Effects.HealSplash },
            Orb(Element.Nature)
        );

    /// <summary>
    /// Shares its splash with HealBall, so a change to Effects.HealSplash shows on both.
    /// </summary>
    public static Template PrimordialBall { get; } =
        Shot(
            nameof(PrimordialBall),
            () => new HealAndAttackBall { startSpeed = BallSpeed, HealSplashEffect = Effects.HealSplash },
            Orb(Element.Holy, 1.4f)
        );

    // What skills put in a hero's hand.
    public static Template PhoenixArrow { get; } =
        Shot(
            nameof(PhoenixArrow),
            () => new PheonixArrowBase { startSpeed = ArrowSpeed, PheonixShotParticle = Effects.Burst(Element.Fire) },
            Glowing(Element.Fire, 2)
        );

    /// <summary>
    /// Uses the archers' Arrow component but sets its startSpeed, and leaves BonusPercent at the
    /// default.
    /// </summary>
    public static Template PowerArrow { get; } =
        Shot(nameof(PowerArrow), () => new Arrow { startSpeed = ArrowSpeed }, Glowing(Element.Fire, 1.8f));

    public static Template SlowArrow { get; } =
        Shot(nameof(SlowArrow), () => new SlowArrow { startSpeed = ArrowSpeed }, Glowing(Element.Frost));
    public static Template SlowBall { get; } =
        Shot(
            nameof(SlowBall),
            () => new SlowBall { startSpeed = BallSpeed, SlowEffect = Effects.Chill },
            Orb(Element.Frost, 1.3f)
        );
    /// <summary>
    /// Has the look of a ball but the speed of an arrow, 55 instead of 34.
    /// </summary>
    public static Template Spark { get; } =
        Shot(nameof(Spark), () => new ThunderSplashParticleBall { startSpeed = ArrowSpeed }, Orb(Element.Storm));
    public static Template RemoveBall { get; } =
        Shot(nameof(RemoveBall), () => new RemoveBall { startSpeed = BallSpeed }, Orb(Element.Void));
    public static Template BallistaBolt { get; } =
        Shot(nameof(BallistaBolt), () => new BallistaArrow { startSpeed = 70 }, Shaft(Steely, Slipstream, 2.2f));

    /// <summary>
    /// The trigger and the beam take their size from the same constants in Beam, so what is struck
    /// matches what is seen. Element.Frost sets only the colours here.
    /// </summary>
    public static Template Laser { get; } =
        new(nameof(Laser), node => node.With(Beam.Trigger(), new Beam(Element.Frost), new LazerBase()));

    // Towers.
    public static Template TowerBolt { get; } =
        Shot(
            nameof(TowerBolt),
            () => new ArrowTowerLinear { startSpeed = 70, mHeroIdx = UnitIds.ArrowTower },
            Shaft(Wooden, Slipstream, 2.2f)
        );

    /// <summary>
    /// Tower templates set mHeroIdx themselves, unlike the hero and skill shots above, so a new
    /// tower needs its own template even if the look is the same. This one uses the FireBall class
    /// of the mages' balls, with Explosion in place of the element's burst.
    /// </summary>
    public static Template TowerFire { get; } =
        Shot(
            nameof(TowerFire),
            () =>
                new FireBall
                {
                    startSpeed = BallSpeed,
                    SplashEffect = Effects.Explosion,
                    mHeroIdx = UnitIds.FireTower,
                },
            Orb(Element.Fire, 1.8f)
        );

    public static Template TowerIce { get; } =
        Shot(
            nameof(TowerIce),
            () => new MagicBall { startSpeed = 45, mHeroIdx = UnitIds.IceTower },
            Orb(Element.Frost, 1.4f)
        );

    public static Template TowerRocket { get; } =
        Shot(
            nameof(TowerRocket),
            () => new ArrowTowerLinear { startSpeed = BulletSpeed, mHeroIdx = UnitIds.AirTower },
            Glowing(Element.Blood, 1.6f)
        );

    /// <summary>
    /// Uses TeleportBall where the hero's WarpBall uses TeleportBallHero; both show Effects.Banish.
    /// </summary>
    public static Template TowerWarp { get; } =
        Shot(
            nameof(TowerWarp),
            () =>
                new TeleportBall
                {
                    startSpeed = 45,
                    TpBallEffect = Effects.Banish,
                    mHeroIdx = UnitIds.TeleportTower,
                },
            Orb(Element.Void, 1.4f)
        );

    /// <summary>A mage's homing ball, which bursts.</summary>
    public static Template Ball(Element element) => Balls[element];

    /// <summary>
    /// Works for the elements in Element.All alone; one such as Mana or Fury throws
    /// KeyNotFoundException, as it does in Ball.
    /// </summary>
    public static Template MagicArrow(Element element) => MagicArrows[element];

    /// <summary>
    /// Flight is a factory and not a finished component, so every node built gets a projectile of
    /// its own and none share flight state.
    /// </summary>
    private static Template Shot(string name, Func<ProjectileBase> flight, Action<Node> look) =>
        new(
            name,
            node =>
            {
                node.Add(flight());
                look(node);
            }
        );

    /// <summary>
    /// Size scales the node and so the mesh, and is multiplied into the trail's width as well: at
    /// 2.2 the trail is 0.45 * 2.2 = 0.99 wide.
    /// </summary>
    private static Action<Node> Shaft(Mesh arrow, Colour trail, float size = 1) =>
        node =>
        {
            node.LocalScale = new Vector3(size);
            node.With(
                new MeshVisual(arrow) { Surface = Unshadowed(Colour.White, 0.3f) },
                new Trail(trail, 0.45f * size, 0.16f)
            );
        };

    /// <summary>
    /// The mesh is white and takes its colour from the surface tint, so one Enchanted mesh serves
    /// all elements. The shed sparks keep their size whatever the arrow's.
    /// </summary>
    private static Action<Node> Glowing(Element element, float size = 1.4f) =>
        node =>
        {
            node.LocalScale = new Vector3(size);
            node.With(
                new MeshVisual(Enchanted) { Surface = Unshadowed(element.Core, 1) },
                new Trail(element.Rim, 0.8f * size, 0.16f),
                new Particles(Emitters.Shed(element, 0.5f))
            );
        };

    /// <summary>
    /// Halo ignores the node's scale, so its radius has to be multiplied by size here: 1.8 gives
    /// 2.7. Leave that out and a large ball would outgrow its glow.
    /// </summary>
    private static Action<Node> Orb(Element element, float size = 1) =>
        node =>
        {
            node.LocalScale = new Vector3(size);
            node.With(
                new MeshVisual(Props.Orb) { Surface = Unshadowed(element.Core, 1) },
                new Trail(element.Rim, 1.4f * size, 0.16f),
                new Halo(element.Rim, 1.5f * size),
                new Particles(Emitters.Shed(element, 1))
            );
        };

    /// <summary>
    /// There is no mesh, so a bullet is seen only as a streak with a bright point at its head.
    /// </summary>
    private static Action<Node> Tracer(Element element) =>
        node => node.With(new Trail(element.Rim, 0.7f, 0.1f), new Halo(element.Core, 0.8f));

    private static Surface Unshadowed(Colour tint, float glow) => new(tint, Glow: glow, CastsShadow: false);

    private sealed class Halo(Colour colour, float radius) : Visual
    {
        /// <summary>
        /// Only the translation is read from the matrix, so rotation and scale have no effect on
        /// the glow.
        /// </summary>
        public override void Draw(DrawList list) => list.AddHalo(Node.DrawMatrix.Translation, radius, colour);
    }
}
