using System.Security.Cryptography;
using System.Text.Json;

namespace Mewden.Game.Foundation;

/// <summary>Turns a save into the bytes of its file and back. AES-GCM both hides the contents and shows up any damage.</summary>
internal sealed class FileCipher(string passPhrase)
{
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;
    private const int Rounds = 100;

    private readonly byte[] key = Rfc2898DeriveBytes.Pbkdf2(
        passPhrase, "Mewden save 1"u8, Rounds, HashAlgorithmName.SHA256, SaveHandler.KEY_SIZE / 8);

    public byte[] Seal(SaveContents contents)
    {
        var plain = JsonSerializer.SerializeToUtf8Bytes(contents);
        var file = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(file.AsSpan(..NonceSize));
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(file.AsSpan(..NonceSize), plain, file.AsSpan(HeaderSize..), file.AsSpan(NonceSize..HeaderSize));
        return file;
    }

    /// <returns>Null if the bytes are damaged or were sealed under another pass phrase.</returns>
    public SaveContents? Open(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize)
        {
            return null;
        }

        try
        {
            var plain = new byte[file.Length - HeaderSize];
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(file[..NonceSize], file[HeaderSize..], file[NonceSize..HeaderSize], plain);
            return JsonSerializer.Deserialize<SaveContents>(plain);
        }
        catch (Exception error) when (error is AuthenticationTagMismatchException or JsonException)
        {
            return null;
        }
    }
}
