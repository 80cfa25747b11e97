namespace Quarnhold.Game;

public partial class DataController
{
    /// <summary>A restored game is live and has not been written yet.</summary>
    private bool isLoadedData;

    /// <summary>
    /// Writes a restored game whatever its day; until then the guarded saves would refuse a lower one.
    /// </summary>
    public void AssertBackUp()
    {
        if (isLoadedData)
            isLoadedData = !Write();
    }

    public void AskLoadFromCloud() => AskToRestoreFromCloud(Lang.Get.RestorePopContent, LoadFromCloud);

    public void AskLoadFromCloud2() => AskToRestoreFromCloud(Lang.Get.RestorePopContent, LoadCloudBackup);

    public void AskLoadCloudBackup() => AskToRestoreFromCloud(Lang.Get.AskLoadCloudBackup, LoadCloudBackup);

    public void AskBackupLoad() => AskToRestore(Lang.Get.RestorePopContent, BackupLoad);

    public void AskBackupLoad2() => AskToRestore(Lang.Get.RestorePopContent, BackupLoad2);

    /// <summary>Goes back to the stored game.</summary>
    public void BackupLoad() => RestoreStoredGame();

    /// <summary>Goes back to the stored game and writes it again at once, which mends a stale second copy.</summary>
    public void BackupLoad2()
    {
        if (RestoreStoredGame())
            Write();
    }

    /// <summary>Restores from the main cloud slot, or from the backup slot when that is empty.</summary>
    public void LoadFromCloud() => Cloud.LoadFromCloudB(text => RestoreFromSlot(text, whenEmpty: LoadCloudBackup));

    public void LoadCloudBackup() =>
        Cloud.LoadFromCloud(text => RestoreFromSlot(text, whenEmpty: () => LoadFailed(Lang.Get.CloudLoadFailContent)));

    private static void AskToRestore(string question, Action restore) =>
        UIManager.Instance.PopOkCancelPanel(Lang.Get.RestorePopTitle, question, restore);

    private static void AskToRestoreFromCloud(string question, Action restore)
    {
        if (Cloud.isAuthenticated)
            AskToRestore(question, restore);
        else
            LoadFailed(Lang.Get.NotSignedInGameServices);
    }

    private static void LoadFailed(string reason) => UIManager.Instance.PopOkPanel(Lang.Get.CloudLoadFailTitle, reason);

    private bool RestoreStoredGame()
    {
        var stored = SaveStore.Load();
        if (stored.day2 == 1)
        {
            LoadFailed(Lang.Get.NoBackupData);
            return false;
        }
        Restore(stored);
        return true;
    }

    private void RestoreFromSlot(string text, Action whenEmpty)
    {
        if (text.Length == 0)
            whenEmpty();
        else if (SaveStore.Parse(text) is { } restored)
            Restore(restored);
    }

    private void Restore(GameData restored)
    {
        isLoadedData = true;
        gameData = restored;
        GetGameData();
        GameManager.Instance.RestartScene();
    }
}
