using System.Security.Cryptography;
using System.Text;

namespace Mewden.Game.Foundation;

/// <summary>
/// Enciphers one saved value under its own key's name. The same value always gives the same text, which is how the store
/// knows that a write changes nothing.
/// </summary>
internal static class ValueCipher
{
    private const string ProductName = "Mewden";

    // The same on every computer, so that a save can move between them.
    private const string DeviceModel = "desktop";
    private const int Rounds = 100;

    private static readonly byte[] initVector = Encoding.UTF8.GetBytes(ShortDigest(ProductName + DeviceModel));

    public static string ShortDigest(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)), 4, 8);

    public static string Encrypt(string plainText, string passPhrase)
    {
        using var aes = CipherFor(passPhrase);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), initVector));
    }

    public static string Decrypt(string cipherText, string passPhrase)
    {
        using var aes = CipherFor(passPhrase);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), initVector));
    }

    // PBKDF1, made longer than one digest by hashing its last round again behind a "1".
    private static Aes CipherFor(string passPhrase)
    {
        var digest = Encoding.UTF8.GetBytes(passPhrase);
        for (var round = 1; round < Rounds; round++)
        {
            digest = SHA1.HashData(digest);
        }

        byte[] key = [.. SHA1.HashData(digest), .. SHA1.HashData([(byte)'1', .. digest])];
        var aes = Aes.Create();
        aes.Key = key[..(SaveHandler.KEY_SIZE / 8)];
        return aes;
    }
}
