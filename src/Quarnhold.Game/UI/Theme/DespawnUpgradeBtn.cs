namespace Quarnhold.Game;

/// <summary>Hides a ten-level button that has not been used for a while.</summary>
public sealed class DespawnUpgradeBtn : Component
{
    private const float IdleSeconds = 3;

    private float counter;

    public void ResetCounter() => counter = 0;

    protected override void OnFrame()
    {
        if (counter > IdleSeconds)
            Node.Hide();
        else
            counter += Time.Delta;
    }

    protected override void OnDisable() => counter = 0;
}
