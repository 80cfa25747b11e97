namespace Quarnhold.Game;

public partial class GameManager
{
    public const float DefaultFov = 38.2f;

    private const float DefaultRes = 1.777778f;
    private const float WidestFit = 3.5f;

    /// <summary>
    /// What every field of view is multiplied by, so that a narrow window loses nothing at its sides.
    /// </summary>
    public float FovCo { get; private set; } = 1;

    /// <summary>The factor for the window as it is now.</summary>
    public static float ScreenFit
    {
        get
        {
            var screen = Vector2.Max(World.Current.ScreenSize, Vector2.One);
            return Math.Clamp(DefaultRes * screen.Y / screen.X, 1, WidestFit);
        }
    }

    /// <summary>A desktop window can change its shape at any time.</summary>
    protected override void OnLateFrame()
    {
        if (FovCo != ScreenFit)
            FitCamera();
    }

    /// <summary>Half the height that the hero cards' camera, an orthographic one, sees in a 16:9 window.</summary>
    public const float DefaultHcSize = 5;

    /// <summary>The main camera, the chest room's and the hero cards' see as much across in every window.</summary>
    private void FitCamera()
    {
        FovCo = ScreenFit;
        Ui.MainCamera.FieldOfView = Ui.BoxCamera.FieldOfView = DefaultFov * FovCo;
        Ui.HeroCardCamera.OrthographicSize = DefaultHcSize * FovCo;
    }
}
