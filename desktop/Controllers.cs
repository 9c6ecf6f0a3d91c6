/*
 * Keeps a set of the gamepads it has opened and passes each rumble request on to them. DesktopHost
 * calls Connect and Disconnect from its event loop as SDL reports gamepads coming and going.
 */
using SDL;
using static SDL.SDL3;

namespace Nightingale.Desktop;

/// <summary>The connected game controllers, which stand in for a phone's vibration. Their buttons are not read.</summary>
internal sealed unsafe class Controllers : IDisposable
{
    private readonly HashSet<SDL_JoystickID> m_open = [];

    public Controllers() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Connect(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) != null)
        {
            m_open.Add(id);
        }
    }

    public void Disconnect(SDL_JoystickID id)
    {
        if (m_open.Remove(id))
        {
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        }
    }

    public void Rumble(float heavy, float light, float seconds)
    {
        foreach (var id in m_open)
        {
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), Motor(heavy), Motor(light), (uint)(seconds * 1000));
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// Strengths outside 0 to 1 are clamped first, so the cast cannot overflow: 0.5 gives 32767,
    /// and 2 counts as 1 and gives 65535.
    /// </summary>
    private static ushort Motor(float strength) => (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue);
}
