namespace Quarnhold.Playtest;

/// <summary>
/// Somebody who only clicks and never thinks: follows the tutorial, buys the cheapest thing until the purse is empty,
/// spends the gems on chests and heroes, dresses its heroes in the best items that fit them, casts the first hero's
/// skill whenever it is ready, takes no ad reward, and repeats the day before after a loss. It claims every quest that
/// its play completes, and plays five battles a day by the device's clock: then it closes the game and comes back the
/// next day, to the offline yield and the daily reward.
/// </summary>
/// <param name="buys">False for one who buys nothing that the tutorial does not ask for.</param>
/// <param name="heroes">Heroes that the player is given once the tutorial is over, and places.</param>
public sealed class PlainPlayer(Driver game, bool buys = true, int[]? heroes = null) : IDisposable
{
    /// <summary>Seconds after which a battle is taken never to end.</summary>
    private const float Patience = 600;

    /// <summary>Battles played on one day of the device's clock.</summary>
    public const int BattlesADay = 5;

    private Pupil pupil = new(game);
    private Shopper shopper = new(game);
    private Collector collector = new(game);
    private Outfitter outfitter = new(game);
    private Claimer claimer = new(game);
    private int battlesToday;
    private string lastDeck = "";
    private bool mustRepeat;
    private bool isGiven;
    private readonly Queue<int> unplaced = new(heroes ?? []);
    private readonly HashSet<int> given = [];

    private static GameManager Rules => GameManager.Instance;

    /// <summary>False while the player keeps its mithril for something else than the castle.</summary>
    public bool Buys { get; set; } = buys;

    /// <summary>The game as it runs now; a new one after each night.</summary>
    public Driver Game { get; private set; } = game;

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

    /// <summary>The heroes of the deck by slot, "-" for an empty slot.</summary>
    private static string Deck =>
        string.Join(
            " ",
            Enumerable
                .Range(0, Slots.Heroes)
                .Select(slot => TroopManager.Instance.HeroIn(slot)?.heroIdx.ToString() ?? "-")
        );

    /// <summary>Fights one battle, and spends its reward.</summary>
    public BattleReport PlayBattle()
    {
        Game.FollowLessons();
        if (Pupil.HasGraduated)
            TakeHeroes();
        if (!Rules.isGaming)
            Game.Click(mustRepeat ? UIManager.Instance.RepeatDefenseBtn : UIManager.Instance.WaveStartBtn);
        var report = Fight();
        mustRepeat = !report.IsWon;
        string deck = Deck;
        if (deck != lastDeck)
            (report, lastDeck) = (report with { Deck = deck }, deck);

        Game.UntilResult().LeaveResult();
        report = report with { Mithril = Rules.mithril, CanBuy = Shopper.CanBuy };
        Game.FollowLessons();
        List<string> claims = [];
        if (Pupil.HasGraduated)
        {
            claims.AddRange(claimer.Quests());
            Spend(claims);
            if (++battlesToday >= BattlesADay)
            {
                SleepOnIt();
                claims.AddRange(claimer.AtLaunch());
                claims.AddRange(claimer.Quests());
                Spend(claims);
            }
        }
        return report with { Claims = claims };
    }

    /// <summary>Spends all, then claims what the spending completed, such as the daily quests of gems and mithril.</summary>
    private void Spend(List<string> claims)
    {
        if (!Buys)
            return;
        shopper.SpendAll();
        // A slot that the spending opened goes to a given hero before the chests' heroes.
        TakeHeroes();
        collector.Collect();
        outfitter.WearBest();
        claims.AddRange(claimer.Quests());
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Closes the game and starts it again a day later.</summary>
    private void SleepOnIt()
    {
        battlesToday = 0;
        Game = Game.Restart(away: TimeSpan.FromHours(24));
        if (Game.CanPress("Start"))
        {
            var game = Game.Click("Start");
            game.Until(() => game.Shows("WaveStartBtn")).Wait(1.5f);
        }
        (pupil, shopper, collector, outfitter, claimer) = (new(Game), new(Game), new(Game), new(Game), new(Game));
    }

    /// <summary>
    /// Each given hero goes into the first free slot of its kind, by the mouse, as soon as one opens and the player
    /// could have it. Which hero of a rareness a chest gives is luck, so a given hero comes once the player's own
    /// chests have brought it a hero of that rareness or a rarer one: until then it could not own it, and a
    /// legendary front hero given on the day the front slot opens would fight the kings of a player who has only
    /// common and unique heroes. The mythic heroes are fused from three seven-star heroes and 150 mythic stones: a
    /// plain player holds a handful of stones by the last judged day, so a mythic hero is given only after it.
    /// </summary>
    private void TakeHeroes()
    {
        isGiven = true;
        var troops = TroopManager.Instance;
        for (int tries = unplaced.Count; tries > 0; tries--)
        {
            var hero = troops.heroDatas[unplaced.Dequeue()];
            if (!CouldOwn(hero, troops.heroDatas, given, Rules.GetDay()))
            {
                unplaced.Enqueue(hero.heroIdx);
                continue;
            }
            if (!hero.isHave)
                given.Add(hero.heroIdx);
            hero.isHave = true;
            Game.Click(UIManager.Instance.TroopArrangementBtn).Wait(0.5f);
            bool isFront = hero.heroType == HeroData.Melee;
            int? slot = Enumerable
                .Range(isFront ? Slots.WallHeroes : 0, isFront ? Slots.Heroes - Slots.WallHeroes : Slots.WallHeroes)
                .Cast<int?>()
                .FirstOrDefault(free => troops.heroTroop[free!.Value] is null && Game.CanPress($"Slot{free}"));
            if (slot is { } open)
                Game.Click($"Slot{open}")
                    .Click($"Hero{hero.heroIdx}")
                    .Click(UIManager.Instance.HeroDetailPanel.ArrangeBtn);
            else
                unplaced.Enqueue(hero.heroIdx);
            Game.Click(UIManager.Instance.ArrangementPanel.Close);
        }
    }

    /// <summary>Whether a player whose roster holds these heroes, some of them given, could own the hero by now.</summary>
    public static bool CouldOwn(HeroData hero, IEnumerable<HeroData> roster, IReadOnlySet<int> given, int day) =>
        hero.rareness == HeroData.Mythic
            ? day > Fairness.Days
            : roster.Any(owned => owned.isHave && owned.rareness >= hero.rareness && !given.Contains(owned.heroIdx));

    private BattleReport Fight()
    {
        var castle = CastleManager.Instance.hmController;
        var (day, start, health) = (Rules.GetDay(), Time.Now, 1f);
        while (Rules.isGaming)
        {
            // A victory refills the castle, so its health is read as the battle goes.
            health = (float)castle.currentHp / castle.maxHp;
            if (Time.Now - start > Patience)
                throw new PlaytestException($"The battle of day {day} does not end.\n{Game.Describe()}");
            if (Pupil.IsBeingTaught)
                pupil.Move();
            else if (isGiven && heroes is { Length: > 0 } && !Rules.isAutoSkillOn && Game.CanPress("AutoSkillBtn"))
                Game.Click("AutoSkillBtn");
            else if (Pupil.HasGraduated && ReadySkill is { } button)
                Game.ClickAt(button.VisibleRect.Centre);
            else
                Game.Frames();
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
