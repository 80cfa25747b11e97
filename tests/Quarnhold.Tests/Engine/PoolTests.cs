/*
 * Checks when the pool hands an object out again and in what state. Two templates serve all tests:
 * a single shot, and a pair built from two shots, which shows how nested objects are treated.
 * Tests spawn, return and spawn again, then compare identity and child counts; Hook lets them act
 * while a node is being enabled or disabled.
 */
namespace Quarnhold.Tests;

public class PoolTests : EngineTest
{
    private static readonly Template Shot = new("Shot", node => node.With(new Body()).LocalScale = new Vector3(2));
    private static readonly Template Pair = new(
        "Pair",
        node =>
        {
            node.AddChild(Shot.Build());
            node.AddChild(Shot.Build()).LocalPosition = Vector3.One;
        }
    );

    [Fact]
    public void AReusedObjectHasTheTemplatesPoseAndItsOwnOldFields()
    {
        var parent = Place(default);
        var shot = Pool.Spawn(Shot, Vector3.One, parent: parent);
        (shot.LocalScale, shot.Require<Body>().UseGravity) = (Vector3.One, true);
        Pool.Return(shot);
        // Were the second return to store the shot again, both spawns below would yield the same
        // node.
        Pool.Return(shot);
        Pool.Return(null);
        Assert.Equal((0, false), (parent.ChildCount, shot.Active));

        Assert.Same(shot, Pool.Spawn(Shot, parent));
        Assert.NotSame(shot, Pool.Spawn(Shot, parent));
        Assert.Equal(
            (Vector3.Zero, new Vector3(2), true),
            (shot.Position, shot.LocalScale, shot.Require<Body>().UseGravity)
        );
    }

    [Fact]
    public void NeitherAGroupThatLostAChildNorTheChildIsKept()
    {
        var group = Pool.Spawn(Pair);
        var member = group.Children[1];
        Pool.Return(member);
        // A returned member leaves its group and dies, so neither can serve as a complete object
        // again.
        Assert.Equal((1, false), (group.ChildCount, member.IsLive()));

        Pool.Return(group);
        Assert.Equal(2, Pool.Spawn(Pair).ChildCount);
        Assert.NotSame(member, Pool.Spawn(Shot));
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("child destroyed")]
    [InlineData("child moved out")]
    public void AnObjectThatCameToHarmIsNotHandedOutAgain(string harm)
    {
        // The hook returns the group while it is being disabled, in the middle of its destruction;
        // the plain return below comes on top.
        var group = Pool.Spawn(Pair).With(new Hook { Disabled = Pool.Return });
        if (harm == "child moved out")
            group.Children[0].SetParent(World.Root);
        else
            (harm == "destroyed" ? group : group.Children[0]).Destroy();
        Pass(0.02f);
        Pool.Return(group);

        var next = Pool.Spawn(Pair);
        Assert.Equal((true, 2), (next.IsLive(), next.ChildCount));
    }

    [Fact]
    public void AnObjectReusedInsideItsOwnDisableStepBeginsAnewInEveryComponent()
    {
        int enabled = 0;
        var first = new Hook { Disabled = ReturnAndSpawn };
        var shot = Pool.Spawn(Shot).With(first, new Hook { Enabling = _ => enabled++ });

        shot.Hide();

        // The second hook counts once when it is added and once for the reuse inside the first
        // hook's disable step.
        Assert.Equal((true, 2), (shot.IsLive(), enabled));

        static void ReturnAndSpawn(Node node)
        {
            Pool.Return(node);
            Pool.Spawn(Shot);
        }
    }

    [Fact]
    public void ADelayedReturnDoesNotTakeTheObjectsNextUse()
    {
        var shot = Pool.Spawn(Shot);
        // Due after one second, but the shot has been returned and spawned anew by then, so it
        // must lapse.
        Pool.Return(shot, afterSeconds: 1);
        Pool.Return(shot);
        Pool.Spawn(Shot);
        Pass(2);
        Assert.True(shot.IsLive());
    }

    private sealed class Hook : Component
    {
        public Action<Node>? Enabling { get; init; }
        public Action<Node>? Disabled { get; init; }

        protected override void OnEnable() => Enabling?.Invoke(Node);

        protected override void OnDisable() => Disabled?.Invoke(Node);
    }
}
