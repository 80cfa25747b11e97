namespace Quarnhold.Game;

/// <summary>A number on a dark capsule, with its icon over the capsule's left end.</summary>
public sealed class Counter : Image
{
    public Counter(Sprite icon, Label amount, float width, float height = 58)
        : base(Plates.Pill)
    {
        this.With(amount.Aligned(Anchor.Right).Fill(), Theme.Icon(icon, height * 1.2f).Pinned(Anchor.Left, height / 5));
        this.Padded(new Edges(height * 0.85f, 0, 22, 0)).Sized(width, height);
    }
}
