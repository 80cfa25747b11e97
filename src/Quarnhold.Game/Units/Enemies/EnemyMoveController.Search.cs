namespace Quarnhold.Game;

public partial class EnemyMoveController
{
    /// <summary>Looks at one random defender. One that is too far is held for a step, which renews the march.</summary>
    protected virtual void FindTarget()
    {
        if (target is not null)
        {
            ClearTarget();
            heroState = HeroState.idle;
        }
        else if (!isTD && Node.Position.Z < CastleReach)
        {
            agent.Enabled = false;
            Face(CastleAim);
            heroState = HeroState.attackCastle;
        }
        else if (
            DrawGroup() is { } group
            && Rng.Rules.Pick(group.Children) is { Active: true } candidate
            && Notices(candidate)
        )
        {
            (target, targetHpController) = (candidate, candidate.Get<HPController>());
            if (targetHpController?.IsWithin(Node.Position, stat.powDetectionRange) == true)
                heroState = HeroState.attacking;
        }
    }

    /// <summary>A container of defenders that has someone in it.</summary>
    private Node? DrawGroup()
    {
        var troops = TroopManager.Instance;
        var summoned = WaveManager.Instance.SummonedContainer;
        if (isTD)
            return DrawOccupied(troops.TownGuardContainer, TdManager.Instance.TdBuildingContainer, summoned);
        if (!isDg)
            return DrawOccupied(troops.HeroContainer, troops.TroopContainer, summoned);
        var group = summoned.ChildCount > 0 && Rng.Range(0, 2) == 1 ? summoned : troops.HeroContainer;
        return group.ChildCount > 0 ? group : null;
    }

    private static Node? DrawOccupied(params ReadOnlySpan<Node> groups)
    {
        int start = Rng.Range(0, groups.Length);
        for (int i = 0; i < groups.Length; i++)
            if (groups[(start + i) % groups.Length] is { ChildCount: > 0 } group)
                return group;
        return null;
    }

    /// <summary>Heroes on the walls are out of reach, and only a boss sees through a dark knight's cloak.</summary>
    private bool Notices(Node defender) =>
        defender.Tag != Tags.CastleHero && (Node.Tag == Tags.BossEnemy || defender.Get<IUnseen>() is null);

    private bool EngageDefenderAtTheWall()
    {
        var troops = TroopManager.Instance;
        return EngageFirst(troops.TroopContainer, stat.powFinalAttackRange, rejoinCrowd: true)
            || EngageFirst(troops.HeroContainer, stat.powDetectionRange, rejoinCrowd: false);
    }

    /// <summary>A soldier is fought where it stands; a hero is chased, which brings the agent back when needed.</summary>
    private bool EngageFirst(Node group, float squaredRange, bool rejoinCrowd)
    {
        for (int i = 0; i < group.ChildCount; i++)
        {
            var unit = group.Children[i];
            if (
                SquaredDistanceTo(unit) > squaredRange
                || !Notices(unit)
                || unit.Get<HPController>() is not { IsAlive: true } defender
            )
                continue;
            (target, targetHpController, heroState) = (unit, defender, HeroState.attacking);
            if (rejoinCrowd)
                agent.Enabled = true;
            return true;
        }
        return false;
    }
}

/// <summary>Marks a skill that hides its hero from every enemy but bosses.</summary>
public interface IUnseen;
