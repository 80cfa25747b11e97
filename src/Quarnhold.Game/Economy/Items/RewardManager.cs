namespace Quarnhold.Game;

/// <summary>Makes items, stones and relics, and offers bonus mithril after a won day.</summary>
public sealed partial class RewardManager : Manager<RewardManager>
{
    /// <summary>The one relic whose second option once grew by a wrong term, repaired once on each computer.</summary>
    private const int HeartStriker = 1015;

    private const int FirstOfferDay = 7;

    /// <summary>The bonus mithril offered after the latest won day.</summary>
    public int AmountMithril;

    private static GameManager Game => GameManager.Instance;

    protected override void OnStart() => ModifiyHeartBreaker();

    public void ModifiyHeartBreaker()
    {
        if (KeyValueStore.Local.GetInt(SettingKeys.CheckModify) == 1)
            return;
        foreach (var item in Ui.itemDatas.Where(item => item.itemClass == HeartStriker))
            item.optionBonusValues[1] = ItemOptionTerm(item.rareness, item.optionTypes[1], 1) * item.itemLevel;
        KeyValueStore.Local.SetInt(SettingKeys.CheckModify, 1);
    }

    /// <summary>From day 7, after two won days in three, an offer of mithril that grows with the day.</summary>
    public void RandomRewardMithril()
    {
        int day = Game.GetDay();
        if (day < FirstOfferDay)
            return;
        AmountMithril = (300 * day + 1000) * Rng.Range(2, 5);
        Ui.RewardPanel.Offer(AmountMithril);
        if (Rng.Range(1, 4) <= 2)
            Ui.RewardPanel.Show();
        else
            Ui.RewardPanel.Hide();
    }

    public void GetRandomRewardMithril() => Game.EarnMithril2(AmountMithril);

    /// <summary>Every hero of the roster owned; a hook for trying things out.</summary>
    public void GetAllHeroDebug() => TroopManager.Instance.heroDatas.ForEach(hero => hero.isHave = true);
}
