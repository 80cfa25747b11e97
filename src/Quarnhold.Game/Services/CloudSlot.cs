namespace Quarnhold.Game;

/// <summary>
/// One saved-game slot of the game services. It is busy from the start of a transfer until its completion.
/// </summary>
internal sealed class CloudSlot(string name)
{
    private bool isProcessing;

    /// <summary>The latest text read from the slot, or accepted for it.</summary>
    private string loadedData = "";

    private static IGameServices Services => Platform.Current.GameServices;

    /// <summary>
    /// Hands over the slot's text once the read has completed. An empty slot gives the text last read from or accepted
    /// for it, the empty text at first. Signed out or busy, it does nothing.
    /// </summary>
    public void Load(Action<string> afterLoad)
    {
        if (Services.User is null || isProcessing)
            return;
        Scheduler.Run(Loading(afterLoad));
    }

    private IEnumerator<Wait> Loading(Action<string> afterLoad)
    {
        isProcessing = true;
        Log.Info("Loading game progress from the cloud.");
        Services.ReadSlot(name, ProcessCloudData);
        while (isProcessing)
            yield return Wait.Frame;
        afterLoad(loadedData);
    }

    /// <summary>The completion of a read. An empty slot leaves the text held before.</summary>
    public void ProcessCloudData(byte[]? bytes)
    {
        if (bytes is null)
            Log.Info("No Data saved to the cloud");
        else
            loadedData = GameServicesManager.BytesToString(bytes);
        isProcessing = false;
    }

    /// <summary>Writes a saved game, unless it is behind the live day.</summary>
    public void Save(string text)
    {
        if (Services.User is null || !(GameJson.TryRead<GameData>(text)?.day2 >= WaveManager.Instance.DayToSave))
            return;
        loadedData = text;
        isProcessing = true;
        Services.WriteSlot(name, GameServicesManager.StringToBytes(text), () => isProcessing = false);
    }
}
