namespace Torvessa.Game.Arms;

/// <summary>A spell that is placed some time before it starts, and shows an omen in place of its look until then.</summary>
public abstract class HeraldedSpell : ArmChildBase
{
    public const string Omen = "omen";

    protected override void ProcessObj() => ShowOmen(false);

    protected override void OnReturn() => ShowOmen(true);

    private void ShowOmen(bool isShown)
    {
        SceneObject.Child(Omen).SetActive(isShown);
        origin?.SetActive(!isShown);
    }
}

/// <summary>A meteor that sets a wide circle alight.</summary>
public sealed class BigFireBall : HeraldedSpell
{
    public const float FallTime = 0.3f;
}

/// <summary>A frost that deep-freezes the whole field.</summary>
public sealed class BigForzen : HeraldedSpell
{
    public const float GatherTime = 1.5f;
}
