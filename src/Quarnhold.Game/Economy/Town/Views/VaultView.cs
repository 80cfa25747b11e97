/*
 * Builds the vault's panel: a gauge with the harvest button, the storage limit, and rows for more
 * storage and for automatic harvest. The stored amount and the gauge read the game manager live,
 * the gauge on each frame, so they need no redraw. DrawRows handles what changes with upgrades and
 * purchases, and swaps the automatic harvest offer for a notice once it is owned.
 */
namespace Quarnhold.Game;

/// <summary>What the vault holds and can hold, with the harvest and the two ways to more room.</summary>
public sealed class VaultView : BuildingView
{
    /// <summary>
    /// Below this building level the automatic harvest row shows a padlock and takes no presses.
    /// </summary>
    private const int AutoHarvestOpensAt = 2;

    private readonly Bar gauge = new Bar(Plates.Blue, height: 50).Sized(null, 50).FillWidth();

    public VaultView()
        : base(() => Lang.Get.VaultBupText)
    {
        StorageLevel.Icon.Sprite = Icons.Chest;
        StorageLevel.Caption.Bind(() => Lang.Get.StorageCapacityUp);
        AutoHarvest.Icon.Sprite = Icons.Infinity;
        AutoHarvest.Caption.Bind(() => Lang.Get.VaultAutoHarvest);
        AutoHarvest.Bonus.Bind(() => Lang.Get.Unlimited);
        // This row has no levels to count; its bonus label says what is gained instead.
        AutoHarvest.Level.Hide();
        // The heading ends in two line breaks; alone in a bubble they would only leave it two blank lines taller.
        StorageLevel.WithTooltip(() => Lang.Get.OfflineVaultTip.TrimEnd('\n'));
        AutoHarvest.WithTooltip(() => Lang.Get.VaultTip2);
        StorageAmountText.Bind(() => $"{GameManager.Instance.storageMithril}");
        gauge.Add(new EveryFrame(() => gauge.Value = ShareFilled));

        var caption = Theme.Text(28, () => Lang.Get.StorageAmount).Coloured(Theme.Muted).Aligned(Anchor.Left);
        var stock = new Row(Theme.Gap, new Column(4, caption, gauge).FillWidth(), Harvest).FillWidth();
        var tip = Theme.Note(() => Lang.Get.VaultTip1).Aligned(Anchor.Left).FillWidth();
        Body =
        [
            Theme.Well(stock).FillWidth(),
            Theme.Well(new Column(6, StorageLimit, tip).FillWidth()).FillWidth(),
            StorageLevel,
            AutoHarvest,
            OfflineHarvestState,
        ];
    }

    public Label StorageAmountText => gauge.Caption;
    public CaptionButton Harvest { get; } =
        new CaptionButton(Plates.Green, () => Lang.Get.Harvest, Icons.Mithril).Sized(260, 96);
    public StatRow StorageLimit { get; } = new(Icons.Mithril, () => Lang.Get.StorageLimit, 32);
    public UpgradeRow StorageLevel { get; } = new(Icons.Mithril);

    /// <summary>Leads to the shop, which sells it.</summary>
    public UpgradeRow AutoHarvest { get; } = new(Icons.Market, AutoHarvestOpensAt);

    public Image OfflineHarvestState { get; } =
        Theme
            .Well(
                new Row(
                    12,
                    Theme.Icon(Icons.Check, 48),
                    Theme.Body(() => Lang.Get.OfflineHarvestState).Coloured(Theme.Good).FillWidth()
                )
            )
            .FillWidth();

    /// <summary>
    /// The cast comes before the division, so 250 stored of 1000 gives 0.25 and not a whole-number
    /// quotient.
    /// </summary>
    private static float ShareFilled => (float)GameManager.Instance.storageMithril / GameManager.Instance.storageLimit;

    public void DrawRows(GameManager game, bool autoHarvest)
    {
        (AutoHarvest.Active, OfflineHarvestState.Active) = (!autoHarvest, autoHarvest);
        // The shop's name stands where a price would. The call also refreshes the row, so its
        // padlock and presses follow its current level.
        AutoHarvest.ShowPrice(() => Lang.Get.Store);
        // The closure keeps the autoHarvest passed in but reads storageLimit when it is evaluated.
        StorageLimit.Value.Bind(() =>
            autoHarvest ? $"<color=#FF0000>{Lang.Get.Unlimited}</color>" : $"{game.storageLimit}"
        );
        // Automatic harvest counts as the top level whatever StorageLevel is, so the row shows the
        // maximum and stops taking presses.
        StorageLevel.ShowLevel(
            game.StorageLevel,
            autoHarvest || game.StorageLevel >= GameManager.MaxStorageLevel,
            GameManager.DisplayNumberShort(game.StorageLevelPrice)
        );
    }
}
