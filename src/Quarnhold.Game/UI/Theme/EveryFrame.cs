namespace Quarnhold.Game;

/// <summary>Keeps a widget up to date for as long as it is shown.</summary>
internal sealed class EveryFrame(Action follow) : Component
{
    protected override void OnEnable() => follow();

    protected override void OnLateFrame() => follow();
}
