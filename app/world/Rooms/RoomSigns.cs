/*
 * Turns a room's state into which of its child nodes are visible. Show sets the signs from one
 * RoomState, and the repair calls then adjust the picture: ShowRepairerOnWay swaps the bubble for
 * words, ShowRepairing swaps the words for fog, and the next Show clears both. While the music
 * request is up, OnLateUpdate picks the bubble sprite again from the song ID that ShowSong stored.
 * The takings label runs on its own tween, apart from the state.
 */
using Nightingale.Engine.Rigs;

namespace Quorvantis.App;

/// <summary>What a room shows of its state: the bubble to tap, the takings, litter, music and repairs.</summary>
public sealed class RoomSigns : Component
{
    private const float TakingsSeconds = 1.5f;
    private const float TakingsRise = 0.5f;

    private static readonly Color s_doubled = Color.Parse("#ff4545");

    /// <summary>The bubble behind whichever icon is shown.</summary>
    [Authored]
    private SpriteView m_talkTip = null!;

    [Authored]
    private Node m_musicMsg = null!;

    [Authored]
    private SpriteView m_musicSpr = null!;

    [Authored]
    private Node m_cashICON = null!;

    [Authored]
    private Node m_cleanICON = null!;

    [Authored]
    private Node m_repairICON = null!;

    [Authored]
    private Node m_repairWords = null!;

    [Authored]
    private Node m_repairFog = null!;

    [Authored]
    private Node m_litter = null!;

    [Authored]
    private Node m_notes = null!;

    [Authored]
    private WorldText m_moneyTxtTip = null!;

    [Authored]
    private Node m_doubleMoneyArrow = null!;

    [Authored]
    private RigView m_clickBoom = null!;

    private int m_songID;
    private Tween? m_takings;

    public void Show(RoomState state)
    {
        HideBubble();
        // Undoes the angry sprite that a music request may have left on the shared bubble.
        m_talkTip.Sprite = SpriteMgr.Instance.normalTip;
        m_talkTip.Node.Active = state is RoomState.MUSIC or RoomState.CASH or RoomState.CLEAN or RoomState.BROKEN;
        m_musicMsg.Active = state == RoomState.MUSIC;
        m_cashICON.Active = state == RoomState.CASH;
        m_cleanICON.Active = state == RoomState.CLEAN;
        m_repairICON.Active = state == RoomState.BROKEN;
        // Litter lies there from CASH on, so collecting the money does not tidy the room.
        m_litter.Active = state is RoomState.CASH or RoomState.CLEAN;
        m_notes.Active = state == RoomState.USE;
        m_repairWords.Active = false;
        m_repairFog.Active = false;
    }

    public void ShowSong(Music song)
    {
        m_songID = song.ID;
        m_musicSpr.Sprite = song.sprite;
    }

    public void ShowRepairerOnWay()
    {
        HideBubble();
        m_repairWords.Active = true;
    }

    public void ShowRepairing()
    {
        HideBubble();
        m_repairWords.Active = false;
        m_repairFog.Active = true;
    }

    public void Burst() => m_clickBoom.Play("animation", loop: false);

    public void ShowTakings(int amount, bool doubled)
    {
        // An earlier tween left running would hide the label in the middle of the new display when
        // it ends.
        m_takings?.Cancel();
        m_moneyTxtTip.Text = $"+{amount}";
        m_moneyTxtTip.Color = doubled ? s_doubled : Color.White;
        m_doubleMoneyArrow.Active = doubled;
        var label = m_moneyTxtTip.Node;
        // Back to the start, or a second label would begin at the height the last one reached and
        // not rise.
        label.LocalPosition = Vector3.Zero;
        label.Active = true;
        m_takings = label.MoveLocalYTo(TakingsRise, TakingsSeconds).InRealTime().Then(() => label.Active = false);
    }

    protected override void OnLateUpdate()
    {
        // The player may buy the song while the guest waits for it.
        if (m_musicMsg.Active)
        {
            var sprites = SpriteMgr.Instance;
            m_talkTip.Sprite = AppData.CoreData.IsMusicItemIdUnlock(m_songID) ? sprites.normalTip : sprites.angryTip;
        }
    }

    /// <summary>
    /// Leaves the music, cash and clean icons alone; of the icons, only the repair one is switched
    /// off here.
    /// </summary>
    private void HideBubble()
    {
        m_talkTip.Node.Active = false;
        m_repairICON.Active = false;
    }
}
