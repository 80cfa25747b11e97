namespace Quarnhold.Game;

// The encyclopedia, opened from the button at the upper left of the town and castle screens.
public partial class UIManager
{
    public Encyclopedia EncyclopediaPanel { get; } = new();

    private void SetUpEncyclopedia()
    {
        CanvasOverlay.With(EncyclopediaPanel);
        EncyclopediaBtn.OnClick(() =>
        {
            Log.Info("EncyclopediaBtn....");
            EncyclopediaPanel.Open();
        });
    }
}
