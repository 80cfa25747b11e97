/*
 * Prepares the town for its defence: wave tables, guardian statues, the guardhouse, the scarecrow,
 * guard posts and the breaches where attackers enter. WireTownDefence turns each statue's number
 * into a template through StatueTemplate, builds it and sets it in the town with Place. The
 * statue's number is the shared key to its stats, shot, model and place, so those lists must keep
 * the same order. Some results are stored as nodes and others as world positions worked out once,
 * so the town must already stand where it belongs.
 */
namespace Quarnhold.Content;

public static partial class PlayScene
{
    private static readonly Colour StatueBar = Colour.Hex(0x5CD65C);
    private static readonly Colour RangeCircle = Colour.Hex(0xFFD966);

    /// <summary>The guardian statues, strong in what their element is known for.</summary>
    private static readonly UnitStats[] StatueStats =
    [
        Statue(hp: (40000, 2600), damage: (180, 40), armor: (150, 12), penetration: (20, 2), attackSpeed: 0.8f),
        Statue(hp: (18000, 1300), damage: (260, 60), armor: (90, 7), penetration: (20, 2), attackSpeed: 0.7f),
        Statue(hp: (18000, 1300), damage: (180, 40), armor: (90, 7), penetration: (60, 6), attackSpeed: 1),
        Statue(hp: (26000, 1800), damage: (160, 35), armor: (180, 14), penetration: (20, 2), attackSpeed: 0.8f),
    ];

    /// <summary>
    /// Holds what the statues have in common, range and body size, so that the table above lists
    /// only what differs between them.
    /// </summary>
    private static UnitStats Statue(Growth hp, Growth damage, Growth armor, Growth penetration, float attackSpeed) =>
        new()
        {
            Hp = hp,
            Damage = damage,
            Armor = armor,
            Penetration = penetration,
            AttackSpeed = attackSpeed,
            Range = 34,
            Height = 7.5f,
            Radius = 2.3f,
        };

    /// <summary>
    /// Read by the statue's number, in step with StatueStats.
    /// </summary>
    private static readonly Template[] StatueShots =
    [
        Shots.Ball(Element.Arcane),
        Shots.Ball(Element.Fire),
        Shots.Ball(Element.Storm),
        Shots.Ball(Element.Frost),
    ];

    /// <summary>The town as a battlefield, and what its defence needs in the town and the troop manager.</summary>
    private static void WireTownDefence(Node town)
    {
        var td = TdManager.Instance;
        var waves = WaveManager.Instance;
        var troops = TroopManager.Instance;

        td.tWaveData = TownDefencePlan.Table;
        td.waveDataLoop = TownDefencePlan.Loop;
        // The count comes from Guardians.Statues, while StatueStats and StatueShots hold four
        // entries each. A fifth statue needs an entry in both, or building its template fails on
        // the index.
        td.statueTemplates = [.. Enumerable.Range(0, Guardians.Statues.Length).Select(StatueTemplate)];
        // Place returns the node it was given, so this array holds the standing statues in the
        // order of their templates.
        td.guardianStatue =
        [
            .. td.statueTemplates.Select((template, i) => Place(town, template.Build(), Guardians.StatuePlaces[i])),
        ];
        td.statueTaps =
        [
            .. td.guardianStatue.Select(statue =>
            {
                // A tapped statue shows its reach until the next touch.
                statue.With(new WorldLine(RangeCircle), new ShowAttackRange());
                return statue
                    .AddChild("Tap")
                    .With(new SphereCollider { Centre = new(0, 4, 0), Radius = 3 })
                    .Add<Selectable>();
            }),
        ];
        // Empty marker nodes at the statues' places, separate from the statues, so each place
        // stays known whatever becomes of the statue on it.
        td.statuePos = [.. Guardians.StatuePlaces.Select((place, i) => Place(town, new Node($"StatuePos{i}"), place))];
        td.statueCam = [.. td.guardianStatue.Select(statue => TownPlan.CloseUp(statue, height: 8, swing: 0))];
        td.TdCam = TownPlan.Overview(town);

        var guardhouse = Place(town, Guardians.Guardhouse.Build("TdBuilding"), Guardians.GuardhousePlace);
        guardhouse.Add(new Obstacle { Size = new(9, 1, 8) });
        td.TdBuilding = guardhouse;

        // The scarecrow's touch area is a child node with its own collider. Its Selectable serves
        // twice: it calls the manager's handler and drives the wobble of the figure.
        var scarecrow = Place(town, new Node("Scarecrow"), Guardians.ScarecrowPlace);
        var tap = scarecrow
            .AddChild("Tap")
            .With(new SphereCollider { Centre = new(0, 3, 0), Radius = 2.5f })
            .Add<Selectable>();
        tap.Selected += td.TouchScareCrow;
        scarecrow.With(new Animator(), new Rig { Model = Guardians.Scarecrow }, new ClickWobble(tap));
        td.Scarecrow = scarecrow;
        td.Golath = new Template(
            "HiddenHero",
            node => node.With(new Animator(), new Rig { Model = HeroModels.Of(GameManager.HiddenHero), Size = 1.6f })
        );

        // Hero stands and guard posts are given in the town's space and stored as world positions,
        // so they would not follow the town if it moved later.
        td.tdPositions = [.. Guardians.HeroStands.Select(town.ToWorld)];
        troops.townGuarder = AllyTemplates.TownGuards;
        // Both arrays come from the same list, so entry n here is where a guard starts and entry n
        // of the next is where that guard is posted.
        troops.townTroopPos = [.. Guardians.GuardPosts.Select(post => town.ToWorld(post.From))];
        troops.townTroopPosDest = [.. Guardians.GuardPosts.Select(post => town.ToWorld(post.Post))];

        waves.TGroundSpawnPosition =
        [
            .. Guardians.Breaches.Select((place, i) => Place(town, new Node($"Breach{i}"), place)),
        ];
        // The rotation needs the breach's final position, so the breaches are turned only after
        // all of them are placed. Each one faces the town's origin.
        foreach (var breach in waves.TGroundSpawnPosition)
            breach.Rotation = Rotations.Facing(town.Position - breach.Position);
        waves.SpawnGrellEff = Effects.Teleport;
    }

    /// <summary>
    /// Adds the node to the town before setting its local position, so the place is read in the
    /// town's space.
    /// </summary>
    private static Node Place(Node town, Node node, Vector3 place)
    {
        town.AddChild(node).LocalPosition = place;
        return node;
    }

    /// <summary>
    /// The number is kept by the template, and the stats and shot are looked up each time a statue
    /// is built. Each build makes its own components, so statues from one template do not share
    /// them.
    /// </summary>
    private static Template StatueTemplate(int statue) =>
        new(
            $"Statue{statue}",
            node =>
            {
                var stats = StatueStats[statue];
                (node.Tag, node.Layer) = (Tags.Tower, Layers.Ally);
                // The ring is made before the components because GuardianStatue takes it as its
                // Mark. It starts hidden.
                var mark = node.AddChild("Mark").With(new Rig { Model = Guardians.Ring });
                mark.Hide();
                node.With(
                    stats.ToController(),
                    new HeroInfo { m_heroIdx = UnitIds.StatueOf(statue) },
                    new Animator(),
                    new Rig { Model = Guardians.Statues[statue] },
                    stats.ToCollider(),
                    stats.ToBar(StatueBar),
                    new AllyStateController(),
                    new HPController(),
                    new AttackTower { Bullet = StatueShots[statue] },
                    new GuardianStatue { Mark = mark }
                );
            }
        );
}
