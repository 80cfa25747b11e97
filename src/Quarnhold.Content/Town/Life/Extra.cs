namespace Quarnhold.Content;

/// <summary>Someone or something that stays at one spot of a lot, turned so many degrees from the viewer.</summary>
internal sealed record Extra(Model Model, float X, float Z, float Heading = 0)
{
    /// <summary>Swings a tool or a weapon now and then.</summary>
    public bool Works { get; init; }

    public float Size { get; init; } = Townsfolk.Size;

    public Node Build()
    {
        var node = new Node("Extra") { LocalPosition = new(X, 0.1f, Z), LocalRotation = Rotations.Yaw(Heading) };
        node.With(new Animator(), new Rig { Model = Model, Size = Size });
        return Works ? node.With(new Labour()) : node;
    }

    private sealed class Labour : Component
    {
        protected override void OnEnable() => Run(Work());

        private IEnumerator<Wait> Work()
        {
            while (true)
            {
                yield return Wait.Seconds(Rng.Looks.Range(1, 2.4f));
                Node.Require<Animator>().Cue(UnitMachine.AttackA);
            }
        }
    }
}
