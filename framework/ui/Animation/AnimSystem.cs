using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

public delegate void AnimCallBack(params object?[] arg);

public enum RepeatType
{
    Once,
    Loop,
    PingPang,
}

/// <summary>Fades for windows that animate themselves.</summary>
public static class AnimSystem
{
    /// <summary>Sets one changing alpha on the object's widgets, leaving out those that clip. It ends with the object.</summary>
    /// <param name="from">Null starts at the alpha of the object's own widget, or at 1.</param>
    /// <param name="repeatCount">The passes of a repeating fade; -1 for no end.</param>
    /// <param name="callBack">Called after every pass.</param>
    public static AnimData UIAlpha(
        Node animObject,
        float? from,
        float to,
        float time = 0.5f,
        float delayTime = 0,
        InterpType interp = InterpType.Default,
        bool isChild = true,
        bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once,
        int repeatCount = -1,
        AnimCallBack? callBack = null,
        object?[]? parameter = null)
    {
        var own = animObject.Get<Widget>();
        var targets = isChild
            ? animObject.GetAllInChildren<Widget>(includeInactive: true).Where(widget => widget.Node.Get<Clip>() == null)
            : own == null ? [] : [own];
        var fade = new AnimData(animObject, [.. targets])
        {
            Duration = time,
            Easing = interp == InterpType.Default ? Easing.Linear : Enum.Parse<Easing>(interp.ToString(), ignoreCase: true),
            IgnoresTimeScale = IsIgnoreTimeScale,
            Mirrors = repeatType == RepeatType.PingPang,
            PassesLeft = repeatType == RepeatType.Once ? 1 : repeatCount,
            PassEnded = () => callBack?.Invoke(parameter ?? []),
        };
        fade.Play(from ?? own?.Alpha ?? 1, to, delayTime);
        return fade;
    }
}
