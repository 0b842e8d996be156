/*
 * Each frame, Draw walks the effect entities, finds the enemy that each is parented to, and draws
 * a picture over it. How the picture moves comes from a motion function that turns a time into a
 * Pose, which Draw converts into a matrix. Nothing is remembered between frames: the effect's
 * StartTime and the world clock decide everything.
 */
namespace Torvessa.Game.Battle;

/// <summary>Draws the playing buff effects over their enemies.</summary>
public sealed class BuffEffectRenderer : Renderer
{
    private const float AppearTime = 0.15f;

    private readonly EntityManager entities = World.Default.EntityManager;

    /// <summary>
    /// Only these buffs have a picture; playing an effect with any other Look would throw at the
    /// lookup in Draw.
    /// </summary>
    private readonly Dictionary<BuffType, (Sprite Sprite, Func<float, Pose> Motion)> looks = new()
    {
        [BuffType.Fire] = (AssetStore.RequiredSprite("buff-fire"), Flicker),
        [BuffType.FrozenHurt] = (AssetStore.RequiredSprite("buff-frozen-hurt"), Glint),
        [BuffType.GBH] = (AssetStore.RequiredSprite("buff-gbh"), Throb),
        [BuffType.Dizzy] = (AssetStore.RequiredSprite("buff-dizzy"), Whirl),
        [BuffType.Palsy] = (AssetStore.RequiredSprite("buff-palsy"), Crackle),
    };

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var now = World.Default.ElapsedTime;
        var (parents, tags) = (entities.ColumnOf<Parent>(), entities.ColumnOf<EnemyTags>());
        var effects = entities.Query().With<EffectPlayback>().With<Parent>().Build();
        // Counts idle effects too, so marks thin out sooner than the playing ones alone would
        // cause: 400 effects give a share of 0.25^1.5, or one normal enemy in eight.
        var crowd = new Crowd(effects.Count);
        foreach (var effect in effects)
        {
            var host = parents[effect].Value;
            if (!crowd.ShowsMarkOn(host, tags[host].EnemyType)) continue;
            var playback = entities.Get<EffectPlayback>(effect);
            if (!playback.IsPlaying || !entities.IsAvailable(host)) continue;

            var age = (float)(now - playback.StartTime);
            var (sprite, motion) = looks[playback.Look];

            // One blast sets a whole crowd alight; each is given its own beat.
            var pose = motion(age + host.Index % 16 * 0.37f);
            var transform = entities.Get<LocalTransform>(host);
            var size = EnemyLook.SizeOf(tags[host].EnemyType) * transform.Scale;
            // Scaling comes before rotation, so the stretch follows the picture's own axes; the
            // translation is set last, so Rise stays vertical however far the picture tilts.
            var placement = Matrix3x2.CreateScale(pose.Stretch * size) * Matrix3x2.CreateRotation(pose.Tilt);
            placement.Translation = transform.Position + new Vector2(0, pose.Rise * size);
            // Fades in by the true age, without the per-enemy offset: 0.06 s after the start gives
            // 0.4 of the pose's opacity.
            var color = Color.White.Faded(pose.Opacity * Math.Min(age / AppearTime, 1));
            list.AddSprite(sprite, Rect.Around(Vector2.Zero, Vector2.One), placement * toScreen, color.Pack());
        }
    }

    private static Pose Flicker(float time)
    {
        // Two sines of unrelated speed keep the leap, at most 0.11 either way, from looking
        // regular. Raising the centre by half the leap holds the flame's foot still while its tip
        // moves.
        var leap = 0.07f * MathF.Sin(time * 17) + 0.04f * MathF.Sin(time * 29);
        return new(new(Mirror(time, 6) * (1 - leap / 2), 1 + leap), Rise: leap / 2);
    }

    private static Pose Glint(float time) =>
        new(new(1 + 0.03f * MathF.Sin(time * 3)), Opacity: 0.85f + 0.15f * MathF.Sin(time * 5));

    /// <summary>
    /// The absolute value makes two beats of each sine period, swelling from 0.85 to 0.93.
    /// </summary>
    private static Pose Throb(float time) => new(new(0.85f + 0.08f * Math.Abs(MathF.Sin(time * 4))));

    private static Pose Whirl(float time) =>
        new(new(Mirror(time, 7) * 0.9f, 0.9f), Rise: 0.15f, Tilt: 0.12f * MathF.Sin(time * 8));

    private static Pose Crackle(float time) =>
        new(new(Mirror(time, 14), Mirror(time, 5)), Tilt: 0.1f * Mirror(time, 9), Opacity: 0.8f + 0.2f * MathF.Sin(time * 40));

    /// <summary>1 and -1 by turns: a picture and its mirror image make a two-frame animation.</summary>
    private static float Mirror(float time, float flipsPerSecond) => (int)(time * flipsPerSecond) % 2 == 0 ? 1 : -1;

    /// <summary>An effect at one moment, in sizes of its enemy and radians.</summary>
    private readonly record struct Pose(Vector2 Stretch, float Rise = 0, float Tilt = 0, float Opacity = 1);
}
