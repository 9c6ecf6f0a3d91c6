/*
 * Draws two panels inside one scroller: the first edits the width and height of the console
 * window, the second its scale, by stepper or by preset. The tab keeps nothing but its scroll
 * position. Each draw reads the current values from the debugger and writes the results back.
 */
using Nightingale.Engine.Gui;

namespace Quorvantis.App;

public sealed partial class Debugger
{
    /// <summary>The tab that changes the console's own size and scale.</summary>
    public sealed class WindowSize(Debugger debugger) : IWindow
    {
        private const float LeastSide = 100;
        private const float ScreenMargin = 20;

        private readonly GuiScroll m_scroll = new();

        public void OnWindowDraw()
        {
            using var scroller = Immediate.Scroller(m_scroll);
            using (Immediate.Panel())
            using (Immediate.Row())
            {
                var rect = debugger.WindowRect;
                var width = Stepper("Width:", rect.Width, 1, LeastSide, Screen.Width - ScreenMargin);
                Immediate.Gap(30);
                var height = Stepper("Height:", rect.Height, 1, LeastSide, Screen.Height - ScreenMargin);
                debugger.WindowRect = rect with { Width = width, Height = height };
            }

            using var panel = Immediate.Panel();
            using (Immediate.Row())
            {
                debugger.WindowScale = Stepper("Scale:", debugger.WindowScale, 0.01f, 0.5f, 5);
            }

            DrawPresets(("1.0x", 1), ("1.5x", 1.5f));
            DrawPresets(("0.5x", 0.5f), ("2.0x", 2));
        }

        /// <summary>
        /// The clamp runs on each draw, pressed or not, so merely showing the tab pulls an
        /// out-of-range value in. At scale 0.5 a held minus gives 0.49, which comes back as 0.5.
        /// Math.Clamp throws if min is above max.
        /// </summary>
        private static float Stepper(string label, float value, float step, float min, float max)
        {
            Immediate.Text(label, 60, 22);
            value -= Immediate.HoldButton("-", 30) ? step : 0;
            value += Immediate.HoldButton("+", 30) ? step : 0;
            return Math.Clamp(value, min, max);
        }

        private void DrawPresets(params ReadOnlySpan<(string Text, float Scale)> presets)
        {
            using var row = Immediate.Row();
            foreach (var (text, scale) in presets)
            {
                if (Immediate.Button(text, height: ButtonHeight))
                {
                    // Set without a clamp, so a preset has to lie within the 0.5 to 5 of the scale
                    // stepper, or the next draw would change it.
                    debugger.WindowScale = scale;
                }
            }
        }
    }
}
