namespace Quorvantis.Framework;

/// <summary>A settings asset among the built-in resources, loaded on first use from the first path that has it.</summary>
public abstract class BuiltInConfig<T>(string missingMessage, params string[] assetPaths)
    where T : BuiltInConfig<T>, new()
{
    private static T? s_instance;

    private readonly string[] m_assetPaths = assetPaths;
    private readonly string m_missingMessage = missingMessage;

    static BuiltInConfig() => FrameworkStatics.OnReset(Unload);

    /// <summary>While the asset is missing, each read logs that and answers the class's defaults.</summary>
    public static T Instance => s_instance ?? LoadInstance() ?? new T();

    public static T? LoadInstance()
    {
        var defaults = new T();
        s_instance = defaults.m_assetPaths.Select(AssetsResourcesPath2Path).Select(BuiltIn.Load<T>).OfType<T>().FirstOrDefault();
        if (s_instance is null)
        {
            Log.Error(defaults.m_missingMessage);
        }

        return s_instance;
    }

    public static void Unload() => s_instance = null;

    public static string AssetsResourcesPath2Path(string path) => path[AssetPaths.BuiltInRoot.Length..];
}
