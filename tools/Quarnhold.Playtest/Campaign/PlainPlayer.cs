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

    /// <summary>Heroes given once the tutorial is over, and placed in the free slots of their kind.</summary>
    public IReadOnlyList<int> LineUp { get; init; } = [];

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
        if (Pupil.HasGraduated && !Rules.isGaming)
            TakeLineUp();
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

    /// <summary>
    /// Places each given hero, with the arrangement's own placing, as soon as a slot of its kind is open, and from the
    /// day of automatic casting lets the game cast their skills (see <see cref="Fight"/>).
    /// </summary>
    private void TakeLineUp()
    {
        if (LineUp.Count == 0)
            return;
        var troops = TroopManager.Instance;
        foreach (
            var hero in LineUp
                .Select(heroIdx => troops.heroDatas[heroIdx])
                .Where(hero => TroopManager.SlotOf(hero) is < 0 or >= Slots.Heroes)
        )
        {
            hero.isHave = true;
            bool inField = hero.heroType == HeroData.Melee;
            int level = inField ? Rules.frontTroopLevel : Rules.castleLevel;
            var free = Enumerable
                .Range(0, Slots.Heroes)
                .Where(slot => Slots.IsFieldHero(slot) == inField && level >= Slots.OpeningLevel(slot))
                .Where(slot => troops.HeroIn(slot) is null);
            foreach (int slot in free.Take(1))
            {
                troops.HeroPositionNum = slot;
                troops.UpdateHeroPlacement(hero.heroIdx);
            }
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
            else if (
                LineUp.Count > 0
                && !Rules.isAutoSkillOn
                && UIManager.Instance.AutoSkillBtn is { IsPressable: true } auto
            )
                game.ClickAt(auto.VisibleRect.Centre);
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
