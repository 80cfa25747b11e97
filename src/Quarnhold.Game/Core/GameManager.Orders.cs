namespace Quarnhold.Game;

// The player's orders to the front line, and the lists of who is on the field.
public partial class GameManager
{
    // Who was on the field when the battle began.
    public Node[] Spearmen { get; private set; } = [];
    public Node[] Shieldmen { get; private set; } = [];
    public Node[] Cavalry { get; private set; } = [];
    public Node[] TankerHeroes { get; private set; } = [];
    public Node[] Archers { get; private set; } = [];
    public Node[] Mages { get; private set; } = [];
    public Node[] CastleHeroes { get; private set; } = [];

    private static IEnumerable<Node> HeroesInFront =>
        Troops.HeroContainer.Children.Where(hero => hero.Tag == Tags.TankerHero);

    /// <summary>Sends the line forward or back, or with any other value stops it. Every order lifts a hold.</summary>
    public void CommandTanker(int value)
    {
        if (value == TankerMoveController.Advance)
            Sound.SPlayGo();
        else if (value == TankerMoveController.FallBack)
            Sound.SPlayBack();

        foreach (var unit in UnderCommand(Waves.SummonedContainer.Children))
        {
            if (isHold == 1)
                unit.CommandHold(0);
            unit.UserCommand(value);
        }
        SetHold(0);
    }

    public void CommandHold()
    {
        SetHold(isHold ^ 1);
        foreach (var unit in UnderCommand(Waves.SummonedContainer.Children.Where(summoned => summoned.Active)))
            unit.CommandHold(isHold);
    }

    /// <summary>Raises the fallen of a lost battle and puts everyone back in place.</summary>
    public void CallResetPositionTroop()
    {
        foreach (var defender in Archers.Concat(Mages).Where(unit => unit.IsLive()))
            Raise(defender, defender.Require<HeroBase>().OriginPos);
        // A castle hero may have fought in the streets; its walker keeps its post on the wall.
        foreach (var hero in CastleHeroes.Where(unit => unit.IsLive()))
            Raise(hero, hero.Require<MoveBase>().originPos);
        foreach (var hero in HeroesInFront)
        {
            hero.Show();
            var mover = hero.Require<TankerMoveController>();
            mover.UserCommand(TankerMoveController.Stop);
            mover.ResetHero();
            hero.Require<HPController>().HPreset();
        }
    }

    private static void Raise(Node defender, Vector3 home)
    {
        var animator = defender.Require<HeroBase>().animator;
        animator.SetFlag(Anim.Die, false);
        animator.Cue(Anim.Revive);
        defender.SetPose(home, Quaternion.Identity);
    }

    public void UnitIndexing()
    {
        UnitIndexConquer();
        (Archers, Mages, CastleHeroes) = (Tagged(Tags.Archer), Tagged(Tags.Mage), Tagged(Tags.CastleHero));
    }

    public void UnitIndexConquer()
    {
        (Spearmen, Shieldmen, Cavalry) = (Tagged(Tags.Spearman), Tagged(Tags.Shieldman), Tagged(Tags.Cavalry));
        HeroIndexing();
    }

    public void HeroIndexing() => TankerHeroes = Tagged(Tags.TankerHero);

    /// <summary>1 puts the joystick on the right and 0 on the left, with the main skills opposite.</summary>
    public void SwitchJoystick(int mode)
    {
        if (mode is 0 or 1)
            Ui.PlaceBattleControls(joystickRight: mode == 1);
    }

    private static Node[] Tagged(string tag) =>
        [.. Scenes.Root.SelfAndDescendants().Where(node => node.Tag == tag && node.InPlay)];

    /// <summary>In an event the troops stay out of the fight.</summary>
    private static TankerMoveController[] UnderCommand(IEnumerable<Node> summoned)
    {
        var troops = Waves.state == WaveManager.State.Event ? [] : Troops.TroopContainer.Children;
        var units = troops.Concat(HeroesInFront).Where(unit => unit.Active).Concat(summoned);
        return [.. units.SelectMany(unit => unit.GetAll<TankerMoveController>())];
    }

    private void SetHold(int hold)
    {
        isHold = hold;
        Ui.CommandHold.Sprite = hold == 1 ? Plates.Green : Plates.Slate;
    }
}
