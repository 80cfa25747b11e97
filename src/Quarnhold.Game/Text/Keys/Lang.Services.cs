/*
 * Gives each caption by using the member's own name as its key in the language's table, so
 * renaming a member without its table line makes the read throw KeyNotFoundException.
 */
namespace Quarnhold.Game;

// The consent, the play-time rules, gift codes and trouble with the saved game.
public abstract partial class Lang
{
    public string GiftNeedsServer => Text();
    public string GiftCode => Text();
    public string ServerGiftCode => Text();
    public string Leaderboard => Text();
    public string NoBackupData => Text();
    public string AskSaveCloudBackup => Text();
    public string SaveDamaged => Text();
    public string SaveRecovered => Text();
    public string SaveLost => Text();
    public string WriteFailed => Text();

    /// <summary>
    /// The folder fills {0} of a composite format, so a literal brace in the table's text must be
    /// doubled; braces in the folder itself are left alone.
    /// </summary>
    public string SaveUnreadable(string folder) => Format([folder]);

    public string AlreadyRunning => Text();
    public string GuardNight => Text();
    public string GuardDailyLimit => Text();
    public string AdRewarded => Text();
    public string ConsentTitle => Text();
    public string ConsentText => Text();
    public string PrivacyPolicy => Text();
    public string UserAgreement => Text();
    public string Agree => Text();
}
