/*
 * Watches the back key each frame and drives QuitView: the first press shows the question, saves
 * and starts a three-second window, after which the question hides itself.
 */
namespace Quarnhold.Game;

/// <summary>The back key saves and asks; pressed again while the question is up, it quits.</summary>
public sealed class QuitController : Manager<QuitController>
{
    private const float WindowSeconds = 3;
    private const int Order = 900;

    private Routine? window;

    public QuitView View { get; } = new();

    public void Quit() => World.Current.RequestQuit();

    public void CancelQuit()
    {
        // Without this an old window could close a newer question: cancelled after one second and
        // asked again after two, it would vanish a second later.
        window?.Stop();
        View.Hide();
    }

    protected override void OnCreate()
    {
        Node.AddChild(new Canvas(Order, View));
        View.Quit.Clicked += Quit;
        View.Cancel.OnClick(CancelQuit);
    }

    protected override void OnFrame()
    {
        if (!World.Current.Input.WasPressed(Key.Escape))
            return;
        if (View.Active)
        {
            Quit();
            return;
        }
        View.Show();
        DataController.Instance.LocalMainSave();
        window = After(WindowSeconds, View.Hide);
    }
}
