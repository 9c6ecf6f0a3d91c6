namespace Quorvantis.Framework.Tests;

/// <summary>The test runner does not come through here; tests that need a process to kill start this assembly.</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is [SaveKillTests.Command, var dataFolder])
        {
            SaveKillTests.SaveUntilKilled(dataFolder);
        }
    }
}
