/*
 * Builds the look of each dungeon monster and keeps it for reuse. A request enters through Of,
 * which looks in a cache keyed by the monster's index and, on a miss, has Build choose a method by
 * kind. That method puts together a Figure from a head, a garb and a weapon, sets extras such as a
 * shield, cape or tail, and turns it into a Model. The ordinary skeletons, goblins and mummies
 * also read role and grade, while the kings, champions and named monsters vary by rage alone or
 * not at all. SpellOf stands apart from this path: it supplies the element for the mages' shots,
 * which DungeonMonsters asks for when it makes a template.
 */
namespace Quarnhold.Content;

/// <summary>
/// What the dungeon monsters wear. Each kind has an outline of its own; within a kind the grade shows in the gear,
/// from rags and bone up to gold, and the enraged forms grow horns, spikes and a burning glare.
/// </summary>
public static class DungeonModels
{
    /// <summary>
    /// These paints must stay above the Minotaur and Cyclops properties. Static initializers run in
    /// the order they are written, and those two models are built from BoneWhite, Hide and
    /// CyclopsSkin as soon as the class is initialized; a paint moved below them would still hold
    /// its default value when they read it.
    /// </summary>
    private static readonly Paint BoneWhite = Palette.Bone;
    private static readonly Paint Wine = Anatomy.Wine;
    private static readonly Paint GoblinSkin = 0x7FB04A;
    /// <summary>
    /// Replaces the natural skin of enraged goblins, their king and Gaiga. Other enraged kinds keep
    /// their body colour and show rage through eyes, cloth and horns.
    /// </summary>
    private static readonly Paint RageSkin = 0xA9483E;
    /// <summary>
    /// The cleaner linen, for mummies of grade 2 and up and for the champion. OldWrapping covers
    /// the lower grades and comes back as the cape of a grade 3 mummy.
    /// </summary>
    private static readonly Paint Wrapping = 0xD8CBA4;
    private static readonly Paint OldWrapping = 0xA89A78;
    private static readonly Paint Sand = 0xD9B978;
    private static readonly Paint Hide = 0x8A5A3A;
    private static readonly Paint CyclopsSkin = 0x7F9BB0;
    private static readonly Paint Chitin = 0x5B3A2E;

    /// <summary>
    /// Keyed by DungeonMonster.Index and touched only inside the lock in Of, because a plain
    /// Dictionary can't be read and written from several threads at once. Entries are never
    /// removed.
    /// </summary>
    private static readonly Dictionary<int, Model> Made = [];

    /// <summary>
    /// Callers that ask for the same index get the same Model instance, so a change made to it by
    /// one would show for the others.
    /// </summary>
    public static Model Of(DungeonMonster monster)
    {
        // The lock covers the build as well as the lookup, so two threads asking for one index
        // can't both build it. This matters because DungeonMonsters calls in from a
        // ConcurrentDictionary factory, which may run more than once for the same key. The cost is
        // that a request for another index waits until the build is done.
        lock (Made)
        {
            // The entry is stored only after Build returns. If Build throws, nothing is cached and
            // the next call tries again.
            if (!Made.TryGetValue(monster.Index, out var model))
                Made[monster.Index] = model = Build(monster);
            return model;
        }
    }

    /// <summary>The spell that a kind's mages throw.</summary>
    public static Element SpellOf(Fiend fiend) =>
        fiend switch
        {
            Fiend.Skeleton or Fiend.EnragedSkeleton => Element.Void,
            Fiend.Goblin => Element.Venom,
            Fiend.EnragedGoblin => Element.Fire,
            Fiend.Troca => Element.Storm,
            Fiend.EnragedTroca => Element.Blood,
            _ => Element.Arcane,
        };

    /// <summary>
    /// A new Fiend needs an arm here, or its first request throws. Minotaur and Cyclops are
    /// ready-made properties, since they have no enraged form and nothing about them varies.
    /// </summary>
    private static Model Build(DungeonMonster m) =>
        m.Fiend switch
        {
            Fiend.Skeleton or Fiend.EnragedSkeleton => Skeleton(m),
            Fiend.SkeletonKing or Fiend.EnragedSkeletonKing => SkeletonKing(m.IsEnraged),
            Fiend.Goblin or Fiend.EnragedGoblin => Goblin(m),
            Fiend.GoblinKing or Fiend.EnragedGoblinKing => GoblinKing(m.IsEnraged),
            Fiend.Minotaur => Minotaur,
            Fiend.Cyclops => Cyclops,
            Fiend.Mummy or Fiend.EnragedMummy => Mummy(m),
            Fiend.ChampionMummy or Fiend.EnragedChampionMummy => ChampionMummy(m.IsEnraged),
            Fiend.Gaiga or Fiend.EnragedGaiga => Gaiga(m.IsEnraged),
            Fiend.Troca or Fiend.EnragedTroca => Troca(m.IsEnraged),
            Fiend.Bakira or Fiend.EnragedBakira => Bakira(m.IsEnraged),
            Fiend.LordDesert or Fiend.EnragedLordDesert => LordDesert(m.IsEnraged),
            _ => throw new ArgumentOutOfRangeException(nameof(m)),
        };

    /// <summary>The metal of a grade: rust, iron, steel, gold.</summary>
    private static Paint Metal(int grade) =>
        grade switch
        {
            0 => 0x8A5B3C,
            1 => Iron,
            2 => Steel,
            _ => Gold,
        };

    /// <summary>
    /// Rage overrides whatever calm colour the kind passes in, so a skeleton's frost and a mummy's
    /// venom both become BloodGlow. Callers often reuse the result on gems, blades and shield
    /// devices to keep them in step with the eyes.
    /// </summary>
    private static Paint Glow(bool enraged, Paint calm) => enraged ? BloodGlow : calm;

    /// <summary>What an enraged form adds to a head: horns that sweep back, and a spike on the crown.</summary>
    private static Shape Rage(bool enraged, float size = 0.8f) =>
        (Horns(Obsidian, size) + Spike(Crimson, 0.5f)).If(enraged);

    // A skeleton: bare bone, then a cap and a blade, then plate, then a crowned and caped champion.
    private static Model Skeleton(DungeonMonster m)
    {
        // Rage changes colours and adds horns but leaves the grade's ladder of gear alone, so an
        // enraged skeleton carries the same type of weapon as a calm one of its role and grade.
        bool rage = m.IsEnraged;
        var eyes = Glow(rage, FrostGlow);
        // Used by the archer and the fighter. The mage's look doesn't read the grade, so skeleton
        // mages differ from one another only by rage.
        var metal = Metal(m.Grade);
        var kilt = rage ? Crimson : Leather;
        // Archer and Mage have arms of their own and any other role is dressed as a fighter. An
        // archer's headgear goes by index rather than grade, for variety: index 4 gets a skullcap
        // because 4 % 3 is 1, while index 5 gets a hood.
        return m.Role switch
        {
            DungeonMonster.Archer => new Figure(
                Skull(eyes)
                    + (m.Index % 3 == 1 ? Skullcap(metal, Bronze) : Hood(rage ? Wine : DarkLeather))
                    + Rage(rage),
                Garb.Bones(BoneWhite, kilt),
                m.Grade >= 2 ? Crossbow(Wood, metal) : Bow(Wood, metal, 1.1f)
            )
            {
                // Archers earn a cape one grade earlier than fighters, who get theirs at grade 3.
                Cape = Cloak(kilt, Ink, 1.1f).If(m.Grade >= 2),
            }.ToModel(),
            DungeonMonster.Mage => new Figure(
                Skull(eyes) + Wizard(rage ? Crimson : Violet, Gold, 1.4f) + Rage(rage),
                Garb.Robe(rage ? Wine : Navy, Gold, BoneWhite),
                Staff(Obsidian, Gem(rage ? BloodGlow : VoidGlow, 0.3f, 0.7f))
            )
            {
                // A mage hovers, and the gem that circles it takes the eye colour. The staff's gem
                // is chosen separately: when calm it is VoidGlow, not the frost of the eyes.
                Floats = true,
                Orbit = Circling(Gem(eyes, 0.12f, 0.3f)),
            }.ToModel(),
            _ => new Figure(
                Skull(eyes)
                    + m.Grade switch
                    {
                        0 => None,
                        1 => Skullcap(metal, Bronze),
                        2 => Kettle(metal, Bronze),
                        _ => Visored(metal, Crimson, eyes) + Plume(Crimson),
                    }
                    + Rage(rage),
                m.Grade >= 3 ? Garb.Armour(metal, kilt, BoneWhite) : Garb.Bones(BoneWhite, kilt),
                m.Grade switch
                {
                    0 => Club(LightWood),
                    1 => Sword(metal, Bronze),
                    2 => Axe(metal, Wood),
                    _ => Greatsword(metal, Obsidian, eyes),
                }
            )
            {
                // Each grade's shield goes with the helmet and weapon chosen above. For example,
                // an enraged fighter of grade 2 has a steel kettle helmet, a steel axe and a
                // crimson heater rimmed in steel, but still bare bones and no cape, since armour
                // and cape both start at grade 3.
                Shield = m.Grade switch
                {
                    0 => None,
                    1 => Buckler(Wood, metal),
                    2 => Heater(rage ? Crimson : Navy, metal),
                    _ => Pavise(Obsidian, metal) + Device(eyes),
                },
                Cape = Cloak(rage ? Crimson : Navy, Gold).If(m.Grade >= 3),
            }.ToModel(),
        };
    }

    /// <summary>
    /// Takes only the rage flag, because the roster holds a single form of this king for each state
    /// and there is no grade or role to tell apart.
    /// </summary>
    private static Model SkeletonKing(bool rage) =>
        new Figure(
            Skull(Glow(rage, FrostGlow)) + Crown(Gold, rage ? BloodGlow : FrostGlow, 0.65f) + Rage(rage, 1.1f),
            Garb.Armour(Obsidian, rage ? Crimson : Purple, Gold),
            Greatsword(BoneWhite, Gold, Glow(rage, FrostGlow))
        )
        {
            // Sets the build of the figure only. The king's greater size in play comes from the
            // Kinds table in DungeonMonsters, which gives it 1.55.
            Girth = 1.3f,
            Cape = Cloak(rage ? Crimson : Purple, Gold),
            Companion = Circling(Skull(Glow(rage, FrostGlow)).Scaled(0.35f), 2),
        }.ToModel();

    // A goblin: small, long-eared and quick; its gear grows from a stick to a gilded cleaver.
    private static Model Goblin(DungeonMonster m)
    {
        bool rage = m.IsEnraged;
        // Passed to face, ears and any bare body or robe below, so head and body stay one colour.
        var skin = rage ? RageSkin : GoblinSkin;
        var metal = Metal(m.Grade);
        // Shared by the three roles, which add their headgear to it. Tusks mark rage in a common
        // goblin, whereas the king has them in both states.
        Shape head = Face(Mood.Sly, skin) + ElfEars(skin) + Tusks().If(rage) + Rage(rage, 0.6f);
        return m.Role switch
        {
            DungeonMonster.Archer => new Figure(
                head + (m.Grade >= 2 ? Nasal(metal, Bronze) : Bandana(rage ? Crimson : Forest)),
                Garb.Jerkin(Leather, rage ? Wine : Forest),
                Bow(Wood, metal, 0.95f)
            )
            {
                // Part of the figure itself, and separate from the kind's size of 0.85 that
                // DungeonMonsters puts in the blueprint. Weigh both when changing how small a
                // goblin looks.
                Size = 0.9f,
            }.ToModel(),
            DungeonMonster.Mage => new Figure(
                head + Hood(rage ? Crimson : Purple, Gold) + Goggles(Bronze, rage ? FireGlow : VenomGlow),
                Garb.Robe(rage ? Wine : Purple, Gold, skin),
                Staff(Wood, Clawed(BoneWhite, Ball(rage ? FireGlow : VenomGlow, 0.3f)))
            )
            {
                // Slightly larger than the 0.9 of the other goblins. The mage's goggles and staff
                // glow venom when calm and fire when enraged, which matches what SpellOf returns
                // for goblins; change them together.
                Size = 0.95f,
                Companion = Weapons.Book(rage ? Crimson : Forest).Scaled(0.8f),
            }.ToModel(),
            _ => new Figure(
                head
                    + m.Grade switch
                    {
                        0 => None,
                        1 => Headband(rage ? Crimson : Red),
                        2 => Nasal(metal, Bronze),
                        _ => OpenHelm(metal, Crimson) + Crest(rage ? Crimson : Red),
                    },
                m.Grade switch
                {
                    0 => Garb.Bare(skin, Leather),
                    1 => Garb.Jerkin(Leather, rage ? Wine : Forest),
                    _ => Garb.Armour(metal, rage ? Wine : Forest, Bronze),
                },
                m.Grade switch
                {
                    0 => Club(Wood),
                    1 => Jagged(Iron, Wood),
                    2 => Mace(metal, Iron),
                    _ => Scimitar(metal, Crimson),
                }
            )
            {
                // Armour and buckler both start at grade 2. A calm goblin of grade 1 therefore has
                // a red headband, a leather jerkin, a jagged iron blade and no shield.
                Size = 0.9f,
                Girth = 1.1f,
                Shield = (m.Grade >= 2 ? Buckler(Wood, metal) : None),
            }.ToModel(),
        };
    }

    /// <summary>
    /// The skin is chosen separately for face, ears and body, so the three choices have to agree.
    /// </summary>
    private static Model GoblinKing(bool rage) =>
        new Figure(
            Face(Mood.Fierce, rage ? RageSkin : GoblinSkin)
                + ElfEars(rage ? RageSkin : GoblinSkin)
                + Tusks()
                + Crown(Gold, rage ? BloodGlow : VenomGlow)
                + Beard(BoneWhite, 0.5f)
                + Rage(rage, 0.8f),
            Garb.Bare(rage ? RageSkin : GoblinSkin, Crimson) + Garb.Band(Gold, 0.62f, 1.05f, 1.2f),
            Hammer(Gold, Obsidian)
        )
        {
            Girth = 1.7f,
            Cape = Cloak(Hide, Gold),
        }.ToModel();

    /// <summary>A bull-headed giant with a great double axe.</summary>
    private static Model Minotaur { get; } =
        new Figure(
            Muzzled(Hide, Umber, BloodGlow)
                + Horns(BoneWhite, 1.5f)
                + BeastEars(Hide)
                + Ring(Gold, 0.12f, 0.04f).At(0, -0.3f, 1.25f),
            Garb.Bare(Hide, DarkLeather) + Garb.Band(Iron, 0.64f, 1.05f, 1.25f),
            DoubleAxe(Steel, DarkLeather)
        )
        {
            Girth = 1.8f,
            Tail = Cylinder(Hide, 0.08f, 1.2f, 4).Turned(140, 0, 0),
        }.ToModel();

    /// <summary>A one-eyed giant with a club of stone.</summary>
    private static Model Cyclops { get; } =
        new Figure(
            OneEye(CyclopsSkin, SunGlow) + Horns(BoneWhite, 0.7f).Scaled(0.6f, 1, 1) + Tusks(),
            Garb.Bare(CyclopsSkin, Hide) + Garb.Band(DarkLeather, 0.64f, 1.3f, 1.45f),
            Club(DarkStone)
        )
        {
            Girth = 1.9f,
            Shield = Buckler(Wood, Iron, 0.8f),
        }.ToModel();

    // A mummy: bound in linen, which turns to gilded wrappings and a pharaoh's headdress at the top.
    private static Model Mummy(DungeonMonster m)
    {
        bool rage = m.IsEnraged;
        // Grades 0 and 1 wear the darker cloth. It colours the head, the bands and the body, so
        // the step to grade 2 shows over the whole figure.
        var cloth = m.Grade >= 2 ? Wrapping : OldWrapping;
        var eyes = Glow(rage, VenomGlow);
        // The archer's bow shows this at every grade. The fighter uses it only from grade 2, as a
        // steel scimitar and then a golden halberd, since fists and the leather club have no
        // metal.
        var metal = Metal(m.Grade);
        Shape head = Spirit(cloth, eyes) + Wrapped(cloth) + Rage(rage, 0.7f);
        // Only the archer has an arm of its own; a mummy of any other role takes the fighter's
        // gear.
        return m.Role switch
        {
            DungeonMonster.Archer => new Figure(
                head + (m.Grade >= 2 ? Circlet(Gold, eyes) : None),
                Garb.Robe(cloth, rage ? Crimson : Teal, cloth),
                Bow(Obsidian, metal, 1.1f)
            ).ToModel(),
            _ => new Figure(
                head
                    + m.Grade switch
                    {
                        0 or 1 => None,
                        2 => Circlet(Gold, eyes),
                        _ => Nemes(rage ? Crimson : Teal),
                    },
                Garb.Bare(cloth, m.Grade >= 2 ? Teal : cloth.Shade(0.8f)),
                m.Grade switch
                {
                    0 => Weapons.Fists,
                    1 => Club(DarkLeather),
                    2 => Scimitar(metal, Teal),
                    _ => Halberd(metal, Obsidian),
                }
            )
            {
                // The shield test is for exactly grade 2, unlike the goblin's "2 or more": at
                // grade 3 the mummy changes buckler and scimitar for a halberd and a cape.
                Girth = 1.15f,
                Shield = (m.Grade == 2 ? Buckler(Teal, Gold) : None),
                Cape = Cloak(OldWrapping, cloth).If(m.Grade >= 3),
            }.ToModel(),
        };
    }

    /// <summary>
    /// Wears at all times what a common mummy fighter reaches only at the top grade, the headdress
    /// and gold, and adds full armour. Rage alters only the colours and the horns and spike from
    /// Rage.
    /// </summary>
    private static Model ChampionMummy(bool rage) =>
        new Figure(
            Spirit(Wrapping, Glow(rage, VenomGlow)) + Wrapped(Wrapping) + Nemes(rage ? Crimson : Teal) + Rage(rage),
            Garb.Armour(Gold, rage ? Crimson : Teal, Wrapping),
            Glaive(Gold, Obsidian)
        )
        {
            Girth = 1.35f,
            Shield = Pavise(rage ? Crimson : Teal, Gold) + Device(Glow(rage, VenomGlow), 5),
        }.ToModel();

    /// <summary>Gaiga: a hulking sand beast with a ram's horns and a stone hammer.</summary>
    private static Model Gaiga(bool rage) =>
        new Figure(
            Muzzled(rage ? RageSkin : Sand, Umber, Glow(rage, SunGlow))
                + RamHorns(rage ? Obsidian : BoneWhite)
                + (rage ? Horns(Obsidian, 1.3f) + Spiky(Crimson, 0.9f) : Mohawk(Orange)),
            Garb.Bare(rage ? RageSkin : Sand, DarkLeather) + ShoulderSpikes(Obsidian).If(rage),
            rage ? DoubleAxe(Obsidian, Crimson) : Hammer(DarkStone, Bronze)
        )
        {
            // The tail takes the same skin choice as head and body. Gaiga doesn't call Rage: his
            // enraged head has larger horns and crimson spikes of its own, in place of the calm
            // mohawk.
            Girth = 1.75f,
            Tail = Cone(rage ? RageSkin : Sand, 0.25f, 1.6f, 4).Turned(130, 0, 0),
        }.ToModel();

    /// <summary>Troca: a sand witch hooded in storm cloth, her staff crackling; enraged, her hair is a flame.</summary>
    private static Model Troca(bool rage) =>
        new Figure(
            rage
                ? Spirit(Ink, BloodGlow) + Flame(Crimson, FireGlow) + Horns(Obsidian, 0.9f)
                : Spirit(Ink, SunGlow) + Hood(Orange, Gold) + Veil(Sand),
            Garb.Robe(rage ? Wine : Orange, Gold, Umber),
            Staff(Bronze, Weapons.Bolt(rage ? BloodGlow : SunGlow))
        )
        {
            // Eyes, staff bolt and circling gems share one glow, SunGlow or BloodGlow, so change
            // them together. Wings appear only in rage, and the horns are added directly, without
            // the crown spike that Rage would bring.
            Floats = true,
            Orbit = Circling(Gem(rage ? BloodGlow : SunGlow, 0.14f, 0.4f), 4),
            Cape = Cloak(rage ? Crimson : Sand, Gold),
            Wing = BatWing(Wine, Obsidian, 0.9f).If(rage),
        }.ToModel();

    /// <summary>Bakira: a scorpion warrior with a barbed tail and twin curved blades; enraged, he grows a mantle of spines.</summary>
    private static Model Bakira(bool rage) =>
        new Figure(
            Muzzled(Chitin, rage ? Crimson : Bronze, Glow(rage, FireGlow))
                + (rage ? Horns(Crimson, 1.4f) + Spike(Crimson, 0.8f) : Antlers(Bronze)),
            Garb.Armour(Chitin, rage ? Crimson : Bronze, Gold) + ShoulderSpikes(Crimson).If(rage),
            Scimitar(BoneWhite, Chitin)
        )
        {
            // The shield slot holds the second of the twin blades. Scimitar gives a whole weapon,
            // so its Shape is taken out to fit the slot and made a little smaller than the one in
            // the main hand.
            Girth = 1.4f,
            Shield = Scimitar(BoneWhite, Chitin).Shape.Scaled(0.9f),
            Tail = StingTail(rage ? Crimson : Chitin),
            Cape = Cloak(Wine, Crimson).If(rage),
        }.ToModel();

    /// <summary>Spines that stand out of both shoulders.</summary>
    private static Shape ShoulderSpikes(Paint paint) =>
        Many(
                3,
                i =>
                    Cone(paint, 0.16f, 0.9f - 0.15f * i, 4)
                        .Turned(-20, 0, -35 - 12 * i)
                        .At(0.6f, 1.75f, -0.1f - 0.2f * i)
            )
            .Mirrored();

    /// <summary>The lord of the desert: turbaned and crowned, in gold, with a great scimitar.</summary>
    private static Model LordDesert(bool rage) =>
        new Figure(
            Face(Mood.Fierce, Umber)
                + Turban(rage ? Obsidian : White, Glow(rage, FrostGlow))
                + Crown(Gold, Glow(rage, FrostGlow), 0.35f)
                + Beard(Ink, 0.7f)
                + Rage(rage, 1.1f),
            Garb.Armour(Gold, rage ? Crimson : Sky, White),
            Greatsword(Gold, rage ? Obsidian : Sky, Glow(rage, FrostGlow))
        )
        {
            // When calm, the aura is SunGlow while eyes, crown and sword glow with frost; in rage
            // all of them turn to BloodGlow.
            Girth = 1.45f,
            Cape = Cloak(rage ? Crimson : Sky, Gold, 1.7f),
            Companion = Aura(Glow(rage, SunGlow)),
        }.ToModel();

    /// <summary>A head with one great eye in its brow.</summary>
    private static Shape OneEye(Paint skin, Paint eye) =>
        [
            Spirit(skin, Ink).Where(f => f.Paint == skin),
            Decal(White, Oval(0.3f, 0.26f, 8)).At(0, 0.05f, 0.7f),
            Decal(eye, Oval(0.14f, 0.14f, 6)).At(0, 0.05f, 0.72f),
            Box(skin.Shade(0.7f), 0.7f, 0.1f, 0.2f).At(0, 0.38f, 0.62f),
        ];

    /// <summary>Bands of linen across a head.</summary>
    private static Shape Wrapped(Paint cloth) =>
        Many(3, i => Ring(cloth.Shade(0.9f + 0.05f * i), 0.72f, 0.06f, 8).Turned(8 - 9 * i, 0, 0).Up(0.35f - 0.3f * i));

    /// <summary>A pharaoh's striped headcloth, falling to the shoulders.</summary>
    private static Shape Nemes(Paint stripe) =>
        [
            Block(Gold, (0.85f, -0.7f), (0.82f, 0.2f), (0.5f, 0.8f)).Where(f => f.Centre.Z < 0.3f),
            Many(3, i => Ring(stripe, 0.84f - 0.04f * i, 0.05f, 8).Up(0.1f - 0.3f * i)),
            Gem(Gold, 0.1f, 0.35f).At(0, 0.75f, 0.72f),
        ];

    /// <summary>
    /// The first three numbers of each point place it and the fourth is the thickness, which tapers
    /// from 0.2 to 0.06. The path rises and bends back to z -1.1, then comes forward to -0.5, so
    /// the tail arches over the back. The golden barb is turned first and then moved to the last
    /// point, (0, 2.2, -0.5); if the end of the tube moves, the barb must move with it.
    /// </summary>
    private static Shape StingTail(Paint paint) =>
        Tube(paint, 4, (0, 0, 0, 0.2f), (0, 0.5f, -0.8f, 0.16f), (0, 1.6f, -1.1f, 0.12f), (0, 2.2f, -0.5f, 0.06f))
        + Cone(Gold, 0.14f, 0.5f, 4).Turned(120, 0, 0).At(0, 2.2f, -0.5f);
}
