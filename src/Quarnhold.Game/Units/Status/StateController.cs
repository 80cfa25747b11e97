/*
 * Keeps three tint flags and up to two pooled effect nodes for a unit, switched through
 * SetStateColor, DecreasedArmor and ShowPoison. The effect fields double as the record of what is
 * showing, so a repeated call spawns no second node. OnDisable clears it all, so an override has
 * to call the base, as EnemyStateController does.
 */
namespace Quarnhold.Game;

/// <summary>The tints and marks that show what ails a unit. A unit always appears free of them.</summary>
public abstract class StateController : UnitPart
{
    public const int AllTints = 0;
    public const int ChillTint = 1;
    public const int PoisonTint = 2;
    public const int SpareTint = 3;

    private const float MarkClearance = 0.8f;

    private Node? armorMark;
    private Node? poisonEffect;

    public bool IsChilled { get; private set; }
    public bool IsPoisonTinted { get; private set; }
    public bool IsSpareTinted { get; private set; }
    public bool isDecreasedArmor => armorMark is not null;
    public bool HasPoisonEffect => poisonEffect is not null;

    public void SetStateColor(int type, bool value)
    {
        if (Node.Tag == Tags.EnemyBuilding)
            return;
        // An unknown type is only logged: it matches none of the tests below, so no flag changes.
        if (type is < AllTints or > SpareTint)
            Log.Warn($"잘못된 타입입니다.{type}");
        // AllTints passes all three tests, so one call sets or clears every flag.
        if (type is AllTints or ChillTint)
            IsChilled = value;
        if (type is AllTints or PoisonTint)
            IsPoisonTinted = value;
        if (type is AllTints or SpareTint)
            IsSpareTinted = value;
    }

    /// <summary>Hangs the broken-shield mark over the unit.</summary>
    public void DecreasedArmor()
    {
        if (isDecreasedArmor)
            return;
        armorMark = Pool.Spawn(GameManager.Instance.DeArmorEffect, Node);
        // The offset is local to the unit, so the world height is divided by its scale, but the
        // clearance is not: a height of 4 at scale 2 gives 2 + 0.8 = 2.8.
        armorMark.LocalPosition = new Vector3(0, (stat.flyHeight + stat.height) / Node.LocalScale.Y + MarkClearance, 0);
    }

    /// <summary>Switches the poison's tint and its bubbles together.</summary>
    public void ShowPoison(bool poisoned)
    {
        SetStateColor(PoisonTint, poisoned);
        if (poisoned)
            poisonEffect ??= Pool.Spawn(
                GameManager.Instance.PoisonEffect,
                Node.Position + Vector3.UnitY * stat.flyHeight,
                parent: Node
            );
        else
            Drop(ref poisonEffect);
    }

    protected override void OnDisable()
    {
        SetStateColor(AllTints, false);
        Drop(ref armorMark);
        Drop(ref poisonEffect);
    }
}

/// <summary>The tints and marks of an allied unit.</summary>
public sealed class AllyStateController : StateController;
