/*
 * Asks MSBuild what would run the Release build of the desktop project, and turns the answer into
 * a command, its arguments and a working folder. Find looks for the repository root, queries the
 * project there and hands the argument line to SplitArguments. A project that is not found, a
 * failed query or a missing executable ends in a FiguresSkippedException that carries the caller's
 * figure names.
 */
using System.Text.Json;

namespace Tarnwick.Tools;

/// <summary>What the README's play command runs once its build is done, as the build itself says, so that the bench follows
/// however the program comes to be built.</summary>
internal sealed record BuiltProgram(string Command, string[] Arguments, string Folder)
{
    public const string Project = "src/Tarnwick.Desktop/Tarnwick.Desktop.csproj";

    /// <exception cref="FiguresSkippedException">The program is not built.</exception>
    public static BuiltProgram Find(string[] figures)
    {
        var root = FindRoot() ?? throw new FiguresSkippedException(figures, $"{Project} is not found.");
        using var asking = GameWindow.Start(
            "dotnet", ["msbuild", Path.Combine(root, Project), "-p:Configuration=Release", "-getProperty:RunCommand", "-getProperty:RunArguments"]);
        // Read to the end before the wait: a child that fills its output pipe would otherwise
        // never exit.
        var answer = asking.StandardOutput.ReadToEnd();
        asking.WaitForExit();
        if (asking.ExitCode != 0)
            throw new FiguresSkippedException(figures, $"the build did not say what it runs: {answer.Trim()}");

        // Asked for more than one property, MSBuild answers in JSON, with the values under
        // "Properties".
        var properties = JsonDocument.Parse(answer).RootElement.GetProperty("Properties");
        var command = properties.GetProperty("RunCommand").GetString() ?? "";
        // Only a full path can be checked here; a bare name such as dotnet is left for the start
        // to resolve.
        if (Path.IsPathRooted(command) && !File.Exists(command))
            throw new FiguresSkippedException(figures, $"{command} is not built.");
        return new BuiltProgram(command, SplitArguments(properties.GetProperty("RunArguments").GetString() ?? ""), root);
    }

    private static string? FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Project)))
                return folder.FullName;
        }

        return null;
    }

    // As a shell would split them, for the double quotes around a path with spaces.
    private static string[] SplitArguments(string line)
    {
        List<string> arguments = [];
        // hasAny tells an empty quoted argument from a run of spaces: a "b c" "" gives three
        // arguments, the last one empty.
        var (current, isQuoted, hasAny) = (new System.Text.StringBuilder(), false, false);
        foreach (var letter in line)
        {
            if (letter == '"')
            {
                (isQuoted, hasAny) = (!isQuoted, true);
            }
            else if (letter == ' ' && !isQuoted)
            {
                if (hasAny)
                    arguments.Add(current.ToString());
                (current, hasAny) = (new System.Text.StringBuilder(), false);
            }
            else
            {
                current.Append(letter);
                hasAny = true;
            }
        }

        if (hasAny)
            arguments.Add(current.ToString());
        return [.. arguments];
    }
}
