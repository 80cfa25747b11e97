using System.Text;

namespace Quarnhold.Game;

/// <summary>Leaderboards and the two cloud slots. Only score reports work without a signed-in user.</summary>
public sealed partial class GameServicesManager : Manager<GameServicesManager>
{
    public const string DaysBoard = "days";
    public const string InfinityBoard = "infinity";
    public const string SecondInfinityBoard = "infinity-2";
    public const string SeasonDaysBoard = "season-days";
    public const string SeasonInfinityBoard = "season-infinity";

    private readonly CloudSlot slotA = new("game_save_data");
    private readonly CloudSlot slotB = new("main_game_save_data");

    public bool isAuthenticated => Services.User is not null;

    /// <summary>The game never signs in: whoever the platform has signed in is the player.</summary>
    public void SignIn() { }

    private static IGameServices Services => Platform.Current.GameServices;

    /// <summary>The same for everyone: the platform's own name for the player is not shown anywhere.</summary>
    public static string GetUserName() => "Commander";

    public string GetUserId() => Services.User?.Id ?? "";

    public void LoadFromCloud(Action<string> afterLoad) => slotA.Load(afterLoad);

    public void LoadFromCloudB(Action<string> afterLoad) => slotB.Load(afterLoad);

    public void SaveToCloud(string text) => slotA.Save(text);

    public void SaveToCloudB(string text) => slotB.Save(text);

    public void ProcessCloudData(byte[]? bytes) => slotA.ProcessCloudData(bytes);

    public void ProcessCloudDataB(byte[]? bytes) => slotB.ProcessCloudData(bytes);

    public static byte[] StringToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public void ReportLbDay(int day) => Services.ReportScore(day, DaysBoard);

    public void ReportLbInfinity(int wave) => Services.ReportScore(wave, InfinityBoard);

    /// <summary>The player's score on the second infinity board, if the platform answers at once; else 0.</summary>
    public long GetInfinityDay()
    {
        long day = 0;
        if (Services.User is { } user)
            Services.LoadScores(
                SecondInfinityBoard,
                rows => day = rows.LastOrDefault(row => row.UserId == user.Name).Value
            );
        return day;
    }
}
