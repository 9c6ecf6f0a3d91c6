namespace Quorvantis.App;

/// <summary>The frame of the privacy policy, the user agreement and the other pages that fill the screen.</summary>
public sealed class XieyiWindow : WebFrameWindow;
