/*
 * Lists what there is to bake: drawings, scores and fonts. Each recipe carries a hash of its
 * inputs, worked out at once, and a delegate that does the costly work only if called. The caller
 * can thus look for a finished batch by hash first. Make reports mistakes in a source through the
 * Problems it is given and returns null.
 */
using System.Collections.Concurrent;
using Mewden.Baker.Art;
using Mewden.Baker.Sounds;

namespace Mewden.Baker.Baking;

/// <summary>How to bake one source. Recipes with the same hash give the same batch.</summary>
/// <param name="Make">Bakes the source, or adds its mistakes and gives null.</param>
internal sealed record Recipe(string Name, string Hash, Func<Problems, Batch?> Make)
{
    /// <summary>
    /// Being part of the hashes, these make a change to the art code rebake the drawings and leave
    /// the sounds alone, and the reverse.
    /// </summary>
    private static readonly string ArtCode = Fingerprint.OfCode("Art");
    private static readonly string SoundCode = Fingerprint.OfCode("Sounds");

    public static List<Recipe> All(Workspace workspace, Studio studio)
    {
        var scores = Path.Combine(workspace.Data, "sounds");
        return
        [
            .. studio.Files.Where(file => file.IsBaked).Select(file => ForDrawing(file, studio)),
            .. (Directory.Exists(scores) ? Directory.GetFiles(scores, "*.yaml") : []).Select(ForScore),
            .. Enum.GetValues<FontWeight>().Select(weight => ForFont(weight, workspace.Supplies)),
        ];
    }

    /// <summary>
    /// The key is hashed along with the texts, so two files with the same content still get recipes
    /// of their own.
    /// </summary>
    private static Recipe ForDrawing(ArtFile file, Studio studio) =>
        new(file.DisplayPath, Fingerprint.Of([ArtCode, file.Key, .. Dependencies.TextsOf(file, studio)]), problems =>
        {
            var sprites = Expander.Expand(studio, file, problems);
            if (problems.Any)
            {
                return null;
            }

            // Cutouts are encoded in parallel and each adds its files through the callback, hence
            // the concurrent dictionary. ToDictionary runs the whole query before the batch is
            // constructed, so the files are complete by then. It throws if two cutouts of one
            // drawing share a key.
            var files = new ConcurrentDictionary<string, byte[]>();
            return new(files, sprites.AsParallel()
                .SelectMany(SpriteBaker.Cut)
                .Select(cutout => (cutout.Key, Info: SpriteBaker.Encode(cutout, (path, bytes) => files[path] = bytes)))
                .ToDictionary());
        });

    private static Recipe ForScore(string score)
    {
        // The score sounds/purr.yaml becomes "sounds/purr.wav", which also names it in progress
        // and mistakes.
        var clip = $"sounds/{Path.GetFileNameWithoutExtension(score)}.wav";
        return new(clip, Fingerprint.Of([SoundCode, clip, File.ReadAllText(score)]), problems =>
        {
            try
            {
                return Batch.OfFile(clip, ScoreRenderer.Render(score));
            }
            catch (ScoreException exception)
            {
                problems.Add(clip, exception.Message);
                return null;
            }
        });
    }

    private static Recipe ForFont(FontWeight weight, Supplies supplies)
    {
        // Only the length is read here, and the content waits until Make runs. Length throws if
        // the font is missing, so the npm packages must be installed before recipes can be listed.
        var (source, copy) = (new FileInfo(supplies.FontFile(weight)), $"fonts/{weight.ToString().ToLowerInvariant()}.ttf");
        return new(copy, Fingerprint.Of([copy, $"{source.Length}"]), _ => Batch.OfFile(copy, File.ReadAllBytes(source.FullName)));
    }
}
