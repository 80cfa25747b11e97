namespace Quarnhold.Game;

/// <summary>
/// Keeps the place of a control whose feature is missing: whatever a rule does to it, it stays unseen.
/// </summary>
public sealed class UnbuiltPlace : Widget
{
    public UnbuiltPlace(Widget control)
        : base(control)
    {
        Control = control;
        Hide();
    }

    public Widget Control { get; }

    /// <summary>The controls of the features that the game does not have yet.</summary>
    public static IEnumerable<Widget> All(Node root) =>
        root.SelfAndDescendants().OfType<UnbuiltPlace>().Select(place => place.Control);
}
