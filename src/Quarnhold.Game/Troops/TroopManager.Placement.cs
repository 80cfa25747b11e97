namespace Quarnhold.Game;

public partial class TroopManager
{
    /// <summary>The hero slot selected on the arrangement screen.</summary>
    public int HeroPositionNum;

    /// <summary>The tower slot selected on the arrangement screen.</summary>
    public int selectedTowerPositionIdx;

    /// <summary>The candidate shown on the selected slot in place of its holder.</summary>
    public Node? TempHeroTroop;
    public Node? TempTowerTroop;

    /// <summary>Previews a hero on the selected slot.</summary>
    public Node SetHeroInPlace(int heroIdx)
    {
        EndHeroPreview();
        heroTroop[HeroPositionNum]?.Require<HeroInfo>().ShowBodies(false);
        TempHeroTroop = SpawnHero(heroDatas[heroIdx], positionData.OfSlot(HeroPositionNum, FormType), parent: null);
        SwitchBehaviour(TempHeroTroop, false);
        Ui.HidePointer(HeroPositionNum);
        return TempHeroTroop;
    }

    public void EndHeroPreview()
    {
        Dismiss(ref TempHeroTroop);
        foreach (var unit in heroTroop)
            unit?.Require<HeroInfo>().ShowBodies(true);
    }

    /// <summary>
    /// Places a hero in the selected slot, out of any other slot of this deck and in place of the holder.
    /// </summary>
    public void UpdateHeroPlacement(int heroIdx)
    {
        var hero = heroDatas[heroIdx];
        if (SlotOf(hero) == HeroPositionNum)
            return;

        EndHeroPreview();
        Withdraw(hero);
        UnarrangeHero();
        hero.placedIdx[Game.currentDeck] = HeroPositionNum;
        SetHero(hero);

        var unit = heroTroop[HeroPositionNum]!;
        unit.Require<Animator>().Cue(Anim.Skill);
        SkillController.Instance.CheckPassiveSkill();
        foreach (var skill in unit.GetAll<SkillBase>())
            skill.UpdateSkillValue();
        Ui.UpdateHeroListItem(heroIdx);
        Game.PostCalCombatPowFTroop();
    }

    /// <summary>
    /// Takes the holder of the selected slot, if there is one, out of this deck and closes its detail.
    /// </summary>
    public void UnarrangeHero()
    {
        if (HeroIn(HeroPositionNum) is not { } hero)
            return;

        Log.Info("UnarrangeHero......");
        Ui.HeroDetailPanelClose();
        SkillController.Instance.TurnOffPassiveSkill(hero.heroIdx);
        Game.ExCalCombatPowFTroop();
        Withdraw(hero);
        SkillController.Instance.CheckPassiveSkill();
        Ui.UpdateHeroListItem(hero.heroIdx);
        Game.PostCalCombatPowFTroop();
    }

    /// <summary>Previews a tower on the selected tower slot.</summary>
    public Node SetTowerInPlace(int towerIdx)
    {
        EndTowerPreview();
        towerTroop[selectedTowerPositionIdx]?.GetInChildren<UnitVisual>()?.Enabled = false;
        Ui.HidePointer(Slots.FirstTower + selectedTowerPositionIdx);

        // Not from the pool: a support tower must be switched off before it appears, or it would lend its bonus.
        TempTowerTroop = AllTowerList[towerIdx].Build();
        TempTowerTroop.Get<SupportTower>()?.Enabled = false;
        Scenes.Root.AddChild(TempTowerTroop).Position = positionData.Towers[selectedTowerPositionIdx];
        Describe(TempTowerTroop, towerDatas[towerIdx]);
        return TempTowerTroop;
    }

    public void EndTowerPreview()
    {
        TempTowerTroop?.Destroy();
        TempTowerTroop = null;
        foreach (var unit in towerTroop)
            unit?.GetInChildren<UnitVisual>()?.Enabled = true;
    }

    /// <summary>
    /// Places a tower in the selected slot, out of any other slot of this deck and in place of the holder.
    /// </summary>
    public void UpdateTowerPlacement(int i)
    {
        var tower = towerDatas[i];
        if (SlotOf(tower) == selectedTowerPositionIdx)
            return;

        EndTowerPreview();
        Withdraw(tower);
        UnarrangeTower();
        tower.placedIdx[Game.currentDeck] = selectedTowerPositionIdx;
        SetTower(tower);
        Ui.UpdateTowerListPanel();
        Game.PostCalCombatPowFTroop();
    }

    /// <summary>
    /// Takes the holder of the selected tower slot, if there is one, out of this deck and closes its detail.
    /// </summary>
    public void UnarrangeTower()
    {
        if (TowerIn(selectedTowerPositionIdx) is not { } tower)
            return;

        Ui.TowerDetailPanelClose();
        Game.ExCalCombatPowFTroop();
        Withdraw(tower);
        Ui.UpdateTowerListPanel();
        Game.PostCalCombatPowFTroop();
    }

    private void Withdraw(HeroData hero)
    {
        int slot = SlotOf(hero);
        hero.placedIdx[Game.currentDeck] = Unplaced;
        if (heroTroop.ElementAtOrDefault(slot) is not { } unit)
            return;
        foreach (var skill in unit.GetAll<SkillBase>())
            skill.OffSkillButton();
        Dismiss(ref heroTroop[slot]);
        Ui.DrawSlot(slot);
        Ui.ShowPointerIfEmpty(slot);
    }

    private void Withdraw(TowerData tower)
    {
        int slot = SlotOf(tower);
        tower.placedIdx[Game.currentDeck] = Unplaced;
        if (towerTroop.ElementAtOrDefault(slot) is null)
            return;
        Dismiss(ref towerTroop[slot]);
        Ui.DrawSlot(Slots.FirstTower + slot);
        Ui.ShowPointerIfEmpty(Slots.FirstTower + slot);
    }
}
