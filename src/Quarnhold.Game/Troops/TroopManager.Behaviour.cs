namespace Quarnhold.Game;

public partial class TroopManager
{
    /// <summary>Remembered so that a hero taken from the pool does not keep the state of its last use.</summary>
    private bool areHeroesOn;

    /// <summary>Switches the behaviour of the whole army.</summary>
    public void ToggleMoveScript(bool isEnable)
    {
        ToggleTankerMoveScript(isEnable);
        ToggleHeroesScript(isEnable);
        ToggleHeroBaseScript(isEnable);
    }

    /// <summary>Switches the behaviour of the front troops.</summary>
    public void ToggleTankerMoveScript(bool isEnable) => SwitchBehaviours(TroopContainer, isEnable);

    /// <summary>Switches the behaviour of the heroes and souls.</summary>
    public void ToggleHeroesScript(bool isEnable) => SwitchBehaviours(HeroContainer, areHeroesOn = isEnable);

    /// <summary>Switches the behaviour of the archers and mages.</summary>
    public void ToggleHeroBaseScript(bool isEnable) => SwitchBehaviours(CastleTroopContainer, isEnable);

    public void OnHpBar() => ShowHpBars(true);

    public void OffHpBar() => ShowHpBars(false);

    public void UpdateFrontTroopStat() => UpdateStats(TroopContainer);

    public void UpdateCastleTroopStat() => UpdateStats(CastleTroopContainer);

    public void UpdateAllStats()
    {
        UpdateFrontTroopStat();
        UpdateCastleTroopStat();
        UpdateStats(HeroContainer);
    }

    private void ShowHpBars(bool shown)
    {
        foreach (var unit in TroopContainer.Children.Concat(HeroContainer.Children))
            if (unit.Tag != Tags.CastleHero)
                unit.Require<HPController>().ShowBar(shown);
    }

    private static void UpdateStats(Node container)
    {
        foreach (var unit in container.Children)
            unit.Require<StatController>().statControllerUpdate();
    }

    private static void SwitchBehaviours(Node container, bool isEnable)
    {
        foreach (var unit in container.Children)
            SwitchBehaviour(unit, isEnable);
    }

    private static void SwitchBehaviour(Node unit, bool isEnable)
    {
        bool shootsFromWall = unit.Tag is Tags.CastleHero or Tags.Archer or Tags.Mage;
        Component behaviour = shootsFromWall ? unit.Require<HeroBase>() : unit.Require<TankerMoveController>();
        behaviour.Enabled = isEnable;
    }

    /// <summary>Stands a unit on a place and makes that place its home.</summary>
    private static void Station(Node unit, Vector3 place)
    {
        unit.Get<Agent>()?.Enabled = false;
        unit.Position = place;
        SetHome(unit, place);
    }

    private static void SetHome(Node unit, Vector3 place)
    {
        unit.Get<HeroBase>()?.OriginPos = place;
        if (unit.TryGet<TankerMoveController>(out var mover))
        {
            mover.originPos = place;
            mover.AttackPosCal();
        }
    }

    /// <summary>Stations a unit that may have fought or fallen: idle, whole and facing the enemy.</summary>
    private static void SendHome(Node unit, Vector3 place)
    {
        unit.Show();
        Station(unit, place);
        unit.Rotation = Quaternion.Identity;
        unit.Get<HPController>()?.HPreset();
        unit.Get<MoveBase>()?.heroState = MoveBase.HeroState.idle;
        var animator = unit.Require<Animator>();
        animator.SetFlag(Anim.Die, false);
        animator.SetFlag(Anim.Move, false);
    }
}
