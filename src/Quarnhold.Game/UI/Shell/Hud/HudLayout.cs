namespace Quarnhold.Game;

/// <summary>
/// Decides which groups of controls are on screen. A group that has left takes no clicks, which is all that keeps the
/// upgrade, repeat and town buttons out of a battle.
/// </summary>
public sealed class HudLayout
{
    private readonly List<(Slide Group, Func<bool> IsWanted)> groups = [];
    private readonly List<(Widget Control, Func<bool> IsWanted)> members = [];

    public bool Town
    {
        get;
        set => Change(ref field, value);
    }
    public bool Castle
    {
        get;
        set => Change(ref field, value);
    }
    public bool Arrange
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A close-up or the chest room has the screen.</summary>
    public bool Box
    {
        get;
        set => Change(ref field, value);
    }
    public bool Defense
    {
        get;
        set => Change(ref field, value);
    }
    public bool Conquer
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>An army beyond the portal waits for the fight button.</summary>
    public bool Ready
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A dialogue has the foot of the screen.</summary>
    public bool Talking
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The combat-power badge has slid away from the castle screen, under a panel that covers it.</summary>
    public bool PowAway
    {
        get;
        set => Change(ref field, value);
    }

    public bool InBattle => Defense || Conquer;

    /// <summary>The castle is in view between battles, with or without the arrangement.</summary>
    public bool AtCastle => Castle && !Town && !Box && !InBattle;
    public bool OnCastleScreen => AtCastle && !Arrange && !Talking;
    public bool OnTownScreen => Town && !Box && !InBattle && !Talking;

    /// <summary>A group that is in while <paramref name="isWanted"/> holds, and else has slid off by x and y.</summary>
    public Slide Group(Func<bool> isWanted, float awayX, float awayY, params IEnumerable<Widget> controls)
    {
        var group = new Slide(new Vector2(awayX, awayY), controls) { IsIn = isWanted() }.Fill();
        groups.Add((group, isWanted));
        return group;
    }

    /// <summary>A control of a group that is there only while <paramref name="isWanted"/> holds, its place closed up.</summary>
    public T Member<T>(T control, Func<bool> isWanted)
        where T : Widget
    {
        control.Active = isWanted();
        members.Add((control, isWanted));
        return control;
    }

    private void Change(ref bool flag, bool value)
    {
        flag = value;
        foreach (var (group, isWanted) in groups)
            group.IsIn = isWanted();
        foreach (var (control, isWanted) in members)
            control.Active = isWanted();
    }
}
