namespace Velloway.Services.Analytics;

/// <summary>The social network's kit. Here it is ready at once, and only keeps a record of what it was asked.</summary>
public sealed class SocialSdk
{
    readonly List<string> calls = [];

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<string> Calls => calls;

    public void Init(Action? initialized)
    {
        Record(nameof(Init));
        IsInitialized = true;
        initialized?.Invoke();
    }

    public void ActivateApp() => Record(nameof(ActivateApp));

    void Record(string call)
    {
        calls.Add(call);
        Log.Info($"[{nameof(SocialSdk)}] {call}");
    }
}
