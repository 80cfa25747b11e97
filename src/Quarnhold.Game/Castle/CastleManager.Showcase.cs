namespace Quarnhold.Game;

// Two forms of the castle's growth that nothing in the game calls: the build-up showcase, a level a frame, and an
// older upgrade step whose bands end at level 261.
public partial class CastleManager
{
    public const int ShowcaseTopLevel = 2500;

    private const int ShowcaseEffectsFrom = 180;
    private const int ShowcaseEffectsUntil = 189;

    private const int OlderStepBandsFrom = 145;
    private const int OlderStepBandLength = 3;
    private const int OlderStepTopLevel = 261;

    /// <summary>The levels of the live step whose bands the older step ran, three levels each, from level 145.</summary>
    private static readonly int[] OlderStepBands =
    [
        .. Enumerable.Range(0, 12).Select(band => 145 + 5 * band),
        205,
        .. Enumerable.Range(0, 26).Select(band => 209 + 5 * band),
    ];

    /// <summary>The older step's whole castle: the great walls and the inner keep's eleven rings.</summary>
    private static readonly int[] OlderFullCastle = [77, 78, .. Enumerable.Range(81, 11)];

    /// <summary>The level that the showcase applied last.</summary>
    public int videoC { get; private set; }

    /// <summary>The showcase started last; kept after it ends.</summary>
    private Routine? c;

    /// <summary>
    /// Builds the castle up from level 1 to 2500, a level a frame, by the rules of the upgrade step; the camera stays
    /// where it is. A restart replaces the castle of the run before; the first start builds beside the castle that
    /// stands, whose gate stays the one that opens.
    /// </summary>
    public void CastleLevelDesingerVideo()
    {
        if (c is not null)
        {
            c.Stop();
            Pool.Return(castleObj);
        }
        c = Run(castleLevelDesingerVideo());
    }

    /// <summary>An older form of <see cref="CastleLevelDesigner3"/>, whose bands from level 145 last three levels.</summary>
    public void CastleLevelDesinger2(int castleLevel)
    {
        if (castleLevel <= 144 && castleLevel >= 0)
        {
            CastleLevelDesigner3(castleLevel);
            return;
        }
        if (castleLevel > OlderStepTopLevel || castleLevel < 0)
        {
            ShowOnly(OlderFullCastle);
            PlayBuildEffects(BuildSite.Everywhere);
        }
        else
        {
            int band = (castleLevel - OlderStepBandsFrom) / OlderStepBandLength;
            int liveLevel = OlderStepBands[band];
            ShowLevel(liveLevel);
            // Its eighth band took the four towers before the gate down a band early, and kept the fifth up to
            // the twelfth.
            if (band == 7)
                foreach (int piece in Enumerable.Range(55, 4))
                    castleObj.Children[piece].Hide();
            if (band is >= 7 and <= 10)
                castleObj.Children[59].Show();
            PlayBuildEffects(BuildSites.At(liveLevel));
        }
        UIManager.Instance.MoveToCastle(castleCameraLevel);
    }

    /// <summary>
    /// The showcase's top levels raise every ornament of a group at once and take none down, so a full run ends with
    /// all of them standing on the walls.
    /// </summary>
    private void ShowcaseOrnaments(int level)
    {
        (IEnumerable<int> Shown, int? BackCase) step = level switch
        {
            < 1999 => ([CastlePlan.Citadel, .. Enumerable.Range(127, level - CastlePlan.FirstTopLevel + 1)], null),
            < 2490 => ([CastlePlan.Citadel, .. Enumerable.Range(127, 8)], 4),
            < 2497 => ([CastlePlan.Citadel, .. Enumerable.Range(135, level - 2490 + 1)], null),
            2497 => ([CastlePlan.Citadel, .. Enumerable.Range(135, 8)], 5),
            2498 => ([CastlePlan.Citadel, 143], 5),
            _ => ([143], 5),
        };

        foreach (var piece in castleObj.Children.Take(3))
            piece.Hide();
        castleObj.Children[77].Show();
        castleObj.Children[78].Show();
        foreach (int piece in step.Shown)
            castleObj.Children[piece].Show();
        if (step.BackCase is { } backCase)
            SwithBackCastle(backCase);
    }

    private IEnumerator<Wait> castleLevelDesingerVideo()
    {
        videoC = 0;
        while (videoC < ShowcaseTopLevel)
        {
            int level = ++videoC;
            if (level == 1)
                castleObj = Pool.Spawn(CastleTemplate, CastleContainer);
            if (level < CastlePlan.FirstTopLevel)
                ShowBand(level);
            else
                ShowcaseOrnaments(level);
            if (level is >= ShowcaseEffectsFrom and <= ShowcaseEffectsUntil)
                PlayBuildEffects(BuildSites.At(level));
            yield return Wait.Frame;
        }
    }
}
