/*
 * Developer shortcuts on the letter keys, for showing dialogs, firing events and changing game
 * data. DevUpdate polls the keys and OnDevKey picks the action, ignoring letters without a case. R
 * and T switch a logging listener on and off, and Y fires the event it listens for.
 */
namespace Quorvantis.App;

public sealed partial class AppBoot
{
    /// <summary>Keys for trying things out. Nothing calls this: add it to <see cref="OnUpdate"/> while you need it.</summary>
    public void DevUpdate()
    {
        // Counts through the enum, so the letters must have consecutive values in Key.
        for (var key = Key.A; key <= Key.Z; key++)
        {
            if (Input.WasPressed(key))
            {
                OnDevKey(key);
            }
        }
    }

    private static void OnDevKey(Key key)
    {
        switch (key)
        {
            case Key.Q:
                MessageBox.Show($"提示 {Rng.Range(0, 100)}", "这是一个测试对话框");
                break;
            case Key.W or Key.Z:
                FloatMessage.Show($"这是一条测试提示 {key}", 2);
                break;
            case Key.E:
                Timer.Post2Real(tick => EngineLog.Error($"Timer tick {tick}"), 2, 3);
                break;
            case Key.R or Key.T:
                ListenToGuideHand(key == Key.R);
                break;
            case Key.Y:
                Event.Fire(ShowGuideHandEventArgs.Create("Hand2RTop", "MainWindow", "Btn_img_zuanshi", Vector3.Zero));
                break;
            case Key.D:
                UIManager.OpenUIWindow<NewDayWelcomeWindow>();
                break;
            case Key.M:
                // This key and the next two change the running game's own CoreData, not a copy for
                // testing.
                AppData.CoreData.AddMoney(100000);
                break;
            case Key.V:
                AppData.CoreData.AddCardNum(1000);
                break;
            case Key.P:
                AppData.CoreData.UnlockSofa(0, 5);
                break;
        }
    }

    private static void ListenToGuideHand(bool listen)
    {
        // Checked first so that the handler is added at most once and removed only if present.
        // Pressing R twice logs False and subscribes, then logs True and changes nothing.
        var wasListening = Event.Check(ShowGuideHandEventArgs.EventId, LogGuideHand);
        EngineLog.Error($"Already subscribed to the guide hand: {wasListening}");
        if (listen && !wasListening)
        {
            Event.Subscribe(ShowGuideHandEventArgs.EventId, LogGuideHand);
        }
        else if (!listen && wasListening)
        {
            Event.Unsubscribe(ShowGuideHandEventArgs.EventId, LogGuideHand);
        }
    }

    private static void LogGuideHand(object? sender, AppEventArgs e) => EngineLog.Error("The guide hand was asked for");
}
