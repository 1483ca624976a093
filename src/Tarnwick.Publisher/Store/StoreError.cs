namespace Tarnwick.Publisher;

/// <summary>Why the store did not do what it was asked.</summary>
public sealed record StoreError(StoreErrorKind Kind, string Message)
{
    public override string ToString() => $"{Kind}: {Message}";
}

/// <summary>The reasons that a game may want to tell apart.</summary>
public enum StoreErrorKind
{
    Generic = 0,
    NoInternet = 2,
    UserCancelled = 3,
    AlreadyOwned = 5,
    PurchasePending = 7,
}
