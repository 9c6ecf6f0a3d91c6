namespace Quorvantis.Framework;

/// <summary>Makes the adapter that an entry of the SDK settings names.</summary>
internal static class AdapterFactory
{
    /// <summary>Null when the service is off, and after one error line when its adapter cannot be made or started.</summary>
    public static T? Start<T>(SDKConfigAdapter? entry, Action<T> init)
        where T : class
    {
        if (entry is not { isAndroidEnable: true })
        {
            return null;
        }

        var type = TypeFinder.Find(entry.AdapterFullName) ?? TypeFinder.Find(entry.AdapterName);
        if (type is null || !type.IsAssignableTo(typeof(T)))
        {
            Log.Error($"{(type is null || entry.AdapterName is "" ? entry.AdapterFullName : entry.AdapterName)} is null");
            return null;
        }

        try
        {
            var adapter = (T)Activator.CreateInstance(type)!;
            init(adapter);
            return adapter;
        }
        catch (Exception exception)
        {
            // The game is playable without any one of these services.
            Log.Error($"{type.Name} could not start: {exception.Message}");
            return null;
        }
    }
}
