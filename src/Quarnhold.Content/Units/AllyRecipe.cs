namespace Quarnhold.Content;

/// <summary>Assembles our units from a figure and a row of stats.</summary>
public static class AllyRecipe
{
    private static readonly Colour BarColour = Colour.Hex(0x5CD65C);

    /// <summary>Anyone who is seen and credited in the statistics.</summary>
    public static Node Figure(this Node node, string tag, int id, UnitStats stats, Rig rig)
    {
        (node.Tag, node.Layer) = (tag, Layers.Ally);
        return node.With(stats.ToController(), new HeroInfo { m_heroIdx = id }, new Animator(), new UnitSkin(), rig);
    }

    /// <summary>Lets enemies find it and hurt it.</summary>
    public static Node Mortal(this Node node, UnitStats stats) =>
        node.With(stats.ToCollider(), stats.ToBar(BarColour), new AllyStateController(), new HPController());

    /// <summary>Lets it walk the field. Its agent waits, switched off, for its first order.</summary>
    public static Node Walking(this Node node, UnitStats stats, TankerMoveController mover) =>
        node.With(
            new Agent
            {
                Radius = stats.Room,
                TurnSpeed = 540,
                Enabled = false,
            },
            mover
        );

    /// <summary>A melee fighter on foot: a front troop, a soul or a summon.</summary>
    public static Node Fighter(this Node node, string tag, int id, UnitStats stats, Rig rig, Attack? attack = null) =>
        node.Figure(tag, id, stats, rig)
            .Mortal(stats)
            .Walking(stats, new TankerMoveController())
            .With(attack ?? new Attack());
}
