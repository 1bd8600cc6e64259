namespace Velloway.Host.Content;

public enum LoadStatus
{
    Loading,
    Succeeded,
    Failed,
}

/// <summary>A load in progress, or its outcome. Yield it from a routine to wait for it.</summary>
public sealed class AssetLoad<T> where T : class
{
    Action<T?>? completed;

    public LoadStatus Status { get; private set; }

    public bool IsDone => Status != LoadStatus.Loading;

    /// <summary>Null until it has succeeded, and again once it is released.</summary>
    public T? Result { get; private set; }

    public Exception? Error { get; private set; }

    public static implicit operator Wait(AssetLoad<T> load) => Wait.Until(() => load.IsDone);

    /// <summary>Calls back with the result, or with null after a failure; at once if the load is over.</summary>
    public void Then(Action<T?> callback)
    {
        if (IsDone)
            callback(Result);
        else
            completed += callback;
    }

    /// <summary>Lets go of the result and of whoever is waiting for it.</summary>
    public void Release() => (Result, completed) = (null, null);

    internal void Complete(Func<T> fetch)
    {
        try
        {
            Result = fetch();
            Status = LoadStatus.Succeeded;
        }
        catch (Exception error)
        {
            Error = error;
            Status = LoadStatus.Failed;
        }
        foreach (var callback in Delegate.EnumerateInvocationList(completed))
            Log.Guard(() => callback(Result));
        completed = null;
    }
}
