namespace Quarnhold.Content;

/// <summary>A building at one of its levels, with the people who work there and whatever smokes or sparkles.</summary>
internal sealed class Premises(Func<Bone> build)
{
    public Model Model { get; } = new(Gait.Rigid, Style.Engine, build);
    public Extra[] Staff { get; init; } = [];
    public Emitter[] Effects { get; init; } = [];

    public Node Build(string name, Selectable? selectable = null)
    {
        var node = new Node(name).With(
            selectable is null ? new Rig { Model = Model } : new HoverRig(selectable) { Model = Model }
        );
        if (Effects.Length > 0)
            node.Add(new Particles(Effects));
        foreach (var extra in Staff)
            node.AddChild(extra.Build());
        return node;
    }
}

/// <summary>A model that lights up while the pointer is on it.</summary>
internal sealed class HoverRig(Selectable selectable) : Rig
{
    public override void Draw(DrawList list)
    {
        bool lit = UIManager.Instance.CanvasDefaultUIAnim.OnTownScreen && selectable.IsUnderPointer;
        Wash = lit ? Theme.Cream.WithAlpha(0.22f) : Colour.Clear;
        base.Draw(list);
    }
}
