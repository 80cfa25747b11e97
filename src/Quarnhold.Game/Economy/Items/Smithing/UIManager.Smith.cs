namespace Quarnhold.Game;

// The blacksmith, town building 6: its grid's filters, the combine mode and the combine panel.
public partial class UIManager
{
    private const int WornItems = 4;

    public SmithView SmithPanel { get; } = new();
    public SmithGrid smithGrid => SmithPanel.Grid;

    /// <summary>The rarity option in force: 0 all, 1 to 5 for rareness 0 to 4.</summary>
    public int filterRareStatus;

    /// <summary>The stored class option: 0 none, 1 tanker, 2 archer, 3 mage.</summary>
    public int filterTypeStatus;

    /// <summary>0 every combine candidate, 1 only the full sets of five.</summary>
    public int combineFilter;

    public bool isCombineMode;
    public bool isInitItemList;

    public void BuildingIndeSix()
    {
        if (!Game.buildingData[BuildingData.Blacksmith].isHave)
        {
            SdkManager.Instance.ShowToast(Lang.Get.ItemUpgradeNotOpen);
            return;
        }
        isInitItemList = true;
        // The town is not drawn behind the blacksmith.
        TotalWorld.Hide();
        SmithPanel.Show();
        SmithPanel.Scroll.Scrolled = 0;
        SmithPanel.ShowList(false);
        SmithPanel.ShowFilters(combining: false);
        SmithPanel.ShowCombineLook(combining: false);
        SmithPanel.FusePanel.Hide();
        SmithPanel.Detail.Show();
        if (itemDatas.Count == 0)
            SmithPanel.Detail.TurnOffDetail();
        CanvasDefaultUIAnim.Box = true;
        hcPanelBtn.Hide();
        Sound.PanelSound(Clips.SmithPanel, 1);
        FilterItemListRare(0);
        if (TutorialManager.Instance.isCombineMythicTutoShow == 0)
            TutorialManager.Instance.MythicItemCombineTuto();
    }

    /// <summary>The way from a hero's inventory to the blacksmith: the hero screens close, whether it opens or not.</summary>
    public void GoodsUpgrade()
    {
        BuildingIndeSix();
        CloseUI(ItemListPanel);
        HeroDetailPanel.ArrangeBtn.Hide();
        HeroDetailPanelClose();
        TroopArrangementPanelClose();
        Sound.SPlayUI();
    }

    public void FilterItemListRare(int rareOption)
    {
        filterRareStatus = rareOption;
        Refill(rareOption, filterTypeStatus);
    }

    /// <summary>The worn-items option 4 is not kept: the next rarity returns to the stored class.</summary>
    public void FilterItemListType(int typeOption)
    {
        if (typeOption != WornItems)
            filterTypeStatus = typeOption;
        Refill(filterRareStatus, typeOption);
    }

    public void ToggleCombineFilter()
    {
        combineFilter = combineFilter == 0 ? 1 : 0;
        SmithPanel.LightCombineFilter(combineFilter);
        smithGrid.RetrieveCombineFilteredDataAndUpdate(combineFilter);
    }

    public void SwitchItemType(int type) { }

    public void UpdateCombineDetail(ItemData itemData) => SmithPanel.FusePanel.UpdateCombineDetail(itemData);

    private void Refill(int rareOption, int typeOption)
    {
        SmithPanel.Light(rareOption, typeOption);
        smithGrid.RetrieveFilteredDataAndUpdate(rareOption, typeOption);
    }

    private void ToggleCombineMode()
    {
        bool entering = !isCombineMode;
        SmithPanel.ShowCombineLook(entering);
        SmithPanel.ShowFilters(entering);
        SmithPanel.FusePanel.SetActive(entering);
        SmithPanel.Detail.SetActive(!entering);
        RewardManager.Instance.HideTenLevels();
        SmithPanel.Scroll.Scrolled = 0;
        isCombineMode = entering;
        if (SmithPanel.ShowsList)
        {
            SmithPanel.ListScroll.Scrolled = 0;
            if (entering)
            {
                SmithPanel.FusePanel.ShowChoice();
                FilterCombineItemList(0);
            }
            else
                FilterItemList(0);
            return;
        }
        FilterItemListRare(0);
        if (!entering)
            return;
        SmithPanel.FusePanel.ShowChoice();
        SmithPanel.LightCombineFilter(combineFilter);
        smithGrid.RetrieveCombineFilteredDataAndUpdate(0);
    }

    /// <summary>Between the grid and the plain lists, which are built anew each time they are shown.</summary>
    private void ToggleItemList()
    {
        bool list = !SmithPanel.ShowsList;
        SmithPanel.ShowList(list);
        if (list)
        {
            listFilter = isCombineMode ? () => ApplyCombineListFilter(combineFilter) : () => ApplyItemListFilter(0);
            InitItemListOpt();
            listFilter();
        }
        else if (isCombineMode)
            smithGrid.RetrieveCombineFilteredDataAndUpdate(combineFilter);
        else
            FilterItemListType(0);
    }

    /// <summary>After a combine's result: back to choosing, under the combine option in force.</summary>
    private void ConfirmCombine()
    {
        SmithPanel.FusePanel.ShowChoice();
        isCombineMode = true;
        if (SmithPanel.ShowsList)
        {
            // The five that went into it leave the lists, and the new item joins them.
            listFilter = () => ApplyCombineListFilter(combineFilter);
            InitItemListOpt();
            return;
        }
        smithGrid.RetrieveCombineFilteredDataAndUpdate(combineFilter);
    }

    private void CloseSmithPanel()
    {
        TotalWorld.Show();
        CloseUI(SmithPanel);
        isCombineMode = false;
        RewardManager.Instance.HideTenLevels();
        CanvasDefaultUIAnim.Box = false;
        hcPanelBtn.Show();
    }

    private void SetUpSmith()
    {
        CanvasMain.With(SmithPanel);
        var panel = SmithPanel;
        SmithPanel.Close.OnClick(CloseSmithPanel);
        foreach (var (option, button) in panel.RarityButtons.Index())
            button.Clicked += () =>
            {
                if (panel.ShowsList)
                    FilterItemList(option);
                else
                    FilterItemListRare(option);
            };
        foreach (var (option, button) in panel.TypeButtons.Index())
            button.Clicked += () =>
            {
                if (panel.ShowsList)
                    FilterItemList(ListTypeCodes[option]);
                else
                    FilterItemListType(option + 1);
            };
        panel.FuseCanFilterBtn.Clicked += () =>
        {
            if (panel.ShowsList)
                FilterCombineItemList(combineFilter == 0 ? 1 : 0);
            else
                ToggleCombineFilter();
        };
        panel.ItemListBtn.OnClick(ToggleItemList);
        panel.FusePanel.OkBtn.OnClick(() =>
        {
            panel.FusePanel.ShowChoice();
            UpdateSelectedBox(-1);
        });
        panel.ToggleFusePanelBtn.OnClick(ToggleCombineMode);
        panel.CombineLook.OnClick(ToggleCombineMode);
        panel.FusePanel.CombineConfirmButton.OnClick(ConfirmCombine);
    }
}
