namespace Quarnhold.Content;

/// <summary>
/// What sets one hero apart: a build and a shot. Its skills, class and rarity come from the roster; the last two decide
/// where it stands and how strong it is.
/// </summary>
public sealed record HeroBlueprint(int Index, UnitStats Build, Template? Shot = null)
{
    public enum Knack
    {
        None,
        Multishot,
        Heals,
        Railgun,
    }

    public Knack Talent { get; init; }

    public Template ToTemplate(HeroData record) => new(record.heroName, node => Assemble(node, record));

    private void Assemble(Node node, HeroData record)
    {
        var (power, height) = AllyStats.Rarities[record.rareness];
        var stats = Build.Times(power) with { Height = height, Radius = 1.2f };
        var model = HeroModels.Of(Index);
        bool onTheWalls = record.heroType != HeroData.Melee;

        // A castle hero keeps a mover too, switched off, for the modes in which it fights on foot.
        var mover = Mover();
        mover.Enabled = !onTheWalls;
        node.Figure(onTheWalls ? Tags.CastleHero : Tags.TankerHero, Index, stats, new Rig { Model = model })
            .Mortal(stats)
            .Walking(stats, mover)
            .With(Weapon(model.Style), new ItemHandler());
        node.Require<HeroInfo>().m_heroType = record.heroType;
        if (onTheWalls)
            node.Add(WallBehaviour());
        node.With([.. HeroSkills.Of(record)]);
    }

    private TankerMoveController Mover() =>
        Talent switch
        {
            Knack.Heals => new HealerMoveController(),
            Knack.Multishot => new MultishotTankerMoveController(),
            _ => Shot is null ? new TankerMoveController() : new RangeTankerMoveController(),
        };

    private HeroBase WallBehaviour() =>
        Talent switch
        {
            Knack.Heals => new HealerBase(),
            Knack.Multishot => new MultiShotHeroBase(),
            _ => new HeroBase(),
        };

    private AttackBase Weapon(Style style) =>
        Talent switch
        {
            Knack.Heals => new HealAttack { Bullet = Shot },
            Knack.Railgun => new KamaroAttack { Bullet = Shot, arrowSoundClip = Clips.GunShot },
            _ => new Attack
            {
                Bullet = Shot,
                attackSound = style == Style.Smash || style == Style.Punch ? Clips.HeavyBlow : null,
                arrowSoundClip =
                    Build == AllyStats.Sorcerer ? Clips.MagicShot
                    : Shot == Shots.Slug ? Clips.GunShot
                    : Clips.ArrowFire,
            },
        };
}
