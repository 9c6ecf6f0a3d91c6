using System.Runtime.InteropServices;
using Nightingale.Engine.Gui;
using SkiaSharp;

namespace Nightingale.Engine;

/// <summary>Draws the stage: cameras with a texture first, then those on the screen, then what lies straight on it.</summary>
public static class Renderer
{
    private static readonly Painter s_painter = new();
    private static readonly List<Camera> s_cameras = [];
    private static readonly List<DrawOrder> s_queue = [];
    private static readonly Rect s_screen = new(Vector2.Zero, Screen.Size);

    /// <summary>Draws the screen into that part of the canvas, at the canvas's own resolution, and clears the rest to black.</summary>
    /// <remarks>A canvas on a graphics card brings that card's textures.</remarks>
    public static void Draw(SKCanvas canvas, SKRect area, TextureCache? textures = null)
    {
        textures?.BeginFrame(area.Height / Screen.Height);
        s_cameras.Clear();
        s_cameras.AddRange(Camera.All);
        s_cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var camera in s_cameras)
        {
            DrawIntoTarget(camera);
        }

        canvas.Clear(SKColors.Black);
        foreach (var camera in s_cameras)
        {
            if (camera.Target is null)
            {
                DrawPass(camera, canvas, area, textures);
            }
        }

        DrawPass(null, canvas, area, textures);
    }

    /// <summary>Draws the screen as it is now into a new texture, on the CPU.</summary>
    public static Texture Capture(float scale = 1)
    {
        var (width, height) = ((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var surface = Texture.CreateSurface(width, height);
        Draw(surface.Canvas, SKRect.Create(width, height));
        return new Texture("Screen", surface.Snapshot());
    }

    /// <summary>Brings the camera's texture, if it has one, up to date.</summary>
    public static void DrawIntoTarget(Camera camera)
    {
        if (camera.Target is { IsDisposed: false } target)
        {
            DrawPass(camera, target.Begin(), SKRect.Create(target.Width, target.Height));
            target.End();
        }
    }

    private static void DrawPass(Camera? camera, SKCanvas canvas, SKRect area, TextureCache? textures = null)
    {
        foreach (var drawable in Drawable.Running)
        {
            if (drawable.IsSeenBy(camera))
            {
                s_queue.Add(new DrawOrder(drawable));
            }
        }

        CollectionsMarshal.AsSpan(s_queue).Sort(DrawOrder.BackToFront);
        s_painter.Begin(canvas, area, camera?.View ?? s_screen, camera, textures);
        foreach (var entry in s_queue)
        {
            if (camera is not ModelCamera model)
            {
                s_painter.Draw(entry.Drawable);
            }
            else if (model.TryProject(entry.Drawable.Node, out var projection))
            {
                s_painter.DrawProjected(entry.Drawable, projection);
            }
        }

        if (camera is null)
        {
            GuiPainter.Paint(s_painter);
        }

        s_painter.End();
        s_queue.Clear();
    }
}
