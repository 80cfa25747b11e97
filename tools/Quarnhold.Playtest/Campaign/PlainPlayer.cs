namespace Quarnhold.Playtest;

/// <summary>
/// Somebody who only clicks and never thinks: follows the tutorial, buys the cheapest thing until the purse is empty,
/// spends the gems on chests and heroes, dresses its heroes in the best items that fit them, casts the first hero's
/// skill whenever it is ready, takes no ad reward, and repeats the day before after a loss.
/// </summary>
/// <param name="buys">False for one who buys nothing that the tutorial does not ask for.</param>
public sealed class PlainPlayer(Driver game, bool buys = true)
{
    /// <summary>Seconds after which a battle is taken never to end.</summary>
    private const float Patience = 600;

    private readonly Pupil pupil = new(game);
    private readonly Shopper shopper = new(game);
    private readonly Collector collector = new(game);
    private readonly Outfitter outfitter = new(game);
    private bool mustRepeat;

    private static GameManager Rules => GameManager.Instance;

    private static Control? ReadySkill =>
        TroopManager.Instance.heroTroop[0]?.Get<ActiveSkill>()
            is { isReady: true, isMpEnough: true, Target: not null, skillBtn.IsPressable: true } skill
            ? skill.skillBtn
            : null;

    /// <summary>Fights one battle, and spends its reward.</summary>
    public BattleReport PlayBattle()
    {
        pupil.FollowLesson();
        if (!Rules.isGaming)
            game.Click(mustRepeat ? UIManager.Instance.RepeatDefenseBtn : UIManager.Instance.WaveStartBtn);
        var report = Fight();
        mustRepeat = !report.IsWon;

        game.UntilResult().LeaveResult();
        report = report with { Mithril = Rules.mithril, CanBuy = Shopper.CanBuy };
        pupil.FollowLesson();
        if (buys && Pupil.HasGraduated)
        {
            shopper.SpendAll();
            collector.Collect();
            outfitter.WearBest();
        }
        return report;
    }

    private BattleReport Fight()
    {
        var castle = CastleManager.Instance.hmController;
        var (day, start, health) = (Rules.GetDay(), Time.Now, 1f);
        while (Rules.isGaming)
        {
            // A victory refills the castle, so its health is read as the battle goes.
            health = (float)castle.currentHp / castle.maxHp;
            if (Time.Now - start > Patience)
                throw new PlaytestException($"The battle of day {day} does not end.\n{game.Describe()}");
            if (Pupil.IsBeingTaught)
                pupil.Move();
            else if (Pupil.HasGraduated && ReadySkill is { } button)
                game.ClickAt(button.VisibleRect.Centre);
            else
                game.Frames();
        }
        return new BattleReport
        {
            Day = day,
            IsRepeat = mustRepeat,
            Seconds = Time.Now - start,
            CastleHealth = Rules.isGameOver ? 0 : health,
            Levels = (Rules.castleLevel, Rules.castleTroopLevel, Rules.frontTroopLevel, Shopper.Hero.level),
        };
    }
}
