using System.Runtime.InteropServices;

namespace Nightingale.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 512 * 1024;

    // Fixing one threshold fixes both, and the default would give back and fetch again what every frame uses.
    private const int KeptFree = 16 * 1024 * 1024;

    /// <summary>
    /// Once glibc has seen a large block freed, it keeps every block of that size for reuse. Each decoded picture is one,
    /// so a fixed threshold, above which blocks go back to the system, saves some 50 MB.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MapThresholdOption, LargeBlock);
            setOption(TrimThresholdOption, KeptFree);
        }
    }
}
