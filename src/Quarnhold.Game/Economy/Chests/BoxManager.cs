using System.Globalization;

namespace Quarnhold.Game;

/// <summary>The chests that the player holds, and their opening in the chest room.</summary>
public sealed partial class BoxManager : Manager<BoxManager>
{
    public const int Normal = 0,
        Unique = 1,
        Legendary = 2,
        Item = 3,
        PremiumItem = 4;

    /// <summary>How long a chest shakes and opens before its draw is shown.</summary>
    private const float DrawDelay = 2;

    /// <summary>The five kinds, in kind order.</summary>
    public static readonly ChestKind[] Kinds =
    [
        new(() => Lang.Get.NormalBox, Icons.Chest, 0, ChestMachine.Open, new(1.6f, 0.2f, 0.05f), 1.5f),
        new(() => Lang.Get.UniqueBox, Icons.Chest, 1, ChestMachine.Open, new(1.6f, 0.2f, 0.05f), 1.5f),
        new(() => Lang.Get.LegendaryBox, Icons.Chest, 2, ChestMachine.OpenLegendary, new(1, 0.3f, 0.1f), 1),
        new(() => Lang.Get.ItemNormalBox, Icons.ItemChest, 0, ChestMachine.Open, new(1, 0.3f, 0.1f), 1),
        new(() => Lang.Get.ItemPremiumBox, Icons.PremiumItemChest, 2, ChestMachine.Open, new(1, 0.3f, 0.1f), 1),
    ];

    /// <summary>An opening is under way; no other starts meanwhile.</summary>
    public bool isOpening;

    /// <summary>The kind opened last, which the continue button opens again.</summary>
    public int typeOfBox;

    /// <summary>The chests' animators, by kind, each with the booleans "Intro", "Open" and "OpenLegendary".</summary>
    public Animator NBoxAnim { get; set; } = null!;
    public Animator UBoxAnim { get; set; } = null!;
    public Animator LBoxAnim { get; set; } = null!;
    public Animator WBoxAnim { get; set; } = null!;
    public Animator LwBoxAnim { get; set; } = null!;

    /// <summary>Shakes the chest room's camera as a chest bursts open.</summary>
    public BoxCamShake BoxCamShake { get; set; } = null!;

    public IReadOnlyList<Animator> Animators => [NBoxAnim, UBoxAnim, LBoxAnim, WBoxAnim, LwBoxAnim];

    private static UIManager Ui => UIManager.Instance;
    private static ChestRoomView Room => UIManager.Instance.BoxCanvas;
    private static SoundManager Sound => SoundManager.Instance;

    public static bool IsKind(int kind) => kind is >= Normal and <= PremiumItem;

    public ref int Counter(int kind)
    {
        switch (kind)
        {
            case Normal:
                return ref numNormalBox;
            case Unique:
                return ref numUniqueBox;
            case Legendary:
                return ref numLegendBox;
            case Item:
                return ref numWeaponBox;
            case PremiumItem:
                return ref numLweaponBox;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such chest");
        }
    }

    /// <summary>Some chest can be opened now.</summary>
    public bool CanOpenAny => Enumerable.Range(Normal, Kinds.Length).Any(kind => Counter(kind) > 0);

    /// <summary>Grants chests of a kind from any source.</summary>
    public void GetBox(int k, int n)
    {
        if (!IsKind(k))
            return;
        Counter(k) = int.CreateSaturating((long)Counter(k) + n);
        var label = k switch
        {
            Unique => Ui.SortOfBoxU,
            Legendary => Ui.SortOfBoxL,
            _ => Ui.SortOfBox,
        };
        label.Text = Lang.Get.YouGot(n, Kinds[k].Name());
        ShowCount(k);
        AlertBoxOpenChecker();
    }

    /// <summary>Writes a kind's count, as the plain number, beside its chest and on the continue button.</summary>
    public void ShowCount(int kind)
    {
        Room.Counts[kind].Text = Counter(kind).ToString(CultureInfo.InvariantCulture);
        Room.NumContinueBox.Text = Counter(kind).ToString(CultureInfo.InvariantCulture);
    }

    public void ShowCounts()
    {
        for (int kind = Normal; kind <= PremiumItem; kind++)
            Room.Counts[kind].Text = Counter(kind).ToString(CultureInfo.InvariantCulture);
        Room.NumContinueBox.Text = Counter(typeOfBox).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The town's chest button carries its mark while a unique or legendary chest waits; the others never raise it.</summary>
    public void AlertBoxOpenChecker() => Ui.BoxEarnAlert.SetActive(numLegendBox > 0 || numUniqueBox > 0);

    /// <summary>Opens one chest, whose draw is then revealed card by card.</summary>
    public void OpenBox(int unique)
    {
        if (isOpening || !IsKind(unique))
            return;
        var tutorial = TutorialManager.Instance;
        if (tutorial.firstGetHeroCard == 0)
            tutorial.firstGetHeroCard = 1;
        HideRoomControls();
        isOpening = true;
        results = NoResults();
        Ui.HeroCardCamera.Enabled = false;
        Ui.BoxCamera.Enabled = true;

        int held = Counter(unique);
        if (held <= 0)
        {
            if (unique <= Legendary)
                RewardManager.Instance.BuyBoxPanelOpen(unique);
            else
                RewardManager.Instance.BuyItemBoxPanelOpen(unique - Item);
            return;
        }
        typeOfBox = unique;
        Ui.MoveBoxCamera(unique);
        Room.ContinueOpenBtn.SetActive(false);
        if (held >= 2)
            Room.ContinueOpenBtn.Show();
        Room.BoxQuitBtn.Show();
        StageOpening(unique);
        Run(DrawOneLater(unique));
    }

    /// <summary>Opens several chests of a kind at once; their draws fill one row each.</summary>
    public void OpenBox(int unique, int amount)
    {
        if (isOpening || !IsKind(unique))
            return;
        if (Counter(unique) < amount)
        {
            Ui.AlertTextShow(Lang.Get.NotEnoughChest);
            return;
        }
        Ui.MoveBoxCamera(unique);
        Room.BoxQuitBtn.Show();
        typeOfBox = unique;
        StageOpening(unique);
        Run(OpenDelay(unique, amount));

        var tutorial = TutorialManager.Instance;
        if (tutorial.firstGetHeroCard == 0)
            tutorial.firstGetHeroCard = 1;
        HideRoomControls();
        isOpening = true;
    }

    private IEnumerator<Wait> DrawOneLater(int unique)
    {
        yield return Wait.Seconds(DrawDelay);
        DrawOne(unique);
    }

    public IEnumerator<Wait> OpenDelay(int unique, int amount)
    {
        Log.Info("OpenBox.....");
        yield return Wait.Seconds(DrawDelay);
        if (IsKind(unique))
            DrawMany(unique, amount);
    }

    /// <summary>Closes the list of a several-chest opening and hands the room back.</summary>
    public void CloseResultList()
    {
        Sound.SPlayUI();
        Ui.BoxOpenResultPanel.Hide();
        ShowRoomControls();
        isOpening = false;
        CloseChests();
        Ui.MoveBoxCamera(UIManager.BasicBoxView);
        Room.ContinueOpenBtn.Hide();
        Room.BoxQuitBtn.Hide();
    }

    /// <summary>Stops an opening in progress, as a rebuild of the scene does.</summary>
    public void StopOpening()
    {
        isOpening = false;
        currentIndex = 0;
        StopRoutines();
        CloseChests();
    }

    public void CloseChests()
    {
        foreach (var (kind, animator) in Animators.Index())
            animator.SetFlag(Kinds[kind].OpenFlag, false);
    }

    public void ShowIntro(bool shown)
    {
        foreach (var animator in Animators)
            animator.SetFlag(ChestMachine.Intro, shown);
    }

    public void HideRoomControls()
    {
        Room.ShowOpenButtons(false);
        Room.BoxCloseBtn.Hide();
        Ui.CanvasDefaultUI.Enabled = false;
    }

    public void ShowRoomControls()
    {
        Room.ShowOpenButtons(true);
        Room.BoxCloseBtn.Show();
        Ui.CanvasDefaultUI.Enabled = true;
    }

    protected override void OnStart()
    {
        isOpening = false;
        Ui.SinglePanel.ShowNextBtn.Hide();
        Ui.SinglePanel.SkipBtn.Hide();
        Room.ProbabilityInfo.Hide();
        ShowCounts();
        AlertBoxOpenChecker();
        SetUpLuckyBox();
    }

    private void StageOpening(int kind)
    {
        var chest = Kinds[kind];
        BoxCamShake.ShakeShot(chest.Shake.Delay, chest.Shake.Seconds, chest.Shake.Magnitude);
        Sound.SBoxOpen(chest.SoundDelay);
        Animators[kind].SetFlag(chest.OpenFlag, true);
    }

    private void DrawOne(int kind)
    {
        switch (kind)
        {
            case Normal:
                RandomChoiceNormalBox();
                break;
            case Unique:
                RandomChoiceUniqueBox();
                break;
            case Legendary:
                RandomChoiceLegendBox();
                break;
            case Item:
                RandomChoiceWeaponBox();
                break;
            default:
                RandomChoiceLweaponBox();
                break;
        }
    }

    private void DrawMany(int kind, int amount)
    {
        switch (kind)
        {
            case Normal:
                RandomChoiceNormalBox(amount);
                break;
            case Unique:
                RandomChoiceUniqueBox(amount);
                break;
            case Legendary:
                RandomChoiceLegendBox(amount);
                break;
            case Item:
                RandomChoiceWeaponBox(amount);
                break;
            default:
                RandomChoiceLweaponBox(amount);
                break;
        }
    }
}

/// <summary>How a chest shakes the camera as it opens.</summary>
public readonly record struct ChestShake(float Delay, float Seconds, float Magnitude);

/// <summary>One kind of chest: its name, its icon and frame, and how it opens.</summary>
public sealed record ChestKind(
    Func<string> Name,
    Sprite Icon,
    int Rarity,
    string OpenFlag,
    ChestShake Shake,
    float SoundDelay
);

/// <summary>The chests' animations: standing, risen into view, bursting open.</summary>
public static class ChestMachine
{
    public const string Rest = nameof(Rest);
    public const string Intro = nameof(Intro);
    public const string Open = nameof(Open);
    public const string OpenLegendary = nameof(OpenLegendary);

    public const float OpenSeconds = 2;

    public static StateMachine Machine { get; } =
        new(
            [new(Rest, 1), new(Intro, 1), new(Open, OpenSeconds), new(OpenLegendary, OpenSeconds)],
            [],
            [
                new(null, OpenLegendary) { When = OpenLegendary },
                new(null, Open) { When = Open, Unless = OpenLegendary },
                new(Open, Intro) { When = Intro, Unless = Open },
                new(OpenLegendary, Intro) { When = Intro, Unless = OpenLegendary },
                new(Open, Rest) { Unless = Open },
                new(OpenLegendary, Rest) { Unless = OpenLegendary },
                new(Rest, Intro) { When = Intro },
                new(Intro, Rest) { Unless = Intro },
            ]
        );
}
