namespace Tarnwick.Game;

/// <summary>Grants a time in which failing costs no life.</summary>
public struct AddInfinityLivesRequest
{
    /// <summary>In seconds.</summary>
    public int Duration;
}

/// <summary>Fills the lives up.</summary>
public struct RefillAllLivesRequest;

/// <summary>Grants one free life.</summary>
public struct AddOneLifeRequest
{
    public bool IsResetTimerNeeded;
}

/// <summary>Charges a fail.</summary>
public struct RemoveOneLifeRequest;
