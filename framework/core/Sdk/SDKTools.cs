using Nightingale.Platform;

namespace Quorvantis.Framework;

/// <summary>The device facts that the online services send along with their requests.</summary>
public sealed class SDKTools : Singleton<SDKTools>
{
    public string GetDeviceID() => Device.Id;

    public string GetChannelID() => Device.Channel;

    public bool GetIsDeviceRooted() => Device.IsRooted;

    public int GetSimCardNum() => Device.SimCardCount;

    public bool GetIsEmulator() => Device.IsEmulator;

    public bool GetIsDevMode() => Device.IsInDeveloperMode;

    /// <summary>The vector part of the gyroscope's attitude; zero without a gyroscope.</summary>
    public Vector3 Get3DTouchInfo() => Device.Attitude is { } attitude ? new(attitude.X, attitude.Y, attitude.Z) : Vector3.Zero;
}
