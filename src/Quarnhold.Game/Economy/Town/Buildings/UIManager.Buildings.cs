namespace Quarnhold.Game;

// What a tap on a building opens.
public partial class UIManager
{
    public PurchaseBuildingView PurchaseBuildingPanel { get; } = new();

    // Each number is the building level that opens a row: damage, speed, range or armour, then the two extras.
    public CampView ArcheryPanel { get; } = new(() => Lang.Get.ArcheryBupText, 3, 2, 1, 3, 3);
    public CampView SpearPanel { get; } = new(() => Lang.Get.SpearBupText, 3, 2, 1);
    public CampView ShieldPanel { get; } = new(() => Lang.Get.ShieldBupText, 2, 1, 3);
    public CampView CavalryPanel { get; } = new(() => Lang.Get.CavalryBupText, 3, 2, 1);
    public CampView MagePanel { get; } = new(() => Lang.Get.MageBupText, 3, 2, 1, 3, 3);
    public MineView MinePanel { get; } = new();
    public VaultView VaultPanel { get; } = new();

    /// <summary>By building number.</summary>
    public IReadOnlyList<BuildingSign> BuildingSigns { get; private set; } = [];

    /// <summary>The buildings whose panel opens beside a close-up, by building number.</summary>
    private Dictionary<int, Interior> Interiors =>
        field ??= new()
        {
            [BuildingData.ArcherGuild] = new(
                ArcheryPanel,
                Clips.ArcheryPanel,
                InitArcherBuilding,
                "ArcheryBuildingUpgradeBtn"
            ),
            [BuildingData.SpearmenCamp] = new(
                SpearPanel,
                Clips.SpearPanel,
                InitSpearBuilding,
                "SwordBuildingUpgradeBtn"
            ),
            [BuildingData.ShieldmenCamp] = new(
                ShieldPanel,
                Clips.ShieldPanel,
                InitShieldBuilding,
                "ShieldBuildingUpgradeBtn"
            ),
            [BuildingData.CavalryCamp] = new(
                CavalryPanel,
                Clips.CavalryPanel,
                InitCavalryBuilding,
                "CavalryBuildingUpgradeBtn"
            ),
            [BuildingData.Mine] = new(MinePanel, Clips.MinePanel, InitMineBuilding, "MineBuildingUpgradeBtn"),
            [BuildingData.Vault] = new(VaultPanel, Clips.VaultPanel, InitVaultBuilding, "VaultBuildingUpgradeBtn"),
            [BuildingData.MageTower] = new(MagePanel, Clips.MagePanel, InitMageBuilding, "MageBuildingUpgradeBtn"),
        };

    public CampView CampPanel(int buildingIdx) => (CampView)Interiors[buildingIdx].Panel;

    public void OpenBuildingPanel(int buildingIdx)
    {
        if (Interiors.TryGetValue(buildingIdx, out var interior))
        {
            MoveToTargetCam(Game.Buildings[buildingIdx].ViewPoint);
            Sound.PanelSound(interior.Clip, 1);
            DrawBuildingPanel(buildingIdx);
            interior.Panel.Show();
            return;
        }

        switch (buildingIdx)
        {
            case BuildingData.Blacksmith:
                BuildingIndeSix();
                break;
            case BuildingData.Market:
                Log.Info("xxxxxxxxxxx");
                SayShopIsClosed();
                break;
            case BuildingData.TowerShop:
                TowerShopPanelOpen();
                Sound.PanelSound(Clips.TowerPanel, 1);
                break;
        }
    }

    public void DrawBuildingPanel(int buildingIdx)
    {
        var interior = Interiors[buildingIdx];
        interior.Panel.Draw(Game.Buildings[buildingIdx]);
        interior.DrawRows();
    }

    /// <summary>Before the scene is rebuilt: closes whatever a building has opened, and leaves the town.</summary>
    public void InitTownPanel()
    {
        PurchaseBuildingPanel.Active = TowerShopPanel.Active = false;
        if (SmithPanel.Active)
            CloseSmithPanel();
        foreach (var interior in Interiors.Values)
            interior.Panel.Hide();
        foreach (var sign in BuildingSigns)
            sign.Marker.Hide();
        if (!CanvasDefaultUIAnim.Town)
            return;
        CanvasDefaultUIAnim.Box = false;
        MoveToCastleDirectForPanel(CastleCameraLevel);
    }

    private void SetUpTown()
    {
        BuildingSigns = [.. Game.Buildings.Select(building => new BuildingSign(building))];
        foreach (var building in Game.Buildings)
        {
            building.Selectable.Selected += () => TapBuilding(building);
            BuildingSigns[building.m_buildingIdx].Board.Clicked += () => TapBuilding(building);
        }
        foreach (var (buildingIdx, (panel, _, _, upgradeButton)) in Interiors)
        {
            CanvasMain.With(panel);
            panel.Upgrade.Clicked += () =>
            {
                Log.Info($"{upgradeButton}....");
                Game.UpgradeBuilding(buildingIdx);
            };
            panel.Close.OnClick(() => CloseBuildingPanel(panel));
        }
        CanvasMain.With(PurchaseBuildingPanel);
        PurchaseBuildingPanel.Cancel.Clicked += PurchaseBuildingPanel.Hide;

        // The signs belong to the scenery, so they lie under every control.
        var layout = CanvasDefaultUIAnim;
        var signs = layout.Group(() => layout.OnTownScreen, 0, 0, [.. BuildingSigns, SpeechBubble]);
        CanvasDefaultUI.AddChild(signs).Reorder(0);

        SetUpMine();
        SetUpMarket();
        SetUpPortal();
    }

    private void TapBuilding(BuildingInfo building)
    {
        if (!CanvasDefaultUIAnim.OnTownScreen)
            return;
        if (building.m_isHave)
        {
            OpenBuildingPanel(building.m_buildingIdx);
            return;
        }

        // The offer opens and closes without a click.
        PurchaseBuildingPanel.Offer(building);
        // A lesson may have bound both buttons to tell of the building it offered.
        PurchaseBuildingPanel.Cancel.SetHandler(() =>
        {
            Log.Info("purchase2....");
            PurchaseBuildingPanel.Hide();
        });
        PurchaseBuildingPanel.Buy.SetHandler(() =>
        {
            Log.Info("purchase....");
            PurchaseBuildingPanel.Hide();
            Game.PurchaseBuilding(building.m_buildingIdx);
        });
    }

    private void CloseBuildingPanel(BuildingView panel)
    {
        // A camp closes as a full panel does; the mine and the vault are only put away.
        if (panel is CampView)
            CloseUI(panel);
        else
            PanelClose(panel);
        GlideBackToTown();
    }

    /// <summary>A building's panel, its opening sound, what it draws, and the name its upgrade press logs.</summary>
    private sealed record Interior(BuildingView Panel, string Clip, Action DrawRows, string UpgradeButton);
}
