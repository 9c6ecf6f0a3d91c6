/*
 * Shows two tables of facts and, on request, a list of the scene's nodes by size. OnWindowDraw
 * runs in every GUI pass, so it rereads the device and memory facts at most twice a second and
 * draws the stored arrays in between. TakeSample runs only when its button is pressed; it fills
 * m_samples and m_summary, which DrawSamples and later passes show until the next press. The
 * samples hold names and sizes rather than nodes, so the list does not follow later changes in the
 * scene.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Nightingale.Engine.Gui;

namespace Quorvantis.App;

public sealed partial class Debugger
{
    /// <summary>The tab with facts about the machine, the memory in use and the nodes of the scene.</summary>
    public sealed class Billboard : IWindow
    {
        private const float TitleWidth = 240;
        private const double MBSize = 1048576;
        private const int ShowSampleCount = 300;
        private const double SecondsBetweenReadings = 0.5;
        private const string Unavailable = "Not available on this platform";

        private static readonly string[] s_units = ["KB", "MB", "GB", "TB"];

        private readonly GuiScroll m_scroll = new();
        private readonly List<Sample> m_samples = [];
        private (string Title, string Content)[] m_device = [];
        private (string Title, string Content)[] m_profiler = [];
        /// <summary>
        /// Starts at zero, so the first draw takes a reading at once.
        /// </summary>
        private double m_nextReading;
        private string? m_summary;

        /// <summary>
        /// A rate of 59.94 is shown as 60Hz, and one that is not above zero as "?Hz".
        /// </summary>
        public static string ConvertResolution(DisplayMode mode) =>
            $"{mode.Width} x {mode.Height} @ {(mode.RefreshRate > 0 ? MathF.Round(mode.RefreshRate) : "?")}Hz";

        public static string GetSizeString(long size)
        {
            // Ten bits make one step of 1024, so the highest set bit divided by 10 picks the unit.
            // For 1536 that bit is 10, the power is 1 and the result is "1.50 KB". Zero gives
            // power 0 and "0 Bytes", and the cap keeps very large sizes in TB.
            var power = Math.Min(BitOperations.Log2((ulong)size) / 10, s_units.Length);
            return power == 0
                ? $"{size} Bytes"
                : string.Create(CultureInfo.InvariantCulture, $"{size / Math.Pow(1024, power):F2} {s_units[power - 1]}");
        }

        /// <summary>The larger first, then by type and name.</summary>
        public static int SampleComparer(Sample a, Sample b) =>
            a.Size != b.Size ? b.Size.CompareTo(a.Size)
            : a.Type != b.Type ? string.CompareOrdinal(a.Type, b.Type)
            : string.CompareOrdinal(a.Name, b.Name);

        /// <summary>The node's descendants, and then the node.</summary>
        public static IEnumerable<Node> Traverse(Node node) => node.Children.SelectMany(Traverse).Append(node);

        public static void DrawInfo(string title, string content)
        {
            using var row = Immediate.Row();
            Immediate.Text(title, TitleWidth);
            Immediate.Text(content);
        }

        /// <summary>Samples the nodes of the scene: those that a scene load would not keep.</summary>
        public void TakeSample()
        {
            m_samples.Clear();
            m_samples.AddRange(Stage.Roots.Where(root => !root.SurvivesSceneLoad).SelectMany(Traverse).Select(Sample.Of));
            // The comparer covers size, type and name, so samples that agree in all three end up
            // next to each other. The pairing below relies on that.
            m_samples.Sort(SampleComparer);
            foreach (var (earlier, sample) in m_samples.Zip(m_samples.Skip(1)))
            {
                // Only the later one of an equal pair is marked, so the first of a run stays
                // plain: three equal nodes give two highlights, and the summary counts two
                // possible duplicates.
                sample.Highlight = SampleComparer(earlier, sample) == 0;
            }

            var twins = m_samples.FindAll(sample => sample.Highlight);
            var time = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            var doubt = twins.Count > 0 ? $", while {Total(twins)} might be duplicated" : "";
            m_summary = Bold($"{Total(m_samples)} obtained at {time}{doubt}.");

            static string Total(List<Sample> samples) =>
                $"{samples.Count} {nameof(Node)}s ({GetSizeString(samples.Sum(one => one.Size))})";
        }

        public void OnWindowDraw()
        {
            if (Clock.RealTime >= m_nextReading)
            {
                // The next reading is set from the current time and not from the previous
                // deadline, so a tab that was hidden for a while reads once on return instead of
                // catching up.
                m_nextReading = Clock.RealTime + SecondsBetweenReadings;
                (m_device, m_profiler) = (ReadDevice(), ReadMemory());
            }

            // The scroller and the panel below are closed in reverse order when the method ends,
            // so everything drawn until then lies inside them.
            using var scroller = Immediate.Scroller(m_scroll);
            DrawFacts("<b>Device</b>", m_device);
            DrawFacts("<b>Profiler</b>", m_profiler);
            using var panel = Immediate.Panel();
            if (Immediate.Button($"Current {nameof(Node)}s in Hierarchy ", height: ButtonHeight))
            {
                TakeSample();
            }

            if (m_summary is not null)
            {
                Immediate.Text(m_summary);
                DrawSamples();
            }
        }

        private static (string, string)[] ReadDevice() =>
        [
            ("Name:", Environment.MachineName),
            ("Type:", "Desktop"),
            ("System:", RuntimeInformation.OSDescription),
            ("Resolution", Stage.Host.Display is { } mode ? ConvertResolution(mode) : "No display"),
            ("DPI", Unavailable),
        ];

        private static (string, string)[] ReadMemory()
        {
            // Each reading opens a new process object, which must be disposed to release its
            // handle.
            using var process = Process.GetCurrentProcess();
            var heap = GC.GetGCMemoryInfo();
            return
            [
                ("Supported:", bool.FalseString),
                ("Enabled:", bool.FalseString),
                ("Enable Binary Log:", bool.FalseString),
                ("Managed Used Size:", Megabytes(GC.GetTotalMemory(forceFullCollection: false), "now")),
                ("Managed Total Size:", AtLastCollection(heap.TotalCommittedBytes)),
                ("Used Heap Size:", AtLastCollection(heap.HeapSizeBytes - heap.FragmentedBytes)),
                ("Total Allocated Memory:", Megabytes(process.WorkingSet64, "working set")),
                ("Total Reserved Memory:", Megabytes(process.PrivateMemorySize64, "private to the process")),
                ("Total Unused Reserved Memory:", Unavailable),
                ("Temp Allocator Size:", Unavailable),
            ];

            // The index is zero until a first collection has run, and the heap figures have no
            // content before that.
            string AtLastCollection(long bytes) => heap.Index > 0 ? Megabytes(bytes, "at the last collection") : "No collection yet";
        }

        /// <summary>
        /// A figure of zero or less counts as not provided. 5242880 bytes become "5.000 MB" with
        /// the meaning in brackets.
        /// </summary>
        private static string Megabytes(long bytes, string meaning) =>
            bytes > 0 ? string.Create(CultureInfo.InvariantCulture, $"{bytes / MBSize:F3} MB ({meaning})") : Unavailable;

        private static void DrawFacts(string heading, (string Title, string Content)[] facts)
        {
            using var panel = Immediate.Panel();
            Immediate.Text(heading);
            foreach (var (title, content) in facts)
            {
                DrawInfo(title, content);
            }
        }

        private static void DrawRow(string name, string type, string size, Color? ink = null)
        {
            using var row = Immediate.Row();
            Immediate.Text(name, ink: ink);
            Immediate.Text(type, TitleWidth, ink: ink);
            Immediate.Text(size, 80, ink: ink);
        }

        private void DrawSamples()
        {
            if (m_samples.Count > 0)
            {
                DrawRow($"<b>{nameof(Node)} Name</b>", "<b>Type</b>", "<b>Size</b>");
            }

            // The list is sorted by size, so the cut at 300 rows keeps the largest nodes, while
            // the summary still counts them all. The minimum keeps the slice within a shorter
            // list. The span reads the list's own storage, so nothing may add or remove samples
            // during the loop.
            foreach (var sample in CollectionsMarshal.AsSpan(m_samples)[..Math.Min(m_samples.Count, ShowSampleCount)])
            {
                DrawRow(sample.Name, sample.Type, GetSizeString(sample.Size), sample.Highlight ? Color.Yellow : null);
            }
        }
    }
}
