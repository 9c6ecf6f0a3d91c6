/*
 * Draws one button for each cheat with the button marker, in the order of Cheat.MarkedWith, and
 * runs the cheat in the same pass in which its button is pressed. The cheats are collected once,
 * when the tab is constructed.
 */
using Nightingale.Engine.Gui;

namespace Quorvantis.App;

public sealed partial class Debugger
{
    /// <summary>The tab that offers cheats as a grid of buttons.</summary>
    public sealed class Button(Debugger debugger) : IWindow
    {
        private const int ButtonsPerLine = 5;

        private readonly Cheat[] m_cheats = Cheat.MarkedWith<DebuggerButtonDebugAttribute>();
        private readonly GuiScroll m_scroll = new();

        /// <summary>
        /// RunAs logs a warning instead of running a method that takes parameters.
        /// </summary>
        public void DealWithButton(int index) => m_cheats[index].RunAs("button", debugger);

        public void OnWindowDraw()
        {
            using var scroller = Immediate.Scroller(m_scroll);
            Immediate.Text("<b>Button</b>");
            for (var first = 0; first < m_cheats.Length; first += ButtonsPerLine)
            {
                using var panel = Immediate.Panel();
                using var row = Immediate.Row();
                // The minimum ends the last row early: twelve cheats give rows starting at 0, 5
                // and 10, the last with two buttons.
                for (var i = first; i < Math.Min(first + ButtonsPerLine, m_cheats.Length); i++)
                {
                    if (Immediate.Button(m_cheats[i].Marker.Description, 100, ButtonHeight))
                    {
                        DealWithButton(i);
                    }

                    Immediate.Gap(10);
                }
            }
        }
    }
}
