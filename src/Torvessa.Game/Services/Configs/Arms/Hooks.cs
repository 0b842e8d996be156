using Hook = System.Action<Torvessa.Engine.Scenes.SceneObject, Torvessa.Engine.Ecs.Entity>;

namespace Torvessa.Game.Services;

/// <summary>A weapon's hooks by moment.</summary>
public sealed class Hooks
{
    private static readonly string[] Moments =
        [HookKeys.Attack, HookKeys.Enter, HookKeys.Stay, HookKeys.Exit, HookKeys.Return, HookKeys.Rebound];

    // Made on first use: most follow-up shots have a configuration of their own and no hook.
    private List<Hook>?[]? lists;

    public List<Hook> this[string moment] => (lists ??= new List<Hook>[Moments.Length])[PlaceOf(moment)] ??= [];

    public bool Any(string moment) => lists?[PlaceOf(moment)] is [_, ..];

    public void Run(string moment, SceneObject projectile, Entity enemy)
    {
        if (lists?[PlaceOf(moment)] is not { } hooks) return;

        // By index, since a hook may pick a skill that adds another.
        for (var i = 0; i < hooks.Count; i++) hooks[i](projectile, enemy);
    }

    private static int PlaceOf(string moment) => Moments.AsSpan().IndexOf(moment) is >= 0 and var place
        ? place : throw new KeyNotFoundException($"There is no moment \"{moment}\".");
}
