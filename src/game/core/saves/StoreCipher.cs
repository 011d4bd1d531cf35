using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Marrowdeen;

/// <summary>The stored form of protected entries. Any change here makes every existing profile unreadable.</summary>
sealed class StoreCipher
{
    const int KeyBytes = 32, BlockBytes = 16, TagLength = 32, Iterations = 1000;

    /// <summary>Deriving is slow on purpose, and tools start thousands of games with the same settings.</summary>
    static readonly ConcurrentDictionary<(string Phrase, string Salt), byte[]> Derived = [];

    readonly Aes aes = Aes.Create();
    readonly byte[] iv;
    readonly string saltForKey;

    public StoreCipher(Settings settings)
    {
        var secret = Derive(settings.StoreValuePhrase, settings.StoreSalt);
        (aes.Key, iv) = (secret[..KeyBytes], secret[KeyBytes..]);
        saltForKey = Convert.ToBase64String(Derive(settings.StoreNamePhrase, settings.StoreSalt)[..BlockBytes]);
    }

    public string HideKey(string key) => MakeHash(key + saltForKey);

    public string Encrypt(string value) => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(value + MakeHash(value)), iv));

    /// <summary>Null for an entry that was not written under these settings, or was changed since.</summary>
    public string? Decrypt(string stored)
    {
        try
        {
            var text = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(stored), iv));
            return text.Length >= TagLength && MakeHash(text[..^TagLength]) == text[^TagLength..] ? text[..^TagLength] : null;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }

    static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static byte[] Derive(string phrase, string salt) => Derived.GetOrAdd((phrase, salt), static from =>
        Rfc2898DeriveBytes.Pbkdf2(from.Phrase, Encoding.UTF8.GetBytes(from.Salt), Iterations, HashAlgorithmName.SHA1, KeyBytes + BlockBytes));
}
