/*
 * Harms a copy of the built playtest program in a temporary folder, so the build output stays
 * whole. One test breaks bundles one at a time and expects the screen to name each; the other
 * removes the fonts and expects a refused start. xUnit creates the class anew for each test, so
 * neither sees the other's damage.
 */
using Xunit.Abstractions;

namespace Nightingale.Game.Tests.Faults;

public sealed class DamagedInstallationTests : IDisposable
{
    private static readonly string[] s_sample = ["builtin.bundle", "Bundles/versions.bundle", "Bundles/tables.bundle"];

    private readonly TempFolder m_copy = new();
    private readonly ITestOutputHelper m_output;

    public DamagedInstallationTests(ITestOutputHelper output)
    {
        m_output = output;
        var built = ChildProcess.FolderOf(ChildProcess.Playtest);
        foreach (var file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
        {
            var copy = m_copy.PathOf(Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private string Program => m_copy.PathOf($"{ChildProcess.Playtest}.dll");

    public void Dispose() => m_copy.Dispose();

    [Fact]
    public void AMissingOrDamagedBundleIsNamedOnTheScreenAndCostsNoProgress()
    {
        using var game = new Scenario(Program).From(Saves.Middle());
        game.Tolerate("is missing or damaged");
        // The full proof takes its names from the checksum list, where a name starts after the
        // first 17 characters of a line.
        var bundles = ProofSize.IsFull ? File.ReadLines(m_copy.PathOf(Checksums.FileName)).Select(line => line[17..]) : s_sample;
        var starts = 0;
        foreach (var name in bundles.Where(name => name.EndsWith(".bundle", StringComparison.Ordinal)).ToList())
        {
            var file = m_copy.PathOf(name);
            var whole = File.ReadAllBytes(file);
            byte[] flipped = [.. whole];
            // One flipped bit keeps the file's length, so only a look at its content can tell.
            flipped[whole.Length / 2] ^= 1;
            foreach (var damage in new[] { () => File.Delete(file), () => File.WriteAllBytes(file, flipped) })
            {
                damage();
                game.Step(name, () =>
                {
                    game.WaitUntil(view => view.Shows($"缺失或损坏：\n{name}"));
                    game.TapToQuit("Btn_quit");
                });
                starts++;
            }

            // Mended before the next name, so one bundle is bad at a time and the last start finds
            // them whole.
            File.WriteAllBytes(file, whole);
        }

        // Every failed start came before this one, so equal money shows that none of them cost
        // progress.
        game.Step("mended", () => Assert.Equal((int)Saves.Middle().Core["playerMoney"]!, game.RunToHud().Look().Money));
        m_output.WriteLine($"{starts} starts with a missing or damaged bundle.");
    }

    [Fact]
    public void WithoutItsFontTheGameRefusesToStart()
    {
        Directory.Delete(m_copy.PathOf("fonts"), recursive: true);
        using var process = new ChildProcess(Program);

        Assert.Equal(Launcher.Refused, process.Finish());
        Assert.Contains("fonts/", Assert.Single(process.ErrorLines));
    }
}
