/*
 * Exercises three small components, a thrower, a walker and a test hero, in a bare engine world.
 * Each test places nodes, lets some time pass so that the components can start, then triggers an
 * action and checks positions. What the components write to the log is collected in one list,
 * which stands in for behaviour that leaves no other trace.
 */
namespace Quarnhold.Tests;

public class TestbedTests : EngineTest
{
    private readonly List<string> said = [];

    /// <summary>
    /// Subscribes before a test places anything, so messages written at start-up are caught. The
    /// test framework builds a new instance per test, so the list starts empty.
    /// </summary>
    public TestbedTests() => World.Service<Log>().Written += (_, line) => said.Add(line);

    /// <summary>
    /// From height 2 the bullet climbs 6 more to a peak of 8, and the launch speed is the root of 2
    /// × 9.8 × 6, about 10.844. From height 0 there is no climb, so the speed is 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 10.844)]
    [InlineData(0, -1, 0)]
    public void TheSpaceKeyThrowsAlongAnArcThatRisesThriceTheStartsHeightAndLandsOnTheEnd(
        float startHeight,
        float endHeight,
        double launchSpeed
    )
    {
        var bullet = Place(default);
        var thrower = new Attack2
        {
            bullet = bullet,
            startPos = Place(new(0, startHeight, 0)),
            endPos = Place(new(6, endHeight, 3)),
        };
        var animator = new Animator();
        Place(default, thrower, animator);
        Pass(0.1f);

        World.Input.KeyDown(Key.Space);
        float highest = float.MinValue;
        // Gathered over the 150 frames, or three seconds, because the swing may be over when they
        // end.
        bool swung = false;
        for (int frame = 0; frame < 150; frame++)
        {
            World.Advance(0.02f);
            highest = MathF.Max(highest, bullet.Position.Y);
            swung |= animator.IsIn(Anim.Attack);
        }

        Assert.Equal(launchSpeed, thrower.ty, 2);
        Assert.Equal(4 * startHeight, highest, 0.1f);
        Assert.True(Vector3.Distance(new(6, endHeight, 3), bullet.Position) < 0.3f, $"{bullet.Position}");
        // The key goes down once and isn't released, so a second message would mean that holding
        // it throws again.
        Assert.Equal("Space key was pressed.", Assert.Single(said));
        Assert.True(swung);
    }

    [Fact]
    public void AThrowBetweenTwoPointsOnTheGroundLandsAtOnce()
    {
        var bullet = Place(default);
        var thrower = new Attack2
        {
            bullet = bullet,
            startPos = Place(default),
            endPos = Place(new(4, 0, 0)),
        };
        Place(default, thrower);
        Pass(0.1f);

        // With no climb and no drop the flight takes no time. The end must be reached inside the
        // call, before a frame passes, and must still hold afterwards.
        thrower.Throw();

        Assert.Equal(new Vector3(4, 0, 0), bullet.Position);
        Pass(0.2f);
        Assert.Equal(new Vector3(4, 0, 0), bullet.Position);
    }

    [Fact]
    public void AWalkerStepsOnlyWhereNothingBlocksAndKeepsItsColliderEitherWay()
    {
        var own = new SphereCollider();
        var walker = new Humanoid { blockingLayer = 1 << 3, hitPoint = 5 };
        var node = Place(default, walker, own, new Body());
        var wall = Place(new(0, 0, 3), new BoxCollider { Size = new(10, 10, 1) });
        // The walker's mask of 1 << 3 selects layer 3, which makes this wall an obstacle.
        wall.Layer = 3;
        Pass(0.02f);
        Assert.Equal(["inversMoveTime : 1"], said);
        Assert.True(node.Require<Body>().Kinematic);

        Assert.False(walker.Move(0, 0, 5));
        Assert.True(own.Enabled);
        Assert.True(walker.Move(5, 0, 0));
        Assert.True(own.Enabled);
        // The walker goes on moving along z by itself, so its progress is measured from here and
        // not from the origin.
        float before = node.Position.Z;
        Pass(1);
        Assert.Equal(before + 2, node.Position.Z, 0.1f);
        Assert.StartsWith("위치 : ", said[^1]);

        // Losing all 5 hit points doesn't kill yet; the walker dies only when damage takes it
        // below zero.
        walker.DamageUnit(5);
        Assert.DoesNotContain(said, line => line.StartsWith("Died", StringComparison.Ordinal));
        walker.DamageUnit(1);
        Assert.Contains("Died Thing", said);
    }

    [Fact]
    public void ATestHeroSaysItsAttackSpeedMovesAtATenthAndStandsStill()
    {
        var hero = new HeroTest { attackSpeed = 1.5f };
        var node = Place(default, hero);
        Pass(0.5f);

        // The log gives the attack speed first and then 10, the reciprocal of the 0.1 moving speed
        // checked next.
        Assert.Equal(["1.5", "inversMoveTime : 10"], said);
        Assert.Equal(0.1f, hero.movingSpeed);
        Assert.Equal(Vector3.Zero, node.Position);
    }
}
