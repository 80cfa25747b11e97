namespace Quarnhold.Game;

/// <summary>The animator parameters and states that the rules use.</summary>
public static class Anim
{
    public const string Move = UnitMachine.Move;
    public const string Die = UnitMachine.Die;
    public const string Death = UnitMachine.Death;
    public const string Revive = UnitMachine.Revive;

    /// <summary>A unit that appears on the field stands up, as from the ground.</summary>
    public const string Awake = UnitMachine.Awake;
    public const string LastPower = UnitMachine.LastPower;
    public const string Attack = UnitMachine.Attack;
    public const string AttackA = UnitMachine.AttackA;
    public const string AttackB = UnitMachine.AttackB;
    public const string AttackC = UnitMachine.AttackC;
    public const string AttackSpeed = UnitMachine.AttackSpeed;
    public const string Skill = UnitMachine.Skill;
    public const string Channeling = UnitMachine.Channeling;

    /// <summary>The castle's gate stands open while this is set.</summary>
    public const string Open = "Open";

    /// <summary>A raid's boss makes its entrance while this is set.</summary>
    public const string Intro = "Intro";
}
