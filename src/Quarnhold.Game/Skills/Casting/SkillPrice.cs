namespace Quarnhold.Game;

/// <summary>What a skill is paid with.</summary>
/// <param name="IsReducible">Whether stats, items and passives lower the skill's price and cooldown.</param>
public sealed record SkillPrice(Func<int, bool> CanPay, Action<int> Pay, Action ShowShortage, bool IsReducible)
{
    public static SkillPrice Mana { get; } =
        new(
            CanPay: cost => CastleManager.Instance.hmController.currentMp >= cost,
            Pay: cost => CastleManager.Instance.hmController.UseMp(cost),
            ShowShortage: () => UIManager.Instance.mpbar.Play(Motions.Shake),
            IsReducible: true
        );

    public static SkillPrice Mithril { get; } =
        new(
            CanPay: cost => GameManager.Instance.GetMithril() >= cost,
            Pay: cost => GameManager.Instance.UseMithril(cost),
            ShowShortage: () => { },
            IsReducible: false
        );
}
