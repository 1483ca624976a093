namespace Tarnwick.Publisher;

/// <summary>Errors that the publisher should hear of.</summary>
public interface IErrorReports
{
    void Report(string text);

    /// <summary>An error with an excerpt of the data that caused it.</summary>
    void ReportException(string text, string rawText);
}
