/*
 * Checks the store against the openssl command, which must be installed for the test to run. The
 * test derives the keys itself from the chosen settings, plants an entry encrypted by openssl for
 * the game to read, then has openssl decrypt one the game wrote. Derive and Md5 both go through
 * OpenSsl, so none of the expected values rest on the game's own code.
 */
using System.Diagnostics;
using System.Text;

namespace Marrowdeen.Tests;

/// <summary>The protected store's format is a standard one: another tool, given the same settings, reads and writes it.</summary>
public sealed class StoreFormatTests : IDisposable
{
    static readonly Settings Chosen = Settings.Offline with
    {
        StoreSalt = "pepper42",
        StoreNamePhrase = "k3y5alt0for7names2in9the4store",
        StoreValuePhrase = "AnotherPhrase4TheValuesOfTheStoreX9Yz2",
    };

    readonly GameDriver game = new() { Settings = Chosen };

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEntryMadeByOpensslReadsBackAndTheGamesEntriesOpenInOpenssl()
    {
        // The 48 derived bytes split into a 32-byte AES-256 key and a 16-byte IV.
        var (key, iv) = Derive(Chosen.StoreValuePhrase) switch { var bytes => (Hex(bytes[..32]), Hex(bytes[32..48])) };
        // An entry's name is the MD5 of the plain name followed by this text, the base64 of the
        // first 16 bytes derived from the name phrase.
        var nameSalt = Convert.ToBase64String(Derive(Chosen.StoreNamePhrase)[..16]);
        const string Value = "골드 1234 ✓";

        // The plaintext is the value with its MD5 in hex appended, so 4321 is stored as 4321 plus
        // 32 digits, all encrypted.
        game.Preferences.Values[Md5("Motto" + nameSalt)] =
            OpenSsl(Value + Md5(Value), "enc", "-aes-256-cbc", "-K", key, "-iv", iv, "-base64", "-A");
        game.Start(_ => { });
        Assert.Equal(Value, SecurityPlayerPrefs.GetString("Motto"));

        SecurityPlayerPrefs.SetInt("MyGold", 4321);
        var stored = game.Preferences.Values[Md5("MyGold" + nameSalt)];
        Assert.Equal("4321" + Md5("4321"), OpenSsl(stored + "\n", "enc", "-d", "-aes-256-cbc", "-K", key, "-iv", iv, "-base64", "-A"));
    }

    /// <summary>
    /// The kdf command prints bytes as hex pairs parted by colons, which must go before
    /// FromHexString can read them.
    /// </summary>
    static byte[] Derive(string phrase) => Convert.FromHexString(OpenSsl("", "kdf", "-keylen", "48", "-kdfopt", "digest:SHA1",
        "-kdfopt", $"pass:{phrase}", "-kdfopt", $"salt:{Chosen.StoreSalt}", "-kdfopt", "iter:1000", "PBKDF2").Replace(":", "", StringComparison.Ordinal).Trim());

    /// <summary>
    /// With -r the digest comes first on the line, so the text before the first space is the hash.
    /// </summary>
    static string Md5(string text) => OpenSsl(text, "dgst", "-md5", "-r").Split(' ')[0];

    static string Hex(byte[] bytes) => Convert.ToHexString(bytes);

    static string OpenSsl(string input, params string[] arguments)
    {
        var start = new ProcessStartInfo("openssl") { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var openssl = Process.Start(start)!;
        // Written as UTF-8 without a byte order mark, which would otherwise be hashed or encrypted
        // with the text. Leaving the block closes the input, and openssl needs that end before it
        // can finish; reading first would wait for ever.
        using (var stdin = new StreamWriter(openssl.StandardInput.BaseStream, new UTF8Encoding(false)))
            stdin.Write(input);
        var output = openssl.StandardOutput.ReadToEnd();
        openssl.WaitForExit();
        Assert.True(openssl.ExitCode == 0, openssl.StandardError.ReadToEnd());
        return output.TrimEnd('\n');
    }
}
