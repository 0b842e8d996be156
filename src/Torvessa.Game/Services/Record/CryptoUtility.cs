using System.Security.Cryptography;
using System.Text;

namespace Torvessa.Game.Services;

/// <summary>AES-256 in CBC mode, with the key and vector of the build's settings.</summary>
public static class CryptoUtility
{
    // A damaged block decrypts to noise, which must fail rather than turn into replacement characters.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static byte[] Key => Setting("Save:Key", length: 32);

    private static byte[] IV => Setting("Save:IV", length: 16);

    /// <exception cref="CryptographicException">The key or the IV is missing or malformed; the message says which.</exception>
    public static void CheckSettings() => _ = (Key, IV);

    public static byte[] Encrypt(string plainText)
    {
        using var aes = CreateCipher();
        return aes.EncryptCbc(StrictUtf8.GetBytes(plainText), IV);
    }

    public static string Decrypt(byte[] cipherText)
    {
        using var aes = CreateCipher();
        return StrictUtf8.GetString(aes.DecryptCbc(cipherText, IV)).TrimStart('\uFEFF');
    }

    private static Aes CreateCipher()
    {
        var key = Key;
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static byte[] Setting(string name, int length) =>
        Runtime.Current.Settings[name] is { } hex && hex.Length == length * 2 && hex.All(char.IsAsciiHexDigit)
            ? Convert.FromHexString(hex)
            : throw new CryptographicException($"The setting {name} must be {length * 2} hexadecimal digits.");
}
