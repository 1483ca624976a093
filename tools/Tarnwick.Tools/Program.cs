/*
 * Picks a command by the first word, gives it the remaining words and returns its result as the
 * exit code. A missing or unknown command throws the same UsageException as a command's own
 * complaint about its arguments, so both print the message with all usages and return 2. A
 * StartupException returns 1.
 */
using Tarnwick.Desktop;
using Tarnwick.Tools;

try
{
    return args switch
    {
        ["shots", .. var rest] => ShotsCommand.Run(new Arguments(rest)),
        ["play", .. var rest] => PlayCommand.Run(new Arguments(rest)),
        ["damage", .. var rest] => DamageCommand.Run(new Arguments(rest)),
        ["levels", .. var rest] => LevelsCommand.Run(new Arguments(rest)),
        ["bench", .. var rest] => BenchCommand.Run(new Arguments(rest)),
        ["translated", .. var rest] => TranslatedCommand.Run(new Arguments(rest)),
        _ => throw new UsageException("Name a command."),
    };
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    Console.Error.WriteLine($"  {ShotsCommand.Usage}");
    Console.Error.WriteLine($"  {PlayCommand.Usage}");
    Console.Error.WriteLine($"  {DamageCommand.Usage}");
    Console.Error.WriteLine($"  {BenchCommand.Usage}");
    Console.Error.WriteLine($"  {LevelsCommand.Usage}");
    Console.Error.WriteLine($"  {TranslatedCommand.Usage}");
    return 2;
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"The tool cannot start: {problem.Message}");
    return 1;
}
