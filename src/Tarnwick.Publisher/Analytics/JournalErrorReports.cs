namespace Tarnwick.Publisher;

/// <summary>Error reports as lines of the journal.</summary>
internal sealed class JournalErrorReports(Journal journal) : IErrorReports
{
    public void Report(string text) => journal.Write("error", ("text", text));

    public void ReportException(string text, string rawText) => journal.Write("exception", ("text", text), ("rawText", rawText));
}
