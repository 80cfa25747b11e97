using System.Reflection;

namespace Quarnhold.Engine;

public partial class Widget
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private bool hasNamedMembers;

    /// <summary>
    /// Gives each unnamed widget that <paramref name="owner"/> holds the name of the property that holds it; those in a
    /// list get their index too. Views do this for themselves.
    /// </summary>
    public static void NameMembers(object owner)
    {
        for (var type = owner.GetType(); type != typeof(Widget) && type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields))
            {
                var name = field.Name.TrimStart('<').Split('>')[0];
                var value = field.GetValue(owner);
                if (value is Widget widget)
                    Christen(widget, name);
                else if (value is IReadOnlyList<Widget?> list)
                    foreach (var (index, item) in list.Index())
                        Christen(item, name + index);
            }

        void Christen(Widget? widget, string name)
        {
            if (widget is null || widget == owner || widget.Name != widget.GetType().Name)
                return;
            if (owner is not Widget view || widget.IsUnder(view))
                widget.Name = name;
        }
    }

    private void NameMembersOnce()
    {
        if (!hasNamedMembers)
            NameMembers(this);
        hasNamedMembers = true;
    }
}
