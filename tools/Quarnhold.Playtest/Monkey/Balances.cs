/*
 * Reads the player's balances from the running game's managers and throws on the first that is
 * negative, infinite or not a number. The managers must therefore exist before Check is called.
 */
namespace Quarnhold.Playtest;

/// <summary>Everything that a player can earn and spend.</summary>
public static class Balances
{
    public static void Check()
    {
        // Asked as a negated "sound", because NaN fails any comparison: "amount < 0" would let it
        // through. Infinity passes the first half and is caught by the second.
        foreach (var (name, amount) in All())
            if (!(amount >= 0 && float.IsFinite(amount)))
                throw new PlaytestException($"A balance is unsound: {amount} {name}.");
    }

    /// <summary>
    /// Whole numbers are turned into floats, which may round them above 16,777,216 but keeps their
    /// sign, and the sign is what Check needs.
    /// </summary>
    private static (string Name, float Amount)[] All()
    {
        var (game, boxes, castle) = (GameManager.Instance, BoxManager.Instance, CastleManager.Instance.hmController);
        return
        [
            ("mithril", game.mithril),
            ("gems", game.gem),
            ("joker cards", game.heroJokerCard),
            ("mythic stones", game.MythicStoneNum),
            ("soul stones", game.NumSoulStone.Min()),
            ("impling stones", game.NumImplingStone),
            ("hero cards", TroopManager.Instance.heroDatas.Min(hero => hero.amountCard)),
            ("stat points", game.userStatPoints),
            ("experience", game.userExp),
            ("dungeon tickets", game.dungeonTicket),
            ("extra tickets", game.dungeonTicketExtra),
            ("bonus tickets", game.bonusDungeonTicket),
            ("sweep tickets", game.sweepTicket),
            ("raid energy", KeyValueStore.Local.GetInt(SettingKeys.RaidEnergy)),
            ("normal chests", boxes.numNormalBox),
            ("unique chests", boxes.numUniqueBox),
            ("legendary chests", boxes.numLegendBox),
            ("weapon chests", boxes.numWeaponBox),
            ("legendary weapon chests", boxes.numLweaponBox),
            ("castle health", castle.currentHp),
            ("mana", castle.currentMp),
        ];
    }
}
