namespace Torvessa.Game.Arms;

/// <summary>Ball lightning that darts from enemy to enemy and paralyses all it touches on the way.</summary>
public sealed class BigElec : ArmChildBase
{
    private const float stayTime = 0.2f;

    private int JumpCount => ((BigElecConfig)Config).JumpCount;

    public override void Init()
    {
        base.Init();
        Run(StayToJump());
    }

    private IEnumerable<Wait> StayToJump()
    {
        var arcs = SceneObject.Get<ChainArcs>();
        for (var i = 0; i < JumpCount; i++)
        {
            yield return Wait.Seconds(stayTime);
            FindRandomTarget(TargetEnemy, setTargetEnemy: true);
            arcs.Pin();
            ToolManager.Instance.TransmitByStep(stayTime, entityManager.PositionOf(TargetEnemy), SceneObject, isRotate: true);
        }

        ReturnToPool();
    }
}
