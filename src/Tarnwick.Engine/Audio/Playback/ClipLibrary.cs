using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Tarnwick.Engine;

/// <summary>The rendered clips. Each is synthesised once, in the background, so that no frame waits for it.</summary>
public sealed class ClipLibrary(ContentFolder content)
{
    private const string InstrumentsPath = $"{AudioClip.Folder}/instruments.json";
    private const string Extension = ".json";

    private readonly ConcurrentDictionary<string, Lazy<Task<Vector2[]>>> clips = new();
    private readonly Lazy<Synthesiser> synthesiser = new(() =>
        new Synthesiser(Json.ParseAuthored<Dictionary<string, Instrument>>(content.ReadText(InstrumentsPath), InstrumentsPath)));

    /// <summary>The names of all shipped clips.</summary>
    public IEnumerable<string> Names =>
        content.List(AudioClip.Folder)
            .Where(path => path != InstrumentsPath)
            .Select(path => path[(AudioClip.Folder.Length + 1)..^Extension.Length]);

    /// <summary>The task fails with a <see cref="ContentException"/> when the recipe is missing or wrong.</summary>
    public Task<Vector2[]> Get(string name) => clips.GetOrAdd(name, _ => new(() => Task.Run(() => Render(name)))).Value;

    /// <summary>Renders every clip ahead of its first use, one at a time so as to leave the game its processors.</summary>
    public Task RenderAll() => Task.Run(async () =>
    {
        // A faulty recipe is reported when it is played.
        foreach (var name in Names)
            await Task.WhenAny(Get(name));
    });

    private Vector2[] Render(string name)
    {
        var path = $"{AudioClip.Folder}/{name}{Extension}";
        try
        {
            return synthesiser.Value.Render(Json.ParseAuthored<SoundRecipe>(content.ReadText(path), path));
        }
        catch (FormatException exception)
        {
            throw new ContentException(path, exception.Message, exception);
        }
    }
}
