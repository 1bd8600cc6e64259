namespace Velloway.Foundation.Assets;

/// <summary>An operation of the downloadable asset system that answers with a value.</summary>
public sealed class AssetOperation<T> : AssetOperation
{
    /// <summary>Default until it has succeeded.</summary>
    public T? Result { get; private set; }

    public void Succeed(T result)
    {
        if (IsDone)
            return;
        Result = result;
        Succeed();
    }
}
