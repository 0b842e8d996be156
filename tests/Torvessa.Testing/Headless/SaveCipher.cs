namespace Torvessa.Testing;

/// <summary>The key and the vector with which every game under test writes its save.</summary>
public static class SaveCipher
{
    public const string Key = "000102030405060708090A0B0C0D0E0F101112131415161718191A1B1C1D1E1F";
    public const string IV = "f0e0d0c0b0a090807060504030201000";

    internal static readonly Dictionary<string, string?> Settings = new() { ["Save:Key"] = Key, ["Save:IV"] = IV };
}
