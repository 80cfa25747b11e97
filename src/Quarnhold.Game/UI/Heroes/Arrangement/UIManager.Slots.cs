namespace Quarnhold.Game;

public partial class UIManager
{
    /// <summary>By arrangement index.</summary>
    public IReadOnlyList<SlotSite> SlotSites { get; set; } = [];

    /// <summary>Holds the slots' markers, and <see cref="gPointer"/> with their pointers.</summary>
    public Node HeroPosition { get; set; } = null!;
    public Node gPointer { get; set; } = null!;

    /// <summary>Opens the wall and tower slots that the castle level allows.</summary>
    public void HeroArrangeBtnActive() => DrawSlots(slot => !Slots.IsInField(slot));

    /// <summary>Opens the field hero slots that the front-troop level allows.</summary>
    public void FrontHeroArrangeBtnActive() => DrawSlots(Slots.IsFieldHero);

    public void DrawSlots() => DrawSlots(_ => true);

    /// <summary>Brings a slot's button, marker and pointer in line with the levels and the current deck.</summary>
    public void DrawSlot(int slot)
    {
        var button = ArrangementPanel.Slot[slot];
        var holder = HolderOf(slot);
        bool isOpen = holder is not null || IsUnlocked(slot);
        SlotSites[slot].Draw(isOpen, isEmpty: holder is null);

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

    public void HidePointer(int slot) => SlotSites[slot].Pointer.Hide();

    public void HeroPointerDeactiveFunc()
    {
        foreach (var site in SlotSites)
            site.Pointer.Hide();
    }

    private void DrawSlots(Func<int, bool> which)
    {
        foreach (int slot in Enumerable.Range(0, Slots.Count).Where(which))
            DrawSlot(slot);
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
