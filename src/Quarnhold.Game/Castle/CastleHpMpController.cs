namespace Quarnhold.Game;

/// <summary>The castle's health, which the enemy wears down, and its mana, which pays for the heroes' skills.</summary>
public sealed partial class CastleHpMpController : Component
{
    /// <summary>A new player cannot lose before this day.</summary>
    private const int FirstDayThatCanBeLost = 5;

    private static readonly Vector3 PlotPosition = new(0, 5, 0);

    public int maxHp;
    public int maxMp;
    public int currentHp;
    public int currentMp;
    public float castleArmor;

    /// <summary>Only the grace of the first days keeps it standing.</summary>
    public bool IsSpared => currentHp == 1 && !CanFall;

    private static bool CanFall =>
        GameManager.Instance.GetDay() >= FirstDayThatCanBeLost || WaveManager.Instance.isInfinityMode;

    public void GetDamage(float damage, float penetration = 0)
    {
        float amount = Armour.Unblocked(castleArmor, penetration) * damage;
        Lose((int)MathF.Ceiling(amount), shown: (int)amount);
    }

    public void GetTrueDamage(int damage) => Lose(damage, shown: damage);

    public void UseMp(int value)
    {
        if (currentMp >= 1)
            SetMp(Math.Max(currentMp - value, 0));
    }

    public void RecoverMp(int value)
    {
        if (value != 0)
            SetMp(currentMp + Math.Min(value, maxMp - currentMp));
    }

    public void RecoverHp(int value)
    {
        currentHp += Math.Min(value, maxHp - currentHp);
        CastleManager.Instance.CastleHPbar();
    }

    public void ResetHpMp()
    {
        (currentHp, currentMp) = (maxHp, maxMp);
        CastleManager.Instance.CastleHPbar();
        CastleManager.Instance.CastleMPbar();
    }

    private void SetMp(int value)
    {
        currentMp = value;
        CastleManager.Instance.CastleMPbar();
    }

    /// <summary>A shot that is still in the air when the battle ends does no harm.</summary>
    private void Lose(int hp, int shown)
    {
        var game = GameManager.Instance;
        if (WaveManager.Instance is { IsBattleOver: true } or { state: WaveManager.State.Wait })
            return;

        currentHp = Math.Max(currentHp - hp, CanFall ? 0 : 1);
        if (currentHp == 0)
            game.GameOver();
        if (game.isDmgDisplay == 1)
            DamageNumber.Create(PlotPosition, (ulong)shown, DamageCase.Castle, overEnemy: false);
        CastleManager.Instance.CastleHPbar();
    }
}
