namespace Quarnhold.Playtest;

/// <summary>
/// The real game without a window, played through its mouse and keys. An error in its log fails the step during which
/// it was written.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private readonly Setup setup;
    private readonly List<string> errors = [];
    private readonly DataHome? home;

    public Driver(Setup setup)
    {
        this.setup = setup;
        Clock = new ManualClock { Now = setup.Date };
        World = new World(setup.Seed, Clock) { ScreenSize = setup.Size };
        World.Service<Log>().Written += Hear;
        if (setup.Home is { } path)
        {
            home = DataHome.Open(path) ?? throw new PlaytestException($"Another copy holds {path}.");
            home.Install();
        }
        else
            setup.Platform(setup.Folder ?? new MemoryFolder()).Install();
        Folder = Platform.Current.Folder;
        if (setup.Save is not null)
            KeyValueStore.Local.SetString(SettingKeys.SavedGame, setup.Save);
        // A game that has never had its daily reward has just had it, so that the window does not stand in the way.
        if (!setup.DailyRewardDue && KeyValueStore.Local.GetString(DailyClock.LastRewardTimeKey) == "")
            KeyValueStore.Local.SetString(
                DailyClock.LastRewardTimeKey,
                setup.Date.UtcDateTime.ToString("O", System.Globalization.CultureInfo.InvariantCulture)
            );
        if (setup.Language is not null)
            Lang.Adopt(setup.Language);
        GameContent.Install();
        setup.Prepare?.Invoke(World);
        Scenes.Load(setup.Scene);
        Frames(2);
    }

    public World World { get; }
    public IFolder Folder { get; }

    /// <summary>Runs on with the frames, and may be set.</summary>
    public ManualClock Clock { get; }

    public List<string> Warnings { get; } = [];

    /// <summary>The real time of a frame; by default that of the game's own frame cap.</summary>
    public float? FrameSeconds { get; set; }

    /// <summary>The stored game as it would be loaded now.</summary>
    public GameData? Saved => GameJson.TryRead<GameData>(SavedText);

    public string SavedText => KeyValueStore.Local.GetString(SettingKeys.SavedGame);

    /// <summary>Starts from a saved game and lets the castle screen settle.</summary>
    public static Driver Start(GameData save, Setup? setup = null) => new Driver((setup ?? new()).With(save)).Settle();

    /// <summary>Starts from <see cref="Saves.Early"/> with some changes.</summary>
    public static Driver Start(Action<GameData>? change = null) => Start(Saves.Early(change));

    /// <summary>Closes the game as the window's button does, and starts it again on the same folder.</summary>
    public Driver Restart(TimeSpan away = default)
    {
        World.Quit();
        Dispose();
        return new Driver(
            setup with
            {
                Save = null,
                Folder = setup.Home is null ? Folder : null,
                Date = Clock.Now + away,
            }
        )
        {
            Watch = Watch,
        }.Settle();
    }

    /// <summary>How long a start is given to settle on the castle screen.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>
    /// Lets the castle screen settle, closing the daily-reward window within that time as a player would, unless the
    /// setup leaves it.
    /// </summary>
    private Driver Settle()
    {
        var end = Clock.Now.AddSeconds(SettleSeconds);
        if (!setup.LeavesDailyWindow)
            CloseDailyWindow();
        return Wait((float)(end - Clock.Now).TotalSeconds);
    }

    /// <summary>
    /// The daily-reward window comes up at every launch. With nothing to claim a player closes it at once by its close
    /// button, and so does this; one that offers a reward, or lies under another panel, is left to whoever drives.
    /// </summary>
    public Driver CloseDailyWindow()
    {
        if (!UIManager.Exists)
            return this;
        var window = UIManager.Instance.DailyRewardWindow;
        return Shows(window) && !window.readyToClaim && window.buttonClose.IsPressable
            ? Click(window.buttonClose)
            : this;
    }

    /// <summary>Looks at every frame, also those of a restarted game.</summary>
    public Action? Watch { get; set; }

    public Driver Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float seconds = FrameSeconds ?? 1f / Time.FrameCap;
            Clock.Now += TimeSpan.FromSeconds(seconds);
            World.Advance(seconds);
            ThrowOnErrors();
            Watch?.Invoke();
        }
        return this;
    }

    /// <summary>Lets real time pass.</summary>
    public Driver Wait(float seconds)
    {
        for (var end = Clock.Now.AddSeconds(seconds - 0.001); Clock.Now < end; )
            Frames();
        return this;
    }

    /// <summary>Lets real time pass until the condition holds, and fails if it does not in time.</summary>
    public Driver Until(
        Func<bool> condition,
        float seconds = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        WaitFor(condition, seconds)
            ? this
            : throw new PlaytestException($"Waited {seconds} s in vain for {what}.\n{Describe()}");

    /// <summary>Lets real time pass until the condition holds, and answers whether it came to.</summary>
    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (var end = Clock.Now.AddSeconds(seconds); !condition(); Frames())
            if (Clock.Now >= end)
                return false;
        return true;
    }

    /// <summary>Leaves the window for a while and comes back.</summary>
    public Driver LookAway(TimeSpan away)
    {
        World.SetFocus(false);
        Clock.Now += away;
        World.SetFocus(true);
        return Frames();
    }

    public void Dispose()
    {
        World.Dispose();
        home?.Dispose();
        ThrowOnErrors();
    }

    private void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
        else if (level == LogLevel.Warning)
            Warnings.Add(message);
    }

    internal void ThrowOnErrors()
    {
        if (errors.Count == 0)
            return;
        string logged = string.Join('\n', errors.Distinct().Take(5));
        errors.Clear();
        throw new PlaytestException($"The game logged an error: {logged}");
    }
}
