using System.Text.Json.Serialization;

namespace Quarnhold.Game;

/// <summary>What whoever ships the game may set without building it again.</summary>
public sealed class GameConfig
{
    /// <summary>The age that the local account reports; the play-time rules apply to young children.</summary>
    public int AccountAge = 18;

    /// <summary>Shows the frame time in a corner.</summary>
    public bool ShowFrameTime;

    /// <summary>How many threads draw the battle's picture; 0 lets the game choose by the driver and the cores.</summary>
    public int Painters;

    // Web addresses. A link without one is not shown.
    public string? PrivacyPolicy;
    public string? UserAgreement;
    public string? Community;

    /// <summary>The pages of languages with a community of their own, by <see cref="Lang.Code"/>.</summary>
    public Dictionary<string, string>? CommunityByLanguage;

    /// <summary>
    /// The local gift codes. A code's place in the list selects its reward. They come from a file of their own.
    /// </summary>
    [JsonIgnore]
    public string[] GiftCodes = [];
}
