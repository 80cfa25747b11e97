namespace Quarnhold.Content;

/// <summary>
/// Every SVG file under Sprites, as the sprite named by its path: Sprites/icon/gem.svg is "icon/gem".
/// </summary>
public static class SvgLibrary
{
    private const string Extension = ".svg";

    private static readonly IReadOnlyDictionary<string, Sprite> All = typeof(SvgLibrary)
        .Assembly.GetManifestResourceNames()
        .Where(resource => resource.EndsWith(Extension, StringComparison.Ordinal))
        .ToDictionary(resource => resource[..^Extension.Length].Replace('\\', '/'), Read);

    public static void Install()
    {
        foreach (var (name, sprite) in All)
            World.Current.Sprites.Add(name, sprite);
    }

    /// <summary>Parses the files, which would otherwise hold up the first frame of each screen.</summary>
    public static void WarmUp()
    {
        foreach (var sprite in All.Values)
            _ = sprite.Aspect;
    }

    private static Sprite Read(string resource)
    {
        using var reader = new StreamReader(typeof(SvgLibrary).Assembly.GetManifestResourceStream(resource)!);
        return Sprite.FromSvg(reader.ReadToEnd());
    }
}
