namespace Quarnhold.Game;

public static partial class Icons
{
    public const string AdDamageStatus = "status/ad-damage";
    public const string AdMithrilStatus = "status/ad-mithril";

    /// <summary>The round picture of a row of the skill table.</summary>
    public static string Skill(int row) => $"skill/{row}";
}
