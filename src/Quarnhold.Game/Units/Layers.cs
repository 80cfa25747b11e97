namespace Quarnhold.Game;

/// <summary>The physics layers of the two armies, and the masks that pick them.</summary>
public static class Layers
{
    public const int Ally = 10;
    public const int Enemy = 11;

    public const int Allies = 1 << Ally;
    public const int Enemies = 1 << Enemy;
}
