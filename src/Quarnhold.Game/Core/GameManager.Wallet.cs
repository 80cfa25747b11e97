/*
 * Keeps the player's balances and entitlements. Whole-number balances go through Earn and Spend,
 * which the ticket balances share, while mithril, a float, goes through AddMithril and UseMithril.
 * A refused amount leaves the balance alone, plays nothing and reaches no quest. The Set methods
 * overwrite a balance without any check.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    private const string NegativeAmount = "입력값이 음수 일 수 없습니다.";

    /// <summary>The common currency. Amounts may carry fractions.</summary>
    public float mithril;
    public int gem;
    public int heroJokerCard;
    public int MythicStoneNum;

    // Entitlements.
    public bool isNoAds;
    public bool isQuestPass;
    public List<string> UrCodes = [];

    public float GetMithril() => mithril;

    public int GetGem() => gem;

    public void SetMithril(float value) => mithril = value;

    public void SetGem(int value) => gem = value;

    public void SetMS(int value) => MythicStoneNum = value;

    public void SetJc(int value) => heroJokerCard = value;

    /// <summary>The quiet earning of a battle's many bounties.</summary>
    public void EarnMithril(float value)
    {
        if (AddMithril(value))
            Ui.MithrilText.Play(Motions.Bump);
    }

    /// <summary>The earning of a reward, with the sound of coins.</summary>
    public void EarnMithril2(float value)
    {
        if (!AddMithril(value))
            return;
        Ui.MithrilCounter.Play(Motions.Bump);
        Sound.GetCoinSound();
    }

    public bool EarnGem(int value)
    {
        if (!Earn(ref gem, value))
            return false;
        Ui.GemCounter.Play(Motions.Bump);
        Sound.GetGemSound();
        return true;
    }

    public bool EarnMS(int value)
    {
        if (!Earn(ref MythicStoneNum, value))
            return false;
        Sound.GetGemSound();
        return true;
    }

    public bool EarnJc(int value) => Earn(ref heroJokerCard, value);

    /// <summary>
    /// Raid energy has no field here: it is read from the local settings store and written back
    /// there.
    /// </summary>
    public void EarnEnergy(int value) =>
        KeyValueStore.Local.SetInt(SettingKeys.RaidEnergy, KeyValueStore.Local.GetInt(SettingKeys.RaidEnergy) + value);

    public bool UseMithril(int value)
    {
        // A negative price would pass the balance test below and then raise the balance.
        if (value < 0)
        {
            Log.Warn(NegativeAmount);
            return false;
        }
        if (mithril < value)
            return false;
        SetMithril(mithril - value);
        // Quests count only what was really paid, so this follows the deduction.
        QuestManager.Instance.MithrilSpent(value);
        return true;
    }

    public bool UseGem(int value)
    {
        if (!Spend(ref gem, value))
            return false;
        QuestManager.Instance.GemsSpent(value);
        return true;
    }

    /// <summary>Spends, or tells the player that the wallet is short.</summary>
    public bool PayMithril(int price) => UseMithril(price) || Refuse();

    /// <inheritdoc cref="PayMithril"/>
    public bool PayGems(int price) => UseGem(price) || Refuse();

    public bool UseMS(int value) => Spend(ref MythicStoneNum, value);

    public bool UseJc(int value) => Spend(ref heroJokerCard, value);

    /// <summary>
    /// Zero is refused like a negative, and the result tells callers whether to play their effects.
    /// </summary>
    private bool AddMithril(float value)
    {
        if (value > 0)
            SetMithril(mithril + value);
        else
            Log.Warn(NegativeAmount);
        return value > 0;
    }

    /// <summary>
    /// Returns false so that a Pay method can chain it after a failed Use and still report failure.
    /// </summary>
    private static bool Refuse()
    {
        SdkManager.Instance.ShowToast(Lang.Get.ShopNotOpen);
        return false;
    }

    private static bool Earn(ref int balance, int amount)
    {
        if (amount < 1)
            return false;
        // The sum is taken as a long and capped: 2,147,483,000 plus 1,000 gives 2,147,483,647
        // instead of wrapping to a negative.
        balance = int.CreateSaturating((long)balance + amount);
        return true;
    }

    private static bool Spend(ref int balance, int amount)
    {
        // Zero passes as a successful free purchase, and the whole balance may be spent, but never
        // more.
        if (amount < 0 || balance < amount)
            return false;
        balance -= amount;
        return true;
    }
}
