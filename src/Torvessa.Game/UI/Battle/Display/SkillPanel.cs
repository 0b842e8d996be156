/*
 * Gives each newly selected weapon a slot and refreshes the filled slots in every update. armsSeen
 * is a position in SkillManager's list, so new weapons are noticed only if they are appended.
 */
namespace Torvessa.Game.UI;

/// <summary>The weapon bar: the weapons in the order they joined the battle, and the hero gun with its magazine.</summary>
public sealed class SkillPanel : TheUIBase
{
    private readonly List<WeaponSlot> filledSlots = [];
    private Queue<SceneObject> freeSlots = [];
    private SceneObject heroSlot = null!;
    private int armsSeen;

    public required RangeFireShow rangeFireShow { get; init; }

    private static IReadOnlyList<string> SelectedArmType => SkillManager.Instance.SelectedArmTypes;

    public void ShowRangeFire(float rangeFire) => rangeFireShow.Show(rangeFire);

    protected override void OnStart()
    {
        var skills = SceneObject.Child("Skills").Children;
        heroSlot = skills[^1];
        freeSlots = new(skills.SkipLast(1));
        // Take leaves the queue as it is: these slots are shown empty and still wait there for a
        // weapon.
        foreach (var slot in freeSlots.Take(MissionManager.Instance.mb.SkillCount)) slot.SetActive(true);
    }

    protected override void OnUpdate()
    {
        while (armsSeen < SelectedArmType.Count) Admit(SelectedArmType[armsSeen++]);
        foreach (var slot in filledSlots) slot.Refresh();
    }

    private void Admit(string armType)
    {
        // The hero gun has its own slot and uses up none of the queue; another weapon that finds
        // the queue empty gets no slot.
        if (armType == nameof(MagicBullet)) filledSlots.Add(new(heroSlot, armType, ShowRangeFire));
        else if (freeSlots.TryDequeue(out var slot)) filledSlots.Add(new(slot, armType, ShowRangeFire));
    }
}
