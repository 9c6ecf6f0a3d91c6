using System.Runtime.CompilerServices;

namespace Nightingale.Engine;

/// <summary>The hooks that run every frame.</summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    LateUpdate,
    Gui,
}

/// <summary>The hooks that run when something happens.</summary>
internal enum Notice
{
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    FocusGained,
    FocusLost,
    Quitting,
}

[InlineArray(4)]
internal struct PhaseSlots
{
    private int m_first;
}
