namespace Torvessa.Game.Arms;

/// <summary>
/// The room that the projectiles of one class have on the screen. Follow-ups breed by the hundred in a crowd and would bury it, so
/// those that find no room do their work unseen.
/// </summary>
public sealed class Limelight
{
    private const int AlwaysShown = 8;

    // Beyond those, in square world units; the field has 45.
    private const float MostArea = 3;

    private int shown;
    private float covered;

    public bool HasRoom => shown < AlwaysShown || covered < MostArea;

    public void Enter(float area) => (shown, covered) = (shown + 1, covered + area);

    public void Leave(float area) => (shown, covered) = (shown - 1, covered - area);
}
