namespace Quarnhold.Game;

// What the mine yields and the vault holds.
public partial class GameManager
{
    public const int MaxMiners = 10;
    public const int MaxGemMiners = 15;
    public const int MaxMinerLevel = 30;
    public const int MaxStorageLevel = 30;

    private const int minerLevelUpCost = 500;
    private const int storageLevelUpCost = 1000;
    private const int BaseLevelUpCost = 1000;
    private const int MithrilPerMiner = 400;
    private const int GemsPerMiner = 2;
    private const int PercentPerMinerLevel = 2;
    private const int BaseStorage = 10_000;
    private const int StoragePerLevel = 6000;

    /// <summary>The share of a term's output that reaches the vault each second.</summary>
    private const float VaultFillRate = 0.0167f;

    private Routine? vaultFill;

    /// <summary>What the vault has collected since the last harvest. It is not saved.</summary>
    public int storageMithril { get; private set; }

    public int MinerBonusPercent => MinerLevel * PercentPerMinerLevel;

    /// <summary>Mithril for each mine term.</summary>
    public long outputMithril => (long)MathF.Round(NumMiner * (MinerBonusPercent + 100) * MithrilPerMiner * 0.01f);

    /// <summary>Gems for each gem term.</summary>
    public int outputGem => NumGemMiner * GemsPerMiner;

    public int storageLimit => StorageLevel * StoragePerLevel + BaseStorage;
    public int MinerLevelPrice => MinerLevel * MinerLevel * minerLevelUpCost + BaseLevelUpCost;
    public int StorageLevelPrice => StorageLevel * StorageLevel * storageLevelUpCost + BaseLevelUpCost;

    public void MinerLevelUpgrade()
    {
        RaiseLevel(ref MinerLevel, MaxMinerLevel, MinerLevelPrice, Ui.MinePanel.MinerLevel);
        Ui.InitMineBuilding();
    }

    public void StorageLevelUpgrade()
    {
        RaiseLevel(ref StorageLevel, MaxStorageLevel, StorageLevelPrice, Ui.VaultPanel.StorageLevel);
        Ui.InitVaultBuilding();
    }

    /// <summary>
    /// Empties the vault into the wallet. After a launch the vault stands idle until the first harvest.
    /// </summary>
    public void HarvestMithril()
    {
        if (storageMithril > 0)
            EarnMithril2(storageMithril);
        storageMithril = 0;
        StorageCal();
    }

    public void StorageCal()
    {
        StopStorageCal();
        vaultFill = Run(FillVault());
    }

    public void StopStorageCal() => vaultFill?.Stop();

    private void OpenMine()
    {
        if (MinerLevel == 0)
            MinerLevelUpgrade();
        AdEnergyHandler.Instance.StartMining();
    }

    /// <summary>The first level comes with the building.</summary>
    private void RaiseLevel(ref int level, int top, int price, UpgradeRow row)
    {
        if (level == 0 || (level < top && PayMithril(price)))
        {
            level++;
            row.Celebrate();
        }
    }

    private IEnumerator<Wait> FillVault()
    {
        while (storageMithril <= storageLimit)
        {
            yield return Wait.Seconds(1);
            storageMithril = Math.Min(storageMithril + (int)(outputMithril * VaultFillRate), storageLimit);
            yield return Wait.Frame;
        }
    }
}
