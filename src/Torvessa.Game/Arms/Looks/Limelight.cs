namespace Torvessa.Game.Arms;

/// <summary>
/// The room that the projectiles of one class have on the screen. They breed by the hundred in a crowd and would bury it, so
/// those that find no room do their work unseen.
/// </summary>
public sealed class Limelight
{
    // With no more than this in flight, of all classes together, everything is shown.
    private const int QuietBattle = 150;

    private const int AlwaysShown = 8;

    // Beyond those, in square world units; the field has 45.
    private const float MostArea = 3;

    private float covered;

    public int Shown { get; private set; }

    public bool HasRoom =>
        Shown < AlwaysShown || covered < MostArea || FighteManager.Instance.ArmchildEntityDict.Count <= QuietBattle;

    public void Enter(float area) => (Shown, covered) = (Shown + 1, covered + area);

    public void Leave(float area) => (Shown, covered) = (Shown - 1, covered - area);
}
