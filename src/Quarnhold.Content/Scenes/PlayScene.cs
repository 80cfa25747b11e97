namespace Quarnhold.Content;

/// <summary>
/// Assembles the scene in which the game is played, in two parts: its managers, then their wiring. Each area wires its
/// own part in a file beside this one.
/// </summary>
public static partial class PlayScene
{
    public const string Name = SceneNames.Play;

    public static void Build(Node scene)
    {
        // Created and started in this order: the saved game is in before the game manager needs it, the castle stands
        // before the troops and the screens, and the tutorial comes last.
        TitleScene.AddLastingServices(scene);
        AddManager<GameServicesManager>(scene);
        scene.AddChild(nameof(PushHelper)).Add<PushHelper>();
        AddManager<SkillDataController>(scene);
        AddManager<SoundManager>(scene);
        AddManager<DataController>(scene);
        AddManager<GameManager>(scene);
        AddManager<SkillController>(scene);
        AddManager<CastleManager>(scene);
        AddManager<TroopManager>(scene);
        AddManager<WaveManager>(scene);
        AddManager<ConquerController>(scene);
        AddManager<StatisticsManager>(scene);
        AddManager<Language>(scene);
        AddManager<UIManager>(scene);
        AddManager<AdEnergyHandler>(scene);
        AddManager<RaidEnergyTimer>(scene);
        AddManager<BoxManager>(scene);
        AddManager<RewardManager>(scene);
        AddManager<QuestManager>(scene);
        AddManager<DailyClock>(scene);
        AddManager<DgManager>(scene);
        AddManager<TdManager>(scene);
        AddManager<NoticeManager>(scene);
        AddManager<CamShake>(scene);
        AddManager<QuitController>(scene);
        AddManager<DialogManager>(scene);
        AddManager<TutorialManager>(scene);
    }

    /// <summary>Wires the managers to the content: every manager exists by now, and none has taken a step.</summary>
    public static void Wire(Node scene)
    {
        WireValley(scene);
        WireTown(scene);
        WireBattle(scene);
        WireModes(scene);
        WireDungeons(scene);
        WireUnits(scene);
        WireSkills(scene);
        WireArmy(scene);
        ChestRoom.Build(scene);
        WireTutorial();
    }

    private static T AddManager<T>(Node scene)
        where T : Manager<T>, new() => scene.AddChild(typeof(T).Name).Add<T>();
}
