using System.Diagnostics;
using Lounge.Platform;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace Lounge.Backend;

/// <summary>The native window, its mouse and its renderer. A process has one. Pixels count from the bottom left.</summary>
public sealed class DesktopWindow : IDisposable
{
    const int SmallestWidth = 216;
    const float ShareOfMonitor = 0.92f;

    // An unchanged picture is still shown again now and then, in case the window was uncovered.
    static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(0.25);

    readonly Gpu gpu;
    readonly Queue<(TouchPhase Phase, Vector2 At)> clicks = [];
    readonly bool hearsEachClick;
    (Surface? Surface, int Version, Vector2 Size) presented;
    long presentedAt;

    /// <summary>Opens at the size asked for, or in those proportions where the monitor is too small.</summary>
    /// <exception cref="PlatformNotSupportedException">There is no display, or no OpenGL 3.3 on it.</exception>
    public DesktopWindow(string title, int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
            throw new PlatformNotSupportedException("no window could be opened");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestWidth));

        var monitor = Raylib.GetCurrentMonitor();
        var (monitorWidth, monitorHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (ShareOfMonitor * monitorHeight / height is > 0 and < 1 and var fit)
        {
            Raylib.SetWindowSize((int)(width * fit), (int)(height * fit));
            var corner = Raylib.GetMonitorPosition(monitor) + new Vector2(monitorWidth - width * fit, monitorHeight - height * fit) / 2;
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
        hearsEachClick = ButtonEvents.TryListen((button, isDown) =>
        {
            if (button == (int)MouseButton.Left)
                clicks.Enqueue((isDown ? TouchPhase.Began : TouchPhase.Ended, Mouse));
        });
        if (!hearsEachClick)
            Log.Info("the mouse is read after each poll only: a click within one poll is not seen");
        gpu = new(GlLoader.Find);
        Renderer = new(gpu);
    }

    /// <summary>The left button went down or up, or the mouse moved.</summary>
    public event Action<TouchPhase, Vector2>? Pointer;

    /// <summary>The wheel turned by so many notches, towards the user being positive.</summary>
    public event Action<Vector2, float>? Scrolled;

    public event Action? Escaped;

    public GlRenderer Renderer { get; }
    public Vector2 Size => Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
    public Vector2 Mouse => new(Raylib.GetMouseX(), Size.Y - Raylib.GetMouseY());
    public bool IsClosing { get; private set; }

    /// <summary>The context's functions, for drawing past the renderer.</summary>
    public GL Gl => gpu.Gl;

    /// <summary>Where a picture of these proportions goes in the window: as large as fits, centred, on whole pixels.</summary>
    public Rect Frame(Vector2 proportions)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(proportions * MathF.Min(Size.X / proportions.X, Size.Y / proportions.Y)));
        return new(Vector2.Truncate((Size - size) / 2), size);
    }

    /// <summary>
    /// Takes in the window's events. Every press and release of the left button is told, in order, where it happened, even
    /// when several came since the last poll; a move is told before a release elsewhere, so that a quick drag is one.
    /// </summary>
    public void Poll()
    {
        var told = Mouse;
        Raylib.PollInputEvents();
        IsClosing |= Raylib.WindowShouldClose();
        if (!hearsEachClick)
            ReadButtonState();
        while (clicks.TryDequeue(out var click))
        {
            if (click.Phase == TouchPhase.Ended && click.At != told)
                Pointer?.Invoke(TouchPhase.Moved, click.At);
            Pointer?.Invoke(click.Phase, told = click.At);
        }
        if (Mouse != told)
            Pointer?.Invoke(TouchPhase.Moved, Mouse);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Scrolled?.Invoke(Mouse, -notches);
        while (Raylib.GetKeyPressed() is not 0 and var key)
        {
            if (key == (int)KeyboardKey.Escape)
                Escaped?.Invoke();
        }
    }

    /// <summary>Shows what the renderer last drew, with the colour around it.</summary>
    public void Present(Platform.Color margin)
    {
        var surface = Renderer.Shown;
        if (presented == (surface, surface.Version, Size) && Stopwatch.GetElapsedTime(presentedAt) < RefreshInterval)
            return;
        (presented, presentedAt) = ((surface, surface.Version, Size), Stopwatch.GetTimestamp());

        var gl = gpu.Gl;
        var frame = Frame(new(surface.Width, surface.Height));
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, surface.Framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        if (frame.Size != Size)
        {
            gl.ClearColor(margin.R, margin.G, margin.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        gl.BlitFramebuffer(0, 0, surface.Width, surface.Height, (int)frame.X, (int)frame.Y, (int)frame.Max.X, (int)frame.Max.Y,
            ClearBufferMask.ColorBufferBit, frame.Width == surface.Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
        Swap();
    }

    public void Swap() => Raylib.SwapScreenBuffer();

    // Where the buttons cannot be heard one by one, only the state after the poll is seen.
    void ReadButtonState()
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            clicks.Enqueue((TouchPhase.Began, Mouse));
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            clicks.Enqueue((TouchPhase.Ended, Mouse));
    }

    public void Dispose()
    {
        Renderer.Dispose();
        gpu.Dispose();
        Raylib.CloseWindow();
    }
}
