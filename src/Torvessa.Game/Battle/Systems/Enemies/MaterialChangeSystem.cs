/*
 * Copies every queried enemy's freeze and hurt flags into the draw columns on each update. The
 * frame rectangle and sheet number are written only when the animation has raised IsNeedChangeUV,
 * which is cleared at once, so each request is served a single time. A changed frame that does not
 * raise the flag is therefore not drawn.
 */
namespace Torvessa.Game.Battle;

/// <summary>Turns each enemy's state and animation into the values that it is drawn with.</summary>
public sealed class MaterialChangeSystem(World world, EnemyFrames frames) : MySystemBase(world)
{
    private readonly EntityQuery enemies = world.EntityManager.Query()
        .With<EnemyTags>().With<EnemyState>().With<EnemyAnimState>()
        .With<UVInfo>().With<TexType>().With<IsFreeze>().With<IsHurt>().Build();

    protected override void OnUpdate()
    {
        var (frozen, hurt) = (Entities.ColumnOf<IsFreeze>(), Entities.ColumnOf<IsHurt>());
        var (uvs, sheets) = (Entities.ColumnOf<UVInfo>(), Entities.ColumnOf<TexType>());
        foreach (var enemy in enemies)
        {
            ref var state = ref Data.State[enemy];
            frozen[enemy].Value = state.IsFreeze ? 1 : 0;
            hurt[enemy].Value = state.isHurt ? 1 : 0;

            ref var animation = ref Data.Animation[enemy];
            if (!animation.IsNeedChangeUV) continue;
            animation.IsNeedChangeUV = false;
            uvs[enemy].Value = frames.Uv(Data.Tags[enemy], animation.CurrentAnim, animation.currentIdx);
            // Written along with the rectangle, because that was looked up for this very
            // animation's sheet.
            sheets[enemy].Value = (int)animation.CurrentAnim;
        }
    }
}
