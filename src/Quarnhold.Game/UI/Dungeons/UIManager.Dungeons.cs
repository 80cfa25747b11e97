namespace Quarnhold.Game;

// The dungeons' entry panel, the way into a run and from level to level, the run's displays and its camera.
public partial class UIManager
{
    public const int DungeonDay = 150;
    private const float DgCameraBehind = 36;
    private const float CryptViewSize = 23;
    private const float DgFieldOfView = 45;

    public DungeonPanelView DgPanel { get; private set; } = null!;

    /// <summary>The run's title: the dungeon, the floor and the level.</summary>
    public Label DgNum { get; } = Theme.Title();
    public Label DungeonTime { get; } = Theme.Text(44).Coloured(Theme.Cream);
    public Label MonsterNumDgText { get; } = Theme.Text(34, () => WaveManager.Instance.DgCounterText);
    public Widget MonsterNumDg => field ??= new Counter(Icons.Skull, MonsterNumDgText, 220).Hidden();
    public Widget DgHud => field ??= BuildDgHud();

    /// <summary>The title's banner, which a lost run takes down while its clock stays.</summary>
    public Widget DgNumBanner => field ??= new Image(Plates.Banner, DgNum).Padded(new Edges(30, 4)).Sized(null, 78);

    /// <summary>Where the camera stands behind the party, and at what angle.</summary>
    public Node TrackCamDungeon { get; } =
        new(nameof(TrackCamDungeon)) { Position = new Vector3(0, 42, 0), Rotation = Rotations.FromAngles(50, 0, 0) };

    private static DgManager Dg => DgManager.Instance;

    private IEnumerable<Widget> DefenceDisplays => [WaveNumBack, CommandBack, CommandHold, CommandGo];
    private static Countdown TicketAdCooldown => AdEnergyHandler.Instance.dgTimer;

    /// <summary>From the conquer map: before day 150 the dungeons turn the player away.</summary>
    public void TapDungeon(int dgStage)
    {
        Sound.SPlayUI();
        if (Game.GetDay() < DungeonDay)
            PopOkPanel(Lang.Get.CannotEnter, Lang.Get.CannotEnterDes);
        else
            OpenDungeonPanel(dgStage);
    }

    /// <summary>Locked before day 150, yet a tap still says why.</summary>
    private void MarkDungeonEntries()
    {
        foreach (var entry in ConquerMap.Dungeon)
        {
            entry.Mark(cleared: false, open: Game.GetDay() >= DungeonDay);
            entry.Interactable = true;
        }
    }

    public void OpenDungeonPanel(int dgStage)
    {
        Dg.dgStage = dgStage;
        DungeonDeck.DrawSlots();
        DeckDropdown.Hide();
        DgPanel.ShowDungeon(dgStage);
        DgPanel.Show();
        ChooseDgFloor(Dg.FloorOf(dgStage));
    }

    public void CloseDungeonPanel()
    {
        Log.Info("PanelOffBtn....");
        Sound.SPlayUI();
        DgPanel.Hide();
        DeckDropdown.Show();
    }

    /// <summary>A floor of the dungeon shown, or of the crypt's goblin floors from 100 on.</summary>
    public void ChooseDgFloor(int floor)
    {
        Dg.SetDgFloor(floor);
        DgPanel.Mark(Dg.dgStage, Dg.Floor, Dg.OpenFloors(Dg.dgStage));
        DgPanel.ShowDrops(DropCard.For(Dg.dgStage, Dg.Floor));
    }

    /// <summary>The start button: one ticket for the whole run, and none spent without a party.</summary>
    public void DgStart()
    {
        Log.Info("DgStartBtn....");
        Sound.SPlayUI();
        if (!Troops.CheckDgHeroArranged())
        {
            AlertTextShow(Lang.Get.AlertHeroArrange);
            return;
        }
        if (Dg.dgStage == DgManager.Crypt)
            Log.Info($"dgFloor {Dg.Floor}");
        if (!Dg.PayForRun())
        {
            SdkManager.Instance.ShowToast(Lang.Get.ShopNotOpen);
            return;
        }
        DgPanel.Hide();
        ConquerMap.Hide();
        EnergyPanel.Hide();
        DeckDropdown.Show();
        WaveManager.Instance.GroundDg.Show();
        MoveToDg(Dg.dgStage, Dg.Floor, 1);
    }

    /// <summary>Sets up the first level of a run: its map, the party on it, and the camera behind the party.</summary>
    public void MoveToDg(int dgStage, int floor, int level)
    {
        var waves = WaveManager.Instance;
        Sound.StopBGM();
        Dg.isDgEnter = true;
        waves.isDg = true;
        Game.isTownMode = false;
        Game.isGaming = true;
        BoxOpenBtn.Hide();
        TownPeople.Hide();
        Troops.TroopContainer.Hide();
        CanvasDefaultUIAnim.Box = false;
        attackTitle = () => Lang.Get.DungeonName(dgStage);
        (CanvasDefaultUIAnim.Conquer, CanvasDefaultUIAnim.Ready) = (true, true);
        Game.GameController(nameof(GameManager.ConquerMode));
        waves.state = WaveManager.State.Dungeon;
        WaveStartBtn.Active = true;
        InfinityStartBtn.Active = false;
        WaveStartBtn.Interactable = false;

        Troops.frontTroopCase = TroopManager.AttackLayout;
        waves.MobListClear();
        LayDgMap(level);
        Troops.ResetHeroesD();
        Game.HeroIndexing();
        Game.isGameOver = false;
        DgNum.Text = DgTitle(dgStage, floor, level);
        DungeonTime.Text = WaveManager.SecondToTime(WaveManager.DgSeconds);
        ShowDungeonView();
        RunAlone(TrackingTroopDungeon(), TrackTag);
        // The party stands until the fight button, whatever the last battle left.
        waves.isWaiting = true;
        Game.SwitchJoystick(isJsRight ? 1 : 0);
    }

    /// <summary>The next level of the floor, at once: its map, the party moved onto it, and the fight already on.</summary>
    public void MoveToDgContinue(int level)
    {
        var waves = WaveManager.Instance;
        Dg.isDgEnter = false;
        // The footsteps of the level behind end with it.
        Sound.StopBGM();
        Game.isGaming = true;
        DgNum.Text = DgTitle(Dg.dgStage, Dg.Floor, level);
        waves.MobListClear();
        Pool.ReturnChildren(waves.EnemyContainer);
        LayDgMap(level);
        Troops.MoveHeroesD();
        Game.HeroIndexing();
        Game.isGameOver = false;
        waves.isWaiting = true;
        JoystickReset();
        RunAlone(TrackingTroopDungeon(), TrackTag);
        Sound.DgEnterSound();
        waves.ConquerStart();
    }

    /// <summary>Centres the joystick's knob, and the music stops with it.</summary>
    public void JoystickReset()
    {
        Joystick.HandleReset();
        Sound.StopBGM();
    }

    public static string DgTitle(int dgStage, int floor, int level) =>
        $"{Lang.Get.DungeonName(dgStage)} {floor + 1:N0} - {level:N0}";

    /// <summary>The run's displays, and the camera's look for its dungeon.</summary>
    public void ShowDungeonView()
    {
        DgHud.Show();
        DgNumBanner.Show();
        MonsterNumDg.Show();
        EnemyLv.Show();
        // The party is steered, not ordered, and no day is fought.
        foreach (var widget in DefenceDisplays)
            widget.Hide();
        MainCamera.Backdrop = Colour.Black;
        MainCamera.Orthographic = Dg.dgStage == DgManager.Crypt;
        MainCamera.OrthographicSize = CryptViewSize;
        MainCamera.FieldOfView = DgFieldOfView;
    }

    /// <summary>A won run: the camera stops where it stands and looks as in the town, no longer flat over the crypt.</summary>
    public void DungeonViewWon()
    {
        MainCamera.Orthographic = false;
        ResetFieldOfView();
    }

    public void HideDungeonView()
    {
        StopTrackingTroop();
        DgHud.Hide();
        MonsterNumDg.Hide();
        EnemyLv.Hide();
        foreach (var widget in DefenceDisplays)
            widget.Show();
        Joystick.Hide();
        MainCamera.Backdrop = null;
        MainCamera.Orthographic = false;
        ResetFieldOfView();
    }

    private void LayDgMap(int level)
    {
        var waves = WaveManager.Instance;
        waves.dgLevel = level;
        Pool.ReturnChildren(waves.DgMapSpawnPos);
        Pool.Spawn(waves.DgMapTemplate(level), waves.DgMapSpawnPos.Position, parent: waves.DgMapSpawnPos);
    }

    /// <summary>
    /// Locked behind the party's middle, which the joystick steers toward; a run's first level begins with a dive
    /// through the portal.
    /// </summary>
    private IEnumerator<Wait> TrackingTroopDungeon()
    {
        var camera = MainCamera.Node;
        if (Dg.isDgEnter)
        {
            foreach (var rock in Rocks)
                rock.Enabled = false;
            yield return Wait.Frame;
            FadeINOUT.Tint = FadeINOUT.Tint.WithAlpha(0);
            FadeINOUT.Show();
            for (float step = 0; ; )
            {
                float share = Math.Clamp(step, 0, 1);
                Fade(2 * share);
                camera.Position = Maths.Lerp(camera.Position, PortalZoomCam.Position, share);
                camera.Rotation = Rotations.Slerp(camera.Rotation, PortalZoomCam.Rotation, share);
                step += Time.Delta;
                if (step >= 1)
                    break;
                yield return Wait.Frame;
            }
            Fade(1);
            camera.SetPose(PortalZoomCam.Position, PortalZoomCam.Rotation);
            FadeINOUT.Hide();
            ShowTownWorld(false);
            CastleTotal.Hide();
            Sound.SbirdsStop();
            Sound.DgEnterSound();
            yield return Wait.Frame;
        }
        WaveStartBtn.Interactable = true;
        // With no one of the party in the field, the camera stays on the last centre of this run.
        var (exVal1, exVal2) = (0f, 0f);
        while (true)
        {
            var (count, sumX, sumZ) = (0, 0f, 0f);
            // A fallen hero counts while its body still lies in the field.
            foreach (var hero in Troops.HeroContainer.Children.Where(hero => hero.InPlay))
                (count, sumX, sumZ) = (count + 1, sumX + hero.Position.X, sumZ + hero.Position.Z);
            if (count > 0)
                (exVal1, exVal2) = (sumZ / count, sumX / count);
            (c, c2) = (exVal1, exVal2);
            targetCam = TrackCamDungeon;
            camera.SetPose(new Vector3(c2, TrackCamDungeon.Position.Y, c - DgCameraBehind), TrackCamDungeon.Rotation);
            yield return Wait.Frame;
        }
    }

    private Widget BuildDgHud()
    {
        var clock = new Image(Plates.Pill, new Row(10, Theme.Icon(Icons.Clock, 46), DungeonTime)).Padded(
            new Edges(20, 4)
        );
        return new Row(12, DgNumBanner, clock).At(Anchor.Top, 0, 6).Hidden();
    }

    private void SetUpDungeons()
    {
        DgPanel = new DungeonPanelView(DgDirectBtns);
        CanvasMain.With(DgPanel);
        MountDecks();
        CanvasDefaultUI.With(DgHud, MonsterNumDg.At(Anchor.TopLeft, 24, 240));
        DgPanel.Cancel.Clicked += CloseDungeonPanel;
        DgPanel.DgStartBtn.Clicked += DgStart;
        DgPanel.DungeonHeroOpenBtn.Clicked += () => DungeonDeck.OpenOn(Troops.DungeonDeck.SelectedEntry);
        DgPanel.BuyTicketBtn.OnClick(AdEnergyHandler.ShowTicketAd);
        foreach (var buttons in DgPanel.FloorBtn)
        foreach (var (floor, button) in buttons.Index())
            button.OnClick(() =>
            {
                Log.Info("DgFloorBtn....");
                ChooseDgFloor(floor);
            });
        foreach (var (bonus, button) in DgPanel.BonusDgBtn.Index())
            button.OnClick(() =>
            {
                Log.Info("BonusDgBtn....");
                ChooseDgFloor(DgManager.FirstBonusFloor + bonus);
            });
        foreach (var (k, entry) in ConquerMap.Dungeon.Index())
        {
            entry.Clicked += () => TapDungeon(k);
            entry.Power.Bind(() => Lang.Get.DungeonName(k));
        }
        foreach (var (k, button) in ConquerMap.DungeonListBtn.Index())
            button.OnClick(() => ConquerMap.Focus(ConquerMap.Dungeon[k]));
        // The party is chosen over the panel, which comes back when the choice is done.
        DungeonDeck.Opened += () => DgPanel.Active = ConquerMap.Active = false;
        DungeonDeck.Closed += () => DgPanel.Active = ConquerMap.Active = WaveManager.Instance is { isDg: false };

        // The ticket ad rests for half a day once it has been watched.
        DgPanel.BuyTicketBtn.Add(new EveryFrame(() => DgPanel.BuyTicketBtn.Interactable = TicketAdCooldown.IsOver));
        DgPanel.AdCooldown.Bind(() => TicketAdCooldown.IsOver ? "" : TicketAdCooldown.Text);
        DgPanel.TicketText.Bind(() => DgManager.TicketText(Game.dungeonTicket, Game.dungeonTicketExtra));
        DgPanel.TicketTimeText.Bind(() => Game.dungeonTicket == 0 ? DgManager.TicketTimeText(Clock.LocalNow) : "");
        DgPanel.NumBonusDgTicket.Bind(() => $"{Game.bonusDungeonTicket}");
    }
}
