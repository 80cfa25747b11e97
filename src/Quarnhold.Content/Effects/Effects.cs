namespace Quarnhold.Content;

using static Emitters;
using static ParticleLook;

/// <summary>The battle's passing effects. Each returns itself to the pool when it has played.</summary>
public static partial class Effects
{
    private static readonly Colour Gold = Colour.Hex(0xFFD45C);
    private static readonly Colour Healing = Colour.Hex(0x62FF8E);
    private static readonly Colour Smoke = Colour.Hex(0x4A4350);

    private static readonly Dictionary<Element, Template> Bursts = Element.Each(element =>
        OneShot(
            $"{element.Name}Burst",
            Flash(element.Rim, 4.5f),
            Blaze(element, 5, 2.8f),
            Heart(element, 4, 2.8f),
            Sparks(element.Core, 6, 20)
        )
    );

    public static Template Number { get; } = new(nameof(DamageNumber), node => node.Add<DamageNumber>());

    public static Template Explosion { get; } =
        OneShot(
            nameof(Explosion),
            Raised(Flash(Element.Fire.Rim, 7.5f)),
            Raised(Blaze(Element.Fire, 10, 5)),
            Raised(Heart(Element.Fire, 7, 5)),
            Raised(Sparks(Element.Fire.Core, 14, 30)),
            Wave(Element.Fire.Core, 6),
            Raised(
                new(Puff, Smoke)
                {
                    Burst = 7,
                    Delay = 0.15f,
                    Size = (1.3f, 2.2f),
                    Speed = (3, 8),
                    Spread = 70,
                    Drag = 3,
                    Gravity = -5,
                    Life = (0.5f, 0.9f),
                }
            )
        );

    /// <summary>A heavy blow on the ground.</summary>
    public static Template Stomp { get; } =
        OneShot(nameof(Stomp), Wave(Colour.White.WithAlpha(0.7f), 4), DustCloud(8, 4));

    /// <summary>A stone smashing on the wall.</summary>
    public static Template Rubble { get; } =
        OneShot(
            nameof(Rubble),
            DustCloud(9, 4),
            Debris(null, Colour.Hex(0x8F8A80), 8, 0.7f) with
            {
                Look = Puff,
                Spread = 60,
            }
        );

    public static Template Chill { get; } =
        OneShot(
            nameof(Chill),
            Flash(Element.Frost.Rim, 8),
            Wave(Element.Frost.Core, 4),
            Debris(Props.Shard, Element.Frost.Core, 8, 1) with
            {
                Spread = 65,
            }
        );

    public static Template Banish { get; } =
        OneShot(
            nameof(Banish),
            Flash(Element.Void.Rim, 8),
            RisingRings(Element.Void.Rim, 2, 0.35f),
            new(Star, Element.Void.Core)
            {
                Burst = 12,
                Radius = 3,
                OnRim = true,
                Outward = -6,
                Swirl = 600,
                Gravity = -24,
                Size = 1.4f,
                Life = 0.55f,
            }
        );

    public static Template Lightning { get; } =
        new(
            nameof(Lightning),
            node =>
                Compose(node, Flash(Element.Storm.Rim, 5), Sparks(Element.Storm.Core, 6, 16))
                    .Add(new Bolt(Element.Storm))
        );

    public static Template HealSplash { get; } =
        OneShot(nameof(HealSplash), Wave(Healing, 4), Twinkles(Healing, 3.5f, 40, 0.25f));

    public static Template Heal { get; } =
        new(
            nameof(Heal),
            node => node.With(new Particles(Crosses(Healing) with { Offset = new(0, 2, 0) }), new HealEffectBase())
        );

    public static Template StealHp { get; } =
        OneShot(nameof(StealHp), Crosses(Element.Blood.Rim) with { Duration = 0.2f });

    /// <summary>What a slain enemy leaves, large enough to be told from the stones in the thick of a battle.</summary>
    public static Template Coins { get; } = Loot(nameof(Coins), Props.Ingot, 3, size: 1.6f);
    public static Template MithrilChips { get; } = Loot(nameof(MithrilChips), Props.Ingot, 2);
    public static Template GemChips { get; } = Loot(nameof(GemChips), Props.Jewel, 2);

    /// <summary>On one troop unit as it is recruited or re-equipped.</summary>
    public static Template TroopUp { get; } =
        OneShot(nameof(TroopUp), RisingRings(Gold, 1.5f, 0.2f), Twinkles(Gold, 1.2f, 30, 0.4f));

    /// <summary>Over a whole troop, or the main wall section.</summary>
    public static Template TotalTroopUp { get; } =
        OneShot(nameof(TotalTroopUp), Wave(Gold, 10) with { Life = 0.7f }, Twinkles(Gold, 8, 70, 0.6f));

    /// <summary>Over one of the narrower wing sections of the wall.</summary>
    public static Template WingTroopUp { get; } =
        OneShot(nameof(WingTroopUp), Wave(Gold, 6) with { Life = 0.7f }, Twinkles(Gold, 4.5f, 40, 0.6f));

    public static Template LevelUp { get; } =
        OneShot(
            nameof(LevelUp),
            Raised(Flash(Gold, 8)),
            Wave(Gold, 4),
            RisingRings(Gold, 2.2f, 0.5f),
            Twinkles(Colour.White, 2, 40, 0.7f)
        );

    /// <summary>A hero's arrival. Whoever places it takes it away.</summary>
    public static Template Teleport { get; } =
        Lasting(
            nameof(Teleport),
            RisingRings(Element.Arcane.Rim, 2, 1.2f),
            Twinkles(Element.Arcane.Core, 1.8f, 30, 1.2f)
        );

    /// <summary>The burst of a splash shot.</summary>
    public static Template Burst(Element element) => Bursts[element];

    /// <summary>An effect that plays once and returns itself, also when the unit that carries it goes.</summary>
    public static Template OneShot(string name, params Emitter[] emitters) =>
        new(name, node => Compose(node, emitters));

    /// <summary>An effect that stays until its owner returns it.</summary>
    public static Template Lasting(string name, params Emitter[] emitters) =>
        new(name, node => node.Add(new Particles(emitters)));

    private static Node Compose(Node node, params Emitter[] emitters) =>
        node.With(new Particles(emitters), new AutoDespawn(), new DespawnOnDisable());

    private static Emitter Raised(Emitter emitter) => emitter with { Offset = new(0, 1.5f, 0) };

    private static Emitter Crosses(Colour colour) =>
        new(Ember, colour)
        {
            Mesh = Props.Cross,
            Rate = 7,
            Duration = 0.6f,
            Radius = 1,
            Size = (0.8f, 1.1f),
            Speed = 3.5f,
            Spread = 0,
            Life = 0.8f,
        };

    /// <summary>Pieces that leap up where something was earned; larger pieces stay longer in the air.</summary>
    private static Template Loot(string name, Mesh mesh, int count, float size = 1.25f) =>
        OneShot(
            name,
            Raised(Debris(mesh, Colour.White, count, size) with { Life = (0.44f * size, 0.6f * size) }),
            new(Star, Colour.White)
            {
                Burst = 2,
                Delay = 0.25f,
                Radius = 1.2f,
                Offset = new(0, 4, 0),
                Size = 1.8f,
                Life = 0.3f,
            }
        );
}
