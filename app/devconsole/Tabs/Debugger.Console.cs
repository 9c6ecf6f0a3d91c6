/*
 * Collects log lines from any thread and shows them on the main one. OnLogMessageReceived only
 * queues a line in m_arrived; RefreshCount moves the waiting lines into m_logs, which keeps the
 * newest 100, and recounts the kinds. Both the icon and this tab call it, so the lines are taken
 * in whichever of them is drawn. OnWindowDraw then groups equal lines, and draws the toolbar, the
 * filtered list and the selected line's stack, in that order. Apart from m_arrived, the state has
 * no lock and belongs to the main thread.
 */
using System.Collections.Concurrent;
using Nightingale.Engine.Gui;

namespace Quorvantis.App;

public sealed partial class Debugger
{
    /// <summary>The tab with the latest lines of the engine's log.</summary>
    public sealed class Console : IWindow
    {
        private const int MaxLines = 100;

        // The log is raised on whichever thread logged. Lines wait here until the main thread takes them.
        private readonly ConcurrentQueue<LogMsg> m_arrived = new();
        private readonly Queue<LogMsg> m_logs = new();
        /// <summary>
        /// For each group of equal lines, how many there are and the last to arrive.
        /// </summary>
        private readonly Dictionary<string, (int Count, LogMsg Newest)> m_collapsed = [];
        private readonly GuiScroll m_logScroll = new();
        private readonly GuiScroll m_stackScroll = new();
        private LogMsg? m_selectedLog;
        private bool m_lockScroll = true;
        private bool m_collapse;
        private bool m_infoFilter = true;
        private bool m_warningFilter = true;
        private bool m_errorFilter = true;

        public int InfoCount { get; private set; }

        public int WarningCount { get; private set; }

        public int ErrorCount { get; private set; }

        public static Color GetLogMsgColor(LogKind logType) =>
            logType switch { LogKind.Info => Color.White, LogKind.Warning => Color.Yellow, _ => Color.Red };

        public static string GetLogMsgString(LogMsg log) =>
            Tinted(log.LogTime.ToString("[HH:mm:ss.fff]", CultureInfo.InvariantCulture) + log.LogMessage, GetLogMsgColor(log.LogType));

        public void OnWindowAwake(object[] args) => EngineLog.Written += OnLogMessageReceived;

        public void OnWindowDestroy()
        {
            // The event refers to this object for as long as it is subscribed, so the handler is
            // removed before the lines are dropped.
            EngineLog.Written -= OnLogMessageReceived;
            m_arrived.Clear();
            m_logs.Clear();
        }

        /// <summary>Callable from any thread.</summary>
        public void OnLogMessageReceived(LogLine line)
        {
            // Kinds from Assert upwards are stored as errors, which leaves the counts, colours and
            // filters three cases to tell apart.
            m_arrived.Enqueue(new LogMsg(line.Kind >= LogKind.Assert ? LogKind.Error : line.Kind, line.Text, line.Trace));
            // Drops the oldest waiting line, so the queue stays bounded even when nothing is drawn
            // to empty it.
            if (m_arrived.Count > MaxLines)
            {
                m_arrived.TryDequeue(out _);
            }
        }

        /// <summary>Takes in the lines that have arrived, and counts.</summary>
        public void RefreshCount()
        {
            // Takes at most 100 lines a call, so threads that keep logging cannot hold the main
            // thread in this loop.
            for (var left = MaxLines; left > 0 && m_arrived.TryDequeue(out var log); left--)
            {
                m_logs.Enqueue(log);
                if (m_logs.Count > MaxLines)
                {
                    m_logs.Dequeue();
                }
            }

            (InfoCount, WarningCount) = (0, 0);
            foreach (var log in m_logs)
            {
                InfoCount += log.LogType == LogKind.Info ? 1 : 0;
                WarningCount += log.LogType == LogKind.Warning ? 1 : 0;
            }

            // Whatever is neither info nor warning counts as an error, the same split as in
            // GetLogMsgColor and IsShown.
            ErrorCount = m_logs.Count - InfoCount - WarningCount;
        }

        public void RefreshCollapseCount()
        {
            m_collapsed.Clear();
            foreach (var log in m_logs)
            {
                // A new key starts from a count of zero. The lines run from oldest to newest, so
                // the last write leaves the newest one in the entry.
                m_collapsed[log.CollapseKey] = (m_collapsed.GetValueOrDefault(log.CollapseKey).Count + 1, log);
            }
        }

        public void OnWindowDraw()
        {
            RefreshCount();
            // Must follow RefreshCount, because DrawLines looks up each line's key and would fail
            // on one that came in after the grouping. The toolbar's Clear only removes lines, so
            // it does no harm in between.
            RefreshCollapseCount();
            DrawToolbar();
            DrawLines();
            DrawDetail();
        }

        private void DrawToolbar()
        {
            using var row = Immediate.Row();
            Immediate.Gap();
            if (Immediate.Button("Clear", 100))
            {
                m_logs.Clear();
            }

            m_collapse = Immediate.Tick(m_collapse, "Collapse", 90);
            m_infoFilter = Immediate.Tick(m_infoFilter, $"Info ({InfoCount}) \t", 90);
            m_warningFilter = Immediate.Tick(m_warningFilter, $"Warning ({WarningCount}) \t", 120);
            m_errorFilter = Immediate.Tick(m_errorFilter, $"Error ({ErrorCount}) \t", 100);
            Immediate.Gap();
            m_lockScroll = Immediate.Tick(m_lockScroll, "Lock Scroll", 100);
        }

        private void DrawLines()
        {
            if (m_lockScroll)
            {
                m_logScroll.ToEnd();
            }

            using var panel = Immediate.Panel();
            using var scroller = Immediate.Scroller(m_logScroll, 200);
            LogMsg? selected = null;
            foreach (var log in m_logs)
            {
                var (count, newest) = m_collapsed[log.CollapseKey];
                // A hidden line declares no control, since the && stops before Choice. When
                // collapsing, only the newest line of a group is shown, with the group's count:
                // "[3]" for three equal lines.
                if (IsShown(log.LogType) && (!m_collapse || log == newest)
                    && Immediate.Choice(log == m_selectedLog, m_collapse ? $"[{count}] {log.Label} " : log.Label))
                {
                    // The stack view keeps its position while the same line stays selected and
                    // goes back to the top for another. m_selectedLog changes at once, so a
                    // formerly selected line further down is already drawn as unselected.
                    m_stackScroll.Offset = log == m_selectedLog ? m_stackScroll.Offset : 0;
                    selected = m_selectedLog = log;
                }
            }

            // A selected line that was cleared, pushed out or filtered away is not met in the
            // loop, so the selection becomes null and the detail is empty.
            m_selectedLog = selected;
        }

        private bool IsShown(LogKind kind) =>
            kind switch { LogKind.Info => m_infoFilter, LogKind.Warning => m_warningFilter, _ => m_errorFilter };

        private void DrawDetail()
        {
            using var panel = Immediate.Panel();
            using var scroller = Immediate.Scroller(m_stackScroll, 100);
            if (m_selectedLog is not { } log)
            {
                return;
            }

            using (Immediate.Row())
            {
                Immediate.Text(Tinted(Bold(log.LogMessage), GetLogMsgColor(log.LogType)));
                if (Immediate.Button("COPY", 60, ButtonHeight))
                {
                    Input.Clipboard = $"{log.LogMessage}\n\n{log.StackTrack}";
                }
            }

            Immediate.Text(log.StackTrack);
        }

        /// <summary>
        /// Compared by reference, so two lines with the same text can still be selected separately.
        /// </summary>
        public sealed class LogMsg(LogKind logType, string logMessage, string stackTrack)
        {
            /// <summary>
            /// Taken when the line is logged, not when the main thread takes it in.
            /// </summary>
            public DateTimeOffset LogTime { get; } = Clock.Now;

            public LogKind LogType { get; } = logType;

            public string LogMessage { get; } = logMessage;

            public string StackTrack { get; } = stackTrack;

            /// <summary>
            /// Leaves out the time, so repeats of a line share a key. It is built on first use and
            /// kept, as every draw asks for it.
            /// </summary>
            internal string CollapseKey => field ??= $"{LogType}{LogMessage}{StackTrack}";

            internal string Label => field ??= GetLogMsgString(this);
        }
    }
}
