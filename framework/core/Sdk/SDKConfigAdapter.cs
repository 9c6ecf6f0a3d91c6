namespace Quorvantis.Framework;

/// <summary>The settings of one outside service, and the class that adapts it.</summary>
public class SDKConfigAdapter
{
    /// <summary>The switch that this build obeys: a service that is off gets no adapter.</summary>
    [Authored] public bool isAndroidEnable = true;

    [Authored] public bool isIOSEnable = true;

    public virtual string AdapterFullName => string.Empty;

    /// <summary>The name to try when <see cref="AdapterFullName"/> finds no class.</summary>
    public virtual string AdapterName => string.Empty;

    private protected static string InApp(string className) => className + ", Nightingale.App";
}
