namespace Quarnhold.Game;

/// <summary>The game as a whole: wallet, modes, play speed, decks and the application's events.</summary>
public sealed partial class GameManager : Manager<GameManager>
{
    private const float FirstPowerDelay = 1.5f;

    public DataController dataController => DataController.Instance;

    public SkillDataController skillDataController => SkillDataController.Instance;

    private static UIManager Ui => UIManager.Instance;
    private static WaveManager Waves => WaveManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;
    private static SoundManager Sound => SoundManager.Instance;

    protected override void OnCreate()
    {
        autoCloudSave = KeyValueStore.Local.GetInt(SettingKeys.AutoSave);
        ReadDecks();
        BindDisplays();
        BindAdBuffs();
        Ui.DeckDropdown.Changed += ChangeDeck;
    }

    protected override void OnStart()
    {
        FitCamera();
        Initialize();
        PostCalCombatPowFTroopDelay(FirstPowerDelay);
    }

    /// <summary>
    /// What the scene's start and its rebuild have in common: no battle runs and the castle screen is current.
    /// </summary>
    private void Initialize()
    {
        isDefenseStarted = isGaming = false;
        isCastleMode = true;
        InitBuildings();
        After(SelectDeckDelay, SelectDeck);
        ApplyTimeScale(1);
        UpgradeCostInit();
        EarnExp(0);
    }
}
