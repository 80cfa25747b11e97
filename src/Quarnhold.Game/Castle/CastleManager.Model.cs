namespace Quarnhold.Game;

// The castle's looks: built whole from a level, or changed by one upgrade.
public partial class CastleManager
{
    private static readonly BuildSite[] WholeCastleSites =
    [
        BuildSite.Main,
        BuildSite.South,
        BuildSite.North,
        BuildSite.Tower3,
        BuildSite.Tower4,
    ];

    /// <summary>The great walls and the citadel's nine rings.</summary>
    private static readonly int[] FullCastle = [77, 78, .. Enumerable.Range(CastlePlan.Citadel, 9)];

    /// <summary>The effect of the latest step, the main one of a whole-castle step.</summary>
    private Node? buildEffect;

    /// <summary>The other four of the latest whole-castle step.</summary>
    private readonly List<Node> moreBuildEffects = [];

    /// <summary>Holds the castle, the keep and the build effects, which all sink together.</summary>
    public Node CastleContainer { get; } = new("CastleContainer");
    public Template CastleTemplate { get; set; } = null!;
    public Node BackCastle { get; set; } = null!;
    public Node BarrierSetA { get; set; } = null!;
    public Node BarrierSetB { get; set; } = null!;
    public IReadOnlyDictionary<BuildSite, Template> BuildEffects { get; set; } = null!;

    /// <summary>The live model. Its children are the pieces of <see cref="CastlePlan"/>.</summary>
    public Node castleObj { get; private set; } = null!;

    /// <summary>Opens the gate while <see cref="Anim.Open"/> is set.</summary>
    public Animator CastleDoorAnimator { get; private set; } = null!;

    /// <summary>Which of the view points frames the castle at its present size.</summary>
    public int castleCameraLevel { get; private set; }

    /// <summary>
    /// Builds a new castle for a level and brings the player to it. A caller destroys the old one first.
    /// </summary>
    public void InitCastle(int castleLevel)
    {
        castleObj = Pool.Spawn(CastleTemplate, CastleContainer);
        CastleDoorAnimator = castleObj.Require<Animator>();
        ShowLevel(castleLevel);
        UIManager.Instance.InitMoveToCastle(castleCameraLevel);
    }

    /// <summary>Changes the castle of the level below into that of <paramref name="castleLevel"/>.</summary>
    public void CastleLevelDesigner3(int castleLevel)
    {
        if (castleLevel is 0 or 1)
            castleObj = Pool.Spawn(CastleTemplate, CastleContainer);
        if (castleLevel >= CastlePlan.FirstTopLevel)
            AddOrnament(castleLevel);
        else
            ShowBand(castleLevel);
        PlayBuildEffects(BuildSites.At(castleLevel));
        UIManager.Instance.MoveToCastle(castleCameraLevel);
    }

    /// <summary>Shows one of the six keeps. Any other case falls back on the first and hides only the next two.</summary>
    public void SwithBackCastle(int backCase)
    {
        if (backCase is < 0 or >= CastlePlan.BackCastleCount)
        {
            BackCastle.Children[0].Show();
            BackCastle.Children[1].Hide();
            BackCastle.Children[2].Hide();
            return;
        }
        for (int i = 0; i < CastlePlan.BackCastleCount; i++)
            BackCastle.Children[i].Active = i == backCase;
    }

    /// <summary>
    /// The look of a band reached by one level more. Past the last band, or below zero, only the castle changes: it
    /// becomes the full castle whatever it showed, and the barriers stay as they stand.
    /// </summary>
    private void ShowBand(int level)
    {
        if (level is >= 0 and <= CastlePlan.LastBandLevel)
        {
            ShowLevel(level);
            return;
        }
        ShowOnly(FullCastle);
        SwithBackCastle(CastlePlan.BackCastle(CastlePlan.FullCastleLevel));
    }

    /// <summary>Hides every child of the castle but these, at the widest view.</summary>
    private void ShowOnly(IEnumerable<int> pieces)
    {
        castleCameraLevel = CastlePlan.ViewLevel(CastlePlan.FullCastleLevel);
        foreach (var piece in castleObj.Children)
            piece.Hide();
        foreach (int piece in pieces)
            castleObj.Children[piece].Show();
    }

    private void ShowLevel(int level)
    {
        for (int piece = 0; piece < CastlePlan.PieceCount; piece++)
            castleObj.Children[piece].Active = CastlePlan.Shows(piece, level);
        castleCameraLevel = CastlePlan.ViewLevel(level);
        SwithBackCastle(CastlePlan.BackCastle(level));
        BarrierSetA.Active = CastlePlan.HasBarrierA(level);
        BarrierSetB.Active = CastlePlan.HasBarrierB(level);
    }

    /// <summary>At the top levels upgrades bring each ornament a few levels sooner than a rebuild shows it.</summary>
    private void AddOrnament(int level)
    {
        (int Shown, Range Hidden, int? BackCase) step = level switch
        {
            < 1999 => (127 + level - CastlePlan.FirstTopLevel, 119..127, null),
            < 2490 => (134, 119..127, 4),
            < 2497 => (135 + level - 2490, 127..135, null),
            2497 => (142, 127..135, 5),
            2498 => (143, 127..143, 5),
            _ => (143, 0..0, 5),
        };

        if (level <= CastlePlan.Pieces[CastlePlan.Citadel].Until)
            castleObj.Children[CastlePlan.Citadel].Show();
        foreach (var piece in castleObj.Children.Take(step.Hidden))
            piece.Hide();
        castleObj.Children[step.Shown].Show();
        if (step.BackCase is { } backCase)
            SwithBackCastle(backCase);
    }

    /// <summary>
    /// A step of one effect takes back only the latest; a whole-castle step takes back all five of the one before,
    /// while its main one still plays.
    /// </summary>
    private void PlayBuildEffects(BuildSite site)
    {
        if (site == BuildSite.Nowhere)
            return;
        bool whole = site == BuildSite.Everywhere;
        if (buildEffect.IsLive())
        {
            Pool.Return(buildEffect);
            if (whole)
                foreach (var effect in moreBuildEffects.Where(effect => effect.IsLive()))
                    Pool.Return(effect);
        }
        buildEffect = Pool.Spawn(BuildEffects[whole ? WholeCastleSites[0] : site], CastleContainer);
        if (!whole)
            return;
        moreBuildEffects.Clear();
        foreach (var each in WholeCastleSites.Skip(1))
            moreBuildEffects.Add(Pool.Spawn(BuildEffects[each], CastleContainer));
    }
}
