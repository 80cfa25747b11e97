namespace Quarnhold.Content;

/// <summary>Every sound of the game.</summary>
public sealed class SoundLibrary : IClipLibrary
{
    /// <summary>Those that are heard first come first.</summary>
    public static IReadOnlyList<Recipe> Recipes { get; } =
    [
        .. ScreenSounds.All,
        .. Songs.All,
        .. BattleSounds.All,
        .. TownSounds.All,
        .. ElementSounds.All,
        .. SpellSounds.All,
    ];

    private static readonly Dictionary<string, Recipe> ByName = Recipes.ToDictionary(recipe => recipe.Name);

    /// <summary>
    /// Makes the clips one by one in the background, so that each is ready before it is first played.
    /// </summary>
    public static async Task MakeAllAsync()
    {
        foreach (var recipe in Recipes)
            await recipe.Samples;
    }

    public float? SecondsOf(string clip) => ByName.GetValueOrDefault(clip)?.Seconds;

    public Task<float[]> SamplesOf(string clip) => ByName[clip].Samples;
}
