/*
 * Runs the big-skill buttons from press to effect. A press passes the cooldown check, then looks
 * up its launch by name, which takes a spell from the pool and places it, or raises the shield.
 * Heralded spells are placed at once but get their Init only after a delay, during which the omen
 * shows. Skill names tie the launches, sounds and cooldowns together, while masks and buttons are
 * matched by position in the skill list. Delays go through ToolManager, and each frame the masks
 * are refilled from the launch times.
 */
namespace Torvessa.Game.Arms;

/// <summary>The five big-skill buttons: each is free to use and has a cooldown of its own.</summary>
public sealed class OtherArm : Component
{
    /// <summary>
    /// Has to stay below Cd; otherwise the timeout of one shield would lower the next one early.
    /// </summary>
    private const float ShieldTime = 25;

    /// <summary>
    /// Counted from the press, after a first meteor at 0. With the fall of 0.3 seconds, they strike
    /// at 0.3, 1.1 and 1.9.
    /// </summary>
    private static readonly float[] MeteorDelays = [0.8f, 1.6f];

    /// <summary>
    /// Press indexes this without a check, so each name in the skill list needs an entry. The table
    /// is static, hence the arm as an argument for the one launch that needs its instance.
    /// </summary>
    private static readonly Dictionary<string, Action<OtherArm>> Launches = new()
    {
        [nameof(BigElec)] = _ => PlaceOnAnyEnemy(nameof(BigElec)).Init(),
        [nameof(BigFireBall)] = _ => RainMeteors(),
        [nameof(BigForzen)] = _ => StartLater(Place(nameof(BigForzen), viewport: new(0.5f, 0.5f)), BigForzen.GatherTime),
        [nameof(BlackHole)] = _ => Place(nameof(BlackHole), viewport: new(0.5f, 0.7f)).Init(),
        [nameof(BigShield)] = arm => arm.RaiseShield(),
    };

    /// <summary>The thunder has a sound of its own, like a weapon.</summary>
    private static readonly Dictionary<string, string> CastSounds = new()
    {
        [nameof(BigFireBall)] = "火焰划过",
        [nameof(BigForzen)] = "冰魔法",
        [nameof(BlackHole)] = "从天而降坠落",
        [nameof(BigShield)] = "冲击音效",
    };

    /// <summary>
    /// Filled by InitUI in skill order, so that SkillNameToId gives the right index.
    /// </summary>
    private readonly List<Image> masks = [];

    /// <summary>When each skill was last launched.</summary>
    private readonly Dictionary<string, double> CdDict = [];

    /// <summary>Seconds of game time.</summary>
    public float Cd { get; init; } = 100;

    /// <summary>Its children are the buttons, in the order of the skills; the first child of each is its cooldown mask.</summary>
    public required SceneObject skillsUI { get; init; }

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private SceneObject Shield => field ??= Stage.Root.Child(nameof(BigShield));

    /// <summary>
    /// A copy as a List, because IReadOnlyList has no IndexOf.
    /// </summary>
    private static List<string> skillList { get; } = [.. OtherSkillUtil.SkillList];

    protected override void OnStart() => InitUI();

    protected override void OnUpdate()
    {
        foreach (var (name, launchedAt) in CdDict)
        {
            // The mask empties as time passes: 25 seconds into a cooldown of 100 it is filled to
            // 0.75. Skills not yet launched have no entry and are left alone.
            masks[SkillNameToId(name)].FillAmount = (float)(1 - (Time.Now - launchedAt) / Cd);
        }
    }

    private static int SkillNameToId(string name) => skillList.IndexOf(name);

    private static ArmChildBase GetFromPool(string name) => ArmUtil.MasterConfig(name).GetOneFromPool();

    private static ArmChildBase Place(string name, Vector2 viewport)
    {
        var spell = GetFromPool(name);
        spell.Position = Camera.ViewportToWorld(viewport);
        return spell;
    }

    /// <summary>On an empty field it goes to the middle.</summary>
    private static ArmChildBase PlaceOnAnyEnemy(string name)
    {
        // The target is also stored on the spell. Its place is read once here, so an omen marks
        // where the enemy stood at that moment.
        var spell = GetFromPool(name);
        spell.Position = ToolManager.Instance.GetEntityPos(spell.FindRandomTarget(setTargetEnemy: true));
        return spell;
    }

    private static void StartLater(ArmChildBase spell, float delay) => ToolManager.Instance.SetTimeout(spell.Init, delay);

    private static void RainMeteors()
    {
        DropMeteor();
        // DropMeteor itself is delayed, not just its Init, so each meteor picks its target when it
        // is dropped.
        foreach (var delay in MeteorDelays) ToolManager.Instance.SetTimeout(DropMeteor, delay);
    }

    private static void DropMeteor() => StartLater(PlaceOnAnyEnemy(nameof(BigFireBall)), BigFireBall.FallTime);

    private void InitUI()
    {
        // Pairs by position and stops at the shorter side. OtherArmLayout builds the buttons from
        // the same list and puts the mask before the ring, which Children[0] depends on.
        foreach (var (name, button) in skillList.Zip(skillsUI.Children))
        {
            masks.Add(button.Children[0].Get<Image>());
            button.Get<Button>().SetListener(() => Press(name));
        }
    }

    /// <summary>Starts a skill's cooldown, unless it is still running.</summary>
    private bool BeforeLogic(string name)
    {
        // A skill without an entry has not been used yet and is ready. Passing this check also
        // stamps the launch time, so call it only when the launch will follow.
        if (CdDict.TryGetValue(name, out var launchedAt) && Time.Now - launchedAt < Cd) return false;
        CdDict[name] = Time.Now;
        return true;
    }

    private void Press(string name)
    {
        // The templates are checked first, so that a press before they are ready does not use up
        // the cooldown.
        if (!FighteManager.Instance.HasTemplates || !BeforeLogic(name)) return;
        Launches[name](this);
        if (CastSounds.TryGetValue(name, out var sound)) AudioManager.Instance.PlaySFX(sound);
    }

    private void RaiseShield()
    {
        SetShield(true);
        ToolManager.Instance.SetTimeout(() => SetShield(false), ShieldTime);
    }

    private void SetShield(bool isUp)
    {
        // Switching the object also makes BigShield create or destroy its obstacle in the
        // simulation.
        Shield.SetActive(isUp);
        BigShieldLook.Scatter(Shield.Position);
    }
}
