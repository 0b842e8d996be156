namespace Torvessa.Game.Services;

/// <summary>An object whose public properties and fields can be read by their exact names.</summary>
public abstract class ReflectiveBase
{
    public object? GetFieldValue(string name) => NamedMember.Find(GetType(), name)?.Read(this);
}
