/*
 * Shows a quiet village in a vale, with two resting figures in front. Build makes the still land,
 * which is baked with the light of Morning once, and Stage places castle, mill, horses, villagers
 * and doves for each frame. WarmUp does the slow work beforehand by reading the same lazy values
 * that Stage needs later. A model newly used in Stage should therefore be added there too, or it
 * is built during the first frame. Lane guides both the track and the villagers who stand along
 * it.
 */
using static Quarnhold.Content.Countryside;

namespace Quarnhold.Content;

/// <summary>
/// The first page: a knight and a mage idle away a morning above a village, while flowers climb the sword.
/// </summary>
internal sealed class Peace() : Tableau(Morning, Scenery)
{
    /// <summary>
    /// Read by both Castle and WarmUp; with two different levels the warming would prepare a castle
    /// that is not shown.
    /// </summary>
    private const int CastleLevel = 300;

    private static readonly Hour Morning = new(Colour.Hex(0xFFF8E6), Colour.Hex(0xD5E6EE));
    private static readonly Lazy<Mesh> Scenery = new(() => Morning.Bake(Build()));
    private static readonly Model Mill = new(Gait.Rigid, Style.Engine, Cottages.Windmill);
    /// <summary>
    /// A body and one wing, which Pair doubles for the other side. The shapes come from a function,
    /// so they are not made until the skeleton is wanted.
    /// </summary>
    private static readonly Model Dove = new(
        Gait.Flyer,
        Style.Bite,
        () =>
            new Bone(
                Role.Still,
                default,
                Gem(White, 0.25f, 1.5f).Turned(90, 0, 0),
                new Bone(
                    Role.Wing,
                    new(0.1f, 0, 0),
                    Sheet(White, (0, 0.4f), (1.5f, -0.2f), (0, -0.3f)).Turned(70, 0, 0)
                ).Pair()
            )
    );

    /// <summary>
    /// Belongs to this page, unlike the static scenery, and is built by the first Stage; WarmUp
    /// only prepares what goes into it.
    /// </summary>
    private Node Castle => field ??= CastleModel.Standing(CastleLevel);

    /// <summary>Makes the village and its figures ahead of the first frame of a new game, which shows them first.</summary>
    public static void WarmUp() =>
        Parallel.Invoke(
            () => _ = Scenery.Value,
            () => CastleModel.WarmUp(CastleLevel),
            () =>
                Parallel.ForEach(
                    [
                        Mill,
                        Dove,
                        Guests.IdleKnight,
                        Guests.IdleMage,
                        Livestock.Grey,
                        Livestock.Bay,
                        .. Townsfolk.People,
                    ],
                    model => _ = model.Skeleton
                )
        );

    protected override void Stage()
    {
        Clouds(
            Colour.White,
            (-88, 46, 0.9f),
            (-22, 53, 0.7f),
            (30, 44, 0.55f),
            (105, 56, 1),
            (-140, 58, 1),
            (-50, 78, 0.9f)
        );
        // Stands about where Lane ends, 118 away, so the track leads the eye to it.
        Put(Castle, Spot(0, 118), turn: -20, size: 0.62f);
        Put(Mill, Spot(-48, 96), turn: 25, size: 1.4f);
        Put(Guests.IdleKnight, Spot(7.9f, 17.5f), turn: -42);
        Put(Guests.IdleMage, Spot(5, 21), turn: 28, state: Choreography.Showing);
        Put(Livestock.Grey, Spot(-13, 38), turn: -70, state: UnitMachine.Idle1);
        Put(Livestock.Bay, Spot(-20, 45), turn: 60, state: UnitMachine.Idle2);
        foreach (var (i, walker) in Townsfolk.People.Index())
        {
            // The first villager stands 0.28 along, about 37 away, and the others follow at steps
            // of 0.1. Beyond eight people the lane would run out.
            var (right, away) = Lane(0.28f + 0.1f * i);
            // The index puts them by turns one unit left and right of the middle of the lane, and
            // turns each 50 degrees further than the one before.
            Put(walker, Spot(right + i % 2 * 2 - 1, away), turn: i * 50 - 120, size: 0.7f, offset: i);
        }
        for (int dove = 0; dove < 7; dove++)
        {
            // Crosses from -60 to 60 in 50 seconds and begins at -16.8, already in view. The
            // offset per dove is taken after the remainder, so the flock jumps back as a whole
            // instead of being torn apart at the edge.
            float right = 120 * ((0.36f + Seconds / 50) % 1) - 60 - 2.2f * dove;
            // The height forms a V behind the leader: odd doves rise by a quarter of their number
            // and even ones sink by as much, so dove 3 flies 0.75 above the line and dove 4 flies
            // 1 below it.
            Put(
                Dove,
                Spot(right, 52, 18 + dove % 2 * 0.5f * dove - 0.25f * dove),
                60,
                0.8f,
                UnitMachine.Move,
                dove * 0.2f
            );
        }
        Motes(Colour.Hex(0xFFF6C8), seconds: 22);
    }

    /// <summary>
    /// Winds up to 5 to either side while running from 6 to 118 away. Its wave passes through one
    /// and three quarter turns on the way.
    /// </summary>
    private static (float Right, float Away) Lane(float along) =>
        (-11 + 5 * along - 5 * float.SinPi(3.5f * along + 0.55f), 6 + 112 * along);

    /// <summary>
    /// Uses the places of Village, so the cottages stand exactly where Invasion later shows ruins.
    /// Pines leave a gap in the middle for the castle, and oaks keep out of a wedge around the
    /// village.
    /// </summary>
    private static Shape Build()
    {
        Paint[] roofs = [Housing.Tiles, Housing.Thatch, Blue];
        // Only odd numbers ask for flowers, yet the three colours all occur: 1, 3 and 5 give
        // remainders 1, 0 and 2.
        Paint[] petals = [White, Gold, Pink];
        // Leaves and blossoms alternate up the blade, each 0.22 higher than the last and 115
        // degrees further round, which makes the climbing spiral. They join the sword before it is
        // placed, so the two move together.
        Shape sword =
        [
            Weapons.Sword(Iron.Mix(Bronze, 0.3f), Gold, 2.2f, 0.26f).Shape.Turned(0, 90, 0).Turned(0, 0, 186).Up(1.7f),
            Many(
                7,
                i => Ball(i % 2 == 0 ? Forest : Pink, 0.12f, 5).At(0.2f, 0.2f + 0.22f * i, 0).Turned(0, i * 115, 0)
            ),
        ];
        return
        [
            Ground(Grass, LightGrass.Mix(Straw, 0.15f)),
            Track(Lane, 2.2f),
            Many(
                Village.Length,
                i => Cottages.Home(roofs[i % 3]).Placed(Village[i].Right, Village[i].Away, Village[i].Turn)
            ),
            Cottages.Field(Straw, 20).Placed(16, 66, -12),
            Cottages.Field(Orange, 14).Placed(24, 82, -12),
            Clutter.Haystack().Placed(-26, 44),
            Strewn(420, (98, 150), Pine, (right, away) => MathF.Abs(right) > 22 || away > 135),
            Strewn(
                70,
                (45, 100),
                i => Flora.Oak(i % 4 == 0 ? Straw : Grass).Scaled(0.8f),
                (right, away) => MathF.Abs(right + 4) > 0.58f * away
            ),
            Strewn(
                520,
                (9, 48),
                i => i % 2 == 0 ? Flora.Tuft().Scaled(0.55f) : Flora.Flowers(petals[i % 3]).Scaled(0.55f)
            ),
            Flora.Oak(0x62AC3C).Placed(12.4f, 22.5f, 20, 1.35f),
            sword.Placed(1.6f, 17),
            Accessories.Heater(Blue, Gold).Turned(-25, 0, 0).Up(0.6f).Placed(10, 17, -20),
        ];
    }
}
