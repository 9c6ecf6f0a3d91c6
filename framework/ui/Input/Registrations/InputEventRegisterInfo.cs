namespace Quorvantis.Framework.UI;

/// <summary>One handler under one key. It is pooled: do not keep it after <see cref="RemoveListener"/>.</summary>
public abstract class InputEventRegisterInfo
{
    public string eventKey = "";

    public abstract void AddListener();

    /// <summary>Deactivates the registration and gives it back to its pool.</summary>
    public abstract void RemoveListener();
}

public class InputEventRegisterInfo<T> : InputEventRegisterInfo
    where T : IInputEventBase
{
    public InputEventHandle<T> callBack = null!;

    public override void AddListener() => InputManager.AddListener(eventKey, callBack);

    public override void RemoveListener()
    {
        InputManager.RemoveListener(eventKey, callBack);
        Release();
    }

    private protected virtual void Release() => HeapObjectPool<InputEventRegisterInfo<T>>.PutObject(this);
}
