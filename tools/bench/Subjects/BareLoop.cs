/*
 * Shows BareScene in a plain SDL window and reports the milliseconds of work in each frame. Serve
 * sets up the window, draws once and then answers requests, each with the times of 120 frames,
 * whatever was asked.
 */
using System.Diagnostics;
using Nightingale.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Nightingale.Bench;

/// <summary>The yardstick: SDL and Skia showing a <see cref="BareScene"/> at the game's frame rate, with no engine.</summary>
internal sealed unsafe class BareLoop(GlSurface surface, BareScene scene)
{
    public const int Width = 540;
    public const int Height = 960;

    private const int FramesPerSecond = 30;
    private const int FramesPerRequest = 4 * FramesPerSecond;

    public static int Serve()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        GlSurface.RequestFormat();
        using var surface = new GlSurface(SDL_CreateWindow("Bare loop", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL));
        var loop = new BareLoop(surface, new BareScene());
        // Draws once before Serve reports readiness, so the cost of a first frame falls into
        // start-up.
        loop.ShowFrame();
        Subject.Serve(_ => [.. Enumerable.Range(0, FramesPerRequest).Select(_ => loop.TimeFrame())]);
        return 0;
    }

    private double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        ShowFrame();
        var work = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Sleeps for the rest of the 33.3 ms frame. Without the clamp at zero, a slow frame would
        // cast a negative number to ulong.
        SDL_DelayNS((ulong)(Math.Max((1000.0 / FramesPerSecond) - work, 0) * 1e6));
        return work;
    }

    private void ShowFrame()
    {
        SDL_PumpEvents();
        var canvas = surface.Begin(Width, Height);
        canvas.Clear(SKColors.Black);
        scene.Draw(canvas);
        surface.Present();
    }
}
