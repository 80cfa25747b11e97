/*
 * Sells potions for gems, for the castle's health and mana and for the units on the field. Each
 * potion method asks BuyPotion first and takes effect only when it returns true.
 */
namespace Quarnhold.Game;

public partial class CastleHpMpController
{
    public const int PotionPrice = 5;

    private const int HpPotion = 2000;
    private const int MpPotion = 150;
    private const float HealPotionPercent = 30;

    public void UseHpPotion()
    {
        // Sold only when the whole 2000 fits: with maxHp at 10000 it is refused at 8500, where
        // 1500 are missing, and sold at 8000.
        if (!BuyPotion(needed: maxHp - currentHp >= HpPotion))
            return;
        SoundManager.Instance.PotionSound();
        RecoverHp(HpPotion);
    }

    public void UseMpPotion()
    {
        if (!BuyPotion(needed: maxMp - currentMp >= MpPotion))
            return;
        SoundManager.Instance.PotionSound();
        RecoverMp(MpPotion);
    }

    public void UseHealUnitPotion()
    {
        if (!BuyPotion(needed: true))
            return;
        SoundManager.Instance.Heal2Sound();
        var troops = TroopManager.Instance;
        // Every unit on the field takes the glow; the fallen are not healed by it.
        foreach (var unit in troops.TroopContainer.Children.Concat(troops.HeroContainer.Children))
        {
            if (!unit.InPlay)
                continue;
            unit.Get<HPController>()?.GetHealPercent(HealPotionPercent);
            Pool.Spawn(GameManager.Instance.HealEffect, unit).LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>A potion that would be partly wasted is not sold.</summary>
    private static bool BuyPotion(bool needed)
    {
        // The price is checked before the need, so a player short of gems sees the alert even at
        // full health. With enough gems, an unneeded potion returns false without a message, and
        // && keeps UseGem from running.
        if (GameManager.Instance.GetGem() >= PotionPrice)
            return needed && GameManager.Instance.UseGem(PotionPrice);
        UIManager.Instance.AlertTextShow(Lang.Get.NotEnoughGem);
        return false;
    }
}
