namespace Velloway.Skins.Preview;

/// <summary>A sample card of the theme preview: a soft placeholder while its face loads, the face once it is there.</summary>
public sealed class CardPreview : Component
{
    public enum States
    {
        None = 0,
        Loading = 1,
        Ready = 2,
    }

    public required Node StateLoading { get; init; }

    public required Node StateReady { get; init; }

    public States State { get; private set; }

    public void SetState(States state)
    {
        State = state;
        StateLoading.Active = state == States.Loading;
        StateReady.Active = state == States.Ready;
        if (StateLoading.Get<Pulse>() is { } pulse)
        {
            if (state == States.Loading)
                pulse.Play();
            else
                pulse.Stop();
        }
    }
}
