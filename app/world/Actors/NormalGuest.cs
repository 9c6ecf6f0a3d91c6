/*
 * Steers a guest by setting variables that its behaviour tree reads, while the tree does the
 * walking. Arrive comes first in every visit and clears the last one, since NPCMgr reuses guests
 * whose node is inactive. A queue guest then goes through JoinQueue, MoveUp and GoToRoom, asks for
 * a song in SelectMusic, and sings or storms off in TakeSong. A companion only gets JoinParty and
 * later LeaveParty. The field room ties the guest to its room until Leave or the next Arrive
 * clears it.
 */
using System.Collections;
using Nightingale.Engine.Rigs;
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>A guest who queues for a room and sings there, or one of the companions who join in. Guests are reused.</summary>
public sealed class NormalGuest : NPC
{
    private const float AngrySeconds = 5;
    private const float CompanionSpeed = 1.5f;
    private const float LeavingSpeed = 1;

    private static readonly Wait s_beforeJoining = Wait.RealSeconds(0.1f);
    private static readonly Wait s_beforeMovingOn = Wait.RealSeconds(0.2f);
    private static readonly Wait s_betweenCompanions = Wait.Seconds(1);

    [Authored]
    private TapCollider m_collider2d = null!;

    private string m_farewell = "";
    private string m_angryWords = "";

    /// <summary>False for a companion.</summary>
    public bool isNormal { get; private set; }

    /// <summary>The song that the guest wants; once singing, the best quality of it that the venue owns.</summary>
    public int musicID1 { get; private set; }

    private static NPCMgr Actors => NPCMgr.Instance;

    /// <summary>
    /// The id serves as the position in musicList, so the list must be in id order without gaps.
    /// </summary>
    private Music Song => MusicList.Instance.musicList[musicID1];

    /// <summary>The guest has reached the room and asks for the song.</summary>
    public void SelectMusic()
    {
        if (room is { roomState: RoomState.RDY })
        {
            room.WaitForSong(Song);
            // The guest can be tapped only while waiting for the song: TakeSong and Arrive switch
            // this off again.
            m_collider2d.Enabled = true;
            AppBoot.Event.Fire(GuestInRoomWaitingEventArgs.Create(room.roomNum));
        }
    }

    /// <summary>Hands the song over, if the guest is waiting for it.</summary>
    public void OnClickMusicTalk()
    {
        if (isNormal && room is { roomState: RoomState.MUSIC })
        {
            room.OnClickICON(nameof(StaffType.waiter));
        }
    }

    /// <summary>The song is over.</summary>
    public void ShowMsgWhenLeave()
    {
        Leave();
        ShowMsg(m_farewell);
        GameMgr.Instance.CheckGuestSort();
    }

    /// <summary>Begins a visit with nothing left of the last one.</summary>
    internal void Arrive(Rig? figure, BehaviourTree behaviour, Node entrance, bool joinsQueue)
    {
        (isNormal, room) = (joinsQueue, null);
        Node.Name = joinsQueue ? "NormalGuest" : "SimpleGuest";
        PlaceAt(entrance);
        // Cancelled before the scale is reset, or an effect still running on the body would
        // overwrite it.
        Tween.CancelAll(Body);
        Body.LocalScale = Vector3.One;
        path.Halt();
        msgObj.Hide();
        m_collider2d.Enabled = false;
        bTree.Tree = behaviour;
        skAni.Rig = figure;
        skAni.Play("Standby", loop: true);
        skAni.TimeScale = Actors.speedUp;
        // Activated last, so that the guest appears already placed and dressed. It also marks the
        // guest as taken, because SpareGuest looks for an inactive node.
        Node.Active = true;
    }

    internal void JoinQueue(int place, int song, string farewell, string angryFormat)
    {
        (musicID1, m_farewell) = (song, farewell);
        // Song reads musicID1, so the id has to be set first. The song's name fills the gap in the
        // format.
        m_angryWords = string.Format(CultureInfo.InvariantCulture, angryFormat, GameMgr.ColorString(Song.musicName, isGreen: false));
        // At a speedUp of 2 a guest walks at 2, or at 4 during the tutorial.
        path.Speed = Actors.speedUp * (GuideSystem.IsShowing ? 2 : 1);
        bTree.Set(TreeVariable.LeaveTarget, Actors.GuestExit);
        bTree.Set<float>(TreeVariable.HappyDuration, Song.duration);
        TakePlace(place, s_beforeJoining);
    }

    internal void MoveUp(int place) => TakePlace(place, s_beforeMovingOn);

    internal void GoToRoom(RoomObj reserved)
    {
        room = reserved;
        // The target is set before the flag, so that the tree already has somewhere to go when it
        // sees HasRoom. Position 0 belongs to the singer.
        bTree.Set(TreeVariable.Target, reserved.roomTargetPos[0]);
        bTree.Set(TreeVariable.HasRoom, true);
    }

    internal void JoinParty(RoomObj party, int seat)
    {
        room = party;
        path.Speed = Actors.speedUp * CompanionSpeed;
        bTree.Set(TreeVariable.Target, party.roomTargetPos[seat]);
        StartRoutine(RaiseLater(TreeVariable.IsPartying, s_beforeMovingOn));
    }

    internal void LeaveParty()
    {
        // Stops a RaiseLater still waiting from JoinParty, which would otherwise set IsPartying to
        // true again after it is cleared below.
        StopRoutines();
        path.Speed = LeavingSpeed;
        bTree.Set(TreeVariable.IsPartying, false);
        bTree.Set(TreeVariable.Target, Actors.CompanionExit);
    }

    internal void ChangeSpeed(int factor)
    {
        // A factor of 1 gives a companion its 1.5 back and a queue guest 1; a factor of 2 gives
        // both 2.
        path.Speed = factor == 1 && !isNormal ? CompanionSpeed : factor;
        skAni.TimeScale = factor;
    }

    /// <summary>Sings the song, or storms off when the venue does not own it.</summary>
    internal void TakeSong()
    {
        // Fired before musicID1 can change, so listeners get the song that was asked for and not
        // the better version.
        AppBoot.Event.Fire(GiveGuestMusicEventArgs.Create(room!.roomNum, musicID1));
        m_collider2d.Enabled = false;
        if (AppData.CoreData.IsMusicItemIdUnlock(musicID1))
        {
            musicID1 = AppData.CoreData.TryGetUnlockMusicTopLevelItemId(musicID1);
            room.StartSong(Song);
            skAni.Play("sing1", loop: true);
            // Runs as this guest's routine, so Leave also stops companions who have not come yet.
            StartRoutine(SpawnSimpleGuest(room));
        }
        else
        {
            Analytics.Count("guest_angry_leave", musicID1);
            // Has to precede Leave, which sets room to null.
            room.Vacate();
            Leave();
            bTree.Set(TreeVariable.IsAngry, true);
            msgObj.Show(m_angryWords, angry: true);
            CloseMsg(AngrySeconds);
        }
    }

    private static IEnumerator SpawnSimpleGuest(RoomObj party)
    {
        // Seat 0 is the singer's, so a limit of 4 brings companions to seats 1, 2 and 3, each
        // after a pause. The room comes as a parameter because the guest's own field may be
        // cleared meanwhile.
        for (var seat = 1; seat < party.limitPerson; seat++)
        {
            yield return s_betweenCompanions;
            Actors.SpawnNormalGuest(false, party, seat, false);
        }
    }

    private void TakePlace(int place, Wait pause)
    {
        // Place 0 is the front. NPCMgr counts the queue as full at one below the number of places,
        // so with 6 places newcomers get 0 to 4.
        bTree.Set(TreeVariable.Target, Actors.waitPos[place]);
        bTree.Set(TreeVariable.IsFirstInQueue, place == 0);
        StartRoutine(RaiseLater(TreeVariable.NeedMove, pause));
    }

    /// <summary>
    /// Raises a tree flag after a pause, unless StopRoutines ends the wait first.
    /// </summary>
    private IEnumerator RaiseLater(string flag, Wait pause)
    {
        yield return pause;
        bTree.Set(flag, true);
    }

    private void Leave()
    {
        room = null;
        StopRoutines();
        bTree.Set(TreeVariable.ReadyToLeave, true);
    }
}
