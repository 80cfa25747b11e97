namespace Quarnhold.Game;

// One chest is shown a card at a time on the big card, then all at once on its list.
public partial class BoxManager
{
    private const int HeroCards = 3;

    // The backdrops behind the reveal: one for every chest, and one for each rareness of hero-card chest.
    public Node BackPanel { get; set; } = null!;
    public Node BackPanel1 { get; set; } = null!;
    public Node BackPanel2 { get; set; } = null!;
    public Node BackPanel3 { get; set; } = null!;

    /// <summary>The backdrops' looks and their colours for a normal, unique and legendary hero.</summary>
    public IReadOnlyList<MeshVisual> BPMesh { get; set; } = [];
    public Colour N { get; set; } = Colour.White;
    public Colour U { get; set; } = Colour.White;
    public Colour L { get; set; } = Colour.White;

    /// <summary>The reveal stage's pose, by hero-card chest kind; it fits the chest room.</summary>
    public StagePose[] RevealPoses { get; set; } = [];

    private static SingleCardView Single => UIManager.Instance.SinglePanel;

    private Node Backdrop(int kind) =>
        kind switch
        {
            Normal => BackPanel1,
            Unique => BackPanel2,
            _ => BackPanel3,
        };

    public void PaintBackdrops(int rareness)
    {
        var colour = rareness switch
        {
            HeroData.Normal => N,
            HeroData.Unique => U,
            _ => L,
        };
        foreach (var mesh in BPMesh)
            mesh.Surface = mesh.Surface with { Tint = colour };
    }

    public void HideBackdrops()
    {
        foreach (var backdrop in (Node[])[BackPanel, BackPanel1, BackPanel2, BackPanel3])
            backdrop.Hide();
    }

    /// <summary>Starts the reveal of a hero-card chest, with its first hero.</summary>
    public void ShowEarnHeroList(int[,] drawn, int boxType)
    {
        Ui.hcHeroesContainer4.Show();
        Ui.RevealStage.Show();
        if (RevealPoses.ElementAtOrDefault(boxType) is { } pose)
            pose.Apply(Ui.RevealStage);
        BackPanel.Show();
        Single.ItemOnly.Hide();
        Single.Background.Enabled = false;
        Single.Show();
        currentIndex = 0;
        Single.UpdatePanel(true, drawn[0, 0], drawn[0, 1], earnedItem);
        currentIndex = 1;
        Bind(ShowNextFunc, SkipFunc);
        Sound.SPlayUI();
    }

    public void ShowNextFunc()
    {
        if (currentIndex < HeroCards)
        {
            Single.UpdatePanel(true, results[currentIndex, 0], results[currentIndex, 1], earnedItem);
            Single.ItemOnly.Hide();
            Single.Background.Enabled = false;
            Sound.SBoxResultOpen();
            BackPanel.Show();
            currentIndex++;
        }
        else if (currentIndex == HeroCards)
        {
            Single.UpdatePanel(false, -1, -1, earnedItem);
            Ui.RevealStage.Hide();
            Single.ItemOnly.Show();
            Single.Background.Enabled = true;
            Sound.SBoxResultOpen();
            HideBackdrops();
            currentIndex++;
        }
        else
            SkipFunc();
    }

    public void SkipFunc() => ShowList(Ui.EarnHeroListPanel, heroes: true);

    /// <summary>Starts the reveal of an item chest, with its first item.</summary>
    public void ShowEarnItemList()
    {
        Ui.hcHeroesContainer4.Hide();
        Ui.RevealStage.Hide();
        BackPanel.Hide();
        Single.ItemOnly.Hide();
        Single.Background.Enabled = true;
        Single.Show();
        currentIndex = 0;
        Single.UpdatePanel(false, -1, -1, earnedItems[0]);
        currentIndex = 1;
        Bind(ShowNextFuncWeapon, SkipFuncWeapon);
        Sound.SPlayUI();
    }

    public void ShowNextFuncWeapon()
    {
        if (currentIndex >= ItemsPerChest)
        {
            SkipFuncWeapon();
            return;
        }
        Single.UpdatePanel(false, -1, -1, earnedItems[currentIndex]);
        Ui.RevealStage.Hide();
        Single.ItemOnly.Show();
        Single.Background.Enabled = true;
        Sound.SBoxResultOpen();
        HideBackdrops();
        currentIndex++;
    }

    public void SkipFuncWeapon() => ShowList(Ui.EarnItemListPanel, heroes: false);

    /// <summary>Ends the reveal with the list of all that the chest gave.</summary>
    private void ShowList(Widget list, bool heroes)
    {
        EndReveal();
        list.Show();
        ShowListStages(heroes);
        Sound.SBoxResultOpen();
    }

    private void EndReveal()
    {
        Ui.hcHeroesContainer4.Hide();
        Ui.RevealStage.Hide();
        Single.Hide();
        Single.Background.Enabled = false;
        currentIndex = 0;
        Ui.BoxCamera.Enabled = false;
        Ui.HeroCardCamera.Enabled = true;
        CloseChests();
        Single.ShowNextBtn.Hide();
        Single.SkipBtn.Hide();
        HideBackdrops();
    }

    private static void ShowListStages(bool shown)
    {
        foreach (var stage in Ui.ListStages)
            stage.SetActive(shown);
    }

    /// <summary>Each reveal binds the two buttons anew, so that one press always moves one card.</summary>
    private static void Bind(Action next, Action skip)
    {
        Single.ShowNextBtn.Show();
        Single.SkipBtn.Show();
        Single.ShowNextBtn.SetHandler(next);
        Single.SkipBtn.SetHandler(skip);
    }
}

/// <summary>Where a stage stands, how it is turned and how large it is.</summary>
public readonly record struct StagePose(Vector3 Position, Vector3 Euler, float Scale)
{
    public void Apply(Node stage)
    {
        stage.LocalPosition = Position;
        stage.LocalRotation = Rotations.FromAngles(Euler);
        stage.LocalScale = new Vector3(Scale);
    }
}
