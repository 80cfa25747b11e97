namespace Quarnhold.Game;

public partial class DataController
{
    private static GameServicesManager Cloud => GameServicesManager.Instance;

    /// <summary>The save button: both cloud slots and the stored game.</summary>
    public void SaveToCloud() => SaveOnRequest(backupSlotToo: true);

    /// <summary>As <see cref="SaveToCloud"/>, but leaves the backup slot alone.</summary>
    public void ExSaveToCloud() => SaveOnRequest(backupSlotToo: false);

    public void AskSaveCloudBackup() =>
        UIManager.Instance.PopOkCancelPanel(Lang.Get.Save, Lang.Get.AskSaveCloudBackup, SaveCloudBackup);

    /// <summary>Quietly brings the backup slot up to date, unless it has come further.</summary>
    public void SaveCloudBackup() =>
        Cloud.LoadFromCloud(held =>
        {
            if (!(DayIn(held) <= LiveDay))
                return;
            SetGameData();
            Cloud.SaveToCloud(GameJson.Write(gameData));
        });

    private void SaveOnRequest(bool backupSlotToo)
    {
        if (!Cloud.isAuthenticated)
        {
            SaveFailed(Lang.Get.NotSignedInGameServices);
            return;
        }
        Cloud.LoadFromCloudB(held =>
        {
            if (DayIn(held) is not { } day)
                return;
            if (day > LiveDay)
            {
                SaveFailed(Lang.Get.SaveFailContent);
                return;
            }
            SetGameData();
            string text = GameJson.Write(gameData);
            Cloud.SaveToCloudB(text);
            if (backupSlotToo)
                Cloud.SaveToCloud(text);
            if (Write() && ReachedDisk())
                UIManager.Instance.PopOkPanel(Lang.Get.SaveCompleteTitle, Lang.Get.SaveCompleteContent);
        });
    }

    /// <summary>
    /// The player asked for this save and is told that it is complete, so it is waited for where the folder writes
    /// behind the game.
    /// </summary>
    private static bool ReachedDisk()
    {
        Platform.Current.Folder.Settle();
        return !SdkManager.Instance.TakeLateFailure();
    }

    private static void SaveFailed(string reason) => UIManager.Instance.PopOkPanel(Lang.Get.SaveFail, reason);
}
