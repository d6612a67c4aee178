namespace Lounge.Platform;

/// <summary>A load under way. Yield it, then read its result or its error.</summary>
public sealed class Request<T>(Task<T?> work, Func<float>? progress = null) : Wait where T : class
{
    public override bool IsDone => work.IsCompleted;

    /// <summary>Null until the load has succeeded.</summary>
    public T? Result => work.IsCompletedSuccessfully ? work.Result : null;

    /// <summary>Null unless the load has failed.</summary>
    public string? Error => work.IsCanceled ? "the request timed out" : work.Exception?.InnerException?.Message;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : progress?.Invoke() ?? 0;

    internal override bool CanBeInstant => true;
}
