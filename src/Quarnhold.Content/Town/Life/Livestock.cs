/*
 * Stocks the town with three horses and three flocks of four chickens. Release picks each home,
 * Animal makes the node with its animator and rig, and a roaming component is then added with the
 * yard it may walk. Nodes are placed in the town's own space but yards are given on world axes, so
 * homes go through ToWorld first. The hen models are made once and shared by the flocks.
 */
namespace Quarnhold.Content;

/// <summary>The town's horses and chickens, and where they roam.</summary>
internal static class Livestock
{
    public static Model Bay { get; } = Mount(Leather, Ink);
    public static Model Grey { get; } = Mount(White, Iron);

    /// <summary>
    /// A hen's index here also decides its starting offset and its behaviour in Flock, so
    /// reordering changes more than the colours.
    /// </summary>
    private static readonly Model[] Hens = [Hen(White), Hen(Bronze), Hen(White), Hen(Straw)];

    public static void Release(Node town)
    {
        foreach (var (i, model) in new[] { Bay, Grey, Mount(Obsidian, Linen) }.Index())
        {
            // Each has a strip of the paddock to itself, so that none walks through another.
            var home = TownPlan.Paddock + new Vector3(0, 0, i * 3 - 1.8f);
            // The town is turned by 90 degrees, so the yard's first axis, world X, runs along the
            // town's z. Its 0.8 is thus the width of a strip, and homes at z 16.7, 19.7 and 22.7
            // leave 2.2 between strips.
            Animal(town, "Horse", model, home, Townsfolk.Size)
                .Add(
                    new Horse
                    {
                        center = town.ToWorld(home),
                        Yard = (new(-0.4f, -3.4f), new(0.4f, 3.4f)),
                        speed = 1.6f,
                    }
                );
        }

        Flock(town, TownPlan.HenYard + new Vector3(1, 0, 1), reach: 2);
        Flock(town, new(16, 0, TownPlan.HighStreet), reach: 3);
        Flock(town, new(-12, 0, TownPlan.FrontLane), reach: 2);
    }

    private static void Flock(Node town, Vector3 place, float reach)
    {
        // The yard is a square, so the town's quarter turn leaves its shape alone and only the
        // middle needs converting.
        var centre = town.ToWorld(place);
        var middle = new Vector2(centre.X, centre.Z);
        var yard = (middle - new Vector2(reach), middle + new Vector2(reach));
        // Offsets run from -1.5 to 1.5 in x and alternate between 0 and 1 in z, which keeps the
        // starts inside even the smaller reach of 2. Only the last hen has switchAction set.
        foreach (var (i, hen) in Hens.Index())
            Animal(town, "Chicken", hen, place + new Vector3(i - 1.5f, 0, i % 2), size: 1)
                .Add<Wanderer>(
                    i % 2 == 0
                        ? new ChickenRun { Yard = yard, speed = 2 }
                        : new ChickenRun2
                        {
                            Yard = yard,
                            speed = 1.4f,
                            switchAction = i == 3,
                        }
                );
    }

    private static Node Animal(Node town, string name, Model model, Vector3 place, float size) =>
        town.AddChild(name, place)
            .With(
                new Animator { Machine = UnitMachine.Animal },
                new Rig
                {
                    Model = model,
                    Size = size,
                    Altitude = 0.1f,
                }
            );

    private static Model Mount(Paint coat, Paint mane) =>
        new(Gait.Beast, Style.Bite, () => Horses.Horse(coat, mane).ToBones());

    private static Model Hen(Paint feathers) =>
        new(
            Gait.Hop,
            Style.Bite,
            () =>
                new Beast(
                    Ball(feathers, 0.42f).Scaled(1, 0.9f, 1.2f).Up(0.6f)
                        + Ball(feathers.Shade(0.88f), 0.28f, 5)
                            .Scaled(0.5f, 0.9f, 1.2f)
                            .At(0.38f, 0.62f, -0.05f)
                            .Mirrored()
                )
                {
                    // Head, tail and leg shapes are laid out from their pivots, not from the
                    // ground: the leg hangs 0.3 below a pivot at height 0.3, so it ends at 0.
                    Head = (
                        new(0, 0.7f, 0.25f),
                        [
                            Ball(feathers, 0.25f).At(0, 0.36f, 0.16f),
                            Cone(Orange, 0.1f, 0.24f, 4).Turned(90, 0, 0).At(0, 0.35f, 0.36f),
                            Pillow(Red, 0.1f, 0.26f, 0.32f).At(0, 0.64f, 0.16f),
                            Gem(Red, 0.07f, 0.2f).At(0, 0.18f, 0.36f),
                            Gem(Ink, 0.045f, 0.09f).At(0.19f, 0.42f, 0.27f).Mirrored(),
                        ]
                    ),
                    Tail = (
                        new(0, 0.7f, -0.35f),
                        Limb(feathers.Shade(0.9f), default, new(0, 0.45f, -0.35f), 0.24f, 0.06f)
                    ),
                    Legs = [(new(0.15f, 0.3f, 0), Limb(Orange, default, new(0, -0.3f, 0), 0.04f, 0.07f, 3))],
                }.ToBones()
        );
}
