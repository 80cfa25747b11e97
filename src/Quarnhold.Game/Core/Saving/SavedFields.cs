namespace Quarnhold.Game;

/// <summary>
/// Pairs each field of the saved game with the manager's field that it mirrors, once for both directions.
/// </summary>
internal sealed partial class SavedFields
{
    private readonly GameData data;
    private readonly bool loading;

    private SavedFields(GameData data, bool loading) => (this.data, this.loading) = (data, loading);

    /// <summary>Copies the record into the managers. Lists are shared from then on, not copied.</summary>
    public static void Load(GameData data) => new SavedFields(data, loading: true).CopyAll();

    /// <summary>Copies the managers' values into the record.</summary>
    public static void Store(GameData data) => new SavedFields(data, loading: false).CopyAll();

    private void CopyAll()
    {
        Wallet(GameManager.Instance);
        Progress(GameManager.Instance);
        Options(GameManager.Instance, UIManager.Instance);
        Army(GameManager.Instance, TroopManager.Instance);
        Town(GameManager.Instance, UIManager.Instance, AdEnergyHandler.Instance);
        Items(UIManager.Instance, BoxManager.Instance, RewardManager.Instance);
        Modes(WaveManager.Instance, DgManager.Instance, TdManager.Instance);
        Lessons(TutorialManager.Instance);
        Stats(UIManager.Instance);
        Research(UIManager.Instance);
        Quests(QuestManager.Instance);
    }

    private void Field<T>(ref T saved, ref T live)
    {
        if (loading)
            live = saved;
        else
            saved = live;
    }

    private void FieldUnlessZero(ref int saved, ref int live)
    {
        if (!loading || saved != 0)
            Field(ref saved, ref live);
    }

    private void Elements<T>(T[] saved, T[] live)
    {
        for (var i = 0; i < live.Length; i++)
            Field(ref saved[i], ref live[i]);
    }
}
