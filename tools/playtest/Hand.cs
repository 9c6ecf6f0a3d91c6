namespace Nightingale.Playtest;

/// <summary>The player's one finger and keys. Every event is followed by the frame that delivers it.</summary>
internal sealed class Hand(HeadlessHost host)
{
    private const int DragFrames = 9;

    private Vector2? m_heldAt;

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        m_heldAt = m_heldAt is null ? point : throw new CommandException("The finger is already down: release it first.");
        Send(InputEvent.PointerDown(point));
    }

    public void Release()
    {
        var point = m_heldAt ?? throw new CommandException("The finger is not down.");
        m_heldAt = null;
        Send(InputEvent.PointerUp(point));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            m_heldAt = Vector2.Lerp(from, to, (float)frame / DragFrames);
            Send(InputEvent.PointerMove(m_heldAt.Value));
        }

        Release();
    }

    /// <summary>Turns the mouse wheel; positive notches move towards the top of a list.</summary>
    public void Scroll(Vector2 point, float notches) => Send(InputEvent.Wheel(point, new Vector2(0, notches)));

    public void Back()
    {
        Send(InputEvent.KeyDown(Key.Escape));
        Send(InputEvent.KeyUp(Key.Escape));
    }

    public void Type(string text) => Send(InputEvent.Typed(text));

    private void Send(InputEvent input)
    {
        host.Send(input);
        host.Step();
    }
}
