using System.Collections;

namespace Torvessa.Testing.Play;

/// <summary>Reads the running game's save file, and spells records out so that two can be compared.</summary>
public static class SavedRecord
{
    public static PlayerDataConfig Read() =>
        ConfigFactory.Create(nameof(PlayerDataConfig)) as PlayerDataConfig
        ?? throw new InvalidOperationException("There is no record.");

    /// <summary>Throws, naming the differences, unless the file holds this record.</summary>
    public static void MustEqual(PlayerDataConfig record)
    {
        var (saved, expected) = (Lines(Read()), Lines(record));
        Demand.That(
            saved.SequenceEqual(expected),
            $"The file has {string.Join("; ", saved.Except(expected))} for {string.Join("; ", expected.Except(saved))}.");
    }

    /// <summary>Adds rewards to a record as the game should, without saving it.</summary>
    public static void Add(PlayerDataConfig record, IEnumerable<ItemBase> rewards)
    {
        record.jewels.AddRange(rewards.OfType<JewelBase>());
        foreach (var item in rewards.Where(reward => reward is not JewelBase))
        {
            var name = CommonUtil.ResNameReMapFieldName(item.resName);
            typeof(PlayerDataConfig).GetField(name)?.SetValue(record, record.GetCount(name) + item.count);
        }
    }

    /// <summary>
    /// One line for each saved field and each kind of jewel in the bag, however its stacks are split or sorted.
    /// </summary>
    private static List<string> Lines(PlayerDataConfig record) =>
    [
        .. typeof(PlayerDataConfig).GetFields()
            .Where(field => field.Name is not (nameof(record.jewels) or nameof(record.jewelChange) or nameof(record.itemChange)))
            .Select(field => $"{field.Name} {Spell(field.GetValue(record))}"),
        .. record.jewels.GroupBy(Spell).Select(kind => $"bag {kind.Key} x{kind.Sum(stack => stack.count)}").Order(),
    ];

    private static string Spell(object? value) => value switch
    {
        JewelBase jewel => $"(affix {jewel.id}, grade {jewel.level}, place {jewel.placeId}{(jewel.isLock ? ", locked" : "")})",
        MissionRecord mission => $"({mission.missionId}: {mission.successPercent} {Spell(mission.isGetReward)})",
        IList list => $"[{string.Join(' ', list.Cast<object>().Select(Spell))}]",
        _ => $"{value}",
    };
}
