using System.Security.Cryptography;
using System.Text.Json;

namespace Mewden.Game.Foundation;

/// <summary>Enciphered values by key, with the writes that still wait for a flush laid over them.</summary>
internal sealed class SaveTable(Dictionary<string, string> saved, SaveStore store)
{
    private readonly Dictionary<string, string> deferred = [];

    // What each key written in the open step had waiting before it, or null: all that undoing the step needs.
    private readonly Dictionary<string, string?> beforeStep = [];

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

    /// <summary>Lays the value over the saved one. When it is saved is for the store to say.</summary>
    public void Set<T>(string key, T value, bool immediately)
    {
        var text = ValueCipher.Encrypt(SaveJson.Write(value), key);
        decoded.Remove(key);
        if (store.IsInStep && !beforeStep.ContainsKey(key))
        {
            beforeStep[key] = deferred.GetValueOrDefault(key);
        }

        deferred[key] = text;
        store.Written(this, immediately);
    }

    public void Flush()
    {
        foreach (var (key, text) in deferred)
        {
            if (saved.GetValueOrDefault(key) != text)
            {
                saved[key] = text;
                store.Changed();
            }
        }

        deferred.Clear();
    }

    public void EndStep() => beforeStep.Clear();

    public void UndoStep()
    {
        foreach (var (key, text) in beforeStep)
        {
            decoded.Remove(key);
            if (text is null)
            {
                deferred.Remove(key);
            }
            else
            {
                deferred[key] = text;
            }
        }

        beforeStep.Clear();
    }

    public void DropDeferred()
    {
        deferred.Clear();
        decoded.Clear();
    }

    public Dictionary<string, string> Snapshot() => new(saved);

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
