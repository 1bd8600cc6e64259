namespace Velloway.Foundation.Assets;

/// <summary>A task of the downloadable asset system, finished on the frame thread. Yield it from a routine to wait for it.</summary>
public class AssetOperation
{
    public LoadStatus Status { get; private set; }

    public bool IsDone => Status != LoadStatus.Loading;

    /// <summary>From 0 to 1.</summary>
    public float PercentComplete { get; private set; }

    public string? Error { get; private set; }

    public bool IsReleased { get; private set; }

    public static implicit operator Wait(AssetOperation operation) => Wait.Until(() => operation.IsDone);

    public void Report(float fraction) => PercentComplete = Math.Clamp(fraction, 0, 1);

    public void Succeed() => Finish(LoadStatus.Succeeded, null);

    public void Fail(string error) => Finish(LoadStatus.Failed, error);

    /// <summary>Lets the system free what the operation holds. Its outcome can still be read.</summary>
    public void Release() => IsReleased = true;

    void Finish(LoadStatus status, string? error)
    {
        if (IsDone)
            return;
        (Status, Error) = (status, error);
        if (status == LoadStatus.Succeeded)
            PercentComplete = 1;
    }
}
