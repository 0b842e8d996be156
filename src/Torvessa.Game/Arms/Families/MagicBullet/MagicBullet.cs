namespace Torvessa.Game.Arms;

/// <summary>A bullet of the hero gun, which wears the look of its element.</summary>
public class MagicBullet : ArmChildBase
{
    protected override void ProcessObj() => Wear(Config.DamageType);
}

/// <summary>A small bullet thrown from an enemy that a bullet hit.</summary>
public sealed class MagicBulletFission : MagicBullet;

/// <summary>A bullet's explosion.</summary>
public sealed class MagicBulletBoom : ArmChildBase;
