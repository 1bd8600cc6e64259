namespace Velloway.Services.Ads.Network;

public interface IAdInitListener
{
    /// <summary>The network is up; what went wrong on the way, if anything, is in <paramref name="errors"/>.</summary>
    void OnInitializationFinished(IReadOnlyList<string> errors);
}
