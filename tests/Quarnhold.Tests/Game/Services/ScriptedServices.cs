/*
 * Stands in for the publisher and the game services, all in memory. Most requests are written to
 * Calls as text, in the order they come, while save slots live in Slots and the archive in a field
 * of its own. Slot reads and writes only queue their completion, which Deliver runs later, so a
 * test can look at the game between a request and its answer. LoadScores is the exception and
 * answers at once from Ranks.
 */
using System.Text;

namespace Quarnhold.Tests;

/// <summary>
/// A publisher and game services that record what they are asked and answer only when a test says so.
/// </summary>
internal sealed class ScriptedServices : IPublisherSdk, IGameServices
{
    public const string MainSlot = "main_game_save_data";
    public const string BackupSlot = "game_save_data";

    private readonly Queue<Action> completions = new();
    private string? archive;

    public List<string> Calls { get; } = [];
    public Dictionary<string, string> Slots { get; } = [];
    public Dictionary<string, int> Ranks { get; } = [];
    public ServicesUser? User { get; set; } = new("id", "player");
    public GameConfig Config { get; } = new();

    public Driver Start(Action<GameData>? change = null, IFolder? folder = null)
    {
        var setup = new Setup
        {
            Platform = folder => new Platform(folder, Config) { Publisher = this, GameServices = this },
        };
        return Driver.Start(Saves.Early(change), folder is null ? setup : setup with { Folder = folder });
    }

    public int? DayIn(string slot) => GameJson.TryRead<GameData>(Slots.GetValueOrDefault(slot))?.day2;

    public void ShowAd(string request) => Calls.Add(request);

    public void ShowToast(string text) => Calls.Add(text);

    public void ShowLogin() => Calls.Add(nameof(ShowLogin));

    public void ShowExit() => Calls.Add(nameof(ShowExit));

    public void GetGift(string code) => Calls.Add(code);

    public void ReportEvent(string text) => Calls.Add(text);

    public bool UpdateGameArchive(string text) => (archive = text) is not null;

    public string? GameArchive() => archive;

    public void SetArchiveAside() => archive = null;

    public void Deliver(ISdkListener game)
    {
        // The count is taken once, so a completion queued by one that is running waits for the
        // next call: with two due, two run even if the first adds a third.
        for (int due = completions.Count; due > 0; due--)
            completions.Dequeue()();
    }

    public void ReportScore(long score, string board) => Calls.Add($"{board}: {score}");

    public void LoadScores(string board, Action<IReadOnlyList<ScoreRow>> done) =>
        done(Ranks.TryGetValue(board, out int rank) ? [new ScoreRow("player", rank, 1)] : []);

    /// <summary>
    /// The slot is looked up at delivery, not at the request, so a write made in between is what
    /// the reader gets.
    /// </summary>
    public void ReadSlot(string name, Action<byte[]?> done) =>
        completions.Enqueue(() => done(Slots.TryGetValue(name, out var text) ? Encoding.UTF8.GetBytes(text) : null));

    public void WriteSlot(string name, byte[] content, Action done)
    {
        // The content is in place at once; only the news of it waits.
        Slots[name] = Encoding.UTF8.GetString(content);
        completions.Enqueue(done);
    }
}
