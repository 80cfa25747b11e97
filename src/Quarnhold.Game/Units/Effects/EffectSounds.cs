namespace Quarnhold.Game;

/// <summary>Plays an effect's sound in the first frame of each use.</summary>
public sealed class ParticleSoundEffect : Component
{
    private bool effectPlayed;

    public required string SoundEffect { get; init; }
    public float PlaybackVolume { get; init; } = 1;

    /// <summary>Anything above 0 keeps the effect silent.</summary>
    public float timeDelay { get; init; }

    protected override void OnEnable() => effectPlayed = false;

    protected override void OnFrame()
    {
        if (effectPlayed || timeDelay > 0)
            return;
        effectPlayed = true;
        SoundManager.Instance.SbasicUI(SoundEffect, PlaybackVolume);
    }
}

/// <summary>Plays clips, each after its delay, and an effect whenever the unit's animator enters a state.</summary>
public sealed class PlaySound(string state, params (string Clip, float Delay)[] cues) : UnitPart
{
    public Template? Effect { get; init; }

    protected override void OnCreate() => animator.StateEntered += Play;

    private void Play(string entered)
    {
        if (entered != state)
            return;
        foreach (var (clip, delay) in cues)
            SoundManager.Instance.PlayShotDelay(clip, delay);
        if (Effect is not null)
            Pool.Spawn(Effect);
    }
}
