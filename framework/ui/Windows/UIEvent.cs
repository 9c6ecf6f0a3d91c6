namespace Quorvantis.Framework.UI;

public enum UIEvent
{
    OnOpen,
    OnOpened,
    OnClose,
    OnClosed,
    OnHide,
    OnShow,
    OnInit,
    OnDestroy,
    OnRefresh,
    OnStartEnterAnim,
    OnCompleteEnterAnim,
    OnStartExitAnim,
    OnCompleteExitAnim,
}

/// <summary>Listens to a window event, or to the end of an open or a close.</summary>
public delegate void UICallBack(UIWindowBase UI, object?[] objs);

/// <summary>What a window's enter or exit routine calls, once, when its animation is over.</summary>
public delegate void UIAnimCallBack(UIWindowBase UIbase, UICallBack? callBack, object?[] objs);
