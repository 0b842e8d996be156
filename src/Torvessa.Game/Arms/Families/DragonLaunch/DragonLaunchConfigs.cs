namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static DragonLaunchConfig dragonLaunchConfig => ConfigManager.Get<DragonLaunchConfig>();
}

/// <summary>The dragon's air strike: its launcher, its falling stone and the blast.</summary>
public sealed class DragonLaunchConfig : ArmConfigBase
{
    public float bombSpeed { get; set; } = 7;

    public override void Init()
    {
        base.Init();
        Duration = 0.5f;
        OnType = HookKeys.Enter;
        MaxForce = 100;
    }
}
