/*
 * Builds the models of the golems and the impling, in a plain and a super form, and one larger
 * golem apart from them. Make picks a builder by soul number and wraps it in a delegate, which
 * yields the bones when it is run. The golem builders each supply a lump function, a light, a
 * headgear and a shoulder piece, and Golem heaps these into one shared skeleton. The impling goes
 * through Figure instead, as the heroes do.
 */
namespace Quarnhold.Content;

/// <summary>The three golems and the impling, and the super form of each.</summary>
public static class SoulModels
{
    public const int Count = 4;

    private const float Heavy = 0.7f;

    private static readonly Model[] Plain = [.. Enumerable.Range(0, Count).Select(soul => Make(soul, false))];
    private static readonly Model[] Super = [.. Enumerable.Range(0, Count).Select(soul => Make(soul, true))];

    /// <summary>Quantum's golem: weathered jade, bound in gold and lit from the void.</summary>
    public static Model AncientGolem { get; } =
        new(Gait.Biped, Style.Punch, () => JadeGolem().Scaled(1.3f)) { Tempo = Heavy };

    /// <summary>0 stone, 1 water, 2 ice, 3 the impling.</summary>
    public static Model Of(int soul, bool super = false) => (super ? Super : Plain)[soul];

    /// <summary>
    /// The soul number is used inside the delegate, so a number outside 0 to 3 would fail only when
    /// the bones are built, not here.
    /// </summary>
    private static Model Make(int soul, bool super)
    {
        // The order is the soul number that Of takes, and the test for 3 below relies on the
        // impling being last.
        Func<bool, Bone>[] builds = [StoneGolem, WaterGolem, IceGolem, Impling];
        return new(
            Gait.Biped,
            soul == 3 ? Style.Smash : Style.Punch,
            () => builds[soul](super).Scaled(super ? 1.22f : 1)
        )
        {
            Tempo = Heavy,
        };
    }

    private static Bone StoneGolem(bool super)
    {
        Paint rock = super ? 0x5E5866 : 0xA39C8E;
        var light = super ? FireGlow : SunGlow;
        // Rock facing upwards, with a normal above 0.7 in Y or within about 46 degrees of
        // vertical, turns to grass, but only in the plain form. Roughness grows with the radius,
        // so big and small lumps look equally worn.
        Shape Boulder(float radius) =>
            Ball(rock, radius, 7).Rough(radius * 0.13f).Painted(f => f.Normal.Y > 0.7f && !super ? Grass : rock);
        Shape shoulder = super
            ? Gem(FireGlow, 0.3f, 1.7f).Up(0.75f).Fanned(3, 60).Turned(0, 0, -20)
            : Cylinder(Linen, 0.1f, 0.4f, 5).Up(0.7f) + Lathe(Red, 6, (0.36f, 1.05f), (0.25f, 1.25f), (0, 1.32f));
        return Golem(Boulder, light, Helms.Crown(Gold, light).Up(0.1f).If(super), shoulder);
    }

    private static Bone JadeGolem()
    {
        Paint jade = 0x4F8C80;
        // The profile is drawn at unit size and then scaled by the radius. The gold band reaches
        // 1.3 against the jade's 1.25, so it stands out of the block instead of vanishing inside
        // it.
        Shape Block(float radius) =>
            Lathe(jade, 4, (0.8f, -0.85f), (1.25f, -0.5f), (1.25f, 0.5f), (0.8f, 0.85f)).Turned(0, 45, 0).Scaled(radius)
            + Lathe(Gold, 4, (1.3f, -0.42f), (1.3f, -0.25f)).Turned(0, 45, 0).Scaled(radius);
        var headdress = Gem(Gold, 0.2f, 1.3f).Up(1.1f).Fanned(5, 110);
        return Golem(Block, VoidGlow, headdress, Gem(VoidGlow, 0.32f, 1.2f).Up(1.35f));
    }

    private static Bone WaterGolem(bool super)
    {
        Paint water = super ? 0x1F62C9 : 0x3FA5EA;
        // Whitens towards the top: a normal of 1 in Y mixes in 0.55 white, and at 0.45 or below
        // Max holds the share at 0.
        Shape Drop(float radius) =>
            Ball(water, radius, 9)
                .Painted(f => water.Mix(White, MathF.Max(0, f.Normal.Y - 0.45f)) with { Glow = 0.3f });
        Shape wave =
            Tube(water, 6, (0, 0.3f, 0, 0.55f), (0, 1, -0.3f, 0.42f), (0, 1.5f, 0.1f, 0.28f))
            + Tube(White, 5, (0, 1.42f, -0.05f, 0.32f), (0, 1.5f, 0.5f, 0.24f), (0, 1.1f, 0.75f, 0));
        // The plain form gets three foam balls with radii 0.3, 0.24 and 0.18 at x -0.1, 0.2 and
        // 0.5, the middle one set forward by 0.25.
        Shape shoulder = super
            ? Helms.Antlers(Pink).Scaled(0.7f).Turned(0, 60, -15).Up(0.2f)
            : Many(3, i => Ball(White, 0.3f - i * 0.06f).At(0.3f * i - 0.1f, 0.75f, 0.25f * (i % 2)));
        return Golem(Drop, FrostGlow, wave + Helms.HelmWings(Gold, 1.2f).If(super), shoulder)
            .With(new Bone(Role.Spin, default, Accessories.Circling(Ball(Ice, 0.16f), super ? 6 : 3).Scaled(1.7f)));
    }

    private static Bone IceGolem(bool super)
    {
        Paint ice = super ? 0x8FA8F5 : Ice;
        Shape Crystal(float radius) =>
            Lathe(ice, 5, (0.35f, -1), (1.05f, -0.35f), (1, 0.5f), (0.3f, 1))
                .Scaled(radius)
                .Rough(radius * 0.1f)
                .Painted(f => f.Normal.Y > 0.5f ? White : ice);
        // One fan serves both as headgear, scaled down and raised, and as the shoulder piece,
        // tilted outwards.
        var icicles = Gem(super ? FrostGlow : Sky, 0.3f, super ? 2.3f : 1.5f).Up(0.7f).Fanned(3, 62);
        return Golem(Crystal, ManaGlow, icicles.Scaled(0.75f).Up(0.25f), icicles.Turned(0, 0, -22));
    }

    /// <summary>A hulk heaped from lumps of one stuff, with a light in its chest.</summary>
    private static Bone Golem(Func<float, Shape> lump, Paint light, Shape headgear, Shape onShoulder)
    {
        // Used both as the arm bone's position and as the offset of its shapes, which are modelled
        // round the origin, so joint and arm move together when this changes.
        Vector3 shoulder = new(1.55f, 3.3f, 0);
        Shape face =
        [
            lump(0.85f),
            Pillow(Ink, 1, 0.42f, 0.5f).At(0, 0.02f, 0.6f),
            Faces.Glare(light).Scaled(1.1f).At(0, 0.06f, 0.85f),
            headgear,
        ];
        Shape arm = [lump(0.85f), onShoulder, lump(0.55f).At(0.4f, -0.95f, 0), lump(0.8f).At(0.55f, -1.85f, 0.35f)];
        Shape chest =
        [
            lump(1.35f).Scaled(1.1f, 0.95f, 0.85f).Up(2.75f),
            lump(0.85f).Up(1.6f),
            Blade(light, 0.6f, Star(4, 0.55f, 0.3f)).At(0, 2.6f, 1.08f),
        ];
        var torso = new Bone(
            Role.Torso,
            new(0, 1.5f, 0),
            chest,
            [
                new(Role.Head, new(0, 3.4f, 0.45f), face.At(0, 4.05f, 0.5f)),
                .. new Bone(Role.MainArm, shoulder, arm.At(shoulder)).Pair(),
            ]
        );
        var leg = new Bone(
            Role.Leg,
            new(0.7f, 1.4f, 0),
            lump(0.52f).At(0.7f, 1.05f, 0) + lump(0.62f).Scaled(1, 0.7f, 1.25f).At(0.78f, 0.42f, 0.15f)
        );
        return new(Role.Still, default, None, [torso, .. leg.Pair()]);
    }

    /// <summary>
    /// Make scales the finished bones by a further 1.22 in the super form, on top of the Size of
    /// 1.35 set here, about 1.65 together.
    /// </summary>
    private static Bone Impling(bool super)
    {
        Paint hide = super ? 0x5A3A8C : 0xD4503E;
        Shape head =
        [
            Faces.Spirit(hide, SunGlow),
            Faces.Tusks(),
            Faces.ElfEars(hide),
            Decal(Ink, BothSides((0.3f, -0.28f), (0.16f, -0.42f))).At(0, 0, 0.69f),
            Helms.Horns(super ? Gold : Palette.Bone, super ? 1.5f : 1),
            Flame(FireGlow, SunGlow).Scaled(0.8f).Up(0.55f).If(super),
        ];
        var body = Garb.Bare(hide, Blue) + Ball(hide.Mix(Straw, 0.45f), 0.45f, 8).At(0, 1.35f, 0.2f);
        return new Figure(
            head,
            super ? body.Lames(Gold, Obsidian).Spiked(FireGlow) : body,
            super ? Weapons.DoubleAxe(FireGlow, Obsidian) : Weapons.Club(Wood)
        )
        {
            Wing = Accessories.BatWing(hide.Shade(0.65f), Obsidian, super ? 1.05f : 0.7f),
            Tail =
                Tube(hide, 4, (0, 0, -0.4f, 0.16f), (0.3f, -0.4f, -1.2f, 0.12f), (0.7f, 0.3f, -1.6f, 0.07f))
                + Gem(Obsidian, 0.25f, 0.55f).At(0.73f, 0.45f, -1.63f),
            Girth = 1.55f,
            Size = 1.35f,
        }.ToBones();
    }
}
