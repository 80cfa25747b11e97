namespace Quarnhold.Game;

/// <summary>
/// One slot of the deck: its holder's portrait, a plus while it is empty, or a lock and the level that opens it.
/// </summary>
public sealed class SlotButton : Button
{
    private const float Side = 96;

    public SlotButton(Func<string?>? requirement = null)
        : base(Plates.Well)
    {
        Lock = new Column(0, Theme.Icon(Icons.Lock, 44), OpensAt) { Greyed = true }.Hidden();
        this.With(Portrait, EmptyMark, Lock, Selection).Sized(Side);
        if (requirement is not null)
            this.With(new RequirementTip(this, requirement));
    }

    public Image Portrait { get; } = new Image().Fill().Inset(7);
    public Image EmptyMark { get; } = Theme.Icon(Icons.Plus, 48).Moving(Motions.Pulse);
    public Widget Lock { get; }
    public Label OpensAt { get; } = Theme.Text(24);
    public Image Selection { get; } = new Image(Plates.Selection).Covering().Inset(-5).Hidden();

    /// <summary>The lock says enough, and the tip keeps its colours.</summary>
    protected override bool LooksDisabled => false;

    public void ShowHolder(Sprite portrait, Plate frame) => Set(frame, portrait, isOpen: true);

    public void ShowEmpty() => Set(Plates.Well, null, isOpen: true);

    public void ShowLocked(int openingLevel)
    {
        Set(Plates.Well, null, isOpen: false);
        OpensAt.Text = $"Lv.{openingLevel}";
    }

    private void Set(Plate frame, Sprite? portrait, bool isOpen)
    {
        (Sprite, Portrait.Sprite, Interactable) = (frame, portrait, isOpen);
        EmptyMark.SetActive(isOpen && portrait is null);
        Lock.SetActive(!isOpen);
    }

    /// <summary>Says what opens a locked slot while the pointer is on it.</summary>
    private sealed class RequirementTip : Bubble
    {
        private readonly Control slot;

        public RequirementTip(Control slot, Func<string?> requirement)
            : base(size: 26)
        {
            this.slot = slot;
            (OnTop, Floats, Pivot, Width) = (true, true, Anchor.Bottom, 380);
            Caption.Bind(requirement);
            this.At(Anchor.Top, 0, -12).Show();
        }

        protected override Look CurrentLook => new(Alpha: slot is { IsHovered: true, Interactable: false } ? 1 : 0);
    }
}
