/*
 * Play takes a copy from the pool named after the effect, and Stop sends it back by the EffectName
 * that Play stored on the controller.
 */
namespace Torvessa.Game.Services;

/// <summary>Hands out effect objects by the name of their template, from one pool to a name.</summary>
public sealed class EffectManager : ManagerBase<EffectManager>
{
    /// <summary>
    /// Caps the idle copies of one effect, not those playing; a copy returned to a full pool is
    /// destroyed.
    /// </summary>
    private const int PoolLimit = 500;

    public SceneObject GetoneFromPool(string effectName)
    {
        var template = Stage.Template(effectName) ?? throw new ArgumentException($"There is no effect \"{effectName}\".");
        ObjectPoolManager.Instance.CreatePool(effectName + "Pool", template, 1, PoolLimit);
        // Not null, since the pool exists by now and an empty one yields a new copy.
        return ObjectPoolManager.Instance.GetFromPool(effectName + "Pool", template)!;
    }

    public IEffectController Play(SceneObject enemy, string effectName)
    {
        var controller = GetoneFromPool(effectName).Get<IEffectController>();
        (controller.Enemy, controller.EffectName) = (enemy, effectName);
        controller.Init();
        controller.Play();
        return controller;
    }

    public void Stop(IEffectController? controller)
    {
        if (controller is null) return;
        controller.Stop();
        ObjectPoolManager.Instance.ReturnToPool(controller.EffectName + "Pool", controller.SceneObject);
    }
}
