namespace Torvessa.Game.UI;

/// <summary>Keeps a decoration alive in real time: it bobs, swells, flickers or turns.</summary>
public sealed class Sway : WidgetComponent, IAppearance
{
    /// <summary>Seconds for one bob, swell and flicker.</summary>
    public float Period { get; init; } = 2.4f;

    /// <summary>Where in the period it begins, 0 to 1, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    /// <summary>Pixels up and down.</summary>
    public float Bob { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>The share of its opacity that comes and goes.</summary>
    public float Flicker { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public void Adjust(in Rect rect, ref Matrix3x2 toScreen, ref Color tint)
    {
        var wave = (float)Math.Sin((Time.RealNow / Period + Phase) * Math.Tau);
        var angle = (float)double.DegreesToRadians(Time.RealNow * Spin % 360);
        toScreen = Matrix3x2.CreateScale(1 + Swell * wave, rect.Center)
            * Matrix3x2.CreateRotation(angle, rect.Center)
            * Matrix3x2.CreateTranslation(0, Bob * wave)
            * toScreen;
        tint = tint.Faded(1 - Flicker * (1 - wave) / 2);
    }
}
