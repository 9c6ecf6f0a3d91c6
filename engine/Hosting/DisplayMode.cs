namespace Nightingale.Engine;

/// <summary>A monitor's size in pixels and its refresh rate in hertz, which is 0 when the system does not tell.</summary>
public readonly record struct DisplayMode(int Width, int Height, float RefreshRate);
