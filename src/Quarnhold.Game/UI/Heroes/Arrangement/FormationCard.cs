namespace Quarnhold.Game;

/// <summary>The button that chooses a formation, with the mark that shows it is the chosen one.</summary>
public sealed class FormationCard : Button
{
    public FormationCard(int type)
        : base(Plates.Entry)
    {
        this.With(
            Theme
                .Heading(() =>
                    type == 0 ? Lang.Get.BasicFormation : Lang.Get.LetteredFormation($"{(char)('A' + type - 1)}")
                )
                .At(Anchor.Centre),
            Done
        );
        this.Sized(420, 122);
    }

    public Image Done { get; } = Theme.Icon(Icons.Check, 64).Pinned(Anchor.TopRight, -22, 22);

    public bool IsChosen
    {
        get => Done.Active;
        set
        {
            Done.SetActive(value);
            Sprite = value ? Plates.Entry with { Trim = Theme.Gold } : Plates.Entry;
        }
    }
}
