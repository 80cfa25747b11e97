namespace Quarnhold.Content;

// What the Grell throw back.
public static partial class Shots
{
    private const float GrellSpeed = 28;

    /// <summary>Breath, spit or spell, at a defender or at the wall.</summary>
    public static Template EnemyBall(Element element) => Grell.Balls[element];

    public static Template EnemyArrow => Grell.Arrow;

    /// <summary>A catapult's stone; it only ever hits the castle.</summary>
    public static Template Boulder => Grell.Boulder;

    /// <summary>A siege spell on the same high arc.</summary>
    public static Template SiegeBall(Element element) => Grell.SiegeBalls[element];

    public static Template EnemyTowerBolt => Grell.TowerBolt;
    public static Template GroundThorn => Grell.Thorn;

    /// <summary>Built on first use, once the looks that both sides share are ready.</summary>
    private static class Grell
    {
        private static readonly Mesh Barbed = Props.Arrow(Ink, BloodGlow, Crimson);

        public static readonly Dictionary<Element, Template> Balls = Element.Each(element =>
            Shot(
                $"Enemy{element.Name}Ball",
                () => new EnemyArrow { startSpeed = GrellSpeed, ImpactEffect = Effects.Burst(element) },
                Orb(element, 0.9f)
            )
        );

        public static readonly Dictionary<Element, Template> SiegeBalls = Element.Each(element =>
            Shot(
                $"Siege{element.Name}Ball",
                () => new EnemyArrowPara { ImpactEffect = Effects.Burst(element) },
                Orb(element, 1.6f)
            )
        );

        public static readonly Template Arrow = Shot(
            nameof(EnemyArrow),
            () => new EnemyArrow { startSpeed = 40 },
            Shaft(Barbed, Element.Blood.Rim, 1.1f)
        );

        public static readonly Template Boulder = Shot(
            nameof(Boulder),
            () => new EnemyArrowPara { ImpactEffect = Effects.Rubble },
            node => node.With(new MeshVisual(Props.Boulder), new Trail(Slipstream, 1.2f, 0.15f))
        );

        public static readonly Template TowerBolt = Shot(
            nameof(EnemyTowerBolt),
            () => new EnemyArrowTowerLinear { startSpeed = 45 },
            Shaft(Barbed, Element.Blood.Rim, 2)
        );

        public static readonly Template Thorn = Shot(
            nameof(GroundThorn),
            () => new GroundThornBase(),
            node =>
                node.With(
                    new Animator { Machine = UnitMachine.Thorn },
                    new Sprouting(Props.Thorns),
                    new Particles(Emitters.DustCloud(6, 2))
                )
        );
    }

    /// <summary>Shoots out of the ground and sinks back, in time with its animator.</summary>
    private sealed class Sprouting(Mesh mesh) : Visual
    {
        public override void Draw(DrawList list)
        {
            float time = Node.Require<Animator>().StateProgress;
            float height = Maths.Clamp01(time * 10) * Maths.Clamp01((0.8f - time) * 4);
            list.Add(
                mesh,
                Matrix4x4.CreateScale(1, height + 0.01f, 1) * Matrix4x4.CreateTranslation(Node.Position),
                Surface.Plain
            );
        }
    }
}
