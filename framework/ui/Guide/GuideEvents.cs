using System.Globalization;
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.UI;

/// <summary>Reads the event entries of the guide table. Every name in an entry is checked before anything is constructed.</summary>
internal static class GuideEvents
{
    private static readonly Type[] s_parameterTypes =
        [typeof(string), typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double)];

    /// <param name="name">An event class; a module name may follow it after "]" or ",", and is ignored.</param>
    public static int IdOf(string name) => EventIds.Of(EventClass(name));

    /// <param name="entry">An event class, then pairs of a type and a value for its public method "Fill", all joined by ",".</param>
    public static AppEventArgs Create(string entry)
    {
        var parts = entry.Split(',');
        var type = EventClass(parts[0]);
        if (parts.Length == 1)
        {
            return (AppEventArgs)Activator.CreateInstance(type)!;
        }

        var values = parts.Skip(1).Chunk(2).Select(pair => Parameter(pair, entry)).ToArray();
        var fill = type.GetMethod("Fill", [.. values.Select(value => value.GetType())])
            ?? throw new FrameworkException($"The guide event ->{entry}<- matches no Fill method.");
        var args = (AppEventArgs)Activator.CreateInstance(type)!;
        fill.Invoke(args, values);
        return args;
    }

    /// <param name="entry">An input event class and a control's name, joined by ",".</param>
    public static (string EventName, string Key) InputOf(string entry, UIBase window)
    {
        if (entry.Split(',') is not [var name, var control] || Subclasses<InputUIEventBase>.Find(name) is not { } type)
        {
            throw new FrameworkException($"The guide input ->{entry}<- is not an input event class and a control.");
        }

        var sample = (InputUIEventBase)Activator.CreateInstance(type)!;
        sample.m_name = window.UIEventKey;
        sample.m_compName = control;
        return (type.Name, sample.EventKey);
    }

    private static Type EventClass(string name)
    {
        var className = name.Split(']', ',')[0].Trim();
        return Subclasses<AppEventArgs>.Find(className)
            ?? throw new FrameworkException($"class: {className.Split('.')[^1]} not inherit from AppEventArgs");
    }

    private static object Parameter(string[] pair, string entry)
    {
        var type = Array.Find(s_parameterTypes, candidate => pair[0] == candidate.FullName || pair[0] == candidate.Name);
        return type != null && pair.Length == 2
            ? Convert.ChangeType(pair[1], type, CultureInfo.InvariantCulture)
            : throw new FrameworkException($"The guide event ->{entry}<- needs pairs of a plain type and a value.");
    }
}
