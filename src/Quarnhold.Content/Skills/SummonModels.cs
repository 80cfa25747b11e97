namespace Quarnhold.Content;

/// <summary>The figures of the units that skills bring into the field.</summary>
public static class SummonModels
{
    /// <summary>An elite skeleton in a rusted helm, with a sword and a shield.</summary>
    public static Model Skeleton { get; } =
        new Figure(Skull(FireGlow) + Skullcap(Iron, Bronze), Bones(Palette.Bone, Crimson), Sword(Iron, Bronze))
        {
            Shield = Buckler(Iron, Bronze),
        }.ToModel();

    /// <summary>A plain skeleton, raised with an axe in its hand.</summary>
    public static Model RisenSkeleton { get; } =
        new Figure(Skull(ManaGlow), Bones(Palette.Bone, Leather), Axe(Iron, Wood)).ToModel();

    /// <summary>A spirit of the wood, bark-skinned and leaf-crowned.</summary>
    public static Model TreeSpirit { get; } =
        new Figure(Spirit(Wood, Grass) + Antlers(LightWood), Bare(Wood, Forest), Club(LightWood))
        {
            Girth = 1.35f,
            Size = 1.1f,
        }.ToModel();

    /// <summary>A knight of death in black plate, his eyes alight.</summary>
    public static Model DeathKnight { get; } =
        new Figure(
            Skull(BloodGlow) + Visored(Obsidian, Crimson, BloodGlow),
            Armour(Obsidian, Purple, Iron),
            Greatsword(Iron, Obsidian, BloodGlow)
        )
        {
            Cape = Cloak(Ink, Crimson),
            Girth = 1.2f,
            Size = 1.15f,
        }.ToModel();

    /// <summary>An old god woken from the deep: vast, horned and veiled in the void.</summary>
    public static Model OldGod { get; } =
        new Figure(
            Spirit(Teal, VoidGlow) + RamHorns(Palette.Bone) + Sunburst(VoidGlow),
            Robe(Navy, Gold, Teal),
            Trident(Gold, Obsidian)
        )
        {
            Orbit = Halo(VoidGlow),
            Girth = 1.8f,
            Size = 2.4f,
        }.ToModel();
}
