/*
 * Turns a typed line into a call of a marked method. OnWindowDraw edits m_displayedCode and
 * refilters the suggestions when it changes; Enter passes it to DealWithCustomCode, which finds
 * the cheat, converts the words after the command into arguments and runs it. The outcome goes to
 * m_inputAnswer and the log. Each entered line is also copied to the clipboard and appended to the
 * history, which the arrow buttons step through.
 */
using System.ComponentModel;
using Nightingale.Engine.Gui;

namespace Quorvantis.App;

public sealed partial class Debugger
{
    /// <summary>The tab that offers cheats as a command line, with suggestions and a history.</summary>
    public sealed class Code(Debugger debugger) : IWindow
    {
        private const int MaxLength = 100;

        private readonly Cheat[] m_cheats = Cheat.MarkedWith<DebuggerCodeDebugAttribute>();
        private readonly List<string> m_typedCodeHistory = [];
        private readonly GuiScroll m_scroll = new();
        private Cheat[] m_suggestions = [];
        private string m_displayedCode = "";
        /// <summary>
        /// The text for which the suggestions were last worked out; a difference from
        /// m_displayedCode triggers a new search.
        /// </summary>
        private string m_lastDisplayedCode = "";
        private string m_inputAnswer = "";
        /// <summary>
        /// The one-based number of the history entry that the next recall shows. It may run one
        /// step past either end, which Recall then resets.
        /// </summary>
        private int m_typedCodeIndex;

        /// <summary>
        /// The start of a command matches in any case, but a match further in must have the same
        /// case: "add" and "Money" both find Add_100_Money, "money" does not.
        /// </summary>
        public void RefreshCodeList() => m_suggestions = Array.FindAll(m_cheats, cheat =>
            cheat.Command.StartsWith(m_displayedCode, StringComparison.OrdinalIgnoreCase)
            || cheat.Command.Contains(m_displayedCode, StringComparison.Ordinal));

        public void DealWithCustomCode(string code)
        {
            // The first word is the command and the rest are its arguments. A blank line has no
            // words and is dropped without an answer.
            if (Cheat.Words(code) is not [var command, .. var words])
            {
                return;
            }

            // The whole command must match, including its case, unlike in the suggestions.
            if (Array.Find(m_cheats, known => known.Command == command) is not { } cheat)
            {
                Answer("No Such Code");
            }
            else if (cheat.Method.GetParameters().Length != words.Length)
            {
                Answer("Wrong Code, Reason: Number of Parameters");
            }
            else if (ReadArguments(cheat, words) is { } args)
            {
                // Answered before the run, so this line precedes whatever the cheat itself logs.
                Answer($"Apply Code: [{code.Trim()}] Successful.");
                cheat.Run(debugger, args);
            }
        }

        public void OnWindowDraw()
        {
            using var scroller = Immediate.Scroller(m_scroll);
            using (Immediate.Row())
            {
                Immediate.Text("<b>Code</b>", 210, ButtonHeight);
                Immediate.Text(m_inputAnswer, height: ButtonHeight);
            }

            var isSubmitted = Immediate.Field(ref m_displayedCode, MaxLength, 25);
            if (m_displayedCode != m_lastDisplayedCode)
            {
                m_lastDisplayedCode = m_displayedCode;
                RefreshCodeList();
            }

            DrawButtons(isSubmitted);
            if (m_displayedCode.Length > 0 && m_suggestions.Length > 0)
            {
                DrawSuggestions();
            }
        }

        private void DrawButtons(bool isSubmitted)
        {
            using var row = Immediate.Row();
            if (Immediate.Button("<b><-</b>", 50, ButtonHeight))
            {
                Recall(-1);
            }

            if (Immediate.Button("<b>-></b>", 50, ButtonHeight))
            {
                Recall(+1);
            }

            if (Immediate.Button("<b>Clear</b>", 100, ButtonHeight))
            {
                (m_displayedCode, m_inputAnswer, m_typedCodeIndex) = ("", "", m_typedCodeHistory.Count);
            }

            if (Immediate.Button("<b>Enter</b>", height: ButtonHeight) || isSubmitted)
            {
                // The text has to be run, copied and stored before it is emptied below. The index
                // then points at the newest entry, which the next recall shows.
                DealWithCustomCode(m_displayedCode);
                Input.Clipboard = m_displayedCode;
                m_typedCodeHistory.Add(m_displayedCode);
                (m_displayedCode, m_typedCodeIndex) = ("", m_typedCodeHistory.Count);
            }
        }

        private void DrawSuggestions()
        {
            using var panel = Immediate.Panel();
            foreach (var cheat in m_suggestions)
            {
                using var row = Immediate.Row();
                var isChosen = Immediate.Choice(false, Bold(cheat.Command), 200, 25);
                isChosen |= Immediate.Choice(false, Bold(cheat.Marker.Description), 200, 25);
                if (isChosen)
                {
                    // Setting both texts makes the next pass see no change, so the list stays
                    // closed until the user types again. The loop goes on over the old array,
                    // which the new assignment leaves intact.
                    m_displayedCode = m_lastDisplayedCode = cheat.Command;
                    m_suggestions = [];
                }
            }
        }

        private void Recall(int step)
        {
            // With three entries the index starts at 3, and "<-" shows the third, second and first
            // in turn, leaving 0. The next press only puts it back to 3 and keeps the text. An
            // empty history always ends here.
            if (m_typedCodeIndex < 1 || m_typedCodeIndex > m_typedCodeHistory.Count)
            {
                m_typedCodeIndex = m_typedCodeHistory.Count;
                return;
            }

            m_displayedCode = m_typedCodeHistory[m_typedCodeIndex - 1];
            m_typedCodeIndex += step;
        }

        private object?[]? ReadArguments(Cheat cheat, string[] words)
        {
            var args = new object?[words.Length];
            // The caller has checked that there are as many words as parameters, so words[i]
            // exists for each one.
            foreach (var (i, parameter) in cheat.Method.GetParameters().Index())
            {
                try
                {
                    // The invariant culture makes a typed number read the same on every machine:
                    // "250" for an int parameter gives 250.
                    args[i] = TypeDescriptor.GetConverter(parameter.ParameterType).ConvertFromInvariantString(words[i]);
                }
                catch (Exception e) when (e is ArgumentException or FormatException or NotSupportedException)
                {
                    var ordinal = i switch { 0 => "st", 1 => "nd", 2 => "rd", _ => "th" };
                    Answer($"The {i + 1}{ordinal} parameter should be {parameter.ParameterType}");
                    EngineLog.Warning($"Exception is : {e.Message}");
                    // The first word that cannot be converted ends the reading, and null tells the
                    // caller not to run the cheat.
                    return null;
                }
            }

            return args;
        }

        private void Answer(string result) => EngineLog.Info(m_inputAnswer = result);
    }
}
