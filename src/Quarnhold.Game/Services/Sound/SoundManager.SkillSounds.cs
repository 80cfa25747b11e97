namespace Quarnhold.Game;

public sealed partial class SoundManager
{
    private static readonly string[] Music = [Clips.ArrangeBGM, Clips.TownBGM, Clips.GameOver];

    /// <summary>
    /// Ends a skill's sound on the music's source. A skill that ends after its battle leaves the castle's, the town's or
    /// the game-over music playing.
    /// </summary>
    public void StopSkillSound()
    {
        if (!Music.Contains(MainBGMSource.Clip))
            MainBGMSource.Stop();
    }
}
