/*
 * Loads the play scene in steps while a bar follows the progress, and gives leave to enter only
 * once the bar is full. OnCreate puts the view in place and OnStart begins the run, which then
 * advances once per frame. The bar trails the real progress smoothly, so it can still be filling
 * after the load is ready.
 */
namespace Quarnhold.Game;

/// <summary>Loads the play scene behind a progress bar.</summary>
public sealed class LoadingSceneManager : Manager<LoadingSceneManager>
{
    public LoadingView View { get; } = new();

    public void StartLoading() => Run(Load());

    protected override void OnCreate() => Node.AddChild(View);

    protected override void OnStart() => StartLoading();

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Frame;
        var load = Scenes.LoadInSteps(SceneNames.Play);
        var bar = View.Progress;
        for (float timer = 0; bar.Value < 1; )
        {
            timer += Time.Delta;
            bool ready = load.Progress >= SceneLoad.ReadyProgress;
            // The bar covers the fraction timer of the gap to its target: at 0.2, with progress
            // 0.5 and timer 0.1, it moves to 0.23. A fraction below 1 only closes in on the
            // target, so once the load is ready and timer has reached 1 the bar is set to exactly
            // 1, which ends the loop.
            bar.Value = timer >= 1 && ready ? 1 : Maths.Lerp(bar.Value, ready ? 1 : load.Progress, timer);
            // Having caught up with an unfinished load, the bar starts its next stretch slowly
            // again.
            if (!ready && bar.Value >= load.Progress)
                timer = 0;
            yield return Wait.Frame;
        }
        // Stands after the loop so that the scene is not released before the bar shows 1.
        load.MayEnter = true;
    }
}
