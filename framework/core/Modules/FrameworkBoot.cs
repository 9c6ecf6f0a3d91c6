/*
 * Maps a module interface to its class by name and keeps one instance of each class. GetModule<T>
 * tries s_byInterface first; on a miss it finds the class and passes it to the overload by type,
 * which searches s_modules and creates what is not there. Update and Shutdown walk arrays sorted
 * by falling priority, Shutdown from the end. After a shutdown or a stage stop all of it is
 * forgotten, and the next request builds new modules.
 */
using System.Reflection;
using Quorvantis.Framework.Event;
using Quorvantis.Framework.TableConfig;
using Quorvantis.Framework.Timer;

namespace Quorvantis.Framework;

/// <summary>The module registry: creates each module on first request, updates them in order and shuts them down.</summary>
public static class FrameworkBoot
{
    private const string NamespacePrefix = "Quorvantis.Framework.";

    private static readonly Dictionary<Type, QuorvantisFrameworkModule> s_byInterface = [];

    // Replaced rather than changed, so a module may be created while another one updates.
    private static QuorvantisFrameworkModule[] s_modules = [];
    private static QuorvantisFrameworkModule[] s_updateModules = [];

    static FrameworkBoot() => FrameworkStatics.OnReset(Forget);

    public static IEventManager Event => GetModule<IEventManager>();

    public static ITimerManager Timer => GetModule<ITimerManager>();

    public static IDataRecordManager DataRecord => GetModule<IDataRecordManager>();

    public static ITableConfigManager TableConfig => GetModule<ITableConfigManager>();

    public static T GetModule<T>()
        where T : class
    {
        if (!s_byInterface.TryGetValue(typeof(T), out var module))
        {
            var moduleType = FindModuleClass(typeof(T));

            // Checked before creation, so that a class of the wrong kind is never registered, updated or shut down.
            if (!typeof(T).IsAssignableFrom(moduleType))
            {
                throw new FrameworkException(Utility.Text.Format("Module '{0}' is not a '{1}'.", moduleType.FullName, typeof(T).FullName));
            }

            module = GetModule(moduleType);
            // Stored only after success, so a failed request is looked up again, and can throw
            // again, next time.
            s_byInterface[typeof(T)] = module;
        }

        return (T)(object)module;
    }

    public static QuorvantisFrameworkModule GetModule(Type moduleType)
    {
        foreach (var module in s_modules)
        {
            // Compares the exact class, so an instance of a subclass does not answer for its base.
            if (module.GetType() == moduleType)
            {
                return module;
            }
        }

        return CreateModule(moduleType);
    }

    public static void Update(float elapseSeconds, float realElapseSeconds)
    {
        // The loop keeps the array it started with; a module created meanwhile gets its first
        // update in the next call.
        foreach (var module in s_updateModules)
        {
            module.Update(elapseSeconds, realElapseSeconds);
        }
    }

    public static void Shutdown()
    {
        var modules = s_modules;
        // Runs from the lowest priority to the highest, the reverse of the update order.
        for (int i = modules.Length - 1; i >= 0; i--)
        {
            modules[i].Shutdown();
        }

        // Comes last, so a module that is shutting down can still reach the others through
        // GetModule.
        Forget();
    }

    private static void Forget()
    {
        s_modules = [];
        s_updateModules = [];
        s_byInterface.Clear();
        ReferencePool.ClearAll();
    }

    private static Type FindModuleClass(Type contract)
    {
        if (!contract.IsInterface)
        {
            // This check and the next only log; the search goes on, and the result depends on
            // whether a fitting class is found.
            Log.Error("You must get module by interface, but '{0}' is not.", contract.FullName);
        }

        if (contract.FullName?.StartsWith(NamespacePrefix, StringComparison.Ordinal) != true)
        {
            Log.Error("You must get a framework module, but '{0}' is not.", contract.FullName);
        }

        // Drops the first letter of the interface name: Quorvantis.Framework.Event.IEventManager
        // leads to Quorvantis.Framework.Event.EventManager. A module class must therefore share
        // its interface's namespace and follow this naming.
        string name = Utility.Text.Format("{0}.{1}", contract.Namespace, contract.Name[1..]);
        return contract.Assembly.GetType(name)
            ?? TypeFinder.Find(name)
            ?? throw Failure("Can not find framework module type '{0}'.", name);
    }

    private static QuorvantisFrameworkModule CreateModule(Type moduleType)
    {
        // Tested up front so that an unsuitable class is logged and reported as a
        // FrameworkException rather than as an error from Activator. A non-public constructor is
        // accepted, but it must take no arguments.
        if (!moduleType.IsSubclassOf(typeof(QuorvantisFrameworkModule)) || moduleType.IsAbstract || moduleType.ContainsGenericParameters
            || moduleType.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is null)
        {
            throw Failure("Can not create module '{0}'.", moduleType.FullName);
        }

        var module = (QuorvantisFrameworkModule)Activator.CreateInstance(moduleType, nonPublic: true)!;

        // Registered after its constructor has run, so a module requested by that constructor is
        // registered earlier and comes first among equal priorities.
        s_modules = WithModule(s_modules, module);
        // Read once, at creation; a later change of NeedUpdate has no effect on the update list.
        if (module.NeedUpdate)
        {
            s_updateModules = WithModule(s_updateModules, module);
        }

        return module;
    }

    // The sort is stable, so equal priorities stay in creation order.
    private static QuorvantisFrameworkModule[] WithModule(QuorvantisFrameworkModule[] modules, QuorvantisFrameworkModule added) =>
        [.. modules.Append(added).OrderByDescending(module => module.Priority)];

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw inside an
    /// expression.
    /// </summary>
    private static FrameworkException Failure(string format, string? typeName)
    {
        string message = Utility.Text.Format(format, typeName);
        Log.Error(message);
        return new FrameworkException(message);
    }
}
