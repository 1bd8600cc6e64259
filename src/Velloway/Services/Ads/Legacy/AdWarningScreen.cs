namespace Velloway.Services.Ads.Legacy;

/// <summary>A screen that fades in to say an ad is coming, holds, and then gives way. Nothing shows it.</summary>
public sealed class AdWarningScreen : Component
{
    Routine? showRoutine;

    public bool IsShowing => showRoutine is { IsRunning: true };

    /// <summary>Ignored while a showing runs. <paramref name="callback"/> comes before the screen goes.</summary>
    public void Show(float animationTime, float waitTime, Action? callback)
    {
        if (IsShowing)
            return;
        Node.Opacity = 0;
        Node.Active = true;
        showRoutine = MainThread.StartRoutine(Showing(animationTime, waitTime, callback));
    }

    IEnumerable<Wait> Showing(float animationTime, float waitTime, Action? callback)
    {
        if (animationTime > 0)
        {
            for (float elapsed = 0; elapsed < animationTime; elapsed += GameTime.Delta)
            {
                Node.Opacity = elapsed / animationTime;
                yield return Wait.Frame;
            }
        }
        yield return Wait.Seconds(waitTime);
        callback?.Invoke();
        Node.Active = false;
        showRoutine = null;
    }
}
