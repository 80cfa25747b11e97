namespace Quarnhold.Content;

/// <summary>The five chests of the chest room: a body and a lid that opens on its back hinge, and each its outline.</summary>
public static class ChestModels
{
    public const float Width = 2.6f;
    public const float BodyHeight = 1.3f;
    public const float Depth = 1.7f;

    /// <summary>By chest kind: normal, unique and legendary hero cards, items, premium items.</summary>
    public static IReadOnlyList<ChestLook> Looks { get; } =
    [
        new(LightWood, Iron, Steel, Colour.Hex(0xB9C4E6)),
        new(0x3D6FB8, Steel, Sky, Colour.Hex(0x6FD0FF)),
        new(Crimson, Gold, SunGlow, Colour.Hex(0xFFC640)),
        new(0x5E6A80, Iron, VenomGlow, Colour.Hex(0x8DE862)),
        new(Purple, Gold, new Paint(0xE07BFF).Glowing, Colour.Hex(0xD88CFF)),
    ];

    public static Mesh Body(ChestLook look) =>
        Group(
                Box(look.Wood, Width, BodyHeight, Depth).Up(BodyHeight / 2),
                Box(look.Trim, Width + 0.08f, 0.18f, Depth + 0.08f).Up(0.09f),
                Box(look.Trim, 0.22f, BodyHeight, Depth + 0.06f).At(-Width / 2 + 0.35f, BodyHeight / 2, 0).Mirrored(),
                Box(look.Trim, 0.5f, 0.55f, 0.12f).At(0, BodyHeight - 0.3f, -Depth / 2 - 0.04f),
                Gem(look.Jewel, 0.16f, 0.3f).Turned(90, 0, 0).At(0, BodyHeight - 0.3f, -Depth / 2 - 0.12f),
                // The treasure's light, hidden under the lid until it opens.
                Box(SunGlow, Width - 0.5f, 0.04f, Depth - 0.4f).Up(BodyHeight + 0.03f)
            )
            .ToMesh();

    /// <summary>Modelled with its hinge at the origin, the lid reaching toward -z.</summary>
    public static Mesh Lid(ChestLook look) =>
        Group(
                Taper(look.Wood, Width, 0.62f, Depth, 0.55f).At(0, 0, -Depth / 2),
                Taper(look.Trim, 0.22f, 0.64f, Depth + 0.08f, 0.55f).At(-Width / 2 + 0.35f, 0, -Depth / 2).Mirrored(),
                Ball(look.Jewel, 0.2f).At(0, 0.66f, -Depth / 2)
            )
            .ToMesh();
}

public sealed record ChestLook(Paint Wood, Paint Trim, Paint Jewel, Colour Outline);
