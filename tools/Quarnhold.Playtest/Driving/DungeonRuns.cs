namespace Quarnhold.Playtest;

/// <summary>The dungeons as a player goes through them: the panel, the way in, and the joystick that steers the party.</summary>
public static class DungeonRuns
{
    /// <summary>How far from the joystick's middle the hand holds it, in pixels.</summary>
    private const float Lean = 90;

    /// <summary>How long the hand holds one way before it looks again.</summary>
    private const float SteerSeconds = 0.5f;

    /// <summary>Near enough to an enemy to let the party fight it of its own accord.</summary>
    private const float FightingReach = 14;

    /// <summary>
    /// The five strongest heroes that the roster owns stand in a deck of the dungeon, the strongest first. Strength is
    /// what the hero's detail shows: its damage and its health at its level and stars, so that a hero the player has
    /// raised goes before a rarer one still at level 1.
    /// </summary>
    public static void FillDungeonDeck(GameData save, int deck = GameManager.FirstDungeonDeck)
    {
        var best = save
            .heroDataList.Where(hero => hero.isHave && hero.heroIdx is not (31 or 56))
            .OrderByDescending(Strength)
            .ThenByDescending(hero => hero.rareness)
            .Take(ModeDeck.DungeonEntries)
            .ToList();
        foreach (var (slot, hero) in best.Index())
            hero.placedIdx[deck] = slot;
    }

    /// <summary>Damage and health taken together: a hero that hits twice as hard or lasts twice as long counts twice.</summary>
    public static double Strength(HeroData hero)
    {
        var (damage, health) = Growth.GetOrAdd(
            hero.heroIdx,
            static index =>
            {
                var stats = AllyTemplates.Heroes[index].Build().Require<StatController>();
                return ((stats.baseDamage, (double)stats.termDamage), ((double)stats.baseHp, (double)stats.termHp));
            }
        );
        double stars = 1 + 0.1 * (hero.star - 1);
        int levels = hero.level - 1;
        return stars * Math.Sqrt((damage.Base + damage.PerLevel * levels) * (health.Base + health.PerLevel * levels));
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<
        int,
        ((double Base, double PerLevel) Damage, (double Base, double PerLevel) Health)
    > Growth = [];

    extension(Driver game)
    {
        /// <summary>From the castle through the portal to the conquer map, and on to a dungeon's panel.</summary>
        public Driver OpenDungeon(int dgStage)
        {
            game.OpenConquerMap();
            var map = UIManager.Instance.ConquerMap;
            map.Focus(map.Dungeon[dgStage]);
            return game.Wait(0.3f).Click(map.Dungeon[dgStage]).Wait(0.5f);
        }

        /// <summary>Starts a run on the chosen floor and presses the fight button once the way in is over.</summary>
        public Driver StartDungeonRun() =>
            game.Click("DgStartBtn").Until(() => UIManager.Instance.WaveStartBtn.IsPressable, 10).Click("WaveStartBtn");

        /// <summary>Steers the party until the run is won or lost: at the enemies while any stand, then to the exit.</summary>
        public Driver PlayDungeonRun(float seconds = 900)
        {
            for (float spent = 0; spent < seconds && !game.HasWon && !game.HasLost; spent += SteerSeconds)
            {
                var ui = UIManager.Instance;
                if (!ui.Joystick.Active || !WaveManager.Instance.isDg)
                {
                    game.Wait(SteerSeconds);
                    continue;
                }
                var party = new Vector3(ui.c2, 0, ui.c);
                var goal = Goal(party);
                if (goal is not { } towards)
                {
                    game.Wait(SteerSeconds);
                    continue;
                }
                var centre = ui.Joystick.VisibleRect.Centre;
                var lean = Vector2.Normalize(new Vector2(towards.X, -towards.Z)) * Lean;
                game.Press(centre).Move(centre + lean / 2).Move(centre + lean).Wait(SteerSeconds).Release();
            }
            return game;
        }
    }

    /// <summary>Which way the party should go; none while it is fighting where it stands.</summary>
    private static Vector3? Goal(Vector3 party)
    {
        var waves = WaveManager.Instance;
        var dungeon = DgManager.Instance;
        var origin = waves.DgMapSpawnPos.Position;
        var enemy = waves
            .spawnedMobList.Concat(waves.spawnedBossMobList)
            .Where(foe => foe.Node.Active && foe.IsAlive)
            .Select(foe => foe.Node.Position)
            .OrderBy(place => Vector3.DistanceSquared(place, party))
            .Cast<Vector3?>()
            .FirstOrDefault();
        if (enemy is { } foe && Vector3.Distance(foe, party) < FightingReach)
            return null;
        var plan = DungeonMaps.Piece(dungeon.dgStage, dungeon.Floor, waves.dgLevel - 1).Layout;
        var target = enemy ?? origin + plan.Exit;
        var route = plan.Route(party - origin, target - origin);
        return route.Count == 0 ? target - party : route[0] - (party - origin);
    }
}
