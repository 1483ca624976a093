/*
 * Turns the command line into a run of scenes and an exit code. Run reads the options, picks
 * scenes by reflection and filter, opens an offscreen window with a renderer, and gives one Studio
 * to all the scenes in turn. The studio gathers the texts and the count of named problems, which
 * Run writes and reports once the scenes are done. Bad arguments throw a UsageException before any
 * window opens.
 */
using System.Reflection;
using Tarnwick.Desktop;

namespace Tarnwick.Tools;

/// <summary>
/// Draws scenes to PNG files with the real renderers, and fails when the text check names anything in them. A scene is any public static method of this assembly that takes one
/// <see cref="Studio"/>; the filter is looked for in "Class.Method", ignoring case, dashes and underscores.
/// </summary>
public static class ShotsCommand
{
    public const string Usage = "shots DIR [name-filter] [--size WxH] [--language xx] [--english DIR]";

    public static int Run(Arguments arguments)
    {
        var size = ParseSize(arguments.TakeOption("--size") ?? "540x960");
        var language = arguments.TakeOption("--language") ?? "en";
        var english = arguments.TakeOption("--english") is { } englishFolder ? ShotTexts.Read(englishFolder) : null;
        // Text sizes are compared element by element, which means something only between runs of
        // the same window size.
        if (english is not null && (english.Language != "en" || english.Size != $"{size.Width}x{size.Height}"))
            throw new UsageException($"--english needs a run in English at {size.Width}x{size.Height}, not one in {english.Language} at {english.Size}.");
        // The options were taken out above, so what is left is the folder and perhaps a filter; a
        // third word fails the pattern.
        if (arguments.TakeRest() is not [var folder, .. { Length: <= 1 } rest])
            throw new UsageException("Give a folder, and at most one filter.");

        // "free-cash" becomes "freecash" and finds TutorialShots.FreeCash. Without a filter the
        // empty string matches every scene.
        var filter = rest.FirstOrDefault("").Replace("-", "").Replace("_", "");
        var scenes = FindScenes().Where(scene => NameOf(scene).Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (scenes.Count == 0)
            throw new UsageException($"No scene matches '{filter}'. There are: {string.Join(", ", FindScenes().Select(NameOf))}");

        // The window comes first and, as usings end in reverse order, outlives the renderer.
        using var window = GlWindow.OpenOffscreen();
        using var renderer = new FrameRenderer();
        var studio = new Studio(renderer, Directory.CreateDirectory(folder).FullName, size, language, english);
        // Counting visits each scene, so one that fails does not keep the later ones from being
        // drawn.
        var failures = scenes.Count(scene => !TryShoot(scene, studio));
        studio.Texts.Write(folder);
        if (english is null && language != "en")
            Console.WriteLine("The sizes were not held to English: give --english the folder of an English run at this size.");
        Console.WriteLine($"The text check named {studio.Named} problems.");

        // The look is finished at this size and in this language, and stays so: anything named fails the run.
        if (studio.Named > 0)
            Console.Error.WriteLine("The pictures are not finished: mend what the check names, or say in the check why it is no fault.");
        return failures == 0 && studio.Named == 0 ? 0 : 1;
    }

    private static bool TryShoot(MethodInfo scene, Studio studio)
    {
        try
        {
            // A delegate lets a scene's own exception through, where MethodInfo.Invoke would wrap
            // it in a TargetInvocationException.
            scene.CreateDelegate<Action<Studio>>()(studio);
            return true;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine($"{NameOf(scene)} failed: {problem}");
            return false;
        }
    }

    /// <summary>
    /// Sorting by ordinal name gives the same order in each run, whatever order reflection returns.
    /// </summary>
    private static IEnumerable<MethodInfo> FindScenes() => typeof(Studio).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.ReturnType == typeof(void) && method.GetParameters() is [var only] && only.ParameterType == typeof(Studio))
        .OrderBy(NameOf, StringComparer.Ordinal);

    private static string NameOf(MethodInfo scene) => $"{scene.DeclaringType!.Name}.{scene.Name}";

    /// <summary>
    /// Needs exactly two positive whole numbers around a small x: "540X960", "0x960" and "1x2x3"
    /// are all refused.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var wide, var high]
        && int.TryParse(wide, out var width) && width > 0
        && int.TryParse(high, out var height) && height > 0
            ? (width, height)
            : throw new UsageException($"'{text}' is not a size like 540x960.");
}
