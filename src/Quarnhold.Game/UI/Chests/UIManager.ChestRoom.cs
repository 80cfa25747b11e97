namespace Quarnhold.Game;

// The chest room: the town's screen in which the chests stand and are opened.
public partial class UIManager
{
    /// <summary>The chest room's overview among its view points; 0 to 4 look at the chests of those kinds.</summary>
    public const int BasicBoxView = 5;

    private const float BoxGlideSeconds = 2;
    private const float BoxSaveCooldown = 3;
    private const string BoxSaveTag = "safeBoxSave";

    public ChestRoomView BoxCanvas { get; } = new();
    public SingleCardView SinglePanel { get; } = new();
    public EarnCardView EarnHeroListPanel { get; } = new();
    public EarnItemListView EarnItemListPanel { get; } = new();
    public ChestResultView BoxOpenResultPanel { get; } = new();
    public BuyView BuyPanel { get; } = new();
    public RewardPanelView RandomRewardPanel { get; } = new();

    /// <summary>The chest button's mark: a chest can be opened.</summary>
    public Image BoxEarnAlert => BoxOpenBtn.Badge;

    // The "you got" lines of chests granted, by the kind's frame.
    public Label SortOfBox => BoxCanvas.SortOfBox;
    public Label SortOfBoxU => BoxCanvas.SortOfBoxU;
    public Label SortOfBoxL => BoxCanvas.SortOfBoxL;

    /// <summary>The room, and the cameras that look at its chests and at its card stages.</summary>
    public Node Chest { get; set; } = null!;
    public Camera BoxCamera { get; set; } = null!;
    public Camera HeroCardCamera { get; set; } = null!;

    /// <summary>Glides between the view points; the camera under it shakes on its own.</summary>
    public Node BoxCameraRig { get; set; } = null!;

    /// <summary>
    /// View points by number: <c>NormalBoxCamera</c>, <c>UniqueBoxCamera</c>, <c>LegendBoxCamera</c>,
    /// <c>WeaponBoxCamera</c>, <c>LweaponBoxCamera</c>, <c>BasicBoxCamera</c>.
    /// </summary>
    public IReadOnlyList<Node> BoxViewPoints { get; set; } = [];

    public Vector3 boxTargetPosition;
    public Quaternion boxTargetRotation = Quaternion.Identity;

    /// <summary>The current opening came from the continue button.</summary>
    public bool isContinueOpen;

    /// <summary>A room save ran less than three seconds ago.</summary>
    public bool coolSaveBox;

    public bool IsInChestRoom => BoxCanvas.Active;

    private static BoxManager Boxes => BoxManager.Instance;

    public void BoxOpen()
    {
        if (!isInitHeroCardList)
        {
            InitHeroCardListOpt();
            isInitHeroCardList = true;
        }
        MainCamera.Enabled = false;
        BoxCamera.Enabled = true;
        HeroCardCamera.Enabled = false;
        foreach (var rock in Rocks)
            rock.Enabled = false;
        TownTotal.Hide();
        Chest.Show();
        EventSign.Hide();
        BoxCanvas.Show();
        GoCastleBtn.Hide();
        BoxCanvas.BoxCloseBtn.Show();
        BoxCanvas.ShowOpenButtons(true);
        BoxCanvas.ProbabilityInfo.Show();
        Boxes.ShowCounts();
        Boxes.ShowIntro(true);
        TDpanelBtn.Hide();
        CanvasDefaultUIAnim.Box = true;
        var tutorial = TutorialManager.Instance;
        if (!tutorial.firstBoxPanelOpen)
            tutorial.BoxTuto();
    }

    public void BoxClose()
    {
        LeaveChestRoom();
        var tutorial = TutorialManager.Instance;
        if (tutorial.firstGetHeroCard == 1)
        {
            tutorial.firstGetHeroCard = 2;
            tutorial.AfterBoxOpenTuto();
        }
        if (coolSaveBox)
            return;
        DataController.Instance.LocalAndCloudMainSave();
        DataController.Instance.BackupSave2();
        Scheduler.Run(safeBoxSave(), BoxSaveTag);
    }

    /// <summary>Back to the town, with every result and panel of the room put away.</summary>
    public void LeaveChestRoom()
    {
        // A chest still bursting open stays shut and held: its draw would come after the room is gone.
        Boxes.StopOpening();
        CanvasDefaultUI.Enabled = true;
        foreach (
            var panel in (Widget[])[SinglePanel, EarnHeroListPanel, EarnItemListPanel, BoxOpenResultPanel, BuyPanel]
        )
            panel.Hide();
        MainCamera.Enabled = true;
        BoxCamera.Enabled = HeroCardCamera.Enabled = false;
        TownTotal.Show();
        Chest.Hide();
        foreach (var rock in Rocks)
            rock.Enabled = true;
        BoxCanvas.Hide();
        GoCastleBtn.Show();
        BoxCanvas.ShowOpenButtons(false);
        BoxCanvas.BoxCloseBtn.Hide();
        BoxCanvas.BoxQuitBtn.Hide();
        BoxCanvas.ContinueOpenBtn.Hide();
        Boxes.ShowIntro(false);
        TDpanelBtn.SetActive(Game.GetDay() >= TownDefenceDay);
        Boxes.AlertBoxOpenChecker();
        BoxCanvas.ProbabilityInfo.Hide();
        CanvasDefaultUIAnim.Box = false;
    }

    /// <summary>Opens one more chest of the kind opened last.</summary>
    public void ContinueOpen()
    {
        isContinueOpen = true;
        BoxCanvas.ContinueOpenBtn.Hide();
        Boxes.OpenBox(Boxes.typeOfBox);
    }

    public void ContinueOpenInBox()
    {
        Boxes.isOpening = false;
        EarnHeroListPanel.Hide();
        Boxes.OpenBox(Boxes.typeOfBox);
    }

    /// <summary>Glides the room's camera to a view point; a later glide turns an earlier one toward its own.</summary>
    public void MoveBoxCamera(int i) => Scheduler.Run(moveBoxCamera(i));

    public IEnumerator<Wait> moveBoxCamera(int i)
    {
        if (BoxViewPoints.ElementAtOrDefault(i) is { } viewPoint)
            (boxTargetPosition, boxTargetRotation) = (viewPoint.Position, viewPoint.Rotation);
        var camera = BoxCameraRig;
        // Each frame steers from where the camera is now; it is put exactly on the target in the frame after the
        // glide's time is up.
        for (float elapsed = 0; elapsed < BoxGlideSeconds; )
        {
            camera.Position = Maths.Lerp(camera.Position, boxTargetPosition, elapsed / BoxGlideSeconds);
            camera.Rotation = Rotations.Slerp(camera.Rotation, boxTargetRotation, elapsed / BoxGlideSeconds);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
        camera.SetPose(boxTargetPosition, boxTargetRotation);
    }

    public IEnumerator<Wait> safeBoxSave()
    {
        coolSaveBox = true;
        yield return Wait.Seconds(BoxSaveCooldown);
        coolSaveBox = false;
    }

    private void SetUpChestRoom()
    {
        var room = BoxCanvas;
        // Its own controls stay while an opening turns the town's controls off.
        CanvasMain.With(room, SinglePanel, EarnHeroListPanel, EarnItemListPanel, BoxOpenResultPanel, BuyPanel);

        BoxOpenBtn.OnClick(() =>
        {
            EventSign.Hide();
            BoxOpen();
            MoveBoxCamera(BasicBoxView);
        });
        room.BoxCloseBtn.OnClick(BoxClose);
        room.ContinueOpenBtn.OnClick(ContinueOpen);
        room.BoxQuitBtn.OnClick(QuitOpening);
        for (int kind = BoxManager.Normal; kind <= BoxManager.PremiumItem; kind++)
        {
            int chest = kind;
            room.OpenOne[kind].Clicked += () =>
            {
                Boxes.OpenBox(chest);
                Sound.SPlayUI();
            };
            room.OpenTen[kind].Clicked += () => Boxes.OpenBox(chest, 10);
        }
        EarnHeroListPanel.Close.OnClick(() => ReturnToChest(EarnHeroListPanel));
        EarnItemListPanel.Close.OnClick(() => ReturnToChest(EarnItemListPanel));
        BoxOpenResultPanel.Ok.Clicked += Boxes.CloseResultList;
    }

    /// <summary>Leaves the results of an opening for the room's overview.</summary>
    private void QuitOpening()
    {
        MoveBoxCamera(BasicBoxView);
        BoxCanvas.ShowOpenButtons(true);
        BoxCanvas.BoxCloseBtn.Show();
        BoxCanvas.ContinueOpenBtn.Hide();
        BoxCanvas.BoxQuitBtn.Hide();
        isContinueOpen = false;
    }

    /// <summary>After a result list closes, the room offers the next chest of the kind.</summary>
    private void ReturnToChest(Widget list)
    {
        CloseUI(list);
        // The room is left by way of the quit button, which leads back to all five chests.
        BoxCanvas.OfferNextChest();
        Boxes.ShowCount(Boxes.typeOfBox);
        CanvasDefaultUI.Enabled = true;
        CanvasDefaultUIAnim.Town = CanvasDefaultUIAnim.Box = true;
        HeroCardCamera.Enabled = false;
        BoxCamera.Enabled = true;
        hcHeroesContainer1.Hide();
        hcHeroesContainer2.Hide();
        hcHeroesContainer3.Hide();
        foreach (var stage in ListStages)
            stage.Hide();
        Boxes.isOpening = false;
    }
}
