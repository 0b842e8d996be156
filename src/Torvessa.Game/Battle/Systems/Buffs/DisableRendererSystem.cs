/*
 * Turns the DisableRenderer switch that EffectsPool sets into playback state, so a borrowed effect
 * plays from its beginning and a returned one stops.
 */
namespace Torvessa.Game.Battle;

/// <summary>Starts and stops the buff effects as they leave and enter their pool.</summary>
public sealed class DisableRendererSystem(World world) : MySystemBase(world)
{
    private readonly EntityQuery effects = world.EntityManager.Query().With<DisableRenderer>().With<EffectPlayback>().Build();

    protected override void OnUpdate()
    {
        var (switches, playbacks) = (Entities.ColumnOf<DisableRenderer>(), Entities.ColumnOf<EffectPlayback>());
        foreach (var effect in effects)
        {
            ref var playback = ref playbacks[effect];
            // StartTime is set just on the change from stopped to playing; setting it in every
            // step would hold the animation at its start.
            if (switches[effect].IsDisabled) playback.IsPlaying = false;
            else if (!playback.IsPlaying) (playback.IsPlaying, playback.StartTime) = (true, Now);
        }
    }
}
