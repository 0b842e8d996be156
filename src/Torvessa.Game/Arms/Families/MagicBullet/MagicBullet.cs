namespace Torvessa.Game.Arms;

/// <summary>A bullet of the hero gun, which wears the look of its element.</summary>
public class MagicBullet : ArmChildBase
{
    protected override void ProcessObj()
    {
        var looks = SceneObject.Children;
        for (var i = 0; i < looks.Count; i++) looks[i].SetActive(looks[i].Name == Config.DamageType);
    }
}

/// <summary>A small bullet thrown from an enemy that a bullet hit.</summary>
public sealed class MagicBulletFission : MagicBullet;

/// <summary>A bullet's explosion.</summary>
public sealed class MagicBulletBoom : ArmChildBase;
