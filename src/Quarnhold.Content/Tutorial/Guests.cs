/*
 * Holds the models of the story's characters, each made once. Most are a Figure turned straight
 * into a model, with a cape, girth or held item set where needed. IdleKnight is then passed
 * through Seated, which bends a standing figure into a sitting one, and Commander is joined to a
 * horse.
 */
namespace Quarnhold.Content;

/// <summary>People who appear only in the story and in dialogues.</summary>
internal static class Guests
{
    public static Model King { get; } =
        new Figure(
            [Face(), Hair(White), Beard(White), Crown(Gold, Red)],
            Robe(Blue, Gold),
            Staff(Gold, Ball(Red, 0.3f))
        )
        {
            Cape = Cloak(Red, White),
        }.ToModel();

    /// <summary>
    /// The book takes the shield's slot, which leaves the hands as plain fists.
    /// </summary>
    public static Model Flinders { get; } =
        new Figure([Face(Mood.Merry, Tan), Moustache(White), Kettle(Linen, Leather)], Jerkin(Leather, Linen), Fists)
        {
            Shield = Book(Forest),
        }.ToModel();

    /// <summary>Stout with the years of peace.</summary>
    public static Model IdleKnight { get; } =
        new Figure(
            [Face(Mood.Merry), Moustache(Orange), OpenHelm(Steel, Gold), Plume(Red)],
            Armour(Steel, Blue, Gold),
            Fists
        )
        {
            Girth = 1.3f,
        }
            .ToModel()
            .Altered(Seated);

    /// <summary>The stone on his staff has gone grey.</summary>
    public static Model IdleMage { get; } =
        new Figure(
            [Face(Mood.Merry), Beard(White, 0.8f), Wizard(Purple, Gold)],
            Robe(Purple, Gold),
            Staff(Wood, Clawed(Bronze, Gem(Iron, 0.3f, 0.8f)))
        ).ToModel();

    /// <summary>
    /// Riding yields bones and not a model, so gait and style are stated here. Rider and horse are
    /// both built inside the function, when the model needs them.
    /// </summary>
    public static Model Commander { get; } =
        new(
            Gait.Beast,
            Style.Slash,
            () =>
                new Figure(
                    [Face(Mood.Fierce), OpenHelm(Steel, Gold), Plume(Red, 1.1f)],
                    Armour(Steel, Blue, Gold),
                    Sword(Steel, Gold, 2.2f)
                )
                {
                    Cape = Cloak(Red, Gold),
                }.Riding(Horses.Horse(White, Straw).Draped(Blue, Gold).ToBones(), Horses.Saddle)
        );

    /// <summary>
    /// Works on copies, so the standing figure is unchanged. Each leg's shape is moved to the
    /// origin by its pivot, swung by -80 degrees and put back, as turning it in place would swing
    /// it about the figure's origin. The sideways turn follows the sign of the pivot's x, 12
    /// degrees at 0.3 and -12 at -0.3, so the legs spread evenly. Only direct children are searched
    /// for legs. The whole figure then sinks by 0.55 to sitting height.
    /// </summary>
    private static Bone Seated(Bone figure) =>
        (
            figure with
            {
                Children =
                [
                    .. figure.Children.Select(bone =>
                        bone.Role == Role.Leg
                            ? bone with
                            {
                                Shape = bone
                                    .Shape.At(-bone.Pivot)
                                    .Turned(-80, 40 * bone.Pivot.X, 0)
                                    .At(bone.Pivot)
                                    .At(0, -0.1f, 0.3f),
                            }
                            : bone
                    ),
                ],
            }
        ).At(0, -0.55f, 0);
}
