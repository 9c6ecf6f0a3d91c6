using Nightingale.Game.Tests.Driver;

namespace Nightingale.Game.Tests.World;

/// <summary>Follows the venue's people from look to look, and fails when one stays longer than there can be a reason for.</summary>
internal sealed class ActorWatch
{
    private const int Staff = 10;

    // The queue, six full parties, and as many again on their way out.
    private const int MostPeople = Staff + 70;

    // Where the feet of somebody who hides the income sign would be.
    private static readonly Rect s_beforeIncomeSign = Rect.Between(new Vector2(-4.2f, -7), new Vector2(-1.1f, -5.3f));

    private Dictionary<string, (Actor Pose, DateTimeOffset Since)> m_stays = [];

    public void Check(View view)
    {
        Assert.InRange(view.Actors.Count, Staff, MostPeople);
        m_stays = view.Actors.ToDictionary(actor => actor.Name, actor => (actor, StillSince(actor) ?? view.Clock));
        foreach (var (actor, since) in m_stays.Values)
        {
            Assert.True((view.Clock - since).TotalSeconds < LongestStay(actor), $"{actor} has not moved since {since:T}.");
            Assert.False(!IsWalking(actor) && s_beforeIncomeSign.Contains(new Vector2(actor.X, actor.Y)), $"{actor} hides the sign.");
        }
    }

    private static bool IsWalking(Actor actor) => actor.Clip is "walk" or "angry";

    private static double LongestStay(Actor actor) => actor.Name.TrimEnd("0123456789".ToCharArray()) switch
    {
        _ when IsWalking(actor) => 1,

        // He waits at his post until a room breaks; the rooms show whether he comes.
        "repairer" => double.MaxValue,

        // A whole shift at the post.
        "usher" or "receptionist" when actor.Clip != "rest" => 15 * 60,
        _ => 3 * 60,
    };

    private DateTimeOffset? StillSince(Actor actor) =>
        m_stays.TryGetValue(actor.Name, out var stay)
        && (stay.Pose.X, stay.Pose.Y, IsWalking(stay.Pose)) == (actor.X, actor.Y, IsWalking(actor))
            ? stay.Since
            : null;
}
