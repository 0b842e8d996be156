/*
 * Plays the show in a fixed order: Rattle, Burst, then Present for each slot. Rattle finds the
 * widgets, and Burst sets the grade that Present uses to tell rare prizes from common ones. The
 * chest, moved by Sink, is the starting point for each flight.
 */
namespace Torvessa.Game.Economy;

/// <summary>The show of a wish: the chest rattles, bursts open in the best result's colour and throws out its prizes.</summary>
public sealed class WishCeremony : TheUIBase
{
    private const float SinkTime = 0.3f;
    private const float FlightTime = 0.34f;
    private const float LaunchInterval = 0.05f;
    private const float RareLaunchDelay = 0.45f;
    /// <summary>
    /// Only decides which heading Announce shows; what counts as rare comes from the wish.
    /// </summary>
    private const int LuckyGrade = 5;

    private CanvasGroup Night = null!;
    private Widget Chest = null!;
    private Image ChestPicture = null!;
    private Image Light = null!;
    private Widget Halos = null!;
    private Widget Sparks = null!;
    private Widget Outcome = null!;
    private int raresPresented;
    private int rareGrade;

    public void Rattle(Wish wish, float seconds)
    {
        AutoInjectFields();
        ItemUtil.SetSprite(ChestPicture.SceneObject, wish.Chest);
        Run(Tween.Over(seconds, t =>
        {
            // Doubling t makes the night complete halfway through the rattle.
            Night.Alpha = Tween.EaseOut(Math.Min(t * 2, 1));
            Chest.Scaled(float.Lerp(0.7f, 1.25f, Tween.EaseOut(t)));
            // Four full swings whose reach grows with t: 0.75 degrees at t = 1/16, 9.75 at t =
            // 13/16.
            ChestPicture.Widget.Turned(MathF.Sin(t * 4 * MathF.Tau) * 12 * t);
            Light.Color = Theme.Gold.WithAlpha(t);
        }));
    }

    public void Burst(Wish wish, IReadOnlyList<ItemBase> results)
    {
        // A rattle still running would go on overwriting the chest's scale and the light.
        StopRoutines();
        // Empty results end here, with the chest left closed.
        if (results.MaxBy(item => item.level) is not { } best) return;
        rareGrade = wish.minLevel;

        ItemUtil.SetSprite(ChestPicture.Widget.Turned(0), wish.Chest + "-open");
        (Night.Alpha, Light.Color) = (1, WishEffects.GlowOf(best.level));
        WishEffects.Explode(Sparks, Chest.Position, best.level);

        Run(Tween.Over(SinkTime, t => Sink(Tween.EaseOut(t))));
        // After 0.45 + 0.34 = 0.79 seconds, just as the first rare prize lands.
        After(RareLaunchDelay + FlightTime, () => Announce(best, isAlone: results.Count == 1));
    }

    /// <summary>Brings a slot from the chest to where it stands now. The rare ones come last.</summary>
    public void Present(ItemUIBase slot)
    {
        // The limit is the wish's guaranteed grade, so a level 3 prize is rare in the blue wish
        // but not in the purple one.
        var isRare = slot.itemInfo.level >= rareGrade;
        // Common slots leave at once. Rare ones follow 0.05 seconds apart, the third at 0.45 + 2 *
        // 0.05 = 0.55.
        Run(Fly(slot, isRare, delay: isRare ? RareLaunchDelay + raresPresented++ * LaunchInterval : 0));
    }

    private void Sink(float share) =>
        Chest.Scaled(float.Lerp(1.4f, 1, share)).AnchoredPosition = WishRevealLayout.OpenChestPosition * share;

    private IEnumerable<Wait> Fly(ItemUIBase slot, bool isRare, float delay)
    {
        // Read before the slot is shrunk to nothing and moved, as these values are where the
        // flight must end.
        var (widget, home, scale) = (slot.Widget, slot.Widget.Position, slot.Widget.LocalScale.X);
        widget.Scaled(0);
        yield return Wait.RealSeconds(delay);

        // Read after the delay: the chest sinks for 0.3 seconds, so rare prizes, which wait at
        // least 0.45, start from its resting place.
        var start = Chest.Position;
        foreach (var wait in Tween.Over(FlightTime, Apply)) yield return wait;
        foreach (var part in WishRevealLayout.Halo(slot.itemInfo, isRare, home, scale)) part.SetParent(Halos);
        WishEffects.Land(Sparks, home, slot.itemInfo.level, isRare);

        void Apply(float t)
        {
            widget.Position = Vector2.Lerp(start, home, Tween.EaseOut(t));
            widget.Scaled(scale * Tween.Overshoot(t)).Turned(200 * (1 - Tween.EaseOut(t)));
        }
    }

    private void Announce(ItemBase best, bool isAlone)
    {
        // Other prizes, such as a skill core, belong to no place, so only a jewel gets the suffix.
        var place = best is JewelBase ? $" · {ItemUtil.PlaceIdToPlaceName(best.placeId)}" : "";
        Outcome.Child<Label>("Title").Text = best.level >= LuckyGrade ? "鸿运当头!" : "恭喜获得";
        Outcome.Child<Label>("BestName").Text = (isAlone ? "" : "本次最佳: ") + best.simpleName + place;
        Outcome.Child<Label>("BestName").Color = WishEffects.GlowOf(best.level);
        Outcome.Child<Label>("BestEffect").Text = best.description;
        Outcome.SetActive(true);
    }
}
