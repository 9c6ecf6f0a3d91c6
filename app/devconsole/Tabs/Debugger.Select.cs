/*
 * Offers the cheats with the select marker in a list that opens and closes. Picking an entry only
 * stores its index and closes the list; the Enter button then runs the stored one, so the same
 * cheat can be repeated without picking it again.
 */
using Nightingale.Engine.Gui;

namespace Quorvantis.App;

public sealed partial class Debugger
{
    /// <summary>The tab that offers cheats in a drop-down list.</summary>
    public sealed class Select(Debugger debugger) : IWindow
    {
        private readonly Cheat[] m_cheats = Cheat.MarkedWith<DebuggerSelectDebugAttribute>();
        private readonly GuiScroll m_scroll = new();
        private readonly GuiScroll m_listScroll = new();
        /// <summary>
        /// Indexes m_cheats and starts at the first entry, which is therefore preselected.
        /// </summary>
        private int m_selectIndexNumber;
        private bool m_selectShow;

        public void DealWithSelect(int index) => m_cheats[index].RunAs("Select", debugger);

        public void OnWindowDraw()
        {
            using var scroller = Immediate.Scroller(m_scroll);
            Immediate.Text("<b>Select</b>");
            // Each press flips the flag. The label is chosen before the flip, so it shows the
            // state from before the press: blank while open, otherwise the picked cheat's
            // description.
            m_selectShow ^= Immediate.Button(m_selectShow ? "" : m_cheats[m_selectIndexNumber].Marker.Description, height: 25);
            if (Immediate.Button("<b>Enter</b>", height: ButtonHeight))
            {
                DealWithSelect(m_selectIndexNumber);
            }

            if (m_selectShow)
            {
                DrawList();
            }
        }

        private void DrawList()
        {
            using var panel = Immediate.Panel();
            using var scroller = Immediate.Scroller(m_listScroll, 100);
            for (var i = 0; i < m_cheats.Length; i++)
            {
                if (Immediate.Choice(false, Bold(m_cheats[i].Marker.Description), height: 25))
                {
                    (m_selectIndexNumber, m_selectShow) = (i, false);
                }
            }
        }
    }
}
