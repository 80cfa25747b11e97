namespace Quarnhold.Game;

public partial class UIManager
{
    private const int NoHero = -1;

    /// <summary>The hero whose detail is open.</summary>
    public int selectedHero = NoHero;

    public HeroListView HeroListPanel { get; } = new();
    public SetHeroDetail HeroDetailPanel { get; } = new();

    public static string GetSkillname(int skillIdx) =>
        skillIdx >= 0 && skillIdx < SkillDataController.Instance.skillDatas.Count()
            ? Lang.Get.SkillName(skillIdx)
            : $"Unknown SkillName: {skillIdx}";

    /// <summary>Selects a hero slot, lists its candidates and opens the detail of its holder.</summary>
    public void HeroListPanelOpen(int i, HeroFilter filter)
    {
        Hero2ListPanelOpen(i);
        Game.ExCalCombatPowFTroop();
        HeroListPanel.Filter = filter;
        InitHeroList();
        HeroListPanel.Show();
        if (Troops.HeroIn(i) is not { } holder)
            return;
        HeroListPanel.Reveal(holder);
        HeroDetailPanelOpen(holder.heroIdx);
    }

    /// <summary>Selects a hero slot without a list.</summary>
    public void Hero2ListPanelOpen(int i)
    {
        VisitSlot(i);
        Troops.HeroPositionNum = i;
    }

    /// <summary>Builds the list anew, with no card marked; an open detail stays open.</summary>
    public void InitHeroList()
    {
        selectedHero = NoHero;
        HeroListPanel.Fill(Troops.heroDatas, Pick);

        void Pick(HeroData hero)
        {
            if (hero.rareness >= HeroData.Legendary)
                Sound.SPlayUI();
            HeroDetailPanelOpen(hero.heroIdx);
        }
    }

    /// <summary>After a deck change: the lists mark the new deck, and no detail is left from the old one.</summary>
    public void ResetHeroList()
    {
        HeroDetailPanelClose();
        TowerDetailPanelClose();
        HeroListPanel.Redraw(selectedHero);
        TowerListPanel.Redraw();
    }

    /// <summary>Shows a hero's new level, stars or place in the list and, if it is open, in the detail.</summary>
    public void UpdateHeroListItem(int heroIdx)
    {
        HeroListPanel.Redraw(selectedHero);
        if (HeroDetailPanel.Active && heroIdx == HeroDetailPanel.HeroIdx)
            HeroDetailPanel.UpdateDetailPanel2();
    }

    public void HeroDetailPanelOpen(int heroIdx)
    {
        selectedHero = heroIdx;
        HeroListPanel.Redraw(selectedHero);
        HeroDetailPanel.UpdateDetailPanel(heroIdx);
        HeroDetailPanel.Show();
    }

    public void HeroDetailPanelClose()
    {
        if (!HeroDetailPanel.Active)
            return;
        HeroDetailPanel.Hide();
        CloseInventory();
        Troops.EndHeroPreview();
        DrawSlot(Troops.HeroPositionNum);
        ShowPointerIfEmpty(Troops.HeroPositionNum);
        HeroListPanel.Redraw(selectedHero = NoHero);
    }
}
