namespace Quarnhold.Game;

/// <summary>
/// A platform's signed-in user, leaderboards and cloud slots. Completions arrive on the game's thread.
/// </summary>
public interface IGameServices
{
    /// <summary>Null while nobody is signed in.</summary>
    ServicesUser? User { get; }

    void ReportScore(long score, string board);
    void LoadScores(string board, Action<IReadOnlyList<ScoreRow>> done);

    /// <summary>Completes with null for an empty slot.</summary>
    void ReadSlot(string name, Action<byte[]?> done);
    void WriteSlot(string name, byte[] content, Action done);
}

public sealed record ServicesUser(string Id, string Name);

public readonly record struct ScoreRow(string UserId, int Rank, long Value);

/// <summary>The services of a computer that has none: nobody is signed in and scores go nowhere.</summary>
public sealed class NoGameServices : IGameServices
{
    public ServicesUser? User => null;

    public void ReportScore(long score, string board) { }

    public void LoadScores(string board, Action<IReadOnlyList<ScoreRow>> done) => done([]);

    public void ReadSlot(string name, Action<byte[]?> done) => done(null);

    public void WriteSlot(string name, byte[] content, Action done) => done();
}
