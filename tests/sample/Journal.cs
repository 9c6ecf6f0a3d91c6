/*
 * Turns focus, pause, quit and input events into lines of text, so that a test outside the process
 * can follow what the host delivered. Creating the component asks for text input and subscribes
 * OnInput, and the handlers pass their lines to Write, which other parts of the sample call too.
 */
namespace Nightingale.Sample;

/// <summary>Writes what the host tells the scene into journal.txt in the data folder, where a test can watch it.</summary>
internal sealed class Journal : Component
{
    /// <summary>
    /// The file is opened and closed for each line, so a watching test can read a line as soon as
    /// the call returns.
    /// </summary>
    public static void Write(string line) => File.AppendAllLines(Path.Combine(Folders.Data, "journal.txt"), [line]);

    protected override void OnCreate()
    {
        Input.WantsText = true;
        Input.Received += OnInput;
    }

    protected override void OnAppFocus(bool focused) => Write(focused ? "Focused" : "Unfocused");

    protected override void OnAppPause(bool paused) => Write($"{(paused ? "Paused" : "Resumed")} at frame {Clock.Frame}");

    protected override void OnAppQuit() => Write("Quit");

    private static void OnInput(InputEvent input)
    {
        switch (input)
        {
            // This case must stand before the general text case, which would otherwise take the
            // word and journal it as typed.
            case { Kind: InputKind.Text, Text: "error" }:
                EngineLog.Error("Asked for an error.");
                break;
            case { Kind: InputKind.Text }:
                Write($"Typed {input.Text}");
                break;
            // Copy sets a fixed text and Paste journals what the clipboard holds, so both
            // directions can be checked from outside.
            case { Kind: InputKind.KeyDown, Key: Key.Copy }:
                Input.Clipboard = "夜莺";
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Paste }:
                Write($"Pasted {Input.Clipboard}");
                break;
            case { Kind: InputKind.KeyDown }:
                Write($"KeyDown {input.Key}");
                break;
            case { Kind: InputKind.Wheel }:
                Write($"Wheel {input.Scroll.Y}");
                break;
        }
    }
}
