namespace Quarnhold.Game;

public partial class GameManager
{
    // The kinds of speed choice.
    public const int NoSpeedChoice = 0;
    public const int StandardSpeeds = 1;
    public const int BoostedSpeeds = 2;

    private const float PhysicsStepAtNormalSpeed = 0.02f;
    private static readonly float[] Speeds = [1, 1.5f, 2, 2.5f];

    public int TimeScalerType;

    /// <summary>The chosen step of the play speed, 0 to 3.</summary>
    public int playSpeed;

    // The booster's run, in Unix seconds.
    public int scalerStartAt;
    public int scalerEndAt;

    /// <summary>The clock as the saved game stores it.</summary>
    public static int UnixNow => int.CreateSaturating(Clock.UnixSeconds);

    /// <summary>
    /// Sets the time scale, and the physics step with it so that a second of play costs the same at any speed.
    /// </summary>
    public static void ApplyTimeScale(float scale)
    {
        Time.Scale = scale;
        Time.PhysicsStep = scale * PhysicsStepAtNormalSpeed;
    }

    public void InitTimeScaler() => Ui.PlaySpeed1.SetActive(TimeScalerType != NoSpeedChoice);

    /// <summary>Applies the chosen speed, or normal speed when the choice is no longer on offer.</summary>
    public void KeepTimeScaler()
    {
        int steps = TimeScalerType switch
        {
            BoostedSpeeds => Speeds.Length,
            StandardSpeeds => 2,
            _ => 1,
        };
        if (TimeScalerType is < NoSpeedChoice or > BoostedSpeeds)
            TimeScalerType = StandardSpeeds;
        if (playSpeed < 0 || playSpeed >= steps)
            playSpeed = 0;
        ApplyTimeScale(Speeds[playSpeed]);
        Ui.PlaySpeed1.Icon.Sprite = Icons.Speeds[playSpeed];
    }

    /// <summary>The speed button: the next speed, or back to normal after the last.</summary>
    public void TimeScaler()
    {
        playSpeed++;
        KeepTimeScaler();
    }

    /// <summary>Adds days to the booster, or starts it if it has run out.</summary>
    public void EarnTimescaler(int day)
    {
        if (scalerEndAt < UnixNow)
            scalerEndAt = scalerStartAt = UnixNow;
        scalerEndAt = int.CreateSaturating(scalerEndAt + day * TimeSpan.SecondsPerDay);
        TimeScalerType = BoostedSpeeds;
        Ui.accDisplayer.UpdateTime();
        dataController.LocalAndCloudMainSave();
    }
}
