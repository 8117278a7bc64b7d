namespace Mewden.Game.Foundation;

/// <summary>The one store of all that the player keeps from one start to the next.</summary>
public static partial class SaveHandler
{
    public const int KEY_SIZE = 256;
    public const string SYS_DATA_FILE_NAME = "sys";

    private static readonly PerApp<SaveStore?> store = new();

    private static SaveStore Store => store.Value ?? throw new InvalidOperationException("未加载系统数据");

    /// <summary>Loads the save and starts what stands on it. A save that cannot be opened ends the game, untouched.</summary>
    public static void Initialize()
    {
        var folder = App.Current.Host.SaveDirectory;
        try
        {
            store.Value = SaveStore.Open(folder);
        }
        catch (Exception error) when (SaveFile.IsDiskTrouble(error))
        {
            App.Fail(CannotOpen(folder, error));
            return;
        }

        StatsManager.Init();
        EffectManager.Init();
    }

    /// <summary>What keeps the save in a folder from being opened now, if anything does: another copy of the game.</summary>
    /// <remarks>A host asks before it opens a window, so that a second copy ends without one.</remarks>
    public static string? FindHolder(string folder)
    {
        try
        {
            SaveFile.TryClaim(folder);
            return null;
        }
        catch (IOException error)
        {
            return CannotOpen(folder, error);
        }
    }

    private static string CannotOpen(string folder, Exception error) => $"The save in {folder} cannot be opened: {error.Message}";

    public static T GetSystemData<T>(string ID, T defaultValue) => Store.Table(SYS_DATA_FILE_NAME).Get(ID, defaultValue);

    /// <param name="SaveImmediately">
    /// True to write with the rest of this frame; false to wait for <see cref="ApplyChangesToDatabase"/>, the next write that
    /// is not deferred, or the end of the run.
    /// </param>
    public static void SetSystemData<T>(string ID, T value, bool SaveImmediately) =>
        Store.Table(SYS_DATA_FILE_NAME).Set(ID, value, SaveImmediately);

    /// <summary>
    /// Makes the writes of <paramref name="writes"/> one step of the save, such as a price and what it buys: they reach the
    /// disk together, at once if any of them was to, and none of them does if <paramref name="writes"/> throws.
    /// </summary>
    public static void InOneStep(Action writes) => Store.InOneStep(writes);

    /// <summary>Has the deferred writes saved at the next update.</summary>
    public static void ApplyChangesToDatabase() => Store.RequestFlush();

    public static string GetMd5Str(string ConvertString) => ValueCipher.ShortDigest(ConvertString);

    public static string EncryptString(string plainText, string passPhrase) => ValueCipher.Encrypt(plainText, passPhrase);

    public static string DecryptString(string cipherText, string passPhrase) => ValueCipher.Decrypt(cipherText, passPhrase);
}
