using System.Text;

namespace Quarnhold.Game;

/// <summary>
/// One saved-game slot of the game services. It is busy from the start of a transfer until its completion.
/// </summary>
internal sealed class CloudSlot(string name)
{
    private bool isProcessing;

    private static IGameServices Services => Platform.Current.GameServices;

    /// <summary>
    /// Hands over the slot's text, which is empty for an unused slot. Signed out or busy, it does nothing.
    /// </summary>
    public void Load(Action<string> afterLoad)
    {
        if (Services.User is null || isProcessing)
            return;
        isProcessing = true;
        Log.Info("Loading game progress from the cloud.");
        Services.ReadSlot(
            name,
            bytes =>
            {
                isProcessing = false;
                if (bytes is null)
                    Log.Info("No Data saved to the cloud");
                afterLoad(bytes is null ? "" : Encoding.UTF8.GetString(bytes));
            }
        );
    }

    /// <summary>Writes a saved game, unless it is behind the live day.</summary>
    public void Save(string text)
    {
        if (Services.User is null || !(GameJson.TryRead<GameData>(text)?.day2 >= WaveManager.Instance.DayToSave))
            return;
        isProcessing = true;
        Services.WriteSlot(name, Encoding.UTF8.GetBytes(text), () => isProcessing = false);
    }
}
