namespace Quarnhold.Playtest;

/// <summary>
/// Somebody who only clicks and never thinks: follows the tutorial, buys the cheapest thing until the purse is empty,
/// spends the gems on chests and heroes, dresses its heroes in the best items that fit them, casts the first hero's
/// skill whenever it is ready, takes no ad reward, and repeats the day before after a loss.
/// </summary>
/// <param name="buys">False for one who buys nothing that the tutorial does not ask for.</param>
/// <param name="heroes">Heroes that the player is given once the tutorial is over, and places.</param>
public sealed class PlainPlayer(Driver game, bool buys = true, int[]? heroes = null)
{
    /// <summary>Seconds after which a battle is taken never to end.</summary>
    private const float Patience = 600;

    private readonly Pupil pupil = new(game);
    private readonly Shopper shopper = new(game);
    private readonly Collector collector = new(game);
    private readonly Outfitter outfitter = new(game);
    private bool mustRepeat;
    private bool isGiven;
    private readonly Queue<int> unplaced = new(heroes ?? []);

    private static GameManager Rules => GameManager.Instance;

    /// <summary>The first skill of the deck that could be cast now; an aimed one would wait for a second click.</summary>
    private static Control? ReadySkill =>
        TroopManager
            .Instance.heroTroop.SelectMany(hero => hero?.GetAll<ActiveSkill>() ?? [])
            .FirstOrDefault(skill =>
                skill
                    is { isReady: true, isMpEnough: true, Target: not null, skillBtn.IsPressable: true }
                        and not AimedSkill
            )
            ?.skillBtn;

    /// <summary>Fights one battle, and spends its reward.</summary>
    public BattleReport PlayBattle()
    {
        game.FollowLessons();
        if (Pupil.HasGraduated)
            TakeHeroes();
        if (!Rules.isGaming)
            game.Click(mustRepeat ? UIManager.Instance.RepeatDefenseBtn : UIManager.Instance.WaveStartBtn);
        var report = Fight();
        mustRepeat = !report.IsWon;

        game.UntilResult().LeaveResult();
        report = report with { Mithril = Rules.mithril, CanBuy = Shopper.CanBuy };
        game.FollowLessons();
        if (buys && Pupil.HasGraduated)
        {
            shopper.SpendAll();
            collector.Collect();
            outfitter.WearBest();
        }
        return report;
    }

    /// <summary>Each given hero goes into the first free slot of its kind, by the mouse, as soon as one opens.</summary>
    private void TakeHeroes()
    {
        isGiven = true;
        var troops = TroopManager.Instance;
        for (int tries = unplaced.Count; tries > 0; tries--)
        {
            var hero = troops.heroDatas[unplaced.Dequeue()];
            hero.isHave = true;
            game.Click(UIManager.Instance.TroopArrangementBtn).Wait(0.5f);
            bool isFront = hero.heroType == HeroData.Melee;
            int? slot = Enumerable
                .Range(isFront ? Slots.WallHeroes : 0, isFront ? Slots.Heroes - Slots.WallHeroes : Slots.WallHeroes)
                .Cast<int?>()
                .FirstOrDefault(free => troops.heroTroop[free!.Value] is null && game.CanPress($"Slot{free}"));
            if (slot is { } open)
                game.Click($"Slot{open}")
                    .Click($"Hero{hero.heroIdx}")
                    .Click(UIManager.Instance.HeroDetailPanel.ArrangeBtn);
            else
                unplaced.Enqueue(hero.heroIdx);
            game.Click(UIManager.Instance.ArrangementPanel.Close);
        }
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
            else if (isGiven && heroes is { Length: > 0 } && !Rules.isAutoSkillOn && game.CanPress("AutoSkillBtn"))
                game.Click("AutoSkillBtn");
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
