namespace Torvessa.Game.Economy;

/// <summary>A stack of one item; its public fields are saved, its texts are looked up.</summary>
public class ItemBase : IEquatable<ItemBase>
{
    public int id;
    public int count;

    /// <summary>The equipment place that a jewel fits, 1 to 6; 0 for other items.</summary>
    public int placeId;

    /// <summary>The grade, which picks the colour.</summary>
    public int level;

    public bool isLock;

    /// <summary>The picture's name, which for an item of the catalogue is also its key.</summary>
    public virtual string resName { get => field ??= ItemUtil.IdToResName(id); set; }

    public virtual string description { get => field ??= ItemUtil.IdToDes(id); set; }

    public virtual string simpleName { get => field ??= ItemUtil.VarNameToSipleName(resName); set; }

    /// <summary>Whether one more unit may be opened now; asking shows the reason for a refusal.</summary>
    public bool CheckPass => ItemUtil.CheckItemUse(resName);

    /// <summary>Opens one unit, adding what it gives to a table of item key and count.</summary>
    public Action<Dictionary<string, int>>? Use => ItemUtil.ItemUseGet(resName);

    public bool HaveUse => Use is not null;

    public Action? AfterUse => ItemUtil.AfterItemUse(resName);

    public static bool operator ==(ItemBase? left, ItemBase? right) => Equals(left, right);

    public static bool operator !=(ItemBase? left, ItemBase? right) => !Equals(left, right);

    /// <summary>Two stacks are equal when they could be merged, whatever their counts.</summary>
    public bool Equals(ItemBase? other) =>
        other is not null
        && (id, placeId, level, isLock) == (other.id, other.placeId, other.level, other.isLock)
        && description == other.description;

    public override bool Equals(object? obj) => Equals(obj as ItemBase);

    public override int GetHashCode() => HashCode.Combine(id, placeId, level, isLock);
}
