namespace Quarnhold.Game;

public partial class CastleManager
{
    private const int BaseHp = 300;
    private const int HpPerLevel = 140;
    private const int BaseMp = 60;
    private const int MpPerLevel = 3;
    private const float BaseArmor = 5;
    private const float RegenTerm = 7;

    // Restored every tick, less the fraction.
    public float hpRegenSpeed;
    public float mpRegenSpeed;

    private Routine? regenHpMpCoroutine;
    private Routine? regenMpCoroutine;

    public CastleHpMpController hmController { get; } = new();

    /// <summary>Derives the castle's stats from its level and the commander's, and fills it up.</summary>
    public void calculateCastleStat()
    {
        var stats = UIManager.Instance;
        int level = GameManager.Instance.castleLevel;

        hmController.maxHp = Percent(stats.MaxCastleHpLv * 3 + 100, BaseHp + level * HpPerLevel);
        hmController.maxMp = Percent(stats.MaxManaLv + 100, BaseMp + level * MpPerLevel + stats.purchaseMp);
        hmController.castleArmor = BaseArmor + (1 + stats.CastleDefenseLv * 0.02f) * level;
        hpRegenSpeed = (10 + level * 0.4f) * (float)(1 + stats.CastleHpRegenLv * 0.03);
        mpRegenSpeed = stats.purchaseRegenMp + (5 + level * 0.02f) * (float)(1 + stats.ManaRegenLv * 0.01);
        hmController.ResetHpMp();

        static int Percent(int percent, int of) => (int)MathF.Ceiling((long)percent * of * 0.01f);
    }

    public void UpdateCastleStat() => calculateCastleStat();

    public void CastleHPbar() => Draw(UIManager.Instance.hpbar, hmController.currentHp, hmController.maxHp);

    public void CastleMPbar() => Draw(UIManager.Instance.mpbar, hmController.currentMp, hmController.maxMp);

    public void RegenerateHpMp() => regenHpMpCoroutine?.Resume();

    /// <summary>For battles away from the castle, in which only its mana counts.</summary>
    public void RegenerateMp()
    {
        regenHpMpCoroutine?.Pause();
        regenMpCoroutine?.Resume();
    }

    public void StopRegenHpMpCoroutine()
    {
        regenHpMpCoroutine?.Pause();
        regenMpCoroutine?.Pause();
    }

    private static void Draw(Bar bar, int current, int max) =>
        (bar.Value, bar.Caption.Text) = ((float)current / max, $"{current:N0}");

    /// <summary>
    /// Both routines last as long as the scene, so a battle picks up the wait where the last one left it.
    /// </summary>
    private void PrepareRegeneration()
    {
        regenHpMpCoroutine = Run(Regenerate(health: true));
        regenMpCoroutine = Run(Regenerate(health: false));
        StopRegenHpMpCoroutine();
    }

    private IEnumerator<Wait> Regenerate(bool health)
    {
        while (true)
        {
            if (health)
                hmController.RecoverHp((int)hpRegenSpeed);
            hmController.RecoverMp((int)mpRegenSpeed);
            yield return Wait.Seconds(RegenTerm);
        }
    }
}
