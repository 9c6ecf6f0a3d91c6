/*
 * Plays the game without drawing and answers requests about speed, heap and allocation. Serve
 * starts the stage and the game, lets it run briefly, closes the windows over the HUD and only
 * then begins to answer. PlayHour adds to the totals that Allocation divides.
 */
using System.Diagnostics;

namespace Nightingale.Bench;

/// <summary>The late game on the headless host.</summary>
internal sealed class UndrawnGame(HeadlessHost host)
{
    private const int SecondsBetweenInvitations = 5;

    private long m_allocated;
    private long m_frames;

    public static int Serve(string[] options) => Venue.Launch(options, launch =>
    {
        var host = new HeadlessHost { ShippedFolder = Launch.ShippedFolder, DataFolder = launch.DataFolder, Settings = launch.Settings };
        Stage.Start(host);
        Quorvantis.App.Game.Launch();
        host.Run(10);
        Venue.CloseWindows();
        Subject.Serve(new UndrawnGame(host).Answer);
        Stage.Stop();
    });

    /// <summary>
    /// Every request but Allocation plays an hour. Allocation needs one played before it, as 0 / 0
    /// gives NaN.
    /// </summary>
    private double[] Answer(Request request) => request == Request.Allocation ? [(double)m_allocated / m_frames] : PlayHour();

    private double[] PlayHour()
    {
        var (start, allocated, frame) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true), Clock.Frame);
        // 3600 / 5 makes 720 invitations.
        for (var second = 0; second < 3600; second += SecondsBetweenInvitations)
        {
            Venue.InviteGuest();
            host.Run(SecondsBetweenInvitations);
        }

        // Read before the forced collection below, so that its time is not counted.
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        m_allocated += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        m_frames += Clock.Frame - frame;
        return [seconds, GC.GetTotalMemory(forceFullCollection: true)];
    }
}
