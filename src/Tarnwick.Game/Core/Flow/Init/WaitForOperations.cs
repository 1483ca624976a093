/*
 * Holds the loading sequence in two stages: first for as long as the operations in
 * MustCompleteOperations need, then for at most five real seconds more for those in
 * OperationsWithTimeout. Loading goes on even if the second group is late, with a warning.
 */
namespace Tarnwick.Game;

/// <summary>Joins the operations that have been running side by side.</summary>
public sealed class WaitForOperations : InitOperation
{
    private const float Timeout = 5;

    public override bool IsExpensive => true;

    protected override IEnumerator<Wait> Execute(InitOperationsProgress progress)
    {
        yield return Wait.Until(() => AreCompleted(progress.MustCompleteOperations));

        // Taken only after the first wait, so time spent there does not shorten this one.
        var deadline = Time.Real + Timeout;
        yield return Wait.Until(() => AreCompleted(progress.OperationsWithTimeout) || Time.Real > deadline);
        if (!AreCompleted(progress.OperationsWithTimeout))
            Log.Warning("[Loading] Some operations with timeout are not completed");
    }

    /// <summary>
    /// True for an empty list, so a group without operations holds nothing up.
    /// </summary>
    private static bool AreCompleted(List<InitOperation> operations) => operations.TrueForAll(operation => operation.IsCompleted);
}
