/*
 * Turns an element into member values on a record, reporting faults instead of stopping the
 * document. Fill is the centre: it writes attributes, then member elements, then places class
 * elements, and calls itself through ReadMember and ReadItem for nested records. Write finds the
 * member by way of Locate, and ValueReader turns attribute text into values. Steps run inside
 * Attempt, so a fault costs one attribute or element while its siblings go on. Fill also collects
 * records in Waiting, which the owner of this writer can walk once the document is read.
 */
using System.Collections;

namespace Nightingale.Engine;

/// <summary>Fills authored members from attributes and member elements, making the records that those describe.</summary>
internal sealed class MemberWriter(ValueReader values, Action<MarkupFault> report)
{
    private const string Item = "Item";

    /// <summary>The records made so far that want to know when the document is complete, inner ones first.</summary>
    public List<(IAssembled Target, Element Element)> Waiting { get; } = [];

    /// <summary>Runs a step, and reports whatever it throws as a fault of that element or attribute.</summary>
    public void Attempt(Element element, Setting? setting, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            // Reflection wraps what a constructor throws, so the inner exception holds the message
            // worth showing.
            var cause = error is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : error;
            report(new MarkupFault(element, setting, $"{setting?.Name ?? element.Name}: {cause.Message}"));
        }
    }

    /// <summary>Sets a member of the first target that has it.</summary>
    public void Write(IReadOnlyList<object> targets, Element element, Setting setting, Node? from) => Attempt(element, setting, () =>
    {
        var (target, member) = Locate(targets, setting.Name);
        member.Set(target, values.Read(setting.Value, member.Type, from));
    });

    /// <summary>Sets the member that an element names, on the first target that has it.</summary>
    public void Write(IReadOnlyList<object> targets, Element element, Node? from) => Attempt(element, null, () =>
    {
        var (target, member) = Locate(targets, element.Name);
        // The present value goes along so that a nested record can be filled in place instead of
        // being replaced.
        member.Set(target, ReadMember(element, member.Type, member.Get(target), from));
    });

    /// <summary>
    /// Changes the given record and returns that same instance. A bad attribute is reported and
    /// left unset, but the record is still used.
    /// </summary>
    public object Fill(object record, Element element, Node? from)
    {
        foreach (var setting in element.Settings)
        {
            Write([record], element, setting, from);
        }
        foreach (var child in element.Children.Where(child => child.IsMember))
        {
            Write([record], child, from);
        }

        FillByClass(record, element, from);
        if (record is IAssembled waiting)
        {
            // Added only after the nested Fill calls have returned, which is what puts inner
            // records first.
            Waiting.Add((waiting, element));
        }
        return record;
    }

    /// <summary>
    /// Also reaches a parameterless constructor that is not public; a class without one throws,
    /// which the enclosing Attempt reports.
    /// </summary>
    public static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static (object Target, AuthoredMember Member) Locate(IReadOnlyList<object> targets, string name)
    {
        // "Class.Member" narrows the targets to that class and looks up the bare member name among
        // them. A name with no dot, or with two, is looked up whole.
        if (name.Split('.') is [var className, var memberName])
        {
            var type = MarkupTypes.Find(className, typeof(Component)) ?? (className == nameof(Node) ? typeof(Node) : null);
            // An unknown class leaves no targets, so the inner call throws with an empty list of
            // classes.
            return Locate([.. targets.Where(target => type?.IsInstanceOfType(target) == true)], memberName);
        }

        foreach (var target in targets)
        {
            if (MarkupMembers.Find(target.GetType(), name) is { } member)
            {
                return (target, member);
            }
        }

        var classes = string.Join(", ", targets.Select(target => target.GetType().Name));
        throw new ContentException($"There is no such authored member in [{classes}].");
    }

    /// <summary>Gives each class element to the first member that can hold its class.</summary>
    private void FillByClass(object record, Element element, Node? from)
    {
        // Items are gathered first and set after the loop, because a list member is made from all
        // its items at once.
        var given = new Dictionary<AuthoredMember, List<object>>();
        foreach (var child in element.Children.Where(child => !child.IsMember))
        {
            Attempt(child, null, () =>
            {
                // A single-valued member drops out once it holds an item. With a single member and
                // then a list of the same class, the first element goes to the single one and
                // later ones to the list.
                var member = AuthoredMember.Of(record.GetType())
                    .Where(each => IsList(each) || !given.ContainsKey(each))
                    .FirstOrDefault(each => RecordClass(child.Name, HeldType(each)) is not null)
                    ?? throw new ContentException($"{element.Name} has no place for this element.");
                var item = ReadItem(child, HeldType(member), from)!;
                // Reached only when the item could be read, so an element that fails does not use
                // up a single-valued member.
                given.TryAdd(member, []);
                given[member].Add(item);
            });
        }

        foreach (var (member, items) in given)
        {
            member.Set(record, IsList(member) ? ListTypes.Make(member.Type, items) : items[0]);
        }
    }

    /// <summary>
    /// Chooses by the member's type: dictionary, list, a record of a named class, or the member's
    /// own record type. Other types can only be written as attributes.
    /// </summary>
    private object? ReadMember(Element element, Type type, object? current, Node? from)
    {
        if (type.GenericTypeArguments is [var keyType, var valueType] && type.IsAssignableTo(typeof(IDictionary)))
        {
            var map = (IDictionary)Create(type);
            ForEachItem(element, item =>
            {
                var key = item.Find("key") ?? throw new ContentException("An item of a dictionary needs a key.");
                // The item is copied without its key, so that key="a" value="3" leaves one setting
                // and still matches the short form in ReadItem.
                var rest = new Element(item.Name, item.Where);
                rest.Settings.AddRange(item.Settings.Where(setting => setting != key));
                rest.Children.AddRange(item.Children);
                // In a Dictionary a repeated key throws here, so that item is reported and the
                // earlier entry stays.
                map.Add(values.Read(key.Value, keyType, from)!, ReadItem(rest, valueType, from));
            });
            return map;
        }

        if (ListTypes.ItemType(type) is { } itemType)
        {
            var items = new List<object?>();
            ForEachItem(element, item => items.Add(ReadItem(item, itemType, from)));
            return ListTypes.Make(type, items);
        }

        // A lone child whose class fits the member makes a new record of that class. A child that
        // does not fit is left to Fill, as content of the record itself, unless the type is
        // abstract and so cannot be created.
        if (element is { Settings: [], Children: [var only] } && (type.IsAbstract || RecordClass(only.Name, type) is not null))
        {
            return ReadItem(only, type, from);
        }
        // Filling the current record keeps the values of members that the element does not
        // mention.
        return IsRecordType(type)
            ? Fill(current ?? Create(type), element, from)
            : throw new ContentException("Write this member as an attribute.");
    }

    /// <summary>
    /// Each item has its own Attempt, so a bad one is left out and the rest are kept.
    /// </summary>
    private void ForEachItem(Element list, Action<Element> read)
    {
        list.Settings.ForEach(setting => report(new MarkupFault(list, setting, $"{list.Name} takes items, not attributes.")));
        list.Children.ForEach(item => Attempt(item, null, () => read(item)));
    }

    private object? ReadItem(Element item, Type type, Node? from)
    {
        // Item with only a value attribute is read as plain text, as in value="3" for a number. If
        // the type has a member called value, the attribute belongs to that member and the item is
        // filled as a record.
        if (item is { Name: Item, Settings: [var only], Children: [] }
            && only.Is("value")
            && MarkupMembers.Find(type, "value") is null)
        {
            return values.Read(only.Value, type, from);
        }

        // Item stands for the declared type itself; another name must be a class that fits it.
        var recordClass = item.Name == Item && IsRecordType(type) ? type : RecordClass(item.Name, type);
        return Fill(Create(recordClass ?? throw new ContentException($"This element is no {type.Name}.")), item, from);
    }

    private static bool IsList(AuthoredMember member) => ListTypes.ItemType(member.Type) is not null;

    private static Type HeldType(AuthoredMember member) => ListTypes.ItemType(member.Type) ?? member.Type;

    /// <summary>
    /// Scene objects are excluded because members refer to them by path or template instead of
    /// making them here.
    /// </summary>
    private static bool IsRecordType(Type type) => !ValueReader.IsInScene(type) && MarkupTypes.IsAuthored(type);

    private static Type? RecordClass(string name, Type kind) =>
        MarkupTypes.Find(name, kind) is { } type && !ValueReader.IsInScene(type) ? type : null;
}
