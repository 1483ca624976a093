using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;
using Svg.Skia;

namespace Tarnwick.Desktop;

/// <summary>
/// The parsed SVG art of one engine, each file parsed once and kept as its recording. All of it can be parsed ahead on another
/// thread while the title shows, so that no screen waits at its first opening for its art to be read, nor for the parser's code
/// to be compiled.
/// </summary>
internal sealed class SpriteDocuments
{
    private const string ArtFolder = "art";

    // One parse at a time, whichever thread asks: the parser's own shared state is not known to take two at once. A document
    // already parsed is taken without the lock, so that drawing never waits for the other thread's parse.
    private readonly Lock gate = new();

    // None for a file that holds no picture.
    private readonly ConcurrentDictionary<string, Artwork?> byPath = [];

    // How many drawing threads wait for the gate. The lock would let the other thread, which takes it again at once, go on
    // with file after file meanwhile; so it stands aside for them between two files.
    private int askers;

    public Artwork ArtOf(ContentFolder folder, string path)
    {
        if (!byPath.TryGetValue(path, out var art))
        {
            Interlocked.Increment(ref askers);
            try
            {
                lock (gate)
                    art = Parse(folder, path);
            }
            finally
            {
                Interlocked.Decrement(ref askers);
            }
        }

        return art ?? throw new ContentException(path, "the file holds no picture.");
    }

    /// <summary>Parses every file of the art folder on the thread pool; a file that is asked for first is parsed by the asker.</summary>
    public void ParseAllAhead(ContentFolder folder)
    {
        var paths = folder.List(ArtFolder).Where(path => path.EndsWith(".svg", StringComparison.Ordinal)).ToArray();
        Task.Run(() =>
        {
            foreach (var path in paths)
            {
                SpinWait.SpinUntil(() => Volatile.Read(ref askers) == 0);
                lock (gate)
                    Parse(folder, path);
            }
        });
    }

    private Artwork? Parse(ContentFolder folder, string path)
    {
        if (byPath.TryGetValue(path, out var art))
            return art;

        using var document = SKSvg.CreateFromSvg(folder.ReadText(path));
        return byPath[path] = document.Picture is { } picture ? Artwork.Of(picture) : null;
    }
}
