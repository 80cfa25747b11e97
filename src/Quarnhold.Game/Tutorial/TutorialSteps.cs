namespace Quarnhold.Game;

/// <summary>The steps of the main tutorial line, as the saved game numbers them.</summary>
public static class TutorialSteps
{
    public const int Story = 1;
    public const int Archers = 2;
    public const int Camp = 3;
    public const int Spearmen = 4;
    public const int SpearmenDone = 5;
    public const int Castle = 6;
    public const int Hero = 7;
    public const int Skill = 8;

    /// <summary>The next won battle closes the line.</summary>
    public const int Farewell = 9;
    public const int Closed = 10;
    public const int Items = 11;
}
