namespace Quarnhold.Game;

public partial class UIManager
{
    /// <summary>By arrangement index.</summary>
    public IReadOnlyList<SlotSite> SlotSites { get; set; } = [];

    /// <summary>Holds the slots' markers, and <see cref="gPointer"/> with their pointers.</summary>
    public Node HeroPosition { get; set; } = null!;
    public Node gPointer { get; set; } = null!;

    /// <summary>The arrow that floats over a slot that has just opened.</summary>
    public Template HeroArrangePointer { get; set; } = null!;

    /// <summary>By arrangement index, hero and tower slots only; null until the slot's pointer is spawned.</summary>
    public Node?[] HeroArrangePoints { get; } = new Node?[Slots.FirstSoul];

    /// <summary>Set once a slot's pointer is spawned, or once a holder stood there first: no pointer is made twice.</summary>
    public bool[] isHeroArrangePointer { get; } = new bool[Slots.FirstSoul];

    /// <summary>Opens the wall and tower slots that the castle level allows.</summary>
    public void HeroArrangeBtnActive() => CheckUnlocks(slot => !Slots.IsInField(slot));

    /// <summary>Opens the field hero slots that the front-troop level allows.</summary>
    public void FrontHeroArrangeBtnActive() => CheckUnlocks(Slots.IsFieldHero);

    public void DrawSlots() => DrawSlots(_ => true);

    /// <summary>Brings a slot's button, marker and pointer in line with the levels and the current deck.</summary>
    public void DrawSlot(int slot)
    {
        var button = ArrangementPanel.Slot[slot];
        var holder = HolderOf(slot);
        bool isOpen = holder is not null || IsUnlocked(slot);
        SlotSites[slot].Draw(isOpen);

        if (holder is var (portrait, frame))
            button.ShowHolder(portrait, frame);
        else if (isOpen)
            button.ShowEmpty();
        else if (slot < Slots.FirstSoul)
            button.ShowLocked(Slots.OpeningLevel(slot));

        if (slot >= Slots.FirstSoul)
        {
            button.SetActive(isOpen);
            ArrangementPanel.Souls.SetActive(Soul.Owned.Any());
        }
    }

    public void HidePointer(int slot) => HeroArrangePoints[slot]?.Hide();

    /// <summary>Shows a slot's pointer, if it was ever spawned, while nothing stands in the slot.</summary>
    public void ShowPointerIfEmpty(int slot)
    {
        if (HolderOf(slot) is null)
            HeroArrangePoints[slot]?.Show();
    }

    /// <summary>A holder has stood in the slot: its pointer goes, and none is spawned there later.</summary>
    public void SettlePointer(int slot)
    {
        isHeroArrangePointer[slot] = true;
        HidePointer(slot);
    }

    /// <summary>Hides every pointer when a battle starts; the unlock checks do not bring them back.</summary>
    public void HeroPointerDeactiveFunc()
    {
        foreach (var pointer in HeroArrangePoints)
            pointer?.Hide();
    }

    /// <summary>
    /// Before the current deck stands up anew: the unlock checks, then every pointer of an empty slot comes back.
    /// </summary>
    public void ResetDeckSlots()
    {
        CheckUnlocks(_ => true);
        for (int slot = 0; slot < HeroArrangePoints.Length; slot++)
            ShowPointerIfEmpty(slot);
    }

    /// <summary>Puts the field slots' pointers over the markers of the formation just chosen.</summary>
    public void MoveFieldPointers()
    {
        for (int slot = Slots.WallHeroes; slot < Slots.Heroes; slot++)
            if (HeroArrangePoints[slot] is { } pointer)
                pointer.Position = SlotSites[slot].PointerPlace;
    }

    private void DrawSlots(Func<int, bool> which)
    {
        foreach (int slot in Enumerable.Range(0, Slots.Count).Where(which))
            DrawSlot(slot);
    }

    /// <summary>
    /// Draws the slots and spawns the pointer of each one that the level opens and that has none yet; a pointer
    /// spawned earlier is left where it is, shown or hidden.
    /// </summary>
    private void CheckUnlocks(Func<int, bool> which)
    {
        DrawSlots(which);
        foreach (int slot in Enumerable.Range(0, Slots.FirstSoul).Where(slot => which(slot) && IsUnlocked(slot)))
        {
            if (isHeroArrangePointer[slot])
                continue;
            isHeroArrangePointer[slot] = true;
            HeroArrangePoints[slot] = Pool.Spawn(HeroArrangePointer, SlotSites[slot].PointerPlace, parent: gPointer);
        }
    }

    private static bool IsUnlocked(int slot)
    {
        int level = Slots.IsFieldHero(slot) ? Game.frontTroopLevel : Game.castleLevel;
        return slot < Slots.FirstSoul && level >= Slots.OpeningLevel(slot);
    }

    private static (Sprite Portrait, Plate Frame)? HolderOf(int slot) =>
        slot switch
        {
            < Slots.FirstTower when Troops.HeroIn(slot) is { } hero => (Portraits.Of(hero), Plates.Card(hero.rareness)),
            >= Slots.FirstTower and < Slots.FirstSoul when Troops.TowerIn(slot - Slots.FirstTower) is { } tower => (
                Portraits.Of(tower),
                Portraits.TowerFrame
            ),
            >= Slots.FirstSoul when new Soul(slot - Slots.FirstSoul) is { IsOwned: true } soul => (
                Portraits.Of(soul),
                Portraits.SoulFrame
            ),
            _ => null,
        };
}
