namespace Quarnhold.Playtest;

/// <summary>The battles beyond the portal as a player goes through them.</summary>
public static class Expeditions
{
    /// <summary>Stores that much raid energy before the first launch; a restart keeps what the store holds by then.</summary>
    public static Setup WithEnergy(this Setup setup, int energy) =>
        setup with
        {
            Prepare = world =>
            {
                setup.Prepare?.Invoke(world);
                if (!KeyValueStore.Local.HasKey(SettingKeys.RaidEnergy))
                    KeyValueStore.Local.SetInt(SettingKeys.RaidEnergy, energy);
            },
        };

    /// <summary>How many battles of each kind a walk has started.</summary>
    public sealed class Tally
    {
        public int Conquests,
            Raids,
            Events,
            InfinityRuns,
            DungeonRuns,
            TownDefences;

        public override string ToString() =>
            $"{Conquests} conquests, {Raids} raids, {Events} events, {InfinityRuns} infinity runs, "
            + $"{DungeonRuns} dungeon runs, {TownDefences} town defences";
    }

    /// <summary>The energy that an entry costs; the last land, which is yet to come, cannot be paid for.</summary>
    private static int Cost(string kind, int k) =>
        kind switch
        {
            "Occupation" => k == UIManager.Instance.conquerStageDatas.Count - 1 ? int.MaxValue : 1,
            "Raid" => UIManager.Instance.raidStageDatas[k].cost,
            _ => UIManager.Instance.eventStageDatas[k].cost,
        };

    extension(Driver game)
    {
        /// <summary>
        /// From the castle screen, starts a battle beyond the portal, an infinity run or a defence of the town, by a
        /// draw in [0, 100), as far as the game allows, putting a hero in the town's deck first if it has none; the
        /// battle is then left to whatever comes next.
        /// </summary>
        public void SetOut(int draw, Tally tally)
        {
            var ui = UIManager.Instance;
            if (draw >= 88)
            {
                if (GameManager.Instance.GetDay() < TdManager.OpeningDay || !ui.GoTownBtn.IsPressable)
                    return;
                game.OpenTownDefence();
                if (!TroopManager.Instance.CheckTdHeroArranged())
                {
                    game.Click("TdEntry0").Wait(0.3f);
                    if (ui.TdHeroListPanel.Entries.FirstOrDefault(card => card.Interactable) is { } card)
                        game.Click(card).Click("TdHeroDetailPanel/ArrangeBtn");
                    game.Click(ui.TdArrangemenPanel.Close).Wait(0.6f);
                }
                game.Click("TDstartBtn").Wait(1);
                tally.TownDefences += WaveManager.Instance.isTD && GameManager.Instance.isGaming ? 1 : 0;
                return;
            }
            if (draw < 20)
            {
                if (!ui.DefenseModeBtn.IsPressable)
                    return;
                if (!WaveManager.Instance.isInfinityButtonMode)
                    game.Click(ui.DefenseModeBtn).Wait(0.5f);
                if (ui.InfinityStartBtn.IsPressable)
                    game.Click(ui.InfinityStartBtn).Wait(1);
                if (ui.OkCancelDialog.Active)
                    game.Click(ui.OkCancelDialog.Cancel).Wait(1);
                tally.InfinityRuns += WaveManager.Instance.isInfinityMode ? 1 : 0;
                return;
            }
            if (!GameManager.Instance.IsPortalOpen || !ui.GoTownBtn.IsPressable)
                return;
            game.OpenConquerMap();
            // The map may be where a lesson begins, which leads elsewhere.
            if (Pupil.IsBeingTaught)
            {
                game.FollowLessons();
                return;
            }
            if (draw >= 72)
            {
                game.SetOutToDungeon(draw, tally);
                return;
            }
            var (entries, name) = draw switch
            {
                < 40 => (ui.ConquerMap.Occupation, "Occupation"),
                < 60 => (ui.ConquerMap.Raid, "Raid"),
                _ => (ui.ConquerMap.Event, "Event"),
            };
            var open = entries
                .Index()
                // A stage not yet open shows its panel too, with an enter that waits for the day.
                .Where(entry =>
                    entry.Item is { Interactable: true, LockMark.Active: false }
                    && RaidEnergyTimer.Count >= Cost(name, entry.Index)
                )
                .ToList();
            if (open is [] || !ui.ConquerMap.Active)
                return;
            int k = open[draw % open.Count].Index;
            game.Enter($"{name}{k}");
            if (!GameManager.Instance.isGaming)
                return;
            if (WaveManager.Instance.state is WaveManager.State.Raid)
                tally.Raids++;
            else if (WaveManager.Instance.state is WaveManager.State.Event)
                tally.Events++;
            else
                tally.Conquests++;
        }

        /// <summary>From the conquer map into a dungeon, putting a hero in the party first if it has none.</summary>
        private void SetOutToDungeon(int draw, Tally tally)
        {
            var ui = UIManager.Instance;
            if (GameManager.Instance.GetDay() < UIManager.DungeonDay || !ui.ConquerMap.Active)
                return;
            int dungeon = draw % 2 == 0 ? DgManager.Crypt : DgManager.Desert;
            ui.ConquerMap.Focus(ui.ConquerMap.Dungeon[dungeon]);
            game.Wait(0.3f).Click(ui.ConquerMap.Dungeon[dungeon]).Wait(0.5f);
            if (!TroopManager.Instance.CheckDgHeroArranged())
            {
                game.Click("DungeonEntry0").Wait(0.3f);
                if (ui.DungeonHeroListPanel.Entries.FirstOrDefault(card => card.Interactable) is { } card)
                    game.Click(card).Click("DungeonHeroDetailPanel/ArrangeBtn");
                game.Click(ui.DungeonArrangemenPanel.Close).Wait(0.3f);
            }
            if (!ui.DgPanel.DgStartBtn.IsPressable)
                return;
            game.Click(ui.DgPanel.DgStartBtn).Wait(4);
            if (!WaveManager.Instance.isDg)
                return;
            tally.DungeonRuns++;
            game.Until(() => ui.WaveStartBtn.IsPressable, 10).Click(ui.WaveStartBtn);
        }

        /// <summary>
        /// From the castle to the town, where the guide may speak first, and a tap on the portal, or on its keeper
        /// once it has sunk.
        /// </summary>
        public Driver OpenPortal()
        {
            var ui = UIManager.Instance;
            game.Click("GoTownBtn").Wait(2).HearOut();
            var tapped = ui.Portal.Active ? ui.Portal.ToWorld(new(0, 5, 0)) : ui.PortalMage.ToWorld(new(0, 2.6f, 0));
            return game.ClickAt(tapped).Wait(1.5f);
        }

        /// <summary>A lesson that the town starts may stand in the way, and is left for the caller.</summary>
        public Driver OpenConquerMap() => game.OpenPortal().CanPress("MapBtn") ? game.Click("MapBtn").Wait(0.5f) : game;

        /// <summary>Clicks through the dialogue that is showing, line by line, until it is gone.</summary>
        public Driver TalkThrough()
        {
            var panel = DialogManager.Instance.DialoguePanel;
            for (int line = 0; line < 60 && panel.Active; line++)
                game.Click(game.CanPress("QuitDialogBtn") ? panel.QuitDialogBtn : panel.Tap).Wait(1.5f);
            return game;
        }

        /// <summary>Enters the stage whose entry is named, lets the passage end and sends the army out.</summary>
        public Driver Enter(string entry)
        {
            var ui = UIManager.Instance;
            // The map scrolls to the entry, as its short-cut list would.
            var map = ui.ConquerMap;
            if (
                map.Occupation.Concat(map.Raid).Concat(map.Event).FirstOrDefault(stage => stage.Name == entry) is
                { } shown
            )
                map.Focus(shown);
            game.Wait(0.3f).Click(entry);
            var panel = new Widget[]
            {
                ui.OccupationDescriptionPanel,
                ui.RaidDescriptionPanel,
                ui.EventDescriptionPanel,
            }
                .OfType<StageDescriptionView>()
                .First(panel => panel.Active);
            return game.Click(panel.EnterBtn).Wait(6).TalkThrough().Click("WaveStartBtn");
        }

        /// <summary>Lets an attack run to its reward or its defeat, through the closing dialogue.</summary>
        public Driver UntilExpeditionEnds(float seconds = 300)
        {
            game.Until(() => game.HasWon || game.HasLost || DialogManager.Instance.DialoguePanel.Active, seconds);
            return game.TalkThrough().Until(() => game.HasWon || game.HasLost, 10);
        }
    }
}
