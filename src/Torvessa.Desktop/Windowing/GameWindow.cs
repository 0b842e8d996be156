/*
 * Connects the framework's callbacks into one cycle around the shared fields due and frame. Update
 * spends due on the game, Draw fills frame and passes it to the renderer, and EndDraw presents it,
 * does the loading and memory chores, then sleeps and sets due for the next Update. Activation and
 * deactivation of the window resume and pause the runtime.
 */
using System.Diagnostics;

namespace Torvessa.Desktop.Windowing;

/// <summary>The window and its loop: take the events, advance the game, draw it, wait for the next frame.</summary>
internal sealed class GameWindow : Xna.Game
{
    public const string Title = "Torvessa";

    private readonly Runtime runtime;
    private readonly TextureStore textures;
    private readonly DrawList frame = new();
    private readonly FramePacer pacer = new();
    private readonly GarbageWatch garbage = new();
    private readonly QuadRenderer renderer;
    private InputEvents? input;
    /// <summary>
    /// Starts at one step because the pacer has not yet measured anything when the first Update
    /// runs.
    /// </summary>
    private TimeSpan due = TimeSpan.FromSeconds(Time.Step);
    private string? shownScene;

    public GameWindow(Runtime runtime, TextureStore textures)
    {
        (this.runtime, this.textures) = (runtime, textures);
        var (width, height) = Display.FirstWindowSize();
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = Xna.Graphics.DepthFormat.None,
            GraphicsProfile = Xna.Graphics.GraphicsProfile.HiDef,
            // The player chooses the frame rate, whatever the monitor's is.
            SynchronizeWithVerticalRetrace = false,
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        (Window.Title, Window.AllowUserResizing) = (Title, true);
        // Creates the graphics device, which the renderer below needs. A failure here leaves the
        // constructor, where Launcher turns it into a startup message.
        graphics.ApplyChanges();

        Sdl.SetWindowMinimumSize(Window.Handle, Screen.Width / 4, Screen.Height / 4);
        renderer = new(GraphicsDevice, textures);
    }

    protected override void BeginRun()
    {
        input = new(Window.Handle);
        Activated += (_, _) => runtime.SetPaused(false);
        Deactivated += (_, _) => runtime.SetPaused(true);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        runtime.Advance(due);
        // Time is spent once: another Update before the next EndDraw advances the game by zero.
        due = TimeSpan.Zero;
        if (runtime.IsQuitRequested) Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if ((Sdl.GetWindowFlags(Window.Handle) & Sdl.WindowMinimized) != 0) return;
        var surface = GraphicsDevice.PresentationParameters;
        var letterbox = new Letterbox(surface.BackBufferWidth, surface.BackBufferHeight);
        // The state travels in a tuple so that the static lambda captures nothing and no closure
        // is allocated each frame.
        Log.Guard((runtime, frame, letterbox.Scale), static it => it.runtime.Draw(it.frame, it.Scale));
        renderer.Draw(frame, letterbox);
    }

    protected override void EndDraw()
    {
        // Presents the picture first, so the chores below do not hold back a finished frame.
        base.EndDraw();
        // Must come before LogNewScene, which sets shownScene.
        if (shownScene is null) WindowIcon.ShowSoon(Window.Handle, runtime);
        if (shownScene != Stage.SceneName)
        {
            LogNewScene();
            textures.ReleaseBackdrops(AssetStore.Catalog, frame);
        }

        textures.LoadAhead(GraphicsDevice, AssetStore.Catalog);
        garbage.Look();
        // Comes last so that the chores count towards the frame's time. With a 10 ms step,
        // arriving 25 ms late gives 10 + 20 = 30 ms to advance.
        due = pacer.WaitForNextFrame();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Null if the window is disposed before BeginRun.
            input?.Dispose();
            renderer.Dispose();
        }

        base.Dispose(disposing);
    }

    private void LogNewScene()
    {
        shownScene = Stage.SceneName;
        using var process = Process.GetCurrentProcess();
        Log.Info($"场景 {shownScene} 已显示，启动后 {(DateTime.Now - process.StartTime).TotalSeconds:0.00} 秒");
    }
}
