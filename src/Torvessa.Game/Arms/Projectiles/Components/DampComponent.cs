namespace Torvessa.Game.Arms;

/// <summary>Takes a share of the projectile's speed away for a moment at each hit, so that it crawls through a crowd.</summary>
internal sealed class DampComponent(ArmChildBase projectile)
    : ComponentBase(projectile, HookKeys.Enter, HookKeys.Stay, HookKeys.Update)
{
    private const float Damp = 0.25f;
    private const float Seconds = 0.2f;

    private readonly Queue<(double Due, float Speed)> owed = [];

    // What the last use was owed went with its configuration.
    public override void Init() => owed.Clear();

    public override void Exec(string key, Entity enemy)
    {
        if (key == HookKeys.Update) GiveBack();
        else Take();
    }

    private void Take()
    {
        var taken = Config.Speed * Damp;
        Config.Speed -= taken;
        owed.Enqueue((Time.Now + Seconds, taken));
    }

    private void GiveBack()
    {
        while (owed.TryPeek(out var next) && next.Due <= Time.Now) Config.Speed += owed.Dequeue().Speed;
    }
}
