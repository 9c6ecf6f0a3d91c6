/*
 * Turns each line of text into one action on the hosted game and one JSON reply. Answer creates
 * the reply and hands it to Obey, which splits the line into words, matches their shape, and
 * drives the shared hand, the eye or the autoplayer. Helpers check arguments and throw
 * CommandException, which Answer turns into an error reply. The hand is shared with the
 * autoplayer, so a finger left down by a press is still down when autoplay begins.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Nightingale.Playtest.Autoplay;

namespace Nightingale.Playtest;

/// <summary>The protocol: one line in, one line of JSON out.</summary>
internal sealed class Commands(HeadlessHost host)
{
    private const double LongestWait = 30 * 24 * 3600;
    /// <summary>
    /// The product is 3,153,600,000, too large for an int, so the last factor must stay a double.
    /// </summary>
    private const double LongestAbsence = 100 * 365 * 24 * 3600.0;

    private static readonly JsonSerializerOptions s_readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Hand m_hand = new(host);
    private readonly Eye m_eye = new();
    private Player? m_player;

    public static bool IsPlausible(DateTimeOffset time) => time.Year is >= 1970 and < 3000;

    /// <summary>
    /// Only CommandException becomes a reply; any other exception leaves this method and ends the
    /// session. On failure the reply is replaced whole, so half-filled fields are dropped.
    /// </summary>
    public string Answer(string line)
    {
        var answer = new JsonObject { ["ok"] = true };
        try
        {
            Obey(line.TrimStart(), answer);
        }
        catch (CommandException exception)
        {
            answer = new JsonObject { ["ok"] = false, ["error"] = exception.Message };
        }

        // Saving is over by the time the answer is read.
        if (Stage.QuitRequested)
        {
            Stage.Stop();
            answer["quit"] = true;
        }

        return answer.ToJsonString(s_readable);
    }

    /// <summary>
    /// Both bounds are inclusive, and NaN is refused because it fails both comparisons.
    /// </summary>
    private static double Number(string word, double min, double max) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new CommandException($"'{word}' is not a number from {min} to {max}.");

    private static Vector2 Point(string x, string y) =>
        Screen.FlipY(new Vector2((float)Number(x, 0, Screen.Width), (float)Number(y, 0, Screen.Height)));

    /// <summary>
    /// Exactly two words with a numeric first are coordinates, so "100 200" is a point; anything
    /// else is rejoined with single spaces and looked up as the end of a path.
    /// </summary>
    private static Vector2 Place(string[] words) =>
        words is [var x, var y] && double.TryParse(x, CultureInfo.InvariantCulture, out _)
            ? Point(x, y)
            : Eye.FindTarget(string.Join(' ', words));

    private static void Shoot(string file)
    {
        using var picture = Renderer.Capture().Image;
        using var png = picture.Encode();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? file);
            File.WriteAllBytes(file, png.AsSpan());
        }
        catch (Exception exception) when (exception.IsFileFault() || exception is ArgumentException)
        {
            throw new CommandException($"Cannot write {file}: {exception.Message}");
        }
    }

    private void Obey(string line, JsonObject answer)
    {
        switch (line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            case ["wait", var seconds]:
                host.Run(Number(seconds, 0, LongestWait));
                break;
            case ["away", var seconds]:
                Away(TimeSpan.FromSeconds(Number(seconds, -LongestAbsence, LongestAbsence)));
                break;
            case ["tap", .. var place] when place.Length > 0:
                m_hand.Tap(Place(place));
                break;
            case ["press", .. var place] when place.Length > 0:
                m_hand.Press(Place(place));
                break;
            case ["release"]:
                m_hand.Release();
                break;
            case ["drag", var x1, var y1, var x2, var y2]:
                m_hand.Drag(Point(x1, y1), Point(x2, y2));
                break;
            case ["back"]:
                m_hand.Back();
                break;
            case ["type", _, ..]:
                // Cut from the line rather than the split words, so that spacing inside the text
                // survives. Answer has already trimmed the start, so the cut falls just after the
                // keyword.
                m_hand.Type(line["type ".Length..]);
                break;
            case ["look"]:
                m_eye.Look(answer);
                break;
            case ["autoplay", var seconds, .. var manner] when manner is [] or ["novideo"]:
                Autoplay(Number(seconds, 0, LongestWait), watchesVideos: manner is [], answer);
                break;
            case ["shot", _, ..]:
                Shoot(line["shot ".Length..].Trim());
                break;
            case ["quit"]:
                Stage.Quit();
                break;
            default:
                throw new CommandException($"'{line}' is not a command, or has the wrong arguments. See --help.");
        }
    }

    private void Autoplay(double seconds, bool watchesVideos, JsonObject answer)
    {
        // Kept between calls, so a later autoplay carries on with the same player's state.
        m_player ??= new Player(host, m_hand);
        var visit = m_player.Play(seconds, watchesVideos);
        foreach (var (name, value) in JsonSerializer.SerializeToNode(visit, JsonSerializerOptions.Web)!.AsObject())
        {
            // A JSON node can have only one parent, so each value is cloned before it joins the
            // reply.
            answer[name] = value?.DeepClone();
        }
    }

    private void Away(TimeSpan span) =>
        host.MoveWallClock(IsPlausible(host.Now + span) ? span : throw new CommandException("The clock cannot go that far."));
}
