using System.Collections.Concurrent;
using Microsoft.Extensions.Configuration;

namespace Torvessa.Engine;

/// <summary>The one running game of a process. A host feeds it input, advances it and draws it.</summary>
public sealed class Runtime : IDisposable
{
    private const int MaxUpdatesPerFrame = 4;

    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly WorldPainter worldPainter = new();
    private int mainThread = Environment.CurrentManagedThreadId;
    private double unspentSeconds;

    public Runtime(RuntimeOptions options)
    {
        current?.Dispose();
        current = this;
        DataFolder = options.DataFolder;
        Settings = options.Settings;
        Time.Reset(options.WallClock, options.Uptime);
        Rng.Reset(options.Seed);
        World.Default = new(Rng.Gameplay.NextSeed());
        Pointer.Reset();
        Keyboard.Reset();
        Preferences.Open(Path.Combine(DataFolder, "preferences.json"));
        Stage.Reset();
        PointerEvents.Reset();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public static bool IsOnMainThread => current is null || current.mainThread == Environment.CurrentManagedThreadId;

    public string DataFolder { get; }
    public IConfiguration Settings { get; }
    public bool IsQuitRequested { get; private set; }

    /// <summary>Spends a drawn frame's time on whole updates; what a slow machine cannot catch up on is dropped.</summary>
    public void Advance(TimeSpan elapsed)
    {
        unspentSeconds = Math.Min(unspentSeconds + elapsed.TotalSeconds, MaxUpdatesPerFrame * Time.Step);
        // The slack keeps a frame that came a hair early from getting no update, and the next one two.
        while (unspentSeconds >= Time.Step * 0.9)
        {
            unspentSeconds -= Time.Step;
            Update();
        }
    }

    /// <summary>Runs one fixed step.</summary>
    public void Update()
    {
        mainThread = Environment.CurrentManagedThreadId;
        Time.Advance();
        while (posted.TryDequeue(out var action)) Log.Guard(action);
        Pointer.Advance();
        Keyboard.Advance();
        PointerEvents.Dispatch();
        Stage.Scheduler.RunStarts();
        Stage.Scheduler.RunUpdates();
        Stage.Scheduler.RunRoutines();
        World.Default.Update(Time.Delta);
        Stage.RemoveDoomed();
        Stage.EnterPendingScene();
        Canvas.ArrangeAll();
        Preferences.FlushWhenDue();
    }

    public void Draw(DrawList list, float pixelScale = 1)
    {
        Time.CountDrawnFrame();
        list.Reset(pixelScale);
        try
        {
            worldPainter.Paint(Stage.Root, list);
            Canvas.PaintAll(list);
        }
        finally
        {
            GlyphCache.Flush();
        }
    }

    /// <summary>Runs an action on the main thread, in the next update. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Tells the game that the player has left it or come back.</summary>
    public void SetPaused(bool paused)
    {
        foreach (var component in Stage.Root.AllInChildren<Component>()) component.NotifyPause(paused);
        Preferences.Flush();
    }

    /// <summary>Asks the host to close.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Closes the game: it is told of the pause, every object is destroyed and preferences are written.</summary>
    public void Dispose()
    {
        if (current != this) return;
        mainThread = Environment.CurrentManagedThreadId;
        SetPaused(true);
        Stage.Close();
        AssetStore.Reset();
        Preferences.Flush();
        current = null;
    }
}
