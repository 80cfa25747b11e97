namespace Quarnhold.Game;

// Who defends the town: the five guards, each at its kind's level, and the heroes of the town's deck.
public partial class TroopManager
{
    public const int TownDefenceSlots = 6;

    /// <summary>The heroes of the town's deck in the field, by slot.</summary>
    public readonly Node?[] tdTroop = new Node?[TownDefenceSlots];

    /// <summary>The guards' templates, where each comes in and where it takes its post.</summary>
    public IReadOnlyList<Template> townGuarder { get; set; } = [];
    public IReadOnlyList<Vector3> townTroopPos { get; set; } = [];
    public IReadOnlyList<Vector3> townTroopPosDest { get; set; } = [];

    /// <summary>The guards in the field, one for each template.</summary>
    public Node?[] townTroop { get; private set; } = [];

    public static int TdSlotOf(HeroData hero) => hero.placedIdx[Game.tdDeckIdx];

    public bool CheckTdHeroArranged() => heroDatas.Exists(hero => TdSlotOf(hero) != Unplaced);

    /// <summary>Each guard comes to its post at its kind's level; a guard past the five kinds stays at level 1.</summary>
    public void SetTownGuader()
    {
        var td = TdManager.Instance;
        if (townTroop.Length != townGuarder.Count)
            townTroop = new Node?[townGuarder.Count];
        for (int i = 0; i < townGuarder.Count; i++)
        {
            var guard = townTroop[i] = Pool.Spawn(townGuarder[i], townTroopPos[i], parent: TownGuardContainer);
            guard.Require<HPController>().HPreset();
            var mover = guard.Require<TankerMoveController>();
            mover.isSetComplete = false;
            var stats = guard.Require<StatController>();
            stats.level = i < TdManager.GuardKinds ? td.GuardLevel(i) : 1;
            stats.statControllerUpdate();
            mover.Enabled = true;
            Run(mover.commandPos(townTroopPosDest[i]));
        }
    }

    /// <summary>The heroes of the town's deck come to their stands.</summary>
    public void ResetHeroesTd()
    {
        DismissAll(tdTroop);
        ClearSkillPanels();
        heroDatas.ForEach(SetHeroTD);
        SkillController.Instance.CheckPassiveSkill();
        SetSkillEmptyButtons();
    }

    /// <summary>
    /// A hero new to its slot stands twice its size in the streets, one that takes another's place one and a half
    /// times. Every hero fights on foot, the archers and mages among them too.
    /// </summary>
    public void SetHeroTD(HeroData heroData)
    {
        int slot = TdSlotOf(heroData);
        if (slot is < 0 or >= TownDefenceSlots)
            return;
        var place = TdManager.Instance.tdPositions[slot];
        bool wasEmpty = tdTroop[slot] is null;
        Dismiss(ref tdTroop[slot]);
        var unit = tdTroop[slot] = SpawnHero(heroData, place.Position, TownGuardContainer);
        unit.Rotation = place.Rotation;
        unit.LocalScale = Vector3.One * (wasEmpty ? 2 : 1.5f);
        if (unit.Tag == Tags.CastleHero)
        {
            unit.Tag = Tags.TankerHero;
            unit.Require<HeroBase>().Enabled = false;
            unit.Require<StatController>().statControllerUpdate();
        }
        unit.Require<HPController>().Enabled = true;
        unit.Require<TankerMoveController>().Enabled = false;
        if (wasEmpty && frontTroopCase == AttackLayout)
            Scheduler.Run(TeleportEffect(place.Position));
        foreach (var skill in unit.GetAll<SkillBase>())
        {
            // The skill's numbers first, so that a reused unit's passive follows its present star.
            skill.UpdateSkillValue();
            skill.InitSkillButton();
        }
    }

    public void DespawnTownGuarder() => DismissAll(townTroop);

    /// <summary>The archers and mages go back to the pool as what they are on the walls.</summary>
    public void DespawnTownHeroes()
    {
        foreach (var unit in tdTroop)
            if (unit is not null && unit.Require<HeroInfo>().m_heroType != HeroData.Melee)
            {
                unit.Tag = Tags.CastleHero;
                unit.Require<HPController>().Enabled = false;
                unit.Require<TankerMoveController>().Enabled = false;
                unit.Require<Agent>().Enabled = false;
                unit.Require<HeroBase>().Enabled = true;
            }
        DismissAll(tdTroop);
    }
}
