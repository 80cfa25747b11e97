/*
 * Shows refugees on the road to a castle, seen from a knoll where the commander stands by a
 * banner. The land is built and baked with the light of Dusk once; Stage then places castle,
 * fires, dragons, walkers and banner for each frame. Way is the line that holds the picture
 * together: Build lays the track along it and Flee walks the refugees along it, so a change there
 * moves both. Ruins is shared in the same manner by the burnt houses and their flames.
 */
using static Quarnhold.Content.Countryside;

namespace Quarnhold.Content;

/// <summary>
/// The third page: refugees wind out of the burning lands toward the last castle, under the commander's eye.
/// </summary>
internal sealed class LastBanner() : Tableau(Dusk, Scenery)
{
    private const int Refugees = 40;

    private static readonly Hour Dusk = new(Colour.Hex(0xF0B8A4), Colour.Hex(0xD9807A));
    private static readonly Lazy<Mesh> Scenery = new(() => Dusk.Bake(Build()));
    private static readonly (float Right, float Away)[] Ruins =
    [
        (-66, 112),
        (-54, 124),
        (-80, 120),
        (-42, 116),
        (-96, 118),
    ];
    private static readonly Model[] Folk = [.. Townsfolk.People, Townsfolk.Child];
    private static readonly Model Guard = TroopModels.Of(
        TroopKind.Spearman,
        new TroopLook(Head: 7, Body: 7, Weapon: 1, Shield: 3)
    );
    /// <summary>
    /// Pole and finial of the banner, with the foot at the origin. It is drawn apart from the
    /// cloth, which alone flutters.
    /// </summary>
    private static readonly Lazy<Mesh> Standard = new(() =>
        Group(Cylinder(Wood, 0.09f, 8.4f, 5), Gem(Gold, 0.2f, 0.7f).Up(8.7f)).ToMesh()
    );

    /// <summary>
    /// Built when first needed and then kept, so that later frames reuse the same castle.
    /// </summary>
    private Node Castle => field ??= CastleModel.Standing(900);

    protected override void Stage()
    {
        Clouds(Colour.Hex(0xFFB9A0), (-20, 50, 0.7f), (108, 46, 0.9f), (70, 62, 0.6f), (-60, 76, 0.9f));
        Put(Castle, Spot(5, 94), turn: -18, size: 0.8f);
        foreach (var (right, away) in Ruins)
            Blaze(right, away, 1.25f);
        // The dragons hover over the burning land on the left, 14 to 31 above the ground. They
        // sway 4 to either side in about 19 seconds, and adding the index to the sine keeps them
        // out of step.
        for (int i = 0; i < 12; i++)
        {
            var place = Spot(
                -78 + 42 * Scatter.Share(i, 1) + 4 * MathF.Sin(Seconds / 3 + i),
                108,
                14 + 17 * Scatter.Share(i, 2)
            );
            Put(EnemyModels.Of(Grell.BlackDragon), place, turn: 85, 0.75f, UnitMachine.Move, offset: i * 0.3f);
        }
        for (int i = 0; i < Refugees; i++)
            Flee(i);

        Put(Guests.Commander, Spot(8.6f, 21), turn: -88, size: 1, Choreography.Showing);
        Put(Guard, Spot(12.4f, 21.5f), turn: -35, offset: 1);
        RaiseBanner(Spot(12.6f, 23.5f));
        Motes(Colour.Hex(0xFFC070), seconds: 12);
    }

    /// <summary>
    /// Starts at (-58, 94) among the ruins and ends at (5, 94), where Stage puts the castle.
    /// Between them the road swings toward the viewer, nearest at about 0.61 along, where it is
    /// only 60 away; the power shifts that bend past the middle.
    /// </summary>
    private static (float Right, float Away) Way(float along) =>
        (-58 + 63 * along, 94 - 34 * float.SinPi(MathF.Pow(along, 1.4f)));

    /// <summary>
    /// The room tests divide the land: dead trees stay on the far left by the ruins, while pines
    /// keep to the right or to the distant slopes, leaving the road open to view.
    /// </summary>
    private static Shape Build() =>
        [
            Ground(Grass, LightGrass),
            Track(Way, 2.8f),
            Many(Ruins.Length, i => Ruin(i).Placed(Ruins[i].Right, Ruins[i].Away, 20, 1.25f)),
            Strewn(420, (92, 150), Pine, (right, away) => right > 44 || away > 130),
            Strewn(60, (70, 125), _ => DeadTree(), (right, away) => right < -22 && away > 96),
            Strewn(50, (50, 92), Pine, (right, away) => right > 0.58f * away),
            Strewn(300, (9, 44), i => i % 9 == 0 ? Flora.Rock(i).Scaled(0.35f) : Flora.Tuft().Scaled(0.55f)),
        ];

    private void Flee(int number)
    {
        // The scatter loosens the even spacing of the walkers. The remainder keeps the result
        // below 0.99, so the look ahead by 0.01 never goes past the end of the road.
        float along = (Round(number, Refugees, 110) + 0.012f * Scatter.Share(number, 1)) % 0.99f;
        var (here, next) = (Way(along), Way(along + 0.01f));
        // Measures from facing the viewer toward facing right, as Placed does: a step straight
        // toward the viewer gives 0, a step to the right gives 90.
        float turn = MathF.Atan2(next.Right - here.Right, here.Away - next.Away) / Maths.DegToRad;
        // Splits the refugees into three files, one unit apart in depth. The 0.25 lifts their feet
        // above the track, which itself lies 0.14 above the ground.
        var place = Spot(here.Right, here.Away + number % 3 - 1, 0.25f);
        Put(Folk[number % Folk.Length], place, turn, 0.72f, UnitMachine.Move, offset: number * 0.31f);
        // This picks the file nearest the viewer, 14 of the 40, so the flames aren't hidden behind
        // other walkers.
        if (number % 3 == 0)
            Fire(place + new Vector3(-0.9f, 2.3f, 0.5f), 0.7f);
    }

    /// <summary>
    /// The middle of the cloth hangs at 7.1. At the pole it reaches 1.15 up and down, from 5.95 to
    /// 8.25, and so stays below the pole's top at 8.4.
    /// </summary>
    private void RaiseBanner(Vector3 foot)
    {
        Frame.Add(Standard.Value, Matrix4x4.CreateTranslation(foot), Surface.Plain);
        Frame.Add(
            Cloth.Value,
            Matrix4x4.CreateTranslation(foot + new Vector3(0, 7.1f, 0)),
            Surface.Plain with
            {
                Flutter = 0.09f,
            }
        );
    }

    private static readonly Lazy<Mesh> Cloth = new(() =>
    {
        const int Folds = 10;
        // A point of the cloth, with height from -1 to 1. From the pole to the free end the half
        // height shrinks from 1.15 to 0.9 and the middle sags by 0.2, while the sine gives
        // standing waves 0.3 deep.
        Vector3 Weave(int fold, float height) =>
            new(0.42f * fold, height * (1.15f - 0.025f * fold) - 0.02f * fold, 0.3f * MathF.Sin(fold * 0.9f));
        // Stripes meet at -0.8 and 0.8 and take their corners from Weave, so neighbours join
        // without a seam.
        Shape Stripe(Paint paint, float bottom, float top) =>
            Of(
                from fold in Enumerable.Range(0, Folds)
                from face in (Facet[])
                    [
                        new(Weave(fold, bottom), Weave(fold + 1, bottom), Weave(fold + 1, top), paint),
                        new(Weave(fold, bottom), Weave(fold + 1, top), Weave(fold, top), paint),
                    ]
                select face
            );
        // At z 0.35 the star lies just in front of the deepest wave, which reaches 0.3, so the
        // cloth can't cut through it.
        var star = Decal(Heraldry.GoldCloth, Star(4, 0.75f, 0.25f)).At(1.7f, -0.08f, 0.35f);
        return Group(Stripe(Gold, -1, -0.8f), Stripe(Blue, -0.8f, 0.8f), Stripe(Gold, 0.8f, 1), star).ToMesh();
    });
}
