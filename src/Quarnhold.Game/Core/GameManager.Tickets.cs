namespace Quarnhold.Game;

public partial class GameManager
{
    private const int FirstBonusFloor = 100;

    public int dungeonTicket;

    /// <summary>Spent when the daily tickets are short.</summary>
    public int dungeonTicketExtra;

    /// <summary>The only tickets that the bonus floors take.</summary>
    public int bonusDungeonTicket;
    public int sweepTicket;

    /// <summary>The floor that the next ticket is for, set by the dungeon being entered.</summary>
    public int checkDgFloor;

    public int GetDungeonTicket() => dungeonTicket;

    public int GetDungeonTicketExtra() => dungeonTicketExtra;

    public int GetbonusDungeonTicket() => bonusDungeonTicket;

    public int GetSweepTicket() => sweepTicket;

    public void SetTicket(int value) => SetIfAny(ref dungeonTicket, value);

    public void SetTicketExtra(int value) => SetIfAny(ref dungeonTicketExtra, value);

    public void SetBonusTicket(int value) => SetIfAny(ref bonusDungeonTicket, value);

    public void SetSweepTicket(int value) => SetIfAny(ref sweepTicket, value);

    public void EarnTicket(int value) => Earn(ref dungeonTicket, value);

    public void EarnExtraTicket(int value) => Earn(ref dungeonTicketExtra, value);

    public void EarnBonusTicket(int value) => Earn(ref bonusDungeonTicket, value);

    public void EarnSweepTicket(int value) => Earn(ref sweepTicket, value);

    public bool UseSweepTicket(int value) => Spend(ref sweepTicket, value);

    /// <summary>Pays for a dungeon floor from one kind of ticket; a price is never split between two.</summary>
    public bool UseTicket(int value)
    {
        return checkDgFloor >= FirstBonusFloor
            ? Spend(ref bonusDungeonTicket, value)
            : Spend(ref dungeonTicket, value) || Spend(ref dungeonTicketExtra, value);
    }

    private static void SetIfAny(ref int tickets, int value)
    {
        if (value >= 1)
            tickets = value;
    }
}
