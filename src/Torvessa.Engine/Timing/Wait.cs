namespace Torvessa.Engine.Timing;

/// <summary>What a routine waits for. Every wait lasts at least until the next update.</summary>
public readonly struct Wait
{
    // Delays are single precision; without this, 0.1 s would miss its ninth step of 1/90 s.
    private const double Slack = 1e-6;

    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null) =>
        (this.gameTime, this.realTime, this.condition) = (gameTime, realTime, condition);

    public static Wait Frame => default;

    internal bool IsOver => Time.Now + Slack >= gameTime && Time.RealNow + Slack >= realTime && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(gameTime: Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
