namespace Tarvolt.Game;

/// <summary>How a request for the remote values ended, and what the service says of its last fetch.</summary>
/// <param name="Time">When the fetch succeeded or, if it was throttled, when the next one will be accepted.</param>
public readonly record struct FetchResult(RequestEnd Request, FetchStatus Status, DateTime Time);

public enum RequestEnd
{
    Completed,
    Canceled,
    Faulted,
}

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
    FailedWithoutReason,
}
