namespace Torvessa.Game.Services;

// Reading and changing fields by name: a change is announced and saved at once.
public sealed partial class PlayerDataConfig
{
    /// <summary>Raised with the name of the field that an update changed.</summary>
    public event Action<string>? OnDataChanged;

    public object? GetValue(string fieldName) => FindField(fieldName)?.Read(this);

    /// <summary>The value of an integer field that is known to exist.</summary>
    public int GetCount(string fieldName) => GetValue(fieldName) as int? ?? throw new ArgumentException(NoSuchField(fieldName));

    public void UpdateValue(string fieldName, object newValue)
    {
        if (FindField(fieldName) is not { } member || Equals(member.Read(this), newValue)) return;
        member.Write(this, newValue);
        try
        {
            OnDataChanged?.Invoke(fieldName);
        }
        finally
        {
            SaveConfig();
        }
    }

    /// <summary>Never throws, so that one failing line of a reward does not cost the player the others.</summary>
    public void UpdateValueAdd(string fieldName, int val) => Log.Guard(() => Shift(fieldName, val));

    public void UpdateValueSubtract(string fieldName, int val) => Shift(fieldName, -(long)val);

    public override PlayerDataConfig Clone()
    {
        var copy = (PlayerDataConfig)base.Clone();
        copy.OnDataChanged = null;
        return copy;
    }

    private static NamedMember? FindField(string name) =>
        NamedMember.Find(typeof(PlayerDataConfig), name) is { IsField: true } member ? member : null;

    private static string NoSuchField(string name) => "没有该字段" + name;

    private void Shift(string fieldName, long amount)
    {
        if (GetValue(fieldName) is int count) UpdateValue(fieldName, int.CreateSaturating(count + amount));
        else Log.Error(NoSuchField(fieldName));
    }
}
