using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;
using Torvessa.Game;

namespace Torvessa.Testing;

/// <summary>
/// The real game without a window, on a clock that the test turns. An error that it logs unexpectedly fails the test.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly TempFolder? ownFolder;
    private readonly List<string> allowedErrors = [];
    private readonly List<string> expectedErrors = [];
    private readonly List<string> unexpectedErrors = [];
    private readonly DrawList frame = new();

    public HeadlessGame(GameSetup? setup = null)
    {
        setup ??= new();
        DataFolder = setup.DataFolder ?? (ownFolder = new()).Path;
        Runtime = new(new(DataFolder)
        {
            Seed = setup.Seed,
            Settings = new ConfigurationBuilder()
                .AddInMemoryCollection(SaveCipher.Settings)
                .AddInMemoryCollection(setup.Settings)
                .Build(),
            WallClock = WallClock,
            Uptime = () => Uptime,
        });
        Log.MessageLogged += Record;
        setup.Prepare?.Invoke();
        TorvessaGame.Start(setup.FirstScene);
        Step(2);
    }

    public Runtime Runtime { get; }
    public string DataFolder { get; }

    /// <summary>Stands still unless the test advances it.</summary>
    public FakeTimeProvider WallClock { get; } = new(new(2025, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>How long the machine claims to have been running.</summary>
    public TimeSpan Uptime { get; set; } = TimeSpan.FromHours(1);

    /// <summary>Every message logged so far.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The player's record as the current scene holds it.</summary>
    public PlayerDataConfig Player => ConfigManager.Get<PlayerDataConfig>();

    /// <summary>
    /// Opens the main menu by the start button, with a saved record that <paramref name="prepare"/> has edited.
    /// </summary>
    public static HeadlessGame InMainMenu(Action<PlayerDataConfig>? prepare = null, GameSetup? setup = null)
    {
        var game = new HeadlessGame(setup);
        if (prepare is not null)
        {
            prepare(game.Player);
            game.Player.SaveConfig();
        }

        game.Click("beginButton");
        return game;
    }

    /// <summary>Lets errors whose message contains this text pass; at least one must come before the game is closed.</summary>
    public void ExpectError(string text)
    {
        AllowError(text);
        expectedErrors.Add(text);
    }

    /// <summary>Lets errors whose message contains this text pass, whether or not any comes.</summary>
    public void AllowError(string text) => allowedErrors.Add(text);

    public void Step(int updates = 1)
    {
        for (var i = 0; i < updates; i++)
        {
            Runtime.Update();
            FailOnUnexpectedErrors();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / Time.Step));

    public void WaitUntil(Func<bool> condition, double timeoutSeconds = 30)
    {
        for (var deadline = Time.RealNow + timeoutSeconds; !condition(); Step())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s, in scene {Stage.SceneName}.");
        }
    }

    /// <summary>Plays on until another thread's work shows, which takes the machine's time and not the game's.</summary>
    public void WaitForWorkers(Func<bool> condition)
    {
        if (!Patience.Until(condition, meanwhile: () => Step())) throw new TimeoutException(string.Join('\n', Logged));
    }

    /// <summary>Opens the main menu anew, which reads the record from its file.</summary>
    public void ReloadMenu()
    {
        Stage.Load(MainScene.Name);
        Step(2);
    }

    public DrawList Draw()
    {
        Runtime.Draw(frame);
        FailOnUnexpectedErrors();
        return frame;
    }

    public void SaveFrame(string path)
    {
        // Text settles on its exact size in the second frame that it is drawn.
        Draw();
        FramePainter.SavePng(Draw(), path);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.MessageLogged -= Record;
        ownFolder?.Dispose();

        FailOnUnexpectedErrors();
        if (expectedErrors.Find(text => !Logged.Exists(message => message.Contains(text))) is { } missing)
        {
            throw new InvalidOperationException($"The game never logged \"{missing}\".");
        }
    }

    private void Record(string message, string stackTrace, LogType type)
    {
        Logged.Add(message);
        if (type >= LogType.Error && !allowedErrors.Exists(message.Contains)) unexpectedErrors.Add($"{message}\n{stackTrace}");
    }

    private void FailOnUnexpectedErrors()
    {
        if (unexpectedErrors is not [var first, ..]) return;
        unexpectedErrors.Clear();
        throw new InvalidOperationException($"The game logged an error: {first}");
    }
}
