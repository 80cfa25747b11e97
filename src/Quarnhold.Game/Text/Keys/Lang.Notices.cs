using System.Globalization;

namespace Quarnhold.Game;

public abstract partial class Lang
{
    public string NotEnoughMithril => Text();

    /// <summary>Answers a shop button, and a purchase that the wallet cannot pay for, while the shop is closed.</summary>
    public string ShopNotOpen => Text();
    public string NotOpenYet => Text();
    public string NoQuestPass => Text();
    public string ItemUpgradeNotOpen => Text();
    public string ComingSoon => Text();
    public string LoadingTip => Text();
    public string JoystickLeft => Text();
    public string JoystickRight => Text();
    public string AskLoadCloudBackup => Text();
    public string AskSellItem => Text();
    public string CastleAtMaxLevel => Text();
    public string FusionLacksStonesTitle => Text();
    public string FusionLacksStones => Text();

    /// <summary>Takes the place of the English word in the skill descriptions of the hero cards.</summary>
    public string Cooldown => Text();
    public string GiftRedeemed => Text();
    public string GiftOneFieldOnly => Text();
    public string GiftCodeWrong => Text();
    public string GiftCodeUsed => Text();
    public string GiftGems => Text();
    public string GiftMithril => Text();
    public string GiftEnergy => Text();
    public string GiftMythicStones => Text();

    /// <summary>What the gift code of that line has paid.</summary>
    public string GiftReward(int line) => Row(line);

    public string GiftReceived(int amount, string goods) => Format([amount, goods]);

    public string DailyRewardDay(int day) => Format([day]);

    public string HeroRemovedAt(int place) => Format([place]);

    public string TowerRemovedAt(int place) => Format([place]);

    public string PlacedAt(string name, int place) => Format([name, place]);

    /// <summary>The formation's rows are 1 cavalry, 2 spearmen, 3 swordsmen and 4 shieldmen.</summary>
    public string TroopPlacedAt(int row, int place) => string.Format(CultureInfo.InvariantCulture, Row(row), place);
}
