namespace Velloway.Host.Motion;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>The tweens made and not yet known to be over.</summary>
    public int Count => tweens.Count;

    /// <summary>Tweens made by this frame's callbacks take their first step in the next.</summary>
    public void Advance(FrameClock time)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Container is not null || !tween.IsPlaying)
                continue;
            tween.Elapsed += tween.IgnoresTimeScale ? GameTime.Step : time.Delta;
            try
            {
                tween.Seek(tween.Elapsed);
            }
            catch (Exception error)
            {
                Log.Error(error);
                tween.Stop();
            }
        }
        tweens.RemoveAll(static tween => tween.Container is not null || !tween.IsPlaying);
    }

    public void StopAll(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner.Node == node)
                tween.Stop();
        }
    }
}
