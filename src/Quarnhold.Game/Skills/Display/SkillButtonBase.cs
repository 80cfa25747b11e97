namespace Quarnhold.Game;

/// <summary>
/// A skill's button: its picture over its price, under a sweep while it cools and a blue veil while it is too dear.
/// </summary>
public sealed class SkillButtonBase : Button
{
    private const float PictureSize = UIManager.SkillButtonSize - 18;
    private const float PriceHeight = 38;

    private static readonly Plate Disc = new(Colour.White, Colour.White)
    {
        Radius = Plate.Round,
        Rim = 0,
        Shadow = false,
    };
    private static readonly Plate Socket = Plates.Slate with { Radius = Plate.Round, Lip = 0, Rim = 3 };
    private static readonly Plate ReadySocket = Plates.Gold with { Radius = Plate.Round, Lip = 0, Rim = 3 };
    private static readonly Plate ArmedSocket = ReadySocket with { Top = Colour.White, Bottom = Theme.Mana };

    private readonly Image picture = new Image().Sized(PictureSize);
    private readonly Image currency = Theme.Icon(null, 28);

    public SkillButtonBase()
        : base(Socket)
    {
        var price = new Image(Plates.Pill, new Row(2, currency, Cost)).Padded(new Edges(8, 0, 12, 0));
        this.With(
                picture,
                ManaLackImg,
                SkillCoolImage.With(RemainTime),
                price.Sized(null, PriceHeight).Pinned(Anchor.Bottom, 0, -2)
            )
            .Sized(UIManager.SkillButtonSize);
        Add(new EveryFrame(Follow));
        Clicked += () => Skill?.CastSkill();
    }

    private const float RoundingSlack = 1e-3f;

    public ActiveSkill? Skill { get; private set; }
    public Label Cost { get; } = Theme.Text(26);
    public Label RemainTime { get; } = Theme.Text(48);
    public Image SkillCoolImage { get; } =
        new Image(Disc) { Tint = Theme.Ink.WithAlpha(0.64f), FillMode = FillMode.Anticlockwise }.Sized(PictureSize);
    public Image ManaLackImg { get; } = new Image(Disc) { Tint = Colour.Hex(0x10286E, 0.55f) }.Sized(PictureSize);

    /// <summary>A cooling skill keeps its colours under the sweep; only a fallen hero's button turns grey.</summary>
    protected override bool LooksDisabled => Skill is not { HasCaster: true };

    public void Show(ActiveSkill skill)
    {
        (Skill, Name) = (skill, $"Skill{skill.SKILL_IDX}");
        picture.Sprite = Icons.Skill(skill.SKILL_IDX);
        currency.Sprite = skill.Price == SkillPrice.Mithril ? Icons.Mithril : Icons.Mana;
        Follow();
    }

    private void Follow()
    {
        if (Skill is not { } skill)
            return;

        bool wasCooling = SkillCoolImage.Active;
        Interactable = skill.HasCaster && skill.isReady;
        // The gold rim is the skill's being ready, whatever the mana; the veil tells of a shortage.
        Sprite =
            skill is AimedSkill { isActivated: true } ? ArmedSocket
            : skill.isReady ? ReadySocket
            : Socket;
        ManaLackImg.Active = picture.Greyed = skill.isReady && !skill.isMpEnough;
        Cost.Text = $"{skill.manaCost}";
        Cost.Coloured(skill.isMpEnough ? Colour.White : Theme.Danger);

        SkillCoolImage.Active = skill.HasCaster && skill.isCool;
        SkillCoolImage.FillAmount = skill.isCool ? skill.CoolTimeLeft / skill.CoolTimeOfCast : 0;
        // The clock's rounding may leave a whole cooldown a hair over its seconds.
        RemainTime.Text = $"{(int)MathF.Ceiling(skill.CoolTimeLeft - RoundingSlack) - 1}";
        if (wasCooling && Interactable)
            picture.Play(Motions.Bump);
    }
}
