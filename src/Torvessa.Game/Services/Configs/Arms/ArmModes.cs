namespace Torvessa.Game.Services;

/// <summary>When a launcher's cooldown begins.</summary>
public enum CdTypes
{
    AtOnce,
    WaitLast,
    Exhaust,
}

/// <summary>Who ends a projectile: its own lifetime, or the countdown that its weapon shares.</summary>
public enum ControlBy
{
    Self,
    Arm,
}
