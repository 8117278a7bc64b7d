/*
 * Stores a batch as a zip holding its files plus one more entry, the JSON index of its pictures,
 * and Find undoes what Keep does. The hash covers what a batch is made from, so a changed source
 * simply looks for another archive. File errors on either side are swallowed, and the caller bakes
 * as if nothing were cached.
 */
using System.IO.Compression;
using System.Text.Json;
using Mewden.Engine.Drawing;

namespace Mewden.Baker.Baking;

/// <summary>Keeps every batch as one archive named after its recipe's hash, for all of a user's checkouts to share.</summary>
internal sealed class BatchCache(string folder)
{
    /// <summary>
    /// A missing archive raises an IOException and a damaged one InvalidDataException; both count
    /// as a miss.
    /// </summary>
    public Batch? Find(string hash)
    {
        try
        {
            using var archive = ZipFile.OpenRead(PathOf(hash));
            var files = archive.Entries.ToDictionary(entry => entry.FullName, Read);
            // Taking the index out leaves only the files meant for the baked folder. An archive
            // without an index is a miss too.
            return files.Remove(PictureInfo.IndexFile, out var index)
                ? new(files, JsonSerializer.Deserialize<Dictionary<string, PictureInfo>>(index, PictureInfo.JsonOptions)!)
                : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Keep(string hash, Batch batch)
    {
        using var bytes = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so this block must close
        // before the bytes are taken.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            var index = JsonSerializer.SerializeToUtf8Bytes(batch.Pictures, PictureInfo.JsonOptions);
            foreach (var (path, content) in batch.Files.Append(new(PictureInfo.IndexFile, index)))
            {
                // An archive being created allows one open entry at a time, so each is closed
                // before the next begins.
                using var entry = archive.CreateEntry(path, CompressionLevel.NoCompression).Open();
                entry.Write(content);
            }
        }

        try
        {
            AtomicFile.Write(PathOf(hash), bytes.ToArray());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be written costs only time.
        }
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        var content = new byte[entry.Length];
        using var stream = entry.Open();
        // A single Read may return fewer bytes than asked for.
        stream.ReadExactly(content);
        return content;
    }

    private string PathOf(string hash) => Path.Combine(folder, $"{hash}.zip");
}
