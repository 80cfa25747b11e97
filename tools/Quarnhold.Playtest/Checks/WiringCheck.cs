/*
 * Walks a node tree and uses reflection to find fields that are null against their declaration.
 * Inspect goes through the nodes and their components, Unwired judges each object's fields, and
 * Follow queues any template it meets in them. Problems then works through that queue, whose
 * templates can add further ones. The queue and the set of seen templates belong to the instance,
 * so a second search with it would skip templates already seen.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarnhold.Playtest;

/// <summary>Finds references that are declared never to be null but are, and sprites that the library lacks.</summary>
public sealed class WiringCheck
{
    /// <summary>
    /// Unwired climbs the base types itself, so each type gives only its own members; this also
    /// reaches private fields of base types, which reflection hides from a derived type.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<Template> seen = [];
    private readonly Queue<Template> templates = [];

    /// <summary>Looks through the scene alone.</summary>
    public IEnumerable<string> ProblemsOnStage(Node root) => Inspect(root, hasRun: true);

    /// <summary>Looks through the scene and every template that can be reached from it.</summary>
    public List<string> Problems(Node root)
    {
        // The search is lazy, and the queue fills only while it runs; without ToList the loop
        // below would start on an empty queue.
        var problems = ProblemsOnStage(root).ToList();
        while (templates.TryDequeue(out var template))
            problems.AddRange(Inspect(template.Original, hasRun: false));
        return problems;
    }

    private IEnumerable<string> Inspect(Node root, bool hasRun)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            if (node is Image { Sprite: NamedSprite sprite } && World.Current.Sprites.Resolve(sprite) is null)
                yield return $"{node} shows the missing sprite \"{sprite.Name}\"";
            foreach (object owner in (object[])[node, .. node.Components])
            foreach (string member in Unwired(owner, hasRun && node.InPlay))
                yield return $"{owner.GetType().Name}.{member} is not wired";
        }
    }

    /// <summary>
    /// What a component fills in for itself in its created step is private, and counts only once it has run.
    /// </summary>
    private IEnumerable<string> Unwired(object owner, bool hasRun)
    {
        // Stops at the first type from Node's own assembly, whose fields are not judged.
        for (var type = owner.GetType(); type.Assembly != typeof(Node).Assembly; type = type.BaseType!)
            foreach (var field in type.GetFields(OwnMembers).Where(field => !field.FieldType.IsValueType))
            {
                // An auto-property's field is named like <Board>k__BackingField, which becomes
                // Board; a plain field's name stays as it is.
                string name = field.Name.TrimStart('<').Split('>')[0];
                object? value = field.GetValue(owner);
                // Comes before the tests below, so that templates in nullable or skipped fields
                // are reached too.
                Follow(value);
                var property = type.GetProperty(name, OwnMembers);
                // An auto-property's getter is marked as compiler generated. A getter written by
                // hand may supply the value on reading, so its null field is no problem.
                bool fillsItself = property?.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == false;
                bool wiredFromOutside = field.IsPublic || property?.SetMethod?.IsPublic == true;
                var declared = nullability.Create(field);
                if (fillsItself || !wiredFromOutside && !hasRun || declared.ReadState != NullabilityState.NotNull)
                    continue;
                // An array declared to hold no nulls is reported once, by its field's name,
                // however many of its items are null.
                if (
                    value is null
                    || value is object?[] items
                        && declared.ElementType?.ReadState == NullabilityState.NotNull
                        && items.Contains(null)
                )
                    yield return name;
            }
    }

    /// <summary>
    /// Looks inside collections and these three data types only; any other object is not entered.
    /// Marking a template as seen before queueing it lets templates that refer to each other come
    /// to an end.
    /// </summary>
    private void Follow(object? value)
    {
        if (value is Template template && seen.Add(template))
            templates.Enqueue(template);
        else if (value is ICollection items)
            foreach (object? item in items)
                Follow(item);
        else if (value is WaveData or Wave or TroopData)
            foreach (var field in value.GetType().GetFields(OwnMembers))
                Follow(field.GetValue(value));
    }
}
