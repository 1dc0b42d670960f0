using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>The window with all that draws into it. One can be open at a time, and only the thread that opened it may use it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int LeastWidth = 640;
    const int LeastHeight = 360;

    readonly GpuStore store;
    readonly WorldRenderer world;
    readonly Presenter presenter;
    readonly PanelRenderer panels;

    /// <summary>Opens a window of the <see cref="Screen"/>'s size.</summary>
    /// <param name="paced">Whether showing a picture waits for the monitor.</param>
    /// <param name="fitted">Whether a size larger than the monitor is brought down to the monitor's.</param>
    /// <param name="sized">
    /// For a fitted window, sets the <see cref="Screen"/>'s size once the window is open, so that what the size comes from can be
    /// read meanwhile.
    /// </param>
    /// <exception cref="NoDisplayException">There is nowhere to open it.</exception>
    public GameWindow(bool paced, bool fitted = false, Action? sized = null)
    {
        DisplayCheck.Arm();
        GpuLedger.Reset();
        GpuTexture.Reset();
        NativeHeap.KeepFreedMemory();
        // The monitor's size is known only once there is a window, and a window far too large costs memory even for a moment.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (paced ? ConfigFlags.VSyncHint : 0) | (fitted ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(fitted ? LeastWidth : Screen.Width, fitted ? LeastHeight : Screen.Height, Device.Product);
        if (fitted)
        {
            sized?.Invoke();
            FitToMonitor();
        }
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        store = new GpuStore();
        world = new WorldRenderer(store);
        presenter = new Presenter();
        panels = new PanelRenderer();
    }

    internal PanelRenderer Panels => panels;

    /// <summary>The counts of the latest picture.</summary>
    public DrawStats Stats => world.Stats;

    /// <summary>
    /// Call when a new scene is complete: the next pictures each take a little longer to get all of it ready for drawing.
    /// </summary>
    public void Prepare()
    {
        store.BeginScene();
        world.BeginWarmUp();
    }

    /// <summary>Whether all that <see cref="Prepare"/> began is done.</summary>
    internal bool IsPrepared => world.IsWarm && !GpuTexture.IsPainting && !GpuTexture.IsPacking;

    /// <summary>Draws the cameras' view and the panels, shows them, and takes in the system's events.</summary>
    public void Show()
    {
        Draw();
        Raylib.EndDrawing();
        PictureSections.Lap(PictureSection.Show);
    }

    /// <summary>
    /// Hands the driver all of the next picture, for <see cref="Reveal"/>. In between, the processor is free while the driver's
    /// threads fill the picture.
    /// </summary>
    internal void Draw()
    {
        PictureSections.Start();
        FrameBuffer view = DrawCameras();
        Raylib.BeginDrawing();
        Compose(view);
        Rlgl.DrawRenderBatchActive();
        if (flush != null)
            flush();
    }

    /// <summary>Shows what <see cref="Draw"/> handed over, once the driver has filled it. Takes in no events.</summary>
    internal static void Reveal()
    {
        Raylib.SwapScreenBuffer();
        PictureSections.Lap(PictureSection.Show);
    }

    static readonly delegate* unmanaged<void> flush =
        (delegate* unmanaged<void>)SystemLibrary.Export("libGL.so.1", "glFlush");

    /// <summary>What <see cref="Show"/> would show, as RGBA bytes from the top row on.</summary>
    public byte[] Capture() => Kept(() =>
    {
        FrameBuffer view = DrawCameras();
        return Read(Screen.Width, Screen.Height, () => Compose(view));
    });

    /// <summary>What <see cref="Show"/> shows now: a text whose letters are still being painted is left out, as it is there.</summary>
    internal byte[] CaptureAsShown()
    {
        FrameBuffer view = DrawCameras();
        return Read(Screen.Width, Screen.Height, () => Compose(view));
    }

    /// <summary>The world without panels through any lens; with a subject, nothing but that object before the sky.</summary>
    public byte[] Capture(Lens lens, int width, int height, SceneObject? subject = null) => Kept(() =>
    {
        store.BeginPicture();
        FrameBuffer view = store.ScreenBuffer(width, height);
        world.DrawThrough(lens, view, subject);
        return Read(width, height, () => presenter.Present(view));
    });

    /// <summary>
    /// A picture to be kept shows every texture as it will stay, never the white texel that stands in while it is painted nor the pixels
    /// that stand in while it is packed, and every letter and sprite, none left out while it is painted.
    /// </summary>
    static byte[] Kept(Func<byte[]> capture)
    {
        GpuTexture.TakePainted(all: true);
        GpuTexture.TakePacked(all: true);
        GpuTexture.PacksAtOnce = GlyphAtlas.PaintsAtOnce = true;
        try
        {
            return capture();
        }
        finally
        {
            GpuTexture.PacksAtOnce = GlyphAtlas.PaintsAtOnce = false;
        }
    }

    public void Dispose()
    {
        panels.Dispose();
        presenter.Dispose();
        world.Dispose();
        store.Dispose();
        Raylib.CloseWindow();
    }

    static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        (int monitorWidth, int monitorHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (monitorWidth > 0 && monitorHeight > 0)
            Screen.Resize(Math.Min(Screen.Width, monitorWidth), Math.Min(Screen.Height, monitorHeight));
        Raylib.SetWindowSize(Screen.Width, Screen.Height);
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)corner.X + Math.Max(0, (monitorWidth - Screen.Width) / 2),
            (int)corner.Y + Math.Max(0, (monitorHeight - Screen.Height) / 2));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    FrameBuffer DrawCameras()
    {
        store.BeginPicture();
        FrameBuffer view = store.ScreenBuffer(Screen.Resolution.Width, Screen.Resolution.Height);
        world.DrawCameras(view);
        return view;
    }

    /// <summary>
    /// The panels are laid out before the view is stretched over the window, since that waits until the driver has filled all of the
    /// view: meanwhile the processor has nothing else to do.
    /// </summary>
    void Compose(FrameBuffer view)
    {
        panels.Prepare();
        PictureSections.Lap(PictureSection.Panels);
        presenter.Present(view);
        PictureSections.Lap(PictureSection.Present);
        panels.Send();
        PictureSections.Lap(PictureSection.Panels);
    }

    byte[] Read(int width, int height, Action draw)
    {
        FrameBuffer picture = store.ScreenBuffer(width, height, final: true);
        picture.Begin();
        draw();
        FrameBuffer.End();
        return picture.Read();
    }
}
