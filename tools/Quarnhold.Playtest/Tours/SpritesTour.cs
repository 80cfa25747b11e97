namespace Quarnhold.Playtest;

/// <summary>Every sprite of the library, a sheet for each family of names.</summary>
public sealed class SpritesTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(Saves.Early());
        foreach (
            var family in game.World.Sprites.Names.GroupBy(name => name.Contains('/') ? name.Split('/')[0] : "icon")
        )
            visitor.Sheet($"sprites-{family.Key}", family.Select(name => (name, (Sprite)name)));
    }
}
