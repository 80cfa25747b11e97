namespace Quarnhold.Content;

/// <summary>Every enemy as a template.</summary>
public static class EnemyTemplates
{
    private static readonly Template Soldier = new("Soldier", _ => { });

    public static Template Of(Grell kind) => Soldier;

    public static Template Of(King king) => Soldier;

    public static float RadiusOf(Grell kind) => 1;
}
