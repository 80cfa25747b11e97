namespace Quarnhold.Game;

public partial class TroopManager
{
    private const float TeleportDelay = 1.5f;
    private const float TeleportSeconds = 2;

    public Template Teleport { get; set; } = null!;

    /// <summary>The places of the chosen formation in the current layout.</summary>
    private FieldPlaces Places
    {
        get
        {
            var formation = positionData.Formations[positionData.Known(FormType)];
            return frontTroopCase == AttackLayout ? formation.Attack : formation.Defence;
        }
    }

    public static int SlotOf(HeroData hero) => hero.placedIdx[Game.currentDeck];

    /// <summary>The hero that the current deck puts in a slot.</summary>
    public HeroData? HeroIn(int slot) => heroDatas.Find(hero => SlotOf(hero) == slot);

    /// <summary>Spawns the current deck's heroes.</summary>
    public void InitHeroes()
    {
        ClearSkillPanels();
        Ui.ResetDeckSlots();
        heroDatas.ForEach(SetHero);
        SkillController.Instance.CheckPassiveSkill();
    }

    /// <summary>Replaces every standing hero by a fresh one from the current deck.</summary>
    public void ResetHeroes()
    {
        DismissAll(heroTroop);
        InitHeroes();
        SetSkillEmptyButtons();
    }

    /// <summary>Spawns a hero in its slot of the current deck, if it has one.</summary>
    public void SetHero(HeroData heroData)
    {
        int slot = SlotOf(heroData);
        if (slot is < 0 or >= Slots.Heroes)
            return;

        var place = Places.Heroes[slot];
        if (heroTroop[slot] is null && frontTroopCase == AttackLayout)
            Scheduler.Run(TeleportEffect(place));
        Dismiss(ref heroTroop[slot]);
        var unit = heroTroop[slot] = SpawnHero(heroData, place, HeroContainer);
        unit.Require<HeroInfo>().outline = false;
        SwitchBehaviour(unit, areHeroesOn);
        foreach (var skill in unit.GetAll<SkillBase>())
        {
            skill.UpdateSkillValue();
            skill.InitSkillButton();
        }
        Ui.DrawSlot(slot);
        Ui.SettlePointer(slot);
    }

    /// <summary>Replaces the standing heroes by fresh ones and leaves the skill panels as they are.</summary>
    public void SetPointerFunc() => heroDatas.ForEach(SetHero);

    public void SwitchHeroPos() => heroDatas.ForEach(switchHeroPosition);

    /// <summary>Puts a hero of the current deck back on its place, rested.</summary>
    public void switchHeroPosition(HeroData heroData)
    {
        if (UnitOf(heroData) is { } unit)
            SendHome(unit, Places.Heroes[SlotOf(heroData)]);
    }

    public void ToggleHeroMode(int heroIdx) => heroDatas[heroIdx].mode = Flipped(heroDatas[heroIdx].mode);

    public void GetAllHeroesDebug()
    {
        heroDatas.ForEach(hero => hero.isHave = true);
        ResetHeroes();
        Ui.InitHeroList();
        Ui.InitHeroCardList();
    }

    public IEnumerator<Wait> TeleportEffect(Vector3 pos)
    {
        yield return Wait.Seconds(TeleportDelay);
        var effect = Pool.Spawn(Teleport, pos);
        yield return Wait.Seconds(TeleportSeconds);
        Pool.Return(effect);
    }

    private static int Flipped(int mode) => mode == 1 ? 0 : 1;

    private Node? UnitOf(HeroData hero) => heroTroop.ElementAtOrDefault(SlotOf(hero));

    private Node SpawnHero(HeroData hero, Vector3 place, Node? parent)
    {
        var unit = Pool.Spawn(AllHeroList[hero.heroIdx], place, parent: parent);
        Station(unit, place);
        unit.Require<HeroInfo>().ShowBodies(true);
        Describe(unit, hero);
        return unit;
    }

    /// <summary>Hands a hero's record to its unit and recomputes the unit's stats.</summary>
    private static void Describe(Node unit, HeroData hero)
    {
        var info = unit.Require<HeroInfo>();
        info.m_heroIdx = hero.heroIdx;
        info.m_heroName = Lang.Get.HeroName(hero.heroIdx);
        info.m_heroType = hero.heroType;
        info.m_isHave = hero.isHave;
        info.m_level = hero.level;
        info.m_star = hero.star;
        info.m_rareness = hero.rareness;
        info.m_items = hero.items;
        info.m_skills = hero.skills;
        info.m_placedIdx = hero.placedIdx;
        info.m_mode = hero.mode;

        var stats = unit.Require<StatController>();
        (stats.level, stats.star) = (hero.level, hero.star);
        stats.statControllerUpdate();
    }
}
