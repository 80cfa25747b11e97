namespace Quarnhold.Game;

// The heroes of the dungeon and town decks in the field: spawned at the start of a run or a defence, moved on from level
// to level, and put away again.
public partial class TroopManager
{
    private const float TownHeroScale = 2;
    private const float TownHeroRespawnScale = 1.5f;

    public ModeDeck DungeonDeck { get; } = ModeDeck.Dungeon();
    public ModeDeck TownDeck { get; } = ModeDeck.Town();

    /// <summary>The current dungeon deck's heroes in the field, by entry slot.</summary>
    public readonly Node?[] dungeonTroop = new Node?[ModeDeck.DungeonEntries];

    /// <summary>The current town deck's heroes in the streets, by entry slot.</summary>
    public readonly Node?[] tdTroop = new Node?[ModeDeck.TownEntries];

    public bool CheckDgHeroArranged() => DungeonDeck.AnyArranged;

    public bool CheckTdHeroArranged() => TownDeck.AnyArranged;

    /// <summary>Entering a dungeon: the castle's line-up and souls leave, and the dungeon deck takes its places.</summary>
    public void ResetHeroesD()
    {
        RetireAll(dungeonTroop);
        DismissAll(heroTroop);
        DismissAll(soulTroop);
        InitHeroesD();
        SetSkillEmptyButtons();
    }

    public void InitHeroesD()
    {
        ClearSkillPanels();
        heroDatas.ForEach(SetHeroD);
        SkillController.Instance.CheckPassiveSkill();
    }

    /// <summary>Spawns a hero on its place of the current dungeon map, if it has a slot in the dungeon deck.</summary>
    public void SetHeroD(HeroData heroData)
    {
        int slot = DungeonDeck.SlotOf(heroData);
        if (slot == Unplaced)
            return;
        var (place, facing) = WaveManager.Instance.DgHeroPlace(slot);
        if (dungeonTroop[slot] is null && frontTroopCase == AttackLayout)
            Scheduler.Run(TeleportEffect(place));
        Retire(ref dungeonTroop[slot]);
        dungeonTroop[slot] = SpawnOnFoot(heroData, place, facing, HeroContainer, scale: 1);
    }

    /// <summary>The next level of a floor: the heroes still standing walk onto the new map's places.</summary>
    public void MoveHeroesD()
    {
        foreach (var (slot, unit) in dungeonTroop.Index())
        {
            if (unit is not { Active: true })
                continue;
            var (place, _) = WaveManager.Instance.DgHeroPlace(slot);
            unit.Get<Agent>()?.Stopped = true;
            Station(unit, place);
            var mover = unit.Require<TankerMoveController>();
            mover.AttackPosCal();
            mover.Enabled = false;
            // What it fought on the last map has gone back to the pool, and so has any skill it was casting.
            mover.ClearTarget();
            mover.isSkillCasting = false;
            if (mover.heroState != MoveBase.HeroState.dead)
                mover.heroState = MoveBase.HeroState.idle;
        }
        SkillController.Instance.CheckPassiveSkill();
    }

    public void DespawnDungeonHeroes() => RetireAll(dungeonTroop);

    /// <summary>The start of a town defence: the town deck's heroes take their stands.</summary>
    public void ResetHeroesTd()
    {
        RetireAll(tdTroop);
        InitHeroesTD();
        SetSkillEmptyButtons();
    }

    public void InitHeroesTD()
    {
        ClearSkillPanels();
        heroDatas.ForEach(SetHeroTD);
        SkillController.Instance.CheckPassiveSkill();
    }

    /// <summary>Spawns a hero on its stand in the town, larger than life so that it reads among the houses.</summary>
    public void SetHeroTD(HeroData heroData)
    {
        int slot = TownDeck.SlotOf(heroData);
        if (slot == Unplaced)
            return;
        var stand = TdManager.Instance.tdPositions[slot];
        bool wasEmpty = tdTroop[slot] is null;
        if (wasEmpty && frontTroopCase == AttackLayout)
            Scheduler.Run(TeleportEffect(stand));
        Retire(ref tdTroop[slot]);
        float scale = wasEmpty ? TownHeroScale : TownHeroRespawnScale;
        tdTroop[slot] = SpawnOnFoot(heroData, stand, Quaternion.Identity, TownGuardContainer, scale);
    }

    public void DespawnTownHeroes() => RetireAll(tdTroop);

    /// <summary>A unit for a hero's stats that stands nowhere; its taker returns it to the pool.</summary>
    public Node StandIn(HeroData hero)
    {
        var unit = Pool.Spawn(AllHeroList[hero.heroIdx], Vector3.Zero);
        SwitchBehaviour(unit, false);
        Describe(unit, hero);
        return unit;
    }

    /// <summary>
    /// Away from the castle every hero fights on foot, the wall heroes too; it waits, lit, until the battle starts.
    /// </summary>
    private Node SpawnOnFoot(HeroData hero, Vector3 place, Quaternion facing, Node parent, float scale)
    {
        var unit = Pool.Spawn(AllHeroList[hero.heroIdx], place, parent: parent);
        unit.LocalScale = new Vector3(scale);
        Station(unit, place);
        unit.Rotation = facing;
        var info = unit.Require<HeroInfo>();
        info.ShowBodies(true);
        info.outline = true;
        Describe(unit, hero);
        if (unit.Tag == Tags.CastleHero)
        {
            unit.Tag = Tags.TankerHero;
            unit.Require<HeroBase>().Enabled = false;
            unit.Require<HPController>().Enabled = true;
            unit.Require<HPBar>().Shown = true;
        }
        var mover = unit.Require<TankerMoveController>();
        mover.AttackPosCal();
        (mover.Enabled, mover.isSetComplete) = (false, true);
        // A unit taken from the pool may last have stood at a lower star: every skill takes its values first.
        foreach (var skill in unit.GetAll<SkillBase>())
        {
            skill.UpdateSkillValue();
            skill.InitSkillButton();
        }
        return unit;
    }

    private static void RetireAll(Node?[] units)
    {
        for (int i = 0; i < units.Length; i++)
            Retire(ref units[i]);
    }

    /// <summary>The pool keeps a unit as it was left, so a wall hero goes back to it fit for the walls again.</summary>
    private static void Retire(ref Node? unit)
    {
        if (unit is not null && unit.Require<HeroInfo>().m_heroType != HeroData.Melee)
        {
            unit.Tag = Tags.CastleHero;
            unit.Require<HPController>().Enabled = false;
            unit.Require<TankerMoveController>().Enabled = false;
            unit.Require<HeroBase>().Enabled = true;
            unit.Require<HPBar>().Shown = false;
        }
        Dismiss(ref unit);
    }
}
