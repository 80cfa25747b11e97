namespace Quarnhold.Game;

/// <summary>The game as a whole: wallet, modes, play speed, decks and the application's events.</summary>
public sealed partial class GameManager : Manager<GameManager>
{
    public DataController dataController => DataController.Instance;

    public SkillDataController skillDataController => SkillDataController.Instance;

    protected override void OnCreate()
    {
        ApplyFrameRate();
        autoCloudSave = KeyValueStore.Local.GetInt(SettingKeys.AutoSave);
        ReadDecks();
    }

    protected override void OnStart()
    {
        Initialize();
        ApplyTimeScale(1);
        EarnExp(0);
    }

    /// <summary>No battle runs and the castle screen is current.</summary>
    public void Initialize()
    {
        isDefenseStarted = false;
        isCastleMode = true;
        isGaming = false;
    }
}
