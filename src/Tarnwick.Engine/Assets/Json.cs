using System.Collections;
using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Threading.Tasks;

namespace Tarnwick.Engine;

/// <summary>The project's one JSON set-up, in its two manners.</summary>
public static class Json
{
    /// <summary>For what the game stores or is sent: compact, enumerations as numbers, unknown members ignored.</summary>
    public static JsonSerializerOptions Stored { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new ColorJsonConverter(), new Vector2JsonConverter(), new Vector3JsonConverter(), new DateTimeJsonConverter() },
    };

    /// <summary>For what designers write: enumerations by name, and nothing that the type does not declare.</summary>
    public static JsonSerializerOptions Authored { get; } = new(Stored)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullElements } },
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters =
        {
            new EnumNameJsonConverter(), new RotationJsonConverter(), new WholeNumberJsonConverter(), new NumberJsonConverter(),
        },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Stored);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Stored);

    /// <summary>The error names the file, the member and what was expected there.</summary>
    public static T ParseAuthored<T>(string text, string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Authored)
                ?? throw new ContentException(path, $"expected {typeof(T).Name}, found null.");
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, Describe(exception), exception);
        }
        catch (NotSupportedException exception)
        {
            // How the serializer reports a record of several kinds that does not name its own.
            throw new ContentException(path, exception.Message, exception);
        }
    }

    /// <summary>
    /// Makes the contracts of these types on another thread: the reflection over a type and the compiling of its accessors
    /// take long the first time, and would otherwise hold up the frame that first reads or writes it. The options keep what
    /// is made, for whichever thread comes first.
    /// </summary>
    public static void Prepare(JsonSerializerOptions options, params Type[] types) => Task.Run(() =>
    {
        // Options that can still change make each contract anew and keep none; the serializer's first use locks them anyway.
        options.MakeReadOnly(populateMissingResolver: true);
        foreach (var type in types)
            Quietly(() => options.GetTypeInfo(type));
    });

    /// <summary>Reads these texts once on other threads, writes back what they give and drops it, which readies their types
    /// further than <see cref="Prepare"/>: the code that reads and writes them is compiled too. The game's own reading and
    /// writing stay where they were.</summary>
    /// <remarks>The samples are taken here, so that a file that cannot be read is reported to the caller, and rehearsed in
    /// their order: put first what the game reads first. A few threads share them, since one alone would still be at it when
    /// start-up reads the files.</remarks>
    public static void Rehearse(JsonSerializerOptions options, IEnumerable<(Type Type, string Text)> samples)
    {
        List<(Type Type, string Text)> texts = [.. samples];
        var inOrder = Partitioner.Create(texts, EnumerablePartitionerOptions.NoBuffering);
        var threads = new ParallelOptions { MaxDegreeOfParallelism = RehearsingThreads };
        Task.Run(() => Parallel.ForEach(inOrder, threads, sample =>
            Quietly(() => JsonSerializer.Serialize(JsonSerializer.Deserialize(sample.Text, sample.Type, options), sample.Type, options))));
    }

    // Enough to be done in time, while leaving the game's own thread and the renderer theirs.
    private static int RehearsingThreads => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    // A fault here is met again where the game reads the file, and reported there.
    private static void Quietly(Action rehearsal)
    {
        try
        {
            rehearsal();
        }
        catch (Exception)
        {
        }
    }

    /// <summary>The member, the line and the problem, for someone who has the file open.</summary>
    public static string Describe(JsonException exception) =>
        $"{exception.Path}, line {exception.LineNumber + 1}: {exception.Message.Split(" Path: ")[0]}";

    /// <summary>For converters. A failure inside the value is reported at the member that holds it, and not at a root of its own.</summary>
    public static T ReadNested<T>(ref Utf8JsonReader reader, JsonSerializerOptions options, string expectation)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ref reader, options) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            throw new JsonException(expectation, exception);
        }
    }

    // The serializer heeds the nullability of members, but not that of elements.
    private static void RefuseNullElements(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary, ElementType: { IsValueType: false } element })
            return;

        type.OnDeserialized = collection =>
        {
            if (((collection as IDictionary)?.Values ?? (IEnumerable)collection).Cast<object?>().Contains(null))
                throw new JsonException($"Expected every entry to be a {element.Name}, found null.");
        };
    }
}
