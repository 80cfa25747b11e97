namespace Quarnhold.Game;

/// <summary>The animator parameters and states that the units' rules use.</summary>
public static class Anim
{
    public const string Move = "Move";
    public const string Die = "Die";
    public const string Death = "Death";
    public const string Revive = "Revive";
    public const string Attack = "Attack";
    public const string AttackA = "AttackA";
    public const string AttackB = "AttackB";
    public const string AttackC = "AttackC";
    public const string AttackSpeed = "attackSpeed";
    public const string Channeling = "Channeling";
}
