namespace Quorvantis.Framework;

/// <summary>A settings asset among the built-in resources, loaded on first use.</summary>
public abstract class BuiltInConfig<T>(string assetPath, string missingMessage)
    where T : BuiltInConfig<T>, new()
{
    private const string ResourcesRoot = "Assets/Resources/";

    private static T? s_instance;

    private readonly string m_resourceName = AssetsResourcesPath2Path(assetPath);
    private readonly string m_missingMessage = missingMessage;

    static BuiltInConfig() => FrameworkStatics.OnReset(Unload);

    /// <summary>While the asset is missing, each read logs that and answers the class's defaults.</summary>
    public static T Instance => s_instance ?? LoadInstance() ?? new T();

    public static T? LoadInstance()
    {
        var defaults = new T();
        s_instance = BuiltIn.Load<T>(defaults.m_resourceName);
        if (s_instance is null)
        {
            Log.Error(defaults.m_missingMessage);
        }

        return s_instance;
    }

    public static void Unload() => s_instance = null;

    public static string AssetsResourcesPath2Path(string path) => path[ResourcesRoot.Length..];
}
