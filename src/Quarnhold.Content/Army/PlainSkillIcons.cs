namespace Quarnhold.Content;

/// <summary>A rune for every skill that has no picture of its own.</summary>
public static class PlainSkillIcons
{
    private const int SkillRows = 115;

    public static void AddTo(SpriteLibrary sprites)
    {
        sprites.Add(Icons.AdDamageStatus, sprites.Resolve(Icons.Sword)!);
        sprites.Add(Icons.AdMithrilStatus, sprites.Resolve(Icons.Mithril)!);
        foreach (
            string name in Enumerable.Range(0, SkillRows).Select(row => $"skill/{row}").Except(sprites.Names).ToArray()
        )
            sprites.Add(name, sprites.Resolve(Icons.Rune)!);
    }
}
