using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Draws nothing, and catches the touches over its frame.</summary>
public sealed class Empty4Raycast : HitArea;
