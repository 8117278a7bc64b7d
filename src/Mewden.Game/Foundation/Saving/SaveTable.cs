using System.Security.Cryptography;
using System.Text.Json;

namespace Mewden.Game.Foundation;

/// <summary>Enciphered values by key, with the writes that still wait for a flush laid over them.</summary>
internal sealed class SaveTable(Dictionary<string, string> saved, Action changed)
{
    private readonly Dictionary<string, string> deferred = [];

    // What each key last decoded to, or null if it does not decode.
    private readonly Dictionary<string, object?> decoded = [];

    public T Get<T>(string key, T defaultValue)
    {
        if (decoded.TryGetValue(key, out var known) && known is null or T)
        {
            return known is T value ? value : defaultValue;
        }

        return deferred.TryGetValue(key, out var text) || saved.TryGetValue(key, out text)
            ? Decode(key, text, defaultValue)
            : defaultValue;
    }

    public void Set<T>(string key, T value, bool immediately)
    {
        var text = ValueCipher.Encrypt(SaveJson.Write(value), key);
        decoded.Remove(key);
        if (immediately)
        {
            deferred.Remove(key);
            Keep(key, text);
        }
        else
        {
            deferred[key] = text;
        }
    }

    public void Flush()
    {
        foreach (var (key, text) in deferred)
        {
            Keep(key, text);
        }

        deferred.Clear();
    }

    public void DropDeferred()
    {
        deferred.Clear();
        decoded.Clear();
    }

    public Dictionary<string, string> Snapshot() => new(saved);

    private void Keep(string key, string text)
    {
        if (saved.GetValueOrDefault(key) != text)
        {
            saved[key] = text;
            changed();
        }
    }

    private T Decode<T>(string key, string text, T defaultValue)
    {
        try
        {
            var value = SaveJson.Read<T>(ValueCipher.Decrypt(text, key));

            // A list is the reader's to change, so each reader gets a new one.
            if (value is ValueType or string)
            {
                decoded[key] = value;
            }

            return value;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            Log.Error($"The saved value \"{key}\" cannot be read as {typeof(T).Name}; its default is used.", error);
            decoded[key] = null;
            return defaultValue;
        }
    }
}
