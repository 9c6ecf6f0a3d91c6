/*
 * Reports the state of the game as JSON and resolves a path ending to a point that can be tapped.
 * Both jobs draw on the same list of targets, so a path that Look reports can be handed back to
 * FindTarget. Errors arrive separately: the constructor subscribes to the engine log, error lines
 * queue up as they are written, and the next Look drains them.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Nightingale.Engine.Gui;
using Nightingale.Engine.UI;
using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.Playtest;

/// <summary>What a player could see and reach now.</summary>
internal sealed class Eye
{
    /// <summary>
    /// A concurrent queue allows lines to be logged on one thread while Look drains them on
    /// another.
    /// </summary>
    private readonly ConcurrentQueue<string> m_errors = new();

    public Eye() => EngineLog.Written += Remember;

    /// <summary>Where to tap the target whose path ends so. Of twins with the very same path, the first.</summary>
    public static Vector2 FindTarget(string pathEnd)
    {
        var matches = AllTargets().Where(target => target.Path.EndsWith(pathEnd, StringComparison.Ordinal)).ToList();
        // Matches that begin at a path segment win over partial ones: for "Btn_buy",
        // "Shop/Btn_buy" is whole and "Shop/XBtn_buy" is not. Partial matches count only when
        // there is no whole one.
        var whole = matches.FindAll(target => $"/{target.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal));
        return (whole.Count > 0 ? whole : matches).DistinctBy(target => target.Path).ToList() switch
        {
            [] => throw new CommandException($"No tap would reach '{pathEnd}' now."),
            [var target] => target.Point,
            var several => throw new CommandException(
                $"'{pathEnd}' could be any of {string.Join(", ", several.Select(target => target.Path))}."),
        };
    }

    /// <summary>
    /// Fills the caller's object in place. Where the player's data does not exist yet, the amounts
    /// and the task read as 0 instead of failing.
    /// </summary>
    public void Look(JsonObject view)
    {
        view["clock"] = Clock.Now;
        view["windows"] = new JsonArray([.. UIManager.GetOpenUIs().Select(window => JsonValue.Create(window.GetType().Name))]);
        view["money"] = AppData.CoreData?.GetMoney() ?? 0;
        view["cards"] = AppData.CoreData?.GetCardNum() ?? 0;
        view["diamonds"] = AppData.CoreData?.GetDiamond() ?? 0;
        view["task"] = AppData.TaskCoreData?.GetTaskID ?? 0;
        view["guiding"] = GuideSystem.IsShowing;
        view["rooms"] = new JsonArray([.. GameMgr.Instance.gameRoom.Select(room => JsonValue.Create(room.roomState.ToString()))]);
        view["actors"] = Actors();
        view["guideStep"] = GuideSystem.Step;
        view["targets"] = Targets();
        view["texts"] = Texts();
        view["errors"] = TakeErrors();
    }

    private static IEnumerable<(string Path, Vector2 Point)> AllTargets() =>
        ScreenQuery.Targets().Select(target => (target.Path, target.Point)).Concat(GuiQuery.Targets());

    /// <summary>The people in the venue, in world units. Guests are reused, and told apart by their place in the pool.</summary>
    private static JsonArray Actors() =>
    [
        .. Stage.Roots.Where(root => root.Get<GameMgr>() is not null)
            .SelectMany(venue => venue.GetAllInChildren<NPC>(includeInactive: true))
            .Index()
            .Where(actor => actor.Item.Body.ActiveInTree)
            .Select(actor => new JsonObject
            {
                ["name"] = actor.Item is NormalGuest ? $"{actor.Item.Name}{actor.Index}" : actor.Item.Name,
                ["x"] = MathF.Round(actor.Item.Node.Position.X, 2),
                ["y"] = MathF.Round(actor.Item.Node.Position.Y, 2),
                ["clip"] = actor.Item.skAni.Current(),
            }),
    ];

    /// <summary>
    /// Points are flipped to count y from the top and rounded to whole pixels, which is the form
    /// that the tap command reads. FindTarget returns the unflipped point, since it goes straight
    /// to the hand.
    /// </summary>
    private static JsonArray Targets() =>
    [
        .. AllTargets().Select(target => new JsonObject
        {
            ["path"] = target.Path,
            ["x"] = (int)MathF.Round(target.Point.X),
            ["y"] = (int)MathF.Round(Screen.FlipY(target.Point).Y),
        }),
    ];

    /// <summary>
    /// Keys in a JSON object must be unique, so repeated paths are numbered: three texts at
    /// "List/Name" become "List/Name", "List/Name#2" and "List/Name#3".
    /// </summary>
    private static JsonObject Texts()
    {
        var texts = new JsonObject();
        foreach (var (path, text) in ScreenQuery.Texts().Concat(GuiQuery.Texts()))
        {
            var key = path;
            for (var twin = 2; !texts.TryAdd(key, text); twin++)
            {
                key = $"{path}#{twin}";
            }
        }

        return texts;
    }

    /// <summary>
    /// Taking empties the queue, so each error is reported by one look only.
    /// </summary>
    private JsonArray TakeErrors()
    {
        var errors = new JsonArray();
        while (m_errors.TryDequeue(out var error))
        {
            errors.Add(error);
        }

        return errors;
    }

    private void Remember(LogLine line)
    {
        if (line.IsError)
        {
            m_errors.Enqueue(line.Text);
        }
    }
}
