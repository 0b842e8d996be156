namespace Torvessa.Game.Battle;

/// <summary>
/// Fades the spells in the air once they lie so many layers deep that the enemies under them could not be made out.
/// </summary>
public sealed class GlareLimit : Renderer
{
    // In screenfuls of pictures, their empty corners included.
    private const float MostCover = 2;

    // One great spell is meant to fill the screen; only a heap of pictures is faded.
    private const int FewQuads = 500;

    private const float Faintest = 0.55f;
    private const float ChangePerSecond = 1.5f;

    private int firstQuad;
    private float opacity = 1;
    private float wanted = 1;

    public static SceneObject Build()
    {
        var limit = new GlareLimit { Order = FightLayers.Hero - 1 };
        return new SceneObject("Glare").With(new Mark(limit) { Order = FightLayers.Wall + 50 }, limit);
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        wanted = list.QuadCount - firstQuad <= FewQuads ? 1 : Math.Clamp(MostCover / list.CoverFrom(firstQuad), Faintest, 1);
        if (opacity < 1) list.FadeFrom(firstQuad, opacity);
    }

    protected override void OnUpdate()
    {
        var step = ChangePerSecond * Time.RealDelta;
        opacity += Math.Clamp(wanted - opacity, -step, step);
    }

    /// <summary>Notes where in the frame the spells begin.</summary>
    private sealed class Mark(GlareLimit limit) : Renderer
    {
        public override void Draw(DrawList list, in Matrix3x2 toScreen) => limit.firstQuad = list.QuadCount;
    }
}
