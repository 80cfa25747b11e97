using System.Buffers;
using System.Text;

namespace Quarnhold.Game;

/// <summary>
/// Moves the saved game between the store and the managers. Besides the fixed save moments, whatever the record holds
/// is saved within a second of changing, so a purchase, a reward, a level or a lesson needs no call of its own.
/// </summary>
public sealed partial class DataController : Manager<DataController>
{
    private const float SecondsBetweenLooks = 1;

    /// <summary>The record as it was last saved, or as it stood when a save was refused; and as last looked at.</summary>
    private readonly ArrayBufferWriter<byte> saved = new(),
        looked = new();
    private float sinceLook;

    /// <summary>
    /// The live record. Its lists are the managers' own; its other fields are as of the last load or save.
    /// </summary>
    public GameData gameData { get; private set; } = new();

    protected override void OnCreate()
    {
        bool foundDamage = SaveStore.SetDamagedCopiesAside();
        Load();
        var folder = Platform.Current.Folder;
        if (folder.IsUnreadable)
            Run(Tell(Lang.Get.Notice, Lang.Get.SaveUnreadable(folder.Location)));
        else if (foundDamage)
            Run(
                Tell(
                    Lang.Get.SaveDamaged,
                    SdkManager.Instance.LoadData().Length > 0 ? Lang.Get.SaveRecovered : Lang.Get.SaveLost
                )
            );
    }

    /// <summary>Once a second, and never in the middle of a write, saves the game if anything in it has changed.</summary>
    protected override void OnFrame()
    {
        if ((sinceLook += Time.UnscaledDelta) < SecondsBetweenLooks)
            return;
        sinceLook = 0;
        CopyLiveValues();
        looked.ResetWrittenCount();
        GameJson.Write(gameData, looked);
        if (!looked.WrittenSpan.SequenceEqual(saved.WrittenSpan))
            LocalMainSave();
    }

    public void Load()
    {
        gameData = SaveStore.Load();
        GetGameData();
    }

    /// <summary>Copies the record into the managers and works out how long the player was away.</summary>
    public void GetGameData()
    {
        SavedFields.Load(gameData);
        SdkManager.Instance.isNoAds = gameData.isNoAds;

        var game = GameManager.Instance;
        game.currentTime = GameManager.UnixNow;
        game.lastExitTime = gameData.LastExitTime;
        game.passedTimeInSeconds = int.CreateSaturating((long)game.currentTime - gameData.LastExitTime);
        game.TimeScalerType =
            game.scalerEndAt > game.currentTime ? GameManager.BoostedSpeeds : GameManager.StandardSpeeds;
        game.ApplyFrameRate();
    }

    /// <summary>Copies the managers' values into the record and stamps it with the time.</summary>
    public void SetGameData()
    {
        CopyLiveValues();
        gameData.LastExitTime = GameManager.UnixNow;
        if (gameData.frontTroopLevel < 1)
            Log.Warn("Invalid frontTroopLevel data");
    }

    /// <summary>Saves, unless the stored game has come further than this one. True when it was written.</summary>
    public bool LocalMainSave()
    {
        SetGameData();
        if (!StoredGameIsAhead())
            return Write();
        Remember(GameJson.Write(gameData));
        return false;
    }

    /// <summary>The main save, and a copy to the main cloud slot unless that has come further.</summary>
    public void LocalAndCloudMainSave()
    {
        SetGameData();
        if (StoredGameIsAhead())
            return;
        Write();
        Cloud.LoadFromCloudB(held =>
        {
            if (DayIn(held) <= LiveDay)
                Cloud.SaveToCloudB(GameJson.Write(gameData));
        });
    }

    /// <summary>The main save, to the cloud too if the player has turned auto-save on.</summary>
    public void MainSave()
    {
        if (GameManager.Instance.autoCloudSave == 1)
            LocalAndCloudMainSave();
        else
            LocalMainSave();
    }

    public void LocalAndCloudMainSaveForce()
    {
        BackupSave();
        Cloud.SaveToCloudB(GameJson.Write(gameData));
    }

    /// <summary>Saves whatever day the stored game has. There is one stored game, so this replaces it.</summary>
    public void BackupSave()
    {
        SetGameData();
        Write();
    }

    public void BackupSave2() => BackupSave();

    private void CopyLiveValues()
    {
        SavedFields.Store(gameData);
        gameData.day2 = WaveManager.Instance.DayToSave;
        gameData.castleTroopLevel = GameManager.Instance.GetCastleTroopLv();
    }

    private static IEnumerator<Wait> Tell(string title, string text)
    {
        // The screens have to be up first.
        yield return Wait.Frame;
        UIManager.Instance.PopOkPanel(title, text);
    }

    private static int LiveDay => WaveManager.Instance.DayToSave;

    /// <summary>
    /// The day of a cloud slot's game: 0 for an empty slot, null for a text that is no game, which no save writes over.
    /// </summary>
    private static int? DayIn(string held) => held.Length == 0 ? 0 : SaveStore.Parse(held)?.day2;

    /// <summary>Only the stored game's day is read, not the whole of it, since every save asks.</summary>
    private static bool StoredGameIsAhead()
    {
        bool ahead = SaveStore.DayOf(SdkManager.Instance.LoadData()) > LiveDay;
        if (ahead)
            Log.Warn("Higher data in saved file");
        return ahead;
    }

    /// <summary>Notes the record as it was saved, or as it stood when its save was refused.</summary>
    private void Remember(string text)
    {
        saved.ResetWrittenCount();
        Encoding.UTF8.GetBytes(text, saved);
    }

    private bool Write()
    {
        bool written = SaveStore.Save(gameData, out string text);
        Remember(text);
        if (!written)
            SdkManager.Instance.ReportFailedWrite();
        return written;
    }
}
